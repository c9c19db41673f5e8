namespace Grimhollow.Engine;

/// <summary>
/// A list whose order means nothing: each item remembers its place through the accessors, and the
/// last item takes the place of one that leaves, so that leaving costs the same however long the list.
/// </summary>
sealed class SwapList<T>(Func<T, int> getSlot, Action<T, int> setSlot) where T : class
{
    readonly List<T> items = [];

    public IReadOnlyList<T> Items => items;

    public void Add(T item)
    {
        setSlot(item, items.Count);
        items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = getSlot(item);
        if (slot < 0 || slot >= items.Count || items[slot] != item) return;
        var last = items[^1];
        items[slot] = last;
        setSlot(last, slot);
        items.RemoveAt(items.Count - 1);
        setSlot(item, -1);
    }
}
