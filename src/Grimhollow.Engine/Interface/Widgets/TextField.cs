using System.Numerics;
using System.Text;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A one-line entry for names. It takes the keyboard while focused, keeps its text plain, and holds
/// at most <see cref="MaxLength"/> characters.
/// </summary>
public class TextField : Widget
{
    const float Blink = 0.53f;

    readonly SkinImage box = new();
    readonly TextLayout shown = new();
    readonly FieldLook? look;
    string text = "";
    string placeholder;
    int maxLength;
    float blinkClock;
    bool caretOn;

    public TextField(string placeholder = "", int maxLength = 16, FieldLook? look = null)
    {
        this.placeholder = placeholder;
        this.maxLength = maxLength;
        this.look = look;
    }

    /// <summary>The text changed by typing.</summary>
    public event Action<string>? Edited;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => text;
        set
        {
            value = Limit(value, maxLength);
            if (text == value) return;
            text = value;
            Relayout();
        }
    }

    /// <summary>Shown greyed while the field is empty, such as the current name.</summary>
    public string Placeholder { get => placeholder; set => Set(ref placeholder, value); }

    /// <summary>The most characters the field holds, counted as the player sees them.</summary>
    public int MaxLength { get => maxLength; set { Set(ref maxLength, value); Text = text; } }

    public bool IsFocused => World?.Focused == this;

    public void Focus() => World?.Focus(this);

    public void Blur()
    {
        if (IsFocused) World!.Focus(null);
    }

    FieldLook Resolved => look ?? World?.Looks.Field ?? Looks.Plain.Field;

    protected internal override bool Interactive => true;

    protected override bool Animates => true;

    protected internal override void PointerDown(Vector2 point) => Focus();

    internal void FocusChanged()
    {
        blinkClock = 0;
        caretOn = IsFocused;
        Changed();
    }

    internal void Type(Input input)
    {
        var before = text;
        if (input.TypedText.Length > 0) Text = text + Printable(input.TypedText);
        if (input.WasPressed(Key.Backspace) && text.Length > 0)
        {
            var last = text.Length - 1;
            Text = text[..(char.IsLowSurrogate(text[last]) && last > 0 ? last - 1 : last)];
        }
        if (text != before)
        {
            caretOn = true;
            blinkClock = 0;
            Edited?.Invoke(text);
        }
        if (input.WasPressed(Key.Enter))
        {
            Blur();
            Submitted?.Invoke(text);
        }
        else if (input.WasPressed(Key.Escape)) Blur();
    }

    protected internal override bool Tick(FrameClock clock)
    {
        if (!IsFocused) return false;
        blinkClock += clock.RealDelta;
        if (blinkClock < Blink) return false;
        blinkClock -= Blink;
        caretOn = !caretOn;
        return true;
    }

    protected override void OnDetached() => Blur();

    protected override Vector2 MeasureContent(Vector2 room) => new(MathF.Min(room.X, 480), Resolved.Height);

    protected override void ArrangeContent(Rect rect)
    {
        var l = Resolved;
        var empty = text.Length == 0;
        shown.Update(empty ? placeholder : text, empty ? l.Placeholder : l.Text, true, MathF.Max(1, rect.Width - (2 * l.Padding)), rect.Height, false, 0.5f);
    }

    protected internal override void Paint(WidgetCanvas canvas)
    {
        var l = Resolved;
        box.Draw(canvas, IsFocused ? l.Focused : l.Box, Bounds);
        var inner = new Rect(Bounds.X + l.Padding, Bounds.Y, Bounds.Width - (2 * l.Padding), Bounds.Height);
        canvas.Text(shown, inner, TextAlign.Left);
        if (!caretOn || !IsFocused) return;
        var x = inner.X + (text.Length == 0 ? 0 : shown.Size.Width) + 2;
        var height = l.Text.Size * 1.1f;
        var top = Screen.Height - Bounds.Center.Y - (height / 2);
        var paint = canvas.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = l.Text.Color.WithAlpha((byte)(255 * canvas.Opacity));
        canvas.Canvas.DrawRect(x, top, 3, height, paint);
    }

    static string Printable(string typed)
    {
        var clean = new StringBuilder(typed.Length);
        foreach (var c in typed) if (!char.IsControl(c)) clean.Append(c);
        return clean.ToString();
    }

    // Counts what the player sees as one character, so a name in any script gets the same room.
    static string Limit(string value, int most)
    {
        var info = new System.Globalization.StringInfo(value);
        return info.LengthInTextElements <= most ? value : info.SubstringByTextElements(0, most);
    }
}
