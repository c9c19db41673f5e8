using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.TestBed;

/// <summary>
/// Keeps the training dummy on its spot: its weight is a loose ball that blows shove about, pulled back to the spot
/// as by a spring, and the figure stands on the ball, leaning the way it is shoved.
/// </summary>
public sealed class DummyStand(RigidBody weight, SceneObject figure, Vector3 home) : Component
{
    // A spring of about a second's swing, damped so that a shove rocks once and settles.
    const float Stiffness = 40;
    const float Damping = 6;
    const float LeanPerSpeed = 0.09f;
    const float MaxLean = 0.5f;

    readonly Quaternion facing = figure.Rotation;

    protected override void PhysicsStep()
    {
        var off = (Position - home).Flat();
        var velocity = weight.Velocity.Flat();
        if (off.LengthSquared() < 1e-6f && velocity.LengthSquared() < 1e-6f) return;
        weight.AddForce(-((Stiffness * off) + (Damping * velocity)) * weight.Mass);
    }

    protected override void LateStep()
    {
        var velocity = weight.Velocity.Flat();
        var speed = velocity.Length();
        figure.Position = Position with { Y = figure.Position.Y };
        figure.Rotation = speed < 1e-3f
            ? facing
            : Quaternion.CreateFromAxisAngle(Vector3.Cross(Vector3.UnitY, velocity / speed), MathF.Min(MaxLean, speed * LeanPerSpeed)) * facing;
    }
}
