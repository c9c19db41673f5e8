using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A skin painted once at the pixel size it is shown at and kept as an image: blurred shadows cost
/// milliseconds on a software renderer, a cached image almost nothing.
/// </summary>
public sealed class SkinImage
{
    SKImage? image;
    Skin? painted;
    int pixelWidth;
    int pixelHeight;
    float paintedScale;

    public void Draw(WidgetCanvas into, Skin skin, Rect rect)
    {
        var canvasRect = WidgetCanvas.ToCanvas(rect);
        var scale = into.Scale;
        var bleed = skin.Bleed;
        var width = (int)MathF.Ceiling((canvasRect.Width + (2 * bleed)) * scale);
        var height = (int)MathF.Ceiling((canvasRect.Height + (2 * bleed)) * scale);
        if (width <= 0 || height <= 0) return;
        if (image is null || painted != skin || width != pixelWidth || height != pixelHeight || scale != paintedScale)
        {
            image?.Dispose();
            image = Render(skin, canvasRect.Width, canvasRect.Height, width, height, scale);
            (painted, pixelWidth, pixelHeight, paintedScale) = (skin, width, height, scale);
        }
        var paint = into.Paint;
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha((byte)(255 * into.Opacity));
        var canvas = into.Canvas;
        var target = SKRect.Create(canvasRect.Left - bleed, canvasRect.Top - bleed, width / scale, height / scale);
        if (MathF.Abs(canvas.TotalMatrix.ScaleX - scale) > 1e-3f)
        {
            // Scaled for a moment by an animation: stretch the picture rather than paint it anew each frame.
            canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear), paint);
            return;
        }
        // One image pixel on one window pixel: no resampling, no blur, the cheapest copy there is.
        var corner = canvas.TotalMatrix.MapPoint(canvasRect.Left - bleed, canvasRect.Top - bleed);
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(corner.X), MathF.Round(corner.Y)));
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    static SKImage Render(Skin skin, float width, float height, int pixelWidth, int pixelHeight, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(skin.Bleed, skin.Bleed);
        skin.Paint(canvas, SKRect.Create(0, 0, width, height));
        return surface.Snapshot();
    }
}
