using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Where a sphere moving along a unit direction first touches a shape; a ray is a sphere of radius
/// 0. A sphere that starts inside the shape meets nothing, so a cast never finds what it starts in.
/// </summary>
internal static class Sweeps
{
    public static bool Sphere(in Shape shape, Vector3 origin, Vector3 direction, float radius, float maxDistance,
        out float distance, out Vector3 normal)
    {
        if (!shape.IsBox) return Capsule(shape.A, shape.B, shape.Radius + radius, origin, direction, maxDistance, out distance, out normal);
        var localOrigin = shape.ToLocal(origin);
        var localDirection = Vector3.Transform(direction, Quaternion.Conjugate(shape.Rotation));
        if (!RoundedBox(shape.Half, radius, localOrigin, localDirection, maxDistance, out distance, out var localNormal))
        {
            normal = default;
            return false;
        }
        normal = shape.ToWorldDirection(localNormal);
        return true;
    }

    /// <summary>A ray against a capsule of segment ab: the side of its cylinder or one of its end spheres.</summary>
    static bool Capsule(Vector3 a, Vector3 b, float radius, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = default;
        if (Vector3.DistanceSquared(origin, Segments.Closest(a, b, origin)) < radius * radius) return false;
        var axis = b - a;
        var axisLength = axis.LengthSquared();
        if (axisLength > 1e-12f)
        {
            var m = origin - a;
            var md = Vector3.Dot(m, axis);
            var nd = Vector3.Dot(direction, axis);
            var qa = axisLength - (nd * nd);
            var qb = (axisLength * Vector3.Dot(m, direction)) - (nd * md);
            var qc = (axisLength * (m.LengthSquared() - (radius * radius))) - (md * md);
            var discriminant = (qb * qb) - (qa * qc);
            if (qa > 1e-9f && discriminant >= 0)
            {
                var t = (-qb - MathF.Sqrt(discriminant)) / qa;
                var along = md + (t * nd);
                if (t >= 0 && along >= 0 && along <= axisLength) distance = t;
            }
        }
        if (distance == float.MaxValue)
        {
            var ta = SphereEntry(a, radius, origin, direction);
            var tb = SphereEntry(b, radius, origin, direction);
            distance = MathF.Min(ta, tb);
        }
        if (distance > maxDistance) return false;
        var point = origin + (direction * distance);
        normal = Vector3.Normalize(point - Segments.Closest(a, b, point));
        return true;
    }

    static float SphereEntry(Vector3 center, float radius, Vector3 origin, Vector3 direction)
    {
        var m = origin - center;
        var b = Vector3.Dot(m, direction);
        var c = m.LengthSquared() - (radius * radius);
        if (c > 0 && b > 0) return float.MaxValue;
        var discriminant = (b * b) - c;
        if (discriminant < 0) return float.MaxValue;
        return MathF.Max(-b - MathF.Sqrt(discriminant), 0);
    }

    /// <summary>
    /// A ray against a box grown by a radius with rounded edges, in the box's own space: the grown
    /// box's faces first, then the edge capsules where the ray enters beyond two or three faces.
    /// </summary>
    static bool RoundedBox(Vector3 half, float radius, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var grown = half + new Vector3(radius);
        var enter = 0f;
        var leave = maxDistance;
        var enterAxis = -1;
        for (var i = 0; i < 3; i++)
        {
            var o = Component(origin, i);
            var d = Component(direction, i);
            var g = Component(grown, i);
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < -g || o > g) return false;
                continue;
            }
            var t1 = (-g - o) / d;
            var t2 = (g - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter) { enter = t1; enterAxis = i; }
            leave = MathF.Min(leave, t2);
            if (enter > leave) return false;
        }
        var point = origin + (direction * enter);
        var outside = 0;
        for (var i = 0; i < 3; i++) if (MathF.Abs(Component(point, i)) > Component(half, i)) outside++;
        if (outside >= 2 && radius > 0) return Corner(half, radius, origin, direction, maxDistance, point, out distance, out normal);
        // Started inside the grown box on a face: already touching.
        if (enterAxis < 0) return false;
        distance = enter;
        normal = Axis(enterAxis) * -MathF.Sign(Component(direction, enterAxis));
        return true;
    }

    /// <summary>The edge capsules of the box around the corner region that the ray enters.</summary>
    static bool Corner(Vector3 half, float radius, Vector3 origin, Vector3 direction, float maxDistance, Vector3 point,
        out float distance, out Vector3 normal)
    {
        var corner = new Vector3(MathF.CopySign(half.X, point.X), MathF.CopySign(half.Y, point.Y), MathF.CopySign(half.Z, point.Z));
        distance = float.MaxValue;
        normal = default;
        var found = false;
        for (var i = 0; i < 3; i++)
        {
            // Each edge runs from the corner across the box along one axis.
            var other = corner - (Axis(i) * (2 * Component(corner, i)));
            if (!Capsule(corner, other, radius, origin, direction, maxDistance, out var t, out var n) || t >= distance) continue;
            distance = t;
            normal = n;
            found = true;
        }
        return found;
    }

    static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    static Vector3 Axis(int i) => i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;
}
