using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The frozen catacombs: sheets of ice on the floor, snow in drifts and on every cap, icicles, crystals and the dead in their niches.</summary>
public static class Frost
{
    public static readonly Paint Snow = Paint.Hex("CCD8E6");
    public static readonly Paint Ice = Paint.Hex("86BCDA").Glowing(0.08f);
    static readonly Paint IceDeep = Paint.Hex("5EA6D8").Glowing(0.2f);

    /// <summary>A sheet of ice lying over a flagstone, about <paramref name="size"/>, with a paler crack across it.</summary>
    public static void IceSheet(this MeshBuilder b, Vector2 size)
    {
        var random = b.Random;
        var h = size / 2;
        Span<Vector3> outline = stackalloc Vector3[6];
        for (var i = 0; i < outline.Length; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / outline.Length;
            outline[i] = new Vector3(MathF.Sin(angle) * h.X * random.Range(0.8f, 1.1f), 0.07f, MathF.Cos(angle) * h.Y * random.Range(0.8f, 1.1f));
        }
        b.Face(outline, Ice, Vector3.UnitY);
        b.Face(new Vector3(-h.X * 0.5f, 0.09f, -0.05f), new Vector3(h.X * 0.4f, 0.09f, h.Y * 0.2f), new Vector3(h.X * 0.4f, 0.09f, h.Y * 0.2f + 0.08f), new Vector3(-h.X * 0.5f, 0.09f, 0.05f), Snow, Vector3.UnitY);
    }

    /// <summary>Snow heaped along a wall run's cap and icicles hanging from its edge over the room.</summary>
    public static void IcedWall(this MeshBuilder b, float length, float height)
    {
        var random = b.Random;
        var l = length / 2;
        // On the low walls toward the camera the snow lies thin, or it would fill the foreground.
        var low = height < 3;
        for (var z = -l + 0.6f; z < l - 0.4f; z += random.Range(1.6f, 2.8f) * (low ? 2 : 1))
            b.Sphere(new Vector3(random.Range(-0.2f, 0.4f), height, z), new Vector3(random.Range(1.3f, 1.9f), random.Range(0.25f, 0.4f) * (low ? 0.5f : 1), random.Range(1.4f, 2.4f)), Snow);
        Icicles(b, new Vector3(1.25f, height - 0.55f, -l + 0.4f), new Vector3(1.25f, height - 0.55f, l - 0.4f), height > 3 ? 1.4f : 0.5f);
    }

    // A fringe of icicles along a line, each hanging down to at most <paramref name="reach"/>.
    static void Icicles(MeshBuilder b, Vector3 from, Vector3 to, float reach)
    {
        var random = b.Random;
        var length = (to - from).Length();
        for (var d = random.Range(0f, 0.6f); d < length; d += random.Range(0.7f, 1.5f))
        {
            var at = Vector3.Lerp(from, to, d / length);
            var hang = reach * random.Range(0.3f, 1f);
            using (b.At(at, random.Range(0f, 90f)))
                b.Turn([new(0, -hang), new(0.16f, -0.02f)], 3, Ice, 45);
        }
    }

    /// <summary>Crystals of ice round a column's foot, icicles under its capital and snow on its top.</summary>
    public static void FrozenColumn(this MeshBuilder b, float height)
    {
        b.Around(6, 1.35f, (b, i) => Crystal(b, Vector3.Zero, 0.9f + (i % 3 * 0.3f), 20 + (i * 7)), 15);
        b.Around(10, 1.05f, (b, _) => Icicles(b, new Vector3(0, height - 1.2f, -0.2f), new Vector3(0, height - 1.2f, 0.2f), 0.9f));
        b.Sphere(new Vector3(0, height - 0.05f, 0), new Vector3(2.4f, 0.5f, 2.4f), Snow);
    }

    // A long pointed crystal standing on <paramref name="foot"/>, leaning out by <paramref name="lean"/> degrees.
    static void Crystal(MeshBuilder b, Vector3 foot, float height, float lean)
    {
        using (b.At(foot))
        using (b.Transform(Matrix4x4.CreateRotationX(lean * MathF.PI / 180)))
            b.Turn([new(0.22f, -0.1f), new(0.28f, height * 0.7f), new(0, height)], 5, height > 1 ? IceDeep : Ice);
    }

