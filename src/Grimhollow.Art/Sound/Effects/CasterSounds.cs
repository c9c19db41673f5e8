using static Grimhollow.Art.Sound.Strokes;

namespace Grimhollow.Art.Sound;

/// <summary>The casters' spells: the Countess's blood bolts and burst, the Spectral's cold bolts and field.</summary>
static class CasterSounds
{
    /// <summary>A wet flick and a short rising hiss as the blood bolt leaves her palm.</summary>
    public static void CountessBolt(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        Whoosh(s, 1400 * v, 0, 0.03f, 0.16f, 0.7f);
        s.Tone(Wave.Triangle, Pitch.Sweep(330 * v, 520 * v, 0.12f), Envelope.Adsr(0.005f, 0.05f, 0.4f, 0.04f, 0.08f), gain: 0.4f).LowPass(2400);
        s.Noise(NoiseColour.Pink, Envelope.Decay(0.05f, 0.001f), gain: 0.4f).BandPass(700 * v, 1.4f);
    }

    /// <summary>The burst gathered over her head, a swelling choir-like drone, then thrown with a rush.</summary>
    public static void CountessBurst(SoundBuilder s)
    {
        var v = s.Vary(0.02f);
        var swell = Envelope.Adsr(0.35f, 0.05f, 0.8f, 0.1f, 0.25f);
        Vowel(s, Pitch.Sweep(220 * v, 260 * v, 0.5f), swell, 0, 700, 1100, 0.35f);
        Vowel(s, Pitch.Sweep(330 * v, 392 * v, 0.5f), swell, 0, 650, 1050, 0.25f);
        Whoosh(s, 900 * v, 0.42f, 0.05f, 0.35f, 0.8f);
    }

    /// <summary>The burst coming down: a heavy splash over a low thump.</summary>
    public static void CountessBurstLanding(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        Thud(s, 70 * v, 0, 0.3f, 0.9f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.004f, 0.08f, 0.3f, 0.05f, 0.2f), gain: 0.7f).BandPass(900 * v, 0.9f);
        Crackle(s, 0.02f, 0.25f, 10, 2600 * v, 0.3f);
    }

    /// <summary>A cold whisper drawn in and thrown: breath rising through a thin glassy ring.</summary>
    public static void SpectralBolt(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        s.Noise(NoiseColour.White, Envelope.Adsr(0.08f, 0.02f, 0.6f, 0.02f, 0.18f), gain: 0.5f).BandPass(3200 * v, 2.5f);
        s.Tone(Wave.Sine, Pitch.Sweep(880 * v, 1320 * v, 0.2f), Envelope.Adsr(0.04f, 0.05f, 0.5f, 0.05f, 0.15f), gain: 0.3f);
        Whoosh(s, 1800 * v, 0.12f, 0.03f, 0.14f, 0.6f);
    }

    /// <summary>The field rising: a falling, wavering wail over a hollow cold wind.</summary>
    public static void SpectralField(SoundBuilder s)
    {
        var v = s.Vary(0.03f);
        var wail = Envelope.Adsr(0.12f, 0.1f, 0.7f, 0.3f, 0.4f);
        Vowel(s, Pitch.Sweep(520 * v, 310 * v, 0.8f), wail, 0, 500, 900, 0.35f);
        s.Tone(Wave.Sine, Pitch.Sweep(1040 * v, 620 * v, 0.8f), wail, gain: 0.12f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.2f, 0.1f, 0.7f, 0.3f, 0.4f), gain: 0.5f).BandPass(600 * v, 0.8f);
    }
}
