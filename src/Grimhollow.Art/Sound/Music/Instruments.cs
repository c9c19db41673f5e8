namespace Grimhollow.Art.Sound;

/// <summary>The instruments of the game's music, each a few layers under envelopes.</summary>
static class Instruments
{
    /// <summary>A bright lute for village melodies.</summary>
    public static void Lute(SoundBuilder s, float hz, float seconds, float velocity)
    {
        var life = Envelope.Adsr(0.001f, 0, 1, seconds + 0.5f, 0.35f);
        s.Pluck(hz, 1.8f, 0.75f * velocity, life, gain: 0.8f * velocity);
        s.Pluck(hz * 2, 0.9f, 0.5f, life, gain: 0.12f * velocity);
    }

    /// <summary>A soft harp for broken chords.</summary>
    public static void Harp(SoundBuilder s, float hz, float seconds, float velocity)
    {
        s.Pluck(hz, 3f, 0.45f, Envelope.Adsr(0.002f, 0, 1, seconds + 1.2f, 0.6f), gain: 0.7f * velocity);
    }

    /// <summary>A round plucked bass with a sine beneath it.</summary>
    public static void PluckedBass(SoundBuilder s, float hz, float seconds, float velocity)
    {
        var life = Envelope.Adsr(0.003f, 0, 1, seconds + 0.2f, 0.25f);
        s.Pluck(hz, 2.5f, 0.3f, life, gain: 0.8f * velocity);
        s.Tone(Wave.Sine, hz, Envelope.Adsr(0.01f, seconds * 0.8f, 0.5f, seconds * 0.2f, 0.25f), gain: 0.5f * velocity);
    }

    /// <summary>A warm, slow pad behind the village tune.</summary>
    public static void WarmPad(SoundBuilder s, float hz, float seconds, float velocity)
    {
        var life = Envelope.Adsr(0.7f, 0.5f, 0.8f, Math.Max(0, seconds - 0.9f), 1.2f);
        s.Tone(Wave.Triangle, hz, life, gain: 0.5f * velocity);
        s.Tone(Wave.Saw, hz * 1.004f, life, gain: 0.25f * velocity).LowPass(900);
        s.Tone(Wave.Saw, hz * 0.996f, life, gain: 0.25f * velocity).LowPass(900);
    }

    /// <summary>A cold, dark pad for the dungeon.</summary>
    public static void DarkPad(SoundBuilder s, float hz, float seconds, float velocity)
    {
        var life = Envelope.Adsr(0.9f, 0.8f, 0.75f, Math.Max(0, seconds - 1.2f), 1.5f);
        s.Tone(Wave.Saw, hz * 1.006f, life, gain: 0.35f * velocity).LowPass(650, 0.9f);
        s.Tone(Wave.Saw, hz * 0.994f, life, gain: 0.35f * velocity).LowPass(650, 0.9f);
        s.Tone(Wave.Triangle, hz, life, gain: 0.3f * velocity);
    }

    /// <summary>A growling pulse for driving sixteenth notes.</summary>
    public static void PulseBass(SoundBuilder s, float hz, float seconds, float velocity)
    {
        var life = Envelope.Adsr(0.003f, 0.12f, 0.35f, Math.Max(0, seconds - 0.1f), 0.05f);
        s.Tone(Wave.Saw, hz, life, gain: 0.6f * velocity).LowPass(380 + (500 * velocity), 1.4f).Drive(1.6f);
        s.Tone(Wave.Sine, hz, life, gain: 0.6f * velocity);
    }

    /// <summary>A low horn for the dungeon's slow tune.</summary>
    public static void Horn(SoundBuilder s, float hz, float seconds, float velocity)
    {
        var life = Envelope.Adsr(0.09f, 0.3f, 0.8f, seconds, 0.45f);
        s.Tone(Wave.Saw, hz, life, gain: 0.45f * velocity).LowPass(1100, 0.8f);
        s.Tone(Wave.Square, hz * 1.003f, life, gain: 0.25f * velocity).LowPass(800);
        s.Tone(Wave.Sine, hz, life, gain: 0.3f * velocity);
    }

    public static void Kick(SoundBuilder s, float hz, float seconds, float velocity)
    {
        s.Tone(Wave.Sine, Pitch.Sweep(120, 44, 0.09f), Envelope.Decay(0.45f, 0.001f), gain: velocity);
        s.Noise(NoiseColour.White, Envelope.Decay(0.02f, 0.0005f), gain: 0.25f * velocity).LowPass(2500);
    }

    /// <summary>A deep skin drum, tuned by the note it plays.</summary>
    public static void Tom(SoundBuilder s, float hz, float seconds, float velocity)
    {
        s.Tone(Wave.Sine, Pitch.Sweep(hz * 1.6f, hz, 0.06f), Envelope.Decay(0.5f, 0.001f), gain: 0.8f * velocity);
        s.Noise(NoiseColour.Brown, Envelope.Decay(0.12f, 0.001f), gain: 0.5f * velocity).LowPass(900);
    }

    public static void Shaker(SoundBuilder s, float hz, float seconds, float velocity)
    {
        s.Noise(NoiseColour.White, Envelope.Adsr(0.008f, 0.03f, 0, 0, 0.01f), gain: 0.5f * velocity).HighPass(6500).LowPass(11000);
    }
}
