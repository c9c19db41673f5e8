using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Shapes turned round the vertical axis: lathed profiles, cylinders, cones.</summary>
public static class Lathe
{
    /// <summary>
    /// Turns a profile of (radius, height) points, bottom to top, round the y axis in
    /// <paramref name="segments"/> flat facets. An end with a radius above zero is closed by a flat
    /// cap, unless <paramref name="caps"/> is off for shapes whose ends are never seen.
    /// </summary>
    public static void Turn(this MeshBuilder b, ReadOnlySpan<Vector2> profile, int segments, Paint paint, float startDegrees = 0, bool caps = true)
    {
        // One table of directions, so that neighbouring facets and the caps share their corners exactly.
        Span<Vector2> ring = stackalloc Vector2[segments];
        var step = MathF.Tau / segments;
        var start = startDegrees * MathF.PI / 180;
        for (var i = 0; i < segments; i++) ring[i] = new Vector2(MathF.Sin(start + (i * step)), MathF.Cos(start + (i * step)));
        for (var j = 0; j < profile.Length - 1; j++)
        {
            var p0 = profile[j];
            var p1 = profile[j + 1];
            // The profile runs up the outside, so its outward side is its tangent turned clockwise.
            var tangent = p1 - p0;
            var outward2 = new Vector2(tangent.Y, -tangent.X);
            for (var i = 0; i < segments; i++)
            {
                var d0 = ring[i];
                var d1 = ring[(i + 1) % segments];
                var mid = d0 + d1;
                var outward = new Vector3(mid.X * outward2.X, outward2.Y, mid.Y * outward2.X);
                var v00 = Point(p0, d0);
                var v01 = Point(p0, d1);
                var v11 = Point(p1, d1);
                var v10 = Point(p1, d0);
                if (p0.X <= 1e-5f) b.Face(v00, v11, v10, paint, outward);
                else if (p1.X <= 1e-5f) b.Face(v00, v01, v10, paint, outward);
                else b.Face(v00, v01, v11, v10, paint, outward);
            }
        }
        if (!caps) return;
        Cap(b, profile[0], ring, paint, -Vector3.UnitY);
        Cap(b, profile[^1], ring, paint, Vector3.UnitY);
    }

    /// <summary>An upright cylinder standing on <paramref name="bottom"/>.</summary>
    public static void Cylinder(this MeshBuilder b, Vector3 bottom, float radius, float height, int segments, Paint paint, float topRadius = -1)
    {
        using (b.At(bottom))
            b.Turn([new(radius, 0), new(topRadius < 0 ? radius : topRadius, height)], segments, paint);
    }

    /// <summary>An upright cone standing on <paramref name="bottom"/>.</summary>
    public static void Cone(this MeshBuilder b, Vector3 bottom, float radius, float height, int segments, Paint paint, float startDegrees = 0)
    {
        using (b.At(bottom))
            b.Turn([new(radius, 0), new(0, height)], segments, paint, startDegrees);
    }

    /// <summary>A cylinder lying from <paramref name="from"/> to <paramref name="to"/>: logs, poles, beams.</summary>
    public static void Rod(this MeshBuilder b, Vector3 from, Vector3 to, float radius, int segments, Paint paint)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-5f) return;
        using (b.At(from, FromUp(axis / length), Vector3.One))
            b.Turn([new(radius, 0), new(radius, length)], segments, paint);
    }

    // The turn that lays the lathe's y axis along a unit direction.
    static Quaternion FromUp(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction)), MathF.Acos(dot));
    }

    static Vector3 Point(Vector2 p, Vector2 direction) => new(direction.X * p.X, p.Y, direction.Y * p.X);

    static void Cap(MeshBuilder b, Vector2 end, ReadOnlySpan<Vector2> ring, Paint paint, Vector3 outward)
    {
        if (end.X <= 1e-5f) return;
        Span<Vector3> points = stackalloc Vector3[ring.Length];
        for (var i = 0; i < ring.Length; i++) points[i] = Point(end, ring[i]);
        b.Face(points, paint, outward);
    }
}
