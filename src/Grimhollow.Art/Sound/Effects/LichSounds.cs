using static Grimhollow.Art.Sound.Strokes;

namespace Grimhollow.Art.Sound;

/// <summary>The Lich and the dead it calls up: its laugh, its bolt, the graves, the curse and the rattle of bones.</summary>
static class LichSounds
{
    /// <summary>The Lich's greeting: a dry, hollow cackle that climbs, over a low drone and a whisper of wind.</summary>
    public static void LichLaugh(SoundBuilder s)
    {
        var v = s.Vary(0.03f);
        for (var i = 0; i < 6; i++)
        {
            var at = i * 0.16f;
            var hz = (150 + (i * 9)) * v;
            Vowel(s, Pitch.Sweep(hz * 1.12f, hz, 0.08f), Envelope.Adsr(0.01f, 0.05f, 0.6f, 0.04f, 0.07f), at, 560, 1700, 0.8f);
            s.Noise(NoiseColour.White, Envelope.Adsr(0.01f, 0.04f, 0.3f, 0.03f, 0.05f), at, 0.18f).BandPass(3200, 2);
        }
        s.Tone(Wave.Saw, 49 * v, Envelope.Adsr(0.2f, 0.4f, 0.6f, 0.5f, 0.5f), gain: 0.28f).LowPass(260).Drive(2);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.3f, 0.3f, 0.5f, 0.4f, 0.5f), gain: 0.2f).BandPass(700, 0.7f);
    }

    /// <summary>A bolt off the staff: a sour green hiss that darts away, with a glassy ring under it.</summary>
    public static void LichBolt(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        s.Tone(Wave.Triangle, Pitch.Sweep(620 * v, 300 * v, 0.25f), Envelope.Adsr(0.005f, 0.1f, 0.4f, 0.06f, 0.1f), gain: 0.45f);
        s.Tone(Wave.Sine, Pitch.Sweep(1240 * v, 930 * v, 0.2f), Envelope.Decay(0.25f, 0.004f), gain: 0.2f);
        Whoosh(s, 1400 * v, 0, 0.04f, 0.22f, 0.6f);
        s.Noise(NoiseColour.Pink, Envelope.Decay(0.08f, 0.002f), gain: 0.4f).BandPass(2400 * v, 2);
    }

    /// <summary>The staff in the floor and the graves breaking open: a deep knock, grinding stone and a falling moan.</summary>
    public static void LichRaise(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        Thud(s, 70 * v, 0, 0.3f, 1);
        Boom(s, 0.02f, 0.6f, 0.6f);
        s.Noise(NoiseColour.Brown, Envelope.Adsr(0.08f, 0.3f, 0.6f, 0.3f, 0.3f), 0.1f, 0.6f).BandPass(240 * v, 2).Drive(2);
        Crackle(s, 0.12f, 0.7f, 18, 900 * v, 0.35f);
        Vowel(s, Pitch.Sweep(220 * v, 130 * v, 0.9f), Envelope.Adsr(0.2f, 0.3f, 0.5f, 0.2f, 0.4f), 0.15f, 420, 900, 0.35f);
    }

    /// <summary>The curse gathering: a low chant on two notes a fifth apart that swells, with cold air swirling round it.</summary>
    public static void LichCurse(SoundBuilder s)
    {
        var v = s.Vary(0.02f);
        Vowel(s, Pitch.Sweep(98 * v, 104 * v, 1.6f), Envelope.Adsr(0.4f, 0.4f, 0.8f, 0.6f, 0.4f), 0, 500, 860, 0.6f);
        Vowel(s, Pitch.Sweep(147 * v, 156 * v, 1.6f), Envelope.Adsr(0.6f, 0.4f, 0.7f, 0.5f, 0.4f), 0.1f, 520, 1100, 0.35f);
        s.Tone(Wave.Sine, Pitch.Sweep(49 * v, 52 * v, 1.8f), Envelope.Adsr(0.5f, 0.5f, 0.8f, 0.5f, 0.4f), gain: 0.35f);
        Whoosh(s, 900 * v, 0.1f, 0.8f, 0.9f, 0.35f);
    }

    /// <summary>The circles bursting: a blast of ghost fire, a crack of bone and a roar of flame that dies away.</summary>
    public static void LichStrike(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        Boom(s, 0, 0.8f, 0.9f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.01f, 0.2f, 0.5f, 0.4f, 0.5f), gain: 0.6f).BandPass(800 * v, 0.8f).Drive(2);
        s.Noise(NoiseColour.White, Envelope.Decay(0.3f, 0.002f), gain: 0.25f).HighPass(4000);
        Crackle(s, 0.02f, 0.9f, 30, 1800 * v, 0.4f);
        s.Tone(Wave.Saw, Pitch.Sweep(180 * v, 60 * v, 0.6f), Envelope.Decay(0.7f, 0.005f), gain: 0.25f).LowPass(700);
    }

    /// <summary>A skeleton climbing out: earth sliding off and a dry clatter of bones finding each other.</summary>
    public static void BonesRise(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        s.Noise(NoiseColour.Brown, Envelope.Adsr(0.05f, 0.3f, 0.4f, 0.2f, 0.2f), gain: 0.5f).LowPass(600 * v);
        for (var i = 0; i < 7; i++)
        {
            var at = 0.25f + (i * 0.07f) + (i % 3 * 0.015f);
            s.Noise(NoiseColour.White, Envelope.Decay(0.03f, 0.001f), at, 0.35f).BandPass((1500 + (i % 4 * 350)) * v, 4);
            s.Tone(Wave.Triangle, Pitch.Sweep((900 + (i % 3 * 200)) * v, 700 * v, 0.03f), Envelope.Decay(0.04f, 0.001f), at, 0.15f);
        }
    }

    /// <summary>A skeleton struck apart: a sharp crack and its bones clattering to the floor.</summary>
    public static void BonesBreak(SoundBuilder s)
    {
        var v = s.Vary(0.06f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.05f, 0.001f), gain: 0.6f).BandPass(2200 * v, 1.5f);
        Thud(s, 140 * v, 0, 0.1f, 0.4f);
        for (var i = 0; i < 8; i++)
        {
            var at = 0.08f + (i * 0.05f) + (i * i * 0.004f);
            s.Noise(NoiseColour.White, Envelope.Decay(0.025f, 0.001f), at, 0.3f * (1 - (i * 0.08f))).BandPass((1200 + (i % 3 * 500)) * v, 4);
        }
    }
}
