/*
 * Scans a drawn map once, in the constructor, and sorts its characters into a tile grid and lists
 * of positions by kind of mark. Columns count from the west and rows from the north, both from 0,
 * while world coordinates grow northward, so Center and Rectangle flip the rows through
 * DungeonLayout. Rectangle then turns a list of door or entrance tiles into one box. Faults carry
 * the line in the table file, not just the map row.
 */
using System.Numerics;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Dungeon.Layouts;

/// <summary>
/// A layout's map as drawn, one character a tile, read into tiles and the marks that stand on them. Every mark
/// stands on floor; a door or a way in is every tile of its letter, which must fill a rectangle.
/// </summary>
internal sealed class LayoutMap
{
    /// <summary>The characters a map may hold, and what each puts on its tile.</summary>
    public const string Legend = "' ' nothing, '#' wall, '.' floor, 'o' pillar, '=' cover, '@' hero, '%' boss, "
        + "'0'-'5' a room's spawn point, 'A'-'E' the door out of room 0-4, 'a'-'e' the way into room 1-5, "
        + "'+' buff giver, '*' barrel, '$' gold crate, '^' trap";

    readonly string file;
    readonly long firstLine;

    public LayoutMap(string file, long firstLine, string text)
    {
        this.file = file;
        this.firstLine = firstLine;
        // Only the end is trimmed: blank rows at the bottom do not count, while those at the top
        // stay, which keeps row numbers in step with file lines.
        var lines = text.TrimEnd('\n', ' ').Split('\n');
        Rows = lines.Length;
        // The longest row sets the width, trailing blanks aside; tiles past the end of a shorter
        // row are not visited and keep the default LayoutTile.
        foreach (var line in lines) Columns = Math.Max(Columns, line.TrimEnd().Length);
        Tiles = new LayoutTile[Rows * Columns];
        for (var row = 0; row < Rows; row++)
        {
            var line = lines[row].TrimEnd();
            for (var column = 0; column < line.Length; column++) Read(line[column], column, row);
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    public LayoutTile[] Tiles { get; }

    /// <summary>
    /// Property initialisers run before the constructor's body, so this list and the others exist
    /// when Read adds to them.
    /// </summary>
    public List<(int Column, int Row)> Heroes { get; } = [];

    public List<(int Column, int Row)> Bosses { get; } = [];

    /// <summary>Spawn points by room, in reading order.</summary>
    public List<(int Column, int Row)>[] Spawns { get; } = NewLists(6);

    public List<(int Column, int Row)>[] Doors { get; } = NewLists(5);

    /// <summary>
    /// Index 0 is letter 'a', the way into room 1, whereas Doors[0] is the door out of room 0.
    /// </summary>
    public List<(int Column, int Row)>[] Entrances { get; } = NewLists(5);

    public List<(int Column, int Row)> BuffGivers { get; } = [];

    public List<(PropKind Kind, int Column, int Row)> Props { get; } = [];

    public List<(int Column, int Row)> Traps { get; } = [];

    public LayoutTile this[int column, int row] =>
        column < 0 || row < 0 || column >= Columns || row >= Rows ? LayoutTile.Void : Tiles[row * Columns + column];

    public TableException Fault(int row, string problem) => new(file, firstLine + row, problem);

    public Vector2 Center((int Column, int Row) tile) => DungeonLayout.Center(tile.Column, tile.Row, Rows);

    /// <summary>The box that the tiles of one letter fill, which must be a whole rectangle.</summary>
    public LayoutBox Rectangle(List<(int Column, int Row)> tiles, string what)
    {
        // Starts inverted so that the first tile sets all four bounds; the list needs at least one
        // tile for top to become a real row.
        int left = int.MaxValue, right = -1, top = int.MaxValue, bottom = -1;
        foreach (var (column, row) in tiles)
            (left, right, top, bottom) = (Math.Min(left, column), Math.Max(right, column), Math.Min(top, row), Math.Max(bottom, row));
        // Read lists a tile at most once, so a count equal to the bounding area means no gaps:
        // columns 2-3 and rows 5-6 need 4 tiles, and an L of 3 fails.
        if ((right - left + 1) * (bottom - top + 1) != tiles.Count)
            throw Fault(top, $"{what} must fill a rectangle of tiles");
        // The bottom row gives the minimum because north is up. In a map of 10 rows, columns 2-3
        // and rows 5-6 run from (8, 12) to (16, 20): centre (12, 16), size (8, 8).
        var min = DungeonLayout.Center(left, bottom, Rows) - new Vector2(DungeonLayout.TileSize / 2);
        var max = DungeonLayout.Center(right, top, Rows) + new Vector2(DungeonLayout.TileSize / 2);
        return new LayoutBox((min + max) / 2, max - min);
    }

    void Read(char mark, int column, int row)
    {
        var tile = (column, row);
        Tiles[row * Columns + column] = mark switch
        {
            ' ' => LayoutTile.Void,
            '#' => LayoutTile.Wall,
            'o' => LayoutTile.Pillar,
            '=' => LayoutTile.Cover,
            >= 'A' and <= 'E' => LayoutTile.Door,
            >= 'a' and <= 'e' => LayoutTile.Entrance,
            '.' or '@' or '%' or '+' or '*' or '$' or '^' or >= '0' and <= '5' => LayoutTile.Floor,
            _ => throw Fault(row, $"'{mark}' is not a map mark; a map holds {Legend}"),
        };
        // Needs no default: unknown marks have already thrown above, and plain terrain leaves
        // nothing to list.
        switch (mark)
        {
            case '@': Heroes.Add(tile); break;
            case '%': Bosses.Add(tile); break;
            case '+': BuffGivers.Add(tile); break;
            case '*': Props.Add((PropKind.Barrel, column, row)); break;
            case '$': Props.Add((PropKind.GoldCrate, column, row)); break;
            case '^': Traps.Add(tile); break;
            case >= '0' and <= '5': Spawns[mark - '0'].Add(tile); break;
            case >= 'A' and <= 'E': Doors[mark - 'A'].Add(tile); break;
            case >= 'a' and <= 'e': Entrances[mark - 'a'].Add(tile); break;
        }
    }

    static List<(int, int)>[] NewLists(int count)
    {
        var lists = new List<(int, int)>[count];
        for (var i = 0; i < count; i++) lists[i] = [];
        return lists;
    }
}
