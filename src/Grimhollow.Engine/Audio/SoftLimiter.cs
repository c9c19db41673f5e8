namespace Grimhollow.Engine;

/// <summary>
/// Keeps the mix inside ±1: the gain falls within a millisecond when peaks pass the ceiling and
/// recovers over a fifth of a second, and a soft knee rounds off what gets through.
/// </summary>
sealed class SoftLimiter
{
    const float Ceiling = 0.85f;
    const float Knee = 0.9f;
    static readonly float Attack = 1 - MathF.Exp(-1f / (0.001f * AudioClip.SampleRate));
    static readonly float Release = 1 - MathF.Exp(-1f / (0.2f * AudioClip.SampleRate));

    float gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            var wanted = peak > Ceiling ? Ceiling / peak : 1;
            gain += (wanted - gain) * (wanted < gain ? Attack : Release);
            stereo[i] = Saturate(stereo[i] * gain);
            stereo[i + 1] = Saturate(stereo[i + 1] * gain);
        }
    }

    static float Saturate(float x)
    {
        var size = Math.Abs(x);
        if (size <= Knee) return x;
        if (float.IsNaN(size)) return 0;
        var rounded = Knee + ((1 - Knee) * MathF.Tanh((size - Knee) / (1 - Knee)));
        return MathF.CopySign(rounded, x);
    }
}
