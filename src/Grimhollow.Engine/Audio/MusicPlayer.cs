/*
 * Loops the current track while the one before it fades out, each held in a deck with its own
 * position and fade. Play shifts the decks, and MixInto then adds both to the block under one
 * shared volume ramp, so a cross-fade can span many blocks.
 */
namespace Grimhollow.Engine;

/// <summary>The music channel's side on the mixing thread: the looping track and the one fading out.</summary>
sealed class MusicPlayer(MusicChannel channel)
{
    public const float FadeSeconds = 1f;
    const float FadeStep = 1f / (FadeSeconds * AudioClip.SampleRate);

    Deck current;
    Deck leaving;
    float gain = channel.Volume;

    public void Play(AudioClip track)
    {
        // A third track during a cross-fade takes the place of the quieter of the two.
        if (leaving.Clip is null || current.Fade >= leaving.Fade) leaving = current;
        current = new Deck { Clip = track };
    }

    public void MixInto(Span<float> output)
    {
        var frames = output.Length / 2;
        var target = channel.Volume;
        // Spreads a volume change over the block: from 0.5 to 1 in 500 frames, each frame adds
        // 0.001.
        var step = (target - gain) / frames;
        current.MixInto(output, gain, step, FadeStep);
        leaving.MixInto(output, gain, step, -FadeStep);
        if (leaving.Fade <= 0) leaving = default;
        gain = target;
    }

    struct Deck
    {
        public AudioClip? Clip;
        public float Fade;
        int position;

        public void MixInto(Span<float> output, float gain, float gainStep, float fadeStep)
        {
            // A track without samples keeps its fade at 0, so its fade-in starts only when they
            // arrive.
            if (Clip?.Samples is not { } clip) return;
            var samples = clip.Takes[0];
            var stereo = clip.Channels == 2;
            var length = clip.Frames(0);
            var frames = output.Length / 2;
            var fade = Fade;
            var p = position;
            for (var f = 0; f < frames; f++)
            {
                fade = Math.Clamp(fade + fadeStep, 0, 1);
                gain += gainStep;
                // Smoothstep: fades of 0.25 and 0.75 weigh about 0.16 and 0.84, which still sum to
                // 1.
                var g = fade * fade * (3 - (2 * fade)) * gain * AudioClip.Step;
                float left = stereo ? samples[p * 2] : samples[p];
                var right = stereo ? samples[(p * 2) + 1] : left;
                output[f * 2] += left * g;
                output[(f * 2) + 1] += right * g;
                if (++p == length) p = 0;
            }
            position = p;
            Fade = fade;
        }
    }
}
