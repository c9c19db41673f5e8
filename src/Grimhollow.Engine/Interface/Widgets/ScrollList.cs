using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A column taller than its room, dragged up and down with a little glide. A press on a button
/// inside passes to the list as soon as the finger slides.
/// </summary>
public class ScrollList : Widget
{
    const float Friction = 6;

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
            var clamped = Math.Clamp(value, 0, MaxScroll);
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
        var y = rect.Top + scroll;
        var total = 0f;
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            var height = child.Measure(new Vector2(rect.Width, float.PositiveInfinity)).Y;
            child.Arrange(new Rect(rect.X, y - height, rect.Width, height));
            y -= height + gap;
            total += height + gap;
        }
        contentHeight = MathF.Max(0, total - gap);
        scroll = Math.Clamp(scroll, 0, MaxScroll);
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

    protected override void DrawChildren(WidgetCanvas canvas)
    {
        canvas.Canvas.Save();
        canvas.Canvas.ClipRect(WidgetCanvas.ToCanvas(Bounds));
        base.DrawChildren(canvas);
        canvas.Canvas.Restore();
    }
}
