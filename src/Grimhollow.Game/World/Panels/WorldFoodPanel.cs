/*
 * Fills the shared target panel with a bandit camp's wheat and meat and remembers the camp. SetUI
 * sets the contents without opening the panel, which PlaceBeside does, and Attack reaches
 * HandTarget through the base class.
 */
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Village;

namespace Grimhollow.World;

/// <summary>A bandit camp's panel: its level in the title and the wheat and meat it holds.</summary>
public sealed class WorldFoodPanel : TargetPanel
{
    /// <summary>
    /// Makes the labels first, so that the base's lines and the properties below share the same
    /// objects.
    /// </summary>
    public WorldFoodPanel(WorldManager worldManager) : this(worldManager, Figure("Wheat"), Figure("Meat")) { }

    WorldFoodPanel(WorldManager worldManager, Label wheat, Label meat) : base("Food Panel", worldManager, (Icons.Wheat, wheat), (Icons.Meat, meat))
    {
        WheatText = wheat;
        MeatText = meat;
    }

    public Label WheatText { get; }

    public Label MeatText { get; }

    /// <summary>
    /// Wheat comes before meat here, but after it in WorldFoodResource.SetData; all are ints, so a
    /// swapped pair would still compile.
    /// </summary>
    public void SetUI(WorldFoodResource wfr, int level, int wheat, int meat)
    {
        Target = wfr;
        Panel.Title = "Lv." + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Bandit Camp";
        WheatText.Text = GameManager.AmountToTextConverter(wheat);
        MeatText.Text = GameManager.AmountToTextConverter(meat);
    }

    protected override void HandTarget()
    {
        if (Target is WorldFoodResource target) WorldManager.SetTarget(target);
    }
}
