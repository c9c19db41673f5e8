using System.Text;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// Text broken into lines and runs of one colour and typeface, ready to draw. Built again only when
/// its text, style or room changes, so drawing a steady label allocates nothing.
/// </summary>
public sealed class TextLayout
{
    const float LastResort = 0.25f;

    readonly StringBuilder plain = new();
    readonly List<SKColor> colors = [];
    readonly List<SKTypeface> faces = [];
    readonly List<SKFont> fonts = [];
    readonly List<Piece> pieces = [];
    readonly List<(int Start, int End)> lines = [];
    readonly List<float> lineWidths = [];
    string? text;
    TextStyle? style;
    bool plainMode;
    float room = float.NaN;
    float roomHeight = float.NaN;
    bool wrap;
    float minScale;

    /// <summary>Size of the laid-out text in interface units.</summary>
    public SKSize Size { get; private set; }

    /// <summary>The factor the text was shrunk by to fit, 1 when it fits as it is.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The text without tags, as it is drawn.</summary>
    public string Plain => plain.ToString();

    /// <summary>Lays out the text within <paramref name="width"/> by <paramref name="height"/>; infinite for no limit.</summary>
    /// <returns>Whether anything changed.</returns>
    public bool Update(string value, TextStyle textStyle, bool plainText, float width, float height, bool wrapLines, float shrinkTo)
    {
        if (value == text && textStyle == style && plainText == plainMode && width == room && height == roomHeight
            && wrapLines == wrap && shrinkTo == minScale) return false;
        var retext = value != text || textStyle != style || plainText != plainMode;
        (text, style, plainMode, room, roomHeight, wrap, minScale) = (value, textStyle, plainText, width, height, wrapLines, shrinkTo);
        if (retext) Prepare();
        Fit();
        return true;
    }

    void Prepare()
    {
        if (plainMode)
        {
            plain.Clear().Append(text);
            colors.Clear();
            for (var i = 0; i < plain.Length; i++) colors.Add(style!.Color);
        }
        else ColorTags.Parse(text!, style!.Color, plain, colors);
        faces.Clear();
        for (var i = 0; i < plain.Length; i++)
        {
            var high = char.IsHighSurrogate(plain[i]) && i + 1 < plain.Length;
            var rune = high ? new Rune(plain[i], plain[i + 1]) : Rune.IsValid(plain[i]) ? new Rune(plain[i]) : Rune.ReplacementChar;
            var face = FontFallback.For(style!.Typeface, rune);
            faces.Add(face);
            if (high) { faces.Add(face); i++; }
        }
    }

    void Fit()
    {
        var wrapping = wrap;
        Scale = 1;
        Build(style!.Size, wrapping);
        if (minScale >= 1 || Fits) return;
        Shrink(minScale, wrapping);
        if (Fits) return;
        // Shrinking alone is not enough: break the lines too, and as a last resort go smaller still.
        if (!wrapping)
        {
            wrapping = true;
            Scale = 1;
            Build(style.Size, wrapping);
            Shrink(minScale, wrapping);
        }
        if (!Fits) Shrink(LastResort, wrapping);
    }

    bool Fits => Size.Width <= room + 0.01f && Size.Height <= roomHeight + 0.01f;

    // Shrink in small steps: wrapping changes with the size, so no single factor is exact.
    void Shrink(float floor, bool wrapping)
    {
        while (Scale > floor && !Fits)
        {
            Scale = MathF.Max(floor, Scale * 0.92f);
            Build(style!.Size * Scale, wrapping);
        }
    }

    void Build(float size, bool wrapping)
    {
        foreach (var font in fonts) font.Dispose();
        fonts.Clear();
        foreach (var piece in pieces) piece.Blob?.Dispose();
        pieces.Clear();
        BreakLines(size, wrapping);
        lineWidths.Clear();
        var lineHeight = LineHeight(size);
        var width = 0f;
        for (var l = 0; l < lines.Count; l++)
        {
            var (start, end) = lines[l];
            var x = 0f;
            var i = start;
            while (i < end)
            {
                var j = i + 1;
                while (j < end && faces[j] == faces[i] && colors[j] == colors[i]) j++;
                var font = Font(faces[i], size);
                var run = Chars(i, j);
                var (blob, runWidth) = Shape(font, run);
                pieces.Add(new Piece(blob, x, l, colors[i]));
                x += runWidth;
                i = j;
            }
            lineWidths.Add(x);
            width = MathF.Max(width, x);
        }
        Size = new SKSize(width, MathF.Max(1, lines.Count) * lineHeight);
    }

