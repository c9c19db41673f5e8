/*
 * Pins when the events of a clip fire as a Puppeteer plays it. At takes a fraction of the clip,
 * not seconds, and AtEnd marks its end. The frame lengths are chosen so that one frame passes
 * several events, a whole loop or the start of a fade, where an event could be lost, doubled or
 * fired out of order. Stage puts the acts on a figure and steps a test game.
 */
namespace Grimhollow.Engine.Tests.Animation;

public class ClipEventTests
{
    /// <summary>
    /// The clip lasts 0.5 seconds, so its events lie at 0.05, 0.075, 0.1 and 0.5. A frame of 0.25
    /// passes the first three at once, and 1.5 seconds leave time for a wrong second round.
    /// </summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void Events_fire_once_each_and_in_order_however_long_the_frames(float frameTime)
    {
        var log = new List<string>();
        var swing = Stage.Raise(0.5f)
            .At(0.1f, () => log.Add("wind-up"))
            .At(0.15f, () => log.Add("strike"))
            .At(0.2f, () => log.Add("follow-through"))
            .AtEnd(() => log.Add("end"));
        var stage = new Stage(new Puppeteer { new Act("Swing", swing) });

        stage.Test.Run(1.5f, frameTime);

        Assert.Equal(["wind-up", "strike", "follow-through", "end"], log);
    }

    /// <summary>
    /// A pass takes 0.4 seconds. In the last row 7 frames of 0.1 at speed 5 cover 3.5 seconds, or
    /// 8.75 passes: nine middles and eight ends. Each of those frames moves 1.25 passes, so some
    /// fire the same event twice.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60, 81, 3, 3)]
    [InlineData(1f, 0.1f, 17, 4, 4)]
    [InlineData(5f, 0.1f, 7, 9, 8)]
    public void A_loop_fires_its_events_again_on_every_pass(float speed, float frameTime, int frames, int middles, int ends)
    {
        var (middle, end) = (0, 0);
        var walk = new Clip("Walk", 0.4f, loops: true) { { 0, Stage.ArmDown }, { 0.5f, Stage.ArmUp } };
        var stage = new Stage(new Puppeteer { new Act("Walk", walk.At(0.5f, () => middle++).AtEnd(() => end++)) { Speed = speed } });

        stage.Test.Frames(frames, frameTime);

        Assert.Equal((middles, ends), (middle, end));
    }

    [Fact]
    public void Events_passed_in_the_frame_a_cross_fade_starts_still_fire_and_the_fading_act_finishes_its_own()
    {
        var log = new List<string>();
        var swing = Stage.Raise(0.5f).At(0.55f, () => log.Add("hit")).AtEnd(() => log.Add("end"));
        var stage = new Stage(new Puppeteer
        {
            new Act("Swing", swing),
            new Act("Idle", Stage.Hold(Stage.ArmDown, loops: true)),
            Cue.From("Swing").To("Idle").ExitAt(0.5f).Fade(0.3f),
        });

        // The cue leaves at 0.25 seconds and the hit lies at 0.275, both within the third frame,
        // which ends at 0.3.
        stage.Test.Frames(3, 0.1f);
        Assert.Equal(("Idle", true), (stage.Puppeteer.CurrentAct, stage.Puppeteer.InTransition));
        Assert.Equal(["hit"], log);

        // The swing ends at 0.5 seconds, while it is still fading out, so its end event is due
        // although Idle is the current act.
        stage.Test.Frames(5, 0.1f);
        Assert.Equal(["hit", "end"], log);
        Assert.False(stage.Puppeteer.InTransition);
    }

    [Fact]
    public void An_event_that_starts_another_act_ends_the_old_act_s_events_for_that_frame()
    {
        var log = new List<string>();
        Puppeteer? puppeteer = null;
        // The variable is still null here; the lambda reads it only when the event fires, after it
        // has been assigned. One 0.1 second frame passes both events, so the second is skipped
        // because of Play and not for lack of time.
        var swing = Stage.Raise(0.5f)
            .At(0.1f, () => puppeteer!.Play("Idle"))
            .At(0.15f, () => log.Add("too late"));
        puppeteer = new Puppeteer { new Act("Swing", swing), new Act("Idle", Stage.Hold(Stage.ArmDown, loops: true)) };
        var stage = new Stage(puppeteer);

        stage.Test.Frames(5, 0.1f);

        Assert.Equal("Idle", puppeteer.CurrentAct);
        Assert.Empty(log);
    }

    [Fact]
    public void Restarting_an_act_with_a_fade_fires_its_events_once()
    {
        var hits = 0;
        var puppeteer = new Puppeteer { new Act("Combo", Stage.Raise().At(0.5f, () => hits++)) };
        var stage = new Stage(puppeteer);
        stage.Test.Run(0.4f);

        // The old run is at 0.4 and the new one starts at 0.45, so during the fade both pass 0.5,
        // yet only one hit may count.
        puppeteer.Play("Combo", 0.45f, fade: 0.2f);
        stage.Test.Run(0.3f);

        Assert.Equal(1, hits);
    }
}
