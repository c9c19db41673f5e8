using System.Numerics;
using System.Text;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A one-line entry for names. It takes the keyboard while focused, keeps its text plain, and holds
/// at most <see cref="MaxLength"/> characters. The caret moves with the arrows, Home and End, and
/// typing goes in where it stands.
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
    // Where typing goes in, as an index into the text that always falls between whole characters.
    int caret;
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
            caret = value.Length;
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
        var moved = caret;
        if (input.TypedText.Length > 0) Insert(Printable(input.TypedText));
        if (input.WasPressed(Key.Backspace) && caret > 0) Cut(Previous(caret), caret);
        if (input.WasPressed(Key.Delete) && caret < text.Length) Cut(caret, Next(caret));
        if (input.WasPressed(Key.Left) && caret > 0) caret = Previous(caret);
        if (input.WasPressed(Key.Right) && caret < text.Length) caret = Next(caret);
        if (input.WasPressed(Key.Home)) caret = 0;
        if (input.WasPressed(Key.End)) caret = text.Length;
        if (text != before || caret != moved)
        {
            caretOn = true;
            blinkClock = 0;
            Changed();
        }
        if (text != before) Edited?.Invoke(text);
        if (input.WasPressed(Key.Enter))
        {
            Blur();
            Submitted?.Invoke(text);
        }
        else if (input.WasPressed(Key.Escape)) Blur();
    }

    // Only as much of the typing as the field has room for goes in.
    void Insert(string typed)
    {
        var room = maxLength - new System.Globalization.StringInfo(text).LengthInTextElements;
        if (room <= 0 || typed.Length == 0) return;
        typed = Limit(typed, room);
        Edit(text[..caret] + typed + text[caret..], caret + typed.Length);
    }

    void Cut(int from, int to) => Edit(text[..from] + text[to..], from);

    void Edit(string value, int at)
    {
        text = value;
        caret = at;
        Relayout();
    }

    int Next(int index) => index + System.Globalization.StringInfo.GetNextTextElementLength(text, index);

    int Previous(int index)
    {
        var start = 0;
        while (true)
        {
            var next = Next(start);
            if (next >= index) return start;
            start = next;
        }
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
        var x = inner.X + (text.Length == 0 ? 0 : shown.WidthBefore(caret)) + 2;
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
