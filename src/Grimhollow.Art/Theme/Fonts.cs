using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>
/// The two families of the interface, found on the system: a serif for titles and names and a sans
/// for figures. Each falls back to a close relative, then to the system default; characters they
/// lack are drawn from whatever system font has them.
/// </summary>
public static class Fonts
{
    public static SKTypeface Serif { get; } = Find(SKFontStyleWeight.Bold, "Vollkorn", "DejaVu Serif", "Liberation Serif", "Georgia", "serif");

    public static SKTypeface Sans { get; } = Find(SKFontStyleWeight.Medium, "Cabin", "Open Sans", "DejaVu Sans", "Liberation Sans", "Segoe UI", "sans-serif");

    public static SKTypeface SansBold { get; } = Find(SKFontStyleWeight.SemiBold, "Cabin", "Open Sans", "DejaVu Sans", "Liberation Sans", "Segoe UI", "sans-serif");

    static SKTypeface Find(SKFontStyleWeight weight, params string[] families)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        foreach (var family in families)
        {
            var face = SKFontManager.Default.MatchFamily(family, style);
            if (face is not null) return face;
        }
        return SKTypeface.Default;
    }
}
