/*
 * Checks the on-screen sticks by posting simulated pointers, fingers and keys to a test game and
 * reading what the controls report. Input goes in first and frames run after it, so each assertion
 * sees what the game made of that input. The cases cover a floating stick in a corner zone, the
 * arithmetic of reading a drag, and a button that aims while it is held.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class StickTests
{
    /// <summary>
    /// The zone fills 800 × 600 in the bottom left corner, so presses such as (500, 300) fall
    /// inside it. The frame run before returning lays the widgets out before any input arrives.
    /// </summary>
    static (TestGame Test, FloatingStick Stick) Floating()
    {
        var test = new TestGame();
        var zone = test.Game.Interface.Add(new Widget { Anchor = Anchor.BottomLeft, Size = new Vector2(800, 600) });
        var stick = new FloatingStick();
        zone.Add(stick);
        test.Frames(1);
        return (test, stick);
    }

    [Fact]
    public void The_floating_stick_reads_the_drag_from_where_the_finger_landed()
    {
        var (test, stick) = Floating();
        test.Game.Input.PointerDown(new Vector2(500, 300));
        test.Frames(1);
        Assert.Equal(Vector2.Zero, stick.Value);
        // A drag of 1000 goes far past the stick's reach, so the value is held at 1 instead of
        // growing with the distance.
        test.Game.Input.PointerMove(new Vector2(500 + 1000, 300));
        test.Frames(1);
        Assert.Equal(1, stick.Horizontal, 3);
        Assert.Equal(0, stick.Vertical, 3);
        test.Game.Input.PointerUp(new Vector2(1500, 300));
        test.Frames(2);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    /// <summary>
    /// Letters and arrows both work, up is positive Y, and the value falls back to zero once the
    /// key is let go.
    /// </summary>
    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.Down, 0, -1)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.Right, 1, 0)]
    public void Keys_drive_the_floating_stick(Key key, float x, float y)
    {
        var (test, stick) = Floating();
        test.Game.Input.KeyDown(key);
        test.Frames(1);
        Assert.Equal(new Vector2(x, y), stick.Value);
        test.Game.Input.KeyUp(key);
        test.Frames(1);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Theory]
    [InlineData(false, false, 0.6f, 0.3f)]
    [InlineData(true, false, 1, 0.3f)]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0.6f, 0)]
    public void Snapping_rounds_each_axis_on_its_own(bool horizontal, bool vertical, float x, float y)
    {
        var input = new StickInput { SnapHorizontal = horizontal, SnapVertical = vertical };
        // The offset is divided by the radius: (60, 30) over 100 gives (0.6, 0.3). Snapping then
        // rounds an axis to a whole number, so 0.6 becomes 1 and 0.3 becomes 0.
        var value = input.Read(new Vector2(60, 30), 100);
        Assert.Equal(x, value.X, 3);
        Assert.Equal(y, value.Y, 3);
    }

    [Fact]
    public void Dragging_a_button_press_aims_its_stick_and_the_release_still_reaches_the_button()
    {
        var test = new TestGame();
        var aims = new List<Vector2>();
        var released = 0;
        var aim = new AimStick();
        aim.Aimed += aims.Add;
        var ulti = test.Game.Interface.Add(new Button("Ulti") { Size = new Vector2(160, 160), Aim = aim });
        ulti.Released += () => released++;
        test.Frames(1);
        test.Game.Input.PointerDown(new Vector2(960, 540));
        test.Frames(1);
        test.Game.Input.PointerMove(new Vector2(960, 540 + 400));
        test.Frames(1);
        test.Game.Input.PointerUp(new Vector2(960, 940));
        test.Frames(2);
        // The whole gesture reports one aim, as a direction of length 1 and not the 400 travelled.
        Assert.Equal(new Vector2(0, 1), Assert.Single(aims));
        Assert.Equal(1, released);
        Assert.Equal(Vector2.Zero, aim.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thumb_on_the_stick_and_a_finger_on_an_aiming_button_landing_together_each_reach_their_control(bool aiming)
    {
        var (test, stick) = Floating();
        var aims = new List<Vector2>();
        var pressed = 0;
        var dash = test.Game.Interface.Add(new Button("Dash") { Anchor = Anchor.BottomRight, Size = new Vector2(160, 160) });
        if (aiming)
        {
            dash.Aim = new AimStick();
            dash.Aim.Aimed += aims.Add;
        }
        dash.Released += () => pressed++;
        test.Frames(1);
        // The bounds are read after a frame has laid the button out in its corner.
        var button = dash.Bounds.Center;
        test.Game.Input.FingerDown(1, new Vector2(300, 300));
        test.Game.Input.FingerDown(2, button);
        test.Frames(1);
        test.Game.Input.FingerMove(1, new Vector2(300 + 1000, 300));
        test.Game.Input.FingerMove(2, button - new Vector2(400, 0));
        test.Frames(1);
        test.Game.Input.FingerUp(2, button - new Vector2(400, 0));
        test.Frames(2);

        // The stick answers either way; a plain button under the second finger stays out of the pinch.
        Assert.Equal(1, stick.Horizontal, 3);
        Assert.Equal(aiming ? [new Vector2(-1, 0)] : [], aims);
        Assert.Equal(aiming ? 1 : 0, pressed);
    }
}
