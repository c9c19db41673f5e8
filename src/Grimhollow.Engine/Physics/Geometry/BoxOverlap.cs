/*
 * Applies the separating-axis test to two oriented boxes. Test tries the three face axes of each
 * box, then the cross products of their edges, and returns false at the first axis along which the
 * projections leave a gap. Separates compares the centre distance with the two half-widths that
 * Reach sums, reading box axes from matrices built once per call.
 */
using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Whether two oriented boxes meet, by looking for an axis that separates them.</summary>
internal static class BoxOverlap
{
    public static bool Test(in Shape x, in Shape y)
    {
        var ax = Axes(x.Rotation);
        var ay = Axes(y.Rotation);
        var between = y.A - x.A;
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(ax, i), x, ax, y, ay, between)) return false;
            if (Separates(Axis(ay, i), x, ax, y, ay, between)) return false;
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(Axis(ax, i), Axis(ay, j));
                // Parallel edges give no new axis; the face axes already cover them.
                if (axis.LengthSquared() < 1e-8f) continue;
                if (Separates(axis, x, ax, y, ay, between)) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The axis need not be unit length, since both sides scale with it. Touching counts as
    /// meeting: half extents of 1 with centres 2 apart give 2 &gt; 1 + 1, which is false.
    /// </summary>
    static bool Separates(Vector3 axis, in Shape x, in Matrix4x4 ax, in Shape y, in Matrix4x4 ay, Vector3 between)
    {
        var distance = MathF.Abs(Vector3.Dot(between, axis));
        return distance > Reach(axis, x.Half, ax) + Reach(axis, y.Half, ay);
    }

    static float Reach(Vector3 axis, Vector3 half, in Matrix4x4 axes) =>
        (half.X * MathF.Abs(Vector3.Dot(axis, Axis(axes, 0))))
        + (half.Y * MathF.Abs(Vector3.Dot(axis, Axis(axes, 1))))
        + (half.Z * MathF.Abs(Vector3.Dot(axis, Axis(axes, 2))));

    static Matrix4x4 Axes(Quaternion rotation) => Matrix4x4.CreateFromQuaternion(rotation);

    static Vector3 Axis(in Matrix4x4 m, int i) => i switch
    {
        0 => new Vector3(m.M11, m.M12, m.M13),
        1 => new Vector3(m.M21, m.M22, m.M23),
        _ => new Vector3(m.M31, m.M32, m.M33),
    };
}
