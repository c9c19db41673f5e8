using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Boxes with or without bevelled edges.</summary>
public static class Boxes
{
    /// <summary>A box centred on <paramref name="center"/>; a bevel cuts its edges and corners.</summary>
    public static void Box(this MeshBuilder b, Vector3 center, Vector3 size, Paint paint, float bevel = 0)
    {
        var h = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.95f);
        Span<Vector3> face = stackalloc Vector3[4];
        for (var axis = 0; axis < 3; axis++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                for (var k = 0; k < 4; k++)
                {
                    var u = k is 1 or 2 ? 1 : -1;
                    var v = k >= 2 ? 1 : -1;
                    face[k] = center + Corner(h, bevel, axis, side, u, v);
                }
                b.Face(face, paint, Axis(axis) * side);
            }
        }
        if (bevel <= 0) return;
        // Edges: each pair of axes meets along the third.
        for (var a = 0; a < 3; a++)
        {
            var c = (a + 1) % 3;
            var along = (a + 2) % 3;
            for (var sa = -1; sa <= 1; sa += 2)
            {
                for (var sc = -1; sc <= 1; sc += 2)
                {
                    var p0 = center + FacePoint(h, bevel, a, Signs(a, sa, c, sc, along, -1));
                    var p1 = center + FacePoint(h, bevel, a, Signs(a, sa, c, sc, along, 1));
                    var p2 = center + FacePoint(h, bevel, c, Signs(a, sa, c, sc, along, 1));
                    var p3 = center + FacePoint(h, bevel, c, Signs(a, sa, c, sc, along, -1));
                    b.Face(p0, p1, p2, p3, paint, (Axis(a) * sa) + (Axis(c) * sc));
                }
            }
        }
        for (var i = 0; i < 8; i++)
        {
            var s = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            b.Face(center + FacePoint(h, bevel, 0, s), center + FacePoint(h, bevel, 1, s), center + FacePoint(h, bevel, 2, s), paint, s);
        }
    }

    /// <summary>A box standing on <paramref name="bottom"/>, the middle of its lowest face.</summary>
    public static void Block(this MeshBuilder b, Vector3 bottom, Vector3 size, Paint paint, float bevel = 0) =>
        b.Box(bottom + new Vector3(0, size.Y / 2, 0), size, paint, bevel);

    static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    static float Get(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    static Vector3 Signs(int a, int sa, int c, int sc, int along, int s)
    {
        var v = Vector3.Zero;
        v += Axis(a) * sa;
        v += Axis(c) * sc;
        v += Axis(along) * s;
        return v;
    }

    // The corner of the face on <axis> towards signs u, v of the two other axes.
    static Vector3 Corner(Vector3 h, float bevel, int axis, int side, int u, int v)
    {
        var s = Vector3.Zero;
        s += Axis(axis) * side;
        s += Axis((axis + 1) % 3) * u;
        s += Axis((axis + 2) % 3) * v;
        return FacePoint(h, bevel, axis, s);
    }

    // The box corner with signs s, pulled in by the bevel along every axis but the face's own.
    static Vector3 FacePoint(Vector3 h, float bevel, int axis, Vector3 s)
    {
        var p = Vector3.Zero;
        for (var i = 0; i < 3; i++) p += Axis(i) * Get(s, i) * (Get(h, i) - (i == axis ? 0 : bevel));
        return p;
    }
}
