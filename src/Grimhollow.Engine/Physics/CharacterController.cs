using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A standing capsule that moves by request rather than by forces: it slides along what blocks
/// it, comes to rest on floors, and tells whether it stands on one. It triggers like any collider.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>Whether the last move ended on something flat enough to stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves by <paramref name="displacement"/> as far as walls allow, sliding along them.</summary>
    public void Move(Vector3 displacement)
    {
        if (World is null)
        {
            Position += displacement;
            return;
        }
        Position += World.MoveCharacter(this, displacement, out var grounded);
        IsGrounded = grounded;
        World.Sync(this);
    }
}
