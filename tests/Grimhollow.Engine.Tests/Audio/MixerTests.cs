/*
 * Checks the audio mixer by ear of numbers: each test plays clips of known samples, pulls the
 * mixed stereo out by hand and compares single samples with the sum that the volumes predict.
 * Constant and Level make flat signals, so a sample's value tells which voices sound and how loud.
 * Pull stands in the place of an audio device, and the mixer's time moves on only as blocks are
 * pulled. A fade must therefore be pulled through before a settled level is read.
 */
namespace Grimhollow.Engine.Tests.Audio;

/// <summary>
/// xUnit runs the classes of one collection one after another, so the allocation counts here and in
/// CameraRigTests are not taken at the same time.
/// </summary>
[Collection(AllocationCounts.Name)]
public class MixerTests
{
    /// <summary>
    /// Counted in stereo frames, so a buffer for one block holds twice as many floats.
    /// </summary>
    const int Block = 480;

    static AudioClip Constant(float value, float seconds = 1) => new("constant", 1, Level(value, seconds));

    static float[] Level(float value, float seconds)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        Array.Fill(samples, value);
        return samples;
    }

    /// <summary>Pulls interleaved stereo in device-sized blocks.</summary>
    static float[] Pull(AudioMixer mixer, float seconds)
    {
        // Two floats a frame, left then right. The last block is cut to what remains, so any
        // length of time can be asked for.
        var output = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        for (var i = 0; i < output.Length; i += Block * 2) mixer.Mix(output.AsSpan(i, Math.Min(Block * 2, output.Length - i)));
        return output;
    }

    /// <summary>
    /// Forty voices at 0.9 would add up to 36, far outside the range. The second assertion matters
    /// as much as the first: a mixer that kept within range by going nearly silent would fail it.
    /// </summary>
    [Fact]
    public void Many_loud_sounds_at_once_never_leave_plus_minus_one()
    {
        var mixer = new AudioMixer();
        var loud = Constant(0.9f);
        var effects = mixer.AddChannel(volume: 1, pitchVariation: 0.1f);
        mixer.Music.Play(Constant(-0.9f, 2));
        for (var i = 0; i < 40; i++) effects.Play(loud);
        var output = Pull(mixer, 2);
        Assert.All(output, s => Assert.InRange(s, -1f, 1f));
        Assert.True(output.Max() > 0.8f);
    }

    /// <summary>
    /// Starts six voices more than the limit. The clip lasts a second, so after 0.1 s none has
    /// ended by itself, and the last sample equals the limit times the level only if the surplus
    /// voices have faded out completely.
    /// </summary>
    [Fact]
    public void Sounds_beyond_the_voice_limit_fade_out_the_oldest()
    {
        var mixer = new AudioMixer();
        var effects = mixer.AddChannel();
        // A level the clip's 16 bits hold exactly, so that the sum counts the voices.
        const float level = 32 * AudioClip.Step;
        var quiet = Constant(level);
        for (var i = 0; i < AudioMixer.VoiceLimit + 6; i++) effects.Play(quiet);
        var output = Pull(mixer, 0.1f);
        Assert.Equal(AudioMixer.VoiceLimit * level, output[^1], 1e-5f);
    }

    /// <summary>
    /// A clip made from a name alone has no samples until Fill. An effect played too early is
    /// dropped, while the music player holds on to its track and begins once the samples arrive, so
    /// the final 0.2 is the track alone.
    /// </summary>
    [Fact]
    public void A_sound_not_yet_made_is_skipped_and_music_waits_for_its_track()
    {
        var mixer = new AudioMixer();
        var effect = new AudioClip("late effect");
        var track = new AudioClip("late track");
        mixer.AddChannel().Play(effect);
        mixer.Music.Play(track);
        Assert.All(Pull(mixer, 0.5f), s => Assert.Equal(0, s));
        effect.Fill(1, Constant(0.1f).Samples!.Takes[0]);
        track.Fill(1, Constant(0.2f, 4).Samples!.Takes[0]);
        var output = Pull(mixer, MusicPlayer.FadeSeconds + 0.1f);
        Assert.Equal(0.2f, output[^1], 1e-4f);
    }

    /// <summary>
    /// Both waves make whole cycles in the loop, three left and five right, so the signal itself
    /// has no break at the seam. The differing waves also show up swapped channels.
    /// </summary>
    [Fact]
    public void Music_repeats_its_track_sample_for_sample_across_the_loop()
    {
        const int length = 4800;
        var samples = new float[length * 2];
        for (var i = 0; i < length; i++)
        {
            samples[i * 2] = 0.5f * MathF.Sin(MathF.Tau * 3 * i / length);
            samples[(i * 2) + 1] = 0.5f * MathF.Cos(MathF.Tau * 5 * i / length);
        }
        var mixer = new AudioMixer();
        mixer.Music.Play(new AudioClip("loop", 2, samples));
        var output = Pull(mixer, 2.5f);
        // The track fades in from its first frame, so comparison starts after the fade. Its
        // position runs on meanwhile, which is why output frame n matches track frame n modulo the
        // length.
        var settled = (int)((MusicPlayer.FadeSeconds + 0.1f) * AudioMixer.SampleRate);
        for (var n = settled; n < output.Length / 2; n++)
        {
            // To the clip's 16-bit step.
            Assert.Equal(samples[n % length * 2], output[n * 2], AudioClip.Step);
            Assert.Equal(samples[(n % length * 2) + 1], output[(n * 2) + 1], AudioClip.Step);
        }
    }

    [Fact]
    public void A_new_track_cross_fades_from_the_old_without_a_jump()
    {
        var mixer = new AudioMixer();
        mixer.Music.Play(Constant(0.4f, 10));
        Pull(mixer, 2);
        mixer.Music.Play(Constant(0.1f, 10));
        var output = Pull(mixer, MusicPlayer.FadeSeconds + 0.1f);
        // Steps by two to compare left samples with left samples. The midpoint check below rules
        // out a plain switch of tracks.
        for (var i = 2; i < output.Length; i += 2) Assert.True(Math.Abs(output[i] - output[i - 2]) < 1e-3f);
        Assert.True(output[output.Length / 2] is > 0.1f and < 0.4f);
        Assert.Equal(0.1f, output[^1], 1e-4f);
    }

    [Fact]
    public void Each_play_picks_a_take_and_a_rate_within_the_channel_s_variation()
    {
        var mixer = new AudioMixer();
        var effects = mixer.AddChannel(pitchVariation: 0.1f);
        var takes = new AudioClip("takes", 1, Level(0.1f, 0.1f), Level(0.2f, 0.1f));
        var levels = new HashSet<float>();
        var lengths = new HashSet<int>();
        for (var i = 0; i < 12; i++)
        {
            effects.Play(takes);
            // Pulls 0.2 s, longer than the slowest take (4800 / 0.9, about 5333 frames), so each
            // play has ended before the next begins.
            var output = Pull(mixer, 0.2f);
            levels.Add(MathF.Round(output[0], 3));
            // Halving turns the interleaved index into a frame number. Rates from 0.9 to 1.1 give
            // lengths from about 5333 down to 4364 frames, with two frames of slack at the ends.
            var length = Array.FindLastIndex(output, s => s != 0) / 2;
            Assert.InRange(length, 4800 / 1.1f - 2, 4800 / 0.9f + 2);
            lengths.Add(length);
        }
        Assert.Equal([0.1f, 0.2f], levels.Order());
        Assert.True(lengths.Count > 6);
    }

    [Fact]
    public void Each_channel_has_its_own_volume()
    {
        var mixer = new AudioMixer();
        var effects = mixer.AddChannel(volume: 0.5f);
        mixer.Music.Play(Constant(0.2f, 10));
        effects.Play(Constant(0.2f, 10), volume: 0.5f);
        Pull(mixer, 2);
        mixer.Music.Volume = 0;
        var output = Pull(mixer, 0.1f);
        // The clip's 0.2 times the channel's 0.5 times the play's 0.5 gives 0.05, with nothing
        // left of the muted music.
        Assert.Equal(0.05f, output[^1], 1e-4f);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var mixer = new AudioMixer();
        var effects = mixer.AddChannel(pitchVariation: 0.05f);
        var clip = Constant(0.1f, 0.05f);
        mixer.Music.Play(Constant(0.1f, 3));
        var block = new float[Block * 2];
        // One block is mixed before counting, so what the first mix sets up is left out.
        mixer.Mix(block);
        var allocated = AllocationCounts.During(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                effects.Play(clip);
                mixer.Mix(block);
            }
        });
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_game_with_no_device_plays_on_silently()
    {
        var test = new TestGame();
        var effects = test.Game.Audio.AddChannel();
        var clip = Constant(0.1f, 0.1f);
        test.Game.Audio.Music.Play(Constant(0.1f));
        for (var i = 0; i < 1000; i++)
        {
            effects.Play(clip);
            test.Frames(1);
        }
        Assert.Equal(0, test.Game.ErrorCount);
        // Pulled only after the thousand plays, to show that the mixer still has sound to give.
        Assert.Contains(Pull(test.Game.Audio, 0.05f), s => s != 0);
    }
}
