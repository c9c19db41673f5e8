using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>
/// The small panel a tap opens beside a city or camp: its title, a line for each thing it holds, and an Attack
/// button that hands the target to the troop panel. It stands at a point of the screen, kept inside the window.
/// </summary>
public abstract class TargetPanel
{
    const float Width = 420;

    // The room kept from the window's edges, for the close control that stands out past the plate's corner.
    const float Edge = 16;

    // How far the search for a clear place reaches round a crowded object, in quarters of the panel's size.
    const int Rings = 6;

    protected TargetPanel(string name, WorldManager worldManager, params (Icon Icon, Label Figure)[] lines)
    {
        WorldManager = worldManager;
        AttackButton = new Button("Attack", Theme.Danger, Attack) { Name = name + " Attack", Size = new Vector2(240, 72) };
        var column = new Column(10);
        foreach (var (icon, figure) in lines)
            column.Add(Pieces.Line(new Image(icon) { Size = new Vector2(44, 44) }, figure));
        column.Add(new Row(0) { Justify = Justify.Center, Children = { AttackButton } });
        Panel = new Panel("", Hide)
        {
            Name = name,
            Size = new Vector2(Width, 0),
            Visible = false,
            Children = { column },
        };
    }

    protected WorldManager WorldManager { get; }

    public Panel Panel { get; }

    public Button AttackButton { get; }

    public bool IsOpen => Panel.Visible;

    /// <summary>Where the panel stands on the screen since it was last placed, in interface units.</summary>
    public Rect Place { get; private set; }

    /// <summary>The city or camp shown, which Attack hands to the troop panel.</summary>
    public Component? Target { get; protected set; }

    /// <summary>Closes when the city or camp shown leaves the map, before its object is taken again for another.</summary>
    public void Forget(Component shown)
    {
        if (Target == shown) Hide();
    }

    /// <summary>
    /// Shows the panel beside the object at <paramref name="point"/>: on the side <paramref name="clear"/> puts first
    /// (above, past its badge, or below, past the front of its tile), else the other, else to its right or left, else
    /// above or below reaching out to one side,
    /// whichever first covers none of <paramref name="marks"/> (the object itself, the badges and names round it), else
    /// the nearest place round it that covers none; where every one covers something, the one that covers least. Each is moved in where it would leave the window or reach
    /// under the header.
    /// </summary>
    public void PlaceBeside(Vector2 point, PanelClearance clear, IReadOnlyList<Rect> marks)
    {
        var size = Panel.Measure(new Vector2(Width, Screen.Height));
        var screen = Panel.World?.Game.Screen.Size ?? new Vector2(Screen.Height * 16 / 9, Screen.Height);
        // Measured from the near edge, so that a taller panel, a city's, stands as clear of its object as a camp's.
        var above = new Vector2(point.X, point.Y + clear.Above + (size.Y / 2));
        var below = new Vector2(point.X, point.Y - clear.Below - (size.Y / 2));
        var (first, second) = clear.BelowFirst ? (below, above) : (above, below);
        var side = clear.Side + (size.X / 2);
        // Past the side of the object instead of over its middle, for a window's edge or a neighbour close by.
        var aside = new Vector2(side, 0);
        Span<Vector2> places =
        [
            first, second,
            new(point.X + side, point.Y + clear.Middle), new(point.X - side, point.Y + clear.Middle),
            first + aside, first - aside, second + aside, second - aside,
        ];
        var best = default(Rect);
        var least = float.MaxValue;
        foreach (var place in places)
            if (Clear(place, size, screen, marks, ref best, ref least)) break;
        // In a crowd, the nearest place round the object, in steps of a quarter of the panel, that covers nothing.
        if (least > 0)
            foreach (var place in ClearPlace.Round(point + new Vector2(0, clear.Middle), size / 4, Rings))
                if (Clear(place, size, screen, marks, ref best, ref least)) break;
        Panel.Offset = best.Center - (screen / 2);
        Place = best;
        Panel.Visible = true;
    }

    // Whether the panel centred there, moved into the window below the header, covers nothing; the place that covers
    // least so far is kept.
    static bool Clear(Vector2 place, Vector2 size, Vector2 screen, IReadOnlyList<Rect> marks, ref Rect best, ref float least)
    {
        var x = Math.Clamp(place.X, Edge + (size.X / 2), screen.X - Edge - (size.X / 2));
        var y = Math.Clamp(place.Y, Edge + (size.Y / 2), screen.Y - Village.VillageHeader.Depth - (size.Y / 2));
        var rect = Rect.FromCenter(new Vector2(x, y), size);
        var covered = ClearPlace.Covered(rect, marks);
        if (covered < least) (best, least) = (rect, covered);
        return covered == 0;
    }

    public void Hide() => Panel.Visible = false;

    /// <summary>Hands the target shown to the troop panel and closes.</summary>
    public void Attack()
    {
        HandTarget();
        Hide();
    }

    protected abstract void HandTarget();

    protected static Label Figure(string name) => new("", Theme.Figure) { Name = name, PlainText = true };
}
