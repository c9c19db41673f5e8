/*
 * Lays out the village screen's corner pieces at several screen shapes and checks that they stay
 * inside the safe area, do not overlap and show their text whole. Village builds the pieces with
 * very wide texts, and ThemedGame runs the frames that lay them out. The checks then walk the
 * widget tree recursively. They compare with half a unit of slack, so rounding in the layout does
 * not fail a test.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Art.Tests.Theme;

public class ThemeLayoutTests
{
    const string LongestName = "WWWWWWWWWWWWWWWW";
    const string LargestNumber = "999,9M";

    // The village's corners as the look shows them, filled with the widest texts the game can hold.
    static (Widget NamePlate, Widget Counter, Panel Building) Village(SafeArea safe)
    {
        var name = Pieces.NamePlate(new Label(LongestName, Art.Theme.Name) { PlainText = true });
        name.Anchor = Anchor.TopLeft;
        name.Margin = 22;
        var counter = Pieces.Counter(Icons.Gold, new Label(LargestNumber, Art.Theme.Figure));
        counter.Anchor = Anchor.TopRight;
        counter.Margin = 22;
        var building = new Panel("Resource Camp LV. 30", () => { }) { Anchor = Anchor.BottomRight, Margin = 22, Size = new Vector2(500, 0) };
        building.Add(new Column(14)
        {
            Requirement(Icons.Check, "Head Building Level 30", ""),
            Requirement(Icons.Cross, "Wood", $"{LargestNumber}/{LargestNumber}"),
            Requirement(Icons.Cross, "Stone", $"{LargestNumber}/{LargestNumber}", go: true),
            new Button("Upgrade", Art.Theme.Confirm) { Size = new Vector2(290, 84), Anchor = Anchor.Center },
        });
        safe.Add(name);
        safe.Add(counter);
        safe.Add(building);
        return (name, counter, building);
    }

    static Widget Requirement(Icon mark, string what, string figure, bool go = false)
    {
        var line = Pieces.Line(new Image(mark) { Size = new Vector2(40, 40) }, new Label(what, Art.Theme.Body) { Grow = 1 });
        // Relies on Pieces.Line putting a Row second among its children; the cast throws if that
        // changes. The figure and button must join that row to share its width with the text.
        var row = (Row)line.Children[1];
        // An empty figure adds no label, as in the Head Building line.
        if (figure.Length > 0) row.Add(new Label(figure, Art.Theme.Figure) { Color = Art.Theme.Short });
        if (go) row.Add(new Button("Go", Art.Theme.Plain) { Size = new Vector2(80, 52) });
        return line;
    }

    [Theory]
    [InlineData(1440, 1080, 0)]
    [InlineData(2520, 1080, 0)]
    [InlineData(2520, 1080, 80)]
    [InlineData(1280, 720, 0)]
    public void The_village_corners_stay_inside_the_safe_area_without_overlap_or_cut_text(int width, int height, float notch)
    {
        // The interface is 1080 units high whatever the screen, and its width follows the shape:
        // 1280 by 720 gives 1920. A notch is taken off both sides, so 2520 by 1080 with a notch of
        // 80 leaves 2360, starting at x 80.
        var safeArea = new Rect(notch, 0, (1080f * width / height) - (2 * notch), 1080);
        var themed = new ThemedGame(width, height, safeArea);
        var safe = themed.Game.Interface.Add(new SafeArea());
        var (name, counter, building) = Village(safe);
        // Bounds are read only after these frames, once the added widgets have been laid out.
        themed.Frames(2);

        Widget[] corners = [name, counter, building];
        foreach (var corner in corners) AssertInside(corner, safeArea);
        // Starting j after i compares each pair once and no corner with itself.
        for (var i = 0; i < corners.Length; i++)
            for (var j = i + 1; j < corners.Length; j++)
                Assert.False(Overlap(corners[i].Bounds, corners[j].Bounds), $"{corners[i]} overlaps {corners[j]}");
        AssertNoSiblingOverlap(building);
    }

    static void AssertInside(Widget widget, Rect area)
    {
        // A hidden widget ends the walk here, so its children go unchecked too.
        if (!widget.Visible) return;
        var b = widget.Bounds;
        // Y is the lower edge and Top the upper one: heights grow upwards here.
        Assert.True(b.X >= area.X - 0.5f && b.Y >= area.Y - 0.5f && b.Right <= area.Right + 0.5f && b.Top <= area.Top + 0.5f,
            $"{widget} at {b} leaves {area}");
        if (widget is Label label)
        {
            // A label's box can lie inside the area while its text is larger than the box, so the
            // text is measured separately.
            Assert.True(label.TextSize.X <= b.Width + 0.5f && label.TextSize.Y <= b.Height + 0.5f, $"{label.Shown} ({label.TextSize}) is cut off by {b}");
        }
        foreach (var child in widget.Children) AssertInside(child, area);
    }

    // Children of rows and columns sit side by side; a stack's children lie over each other on purpose.
    static void AssertNoSiblingOverlap(Widget widget)
    {
        if (widget is Row or Column)
        {
            for (var i = 0; i < widget.Children.Count; i++)
                for (var j = i + 1; j < widget.Children.Count; j++)
                    Assert.False(Overlap(widget.Children[i].Bounds, widget.Children[j].Bounds), $"{widget.Children[i]} overlaps {widget.Children[j]}");
        }
        // The walk goes on through widgets of other kinds, so rows nested in a stack or panel are
        // still reached.
        foreach (var child in widget.Children) AssertNoSiblingOverlap(child);
    }

    /// <summary>
    /// Rectangles that touch, or share up to half a unit, do not overlap: if a ends at 100, b may
    /// start at 99.5 but not at 99.4. Both axes must overlap for the result to be true.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.X < b.Right - 0.5f && b.X < a.Right - 0.5f && a.Y < b.Top - 0.5f && b.Y < a.Top - 0.5f;
}
