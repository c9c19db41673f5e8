using NAudio.Dsp;

namespace Grimhollow.Art.Sound;

/// <summary>
/// Loudness as heard: the loudest 50 ms of a sound, weighted away from the bass that the ear hears
/// less, in decibels of full scale. Sounds are set to one loudness so that none stands out.
/// </summary>
public static class Loudness
{
    const int Window = SoundBuilder.Rate / 20;
    const int Hop = SoundBuilder.Rate / 200;

    /// <summary>Loudness of interleaved samples with <paramref name="channels"/> channels.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels)
    {
        var frames = samples.Length / channels;
        var low = new BiQuadFilter[channels];
        var high = new BiQuadFilter[channels];
        for (var c = 0; c < channels; c++)
        {
            low[c] = BiQuadFilter.HighPassFilter(SoundBuilder.Rate, 120, 0.5f);
            high[c] = BiQuadFilter.HighShelf(SoundBuilder.Rate, 2000, 1, 4);
        }
        // Power summed a hop at a time, and a window the sum of its last hops: a minute of music needs no
        // running total as long as itself.
        var hops = new double[Window / Hop];
        double hop = 0, total = 0, loudest = 0;
        var filled = 0;
        for (var f = 0; f < frames; f++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++)
            {
                var x = high[c].Transform(low[c].Transform(samples[(f * channels) + c]));
                sum += x * x;
            }
            hop += sum;
            total += sum;
            if ((f + 1) % Hop != 0) continue;
            hops[filled++ % hops.Length] = hop;
            hop = 0;
            if (filled < hops.Length) continue;
            var window = 0.0;
            foreach (var h in hops) window += h;
            loudest = Math.Max(loudest, window / Window);
        }
        // A sound shorter than a window is one window, all of it.
        if (frames < Window && frames > 0) loudest = total / frames;
        return 10 * MathF.Log10((float)Math.Max(loudest, 1e-12));
    }

    /// <summary>Scales the samples to <paramref name="target"/> dB, or less if a peak would pass <paramref name="ceiling"/>.</summary>
    public static void Normalise(Span<float> samples, int channels, float target, float ceiling)
    {
        var gain = MathF.Pow(10, (target - Of(samples, channels)) / 20);
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        gain = Math.Min(gain, ceiling / Math.Max(peak, 1e-6f));
        foreach (ref var s in samples) s *= gain;
    }
}
