namespace Grimhollow.Engine;

/// <summary>
/// A uniform grid over the ground plane, hashed into a fixed set of buckets, so that a query looks
/// only at colliders near it. Colliders that cover many cells (floors, long walls) are kept aside
/// and looked at by every query.
/// </summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 4;
    const int BucketCount = 4096;
    const int MaxCells = 64;

    readonly List<Collider>[] buckets = new List<Collider>[BucketCount];
    readonly List<Collider> large = [];
    int stamp;

    public ColliderGrid()
    {
        // Room for a crowd in each bucket up front, so that moving about allocates nothing.
        for (var i = 0; i < BucketCount; i++) buckets[i] = new List<Collider>(8);
    }

    /// <summary>Files the collider under the cells of <paramref name="bounds"/>.</summary>
    public void Place(Collider collider, Bounds bounds)
    {
        var range = CellRange.Of(bounds, CellSize);
        if (range.Count > MaxCells) range = CellRange.Large;
        if (range == collider.Cells) return;
        Remove(collider);
        collider.Cells = range;
        if (range.IsLarge) { large.Add(collider); return; }
        for (var x = range.MinX; x <= range.MaxX; x++)
            for (var z = range.MinZ; z <= range.MaxZ; z++) buckets[Bucket(x, z)].Add(collider);
    }

    public void Remove(Collider collider)
    {
        var range = collider.Cells;
        collider.Cells = CellRange.None;
        if (range.IsLarge) { RemoveFrom(large, collider); return; }
        for (var x = range.MinX; x <= range.MaxX; x++)
            for (var z = range.MinZ; z <= range.MaxZ; z++) RemoveFrom(buckets[Bucket(x, z)], collider);
    }

    /// <summary>
    /// Adds each collider filed near <paramref name="bounds"/> once; false when the region is too
    /// wide for the grid to help and the caller should look at every collider.
    /// </summary>
    public bool Gather(Bounds bounds, List<Collider> into)
    {
        var range = CellRange.Of(bounds, CellSize);
        if (range.Count > MaxCells) return false;
        stamp++;
        for (var i = 0; i < large.Count; i++) Visit(large[i], into);
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
            {
                var bucket = buckets[Bucket(x, z)];
                for (var i = 0; i < bucket.Count; i++) Visit(bucket[i], into);
            }
        }
        return true;
    }

    void Visit(Collider collider, List<Collider> into)
    {
        if (collider.SeenStamp == stamp) return;
        collider.SeenStamp = stamp;
        into.Add(collider);
    }

    static int Bucket(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (BucketCount - 1);

    static void RemoveFrom(List<Collider> list, Collider collider)
    {
        var at = list.IndexOf(collider);
        if (at < 0) return;
        list[at] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
