namespace Grimhollow.Engine;

/// <summary>
/// What a routine waits for before its next step. A value type, so that waiting allocates nothing.
/// <c>default</c> waits for the next frame.
/// </summary>
public readonly struct Wait
{
    internal enum Kind : byte { NextFrame, Seconds, RealSeconds, FrameEnd, Until, While }

    internal Kind What { get; }

    internal float Amount { get; }

    internal Func<bool>? Condition { get; }

    Wait(Kind what, float amount = 0, Func<bool>? condition = null)
    {
        What = what;
        Amount = amount;
        Condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>Seconds of scaled game time; a time scale of 0 holds the routine.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Seconds of unscaled time; runs on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>The end of the current frame, after drawing; also runs while paused.</summary>
    public static Wait FrameEnd => new(Kind.FrameEnd);

    /// <summary>Checked once a frame until it holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, condition: condition);
}
