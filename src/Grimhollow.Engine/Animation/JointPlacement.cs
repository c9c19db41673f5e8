/*
 * Holds the mutable value that animation reads from a joint, samples over, blends and writes back
 * in one call.
 */
using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>A joint's local rotation, position and scale, as a pose is built up and blended.</summary>
struct JointPlacement
{
    public Quaternion Rotation;
    public Vector3 Position;
    public Vector3 Scale;

    public static JointPlacement Of(SceneObject joint) => new()
    {
        Rotation = joint.LocalRotation,
        Position = joint.LocalPosition,
        Scale = joint.LocalScale,
    };

    /// <summary>
    /// Weight 0 gives from and 1 gives to; Quaternion.Lerp takes the shorter way round and
    /// normalises, so the result stays a valid rotation.
    /// </summary>
    public static JointPlacement Blend(in JointPlacement from, in JointPlacement to, float weight) => new()
    {
        Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, weight),
        Position = Vector3.Lerp(from.Position, to.Position, weight),
        Scale = Vector3.Lerp(from.Scale, to.Scale, weight),
    };

    public readonly void ApplyTo(SceneObject joint) => joint.SetLocalPlacement(Position, Rotation, Scale);
}
