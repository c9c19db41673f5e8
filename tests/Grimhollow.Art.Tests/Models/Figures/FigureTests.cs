/*
 * Checks the hero and troop figures and the rig beneath them: where parts are drawn, whether the
 * idle loop moves them, how a raised arm carries hand and sword, and what a Skeleton refuses.
 * Tests of movement note positions in a FigureStage at rest, run frames with a Puppeteer and
 * compare. Centre and FurthestOn pick vertices by joint index, and the stage's Drawn turns those
 * into world positions.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models.Figures;

public class FigureTests
{
    public static TheoryData<string> Models => ["hero 0", "hero 1", "hero 2", "hero 3", "hero 4", "hero 5", "troop 0", "troop 1", "troop 2"];

    static FigureModel Model(string name)
    {
        // Only the last character is read as the index, so "hero 5" gives 5 but "hero 10" would
        // give 0. Names that do not start with "hero" are taken as troops.
        var index = name[^1] - '0';
        return name.StartsWith("hero", StringComparison.Ordinal) ? HeroModels.ByRoster(index) : TroopModels.ByClass(index);
    }

    [Theory, MemberData(nameof(Models))]
    public void Every_vertex_hangs_on_a_joint_of_the_rig_and_every_face_on_one_joint(string name)
    {
        var model = Model(name);
        var mesh = model.Mesh;

        MeshChecks.OnItsJoints(model);
        Assert.InRange(mesh.TriangleCount, 300, 2500);
        Assert.Equal(0, MeshChecks.DegenerateTriangles(mesh));
    }

    [Fact]
    public void A_figure_at_rest_draws_each_part_where_it_was_drawn_on_its_joint()
    {
        var skeleton = new Skeleton();
        skeleton.Add("Body", null, new Vector3(0, 1, 0));
        skeleton.Add("ArmR", "Body", new Vector3(0.5f, 0.5f, 0));
        var f = new FigureBuilder(skeleton, scale: 2);
        using (f.On("Body")) f.Mesh.Box(Vector3.Zero, new Vector3(0.4f), Palette.Stone);
        // The name and the side together select the joint "ArmR".
        using (f.On("Arm", Side.Right)) f.Mesh.Box(new Vector3(0.1f, -0.3f, 0), new Vector3(0.2f), Palette.Stone);

        var stage = new FigureStage(f.Finish("Test"), new Vector3(10, 0, 0));

        // Drawn at twice the size: the arm's box centre lies 0.2 out and 0.6 down from the arm joint.
        var arm = Centre(stage, skeleton.IndexOf("ArmR"));
        var body = Centre(stage, skeleton.IndexOf("Body"));
        // The scale doubles what is drawn on a joint but not the joint offsets: x = 10 + 0.5 + 2 *
        // 0.1 = 10.7 and y = 1 + 0.5 - 2 * 0.3 = 0.9.
        Assert.Equal(new Vector3(10.7f, 0.9f, 0), arm, new Tolerance(1e-4f));
        Assert.Equal(new Vector3(10, 1, 0), body, new Tolerance(1e-4f));
        // The renderer's joints keep the skeleton's order, so an index from one is valid in the
        // other.
        Assert.Same(stage.Joint("ArmR"), stage.Renderer.Joints![skeleton.IndexOf("ArmR")]);
    }

    [Theory, MemberData(nameof(Models))]
    public void The_idle_loop_finds_its_joints_on_every_figure_and_keeps_it_breathing(string name)
    {
        var stage = new FigureStage(Model(name), Vector3.Zero, new Puppeteer { new Act("Idle", HumanClips.Idle) { Tag = "Idle" } });
        var chest = stage.Joint(HumanRig.Chest);
        var rest = chest.Position;

        // The time must not be one at which the loop has brought the chest back to its starting
        // place, or the comparison below fails.
        stage.Run(1.3f);

        Assert.NotEqual(rest, chest.Position);
        Assert.Equal("Idle", stage.Figure.Require<Puppeteer>().CurrentTag);
    }

    [Fact]
    public void Raising_the_sword_arm_carries_the_hand_the_socket_and_the_sword_with_it()
    {
        // A single key at time 0 in a looping clip holds the arm in one pose throughout.
        var raise = new Clip("Raise", 1, loops: true) { { 0, new Pose { { "UpperArmR", -100, 0, 0 } } } };
        var stage = new FigureStage(HeroModels.Warrior(), Vector3.Zero);
        var tip = FurthestOn(stage, HumanRig.WeaponR);
        var (hand, socket, leftHand) = (stage.Joint(HumanRig.HandR), stage.Joint(HumanRig.WeaponR), stage.Joint(HumanRig.HandL));
        // These are copies taken before the puppeteer is added; hand and leftHand stay live
        // objects and are read again after the run.
        var (handAtRest, tipAtRest, leftAtRest) = (hand.Position, stage.Drawn(tip), leftHand.Position);
        var reach = Vector3.Distance(hand.Position, tipAtRest);

        stage.Figure.Add(new Puppeteer { new Act("Raise", raise) });
        stage.Run(0.1f);

        Assert.True(hand.Position.Y > handAtRest.Y + 0.6f, "The hand rises with the arm.");
        Assert.True(Vector3.Distance(stage.Drawn(tip), tipAtRest) > 1, "The sword's point moves with the hand.");
        // An unchanged distance from hand to point shows that the sword turns rigidly with the
        // hand and does not stretch or lag.
        Assert.Equal(reach, Vector3.Distance(hand.Position, stage.Drawn(tip)), 3);
        Assert.Equal(hand, socket.Parent);
        // The pose turns only the right upper arm, so the left hand must stay where it was.
        Assert.Equal(leftAtRest, leftHand.Position, new Tolerance(1e-4f));
    }

    [Fact]
    public void A_skeleton_refuses_a_missing_parent_and_a_name_given_twice()
    {
        var skeleton = new Skeleton();
        skeleton.Add("Hips", null, Vector3.Zero);

        Assert.Contains("Spine", Assert.Throws<KeyNotFoundException>(() => skeleton.Add("Chest", "Spine", Vector3.One)).Message);
        Assert.Throws<ArgumentException>(() => skeleton.Add("Hips", null, Vector3.One));
        // Still one joint: neither refused call left anything behind.
        Assert.Equal(1, skeleton.Count);
    }

    static Vector3 Centre(FigureStage stage, int joint)
    {
        var sum = Vector3.Zero;
        var count = 0;
        for (var i = 0; i < stage.Renderer.Mesh.VertexCount; i++)
        {
            if (stage.Renderer.Mesh.Joints![i] != joint) continue;
            sum += stage.Drawn(i);
            count++;
        }
        // The mean is the centre for a box, whose vertices lie evenly around it. With no vertex on
        // the joint this is zero over zero, which gives NaN and fails the tolerance check.
        return sum / count;
    }

    static int FurthestOn(FigureStage stage, string joint)
    {
        var mesh = stage.Renderer.Mesh;
        var id = stage.Renderer.Joints!.IndexOf(stage.Joint(joint));
        var best = -1;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Vertices are stored relative to their joint, so this finds the one furthest from the
            // joint's origin. Without any vertex on the joint the result stays -1, which Drawn
            // cannot look up.
            if (mesh.Joints![i] == id && (best < 0 || mesh.Positions[i].LengthSquared() > mesh.Positions[best].LengthSquared())) best = i;
        }
        return best;
    }

    /// <summary>Compares vectors to within a distance.</summary>
    sealed class Tolerance(float distance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= distance;

        /// <summary>
        /// Vectors within the tolerance count as equal, and equal values must share a hash. Hashes
        /// made from the coordinates would differ, so all get the same one.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
