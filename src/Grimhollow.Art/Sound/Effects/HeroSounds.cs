using static Grimhollow.Art.Sound.Strokes;

namespace Grimhollow.Art.Sound;

/// <summary>The heroes' attacks, dashes and ultimates.</summary>
static class HeroSounds
{
    /// <summary>A bow's twang and the arrow's whoosh.</summary>
    public static void ArrowShoot(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        s.Pluck(196 * v, 0.35f, 0.75f, Envelope.Decay(0.3f, 0.001f), gain: 0.9f);
        s.Tone(Wave.Sine, Pitch.Sweep(320 * v, 140 * v, 0.06f), Envelope.Decay(0.09f, 0.001f), gain: 0.6f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.02f, 0.0005f), gain: 0.4f).BandPass(2800, 2);
        Whoosh(s, 1500 * v, 0.02f, 0.05f, 0.22f, 0.55f);
    }

    /// <summary>A blade cutting the air, with a faint ring of steel.</summary>
    public static void SwordSwing(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        Whoosh(s, 620 * v, 0, 0.07f, 0.16f);
        Whoosh(s, 1300 * v, 0.03f, 0.05f, 0.12f, 0.5f);
        Ping(s, 2900 * v, 0.06f, 0.25f, 0.07f);
    }

    /// <summary>A shimmering bolt that leaves the staff rising.</summary>
    public static void WizardAttack(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        s.Tone(Wave.Sine, Pitch.Sweep(420 * v, 1250 * v, 0.18f), Envelope.Adsr(0.01f, 0.1f, 0.5f, 0.08f, 0.15f), gain: 0.7f);
        s.Tone(Wave.Triangle, Pitch.Sweep(630 * v, 1880 * v, 0.18f), Envelope.Adsr(0.01f, 0.1f, 0.4f, 0.05f, 0.12f), gain: 0.3f);
        s.Noise(NoiseColour.White, Envelope.Adsr(0.02f, 0.1f, 0.4f, 0.05f, 0.2f), gain: 0.25f).HighPass(5000);
        for (var i = 0; i < 4; i++) Ping(s, (2200 + (i * 520)) * v, 0.05f + (i * 0.04f), 0.18f, 0.15f);
    }

    /// <summary>Arcane power gathering into a rising chord, then released.</summary>
    public static void WizardUlti(SoundBuilder s)
    {
        var v = s.Vary(0.02f);
        float[] chord = [220, 277.2f, 329.6f, 440];
        foreach (var hz in chord)
        {
            s.Tone(Wave.Sine, Pitch.Sweep(hz * 0.5f * v, hz * v, 0.6f), Envelope.Adsr(0.3f, 0.4f, 0.7f, 0.3f, 0.5f), gain: 0.35f);
            s.Tone(Wave.Triangle, Pitch.Sweep(hz * v, hz * 2 * v, 0.6f), Envelope.Adsr(0.35f, 0.3f, 0.4f, 0.2f, 0.4f), gain: 0.12f);
        }
        s.Noise(NoiseColour.Brown, Envelope.Adsr(0.4f, 0.3f, 0.5f, 0.2f, 0.5f), gain: 0.6f).LowPass(400);
        Whoosh(s, 900 * v, 0.55f, 0.08f, 0.5f, 0.8f);
        for (var i = 0; i < 6; i++) Bell(s, (880 + (i * 220)) * v, 0.6f + (i * 0.05f), 0.6f, 0.12f);
    }

    /// <summary>A burning rock striking the floor: a deep thud, a burst of flame and stones rattling down.</summary>
    public static void MeteorImpact(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        Boom(s, 0, 0.6f, 0.8f);
        s.Tone(Wave.Sine, Pitch.Sweep(110 * v, 45 * v, 0.3f), Envelope.Decay(0.35f, 0.004f), gain: 0.6f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.005f, 0.08f, 0.4f, 0.05f, 0.25f), gain: 0.6f).LowPass(2200 * v).Drive(2);
        Crackle(s, 0.04f, 0.5f, 18, 3400, 0.4f);
    }

    /// <summary>A ball of fire thrown: a roar and a crackle.</summary>
    public static void Wizard2Attack(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.02f, 0.12f, 0.5f, 0.05f, 0.2f), gain: 0.9f).LowPass(1400 * v).Drive(2);
        s.Tone(Wave.Sine, Pitch.Sweep(160 * v, 90 * v, 0.25f), Envelope.Decay(0.3f, 0.005f), gain: 0.5f);
        Crackle(s, 0.03f, 0.35f, 14, 3000, 0.5f);
    }

    /// <summary>A pillar of fire bursting up: a roar, a blast and a long crackle.</summary>
    public static void Wizard2Ulti(SoundBuilder s)
    {
        var v = s.Vary(0.03f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.15f, 0.4f, 0.6f, 0.3f, 0.5f), gain: 0.8f).LowPass(1800 * v).Drive(3);
        Boom(s, 0.18f, 0.9f, 0.7f);
        Crackle(s, 0.1f, 1.1f, 40, 2600, 0.45f);
    }

    /// <summary>A crossbow loosed: the trigger's click, the string's thwack and the bolt's rush.</summary>
    public static void Archer2Attack(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.012f, 0.0003f), gain: 0.6f).BandPass(4200, 3);
        s.Pluck(110 * v, 0.18f, 0.9f, Envelope.Decay(0.16f, 0.001f), 0.015f, 1);
        s.Tone(Wave.Sine, Pitch.Sweep(260 * v, 110 * v, 0.04f), Envelope.Decay(0.08f, 0.001f), 0.015f, 0.7f);
        Whoosh(s, 1900 * v, 0.03f, 0.03f, 0.14f, 0.5f);
    }

    /// <summary>A volley: arrow after arrow leaving in a rush.</summary>
    public static void Archer2Ulti(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        for (var i = 0; i < 5; i++)
        {
            var at = (i * 0.085f) + s.Random.Range(0, 0.02f);
            s.Pluck(s.Random.Range(170, 230) * v, 0.25f, 0.75f, Envelope.Decay(0.2f, 0.001f), at, 0.55f);
            Whoosh(s, s.Random.Range(1300, 2000) * v, at + 0.02f, 0.04f, 0.2f, 0.35f);
        }
    }

    /// <summary>A quick sidestep: a cloth flutter, a rush of air and a scuff.</summary>
    public static void CrossbowDash(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        Whoosh(s, 800 * v, 0, 0.04f, 0.16f, 0.9f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.01f, 0.05f, 0.3f, 0.04f, 0.05f), 0.01f, 0.3f).BandPass(2400, 4);
        s.Noise(NoiseColour.Brown, Envelope.Decay(0.1f, 0.003f), 0.16f, 0.6f).LowPass(900);
    }

    /// <summary>The great bolt: a crank wound in three clicks, then a heavy shot that booms away.</summary>
    public static void CrossbowUlti(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        for (var i = 0; i < 3; i++) s.Noise(NoiseColour.White, Envelope.Decay(0.015f, 0.0003f), i * 0.09f, 0.5f).BandPass(3200 * v, 4);
        s.Pluck(82 * v, 0.3f, 0.9f, Envelope.Decay(0.3f, 0.001f), 0.3f, 1);
        Thud(s, 70 * v, 0.3f, 0.35f, 0.8f);
        Whoosh(s, 700 * v, 0.32f, 0.05f, 0.4f, 0.8f);
    }

    /// <summary>A warrior's lunge: a low rush of air and a stamp.</summary>
    public static void SwordDash(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        Whoosh(s, 480 * v, 0, 0.06f, 0.2f);
        Thud(s, 80 * v, 0.18f, 0.14f, 0.6f);
        s.Noise(NoiseColour.Pink, Envelope.Decay(0.12f, 0.002f), 0.19f, 0.3f).BandPass(1200, 1.5f);
    }

    /// <summary>A spinning slash: two wide whooshes and steel that rings.</summary>
    public static void SwordUlti(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        Whoosh(s, 520 * v, 0, 0.1f, 0.22f);
        Whoosh(s, 700 * v, 0.2f, 0.08f, 0.3f);
        Ping(s, 2400 * v, 0.05f, 0.6f, 0.15f);
        Ping(s, 3100 * v, 0.25f, 0.5f, 0.12f);
    }

    /// <summary>The hammer brought down: a ground-shaking slam and falling debris.</summary>
    public static void HammerUlti(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        Whoosh(s, 380 * v, 0, 0.12f, 0.08f, 0.6f);
        Boom(s, 0.16f, 0.8f, 1);
        Thud(s, 55 * v, 0.16f, 0.5f, 0.8f);
        Crackle(s, 0.22f, 0.5f, 24, 1400, 0.5f);
    }
}
