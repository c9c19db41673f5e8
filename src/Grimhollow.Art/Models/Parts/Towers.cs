using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Round stone towers with coursed walls and a tiled cone for a roof.</summary>
public static class Towers
{
    /// <summary>A tower standing on the origin, its walls <paramref name="height"/> tall under a cone of <paramref name="roofHeight"/> whose eaves reach <paramref name="eaves"/> past them.</summary>
    public static void StoneTower(this MeshBuilder b, float radius, float height, float roofHeight, Paint roof, int segments = 8, float eaves = 0.6f)
    {
        var stone = Palette.Stone;
        // A plinth, a slightly tapering shaft, and a corbelled top the roof rests on.
        b.Turn([new(radius + 0.25f, 0), new(radius + 0.2f, 0.45f), new(radius, 0.55f), new(radius * 0.94f, height - 0.6f),
            new(radius + 0.22f, height - 0.35f), new(radius + 0.22f, height)], segments, stone, caps: false);
        var courses = (int)(height / 1.1f);
        for (var i = 1; i < courses; i++)
        {
            var y = i * (height - 0.6f) / courses;
            var r = float.Lerp(radius, radius * 0.94f, y / (height - 0.6f)) + 0.04f;
            using (b.At(new Vector3(0, y, 0), i % 2 == 0 ? 0 : 180f / segments))
                b.Turn([new(r, 0), new(r, 0.14f)], segments, stone.Times(0.9f), caps: false);
        }
        using (b.At(new Vector3(0, height, 0)))
            b.ConeRoof(radius + eaves, roofHeight, roof, segments);
    }
}
