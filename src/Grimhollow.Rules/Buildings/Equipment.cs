using Grimhollow.Protocol;

namespace Grimhollow.Rules.Buildings;

/// <summary>
/// Equipment steps: a producer's tool and storage, a troop building's weapon, armour and helmet. An item
/// level counts steps bought over all building levels; each building level asks for a number of them,
/// and the step that completes one level's 100 % is also the next level's 0 %.
/// </summary>
public static class Equipment
{
    /// <summary>Steps needed within a building level.</summary>
    public static int RequiredSteps(int level) => level switch
    {
        < 1 => 1,
        1 => 2,
        2 => 3,
        3 or 4 => 4,
        < 10 => 5,
        < 15 => 6,
        < 20 => 7,
        _ => 8,
    };

    /// <summary>The item level that stands at 0 % in a building level.</summary>
    public static int BaseOfLevel(int level)
    {
        var itemLevel = 1;
        for (var l = 1; l < level; l++) itemLevel += RequiredSteps(l);
        return itemLevel;
    }

    /// <summary>How far an item has come within its building's level, 0 to 100.</summary>
    public static int CalculatePercent(int level, int itemLevel)
    {
        if (level >= Levels.Top) return 100;
        var within = Math.Max(1, level);
        // The quotient first, then the product, in single precision: the back-end must land on the same whole.
        var percent = 100f / RequiredSteps(within) * (itemLevel - BaseOfLevel(within));
        return (int)Math.Clamp(percent, 0f, 100f);
    }

    /// <summary>The stock that pays an item's next step.</summary>
    public static Enums.ResourceType GetToolResource(int buildingLevel, int toolLevel) =>
        (buildingLevel, toolLevel % 3) switch
        {
            ( < 3, _) => Enums.ResourceType.Wood,
            ( < 5, 0) => Enums.ResourceType.Stone,
            ( < 5, _) => Enums.ResourceType.Wood,
            (_, 1) => Enums.ResourceType.Wood,
            (_, 2) => Enums.ResourceType.Stone,
            _ => Enums.ResourceType.Iron,
        };

    /// <summary>The price of an item's next step: a fifth of the building's next upgrade in the paying stock.</summary>
    public static int GetStepPrice(BuildingData table, int buildingLevel, int itemLevel) =>
        GetToolResource(buildingLevel, itemLevel) switch
        {
            Enums.ResourceType.Stone => table.GetUpgradeNeededStone(buildingLevel) / 5,
            Enums.ResourceType.Iron => table.GetUpgradeNeededIron(buildingLevel) / 5,
            _ => table.GetUpgradeNeededWood(buildingLevel) / 5,
        };
}
