/*
 * Fills the shared target panel with a city's level and power and remembers which city it shows.
 * SetUI only sets the contents; PlaceBeside in the base class makes the panel visible, and its
 * Attack button comes back here through HandTarget.
 */
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Village;

namespace Grimhollow.World;

/// <summary>A city's panel: its name, level and power; the own city's has no Attack button.</summary>
public sealed class WorldCityPanel : TargetPanel
{
    /// <summary>
    /// The labels are made before the private constructor runs, so that the same two objects go
    /// both to the base, which lays them out, and to the properties.
    /// </summary>
    public WorldCityPanel(WorldManager worldManager) : this(worldManager, Figure("Level"), Figure("Power")) { }

    WorldCityPanel(WorldManager worldManager, Label level, Label power) : base("City Panel", worldManager, (Emblems.City, level), (Emblems.Power, power))
    {
        LevelText = level;
        PowerText = power;
    }

    public Label LevelText { get; }

    public Label PowerText { get; }

    public void SetUI(WorldCity city, string name, int level, int power, bool owned)
    {
        Target = city;
        Panel.Title = name;
        LevelText.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        PowerText.Text = GameManager.AmountToTextConverter(power);
        // One panel serves city after city, so the button is set both ways each time.
        AttackButton.Visible = !owned;
    }

    protected override void HandTarget()
    {
        if (Target is WorldCity target) WorldManager.SetTarget(target);
    }
}
