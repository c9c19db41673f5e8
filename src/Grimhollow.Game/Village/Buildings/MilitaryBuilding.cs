/*
 * Keeps two kinds of progress apart: the building's level drives the upgrade costs and time, while
 * three item levels drive the troop stats. Item prices and percentages are worked out from both.
 * All four levels come from the server's record on restore, and the item levels then rise one step
 * per call.
 */
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Village.Buildings;

/// <summary>
/// The troop building of one soldier class, the barracks, the archery or the mage tower, with its weapon, armour
/// and helmet bought in steps; the item levels, not the building's, set the class's troop stats.
/// </summary>
public sealed class MilitaryBuilding(BuildingSite site, Material material) : Building(site, material)
{
    public int weaponLevel;
    public int armorLevel;
    public int helmetLevel;

    public readonly MilitaryBuildingData militaryData = Tables.Shipped.Military(site.Kind);

    public override void SetInitialValues(BuildingModel building, GameManager hub)
    {
        // The record must be the military model; the cast throws on another kind before any field
        // changes.
        var model = (MilitaryBuildingModel)building;
        gameManager = hub;
        level = model.level;
        weaponLevel = model.weaponLevel;
        armorLevel = model.armorLevel;
        helmetLevel = model.helmetLevel;
        SetMesh();
        RestoreUpgrade(model);
    }

    public override int GetNeededWood() => militaryData.GetUpgradeNeededWood(level);

    public override int GetNeededStone() => militaryData.GetUpgradeNeededStone(level);

    public override int GetNeededIron() => militaryData.GetUpgradeNeededIron(level);

    public override int GetNeededTime() => militaryData.GetUpgradeNeededTime(level);

    /// <summary>
    /// The price depends on the item's present level, so read it before raising the item;
    /// afterwards it is that of the following step.
    /// </summary>
    public int GetWeaponUpgradeCost() => Equipment.GetStepPrice(militaryData, level, weaponLevel);

    public int GetArmorUpgradeCost() => Equipment.GetStepPrice(militaryData, level, armorLevel);

    public int GetHelmetUpgradeCost() => Equipment.GetStepPrice(militaryData, level, helmetLevel);

    public int GetAttack() => militaryData.GetAttack(weaponLevel);

    public int GetHealth() => militaryData.GetHealth(armorLevel);

    /// <summary>
    /// Armour sets carry capacity as well as health, so one armour step moves both lookups.
    /// </summary>
    public int GetCarryCapacity() => militaryData.GetCarryCapacity(armorLevel);

    public int GetDefence() => militaryData.GetDefence(helmetLevel);

    public int GetWeaponPercentage() => Equipment.CalculatePercent(level, weaponLevel);

    public int GetArmorPercentage() => Equipment.CalculatePercent(level, armorLevel);

    public int GetHelmetPercentage() => Equipment.CalculatePercent(level, helmetLevel);

    /// <summary>
    /// Integer division drops the remainder: 50, 50 and 51 sum to 151 and give 50.
    /// </summary>
    public int GetTotalPercentage() => (GetWeaponPercentage() + GetArmorPercentage() + GetHelmetPercentage()) / 3;

    /// <summary>
    /// Only the level moves here; no gold is taken and no request sent.
    /// </summary>
    public void UpgradeWeapon() => weaponLevel++;

    public void UpgradeArmor() => armorLevel++;

    public void UpgradeHelmet() => helmetLevel++;
}
