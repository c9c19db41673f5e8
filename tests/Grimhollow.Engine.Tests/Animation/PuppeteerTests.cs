/*
 * Drives a Puppeteer through its acts, cues and parameters on a Stage and checks the current act,
 * the arm's angle and the events that fired. The arm goes from 0 degrees down to 90 up, so an
 * angle tells how far a clip or a fade has come. Unless a test says otherwise, a frame is 1/60
 * second. The class sits in the AllocationCounts collection because one test counts allocated
 * bytes and must not have other tests beside it.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Animation;

[Collection(AllocationCounts.Name)]
public class PuppeteerTests
{
    static Act Idle() => new("Idle", Stage.Hold(Stage.ArmDown, loops: true)) { Tag = "Idle" };

    [Fact]
    public void A_trigger_stays_set_until_one_cue_consumes_it()
    {
        var hits = 0;
        var puppeteer = new Puppeteer
        {
            PuppetParameter.Trigger("TakeDamage"),
            Idle(),
            new Act("Stagger", Stage.Hold(Stage.ArmUp, 0.5f).At(0, () => hits++)),
            new Act("Other"),
            Cue.FromAny().To("Stagger").When("TakeDamage"),
            Cue.From("Idle").To("Other").When("TakeDamage"),
            Cue.From("Stagger").To("Idle").ExitAt(1),
        };
        var stage = new Stage(puppeteer);

        puppeteer.SetTrigger("TakeDamage");
        Assert.True(puppeteer.GetBool("TakeDamage"));
        // Two cues wait for this trigger from Idle. The first one listed takes it and clears it,
        // so Other is not reached.
        stage.Test.Frames(1);
        Assert.Equal(("Stagger", false), (puppeteer.CurrentAct, puppeteer.GetBool("TakeDamage")));

        // Set again while staggering, it waits; clearing it by hand ends the wait.
        puppeteer.SetTrigger("TakeDamage");
        stage.Test.Run(0.2f);
        // Still set, so the cue from any act did not send Stagger into itself again.
        Assert.True(puppeteer.GetBool("TakeDamage"));
        puppeteer.SetBool("TakeDamage", false);
        stage.Test.Run(0.6f);

        // Stagger lasts 0.5 seconds and has had 0.8, so it has gone back to Idle; one hit shows
        // that it started only once.
        Assert.Equal(("Idle", 1), (puppeteer.CurrentAct, hits));
    }

    [Fact]
    public void A_cross_fade_blends_the_joints_from_one_pose_to_the_other()
    {
        var puppeteer = new Puppeteer
        {
            PuppetParameter.Bool("up"),
            Idle(),
            new Act("Up", Stage.Hold(Stage.ArmUp, loops: true)),
            Cue.From("Idle").To("Up").When("up").Fade(0.2f),
        };
        var stage = new Stage(puppeteer);

        puppeteer.SetBool("up", true);
        var angles = new List<float>();
        var fading = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            stage.Test.Frames(1, 0.1f);
            angles.Add(MathF.Round(stage.ArmAngle));
            fading.Add(puppeteer.InTransition);
        }

        // The fade takes two frames of 0.1 and starts with nothing of the new pose: 0 degrees,
        // then half of 90, then all of it with the fade over.
        Assert.Equal([0f, 45f, 90f], angles);
        Assert.Equal([true, true, false], fading);
    }

    [Fact]
    public void A_cue_with_an_exit_time_waits_for_that_point_of_a_loop_s_next_pass()
    {
        var puppeteer = new Puppeteer
        {
            PuppetParameter.Bool("stop"),
            new Act("Run", Stage.Hold(Stage.ArmUp, loops: true)),
            Idle(),
            Cue.From("Run").To("Idle").When("stop").ExitAt(0.5f),
        };
        var stage = new Stage(puppeteer);
        // The loop lasts one second, so its exit point at 0.5 is already past when the flag is
        // set. The next is at 1.5: Run still plays at 1.4 and has given way at 1.6.
        stage.Test.Run(0.6f);

        puppeteer.SetBool("stop", true);
        stage.Test.Run(0.8f);
        Assert.Equal("Run", puppeteer.CurrentAct);

        stage.Test.Run(0.2f);
        Assert.Equal("Idle", puppeteer.CurrentAct);
    }

    [Fact]
    public void Play_starts_an_act_from_a_point_of_its_clip()
    {
        var log = new List<string>();
        var raise = Stage.Raise().At(0.25f, () => log.Add("early")).At(0.75f, () => log.Add("late"));
        var puppeteer = new Puppeteer { Idle(), new Act("Raise", raise) };
        var stage = new Stage(puppeteer);

        puppeteer.Play("Raise", 0.5f);
        // A frame of no length poses the figure without moving the clip, so the start point can be
        // read exactly.
        stage.Test.Frames(1, 0);
        Assert.Equal(0.5f, puppeteer.NormalizedTime);
        Assert.Equal(45f, stage.ArmAngle, 0.5f);

        stage.Test.Run(0.3f);
        // From 0.5 to 0.8 the clip passes only the event at 0.75; starting midway does not make up
        // for the one at 0.25.
        Assert.Equal(["late"], log);
    }

    [Fact]
    public void The_tag_follows_the_act()
    {
        var puppeteer = new Puppeteer
        {
            Idle(),
            new Act("Raise", Stage.Raise(0.5f)),
            Cue.From("Raise").To("Idle").ExitAt(1).Fade(0.1f),
        };
        var stage = new Stage(puppeteer);
        // The first act listed is current before any frame has run.
        Assert.Equal("Idle", puppeteer.CurrentTag);

        puppeteer.Play("Raise");
        stage.Test.Run(0.2f);
        // Raise is given no tag, which reads as an empty string and not as null.
        Assert.Equal("", puppeteer.CurrentTag);

        stage.Test.Run(0.5f);
        Assert.Equal("Idle", puppeteer.CurrentTag);
    }

    /// <summary>
    /// Thirty frames are half a second of a one second clip, so the expected value is 0.5 times
    /// speed times time scale: 0.5 * 1.5 * 1 is 0.75, and a scale of 0 holds the clip at its start.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(1.5f, 1f, 0.75f)]
    [InlineData(2f, 0.5f, 0.5f)]
    [InlineData(1f, 0f, 0f)]
    public void An_act_s_speed_follows_its_float_and_the_time_scale(float attackSpeed, float timeScale, float expected)
    {
        var puppeteer = new Puppeteer
        {
            PuppetParameter.Float("AttackSpeed", 1),
            new Act("Attack", Stage.Raise()) { SpeedBy = "AttackSpeed" },
        };
        var stage = new Stage(puppeteer);
        puppeteer.SetFloat("AttackSpeed", attackSpeed);
        stage.Test.Game.Clock.Scale = timeScale;

        stage.Test.Frames(30);

        Assert.Equal(expected, puppeteer.NormalizedTime, 0.001f);
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        var steps = 0;
        var puppeteer = new Puppeteer
        {
            PuppetParameter.Bool("running"),
            Idle(),
            new Act("Run", new Clip("Run", 0.3f, loops: true) { { 0, Stage.ArmDown }, { 0.5f, Stage.ArmUp } }.At(0.5f, () => steps++)),
            Cue.From("Idle").To("Run").When("running"),
            Cue.From("Run").To("Idle").WhenNot("running"),
        };
        var stage = new Stage(puppeteer);
        // The id is looked up, and ten frames are run, ahead of the count, so first-time work
        // stays out of it.
        var running = puppeteer.ParameterId("running");
        stage.Test.Frames(10);

        var allocated = AllocationCounts.During(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                // On for 25 updates and off for 25, four times over, so changes of act are counted
                // too and not just one act playing on. Only the animation is updated, which leaves
                // the rest of the frame out of the count.
                puppeteer.SetBool(running, i % 50 < 25);
                stage.Test.Game.Animation.Update();
            }
        });

        Assert.Equal(0, allocated);
        // Without a step the count of zero would prove nothing, as Run might never have played.
        Assert.True(steps > 0);
    }

    [Fact]
    public void A_clip_that_moves_a_joint_the_figure_lacks_is_refused()
    {
        var tail = new Clip("Wag", 1) { { 0, new Pose { { "Tail", 0, 30, 0 } } } };

        // The refusal comes when the figure is set up, before any frame plays the act, and its
        // message names the missing joint.
        var error = Assert.Throws<InvalidOperationException>(() => new Stage(new Puppeteer { new Act("Wag", tail) }));

        Assert.Contains("Tail", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_figure_out_of_the_camera_s_view_keeps_its_events_and_is_posed_now_and_then_until_it_is_seen()
    {
        var struck = 0;
        var puppeteer = new Puppeteer { new Act("Raise", Stage.Raise(2).At(0.5f, () => struck++)) };
        var stage = new Stage(puppeteer);
        var eye = stage.Test.Scene.Add("Eye");
        // The camera stands at Z -10 and looks towards positive Z, so a figure at -40 is behind it
        // and one at the origin is in view.
        eye.Position = new Vector3(0, 1, -10);
        eye.LookAt(Vector3.Zero);
        eye.Add(new Camera());
        var figure = stage.Test.Scene.Find("Figure")!;

        // Behind the camera, the arm moves on only in some frames, but never more than a few frames late.
        figure.Position = new Vector3(0, 0, -40);
        var unseen = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            stage.Test.Frames(1);
            unseen.Add(stage.ArmAngle);
        }
        // Counts the frames in which the arm rose. Of 59 steps, 10 to 20 mean a new pose about
        // every three to six frames.
        var moved = unseen.Zip(unseen.Skip(1), (a, b) => b > a).Count(m => m);
        Assert.InRange(moved, 10, 20);

        // In view again, the pose is the one of this very frame, and so in every frame after.
        figure.Position = Vector3.Zero;
        stage.Test.Frames(1);
        // The clip lasts 120 frames and this is the 61st, so the arm stands at 61/120 of 90, or
        // 45.75 degrees; a pose left from an earlier frame soon falls outside the tolerance.
        Assert.Equal(61f / 120 * 90, stage.ArmAngle, tolerance: 0.5f);
        stage.Test.Frames(59);
        Assert.Equal(90f, stage.ArmAngle, tolerance: 0.01f);
        // The event lies at the 60th frame, around the change from unseen to seen, and must be
        // neither lost nor fired twice.
        Assert.Equal(1, struck);
    }
}
