using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// The game's seeded randomness (xoshiro128**), so that a run repeats for the same seed.
/// </summary>
public sealed class Rng
{
    uint s0, s1, s2, s3;

    public Rng(ulong seed)
    {
        // SplitMix64 spreads any seed, 0 included, over the whole state.
        var x = seed;
        s0 = (uint)Next(ref x);
        s1 = (uint)Next(ref x);
        s2 = (uint)Next(ref x);
        s3 = (uint)Next(ref x);

        static ulong Next(ref ulong z)
        {
            z += 0x9E3779B97F4A7C15;
            var r = z;
            r = (r ^ (r >> 30)) * 0xBF58476D1CE4E5B9;
            r = (r ^ (r >> 27)) * 0x94D049BB133111EB;
            return r ^ (r >> 31);
        }
    }

    /// <summary>Another generator at this one's place in the sequence: both go on to give the same numbers.</summary>
    public Rng Copy()
    {
        var copy = new Rng(0);
        (copy.s0, copy.s1, copy.s2, copy.s3) = (s0, s1, s2, s3);
        return copy;
    }

    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>A float in [0, 1).</summary>
    public float Value => (NextUInt() >> 8) * (1f / (1 << 24));

    /// <summary>A float in [min, max], both included.</summary>
    public float Range(float min, float max) => min + ((NextUInt() >> 8) * (1f / ((1 << 24) - 1)) * (max - min));

    /// <summary>A whole number in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextUInt() % (uint)(max - min));

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1) return p;
            }
        }
    }

    public Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1) return p;
            }
        }
    }
}
