/*
 * Checks widgets pinned to objects in the world, and the trailing health bar often shown in them.
 * Most tests build a scene with a tilted camera and one watched object, add a pin, run two frames
 * and compare the pin's screen point with the bounds of its widgets. The screen point is where the
 * object projects to; the widgets may be moved from there to stay in the window.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class WorldPinTests
{
    /// <summary>
    /// The camera stands at (0, 10, -10) and looks at the origin, so an object there projects to
    /// the middle of the window, while one at z = -30 lies behind it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 0, -30, false)]
    public void A_pin_follows_its_object_through_the_main_camera_and_hides_behind_it(float x, float y, float z, bool inView)
    {
        var (test, enemy) = Watched(new Vector3(x, y, z));
        var bar = new Bar { Size = new Vector2(120, 16) };
        var pin = test.Game.Interface.Add(new WorldPin(enemy) { bar });
        test.Frames(2);
        Assert.Equal(inView, pin.InView);
        if (!inView) return;
        Assert.Equal(test.Game.Screen.Width / 2, pin.ScreenPoint.X, 1);
        Assert.Equal(Screen.Height / 2, pin.ScreenPoint.Y, 1);
        Assert.Equal(pin.ScreenPoint, bar.Bounds.Center);
    }

    [Theory]
    // A tall figure in the middle of the window, whose head is over its top; then one wholly beyond the top.
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void A_pin_over_the_top_comes_down_under_the_band_while_the_figure_under_it_stands_in_the_window(float z, bool comesDown)
    {
        var (test, boss) = Watched(new Vector3(0, 0, z));
        var bar = new Bar { Size = new Vector2(250, 24) };
        // The 8 lifts the pinned point above the object's own position, which puts it over the top
        // of the window.
        var pin = new WorldPin(boss, 8) { TopClearance = 100 };
        pin.Add(bar);
        test.Game.Interface.Add(pin);
        test.Frames(2);
        Assert.True(pin.ScreenPoint.Y > Screen.Height);
        Assert.Equal(comesDown, bar.Bounds.Top <= Screen.Height - 100);
    }

    [Fact]
    public void A_bar_and_its_level_beside_it_slide_in_from_the_side_of_the_window_together()
    {
        var (test, enemy) = Watched(new Vector3(-9.5f, 0, 0));
        var bar = new Bar { Size = new Vector2(250, 24) };
        var level = new Label("12") { Offset = new Vector2(-147, 0) };
        var pin = new WorldPin(enemy) { TopClearance = 100 };
        pin.Add(bar);
        pin.Add(level);
        test.Game.Interface.Add(pin);
        test.Frames(2);
        Assert.True(pin.ScreenPoint.X < 147);
        Assert.Equal(0, level.Bounds.X, 1);
        // The label's centre stays 147 left of the bar's, so their left edges differ by 147 less
        // half the difference in width. This holds only if the pin shifts both by the same amount.
        Assert.Equal(level.Bounds.X + 147 - ((bar.Bounds.Width - level.Bounds.Width) / 2), bar.Bounds.X, 1);
    }

    [Fact]
    public void A_health_bar_drops_at_once_and_its_trail_follows_within_a_second()
    {
        var test = new TestGame();
        var bar = test.Game.Interface.Add(new Bar(1));
        test.Frames(1);
        bar.ReduceTo(0.4f);
        test.Frames(1);
        Assert.Equal(0.4f, bar.Value);
        Assert.True(bar.Trail > 0.9f);
        test.Run(1.05f);
        Assert.Equal(0.4f, bar.Trail, 3);
        // Going up, the trail jumps to the new value first and the bar itself fills towards it,
        // the reverse of a drop.
        bar.IncreaseTo(0.8f);
        Assert.Equal(0.8f, bar.Trail);
        Assert.Equal(0.4f, bar.Value, 3);
    }

    // A game whose camera looks down at the origin, and an object at a place.
    static (TestGame Test, SceneObject Watched) Watched(Vector3 at)
    {
        SceneObject watched = null!;
        var test = new TestGame(scene =>
        {
            var eye = scene.Add("Camera");
            eye.Position = new Vector3(0, 10, -10);
            eye.LookAt(Vector3.Zero);
            eye.Add(new Camera());
            watched = scene.Add("Watched");
            watched.Position = at;
        });
        return (test, watched);
    }
}
