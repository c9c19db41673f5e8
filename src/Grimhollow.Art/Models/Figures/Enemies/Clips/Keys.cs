using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// Builds enemy clips whose every key is a whole pose: a joint a key leaves out stands at rest there,
/// rather than drifting towards the next key that names it. That is how the enemies' motions are written.
/// </summary>
static class Keys
{
    public static Clip Whole(string name, float seconds, bool loops, params ReadOnlySpan<(float At, Pose Pose, Ease Ease)> keys)
    {
        var turned = new HashSet<string>();
        var shifted = new HashSet<string>();
        var scaled = new HashSet<string>();
        foreach (var key in keys)
        {
            foreach (var (joint, pose) in key.Pose)
            {
                if (pose.Turn is not null) turned.Add(joint);
                if (pose.Shift is not null) shifted.Add(joint);
                if (pose.Scale is not null) scaled.Add(joint);
            }
        }
        var clip = new Clip(name, seconds, loops);
        foreach (var (at, pose, ease) in keys) clip.Add(at, Fill(pose, turned, shifted, scaled), ease);
        return clip;
    }

    /// <summary>The pose with its shifts grown by <paramref name="size"/>, for a figure built larger than a hero; turns keep.</summary>
    public static Pose Scaled(Pose pose, float size)
    {
        var scaled = new Pose();
        foreach (var (joint, jointPose) in pose) scaled.Add(joint, jointPose with { Shift = jointPose.Shift * size });
        return scaled;
    }

    static Pose Fill(Pose pose, HashSet<string> turned, HashSet<string> shifted, HashSet<string> scaled)
    {
        var whole = new Dictionary<string, JointPose>();
        foreach (var (joint, jointPose) in pose) whole[joint] = jointPose;
        foreach (var joint in turned) whole[joint] = Get(whole, joint) with { Turn = Get(whole, joint).Turn ?? Quaternion.Identity };
        foreach (var joint in shifted) whole[joint] = Get(whole, joint) with { Shift = Get(whole, joint).Shift ?? Vector3.Zero };
        foreach (var joint in scaled) whole[joint] = Get(whole, joint) with { Scale = Get(whole, joint).Scale ?? Vector3.One };
        var result = new Pose();
        foreach (var (joint, jointPose) in whole) result.Add(joint, jointPose);
        return result;
    }

    static JointPose Get(Dictionary<string, JointPose> pose, string joint) => pose.TryGetValue(joint, out var found) ? found : default;
}
