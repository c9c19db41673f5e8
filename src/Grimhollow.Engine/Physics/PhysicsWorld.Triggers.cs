namespace Grimhollow.Engine;

// Finding which triggers touch what, along the whole way both moved since the last step.
public sealed partial class PhysicsWorld
{
    readonly List<Collider> nearTrigger = [];
    // The registered triggers, so that a step looks for pairs round them alone; in slot order, as a walk over every collider meets them.
    readonly List<Collider> registeredTriggers = [];
    bool triggersOutOfOrder;

    /// <summary>Lists or unlists a registered collider that became a trigger or stopped being one.</summary>
    internal void TriggerChanged(Collider collider)
    {
        if (collider.IsTrigger) ListTrigger(collider);
        else registeredTriggers.Remove(collider);
    }

    void ListTrigger(Collider trigger)
    {
        registeredTriggers.Add(trigger);
        triggersOutOfOrder = true;
    }

    void FindTriggerPairs()
    {
        triggers.Begin();
        if (triggersOutOfOrder) registeredTriggers.Sort(BySlot);
        triggersOutOfOrder = false;
        for (var i = 0; i < registeredTriggers.Count; i++)
        {
            var trigger = registeredTriggers[i];
            var region = trigger.Swept;
            nearTrigger.Clear();
            if (!grid.Gather(region, collides[trigger.Layer], nearTrigger)) CollectAll(nearTrigger);
            for (var j = 0; j < nearTrigger.Count; j++)
            {
                var other = nearTrigger[j];
                if (!Touching(region, other.Swept) || other == trigger || other.Object == trigger.Object) continue;
                if (!trigger.HasMoved && !other.HasMoved) continue;
                // Two triggers meet once, from the side registered first.
                if (other.IsTrigger && other.Order < trigger.Order) continue;
                if (!LayersCollide(trigger.Layer, other.Layer)) continue;
                if (SweptOverlap(trigger, other)) triggers.Touch(trigger, other);
            }
        }
    }

    void CollectAll(List<Collider> into)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var collider = slots[i];
            if (collider is not null) into.Add(collider);
        }
    }

    /// <summary>
    /// Whether two colliders touched at any moment of the step, sampling their straight paths from
    /// the last step closely enough that neither can skip over the other.
    /// </summary>
    static bool SweptOverlap(Collider a, Collider b)
    {
        var moveA = a.Flight;
        var moveB = b.Flight;
        if (moveA == moveB) return Shape.Overlap(a.Shape, b.Shape);
        var relative = (moveA - moveB).Length();
        var spacing = MathF.Max(0.5f * MathF.Min(a.Shape.Thinnest, b.Shape.Thinnest), 0.02f);
        var samples = Math.Clamp((int)MathF.Ceiling(relative / spacing), 1, 256);
        for (var i = samples; i >= 1; i--)
        {
            var back = 1 - ((float)i / samples);
            if (Shape.Overlap(a.Shape.Moved(-moveA * back), b.Shape.Moved(-moveB * back))) return true;
        }
        return false;
    }

    static bool Touching(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y
        && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;
}
