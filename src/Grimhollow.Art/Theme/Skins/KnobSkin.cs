/*
 * Draws concentric circles from back to front: a blurred shadow, a disc in the rim colour, then a
 * shaded face smaller by the rim's width, so the rim shows as a ring. A hollow knob skips the
 * shadow and gains a gold ring. One paint serves every step, so each must clear what the next
 * should not inherit.
 */
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>A round knob with a shadow and a highlight: slider and switch knobs, stick handles and bases.</summary>
public sealed class KnobSkin(SKColor color, SKColor rim, float rimWidth = 3, bool hollow = false) : Skin
{
    public override float Bleed => 10;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var r = MathF.Min(rect.Width, rect.Height) / 2;
        var center = new SKPoint(rect.MidX, rect.MidY);
        using var paint = new SKPaint { IsAntialias = true };
        if (!hollow)
        {
            paint.Color = new SKColor(0, 0, 0, 0x80);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            canvas.DrawCircle(center.X, center.Y + 3, r, paint);
            // Left set, the blur would soften the rim and face too.
            paint.MaskFilter = null;
        }
        paint.Color = rim;
        canvas.DrawCircle(center, r, paint);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(center.X - (r * 0.3f), center.Y - (r * 0.35f)), r * 1.3f,
            [Paints.Mix(color, SKColors.White, 0.45f), color, Paints.Mix(color, SKColors.Black, 0.3f)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(center, r - rimWidth, paint);
        // A shader overrides the paint's colour, so the gold ring needs it gone.
        paint.Shader = null;
        if (!hollow) return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = ThemeColors.Gold.WithAlpha(0x90);
        // A stroke straddles its path: with r 20 and a rim of 3, radius 16 covers 15 to 17, the
        // outermost band of the face.
        canvas.DrawCircle(center, r - rimWidth - 1, paint);
    }
}
