/*
 * Checks when the physics reports trigger pairs, to which side and in what order. Most tests build
 * the Pad scene, a trigger at the origin with a solid walker 20 units away, then move the walker
 * by setting its position and run frames. Each TriggerLog writes to the same list, so an expected
 * log fixes the order of calls between the two objects too. The expected logs count on one physics
 * step for each frame of 0.02 s.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> log = [];

    TestGame Pad(out SceneObject walker)
    {
        var test = new TestGame(scene =>
        {
            var pad = scene.Add("pad");
            pad.Add(new BoxCollider { Size = new Vector3(2, 0.2f, 2), IsTrigger = true });
            pad.Add(new TriggerLog(log));
            var body = scene.Add("walker");
            body.Position = new Vector3(20, 0, 0);
            body.Add(new CapsuleCollider { Radius = 0.4f, Center = new Vector3(0, 1, 0) });
            body.Add(new TriggerLog(log));
        });
        // Looked up after the build because a lambda cannot assign an out parameter.
        walker = test.Scene.Find("walker")!;
        return test;
    }

    [Fact]
    public void Both_sides_hear_entry_then_stay_each_step_then_exit()
    {
        var test = Pad(out var walker);
        test.Frames(1, 0.02f);
        walker.Position = Vector3.Zero;
        // Two frames give one enter and one stay: the step that finds the pair new does not also
        // report a stay.
        test.Frames(2, 0.02f);
        walker.Position = new Vector3(20, 0, 0);
        test.Frames(2, 0.02f);

        Assert.Equal(
            ["pad enter walker", "walker enter pad", "pad stay walker", "walker stay pad", "pad exit walker", "walker exit pad"],
            log);
    }

    [Fact]
    public void Destroying_one_side_ends_the_pair_with_an_exit_to_the_other()
    {
        var test = Pad(out var walker);
        test.Frames(1, 0.02f);
        walker.Position = Vector3.Zero;
        test.Frames(1, 0.02f);
        walker.Destroy();
        // The walker, being destroyed, logs no exit of its own. The frames left over would show a
        // second exit to the pad if there were one.
        test.Frames(3, 0.02f);

        // Destruction comes at the end of the frame, after one more step together.
        Assert.Equal(["pad enter walker", "walker enter pad", "pad stay walker", "walker stay pad", "pad exit walker"], log);
    }

    [Fact]
    public void Hiding_the_trigger_ends_the_pair_and_showing_it_starts_a_new_one()
    {
        var test = Pad(out var walker);
        test.Frames(1, 0.02f);
        walker.Position = Vector3.Zero;
        test.Frames(1, 0.02f);
        var pad = test.Scene.Find("pad")!;
        // Only the walker hears this exit, since the hidden pad gets no calls. Clearing IsTrigger
        // on a pad that stays active tells both sides instead.
        pad.ActiveSelf = false;
        test.Frames(2, 0.02f);
        pad.ActiveSelf = true;
        test.Frames(1, 0.02f);

        // Shown again, the pad counts as registered after the walker, which now hears first.
        Assert.Equal(["pad enter walker", "walker enter pad", "walker exit pad", "walker enter pad", "pad enter walker"], log);
    }

    [Fact]
    public void A_trap_laid_on_the_floor_waits_for_something_that_moves()
    {
        var test = Pad(out var walker);
        // The floor's top is at y = 0 and the pad reaches from -0.1 to 0.1, so the two overlap
        // from the start. The floor has no log, but a pair with it would show as "pad enter floor"
        // in the pad's.
        test.Scene.Add("floor").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) });
        test.Frames(3, 0.02f);
        Assert.Empty(log);
        walker.Position = Vector3.Zero;
        test.Frames(1, 0.02f);

        Assert.Equal(["pad enter walker", "walker enter pad"], log);
    }

    [Fact]
    public void Two_solid_colliders_that_touch_call_nothing()
    {
        var test = Pad(out var walker);
        test.Scene.Find("pad")!.Require<BoxCollider>().IsTrigger = false;
        test.Frames(1, 0.02f);
        walker.Position = Vector3.Zero;
        test.Frames(3, 0.02f);

        Assert.Empty(log);
    }

    [Fact]
    public void A_solid_collider_made_a_trigger_reports_what_stands_in_it_until_made_solid_again()
    {
        var test = Pad(out var walker);
        var pad = test.Scene.Find("pad")!.Require<BoxCollider>();
        pad.IsTrigger = false;
        test.Frames(1, 0.02f);
        walker.Position = Vector3.Zero;
        test.Frames(2, 0.02f);
        // The walker has stood still on the solid pad for two frames, so the enter has to come
        // from the changed flag and not from movement.
        pad.IsTrigger = true;
        test.Frames(1, 0.02f);
        pad.IsTrigger = false;
        test.Frames(2, 0.02f);

        Assert.Equal(["pad enter walker", "walker enter pad", "pad exit walker", "walker exit pad"], log);
    }

    [Fact]
    public void A_bolt_faster_than_its_own_size_each_step_still_hits_a_thin_target()
    {
        var test = new TestGame(scene =>
        {
            var target = scene.Add("target");
            target.Position = new Vector3(0, 0, 10);
            // At 150 units a second, a step of 0.02 s moves the bolt 3 units, to z = 3, 6, 9 and
            // 12. The target fills 9.95 to 10.05 and the bolt reaches 0.1 around its centre, so it
            // overlaps the target at none of these stops. Only a test of the path between 9 and 12
            // finds the hit.
            target.Add(new BoxCollider { Size = new Vector3(1, 1, 0.1f) });
            target.Add(new TriggerLog(log));
            var bolt = scene.Add("bolt");
            bolt.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            bolt.Add(new Flight(new Vector3(0, 0, 150)));
        });
        test.Run(0.2f, 0.02f);

        // The bolt has no log, so only the target's side appears. There is no stay, because one
        // step later the bolt is already past.
        Assert.Equal(["target enter bolt", "target exit bolt"], log);
    }

    [Fact]
    public void A_bolt_taken_from_a_pool_and_then_placed_sweeps_nothing_on_the_way()
    {
        var test = new TestGame(scene =>
        {
            var target = scene.Add("target");
            target.Position = new Vector3(0, 0, 4);
            target.Add(new SphereCollider());
            target.Add(new TriggerLog(log));
            var bolt = scene.Add("bolt");
            bolt.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            bolt.ActiveSelf = false;
        });
        test.Frames(2, 0.02f);
        var bolt = test.Scene.Find("bolt")!;
        // Shown while still at the origin and moved to z = 8 before any step runs. The straight
        // line between the two passes through the target at z = 4, so a sweep that began at the
        // hidden position would log an enter.
        bolt.ActiveSelf = true;
        bolt.Position = new Vector3(0, 0, 8);
        test.Frames(2, 0.02f);

        Assert.Empty(log);
    }

    [Fact]
    public void Layers_set_not_to_collide_do_not_trigger()
    {
        var test = Pad(out var walker);
        // The pad keeps the layer it was built with, which the call below takes to be 0. The rule
        // is in place before the two first overlap, so no pair ever starts.
        walker.Layer = 4;
        test.Game.Physics.SetLayersCollide(0, 4, false);
        test.Frames(1, 0.02f);
        walker.Position = Vector3.Zero;
        test.Frames(2, 0.02f);

        Assert.Empty(log);
    }

    /// <summary>Flies straight on at a fixed velocity each physics step.</summary>
    sealed class Flight(Vector3 velocity) : Component
    {
        /// <summary>
        /// Moves by the fixed physics step, not by frame time, and by setting the position rather
        /// than through a rigid body.
        /// </summary>
        protected internal override void PhysicsStep() => Position += velocity * FrameClock.PhysicsStep;
    }
}
