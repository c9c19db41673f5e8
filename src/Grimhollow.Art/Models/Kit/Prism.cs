using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>A convex outline in the x-y plane drawn out along z: gables, roof slabs, wedges, planks.</summary>
public static class Prism
{
    /// <summary>Extrudes <paramref name="outline"/> (x, y) from z = -depth/2 to +depth/2 round <paramref name="center"/>.</summary>
    public static void Extrude(this MeshBuilder b, Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Paint paint)
    {
        var n = outline.Length;
        var mid = Vector2.Zero;
        foreach (var p in outline) mid += p;
        mid /= n;
        var half = depth / 2;
        Span<Vector3> cap = stackalloc Vector3[n];
        for (var i = 0; i < n; i++) cap[i] = center + new Vector3(outline[i], half);
        b.Face(cap, paint, Vector3.UnitZ);
        for (var i = 0; i < n; i++) cap[i] = center + new Vector3(outline[i], -half);
        b.Face(cap, paint, -Vector3.UnitZ);
        for (var i = 0; i < n; i++)
        {
            var p0 = outline[i];
            var p1 = outline[(i + 1) % n];
            var outward = new Vector3(((p0 + p1) / 2) - mid, 0);
            b.Face(center + new Vector3(p0, -half), center + new Vector3(p1, -half), center + new Vector3(p1, half),
                center + new Vector3(p0, half), paint, outward);
        }
    }
}
