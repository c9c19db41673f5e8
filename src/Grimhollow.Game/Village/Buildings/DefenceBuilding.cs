/*
 * Supplies the base building's upgrade costs and time, and the combat stats, by looking up the
 * current level in the table for the site's kind.
 */
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Village.Buildings;

/// <summary>An arbalet or catapult tower, or the wall: only a level, and the stats its table gives it.</summary>
public sealed class DefenceBuilding(BuildingSite site, Material material) : Building(site, material)
{
    public readonly DefenceBuildingData defenceBuildingData = Tables.Shipped.Defence(site.Kind);

    public override void SetInitialValues(BuildingModel building, GameManager hub)
    {
        // The hub and level come first: a running upgrade is restored through the hub, and its
        // duration is read from the table at this level.
        gameManager = hub;
        level = building.level;
        SetMesh();
        RestoreUpgrade(building);
    }

    public override int GetNeededWood() => defenceBuildingData.GetUpgradeNeededWood(level);

    public override int GetNeededStone() => defenceBuildingData.GetUpgradeNeededStone(level);

    public override int GetNeededIron() => defenceBuildingData.GetUpgradeNeededIron(level);

    public override int GetNeededTime() => defenceBuildingData.GetUpgradeNeededTime(level);

    /// <summary>
    /// The level indexes the list directly, so the table needs an entry for each level reached, 0
    /// included.
    /// </summary>
    public int GetAttackPoints() => defenceBuildingData.AttackPoints[level];

    public int GetDefencePoints() => defenceBuildingData.DefencePoints[level];

    public int GetHealthPoints() => defenceBuildingData.HealthPoints[level];
}
