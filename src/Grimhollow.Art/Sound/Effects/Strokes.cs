namespace Grimhollow.Art.Sound;

/// <summary>The strokes the game's effects are built from: air, thumps, metal, bells, voices and crackle.</summary>
static class Strokes
{
    /// <summary>Air pushed aside: noise in a band that swells over <paramref name="rise"/> and fades over <paramref name="fall"/>.</summary>
    public static void Whoosh(SoundBuilder s, float hz, float at, float rise, float fall, float gain = 1)
    {
        s.Noise(NoiseColour.Pink, Envelope.Adsr(rise, 0.01f, 1, 0, fall), at, gain).BandPass(hz, 1.1f);
        s.Noise(NoiseColour.White, Envelope.Adsr(rise * 0.8f, 0.01f, 1, 0, fall * 0.6f), at, gain * 0.25f).BandPass(hz * 2.4f, 2);
    }

    /// <summary>A body landing: a falling low tone under a puff of dark noise.</summary>
    public static void Thud(SoundBuilder s, float hz, float at, float length, float gain = 1)
    {
        s.Tone(Wave.Sine, Pitch.Sweep(hz * 1.8f, hz, 0.05f), Envelope.Decay(length, 0.001f), at, gain);
        s.Noise(NoiseColour.Brown, Envelope.Decay(length * 0.6f, 0.001f), at, gain * 0.9f).LowPass(hz * 8);
    }

    /// <summary>A small piece of metal struck: inharmonic partials that ring apart.</summary>
    public static void Ping(SoundBuilder s, float hz, float at, float ring, float gain = 1)
    {
        s.Tone(Wave.Sine, hz, Envelope.Decay(ring, 0.001f), at, gain);
        s.Tone(Wave.Sine, hz * 2.76f, Envelope.Decay(ring * 0.35f, 0.001f), at, gain * 0.4f);
        s.Tone(Wave.Sine, hz * 5.40f, Envelope.Decay(ring * 0.15f, 0.001f), at, gain * 0.2f);
    }

    /// <summary>Heavy metal on metal: a bright burst and a cluster of partials.</summary>
    public static void Clank(SoundBuilder s, float hz, float at, float gain = 1)
    {
        s.Noise(NoiseColour.White, Envelope.Decay(0.05f, 0.0005f), at, gain * 0.7f).HighPass(2500);
        s.Tone(Wave.Sine, hz, Envelope.Decay(0.5f, 0.001f), at, gain * 0.5f);
        s.Tone(Wave.Sine, hz * 1.48f, Envelope.Decay(0.35f, 0.001f), at, gain * 0.4f);
        s.Tone(Wave.Sine, hz * 2.31f, Envelope.Decay(0.25f, 0.001f), at, gain * 0.3f);
        s.Tone(Wave.Sine, hz * 3.89f, Envelope.Decay(0.15f, 0.001f), at, gain * 0.2f);
    }

    /// <summary>A tuned bell with its octave and twelfth.</summary>
    public static void Bell(SoundBuilder s, float hz, float at, float ring, float gain = 1)
    {
        s.Tone(Wave.Sine, hz, Envelope.Decay(ring, 0.002f), at, gain);
        s.Tone(Wave.Sine, hz * 2.005f, Envelope.Decay(ring * 0.5f, 0.002f), at, gain * 0.35f);
        s.Tone(Wave.Sine, hz * 3.01f, Envelope.Decay(ring * 0.25f, 0.002f), at, gain * 0.15f);
    }

    /// <summary>A voiced sound through the two resonances of a vowel, its pitch gliding.</summary>
    public static void Vowel(SoundBuilder s, Pitch pitch, Envelope life, float at, float first, float second, float gain = 1)
    {
        s.Tone(Wave.Saw, pitch, life, at, gain).BandPass(first, 2.5f);
        s.Tone(Wave.Saw, pitch, life, at, gain * 0.6f).BandPass(second, 3);
        s.Tone(Wave.Sine, pitch, life, at, gain * 0.25f);
    }

    /// <summary>Small sharp snaps scattered over <paramref name="length"/> seconds: fire, splinters, sparks.</summary>
    public static void Crackle(SoundBuilder s, float at, float length, int count, float hz, float gain = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var when = at + s.Random.Range(0, length);
            var fade = 1 - ((when - at) / length * 0.7f);
            s.Noise(NoiseColour.White, Envelope.Decay(s.Random.Range(0.006f, 0.02f), 0.0003f), when, gain * fade * s.Random.Range(0.4f, 1))
                .BandPass(hz * s.Random.Range(0.6f, 1.6f), 1.5f);
        }
    }

    /// <summary>A deep blast: a falling boom, a roar of dark noise and a tail.</summary>
    public static void Boom(SoundBuilder s, float at, float length, float gain = 1)
    {
        s.Tone(Wave.Sine, Pitch.Sweep(120, 38, length * 0.5f), Envelope.Decay(length, 0.002f), at, gain);
        s.Noise(NoiseColour.Brown, Envelope.Adsr(0.004f, length * 0.3f, 0.35f, length * 0.2f, length * 0.5f), at, gain * 1.2f).LowPass(700);
        s.Noise(NoiseColour.Pink, Envelope.Decay(length * 0.4f, 0.001f), at, gain * 0.5f).LowPass(3500);
    }
}
