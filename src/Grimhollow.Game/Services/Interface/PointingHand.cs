using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Services;

/// <summary>
/// A hand that bobs over a control, and with <see cref="Ring"/> a pulsing gold frame round it, to show a new player
/// what to press. It reads the control's laid-out rectangle every frame, so it points true at any window shape, and it
/// draws nothing while the control is not shown; without a control it points at <see cref="Spot"/>, a place of the
/// world as the screen shows it. It never catches a touch.
/// </summary>
public sealed class PointingHand : Widget
{
    public const float HandWidth = 84;
    public const float HandHeight = 105;

    const float StepsPerSecond = 15;

    static readonly SKColor Glow = ThemeColors.GoldLight;
    static readonly SKMaskFilter Soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
    float time;

    public PointingHand(string name, Widget? target = null)
    {
        Name = name;
        Target = target;
        Anchor = Anchor.Stretch;
        Visible = false;
    }

    /// <summary>The control pointed at.</summary>
    public Widget? Target { get; set; }

    /// <summary>Where to point when there is no control: a point of the screen, or none.</summary>
    public Func<Vector2?>? Spot { get; init; }

    /// <summary>Frames the control as well.</summary>
    public bool Ring { get; init; }

    /// <summary>Where the finger's tip is now, in interface units; the control's top middle, or its bottom middle when there is no room above.</summary>
    public Vector2 Tip => Pointed() is { } bounds ? HandPlace(bounds).Tip : default;

    protected override bool Animates => true;

    // The whole interface is drawn again for a change, so the hand moves in steps of a fifteenth of a second.
    protected override bool Tick(FrameClock clock)
    {
        var step = MathF.Floor(time * StepsPerSecond);
        time += clock.RealDelta;
        return Pointed() is not null && MathF.Floor(time * StepsPerSecond) != step;
    }

    protected override void Paint(WidgetCanvas canvas)
    {
        if (Pointed() is not { } bounds) return;
        if (Ring) PaintRing(canvas, bounds);
        var (tip, below) = HandPlace(bounds);
        var bob = 12 * (0.5f + (0.5f * MathF.Sin(time * 7)));
        var c = canvas.Canvas;
        c.Save();
        if (below)
        {
            // Turned over to point up from under a control at the top of the screen.
            var at = WidgetCanvas.ToCanvas(new Rect(tip.X, tip.Y, 0, 0));
            c.Scale(1, -1, at.Left, at.Top);
        }
        canvas.Icon(Emblems.Hand, new Rect(tip.X - (HandWidth / 2), tip.Y + bob, HandWidth, HandHeight));
        c.Restore();
    }

    void PaintRing(WidgetCanvas canvas, Rect bounds)
    {
        var pulse = 0.5f + (0.5f * MathF.Sin(time * 5));
        var rect = WidgetCanvas.ToCanvas(bounds.Inset(-8 - (4 * pulse)));
        var paint = canvas.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 10;
        paint.Color = Glow.WithAlpha((byte)(canvas.Opacity * (60 + (60 * pulse))));
        paint.MaskFilter = Soft;
        canvas.Canvas.DrawRoundRect(rect, 18, 18, paint);
        paint.MaskFilter = null;
        paint.StrokeWidth = 4;
        paint.Color = Glow.WithAlpha((byte)(canvas.Opacity * 230));
        canvas.Canvas.DrawRoundRect(rect, 18, 18, paint);
    }

    Rect? Pointed() => Target switch
    {
        { IsShown: true } target => target.Bounds,
        null when Spot?.Invoke() is { } point => Rect.FromCenter(point, new Vector2(120, 120)),
        _ => null,
    };

    static (Vector2 Tip, bool Below) HandPlace(Rect bounds)
    {
        var below = bounds.Top + HandHeight + 20 > Screen.Height;
        return below ? (new Vector2(bounds.Center.X, bounds.Y), true) : (new Vector2(bounds.Center.X, bounds.Top), false);
    }
}
