using Grimhollow.Engine;

namespace Grimhollow.Art.Sound;

/// <summary>How to make one sound or piece of music, by name, in one or more takes.</summary>
public abstract class SoundRecipe(string name, int channels, int takes)
{
    public string Name { get; } = name;

    public int Channels { get; } = channels;

    public int Takes { get; } = takes;

    /// <summary>The samples of one take, interleaved; the same take always renders the same.</summary>
    public abstract float[] Render(int take);

    /// <summary>A seed from the name and take that stays the same from run to run.</summary>
    protected Rng Seeded(int take)
    {
        var hash = 14_695_981_039_346_656_037UL;
        foreach (var c in Name) hash = (hash ^ c) * 1_099_511_628_211UL;
        return new Rng(hash + (ulong)take);
    }

    public override string ToString() => Name;
}

/// <summary>A short effect in three takes that differ a little, set to the common loudness.</summary>
public sealed class Effect(string name, Action<SoundBuilder> build) : SoundRecipe(name, 1, 3)
{
    public const float Loudness = -16;
    const float Ceiling = 0.95f;

    public override float[] Render(int take)
    {
        var sound = new SoundBuilder(Seeded(take));
        build(sound);
        var samples = sound.Mix();
        SoftenEdges(samples);
        Sound.Loudness.Normalise(samples, 1, Loudness, Ceiling);
        return samples;
    }

    // A millisecond in and five out, so that no sound starts or stops with a click.
    static void SoftenEdges(float[] samples)
    {
        var rise = Math.Min(samples.Length, SoundBuilder.Rate / 1000);
        var fall = Math.Min(samples.Length, SoundBuilder.Rate / 200);
        for (var i = 0; i < rise; i++) samples[i] *= i / (float)rise;
        for (var i = 0; i < fall; i++) samples[^(i + 1)] *= i / (float)fall;
    }
}

/// <summary>A looping piece of music, composed as a <see cref="Song"/>.</summary>
public sealed class Track(string name, Func<Song> compose) : SoundRecipe(name, 2, 1)
{
    public override float[] Render(int take) => compose().Render(Seeded(take));
}
