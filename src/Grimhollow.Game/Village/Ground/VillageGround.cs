using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village.Ground;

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
        var meadow = (p - new Vector2(-1.5f, 2)) / new Vector2(7.5f, 5.5f);
        open = MathF.Max(open, Ramp(meadow.Length(), 1f, 0.25f));
        open = MathF.Max(open, Ramp(Vector2.Distance(p, VillageLayout.Square), 4.5f, 1.5f));
        foreach (var site in VillageLayout.Sites)
        {
            open = MathF.Max(open, Ramp(Vector2.Distance(p, site.Ground), site.Clearing, 1f));
            open = MathF.Max(open, Ramp(FrontDistance(p, site), 0, 1.5f));
        }
        open = MathF.Max(open, Ramp(PathDistance(p), VillageLayout.PathHalfWidth + 0.7f, 1f));
        foreach (var (middle, size) in VillageLayout.Fields)
        {
            var d = Vector2.Abs(p - middle) - (size / 2);
            open = MathF.Max(open, Ramp(MathF.Max(d.X, d.Y), 1.2f, 1.5f));
        }
        open = MathF.Max(open, Ramp(Vector2.Distance(p, VillageLayout.Pond), VillageLayout.PondRadius + 2, 2f));
        // The doors' row runs wide across the way down: the lobby's ground is cleared wider than deep.
        var lobby = (p - VillageLayout.DungeonEntrance - new Vector2(0, -3)) * new Vector2(0.7f, 1);
        open = MathF.Max(open, Ramp(lobby.Length(), 6, 2f));
        return open;
    }

    // The camera looks down along +z, so a tree standing on the -z side of a building, within its own height, hides it
    // in the building's view: each site keeps a yard clear on that side, as wide as the building stands.
    const float FrontYard = 4.5f;

    static float FrontDistance(Vector2 p, VillageSite site)
    {
        var extent = site.Extent / 2;
        var d = p - site.Ground;
        return MathF.Max(MathF.Abs(d.X) - extent.X, MathF.Max(d.Y, -d.Y - extent.Y - FrontYard));
    }

    // Each path's box: a path whose box lies further off than the nearest distance found so far cannot be nearer.
    static readonly (Vector2 Min, Vector2 Max)[] PathBoxes = Boxes(VillagePaths.Lines);

    /// <summary>The distance from <paramref name="p"/> to the nearest path's middle line.</summary>
    public static float PathDistance(Vector2 p)
    {
        var best = float.MaxValue;
        var lines = VillagePaths.Lines;
        for (var l = 0; l < lines.Length; l++)
        {
            var (min, max) = PathBoxes[l];
            var outside = Vector2.Max(Vector2.Zero, Vector2.Max(min - p, p - max));
            if (outside.Length() >= best) continue;
            var line = lines[l];
            for (var i = 0; i + 1 < line.Length; i++)
                best = MathF.Min(best, SegmentDistance(p, line[i], line[i + 1]));
        }
        return best;
    }

    static (Vector2, Vector2)[] Boxes(Vector2[][] lines)
    {
        var boxes = new (Vector2, Vector2)[lines.Length];
        for (var l = 0; l < lines.Length; l++)
        {
            var (min, max) = (lines[l][0], lines[l][0]);
            foreach (var q in lines[l]) (min, max) = (Vector2.Min(min, q), Vector2.Max(max, q));
            boxes[l] = (min, max);
        }
        return boxes;
    }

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
        // Barely a ripple where people walk, so that the facets catch the light evenly.
        var bumps = (GroundNoise.At(p, 2.2f, 9) - 0.5f) * float.Lerp(0.3f, 0.06f, open);
        var h = (hills * (1 - open)) + bumps;
        var pond = Vector2.Distance(p, VillageLayout.Pond) / (VillageLayout.PondRadius + 1.2f);
        if (pond < 1) h = float.Lerp(-0.75f, h, pond * pond);
        return h;
    }

    /// <summary>The paint of the ground at <paramref name="p"/>.</summary>
    public static Paint Color(Vector2 p)
    {
        if (InField(p)) return Palette.Soil.Times(0.95f + (0.1f * GroundNoise.At(p, 1.1f, 8)));
        var shade = GroundNoise.Fractal(p, 9, 1);
        // Broad drifts of shade, and a fine mosaic of facets within them.
        var mosaic = (GroundNoise.At(p, 0.55f, 2) - 0.5f) * 0.35f;
        var grass = Palette.GrassDark.Mix(Palette.GrassLight, Vectors.Clamp01(0.12f + (0.4f * shade) + mosaic));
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
