/*
 * Turns a pointer's place along the track into a value from 0 to 1 and paints it back as a knob
 * and a partly shown fill. A press starts the drag and at once runs the drag code, so a tap on the
 * track also moves the knob. Dragging goes through the Value setter, then raises ValueChanged;
 * setting Value from code only repaints.
 */
using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>A value from 0 to 1 set by dragging a knob along a track, such as a volume.</summary>
public class Slider : Widget
{
    readonly SkinImage track = new();
    readonly SkinImage fill = new();
    readonly SkinImage knob = new();
    readonly SliderLook? look;
    float value;
    bool dragging;

    public Slider(float value = 1, Action<float>? onChange = null, SliderLook? look = null)
    {
        this.value = Math.Clamp(value, 0, 1);
        this.look = look;
        if (onChange is not null) ValueChanged += onChange;
        HitTest = true;
    }

    /// <summary>The value moved by the player.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>The value, 0 to 1; setting it does not call the listeners.</summary>
    public float Value
    {
        get => value;
        set
        {
            // Clamped before comparing, so setting 1.5 on a slider already at 1 changes nothing.
            value = Math.Clamp(value, 0, 1);
            if (this.value == value) return;
            this.value = value;
            Changed();
        }
    }

    public bool Interactable { get; set; } = true;

    SliderLook Resolved => look ?? World?.Looks.Slider ?? Looks.Plain.Slider;

    protected internal override bool Interactive => true;

    protected override Vector2 MeasureContent(Vector2 room) => new(MathF.Min(room.X, 420), Resolved.Height);

    protected internal override void PointerDown(Vector2 point)
    {
        // Interactable is read only here: turning it off does not stop a drag already under way.
        dragging = Interactable;
        PointerDrag(point);
    }

    protected internal override void PointerDrag(Vector2 point)
    {
        if (!dragging) return;
        var l = Resolved;
        var run = Bounds.Width - l.KnobSize;
        // The knob's centre travels half a knob in from either end: with width 420 and knob 40, a
        // point 210 in gives (210 - 20) / 380 = 0.5. No run gives 0 and avoids dividing by zero.
        var next = run <= 0 ? 0 : Math.Clamp((point.X - Bounds.X - (l.KnobSize / 2)) / run, 0, 1);
        if (next == value) return;
        Value = next;
        ValueChanged?.Invoke(value);
    }

    protected internal override void PointerUp(Vector2 point, bool over) => dragging = false;

    protected internal override void PointerCancel() => dragging = false;

    protected internal override void Paint(WidgetCanvas canvas)
    {
        var l = Resolved;
        var mid = Bounds.Center.Y;
        var bar = new Rect(Bounds.X + (l.KnobSize / 4), mid - (l.TrackHeight / 2), Bounds.Width - (l.KnobSize / 2), l.TrackHeight);
        track.Draw(canvas, l.Track, bar);
        var x = Bounds.X + (l.KnobSize / 2) + ((Bounds.Width - l.KnobSize) * value);
        if (x > bar.X + 1)
        {
            canvas.Canvas.Save();
            // The fill is drawn at full bar length and clipped at the knob's centre, so its image
            // is not squeezed at low values.
            canvas.Canvas.ClipRect(WidgetCanvas.ToCanvas(new Rect(bar.X - 20, bar.Y - 20, x - bar.X + 20, bar.Height + 40)));
            fill.Draw(canvas, l.Fill, bar);
            canvas.Canvas.Restore();
        }
        knob.Draw(canvas, l.Knob, Rect.FromCenter(new Vector2(x, mid), new Vector2(l.KnobSize)));
    }
}
