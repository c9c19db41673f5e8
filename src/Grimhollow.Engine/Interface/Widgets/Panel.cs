using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A plate with a title and, when it can be closed, a close control in its corner that Esc also
/// presses. It catches the pointer, so taps on it never reach the world behind.
/// </summary>
public class Panel : Widget
{
    readonly SkinImage plate = new();
    readonly TextLayout title = new();
    readonly TextLayout measured = new();
    string titleText;
    readonly PanelLook? look;

    public Panel(string title = "", Action? onClose = null, PanelLook? look = null)
    {
        titleText = title;
        this.look = look;
        Name = title;
        HitTest = true;
        if (onClose is null) return;
        CloseButton = new CloseControl(this, onClose) { Name = "Close", Layer = int.MaxValue };
        Add(CloseButton);
    }

    /// <summary>The title, drawn as written: it may be a player's name, which is never read for colour tags.</summary>
    public string Title { get => titleText; set => Set(ref titleText, value); }

    /// <summary>The title as it is drawn.</summary>
    public string TitleShown => title.Plain;

    /// <summary>The control in the top right corner; none for a panel that cannot be closed.</summary>
    public Button? CloseButton { get; }

    PanelLook Resolved => look ?? World?.Looks.Panel ?? Looks.Plain.Panel;

    float Top => titleText.Length > 0 ? Resolved.TitleHeight : CloseButton is null ? 0 : Resolved.CloseSize * 0.5f;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var l = Resolved;
        var edge = new Vector2(2 * l.Padding, (2 * l.Padding) + Top);
        var largest = Vector2.Zero;
        foreach (var child in Children)
        {
            if (child == CloseButton || !child.Visible) continue;
            largest = Vector2.Max(largest, child.Measure(room - edge));
        }
        if (titleText.Length > 0)
        {
            measured.Update(titleText, l.Title, true, float.PositiveInfinity, float.PositiveInfinity, false, 1);
            largest.X = MathF.Max(largest.X, measured.Size.Width + (CloseButton is null ? 0 : 2 * l.CloseSize));
        }
        return Vector2.Min(largest + edge, room);
    }

    protected override void ArrangeContent(Rect rect)
    {
        var l = Resolved;
        var content = new Rect(rect.X + l.Padding, rect.Y + l.Padding, rect.Width - (2 * l.Padding), rect.Height - (2 * l.Padding) - Top);
        foreach (var child in Children) if (child != CloseButton && child.Visible) PlaceByAnchor(child, content);
        if (CloseButton is not null)
        {
            var size = l.CloseSize;
            CloseButton.Arrange(new Rect(rect.Right - (size * 0.8f), rect.Top - (size * 0.8f), size, size));
        }
        var reserve = CloseButton is null ? 0 : l.CloseSize;
        title.Update(titleText, l.Title, true, MathF.Max(1, rect.Width - (2 * MathF.Max(l.Padding, reserve))), l.TitleHeight, false, 0.5f);
    }

    protected internal override void Paint(WidgetCanvas canvas)
    {
        var l = Resolved;
        plate.Draw(canvas, l.Plate, Bounds);
        if (titleText.Length == 0) return;
        var band = new Rect(Bounds.X, Bounds.Top - l.Padding * 0.5f - l.TitleHeight, Bounds.Width, l.TitleHeight);
        canvas.Text(title, band, TextAlign.Center);
    }

    /// <summary>The corner control, dressed by the panel's look unless given its own.</summary>
    sealed class CloseControl(Panel panel, Action onClose) : Button("", null, onClose)
    {
        protected override ButtonLook FallbackLook(Looks looks) => panel.Resolved.Close;

        protected override Icon? FallbackIcon(Looks looks) => panel.Resolved.CloseIcon;
    }
}
