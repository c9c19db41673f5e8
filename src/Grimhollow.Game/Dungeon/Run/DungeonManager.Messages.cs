using Grimhollow.Protocol;

namespace Grimhollow.Dungeon.Run;

// How the run ends, once, and what the back-end hears of its start and its end.
public sealed partial class DungeonManager
{
    /// <summary>
    /// The run's outcome: the hero's death (false, true), the boss room cleared (true, true) or the exit button
    /// (false, false). Only the first call counts; with <paramref name="setManager"/> the result push reaches this run.
    /// </summary>
    public void FinishDungeon(bool success, bool setManager)
    {
        if (finished) return;
        finished = true;
        roomStarted = false;
        // The first dungeon counts as won until the first tutorial is done.
        if (dungeonLevel == 1 && !scene.Link.TutorialFinished) success = true;
        this.success = success;
        if (setManager) scene.Link.AwaitResult(this);
        if (!success) StopEnemies();
        scene.Link.Send(new MessageEnvelope<DungeonFinishedRequest>(Enums.WSSMessageType.DungeonFinished, new DungeonFinishedRequest
        {
            playerUid = scene.Link.PlayerUid,
            roamId = roamId,
            dungeonLevel = dungeonLevel,
            heroId = heroId,
            isFinished = success,
            goldBuffAmount = goldBuffAmount,
        }));
    }

    void StopEnemies()
    {
        foreach (var enemy in spawnedEnemies)
            if (enemy.Object.IsAlive) enemy.StopAction();
    }

    void SendEnterMessage()
    {
        roamId = WireGuid.New();
        scene.Link.Send(new MessageEnvelope<DungeonEnterRequest>(Enums.WSSMessageType.DungeonEnter, new DungeonEnterRequest
        {
            playerUid = scene.Link.PlayerUid,
            roamId = roamId,
            dungeonLevel = dungeonLevel,
            heroId = heroId,
        }));
    }
}
