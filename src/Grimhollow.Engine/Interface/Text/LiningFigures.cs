using System.Buffers.Binary;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// The lining form of the digits, for a typeface whose plain digits are old-style (they sit low and rise and fall
/// like small letters, so that "Lv. 1" reads as "Lv. I"): the glyphs its lining-figures feature puts in their place.
/// Text is drawn without a shaper, so the feature is read once from the typeface's substitution table and applied by
/// hand. A typeface without the feature keeps its digits.
/// </summary>
public static class LiningFigures
{
    const uint Substitutions = 0x47535542; // GSUB
    const uint Feature = 0x6C6E756D; // lnum
    const int Single = 1;
    const int Extension = 7;

    static readonly ConcurrentDictionary<SKTypeface, Dictionary<ushort, ushort>> Known = new();

    /// <summary>Whether <paramref name="text"/> has a digit to put in lining form.</summary>
    public static bool Has(ReadOnlySpan<char> text) => text.IndexOfAnyInRange('0', '9') >= 0;

    /// <summary>Each plain digit glyph of <paramref name="face"/> and its lining glyph; empty when they are the same.</summary>
    public static IReadOnlyDictionary<ushort, ushort> Of(SKTypeface face) => Known.GetOrAdd(face, Read);

    /// <summary>The glyphs of <paramref name="text"/> in <paramref name="font"/>, its digits in lining form.</summary>
    public static ushort[] Glyphs(SKFont font, ReadOnlySpan<char> text)
    {
        var glyphs = font.GetGlyphs(text);
        var lining = Of(font.Typeface);
        for (var i = 0; i < glyphs.Length; i++)
            if (lining.TryGetValue(glyphs[i], out var swapped)) glyphs[i] = swapped;
        return glyphs;
    }

    static Dictionary<ushort, ushort> Read(SKTypeface face)
    {
        var swaps = new Dictionary<ushort, ushort>();
        if (!face.TryGetTableData(Substitutions, out var table) || table.Length < 10) return swaps;
        using var font = new SKFont(face);
        var digits = font.GetGlyphs("0123456789");
        try
        {
            foreach (var lookup in Lookups(table))
                foreach (var (subtable, type) in Subtables(table, lookup))
                    if (type == Single)
                        foreach (var digit in digits)
                            if (digit != 0 && !swaps.ContainsKey(digit) && Substitute(table, subtable, digit) is { } lining)
                                swaps[digit] = lining;
        }
        catch (IndexOutOfRangeException)
        {
            // A damaged table: the digits stay as they are.
            swaps.Clear();
        }
        catch (ArgumentOutOfRangeException)
        {
            swaps.Clear();
        }
        return swaps;
    }

    // The lookups the feature names, as offsets into the table.
    static IEnumerable<int> Lookups(byte[] t)
    {
        var features = U16(t, 6);
        var lookups = U16(t, 8);
        var featureCount = U16(t, features);
        for (var f = 0; f < featureCount; f++)
        {
            var record = features + 2 + (6 * f);
            if (BinaryPrimitives.ReadUInt32BigEndian(t.AsSpan(record, 4)) != Feature) continue;
            var feature = features + U16(t, record + 4);
            var count = U16(t, feature + 2);
            for (var i = 0; i < count; i++)
                yield return lookups + U16(t, lookups + 2 + (2 * U16(t, feature + 4 + (2 * i))));
        }
    }

    // A lookup's subtables and their type, an extension followed to the subtable it wraps.
    static IEnumerable<(int Offset, int Type)> Subtables(byte[] t, int lookup)
    {
        var type = U16(t, lookup);
        var count = U16(t, lookup + 4);
        for (var i = 0; i < count; i++)
        {
            var subtable = lookup + U16(t, lookup + 6 + (2 * i));
            if (type == Extension)
                yield return (subtable + (int)BinaryPrimitives.ReadUInt32BigEndian(t.AsSpan(subtable + 4, 4)), U16(t, subtable + 2));
            else yield return (subtable, type);
        }
    }

    // A single substitution: by a fixed difference, or from a list in the order of the coverage.
    static ushort? Substitute(byte[] t, int subtable, ushort glyph)
    {
        var index = Coverage(t, subtable + U16(t, subtable + 2), glyph);
        if (index < 0) return null;
        return U16(t, subtable) == 1
            ? (ushort)(glyph + (short)U16(t, subtable + 4))
            : (ushort)U16(t, subtable + 6 + (2 * index));
    }

    // Where the glyph stands in a coverage table, listed or in ranges; -1 when it is not covered.
    static int Coverage(byte[] t, int coverage, ushort glyph)
    {
        var count = U16(t, coverage + 2);
        for (var i = 0; i < count; i++)
        {
            if (U16(t, coverage) == 1)
            {
                if (U16(t, coverage + 4 + (2 * i)) == glyph) return i;
                continue;
            }
            var range = coverage + 4 + (6 * i);
            var (first, last) = (U16(t, range), U16(t, range + 2));
            if (glyph >= first && glyph <= last) return U16(t, range + 4) + glyph - first;
        }
        return -1;
    }

    static int U16(byte[] t, int at) => BinaryPrimitives.ReadUInt16BigEndian(t.AsSpan(at, 2));
}
