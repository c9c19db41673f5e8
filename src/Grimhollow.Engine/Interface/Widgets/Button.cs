using System.Numerics;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A control that acts when pressed and released on it, by finger or by its key. Press and release
/// listeners hear every press; the click only one that lifts on the button. A disabled button
/// still catches the pointer but does nothing.
/// </summary>
public class Button : Widget
{
    readonly SkinImage[] faces = [new(), new(), new(), new()];
    readonly SkinImage badge = new();
    readonly TextLayout caption = new();
    readonly TextLayout fitted = new();
    readonly TextLayout measured = new();
    readonly TextLayout keyCaption = new();
    ButtonLook? look;
    string text;
    Icon? icon;
    bool interactable = true;
    bool pressed;
    bool keyHeld;
    bool hovered;
    bool pressedOver;
    Key key;
    SKColorFilter? dimmed;
    AimStick? aim;
    CaptionGroup? captions;

    public Button(string text, ButtonLook? look = null, Action? onClick = null)
    {
        this.text = text;
        this.look = look;
        if (onClick is not null) Clicked += onClick;
        HitTest = true;
    }

    public Button(Icon icon, ButtonLook? look = null, Action? onClick = null)
        : this("", look, onClick) => this.icon = icon;

    /// <summary>Pressed and released on the button.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Every release of a press, on the button or off it.</summary>
    public event Action? Released;

    public string Text { get => text; set => Set(ref text, value); }

    public Icon? Icon { get => icon; set => Set(ref icon, value); }

    public ButtonLook? Look { get => look; set => Set(ref look, value); }

    /// <summary>The buttons whose captions this one's shares its size with.</summary>
    public CaptionGroup? Captions
    {
        get => captions;
        init
        {
            captions = value;
            value?.Add(this);
        }
    }

    /// <summary>The size the caption is drawn at, as a share of its look's.</summary>
    public float CaptionScale { get; private set; } = 1;

    /// <summary>The scale the caption would shrink to in this button alone.</summary>
    internal float OwnCaptionScale { get; private set; } = 1;