    void BreakLines(float size, bool wrapping)
    {
        lines.Clear();
        var start = 0;
        var lineEnd = 0;
        var i = 0;
        while (i <= plain.Length)
        {
            if (i == plain.Length || plain[i] == '\n')
            {
                lines.Add((start, TrimEnd(start, i)));
                start = lineEnd = i + 1;
                i++;
                continue;
            }
            var wordEnd = i;
            while (wordEnd < plain.Length && plain[wordEnd] != ' ' && plain[wordEnd] != '\n') wordEnd++;
            if (wrapping && lineEnd > start && Width(start, wordEnd, size) > room)
            {
                lines.Add((start, TrimEnd(start, lineEnd)));
                start = i;
            }
            while (wordEnd < plain.Length && plain[wordEnd] == ' ') wordEnd++;
            lineEnd = i = wordEnd;
        }
    }

    int TrimEnd(int start, int end)
    {
        while (end > start && plain[end - 1] == ' ') end--;
        return end;
    }

    float Width(int start, int end, float size)
    {
        end = TrimEnd(start, end);
        var width = 0f;
        var i = start;
        while (i < end)
        {
            var j = i + 1;
            while (j < end && faces[j] == faces[i]) j++;
            width += Measure(Font(faces[i], size), Chars(i, j));
            i = j;
        }
        return width;
    }

    /// <summary>How far along the first line the text before <paramref name="index"/> reaches, spaces included.</summary>
    public float WidthBefore(int index)
    {
        if (lines.Count == 0) return 0;
        var size = style!.Size * Scale;
        var end = Math.Min(index, plain.Length);
        var width = 0f;
        var i = 0;
        while (i < end)
        {
            var j = i + 1;
            while (j < end && faces[j] == faces[i]) j++;
            width += Measure(Font(faces[i], size), Chars(i, j));
            i = j;
        }
        return width;
    }

    ReadOnlySpan<char> Chars(int start, int end) => plain.ToString(start, end - start);

    // Digits are drawn and measured in their lining form, where a typeface's plain ones are old-style; a run is
    // turned into glyphs once for both.
    static (SKTextBlob? Blob, float Width) Shape(SKFont font, ReadOnlySpan<char> run)
    {
        if (!LiningFigures.Has(run)) return (SKTextBlob.Create(run, font, default), font.MeasureText(run));
        var glyphs = LiningFigures.Glyphs(font, run);
        return (SKTextBlob.Create(System.Runtime.InteropServices.MemoryMarshal.AsBytes<ushort>(glyphs), SKTextEncoding.GlyphId, font, default), font.MeasureText(glyphs));
    }

    static float Measure(SKFont font, ReadOnlySpan<char> run) =>
        LiningFigures.Has(run) ? font.MeasureText(LiningFigures.Glyphs(font, run)) : font.MeasureText(run);

    SKFont Font(SKTypeface face, float size)
    {
        foreach (var f in fonts) if (f.Typeface == face && f.Size == size) return f;
        var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.SubpixelAntialias };
        fonts.Add(font);
        return font;
    }

    float LineHeight(float size) => Font(style!.Typeface, size).Spacing * style.LineSpacing;

    float Ascent => -Font(style!.Typeface, style.Size * Scale).Metrics.Ascent;

    /// <summary>Draws the text in <paramref name="box"/> (interface units, y down), aligned horizontally and centred vertically.</summary>
    public void Draw(SKCanvas canvas, SKRect box, TextAlign align, SKPaint paint, float opacity)
    {
        if (pieces.Count == 0) return;
        var top = box.Top + ((box.Height - Size.Height) / 2);
        var lineHeight = Size.Height / Math.Max(1, lines.Count);
        var ascent = Ascent + ((lineHeight - LineHeightAtScale()) / 2);
        for (var pass = style!.Shadow.Alpha == 0 ? 1 : 0; pass < 2; pass++)
        {
            var shift = pass == 0 ? style.ShadowOffset * Scale : 0;
            foreach (var piece in pieces)
            {
                if (piece.Blob is null) continue;
                var x = box.Left + piece.X + Offset(align, box.Width, lineWidths[piece.Line]);
                var color = pass == 0 ? style.Shadow : piece.Color;
                paint.Color = color.WithAlpha((byte)(color.Alpha * opacity));
                canvas.DrawText(piece.Blob, x + (shift * 0.5f), top + (piece.Line * lineHeight) + ascent + shift, paint);
            }
        }
    }

    float LineHeightAtScale() => LineHeight(style!.Size * Scale);

    static float Offset(TextAlign align, float room, float width) => align switch
    {
        TextAlign.Center => (room - width) / 2,
        TextAlign.Right => room - width,
        _ => 0,
    };

    readonly record struct Piece(SKTextBlob? Blob, float X, int Line, SKColor Color);
}

/// <summary>Where a line of text sits across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
