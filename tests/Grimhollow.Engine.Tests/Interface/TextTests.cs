/*
 * Checks how text is prepared for drawing: colour tags become plain text with a colour for each
 * character, and long text is made to fit its box. Parsing is tested directly, while labels and
 * panels are read after a frame in a test game.
 */
using System.Text;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Engine.Tests.Interface;

public class TextTests
{
    /// <summary>
    /// The index counts characters of the plain text, after the tags are taken out. Closing an
    /// inner tag brings back the outer colour, so in "abcde" the c is 445566 and the d is 112233
    /// again. A tag that is not a six-digit colour stays in the text, drawn in the base white.
    /// </summary>
    [Theory]
    [InlineData("Wood <color=#8EDB7A>1840</color>/1200", "Wood 1840/1200", 5, 0x8EDB7A)]
    [InlineData("<color=#EE6A55>310</color>", "310", 0, 0xEE6A55)]
    [InlineData("a<color=#112233>b<color=#445566>c</color>d</color>e", "abcde", 3, 0x112233)]
    [InlineData("a<color=#112233>b<color=#445566>c</color>d</color>e", "abcde", 2, 0x445566)]
    [InlineData("<color=red>x</color>", "<color=red>x</color>", 0, 0xFFFFFF)]
    [InlineData("<b>bold</b>", "<b>bold</b>", 1, 0xFFFFFF)]
    public void Colour_tags_are_read_into_plain_text_and_colours(string tagged, string plain, int at, uint rgb)
    {
        var text = new StringBuilder();
        var colors = new List<SKColor>();
        ColorTags.Parse(tagged, SKColors.White, text, colors);
        Assert.Equal(plain, text.ToString());
        // The expected value holds red, green and blue alone, so full opacity is added before
        // comparing.
        Assert.Equal(new SKColor(rgb | 0xFF000000), colors[at]);
    }

    [Fact]
    public void Plain_text_and_panel_titles_keep_tags_as_typed()
    {
        var test = new TestGame();
        var name = test.Game.Interface.Add(new Label("<color=#FF0000>Lord</color>") { PlainText = true });
        var shown = test.Game.Interface.Add(new Label("<color=#FF0000>Lord</color>"));
        // A panel's title may be a player's name, as a city's is on the map.
        var titled = test.Game.Interface.Add(new Panel("<color=#FF0000>Lord</color>"));
        test.Frames(1);
        Assert.Equal("<color=#FF0000>Lord</color>", name.Shown);
        Assert.Equal("Lord", shown.Shown);
        Assert.Equal("<color=#FF0000>Lord</color>", titled.TitleShown);
    }

    [Fact]
    public void Text_too_long_for_its_room_shrinks_or_wraps_inside_it()
    {
        var test = new TestGame();
        var words = "Upgrade Head Building to Lv. 12 before this one can grow";
        var shrunk = test.Game.Interface.Add(new Label(words) { Size = new System.Numerics.Vector2(300, 60) });
        // A least scale of 1 forbids shrinking, which leaves wrapping as the way to fit the width.
        var wrapped = test.Game.Interface.Add(new Label(words) { Size = new System.Numerics.Vector2(300, 400), Wrap = true, MinScale = 1 });
        test.Frames(1);
        Assert.True(shrunk.DrawnScale < 1);
        Assert.True(shrunk.TextSize.X <= 300.01f && shrunk.TextSize.Y <= 60.01f, $"{shrunk.TextSize}");
        Assert.True(wrapped.TextSize.X <= 300.01f, $"{wrapped.TextSize}");
        Assert.Equal(1, wrapped.DrawnScale);
    }
}
