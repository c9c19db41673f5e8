namespace Grimhollow.Engine;

/// <summary>
/// A sound at the mixer's rate, mono or interleaved stereo, in one or more takes of which each play
/// picks one. A clip may be handed out before its samples exist; until then the mixer passes it by.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48_000;

    ClipSamples? samples;

    /// <summary>A clip whose samples come later, through <see cref="Fill"/>.</summary>
    public AudioClip(string name) => Name = name;

    public AudioClip(string name, int channels, params float[][] takes)
        : this(name) => Fill(channels, takes);

    public string Name { get; }

    public bool IsReady => Samples is not null;

    /// <summary>Length of the first take in seconds; 0 until the clip is ready.</summary>
    public float Seconds => Samples is { } s ? s.Frames(0) / (float)SampleRate : 0;

    internal ClipSamples? Samples => Volatile.Read(ref samples);

    /// <summary>Gives the clip its samples; safe while a device thread mixes.</summary>
    public void Fill(int channels, params float[][] takes)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (takes.Length == 0) throw new ArgumentException("A clip needs at least one take.", nameof(takes));
        Volatile.Write(ref samples, new ClipSamples(channels, takes));
    }

    public override string ToString() => Name;
}

/// <summary>The samples of a ready clip, published to the mixing thread as one reference.</summary>
sealed record ClipSamples(int Channels, float[][] Takes)
{
    public int Frames(int take) => Takes[take].Length / Channels;
}
