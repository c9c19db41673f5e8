using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Dungeon.Tutorial.Hints;

/// <summary>
/// A gold ring that breathes round a control the player is asked to use, drawn just outside the widget it stretches
/// over. It keeps time unscaled, so it still breathes while a hint holds the game still.
/// </summary>
public sealed class Highlight : Widget
{
    public Highlight(string name)
        : base(name)
    {
        Anchor = Anchor.Stretch;
        Visible = false;
    }

    float now;

    protected override bool Animates => true;

    protected override bool Tick(FrameClock clock)
    {
        now = clock.RealNow;
        return true;
    }

    protected override void Paint(WidgetCanvas canvas)
    {
        var box = WidgetCanvas.ToCanvas(Bounds);
        var pulse = 0.5f + (0.5f * MathF.Sin(now * 5));
        var radius = (MathF.Max(box.Width, box.Height) / 2) + 10 + (pulse * 14);
        var paint = canvas.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 7;
        paint.Color = ThemeColors.GoldLight.WithAlpha((byte)(canvas.Opacity * (255 - (pulse * 120))));
        canvas.Canvas.DrawCircle(box.MidX, box.MidY, radius, paint);
        paint.StrokeWidth = 16;
        paint.Color = ThemeColors.Gold.WithAlpha((byte)(canvas.Opacity * 60 * (1 - pulse)));
        canvas.Canvas.DrawCircle(box.MidX, box.MidY, radius + 12, paint);
    }
}
