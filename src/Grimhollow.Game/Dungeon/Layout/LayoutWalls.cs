using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// The still stonework of a layout from the kit: floors over the walkable tiles, wall runs along every edge where
/// the floor meets wall, piers where runs meet, columns, cover, torches and a scatter of dressing. Walls between
/// the fight and the camera, to the south of a floor, are kept low; they and the east walls, which stand between
/// the two where the view is turned, are fused by side and patch of ground into renderers of their own with the piers
/// that close them, so that the camera can fade the stretch that hides the hero and still draws them in few calls.
/// </summary>
static class LayoutWalls
{
    const float Tile = DungeonLayout.TileSize;
    const float LowWall = 1.6f;
    const float NearPatch = 40;

    static readonly DungeonPiece[] Scatter = [DungeonPiece.Rubble, DungeonPiece.Bones, DungeonPiece.Urn, DungeonPiece.Bones, DungeonPiece.Coffin];

    public static void Build(DungeonLayout layout, int level, DungeonKit kit, SceneObject parent)
    {
        Floors(layout, kit, parent);
        var corners = new Dictionary<Vector2, (float Height, SceneObject? Near)>();
        var near = new Dictionary<(bool, int, int), SceneObject>();
        // North, south, east and west faces of the floor, each a run of tile edges along a row or a column.
        for (var row = 0; row < layout.Rows; row++)
        {
            Run(layout, kit, parent, corners, near, row, north: true);
            Run(layout, kit, parent, corners, near, row, north: false);
        }
        for (var column = 0; column < layout.Columns; column++)
        {
            Column(layout, kit, parent, corners, near, column, east: true);
            Column(layout, kit, parent, corners, near, column, east: false);
        }
        // A pier no taller than a low wall hides nothing and stays in the still batch.
        foreach (var (corner, (height, holder)) in corners) kit.Corner(height > LowWall ? holder ?? parent : parent, new Vector3(corner.X, 0, corner.Y), height);
        foreach (var holder in near.Values) StaticBatch.Fuse(holder);
        Fittings(layout, kit, parent);
        LayoutDressing.Strew(layout, level, kit, parent);
    }

    public static bool Walkable(DungeonLayout layout, int column, int row) => layout.Tile(column, row) is not (LayoutTile.Void or LayoutTile.Wall);

    // Each row's runs of walkable tiles grow down over the rows below that have the same run: few, large floors.
    static void Floors(DungeonLayout layout, DungeonKit kit, SceneObject parent)
    {
        var covered = new bool[layout.Columns, layout.Rows];
        for (var row = 0; row < layout.Rows; row++)
            for (var column = 0; column < layout.Columns; column++)
            {
                if (covered[column, row] || !Walkable(layout, column, row)) continue;
                var end = column;
                while (end + 1 < layout.Columns && Walkable(layout, end + 1, row) && !covered[end + 1, row]) end++;
                var bottom = row;
                while (bottom + 1 < layout.Rows && RowFree(layout, covered, column, end, bottom + 1)) bottom++;
                for (var r = row; r <= bottom; r++)
                    for (var c = column; c <= end; c++) covered[c, r] = true;
                var min = layout.Center(column, bottom) - new Vector2(Tile / 2);
                kit.Floor(parent, new Rect(min.X, min.Y, (end - column + 1) * Tile, (bottom - row + 1) * Tile));
            }
    }

    static bool RowFree(DungeonLayout layout, bool[,] covered, int from, int to, int row)
    {
        for (var c = from; c <= to; c++)
            if (!Walkable(layout, c, row) || covered[c, row]) return false;
        return true;
    }

    // A row's north (or south) face: the edges of its walkable tiles whose neighbour that way is not walkable.
    static void Run(DungeonLayout layout, DungeonKit kit, SceneObject parent, Dictionary<Vector2, (float Height, SceneObject? Near)> corners, Dictionary<(bool, int, int), SceneObject> near, int row, bool north)
    {
        var side = north ? -1 : 1;
        var start = -1;
        for (var column = 0; column <= layout.Columns; column++)
        {
            var edge = column < layout.Columns && Walkable(layout, column, row) && !Walkable(layout, column, row + side);
            if (edge && start < 0) start = column;
            if (edge || start < 0) continue;
            var z = layout.Center(0, row).Y + (north ? 1 : -1) * (Tile / 2 + DungeonKit.WallThickness / 2);
            var (west, westPier) = End(layout.Center(start, row).X - Tile / 2, -1, Walkable(layout, start - 1, row));
            var (east, eastPier) = End(layout.Center(column - 1, row).X + Tile / 2, 1, Walkable(layout, column, row));
            // The room lies on a run's right: a north face runs east, a south face west.
            Vector3 a = new(west, 0, z), b = new(east, 0, z);
            var height = north ? DungeonKit.WallHeight : LowWall;
            var holder = north ? null : Near(near, parent, south: true, (a + b) / 2);
            kit.Wall(holder ?? parent, north ? a : b, north ? b : a, height);
            Corner(corners, new Vector2(westPier, z), height, holder);
            Corner(corners, new Vector2(eastPier, z), height, holder);
            start = -1;
        }
    }

