using System.Numerics;

namespace Grimhollow.Village;

/// <summary>
/// The village's ground plan: the sites in the order of the building list, the paths between them,
/// the fields, the pond, the way down to the dungeon, and the rectangle the camera stays over.
/// </summary>
public static class VillageLayout
{
    public static readonly VillageSite[] Sites =
    [
        new(0, "Head", new(0, 4.5f), 200, new(8.4f, 5.6f)),
        new(1, "Wood", new(-16.5f, 9.5f), 160, new(6, 5)),
        new(2, "Stone", new(18, 11), 215, new(6, 5)),
        new(3, "Iron", new(22.5f, -0.5f), 240, new(6, 5)),
        new(4, "Farm", new(-12, -6), 165, new(6, 5)),
        new(5, "Hunter", new(-24, -1.5f), 120, new(5, 4)),
        new(6, "Food", new(9.5f, -5), 195, new(6, 5)),
        new(7, "Swordsman", new(-8, 16.5f), 185, new(6, 5)),
        new(8, "Archer", new(8.5f, 18), 170, new(6, 5)),
        new(9, "Wizard", new(19.5f, 22.5f), 200, new(4, 4)),
        new(10, "Arbalet1", new(-27.5f, 16), 150, new(3.5f, 3.5f), Ruined: true),
        new(11, "Arbalet2", new(28, 13), 210, new(3.5f, 3.5f), Ruined: true),
        new(12, "Arbalet3", new(-2, -22.5f), 180, new(3.5f, 3.5f), Ruined: true),
        new(13, "Catapult1", new(-25, -16), 140, new(4, 4), Ruined: true),
        new(14, "Catapult2", new(25, -14.5f), 220, new(4, 4), Ruined: true),
        new(15, "Catapult3", new(-19.5f, 26), 170, new(4, 4), Ruined: true),
        new(16, "Wall", new(6, -18), 180, new(8, 3), Ruined: true),
    ];

    /// <summary>The ground the camera's focus stays over: x is world x, y is world z.</summary>
    public static readonly Vector2 GroundMin = new(-38, -30);

    public static readonly Vector2 GroundMax = new(38, 40);

    /// <summary>How far past the ground rectangle the forest goes on, so that no zoom sees its end.</summary>
    public const float ForestMargin = 18;

    public static readonly Vector2 DungeonEntrance = new(-4, 32);

    public const float DungeonEntranceYaw = 180;

    /// <summary>The square before the head building, where the well stands.</summary>
    public static readonly Vector2 Square = new(-4.5f, -3.5f);

    public static readonly Vector2 Pond = new(14.5f, -13);

    public const float PondRadius = 3.5f;

    /// <summary>Fields by their middle and size, next to the farm.</summary>
    public static readonly (Vector2 Middle, Vector2 Size)[] Fields =
    [
        (new(-14, -15), new(8, 5)),
        (new(-5.5f, -13.5f), new(6, 5)),
    ];

    /// <summary>Paths as runs of points; each begins at the square before the head building.</summary>
    public static readonly Vector2[][] Paths =
    [
        [new(0, -0.5f), new(-7, 1.5f), new(-16.5f, 6.5f)],
        [new(0, -0.5f), new(8.5f, 3), new(18, 8)],
        [new(8.5f, 3), new(16.5f, 1.5f), new(21.5f, 0.5f)],
        [new(0, -0.5f), new(-6, -3), new(-12, -3.5f)],
        [new(-16.5f, 6.5f), new(-22.5f, 1.5f), new(-24, 0)],
        [new(0, -0.5f), new(5, -3.5f), new(9.5f, -3.5f)],
        [new(-7, 1.5f), new(-8, 8.5f), new(-8, 14.5f)],
        [new(0, -0.5f), new(4.5f, 3.5f), new(5, 10), new(8.5f, 16)],
        [new(8.5f, 16), new(16, 19.5f), new(19.5f, 21)],
        [new(0, -0.5f), new(2, -8.5f), new(6, -16.5f)],
        [new(-8, 14.5f), new(-6, 21.5f), new(-4, 29)],
        [new(-16.5f, 6.5f), new(-23, 12), new(-26.5f, 14.5f)],
        [new(18, 8), new(24, 11), new(27.5f, 12)],
        [new(2, -8.5f), new(-0.5f, -16), new(-2, -21)],
        [new(-12, -3.5f), new(-20, -11), new(-24.5f, -14.5f)],
        [new(9.5f, -3.5f), new(18.5f, -11), new(24.5f, -13.5f)],
        [new(-8, 14.5f), new(-14.5f, 21.5f), new(-18.5f, 24.5f)],
    ];

    public const float PathHalfWidth = 0.6f;
}
