/*
 * Checks pausing a run and travelling between the village and the dungeon. The pause test works on
 * a RunGame, while the travel tests use Travelling, which joins an empty village at scene 0 to the
 * real dungeon scene at 1 through a loading screen that outlives both. A trip starts with
 * LoadDungeon or ReturnVillage and needs frames to finish, so each is followed by thirty of them
 * before the scene is looked at.
 */
using System.Runtime.CompilerServices;
using Grimhollow.Art;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Services;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Game.Tests.Dungeon.Run;

public class PauseAndTravelTests
{
    [Fact]
    public void The_pause_button_stops_the_run_until_the_settings_close_by_their_own_control()
    {
        var run = new RunGame();
        run.Run.Hud.PauseButton.Click();
        run.Frames(1);
        Assert.Equal(0, run.Game.Clock.Scale);
        // Frames still read the keys while the clock's scale is 0; otherwise a paused run could
        // not be resumed.
        run.Game.Input.KeyDown(Key.Escape);
        run.Frames(1);
        run.Game.Input.KeyUp(Key.Escape);
        run.Frames(2);
        Assert.Equal(1, run.Game.Clock.Scale);
    }

    [Fact]
    public void A_dungeon_loaded_by_the_loading_screen_is_set_up_with_the_chosen_run_and_leads_home_again()
    {
        var link = new RunGame.ListeningLink { TutorialFinished = true };
        var startedOver = 0;
        var game = Travelling(link, () => startedOver++);
        // Level 4 and hero 3 come back in the manager's fields, and the 7 picks the entry of that
        // hero's Hp table that maxHp must match.
        LoadingScreen.Instance!.LoadDungeon(4, 3, 7);
        for (var i = 0; i < 30; i++) game.Frame(1f / 60);
        var run = game.Find(DungeonScene.ManagerName)!.Require<DungeonManager>();
        Assert.Equal((4, 3, "Dungeon Lv.4"), (run.dungeonLevel, run.heroId, run.Hud.DungeonNameText.Text));
        Assert.Equal(Rules.Tables.Shipped.Heroes[3].Hp[7], run.currentPlayer!.maxHp);
        // Single also fails on a second message, so setting up the run must send exactly one.
        Assert.Equal(50, (int)Assert.Single(link.Sent)["type"]!);
        run.ReturnVillage();
        for (var i = 0; i < 30; i++) game.Frame(1f / 60);
        Assert.Equal(0, game.Scene.Index);
        // The first village was loaded directly and does not count; only the trip home through the
        // loading screen calls StartOver.
        Assert.Equal(1, startedOver);
    }

    [Fact]
    public void A_run_left_for_the_village_goes_with_its_scene_at_the_collection_made_for_the_change()
    {
        // With collect on, the game collects garbage at the scene change. Otherwise the run might
        // still be in memory just because no collection had happened yet.
        var game = Travelling(new RunGame.ListeningLink { TutorialFinished = true }, () => { }, collect: true);
        LoadingScreen.Instance!.LoadDungeon(1, 0, 1);
        for (var i = 0; i < 30; i++) game.Frame(1f / 60);

        var run = Leave(game);
        for (var i = 0; i < 30; i++) game.Frame(1f / 60);

        Assert.Equal(0, game.Scene.Index);
        // The weak reference does not keep the run alive, so a live target means that something
        // reachable still refers to it, such as an object under Persistent or a static field.
        Assert.False(run.IsAlive, "something kept across loads still holds the run");
    }

    // Apart, so that no reference to the run stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Leave(Engine.Game game)
    {
        // This strong reference lives only in this method's frame. Inlined into the test, it could
        // last until the check and keep the run alive.
        var run = game.Find(DungeonScene.ManagerName)!.Require<DungeonManager>();
        // Over, and waiting for its result push, as a run is when the player goes home.
        run.FinishDungeon(success: false, setManager: true);
        run.ReturnVillage();
        return new WeakReference(run);
    }

    /// <summary>A game between an empty village and the dungeon, with the loading screen that travels between them.</summary>
    static Engine.Game Travelling(RunGame.ListeningLink link, Action startOver, bool collect = false)
    {
        var game = new Engine.Game(new GameEnvironment
        {
            Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
            CollectOnSceneChange = collect,
        }, new SceneCatalog().Add(0, () => new Empty()).Add(1, () => new DungeonScene(null, link)));
        Theme.Apply(game);
        // Added under Persistent so that it survives the scene changes it makes, and before the
        // first load so that LoadingScreen.Instance is there for the tests.
        game.Persistent.Add("LoadingScreen").Add(new LoadingScreen([]) { SetUpDungeon = DungeonScene.SetUp, StartOver = startOver });
        game.LoadScene(0);
        game.Frame(0);
        return game;
    }

    sealed class Empty : SceneBuilder
    {
        public override string Name => "Village";

        public override IEnumerable<object?> Build(Scene scene)
        {
            // Yields no steps, so the village has nothing to build or wait for.
            yield break;
        }
    }
}
