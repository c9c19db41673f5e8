/*
 * Lays out the tutorial's halls as data, from which TutorialScene makes one room builder per
 * entry. An entry's index is the roomIndex at which TutorialRPG plays it, and the last entry gets
 * the chest where the others get a pick.
 */
using Grimhollow.Art.Models;

namespace Grimhollow.Dungeon.Tutorial.Rooms;

/// <summary>The five halls of the tutorial, in playing order: open columns first, then cover to shoot round, the boss's dais last.</summary>
public static class TutorialRooms
{
    /// <summary>
    /// The length also sets how many room marks the HUD makes. TutorialRPG keeps its own roomCount
    /// of 5 and ties hints to indexes 1, 2 and 4, so adding or moving a hall means changing those
    /// too.
    /// </summary>
    public static readonly HallPlan[] Plans =
    [
        new("Gate Hall", [new(-12, 0, -2), new(12, 0, -2)],
            [],
            [(DungeonPiece.Rubble, new(-18, 0, 16), 30), (DungeonPiece.Bones, new(17, 0, -15), 200), (DungeonPiece.Urn, new(19, 0, 17), 0)]),
        new("Broken Cloister", [],
            [(new(-9, 0, -3), 0), (new(9, 0, -3), 0)],
            [(DungeonPiece.Coffin, new(-18, 0, 14), 90), (DungeonPiece.Rubble, new(18, 0, -12), 140), (DungeonPiece.Candles, new(-18, 0, -16), 0)]),
        new("Hall of Columns", [new(-14, 0, 12), new(14, 0, 12), new(-14, 0, -6), new(14, 0, -6)],
            [(new(0, 0, -4), 0)],
            [(DungeonPiece.SkullPile, new(18, 0, 17), 0), (DungeonPiece.Bones, new(-17, 0, 3), 60), (DungeonPiece.Urn, new(-19, 0, -16), 0)]),
        new("Ossuary Walk", [new(-10, 0, 8), new(10, 0, 8)],
            [(new(-14, 0, -6), 90), (new(14, 0, -6), 90)],
            [(DungeonPiece.SkullNiche, new(-19, 0, 16), 90), (DungeonPiece.Coffin, new(18, 0, 15), 270), (DungeonPiece.Rubble, new(0, 0, -17), 0)]),
        new("Knight's Throne", [new(-15, 0, 14), new(15, 0, 14), new(-15, 0, -8), new(15, 0, -8)],
            [],
            [(DungeonPiece.Candles, new(-6, 0, 15), 0), (DungeonPiece.Candles, new(6, 0, 15), 0), (DungeonPiece.SkullPile, new(-19, 0, 0), 0), (DungeonPiece.Bones, new(18, 0, 3), 120)],
            Dais: true),
    ];
}
