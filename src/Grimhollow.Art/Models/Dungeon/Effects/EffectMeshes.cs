using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>Flat white shapes that lie on the ground for waves and markers, fading smoothly across their width; a tint colours them.</summary>
public static class EffectMeshes
{
    /// <summary>A flat band from radius <paramref name="inner"/> to 1, shaded from <paramref name="shadeInner"/> at its inner edge to full at its outer; a part ring is centred on +z.</summary>
    public static Mesh Ring(float inner, float shadeInner = 1, int segments = 40, float degrees = 360)
    {
        var positions = new List<Vector3>();
        var colors = new List<uint>();
        Band(positions, colors, inner, 1, segments, degrees, shadeInner, 1);
        return Finish($"Ring {inner:0.00}", positions, colors);
    }

    /// <summary>A disc of radius 1 whose middle is <paramref name="middle"/> as bright as its rim.</summary>
    public static Mesh Disc(float middle = 0.5f, int segments = 32) => Ring(0, middle, segments);

    /// <summary>
    /// A danger marker of <paramref name="radius"/>: a bright rim <paramref name="rim"/> wide round a fainter
    /// fill, whole or cut to <paramref name="degrees"/> round +z, with the cut's edges bright too.
    /// </summary>
    public static Mesh Marker(float radius, float degrees = 360, float rim = 0.3f)
    {
        var positions = new List<Vector3>();
        var colors = new List<uint>();
        var segments = Math.Max(8, (int)(degrees / 6));
        Band(positions, colors, 0, radius - rim, segments, degrees, 0.2f, 0.45f);
        Band(positions, colors, radius - rim, radius, segments, degrees, 1, 1);
        if (degrees < 360)
        {
            var half = degrees * MathF.PI / 360;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var along = new Vector3(MathF.Sin(side * half), 0, MathF.Cos(side * half)) * radius;
                var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * (rim / 2);
                Quad(positions, colors, -across, along - across, along + across, across, 1, 1);
            }
        }
        return Finish($"Marker {radius:0.0} {degrees:0}", positions, colors);
    }

    static void Band(List<Vector3> positions, List<uint> colors, float inner, float outer, int segments, float degrees, float shadeInner, float shadeOuter)
    {
        var span = degrees * MathF.PI / 180;
        var start = -span / 2;
        for (var i = 0; i < segments; i++)
        {
            var a0 = start + (i * span / segments);
            var a1 = start + ((i + 1) * span / segments);
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            Quad(positions, colors, d0 * inner, d0 * outer, d1 * outer, d1 * inner, shadeInner, shadeOuter);
        }
    }

    // Corners a and d lie on the inner edge, b and c on the outer; the face looks up.
    static void Quad(List<Vector3> positions, List<uint> colors, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float shadeA, float shadeB)
    {
        var ca = White(shadeA);
        var cb = White(shadeB);
        Triangle(positions, colors, a, b, c, ca, cb, cb);
        Triangle(positions, colors, a, c, d, ca, cb, ca);
    }

    static void Triangle(List<Vector3> positions, List<uint> colors, Vector3 a, Vector3 b, Vector3 c, uint ca, uint cb, uint cc)
    {
        var up = Vector3.Cross(b - a, c - a).Y;
        if (MathF.Abs(up) < 1e-9f) return;
        if (up < 0) (b, c, cb, cc) = (c, b, cc, cb);
        positions.Add(a);
        positions.Add(b);
        positions.Add(c);
        colors.Add(ca);
        colors.Add(cb);
        colors.Add(cc);
    }

    static uint White(float shade) => new Paint(new Vector3(shade), 1).Pack();

    static Mesh Finish(string name, List<Vector3> positions, List<uint> colors)
    {
        var normals = new Vector3[positions.Count];
        Array.Fill(normals, Vector3.UnitY);
        var indices = new int[positions.Count];
        for (var i = 0; i < indices.Length; i++) indices[i] = i;
        return new Mesh(name, [.. positions], normals, [.. colors], indices);
    }
}
