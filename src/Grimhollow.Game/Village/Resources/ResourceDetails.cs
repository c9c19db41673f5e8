using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Resources;

/// <summary>The six stocks, each with its icon, its name and its amount against its capacity.</summary>
public sealed class ResourceDetails : Panel
{
    static readonly (Icon Icon, string Name)[] Stocks =
    [
        (Icons.Wood, "Wood"), (Icons.Stone, "Stone"), (Icons.Iron, "Iron"),
        (Icons.Food, "Food"), (Icons.Wheat, "Wheat"), (Icons.Meat, "Meat"),
    ];

    readonly Label[] amounts = new Label[Stocks.Length];

    ResourceDetails(Action close) : base("Resources", close)
    {
        Name = "Resource Details";
        Size = new Vector2(680, 0);
        Visible = false;
        var rows = new Column(10) { Padding = 6 };
        for (var i = 0; i < Stocks.Length; i++)
        {
            amounts[i] = new Label("0/0", Theme.Figure) { PlainText = true, Grow = 1, Align = TextAlign.Right, Name = Stocks[i].Name };
            rows.Add(Pieces.Line(
                new Image(Stocks[i].Icon) { Size = new Vector2(44, 44) },
                new Label(Stocks[i].Name, Theme.Body) { Size = new Vector2(160, 44) },
                amounts[i]));
        }
        Add(rows);
    }

    /// <summary>A hidden panel that its close control puts away.</summary>
    public static ResourceDetails Make()
    {
        ResourceDetails? panel = null;
        panel = new ResourceDetails(() => panel!.Visible = false);
        return panel;
    }

    /// <summary>The amount label of the stock at <paramref name="row"/>: wood, stone, iron, food, wheat, meat.</summary>
    public Label Amount(int row) => amounts[row];

    public void Set(int row, int amount, int capacity) =>
        amounts[row].Text = GameManager.AmountToTextConverter(amount) + "/" + GameManager.AmountToTextConverter(capacity);
}
