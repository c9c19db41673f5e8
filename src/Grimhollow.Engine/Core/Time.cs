namespace Grimhollow.Engine;

/// <summary>The clock of the game running on this thread, for the many places that read it.</summary>
public static class Time
{
    public static float Delta => Game.Instance.Clock.Delta;

    public static float Now => Game.Instance.Clock.Now;

    public static float RealDelta => Game.Instance.Clock.RealDelta;
}
