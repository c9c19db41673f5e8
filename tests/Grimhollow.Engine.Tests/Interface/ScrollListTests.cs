/*
 * Checks how a ScrollList shares the pointer with the buttons in its rows, and the wheel with the
 * pinch it otherwise stands for. Both tests fill a list 300 tall with ten rows of 90, which leaves
 * at least 600 to scroll.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class ScrollListTests
{
    [Fact]
    public void Sliding_a_press_on_a_row_button_scrolls_the_list_instead_of_clicking()
    {
        var test = new TestGame();
        var clicks = 0;
        var list = new ScrollList(10) { Size = new Vector2(400, 300) };
        for (var i = 0; i < 10; i++) list.Add(new Button($"Claim {i}", onClick: () => clicks++) { Size = new Vector2(400, 90) });
        test.Game.Interface.Add(list);
        test.Frames(1);
        var top = list.Children[0].Bounds.Center;
        test.Game.Input.PointerDown(top);
        test.Frames(1);
        // The finger goes up by 150 and the rows follow it, so what lies below comes into view and
        // Scroll grows by at least as much.
        test.Game.Input.PointerMove(top + new Vector2(0, 150));
        test.Frames(1);
        test.Game.Input.PointerUp(top + new Vector2(0, 150));
        test.Frames(2);
        Assert.Equal(0, clicks);
        Assert.True(list.Scroll >= 150, $"scrolled {list.Scroll}");
        Assert.True(list.Scroll <= list.MaxScroll);
        // The last row's centre lies 855 or more down the content, so it needs a scroll of at
        // least 555 to show in a height of 300. The drag itself gives 150; the run leaves time for
        // the list to glide on after the release.
        test.Run(2);
        var shown = list.Children[9].Bounds.Center;
        Assert.True(list.Bounds.Contains(shown), "the last row has scrolled into view");
        // A press that does not slide still clicks, so scrolling has not cost the buttons their
        // taps.
        test.Game.Input.PointerDown(shown);
        test.Game.Input.PointerUp(shown);
        test.Frames(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_under_the_pointer_and_pinches_elsewhere()
    {
        var test = new TestGame();
        var list = new ScrollList(10) { Size = new Vector2(400, 300) };
        for (var i = 0; i < 10; i++) list.Add(new Button($"Row {i}") { Size = new Vector2(400, 90) });
        test.Game.Interface.Add(list);
        test.Frames(1);
        var over = list.Bounds.Center;

        test.Game.Input.Wheel(-2, over);
        test.Frames(1);
        Assert.True(list.Scroll > 0, "turning the wheel towards the player shows what lies below");
        Assert.Equal(0, test.Game.Input.TouchCount);
        var scrolled = list.Scroll;
        test.Game.Input.Wheel(1, over);
        test.Frames(1);
        Assert.True(list.Scroll < scrolled);

        // At 200 to the right of the list the same turn becomes a pinch, seen as two touches.
        test.Game.Input.Wheel(1, new Vector2(list.Bounds.Right + 200, over.Y));
        test.Frames(2);
        Assert.Equal(2, test.Game.Input.TouchCount);
    }
}
