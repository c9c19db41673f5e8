using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>How a piece of text looks: typeface, size, colour and an optional hard drop shadow.</summary>
public sealed record TextStyle(SKTypeface Typeface, float Size, SKColor Color)
{
    /// <summary>Colour of a shadow drawn one offset below the text; transparent for none.</summary>
    public SKColor Shadow { get; init; } = SKColors.Transparent;

    public float ShadowOffset { get; init; } = 2;

    /// <summary>Line height as a multiple of the font's own spacing.</summary>
    public float LineSpacing { get; init; } = 1;

    public TextStyle WithColor(SKColor color) => this with { Color = color };

    public TextStyle WithSize(float size) => this with { Size = size };
}
