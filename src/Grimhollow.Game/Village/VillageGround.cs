using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village;

/// <summary>
/// The shape and colour of the village's ground: open meadow round the sites and paths, forest
/// floor and low hills beyond, a dip for the pond, earth under the fields.
/// </summary>
public static class VillageGround
{
    /// <summary>1 where the village keeps the ground open, 0 deep in the forest.</summary>
    public static float Openness(Vector2 p)
    {
        var open = 0f;
        var meadow = (p - new Vector2(-1, 2)) / new Vector2(11, 8);
        open = MathF.Max(open, Ramp(meadow.Length(), 1f, 0.25f));
        open = MathF.Max(open, Ramp(Vector2.Distance(p, VillageLayout.Square), 3.5f, 1.5f));
        foreach (var site in VillageLayout.Sites)
            open = MathF.Max(open, Ramp(Vector2.Distance(p, site.Ground), site.Clearing, 2f));
        open = MathF.Max(open, Ramp(PathDistance(p), VillageLayout.PathHalfWidth + 0.4f, 1.2f));
        foreach (var (middle, size) in VillageLayout.Fields)
        {
            var d = Vector2.Abs(p - middle) - (size / 2);
            open = MathF.Max(open, Ramp(MathF.Max(d.X, d.Y), 1.2f, 1.5f));
        }
        open = MathF.Max(open, Ramp(Vector2.Distance(p, VillageLayout.Pond), VillageLayout.PondRadius + 2, 2f));
        open = MathF.Max(open, Ramp(Vector2.Distance(p, VillageLayout.DungeonEntrance + new Vector2(0, -3)), 6, 2f));
        return open;
    }

    /// <summary>The distance from <paramref name="p"/> to the nearest path's middle line.</summary>
    public static float PathDistance(Vector2 p)
    {
        var best = float.MaxValue;
        foreach (var path in VillageLayout.Paths)
        {
            for (var i = 0; i + 1 < path.Length; i++)
                best = MathF.Min(best, SegmentDistance(p, path[i], path[i + 1]));
        }
        return best;
    }

    public static bool OnPath(Vector2 p) =>
        PathDistance(p) < VillageLayout.PathHalfWidth + ((GroundNoise.At(p, 1.3f, 5) - 0.5f) * 0.5f);

    public static bool InField(Vector2 p)
    {
        foreach (var (middle, size) in VillageLayout.Fields)
        {
            var d = Vector2.Abs(p - middle) - (size / 2);
            if (d.X < 0 && d.Y < 0) return true;
        }
        return false;
    }

    /// <summary>The height of the ground; the village itself is flat, the forest rolls.</summary>
    public static float Height(Vector2 p)
    {
        var open = Openness(p);
        var hills = (GroundNoise.Fractal(p, 22, 3) - 0.35f) * 3.2f;
        var bumps = (GroundNoise.At(p, 2.2f, 9) - 0.5f) * 0.18f;
        var h = (hills * (1 - open)) + bumps;
        var pond = Vector2.Distance(p, VillageLayout.Pond) / (VillageLayout.PondRadius + 1.2f);
        if (pond < 1) h = float.Lerp(-0.75f, h, pond * pond);
        return h;
    }

    /// <summary>The paint of the ground at <paramref name="p"/>.</summary>
    public static Paint Color(Vector2 p)
    {
        if (InField(p)) return Palette.Soil.Times(0.95f + (0.1f * GroundNoise.At(p, 1.1f, 8)));
        if (OnPath(p)) return Palette.Path.Times(0.94f + (0.1f * GroundNoise.At(p, 2f, 4)));
        var shade = GroundNoise.Fractal(p, 9, 1);
        var grass = Palette.GrassDark.Mix(Palette.GrassLight, 0.25f + (0.6f * Vectors.Clamp01((shade * 1.4f) - 0.2f)));
        // Under the trees the grass is darker and bluer.
        var forest = 1 - Openness(p);
        return grass.Mix(Palette.GrassDark.Times(0.78f), forest * 0.7f);
    }

    static float Ramp(float distance, float radius, float soft) => Vectors.Clamp01((radius + soft - distance) / soft);

    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Vectors.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + (ab * t));
    }
}
