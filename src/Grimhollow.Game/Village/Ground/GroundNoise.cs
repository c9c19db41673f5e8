using System.Numerics;

namespace Grimhollow.Village.Ground;

/// <summary>Smooth seeded noise over the ground, for hills, grass shades and where the forest thins.</summary>
static class GroundNoise
{
    /// <summary>Noise in [0, 1] that changes over about <paramref name="scale"/> units.</summary>
    public static float At(Vector2 p, float scale, int seed)
    {
        var x = p.X / scale;
        var z = p.Y / scale;
        var x0 = (int)MathF.Floor(x);
        var z0 = (int)MathF.Floor(z);
        var fx = Smooth(x - x0);
        var fz = Smooth(z - z0);
        var a = float.Lerp(Hash(x0, z0, seed), Hash(x0 + 1, z0, seed), fx);
        var b = float.Lerp(Hash(x0, z0 + 1, seed), Hash(x0 + 1, z0 + 1, seed), fx);
        return float.Lerp(a, b, fz);
    }

    /// <summary>Two octaves, for ground that is rough at two scales.</summary>
    public static float Fractal(Vector2 p, float scale, int seed) =>
        (At(p, scale, seed) * 0.65f) + (At(p, scale * 0.4f, seed + 17) * 0.35f);

    /// <summary>A value in [0, 1] for a whole-number cell, the same every time.</summary>
    public static float Hash(int x, int z, int seed)
    {
        var h = (uint)((x * 374761393) + (z * 668265263) + (seed * 982451653));
        h = (h ^ (h >> 13)) * 1274126177;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    static float Smooth(float t) => t * t * (3 - (2 * t));
}
