using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>A dark band that fades out at both ends between two thin gold lines: the toast.</summary>
public sealed class BannerSkin : Skin
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // Full strength holds between the middle stops: on a rectangle 500 wide, from 90 to 410.
        float[] stops = [0, 0.18f, 0.82f, 1];
        using var body = SKShader.CreateLinearGradient(new SKPoint(rect.Left, 0), new SKPoint(rect.Right, 0),
            [Shade(0), Shade(0xE6), Shade(0xE6), Shade(0)], stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = body };
        canvas.DrawRect(rect, paint);
        using var line = SKShader.CreateLinearGradient(new SKPoint(rect.Left, 0), new SKPoint(rect.Right, 0),
            [ThemeColors.Gold.WithAlpha(0), ThemeColors.Gold, ThemeColors.Gold, ThemeColors.Gold.WithAlpha(0)], stops, SKShaderTileMode.Clamp);
        paint.Shader = line;
        canvas.DrawRect(rect.Left, rect.Top, rect.Width, 2, paint);
        canvas.DrawRect(rect.Left, rect.Bottom - 2, rect.Width, 2, paint);
    }

    static SKColor Shade(byte alpha) => new(0x14, 0x0C, 0x18, alpha);
}
