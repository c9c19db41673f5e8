using Grimhollow.Protocol;

namespace Grimhollow.Server.Village;

/// <summary>
/// What the head building's upgrade from each level asks: one other building, by its position in the village, at a
/// level. Levels 0 and 30 ask nothing.
/// </summary>
static class HeadRequirement
{
    static readonly (Enums.BuildingType Building, int Level)[] ByHeadLevel =
    [
        default,
        (Enums.BuildingType.Wood, 1), (Enums.BuildingType.Stone, 1), (Enums.BuildingType.Iron, 1),
        (Enums.BuildingType.Swordsman, 3), (Enums.BuildingType.Stone, 4), (Enums.BuildingType.Food, 3),
        (Enums.BuildingType.Wall, 5), (Enums.BuildingType.Wood, 6), (Enums.BuildingType.Archer, 7),
        (Enums.BuildingType.Iron, 8), (Enums.BuildingType.Swordsman, 11), (Enums.BuildingType.Wood, 10),
        (Enums.BuildingType.Wizard, 10), (Enums.BuildingType.Food, 12), (Enums.BuildingType.Swordsman, 15),
        (Enums.BuildingType.Iron, 15), (Enums.BuildingType.Archer, 15), (Enums.BuildingType.Stone, 15),
        (Enums.BuildingType.Wall, 19), (Enums.BuildingType.Iron, 18), (Enums.BuildingType.Swordsman, 20),
        (Enums.BuildingType.Wood, 20), (Enums.BuildingType.Wizard, 21), (Enums.BuildingType.Food, 20),
        (Enums.BuildingType.Swordsman, 25), (Enums.BuildingType.Iron, 25), (Enums.BuildingType.Archer, 25),
        (Enums.BuildingType.Stone, 28), (Enums.BuildingType.Wall, 29),
    ];

    /// <summary>The building, by its position in the village, and the level that the head building's upgrade from this level asks for.</summary>
    public static (int Position, int Level)? Of(int headLevel)
    {
        if (headLevel <= 0 || headLevel >= ByHeadLevel.Length) return null;
        var (building, level) = ByHeadLevel[headLevel];
        // The wall stands last in the village; every other kind stands at the position of its number.
        return (building == Enums.BuildingType.Wall ? BuildingLayout.Positions.Length - 1 : (int)building, level);
    }

    /// <summary>Whether the head building's next level may be built in this village.</summary>
    public static bool IsMet(VillageBook book) =>
        Of(book.Head.Level) is not { } needed || book.Sites[needed.Position].Level >= needed.Level;
}
