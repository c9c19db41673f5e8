using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;
using Grimhollow.Server.Village;

namespace Grimhollow.Server.Tests.Village;

/// <summary>
/// Plays the village's rules forward from a new account, always taking the lowest upgrade that the rules allow and
/// the stores can pay, and shows that this reaches every building at the top level: no cost needs a stock that
/// nothing produces yet beyond what the account starts with, or more than its store holds by then.
/// </summary>
public class ReachTests
{
    static readonly Tables tables = Tables.Shipped;

    [Fact]
    public void Every_building_reaches_the_top_level_from_a_new_account()
    {
        var start = StartingVillage.Make(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        var kinds = start.buildingModels!.Select(b => b.buildingType).ToArray();
        var levels = start.buildingModels!.Select(b => b.level).ToArray();
        // Until its producer stands, a stock is only what the account started with.
        var starter = new Dictionary<Enums.BuildingType, int>
        {
            [Enums.BuildingType.Wood] = start.wood,
            [Enums.BuildingType.Stone] = start.stone,
            [Enums.BuildingType.Iron] = start.iron,
        };
        var village = new Village(kinds, levels, starter);
        while (village.Next() is { } place) village.Raise(place);
        for (var place = 0; place < levels.Length; place++)
            Assert.True(levels[place] == Levels.Top, $"{kinds[place]} at position {place} stops at level {levels[place]}: {village.WhyNot(place)}");
    }

    sealed class Village(Enums.BuildingType[] kinds, int[] levels, Dictionary<Enums.BuildingType, int> starter)
    {
        public int? Next()
        {
            int? best = null;
            for (var place = 0; place < levels.Length; place++)
                if (WhyNot(place) is null && (best is not { } b || levels[place] < levels[b])) best = place;
            return best;
        }

        public void Raise(int place)
        {
            var table = tables.Building(kinds[place]);
            var level = levels[place];
            Spend(Enums.BuildingType.Wood, table.GetUpgradeNeededWood(level));
            Spend(Enums.BuildingType.Stone, table.GetUpgradeNeededStone(level));
            Spend(Enums.BuildingType.Iron, table.GetUpgradeNeededIron(level));
            foreach (var (producer, price) in Steps(kinds[place], table, level)) Spend(producer, price);
            levels[place]++;
        }

        // Why the building at a position cannot go up a level now, or null when it can.
        public string? WhyNot(int place)
        {
            var level = levels[place];
            if (level >= Levels.Top) return "it is at the top";
            var kind = kinds[place];
            if (kind == Enums.BuildingType.Head)
            {
                if (tables.Head.GetRequirement(level) is { } need && levels[HeadBuildingData.PositionOf(need.Building)] < need.Level)
                    return $"the head building needs {need.Building} at {need.Level}";
            }
            else if (levels[0] < level + 1) return $"the head building is at {levels[0]}";
            var table = tables.Building(kind);
            return Payable(Enums.BuildingType.Wood, table.GetUpgradeNeededWood(level))
                ?? Payable(Enums.BuildingType.Stone, table.GetUpgradeNeededStone(level))
                ?? Payable(Enums.BuildingType.Iron, table.GetUpgradeNeededIron(level))
                ?? StepsPayable(kind, table, level);
        }

        string? StepsPayable(Enums.BuildingType kind, BuildingData table, int level)
        {
            foreach (var (producer, price) in Steps(kind, table, level))
                if (Payable(producer, price) is { } why) return $"a step of level {level}: {why}";
            return null;
        }

        // Each tool and storage step of a producer's level, or each troop item's, with the stock that pays it.
        static IEnumerable<(Enums.BuildingType Producer, int Price)> Steps(Enums.BuildingType kind, BuildingData table, int level)
        {
            if (level == 0 || kind is not (>= Enums.BuildingType.Wood and <= Enums.BuildingType.Wizard)) yield break;
            var items = kind >= Enums.BuildingType.Swordsman ? 3 : 2;
            var first = Equipment.BaseOfLevel(level);
            for (var item = first; item < first + Equipment.RequiredSteps(level); item++)
            {
                var producer = Equipment.GetToolResource(level, item) switch
                {
                    Enums.ResourceType.Stone => Enums.BuildingType.Stone,
                    Enums.ResourceType.Iron => Enums.BuildingType.Iron,
                    _ => Enums.BuildingType.Wood,
                };
                for (var i = 0; i < items; i++) yield return (producer, Equipment.GetStepPrice(table, level, item));
            }
        }

        // A built producer's store fills with time, with every storage step bought; an unbuilt one's stock is what is left of the start.
        string? Payable(Enums.BuildingType producer, int cost)
        {
            if (cost == 0) return null;
            var level = levels[(int)producer];
            var holds = level == 0 ? starter[producer] : tables.Resource(producer).GetStorageCapacity(level, 100);
            return cost <= holds ? null : $"{cost} from {producer}, {(level == 0 ? "not built, with" : "whose store holds")} {holds}";
        }

        void Spend(Enums.BuildingType producer, int cost)
        {
            if (levels[(int)producer] == 0) starter[producer] -= cost;
        }
    }
}
