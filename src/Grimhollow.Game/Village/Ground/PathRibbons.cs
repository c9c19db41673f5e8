using System.Numerics;
using Grimhollow.Art.Models;

namespace Grimhollow.Village.Ground;

/// <summary>
/// Lays the paths as narrow ribbons of trodden earth just over the grass, ragged at the edges,
/// with a patch where paths meet and round the well.
/// </summary>
static class PathRibbons
{
    const float Lift = 0.035f;

    public static void Build(Scenery scenery)
    {
        var lines = VillagePaths.Lines;
        for (var i = 0; i < lines.Length; i++)
        {
            // Each path a hair above the one before, so that where two cross neither flickers through.
            Ribbon(scenery, lines[i], Lift + (i * 0.004f), i);
            Patch(scenery, lines[i][0], VillageLayout.PathHalfWidth * 1.6f, Lift - 0.01f, i);
        }
        Patch(scenery, VillageLayout.Square, 2.3f, Lift - 0.012f, 99);
    }

    static void Ribbon(Scenery scenery, Vector2[] line, float lift, int seed)
    {
        Span<Vector3> left = stackalloc Vector3[line.Length];
        Span<Vector3> right = stackalloc Vector3[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            var tangent = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            var side = new Vector2(-tangent.Y, tangent.X);
            var half = VillageLayout.PathHalfWidth;
            var l = line[i] + (side * half * (0.75f + (0.5f * GroundNoise.Hash(i, seed, 41))));
            var r = line[i] - (side * half * (0.75f + (0.5f * GroundNoise.Hash(i, seed, 42))));
            left[i] = OnGround(l, lift);
            right[i] = OnGround(r, lift);
        }
        for (var i = 0; i + 1 < line.Length; i++)
        {
            var b = scenery.Patch((line[i] + line[i + 1]) / 2);
            var paint = Shade(line[i]);
            b.Face(left[i], left[i + 1], right[i + 1], paint, Vector3.UnitY);
            b.Face(left[i], right[i + 1], right[i], paint, Vector3.UnitY);
        }
    }

    // A rough disc of path, where paths meet or people gather.
    static void Patch(Scenery scenery, Vector2 middle, float radius, float lift, int seed)
    {
        const int Sides = 12;
        var b = scenery.Patch(middle);
        var centre = OnGround(middle, lift);
        var previous = Vector3.Zero;
        for (var i = 0; i <= Sides; i++)
        {
            var a = MathF.Tau * (i % Sides) / Sides;
            var reach = radius * (0.8f + (0.35f * GroundNoise.Hash(i % Sides, seed, 43)));
            var p = OnGround(middle + (new Vector2(MathF.Sin(a), MathF.Cos(a)) * reach), lift);
            if (i > 0) b.Face(centre, previous, p, Shade(middle), Vector3.UnitY);
            previous = p;
        }
    }

    static Vector3 OnGround(Vector2 p, float lift) => new(p.X, VillageGround.Height(p) + lift, p.Y);

    static Paint Shade(Vector2 p) => Palette.Path.Times(0.93f + (0.1f * GroundNoise.At(p, 2.5f, 4)));
}
