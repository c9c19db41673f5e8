/*
 * Runs the troop panel for the building held in lastClickedMB, which SetMilitaryBuildingUI sets
 * and the other steps read. The panel shows either the equipment section or the requirements, and
 * the methods here switch the two by visibility. An item purchase goes through Buy, which pays by
 * CheckCost, raises the item on the building, rewrites the affected row and stat, and then reports
 * the step to the game manager. HandleClickedMilitaryUI steps back or closes, and StartUpgrade
 * begins the building's own upgrade.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.View;

namespace Grimhollow.Village.Panels;

// Opening, the two sections, the item steps and closing.
public sealed partial class MilitaryUIPanel
{
    /// <summary>Opens the panel on <paramref name="mb"/>: its equipment, or the requirements of an unbuilt one.</summary>
    public void SetMilitaryBuildingUI(MilitaryBuilding mb)
    {
        // Set first, because UpgradeMilitaryClick and WriteItem take the building from this
        // property.
        lastClickedMB = mb;
        // Level 0 has no equipment to show, so the title omits the level and only the requirements
        // section is filled.
        if (mb.level == 0)
        {
            ResourcePanel.Title = mb.buildingName;
            UpgradeMilitaryClick();
            ResourcePanel.Visible = true;
            return;
        }
        ResourcePanel.Title = mb.buildingName + " LV. " + StepRow.Plain(mb.level);
        WriteItem(WeaponRow, mb.weaponLevel, mb.GetWeaponPercentage(), mb.GetWeaponUpgradeCost(), slide: false);
        WriteItem(ArmorRow, mb.armorLevel, mb.GetArmorPercentage(), mb.GetArmorUpgradeCost(), slide: false);
        WriteItem(HelmetRow, mb.helmetLevel, mb.GetHelmetPercentage(), mb.GetHelmetUpgradeCost(), slide: false);
        Total.Set(mb.GetTotalPercentage());
        // Stats at the top level's base serve as the full length of the bars.
        var top = Equipment.BaseOfLevel(Levels.Top);
        WriteStat(AttackText, AttackSlider, mb.GetAttack(), mb.militaryData.GetAttack(top));
        WriteStat(DefenceText, DefenceSlider, mb.GetDefence(), mb.militaryData.GetDefence(top));
        WriteStat(HealthText, HealthSlider, mb.GetHealth(), mb.militaryData.GetHealth(top));
        WriteStat(CarryText, CarrySlider, mb.GetCarryCapacity(), mb.militaryData.GetCarryCapacity(top));
        // The preview counts from the Swordsman type, which gives 0; the type one value higher
        // gives 1.
        preview.Show((int)mb.buildingType - (int)Enums.BuildingType.Swordsman);
        Requirements.Visible = false;
        ResourceSection1.Visible = true;
        ResourcePanel.Visible = true;
    }

    /// <summary>The requirements of the building's next level, in place of its equipment.</summary>
    public void UpgradeMilitaryClick()
    {
        if (lastClickedMB is not { } mb) return;
        ResourceSection1.Visible = false;
        preview.Hide();
        Requirements.Visible = true;
        Requirements.Fill(mb, gameManager, RequirementList.HeadText(mb));
    }

    /// <summary>After the hub took the resources and the builder: the upgrade starts, the panel hides, the view is let go.</summary>
    public void StartUpgrade(VillageCameraRig camAnimator, string lastCamState)
    {
        // Without a building nothing starts, yet the panel still hides and the view is released.
        lastClickedMB?.StartUpgrade();
        Hide();
        if (lastCamState.Length > 0) camAnimator.SetBool(lastCamState, false);
    }

    public bool WeaponUpgrade() => Buy(WeaponRow, Enums.WSSMessageType.UpgradeWeapon);

    public bool ArmorUpgrade() => Buy(ArmorRow, Enums.WSSMessageType.UpgradeArmor);

    public bool HelmetUpgrade() => Buy(HelmetRow, Enums.WSSMessageType.UpgradeHelmet);

    /// <summary>Takes <paramref name="cost"/> from the stock of <paramref name="index"/> (0 wood, 1 stone, else iron); false when it is short.</summary>
    public bool CheckCost(int index, int cost)
    {
        var stock = index switch { 0 => gameManager.WoodAmount, 1 => gameManager.StoneAmount, _ => gameManager.IronAmount };
        // An exact match is enough: a stock of 500 pays a cost of 500, while 499 returns false
        // with nothing spent.
        if (stock < cost) return false;
        if (index == 0) gameManager.SpentWood(cost);
        else if (index == 1) gameManager.SpentStone(cost);
        else gameManager.SpentIron(cost);
        return true;
    }

    /// <summary>A close control: back from the requirements of a built building, else the panel hides. True when it hid.</summary>
    public bool HandleClickedMilitaryUI(VillageCameraRig camAnimator, string lastCamState, bool go)
    {
        // An unbuilt building has no equipment page to return to, and navigation leaves the panel
        // altogether, so both fall through to hiding. Stepping back reopens the building, which
        // rewrites its figures.
        if (Requirements.Visible && lastClickedMB is { level: > 0 } mb && !go)
        {
            SetMilitaryBuildingUI(mb);
            return false;
        }
        Hide();
        if (!go && lastCamState.Length > 0) camAnimator.SetBool(lastCamState, false);
        return true;
    }

    public void Hide()
    {
        Requirements.Visible = false;
        ResourceSection1.Visible = false;
        ResourcePanel.Visible = false;
        preview.Hide();
    }

    bool Buy(StepRow row, Enums.WSSMessageType item)
    {
        if (lastClickedMB is not { } mb) return false;
        // Level and price are read before the step, since both the resource and the cost depend on
        // the item's current level.
        var (itemLevel, price) = Item(mb, item);
        // The cast relies on ResourceType numbering wood 0 and stone 1, as CheckCost expects.
        // Payment happens inside this call, so a failure leaves stock and item untouched.
        if (!CheckCost((int)GameManager.GetToolResource(mb.level, itemLevel), price))
        {
            MessageShower.Instance?.ShowMessage(Panels.ResourcePanel.NotEnoughResource);
            return false;
        }
        if (item == Enums.WSSMessageType.UpgradeWeapon) mb.UpgradeWeapon();
        else if (item == Enums.WSSMessageType.UpgradeArmor) mb.UpgradeArmor();
        else mb.UpgradeHelmet();
        // Read again after the step, so the row shows the new level and the price of the one after
        // it.
        var (level, next) = Item(mb, item);
        var percent = Equipment.CalculatePercent(mb.level, level);
        WriteItem(row, level, percent, next, slide: true);
        Total.Set(mb.GetTotalPercentage());
        var top = Equipment.BaseOfLevel(Levels.Top);
        // The stat the item drives; the carry capacity follows the armour at the next opening.
        if (item == Enums.WSSMessageType.UpgradeWeapon) WriteStat(AttackText, AttackSlider, mb.GetAttack(), mb.militaryData.GetAttack(top));
        else if (item == Enums.WSSMessageType.UpgradeArmor) WriteStat(HealthText, HealthSlider, mb.GetHealth(), mb.militaryData.GetHealth(top));
        else WriteStat(DefenceText, DefenceSlider, mb.GetDefence(), mb.militaryData.GetDefence(top));
        // Reached only once the cost is paid and the item raised; a refused purchase is not
        // reported.
        gameManager.UpgradeMilitaryStuff(mb.buildingType, mb.buildingIndex, item);
        row.Pop();
        preview.Celebrate();
        return true;
    }

    static (int Level, int Price) Item(MilitaryBuilding mb, Enums.WSSMessageType item) => item switch
    {
        Enums.WSSMessageType.UpgradeWeapon => (mb.weaponLevel, mb.GetWeaponUpgradeCost()),
        Enums.WSSMessageType.UpgradeArmor => (mb.armorLevel, mb.GetArmorUpgradeCost()),
        _ => (mb.helmetLevel, mb.GetHelmetUpgradeCost()),
    };

    /// <summary>
    /// Needs lastClickedMB to be set. The price icon follows the building's and the item's levels
    /// together, so it may change from one step to the next.
    /// </summary>
    void WriteItem(StepRow row, int itemLevel, int percent, int price, bool slide) =>
        row.Set(itemLevel, percent, StepRow.Plain(price), ProductionIcons.Of(GameManager.GetToolResource(lastClickedMB!.level, itemLevel)), slide);

    static void WriteStat(Engine.Interface.Label text, Engine.Interface.Bar bar, int value, int best)
    {
        text.Text = StepRow.Plain(value);
        // The cast keeps the fraction: 30 against a best of 120 fills 0.25, where integer division
        // would give 0. A best of zero or less leaves the bar empty instead of dividing by it.
        bar.SetNow(best > 0 ? (float)value / best : 0);
    }
}
