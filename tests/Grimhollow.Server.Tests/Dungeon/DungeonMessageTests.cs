/*
 * Checks how the server answers reported dungeon runs: what it pays, which level it opens and
 * which reports it refuses. Most tests start a server and a village session, report runs through
 * Runs, then compare the pushed result, the player's state and the session's refusals. A run is
 * known by its id, which is why tests about repeats create the id themselves and send it again.
 * Results are read in the order they were pushed, so each NextResultAsync belongs to the oldest
 * answer not yet read.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.Tests.Village;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.Dungeon;

public class DungeonMessageTests
{
    // A new player: dungeon level 1, the head building at 1 (only the first hero open), no soldiers, 5000 gold.
    // A won run pays 100 soldiers and 200 gold for each level.

    [Fact]
    public async Task A_win_at_the_highest_level_pays_and_opens_the_next_one_and_a_win_below_it_only_pays()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);

        await Runs.PlayAsync(session, level: 1, won: true);
        var first = await Runs.NextResultAsync(session);
        await Runs.PlayAsync(session, level: 1, won: true);
        var second = await Runs.NextResultAsync(session);
        var state = await session.StateAsync();

        // A result is a pair of soldiers and gold.
        Assert.Equal((100, 200), first);
        Assert.Equal((100, 200), second);
        // Both wins pay, so 5000 + 2 * 200 = 5400 gold, but only the first was at the highest
        // level, so the dungeon level stops at 2.
        Assert.Equal((200, 5400, 2), (state.soldierCount, state.gold, state.dungeonLevel));
        Assert.Empty(session.Refusals());
    }

    [Fact]
    public async Task A_loss_pays_nothing_and_is_answered_all_the_same()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        // The whole state is kept as text, so a change to any written field would show. This needs
        // the clock to stand still between the two readings, and the test does not advance it.
        var before = WireJson.Write(await session.StateAsync());

        await Runs.PlayAsync(session, level: 1, won: false);

        Assert.Equal((0, 0), await Runs.NextResultAsync(session));
        // The first run reported at the first level ends the village tutorial's first half, lost or not.
        var after = await session.StateAsync();
        Assert.True(after.tutorial1Finished);
        // The flag is the one change expected, so it is set back before the rest is compared.
        after.tutorial1Finished = false;
        Assert.Equal(before, WireJson.Write(after));
        Assert.Empty(session.Refusals());
    }

    [Fact]
    public async Task A_run_is_paid_once_however_often_its_end_is_told()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        // The id is made here so that the later messages can name the same run again.
        var run = WireGuid.New();

        await Runs.PlayAsync(session, level: 1, won: true, run: run);
        await session.SendAsync(Runs.Finished(session.Player, run, 1, 0, won: true));
        await session.SendAsync(Runs.Enter(session.Player, run, 1, 0));
        // A new run with its own id acts as a marker: its (0, 0) must be the second result, which
        // would not be so if the repeated end had been answered with a payment.
        await Runs.PlayAsync(session, level: 1, won: false);
        var state = await session.StateAsync();

        // The repeated end is answered by no push of its own: the loss's answer follows the win's.
        Assert.Equal((100, 200), await Runs.NextResultAsync(session));
        Assert.Equal((0, 0), await Runs.NextResultAsync(session));
        Assert.Equal((100, 5200, 2), (state.soldierCount, state.gold, state.dungeonLevel));
        // The repeated end and the repeated beginning are each refused; the lost run adds none.
        Assert.Equal(2, session.Refusals().Count);
    }

    [Fact]
    public async Task A_run_whose_beginning_was_lost_still_counts()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);

        // Only the end is sent, under an id the server has not met, and it is paid in full and
        // opens level 2.
        await session.SendAsync(Runs.Finished(session.Player, WireGuid.New(), 1, 0, won: true));

        Assert.Equal((100, 200), await Runs.NextResultAsync(session));
        Assert.Equal(2, (await session.StateAsync()).dungeonLevel);
    }

    [Theory]
    [InlineData(2, 0)] // above the player's highest level
    [InlineData(0, 0)]
    [InlineData(1, 1)] // opens with the head building at 2
    [InlineData(1, 6)] // no such hero
    public async Task A_run_at_a_level_or_with_a_hero_the_player_has_not_opened_is_refused(int level, int hero)
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var before = WireJson.Write(await session.StateAsync());

        await Runs.PlayAsync(session, level, won: true, hero: hero);

        // Both the beginning and the end of the run are refused, so neither relies on the other's
        // check.
        Assert.Equal(2, session.Refusals().Count);
        Assert.Equal(before, WireJson.Write(await session.StateAsync()));
    }

    /// <summary>
    /// Hero 1 opens with the head building at 2, whose construction takes 13 seconds. After 3
    /// seconds ten are left and the win is refused; after 10 only three are left and it is
    /// accepted, although the server's clock has not reached the end.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(10, true)] // three seconds before the end: the game's clock may already have finished it
    public async Task A_hero_the_head_building_opens_counts_from_the_end_of_its_construction(int secondsIntoIt, bool accepted)
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Wood);
        server.Time.Advance(TimeSpan.FromSeconds(5));
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Head); // 13 s

        server.Time.Advance(TimeSpan.FromSeconds(secondsIntoIt));
        await session.SendAsync(Runs.Finished(session.Player, WireGuid.New(), 1, 1, won: true));

        Assert.Equal(accepted, session.Refusals().Count == 0);
        // A refused win must leave nothing behind, so the soldiers stay at 0 instead of rising by
        // the 100 of level 1.
        Assert.Equal(accepted ? 100 : 0, (await session.StateAsync()).soldierCount);
    }

    /// <summary>
    /// The win's 200 gold is multiplied by 1 plus the buff: 0.2 gives 240. Two buff givers at 0.2
    /// each cap it at 0.4, so a claim of 1 pays 280 as well. The soldiers are not raised.
    /// </summary>
    [Theory]
    [InlineData(0f, 200)]
    [InlineData(0.2f, 240)]
    [InlineData(0.4f, 280)]
    [InlineData(1f, 280)] // the level's two buff givers offer two gold buffs at most
    public async Task The_gold_buffs_raise_a_win_s_gold_as_far_as_the_layout_s_buff_givers_allow(float goldBuff, int gold)
    {
        // The count of buff givers is set here, so the expected gold does not hang on how the
        // first shipped level is drawn.
        await using var server = await TestServer.StartAsync(buffGivers: level => level == 1 ? 2 : 0);
        await using var session = await VillageSession.StartAsync(server);

        await session.SendAsync(Runs.Finished(session.Player, WireGuid.New(), 1, 0, won: true, goldBuff));

        Assert.Equal((100, gold), await Runs.NextResultAsync(session));
        Assert.Equal(5000 + gold, (await session.StateAsync()).gold);
    }

    [Fact]
    public async Task The_thirtieth_level_opens_nothing_further()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);

        // The levels must be won in rising order, as each one is refused until the win before it
        // has opened it.
        for (var level = 1; level <= 30; level++) await Runs.PlayAsync(session, level, won: true);
        var state = await session.StateAsync();

        // The last win is paid like the others, but the level stays at 30.
        Assert.Equal(30, state.dungeonLevel);
        // Level n pays 100 * n soldiers, and the levels 1 to 30 add up to 465, so 46500 in all.
        Assert.Equal(100 * (30 * 31 / 2), state.soldierCount);
        Assert.Empty(session.Refusals());
    }

    [Fact]
    public async Task A_paid_run_stays_paid_across_a_restart_of_the_back_end()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        // One clock and one folder serve both servers, so the second carries on from the saved
        // data at the same moment.
        var clock = TestServer.NewClock();
        var run = WireGuid.New();
        try
        {
            Guid player;
            string token;
            // The first server must be gone before the second opens the same folder, so it lives
            // in an inner block that disposes the session and then the server.
            await using (var first = await TestServer.StartAsync(folder: folder, time: clock))
            await using (var session = await VillageSession.StartAsync(first))
            {
                await Runs.PlayAsync(session, level: 1, won: true, run: run);
                (player, token) = (session.Player, session.Token);
            }
            await using var second = await TestServer.StartAsync(folder: folder, time: clock);
            using (var socket = await GameSocket.ConnectAsync(second, token))
            {
                // The same run id is reported again, with the token the first server gave out.
                await socket.SendAsync(Runs.Finished(player, run, 1, 0, won: true));
                await socket.CloseAsync();
            }
            using var client = second.Client();
            var state = await client.InitialDataAsync(player, token);

            // The gold is 5200 and not 5400, so the repeat paid nothing.
            Assert.Equal((100, 5200, 2), (state.soldierCount, state.gold, state.dungeonLevel));
            // The server may write to this list from other threads, hence the lock. The exact line
            // shows the message was refused as a repeat, and not for some other reason or lost on
            // the way.
            lock (second.Log) Assert.Contains("debug: refused message 51: the run was paid before", second.Log);
        }
        finally
        {
            // The second server is disposed on leaving the try block, before this runs, so the
            // folder is no longer in use when it is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}
