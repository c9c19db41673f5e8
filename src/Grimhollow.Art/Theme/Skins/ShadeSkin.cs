using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>A darkening that grows towards the bottom, so that text reads over a picture.</summary>
public sealed class ShadeSkin(byte top = 0, byte bottom = 0xD8) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var dark = new SKColor(0x0C, 0x07, 0x10);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [dark.WithAlpha(top), dark.WithAlpha((byte)((top + bottom) / 3)), dark.WithAlpha(bottom)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }
}
