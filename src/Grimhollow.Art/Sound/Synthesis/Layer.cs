using NAudio.Dsp;

namespace Grimhollow.Art.Sound;

/// <summary>One strand of a sound: a source shaped by filters, then by its envelope, placed at its start.</summary>
public sealed class Layer
{
    readonly float[] samples;
    readonly Envelope envelope;

    // The samples may be a lent buffer longer than the layer; only its first Length count.
    internal Layer(float[] samples, int length, Envelope envelope, int start, float gain)
    {
        this.samples = samples;
        Length = length;
        this.envelope = envelope;
        Start = start;
        Gain = gain;
    }

    internal int Start { get; }

    internal int Length { get; }

    internal float[] Samples => samples;

    internal float Gain { get; }

    public Layer LowPass(float hz, float q = 0.707f) => Filter(BiQuadFilter.LowPassFilter(SoundBuilder.Rate, hz, q));

    public Layer HighPass(float hz, float q = 0.707f) => Filter(BiQuadFilter.HighPassFilter(SoundBuilder.Rate, hz, q));

    public Layer BandPass(float hz, float q = 1) => Filter(BiQuadFilter.BandPassFilterConstantPeakGain(SoundBuilder.Rate, hz, q));

    /// <summary>Rounds the layer into a soft overdrive, for grit.</summary>
    public Layer Drive(float amount)
    {
        for (var i = 0; i < Length; i++) samples[i] = MathF.Tanh(samples[i] * amount) / MathF.Tanh(amount);
        return this;
    }

    Layer Filter(BiQuadFilter filter)
    {
        for (var i = 0; i < Length; i++) samples[i] = filter.Transform(samples[i]);
        return this;
    }

    internal void AddInto(Span<float> output)
    {
        for (var i = 0; i < Length && Start + i < output.Length; i++)
        {
            output[Start + i] += samples[i] * envelope.Level(i / (float)SoundBuilder.Rate) * Gain;
        }
    }
}
