namespace Grimhollow.Engine;

/// <summary>
/// Reuses short-lived objects, oldest returned first. Taking one changes nothing about it: the caller
/// places and activates it. Returning one hides its object and queues it; past the maximum size
/// the object is destroyed instead.
/// </summary>
public sealed class Pool<T> where T : Component
{
    readonly Func<T> create;
    readonly Queue<T> waiting;
    // Two returns of one object in a frame (its effect ends as its timer runs out) must queue it once.
    readonly HashSet<T> queued = [];
    readonly int maxSize;

    public Pool(Func<T> create, int capacity = 10, int maxSize = 10_000)
    {
        this.create = create;
        this.maxSize = maxSize;
        waiting = new Queue<T>(capacity);
    }

    /// <summary>Objects made by this pool that have not been destroyed by it.</summary>
    public int CountAll { get; private set; }

    /// <summary>Objects waiting in the queue.</summary>
    public int CountInactive => waiting.Count;

    /// <summary>The oldest returned object, or a new one when none waits.</summary>
    public T Get()
    {
        while (waiting.TryDequeue(out var item))
        {
            queued.Remove(item);
            // A waiting object may have died with its parent; make a fresh one in its place.
            if (item.Object.IsAlive) return item;
            CountAll--;
        }
        CountAll++;
        return create();
    }

    public void Release(T item)
    {
        if (queued.Contains(item)) return;
        if (waiting.Count >= maxSize)
        {
            CountAll--;
            item.Object.Destroy();
            return;
        }
        item.Object.ActiveSelf = false;
        waiting.Enqueue(item);
        queued.Add(item);
    }
}
