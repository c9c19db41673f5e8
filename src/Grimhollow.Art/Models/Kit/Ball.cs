/*
 * Draws balls by splitting the 20 triangles of an icosahedron. Sphere hands each triangle to
 * Split, which recurses on unit vectors and applies size and centre only when it emits a face.
 * Each level of detail multiplies the faces by four, so detail 2 gives 320.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Faceted balls: tree crowns, bushes, boulders, lamp globes.</summary>
public static class Ball
{
    static readonly Vector3[] Corners = MakeCorners();

    /// <summary>
    /// Triples of indices into Corners, one per triangle; they depend on the order of the points in
    /// MakeCorners.
    /// </summary>
    static readonly int[] Faces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    /// <summary>
    /// A ball of 20 faces at detail 0, 80 at detail 1; <paramref name="size"/> stretches it
    /// (a crown is wider than tall, a boulder flatter still).
    /// </summary>
    public static void Sphere(this MeshBuilder b, Vector3 center, Vector3 size, Paint paint, int detail = 0)
    {
        var half = size / 2;
        for (var f = 0; f < Faces.Length; f += 3)
            Split(b, center, half, Corners[Faces[f]], Corners[Faces[f + 1]], Corners[Faces[f + 2]], detail, paint);
    }

    public static void Sphere(this MeshBuilder b, Vector3 center, float radius, Paint paint, int detail = 0) =>
        b.Sphere(center, new Vector3(radius * 2), paint, detail);

    static void Split(MeshBuilder b, Vector3 center, Vector3 half, Vector3 p0, Vector3 p1, Vector3 p2, int detail, Paint paint)
    {
        // A negative detail draws the same as 0.
        if (detail <= 0)
        {
            var a = center + (p0 * half);
            var c1 = center + (p1 * half);
            var c2 = center + (p2 * half);
            b.Face(a, c1, c2, paint, ((p0 + p1 + p2) / 3) * half);
            return;
        }
        // Pushes each edge's midpoint out to the unit sphere; on an undivided edge it would
        // otherwise lie at about 0.85 of the radius. Triangles sharing an edge compute the same
        // midpoint, so no gap opens.
        var m01 = Vector3.Normalize(p0 + p1);
        var m12 = Vector3.Normalize(p1 + p2);
        var m20 = Vector3.Normalize(p2 + p0);
        Split(b, center, half, p0, m01, m20, detail - 1, paint);
        Split(b, center, half, m01, p1, m12, detail - 1, paint);
        Split(b, center, half, m20, m12, p2, detail - 1, paint);
        Split(b, center, half, m01, m12, m20, detail - 1, paint);
    }

    static Vector3[] MakeCorners()
    {
        // The golden ratio, about 1.618, makes all edges equal; (-1, t, 0) normalizes to about
        // (-0.53, 0.85, 0).
        var t = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] v =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        for (var i = 0; i < v.Length; i++) v[i] = Vector3.Normalize(v[i]);
        return v;
    }
}
