using System.Collections;
using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A pose of a rig by joint name, written as a list: <c>{ "ArmR", -120, 0, 15 }</c> turns the right
/// arm by Euler degrees. Poses are built once and shared by the clips of one rig.
/// </summary>
public sealed class Pose : IEnumerable<KeyValuePair<string, JointPose>>
{
    readonly Dictionary<string, JointPose> joints = [];
    readonly List<string> order = [];

    /// <summary>Turns a joint by Euler degrees, applied z, then x, then y.</summary>
    public void Add(string joint, float x, float y, float z) => Add(joint, new JointPose(Rotations.Euler(x, y, z)));

    /// <summary>Shifts a joint from its rest position: the hips bobbing as a figure walks.</summary>
    public void Add(string joint, Vector3 shift) => Add(joint, new JointPose(Shift: shift));

    public void Add(string joint, Quaternion turn, Vector3 shift) => Add(joint, new JointPose(turn, shift));

    public void Add(string joint, JointPose pose)
    {
        if (!joints.ContainsKey(joint)) order.Add(joint);
        joints[joint] = pose;
    }

    internal bool TryGet(string joint, out JointPose pose) => joints.TryGetValue(joint, out pose);

    /// <summary>A turn in Euler degrees, for poses that also shift or scale a joint.</summary>
    public static Quaternion Turn(float x, float y, float z) => Rotations.Euler(x, y, z);

    /// <summary>A shift of a joint from its rest position, in its parent's frame.</summary>
    public static Vector3 Shift(float x, float y, float z) => new(x, y, z);

    /// <summary>This pose with the joints of <paramref name="changes"/> replaced: a variation on a shared stance.</summary>
    public Pose With(Pose changes)
    {
        var result = new Pose();
        foreach (var (joint, pose) in this) result.Add(joint, pose);
        foreach (var (joint, pose) in changes) result.Add(joint, pose);
        return result;
    }

    /// <summary>
    /// The pose seen in a mirror down the figure's middle: left and right joints (names ending in L and
    /// R) trade places, turns and shifts are reflected. A stride's second step is its first, mirrored.
    /// </summary>
    public Pose Mirrored()
    {
        var result = new Pose();
        foreach (var (joint, pose) in this) result.Add(Counterpart(joint), Reflect(pose));
        return result;
    }

    static string Counterpart(string joint) => joint[^1] switch
    {
        'L' => joint[..^1] + "R",
        'R' => joint[..^1] + "L",
        _ => joint,
    };

    // A reflection in x keeps a turn's x axis part and reverses the other two.
    static JointPose Reflect(JointPose pose) => new(
        pose.Turn is { } t ? new Quaternion(t.X, -t.Y, -t.Z, t.W) : null,
        pose.Shift is { } s ? new Vector3(-s.X, s.Y, s.Z) : null,
        pose.Scale);

    public IEnumerator<KeyValuePair<string, JointPose>> GetEnumerator()
    {
        foreach (var joint in order) yield return new(joint, joints[joint]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
