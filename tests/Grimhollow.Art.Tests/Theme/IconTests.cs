/*
 * Checks the icons and fonts by drawing them on small Skia surfaces and reading the pixels back. A
 * pixel counts as ink when its alpha is above 128, which leaves out the faint edges of smoothed
 * shapes. The font tests cover the fallback for letters the serif lacks and the height of its
 * figures, which Top measures by scanning a drawn text for its first inked row.
 */
using System.Text;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art.Tests.Theme;

public class IconTests
{
    [Theory]
    [InlineData("gold"), InlineData("diamond"), InlineData("wood"), InlineData("stone"), InlineData("iron"), InlineData("wheat")]
    [InlineData("meat"), InlineData("food"), InlineData("settings"), InlineData("close"), InlineData("check"), InlineData("cross")]
    [InlineData("lock"), InlineData("sound"), InlineData("music"), InlineData("vibration")]
    public void Every_icon_is_built_in_and_draws_something_in_its_square(string name)
    {
        var icon = Icons.Get(name);
        Assert.Equal(64, icon.Frame.Width);
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        surface.Canvas.DrawPicture(icon.Picture);
        using var pixels = surface.Snapshot().PeekPixels();
        var inked = 0;
        for (var y = 0; y < 64; y += 2)
            for (var x = 0; x < 64; x += 2)
                if (pixels.GetPixelColor(x, y).Alpha > 128) inked++;
        // Every second pixel both ways gives 32 × 32 = 1024 samples. Fewer than 100 means an
        // almost blank icon, and more than 1000 an almost solid square.
        Assert.InRange(inked, 100, 1000);
    }

    [Fact]
    public void A_missing_icon_names_its_file()
    {
        var error = Assert.Throws<FileNotFoundException>(() => Icons.Get("unicorn"));
        // The message must give the path, so that whoever asked for the icon knows which file to
        // add.
        Assert.Contains("content/icons/unicorn.svg", error.Message);
    }

    [Fact]
    public void Names_in_scripts_the_serif_lacks_are_drawn_from_another_system_font()
    {
        var hebrew = new Rune('ש');
        var face = FontFallback.For(Fonts.Serif, hebrew);
        using var font = new SKFont(face);
        Assert.NotEqual(Fonts.Serif.FamilyName, face.FamilyName);
        Assert.True(font.ContainsGlyph(hebrew.Value));
        // A letter the serif does have must return the very same typeface, not merely an equal
        // one.
        Assert.Same(Fonts.Serif, FontFallback.For(Fonts.Serif, new Rune('ğ')));
    }

    // An old-style figure rises no higher than a small letter, and "Lv. 1" reads as "Lv. I"; a lining one reaches the
    // top of a capital, as every figure of the serif titles should.
    [Theory]
    [InlineData("1"), InlineData("4"), InlineData("9"), InlineData("0")]
    public void The_serif_draws_its_figures_as_tall_as_its_capitals(string figure)
    {
        var style = new TextStyle(Fonts.Serif, 100, SKColors.White);
        // At text size 100, a figure's top may lie up to 4 rows from that of a capital H, which
        // leaves room for round figures that overshoot.
        Assert.InRange(Top(figure, style), Top("H", style) - 4, Top("H", style) + 4);
    }

    // The first row of a text drawn alone that holds ink.
    static int Top(string text, TextStyle style)
    {
        var layout = new TextLayout();
        layout.Update(text, style, plainText: true, 400, 200, wrapLines: false, shrinkTo: 1);
        using var surface = SKSurface.Create(new SKImageInfo(400, 200));
        using var paint = new SKPaint { IsAntialias = true };
        layout.Draw(surface.Canvas, new SKRect(0, 0, 400, 200), TextAlign.Left, paint, 1);
        using var pixels = surface.Snapshot().PeekPixels();
        // Rows count downwards from the top, so the first hit is the highest ink. A text that
        // leaves no ink gives -1.
        for (var y = 0; y < 200; y++)
            for (var x = 0; x < 400; x++)
                if (pixels.GetPixelColor(x, y).Alpha > 128) return y;
        return -1;
    }
}
