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

    /// <summary>Shows the panel over <paramref name="point"/> with its near edge <paramref name="gap"/> above it, or
    /// below it for a negative gap, moved in where it would leave the window.</summary>
    public void PlaceBeside(Vector2 point, float gap)
    {
        var size = Panel.Measure(new Vector2(Width, Screen.Height));
        var screen = Panel.World?.Game.Screen.Size ?? new Vector2(Screen.Height * 16 / 9, Screen.Height);
        var x = Math.Clamp(point.X, size.X / 2, screen.X - (size.X / 2));
        // Measured from the near edge, so that a taller panel, a city's, stands as clear of its object as a camp's.
        var y = Math.Clamp(point.Y + gap + (MathF.Sign(gap) * size.Y / 2), size.Y / 2, screen.Y - (size.Y / 2));
        Panel.Offset = new Vector2(x, y) - (screen / 2);
        Place = Rect.FromCenter(new Vector2(x, y), size);
        Panel.Visible = true;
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
