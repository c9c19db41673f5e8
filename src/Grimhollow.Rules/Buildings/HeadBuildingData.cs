using Grimhollow.Protocol;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Buildings;

/// <summary>
/// The head building's table: its shown stats, the price of each of its levels, and the other building each of its
/// upgrades needs first.
/// </summary>
public sealed class HeadBuildingData : FortifiedBuildingData
{
    /// <summary>By head level: the building its upgrade needs; Head where it needs none.</summary>
    public IReadOnlyList<Enums.BuildingType> RequiredBuilding { get; private set; } = [];

    /// <summary>By head level: the level that building must have; 0 where none is needed.</summary>
    public IReadOnlyList<int> RequiredLevel { get; private set; } = [];

    /// <summary>The building and level the upgrade from <paramref name="level"/> needs, or null when it needs none.</summary>
    public (Enums.BuildingType Building, int Level)? GetRequirement(int level) =>
        level is < 0 or >= Levels.Top || RequiredLevel[level] == 0 ? null : (RequiredBuilding[level], RequiredLevel[level]);

    /// <summary>
    /// The building whose level stands for a kind in the village list: the kind's own position, or the wall's,
    /// which comes after the six towers.
    /// </summary>
    public static int PositionOf(Enums.BuildingType kind) => kind switch
    {
        Enums.BuildingType.Wall => BuildingList.WallPosition,
        < Enums.BuildingType.Arbalet => (int)kind,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "towers stand at several positions"),
    };

    internal static HeadBuildingData Read(TableNode node)
    {
        var data = ReadFortified(node, new HeadBuildingData());
        var buildings = node.EnumList<Enums.BuildingType>(nameof(RequiredBuilding), Levels.ByLevel);
        var levels = node.Ints(nameof(RequiredLevel), Levels.ByLevel);
        for (var level = 0; level < Levels.ByLevel; level++)
        {
            var none = buildings[level] == Enums.BuildingType.Head;
            if (none != (levels[level] == 0))
                throw Fault(node, nameof(RequiredLevel), level, "a requirement names another building with a level from 1, or Head with 0");
            // Every other building's next level needs the head at that level, so more could never be met.
            if (levels[level] > level)
                throw Fault(node, nameof(RequiredLevel), level, "a required level is at most the head level it is required at");
            if (buildings[level] is Enums.BuildingType.Arbalet or Enums.BuildingType.Catapult)
                throw Fault(node, nameof(RequiredBuilding), level, "a tower stands at several places and cannot be required");
            if (level == Levels.Top && !none)
                throw Fault(node, nameof(RequiredLevel), level, "the top level has no upgrade to require anything for");
        }
        data.RequiredBuilding = buildings;
        data.RequiredLevel = levels;
        return data;
    }

    static TableException Fault(TableNode node, string key, int level, string problem) =>
        new(node.File, node.LineOf(key, level), $"entry {level} of '{key}': {problem}");
}
