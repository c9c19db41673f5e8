namespace Grimhollow.Engine;

/// <summary>
/// A clip with one figure's events: actions at points of normalised time, fired once on every pass
/// the playhead makes over them.
/// </summary>
public sealed class BoundClip
{
    readonly List<(float At, Action Action)> events = [];

    public BoundClip(Clip clip) => Clip = clip;

    public Clip Clip { get; }

    internal int EventCount => events.Count;

    public static implicit operator BoundClip(Clip clip) => new(clip);

    /// <summary>Adds an action at normalised time <paramref name="at"/>; actions at one time fire in the order they were added.</summary>
    public BoundClip At(float at, Action action)
    {
        if (at is < 0 or > 1) throw new ArgumentOutOfRangeException(nameof(at), at, $"Clip {Clip.Name}: events lie between 0 and 1.");
        var slot = events.Count;
        while (slot > 0 && events[slot - 1].At > at) slot--;
        events.Insert(slot, (at, action));
        return this;
    }

    public BoundClip AtEnd(Action action) => At(1, action);

    internal (float At, Action Action) Event(int index) => events[index];
}
