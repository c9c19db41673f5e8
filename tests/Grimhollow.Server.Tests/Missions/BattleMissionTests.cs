/*
 * Fights one battle for a player placed in a given chapter and checks whether it completes the
 * mission of that chapter. The chapter is written to the store before the first state is read, so
 * that state already lists its missions. The march then runs to its end, and a second state shows
 * the outcome.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.Tests.Village;
using Grimhollow.Server.Tests.World;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.Missions;

public class BattleMissionTests
{
    // Chapter 4 asks for a city attacked and chapter 8 for a gold camp beaten. A first hero leads 150.
    const int Lead = 150;

    /// <summary>
    /// Each row gives the chapter, its mission, the target, the soldiers sent and the state
    /// expected. Against the camp 151 soldiers win and 1 loses, and only the win counts.
    /// </summary>
    public static TheoryData<int, QuestType, string, int, QuestState> Battles => new()
    {
        { 8, QuestType.GoldMine, "gold camp", Lead + 1, QuestState.COMPLETED },
        { 8, QuestType.GoldMine, "gold camp", 1, QuestState.AVAILABLE },
        // A lost attack on a city counts all the same.
        { 4, QuestType.PlayerCity, "city", 1, QuestState.COMPLETED },
    };

    [Theory]
    [MemberData(nameof(Battles))]
    public async Task A_battle_counts_for_its_mission_when_the_march_brings_its_report_home(int chapter, QuestType type, string target, int melee, QuestState state)
    {
        await using var server = await TestServer.StartAsync(developer: true);
        await using var session = await VillageSession.StartAsync(server);
        await Expedition.ArmAsync(server, session, wins: 2);
        Claims.Store(server, "UPDATE players SET chapter = $value WHERE id = $player;", session.Player, chapter);
        var before = await session.StateAsync();
        var mission = Claims.Of(before, type);
        var goal = target == "city" ? await Claims.NearestCityAsync(session, before) : await Expedition.CampAsync(session, WorldTiles.GoldResource, 1);

        await Expedition.RunAsync(server, session, before, goal, melee, HeroType.Knight);
        var after = await session.StateAsync();

        // The mission must be open before the march, or its completion would prove nothing about
        // the battle.
        Assert.Equal((chapter, QuestState.AVAILABLE), (mission.chapterId, mission.questState));
        Assert.Equal(state, Claims.Of(after, type).questState);
        // The push is awaited only where one is due, as an uncompleted mission sends none to wait
        // for.
        if (state == QuestState.COMPLETED) Assert.Equal(mission.playerQuestId, await Claims.NextCompletedAsync(session));
    }
}
