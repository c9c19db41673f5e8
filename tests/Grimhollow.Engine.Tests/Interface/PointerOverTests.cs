/*
 * Checks which pointer input the interface takes and which it leaves to the world behind. Hovering
 * is settled by the shown widgets under the pointer, a press by where it began. Pointer positions
 * count y upwards from the bottom.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class PointerOverTests
{
    /// <summary>
    /// The lower left panel spans 100 to 400 both ways, so (200, 200) and (390, 390) hit it. (1500,
    /// 900) falls on the hidden panel and (1500, 200) in the label's corner, and neither catches
    /// the pointer.
    /// </summary>
    [Theory]
    [InlineData(200, 200, true)]
    [InlineData(390, 390, true)]
    [InlineData(1500, 900, false)]
    [InlineData(1500, 200, false)]
    public void The_pointer_is_over_the_interface_only_on_shown_widgets_that_catch_it(float x, float y, bool over)
    {
        var test = new TestGame();
        // A panel at the lower left; a label with no plate at the lower right; a hidden panel above.
        test.Game.Interface.Add(new Panel { Anchor = Anchor.BottomLeft, Offset = new Vector2(100, 100), Size = new Vector2(300, 300) });
        test.Game.Interface.Add(new Label("Gold") { Anchor = Anchor.BottomRight, Offset = new Vector2(-300, 150) });
        test.Game.Interface.Add(new Panel { Anchor = Anchor.TopRight, Size = new Vector2(900, 400), Visible = false });
        test.Frames(1);
        test.Game.Input.PointerMove(new Vector2(x, y));
        test.Frames(1);
        Assert.Equal(over, test.Game.Interface.IsPointerOver());
    }

    [Fact]
    public void A_press_that_began_on_the_world_stays_the_worlds_over_a_button()
    {
        var test = new TestGame();
        var clicks = 0;
        test.Game.Interface.Add(new Button("Go", onClick: () => clicks++) { Size = new Vector2(200, 100) });
        test.Frames(1);
        // (100, 100) lies outside the button. The slide to the middle then brings a held touch
        // over it, which the interface must not take on.
        test.Game.Input.PointerDown(new Vector2(100, 100));
        test.Frames(1);
        test.Game.Input.PointerMove(new Vector2(960, 540));
        test.Frames(1);
        Assert.False(test.Game.Interface.OwnsTouch(0));
        test.Game.Input.PointerUp(new Vector2(960, 540));
        test.Frames(1);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_wheel_pinch_over_a_button_does_not_press_it()
    {
        var test = new TestGame();
        var presses = 0;
        var button = test.Game.Interface.Add(new Button("Go") { Size = new Vector2(300, 300) });
        button.Pressed += () => presses++;
        test.Frames(1);
        test.Game.Input.Wheel(2, new Vector2(960, 540));
        // With no scroll list under it the wheel is played as a two-finger pinch, and ten frames
        // give those touches time to play out over the button.
        test.Frames(10);
        Assert.Equal(0, presses);
    }
}
