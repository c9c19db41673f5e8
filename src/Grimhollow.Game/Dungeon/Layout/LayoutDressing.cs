using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// Strews the theme's own floor dressing over a layout, the same for every run of a level: the low pieces at the
/// walls' feet, the flat ones (pools, cracks) out on the open floor. None stands near a place the game uses, so a
/// spawn, a start, a prop or the boss's dais is never hidden; none collides, so none can bar the way.
/// </summary>
static class LayoutDressing
{
    const float Tile = DungeonLayout.TileSize;

    public static void Strew(DungeonLayout layout, int level, DungeonKit kit, SceneObject parent)
    {
        var piece = kit.Theme.Strewn;
        var flat = piece is DungeonPiece.Pool or DungeonPiece.LavaCrack;
        var random = new Rng((ulong)level * 7919 + 11);
        var taken = Taken(layout);
        var placed = new List<Vector2>();
        for (var row = 0; row < layout.Rows; row++)
            for (var column = 0; column < layout.Columns; column++)
            {
                if (layout.Tile(column, row) != LayoutTile.Floor) continue;
                var chance = random.Value;
                var at = layout.Center(column, row);
                var fits = flat ? Open(layout, column, row) && chance < 0.12f : LayoutWalls.Against(layout, column, row) && chance < 0.16f;
                if (!fits || Near(taken, at) || placed.Exists(p => Vector2.Distance(p, at) < 3 * Tile)) continue;
                placed.Add(at);
                kit.Dressing(parent, piece, LayoutBuilder.Flat(at), random.Range(0, 4) * 90 + random.Range(-20f, 20f));
            }
    }

    // A flat piece spreads past its tile: all round it must be plain floor.
    static bool Open(DungeonLayout layout, int column, int row)
    {
        for (var r = row - 1; r <= row + 1; r++)
            for (var c = column - 1; c <= column + 1; c++)
                if (layout.Tile(c, r) != LayoutTile.Floor) return false;
        return true;
    }

    // The places the game uses and how far from each the floor is kept clear.
    static List<(Vector2 At, float Clear)> Taken(DungeonLayout layout)
    {
        var taken = new List<(Vector2, float)> { (layout.HeroSpawn.Position, 8), (layout.BossSpawn.Position, 12) };
        foreach (var room in layout.Rooms)
        {
            foreach (var spawn in room.SpawnPoints) taken.Add((spawn.Position, 5));
            foreach (var box in (ReadOnlySpan<LayoutBox?>)[room.Start, room.Entrance, room.Door])
                if (box is { } b) taken.Add((b.Center, 8));
        }
        foreach (var giver in layout.BuffGivers) taken.Add((giver.Position, 7));
        foreach (var prop in layout.Props) taken.Add((prop.Place.Position, 6));
        foreach (var trap in layout.Traps) taken.Add((trap.Center, 6));
        return taken;
    }

    static bool Near(List<(Vector2 At, float Clear)> taken, Vector2 at) => taken.Exists(t => Vector2.Distance(t.At, at) < t.Clear);
}
