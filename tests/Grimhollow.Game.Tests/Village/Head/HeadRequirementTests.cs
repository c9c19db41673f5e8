/*
 * Taps through the head building's panel to its upgrade requirements and checks what blocks the
 * upgrade, what the go buttons ask for and how the panel closes. The villages come from
 * HeadVillage, which records focus requests in Went and counts releases of the view in Freed, so
 * effects that leave the panel can be read. Rich fills the stocks where the building requirement
 * is to decide alone.
 */
using Grimhollow.Protocol;

namespace Grimhollow.Game.Tests.Village.Head;

public class HeadRequirementTests
{
    /// <summary>
    /// Positions in the list of building models, where a test sets the level that the requirement
    /// looks at.
    /// </summary>
    const int Barracks = 7;
    const int Wall = 16;

    [Theory]
    [InlineData(4, Barracks, 2, "Barracks Lv.3", false)]
    [InlineData(4, Barracks, 3, "Barracks Lv.3", true)]
    [InlineData(7, Wall, 4, "Wall Lv.5", false)]
    [InlineData(7, Wall, 6, "Wall Lv.5", true)]
    public void The_head_upgrade_needs_one_other_building_at_a_level(int headLevel, int position, int level, string text, bool met)
    {
        var village = HeadVillage.Restore(headLevel, change: s => { s.buildingModels![position].level = level; Rich(s); }).Open();
        // This tap only brings up the requirements; the upgrade itself starts from the button
        // found there.
        village.Tap(village.Panel.UpgradeBuildingButton);
        var row = village.Panel.Requirements.Building;
        Assert.Equal((text, met, !met), (row.Text.Text, row.Met, row.GoButton.IsShown));
        Assert.Equal(met, village.Panel.Requirements.UpgradeButton.Interactable);
        // The title keeps the level the building has, as on every building's requirements.
        Assert.Equal(village.Head.buildingName + " LV. " + headLevel, village.Panel.Panel.Title);
    }

    [Fact]
    public void The_go_button_of_an_unmet_building_asks_the_view_to_focus_it()
    {
        var village = HeadVillage.Restore(4, change: s => { s.buildingModels![Barracks].level = 2; Rich(s); }).Open();
        village.Tap(village.Panel.UpgradeBuildingButton);
        village.Tap(village.Panel.Requirements.Building.GoButton);
        // The barracks go by the building type Swordsman.
        Assert.Equal([Enums.BuildingType.Swordsman], village.Went);
    }

    [Fact]
    public void A_met_requirement_starts_the_upgrade_paid_and_frees_the_view()
    {
        var village = HeadVillage.Restore(4, change: s => { s.buildingModels![Barracks].level = 3; Rich(s); }).Open();
        var head = village.Head;
        // Prices are read before the taps, so that the comparison uses what the upgrade from level
        // 4 costs.
        var (wood, stone, iron) = (head.GetNeededWood(), head.GetNeededStone(), head.GetNeededIron());
        village.Tap(village.Panel.UpgradeBuildingButton);
        village.Tap(village.Panel.Requirements.UpgradeButton);
        var hub = village.Village.Hub;
        Assert.Equal((true, true, false), (head.upgrading, hub.UpgradeInProgress, village.Panel.Panel.Visible));
        Assert.Equal((100_000 - wood, 100_000 - stone, 100_000 - iron), (hub.WoodAmount, hub.StoneAmount, hub.IronAmount));
        Assert.Equal(1, village.Freed);
    }

    [Fact]
    public void A_short_stock_keeps_the_upgrade_shut_and_offers_its_go_button()
    {
        // Iron is emptied after Rich has run, or it would be filled again. The barracks are at the
        // required 3, so iron alone stands in the way.
        var village = HeadVillage.Restore(4, change: s => { s.buildingModels![Barracks].level = 3; Rich(s); s.iron = 0; }).Open();
        village.Tap(village.Panel.UpgradeBuildingButton);
        Assert.False(village.Panel.Requirements.UpgradeButton.Interactable);
        village.Tap(village.Panel.Requirements.Iron.GoButton);
        Assert.Equal([Enums.BuildingType.Iron], village.Went);
    }

    [Fact]
    public void The_close_control_steps_back_from_the_requirements_and_then_closes()
    {
        var village = HeadVillage.Restore(4).Open();
        village.Tap(village.Panel.UpgradeBuildingButton);
        // The first close returns to the heroes and keeps the view held; the second hides the
        // panel and frees the view.
        village.Tap(village.Panel.Panel.CloseButton!);
        Assert.True(village.Panel.Heroes.IsShown);
        Assert.Equal(0, village.Freed);
        village.Tap(village.Panel.Panel.CloseButton!);
        Assert.Equal((false, 1), (village.Panel.Panel.Visible, village.Freed));
        // The preview's camera films only while the panel shows it.
        Assert.False(village.Panel.Preview.Shown);
    }

    [Fact]
    public void At_the_top_level_the_building_offers_no_upgrade()
    {
        var village = HeadVillage.Restore(30).Open();
        Assert.False(village.Panel.UpgradeBuildingButton.IsShown);
    }

    /// <summary>
    /// Leaves gold alone. Call it before lowering a single stock, since it overwrites all three.
    /// </summary>
    static void Rich(InitialData state) => (state.wood, state.stone, state.iron) = (100_000, 100_000, 100_000);
}
