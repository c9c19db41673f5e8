/*
 * Covers odd timings in the engine's life cycle, routines, input and scene loading: things
 * destroyed, stopped, hidden or removed at an awkward moment. Most tests set up a game, cause the
 * event between frames, then run a frame or two, since much of the engine's work is settled only
 * then. The small components count or record the hooks they receive. LifecycleHookTests does the
 * same for components that change their own object from inside a hook.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Core;

public class EdgeCaseTests
{
    /// <summary>
    /// Has no behaviour of its own; routines need a component to run on.
    /// </summary>
    sealed class Host : Component;

    sealed class Counter : Component
    {
        public int Starts;
        protected internal override void OnStart() => Starts++;
    }

    static int PendingStarts(Game game) => game.Lifecycle.PendingStartCount;

    /// <summary>
    /// Repeated a hundred times so that any entry left behind in the queue of starts would pile up
    /// and show in the count.
    /// </summary>
    [Fact]
    public void An_object_destroyed_before_its_first_frame_leaves_no_pending_start()
    {
        var test = new TestGame();
        for (var i = 0; i < 100; i++)
        {
            var o = test.Scene.Add("shot" + i);
            o.Add(new Counter());
            o.ActiveSelf = false; // a pool parks it before its first frame
            o.Destroy();
            test.Frames(1);
        }
        test.Frames(2);
        Assert.Equal(0, PendingStarts(test.Game));
    }

    [Fact]
    public void A_throwing_wait_condition_is_logged_and_the_frame_goes_on()
    {
        var log = new ListLog();
        // Built by hand with rethrow off, so the error goes to the log and the count instead of
        // out of Frame.
        var game = new Game(TestGame.Environment(log, rethrow: false), new SceneCatalog());
        var host = game.Scene.Add("host").Add(new Host());
        game.Frame(0.016f);
        host.StartRoutine(Bad());
        var ex = Record.Exception(() => game.Frame(0.016f));
        Assert.Null(ex);
        Assert.Equal(1, game.ErrorCount);

        static IEnumerator<Wait> Bad()
        {
            yield return Wait.Until(() => throw new InvalidOperationException("boom"));
        }
    }

    /// <summary>
    /// An iterator's finally block runs on disposal only if the iterator is suspended inside the
    /// try. The two frames before the stop make sure that Hold has got there.
    /// </summary>
    [Fact]
    public void Stopping_a_routine_runs_its_finally()
    {
        var test = new TestGame(s => s.Add("host").Add(new Host()));
        var host = test.Scene.Find("host")!.Get<Host>()!;
        var cleaned = false;
        var r = host.StartRoutine(Hold());
        test.Frames(2);
        host.StopRoutine(r);
        test.Frames(2);
        Assert.True(cleaned);

        IEnumerator<Wait> Hold()
        {
            try { while (true) yield return Wait.NextFrame; }
            finally { cleaned = true; }
        }
    }

    /// <summary>
    /// The routine itself does nothing, so the exception can only come from StartRoutine refusing
    /// the inactive object.
    /// </summary>
    [Fact]
    public void Starting_a_routine_on_an_inactive_object_fails_the_test()
    {
        var test = new TestGame(s => s.Add("host").Add(new Host()));
        var obj = test.Scene.Find("host")!;
        var host = obj.Get<Host>()!;
        obj.ActiveSelf = false;
        Assert.ThrowsAny<Exception>(() => host.StartRoutine(Empty()));

        static IEnumerator<Wait> Empty() { yield break; }
    }

    /// <summary>
    /// The last event decides, although a release came between. The second frame checks that the
    /// held state is not dropped once the queued events are used up.
    /// </summary>
    [Fact]
    public void Down_up_down_inside_one_frame_leaves_the_finger_held()
    {
        var test = new TestGame();
        var input = test.Game.Input;
        input.PointerDown(new Vector2(10, 10));
        input.PointerUp(new Vector2(10, 10));
        input.PointerDown(new Vector2(10, 10));
        test.Frames(1);
        test.Frames(1);
        Assert.True(input.PointerHeld);
    }

    /// <summary>
    /// The finger is already up when focus goes, so losing focus must not add a release of its own;
    /// a second one would show in the next frame.
    /// </summary>
    [Fact]
    public void Losing_focus_after_a_quick_click_releases_once()
    {
        var test = new TestGame();
        var input = test.Game.Input;
        input.PointerDown(new Vector2(10, 10));
        input.PointerUp(new Vector2(10, 10));
        input.FocusLost();
        test.Frames(1);
        Assert.True(input.PointerReleasedThisFrame);
        test.Frames(1);
        Assert.False(input.PointerReleasedThisFrame);
    }

    /// <summary>
    /// The object is marked to be kept while its scene is still being built beside the running one.
    /// Five frames let the load finish, and exactly one start shows that the object was neither
    /// forgotten nor started twice.
    /// </summary>
    [Fact]
    public void An_object_kept_across_loads_while_a_scene_builds_in_the_background_comes_alive()
    {
        Counter? kept = null;
        var catalog = new SceneCatalog()
            .Add(0, () => new Lambda(_ => { }))
            .Add(1, () => new Lambda(s =>
            {
                var o = s.Add("music");
                kept = o.Add(new Counter());
                o.KeepAcrossLoads();
            }));
        var game = new Game(TestGame.Environment(), catalog);
        game.LoadScene(0);
        game.Frame(0.016f);
        game.LoadSceneInBackground(1);
        for (var i = 0; i < 5; i++) game.Frame(0.016f);
        Assert.Equal(1, kept!.Starts);
    }

    sealed class Lambda(Action<Scene> build) : SceneBuilder
    {
        public override string Name => "L";
        /// <summary>
        /// As an iterator, this runs the delegate when the result is first advanced, not when Build
        /// is called, and then ends without a pause.
        /// </summary>
        public override IEnumerable<object?> Build(Scene scene) { build(scene); yield break; }
    }

    sealed class ListLog : ILog
    {
        public List<string> Lines { get; } = [];
        public void Info(string message) => Lines.Add(message);
        public void Warn(string message) => Lines.Add(message);
        public void Error(string message) => Lines.Add(message);
    }
}

public class LifecycleHookTests
{
    /// <summary>
    /// Switches its object off in the middle of being enabled, while siblings added after it are
    /// still waiting their turn.
    /// </summary>
    sealed class HideOnEnable : Component
    {
        protected internal override void OnEnable() => Object.ActiveSelf = false;
    }

    sealed class Stepper : Component
    {
        public int Steps;
        protected internal override void Step() => Steps++;
    }

    sealed class RemoveSelfOnCreate : Component
    {
        protected internal override void OnCreate() => Remove();
    }

    sealed class Created : Component
    {
        public bool Was;
        protected internal override void OnCreate() => Was = true;
    }

    /// <summary>
    /// The components are added before the object joins the scene, so both come alive in the same
    /// pass, with the hiding one first.
    /// </summary>
    [Fact]
    public void A_component_that_hides_its_object_on_enable_keeps_its_siblings_from_stepping()
    {
        var test = new TestGame();
        var o = new SceneObject("panel");
        o.Add(new HideOnEnable());
        var later = o.Add(new Stepper());
        test.Scene.Add(o);
        test.Frames(3);
        Assert.False(o.ActiveInHierarchy);
        Assert.Equal(0, later.Steps);
    }

    /// <summary>
    /// Removing a component shortens the list being walked; a walk by plain index would then step
    /// over the one that follows.
    /// </summary>
    [Fact]
    public void A_component_removing_itself_on_create_does_not_skip_the_next_one()
    {
        var test = new TestGame();
        var o = new SceneObject("o");
        o.Add(new RemoveSelfOnCreate());
        var next = o.Add(new Created());
        test.Scene.Add(o);
        // No frame has run: OnCreate is called within Scene.Add.
        Assert.True(next.Was);
    }
}
