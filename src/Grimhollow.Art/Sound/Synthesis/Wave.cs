namespace Grimhollow.Art.Sound;

/// <summary>The shape of an oscillator's cycle.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>A running oscillator; saw and square are smoothed at their steps so they do not alias.</summary>
public struct Oscillator(Wave wave, float phase = 0)
{
    float phase = phase;

    /// <summary>The next sample at <paramref name="hz"/>, from -1 to 1.</summary>
    public float Next(float hz)
    {
        var step = hz / SoundBuilder.Rate;
        var t = phase;
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * t),
            Wave.Triangle => 1 - (4 * MathF.Abs(t - 0.5f)),
            Wave.Saw => (2 * t) - 1 - Blep(t, step),
            _ => (t < 0.5f ? 1 : -1) + Blep(t, step) - Blep((t + 0.5f) % 1, step),
        };
    }

    // Rounds the corner of a unit step so that its harmonics stop short of the sample rate.
    static float Blep(float t, float step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - (t * t) - 1;
        }
        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return (t * t) + t + t + 1;
        }
        return 0;
    }
}
