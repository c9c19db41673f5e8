/*
 * Checks how the back end's reply reaches the result panel through the real ConnectionManager,
 * where RunGame would put a listening link. Start builds the game and sets up a level 2 run; each
 * test then ends that run in its own way and hands Reply to HandleMessage by hand, as no server
 * answers.
 */
using Grimhollow.Art;
using Grimhollow.Connection;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Game.Tests.Dungeon.Run;

public class RunResultTests
{
    const string Reply = """{"type": "dungeon_response", "soldiersEarned": 300, "goldEarned": 1250}""";

    static (Engine.Game Game, DungeonManager Run) Start()
    {
        var game = new Engine.Game(new GameEnvironment
        {
            Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, new SceneCatalog().Add(1, () => new DungeonScene(null)));
        // The theme and the connection are in place before the scene loads, and the scene has run
        // its first frames before its manager is looked up and set up.
        Theme.Apply(game);
        // Port 9 on loopback: nothing listens, so the connection stops at its first request and sends nothing.
        game.Persistent.Add("ConnectionManager").Add(new ConnectionManager(new ConnectionSettings("127.0.0.1:9", new string('k', 32))));
        game.LoadScene(1);
        game.Frame(0);
        game.Frame(1f / 60);
        var run = game.Find(DungeonScene.ManagerName)!.Require<DungeonManager>();
        run.SetUpDungeon(2, 0, 3);
        game.Frame(1f / 60);
        return (game, run);
    }

    [Fact]
    public void The_back_ends_reply_to_a_finished_run_fills_the_result_panel()
    {
        var (_, run) = Start();
        run.FinishDungeon(false, true);
        ConnectionManager.Instance!.HandleMessage(Reply);
        Assert.True(run.Result.IsOpen);
        Assert.Equal(("DUNGEON DEFEATED", "300", "1250"), (run.Result.DungeonStateText.Text, run.Result.SoldierEarnedText.Text, run.Result.GoldEarnedText.Text));
    }

    [Fact]
    public void A_fallen_heros_result_opens_once_its_fall_has_been_seen()
    {
        var (game, run) = Start();
        // The hero is dead within this call, with no frame run since, so the reply comes before
        // the fall could be seen. It has to be kept: the panel is still shut now and open after
        // 120 frames, two seconds later.
        run.currentPlayer!.GetDamage(1_000_000, false);
        Assert.True(run.currentPlayer.dead);
        ConnectionManager.Instance!.HandleMessage(Reply);
        Assert.False(run.Result.IsOpen);
        for (var i = 0; i < 120; i++) game.Frame(1f / 60);
        Assert.True(run.Result.IsOpen);
    }

    [Fact]
    public void A_reply_to_a_run_left_by_the_exit_button_shows_nothing()
    {
        var (_, run) = Start();
        // The second argument is what differs from the first test: with false the run takes no
        // result, and the same reply leaves the panel shut.
        run.FinishDungeon(false, false);
        ConnectionManager.Instance!.HandleMessage(Reply);
        Assert.False(run.Result.IsOpen);
    }
}
