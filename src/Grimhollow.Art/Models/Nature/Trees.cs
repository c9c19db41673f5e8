using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Trees standing on the origin: tiered pines, round leafy trees and their autumn colours.</summary>
public static class Trees
{
    /// <summary>A pine of stacked, drooping tiers; <paramref name="height"/> is its tip.</summary>
    public static void Pine(this MeshBuilder b, float height, Paint needles)
    {
        var random = b.Random;
        var trunk = height * 0.16f;
        b.Turn([new(height * 0.05f, 0), new(height * 0.04f, trunk + 0.3f)], 5, Palette.Bark, caps: false);
        var tiers = 3;
        var width = height * 0.36f;
        using (b.Jitter(height * 0.025f))
        {
            for (var i = 0; i < tiers; i++)
            {
                var t = (float)i / tiers;
                var bottom = trunk + ((height - trunk) * t * 0.78f);
                var top = i == tiers - 1 ? height : bottom + ((height - trunk) * 0.42f);
                var r = width * (1 - (t * 0.62f));
                var paint = needles.Times(0.92f + (0.1f * t));
                // Seen from above, a tier's underside never shows, so it is left open.
                b.Turn([new(r, bottom - (r * 0.1f)), new(r * 0.3f, float.Lerp(bottom, top, 0.7f)), new(0, top)],
                    6, paint, random.Range(0f, 60f), caps: false);
            }
        }
    }

    /// <summary>A leafy tree: a short trunk under a crown of faceted lumps.</summary>
    public static void RoundTree(this MeshBuilder b, float height, Paint leaves)
    {
        var random = b.Random;
        var crown = height * 0.36f;
        b.Turn([new(height * 0.06f, 0), new(height * 0.045f, height * 0.55f)], 5, Palette.Bark, caps: false);
        using (b.Jitter(crown * 0.12f))
        {
            b.Sphere(new Vector3(0, height - crown, 0), new Vector3(crown * 2, crown * 1.8f, crown * 2), leaves, 1);
            var lumps = random.Range(1, 3);
            for (var i = 0; i < lumps; i++)
            {
                var angle = random.Range(0f, MathF.Tau);
                var side = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * crown * 0.7f;
                b.Sphere(new Vector3(0, height - (crown * 1.35f), 0) + side, crown * 0.65f, leaves.Times(0.93f));
            }
        }
    }
}