    static void Column(DungeonLayout layout, DungeonKit kit, SceneObject parent, Dictionary<Vector2, (float Height, SceneObject? Near)> corners, Dictionary<(bool, int, int), SceneObject> near, int column, bool east)
    {
        var side = east ? 1 : -1;
        var start = -1;
        for (var row = 0; row <= layout.Rows; row++)
        {
            var edge = row < layout.Rows && Walkable(layout, column, row) && !Walkable(layout, column + side, row);
            if (edge && start < 0) start = row;
            if (edge || start < 0) continue;
            var x = layout.Center(column, 0).X + side * (Tile / 2 + DungeonKit.WallThickness / 2);
            var (top, topPier) = End(layout.Center(column, start).Y + Tile / 2, 1, Walkable(layout, column, start - 1));
            var (bottom, bottomPier) = End(layout.Center(column, row - 1).Y - Tile / 2, -1, Walkable(layout, column, row));
            // An east face runs south, a west face north.
            Vector3 north = new(x, 0, top), south = new(x, 0, bottom);
            var holder = east ? Near(near, parent, south: false, (north + south) / 2) : null;
            kit.Wall(holder ?? parent, east ? north : south, east ? south : north);
            Corner(corners, new Vector2(x, topPier), DungeonKit.WallHeight, holder);
            // The foot of a side wall meets the low south wall: its pier steps down with it.
            Corner(corners, new Vector2(x, bottomPier), LowWall, holder);
            start = -1;
        }
    }

    // The holder of the near walls of one side in the patch of ground about a wall's middle.
    static SceneObject Near(Dictionary<(bool, int, int), SceneObject> near, SceneObject parent, bool south, Vector3 middle)
    {
        var key = (south, (int)MathF.Floor(middle.X / NearPatch), (int)MathF.Floor(middle.Z / NearPatch));
        if (!near.TryGetValue(key, out var holder)) near[key] = holder = parent.AddChild(south ? "South Walls" : "East Walls");
        return holder;
    }

    /// <summary>
    /// Where a run ends past its last tile's <paramref name="edge"/> (<paramref name="outward"/> along the run), and
    /// its pier. Where the wall turns away from the room, it reaches into the wall it meets; where the floor goes on
    /// past the end, the wall turns round the room's corner instead, so it stops at the edge with its pier inside it,
    /// or its end would stand in that floor.
    /// </summary>
    static (float End, float Pier) End(float edge, int outward, bool floorBeyond)
    {
        const float Half = DungeonKit.WallThickness / 2;
        return floorBeyond ? (edge, edge - outward * Half) : (edge + outward * Half, edge + outward * Half);
    }

    // A pier stands as high as the tallest wall it closes, and fades with the near wall it closes, the taller of two:
    // a pier where a tall east wall ends below a doorway hides a hero in the room's corner as surely as the wall does.
    static void Corner(Dictionary<Vector2, (float Height, SceneObject? Near)> corners, Vector2 at, float height, SceneObject? near)
    {
        if (!corners.TryGetValue(at, out var standing))
        {
            corners[at] = (height, near);
            return;
        }
        var nearer = near is not null && (standing.Near is null || height > standing.Height) ? near : standing.Near;
        corners[at] = (MathF.Max(standing.Height, height), nearer);
    }

    static void Fittings(DungeonLayout layout, DungeonKit kit, SceneObject parent)
    {
        var torches = 0;
        // Each theme strews only the dressing it is made of: no coffins among the forges, no bones in the drowned vaults.
        var scatter = Array.FindAll(Scatter, kit.Theme.Pieces.Contains);
        for (var row = 0; row < layout.Rows; row++)
            for (var column = 0; column < layout.Columns; column++)
            {
                var kind = layout.Tile(column, row);
                var at = LayoutBuilder.Flat(layout.Center(column, row));
                if (kind == LayoutTile.Pillar) kit.Pillar(parent, at);
                else if (kind == LayoutTile.Cover)
                {
                    var alongZ = layout.Tile(column, row - 1) == LayoutTile.Cover || layout.Tile(column, row + 1) == LayoutTile.Cover;
                    kit.Cover(parent, at, alongZ ? 90 : 0).LocalScale = new Vector3(Tile / 6.4f, 1, 1);
                }
                else if (kind == LayoutTile.Floor && !Walkable(layout, column, row - 1) && torches++ % 3 == 1)
                    kit.Torch(parent, at + new Vector3(0, 0, Tile / 2), 180);
                else if (kind == LayoutTile.Floor && !Walkable(layout, column, row - 1) && torches % 3 == 0)
                    // Between two torches the theme hangs its own piece; the torch beside it lights it.
                    kit.Dressing(parent, kit.Theme.Hung, at + new Vector3(0, 0, Tile / 2), 180);
                else if (kind == LayoutTile.Floor && scatter.Length > 0 && (column * 7 + row * 13) % 17 == 0 && Against(layout, column, row))
                    kit.Dressing(parent, scatter[(column + row) % scatter.Length], at, (column * 37 + row * 11) % 360);
            }
    }

    // Dressing keeps to the walls' feet, out of the way of the fight.
    public static bool Against(DungeonLayout layout, int column, int row) =>
        !Walkable(layout, column - 1, row) || !Walkable(layout, column + 1, row) || !Walkable(layout, column, row + 1);
}
