namespace Grimhollow.Engine;

/// <summary>One looping track at a time; a new track cross-fades with the old one.</summary>
public sealed class MusicChannel
{
    readonly AudioMixer mixer;
    float volume = 1;

    internal MusicChannel(AudioMixer mixer) => this.mixer = mixer;

    public float Volume
    {
        get => Volatile.Read(ref volume);
        set => Volatile.Write(ref volume, Math.Max(0, value));
    }

    /// <summary>The track asked for last, playing or waiting for its samples.</summary>
    public AudioClip? Track { get; private set; }

    /// <summary>Loops <paramref name="track"/> from its start, once its samples are ready.</summary>
    public void Play(AudioClip track)
    {
        if (track == Track) return;
        Track = track;
        mixer.Post(new AudioCommand(AudioCommandKind.PlayMusic, track, null, 1));
    }
}
