/*
 * Builds villages whose restored state carries a given list of quests, and gives tests short ways
 * to make a quest, reach its row and open the missions panel.
 */
using Grimhollow.Game.Tests.World;
using Grimhollow.Protocol;
using Grimhollow.Village.Missions;

namespace Grimhollow.Game.Tests.Village.Missions;

/// <summary>A village whose state brings a chapter of missions, and the missions such a chapter holds.</summary>
static class Chapter
{
    public static MapVillage Start(IEnumerable<Quest> quests, Action<InitialData>? change = null) => MapVillage.Start(change: state =>
    {
        state.quests = [.. quests];
        // Runs after the quests are set, so a test's change can see or replace them.
        change?.Invoke(state);
    });

    public static Quest Quest(long id, QuestState state, QuestType type = QuestType.Head, long chapter = 1, params (QuestRewardType Type, int Amount)[] rewards)
    {
        // One id fills both id fields, so ids should differ within a chapter.
        var quest = new Quest { chapterId = chapter, playerQuestId = id, questId = id, questState = state, questType = type, questTitle = $"Mission {id}" };
        foreach (var (kind, amount) in rewards) quest.rewards.Add(new QuestRewards { rewardType = kind, amount = amount });
        return quest;
    }

    public static Mission Row(this MapVillage village, int index) => village.Missions.MissionList[index];

    public static void OpenPanel(this MapVillage village) => village.PressShown(village.Missions.Bar.MissionsButton);
}
