/*
 * Fills the shared target panel with a gold camp's amount and remembers the camp, which the base
 * class's Attack passes on through HandTarget.
 */
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Village;

namespace Grimhollow.World;

/// <summary>A gold camp's panel: its level in the title and the gold it holds.</summary>
public sealed class WorldGoldPanel : TargetPanel
{
    public WorldGoldPanel(WorldManager worldManager) : this(worldManager, Figure("Gold")) { }

    WorldGoldPanel(WorldManager worldManager, Label gold) : base("Gold Panel", worldManager, (Icons.Gold, gold)) => GoldText = gold;

    public Label GoldText { get; }

    /// <summary>
    /// The amount comes before the level, unlike in the food and mine panels; both are ints, so the
    /// compiler would not catch a swap.
    /// </summary>
    public void SetUI(WorldGoldResource wgp, int gold, int level)
    {
        Target = wgp;
        GoldText.Text = GameManager.AmountToTextConverter(gold);
        Panel.Title = "Lv." + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Gold Camp";
    }

    protected override void HandTarget()
    {
        // With no target set the pattern does not match, and nothing is handed over.
        if (Target is WorldGoldResource target) WorldManager.SetTarget(target);
    }
}
