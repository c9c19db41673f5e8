using System.Numerics;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class BossModels
{
    /// <summary>Death's size against a hero's.</summary>
    public const float DeathScale = 2.1f;

    static readonly Paint Robe = Paint.Hex("1E1A26");
    static readonly Paint RobeLight = Paint.Hex("3A3348");
    static readonly Paint DeathBone = Paint.Hex("E4DCC6");
    static readonly Paint DeathGlow = Palette.Spirit.Glowing();

    /// <summary>
    /// Death: a gaunt skeleton twice a hero's height in a tattered black robe that sweeps the floor, a deep hood
    /// round a grinning skull with spirit-blue eyes, bony hands, a chain of small skulls across the chest, and a
    /// great scythe whose blade glows along its edge.
    /// </summary>
    public static FigureModel Death()
    {
        var build = HumanBuild.Hero with
        {
            Scale = DeathScale,
            Hips = new(0, 1.36f, 0),
            Spine = new(0, 0.32f, 0.04f),
            Neck = new(0, 0.6f, 0.14f),
            RightArm = ArmStance.Holding with { Shoulder = new(0.62f, 0.32f, 0) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.62f, 0.32f, 0), Wrist = new(0.04f, -0.46f, 0.12f) },
        };
        var skeleton = HumanRig.Skeleton(build).WithSlam(1.6f * DeathScale).WithMuzzle(Chest, new Vector3(0, 0.2f, 0.8f));
        var f = new FigureBuilder(skeleton, DeathScale, 571);
        var b = f.Mesh;
        f.Torso(Robe, Robe.Times(0.9f), Robe.Times(0.8f), DeathBone, bulk: 0.95f);
        // The robe falls to the floor in ragged strips, hiding the legs.
        f.Skirt(Robe, 1.32f, 0.9f, RobeLight, 1.1f);
        f.Rags(Robe.Times(0.85f), 1.3f, 1.2f, 14);
        using (f.On(Chest))
        {
            b.Oval([new(0.78f, 0.1f), new(0.62f, 0.5f), new(0.28f, 0.74f)], 0.8f, 8, RobeLight, 22.5f);
            // A chain of small skulls slung from shoulder to hip.
            for (var i = 0; i < 5; i++)
            {
                var at = new Vector3(-0.4f + (i * 0.2f), 0.5f - (i * 0.16f), 0.5f - (MathF.Abs(i - 2) * 0.04f));
                b.Sphere(at, new Vector3(0.16f, 0.15f, 0.14f), DeathBone.Times(0.9f));
                b.Box(at + new Vector3(0, 0, 0.07f), new Vector3(0.08f, 0.03f, 0.02f), Paint.Hex("1A1420"));
            }
            b.Box(new Vector3(0, 0.2f, 0.46f), new Vector3(0.16f, 0.16f, 0.04f), DeathGlow, 0.02f);
        }
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            // Wide sleeves that hang open over bone forearms.
            using (f.On(UpperArm, side))
            {
                b.Sphere(Vector3.Zero, 0.26f, Robe);
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerArm)), 0.22f, 0.3f, 7, Robe.Times(1.1f));
            }
            using (f.On(LowerArm, side))
            {
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(Hand)) * 0.35f, 0.32f, 0.36f, 7, RobeLight);
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(Hand)), 0.06f, 0.05f, 5, DeathBone);
            }
            using (f.On(Hand, side)) b.Claw(DeathBone, 1.3f);
        }
        f.Skull(DeathBone, DeathGlow, jaw: 0.1f);
        f.Hood(Robe.Times(1.15f), mantle: 1.1f);
        using (f.On(Head))
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.21f, 0.21f]) b.Sphere(new Vector3(x, 0.55f, 0.52f), 0.08f, DeathGlow);
        }
        using (f.On(WeaponR)) b.Scythe();
        return f.Finish("Death");
    }

    /// <summary>The scythe, in the right fist: a long dark haft, a bone grip, and a hooked blade out at the top.</summary>
    static void Scythe(this MeshBuilder b)
    {
        var steel = Paint.Hex("9AA2B4");
        b.Taper(new Vector3(0, -1.3f, 0), new Vector3(0, 2.1f, 0), 0.07f, 0.06f, 6, Paint.Hex("2E2620"));
        b.Cylinder(new Vector3(0, -0.3f, 0), 0.09f, 0.5f, 6, DeathBone.Times(0.85f));
        b.Sphere(new Vector3(0, 2.14f, 0), 0.13f, DeathGlow);
        b.Box(new Vector3(0, 1.96f, 0), new Vector3(0.26f, 0.2f, 0.2f), Paint.Hex("2A2228"), 0.03f);
        // The blade sweeps forward from the haft's head and curls down to its point.
        using (b.Transform(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 1.9f, 0)))
        {
            b.Extrude(Vector3.Zero, [new(0, -0.12f), new(0, 0.16f), new(0.4f, 0.24f), new(0.9f, 0.14f), new(1.3f, -0.1f), new(1.55f, -0.48f), new(1.1f, -0.2f), new(0.6f, -0.14f)], 0.06f, steel);
            b.Extrude(Vector3.Zero, [new(0.2f, -0.16f), new(0.6f, -0.18f), new(1.1f, -0.24f), new(1.5f, -0.5f), new(1.12f, -0.3f), new(0.6f, -0.24f)], 0.08f, DeathGlow);
        }
    }

    /// <summary>
    /// One of the blades Death sends out: a three-armed spinning sickle, flat on the ground's plane, its edges
    /// glowing spirit-blue, about a hero's height across. One renderer of its own.
    /// </summary>
    public static Mesh SpinningBlade() => MeshBuilder.Build("Death blade", b =>
    {
        b.GroundShade = 0;
        var steel = Paint.Hex("A8B0C0");
        b.Cylinder(new Vector3(0, -0.12f, 0), 0.34f, 0.24f, 8, Paint.Hex("2A2228"));
        b.Sphere(Vector3.Zero, 0.22f, DeathGlow);
        for (var i = 0; i < 3; i++)
        {
            using (b.At(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.Tau / 3), Vector3.One))
            {
                // Each arm curves back like a sickle, a glowing edge along its outside.
                using (b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2)))
                {
                    b.Extrude(Vector3.Zero, [new(-0.16f, 0.2f), new(0.16f, 0.2f), new(0.5f, 0.9f), new(0.4f, 1.5f), new(0.06f, 1.9f), new(0.2f, 1.3f), new(0.1f, 0.8f)], 0.08f, steel);
                    b.Extrude(Vector3.Zero, [new(0.18f, 0.3f), new(0.56f, 0.9f), new(0.46f, 1.5f), new(0.06f, 1.9f), new(0.38f, 1.46f), new(0.46f, 0.92f)], 0.1f, DeathGlow);
                }
            }
        }
    }, seed: 572);
}
