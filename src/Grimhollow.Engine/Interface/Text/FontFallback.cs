using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>Finds a system typeface for characters a typeface lacks, so that names in any script are drawn.</summary>
public static class FontFallback
{
    static readonly ConcurrentDictionary<(SKTypeface, int), SKTypeface> Found = new();

    /// <summary>The typeface to draw <paramref name="rune"/> with: <paramref name="primary"/> when it has the glyph.</summary>
    public static SKTypeface For(SKTypeface primary, Rune rune)
    {
        if (rune.Value < 0x80) return primary;
        if (Found.TryGetValue((primary, rune.Value), out var known)) return known;
        using var font = new SKFont(primary);
        if (font.ContainsGlyph(rune.Value)) return Found[(primary, rune.Value)] = primary;
        var match = SKFontManager.Default.MatchCharacter(primary.FamilyName, primary.FontStyle, null, rune.Value) ?? primary;
        Found[(primary, rune.Value)] = match;
        return match;
    }
}
