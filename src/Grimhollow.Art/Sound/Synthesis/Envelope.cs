namespace Grimhollow.Art.Sound;

/// <summary>How loud a layer is over its life, from 0 to 1; every shape starts and ends at silence.</summary>
public readonly record struct Envelope
{
    const float Silence = 6.9f; // e^-6.9 is -60 dB

    readonly float attack, decay, sustain, hold, release;
    readonly bool exponential;

    Envelope(float attack, float decay, float sustain, float hold, float release, bool exponential)
    {
        this.attack = Math.Max(attack, 0.0005f);
        this.decay = decay;
        this.sustain = sustain;
        this.hold = hold;
        this.release = Math.Max(release, 0.002f);
        this.exponential = exponential;
    }

    /// <summary>Rise over <paramref name="attack"/>, fall towards <paramref name="sustain"/>, stay for <paramref name="hold"/>, then let go.</summary>
    public static Envelope Adsr(float attack, float decay, float sustain, float hold, float release) =>
        new(attack, decay, sustain, hold, release, false);

    /// <summary>A quick rise, then an exponential fall that reaches -60 dB after <paramref name="seconds"/>.</summary>
    public static Envelope Decay(float seconds, float attack = 0.002f) => new(attack, seconds, 0, 0, 0.002f, true);

    public float Seconds => attack + decay + hold + release;

    public float Level(float t)
    {
        if (t < 0 || t >= Seconds) return 0;
        if (t < attack) return t / attack;
        t -= attack;
        if (exponential) return t < decay ? MathF.Exp(-Silence * t / decay) : 0;
        var top = t < decay ? sustain + ((1 - sustain) * MathF.Exp(-4 * t / decay)) : sustain;
        if (t < decay + hold) return top;
        t -= decay + hold;
        return top * MathF.Exp(-Silence * t / release) * (1 - (t / release));
    }
}
