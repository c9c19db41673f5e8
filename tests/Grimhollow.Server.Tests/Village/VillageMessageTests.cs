/*
 * Checks how the back-end judges a player's village messages: what an upgrade, item, hero level or
 * instant finish costs, when it is refused, and what the state shows afterwards. The tests start
 * their own servers and sessions, send messages over the socket, move the server's clock by hand
 * and read the state afresh. A send returns once the message is judged, so the state and the
 * refusals can be read right after it. Game time passes only through Time.Advance, which is why
 * exact end times, prices and stocks can be compared.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.Village;

public class VillageMessageTests
{
    // A new village: the head building at 1, nothing else built, 1000 wood, 800 stone, 500 iron, 5000 gold, 50 diamonds.
    static BuildingModel At(InitialData state, BuildingType kind, int number = 1) =>
        state.buildingModels!.Find(b => b.buildingType == kind && b.buildingIndex == number)!;

    /// <summary>
    /// Sends the upgrade and moves the clock by exactly the time from level 0 to 1, so the builder
    /// is free again on return. The outcome is not checked here: a refused upgrade would show only
    /// in the session's refusals.
    /// </summary>
    static async Task BuildAsync(TestServer server, VillageSession session, BuildingType kind)
    {
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, kind);
        server.Time.Advance(TimeSpan.FromSeconds(Rules.Tables.Shipped.Building(kind).GetUpgradeNeededTime(0)));
    }

    [Fact]
    public async Task An_upgrade_pays_its_price_and_finishes_on_the_server_clock()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var start = server.Time.GetUtcNow().UtcDateTime;

        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Wood);
        var building = await session.StateAsync();
        server.Time.Advance(TimeSpan.FromSeconds(5));
        var built = await session.StateAsync();

        Assert.Equal(1000 - 88, building.wood);
        Assert.True(At(building, BuildingType.Wood).upgrading);
        Assert.Equal(start.AddSeconds(5), At(building, BuildingType.Wood).upgradeEndTime);
        Assert.Equal(1, At(built, BuildingType.Wood).level);
        Assert.False(At(built, BuildingType.Wood).upgrading);
        Assert.Equal(200, built.power);
        Assert.Empty(session.Refusals());
    }

    [Fact]
    public async Task Power_is_pushed_when_a_construction_finishes()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);

        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Wood);
        server.Time.Advance(TimeSpan.FromSeconds(5));
        // No state is read between the advance and this wait, so the push has to come from the
        // back-end's own timing and not from a request.
        var push = await session.Socket!.ReceivePushAsync();

        Assert.Equal(PushType.PowerResponse, push.Type);
        Assert.Equal(200, Assert.IsType<PowerResponse>(push.Record).power);
    }

    [Theory]
    [InlineData(WSSMessageType.UpgradeBuilding, BuildingType.Head, 1)] // the head building asks for a lumberjack at 1
    [InlineData(WSSMessageType.UpgradeBuilding, BuildingType.Wood, 2)] // there is one lumberjack
    [InlineData(WSSMessageType.UpgradeTool, BuildingType.Wood, 1)] // not built yet
    [InlineData(WSSMessageType.UpgradeWeapon, BuildingType.Wood, 1)] // a producer has no weapon
    [InlineData(WSSMessageType.InstantFinishForUpgrade, BuildingType.Wood, 1)] // nothing to finish
    public async Task A_request_the_rules_forbid_changes_nothing(WSSMessageType type, BuildingType kind, int number)
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        // The whole state is compared as text. The clock stands still between the two reads, so
        // neither production nor a finished upgrade can account for a difference.
        var before = WireJson.Write(await session.StateAsync());

        await session.BuildingAsync(type, kind, number);

        Assert.Single(session.Refusals());
        Assert.Equal(before, WireJson.Write(await session.StateAsync()));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(11, true)] // two seconds before the end: the game's clock may already have finished it
    public async Task One_builder_serves_the_village(int secondsIntoTheFirst, bool accepted)
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        // The head building asks for a lumberjack at level 1; without it the next upgrade would be
        // refused and the builder would stay free.
        await BuildAsync(server, session, BuildingType.Wood);
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Head); // 13 s

        // At 3 s the head still needs 10 s and the second upgrade is refused; at 11 s it needs
        // only 2 s and the request is accepted early.
        server.Time.Advance(TimeSpan.FromSeconds(secondsIntoTheFirst));
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Stone);

        Assert.Equal(accepted, session.Refusals().Count == 0);
        Assert.Equal(accepted, At(await session.StateAsync(), BuildingType.Stone).upgrading);
    }

    [Theory]
    [InlineData(WSSMessageType.UpgradeTool, BuildingType.Wood)]
    [InlineData(WSSMessageType.UpgradeStorage, BuildingType.Farm)]
    [InlineData(WSSMessageType.UpgradeWeapon, BuildingType.Swordsman)]
    [InlineData(WSSMessageType.UpgradeArmor, BuildingType.Archer)]
    [InlineData(WSSMessageType.UpgradeHelmet, BuildingType.Wizard)]
    public async Task An_item_rises_in_paid_steps_up_to_its_level_s_hundred_percent(WSSMessageType item, BuildingType kind)
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        await BuildAsync(server, session, kind);
        // Read after the build, so the building's own price is left out. No time passes until the
        // second read, so nothing is produced in between.
        var before = await session.StateAsync();

        // Two requests take the item from 1 to 3; the third finds it at the level's limit and is
        // the single refusal counted below.
        for (var i = 0; i < 3; i++) await session.BuildingAsync(item, kind);
        var after = await session.StateAsync();

        // At level 1 an item goes from step 1 to 3 in two steps, each paid in wood: a fifth of the next level's wood.
        var price = Rules.Tables.Shipped.Building(kind).GetUpgradeNeededWood(1) / 5;
        Assert.Equal(before.wood - 2 * price, after.wood);
        Assert.Equal(3, ItemLevel(At(after, kind), item));
        Assert.Single(session.Refusals());
    }

    /// <summary>
    /// Maps a message type to the field it raises. The casts throw when item and building don't
    /// belong together, so a test case has to pair tool or storage with a producer, and weapon,
    /// armor or helmet with a troop building.
    /// </summary>
    static int ItemLevel(BuildingModel building, WSSMessageType item) => item switch
    {
        WSSMessageType.UpgradeTool => ((ResourceBuildingModel)building).toolLevel,
        WSSMessageType.UpgradeStorage => ((ResourceBuildingModel)building).storageLevel,
        WSSMessageType.UpgradeWeapon => ((MilitaryBuildingModel)building).weaponLevel,
        WSSMessageType.UpgradeArmor => ((MilitaryBuildingModel)building).armorLevel,
        _ => ((MilitaryBuildingModel)building).helmetLevel,
    };

    [Fact]
    public async Task Finishing_now_costs_a_diamond_for_every_nine_seconds_left()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        await BuildAsync(server, session, BuildingType.Wood);
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Head); // 13 s: one diamond

        await session.BuildingAsync(WSSMessageType.InstantFinishForUpgrade, BuildingType.Head);
        var state = await session.StateAsync();

        Assert.Equal(49, state.diamond);
        Assert.Equal(2, At(state, BuildingType.Head).level);
        Assert.False(At(state, BuildingType.Head).upgrading);
        // With both buildings at level 1 the power is 200, so the head's second level adds the
        // other 200.
        Assert.Equal(100 + 200 + 100, state.power);
    }

    // The game prices a finish on its own clock and pays at once; the back-end judges it a moment later, when the time
    // left may have passed a diamond step. A price from up to the slack before is the game's; a higher one is not.
    [Theory]
    [InlineData(2, 48), InlineData(5, 49), InlineData(0, 49)]
    public async Task A_finish_costs_what_the_game_paid_for_it_a_moment_before(int paid, int diamonds)
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        await BuildAsync(server, session, BuildingType.Wood);
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Head); // 13 s: one diamond, 18 s: two

        // BuildingAsync sends no price, so this message is written out with the diamonds the game
        // says it paid.
        await session.SendAsync(WireJson.Write(new MessageEnvelope<FinishRequest>(WSSMessageType.InstantFinishForUpgrade,
            new FinishRequest { buildingType = BuildingType.Head, buildingIndex = 1, diamonds = paid })));
        var state = await session.StateAsync();

        // With 13 s left the back-end's own price is 1. A claim of 2 fits 18 s, five seconds
        // earlier, and is charged as sent; 5 would need 45 s and 0 is too low, so both are charged
        // 1.
        Assert.Equal(diamonds, state.diamond);
        Assert.Equal(2, At(state, BuildingType.Head).level);
    }

    [Fact]
    public async Task Finishing_a_construction_the_back_end_has_just_finished_is_no_fault_and_free()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        await BuildAsync(server, session, BuildingType.Wood);
        server.Time.Advance(TimeSpan.FromSeconds(1));

        // The same request is refused for a lumberjack that was never begun; here the construction
        // ended one second ago, so it is accepted without a charge.
        await session.BuildingAsync(WSSMessageType.InstantFinishForUpgrade, BuildingType.Wood);
        var state = await session.StateAsync();

        Assert.Empty(session.Refusals());
        Assert.Equal((1, 50), (At(state, BuildingType.Wood).level, state.diamond));
    }

    [Fact]
    public async Task A_hero_level_costs_gold_and_a_locked_hero_is_refused()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);

        await session.HeroAsync(0);
        await session.HeroAsync(1); // opens at head level 2
        var state = await session.StateAsync();

        // Only the knight's level is paid for; the refused archer costs nothing and stays at 1.
        Assert.Equal(5000 - 1000, state.gold);
        var head = (HeadBuildingModel)At(state, BuildingType.Head);
        Assert.Equal((2, 1), (head.knightLevel, head.archerLevel));
        Assert.Single(session.Refusals());
    }

    [Fact]
    public async Task A_construction_finishes_while_the_player_is_away_and_the_time_away_is_reported_once()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Wood);

        // Returns only when the back-end has noted that the player went, so the whole hour below
        // counts as time away.
        await session.CloseAsync();
        server.Time.Advance(TimeSpan.FromHours(1));
        var back = await session.StateAsync();
        // The first read hands out the time away, so a second one at the same moment reports 0.
        var again = await session.StateAsync();

        Assert.Equal(1, At(back, BuildingType.Wood).level);
        Assert.Equal(3600, back.offlineTime);
        // The lumberjack filled its store of 1000 from 912 while the player was away.
        Assert.Equal(88, back.offlineRewards[ResourceType.Wood]);
        Assert.Equal(1000, back.wood);
        Assert.Equal(0, again.offlineTime);
    }

    [Fact]
    public async Task A_back_end_that_stopped_counts_the_time_it_was_down_as_time_away()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        // Both servers share this clock and the folder, so the second finds the first one's store
        // two hours later.
        var clock = TestServer.NewClock();
        try
        {
            VillageSession session;
            await using (var first = await TestServer.StartAsync(folder: folder, time: clock))
                session = await VillageSession.StartAsync(first); // its socket still open as the back-end stops
            clock.Advance(TimeSpan.FromHours(2));
            await using var second = await TestServer.StartAsync(folder: folder, time: clock);
            using var client = second.Client();

            Assert.Equal(7200, (await client.InitialDataAsync(session.Player, session.Token)).offlineTime);
            // Only the client is disposed: the session's own DisposeAsync would close the socket
            // and wait for a log line from a back-end that has already stopped.
            session.Client.Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