    /// <summary>Three blocks of clear ice in a row along x under caps of snow, frozen stones inside.</summary>
    public static void IceBlocks(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        var random = b.Random;
        var block = length / 3;
        for (var i = 0; i < 3; i++)
        {
            var x = (-length / 2) + ((i + 0.5f) * block);
            var tall = height * (i == 1 ? 1 : random.Range(0.8f, 0.92f));
            using (b.Jitter(0.08f))
                b.Block(new Vector3(x, 0, random.Range(-0.1f, 0.1f)), new Vector3(block - 0.15f, tall - 0.1f, 1.5f), IceDeep.Mix(theme.StoneDark, i % 2 == 0 ? 0.3f : 0.45f), 0.12f);
            b.Sphere(new Vector3(x, tall - 0.1f, 0), new Vector3(block - 0.5f, 0.25f, 1.2f), Snow);
        }
        using (b.At(new Vector3(length / 2 - 0.2f, 0, 0.9f))) Crystal(b, Vector3.Zero, 1.1f, 25);
    }

    /// <summary>A cluster of ice crystals in a drift of snow, the tallest at a hero's knee.</summary>
    public static void IceShards(this MeshBuilder b)
    {
        var random = b.Random;
        b.Sphere(Vector3.Zero, new Vector3(2.6f, 0.5f, 2f), Snow);
        for (var i = 0; i < 7; i++)
        {
            var angle = i * MathF.Tau / 7;
            var r = i == 0 ? 0 : random.Range(0.4f, 1f);
            using (b.At(new Vector3(MathF.Sin(angle) * r, 0, MathF.Cos(angle) * r), angle * 180 / MathF.PI))
                Crystal(b, Vector3.Zero, i == 0 ? 1.25f : random.Range(0.5f, 0.95f), i == 0 ? 0 : random.Range(15f, 40f));
        }
    }

    /// <summary>
    /// Two burial niches one over the other in a wall face at z = 0 (reaching out along +z), each with its frozen
    /// dead under a shroud, frost on the sills and icicles from the lintels.
    /// </summary>
    public static void Niche(this MeshBuilder b, DungeonTheme theme)
    {
        var frame = theme.Trim.Mix(theme.Stone, 0.45f);
        foreach (var sill in (ReadOnlySpan<float>)[0.9f, 3.6f])
        {
            b.Box(new Vector3(0, sill - 0.15f, 0.35f), new Vector3(3.4f, 0.3f, 0.7f), frame, 0.05f);
            b.Box(new Vector3(0, sill + 1.75f, 0.35f), new Vector3(3.4f, 0.4f, 0.7f), frame, 0.05f);
            b.MirrorX(b => b.Box(new Vector3(1.5f, sill + 0.8f, 0.35f), new Vector3(0.4f, 1.6f, 0.7f), frame.Times(0.9f), 0.05f));
            b.Face(new Vector3(-1.3f, sill, 0.1f), new Vector3(1.3f, sill, 0.1f), new Vector3(1.3f, sill + 1.55f, 0.1f), new Vector3(-1.3f, sill + 1.55f, 0.1f), theme.Grout.Times(0.5f), Vector3.UnitZ);
            // The shroud lies along the niche, the skull at its head.
            b.Sphere(new Vector3(-0.1f, sill + 0.25f, 0.3f), new Vector3(2.1f, 0.5f, 0.6f), theme.Bone.Mix(Snow, 0.4f).Times(0.85f));
            using (b.At(new Vector3(0.95f, sill + 0.05f, 0.3f), 80, 0.8f)) b.Skull(Vector3.Zero, theme.Bone, 0);
            b.Box(new Vector3(0, sill + 0.05f, 0.62f), new Vector3(3.2f, 0.12f, 0.2f), Snow);
            Icicles(b, new Vector3(-1.2f, sill + 1.55f, 0.62f), new Vector3(1.2f, sill + 1.55f, 0.62f), 0.6f);
        }
    }
}
