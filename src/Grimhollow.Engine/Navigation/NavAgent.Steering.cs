using System.Numerics;

namespace Grimhollow.Engine;

// One step of an agent: take up moves made by others, steer along the way, move on the ground.
public sealed partial class NavAgent
{
    /// <summary>Takes up a position someone else gave the object, and a new surface.</summary>
    internal void Sense(NavSurface current)
    {
        if (surface != current || triangle < 0) Snap();
        // Anyone who moved or turned the object since the agent placed it bumped its version.
        else if (Object.PlacementVersion != placedVersion)
        {
            if (Vector2.DistanceSquared(NavSurface.Flat(Position), ground) > 1e-8f) Snap();
            else placedVersion = Object.PlacementVersion;
        }
    }

    internal void Move(float dt, List<Vector2> corners)
    {
        if (triangle < 0) return;
        var desired = Vector2.Zero;
        var lastLeg = float.MaxValue;
        if (hasDestination && !IsStopped) desired = Steer(corners, dt, out lastLeg);
        velocity = Approach(velocity, desired, Acceleration * dt);
        var from = ground;
        var step = velocity * dt;
        // The last stride lands on the stopping point rather than past it.
        if (step.LengthSquared() >= lastLeg * lastLeg)
        {
            step = lastLeg > 1e-6f ? step / step.Length() * lastLeg : Vector2.Zero;
            velocity = Vector2.Zero;
        }
        var target = ground + step;
        Slide(target);
        // Sliding along an edge keeps only the part of the velocity that the ground allowed.
        if (ground != target) velocity = (ground - from) / dt;
        if (Push != Vector2.Zero) Slide(ground + Push);
        if (TurnToMovement && velocity.LengthSquared() > 0.01f)
            Rotation = Rotations.RotateTowards(Rotation, Rotations.Look(Spatial(velocity)), AngularSpeed * dt);
        Place();
    }

    /// <summary>The velocity the agent wants; <paramref name="lastLeg"/> is how far it may still go when heading for the end.</summary>
    Vector2 Steer(List<Vector2> corners, float dt, out float lastLeg)
    {
        lastLeg = float.MaxValue;
        if (!FindWay())
        {
            ToGo = float.MaxValue;
            return Vector2.Zero;
        }
        var (corner, after, isEnd) = path.Next(surface, ground, triangle, corners);
        var toCorner = corner - ground;
        var remaining = toCorner.Length() + Vector2.Distance(corner, after);
        ToGo = remaining;
        if (arrival.Judge(this, remaining, path.End, dt)) return Vector2.Zero;
        if (isEnd) lastLeg = remaining - StoppingDistance;
        // Braking at half the agent's acceleration leaves room for the lag of a frame.
        var braking = MathF.Sqrt(Acceleration * (remaining - StoppingDistance));
        var heading = toCorner.NormalizedOrZero() + Avoid;
        return heading.NormalizedOrZero() * MathF.Min(Speed, braking);
    }

    bool Snap()
    {
        var current = Game.Navigation.Surface;
        var same = current == surface;
        var found = current.Nearest(NavSurface.Flat(Position), float.MaxValue, -1, same ? triangle : -1, out var point);
        // The way on can be kept unless the ground changed or the agent landed where its end cannot be reached.
        if (!same || found < 0 || (path.HasEnd && current.Islands[found] != current.Islands[path.EndTriangle]))
        {
            path.Clear();
            endPending = hasDestination;
        }
        (surface, triangle) = (current, found);
        if (found < 0) return false;
        ground = point;
        Place();
        return true;
    }

    /// <summary>Makes sure there is a corridor from where the agent stands to its end; false when there is none.</summary>
    bool FindWay()
    {
        if (endPending) ResolveEnd();
        if (!path.HasEnd) return false;
        if (path.Follow(surface, triangle)) return true;
        path.Search(surface, ground, triangle);
        arrival.Reset();
        return path.HasCorridor;
    }

    /// <summary>Takes the destination to the nearest point of the ground this agent can reach.</summary>
    void ResolveEnd()
    {
        if (triangle < 0) return;
        endPending = false;
        var end = surface.Nearest(NavSurface.Flat(requested), float.MaxValue, surface.Islands[triangle], path.EndTriangle, out var point);
        path.SetEnd(surface, point, end);
    }

    void Slide(Vector2 target) => triangle = surface.Walk(triangle, target, out ground);

    void Place()
    {
        Position = new Vector3(ground.X, surface.Heights[triangle] + BaseOffset, ground.Y);
        // Read back, so that the version moves on if an ancestor later carries the object off.
        _ = Object.WorldMatrix;
        placedVersion = Object.PlacementVersion;
    }

    static Vector3 Spatial(Vector2 flat) => new(flat.X, 0, flat.Y);

    static Vector2 Approach(Vector2 from, Vector2 to, float step)
    {
        var delta = to - from;
        var length = delta.Length();
        return length <= step ? to : from + (delta / length * step);
    }
}
