using Grimhollow.Engine;
using NAudio.Dsp;

namespace Grimhollow.Art.Sound;

/// <summary>
/// A plucked string: a burst of noise circling a delay line one period long, losing its highs on
/// every turn. An all-pass stage supplies the fraction of a sample that keeps it in tune.
/// </summary>
static class PluckedString
{
    public static void Render(float hz, float ring, float brightness, Span<float> output, Rng random)
    {
        var period = (SoundBuilder.Rate / hz) - 0.5f; // the averaging loss filter delays half a sample
        var whole = (int)MathF.Floor(period - 0.2f);
        var fraction = period - whole;
        var coefficient = (1 - fraction) / (1 + fraction);
        var line = new float[whole];
        var pick = BiQuadFilter.LowPassFilter(SoundBuilder.Rate, 400 + (brightness * brightness * 12_000), 0.7f);
        var mean = 0f;
        for (var i = 0; i < whole; i++)
        {
            line[i] = pick.Transform(random.Range(-1f, 1f));
            mean += line[i] / whole;
        }
        for (var i = 0; i < whole; i++) line[i] -= mean;

        var loss = MathF.Pow(0.001f, 1 / (ring * hz));
        float previous = 0, passIn = 0, passOut = 0;
        for (int i = 0, at = 0; i < output.Length; i++)
        {
            var x = line[at];
            output[i] = x;
            var averaged = 0.5f * (x + previous) * loss;
            previous = x;
            passOut = (coefficient * averaged) + passIn - (coefficient * passOut);
            passIn = averaged;
            line[at] = passOut;
            if (++at == whole) at = 0;
        }
    }
}
