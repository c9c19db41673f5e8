using static Grimhollow.Art.Sound.Strokes;

namespace Grimhollow.Art.Sound;

/// <summary>The dungeon's things: doors, crates, traps, barrels and the buff pick.</summary>
static class DungeonSounds
{
    /// <summary>A heavy door's creak on its hinges, ending in a wooden knock.</summary>
    public static void DoorOpen(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        // A creak is the hinge sticking and slipping: trains of clicks whose rate wanders, through the wood's resonances.
        (float At, float From, float To, float Length)[] squeals = [(0, 34, 70, 0.35f), (0.28f, 82, 48, 0.3f), (0.52f, 55, 120, 0.33f)];
        foreach (var (at, from, to, length) in squeals)
        {
            var creak = Envelope.Adsr(0.04f, 0.08f, 0.8f, length - 0.16f, 0.1f);
            s.Tone(Wave.Square, Pitch.Sweep(from * v, to * v, length), creak, at, 0.5f).BandPass(820 * v, 5);
            s.Tone(Wave.Square, Pitch.Sweep(from * v, to * v, length), creak, at, 0.35f).BandPass(1650 * v, 6);
            s.Tone(Wave.Square, Pitch.Sweep(from * v, to * v, length), creak, at, 0.2f).BandPass(2900 * v, 8);
        }
        Thud(s, 95 * v, 0.85f, 0.25f, 0.6f);
        s.Noise(NoiseColour.Pink, Envelope.Decay(0.08f, 0.001f), 0.85f, 0.35f).BandPass(700, 1.5f);
    }

    /// <summary>A crate smashed: a crack, a thump and splinters falling.</summary>
    public static void BoxBreak(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.05f, 0.0005f), gain: 0.9f).BandPass(1800 * v, 1.2f);
        Thud(s, 120 * v, 0, 0.18f, 0.7f);
        s.Tone(Wave.Triangle, 520 * v, Envelope.Decay(0.08f, 0.001f), gain: 0.3f).LowPass(2000);
        Crackle(s, 0.04f, 0.4f, 22, 2200, 0.55f);
    }

    /// <summary>Spikes springing from the floor: a scrape of iron and a sharp snap.</summary>
    public static void TrapSnap(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        s.Noise(NoiseColour.White, Envelope.Adsr(0.02f, 0.04f, 0.4f, 0.02f, 0.04f), gain: 0.4f).BandPass(5200 * v, 3);
        s.Noise(NoiseColour.White, Envelope.Decay(0.03f, 0.0003f), 0.07f, 0.8f).HighPass(1800);
        Clank(s, 640 * v, 0.07f, 0.6f);
        Thud(s, 110 * v, 0.07f, 0.12f, 0.4f);
    }

    /// <summary>A barrel's fuse caught: a strike and a spitting hiss that grows.</summary>
    public static void BarrelFuse(SoundBuilder s)
    {
        var v = s.Vary(0.05f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.03f, 0.0005f), gain: 0.6f).BandPass(3000 * v, 2);
        s.Noise(NoiseColour.White, Envelope.Adsr(0.3f, 0.1f, 1, 0.35f, 0.1f), 0.02f, 0.4f).HighPass(4500 * v).LowPass(11_000);
        Crackle(s, 0.05f, 0.75f, 30, 5000, 0.35f);
    }

    /// <summary>A barrel exploding: a deep blast, a crack of staves and burning bits.</summary>
    public static void BarrelBlast(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.06f, 0.0005f), gain: 0.9f).LowPass(6000 * v);
        Boom(s, 0, 1.1f, 1);
        Crackle(s, 0.05f, 0.8f, 36, 1800, 0.5f);
    }

    /// <summary>A buff chosen: a bright rising arpeggio of bells over a shimmer.</summary>
    public static void BuffChosen(SoundBuilder s)
    {
        var v = s.Vary(0.01f);
        float[] notes = [523.3f, 659.3f, 784, 1046.5f];
        for (var i = 0; i < notes.Length; i++) Bell(s, notes[i] * v, i * 0.07f, 0.7f, 0.6f + (i * 0.1f));
        s.Noise(NoiseColour.White, Envelope.Adsr(0.1f, 0.3f, 0.3f, 0.1f, 0.3f), 0.05f, 0.08f).HighPass(7000);
        s.Tone(Wave.Sine, Pitch.Sweep(523.3f * v, 1046.5f * v, 0.3f), Envelope.Adsr(0.05f, 0.2f, 0.3f, 0.1f, 0.3f), gain: 0.15f);
    }
}
