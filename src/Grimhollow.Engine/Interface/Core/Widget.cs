using System.Collections;
using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A node of the interface: a rectangle with children, placed by its anchor or by a layout parent,
/// drawn after its parent and in front of earlier siblings. Children are added with collection
/// initialisers so that building a screen reads like the screen.
/// </summary>
public class Widget : IEnumerable<Widget>
{
    readonly List<Widget> children = [];
    bool visible = true;
    int layer;
    Anchor anchor = Anchor.Center;
    Vector2 offset;
    Vector2 size;
    float margin;
    float opacity = 1;
    float scale = 1;
    float grow;

    public Widget(string name = "")
    {
        Name = name;
        Children = new WidgetChildren(this, children);
    }

    public string Name { get; set; }

    public Widget? Parent { get; private set; }

    public WidgetChildren Children { get; }

    /// <summary>The interface this widget is shown in; none while it is not attached.</summary>
    public InterfaceWorld? World { get; private set; }

    /// <summary>Where the widget was placed by the last layout, in interface units (origin lower left).</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Siblings are drawn in ascending layer, later ones in front among equals; input asks the front first.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            Parent?.SortChildren();
            Relayout();
        }
    }

    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value) return;
            visible = value;
            Relayout();
        }
    }

    /// <summary>Visible, attached, and so are all its ancestors.</summary>
    public bool IsShown => visible && World is not null && (Parent?.IsShown ?? true);

    /// <summary>Catches the pointer: touches on it do not reach the world or the widgets behind it.</summary>
    public bool HitTest { get; set; }

    public Anchor Anchor { get => anchor; set => Set(ref anchor, value); }

    public Vector2 Offset { get => offset; set => Set(ref offset, value); }

    /// <summary>The size asked for; 0 on an axis lets the content decide.</summary>
    public Vector2 Size { get => size; set => Set(ref size, value); }

    /// <summary>Space kept free between the widget and the edges of its room.</summary>
    public float Margin { get => margin; set => Set(ref margin, value); }

    /// <summary>This widget's share of the spare length in a row or column; 0 keeps its own size.</summary>
    public float Grow { get => grow; set => Set(ref grow, value); }

    public float Opacity
    {
        get => opacity;
        set
        {
            if (opacity == value) return;
            opacity = value;
            Changed();
        }
    }

    /// <summary>Drawn size about the centre, for pops and bounces; layout and input ignore it.</summary>
    public float Scale
    {
        get => scale;
        set
        {
            if (scale == value) return;
            scale = value;
            Changed();
        }
    }

    /// <summary>Adds a child; written as a collection initialiser.</summary>
    public void Add(Widget child)
    {
        if (child.Parent is not null) throw new InvalidOperationException($"{child} already has a parent.");
        child.Parent = this;
        children.Add(child);
        SortChildren();
        if (World is not null) child.Attach(World);
        Relayout();
    }

    public void Remove(Widget child)
    {
        if (child.Parent != this) return;
        children.Remove(child);
        child.Parent = null;
        if (child.World is not null) child.Detach();
        Relayout();
    }

    public void Clear()
    {
        for (var i = children.Count - 1; i >= 0; i--) Remove(children[i]);
    }

    public IEnumerator<Widget> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>The size this widget wants within <paramref name="room"/>; content decides axes left at 0.</summary>
    public Vector2 Measure(Vector2 room)
    {
        var asked = size;
        if (asked.X > 0 && asked.Y > 0) return asked;
        var inner = new Vector2(asked.X > 0 ? asked.X : room.X, asked.Y > 0 ? asked.Y : room.Y);
        var content = MeasureContent(inner);
        return new Vector2(asked.X > 0 ? asked.X : content.X, asked.Y > 0 ? asked.Y : content.Y);
    }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            if (!child.visible) continue;
            largest = Vector2.Max(largest, child.Measure(room - new Vector2(2 * child.margin)) + new Vector2(2 * child.margin));
        }
        return largest;
    }

    /// <summary>Places this widget at <paramref name="rect"/> and lays out its children.</summary>
    public void Arrange(Rect rect)
    {
        Bounds = rect;
        ArrangeContent(rect);
    }

    /// <summary>Places the children by their anchors; layouts override it.</summary>
    protected virtual void ArrangeContent(Rect rect)
    {
        foreach (var child in children) if (child.visible) PlaceByAnchor(child, rect);
    }

    protected static void PlaceByAnchor(Widget child, Rect room)
    {
        var wanted = child.anchor.Fill ? Vector2.Zero : child.Measure(room.Size - new Vector2(2 * child.margin));
        child.Arrange(child.anchor.Place(room, wanted, child.offset, child.margin));
    }

    /// <summary>Paints the widget itself, under its children.</summary>
    protected internal virtual void Paint(WidgetCanvas canvas) { }

    /// <summary>Paints over the children.</summary>
    protected internal virtual void PaintOver(WidgetCanvas canvas) { }

    internal void DrawTree(WidgetCanvas canvas)
    {
        if (!visible || opacity <= 0) return;
        var outer = canvas.Opacity;
        canvas.Opacity = outer * opacity;
        var scaled = scale != 1;
        if (scaled)
        {
            var center = Bounds.Center;
            canvas.Canvas.Save();
            canvas.Canvas.Scale(scale, scale, center.X, Screen.Height - center.Y);
        }
        Paint(canvas);
        DrawChildren(canvas);
        PaintOver(canvas);
        if (scaled) canvas.Canvas.Restore();
        canvas.Opacity = outer;
    }

    protected virtual void DrawChildren(WidgetCanvas canvas)
    {
        foreach (var child in children) child.DrawTree(canvas);
    }

    // ---- pointer ----

    /// <summary>Takes presses: buttons, sliders, fields, sticks.</summary>
    protected internal virtual bool Interactive => false;

    /// <summary>A root that paints the whole screen opaque while it shows: the roots behind it are not drawn.</summary>
    protected internal virtual bool HidesBehind => false;

    /// <summary>Children outside this widget are neither drawn nor touched.</summary>
    protected virtual bool ClipsChildren => false;

    /// <summary>Whether a point falls on this widget for input.</summary>
    protected internal virtual bool Covers(Vector2 point) => Bounds.Contains(point);

    protected internal virtual void PointerDown(Vector2 point) { }

    protected internal virtual void PointerDrag(Vector2 point) { }

    /// <summary>The finger lifted; <paramref name="over"/> tells whether it lifted on this widget.</summary>
    protected internal virtual void PointerUp(Vector2 point, bool over) { }

    /// <summary>The press was taken away, by a scrolling list or by the widget being hidden.</summary>
    protected internal virtual void PointerCancel() { }

    /// <summary>The front-most shown widget under <paramref name="point"/> that catches the pointer.</summary>
    internal Widget? FindAt(Vector2 point, bool interactiveOnly)
    {
        if (!visible || (ClipsChildren && !Covers(point))) return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var found = children[i].FindAt(point, interactiveOnly);
            if (found is not null) return found;
        }
        if (!Covers(point)) return null;
        if (interactiveOnly ? Interactive : HitTest || Interactive) return this;
        return null;
    }

    // ---- frame ----

    /// <summary>Runs every frame, after the cameras, while shown and <see cref="Animates"/>; returns whether anything visible changed.</summary>
    protected internal virtual bool Tick(FrameClock clock) => false;

    /// <summary>Runs every frame, before the game's steps, while shown and <see cref="Animates"/>: for keys that drive a widget.</summary>
    protected internal virtual void ReadInput(Input input) { }

    /// <summary>A press on this widget passes to a scrolling list around it once the finger slides.</summary>
    protected internal virtual bool YieldsToScroll => false;

    /// <summary>
    /// Held and steered rather than clicked, as a stick is: a finger that lands on it together with another is still
    /// its own, where two fingers landing elsewhere are a pinch.
    /// </summary>
    protected internal virtual bool IsHeldControl => false;

    /// <summary>Widgets with their own motion set this so that the interface ticks them.</summary>
    protected virtual bool Animates => false;

    protected virtual void OnAttached() { }

    protected virtual void OnDetached() { }

    internal void Attach(InterfaceWorld world)
    {
        World = world;
        if (Animates) world.StartTicking(this);
        OnAttached();
        foreach (var child in children) child.Attach(world);
    }

    internal void Detach()
    {
        foreach (var child in children) child.Detach();
        OnDetached();
        World!.StopTicking(this);
        World = null;
    }

    /// <summary>Something visible changed: the interface is drawn again.</summary>
    protected void Changed() => World?.MarkChanged();

    /// <summary>Something that affects size or placement changed: the interface is laid out again.</summary>
    protected void Relayout() => World?.MarkLayout();

    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Relayout();
    }

    void SortChildren()
    {
        // Insertion sort keeps equal layers in the order they were added.
        for (var i = 1; i < children.Count; i++)
        {
            var item = children[i];
            var j = i - 1;
            while (j >= 0 && children[j].layer > item.layer) { children[j + 1] = children[j]; j--; }
            children[j + 1] = item;
        }
    }

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} {Name}" : GetType().Name;
}
