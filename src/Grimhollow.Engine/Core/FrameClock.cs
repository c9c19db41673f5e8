namespace Grimhollow.Engine;

/// <summary>
/// Game time. A frame counts as 0.1 s at most; the time scale slows, speeds or stops everything
/// that runs on scaled time, and the real time goes on regardless.
/// </summary>
public sealed class FrameClock
{
    public const float MaxFrame = 0.1f;

    /// <summary>The fixed physics step.</summary>
    public const float PhysicsStep = 0.02f;

    float scale = 1;

    /// <summary>Scaled seconds since the game began.</summary>
    public float Now { get; private set; }

    /// <summary>Unscaled seconds since the game began.</summary>
    public float RealNow { get; private set; }

    /// <summary>Scaled length of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Unscaled length of this frame, at most <see cref="MaxFrame"/>.</summary>
    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public float Scale
    {
        get => scale;
        set => scale = Math.Max(0, value);
    }

    internal void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, MaxFrame);
        Delta = RealDelta * scale;
        Now += Delta;
        RealNow += RealDelta;
        Frame++;
    }
}
