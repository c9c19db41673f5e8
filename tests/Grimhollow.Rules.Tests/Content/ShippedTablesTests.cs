/*
 * Checks the real tables that ship with the game, as opposed to ones made up for a test. The
 * tables are loaded once through Tables.Shipped, and the tests walk over the enumerations and
 * levels to find entries that parse well but would break play. They look for tables filed under
 * the wrong type, heroes with too few buffs, upgrades that cannot be paid for, and values that
 * fail to rise. A failure here can come from edited table data as well as from code.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Rules.Tests.Content;

public class ShippedTablesTests
{
    private static readonly Tables tables = Tables.Shipped;

    [Fact]
    public void Every_table_is_found_under_its_own_type()
    {
        foreach (var type in Enum.GetValues<Enums.BuildingType>()) Assert.Equal(type, tables.Building(type).BuildingType);
        foreach (var type in Enum.GetValues<Enums.SoldierType>()) Assert.Equal(type, tables.Soldier(type).SoldierType);
        // Heroes and bosses are lists in type order starting at 1, so index 0 holds type 1.
        for (var i = 0; i < tables.Heroes.Count; i++) Assert.Equal((Enums.HeroType)(i + 1), tables.Heroes[i].HeroType);
        for (var i = 0; i < tables.Bosses.Count; i++) Assert.Equal((Enums.BossType)(i + 1), tables.Bosses[i].BossType);
        // The loops above would pass on empty lists, so the counts are checked separately.
        Assert.Equal(6, tables.Heroes.Count);
        Assert.Equal(4, tables.Bosses.Count);
    }

    [Fact]
    public void Every_hero_is_offered_more_buffs_than_a_pick_shows_after_taking_the_once_only_ones()
    {
        // Row numbers in the buff catalogue, counted from 0. They are repeated here by hand and
        // must follow when rows are moved in the table.
        int[] onceOnly = [4, 7, 10, 12, 17];
        foreach (var hero in tables.Heroes)
        {
            var open = tables.Buffs.GetSkillIndexList(hero.HeroType);
            open.RemoveAll(row => Array.IndexOf(onceOnly, row) >= 0);
            Assert.True(open.Count >= 3, $"{hero.HeroName} has only {open.Count} buffs that stay on offer");
        }
    }

    [Fact]
    public void Every_upgrade_can_be_paid_from_a_stock_its_producer_can_hold()
    {
        // The order must match that of costs below, because one index picks both the cost and the
        // producer.
        Enums.BuildingType[] producers = [Enums.BuildingType.Wood, Enums.BuildingType.Stone, Enums.BuildingType.Iron];
        foreach (var type in Enum.GetValues<Enums.BuildingType>())
        {
            var building = tables.Building(type);
            for (var level = 1; level < Levels.Top; level++)
            {
                int[] costs = [building.GetUpgradeNeededWood(level), building.GetUpgradeNeededStone(level), building.GetUpgradeNeededIron(level)];
                // The store is taken at the same level as the building and with the tool at 0 %,
                // its smallest capacity for that level. A cost above that could not be saved up
                // without raising the producer or its tool first.
                for (var stock = 0; stock < producers.Length; stock++)
                    Assert.True(costs[stock] <= tables.Resource(producers[stock]).GetStorageCapacity(level, 0),
                        $"{type} at level {level} needs {costs[stock]} {producers[stock]}, more than the store holds");
            }
        }
    }

    [Fact]
    public void Upgrades_take_longer_and_producers_make_and_hold_more_as_they_rise()
    {
        foreach (var type in Enum.GetValues<Enums.BuildingType>())
        {
            var building = tables.Building(type);
            // Starts at 1 because each entry is compared with the one before. Equal times fail as
            // well.
            for (var level = 1; level < Levels.ByLevel; level++)
                Assert.True(building.GetUpgradeNeededTime(level) > building.GetUpgradeNeededTime(level - 1), $"{type} at {level}");
            if (building is not ResourceBuildingData producer) continue;
            // Stops one short of the top because each pass reads level + 1.
            for (var level = 1; level < Levels.Top; level++)
            {
                Assert.True(producer.GetProductionRate(level + 1, 0) > producer.GetProductionRate(level, 0), $"{type} at {level}");
                Assert.True(producer.GetStorageCapacity(level + 1, 0) > producer.GetStorageCapacity(level, 0), $"{type} at {level}");
            }
        }
        // A rising row could still be far too short or too long, so both ends are bounded: at most
        // 60 for the first head upgrade and at least 3600 for the one at level 29.
        Assert.InRange(tables.Head.GetUpgradeNeededTime(1), 1, 60);
        Assert.True(tables.Head.GetUpgradeNeededTime(29) >= 3600);
    }
}
