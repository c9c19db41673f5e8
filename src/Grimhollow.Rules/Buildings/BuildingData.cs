using Grimhollow.Protocol;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Buildings;

/// <summary>
/// What every building kind's table holds: the price of each upgrade. Entry L of a list is what it
/// takes to go from level L to L + 1, entry 0 being the price of building it.
/// </summary>
public abstract class BuildingData
{
    public Enums.BuildingType BuildingType { get; internal set; }

    /// <summary>Seconds the upgrade from each level takes.</summary>
    public IReadOnlyList<int> NeedTimeForUpgrade { get; internal set; } = [];

    public IReadOnlyList<int> NeedWoodForUpgrade { get; internal set; } = [];

    public IReadOnlyList<int> NeedStoneForUpgrade { get; internal set; } = [];

    public IReadOnlyList<int> NeedIronForUpgrade { get; internal set; } = [];

    public int GetUpgradeNeededTime(int level) => NeedTimeForUpgrade[level];

    public int GetUpgradeNeededWood(int level) => NeedWoodForUpgrade[level];

    public int GetUpgradeNeededStone(int level) => NeedStoneForUpgrade[level];

    public int GetUpgradeNeededIron(int level) => NeedIronForUpgrade[level];

    /// <summary>The power an upgrade from this level adds, the same for every building.</summary>
    public static int GetPowerIncrease(int level) => 100 * level + 100;

    /// <summary>Reads the upgrade prices every building table carries.</summary>
    internal static T ReadCosts<T>(TableNode node, T data) where T : BuildingData
    {
        data.BuildingType = node.Enum<Enums.BuildingType>(nameof(BuildingType));
        data.NeedTimeForUpgrade = node.Ints(nameof(NeedTimeForUpgrade), Levels.ByLevel);
        data.NeedWoodForUpgrade = node.Ints(nameof(NeedWoodForUpgrade), Levels.ByLevel);
        data.NeedStoneForUpgrade = node.Ints(nameof(NeedStoneForUpgrade), Levels.ByLevel);
        data.NeedIronForUpgrade = node.Ints(nameof(NeedIronForUpgrade), Levels.ByLevel);
        return data;
    }
}
