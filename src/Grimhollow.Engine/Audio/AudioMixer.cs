namespace Grimhollow.Engine;

/// <summary>
/// Mixes music and effects into the interleaved stereo samples an audio device asks for. The game
/// thread plays and sets volumes; <see cref="Mix"/> runs on the device's thread, or in a test, and
/// without a device nothing pulls and the game runs on silently.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>Effects sounding at once; a further one fades out the oldest.</summary>
    public const int VoiceLimit = 24;

    // Room for voices fading out after being displaced.
    const int VoiceSlots = VoiceLimit + 8;

    readonly CommandRing commands = new(256);
    readonly Voice[] voices = new Voice[VoiceSlots];
    readonly MusicPlayer music;
    readonly SoftLimiter limiter = new();
    // Its own randomness, for the mixing thread: which take and how high a play sounds.
    readonly Rng random = new(0x5EED_A0D1);
    long started;

    public AudioMixer()
    {
        Music = new MusicChannel(this);
        music = new MusicPlayer(Music);
    }

    public MusicChannel Music { get; }

    /// <summary>A new effects channel; see <see cref="SoundChannel"/>.</summary>
    public SoundChannel AddChannel(float volume = 1, float pitchVariation = 0) => new(this, volume, pitchVariation);

    internal void Post(in AudioCommand command) => commands.TryWrite(command);

    /// <summary>Fills <paramref name="output"/>, interleaved stereo at <see cref="SampleRate"/>, with the mix.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        while (commands.TryRead(out var command)) Apply(command);
        music.MixInto(output);
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Active) voices[i].MixInto(output);
        }
        limiter.Process(output);
    }

    void Apply(in AudioCommand command)
    {
        switch (command.Kind)
        {
            case AudioCommandKind.PlayEffect:
                Start(command.Clip!.Samples!, command.Channel!, command.Volume);
                break;
            case AudioCommandKind.PlayMusic:
                music.Play(command.Clip!);
                break;
        }
    }

    void Start(ClipSamples clip, SoundChannel channel, float volume)
    {
        var free = -1;
        var sounding = 0;
        var oldest = -1;
        for (var i = 0; i < voices.Length; i++)
        {
            ref var v = ref voices[i];
            if (!v.Active)
            {
                if (free < 0) free = i;
                continue;
            }
            if (v.Releasing) continue;
            sounding++;
            if (oldest < 0 || v.Order < voices[oldest].Order) oldest = i;
        }
        if (sounding >= VoiceLimit) voices[oldest].Releasing = true;
        if (free < 0) return;
        var take = random.Range(0, clip.Takes.Length);
        var rate = 1 + random.Range(-channel.PitchVariation, channel.PitchVariation);
        voices[free].Start(clip, take, channel, volume, rate, started++);
    }
}
