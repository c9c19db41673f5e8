using Grimhollow.Engine;

namespace Grimhollow.Art.Sound;

/// <summary>The spectrum of a noise: white is even, pink falls by 3 dB and brown by 6 dB an octave.</summary>
public enum NoiseColour
{
    White,
    Pink,
    Brown,
}

/// <summary>A running noise generator of one colour, drawn from a seeded source.</summary>
public struct NoiseSource(NoiseColour colour, Rng random)
{
    float b0, b1, b2;

    public float Next()
    {
        var white = random.Range(-1f, 1f);
        switch (colour)
        {
            case NoiseColour.White:
                return white;
            case NoiseColour.Pink:
                // Three leaky integrators whose sum falls at close to 3 dB an octave.
                b0 = (0.99765f * b0) + (white * 0.0990460f);
                b1 = (0.96300f * b1) + (white * 0.2965164f);
                b2 = (0.57000f * b2) + (white * 1.0526913f);
                return (b0 + b1 + b2 + (white * 0.1848f)) * 0.25f;
            default:
                b0 = (b0 + (0.02f * white)) / 1.02f;
                return b0 * 3.5f;
        }
    }
}
