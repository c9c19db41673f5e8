using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class BossModels
{
    /// <summary>The giant zombie's size against a hero's.</summary>
    public const float ZombieScale = 2.3f;

    /// <summary>
    /// The Giant zombie: a bloated, stooped corpse twice a hero's height, grey-green and blotched, its belly
    /// sewn shut over a poison glow that leaks from the seams and its slack jaw; one fist swollen to a club,
    /// iron shackles with broken chains on its wrists, rags of trousers held by a rope.
    /// </summary>
    public static FigureModel GiantZombie()
    {
        var build = HumanBuild.Hero with
        {
            Scale = ZombieScale,
            Hips = new(0, 1.2f, 0),
            Spine = new(0, 0.3f, 0.08f),
            Neck = new(0, 0.56f, 0.26f),
            RightArm = ArmStance.Hanging with { Shoulder = new(0.86f, 0.3f, 0.04f), Wrist = new(0.04f, -0.5f, 0.12f) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.84f, 0.32f, 0.02f), Wrist = new(0.06f, -0.46f, 0.1f) },
            Leg = new(0.36f, -0.06f, 0),
        };
        var skeleton = HumanRig.Skeleton(build).WithSlam(1.4f * ZombieScale).WithMuzzle(Head, new Vector3(0, 0.3f, 0.6f));
        var f = new FigureBuilder(skeleton, ZombieScale, 561);
        var b = f.Mesh;
        var flesh = Paint.Hex("7E9270");
        var bruise = Paint.Hex("5B6A5A");
        var rags = Paint.Hex("4A3E36");
        var iron = Paint.Hex("4C4A50");
        var bone = Paint.Hex("D8CDB0");
        var poison = Palette.Poison.Glowing(0.9f);
        f.Torso(flesh, flesh.Times(1.06f), rags, flesh, bulk: 1.45f);
        using (f.On(Spine))
        {
            // The swollen belly, sewn shut, the poison showing through the seam.
            b.Sphere(new Vector3(0, 0.12f, 0.24f), new Vector3(1.5f, 1.15f, 1.2f), flesh.Times(1.08f), detail: 1);
            b.Box(new Vector3(0, 0.14f, 0.82f), new Vector3(0.08f, 0.7f, 0.08f), poison, 0.02f);
            for (var i = 0; i < 5; i++) b.Box(new Vector3(0, -0.12f + (i * 0.13f), 0.86f), new Vector3(0.3f, 0.04f, 0.04f), Paint.Hex("2A2420"), 0.01f);
            b.Sphere(new Vector3(-0.5f, 0.3f, 0.56f), 0.16f, bruise);
            b.Sphere(new Vector3(0.46f, -0.1f, 0.62f), 0.12f, bruise.Times(0.9f));
        }
        using (f.On(Chest))
        {
            // A hump of shoulders, and ribs bared where the skin has split on one side.
            b.Sphere(new Vector3(0, 0.46f, -0.3f), new Vector3(1.3f, 0.6f, 0.7f), flesh.Times(0.94f), detail: 1);
            b.Box(new Vector3(0.3f, 0.3f, 0.44f), new Vector3(0.34f, 0.36f, 0.08f), poison.Times(0.6f), 0.03f);
            for (var i = 0; i < 3; i++) b.Box(new Vector3(0.3f, 0.18f + (i * 0.12f), 0.5f), new Vector3(0.42f, 0.05f, 0.06f), bone, 0.01f);
        }
        f.Rags(rags, 0.8f, 1.3f, 12);
        using (f.On(Hips)) b.Turn([new(0.7f, -0.02f), new(0.72f, 0.08f)], 12, Paint.Hex("8A7650"));
        f.Leg(Side.Right, flesh.Times(0.92f), bruise.Times(0.8f), 0.1f, 1.5f);
        f.Leg(Side.Left, rags.Times(1.1f), bruise.Times(0.8f), 0.1f, 1.5f);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            var fist = side == Side.Right ? 1.2f : 1;
            using (f.On(UpperArm, side))
            {
                b.Sphere(Vector3.Zero, 0.4f, flesh);
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerArm)), 0.32f, 0.27f, 7, flesh.Times(0.96f));
            }
            using (f.On(LowerArm, side))
            {
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(Hand)), 0.27f, 0.3f * fist, 7, flesh.Times(1.02f));
                // A shackle round the wrist, its chain snapped off.
                var wrist = f.ToJoint(side.Of(Hand)) * 0.8f;
                b.Cylinder(wrist - new Vector3(0, 0.09f, 0), 0.36f * fist, 0.18f, 8, iron);
                for (var i = 0; i < 3; i++) b.Box(wrist + new Vector3(0.34f * fist, -0.2f - (i * 0.16f), 0), new Vector3(0.08f, 0.14f, 0.05f), iron.Times(1.2f), 0.02f);
            }
            using (f.On(Hand, side))
            {
                b.Claw(flesh.Times(0.9f), 1.3f * fist);
                b.Sphere(new Vector3(0, -0.12f, 0.06f), 0.24f * fist, flesh.Times(0.88f));
            }
        }
        f.Head(flesh, Paint.Hex("1A1A14"), bruise, 10);
        f.GlowingEyes(poison, 0.22f, 0.56f, 0.12f);
        using (f.On(Head))
        {
            // A slack jaw hanging open over a mouthful of poison, a few teeth, and bald stitched skull.
            b.Box(new Vector3(0, 0.16f, 0.38f), new Vector3(0.56f, 0.18f, 0.3f), flesh.Times(0.9f), 0.06f);
            b.Box(new Vector3(0, 0.3f, 0.5f), new Vector3(0.4f, 0.12f, 0.08f), poison, 0.03f);
            foreach (var x in (ReadOnlySpan<float>)[-0.14f, 0, 0.16f]) b.Cone(new Vector3(x, 0.36f, 0.52f), 0.04f, 0.1f, 4, bone);
            b.Box(new Vector3(0.1f, 0.98f, 0.1f), new Vector3(0.06f, 0.04f, 0.7f), Paint.Hex("2A2420"), 0.01f);
            b.Sphere(new Vector3(-0.3f, 0.8f, 0.26f), 0.14f, bruise);
        }
        return f.Finish("Giant zombie");
    }
}
