using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.Tests.Village;
using Grimhollow.Server.Tests.World;
using Microsoft.Data.Sqlite;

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

    /// <summary>
    /// Sets a player's standing in the store directly, for a player who has come further than a test would play:
    /// the statement names the player "$player" and the value "$value".
    /// </summary>
    public static void Store(TestServer server, string statement, Guid player, int value)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "grimhollow.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.Parameters.AddWithValue("$player", player.ToString("D"));
        command.Parameters.AddWithValue("$value", value);
        Assert.True(command.ExecuteNonQuery() > 0);
    }

    /// <summary>The nearest of the region's own cities.</summary>
    public static async Task<WorldData> NearestCityAsync(VillageSession session, InitialData state)
    {
        var (x, y) = (state.cityPosX, state.cityPosZ);
        var around = await Expedition.AreaAsync(session, x - 20, y - 20, x + 20, y + 20, state.regionId);
        return around.data!.Where(found => found.objectType == Enums.WorldTiles.City && found.mapObjectId != state.cityId)
            .MinBy(found => ((found.x - x) * (found.x - x)) + ((found.y - y) * (found.y - y)))!;
    }
}
