/*
 * Pins down the order in which components receive their hooks and how frame time turns into steps.
 * Recorder writes a line for every hook to a list shared with the test, and the tests compare that
 * list with the expected sequence or count lines in it. Frame lengths are chosen to control
 * physics: a frame of zero length still steps components but runs no physics. Later tests cover
 * the clock's limits and a component that throws.
 */
namespace Grimhollow.Engine.Tests.Core;

public class FrameOrderTests
{
    sealed class Recorder(List<string> log, string name) : Component
    {
        protected internal override void OnCreate() => log.Add($"{name}.create");

        protected internal override void OnEnable() => log.Add($"{name}.enable");

        protected internal override void OnStart() => log.Add($"{name}.start");

        protected internal override void PhysicsStep() => log.Add($"{name}.physics");

        protected internal override void Step() => log.Add($"{name}.step");

        protected internal override void LateStep() => log.Add($"{name}.late");

        protected internal override void OnDisable() => log.Add($"{name}.disable");

        protected internal override void OnDestroy() => log.Add($"{name}.destroy");
    }

    /// <summary>
    /// The first frame lasts 0.02 s, just one physics step. Destroy is called before the second
    /// frame, yet the component still gets its step and late step there; disable and destroy come
    /// after them. That frame has no length, hence no second physics line.
    /// </summary>
    [Fact]
    public void A_component_lives_through_the_hooks_in_the_frame_order()
    {
        var log = new List<string>();
        var test = new TestGame(scene => scene.Add("a").Add(new Recorder(log, "a")));
        test.Frames(1, 0.02f);
        test.Scene.Find("a")!.Destroy();
        test.Frames(1, 0.0f);

        Assert.Equal(
            ["a.create", "a.enable", "a.start", "a.physics", "a.step", "a.late", "a.step", "a.late", "a.disable", "a.destroy"],
            log);
    }

    /// <summary>
    /// No frame runs here, so the hooks come straight from setting ActiveSelf. Creation happens
    /// once, while enable and disable repeat. The child follows its parent though its own
    /// ActiveSelf is untouched.
    /// </summary>
    [Fact]
    public void Hiding_an_object_stops_its_children_and_showing_it_starts_them_again()
    {
        var log = new List<string>();
        var test = new TestGame(scene => scene.Add("parent").AddChild("child").Add(new Recorder(log, "c")));
        var parent = test.Scene.Find("parent")!;
        parent.ActiveSelf = false;
        parent.ActiveSelf = true;

        Assert.Equal(["c.create", "c.enable", "c.disable", "c.enable"], log);
        Assert.True(test.Scene.Find("child")!.Get<Recorder>()!.IsActive);
    }

    /// <summary>
    /// Holds the Step override for Soldier, which declares none itself. An engine that looked for
    /// hooks only on the concrete class would miss it.
    /// </summary>
    abstract class Walker(List<string> log, string name) : Component
    {
        protected internal override void Step() => log.Add($"{name}.step");
    }

    sealed class Soldier(List<string> log, string name) : Walker(log, name);

    [Fact]
    public void Components_step_in_the_order_they_came_alive_whichever_class_gave_them_the_hook()
    {
        var log = new List<string>();
        var test = new TestGame(scene =>
        {
            scene.Add("a").Add(new Soldier(log, "a"));
            scene.Add("b").Add(new Recorder(log, "b"));
            scene.Add("c").Add(new Soldier(log, "c"));
        });
        var a = test.Scene.Find("a")!;
        // Hiding and showing moves "a" behind the others, since order follows the latest time of
        // coming alive, not the place in the scene.
        a.ActiveSelf = false;
        a.ActiveSelf = true;
        log.Clear();
        test.Frames(1, 0);

        // The other hooks of Recorder are filtered out, as Soldier writes only steps.
        Assert.Equal(["b.step", "c.step", "a.step"], log.Where(l => l.EndsWith(".step", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A frame of 5 s is cut to 0.1. At half scale 0.05 becomes 0.025, and at scale zero the scaled
    /// delta stops while RealDelta still reports 0.05.
    /// </summary>
    [Fact]
    public void A_frame_counts_as_a_tenth_of_a_second_at_most_and_scales_with_time()
    {
        var test = new TestGame();
        test.Game.Frame(5);
        Assert.Equal(0.1f, test.Game.Clock.Delta, 5);
        test.Game.Clock.Scale = 0.5f;
        test.Game.Frame(0.05f);
        Assert.Equal(0.025f, test.Game.Clock.Delta, 5);
        test.Game.Clock.Scale = 0;
        test.Game.Frame(0.05f);
        Assert.Equal(0, test.Game.Clock.Delta);
        Assert.Equal(0.05f, test.Game.Clock.RealDelta, 5);
    }

    /// <summary>
    /// Ten frames of 0.03 s make 0.3 s, or 15 steps of 0.02. A single frame holds one step and a
    /// half, so the remainder has to carry over; dropping it would give only 10.
    /// </summary>
    [Fact]
    public void Physics_steps_of_a_fiftieth_follow_scaled_time()
    {
        var log = new List<string>();
        var test = new TestGame(scene => scene.Add("a").Add(new Recorder(log, "a")));
        log.Clear();
        test.Frames(10, 0.03f);
        Assert.Equal(15, log.Count(l => l == "a.physics"));
    }

    sealed class Thrower : Component
    {
        protected internal override void Step() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// The failing component is added before the good one, so the recorded g.step shows that the
    /// exception did not cut the pass short. Rethrow is off, otherwise it would leave Frame.
    /// </summary>
    [Fact]
    public void A_failing_component_is_reported_with_its_path_and_the_frame_goes_on()
    {
        var log = new List<string>();
        var lines = new ListLog();
        var catalog = new SceneCatalog().Add(0, () => new Built(scene =>
        {
            scene.Add("room").AddChild("bad").Add(new Thrower());
            scene.Add("good").Add(new Recorder(log, "g"));
        }));
        var game = new Game(TestGame.Environment(lines, rethrow: false), catalog);
        game.LoadScene(0);
        game.Frame(0.016f);
        game.Frame(0.016f);

        Assert.Equal(1, game.ErrorCount);
        // Compares only the start of the line, which leaves room for a stack trace after the
        // message.
        Assert.Contains(lines.Errors, e => e.StartsWith("room/bad (Thrower): System.InvalidOperationException: boom", StringComparison.Ordinal));
        Assert.Contains("g.step", log);
    }

    /// <summary>
    /// Keeps errors only, so the check on the message cannot be met by an info or warning line.
    /// </summary>
    sealed class ListLog : ILog
    {
        public List<string> Errors { get; } = [];

        public void Info(string line) { }

        public void Warn(string line) { }

        public void Error(string line) => Errors.Add(line);
    }

    sealed class Built(Action<Scene> build) : SceneBuilder
    {
        public override string Name => "Built";

        public override IEnumerable<object?> Build(Scene scene)
        {
            build(scene);
            yield break;
        }
    }
}
