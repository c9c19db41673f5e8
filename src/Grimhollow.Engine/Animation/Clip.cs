using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A keyed motion, shared by every figure of one rig: poses at points of normalised time, each
/// reached with an easing. Written as a list, it reads like the motion:
/// <code>
/// public static readonly Clip Slam = new("Warrior.Slam", seconds: 1.2f)
/// {
///     { 0.00f, Guard },
///     { 0.30f, WindUp, Ease.Out },
///     { 0.38f, Strike, Ease.In },
///     { 1.00f, FollowThrough },
/// };
/// </code>
/// A figure binds its own events to it with <see cref="At"/>.
/// </summary>
[SuppressMessage("Design", "CA1010", Justification = "Enumerable only so that it can be written as a list.")]
[SuppressMessage("Naming", "CA1710", Justification = "Not a collection; a list initialiser describes it.")]
public sealed class Clip : IEnumerable
{
    readonly List<(float At, Pose Pose, Ease Ease)> keys = [];
    ClipTrack[]? tracks;

    public Clip(string name, float seconds, bool loops = false)
    {
        if (seconds <= 0) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"Clip {name} needs a length.");
        Name = name;
        Length = seconds;
        Loops = loops;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    // Games on two threads may compile a shared clip at once; both get equal tracks.
    /// <summary>The tracks per joint; fixed once a figure first uses the clip.</summary>
    internal ClipTrack[] Tracks => tracks ??= Compile();

    /// <summary>Reaches <paramref name="pose"/> at normalised time <paramref name="at"/>, easing in from the key before.</summary>
    public void Add(float at, Pose pose, Ease ease = Ease.InOut)
    {
        if (tracks is not null) throw new InvalidOperationException($"Clip {Name} is already in use and can take no more keys.");
        if (at is < 0 or > 1) throw new ArgumentOutOfRangeException(nameof(at), at, $"Clip {Name}: keys lie between 0 and 1.");
        // Kept in order of time; keys at one time stay in the order written, so the later one snaps.
        var slot = keys.Count;
        while (slot > 0 && keys[slot - 1].At > at) slot--;
        keys.Insert(slot, (at, pose, ease));
    }

    /// <summary>Binds an action to normalised time <paramref name="at"/> for one figure.</summary>
    public BoundClip At(float at, Action action) => new BoundClip(this).At(at, action);

    /// <summary>Binds an action to the end of each pass for one figure.</summary>
    public BoundClip AtEnd(Action action) => new BoundClip(this).AtEnd(action);

    /// <summary>The same motion with left and right swapped (see <see cref="Pose.Mirrored"/>): a cast from the other hand.</summary>
    public Clip Mirrored(string name)
    {
        var mirror = new Clip(name, Length, Loops);
        foreach (var (at, pose, ease) in keys) mirror.Add(at, pose.Mirrored(), ease);
        return mirror;
    }

    public override string ToString() => Name;

    ClipTrack[] Compile()
    {
        var joints = new List<string>();
        foreach (var key in keys)
        {
            foreach (var (joint, _) in key.Pose)
                if (!joints.Contains(joint)) joints.Add(joint);
        }
        var result = new ClipTrack[joints.Count];
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            var turns = new List<(float, Quaternion, Ease)>();
            var shifts = new List<(float, Vector3, Ease)>();
            var scales = new List<(float, Vector3, Ease)>();
            foreach (var (at, pose, ease) in keys)
            {
                if (!pose.TryGet(joint, out var jointPose)) continue;
                if (jointPose.Turn is { } turn) turns.Add((at, turn, ease));
                if (jointPose.Shift is { } shift) shifts.Add((at, shift, ease));
                if (jointPose.Scale is { } scale) scales.Add((at, scale, ease));
            }
            result[i] = new ClipTrack(joint, new(turns), new(shifts), new(scales));
        }
        return result;
    }

    IEnumerator IEnumerable.GetEnumerator() => keys.GetEnumerator();
}
