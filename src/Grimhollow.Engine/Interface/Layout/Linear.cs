using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>How children sit across a row or column.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Fill,
}

/// <summary>
/// Children one after another along an axis with a gap between them; spare length goes to
/// children that grow, or is split as <see cref="Justify"/> says.
/// </summary>
public abstract class Linear : Widget
{
    float gap;
    float padding;
    Align align;
    Justify justify;

    // A row or column fills the room it is given unless told otherwise: panels are laid out by them.
    protected Linear(float gap, Align align)
    {
        this.gap = gap;
        this.align = align;
        Anchor = Anchor.Stretch;
    }

    public float Gap { get => gap; set => Set(ref gap, value); }

    /// <summary>Space kept free inside the edges.</summary>
    public float Padding { get => padding; set => Set(ref padding, value); }

    public Align Align { get => align; set => Set(ref align, value); }

    public Justify Justify { get => justify; set => Set(ref justify, value); }

    protected abstract bool Vertical { get; }

    Vector2 Axis(Vector2 v) => Vertical ? new Vector2(v.Y, v.X) : v;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var inner = Axis(room - new Vector2(2 * padding));
        var along = 0f;
        var across = 0f;
        var count = 0;
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            var size = Axis(child.Measure(Axis(inner)));
            along += size.X;
            across = MathF.Max(across, size.Y);
            count++;
        }
        along += gap * Math.Max(0, count - 1);
        return Axis(new Vector2(along, across)) + new Vector2(2 * padding);
    }

    protected override void ArrangeContent(Rect rect)
    {
        var inner = rect.Inset(padding);
        var room = Axis(inner.Size);
        var fixedLength = 0f;
        var growth = 0f;
        var count = 0;
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            count++;
            growth += child.Grow;
            if (child.Grow <= 0) fixedLength += Axis(child.Measure(inner.Size)).X;
        }
        if (count == 0) return;
        var spare = MathF.Max(0, room.X - fixedLength - (gap * (count - 1)));
        var step = gap;
        var at = 0f;
        if (growth <= 0)
        {
            switch (justify)
            {
                case Justify.Center: at = spare / 2; break;
                case Justify.End: at = spare; break;
                case Justify.SpaceBetween when count > 1: step += spare / (count - 1); break;
            }
        }
        foreach (var child in Children)
        {
            if (!child.Visible) continue;
            var size = Axis(child.Measure(inner.Size));
            var length = child.Grow > 0 ? spare * child.Grow / growth : size.X;
            var thick = align == Align.Fill ? room.Y : MathF.Min(size.Y, room.Y);
            var cross = align switch
            {
                Align.Center => (room.Y - thick) / 2,
                Align.End => room.Y - thick,
                _ => 0,
            };
            // Rows run left to right; columns run top to bottom, against the interface's upward y.
            var placed = Vertical
                ? new Rect(inner.X + cross, inner.Top - at - length, thick, length)
                : new Rect(inner.X + at, inner.Top - cross - thick, length, thick);
            child.Arrange(placed);
            at += length + step;
        }
    }
}

/// <summary>How spare length is shared along a row or column whose children do not grow.</summary>
public enum Justify
{
    Start,
    Center,
    End,
    SpaceBetween,
}

/// <summary>Children left to right.</summary>
public sealed class Row(float gap = 16, Align align = Align.Center) : Linear(gap, align)
{
    protected override bool Vertical => false;
}

/// <summary>Children top to bottom.</summary>
public sealed class Column(float gap = 16, Align align = Align.Fill) : Linear(gap, align)
{
    protected override bool Vertical => true;
}
