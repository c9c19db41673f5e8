using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// Parts of the dungeon's foes, drawn on the humanoid rig: skulls and ghoul heads with glowing eyes,
/// horns, bone limbs and ribs, claws, and the crude weapons they carry.
/// </summary>
public static class EnemyParts
{
    /// <summary>
    /// A big skull on the head joint: a domed cranium, deep dark sockets with glowing points, a
    /// nose hole and a jaw of square teeth; <paramref name="jaw"/> opens it by that much.
    /// </summary>
    public static void Skull(this FigureBuilder f, Paint bone, Paint glow, float jaw = 0.06f)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        b.Sphere(new Vector3(0, 0.6f, -0.02f), new Vector3(1.08f, 1.0f, 1.1f), bone, detail: 1);
        b.Box(new Vector3(0, 0.3f, 0.18f), new Vector3(0.78f, 0.34f, 0.62f), bone.Times(0.95f), 0.1f);
        foreach (var x in (ReadOnlySpan<float>)[-0.21f, 0.21f])
        {
            b.Sphere(new Vector3(x, 0.55f, 0.44f), new Vector3(0.3f, 0.26f, 0.16f), Paint.Hex("1A1420"));
            b.Sphere(new Vector3(x, 0.55f, 0.5f), 0.055f, glow);
        }
        b.Box(new Vector3(0, 0.38f, 0.52f), new Vector3(0.1f, 0.12f, 0.06f), Paint.Hex("1A1420"), 0.02f);
        b.Box(new Vector3(0, 0.12f - jaw, 0.2f), new Vector3(0.6f, 0.16f, 0.56f), bone.Times(0.9f), 0.05f);
        for (var i = 0; i < 5; i++)
            b.Box(new Vector3(-0.2f + (i * 0.1f), 0.22f - (jaw * 0.5f), 0.46f), new Vector3(0.08f, 0.1f, 0.05f), bone.Times(1.06f), 0.01f);
    }

    /// <summary>Two eyes that glow out of a face, a little sunk under the brow.</summary>
    public static void GlowingEyes(this FigureBuilder f, Paint glow, float apart = 0.2f, float height = 0.52f, float size = 0.12f)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        foreach (var x in (ReadOnlySpan<float>)[-apart, apart])
            b.Box(new Vector3(x, height, 0.53f), new Vector3(size * 1.2f, size * 0.7f, 0.06f), glow, 0.02f);
    }

    /// <summary>A pair of horns of <paramref name="root"/> radius from the head's sides, sweeping out and curling in by <paramref name="curl"/> degrees a piece.</summary>
    public static void Horns(this FigureBuilder f, Paint horn, float length, float spread, float curl, float root)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var horns = b.Transform(Matrix4x4.CreateRotationY(-side * MathF.PI / 2) * Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateRotationZ(side * -0.85f) * Matrix4x4.CreateTranslation(side * spread, 0.9f, 0.05f));
            b.BentCone(root, length, 4, curl, 6, horn);
        }
    }

    /// <summary>A bony arm: a ball shoulder, thin bones with knobbed joints and a big bony hand.</summary>
    public static void BoneArm(this FigureBuilder f, Side side, Paint bone)
    {
        var b = f.Mesh;
        using (f.On(UpperArm, side))
        {
            b.Sphere(Vector3.Zero, 0.2f, bone);
            b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerArm)), 0.08f, 0.07f, 5, bone);
        }
        using (f.On(LowerArm, side))
        {
            b.Sphere(Vector3.Zero, 0.1f, bone.Times(0.95f));
            var wrist = f.ToJoint(side.Of(Hand));
            b.Taper(Vector3.Zero, wrist, 0.07f, 0.06f, 5, bone);
            b.Taper(new Vector3(0.05f, 0, 0), wrist + new Vector3(0.05f, 0, 0), 0.045f, 0.04f, 4, bone.Times(0.9f));
        }
        using (f.On(Hand, side)) f.Mesh.Claw(bone, 0.9f);
    }

    /// <summary>A bony leg with a knobbed knee and a long bony foot.</summary>
    public static void BoneLeg(this FigureBuilder f, Side side, Paint bone)
    {
        var b = f.Mesh;
        using (f.On(UpperLeg, side)) b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerLeg)), 0.1f, 0.08f, 5, bone);
        using (f.On(LowerLeg, side))
        {
            b.Sphere(Vector3.Zero, 0.13f, bone.Times(0.95f));
            b.Taper(Vector3.Zero, f.ToJoint(side.Of(Foot)), 0.08f, 0.07f, 5, bone);
        }
        using (f.On(Foot, side))
        {
            b.Box(new Vector3(0, 0.0f, 0.12f), new Vector3(0.3f, 0.16f, 0.5f), bone.Times(0.92f), 0.06f);
            b.Box(new Vector3(0, -0.08f, 0.14f), new Vector3(0.32f, 0.04f, 0.52f), bone.Times(0.7f), 0.01f);
        }
    }

    /// <summary>A ribcage of curved bones round a spine, drawn on the chest.</summary>
    public static void Ribs(this FigureBuilder f, Paint bone, float bulk = 1)
    {
        var b = f.Mesh;
        using (f.On(Spine)) b.Taper(new Vector3(0, -0.2f, -0.12f), new Vector3(0, 0.5f, -0.14f), 0.09f, 0.09f, 5, bone.Times(0.9f));
        using var chest = f.On(Chest);
        b.Box(new Vector3(0, 0.3f, 0.34f * bulk), new Vector3(0.12f, 0.5f, 0.08f), bone, 0.03f);
        for (var i = 0; i < 3; i++)
        {
            var y = 0.08f + (i * 0.18f);
            var r = (0.5f - (MathF.Abs(i - 1) * 0.05f)) * bulk;
            using (b.At(new Vector3(0, y, -0.02f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), Vector3.One))
                b.Ring(new Vector2(r, r * 0.72f), 0.05f, 8, bone.Times(1 - (i * 0.03f)));
        }
        b.Oval([new(0.5f * bulk, 0.56f), new(0.3f * bulk, 0.66f)], 0.7f, 6, bone, 30);
    }

    /// <summary>A big clawed hand in the hand joint's frame: a palm and four hooked fingers.</summary>
    public static void Claw(this MeshBuilder b, Paint skin, float size = 1)
    {
        using var scale = b.Transform(Matrix4x4.CreateScale(size));
        b.Box(new Vector3(0, -0.1f, 0.02f), new Vector3(0.26f, 0.22f, 0.26f), skin, 0.05f);
        for (var i = 0; i < 4; i++)
        {
            var x = -0.09f + (i * 0.06f);
            var root = new Vector3(x, -0.2f, 0.08f);
            b.Taper(root, root + new Vector3(0, -0.12f, 0.06f), 0.035f, 0.03f, 4, skin);
            b.Taper(root + new Vector3(0, -0.12f, 0.06f), root + new Vector3(0, -0.22f, 0.14f), 0.03f, 0.004f, 4, skin.Times(0.7f));
        }
    }

    /// <summary>
    /// A great club in a weapon socket's frame: a rough haft, a knotted head bound with iron and studded with spikes.
    /// </summary>
    public static void SpikedClub(this MeshBuilder b, Paint wood, Paint iron, float length = 1.7f)
    {
        b.Taper(new Vector3(0, -0.3f, 0), new Vector3(0, length * 0.55f, 0), 0.08f, 0.13f, 6, wood);
        using (b.Jitter(0.03f)) b.Turn([new(0.14f, length * 0.5f), new(0.27f, length * 0.7f), new(0.28f, length * 0.9f), new(0.16f, length * 1.04f)], 7, wood.Times(1.1f));
        b.Turn([new(0.3f, length * 0.64f), new(0.3f, length * 0.72f)], 7, iron);
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var at = new Vector3(0, length * (i % 2 == 0 ? 0.82f : 0.9f), 0) + (d * 0.26f);
            b.Taper(at, at + (d * 0.2f), 0.05f, 0.005f, 4, iron.Times(1.3f));
        }
        b.Cylinder(new Vector3(0, -0.3f, 0), 0.1f, 0.3f, 6, Paint.Hex("3A2418"));
    }

    /// <summary>A notched rusty blade with a plain crossbar, in a weapon socket's frame.</summary>
    public static void RustyBlade(this MeshBuilder b, Paint steel, Paint rust, float length = 1.4f)
    {
        b.Cylinder(new Vector3(0, -0.28f, 0), 0.06f, 0.48f, 5, Paint.Hex("3A2418"));
        b.Box(new Vector3(0, 0.22f, 0), new Vector3(0.5f, 0.09f, 0.12f), rust, 0.02f);
        b.Extrude(new Vector3(0, 0.26f, 0), [new(-0.11f, 0), new(0.11f, 0), new(0.13f, length * 0.5f), new(0.08f, length * 0.56f), new(0.1f, length * 0.8f), new(0, length), new(-0.11f, length * 0.75f)], 0.06f, steel);
        b.Box(new Vector3(0.04f, 0.26f + (length * 0.3f), 0), new Vector3(0.12f, 0.2f, 0.07f), rust, 0.01f);
    }

    /// <summary>Rags hanging in strips from the hips, of <paramref name="length"/>, ragged at the hem.</summary>
    public static void Rags(this FigureBuilder f, Paint cloth, float length, float bulk = 1, int strips = 9)
    {
        var b = f.Mesh;
        using var hips = f.On(Hips);
        b.Oval([new(0.56f * bulk, -0.16f), new(0.54f * bulk, 0.08f)], 0.82f, 8, cloth.Times(0.9f), 22.5f);
        var random = b.Random;
        for (var i = 0; i < strips; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / strips;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a) * 0.82f);
            var top = (d * 0.56f * bulk) + new Vector3(0, -0.05f, 0);
            var drop = length * random.Range(0.65f, 1.05f);
            using (b.At(top + (d * 0.06f) + new Vector3(0, -drop / 2, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, a) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f), Vector3.One))
                b.Box(Vector3.Zero, new Vector3(0.3f * bulk, drop, 0.05f), cloth.Times(random.Range(0.85f, 1.05f)));
        }
    }
}
