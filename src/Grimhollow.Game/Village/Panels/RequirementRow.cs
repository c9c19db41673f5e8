using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Panels;

/// <summary>One requirement on its sunk plate: what is needed, a check or cross mark, and a go button while unmet.</summary>
public sealed class RequirementRow : Widget
{
    public RequirementRow(Icon icon, Action go)
    {
        Picture = new Image(icon) { Size = new Vector2(44, 44) };
        GoButton = new Button("Go", Theme.Plain, go) { Name = "Go", Size = new Vector2(120, 56), Visible = false };
        Size = new Vector2(0, 68);
        Children.Add(new Image(Theme.Row) { Anchor = Anchor.Stretch });
        Children.Add(new Row(14)
        {
            Anchor = Anchor.Stretch,
            Padding = 12,
            Children =
            {
                Picture,
                Text,
                Mark,
                GoButton,
            },
        });
    }

    /// <summary>What is needed, as a picture; a row whose need changes may change it.</summary>
    public Image Picture { get; }

    public Label Text { get; } = new("", Theme.Figure) { Name = "Need", PlainText = true, Grow = 1, MinScale = 0.6f };

    /// <summary>The check when met, the cross when not.</summary>
    public Image Mark { get; } = new(Icons.Check) { Name = "Mark", Size = new Vector2(40, 40) };

    public Button GoButton { get; }

    public bool Met { get; private set; }

    /// <summary>Shows <paramref name="text"/> and whether the row is met; returns it.</summary>
    public bool Set(string text, bool met)
    {
        Text.Text = text;
        Met = met;
        Mark.Icon = met ? Icons.Check : Icons.Cross;
        GoButton.Visible = !met;
        return met;
    }

    /// <summary>A stock row: stock + "/" + need, met when the stock covers the need.</summary>
    public bool Set(int stock, int need) =>
        Set(stock.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture), stock >= need);
}
