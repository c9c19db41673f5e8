/*
 * Checks how tweens end, pause, wait and die. A test starts a tween on an object, runs frames for
 * a given time and reads the value the tween wrote. Tweens.Count shows whether finished or
 * orphaned tweens have left the game's set. One test measures allocation, which is why the class
 * joins the collection for such tests.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Tweens;

[Collection(AllocationCounts.Name)]
public class TweenTests
{
    [Theory]
    [InlineData(Ease.Linear), InlineData(Ease.InOutQuad), InlineData(Ease.Out), InlineData(Ease.OutBack), InlineData(Ease.OutElastic)]
    public void A_tween_ends_exactly_at_its_value_and_calls_back_once(Ease ease)
    {
        var test = new TestGame(scene => scene.Add("number"));
        var number = test.Scene.Find("number")!;
        number.LocalScale = new Vector3(0.1f);
        var done = 0;
        number.TweenScale(Vector3.One, 0.7f).Ease(ease).Then(() => done++);

        test.Run(0.35f);
        // Halfway through, none of the curves may stand on the end value, not even those that
        // overshoot it on the way.
        Assert.NotEqual(Vector3.One, number.LocalScale);
        test.Run(1);

        // Compared without tolerance: the last write has to be the target itself, not a curve
        // value rounded close to it.
        Assert.Equal(Vector3.One, number.LocalScale);
        Assert.Equal(1, done);
        Assert.Equal(0, test.Game.Tweens.Count);
    }

    [Fact]
    public void A_tween_ends_with_its_object_and_never_calls_back()
    {
        var test = new TestGame(scene => scene.Add("label"));
        var label = test.Scene.Find("label")!;
        var alpha = 1f;
        var writesAfterDeath = 0;
        var done = false;
        label.TweenValue(() => alpha, a => { alpha = a; if (!label.IsAlive) writesAfterDeath++; }, 0, 1).Then(() => done = true);

        test.Run(0.3f);
        label.Destroy();
        // The tween had about 0.7 s left, so had it survived its object, alpha would have reached
        // 0 and the callback would have run.
        test.Run(1.5f);

        Assert.InRange(alpha, 0.5f, 0.8f);
        Assert.Equal(0, writesAfterDeath);
        Assert.False(done);
        Assert.Equal(0, test.Game.Tweens.Count);
    }

    [Fact]
    public void Paused_time_holds_scaled_tweens_while_unscaled_ones_run_on()
    {
        var test = new TestGame(scene => scene.Add("panel"));
        var panel = test.Scene.Find("panel")!;
        var scaled = 0f;
        var unscaled = 0f;
        panel.TweenValue(() => scaled, v => scaled = v, 1, 0.5f);
        panel.TweenValue(() => unscaled, v => unscaled = v, 1, 0.5f).Unscaled();
        // Run counts the frame time it passes in, not game time, so a full second of frames goes
        // by although scaled time stands still.
        test.Game.Clock.Scale = 0;

        test.Run(1);

        Assert.Equal(0, scaled);
        Assert.Equal(1, unscaled);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_object_is_when_the_delay_ends()
    {
        var test = new TestGame(scene => scene.Add("coin"));
        var coin = test.Scene.Find("coin")!;
        coin.TweenPosition(new Vector3(10, 0, 0), 1).Delay(0.5f);

        test.Run(0.25f, 0.05f);
        // Moved during the delay, so the start must be read when the delay ends and not when the
        // tween is made.
        coin.Position = new Vector3(6, 0, 0);
        test.Run(0.25f, 0.05f);
        Assert.Equal(6, coin.Position.X, 3);
        test.Run(0.5f, 0.05f);

        // Half of the one-second move is done: 6 + (10 - 6) / 2 = 8. A start taken at creation
        // would give 5.
        Assert.Equal(8, coin.Position.X, 3);
    }

    [Fact]
    public void Killing_stops_a_tween_without_its_callback_and_an_old_handle_cannot_kill_a_newer_tween()
    {
        var test = new TestGame(scene => scene.Add("bar"));
        var bar = test.Scene.Find("bar")!;
        var value = 0f;
        var calls = 0;
        var first = bar.TweenValue(() => value, v => value = v, 1, 1).Then(() => calls++);
        test.Run(0.5f);
        first.Kill();
        var held = value;
        test.Run(0.1f);

        var second = bar.TweenValue(() => value, v => value = v, 0, 0.5f).Then(() => calls++);
        // The old handle is used again while the second tween runs. If it still reached a live
        // tween, the value would not get to 0 and the callback count would stay at 0.
        first.Kill();
        test.Run(1);

        Assert.InRange(held, 0.4f, 0.6f);
        Assert.False(first.IsRunning);
        Assert.False(second.IsRunning);
        Assert.Equal(0, value);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_from_frame_to_frame()
    {
        var test = new TestGame(scene => scene.Add("crowd"));
        var crowd = test.Scene.Find("crowd")!;
        // At 100 s long, no tween ends during the 65 frames, so neither endings nor callbacks
        // enter the measurement.
        for (var i = 0; i < 100; i++) crowd.AddChild($"n{i}").TweenScale(Vector3.One * 2, 100).Ease(Ease.OutBack);
        test.Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Frames(60);
        // An average over whole game frames, counted on this thread only. The limit of 64 bytes is
        // below one byte for each of the 100 tweens, so an allocation per tween would exceed it.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;

        Assert.Equal(100, test.Game.Tweens.Count);
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
