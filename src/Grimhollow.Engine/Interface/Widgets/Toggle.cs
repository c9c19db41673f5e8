/*
 * Flips a stored state when a press that began on the switch is released over it, and paints the
 * matching plate with a knob at one end. PointerDown arms the flip, and PointerUp or PointerCancel
 * disarms it. Only PointerUp raises Toggled; setting IsOn from code just repaints.
 */
using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>A switch between on and off, flipped by a tap.</summary>
public class Toggle : Widget
{
    readonly SkinImage off = new();
    readonly SkinImage on = new();
    readonly SkinImage knob = new();
    readonly ToggleLook? look;
    bool isOn;
    bool pressed;

    public Toggle(bool isOn = false, Action<bool>? onChange = null, ToggleLook? look = null)
    {
        this.isOn = isOn;
        this.look = look;
        if (onChange is not null) Toggled += onChange;
        HitTest = true;
    }

    /// <summary>The switch was flipped by the player.</summary>
    public event Action<bool>? Toggled;

    /// <summary>Whether the switch is on; setting it does not call the listeners.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Changed();
        }
    }

    ToggleLook Resolved => look ?? World?.Looks.Toggle ?? Looks.Plain.Toggle;

    protected internal override bool Interactive => true;

    protected internal override bool YieldsToScroll => true;

    protected override Vector2 MeasureContent(Vector2 room) => new(Resolved.Width, Resolved.Height);

    protected internal override void PointerDown(Vector2 point) => pressed = true;

    protected internal override void PointerUp(Vector2 point, bool over)
    {
        if (!pressed) return;
        // Cleared before the check on where the finger is, so a release off the switch drops the
        // press without flipping.
        pressed = false;
        if (!over) return;
        // Set before the event, so a listener that reads IsOn finds the new state.
        IsOn = !isOn;
        Toggled?.Invoke(isOn);
    }

    protected internal override void PointerCancel() => pressed = false;

    protected internal override void Paint(WidgetCanvas canvas)
    {
        var l = Resolved;
        var body = Rect.FromCenter(Bounds.Center, new Vector2(l.Width, l.Height));
        (isOn ? on : off).Draw(canvas, isOn ? l.On : l.Off, body);
        // Leaves 4 units round the knob: at height 40 it is 32 across, its centre 20 in from the
        // left end when off and from the right when on.
        var size = l.Height - 8;
        var x = isOn ? body.Right - 4 - (size / 2) : body.X + 4 + (size / 2);
        knob.Draw(canvas, l.Knob, Rect.FromCenter(new Vector2(x, body.Center.Y), new Vector2(size)));
    }
}
