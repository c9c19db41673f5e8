/*
 * Checks that Pose.Mirrored moves a joint's turn and shift to the other side, ArmR to ArmL, as a
 * reflection in X, while Spine, which has no side, keeps its name.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Animation;

public class PoseTests
{
    static Vector3 Reflect(Vector3 v) => new(-v.X, v.Y, v.Z);

    [Theory]
    [InlineData(-120, 0, 15)]
    [InlineData(10, 40, -70)]
    public void A_mirrored_pose_turns_the_other_side_as_a_mirror_shows_it(float x, float y, float z)
    {
        var pose = new Pose { { "ArmR", Pose.Turn(x, y, z), Pose.Shift(0.1f, 0.2f, 0.3f) }, { "Spine", x, y, z } };

        var mirrored = pose.Mirrored().ToDictionary(p => p.Key, p => p.Value);

        Assert.Equal(["ArmL", "Spine"], mirrored.Keys);
        var original = pose.ToDictionary(p => p.Key, p => p.Value)["ArmR"];
        var probe = new Vector3(0.3f, -1, 0.2f);
        // Turning and then reflecting must equal reflecting and then turning with the mirrored
        // turn. Comparing a moved point avoids comparing quaternions, where q and -q are the same
        // turn.
        var seen = Reflect(Vector3.Transform(probe, original.Turn!.Value));
        var made = Vector3.Transform(Reflect(probe), mirrored["ArmL"].Turn!.Value);
        Assert.True(Vector3.Distance(seen, made) < 1e-5f, $"{seen} != {made}");
        Assert.Equal(Reflect(original.Shift!.Value), mirrored["ArmL"].Shift);
    }
}
