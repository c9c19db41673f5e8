namespace Grimhollow.Engine;

/// <summary>
/// Everything the game receives from outside: clocks, randomness, devices and stores. A window
/// hands in real ones; tests and tools hand in their own, so the game runs without a screen.
/// </summary>
public sealed record GameEnvironment
{
    /// <summary>The wall clock, for anything aligned with a server.</summary>
    public required TimeProvider Wall { get; init; }

    public ulong Seed { get; init; } = 1;

    public required IPreferenceStore Preferences { get; init; }

    public required DeviceFacts Device { get; init; }

    public ILinkOpener Links { get; init; } = NoLinks.Instance;

    public IVibrator Vibrator { get; init; } = NoVibrator.Instance;

    public ILog Log { get; init; } = ConsoleLog.Instance;

    /// <summary>
    /// The game owns its process, so a scene change may collect the whole heap while the loading picture is up. Off
    /// where many games share a process, as in tools that play hundreds of runs side by side, where each load would
    /// stop them all.
    /// </summary>
    public bool CollectOnSceneChange { get; init; }

    /// <summary>Under test a failing component fails the test instead of being logged.</summary>
    public bool RethrowErrors { get; init; }
}
