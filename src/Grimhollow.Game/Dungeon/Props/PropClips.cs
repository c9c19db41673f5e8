using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Props;

/// <summary>The props' own motions: a lit barrel shaking harder to its blast, and a trap's spikes thrusting up.</summary>
public static class PropClips
{
    public const string Body = "Body";
    public const string Spikes = "Spikes";

    /// <summary>The fuse: the barrel rocks, faster and wider, and swells just before it goes.</summary>
    public static readonly Clip Fuse = new("Barrel.Fuse", seconds: 1.4f)
    {
        { 0.00f, Rock(0, 1) },
        { 0.20f, Rock(5, 1) },
        { 0.35f, Rock(-6, 1) },
        { 0.50f, Rock(8, 1.02f) },
        { 0.62f, Rock(-9, 1.03f) },
        { 0.74f, Rock(10, 1.05f) },
        { 0.84f, Rock(-11, 1.08f) },
        { 0.92f, Rock(9, 1.12f) },
        { 1.00f, Rock(0, 1.2f) },
    };

    /// <summary>The spikes up through the plate, fast, and held.</summary>
    public static readonly Clip Strike = new("Trap.Strike", seconds: 0.12f)
    {
        { 0.00f, new Pose { { Spikes, Pose.Shift(0, 0, 0) } } },
        { 1.00f, new Pose { { Spikes, Pose.Shift(0, 0.8f, 0) } }, Ease.OutQuad },
    };

    /// <summary>The spikes back down.</summary>
    public static readonly Clip Sheathe = new("Trap.Sheathe", seconds: 0.3f)
    {
        { 0.00f, new Pose { { Spikes, Pose.Shift(0, 0.8f, 0) } } },
        { 1.00f, new Pose { { Spikes, Pose.Shift(0, 0, 0) } } },
    };

    static Pose Rock(float degrees, float swell) => new()
    {
        { Body, new JointPose(Pose.Turn(0, 0, degrees), Scale: new System.Numerics.Vector3(swell)) },
    };
}
