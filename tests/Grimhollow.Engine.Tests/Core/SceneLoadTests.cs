/*
 * Checks how a Game swaps scenes: at once, in the background over several frames, and with the old
 * scene let go for collection. Small scene builders are put in a catalog under index 0 and 1, and
 * each test loads one, steps frames by hand and looks objects up by name. The tests step at least
 * one frame after a load before they look at its result.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Core;

public class SceneLoadTests
{
    /// <summary>
    /// Counts its steps, so a count above zero shows that its object has come alive.
    /// </summary>
    sealed class Alive : Component
    {
        public int Steps { get; private set; }

        protected internal override void Step() => Steps++;
    }

    /// <summary>Two scenes; the second takes three frames to build.</summary>
    sealed class Rooms : SceneBuilder
    {
        public Rooms(string name) => Name = name;

        public override string Name { get; }

        public override IEnumerable<object?> Build(Scene scene)
        {
            // Each null hands control back to the loader after one object, which is what spreads a
            // background build over frames.
            for (var i = 0; i < 3; i++)
            {
                scene.Add($"{Name} {i}").Add(new Alive());
                yield return null;
            }
        }
    }

    /// <summary>A scene whose last frame leaves traces everywhere: a waiting routine, a query that found its crate, a key and a tick walked.</summary>
    sealed class Busy : SceneBuilder
    {
        public override string Name => "Busy";

        public override IEnumerable<object?> Build(Scene scene)
        {
            var crate = scene.Add("Crate");
            // The crate stays at the origin, within the radius of 5 that the waiter searches
            // around zero, so the query has something to find.
            crate.Add(new BoxCollider { Size = new Vector3(2) });
            var waiter = crate.Add(new Waiter());
            crate.Add(new WidgetHost(new Button("Go", onClick: waiter.Go) { Key = Key.Space }));
            yield break;
        }
    }

    sealed class Waiter : Component
    {
        protected internal override void OnStart() => StartRoutine(Forever());

        protected internal override void Step() => Game.Physics.Nearest(Vector3.Zero, 5, PhysicsWorld.AllLayers);

        public void Go() { }

        static IEnumerator<Wait> Forever()
        {
            // Far longer than the test runs, so the routine is still pending when the scene is
            // left.
            yield return Wait.Seconds(1000);
        }
    }

    [Fact]
    public void A_scene_left_is_collected_at_the_swap_whatever_its_last_frame_held()
    {
        var environment = TestGame.Environment() with { CollectOnSceneChange = true };
        var game = new Game(environment, new SceneCatalog().Add(0, () => new Busy()).Add(1, () => new Rooms("Dungeon")));
        game.LoadScene(0);
        // The frames let the waiter start its routine and run its query before the scene is left;
        // without them there would be little to hold on to.
        game.Frame(0.016f);
        game.Frame(0.016f);
        // A weak reference does not keep its target alive, so IsAlive turns false only if nothing
        // else still holds the waiter when the swap collects.
        var left = Watch(game);

        var load = game.LoadSceneInBackground(1);
        while (!load.IsDone) game.Frame(0.016f);

        Assert.False(left.IsAlive, "the scene left is still held after the collection made for it");
    }

    // Apart, so that no reference to the scene stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Watch(Game game) => new(game.Find("Crate")!.Get<Waiter>());

    static Game NewGame() => new(TestGame.Environment(), new SceneCatalog().Add(0, () => new Rooms("Village")).Add(1, () => new Rooms("Dungeon")));

    [Fact]
    public void A_background_load_builds_over_frames_and_its_objects_come_alive_only_when_swapped_in()
    {
        var game = NewGame();
        game.LoadScene(0);
        game.Frame(0.016f);
        var keeper = game.Scene.Add("Keeper");
        var kept = keeper.Add(new Alive());
        keeper.KeepAcrossLoads();
        var village = game.Find("Village 0")!;

        var load = game.LoadSceneInBackground(1);
        game.Frame(0.016f);
        Assert.False(load.IsDone);
        // One frame cannot finish a build of three steps, so the old scene stays current and the
        // new objects cannot be found yet.
        Assert.Same(village, game.Find("Village 0"));
        Assert.Null(game.Find("Dungeon 0"));

        // The bound makes a load that hangs fail the next assertion instead of looping forever.
        for (var i = 0; i < 5 && !load.IsDone; i++) game.Frame(0.016f);
        Assert.True(load.IsDone);
        Assert.False(village.IsAlive);
        Assert.Equal(1, game.Scene.Index);

        // IsDone says that the scene was swapped in, not that its objects have stepped; this frame
        // gives them the chance.
        game.Frame(0.016f);
        Assert.True(game.Find("Dungeon 2")!.Get<Alive>()!.Steps > 0);
        Assert.Same(keeper, game.Find("Keeper"));
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void A_load_at_once_replaces_a_background_load_and_ends_the_wait_on_it()
    {
        var game = NewGame();
        game.LoadScene(0);
        game.Frame(0.016f);
        var load = game.LoadSceneInBackground(1);
        game.Frame(0.016f);

        game.LoadScene(0);
        game.Frame(0.016f);
        // IsDone also turns true for a load that was replaced, so by itself it does not mean that
        // its scene was swapped in.
        Assert.True(load.IsDone);
        for (var i = 0; i < 5; i++) game.Frame(0.016f);
        Assert.Equal(0, game.Scene.Index);
        Assert.Null(game.Find("Dungeon 0"));
    }

    [Fact]
    public void Finding_takes_a_name_anywhere_or_a_path_from_a_root()
    {
        var game = NewGame();
        game.LoadScene(0);
        game.Frame(0.016f);
        var room = game.Find("Village 1")!;
        var door = room.AddChild("Doors").AddChild("Door");

        Assert.Same(door, game.Find("Door"));
        Assert.Same(door, game.Find("Village 1/Doors/Door"));
        // The same tail under another root finds nothing: a path must match from its root down,
        // while a bare name matches at any of these depths.
        Assert.Null(game.Find("Village 0/Doors/Door"));
        door.Destroy();
        game.Frame(0.016f);
        Assert.Null(game.Find("Door"));
    }
}
