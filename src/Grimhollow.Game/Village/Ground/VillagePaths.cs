using System.Numerics;

namespace Grimhollow.Village.Ground;

/// <summary>
/// The paths as they are trodden: a smooth curve through each run of layout points, wandering a
/// little to either side, sampled into short straight steps for drawing and for distances.
/// </summary>
static class VillagePaths
{
    const float Step = 0.6f;

    const float Wander = 0.55f;

    /// <summary>Each path's middle line; its ends are the layout's own points, so that paths still meet.</summary>
    public static readonly Vector2[][] Lines = Sample();

    static Vector2[][] Sample()
    {
        var lines = new Vector2[VillageLayout.Paths.Length][];
        for (var i = 0; i < lines.Length; i++) lines[i] = Sample(VillageLayout.Paths[i], i);
        return lines;
    }

    static Vector2[] Sample(Vector2[] points, int seed)
    {
        var line = new List<Vector2>();
        var walked = 0f;
        var total = 0f;
        for (var i = 0; i + 1 < points.Length; i++) total += Vector2.Distance(points[i], points[i + 1]);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var before = points[Math.Max(i - 1, 0)];
            var after = points[Math.Min(i + 2, points.Length - 1)];
            var length = Vector2.Distance(points[i], points[i + 1]);
            var steps = Math.Max(1, (int)MathF.Ceiling(length / Step));
            for (var s = i == 0 ? 0 : 1; s <= steps; s++)
            {
                var t = (float)s / steps;
                var p = CatmullRom(before, points[i], points[i + 1], after, t);
                var along = walked + (t * length);
                // The wander fades out at both ends, so that a path meets the others where the layout says.
                var fade = MathF.Min(1, MathF.Min(along, total - along) / 3);
                var tangent = Vector2.Normalize(points[i + 1] - points[i]);
                var side = new Vector2(-tangent.Y, tangent.X);
                line.Add(p + (side * (GroundNoise.At(new Vector2(along, seed * 13), 5, 31) - 0.5f) * 2 * Wander * fade));
            }
            walked += length;
        }
        return [.. line];
    }

    static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2 * p1) + ((p2 - p0) * t) + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t2) + (((3 * p1) - p0 - (3 * p2) + p3) * t3));
    }
}
