using System.Numerics;
using Grimhollow.Protocol;

namespace Grimhollow.Rules.Dungeon.Layouts;

/// <summary>
/// One level's dungeon as its designer drew it: a map of square tiles, the rooms in playing order, where the hero
/// and the boss appear, the buff givers on the way between rooms, the props and the traps. The game builds its
/// scene from it and the back-end reads it to know what a run through it can earn.
/// </summary>
public sealed class DungeonLayout
{
    /// <summary>The side of one map tile, in world units: a corridor two tiles wide takes a door.</summary>
    public const float TileSize = 4;

    /// <summary>What one gold buff adds to a run's gold bonus.</summary>
    public const float GoldBuffStep = 0.2f;

    readonly LayoutTile[] tiles;

    internal DungeonLayout(string name, int columns, int rows, LayoutTile[] tiles)
    {
        Name = name;
        Columns = columns;
        Rows = rows;
        this.tiles = tiles;
    }

    public string Name { get; }

    public int Columns { get; }

    public int Rows { get; }

    public Enums.BossType BossType { get; internal set; }

    /// <summary>The rooms in playing order; the last is the boss's.</summary>
    public IReadOnlyList<RoomLayout> Rooms { get; internal set; } = [];

    public LayoutPlace HeroSpawn { get; internal set; }

    public LayoutPlace BossSpawn { get; internal set; }

    public IReadOnlyList<LayoutPlace> BuffGivers { get; internal set; } = [];

    public IReadOnlyList<LayoutProp> Props { get; internal set; } = [];

    /// <summary>The floor traps, one tile each.</summary>
    public IReadOnlyList<LayoutBox> Traps { get; internal set; } = [];

    /// <summary>A run's claimed gold bonus, held to what a layout's buff givers can have given: one gold buff each.</summary>
    public static float CapGoldBuff(float claimed, int buffGivers) => Math.Clamp(claimed, 0, buffGivers * GoldBuffStep);

    /// <summary>The tile at a column (from the west) and a row (from the north); outside the map is void.</summary>
    public LayoutTile Tile(int column, int row) =>
        column < 0 || row < 0 || column >= Columns || row >= Rows ? LayoutTile.Void : tiles[row * Columns + column];

    /// <summary>The middle of a tile on the ground plane; the map's south-west corner is the origin.</summary>
    public static Vector2 Center(int column, int row, int rows) =>
        new((column + 0.5f) * TileSize, (rows - row - 0.5f) * TileSize);

    public Vector2 Center(int column, int row) => Center(column, row, Rows);

    /// <summary>The map's extent on the ground plane.</summary>
    public Vector2 Size => new(Columns * TileSize, Rows * TileSize);
}
