using System.Numerics;

namespace Grimhollow.Engine;

// Moving a capsule through the world: sweep, stop a skin short of what blocks it, slide, repeat.
public sealed partial class PhysicsWorld
{
    const float Skin = 0.02f;
    const int Slides = 4;

    /// <summary>Surfaces whose normal rises at least this much are floors: up to about 45 degrees.</summary>
    const float Walkable = 0.7f;

    readonly List<Collider> nearMover = [];
    readonly List<Collider> parting = [];

    /// <summary>How far the mover may go along <paramref name="displacement"/>, and whether it ends on a floor.</summary>
    internal Vector3 MoveCharacter(Collider mover, Vector3 displacement, out bool grounded)
    {
        Sync(mover);
        var shape = mover.Shape;
        grounded = false;
        var offset = PushOut(mover, shape);
        var remaining = displacement;
        for (var i = 0; i < Slides; i++)
        {
            var length = remaining.Length();
            if (length < 1e-6f) break;
            var direction = remaining / length;
            if (!SweepCapsule(mover, shape.Moved(offset), direction, length + Skin, out var distance, out var normal))
            {
                offset += remaining;
                break;
            }
            var travel = MathF.Max(distance - Skin, 0);
            offset += direction * travel;
            if (normal.Y >= Walkable) grounded = true;
            remaining -= direction * travel;
            remaining -= normal * Vector3.Dot(remaining, normal);
        }
        return offset;
    }

    /// <summary>
    /// Moves the capsule out of whatever it was pushed into since it last moved. Out of another figure it steps only
    /// as far as the walls let it: shoved by a figure landing on it against a wall, it would otherwise end inside the
    /// wall, and be put out on its far side.
    /// </summary>
    Vector3 PushOut(Collider mover, in Shape shape)
    {
        var offset = Vector3.Zero;
        var apart = Vector3.Zero;
        GatherBlockers(mover, shape.Bounds);
        parting.Clear();
        for (var i = 0; i < nearMover.Count; i++)
        {
            var other = nearMover[i].Shape;
            var moved = shape.Moved(offset);
            if (IsStanding(other))
            {
                var step = PartSideways(moved, other);
                if (step != Vector3.Zero) parting.Add(nearMover[i]);
                apart += step;
                continue;
            }
            var point = other.DeepestOnSegment(moved.A, moved.B);
            if (other.SphereContact(point, moved.Radius, out var normal, out var depth) && depth > Skin * 0.5f)
                offset += normal * depth;
        }
        if (apart.LengthSquared() > 1e-12f)
        {
            var length = apart.Length();
            var way = apart / length;
            offset += SweepCapsule(mover, shape.Moved(offset), way, length + Skin, out var distance, out _, parting) ? way * MathF.Max(distance - Skin, 0) : apart;
        }
        if (Ground is float ground)
        {
            var lowest = MathF.Min(shape.A.Y, shape.B.Y) + offset.Y - shape.Radius;
            if (lowest < ground) offset.Y += ground - lowest;
        }
        return offset;
    }

    /// <summary>An upright capsule, the body of another figure.</summary>
    static bool IsStanding(in Shape shape) => !shape.IsBox && MathF.Abs(shape.A.X - shape.B.X) + MathF.Abs(shape.A.Z - shape.B.Z) < 1e-4f && shape.A.Y != shape.B.Y;

    /// <summary>
    /// Two figures that ended inside each other part sideways, however they met: a push up would stand one on the
    /// other's head, where it stays, and a leap that lands on it would carry it into the air.
    /// </summary>
    static Vector3 PartSideways(in Shape mover, in Shape figure)
    {
        var (moverLow, moverHigh) = (MathF.Min(mover.A.Y, mover.B.Y) - mover.Radius, MathF.Max(mover.A.Y, mover.B.Y) + mover.Radius);
        var (figureLow, figureHigh) = (MathF.Min(figure.A.Y, figure.B.Y) - figure.Radius, MathF.Max(figure.A.Y, figure.B.Y) + figure.Radius);
        if (moverHigh <= figureLow || figureHigh <= moverLow) return Vector3.Zero;
        var apart = (mover.A - figure.A).Flat();
        var distance = apart.Length();
        var depth = mover.Radius + figure.Radius - distance;
        if (depth <= Skin * 0.5f) return Vector3.Zero;
        // Exactly on top of each other, either way out is as good.
        return (distance > 1e-5f ? apart / distance : Vector3.UnitX) * depth;
    }

    /// <summary>
    /// How far the capsule travels along a unit direction before it touches a solid collider or
    /// the ground, sweeping balls spaced along its axis closely enough to stand for it.
    /// </summary>
    bool SweepCapsule(Collider mover, in Shape shape, Vector3 direction, float maxDistance, out float distance, out Vector3 normal, List<Collider>? passing = null)
    {
        distance = maxDistance;
        normal = default;
        var struck = false;
        var bounds = shape.Bounds;
        var end = shape.Moved(direction * maxDistance).Bounds;
        GatherBlockers(mover, bounds.Encapsulate(end));
        var balls = Math.Max(2, (int)MathF.Ceiling(Vector3.Distance(shape.A, shape.B) / MathF.Max(shape.Radius, 0.01f)) + 1);
        for (var i = 0; i < nearMover.Count; i++)
        {
            if (passing?.Contains(nearMover[i]) == true) continue;
            var other = nearMover[i].Shape;
            var figure = IsStanding(other);
            for (var k = 0; k < balls; k++)
            {
                var center = Vector3.Lerp(shape.A, shape.B, (float)k / (balls - 1));
                if (!Sweeps.Sphere(other, center, direction, shape.Radius, distance, out var d, out var n) || d >= distance) continue;
                distance = d;
                // Another figure is slid round, never up: met on the rounded top of a shorter one, the slide would
                // climb onto its head and stand there, above walls low enough to step over.
                normal = figure && n.Flat().LengthSquared() > 1e-6f ? Vector3.Normalize(n.Flat()) : n;
                struck = true;
            }
        }
        if (Ground is float ground && direction.Y < 0)
        {
            var lowest = MathF.Min(shape.A.Y, shape.B.Y) - shape.Radius;
            var d = MathF.Max(lowest - ground, 0) / -direction.Y;
            if (d < distance)
            {
                distance = d;
                normal = Vector3.UnitY;
                struck = true;
            }
        }
        return struck;
    }

    /// <summary>
    /// The solid colliders near a region that block the mover's layer. Its own parts and loose
    /// bodies such as coins do not block it.
    /// </summary>
    void GatherBlockers(Collider mover, Bounds region)
    {
        var layer = mover.Layer;
        Gather(region, collides[layer], candidates);
        nearMover.Clear();
        for (var i = 0; i < candidates.Count; i++)
        {
            var other = candidates[i];
            if (other.IsTrigger || other.Body is not null || !LayersCollide(layer, other.Layer) || IsPartOf(other.Object, mover.Object)) continue;
            nearMover.Add(other);
        }
    }

    static bool IsPartOf(SceneObject part, SceneObject whole)
    {
        for (var o = part; o is not null; o = o.Parent) if (o == whole) return true;
        return false;
    }
}
