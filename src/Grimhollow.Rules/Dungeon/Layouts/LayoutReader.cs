/*
 * Turns one table file into a DungeonLayout and throws a fault at the first rule it finds broken.
 * Read takes the fields, has CheckWalledIn go over the whole map, then places hero and boss and
 * calls Rooms. Rooms works in playing order, because the start of a room is measured from the door
 * of the room before it. The directions hero and boss face come last, since they look at boxes
 * that exist only once the rooms are built. Nothing is kept between calls: the LayoutMap is handed
 * from step to step.
 */
using System.Numerics;
using Grimhollow.Protocol;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Dungeon.Layouts;

/// <summary>
/// Reads one layout file (its name, boss, room budgets and map) and checks that it can be played: a hero and a
/// boss, a door and a way in between each pair of rooms, spawn points in every room and floor walled in all round.
/// </summary>
internal static class LayoutReader
{
    public const int MaxRooms = 6;

    public static DungeonLayout Read(TableFile file)
    {
        var node = file.Parse();
        var name = node.Text("name");
        var boss = node.Enum<Enums.BossType>("boss");
        if (boss == Enums.BossType.Empty) throw node.Fault("boss", "a layout needs a boss");
        var budgets = node.Ints("budgets", 2);
        // Each budget makes one room, so the length of this list sets the room count that Rooms
        // holds the map's marks to.
        if (budgets.Length > MaxRooms) throw node.Fault("budgets", $"a layout holds at most {MaxRooms} rooms");
        var map = new LayoutMap(file.Path, node.LineOf("map") + 1, node.Text("map"));
        node.Done();
        CheckWalledIn(map);
        // Both yaws are 0 only for now; Rooms needs just the hero's position.
        var layout = new DungeonLayout(name, map.Columns, map.Rows, map.Tiles)
        {
            BossType = boss,
            HeroSpawn = new LayoutPlace(map.Center(One(map, map.Heroes, "the hero's spawn '@'")), 0),
            BossSpawn = new LayoutPlace(map.Center(One(map, map.Bosses, "the boss's spawn '%'")), 0),
        };
        var rooms = Rooms(map, budgets, layout.HeroSpawn.Position);
        layout.Rooms = rooms;
        // Room 0 has a door, and the last room a start, only when there are two rooms or more;
        // with a single room both would be null and Value would throw.
        layout.HeroSpawn = layout.HeroSpawn with { Yaw = Facing(layout.HeroSpawn.Position, rooms[0].Door!.Value.Center) };
        layout.BossSpawn = layout.BossSpawn with { Yaw = Facing(layout.BossSpawn.Position, rooms[^1].Start!.Value.Center) };
        layout.BuffGivers = Places(map, map.BuffGivers);
        var props = new List<LayoutProp>();
        foreach (var (kind, column, row) in map.Props) props.Add(new LayoutProp(kind, new LayoutPlace(map.Center((column, row)), 0)));
        layout.Props = props;
        var traps = new List<LayoutBox>();
        // A trap covers its whole tile, centred on it.
        foreach (var tile in map.Traps) traps.Add(new LayoutBox(map.Center(tile), new Vector2(DungeonLayout.TileSize)));
        layout.Traps = traps;
        return layout;
    }

    /// <summary>
    /// Room k takes spawn points k, door k and way in k - 1. Three budgets thus use spawns 0 to 2,
    /// doors A and B, and ways in a and b.
    /// </summary>
    static List<RoomLayout> Rooms(LayoutMap map, int[] budgets, Vector2 hero)
    {
        var rooms = new List<RoomLayout>(budgets.Length);
        var last = budgets.Length - 1;
        // Doors and ways in lie between rooms, so there is one fewer of each than rooms: with
        // three budgets last is 2, and a 'C' or 'c' is refused.
        for (var k = 0; k < map.Doors.Length; k++)
        {
            if (k >= last && map.Doors[k].Count > 0) throw map.Fault(map.Doors[k][0].Row, $"door '{(char)('A' + k)}' leads out of a room the layout does not have");
            if (k >= last && map.Entrances[k].Count > 0) throw map.Fault(map.Entrances[k][0].Row, $"way in '{(char)('a' + k)}' leads into a room the layout does not have");
        }
        for (var k = budgets.Length; k < map.Spawns.Length; k++)
            if (map.Spawns[k].Count > 0) throw map.Fault(map.Spawns[k][0].Row, $"spawn point '{k}' stands in a room the layout does not have");
        for (var k = 0; k <= last; k++)
        {
            if (map.Spawns[k].Count == 0) throw map.Fault(0, $"room {k} has no spawn point '{k}'");
            LayoutBox? door = k < last ? Box(map, map.Doors[k], $"the door '{(char)('A' + k)}' out of room {k}") : null;
            LayoutBox? entrance = k > 0 ? Box(map, map.Entrances[k - 1], $"the way '{(char)('a' + k - 1)}' into room {k}") : null;
            LayoutBox? start = k > 0 ? Start(map, entrance!.Value, rooms[k - 1].Door!.Value, map.Entrances[k - 1][0].Row) : null;
            // Enemies look toward where the hero comes from: the room's start, or the hero's spawn
            // in room 0.
            var facing = start?.Center ?? hero;
            var spawns = new List<LayoutPlace>(map.Spawns[k].Count);
            foreach (var tile in map.Spawns[k])
            {
                var at = map.Center(tile);
                // Facing passes x before z to Atan2, so a target straight along +z gives 0 and one
                // along +x gives 90.
                spawns.Add(new LayoutPlace(at, Facing(at, facing)));
            }
            rooms.Add(new RoomLayout(budgets[k], spawns, start, entrance, door));
        }
        return rooms;
    }

