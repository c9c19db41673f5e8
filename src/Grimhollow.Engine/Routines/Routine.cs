namespace Grimhollow.Engine;

/// <summary>A running step routine; its owner ends it, or it ends with its owner's object.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
    }

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    internal Wait Current { get; set; }

    internal float Deadline { get; set; }

    /// <summary>The frame in which the current wait began; a next-frame wait resumes in a later one.</summary>
    internal long Frame { get; set; }

    public bool Running { get; internal set; } = true;
}
