using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Heroes.Controls;

/// <summary>The arrow at the hero's feet that turns toward the next room's start; it only turns, and hangs on the hero.</summary>
public sealed class FollowArrow : Component
{
    /// <summary>Where to point; zero points nowhere.</summary>
    public Vector3 targetPos;

    protected override void Step()
    {
        if (targetPos.LengthSquared() < 1e-10f) return;
        var flat = (targetPos - Position).Flat();
        if (flat.LengthSquared() < 1e-10f) return;
        Rotation = Quaternion.Normalize(Quaternion.Slerp(Rotation, Rotations.Look(flat), Math.Min(1, Game.Clock.Delta * 15)));
    }
}
