namespace Grimhollow.Engine;

/// <summary>The clock of the game running on this thread, for the many places that read it.</summary>
public static class Time
{
    public static float Delta => Game.Instance.Clock.Delta;

    public static float Now => Game.Instance.Clock.Now;

    public static float RealDelta => Game.Instance.Clock.RealDelta;

    public static float Scale
    {
        get => Game.Instance.Clock.Scale;
        set => Game.Instance.Clock.Scale = value;
    }

    /// <summary>The wall clock in UTC, as handed to the game.</summary>
    public static DateTimeOffset Utc => Game.Instance.Wall.GetUtcNow();
}
