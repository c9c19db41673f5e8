using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>The common rule of both sticks: a drag within a radius as a value in the unit circle, with a dead zone and per-axis snapping.</summary>
public sealed class StickInput
{
    /// <summary>Deflections shorter than this fraction of the radius read as none.</summary>
    public float DeadZone { get; set; } = 0.12f;

    /// <summary>The horizontal value is -1, 0 or 1.</summary>
    public bool SnapHorizontal { get; set; }

    public bool SnapVertical { get; set; }

    public Vector2 Read(Vector2 drag, float radius)
    {
        if (radius <= 0) return Vector2.Zero;
        var v = drag / radius;
        var length = v.Length();
        if (length > 1) v /= length;
        if (length < DeadZone) return Vector2.Zero;
        if (SnapHorizontal) v.X = Snap(v.X);
        if (SnapVertical) v.Y = Snap(v.Y);
        return v;
    }

    // An axis snaps to its sign once it carries at least half of the deflection.
    static float Snap(float axis) => MathF.Abs(axis) < 0.5f ? 0 : MathF.Sign(axis);
}
