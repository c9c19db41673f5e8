namespace Grimhollow.Engine;

/// <summary>Smooth one-dimensional noise in [-1, 1]: random values at whole numbers, eased between them.</summary>
static class SmoothNoise
{
    public static float At(float t, uint seed)
    {
        var floor = MathF.Floor(t);
        var i = (int)floor;
        var f = t - floor;
        var k = f * f * f * ((f * ((f * 6) - 15)) + 10);
        var a = Lattice(i, seed);
        var b = Lattice(i + 1, seed);
        return a + ((b - a) * k);
    }

    /// <summary>Two octaves, the second half as strong, for a shake that is not too regular.</summary>
    public static float Shake(float t, uint seed) => ((At(t, seed) * 2) + At((t * 2.13f) + 17.3f, seed ^ 0x9E3779B9)) / 3;

    static float Lattice(int i, uint seed)
    {
        var h = (uint)i * 0x27D4EB2Fu ^ seed;
        h ^= h >> 15;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return (h * (2f / uint.MaxValue)) - 1;
    }
}
