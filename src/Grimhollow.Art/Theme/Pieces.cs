using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Art;

/// <summary>The small assemblies every screen repeats: the name plate, a counter, one line of a panel.</summary>
public static class Pieces
{
    static readonly PanelLook NameLook = Theme.Looks.Panel with { Plate = Theme.SmallPlate, Padding = 8 };

    /// <summary>A small plate around a name, such as the player's at the top left.</summary>
    public static Panel NamePlate(Label name, float width = 340)
    {
        name.Anchor = Anchor.Stretch;
        name.Offset = new Vector2(6, 0);
        return new Panel(look: NameLook) { Size = new Vector2(width, 76), Children = { name } };
    }

    /// <summary>A rounded counter: an icon on the left and a figure on the right, such as the gold at the top right.</summary>
    public static Stack Counter(Icon icon, Label figure, float width = 250)
    {
        figure.Anchor = Anchor.Right;
        figure.Offset = new Vector2(-26, 0);
        return new Stack
        {
            Size = new Vector2(width, 60),
            Children =
            {
                new Image(Theme.Pill) { Anchor = Anchor.Stretch },
                new Image(icon) { Anchor = Anchor.Left, Offset = new Vector2(8, 0), Size = new Vector2(48, 48) },
                figure,
            },
        };
    }

    /// <summary>One line of a panel on its own sunk plate, its content left to right.</summary>
    public static Stack Line(params Widget[] content)
    {
        var row = new Row(12) { Padding = 12 };
        foreach (var widget in content) row.Add(widget);
        return new Stack { Size = new Vector2(0, 68), Children = { new Image(Theme.Row) { Anchor = Anchor.Stretch }, row } };
    }
}
