namespace Grimhollow.Engine;

/// <summary>
/// The pairs of colliders that touch where at least one is a trigger, and the entry, stay and exit
/// calls that follow from one step to the next. A pair whose collider goes away ends with an exit
/// at the next step, delivered to whichever side is still active.
/// </summary>
internal sealed class TriggerTracker
{
    readonly Game game;
    readonly List<Pair> pairs = [];
    readonly Dictionary<long, int> index = [];
    readonly Action<Component> enter;
    readonly Action<Component> stay;
    readonly Action<Component> exit;
    Collider? other;
    int step;

    public TriggerTracker(Game game)
    {
        this.game = game;
        enter = c => c.OnTriggerEnter(other!);
        stay = c => c.OnTriggerStay(other!);
        exit = c => c.OnTriggerExit(other!);
    }

    /// <summary>Starts a new step of touches.</summary>
    public void Begin() => step++;

    /// <summary>Records that the two colliders touch in this step.</summary>
    public void Touch(Collider a, Collider b)
    {
        if (a.Order > b.Order) (a, b) = (b, a);
        var key = ((long)a.Order << 32) | (uint)b.Order;
        if (index.TryGetValue(key, out var at))
        {
            var pair = pairs[at];
            pair.Touched = step;
            pairs[at] = pair;
            return;
        }
        index.Add(key, pairs.Count);
        pairs.Add(new Pair(a, b, key) { Touched = step });
    }

    /// <summary>Calls entry for new pairs, stay for lasting ones and exit for those that parted or ended.</summary>
    public void Deliver()
    {
        // Pairs that end while their calls run get their exit at the next step.
        var count = pairs.Count;
        for (var i = 0; i < count; i++)
        {
            var pair = pairs[i];
            var parted = pair.Touched != step || pair.HasLeft;
            var hook = parted ? (pair.Entered ? exit : null) : pair.Entered ? stay : enter;
            if (parted) pair.Finished = true;
            else pair.Entered = true;
            pairs[i] = pair;
            if (hook is null) continue;
            Call(pair.A, pair.B, hook);
            Call(pair.B, pair.A, hook);
        }
        RemoveFinished();
    }

    void Call(Collider to, Collider about, Action<Component> hook)
    {
        var components = to.Object.Components;
        other = about;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsActive) game.Lifecycle.Invoke(component, hook);
        }
    }

    void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Finished)
            {
                index.Remove(pair.Key);
                continue;
            }
            if (kept != i) index[pair.Key] = kept;
            pairs[kept++] = pair;
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    record struct Pair(Collider A, Collider B, long Key)
    {
        public int Touched { get; set; }

        public bool Entered { get; set; }

        /// <summary>
        /// A side has left the world since the pair met: it is unregistered, or registered again under a
        /// new order, which the key no longer names.
        /// </summary>
        public readonly bool HasLeft => Left(A, (int)(Key >> 32)) || Left(B, (int)Key);

        public bool Finished { get; set; }

        static bool Left(Collider collider, int order) => collider.Slot < 0 || collider.Order != order;
    }
}
