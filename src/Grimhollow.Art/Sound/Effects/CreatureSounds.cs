using static Grimhollow.Art.Sound.Strokes;

namespace Grimhollow.Art.Sound;

/// <summary>Bodies and voices: the hero's steps, hurts and daze, and the bosses' laughs and spells.</summary>
static class CreatureSounds
{
    /// <summary>Two footsteps on flagstones: a heel, then the rest of the foot with a little grit.</summary>
    public static void Footsteps(SoundBuilder s)
    {
        for (var step = 0; step < 2; step++)
        {
            var v = s.Vary(0.08f);
            var at = step * 0.27f;
            s.Noise(NoiseColour.Brown, Envelope.Decay(0.07f, 0.002f), at, 0.5f).LowPass(500 * v);
            s.Tone(Wave.Sine, Pitch.Sweep(130 * v, 85 * v, 0.03f), Envelope.Decay(0.06f, 0.001f), at, 0.3f);
            // The heel's click and the grit under the sole carry the step; the thump alone is lost in music.
            s.Noise(NoiseColour.White, Envelope.Decay(0.02f, 0.0005f), at, 0.5f).BandPass(1100 * v, 1.5f);
            s.Noise(NoiseColour.Pink, Envelope.Decay(0.06f, 0.004f), at + 0.025f, 0.8f).BandPass(2200 * v, 1.2f);
        }
    }

    /// <summary>A blow taken: a dull impact and a short pained grunt.</summary>
    public static void HeroHurt(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        Thud(s, 90 * v, 0, 0.16f, 0.9f);
        s.Noise(NoiseColour.Pink, Envelope.Decay(0.06f, 0.001f), gain: 0.5f).BandPass(1600, 1.2f);
        Vowel(s, Pitch.Sweep(190 * v, 140 * v, 0.2f), Envelope.Adsr(0.015f, 0.06f, 0.6f, 0.06f, 0.08f), 0.02f, 640, 1150, 0.7f);
    }

    /// <summary>Dazed: a clonk and little birds circling, chirp after chirp.</summary>
    public static void HeroStunned(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        Clank(s, 420 * v, 0, 0.6f);
        for (var i = 0; i < 6; i++)
        {
            var at = 0.12f + (i * 0.13f);
            var high = i % 2 == 0 ? 2600 : 2200;
            s.Tone(Wave.Sine, Pitch.Sweep(high * 0.7f * v, high * v, 0.05f), Envelope.Adsr(0.005f, 0.04f, 0.5f, 0.02f, 0.04f), at, 0.3f);
        }
    }

    /// <summary>The undead knight's rage: a deep, metallic "ha, ha, ha" that sinks as it goes.</summary>
    public static void UndeadKnightLaugh(SoundBuilder s)
    {
        var v = s.Vary(0.03f);
        for (var i = 0; i < 5; i++)
        {
            var at = i * 0.2f;
            var hz = (115 - (i * 7)) * v;
            Vowel(s, Pitch.Sweep(hz * 1.1f, hz, 0.1f), Envelope.Adsr(0.02f, 0.06f, 0.7f, 0.05f, 0.08f), at, 720, 1200, 1);
            s.Noise(NoiseColour.Pink, Envelope.Adsr(0.01f, 0.05f, 0.3f, 0.04f, 0.05f), at, 0.25f).BandPass(1800, 2);
        }
        s.Tone(Wave.Saw, 58 * v, Envelope.Adsr(0.1f, 0.4f, 0.5f, 0.4f, 0.3f), gain: 0.3f).LowPass(300).Drive(2);
    }

    /// <summary>The giant zombie's laugh: slow, low and gurgling "ho, ho".</summary>
    public static void GiantZombieLaugh(SoundBuilder s)
    {
        var v = s.Vary(0.03f);
        for (var i = 0; i < 4; i++)
        {
            var at = i * 0.3f;
            var hz = (82 - (i * 5)) * v;
            Vowel(s, Pitch.Sweep(hz * 1.15f, hz * 0.95f, 0.2f), Envelope.Adsr(0.03f, 0.1f, 0.7f, 0.08f, 0.12f), at, 430, 800, 1);
            s.Noise(NoiseColour.Brown, Envelope.Adsr(0.02f, 0.1f, 0.5f, 0.08f, 0.1f), at, 0.5f).BandPass(300, 2).Drive(3);
        }
    }

    /// <summary>The boss landing from its leap: a slam of armour on stone.</summary>
    public static void UndeadLanding(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        Boom(s, 0, 0.7f, 0.9f);
        Clank(s, 190 * v, 0, 0.7f);
        Crackle(s, 0.05f, 0.4f, 20, 1600, 0.4f);
    }

