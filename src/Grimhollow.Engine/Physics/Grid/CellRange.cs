namespace Grimhollow.Engine;

/// <summary>The grid cells, on the ground plane, that a collider's box covers.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ, bool IsLarge = false)
{
    public static CellRange None => new(1, 1, 0, 0);

    /// <summary>Too many cells to file under each: kept in the grid's list of large colliders.</summary>
    public static CellRange Large => new(1, 1, 0, 0, true);

    public bool IsNone => MinX > MaxX;

    public long Count => IsNone ? 0 : (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);

    public static CellRange Of(Bounds bounds, float cellSize)
    {
        // Far-flung or endless boxes are clamped; they land among the large colliders anyway.
        const float Limit = 1e6f;
        return new CellRange(
            Cell(bounds.Min.X, cellSize, Limit), Cell(bounds.Min.Z, cellSize, Limit),
            Cell(bounds.Max.X, cellSize, Limit), Cell(bounds.Max.Z, cellSize, Limit));
    }

    static int Cell(float value, float cellSize, float limit) => (int)MathF.Floor(Math.Clamp(value, -limit, limit) / cellSize);
}
