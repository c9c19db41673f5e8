using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Village;
using Grimhollow.Server.Tests.World;

namespace Grimhollow.Server.Tests.Missions;

/// <summary>The missions' messages, written as the game writes them, and the pushes that answer them.</summary>
static class Claims
{
    public static string Quest(long playerQuestId) =>
        WireJson.Write(new MessageEnvelope<ClaimQuestRequest>(Enums.WSSMessageType.ClaimQuest, new ClaimQuestRequest { playerQuestId = playerQuestId }));

    public static string Chapter(long chapterId) =>
        WireJson.Write(new MessageEnvelope<ClaimChapterRequest>(Enums.WSSMessageType.ClaimChapter, new ClaimChapterRequest { chapterId = chapterId }));

    /// <summary>The player quest id of the next mission pushed as completed, passing over other pushes.</summary>
    public static async Task<long> NextCompletedAsync(VillageSession session) =>
        (await Expedition.NextAsync<QuestCompleted>(session, PushType.QuestCompleted)).questId;

    public static async Task<List<Quest>> NextListAsync(VillageSession session) =>
        (await Expedition.NextAsync<NewQuestList>(session, PushType.NewQuests)).newQuests;

    /// <summary>The mission of a type in the state's list.</summary>
    public static Quest Of(InitialData state, QuestType type) => state.quests.Single(quest => quest.questType == type);
}
