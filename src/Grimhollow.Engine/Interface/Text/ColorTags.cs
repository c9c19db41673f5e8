/*
 * Turns tagged text into plain characters plus a parallel colour list, one entry per UTF-16 char,
 * so index n in one matches index n in the other. Parse scans once, keeping the enclosing colours
 * on a small stack, and Strip reuses it for the text alone. Tags that are malformed or unmatched
 * stay in the text as written.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> tags (nested, #RRGGBBAA too) into plain text and a colour per character.</summary>
public static class ColorTags
{
    const string Open = "<color=";
    const string Close = "</color>";

    /// <summary>Writes the text without its tags into <paramref name="plain"/> and each character's colour into <paramref name="colors"/>.</summary>
    public static void Parse(string text, SKColor baseColor, StringBuilder plain, List<SKColor> colors)
    {
        plain.Clear();
        colors.Clear();
        Span<SKColor> stack = stackalloc SKColor[8];
        var depth = 0;
        var current = baseColor;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<')
            {
                if (string.CompareOrdinal(text, i, Close, 0, Close.Length) == 0 && depth > 0)
                {
                    current = stack[--depth];
                    // Stops on the tag's last character, since the loop's own increment steps past
                    // it.
                    i += Close.Length - 1;
                    continue;
                }
                // With eight colours already stacked, a further opening tag is kept as literal
                // text.
                if (TryOpen(text, i, out var color, out var end) && depth < stack.Length)
                {
                    stack[depth++] = current;
                    current = color;
                    i = end;
                    continue;
                }
            }
            plain.Append(text[i]);
            colors.Add(current);
        }
    }

    /// <summary>The text with every tag taken out.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        Parse(text, SKColors.White, plain, []);
        return plain.ToString();
    }

    static bool TryOpen(string text, int at, out SKColor color, out int end)
    {
        color = default;
        end = text.IndexOf('>', at);
        if (end < 0 || string.CompareOrdinal(text, at, Open, 0, Open.Length) != 0) return false;
        // The prefix holds no '>', so once it has matched, this length cannot be negative.
        var value = text.AsSpan(at + Open.Length, end - at - Open.Length).Trim('"');
        if (value.Length is not (7 or 9) || value[0] != '#') return false;
        if (!uint.TryParse(value[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hex)) return false;
        // SKColor takes AARRGGBB, so six digits get full alpha and eight have theirs moved to the
        // front: #11223344 becomes 0x44112233.
        color = value.Length == 7 ? new SKColor(hex | 0xFF000000) : new SKColor((hex >> 8) | (hex << 24));
        return true;
    }
}
