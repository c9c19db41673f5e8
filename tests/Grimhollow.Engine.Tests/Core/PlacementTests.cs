/*
 * Checks how SceneObject combines a parent's placement with a child's, and which way a positive
 * yaw turns. Comparisons allow a small tolerance because the rotations are floating point.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Core;

public class PlacementTests
{
    [Fact]
    public void A_child_under_a_turned_parent_faces_where_its_world_matrix_points()
    {
        var parent = new SceneObject("parent") { LocalRotation = Rotations.Yaw(90), LocalPosition = new Vector3(1, 0, 0) };
        var child = parent.AddChild("child", new Vector3(0, 0, 2));
        child.LocalRotation = Rotations.Euler(-90, 0, 0);

        var matrixForward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, child.WorldMatrix));
        Assert.True(Vector3.Distance(matrixForward, child.Forward) < 1e-4f, $"{matrixForward} vs {child.Forward}");
        // The parent's 90 degree yaw carries the local offset (0, 0, 2) to (2, 0, 0), and its own
        // position adds (1, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.Position) < 1e-4f, $"{child.Position}");

        // Rotation is in world space, so setting it must solve for the local one: 45 less the
        // parent's 90 leaves -45.
        child.Rotation = Rotations.Yaw(45);
        Assert.True(Rotations.Angle(Rotations.Yaw(45), child.Rotation) < 0.01f);
        Assert.True(Rotations.Angle(Rotations.Yaw(-45), child.LocalRotation) < 0.01f);
    }

    [Fact]
    public void A_positive_yaw_turns_forward_toward_the_right()
    {
        var obj = new SceneObject { LocalRotation = Rotations.Yaw(90) };
        Assert.True(Vector3.Distance(Vector3.UnitX, obj.Forward) < 1e-5f);
    }
}
