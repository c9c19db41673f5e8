namespace Grimhollow.Engine;

/// <summary>
/// A list that may be walked while its items leave it: a removal leaves a hole, and the holes are
/// closed after the walk. Each item remembers its place through the accessors, so removal is quick.
/// </summary>
sealed class StableList<T>(Func<T, int> getSlot, Action<T, int> setSlot) where T : class
{
    readonly List<T?> items = [];
    bool hasHoles;

    /// <summary>Places, holes included; items added during a walk lie past the count it started with.</summary>
    public int Count => items.Count;

    /// <summary>The item at a place, or none where one has left.</summary>
    public T? this[int index] => items[index];

    public void Add(T item)
    {
        setSlot(item, items.Count);
        items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = getSlot(item);
        if (slot < 0 || slot >= items.Count || items[slot] != item) return;
        items[slot] = null;
        setSlot(item, -1);
        hasHoles = true;
    }

    /// <summary>The items with the holes closed, for a reader whose walks no item leaves during.</summary>
    public IReadOnlyList<T> Items
    {
        get
        {
            Compact();
            return items!;
        }
    }

    /// <summary>Closes the holes; call it when no walk is under way.</summary>
    public void Compact()
    {
        if (!hasHoles) return;
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item is null) continue;
            setSlot(item, kept);
            items[kept++] = item;
        }
        items.RemoveRange(kept, items.Count - kept);
        hasHoles = false;
    }
}
