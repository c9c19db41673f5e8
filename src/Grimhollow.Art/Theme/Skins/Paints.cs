/*
 * Draws rounded rectangles straight onto the caller's canvas and derives the nested rectangles and
 * shades that skins pass in. Each drawing helper makes and disposes its own paint, so no state
 * carries from one call to the next, and a later call paints over an earlier one.
 */
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>The few strokes every skin is made of: soft shadows, vertical gradients, rounded plates.</summary>
static class Paints
{
    public static void Shadow(SKCanvas canvas, SKRect rect, float radius, float blur, float drop, byte alpha)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0x08, 0x03, 0x0A, alpha),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        var shadow = rect;
        // SKRect is a struct, so this moves a copy and the caller's rectangle stays put.
        shadow.Offset(0, drop);
        canvas.DrawRoundRect(shadow, radius, radius, paint);
    }

    public static void Fill(SKCanvas canvas, SKRect rect, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>Fills with colours from top to bottom, evenly spaced.</summary>
    public static void Gradient(SKCanvas canvas, SKRect rect, float radius, params SKColor[] colors)
    {
        // The gradient is fixed to the rectangle's own top and bottom; with three colours the
        // second falls at mid-height.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>An edge of <paramref name="width"/> just inside the rectangle, shaded from top to bottom.</summary>
    public static void Edge(SKCanvas canvas, SKRect rect, float radius, float width, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        // A stroke is centred on its path, so moving in by half the width keeps its outer side on
        // the rectangle: width 4 insets by 2, and a radius of 16 becomes 14.
        var inner = Inset(rect, width / 2);
        canvas.DrawRoundRect(inner, MathF.Max(0, radius - (width / 2)), MathF.Max(0, radius - (width / 2)), paint);
    }

    public static SKRect Inset(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);

    /// <summary>
    /// A t of 0 gives a and 1 gives b, alpha included. The cast drops fractions: 100 towards 255 at
    /// 0.3 is 146.5, stored as 146. Keep t within 0 to 1 so that channels stay in byte range.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
}
