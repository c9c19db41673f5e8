using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Turns a polyline into a flat strip of quads with mitred corners, reusing the mesh's arrays when the count is unchanged.</summary>
static class RibbonBuilder
{
    // Sharp turns would throw the mitre far out; past this the corner is cut at this many half-widths.
    const float MaxMiter = 3;

    public static void Build(Mesh mesh, List<Vector3> points, float width, uint color)
    {
        var count = points.Count < 2 ? 0 : points.Count;
        var vertexCount = count * 2;
        var segments = count == 0 ? 0 : count - 1;
        var positions = mesh.Positions.Length == vertexCount ? mesh.Positions : new Vector3[vertexCount];
        var normals = mesh.Normals.Length == vertexCount ? mesh.Normals : new Vector3[vertexCount];
        var colors = mesh.Colors.Length == vertexCount ? mesh.Colors : new uint[vertexCount];
        var indices = mesh.Indices.Length == segments * 6 ? mesh.Indices : new int[segments * 6];
        var half = width / 2;
        for (var i = 0; i < count; i++)
        {
            var side = Side(points, i) * half;
            positions[i * 2] = points[i] - side;
            positions[(i * 2) + 1] = points[i] + side;
        }
        Array.Fill(normals, Vector3.UnitY);
        Array.Fill(colors, color);
        for (var s = 0; s < segments; s++)
        {
            var a = s * 2;
            var at = s * 6;
            indices[at] = a;
            indices[at + 1] = a + 2;
            indices[at + 2] = a + 1;
            indices[at + 3] = a + 1;
            indices[at + 4] = a + 2;
            indices[at + 5] = a + 3;
        }
        mesh.Replace(positions, normals, colors, indices);
    }

    /// <summary>The flat direction to the line's right at point <paramref name="i"/>, lengthened at corners so that the width holds.</summary>
    static Vector3 Side(List<Vector3> points, int i)
    {
        var n = points.Count;
        var previous = i > 0 ? points[i - 1] : points[i];
        var next = i < n - 1 ? points[i + 1] : points[i];
        var inward = Right(points[i] - previous);
        var outward = Right(next - points[i]);
        if (inward == Vector3.Zero) return outward;
        if (outward == Vector3.Zero) return inward;
        var miter = (inward + outward).NormalizedOrZero();
        if (miter == Vector3.Zero) return outward;
        var stretch = 1 / MathF.Max(Vector3.Dot(miter, outward), 1 / MaxMiter);
        return miter * stretch;
    }

    static Vector3 Right(Vector3 along)
    {
        var flat = along.Flat().NormalizedOrZero();
        return new Vector3(flat.Z, 0, -flat.X);
    }
}
