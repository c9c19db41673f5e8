namespace Grimhollow.Engine;

/// <summary>One state of a puppeteer: a bound clip played at a speed, with a tag the game can ask about.</summary>
public sealed class Act
{
    static readonly Clip Still = new("Still", 1, loops: true);

    /// <summary>An act without a clip holds the rest pose; a camera rig's views are acts of that kind.</summary>
    public Act(string name, BoundClip? clip = null)
    {
        Name = name;
        Clip = clip ?? new BoundClip(Still);
    }

    public string Name { get; }

    public BoundClip Clip { get; }

    /// <summary>A group name that several acts may share, such as "Idle"; empty for none.</summary>
    public string Tag { get; init; } = "";

    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>, such as "AttackSpeed".</summary>
    public string? SpeedBy { get; init; }

    public override string ToString() => Name;
}
