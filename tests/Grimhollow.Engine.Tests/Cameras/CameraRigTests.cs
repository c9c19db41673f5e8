/*
 * Drives a camera rig through its named switches and checks where the camera ends up. The Fixture
 * builds three views that differ in place and lens size, so position and size together tell which
 * view, or what mix of two, the camera shows. Tests flip a switch with SetBool, run one frame for
 * the rig to notice it, then run the time of the blend. Shake and following are checked frame by
 * frame, since their smoothness matters as well as their end state.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Cameras;

[Collection(AllocationCounts.Name)]
public class CameraRigTests
{
    /// <summary>
    /// The properties are filled while the scene is built, inside the TestGame constructor, so they
    /// are set by the time a test reads them. Free is the idle view, shown when no switch is on.
    /// </summary>
    sealed class Fixture
    {
        public Fixture(CameraBlend blend)
        {
            Test = new TestGame(scene =>
            {
                Free = scene.Add("free").Add(new CameraView { Orthographic = true, OrthographicSize = 12 });
                Head = scene.Add("head").Add(new CameraView { Orthographic = true, OrthographicSize = 6 });
                Head.Object.Position = new Vector3(20, 0, 0);
                Entrance = scene.Add("entrance").Add(new CameraView { Orthographic = true, OrthographicSize = 4 });
                Entrance.Object.Position = new Vector3(0, 0, -40);
                var camera = scene.Add("camera").Add(new Camera());
                Rig = scene.Add("rig").Add(new CameraRig(camera, Free) { DefaultBlend = blend }
                    .When("Head", Head)
                    .When("Entrance", Entrance));
            });
            // Lets the rig settle on the idle view first, so that a later switch is a change of
            // view with something to blend from.
            Test.Frames(1);
        }

        public TestGame Test { get; }

        public CameraView Free { get; private set; } = null!;

        public CameraView Head { get; private set; } = null!;

        public CameraView Entrance { get; private set; } = null!;

        public CameraRig Rig { get; private set; } = null!;

        public Camera Camera => Rig.Camera;
    }

    /// <summary>
    /// The share is how far the blend has come. EaseInOut follows 3t² - 2t³: at a quarter, 0.1875 -
    /// 0.03125 = 0.15625, which puts the camera at x = 3.125 with a size of 11.0625. A cut is
    /// complete at once despite its duration of 1, and a blend run past its end stays at 1.
    /// </summary>
    [Theory]
    [InlineData(CameraBlendStyle.Cut, 0.05f, 1f)]
    [InlineData(CameraBlendStyle.Linear, 0.25f, 0.25f)]
    [InlineData(CameraBlendStyle.Linear, 0.5f, 0.5f)]
    [InlineData(CameraBlendStyle.EaseInOut, 0.25f, 0.15625f)]
    [InlineData(CameraBlendStyle.EaseInOut, 0.5f, 0.5f)]
    [InlineData(CameraBlendStyle.EaseInOut, 1.2f, 1f)]
    public void The_rig_blends_place_and_lens_to_the_view_whose_switch_is_on(CameraBlendStyle style, float after, float share)
    {
        var f = new Fixture(new CameraBlend(style, 1));
        f.Rig.SetBool("Head", true);
        // The frame that notices the switch starts the blend; time counts from the next one.
        f.Test.Frames(1, 0.05f);
        f.Test.Run(after, 0.05f);

        Assert.Equal(20 * share, f.Camera.Position.X, 3);
        Assert.Equal(12 - (6 * share), f.Camera.OrthographicSize, 3);
        Assert.Same(f.Head, f.Rig.Active);
    }

    /// <summary>
    /// Head was turned on after Entrance and wins. Entrance stays on underneath, so turning Head
    /// off falls back to it rather than to the idle view.
    /// </summary>
    [Fact]
    public void The_switch_turned_on_last_wins_and_turning_all_off_returns_to_the_idle_view()
    {
        var f = new Fixture(CameraBlend.Cut);
        f.Rig.SetBool("Entrance", true);
        f.Rig.SetBool("Head", true);
        f.Test.Frames(1);
        Assert.Equal(f.Head.Object.Position, f.Camera.Position);

        f.Rig.SetBool("Head", false);
        f.Test.Frames(1);
        Assert.Equal(f.Entrance.Object.Position, f.Camera.Position);

        f.Rig.SetBool("Entrance", false);
        f.Test.Frames(1);
        Assert.Equal(f.Free.Object.Position, f.Camera.Position);
        Assert.Equal(12, f.Camera.OrthographicSize);
    }

    /// <summary>
    /// The first change is a cut to x = 20. With the linear blend set afterwards, half a second of
    /// the way back to x = 0 leaves the camera at 10.
    /// </summary>
    [Fact]
    public void A_blend_set_while_running_applies_to_the_next_change_of_view()
    {
        var f = new Fixture(CameraBlend.Cut);
        f.Rig.SetBool("Head", true);
        f.Test.Frames(1);
        Assert.Equal(20, f.Camera.Position.X);

        f.Rig.DefaultBlend = new CameraBlend(CameraBlendStyle.Linear, 1);
        f.Rig.SetBool("Head", false);
        f.Test.Frames(1, 0.05f);
        f.Test.Run(0.5f, 0.05f);

        Assert.Equal(10, f.Camera.Position.X, 3);
    }

    /// <summary>
    /// With the gain at zero the camera must match the view exactly, not nearly, both before the
    /// shake and one frame after it.
    /// </summary>
    [Fact]
    public void The_view_shakes_only_while_its_gain_is_above_zero_and_the_shake_is_smooth()
    {
        var f = new Fixture(CameraBlend.Cut);
        var still = f.Free.Object.Position;
        f.Test.Frames(30);
        Assert.Equal(still, f.Camera.Position);
        Assert.Equal(f.Free.Object.Rotation, f.Camera.Rotation);

        f.Free.Noise.AmplitudeGain = 1;
        f.Free.Noise.Frequency = 2;
        // This frame takes the camera from rest into the noise. It runs before the measuring
        // starts, so that first jump does not count as a step.
        f.Test.Frames(1);
        var largest = 0f;
        var largestStep = 0f;
        var last = f.Camera.Position;
        for (var i = 0; i < 120; i++)
        {
            f.Test.Frames(1);
            largest = MathF.Max(largest, Vector3.Distance(still, f.Camera.Position));
            largestStep = MathF.Max(largestStep, Vector3.Distance(last, f.Camera.Position));
            last = f.Camera.Position;
        }
        Assert.InRange(largest, 0.05f, 0.5f);
        // Noise that jumped from frame to frame would move about as far in one step as in all.
        Assert.True(largestStep < largest / 5, $"step {largestStep} of {largest}");
        // The shake is laid on the camera only; the view's own object stays where it was.
        Assert.Equal(still, f.Free.Object.Position);
        // A small allowance rather than zero: ten whole frames of the game must stay under 640,
        // less than 64 a frame.
        Assert.True(AllocationCounts.During(() => f.Test.Frames(10)) < 640, "the rig allocates while shaking");

        f.Free.Noise.AmplitudeGain = 0;
        f.Test.Frames(1);
        Assert.Equal(still, f.Camera.Position);
    }

    /// <summary>
    /// The first frame puts the camera exactly at its offset, without damping. When the target then
    /// moves by 10, one frame must carry the camera part of the way, neither none nor all of it.
    /// </summary>
    [Fact]
    public void A_following_view_keeps_its_offset_from_the_target_and_looks_at_it()
    {
        var test = new TestGame(scene =>
        {
            var hero = scene.Add("hero");
            var view = scene.Add("follow").Add(new CameraView { Follow = hero, LookAt = hero, FollowOffset = new Vector3(0, 12, -12), Damping = 0.3f });
            scene.Add("rig").Add(new CameraRig(scene.Add("camera").Add(new Camera()), view));
        });
        var hero = test.Scene.Find("hero")!;
        var camera = test.Scene.Find("camera")!;
        test.Frames(1);
        Assert.Equal(new Vector3(0, 12, -12), camera.Position);

        hero.Position = new Vector3(10, 0, 0);
        test.Frames(1);
        Assert.InRange(camera.Position.X, 0.1f, 9);
        // Three seconds is ten times the damping of 0.3, enough for the camera to come within a
        // hundredth of a unit.
        test.Run(3);

        Assert.True(Vector3.Distance(new Vector3(10, 12, -12), camera.Position) < 0.01f);
        var toHero = Vector3.Normalize(hero.Position - camera.Position);
        // A dot product of unit vectors above 0.9999 means less than about 0.8 degrees between
        // them.
        Assert.True(Vector3.Dot(camera.Forward, toHero) > 0.9999f);
    }
}
