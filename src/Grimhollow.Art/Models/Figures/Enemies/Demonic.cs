/*
 * Builds the figure that `EnemyModels.For` returns for kind 5. Adjusted human proportions become a
 * skeleton, a `FigureBuilder` draws onto its joints, and `Finish` turns the result into the model.
 * Coordinates inside each `f.On` scope are relative to that joint, with +z to the front. Limbs
 * take their far ends from `ToJoint`, so they follow a change to the build, while fists, spikes
 * and hooves keep fixed offsets and sizes.
 */
using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// The Demonic: a broad red demon with great black horns, a ridge of spines, burning eyes, hooves and two
    /// huge stone-knuckled fists that it brings down on the ground.
    /// </summary>
    public static FigureModel Demonic()
    {
        // Both arms carry the same numbers; change them together or the figure turns lopsided.
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 1.26f, 0),
            Neck = new(0, 0.6f, 0.12f),
            RightArm = ArmStance.Hanging with { Shoulder = new(0.9f, 0.32f, 0), Elbow = new(0.16f, -0.5f, 0), Wrist = new(0.04f, -0.46f, 0.12f) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.9f, 0.32f, 0), Elbow = new(0.16f, -0.5f, 0), Wrist = new(0.04f, -0.46f, 0.12f) },
            Leg = new(0.34f, -0.08f, 0),
        };
        var f = new FigureBuilder(HumanRig.Skeleton(build).WithSlam(1.8f), seed: 505);
        var b = f.Mesh;
        var red = Paint.Hex("B23A2C");
        var dark = Paint.Hex("3A1E22");
        var horn = Paint.Hex("2A2226");
        var fire = Palette.Fire.Glowing();
        f.Torso(red, red.Times(0.9f), dark, red, bulk: 1.3f);
        using (f.On(Chest))
        {
            // A chest of plates and a glowing brand, and spines down the back.
            foreach (var x in (ReadOnlySpan<float>)[-0.28f, 0.28f]) b.Box(new Vector3(x, 0.3f, 0.44f), new Vector3(0.46f, 0.32f, 0.14f), red.Times(1.1f), 0.06f);
            b.Box(new Vector3(0, 0.06f, 0.46f), new Vector3(0.12f, 0.12f, 0.06f), fire, 0.02f);
            // The spines climb from y 0.12 to 0.60 in steps of 0.16 while their length falls from
            // 0.34 to 0.22; negative z puts them on the back.
            for (var i = 0; i < 4; i++) b.Cone(new Vector3(0, 0.12f + (i * 0.16f), -0.42f), 0.1f, 0.34f - (i * 0.04f), 4, horn);
        }
        f.Skirt(dark, 0.5f, 0.7f, Paint.Hex("6E2A1A"), 1.3f);
        // Slightly over the 1.3 bulk of torso and skirt, so resize all three together.
        f.Belt(horn, Palette.Gold, 1.32f);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            using (f.On(UpperArm, side))
            {
                b.Sphere(Vector3.Zero, 0.34f, red.Times(1.08f));
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerArm)), 0.26f, 0.22f, 6, red);
                b.Cone(new Vector3(0.18f, 0.16f, 0), 0.1f, 0.3f, 4, horn);
            }
            using (f.On(LowerArm, side))
            {
                var wrist = f.ToJoint(side.Of(Hand));
                b.Taper(Vector3.Zero, wrist, 0.22f, 0.26f, 6, red.Times(0.95f));
                // The horn cuff starts halfway to the wrist, where the forearm is 0.24 in radius,
                // and at 0.28 it clears the skin.
                b.Taper(wrist * 0.5f, wrist, 0.28f, 0.3f, 6, horn);
            }
            using (f.On(Hand, side))
            {
                b.Box(new Vector3(0, -0.2f, 0.04f), new Vector3(0.52f, 0.5f, 0.5f), red.Times(0.9f), 0.1f);
                // The knuckles reach 0.02 past the fist in front and 0.01 below it, so they show
                // instead of being buried.
                b.Box(new Vector3(0, -0.38f, 0.16f), new Vector3(0.5f, 0.16f, 0.3f), horn, 0.04f);
            }
            using (f.On(UpperLeg, side)) b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerLeg)), 0.32f, 0.24f, 6, dark.Times(1.3f));
            using (f.On(LowerLeg, side))
            {
                // Goat legs: the shin bends back to a hoof.
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(Foot)), 0.22f, 0.14f, 6, red.Times(0.85f));
                b.Sphere(new Vector3(0, 0, 0.02f), 0.22f, red.Times(0.9f));
            }
            using (f.On(Foot, side))
            {
                b.Cylinder(new Vector3(0, -0.1f, 0.06f), 0.22f, 0.24f, 6, horn, 0.16f);
                // This thin strip ends at z 0.29, just beyond the hoof's 0.28, and so reads as its
                // cleft.
                b.Box(new Vector3(0, -0.06f, 0.22f), new Vector3(0.06f, 0.2f, 0.14f), dark);
            }
        }
        f.Head(red, Eyes, horn, 30);
        f.GlowingEyes(Paint.Hex("FFC23A").Glowing(), size: 0.14f);
        f.Horns(horn, 0.95f, 0.52f, -34, 0.24f);
        using (f.On(Head))
        {
            b.Box(new Vector3(0, 0.22f, 0.42f), new Vector3(0.56f, 0.14f, 0.24f), dark, 0.04f);
            foreach (var x in (ReadOnlySpan<float>)[-0.18f, 0.18f]) b.Cone(new Vector3(x, 0.24f, 0.52f), 0.045f, 0.18f, 4, Paint.Hex("F0E6CC"));
        }
        return f.Finish("Demonic");
    }
}
