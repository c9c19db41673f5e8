/*
 * Runs a restored village through simulated seconds and compares its stocks with what a building's
 * rate and capacity allow. The production tests change the initial state, fetch a building by its
 * position, run the clock and read the hub's amounts. Production is credited in units of ten
 * seconds, so the run lengths sit beside multiples of ten: 9.5 credits nothing, 10.5 one unit. The
 * last tests check the figures behind it: the table's first row, the step percentages and the step
 * prices.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Game.Tests.Village.Buildings;

public class ProductionTests
{
    /// <summary>
    /// Positions in the village's building list, used for the initial models as well as for At.
    /// </summary>
    const int Lumberjack = 1;
    const int Diner = 6;

    [Theory]
    [InlineData(0), InlineData(60), InlineData(-60), InlineData(3600)]
    public void Whole_units_of_ten_seconds_are_credited_whatever_the_server_clock_says(int serverAhead)
    {
        var village = BuildingVillage.Restore(s =>
        {
            // Sets the server's clock off from the device's by up to an hour; the credit must
            // depend on elapsed time alone.
            s.serverTime = BuildingVillage.Device.AddSeconds(serverAhead);
            s.wood = 100;
        });
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        village.Run(25);
        Assert.Equal(100 + (2 * lumberjack.productionRate), village.Hub.WoodAmount);
        // The five seconds left over count toward the next unit.
        village.Run(5.5);
        Assert.Equal(100 + (3 * lumberjack.productionRate), village.Hub.WoodAmount);
    }

    [Fact]
    public void Time_spent_full_is_not_credited_once_space_frees()
    {
        var village = BuildingVillage.Restore();
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        // Fills the stock, so the six units that fall due in the next 60 seconds find no space.
        village.Hub.ProduceResource(Enums.BuildingType.Wood, lumberjack.storageCapacity);
        village.Run(60);
        Assert.Equal(lumberjack.storageCapacity, village.Hub.WoodAmount);
        village.Hub.SpentWood(500);
        // 9.5 seconds after the spending no unit is due yet, and at 11 exactly one is. A backlog
        // from the full minute would show here.
        village.Run(9.5);
        Assert.Equal(lumberjack.storageCapacity - 500, village.Hub.WoodAmount);
        village.Run(1.5);
        Assert.Equal(lumberjack.storageCapacity - 500 + lumberjack.productionRate, village.Hub.WoodAmount);
    }

    [Fact]
    public void A_stock_never_passes_its_capacity()
    {
        var village = BuildingVillage.Restore();
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        village.Hub.ProduceResource(Enums.BuildingType.Wood, lumberjack.storageCapacity - 1);
        // Two units fall due in 21 seconds, but there is space for a single piece of wood.
        village.Run(21);
        Assert.Equal(lumberjack.storageCapacity, village.Hub.WoodAmount);
    }

    [Theory]
    [InlineData(1000, 1000, true), InlineData(5, 1000, false), InlineData(1000, 5, false)]
    public void The_diner_turns_wheat_and_meat_into_food_only_with_enough_of_both(int wheat, int meat, bool cooks)
    {
        var village = BuildingVillage.Restore(s => (s.wheat, s.meat) = (wheat, meat));
        var diner = village.At<FoodBuilding>(Diner);
        // The farm and the hunter must not fill the shortfall while the diner waits.
        village.At<WoodBuilding>(4).produce = false;
        village.At<WoodBuilding>(5).produce = false;
        village.Run(10.5);
        // One unit takes the production rate from both wheat and meat and yields as much food.
        // With only 5 of either, neither stock is touched.
        var made = cooks ? diner.productionRate : 0;
        Assert.Equal((made, wheat - made, meat - made), (village.Hub.FoodAmount, village.Hub.WheatAmount, village.Hub.MeatAmount));
    }

    [Fact]
    public void Nothing_is_produced_while_an_upgrade_runs_nor_for_its_duration()
    {
        var village = BuildingVillage.Restore(s => s.wood = 10_000);
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        village.Hub.SetUpgradeInProgress();
        lumberjack.StartUpgrade();
        // Whatever the upgrade's price left over is spent, so that any wood credited later shows
        // as a non-zero amount.
        village.Hub.SpentWood(village.Hub.WoodAmount);
        village.RunUntil(() => !lumberjack.upgrading, lumberjack.upgradeTime + 5);
        Assert.Equal(0, village.Hub.WoodAmount);
        // Nine seconds stay below one unit, so wood found now could only come from the upgrade's
        // own duration.
        village.Run(9);
        Assert.Equal(0, village.Hub.WoodAmount);
    }

    [Fact]
    public void The_first_level_sets_the_rate_and_capacity_of_the_table()
    {
        var village = BuildingVillage.Restore(s => s.buildingModels![Lumberjack].level = 0);
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        village.Hub.SetUpgradeInProgress();
        lumberjack.StartUpgrade();
        village.RunUntil(() => !lumberjack.upgrading, lumberjack.upgradeTime + 5);
        var table = Tables.Shipped.Resource(Enums.BuildingType.Wood);
        // The table counts from zero: index 0 holds building level 1, which this upgrade reaches
        // from 0.
        Assert.Equal((table.productionRate[0], table.storageCapacity[0]), (lumberjack.productionRate, village.Hub.WoodCapacity));
    }

    [Theory]
    [InlineData(1, 1, 0), InlineData(1, 2, 50), InlineData(1, 3, 100), InlineData(2, 3, 0), InlineData(2, 4, 33), InlineData(2, 5, 66), InlineData(2, 6, 100)]
    public void Tool_steps_count_on_over_building_levels(int level, int toolLevel, int percent)
    {
        var village = BuildingVillage.Restore(s => s.buildingModels![Lumberjack] = new ResourceBuildingModel
        {
            buildingType = Enums.BuildingType.Wood,
            buildingIndex = 1,
            level = level,
            toolLevel = toolLevel,
            storageLevel = toolLevel,
        });
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        // Building level 1 spans tool levels 1 to 3 in two steps, level 2 spans 3 to 6 in three.
        // Tool level 4 is thus one step of three, cut to 33. Tool and storage stand equal, so the
        // total is the same figure.
        Assert.Equal((percent, percent, percent), (lumberjack.GetToolPercentage(), lumberjack.GetStoragePercentage(), lumberjack.GetTotalPercentage()));
        var table = Tables.Shipped.Resource(Enums.BuildingType.Wood);
        Assert.Equal(table.GetProductionRate(level, percent), lumberjack.productionRate);
    }

    [Fact]
    public void A_step_costs_a_fifth_of_the_building_upgrade_in_the_stock_it_is_paid_in()
    {
        // At building level 3 the steps go wood, stone, wood.
        var village = BuildingVillage.Restore(s => s.buildingModels![Lumberjack] = new ResourceBuildingModel
        {
            buildingType = Enums.BuildingType.Wood,
            buildingIndex = 1,
            level = 3,
            toolLevel = 6,
            storageLevel = 7,
        });
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        // The tool at 6 pays its next step in stone, the storage at 7 in wood.
        Assert.Equal((lumberjack.GetNeededStone() / 5, lumberjack.GetNeededWood() / 5), (lumberjack.GetToolUpgradeCost(), lumberjack.GetStorageUpgradeCost()));
        lumberjack.UpgradeTool();
        // Building level 3 begins at tool level 6, so this first step brings the tool from 0 to 25
        // percent.
        Assert.Equal(Tables.Shipped.Resource(Enums.BuildingType.Wood).GetProductionRate(3, 25), lumberjack.productionRate);
    }
}
