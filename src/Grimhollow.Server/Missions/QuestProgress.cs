using Grimhollow.Protocol;
using Grimhollow.Rules.Missions;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Village;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Missions;

/// <summary>
/// How a player's missions move on. A chapter opens with each mission its player already meets COMPLETED and the rest
/// AVAILABLE; a change that meets an open mission completes it in the change's own transaction, and its id is pushed
/// as "quest_completed" once the change has committed, so that each is pushed once, whatever met it and whenever.
/// </summary>
static class QuestProgress
{
    static MissionCatalogue Catalogue => MissionCatalogue.Shipped;

    /// <summary>
    /// Completes every open mission the player now meets, and answers their player quest ids; a village just saved in
    /// the transaction spares reading its buildings again.
    /// </summary>
    public static List<long> Complete(SqliteTransaction transaction, Guid player, VillageBook? village = null)
    {
        var open = QuestRows.Open(transaction, player);
        if (open.Count == 0) return [];
        var deeds = Deeds.Read(transaction, player, village);
        var completed = new List<long>();
        foreach (var row in open)
            if (Catalogue.Find(row.QuestId) is { } mission && Met(mission, deeds)
                && QuestRows.Move(transaction, row.Id, QuestState.AVAILABLE, QuestState.COMPLETED))
                completed.Add(row.Id);
        return completed;
    }

    /// <summary>
    /// The player's current chapter as the wire lists it, none past the last. A chapter opens here, and so does a
    /// mission a later catalogue added to the chapter the player is in.
    /// </summary>
    public static List<Quest> Current(SqliteTransaction transaction, Guid player)
    {
        var chapter = QuestRows.ChapterOf(transaction, player);
        var rows = QuestRows.OfChapter(transaction, player, chapter);
        var opening = Catalogue.Chapter(chapter).Where(mission => !rows.Exists(row => row.QuestId == mission.Id)).ToList();
        if (opening.Count > 0)
        {
            var deeds = Deeds.Read(transaction, player);
            foreach (var mission in opening)
                QuestRows.Add(transaction, player, mission.Id, chapter, Met(mission, deeds) ? QuestState.COMPLETED : QuestState.AVAILABLE);
            rows = QuestRows.OfChapter(transaction, player, chapter);
        }
        return List(chapter, rows);
    }

    /// <summary>Tells the player's open sockets of the missions a change completed.</summary>
    public static async Task TellAsync(PlayerSockets sockets, Guid player, IReadOnlyList<long>? completed, CancellationToken cancel)
    {
        foreach (var id in completed ?? []) await sockets.PushAsync(player, PushType.QuestCompleted, new QuestCompleted { questId = id }, cancel);
    }

    static bool Met(Mission mission, Deeds deeds) => deeds.Count(mission.Condition) >= mission.Target;

    static List<Quest> List(int chapter, List<QuestRows.Row> rows)
    {
        var claimed = rows.TrueForAll(row => row.State == QuestState.REWARDED);
        var quests = new List<Quest>(rows.Count);
        foreach (var row in rows)
        {
            // A mission a later catalogue dropped is no longer shown.
            if (Catalogue.Find(row.QuestId) is not { } mission) continue;
            var condition = mission.Condition;
            quests.Add(new Quest
            {
                chapterId = chapter,
                chapterState = claimed ? ChapterState.COMPLETED : ChapterState.ACTIVE,
                playerQuestId = row.Id,
                questId = mission.Id,
                questState = row.State,
                questTitle = mission.Title,
                conditionType = condition.Measure.ToString(),
                conditionKey = condition.Key,
                conditionTarget = mission.Target,
                rewards = mission.Rewards.Select(reward => new QuestRewards { rewardType = reward.Type, amount = reward.Amount }).ToList(),
                questType = mission.Type,
            });
        }
        return quests;
    }
}
