/*
 * Checks how a producer's rate and storage are worked out from a building level and a tool
 * percentage. The level picks an entry and the percentage moves the value towards the next one.
 * The shared table is built by Ramp from simple multiples, so an expected value shows which entry
 * was read.
 */
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Rules.Tests.Buildings;

public class ResourceBuildingDataTests
{
    // Entry i is level i + 1 at 0 %: 10 × i, with entries 4 and 5 set apart to show the rounding.
    private static readonly ResourceBuildingData table = new()
    {
        productionRate = Ramp(10, [(4, 10), (5, 15)]),
        storageCapacity = Ramp(1000),
    };

    /// <summary>
    /// Level 5 at 50 % lies halfway between entries 4 and 5: 10 + 5 / 2 = 12.5, cut to 12. Level 5
    /// at 100 % equals level 6 at 0 %. Level 0 makes nothing whatever the tool, and level 30 has no
    /// next entry, so its percentage changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(30, 0, 290)]
    [InlineData(30, 100, 290)]
    [InlineData(5, 0, 10)]
    [InlineData(5, 50, 12)]
    [InlineData(5, 100, 15)]
    [InlineData(6, 0, 15)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 100, 10)]
    public void Production_moves_from_one_level_to_the_next_with_the_tool(int level, int percentage, int rate) =>
        Assert.Equal(rate, table.GetProductionRate(level, percentage));

    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 50, 500)]
    [InlineData(29, 100, 29000)]
    [InlineData(30, 0, 29000)]
    public void Storage_starts_at_the_first_entry_and_stops_at_the_last(int level, int percentage, int capacity) =>
        Assert.Equal(capacity, table.GetStorageCapacity(level, percentage));

    /// <summary>
    /// The increase is 100 × (level + 1), so the step from level 0 already adds 100.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(29, 3000)]
    public void Every_upgrade_adds_power_by_its_level(int level, int power) =>
        Assert.Equal(power, BuildingData.GetPowerIncrease(level));

    /// <summary>
    /// Overrides are written after the ramp, so they replace its values, and no overrides leave a
    /// plain ramp.
    /// </summary>
    private static int[] Ramp(int step, (int Entry, int Value)[]? overrides = null)
    {
        var list = new int[ResourceBuildingData.Entries];
        for (var i = 0; i < list.Length; i++) list[i] = step * i;
        foreach (var (entry, value) in overrides ?? []) list[entry] = value;
        return list;
    }
}
