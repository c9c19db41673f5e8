namespace Grimhollow.Engine;

/// <summary>
/// A sound at the mixer's rate, mono or interleaved stereo, in one or more takes of which each play
/// picks one. A clip may be handed out before its samples exist; until then the mixer passes it by.
/// Its samples are kept in 16 bits, as the cache keeps them: below hearing after the mix, and half the memory.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48_000;

    /// <summary>The level of one step of a 16-bit sample.</summary>
    public const float Step = 1f / short.MaxValue;

    ClipSamples? samples;

    /// <summary>A clip whose samples come later, through <see cref="Fill"/>.</summary>
    public AudioClip(string name) => Name = name;

    public AudioClip(string name, int channels, params float[][] takes)
        : this(name) => Fill(channels, Array.ConvertAll(takes, Quantise));

    public string Name { get; }

    public bool IsReady => Samples is not null;

    /// <summary>Length of the first take in seconds; 0 until the clip is ready.</summary>
    public float Seconds => Samples is { } s ? s.Frames(0) / (float)SampleRate : 0;

    internal ClipSamples? Samples => Volatile.Read(ref samples);

    /// <summary>Gives the clip its samples; safe while a device thread mixes.</summary>
    public void Fill(int channels, params short[][] takes)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (takes.Length == 0) throw new ArgumentException("A clip needs at least one take.", nameof(takes));
        Volatile.Write(ref samples, new ClipSamples(channels, takes));
    }

    /// <summary>Samples from -1 to 1 as 16-bit steps, rounded to the nearest.</summary>
    public static short[] Quantise(float[] samples)
    {
        var steps = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) steps[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return steps;
    }

    public override string ToString() => Name;
}

/// <summary>The samples of a ready clip, published to the mixing thread as one reference.</summary>
sealed record ClipSamples(int Channels, short[][] Takes)
{
    public int Frames(int take) => Takes[take].Length / Channels;
}
