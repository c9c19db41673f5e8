/*
 * Fills the shared target panel with a mine camp's three stocks and remembers the camp. SetUI sets
 * the contents only; PlaceBeside shows the panel, and Attack in the base class calls HandTarget to
 * pass the camp to the WorldManager.
 */
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Village;

namespace Grimhollow.World;

/// <summary>A mine camp's panel: its level in the title and the wood, stone and iron it holds.</summary>
public sealed class WorldMinePanel : TargetPanel
{
    public WorldMinePanel(WorldManager worldManager) : this(worldManager, Figure("Wood"), Figure("Stone"), Figure("Iron")) { }

    /// <summary>
    /// The order of the pairs is the order of the lines in the panel. Each label is also kept in a
    /// property, so that SetUI writes to the very objects the base laid out.
    /// </summary>
    WorldMinePanel(WorldManager worldManager, Label wood, Label stone, Label iron)
        : base("Mine Panel", worldManager, (Icons.Wood, wood), (Icons.Stone, stone), (Icons.Iron, iron))
    {
        WoodText = wood;
        StoneText = stone;
        IronText = iron;
    }

    public Label WoodText { get; }

    public Label StoneText { get; }

    public Label IronText { get; }

    public void SetUI(WorldMineResource wmr, int level, int wood, int stone, int iron)
    {
        Target = wmr;
        Panel.Title = "Lv." + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Mine Camp";
        WoodText.Text = GameManager.AmountToTextConverter(wood);
        StoneText.Text = GameManager.AmountToTextConverter(stone);
        IronText.Text = GameManager.AmountToTextConverter(iron);
    }

    protected override void HandTarget()
    {
        // The test narrows the base's Component to a mine camp, and lets a null target pass
        // without a call.
        if (Target is WorldMineResource target) WorldManager.SetTarget(target);
    }
}
