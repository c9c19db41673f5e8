using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A bar that shows a fraction: a loading bar, a progress bar, or a health bar whose trailing part
/// slides after a loss so the size of a hit can be read.
/// </summary>
public class Bar : Widget
{
    /// <summary>Seconds of game time a slide takes unless told otherwise.</summary>
    public const float SlideTime = 1;

    readonly SkinImage back = new();
    readonly SkinImage fill = new();
    readonly SkinImage trail = new();
    readonly BarLook? look;
    Skin? fillSkin;
    Slide value;
    Slide trailing;

    public Bar(float value = 1, BarLook? look = null)
    {
        this.value = new Slide(value);
        trailing = new Slide(value);
        this.look = look;
    }

    /// <summary>The fraction shown, 0 to 1.</summary>
    public float Value => value.Now;

    /// <summary>Where the trailing part ends.</summary>
    public float Trail => trailing.Now;

    /// <summary>Replaces the look's fill: gold for progress, green for a friend.</summary>
    public Skin? FillSkin { get => fillSkin; set { fillSkin = value; Changed(); } }

    /// <summary>Both parts jump to <paramref name="fraction"/>.</summary>
    public void SetNow(float fraction)
    {
        value = trailing = new Slide(fraction);
        Changed();
    }

    /// <summary>A loss: the bar drops at once and the trailing part follows.</summary>
    public void ReduceTo(float fraction, float seconds = SlideTime)
    {
        value = new Slide(fraction);
        trailing = trailing.To(fraction, seconds);
        Changed();
    }

    /// <summary>A gain: the trailing part jumps and the bar grows into it.</summary>
    public void IncreaseTo(float fraction, float seconds = SlideTime)
    {
        trailing = new Slide(fraction);
        value = value.To(fraction, seconds);
        Changed();
    }

    BarLook Resolved => look ?? World?.Looks.Bar ?? Looks.Plain.Bar;

    protected override bool Animates => true;

    protected override Vector2 MeasureContent(Vector2 room) => new(MathF.Min(room.X, 200), 20);

    protected internal override bool Tick(FrameClock clock)
    {
        if (value.Done && trailing.Done) return false;
        value = value.Step(clock.Delta);
        trailing = trailing.Step(clock.Delta);
        return true;
    }

    protected internal override void Paint(WidgetCanvas canvas)
    {
        var l = Resolved;
        back.Draw(canvas, l.Back, Bounds);
        var inner = Bounds.Inset(l.Inset);
        Part(canvas, trail, l.Trail, inner, MathF.Max(trailing.Now, value.Now));
        Part(canvas, fill, fillSkin ?? l.Fill, inner, value.Now);
    }

    static void Part(WidgetCanvas canvas, SkinImage image, Skin skin, Rect rect, float fraction)
    {
        if (fraction <= 0) return;
        canvas.Canvas.Save();
        canvas.Canvas.ClipRect(WidgetCanvas.ToCanvas(new Rect(rect.X, rect.Y - 8, rect.Width * fraction, rect.Height + 16)));
        image.Draw(canvas, skin, rect);
        canvas.Canvas.Restore();
    }

    readonly record struct Slide(float From, float Target, float Elapsed, float Length)
    {
        public Slide(float at) : this(Math.Clamp(at, 0, 1), Math.Clamp(at, 0, 1), 0, 0) { }

        public float Now => Done ? Target : From + ((Target - From) * Elapsed / Length);

        public bool Done => Elapsed >= Length;

        public Slide To(float target, float seconds) => new(Now, Math.Clamp(target, 0, 1), 0, seconds);

        public Slide Step(float delta) => Done ? this : this with { Elapsed = Elapsed + delta };
    }
}
