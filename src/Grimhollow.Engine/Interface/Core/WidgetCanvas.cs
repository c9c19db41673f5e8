using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>What a widget paints with: the canvas scaled to interface units (y down), the textures of live views and reusable paint.</summary>
public sealed class WidgetCanvas
{
    internal WidgetCanvas() { }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Window pixels per interface unit.</summary>
    public float Scale { get; private set; } = 1;

    public ITextureImages? Textures { get; private set; }

    /// <summary>The opacity of the widget being painted, its ancestors' included.</summary>
    public float Opacity { get; internal set; } = 1;

    /// <summary>A paint for one drawing call; reset it to what you need.</summary>
    public SKPaint Paint { get; } = new() { IsAntialias = true };

    internal void Begin(SKCanvas canvas, float scale, ITextureImages? textures)
    {
        Canvas = canvas;
        Scale = scale;
        Textures = textures;
        Opacity = 1;
    }

    /// <summary>An interface rectangle (origin lower left) as a canvas rectangle (y down).</summary>
    public static SKRect ToCanvas(Rect rect) =>
        new(rect.X, Engine.Screen.Height - rect.Top, rect.Right, Engine.Screen.Height - rect.Y);

    public void Text(TextLayout layout, Rect box, TextAlign align)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        layout.Draw(Canvas, ToCanvas(box), align, Paint, Opacity);
    }

    public void Icon(Icon icon, Rect box, SKColorFilter? tint = null)
    {
        var frame = icon.Frame;
        if (frame.Width <= 0 || frame.Height <= 0) return;
        var target = ToCanvas(box);
        var fit = MathF.Min(target.Width / frame.Width, target.Height / frame.Height);
        var matrix = SKMatrix.CreateTranslation(-frame.MidX, -frame.MidY)
            .PostConcat(SKMatrix.CreateScale(fit, fit))
            .PostConcat(SKMatrix.CreateTranslation(target.MidX, target.MidY));
        Paint.Reset();
        Paint.ColorFilter = tint;
        Paint.Color = SKColors.White.WithAlpha((byte)(255 * Opacity));
        Canvas.DrawPicture(icon.Picture, in matrix, Paint);
        Paint.ColorFilter = null;
    }
}