    /// <summary>The key that works this button; it is shown on the button.</summary>
    public Key Key
    {
        get => key;
        set
        {
            if (key == value) return;
            if (World is not null && key != Key.None) World.RemoveKey(this);
            key = value;
            if (World is not null && key != Key.None) World.AddKey(this);
            Relayout();
        }
    }

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            // Switched off while held: the press ends as a release without a click.
            if (!value && (pressed || keyHeld))
            {
                pressed = keyHeld = false;
                aim?.End();
                Released?.Invoke();
            }
            Changed();
        }
    }

    /// <summary>The pointer rests on the button with nothing in front of it.</summary>
    public bool IsHovered => hovered;

    /// <summary>Held down by a finger or its key.</summary>
    public bool IsHeld => pressed || keyHeld;

    /// <summary>A stick on the button that turns a drag of the press into an aim.</summary>
    public AimStick? Aim
    {
        get => aim;
        set
        {
            if (aim == value) return;
            if (aim is not null) Remove(aim);
            aim = value;
            if (aim is not null) Add(aim);
        }
    }

    ButtonLook Resolved => look ?? (World is null ? Looks.Plain.Button : FallbackLook(World.Looks));

    /// <summary>The look used when none is given: the theme's button, or a panel's close control.</summary>
    protected virtual ButtonLook FallbackLook(Looks looks) => looks.Button;

    protected virtual Icon? FallbackIcon(Looks looks) => null;

    Icon? ShownIcon => icon ?? (World is null ? null : FallbackIcon(World.Looks));

    /// <summary>Works the button as a press and release on it would.</summary>
    public void Click()
    {
        if (!IsShown || !interactable) return;
        Pressed?.Invoke();
        Released?.Invoke();
        Clicked?.Invoke();
    }

    protected override bool Animates => true;

    protected internal override bool Interactive => true;

    protected internal override bool YieldsToScroll => true;

    protected internal override bool IsHeldControl => aim is not null;

    protected internal override void PointerDown(Vector2 point)
    {
        if (!interactable) return;
        pressed = pressedOver = true;
        Changed();
        aim?.Begin();
        Pressed?.Invoke();
    }

    protected internal override void PointerDrag(Vector2 point)
    {
        if (!pressed) return;
        aim?.Drag(point);
        var now = Covers(point);
        if (now == pressedOver) return;
        pressedOver = now;
        Changed();
    }

    protected internal override void PointerUp(Vector2 point, bool over)
    {
        if (!pressed) return;
        pressed = false;
        Changed();
        aim?.End();
        Released?.Invoke();
        if (over && interactable) Clicked?.Invoke();
    }

    protected internal override void PointerCancel()
    {
        if (!pressed) return;
        pressed = false;
        aim?.End();
        Changed();
        Released?.Invoke();
    }

    internal void KeyDown()
    {
        if (!IsShown || !interactable || keyHeld) return;
        keyHeld = true;
        Changed();
        Pressed?.Invoke();
    }

    internal void KeyUp(bool click)
    {
        if (!keyHeld) return;
        keyHeld = false;
        Changed();
        Released?.Invoke();
        if (click && IsShown && interactable) Clicked?.Invoke();
    }

    protected internal override bool Tick(FrameClock clock)
    {
        var now = interactable && World!.Hovered == this;
        if (now == hovered) return false;
        hovered = now;
        return true;
    }

    protected override void OnAttached()
    {
        if (key != Key.None) World!.AddKey(this);
    }

    protected override void OnDetached()
    {
        if (key != Key.None) World!.RemoveKey(this);
        pressed = keyHeld = hovered = false;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var l = Resolved;
        if (text.Length == 0) return new Vector2(l.Height, l.Height);
        measured.Update(text, l.Text, false, float.PositiveInfinity, float.PositiveInfinity, false, 1);
        var lead = ShownIcon is null ? 0 : l.Height * 0.7f;
        return new Vector2(MathF.Min(room.X, measured.Size.Width + (2 * l.Padding) + lead), l.Height);
    }

    protected override void ArrangeContent(Rect rect)
    {
        var l = Resolved;
        // Small buttons keep less padding, so that a short caption keeps its size.
        var box = CaptionBox(rect);
        var padding = MathF.Min(l.Padding, box.Width * 0.12f);
        var width = MathF.Max(1, box.Width - (2 * padding));
        var style = l.Text;
        if (captions is not null)
        {
            fitted.Update(text, l.Text, false, width, rect.Height * 0.8f, false, 0.5f);
            if (fitted.Scale != OwnCaptionScale)
            {
                OwnCaptionScale = fitted.Scale;
                // The others of the group were laid out with this one's old scale.
                Relayout();
            }
            if (captions.Scale < OwnCaptionScale) style = l.Text.WithSize(l.Text.Size * captions.Scale);
        }
        caption.Update(text, style, false, width, rect.Height * 0.8f, false, 0.5f);
        CaptionScale = style.Size / l.Text.Size * caption.Scale;
        if (key != Key.None) keyCaption.Update(KeyNames.Of(key), l.KeyText, true, float.PositiveInfinity, float.PositiveInfinity, false, 1);
        dimmed ??= SKColorFilter.CreateBlendMode(l.DisabledTint, SKBlendMode.Modulate);
        base.ArrangeContent(rect);
    }

    protected internal override void Paint(WidgetCanvas canvas)
    {
        var l = Resolved;
        var down = (pressed && pressedOver) || keyHeld;
        var (skin, face) = !interactable ? (l.Disabled, faces[3]) : down ? (l.Pressed, faces[2]) : hovered ? (l.Hover, faces[1]) : (l.Normal, faces[0]);
        var sink = down ? new Vector2(0, -l.PressDepth) : Vector2.Zero;
        var rect = new Rect(Bounds.X + sink.X, Bounds.Y + sink.Y, Bounds.Width, Bounds.Height);
        face.Draw(canvas, skin, rect);
        var shownIcon = ShownIcon;
        if (shownIcon is not null) canvas.Icon(shownIcon, IconBox(rect), interactable ? null : dimmed);
        if (text.Length > 0)
        {
            var opacity = canvas.Opacity;
            if (!interactable) canvas.Opacity = opacity * 0.6f;
            canvas.Text(caption, CaptionBox(rect), TextAlign.Center);
            canvas.Opacity = opacity;
        }
    }

    // With both, the icon leads on the left and the caption centres in the rest.
    Rect IconBox(Rect rect) => text.Length == 0
        ? rect.Inset(rect.Height * 0.2f)
        : new Rect(rect.X + (rect.Height * 0.25f), rect.Y + (rect.Height * 0.2f), rect.Height * 0.6f, rect.Height * 0.6f);

    Rect CaptionBox(Rect rect)
    {
        if (ShownIcon is null || text.Length == 0) return rect;
        var lead = rect.Height * 0.7f;
        return new Rect(rect.X + lead, rect.Y, rect.Width - lead, rect.Height);
    }

    protected internal override void PaintOver(WidgetCanvas canvas)
    {
        if (key == Key.None) return;
        var l = Resolved;
        var size = keyCaption.Size;
        var height = size.Height + 6;
        var width = MathF.Max(height, size.Width + 16);
        var box = new Rect(Bounds.Right - (width * 0.75f), Bounds.Top - (height * 0.7f), width, height);
        badge.Draw(canvas, l.KeyBadge, box);
        canvas.Text(keyCaption, box, TextAlign.Center);
    }
}
