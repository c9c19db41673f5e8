using System.Numerics;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class BossModels
{
    /// <summary>The Lich's size against a hero's.</summary>
    public const float LichScale = 2.1f;

    /// <summary>Where on the staff, in the right weapon socket's frame, the phylactery's light burns: the bolts leave from there.</summary>
    public static readonly Vector3 LichPhylactery = new(0, 2.5f * LichScale, 0);

    static readonly Paint LichRobe = Paint.Hex("2A1E3C");
    static readonly Paint LichRobeDark = Paint.Hex("1A1326");
    static readonly Paint LichTrim = Paint.Hex("5E8F3A");
    static readonly Paint LichBone = Paint.Hex("D9D0B4");
    static readonly Paint LichGlow = Palette.Poison.Glowing();

    /// <summary>
    /// The Lich: a dead sorcerer-king twice a hero's height in layered violet robes hemmed in sickly green, a
    /// high bone collar that stands behind a crowned skull with green fire in its sockets, spiked bone
    /// shoulders, and a tall black staff that holds its phylactery, a green gem in an iron cage.
    /// </summary>
    public static FigureModel Lich()
    {
        var build = HumanBuild.Hero with
        {
            Scale = LichScale,
            Hips = new(0, 1.4f, 0),
            Spine = new(0, 0.3f, 0.02f),
            Neck = new(0, 0.6f, 0.08f),
            RightArm = ArmStance.Holding with { Shoulder = new(0.66f, 0.32f, 0) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.66f, 0.32f, 0), Wrist = new(0.04f, -0.46f, 0.12f) },
        };
        var skeleton = HumanRig.Skeleton(build).WithSlam(1.6f * LichScale).WithMuzzle(WeaponR, LichPhylactery);
        var f = new FigureBuilder(skeleton, LichScale, 581);
        var b = f.Mesh;
        f.Torso(LichRobe, LichRobe.Times(0.9f), LichRobeDark, LichBone, bulk: 1);
        // Two robes, the outer split and hemmed, the inner falling to the floor over the feet.
        f.Skirt(LichRobeDark, 1.38f, 0.95f, LichTrim.Glowing(0.25f), 1.1f);
        f.Skirt(LichRobe, 1.0f, 0.8f, LichTrim, 1.2f);
        f.Rags(LichRobeDark.Times(0.9f), 1.36f, 1.25f, 12);
        f.Cape(LichRobeDark, 2.6f, 0.6f, 1.1f, LichTrim.Times(0.6f));
        f.Belt(Paint.Hex("2A2020"), Palette.Gold, 1.1f);
        using (f.On(Chest))
        {
            // A breastplate of ribs over the robe, with the sigil of its house glowing at the heart.
            b.Oval([new(0.8f, 0.12f), new(0.66f, 0.5f), new(0.3f, 0.74f)], 0.84f, 8, LichRobe.Times(1.2f), 22.5f);
            for (var i = 0; i < 4; i++)
            {
                var y = 0.12f + (i * 0.14f);
                b.Box(new Vector3(0, y, 0.5f), new Vector3(0.7f - (i * 0.08f), 0.05f, 0.08f), LichBone.Times(0.92f), 0.02f);
            }
            b.Box(new Vector3(0, 0.3f, 0.55f), new Vector3(0.08f, 0.56f, 0.06f), LichBone, 0.02f);
            b.Sphere(new Vector3(0, 0.62f, 0.54f), 0.1f, LichGlow);
            // The high collar: bone plates fanning up behind the head.
            for (var i = -3; i <= 3; i++)
            {
                var a = i * 0.3f;
                var root = new Vector3(MathF.Sin(a) * 0.5f, 0.74f, -0.1f - (MathF.Cos(a) * 0.22f));
                var tip = root + new Vector3(MathF.Sin(a) * 0.5f, 0.9f - (MathF.Abs(i) * 0.12f), -0.14f);
                b.Taper(root, tip, 0.11f, 0.03f, 4, (i % 2 == 0 ? LichBone : LichRobe.Times(1.3f)));
            }
        }
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            // Bone shoulders, each with three spikes, and wide sleeves that hang open over bone forearms.
            using (f.On(UpperArm, side))
            {
                var s = side == Side.Right ? 1 : -1;
                b.Sphere(new Vector3(0, 0.08f, 0), new Vector3(0.42f, 0.3f, 0.42f), LichBone.Times(0.88f));
                for (var i = 0; i < 3; i++)
                    b.Cone(new Vector3(s * 0.12f, 0.2f, -0.16f + (i * 0.16f)), 0.08f, 0.4f - (MathF.Abs(i - 1) * 0.1f), 4, LichBone);
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerArm)), 0.24f, 0.32f, 7, LichRobe.Times(1.1f));
            }
            using (f.On(LowerArm, side))
            {
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(Hand)) * 0.4f, 0.34f, 0.42f, 7, LichRobeDark);
                b.Turn([new(0.43f, 0.02f), new(0.44f, -0.06f)], 7, LichTrim);
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(Hand)), 0.06f, 0.05f, 5, LichBone);
            }
            using (f.On(Hand, side)) b.Claw(LichBone, 1.35f);
        }
        f.Skull(LichBone, LichGlow, jaw: 0.08f);
        using (f.On(Head))
        {
            // Green fire burning out of the sockets, and a crown of tall gold points set with green stones.
            foreach (var x in (ReadOnlySpan<float>)[-0.21f, 0.21f]) b.Sphere(new Vector3(x, 0.56f, 0.5f), 0.09f, LichGlow);
            b.Turn([new(0.5f, 0.9f), new(0.52f, 1.02f), new(0.5f, 1.06f)], 10, Palette.Gold.Times(0.85f));
            b.Around(7, 0.5f, (c, i) =>
            {
                c.Cone(new Vector3(0, 1.02f, 0), 0.1f, i % 2 == 0 ? 0.56f : 0.36f, 4, Palette.Gold);
                c.Sphere(new Vector3(0, 0.98f, 0.06f), 0.05f, LichGlow);
            });
        }
        using (f.On(WeaponR)) b.PhylacteryStaff();
        return f.Finish("Lich");
    }

    /// <summary>The staff in the right fist: a black haft with bone rings, a horned iron head and the phylactery caged in it.</summary>
    static void PhylacteryStaff(this MeshBuilder b)
    {
        var haft = Paint.Hex("1E1A22");
        var iron = Paint.Hex("4A4A56");
        b.Taper(new Vector3(0, -1.4f, 0), new Vector3(0, 2.1f, 0), 0.07f, 0.06f, 6, haft);
        foreach (var y in (ReadOnlySpan<float>)[-1.0f, -0.2f, 0.9f, 1.7f]) b.Cylinder(new Vector3(0, y, 0), 0.1f, 0.1f, 6, LichBone.Times(0.9f));
        b.Turn([new(0.09f, 2.06f), new(0.16f, 2.16f), new(0.1f, 2.24f)], 6, iron);
        var top = LichPhylactery / LichScale;
        b.Around(4, 0.18f, (c, _) =>
        {
            c.Taper(new Vector3(0, 2.2f, 0), new Vector3(0, top.Y, 0) + new Vector3(0, 0, 0.1f), 0.04f, 0.03f, 4, iron);
            c.Taper(new Vector3(0, top.Y, 0.1f), new Vector3(0, top.Y + 0.42f, -0.06f), 0.03f, 0.01f, 4, iron);
        }, 45);
        using (b.Jitter(0.03f)) b.Sphere(top, new Vector3(0.2f, 0.3f, 0.2f), LichGlow);
        // Two curled horns flank the cage, so the staff reads from above as the Lich's own.
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Taper(new Vector3(0, 2.18f, 0), new Vector3(s * 0.4f, 2.5f, 0), 0.06f, 0.04f, 4, LichBone);
            b.Taper(new Vector3(s * 0.4f, 2.5f, 0), new Vector3(s * 0.36f, 2.86f, 0), 0.04f, 0.01f, 4, LichBone);
        }
    }

    /// <summary>
    /// The Lich's tombstone, about a hero's height: a cracked, leaning slab of grave stone with a rounded top, a
    /// carved skull and runes that glow green, on a heap of broken earth and bones. One renderer of its own.
    /// </summary>
    public static Mesh Tombstone() => MeshBuilder.Build("Lich tombstone", b =>
    {
        var stone = Paint.Hex("5A5868");
        var earth = Paint.Hex("2E2824");
        using (b.Jitter(0.08f, 0.03f))
        {
            b.Turn([new(0, 0.28f), new(1.4f, 0.12f), new(1.7f, 0)], 9, earth);
            for (var i = 0; i < 6; i++)
            {
                var a = i * 1.1f;
                b.Box(new Vector3(MathF.Sin(a) * 1.2f, 0.16f, MathF.Cos(a) * 1.1f), new Vector3(0.4f, 0.22f, 0.34f), earth.Times(1.3f), 0.06f);
            }
        }
        using (b.Transform(Matrix4x4.CreateRotationZ(0.08f) * Matrix4x4.CreateRotationX(-0.06f)))
        {
            b.Box(new Vector3(0, 0.3f, 0), new Vector3(1.9f, 0.5f, 0.9f), stone.Times(0.85f), 0.08f);
            b.Extrude(new Vector3(0, 0, 0), [new(-0.75f, 0.4f), new(0.75f, 0.4f), new(0.75f, 2.6f), new(0.5f, 3.1f), new(0, 3.3f), new(-0.5f, 3.1f), new(-0.75f, 2.6f)], 0.5f, stone);
            // A crack down one side, the carved skull and three glowing runes under it.
            b.Box(new Vector3(0.36f, 1.8f, 0.26f), new Vector3(0.06f, 1.1f, 0.04f), Paint.Hex("1C1A22"));
            b.Sphere(new Vector3(0, 2.6f, 0.26f), new Vector3(0.5f, 0.46f, 0.12f), LichBone.Times(0.8f));
            foreach (var x in (ReadOnlySpan<float>)[-0.11f, 0.11f]) b.Sphere(new Vector3(x, 2.64f, 0.31f), 0.07f, LichGlow);
            for (var i = 0; i < 3; i++) b.Box(new Vector3(-0.3f + (i * 0.3f), 1.6f - ((i % 2) * 0.3f), 0.27f), new Vector3(0.12f, 0.36f, 0.03f), LichGlow, 0.01f);
        }
        b.Rod(new Vector3(0.9f, 0.2f, 0.7f), new Vector3(1.5f, 0.14f, 0.4f), 0.06f, 4, LichBone);
        b.Sphere(new Vector3(-1.1f, 0.3f, 0.8f), new Vector3(0.34f, 0.3f, 0.34f), LichBone.Times(0.9f));
    }, seed: 582);
}
