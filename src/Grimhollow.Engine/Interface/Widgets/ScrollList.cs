using System.Numerics;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A column taller than its room, dragged up and down with a little glide. A press on a button
/// inside passes to the list as soon as the finger slides.
/// </summary>
public class ScrollList : Widget
{
    const float Friction = 6;
    const float Gutter = 14;
    const float WheelStep = 90;

    float gap;
    float scroll;
    float contentHeight;
    float grabY;
    float grabScroll;
    float velocity;
    float lastY;
    bool dragging;

    public ScrollList(float gap = 12)
    {
        this.gap = gap;
        HitTest = true;
    }

    public float Gap { get => gap; set => Set(ref gap, value); }

    /// <summary>How far the content is scrolled from its top, in interface units.</summary>
    public float Scroll
    {
        get => scroll;
        set
        {
            // Before the first layout the list cannot know its length; the layout clamps it then.
            var clamped = Bounds.Height > 0 ? Math.Clamp(value, 0, MaxScroll) : MathF.Max(0, value);
            if (clamped == scroll) return;
            scroll = clamped;
            ArrangeContent(Bounds);
            Changed();
        }
    }

    public float MaxScroll => MathF.Max(0, contentHeight - Bounds.Height);

    protected internal override bool Interactive => true;

    protected override bool Animates => true;

    protected override bool ClipsChildren => true;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var width = 0f;
        foreach (var child in Children) if (child.Visible) width = MathF.Max(width, child.Measure(room).X);
        return new Vector2(width, room.Y);
    }

    protected override void ArrangeContent(Rect rect)
    {
        var total = 0f;
        foreach (var child in Children)
            if (child.Visible) total += child.Measure(new Vector2(rect.Width, float.PositiveInfinity)).Y + gap;
        contentHeight = MathF.Max(0, total - gap);
        scroll = Math.Clamp(scroll, 0, MaxScroll);
        // A list that scrolls keeps a gutter for its thumb.
        var width = MaxScroll > 0 ? rect.Width - Gutter : rect.Width;
        var y = rect.Top + scroll;
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            var height = child.Measure(new Vector2(width, float.PositiveInfinity)).Y;
            child.Arrange(new Rect(rect.X, y - height, width, height));
            y -= height + gap;
        }
    }

    protected internal override void PointerDown(Vector2 point)
    {
        dragging = true;
        grabY = lastY = point.Y;
        grabScroll = scroll;
        velocity = 0;
    }

    protected internal override void PointerDrag(Vector2 point)
    {
        if (!dragging) return;
        Scroll = grabScroll + (point.Y - grabY);
        var delta = World!.Game.Clock.RealDelta;
        if (delta > 0) velocity = (point.Y - lastY) / delta;
        lastY = point.Y;
    }

    /// <summary>A turn of the wheel away from the player shows what lies above.</summary>
    internal void Wheel(float notches)
    {
        velocity = 0;
        Scroll = scroll - (notches * WheelStep);
    }

    /// <summary>A finger landed on the list: a glide stops under it.</summary>
    internal void Hold() => velocity = 0;

    protected internal override void PointerUp(Vector2 point, bool over) => dragging = false;

    protected internal override void PointerCancel() => dragging = false;

    protected internal override bool Tick(FrameClock clock)
    {
        if (dragging || velocity == 0) return false;
        var before = scroll;
        Scroll = scroll + (velocity * clock.RealDelta);
        velocity *= MathF.Max(0, 1 - (Friction * clock.RealDelta));
        if (MathF.Abs(velocity) < 5 || scroll == before) velocity = 0;
        return scroll != before;
    }

    // A thin thumb at the right edge tells the player there is more, and how much.
    protected internal override void PaintOver(WidgetCanvas canvas)
    {
        if (MaxScroll <= 0) return;
        var shown = Bounds.Height / contentHeight;
        var length = MathF.Max(40, Bounds.Height * shown);
        var top = Bounds.Top - ((Bounds.Height - length) * (scroll / MaxScroll));
        var thumb = new Rect(Bounds.Right - 8, top - length, 5, length);
        var paint = canvas.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = (World?.Looks.Title.Color ?? SKColors.White).WithAlpha((byte)(150 * canvas.Opacity));
        canvas.Canvas.DrawRoundRect(WidgetCanvas.ToCanvas(thumb), 2.5f, 2.5f, paint);
    }

    protected override void DrawChildren(WidgetCanvas canvas)
    {
        canvas.Canvas.Save();
        canvas.Canvas.ClipRect(WidgetCanvas.ToCanvas(Bounds));
        base.DrawChildren(canvas);
        canvas.Canvas.Restore();
    }
}
