using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// What one key does to one joint, relative to the joint's rest placement: a turn in the joint's own
/// frame, a shift in its parent's, a scale. What it leaves out stays free to follow other keys.
/// </summary>
public readonly record struct JointPose(Quaternion? Turn = null, Vector3? Shift = null, Vector3? Scale = null)
{
    public static implicit operator JointPose(Quaternion turn) => new(turn);
}
