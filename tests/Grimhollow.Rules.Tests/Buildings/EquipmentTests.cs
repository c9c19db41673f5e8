/*
 * Pins the arithmetic of equipment upgrades. An item has one running level across all building
 * levels, and BaseOfLevel gives the item level at which a building level begins. CalculatePercent
 * turns the distance from there into a share of the level's steps, while GetToolResource and
 * GetStepPrice decide which stock pays and how much. The price of finishing at once, from
 * Construction, is checked here as well.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Rules.Tests.Buildings;

public class EquipmentTests
{
    /// <summary>
    /// Level 10 starts at 39 and has six steps. Five levels of six steps lead to 69, where level 15
    /// starts.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 6)]
    [InlineData(6, 19)]
    [InlineData(10, 39)]
    [InlineData(15, 69)]
    [InlineData(20, 104)]
    [InlineData(29, 176)]
    public void A_level_starts_where_the_steps_of_the_levels_below_end(int level, int itemLevel) =>
        Assert.Equal(itemLevel, Equipment.BaseOfLevel(level));

    /// <summary>
    /// Shares are cut, not rounded: the first of six steps is 100 / 6 = 16.67 and shows 16. The
    /// item level that shows 100 is also the base of the next level, as 6 is for level 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 0, 50, 100 })]
    [InlineData(2, 3, new[] { 0, 33, 66, 100 })]
    [InlineData(10, 39, new[] { 0, 16, 33, 50, 66, 83, 100 })]
    [InlineData(15, 69, new[] { 0, 14, 28, 42, 57, 71, 85, 100 })]
    [InlineData(20, 104, new[] { 0, 12, 25, 37, 50, 62, 75, 87, 100 })]
    public void Each_step_of_a_level_shows_its_share(int level, int firstItemLevel, int[] percentages)
    {
        for (var step = 0; step < percentages.Length; step++)
            Assert.Equal(percentages[step], Equipment.CalculatePercent(level, firstItemLevel + step));
    }

    /// <summary>
    /// An item below the level's base gives 0 and one far past its end gives 100. Building level 30
    /// gives 100 even for item level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 2, 50)]
    [InlineData(2, 1, 0)]
    [InlineData(2, 40, 100)]
    [InlineData(30, 0, 100)]
    public void Percentages_stay_within_0_and_100_and_count_level_0_as_level_1(int level, int itemLevel, int percentage) =>
        Assert.Equal(percentage, Equipment.CalculatePercent(level, itemLevel));

    /// <summary>
    /// From building level 5 the stock follows the item level in a cycle of three: 3 iron, 4 wood,
    /// 5 stone, 6 iron. Lower levels use fewer stocks, with no iron in the rows for 3 and 4 and
    /// only wood up to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, Enums.ResourceType.Wood)]
    [InlineData(2, 3, Enums.ResourceType.Wood)]
    [InlineData(3, 3, Enums.ResourceType.Stone)]
    [InlineData(4, 3, Enums.ResourceType.Stone)]
    [InlineData(4, 4, Enums.ResourceType.Wood)]
    [InlineData(4, 5, Enums.ResourceType.Wood)]
    [InlineData(5, 3, Enums.ResourceType.Iron)]
    [InlineData(5, 4, Enums.ResourceType.Wood)]
    [InlineData(5, 5, Enums.ResourceType.Stone)]
    [InlineData(29, 6, Enums.ResourceType.Iron)]
    public void Each_step_is_paid_from_the_stock_its_level_and_count_choose(int buildingLevel, int itemLevel, Enums.ResourceType stock) =>
        Assert.Equal(stock, Equipment.GetToolResource(buildingLevel, itemLevel));

    /// <summary>
    /// Item level 4 is paid in wood, 524 / 5 = 104.8, cut to 104. Item level 3 is paid in iron, 200
    /// / 5 = 40. Building level 3 pays in stone, whose costs are zero here.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 40)]
    [InlineData(5, 4, 104)]
    [InlineData(3, 3, 0)]
    public void A_step_costs_a_fifth_of_the_next_upgrade_in_its_stock(int buildingLevel, int itemLevel, int price)
    {
        var costs = new int[Levels.ByLevel];
        var table = new ResourceBuildingData
        {
            NeedWoodForUpgrade = Filled(524),
            NeedStoneForUpgrade = costs,
            NeedIronForUpgrade = Filled(200),
        };
        Assert.Equal(price, Equipment.GetStepPrice(table, buildingLevel, itemLevel));
    }

    /// <summary>
    /// Only full spans of nine seconds count: 17 seconds cost 1 diamond, and 8 seconds cost
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(17, 1)]
    [InlineData(8, 0)]
    [InlineData(3600, 400)]
    public void Finishing_at_once_costs_a_diamond_for_every_nine_seconds(int seconds, int diamonds) =>
        Assert.Equal(diamonds, Construction.GetNeededDiamond(seconds));

    /// <summary>
    /// Gives all levels the same cost, so the expected prices depend on the chosen stock and not on
    /// which entry is read.
    /// </summary>
    private static int[] Filled(int value)
    {
        var list = new int[Levels.ByLevel];
        Array.Fill(list, value);
        return list;
    }
}