    /// <summary>Death mending itself: a cold breath and a ghostly chord that rises.</summary>
    public static void DeathHeal(SoundBuilder s)
    {
        var v = s.Vary(0.02f);
        float[] chord = [293.7f, 349.2f, 440, 523.3f];
        for (var i = 0; i < chord.Length; i++)
            s.Tone(Wave.Sine, Pitch.Sweep(chord[i] * 0.8f * v, chord[i] * v, 0.7f), Envelope.Adsr(0.25f, 0.3f, 0.6f, 0.3f, 0.4f), i * 0.08f, 0.3f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.3f, 0.3f, 0.5f, 0.3f, 0.4f), gain: 0.35f).BandPass(1200, 0.8f);
        s.Noise(NoiseColour.White, Envelope.Adsr(0.4f, 0.3f, 0.5f, 0.2f, 0.4f), gain: 0.1f).HighPass(6000);
    }

    /// <summary>Death vanishing and reappearing: a dark swoop down and a snap back.</summary>
    public static void DeathTeleport(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        s.Tone(Wave.Sine, Pitch.Sweep(1100 * v, 160 * v, 0.35f), Envelope.Adsr(0.01f, 0.2f, 0.6f, 0.1f, 0.12f), gain: 0.7f);
        s.Tone(Wave.Triangle, Pitch.Sweep(1650 * v, 240 * v, 0.35f), Envelope.Adsr(0.01f, 0.2f, 0.4f, 0.1f, 0.1f), gain: 0.2f);
        Whoosh(s, 700 * v, 0, 0.1f, 0.3f, 0.7f);
        s.Tone(Wave.Sine, Pitch.Sweep(200 * v, 900 * v, 0.08f), Envelope.Decay(0.12f, 0.003f), 0.42f, 0.5f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.04f, 0.001f), 0.42f, 0.3f).HighPass(3000);
    }

    /// <summary>The giant zombie's fists in the floor: a deep thud, stone cracking and a grunt.</summary>
    public static void GiantZombieSmash(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        Boom(s, 0, 0.8f, 1);
        Crackle(s, 0.02f, 0.5f, 26, 1300 * v, 0.5f);
        Vowel(s, Pitch.Sweep(96 * v, 70 * v, 0.2f), Envelope.Adsr(0.01f, 0.08f, 0.5f, 0.06f, 0.1f), 0, 400, 760, 0.5f);
    }

    /// <summary>The giant zombie's spit: a rising gurgle in the throat and a wet burst out of the mouth.</summary>
    public static void GiantZombieSpit(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        s.Noise(NoiseColour.Brown, Envelope.Adsr(0.08f, 0.1f, 0.6f, 0.05f, 0.1f), gain: 0.6f).BandPass(380 * v, 3).Drive(3);
        Vowel(s, Pitch.Sweep(70 * v, 120 * v, 0.3f), Envelope.Adsr(0.05f, 0.1f, 0.6f, 0.05f, 0.1f), 0, 500, 900, 0.5f);
        s.Noise(NoiseColour.Pink, Envelope.Decay(0.22f, 0.002f), 0.3f, 0.9f).BandPass(900 * v, 1.2f);
        s.Tone(Wave.Sine, Pitch.Sweep(420 * v, 160 * v, 0.15f), Envelope.Decay(0.18f, 0.002f), 0.3f, 0.35f);
    }

    /// <summary>Death's scythe through the air: a long, cold hiss that thins to a ring of steel.</summary>
    public static void DeathReap(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        Whoosh(s, 900 * v, 0, 0.18f, 0.28f, 0.9f);
        s.Tone(Wave.Sine, 1480 * v, Envelope.Decay(0.5f, 0.003f), 0.16f, 0.15f);
        s.Tone(Wave.Sine, 2210 * v, Envelope.Decay(0.35f, 0.003f), 0.16f, 0.08f);
    }

    /// <summary>Death's blades flung out: three metal whirs one after another over a hollow breath.</summary>
    public static void DeathBlades(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        for (var i = 0; i < 3; i++) Whoosh(s, (1200 + (i * 260)) * v, i * 0.06f, 0.05f, 0.4f, 0.5f);
        s.Tone(Wave.Triangle, Pitch.Sweep(620 * v, 380 * v, 0.5f), Envelope.Adsr(0.02f, 0.1f, 0.4f, 0.2f, 0.2f), gain: 0.2f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.1f, 0.2f, 0.4f, 0.2f, 0.2f), gain: 0.2f).BandPass(500, 0.8f);
    }
}
