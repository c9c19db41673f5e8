using System.Numerics;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>How much of an image is shown when it is partly filled.</summary>
public enum FillMode
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock, for cool-downs.</summary>
    Radial,
}

/// <summary>An icon, a picture or a skin, with a tint and a fill that shows part of it.</summary>
public class Image : Widget
{
    readonly SkinImage cache = new();
    readonly SKPathBuilder builder = new();
    SKPath? wedge;
    SKRect wedgeRect;
    float wedgeFill = -1;
    Icon? icon;
    SKImage? picture;
    Skin? skin;
    SKColor tint = SKColors.White;
    SKColorFilter? tintFilter;
    float fill = 1;
    FillMode fillMode = FillMode.Horizontal;

    public Image(Icon? icon = null) => this.icon = icon;

    public Image(Skin skin) => this.skin = skin;

    public Icon? Icon { get => icon; set => Set(ref icon, value); }

    /// <summary>A raster picture, drawn when there is no icon; it covers the widget, cropped to keep its shape.</summary>
    public SKImage? Picture { get => picture; set => Set(ref picture, value); }

    /// <summary>A painted plate, drawn under the icon.</summary>
    public Skin? Skin { get => skin; set => Show(ref skin, value); }

    /// <summary>Multiplies the image's colours; white leaves them.</summary>
    public SKColor Tint
    {
        get => tint;
        set
        {
            if (tint == value) return;
            tint = value;
            tintFilter?.Dispose();
            tintFilter = value == SKColors.White ? null : SKColorFilter.CreateBlendMode(value, SKBlendMode.Modulate);
            Changed();
        }
    }

    /// <summary>The part shown, 0 to 1.</summary>
    public float Fill
    {
        get => fill;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (fill == value) return;
            fill = value;
            Changed();
        }
    }

    public FillMode FillMode { get => fillMode; set => Show(ref fillMode, value); }

    // With no size given an image takes its own: the icon's frame or the picture's pixels.
    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (icon is not null) return new(icon.Frame.Width, icon.Frame.Height);
        if (picture is not null) return new(picture.Width, picture.Height);
        return base.MeasureContent(room);
    }

    protected internal override void Paint(WidgetCanvas canvas)
    {
        if (fill <= 0) return;
        var c = canvas.Canvas;
        var clipped = fill < 1;
        if (clipped)
        {
            c.Save();
            Clip(c, WidgetCanvas.ToCanvas(Bounds));
        }
        if (skin is not null) cache.Draw(canvas, skin, Bounds);
        if (icon is not null) canvas.Icon(icon, Bounds, tintFilter);
        else if (picture is not null) DrawPicture(canvas, picture);
        if (clipped) c.Restore();
    }

    void Clip(SKCanvas c, SKRect rect)
    {
        if (fillMode == FillMode.Horizontal)
        {
            c.ClipRect(new SKRect(rect.Left, rect.Top, rect.Left + (rect.Width * fill), rect.Bottom));
            return;
        }
        if (wedge is null || wedgeFill != fill || wedgeRect != rect)
        {
            var reach = MathF.Max(rect.Width, rect.Height);
            builder.Reset();
            builder.MoveTo(rect.MidX, rect.MidY);
            builder.ArcTo(SKRect.Create(rect.MidX - reach, rect.MidY - reach, reach * 2, reach * 2), -90, 360 * fill, false);
            builder.Close();
            wedge?.Dispose();
            wedge = builder.Detach();
            (wedgeFill, wedgeRect) = (fill, rect);
        }
        c.ClipPath(wedge, SKClipOperation.Intersect, true);
    }

    void DrawPicture(WidgetCanvas canvas, SKImage image)
    {
        var paint = canvas.Paint;
        paint.Reset();
        paint.ColorFilter = tintFilter;
        paint.Color = SKColors.White.WithAlpha((byte)(255 * canvas.Opacity));
        // The picture covers the widget and keeps its shape: a loading picture fills 4:3 and 21:9 alike.
        var target = WidgetCanvas.ToCanvas(Bounds);
        var cover = MathF.Max(target.Width / image.Width, target.Height / image.Height);
        var source = SKRect.Create((image.Width - (target.Width / cover)) / 2, (image.Height - (target.Height / cover)) / 2, target.Width / cover, target.Height / cover);
        canvas.Canvas.DrawImage(image, source, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        paint.ColorFilter = null;
    }

    void Show<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }
}
