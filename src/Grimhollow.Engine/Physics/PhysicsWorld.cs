using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Colliders, casts, overlaps, triggers, rigid bodies and the ground. Queries see the placements
/// of this moment, whenever they are asked; bodies and triggers move on in fixed steps.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A mask that selects every layer.</summary>
    public const uint AllLayers = uint.MaxValue;

    readonly List<Collider?> slots = [];
    readonly Stack<int> freeSlots = new();
    readonly ColliderGrid grid = new();
    readonly TriggerTracker triggers;
    readonly List<RigidBody> bodies = [];
    readonly List<Collider> moved = [];
    readonly uint[] collides = new uint[32];
    int nextOrder;

    internal PhysicsWorld(Game game)
    {
        triggers = new TriggerTracker(game);
        Array.Fill(collides, AllLayers);
    }

    /// <summary>Acceleration of every awake body.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Height of an endless floor that bodies and controllers stand on; null for none.</summary>
    public float? Ground { get; set; } = 0;

    /// <summary>Whether objects on these two layers block and trigger each other.</summary>
    public bool LayersCollide(int a, int b) => (collides[a] & (1u << b)) != 0;

    public void SetLayersCollide(int a, int b, bool collide)
    {
        if (collide)
        {
            collides[a] |= 1u << b;
            collides[b] |= 1u << a;
        }
        else
        {
            collides[a] &= ~(1u << b);
            collides[b] &= ~(1u << a);
        }
    }

    internal void Register(Collider collider)
    {
        var slot = freeSlots.Count > 0 ? freeSlots.Pop() : slots.Count;
        if (slot == slots.Count) slots.Add(collider);
        else slots[slot] = collider;
        collider.Slot = slot;
        collider.Order = nextOrder++;
        collider.Fresh = true;
        collider.HasMoved = false;
        if (collider.IsTrigger) ListTrigger(collider);
        Sync(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (collider.Slot < 0) return;
        // Its trigger pairs see that it has gone and end with an exit at the next step.
        grid.Remove(collider);
        if (collider.IsTrigger) registeredTriggers.Remove(collider);
        slots[collider.Slot] = null;
        freeSlots.Push(collider.Slot);
        collider.Slot = -1;
    }

    internal void Register(RigidBody body) => bodies.Add(body);

    internal void Unregister(RigidBody body) => bodies.Remove(body);

    /// <summary>One fixed step: bodies move, then triggers compare what touches now with what touched before.</summary>
    internal void Simulate(float step)
    {
        SyncMoved();
        for (var i = 0; i < bodies.Count; i++) bodies[i].Advance(this, step);
        FindTriggerPairs();
        // Colliders that trigger calls bring to life are still being placed: their flight starts next step.
        var bornDuringCalls = nextOrder;
        triggers.Deliver();
        for (var i = 0; i < slots.Count; i++)
        {
            var collider = slots[i];
            if (collider is null) continue;
            collider.EndStep(stayFresh: collider.Order >= bornDuringCalls);
            grid.Place(collider, collider.Swept);
        }
    }

    /// <summary>
    /// Empties the lists that the last queries and moves left filled. At a scene change they hold colliders of the
    /// scene just left, which would keep it alive through the collection made for it.
    /// </summary>
    internal void DropLeftovers()
    {
        SyncMoved();
        candidates.Clear();
        found.Clear();
        nearBody.Clear();
        nearMover.Clear();
        parting.Clear();
        nearTrigger.Clear();
    }

    /// <summary>Lists a collider whose object moved or whose shape changed, to be brought up to date before the next query.</summary>
    internal void Moved(Collider collider)
    {
        if (collider.Queued) return;
        collider.Queued = true;
        moved.Add(collider);
    }

    /// <summary>Brings the shapes and grid cells of the colliders that moved up to their objects' placements.</summary>
    void SyncMoved()
    {
        if (moved.Count == 0) return;
        // In the order of their slots, as a walk over every collider would meet them, so that the grid's
        // buckets, and with them the order of trigger calls, do not depend on who moved first.
        if (moved.Count > 1) moved.Sort(BySlot);
        for (var i = 0; i < moved.Count; i++)
        {
            var collider = moved[i];
            collider.Queued = false;
            if (collider.Slot >= 0) Sync(collider);
        }
        moved.Clear();
    }

    static readonly Comparison<Collider> BySlot = static (a, b) => a.Slot.CompareTo(b.Slot);

    /// <summary>Files the collider under the whole way it went since the last step, so that swept tests find it, and on its layer.</summary>
    internal void Sync(Collider collider)
    {
        if (collider.Refresh() || collider.FiledLayer != 1u << collider.Layer) grid.Place(collider, collider.Swept);
    }

    /// <summary>
    /// Gathers the colliders near a region into <paramref name="into"/>, after bringing them up to date;
    /// those the grid holds are only the ones on <paramref name="mask"/>.
    /// </summary>
    void Gather(Bounds region, uint mask, List<Collider> into)
    {
        into.Clear();
        SyncMoved();
        if (!grid.Gather(region, mask, into)) CollectAll(into);
    }

    static bool OnMask(Collider collider, uint mask) => (mask & (1u << collider.Layer)) != 0;
}
