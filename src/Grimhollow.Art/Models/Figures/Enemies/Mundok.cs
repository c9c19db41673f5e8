/*
 * Builds the figure for kind 7 in `EnemyModels.For`, whose proportions are far enough from human
 * that body, limbs and head are drawn here from basic shapes, with only the claws shared. The
 * build's offsets set the crouch and push the head forward, and the shapes are then placed joint
 * by joint. Limb tapers follow those offsets through `ToJoint`; the body's spheres have fixed
 * sizes and need adjusting by hand if the build changes.
 */
using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// The Mundok: a squat, toad-backed beast, low and wide, violet with glowing poison boils and a spiked back,
    /// a huge wide-mouthed head slung forward, short bowed legs and long arms that knuckle the ground.
    /// </summary>
    public static FigureModel Mundok()
    {
        // Hip height and leg length belong together: the leg drops 0.04, 0.46 and 0.4, 0.90 in
        // all, leaving the ankle 0.08 above the ground. The knee's 0.1 forward and the ankle's 0.1
        // back cancel out, which bends the leg without moving the foot.
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 0.98f, 0),
            Spine = new(0, 0.26f, 0.08f),
            Chest = new(0, 0.34f, 0.12f),
            Neck = new(0, 0.42f, 0.4f),
            RightArm = ArmStance.Hanging with { Shoulder = new(0.86f, 0.22f, 0.1f), Elbow = new(0.16f, -0.52f, 0.1f), Wrist = new(0.04f, -0.5f, 0.14f) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.86f, 0.22f, 0.1f), Elbow = new(0.16f, -0.52f, 0.1f), Wrist = new(0.04f, -0.5f, 0.14f) },
            Leg = new(0.44f, -0.04f, 0),
            Knee = new(0.08f, -0.46f, 0.1f),
            Ankle = new(0, -0.4f, -0.1f),
        };
        var f = new FigureBuilder(HumanRig.Skeleton(build).WithSlam(1.0f), seed: 507);
        var b = f.Mesh;
        var violet = Paint.Hex("6A4E8A");
        var belly = Paint.Hex("B8A66A");
        var poison = Palette.Poison.Glowing(0.8f);
        var spine = Paint.Hex("2E2436");
        using (f.On(Hips)) b.Oval([new(0.5f, -0.28f), new(0.7f, -0.06f), new(0.7f, 0.16f)], 0.9f, 8, violet.Times(0.9f), 22.5f);
        using (f.On(Spine)) b.Sphere(new Vector3(0, 0.12f, 0.1f), new Vector3(1.6f, 1.1f, 1.4f), violet, detail: 1);
        using (f.On(Chest))
        {
            b.Sphere(new Vector3(0, 0.16f, 0), new Vector3(1.7f, 1.0f, 1.3f), violet.Times(1.05f), detail: 1);
            // The belly reaches z 0.71, past the violet chest's 0.65, so it shows only at the
            // front.
            b.Sphere(new Vector3(0, -0.06f, 0.36f), new Vector3(1.2f, 0.9f, 0.7f), belly, detail: 0);
            var random = b.Random;
            for (var i = 0; i < 6; i++)
            {
                // The angle runs evenly from -1.1 to 1.1, fanning the six spines across the back
                // in a shallow arch, about 0.55 high at the ends and 0.60 near the middle.
                var a = -1.1f + (i * 0.44f);
                b.Cone(new Vector3(MathF.Sin(a) * 0.34f, 0.5f + (MathF.Cos(a) * 0.1f), -0.3f), 0.12f, 0.42f, 4, spine);
                // Each boil takes four random draws, for x, y, z and radius; an extra draw here
                // would shift the boils after it.
                b.Sphere(new Vector3(random.Range(-0.7f, 0.7f), random.Range(0.1f, 0.5f), random.Range(-0.55f, -0.2f)), random.Range(0.08f, 0.14f), poison);
            }
        }
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            using (f.On(UpperArm, side))
            {
                b.Sphere(Vector3.Zero, 0.3f, violet);
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerArm)), 0.22f, 0.18f, 6, violet);
            }
            using (f.On(LowerArm, side)) b.Taper(Vector3.Zero, f.ToJoint(side.Of(Hand)), 0.2f, 0.24f, 6, violet.Times(1.06f));
            // The scale applies to the whole claw, so its tips hang about 0.71 below the hand
            // joint instead of 0.42.
            using (f.On(Hand, side)) b.Claw(belly.Times(0.8f), 1.7f);
            using (f.On(UpperLeg, side)) b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerLeg)), 0.3f, 0.24f, 6, violet.Times(0.9f));
            using (f.On(LowerLeg, side)) b.Taper(Vector3.Zero, f.ToJoint(side.Of(Foot)), 0.22f, 0.18f, 6, violet.Times(0.85f));
            using (f.On(Foot, side))
            {
                b.Box(new Vector3(0, -0.02f, 0.14f), new Vector3(0.44f, 0.2f, 0.56f), belly.Times(0.7f), 0.06f);
                for (var i = -1; i <= 1; i++) b.Cone(new Vector3(i * 0.14f, -0.06f, 0.42f), 0.05f, 0.14f, 4, spine);
            }
        }
        using (f.On(Head))
        {
            // A wide flat head, mostly mouth.
            b.Sphere(new Vector3(0, 0.38f, 0.1f), new Vector3(1.36f, 0.8f, 1.1f), violet.Times(1.08f), detail: 1);
            b.Box(new Vector3(0, 0.16f, 0.28f), new Vector3(1.1f, 0.22f, 0.7f), belly, 0.08f);
            // The dark mouth line stands 0.02 in front of the jaw and straddles its top edge, so
            // it stays visible.
            b.Box(new Vector3(0, 0.27f, 0.6f), new Vector3(0.98f, 0.05f, 0.1f), Paint.Hex("2A1830"));
            for (var i = 0; i < 4; i++) b.Cone(new Vector3(-0.33f + (i * 0.22f), 0.2f, 0.62f), 0.05f, 0.14f, 4, Paint.Hex("EDE3C8"));
            foreach (var x in (ReadOnlySpan<float>)[-0.34f, 0.34f])
            {
                b.Sphere(new Vector3(x, 0.68f, 0.3f), 0.2f, violet.Times(1.1f));
                // Set forward and up from the lid's centre, the eye pokes about 0.05 out of the
                // 0.2 bulge; centred, it would be hidden.
                b.Sphere(new Vector3(x, 0.72f, 0.44f), 0.1f, Palette.Poison.Glowing());
            }
        }
        return f.Finish("Mundok");
    }
}
