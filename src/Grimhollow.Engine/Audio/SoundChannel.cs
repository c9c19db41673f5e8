namespace Grimhollow.Engine;

/// <summary>
/// A group of effects with one volume, such as the hero's attacks or the interface. Its sounds
/// overlap; each may be played a little higher or lower so that repeats do not sound alike.
/// </summary>
public sealed class SoundChannel
{
    readonly AudioMixer mixer;
    float volume;

    internal SoundChannel(AudioMixer mixer, float volume, float pitchVariation)
    {
        this.mixer = mixer;
        this.volume = volume;
        PitchVariation = pitchVariation;
    }

    /// <summary>Gain of everything on the channel, from 0; changes glide over one mixing block.</summary>
    public float Volume
    {
        get => Volatile.Read(ref volume);
        set => Volatile.Write(ref volume, Math.Max(0, value));
    }

    /// <summary>Largest change of playback rate, as a fraction: 0.05 plays between 0.95 and 1.05.</summary>
    public float PitchVariation { get; }

    /// <summary>Plays the clip once over whatever the channel plays; a clip not yet made is skipped.</summary>
    public void Play(AudioClip clip, float volume = 1)
    {
        if (!clip.IsReady) return;
        mixer.Post(new AudioCommand(AudioCommandKind.PlayEffect, clip, this, volume));
    }
}
