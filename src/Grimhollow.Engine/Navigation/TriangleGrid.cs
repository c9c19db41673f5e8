/*
 * Covers the bounding rectangle of the ground with square cells, each listing the triangles whose
 * bounding boxes touch it. The constructor builds the lists once, packed into one array with
 * cellStart marking where each begins. Callers turn a point into a column and row, read that cell
 * and test its candidates exactly.
 */
using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Buckets of triangles by square cells of the ground, so that a point finds its few candidates.</summary>
sealed class TriangleGrid
{
    const int MaxCells = 16384;

    readonly int[] cellStart;
    readonly int[] cellTriangles;

    public TriangleGrid(Vector2[] vertices, int[] corners)
    {
        var count = corners.Length / 3;
        Min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in vertices)
        {
            Min = Vector2.Min(Min, v);
            max = Vector2.Max(max, v);
        }
        if (count == 0) Min = max = Vector2.Zero;
        var size = Vector2.Max(max - Min, new Vector2(1e-3f));
        // Cells grow on large ground to hold their number near MaxCells: 300 by 300 gives size
        // 2.34 and 129 by 129 cells.
        CellSize = MathF.Max(1.5f, MathF.Sqrt(size.X * size.Y / MaxCells));
        Columns = (int)(size.X / CellSize) + 1;
        Rows = (int)(size.Y / CellSize) + 1;
        cellStart = new int[(Columns * Rows) + 1];

        // Two passes: count each cell's triangles, then fill them in.
        for (var t = 0; t < count; t++) ForCells(vertices, corners, t, (cell, _) => cellStart[cell + 1]++);
        // Counts sit one slot ahead, so summing makes them starts: 2, 0, 3 becomes 0, 2, 2, 5.
        for (var c = 0; c < Columns * Rows; c++) cellStart[c + 1] += cellStart[c];
        cellTriangles = new int[cellStart[^1]];
        // A copy, because filling advances each position while Cell still needs the starts.
        var fill = (int[])cellStart.Clone();
        for (var t = 0; t < count; t++) ForCells(vertices, corners, t, (cell, tri) => cellTriangles[fill[cell]++] = tri);
    }

    public Vector2 Min { get; }

    public float CellSize { get; }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>
    /// Clamped, so points beyond the ground use a border cell.
    /// </summary>
    public int Column(float x) => Math.Clamp((int)((x - Min.X) / CellSize), 0, Columns - 1);

    public int Row(float y) => Math.Clamp((int)((y - Min.Y) / CellSize), 0, Rows - 1);

    public ReadOnlySpan<int> Cell(int column, int row)
    {
        var cell = (row * Columns) + column;
        return cellTriangles.AsSpan(cellStart[cell], cellStart[cell + 1] - cellStart[cell]);
    }

    /// <summary>
    /// Both passes must visit the same cells, or the fill would overrun the counted space.
    /// </summary>
    void ForCells(Vector2[] vertices, int[] corners, int t, Action<int, int> visit)
    {
        var a = vertices[corners[t * 3]];
        var b = vertices[corners[(t * 3) + 1]];
        var c = vertices[corners[(t * 3) + 2]];
        var lo = Vector2.Min(a, Vector2.Min(b, c));
        var hi = Vector2.Max(a, Vector2.Max(b, c));
        for (var row = Row(lo.Y); row <= Row(hi.Y); row++)
            for (var column = Column(lo.X); column <= Column(hi.X); column++) visit((row * Columns) + column, t);
    }
}
