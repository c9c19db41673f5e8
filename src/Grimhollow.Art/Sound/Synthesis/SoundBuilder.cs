using System.Buffers;
using Grimhollow.Engine;

namespace Grimhollow.Art.Sound;

/// <summary>
/// Builds one take of a sound, or one note of an instrument, from layers of tones, noise and
/// plucked strings. Its randomness is seeded, so the same take always sounds the same. The layers'
/// samples are lent from a pool and given back by <see cref="Mix"/>: a song plays thousands of notes,
/// and each note's layers would otherwise be large arrays left for the collector.
/// </summary>
public sealed class SoundBuilder(Rng random)
{
    public const int Rate = AudioClip.SampleRate;

    readonly List<Layer> layers = [];

    public Rng Random { get; } = random;

    /// <summary>A factor within <paramref name="amount"/> of 1 that differs from take to take.</summary>
    public float Vary(float amount) => 1 + Random.Range(-amount, amount);

    public Layer Tone(Wave wave, Pitch pitch, Envelope envelope, float at = 0, float gain = 1)
    {
        var length = Frames(envelope.Seconds);
        var samples = ArrayPool<float>.Shared.Rent(length);
        var oscillator = new Oscillator(wave, Random.Value);
        for (var i = 0; i < length; i++) samples[i] = oscillator.Next(pitch.At(i / (float)Rate));
        return Add(samples, length, envelope, at, gain);
    }

    public Layer Noise(NoiseColour colour, Envelope envelope, float at = 0, float gain = 1)
    {
        var length = Frames(envelope.Seconds);
        var samples = ArrayPool<float>.Shared.Rent(length);
        var noise = new NoiseSource(colour, Random);
        for (var i = 0; i < length; i++) samples[i] = noise.Next();
        return Add(samples, length, envelope, at, gain);
    }

    /// <summary>A plucked string ringing for <paramref name="ring"/> seconds to -60 dB; <paramref name="brightness"/> from 0 (dull) to 1.</summary>
    public Layer Pluck(float hz, float ring, float brightness, Envelope envelope, float at = 0, float gain = 1)
    {
        var length = Frames(envelope.Seconds);
        var samples = ArrayPool<float>.Shared.Rent(length);
        PluckedString.Render(hz, ring, brightness, samples.AsSpan(0, length), Random);
        return Add(samples, length, envelope, at, gain);
    }

    /// <summary>Frames from the start to the end of the last layer: the length of the mix.</summary>
    public int Length
    {
        get
        {
            var length = 0;
            foreach (var layer in layers) length = Math.Max(length, layer.Start + layer.Length);
            return length;
        }
    }

    /// <summary>The layers summed, as they are; the builder is empty again after.</summary>
    public float[] Mix()
    {
        var output = new float[Length];
        MixInto(output);
        return output;
    }

    /// <summary>
    /// The layers summed over the first <see cref="Length"/> frames of <paramref name="output"/>, which the caller
    /// lends: a song mixes thousands of notes one after another, each into the same room. The builder is empty again after.
    /// </summary>
    public void MixInto(Span<float> output)
    {
        output.Clear();
        foreach (var layer in layers)
        {
            layer.AddInto(output);
            ArrayPool<float>.Shared.Return(layer.Samples);
        }
        layers.Clear();
    }

    public static int Frames(float seconds) => (int)MathF.Ceiling(seconds * Rate);

    Layer Add(float[] samples, int length, Envelope envelope, float at, float gain)
    {
        var layer = new Layer(samples, length, envelope, Frames(at), gain);
        layers.Add(layer);
        return layer;
    }
}
