/*
 * Routes server pushes by type: Step pumps the socket's queue each frame and passes each text to
 * HandleMessage, which calls one method on a map, village or dungeon receiver. SetManagers
 * supplies the receivers, except the dungeon's, which is set through DungeonManager. A push whose
 * receiver is absent is lost, not kept for later.
 */
using System.Globalization;
using Grimhollow.Protocol;

namespace Grimhollow.Connection;

// Every text on the socket is one push, handed to the receiver that owns its type while that receiver lives.
public sealed partial class ConnectionManager
{
    /// <summary>Reads one received text and hands its record to its receiver; anything else is dropped.</summary>
    public void HandleMessage(string message)
    {
        if (Push.Read(message) is not { } push) return;
        switch (push.Type)
        {
            // Alive is false for null as well as for a destroyed component, so the ! below holds.
            case PushType.ChunkData when Alive(chunkManager):
                // The cast relies on Push.Read pairing each type with its record class; a mismatch
                // would throw out of the frame's Step.
                chunkManager!.RenderResponse((ChunkResponse)push.Record);
                break;
            case PushType.SearchResponse when Alive(worldManager):
                worldManager!.ResourceSearchResponse((SearchResponse)push.Record);
                break;
            case PushType.AttackResponse when Alive(worldManager):
                worldManager!.HandleSoldierResponse((SoldiersOnMission)push.Record);
                break;
            // The guard applies to both types, which share one record class.
            case PushType.AttackFinished or PushType.DefenderAttackResponse when Alive(gameManager):
                gameManager!.RefreshData((MissionFinished)push.Record);
                break;
            case PushType.PowerResponse when Alive(gameManager):
                gameManager!.RefreshPower(((PowerResponse)push.Record).power);
                break;
            case PushType.NewQuests when Alive(gameManager):
                gameManager!.RefreshQuests((NewQuestList)push.Record);
                break;
            case PushType.QuestCompleted when Alive(gameManager):
                gameManager!.CompleteQuest((QuestCompleted)push.Record);
                break;
            case PushType.DungeonResponse when Alive(DungeonManager):
                var earned = (DungeonResponse)push.Record;
                DungeonManager!.SetVictoryPanel(
                    earned.soldiersEarned.ToString(CultureInfo.InvariantCulture),
                    earned.goldEarned.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }
}
