namespace Grimhollow.Engine;

/// <summary>
/// A handle on a running tween, for setting it up as it starts and for ending it early. Once the
/// tween has ended, every call on its handle does nothing.
/// </summary>
public readonly struct Tween
{
    readonly TweenRecord? record;
    readonly int generation;

    internal Tween(TweenRecord record)
    {
        this.record = record;
        generation = record.Generation;
    }

    /// <summary>Still running, or waiting out its delay.</summary>
    public bool IsRunning => record is { Alive: true } r && r.Generation == generation;

    public Tween Ease(Ease ease)
    {
        if (IsRunning) record!.Ease = ease;
        return this;
    }

    /// <summary>Waits this long before it reads its start value and begins.</summary>
    public Tween Delay(float seconds)
    {
        if (IsRunning) record!.Delay = seconds;
        return this;
    }

    /// <summary>Runs on unscaled time, so that it goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        if (IsRunning) record!.Unscaled = true;
        return this;
    }

    /// <summary>Called once, after the final value has been written.</summary>
    public Tween Then(Action done)
    {
        if (IsRunning) record!.Done = done;
        return this;
    }

    /// <summary>Ends the tween where it is, without its callback.</summary>
    public void Kill()
    {
        if (IsRunning) TweenWorld.End(record!);
    }
}
