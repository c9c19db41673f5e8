namespace Grimhollow.Engine;

/// <summary>
/// A uniform grid over the ground plane, hashed into a fixed set of buckets, so that a query looks
/// only at colliders near it. Colliders that cover many cells (floors, long walls) are kept aside
/// and looked at by every query. Each entry carries its collider's layer, so that a query on a
/// mask passes over a crowd on other layers without touching it.
/// </summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 4;
    const int BucketCount = 4096;
    const int MaxCells = 64;

    readonly List<Filed>[] buckets = new List<Filed>[BucketCount];
    readonly List<Filed> large = [];
    int stamp;

    public ColliderGrid()
    {
        // Room for a crowd in each bucket up front, so that moving about allocates nothing.
        for (var i = 0; i < BucketCount; i++) buckets[i] = new List<Filed>(8);
    }

    /// <summary>Files the collider under the cells of <paramref name="bounds"/>, on its layer as it is now.</summary>
    public void Place(Collider collider, Bounds bounds)
    {
        var range = CellRange.Of(bounds, CellSize);
        if (range.Count > MaxCells) range = CellRange.Large;
        var layer = 1u << collider.Layer;
        if (range == collider.Cells)
        {
            // A new layer is written into the entries where they stand, so that no bucket changes its order.
            if (layer != collider.FiledLayer) Relayer(collider, layer);
            return;
        }
        Remove(collider);
        collider.Cells = range;
        collider.FiledLayer = layer;
        var entry = new Filed(collider, layer);
        if (range.IsLarge) { large.Add(entry); return; }
        for (var x = range.MinX; x <= range.MaxX; x++)
            for (var z = range.MinZ; z <= range.MaxZ; z++) buckets[Bucket(x, z)].Add(entry);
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
    /// Adds each collider on <paramref name="mask"/> filed near <paramref name="bounds"/> once; false when
    /// the region is too wide for the grid to help and the caller should look at every collider.
    /// </summary>
    public bool Gather(Bounds bounds, uint mask, List<Collider> into)
    {
        var range = CellRange.Of(bounds, CellSize);
        if (range.Count > MaxCells) return false;
        stamp++;
        Visit(large, mask, into);
        for (var x = range.MinX; x <= range.MaxX; x++)
            for (var z = range.MinZ; z <= range.MaxZ; z++) Visit(buckets[Bucket(x, z)], mask, into);
        return true;
    }

    void Visit(List<Filed> entries, uint mask, List<Collider> into)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if ((entry.Layer & mask) == 0 || entry.Collider.SeenStamp == stamp) continue;
            entry.Collider.SeenStamp = stamp;
            into.Add(entry.Collider);
        }
    }

    void Relayer(Collider collider, uint layer)
    {
        collider.FiledLayer = layer;
        var range = collider.Cells;
        if (range.IsLarge) { Relayer(large, collider, layer); return; }
        for (var x = range.MinX; x <= range.MaxX; x++)
            for (var z = range.MinZ; z <= range.MaxZ; z++) Relayer(buckets[Bucket(x, z)], collider, layer);
    }

    static void Relayer(List<Filed> entries, Collider collider, uint layer)
    {
        var at = IndexOf(entries, collider);
        if (at >= 0) entries[at] = new Filed(collider, layer);
    }

    static int Bucket(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (BucketCount - 1);

    static void RemoveFrom(List<Filed> entries, Collider collider)
    {
        var at = IndexOf(entries, collider);
        if (at < 0) return;
        entries[at] = entries[^1];
        entries.RemoveAt(entries.Count - 1);
    }

    static int IndexOf(List<Filed> entries, Collider collider)
    {
        for (var i = 0; i < entries.Count; i++) if (entries[i].Collider == collider) return i;
        return -1;
    }

    readonly record struct Filed(Collider Collider, uint Layer);
}
