using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// The movement stick: it appears where a finger lands in its zone and reads the drag from there.
/// With no finger on it, WASD or the arrows drive it. The game reads <see cref="Value"/> each frame.
/// </summary>
public class FloatingStick : Widget
{
    readonly StickPainter painter = new();
    readonly StickLook? look;
    Vector2 center;
    Vector2 value;
    bool touched;

    public FloatingStick(StickLook? look = null)
    {
        this.look = look;
        Anchor = Anchor.Stretch;
        HitTest = true;
    }

    public StickInput Input { get; } = new();

    /// <summary>The deflection, within the unit circle: x to the right, y up the screen.</summary>
    public Vector2 Value => value;

    public float Horizontal => value.X;

    public float Vertical => value.Y;

    /// <summary>Whether a finger holds the stick.</summary>
    public bool IsTouched => touched;

    StickLook Resolved => look ?? World?.Looks.Stick ?? Looks.Plain.Stick;

    // Where the stick waits, faintly, while no finger holds it.
    Vector2 Rest => new(Bounds.X + (Resolved.Radius * 1.5f), Bounds.Y + (Resolved.Radius * 1.5f));

    protected internal override bool Interactive => true;

    protected internal override bool IsHeldControl => true;

    protected override bool Animates => true;

    protected override Vector2 MeasureContent(Vector2 room) => room;

    protected internal override void PointerDown(Vector2 point)
    {
        touched = true;
        center = point;
        Set(Vector2.Zero);
    }

    protected internal override void PointerDrag(Vector2 point) => Set(Input.Read(point - center, Resolved.Radius));

    protected internal override void PointerUp(Vector2 point, bool over) => Release();

    protected internal override void PointerCancel() => Release();

    protected internal override void ReadInput(Input input)
    {
        if (touched) return;
        if (World is not { } world || !world.KeysReach(this))
        {
            Set(Vector2.Zero);
            return;
        }
        var keys = new Vector2(Axis(input, Key.D, Key.Right) - Axis(input, Key.A, Key.Left), Axis(input, Key.W, Key.Up) - Axis(input, Key.S, Key.Down));
        if (keys != Vector2.Zero) keys = Vector2.Normalize(keys);
        Set(keys);
    }

    protected override void OnDetached() => Release();

    protected internal override void Paint(WidgetCanvas canvas)
    {
        var opacity = canvas.Opacity;
        if (!touched && value == Vector2.Zero) canvas.Opacity = opacity * 0.45f;
        painter.Draw(canvas, Resolved, touched ? center : Rest, value, Resolved.Radius);
        canvas.Opacity = opacity;
    }

    void Release()
    {
        touched = false;
        Set(Vector2.Zero);
    }

    void Set(Vector2 next)
    {
        if (next == value) return;
        value = next;
        Changed();
    }

    static float Axis(Input input, Key a, Key b) => input.IsHeld(a) || input.IsHeld(b) ? 1 : 0;
}
