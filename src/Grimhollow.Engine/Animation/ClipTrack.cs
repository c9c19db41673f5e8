using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Everything a clip does to one joint.</summary>
sealed class ClipTrack(string joint, Channel<Quaternion> turns, Channel<Vector3> shifts, Channel<Vector3> scales)
{
    public string Joint { get; } = joint;

    /// <summary>Poses the joint at normalised time <paramref name="t"/>, on top of its rest placement.</summary>
    public void Sample(float t, bool loops, in JointPlacement rest, ref JointPlacement pose)
    {
        if (!turns.IsEmpty)
        {
            var (from, to, u) = turns.Locate(t, loops);
            pose.Rotation = rest.Rotation * Quaternion.Lerp(from, to, u);
        }
        if (!shifts.IsEmpty)
        {
            var (from, to, u) = shifts.Locate(t, loops);
            pose.Position = rest.Position + Vector3.Lerp(from, to, u);
        }
        if (!scales.IsEmpty)
        {
            var (from, to, u) = scales.Locate(t, loops);
            pose.Scale = rest.Scale * Vector3.Lerp(from, to, u);
        }
    }
}
