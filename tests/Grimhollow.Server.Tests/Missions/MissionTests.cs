/*
 * Checks how missions open, complete, pay and give way to the next chapter, as seen by one player
 * over a real session. Messages go through the session, and the outcome is read from the state,
 * the pushes and the list of refusals. Where playing would take too long, Claims.Store writes the
 * standing straight into the database, and the next state read must take it up. Constructions end
 * only when the test moves the server's clock, which BuildAsync does for a single level.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Server.Tests.Dungeon;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.Tests.Village;
using Grimhollow.Server.Tests.World;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.Missions;

public class MissionTests
{
    // A new player opens chapter 1: the first dungeon, the lumberjack, the quarry and the head building at 2.

    [Fact]
    public async Task A_new_player_is_given_the_first_chapter_open_with_both_tutorials_still_to_play()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);

        var state = await session.StateAsync();
        // The second read must bring the same player quest ids, since a client claims by the id it
        // was given earlier.
        var again = await session.StateAsync();

        Assert.Equal([QuestType.Dungeon, QuestType.Lumberjack, QuestType.Quarry, QuestType.Head], state.quests.Select(quest => quest.questType));
        Assert.All(state.quests, quest => Assert.Equal((1L, QuestState.AVAILABLE), (quest.chapterId, quest.questState)));
        Assert.All(state.quests, quest => Assert.NotEmpty(quest.rewards));
        // No two missions share an id.
        Assert.Equal(state.quests.Count, state.quests.Select(quest => quest.playerQuestId).Distinct().Count());
        Assert.Equal(state.quests.Select(quest => quest.playerQuestId), again.quests.Select(quest => quest.playerQuestId));
        Assert.False(state.tutorial1Finished || state.tutorial2Finished);
    }

    /// <summary>
    /// Three claims of one mission and two won runs must together give one completion, one payment
    /// and one refusal.
    /// </summary>
    [Fact]
    public async Task A_mission_is_pushed_once_when_met_and_its_claim_pays_once_under_a_repeated_request_and_ends_the_second_tutorial()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var before = await session.StateAsync();
        // The mission is taken from the state before the run, for its id and for the rewards the
        // sums below expect.
        var dungeon = Claims.Of(before, QuestType.Dungeon);

        await Runs.PlayAsync(session, level: 1, won: true);
        var completed = await Claims.NextCompletedAsync(session);
        var claim = Claims.Quest(dungeon.playerQuestId);
        await session.SendAsync(claim);
        // The very same text goes out a second time, straight on the socket. The claim after it is
        // written anew for the same quest, and it alone shows up as refused.
        await session.Socket!.SendAsync(claim);
        await session.SendAsync(Claims.Quest(dungeon.playerQuestId));
        // A second win meets nothing new: the pushes up to its answer hold no second completion.
        await Runs.PlayAsync(session, level: 1, won: true);
        var after = await session.StateAsync();

        Assert.Equal(dungeon.playerQuestId, completed);
        // Reads on from where the wait for the first completion stopped, up to a run's result.
        Assert.Empty(await PushesUntilAsync(session, push => push.Record is DungeonResponse, push => push.Record is QuestCompleted));
        // The sum over a reward type, which is 0 when the mission gives none of it.
        int Paid(QuestRewardType type) => dungeon.rewards.Where(reward => reward.rewardType == type).Sum(reward => reward.amount);
        // The two won runs bring 400 gold and 200 soldiers between them. Whatever exceeds that
        // must be the reward, paid once.
        Assert.Equal(before.gold + 400 + Paid(QuestRewardType.Gold), after.gold);
        Assert.Equal(before.soldierCount + 200 + Paid(QuestRewardType.Soldier), after.soldierCount);
        Assert.Equal(before.diamond + Paid(QuestRewardType.Diamond), after.diamond);
        Assert.Equal(QuestState.REWARDED, Claims.Of(after, QuestType.Dungeon).questState);
        // The run ends the first tutorial and the claim the second.
        Assert.True(after.tutorial1Finished && after.tutorial2Finished);
        Assert.Equal(["debug: refused message 40: quest " + dungeon.playerQuestId + " is REWARDED"], session.Refusals());
    }

    /// <summary>
    /// Whose quest the claim names, and the words its refusal must hold. A quest of another player
    /// gets the same reason as one that does not exist.
    /// </summary>
    public static TheoryData<string, string> RefusedClaims => new()
    {
        { "open", "is AVAILABLE" },
        { "another player's", "the player has no quest" },
        { "unknown", "the player has no quest" },
    };

    [Theory]
    [MemberData(nameof(RefusedClaims))]
    public async Task A_claim_of_a_mission_not_completed_or_not_the_player_s_pays_nothing_and_is_answered_with_the_true_state(string whose, string why)
    {
        await using var server = await TestServer.StartAsync();
        // A second device name gives a second player, whose quests lie in the same store.
        await using var other = await VillageSession.StartAsync(server, "device-2");
        await using var session = await VillageSession.StartAsync(server);
        var state = await session.StateAsync();
        // The last case is an id far beyond the few quests this fresh store holds.
        var id = whose switch
        {
            "open" => Claims.Of(state, QuestType.Lumberjack).playerQuestId,
            "another player's" => (await other.StateAsync()).quests[0].playerQuestId,
            _ => 1_000_000,
        };

        await session.SendAsync(Claims.Quest(id));

        Assert.Contains(why, Assert.Single(session.Refusals()));
        // A refusal is answered with the true totals and then the true list, so a client that had
        // already counted the reward can put itself right. They are read in this order because
        // waiting for one push passes over those before it.
        Assert.Equal(state.gold, (await Expedition.NextAsync<MissionFinished>(session, PushType.AttackFinished)).gold);
        Assert.Equal(state.quests.Select(quest => quest.questState), (await Claims.NextListAsync(session)).Select(quest => quest.questState));
        // The whole state is compared as text, so a change in any written field would show. The
        // clock has not moved, so no production blurs the comparison.
        Assert.Equal(WireJson.Write(state), WireJson.Write(await session.StateAsync()));
    }

    /// <summary>
    /// Runs through the whole first chapter with chapter claims at wrong moments in between: before
    /// anything is done, before the last mission is claimed, for a chapter not yet reached and for
    /// one already left.
    /// </summary>
    [Fact]
    public async Task A_chapter_is_claimed_once_every_mission_is_and_opens_the_next_with_what_is_already_met_completed()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var first = (await session.StateAsync()).quests;

        await session.SendAsync(Claims.Chapter(1));
        await Runs.PlayAsync(session, level: 1, won: true);
        await BuildAsync(server, session, BuildingType.Wood);
        await BuildAsync(server, session, BuildingType.Stone);
        await BuildAsync(server, session, BuildingType.Head);
        // Ahead of chapter 2, which asks for it; a built producer rises once its equipment is complete.
        foreach (var step in (WSSMessageType[])[WSSMessageType.UpgradeTool, WSSMessageType.UpgradeTool, WSSMessageType.UpgradeStorage, WSSMessageType.UpgradeStorage])
            await session.BuildingAsync(step, BuildingType.Wood);
        // This second round takes the lumberjack from level 1 to 2, which chapter 1 did not need.
        await BuildAsync(server, session, BuildingType.Wood);
        var completed = new HashSet<long>();
        // One completion is awaited for each mission of the chapter. The set leaves their order
        // open and would come out too small if one were pushed twice.
        for (var i = 0; i < first.Count; i++) completed.Add(await Claims.NextCompletedAsync(session));
        foreach (var quest in first)
        {
            // The head building's mission is the last in the list, so three of the four are
            // claimed at this point and the chapter is still refused.
            if (quest.questType == QuestType.Head) await session.SendAsync(Claims.Chapter(1));
            await session.SendAsync(Claims.Quest(quest.playerQuestId));
        }
        await session.SendAsync(Claims.Chapter(2));
        // The only chapter claim of the five that is accepted: all missions are claimed and
        // chapter 1 is the player's own.
        await session.SendAsync(Claims.Chapter(1));
        var second = await Claims.NextListAsync(session);
        // Chapter 1 once more, after the player has moved on. The refusal names 2 as the chapter
        // now open.
        await session.SendAsync(Claims.Chapter(1));
        var state = await session.StateAsync();

        Assert.Equal(first.Select(quest => quest.playerQuestId).ToHashSet(), completed);
        Assert.Equal(
        [
            "debug: refused message 41: chapter 1 has missions not claimed",
            "debug: refused message 41: chapter 1 has missions not claimed",
            "debug: refused message 41: chapter 2 is not the player's, 1",
            "debug: refused message 41: chapter 1 is not the player's, 2",
        ], session.Refusals());
        Assert.All(second, quest => Assert.Equal(2, quest.chapterId));
        // The pushed list and the state must agree to the letter, ids included.
        Assert.Equal(WireJson.Write(second), WireJson.Write(state.quests));
        // The lumberjack's level 2 was built before this chapter opened, so its mission is
        // completed from the start and the others are open.
        Assert.Equal(QuestState.COMPLETED, Claims.Of(state, QuestType.Lumberjack).questState);
        Assert.All(state.quests.Where(quest => quest.questType != QuestType.Lumberjack), quest => Assert.Equal(QuestState.AVAILABLE, quest.questState));
    }

    // Chapter 10 asks for 65 building levels in all and dungeon 11 won, chapter 11 for an arbalet tower at level 5.
    public static TheoryData<int, string, int, QuestType, QuestState> StandingsAtOpening => new()
    {
        { 10, "UPDATE buildings SET level = $value WHERE player_id = $player;", 4, QuestType.Any, QuestState.COMPLETED },
        { 10, "UPDATE buildings SET level = $value WHERE player_id = $player;", 3, QuestType.Any, QuestState.AVAILABLE },
        { 10, "UPDATE players SET cleared_level = $value WHERE id = $player;", 11, QuestType.Dungeon, QuestState.COMPLETED },
        { 10, "UPDATE players SET cleared_level = $value WHERE id = $player;", 10, QuestType.Dungeon, QuestState.AVAILABLE },
        // The third of the three towers.
        { 11, "UPDATE buildings SET level = $value WHERE player_id = $player AND position = 12;", 5, QuestType.Arbalet, QuestState.COMPLETED },
    };

    /// <summary>
    /// The rows lie on both sides of each limit. With every building at level 4 the sum reaches 65
    /// and at level 3 it does not; 11 cleared levels meet the dungeon mission and 10 do not.
    /// </summary>
    [Theory]
    [MemberData(nameof(StandingsAtOpening))]
    public async Task What_the_player_has_done_before_a_chapter_opens_completes_its_missions_at_once(int chapter, string standing, int value, QuestType type, QuestState state)
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        // Both writes come before the first state is read in this test, so the chapter opens on a
        // standing that is already there.
        Claims.Store(server, "UPDATE players SET chapter = $value WHERE id = $player;", session.Player, chapter);
        Claims.Store(server, standing, session.Player, value);

        Assert.Equal(state, Claims.Of(await session.StateAsync(), type).questState);
    }

    [Fact]
    public async Task A_mission_a_later_catalogue_adds_to_the_player_s_chapter_opens_at_the_next_entry()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        // This read puts the chapter's missions in the store, without which there would be no row
        // to delete.
        var quarry = Claims.Of(await session.StateAsync(), QuestType.Quarry);
        // As if the store had never held it: the quarry's row is gone, and the quarry stands.
        Claims.Store(server, "DELETE FROM player_quests WHERE player_id = $player AND quest_id = $value;", session.Player, (int)quarry.questId);
        Claims.Store(server, "UPDATE buildings SET level = $value WHERE player_id = $player AND position = 2;", session.Player, 1);

        var state = await session.StateAsync();

        // The mission is back in its place between the others, not at the end of the list.
        Assert.Equal([QuestType.Dungeon, QuestType.Lumberjack, QuestType.Quarry, QuestType.Head], state.quests.Select(quest => quest.questType));
        Assert.Equal(QuestState.COMPLETED, Claims.Of(state, QuestType.Quarry).questState);
        // The id is a new one, which shows that the mission was opened afresh.
        Assert.NotEqual(quarry.playerQuestId, Claims.Of(state, QuestType.Quarry).playerQuestId);
    }

    /// <summary>
    /// With no chapter to follow, the claim is still accepted and is answered with an empty list.
    /// </summary>
    [Fact]
    public async Task The_last_chapter_claimed_opens_no_other()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        // Chapters are numbered from 1, so their count is also the number of the last.
        var last = Rules.Missions.MissionCatalogue.Shipped.Chapters.Count;
        Claims.Store(server, "UPDATE players SET chapter = $value WHERE id = $player;", session.Player, last);
        // Besides its check, this read creates the quest rows that the next statement marks as
        // claimed. Claims.Store fails when a statement changes no row.
        Assert.All((await session.StateAsync()).quests, quest => Assert.Equal(last, quest.chapterId));
        Claims.Store(server, "UPDATE player_quests SET state = $value WHERE player_id = $player;", session.Player, (int)QuestState.REWARDED);

        await session.SendAsync(Claims.Chapter(last));

        Assert.Empty(await Claims.NextListAsync(session));
        Assert.Empty((await session.StateAsync()).quests);
        Assert.Empty(session.Refusals());
    }

    /// <summary>
    /// Wood and iron come from the same claim: the wood store is full and takes nothing more, while
    /// the iron has room and is paid in full.
    /// </summary>
    [Fact]
    public async Task A_reward_fills_a_stock_only_up_to_its_store_as_the_game_adds_it()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var quarry = Claims.Of(await session.StateAsync(), QuestType.Quarry);
        await BuildAsync(server, session, BuildingType.Wood);
        // The finished quarry completes the mission claimed below.
        await BuildAsync(server, session, BuildingType.Stone);
        // Long enough for the lumberjack to fill its store again.
        server.Time.Advance(TimeSpan.FromMinutes(10));
        var before = await session.StateAsync();

        await session.SendAsync(Claims.Quest(quarry.playerQuestId));
        var after = await session.StateAsync();

        var wood = quarry.rewards.Single(reward => reward.rewardType == QuestRewardType.Wood).amount;
        var iron = quarry.rewards.Single(reward => reward.rewardType == QuestRewardType.Iron).amount;
        // The capacity of a lumberjack at level 1 with its storage still at 0, as BuildAsync left
        // it.
        var store = Tables.Shipped.Resource(BuildingType.Wood).GetStorageCapacity(1, 0);
        Assert.Equal((store, store), (before.wood, after.wood));
        // Without wood among the rewards, an unchanged stock would prove nothing about the limit.
        Assert.True(wood > 0);
        Assert.Equal(before.iron + iron, after.iron);
    }

    [Fact]
    public async Task A_construction_that_ends_while_the_player_is_away_completes_its_mission_by_the_next_entry()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var lumberjack = Claims.Of(await session.StateAsync(), QuestType.Lumberjack);

        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Wood);
        // The socket is closed before the clock moves, so the construction ends with nobody
        // connected.
        await session.CloseAsync();
        server.Time.Advance(TimeSpan.FromMinutes(5));
        // Read while the socket is still closed: the state alone must show the completion, without
        // any push.
        var state = await session.StateAsync();
        // Claims travel over the socket, so it has to be open again.
        await session.OpenAsync();
        await session.SendAsync(Claims.Quest(lumberjack.playerQuestId));

        Assert.Equal(QuestState.COMPLETED, Claims.Of(state, QuestType.Lumberjack).questState);
        Assert.Empty(session.Refusals());
    }

    /// <summary>
    /// A run at level 1 ends the first tutorial by being reported, but the dungeon mission asks for
    /// a win and stays open. The second tutorial waits for that mission's claim.
    /// </summary>
    [Fact]
    public async Task The_first_tutorial_ends_with_the_first_run_reported_at_level_1_even_a_lost_one_which_clears_nothing()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        await session.StateAsync();

        await Runs.PlayAsync(session, level: 1, won: false);
        var state = await session.StateAsync();

        Assert.True(state.tutorial1Finished);
        Assert.False(state.tutorial2Finished);
        Assert.Equal(QuestState.AVAILABLE, Claims.Of(state, QuestType.Dungeon).questState);
    }

    // Builds the next level of a kind and lets its construction run out.
    static async Task BuildAsync(TestServer server, VillageSession session, BuildingType kind)
    {
        // The level is read before the upgrade is ordered, since the construction time is looked
        // up by the level being left: 0 for a building not yet built.
        var level = (await session.StateAsync()).buildingModels!.First(building => building.buildingType == kind).level;
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, kind);
        // Moving the clock by exactly the construction time is enough for it to end.
        server.Time.Advance(TimeSpan.FromSeconds(Tables.Shipped.Building(kind).GetUpgradeNeededTime(level)));
    }

    // The pushes that match, up to the first that ends the wait.
    static async Task<List<Push>> PushesUntilAsync(VillageSession session, Func<Push, bool> last, Func<Push, bool> match)
    {
        var found = new List<Push>();
        while (true)
        {
            var push = await session.Socket!.ReceivePushAsync();
            // The end is tested before the match, so the push that ends the wait is not in the
            // list. The pushes read here are used up and cannot be awaited again.
            if (last(push)) return found;
            if (match(push)) found.Add(push);
        }
    }
}
