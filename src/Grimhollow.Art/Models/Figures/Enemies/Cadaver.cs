using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// The Cadaver: a swollen, hunched, drowned-blue corpse in a grave shroud, its ribs split open, one arm withered to the
    /// bone and the other ending in a huge festering hand that glows poison-green, where its bolts come from.
    /// </summary>
    public static FigureModel Cadaver()
    {
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 1.18f, 0),
            Spine = new(0, 0.28f, 0.06f),
            Neck = new(0, 0.5f, 0.22f),
            RightArm = ArmStance.Holding with { Shoulder = new(0.74f, 0.28f, 0.04f) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.7f, 0.3f, 0), Wrist = new(0.04f, -0.48f, 0.12f) },
        };
        var skeleton = HumanRig.Skeleton(build).WithSlam(1.4f).WithMuzzle(HandR, new Vector3(0, -0.1f, 0.32f));
        var f = new FigureBuilder(skeleton, seed: 504);
        var b = f.Mesh;
        var flesh = Paint.Hex("8FA3B0");
        var shroud = Paint.Hex("4E5A52");
        var poison = Palette.Poison.Glowing(0.85f);
        f.Torso(flesh.Times(0.9f), flesh, shroud.Times(0.8f), flesh, bulk: 1.2f);
        using (f.On(Spine)) b.Sphere(new Vector3(0, 0.16f, 0.16f), new Vector3(1.2f, 0.9f, 0.96f), flesh.Times(1.05f), detail: 1);
        using (f.On(Chest))
        {
            // The split in the chest: dark ribs over a poison glow.
            b.Box(new Vector3(0, 0.28f, 0.42f), new Vector3(0.36f, 0.42f, 0.1f), poison.Times(0.7f), 0.04f);
            for (var i = 0; i < 3; i++) b.Box(new Vector3(0, 0.14f + (i * 0.14f), 0.48f), new Vector3(0.5f, 0.05f, 0.06f), Paint.Hex("E2D8BE"), 0.01f);
        }
        f.Rags(shroud, 0.9f, 1.15f, 10);
        f.Leg(Side.Right, flesh.Times(0.9f), Paint.Hex("3A3030"), 0.2f, 1.2f);
        f.Leg(Side.Left, flesh.Times(0.9f), Paint.Hex("3A3030"), 0.2f, 1.2f);
        f.BoneArm(Side.Left, Paint.Hex("D6CCB4"));
        using (f.On(UpperArm, Side.Right))
        {
            b.Sphere(Vector3.Zero, 0.3f, flesh);
            b.Taper(Vector3.Zero, f.ToJoint(Side.Right.Of(LowerArm)), 0.22f, 0.2f, 6, flesh);
        }
        using (f.On(LowerArm, Side.Right)) b.Taper(Vector3.Zero, f.ToJoint(HandR), 0.2f, 0.26f, 6, flesh.Times(1.05f));
        using (f.On(Hand, Side.Right))
        {
            b.Claw(flesh.Times(0.95f), 1.6f);
            using (b.Jitter(0.03f)) b.Sphere(new Vector3(0, -0.16f, 0.3f), 0.2f, poison);
            b.Sphere(new Vector3(0.14f, 0.02f, 0.1f), 0.07f, poison);
            b.Sphere(new Vector3(-0.12f, -0.02f, -0.08f), 0.06f, poison);
        }
        f.Head(flesh, Eyes, flesh.Times(0.6f), 8);
        f.GlowingEyes(poison, 0.2f, 0.52f, 0.13f);
        using (f.On(Head))
        {
            // A few lank strands over a bald, blotched scalp.
            for (var i = 0; i < 5; i++) b.Taper(new Vector3(-0.36f + (i * 0.18f), 0.98f, -0.1f), new Vector3(-0.5f + (i * 0.25f), 0.3f, -0.5f), 0.05f, 0.02f, 4, Paint.Hex("3A3440"));
            b.Sphere(new Vector3(0.24f, 0.86f, 0.3f), 0.12f, Paint.Hex("5E7A48"));
        }
        return f.Finish("Cadaver");
    }
}
