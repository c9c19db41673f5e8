using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// An aiming stick fixed on a button: dragging the button's press aims, and every drag is handed to
/// <see cref="Aimed"/>. The button's release is what fires; the stick only steers.
/// </summary>
public class AimStick : Widget
{
    readonly StickPainter painter = new();
    readonly StickLook? look;
    Vector2 value;
    bool active;

    public AimStick(StickLook? look = null)
    {
        this.look = look;
        Anchor = Anchor.Stretch;
    }

    public StickInput Input { get; } = new();

    /// <summary>Switched off with the button while its ability recharges.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The aim within the unit circle; zero while not dragged.</summary>
    public Vector2 Value => value;

    /// <summary>Every drag of the press, with the aim it reads.</summary>
    public event Action<Vector2>? Aimed;

    StickLook Resolved => look ?? World?.Looks.Stick ?? Looks.Plain.Stick;

    float Radius => MathF.Max(Resolved.Radius, Parent is null ? 0 : Parent.Bounds.Width * 0.75f);

    internal void Begin()
    {
        if (!Enabled) return;
        active = true;
        value = Vector2.Zero;
        Changed();
    }

    internal void Drag(Vector2 point)
    {
        if (!active || !Enabled || Parent is null) return;
        var next = Input.Read(point - Parent.Bounds.Center, Radius);
        if (next != value)
        {
            value = next;
            Changed();
        }
        Aimed?.Invoke(value);
    }

    internal void End()
    {
        if (!active) return;
        active = false;
        value = Vector2.Zero;
        Changed();
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    protected internal override void Paint(WidgetCanvas canvas)
    {
        if (!active || Parent is null) return;
        painter.Draw(canvas, Resolved, Parent.Bounds.Center, value, Radius);
    }
}
