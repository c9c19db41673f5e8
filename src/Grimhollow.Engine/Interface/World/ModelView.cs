using System.Numerics;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A live picture of a model, from a camera that draws into <see cref="Texture"/>: the hero
/// preview and the troop portraits. Nothing is drawn until the camera has drawn once.
/// </summary>
public class ModelView(RenderTexture texture) : Widget
{
    public RenderTexture Texture { get; set; } = texture;

    protected override bool Animates => true;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var fit = MathF.Min(room.X / Texture.Width, room.Y / Texture.Height);
        return float.IsFinite(fit) ? new Vector2(Texture.Width, Texture.Height) * fit : new Vector2(Texture.Width, Texture.Height);
    }

    // The model moves every frame, so the picture is new every frame.
    protected internal override bool Tick(FrameClock clock) => true;

    protected internal override void Paint(WidgetCanvas canvas)
    {
        if (canvas.Textures?.Image(Texture) is not { } image) return;
        var target = WidgetCanvas.ToCanvas(Bounds);
        var fit = MathF.Min(target.Width / image.Width, target.Height / image.Height);
        var shown = SKRect.Create(target.MidX - (image.Width * fit / 2), target.MidY - (image.Height * fit / 2), image.Width * fit, image.Height * fit);
        var paint = canvas.Paint;
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha((byte)(255 * canvas.Opacity));
        canvas.Canvas.DrawImage(image, shown, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
