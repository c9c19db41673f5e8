using System.Numerics;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Services;

/// <summary>A dimming of the whole screen behind a panel that asks for an answer; it shows, and swallows taps, only while that panel shows.</summary>
public sealed class Scrim : Widget
{
    static readonly SKColor Dim = new(0x08, 0x04, 0x0A, 0x98);

    readonly Widget panel;

    public Scrim(Widget panel)
    {
        this.panel = panel;
        Name = "Scrim";
        Anchor = Anchor.Stretch;
        HitTest = true;
    }

    protected override bool Covers(Vector2 point) => panel.Visible && base.Covers(point);

    protected override void Paint(WidgetCanvas canvas)
    {
        if (!panel.Visible) return;
        var paint = canvas.Paint;
        paint.Reset();
        paint.Color = Dim.WithAlpha((byte)(Dim.Alpha * canvas.Opacity));
        canvas.Canvas.DrawRect(WidgetCanvas.ToCanvas(Bounds), paint);
    }
}
