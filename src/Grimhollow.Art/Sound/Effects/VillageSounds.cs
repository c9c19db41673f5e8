using static Grimhollow.Art.Sound.Strokes;

namespace Grimhollow.Art.Sound;

/// <summary>The village's work and news: building, finishing, missions, mail, war horns.</summary>
static class VillageSounds
{
    /// <summary>Work begins: three hammer blows on timber and a nail.</summary>
    public static void UpgradeStart(SoundBuilder s)
    {
        for (var i = 0; i < 3; i++)
        {
            var v = s.Vary(0.05f);
            var at = i * 0.2f;
            Thud(s, 150 * v, at, 0.12f, 0.7f);
            s.Noise(NoiseColour.Pink, Envelope.Decay(0.05f, 0.0005f), at, 0.6f).BandPass(1400 * v, 1.5f);
            Ping(s, 1900 * v, at, 0.2f, 0.25f);
        }
    }

    /// <summary>A building stands: a short rising fanfare of bells.</summary>
    public static void UpgradeFinish(SoundBuilder s)
    {
        var v = s.Vary(0.01f);
        float[] notes = [392, 523.3f, 659.3f, 784];
        float[] when = [0, 0.1f, 0.2f, 0.32f];
        for (var i = 0; i < notes.Length; i++) Bell(s, notes[i] * v, when[i], i == 3 ? 1.1f : 0.5f, i == 3 ? 1 : 0.7f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.5f, 0.01f), 0.32f, 0.06f).HighPass(7000);
    }

    /// <summary>A hero grows stronger: a swelling brass chord crowned by a bell.</summary>
    public static void HeroUpgradeFinish(SoundBuilder s)
    {
        var v = s.Vary(0.01f);
        float[] chord = [196, 246.9f, 293.7f, 392];
        var swell = Envelope.Adsr(0.12f, 0.3f, 0.7f, 0.5f, 0.5f);
        foreach (var hz in chord)
        {
            s.Tone(Wave.Saw, hz * v, swell, gain: 0.28f).LowPass(1600);
            s.Tone(Wave.Saw, hz * 1.004f * v, swell, gain: 0.2f).LowPass(1200);
        }
        Bell(s, 784 * v, 0.15f, 1.2f, 0.6f);
        Bell(s, 1174.7f * v, 0.3f, 1, 0.4f);
    }

    /// <summary>A panel put away: a soft falling swish.</summary>
    public static void PanelClose(SoundBuilder s)
    {
        var v = s.Vary(0.04f);
        s.Tone(Wave.Sine, Pitch.Sweep(880 * v, 420 * v, 0.09f), Envelope.Decay(0.12f, 0.002f), gain: 0.6f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.02f, 0.04f, 0.4f, 0.02f, 0.05f), gain: 0.35f).BandPass(2000 * v, 1.5f);
    }

    /// <summary>A mission done: a bright jingle and coins.</summary>
    public static void MissionComplete(SoundBuilder s)
    {
        var v = s.Vary(0.01f);
        float[] notes = [659.3f, 784, 987.8f, 1318.5f];
        for (var i = 0; i < notes.Length; i++) Bell(s, notes[i] * v, i * 0.08f, 0.6f, 0.7f);
        Ping(s, 2637 * v, 0.32f, 0.4f, 0.3f);
        Ping(s, 3136 * v, 0.38f, 0.35f, 0.25f);
    }

    /// <summary>A letter arrives: the flap of paper and a little bell rung twice.</summary>
    public static void MailArrives(SoundBuilder s)
    {
        var v = s.Vary(0.03f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.01f, 0.05f, 0.3f, 0.03f, 0.05f), gain: 0.5f).BandPass(3000 * v, 1.2f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.01f, 0.04f, 0.3f, 0.02f, 0.05f), 0.07f, 0.4f).BandPass(2400 * v, 1.2f);
        Bell(s, 1568 * v, 0.14f, 0.5f, 0.6f);
        Bell(s, 1568 * v, 0.3f, 0.6f, 0.5f);
    }

    /// <summary>Troops march out: a war horn's long call.</summary>
    public static void WorldAttack(SoundBuilder s)
    {
        var v = s.Vary(0.02f);
        var call = Envelope.Adsr(0.18f, 0.4f, 0.8f, 0.6f, 0.35f);
        s.Tone(Wave.Saw, Pitch.Sweep(98 * v, 110 * v, 0.25f), call, gain: 0.6f).LowPass(900).Drive(1.5f);
        s.Tone(Wave.Saw, Pitch.Sweep(196 * v, 220 * v, 0.25f), call, gain: 0.3f).LowPass(1400);
        s.Tone(Wave.Sine, Pitch.Sweep(49 * v, 55 * v, 0.25f), call, gain: 0.4f);
        s.Noise(NoiseColour.Pink, Envelope.Adsr(0.15f, 0.3f, 0.5f, 0.6f, 0.3f), gain: 0.08f).BandPass(1200, 1);
    }

    /// <summary>The way down opens: a low gong with a dark hum under it.</summary>
    public static void DungeonPanelOpen(SoundBuilder s)
    {
        var v = s.Vary(0.02f);
        s.Tone(Wave.Sine, 98 * v, Envelope.Decay(1.4f, 0.004f), gain: 0.8f);
        s.Tone(Wave.Sine, 98 * 2.41f * v, Envelope.Decay(0.9f, 0.004f), gain: 0.4f);
        s.Tone(Wave.Sine, 98 * 3.93f * v, Envelope.Decay(0.5f, 0.004f), gain: 0.25f);
        s.Noise(NoiseColour.Brown, Envelope.Adsr(0.2f, 0.4f, 0.5f, 0.3f, 0.5f), gain: 0.4f).LowPass(250);
        s.Noise(NoiseColour.White, Envelope.Decay(0.04f, 0.001f), gain: 0.3f).BandPass(1500, 1);
    }
}
