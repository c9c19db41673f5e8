namespace Grimhollow.Engine;

/// <summary>A shape that casts, overlaps and triggers find.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports entry, stay and exit instead of blocking.</summary>
    public bool IsTrigger { get; set; }
}