    // A shut door or way in fills a doorway two tiles wide: a wider one would leave a gap beside it to slip through.
    static LayoutBox Box(LayoutMap map, List<(int Column, int Row)> tiles, string what)
    {
        if (tiles.Count == 0) throw map.Fault(0, $"{what} is missing");
        var box = map.Rectangle(tiles, what);
        const float Tile = DungeonLayout.TileSize;
        // Either orientation passes; Start reads from the longer side which way the hero walks
        // through.
        if (box.Size != new Vector2(2 * Tile, Tile) && box.Size != new Vector2(Tile, 2 * Tile))
            throw map.Fault(tiles[0].Row, $"{what} must be two tiles across and one deep");
        return box;
    }

    // A room starts two tiles past its way in, so that the way in, turning solid, closes clear behind the hero.
    static LayoutBox Start(LayoutMap map, LayoutBox entrance, LayoutBox door, int row)
    {
        // A doorway wider in x is walked through along z, so the start shifts in z; a deeper one
        // shifts it in x.
        var across = entrance.Size.X > entrance.Size.Y
            || (entrance.Size.X == entrance.Size.Y && MathF.Abs(entrance.Center.Y - door.Center.Y) >= MathF.Abs(entrance.Center.X - door.Center.X));
        var step = 2 * DungeonLayout.TileSize;
        // The sign points away from the previous room's door: a way in at greater z than that door
        // puts the start two tiles further toward +z.
        var shift = across
            ? new Vector2(0, MathF.Sign(entrance.Center.Y - door.Center.Y) * step)
            : new Vector2(MathF.Sign(entrance.Center.X - door.Center.X) * step, 0);
        var start = entrance with { Center = entrance.Center + shift };
        // Sampling begins one unit inside the edge and moves a tile at a time, so each sample
        // falls inside a tile, not on a border. That needs tiles wider than one unit.
        for (var x = start.Min.X + 1; x < start.Max.X; x += DungeonLayout.TileSize)
            for (var z = start.Min.Y + 1; z < start.Max.Y; z += DungeonLayout.TileSize)
            {
                var column = (int)(x / DungeonLayout.TileSize);
                // Rows count down from the top while z grows upward: in a map of 10 rows, the
                // fourth tile up from z = 0 is row 6.
                var tileRow = map.Rows - 1 - (int)(z / DungeonLayout.TileSize);
                if (map[column, tileRow] != LayoutTile.Floor)
                    throw map.Fault(row, "a room's start, two tiles past its way in, must lie on open floor");
            }
        return start;
    }

    // Floor that meets nothing would let the hero walk off the map.
    static void CheckWalledIn(LayoutMap map)
    {
        for (var row = 0; row < map.Rows; row++)
            for (var column = 0; column < map.Columns; column++)
            {
                // Pillars, cover, doors and ways in count as floor here, so they need walling in
                // too.
                if (map[column, row] is LayoutTile.Void or LayoutTile.Wall) continue;
                // Only the four sides are checked, so a corner may touch the outside. On the map's
                // rim this reads one square past the edge and relies on the map answering Void
                // there.
                if (map[column - 1, row] == LayoutTile.Void || map[column + 1, row] == LayoutTile.Void
                    || map[column, row - 1] == LayoutTile.Void || map[column, row + 1] == LayoutTile.Void)
                    throw map.Fault(row, $"the floor at column {column + 1} meets the outside: wall it in");
            }
    }

    /// <summary>
    /// A duplicate is reported at the second mark's row; a missing mark has no row to give, so 0 is
    /// passed.
    /// </summary>
    static (int Column, int Row) One(LayoutMap map, List<(int Column, int Row)> marks, string what) => marks.Count switch
    {
        1 => marks[0],
        0 => throw map.Fault(0, $"{what} is missing"),
        _ => throw map.Fault(marks[1].Row, $"{what} is marked more than once"),
    };

    static List<LayoutPlace> Places(LayoutMap map, List<(int Column, int Row)> tiles)
    {
        var places = new List<LayoutPlace>(tiles.Count);
        foreach (var tile in tiles) places.Add(new LayoutPlace(map.Center(tile), 0));
        return places;
    }

    /// <summary>The yaw that looks from one point toward another.</summary>
    static float Facing(Vector2 from, Vector2 to) =>
        MathF.Atan2(to.X - from.X, to.Y - from.Y) * 180 / MathF.PI;
}
