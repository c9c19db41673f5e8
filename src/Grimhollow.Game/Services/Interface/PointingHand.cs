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

    /// <summary>
    /// Where the finger's tip is now, in interface units: the control's top middle, or where the room above is off the
    /// screen or taken by words, an icon or another control, its bottom middle, else its right or its left middle.
    /// </summary>
    public Vector2 Tip => Pointed() is { } bounds ? HandPlace(bounds).Tip : default;

    /// <summary>The room the hand takes as it bobs, in interface units; nothing when it is not shown.</summary>
    public Rect? Room => Pointed() is { } bounds ? HandPlace(bounds).Room : null;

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
        var (tip, from, _) = HandPlace(bounds);
        var bob = Bob * (0.5f + (0.5f * MathF.Sin(time * 7)));
        var c = canvas.Canvas;
        c.Save();
        // The picture points down; it is turned about the tip to point up, left or right.
        var at = WidgetCanvas.ToCanvas(new Rect(tip.X, tip.Y, 0, 0));
        switch (from)
        {
            case Side.Below: c.Scale(1, -1, at.Left, at.Top); break;
            case Side.Right: c.RotateDegrees(90, at.Left, at.Top); break;
            case Side.Left: c.RotateDegrees(-90, at.Left, at.Top); break;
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

    (Vector2 Tip, Side From, Rect Room) HandPlace(Rect bounds)
    {
        (Vector2 Tip, Side From, Rect Room)? first = null;
        foreach (var from in Sides)
        {
            var place = Place(bounds, from);
            first ??= place;
            if (Free(place.Room)) return place;
        }
        return first!.Value;
    }

    static (Vector2 Tip, Side From, Rect Room) Place(Rect bounds, Side from)
    {
        const float Long = HandHeight + Bob;
        var middle = bounds.Center;
        return from switch
        {
            Side.Above => (new(middle.X, bounds.Top), from, new(middle.X - (HandWidth / 2), bounds.Top, HandWidth, Long)),
            Side.Below => (new(middle.X, bounds.Y), from, new(middle.X - (HandWidth / 2), bounds.Y - Long, HandWidth, Long)),
            Side.Right => (new(bounds.Right, middle.Y), from, new(bounds.Right, middle.Y - (HandWidth / 2), Long, HandWidth)),
            _ => (new(bounds.X, middle.Y), from, new(bounds.X - Long, middle.Y - (HandWidth / 2), Long, HandWidth)),
        };
    }

    // Room on the screen over no words, icon or control but the one pointed at and its own.
    bool Free(Rect room)
    {
        var screen = World!.Game.Screen;
        if (room.X < 0 || room.Y < 0 || room.Right > screen.Width || room.Top > Screen.Height) return false;
        foreach (var root in World.Roots)
            if (Covers(root, room)) return false;
        return true;
    }

    bool Covers(Widget widget, Rect room)
    {
        if (!widget.IsShown || widget == Target) return false;
        if (widget is Label { Text.Length: > 0 } or Button or Image { Icon: not null } && widget.Bounds.Overlaps(room)) return true;
        foreach (var child in widget.Children)
            if (Covers(child, room)) return true;
        return false;
    }

    const float Bob = 12;

    static readonly Side[] Sides = [Side.Above, Side.Below, Side.Right, Side.Left];

    enum Side { Above, Below, Right, Left }
}
