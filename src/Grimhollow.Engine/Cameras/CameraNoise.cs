using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// The shake of a camera view: smooth noise on position and turn, scaled by <see cref="AmplitudeGain"/>.
/// A gain of 0, the default, leaves the view still.
/// </summary>
public sealed class CameraNoise
{
    readonly uint[] seeds = new uint[6];
    float time;

    internal CameraNoise() { }

    /// <summary>Multiplies every amplitude; the game's shakes set it and set it back to 0.</summary>
    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; } = 1;

    /// <summary>Greatest offset in units along the view's own axes at a gain of 1.</summary>
    public Vector3 PositionAmplitude { get; set; } = new(0.25f, 0.25f, 0.1f);

    /// <summary>Greatest turn in degrees about the view's own axes at a gain of 1.</summary>
    public Vector3 RotationAmplitude { get; set; } = new(1.2f, 1.2f, 0.8f);

    /// <summary>Swings per second at a frequency gain of 1.</summary>
    public float Frequency { get; set; } = 8;

    internal void Seed(Rng random)
    {
        for (var i = 0; i < seeds.Length; i++) seeds[i] = random.NextUInt();
    }

    /// <summary>Moves the noise on by <paramref name="delta"/> and gives the offset and turn to add to the view.</summary>
    internal void Sample(float delta, out Vector3 offset, out Quaternion turn)
    {
        time += delta * Frequency * FrequencyGain;
        if (AmplitudeGain <= 0)
        {
            offset = Vector3.Zero;
            turn = Quaternion.Identity;
            return;
        }
        offset = new Vector3(Channel(0), Channel(1), Channel(2)) * PositionAmplitude * AmplitudeGain;
        var degrees = new Vector3(Channel(3), Channel(4), Channel(5)) * RotationAmplitude * AmplitudeGain;
        turn = Rotations.Euler(degrees);
    }

    float Channel(int i) => SmoothNoise.Shake(time, seeds[i]);
}
