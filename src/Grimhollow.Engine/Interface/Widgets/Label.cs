using System.Numerics;
using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A line or paragraph of text. Colour tags are read unless <see cref="PlainText"/> is set, as it
/// must be for anything a player typed. Text that does not fit wraps or shrinks, never spills.
/// </summary>
public class Label : Widget
{
    readonly TextLayout layout = new();
    // Measuring asks about other room than drawing; its own layout keeps both cached.
    readonly TextLayout measured = new();
    string text;
    TextStyle? style;
    TextStyle? resolved;
    TextStyle? resolvedFrom;
    SKColor? color;
    bool plainText;
    bool wrap;
    float minScale = 0.5f;
    TextAlign align = TextAlign.Left;

    public Label(string text = "", TextStyle? style = null)
    {
        this.text = text;
        this.style = style;
    }

    public string Text
    {
        get => text;
        set
        {
            if (text == value) return;
            text = value;
            // A label of fixed size, such as a countdown, changes nothing around it.
            if (Size.X > 0 && Size.Y > 0 && World is not null)
            {
                ArrangeContent(Bounds);
                Changed();
            }
            else Relayout();
        }
    }

    /// <summary>The text's look; the theme's body text when none.</summary>
    public TextStyle? Style { get => style; set { Set(ref style, value); resolved = null; } }

    /// <summary>Replaces the style's colour: green for met, red for short.</summary>
    public SKColor? Color { get => color; set { Set(ref color, value); resolved = null; } }

    /// <summary>Shows the text exactly as given, tags and all.</summary>
    public bool PlainText { get => plainText; set => Set(ref plainText, value); }

    public bool Wrap { get => wrap; set => Set(ref wrap, value); }

    /// <summary>The smallest factor the text may shrink by to fit; 1 keeps its size.</summary>
    public float MinScale { get => minScale; set => Set(ref minScale, value); }

    public TextAlign Align { get => align; set => Set(ref align, value); }

    /// <summary>The text as drawn, without tags.</summary>
    public string Shown => layout.Plain;

    /// <summary>The factor the text is drawn at; below 1 when it was shrunk to fit.</summary>
    public float DrawnScale => layout.Scale;

    /// <summary>The size of the drawn text itself.</summary>
    public Vector2 TextSize => new(layout.Size.Width, layout.Size.Height);

    // The colour is laid over the style once, and again only when the style under it changes.
    TextStyle Resolved
    {
        get
        {
            var basis = style ?? World?.Looks.Body ?? Looks.Plain.Body;
            if (resolved is not null && basis == resolvedFrom) return resolved;
            resolvedFrom = basis;
            resolved = color is { } c ? basis.WithColor(c) : basis;
            return resolved;
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        measured.Update(text, Resolved, plainText, wrap ? room.X : float.PositiveInfinity, float.PositiveInfinity, wrap, 1);
        return new Vector2(MathF.Min(measured.Size.Width, room.X), measured.Size.Height);
    }

    protected override void ArrangeContent(Rect rect)
    {
        layout.Update(text, Resolved, plainText, rect.Width, rect.Height, wrap, minScale);
        base.ArrangeContent(rect);
    }

    protected internal override void Paint(WidgetCanvas canvas) => canvas.Text(layout, Bounds, align);
}
