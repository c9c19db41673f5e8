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
        test.Game.Input.PointerMove(top + new Vector2(0, 150));
        test.Frames(1);
        test.Game.Input.PointerUp(top + new Vector2(0, 150));
        test.Frames(2);
        Assert.Equal(0, clicks);
        Assert.True(list.Scroll >= 150, $"scrolled {list.Scroll}");
        Assert.True(list.Scroll <= list.MaxScroll);
        test.Run(2);
        var shown = list.Children[9].Bounds.Center;
        Assert.True(list.Bounds.Contains(shown), "the last row has scrolled into view");
        test.Game.Input.PointerDown(shown);
        test.Game.Input.PointerUp(shown);
        test.Frames(2);
        Assert.Equal(1, clicks);
    }
}
