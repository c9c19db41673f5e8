using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A collider's volume in world space: a capsule (a segment swollen by a radius, a sphere when the
/// segment is a point) or an oriented box. Every test in the physics works on these two.
/// </summary>
internal readonly struct Shape
{
    Shape(bool isBox, Vector3 a, Vector3 b, float radius, Quaternion rotation, Vector3 half)
    {
        IsBox = isBox;
        A = a;
        B = b;
        Radius = radius;
        Rotation = rotation;
        Half = half;
    }

    public bool IsBox { get; }

    /// <summary>Segment ends of a capsule; both are the centre of a box.</summary>
    public Vector3 A { get; }

    public Vector3 B { get; }

    public float Radius { get; }

    public Quaternion Rotation { get; }

    /// <summary>Half extents of a box along its own axes.</summary>
    public Vector3 Half { get; }

    public Vector3 Center => (A + B) * 0.5f;

    /// <summary>The smallest thickness, which bounds how far the shape may move between overlap samples.</summary>
    public float Thinnest => IsBox ? MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) : Radius;

    public static Shape Capsule(Vector3 a, Vector3 b, float radius) => new(false, a, b, radius, Quaternion.Identity, default);

    public static Shape Sphere(Vector3 center, float radius) => new(false, center, center, radius, Quaternion.Identity, default);

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 half) => new(true, center, center, 0, rotation, half);

    public Shape Moved(Vector3 by) => new(IsBox, A + by, B + by, Radius, Rotation, Half);

    public Bounds Bounds
    {
        get
        {
            if (!IsBox)
            {
                var r = new Vector3(Radius);
                return new Bounds(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
            }
            var m = Matrix4x4.CreateFromQuaternion(Rotation);
            // The box's reach along each world axis is the sum of its axes' reaches.
            var reach = new Vector3(
                (MathF.Abs(m.M11) * Half.X) + (MathF.Abs(m.M21) * Half.Y) + (MathF.Abs(m.M31) * Half.Z),
                (MathF.Abs(m.M12) * Half.X) + (MathF.Abs(m.M22) * Half.Y) + (MathF.Abs(m.M32) * Half.Z),
                (MathF.Abs(m.M13) * Half.X) + (MathF.Abs(m.M23) * Half.Y) + (MathF.Abs(m.M33) * Half.Z));
            return new Bounds(A - reach, A + reach);
        }
    }

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - A, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Distance from a point to the surface, negative inside.</summary>
    public float SignedDistance(Vector3 point)
    {
        if (!IsBox) return Vector3.Distance(point, Segments.Closest(A, B, point)) - Radius;
        var q = Vector3.Abs(ToLocal(point)) - Half;
        var outside = Vector3.Max(q, Vector3.Zero).Length();
        return outside > 0 ? outside : MathF.Max(q.X, MathF.Max(q.Y, q.Z));
    }

    /// <summary>How a sphere touches the shape: the direction that pushes it out and how deep it sits.</summary>
    public bool SphereContact(Vector3 center, float radius, out Vector3 normal, out float depth)
    {
        if (!IsBox)
        {
            var closest = Segments.Closest(A, B, center);
            var away = center - closest;
            var distance = away.Length();
            depth = Radius + radius - distance;
            normal = distance > 1e-6f ? away / distance : Vector3.UnitY;
            return depth >= 0;
        }
        var local = ToLocal(center);
        var clamped = Vector3.Clamp(local, -Half, Half);
        if (clamped != local)
        {
            var away = local - clamped;
            var distance = away.Length();
            depth = radius - distance;
            normal = ToWorldDirection(away / distance);
            return depth >= 0;
        }
        // The centre is inside: leave through the nearest face.
        var gap = Half - Vector3.Abs(local);
        var axis = gap.X <= gap.Y && gap.X <= gap.Z ? Vector3.UnitX : gap.Y <= gap.Z ? Vector3.UnitY : Vector3.UnitZ;
        var inside = Vector3.Dot(gap, axis);
        var sign = Vector3.Dot(local, axis) < 0 ? -1f : 1f;
        normal = ToWorldDirection(axis * sign);
        depth = inside + radius;
        return true;
    }

    /// <summary>The point of a segment that lies deepest in (or nearest to) this shape.</summary>
    public Vector3 DeepestOnSegment(Vector3 a, Vector3 b)
    {
        if (!IsBox) return Segments.ClosestBetween(a, b, A, B).OnFirst;
        return Segments.Minimise(a, b, this);
    }

    /// <summary>Whether two shapes share any point.</summary>
    public static bool Overlap(in Shape x, in Shape y)
    {
        if (x.IsBox && y.IsBox) return BoxOverlap.Test(x, y);
        if (x.IsBox) return Overlap(y, x);
        // x is a capsule: test its nearest point as a sphere.
        var point = y.DeepestOnSegment(x.A, x.B);
        return y.SignedDistance(point) <= x.Radius;
    }
}
