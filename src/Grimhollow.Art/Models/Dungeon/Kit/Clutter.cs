using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>What lies about a dungeon room: broken low walls, rubble, bones, coffins and urns.</summary>
public static class Clutter
{
    /// <summary>The theme's cover: <paramref name="length"/> along x, <paramref name="height"/> high and 1.6 deep.</summary>
    public static void Cover(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        switch (theme.Build)
        {
            case DungeonBuild.Overgrown: b.LowWall(theme, length, height); b.MossyCover(length, height); break;
            case DungeonBuild.Flooded: b.Trough(theme, length, height); break;
            case DungeonBuild.Forge: b.Anvils(theme, length, height); break;
            case DungeonBuild.Frozen: b.IceBlocks(theme, length, height); break;
            case DungeonBuild.Cathedral: b.Pew(theme, length, height); break;
            case DungeonBuild.Ossuary: b.SkullWall(theme, length, height); break;
        }
    }

    /// <summary>A low wall of two courses along x, broken down at one end, <paramref name="length"/> long.</summary>
    public static void LowWall(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        var random = b.Random;
        var l = length / 2;
        const float Depth = 1.6f;
        var course = (height - 0.4f) / 2;
        // Jitter stays below the bevels, or their small corner faces turn inside out.
        using (b.Jitter(0.04f))
        {
            for (var row = 0; row < 2; row++)
            {
                // The upper course stops short, as though the wall's end had fallen.
                var end = row == 0 ? l : l - 1.6f;
                for (var x = -l + (row * 0.7f); x < end - 0.2f;)
                {
                    var block = MathF.Min(random.Range(1.3f, 2.2f), end - x);
                    var paint = theme.StoneDark.Mix(theme.Stone, random.Range(0.4f, 1f));
                    b.Box(new Vector3(x + (block / 2), (row * course) + (course / 2), 0), new Vector3(block - 0.08f, course - 0.06f, Depth), paint, 0.06f);
                    x += block;
                }
            }
        }
        // Cap stones, each its own, one long gone; they lean a little as the wall has settled.
        using (b.Jitter(0.05f))
        {
            for (var x = -l + 0.7f; x < l - 2.2f;)
            {
                var stone = MathF.Min(random.Range(1.2f, 1.9f), l - 1.6f - x);
                if (random.Value > 0.15f)
                    b.Box(new Vector3(x + (stone / 2), height - 0.2f + random.Range(-0.06f, 0.06f), random.Range(-0.08f, 0.08f)), new Vector3(stone - 0.1f, 0.4f, Depth + 0.25f), theme.Trim.Mix(theme.Stone, random.Range(0.2f, 0.6f)), 0.08f);
                x += stone;
            }
        }
        using (b.At(new Vector3(l + 0.4f, 0, 0.5f), 30)) b.Block(Vector3.Zero, new Vector3(1.1f, 0.7f, 1), theme.Stone, 0.1f);
        using (b.At(new Vector3(l - 0.6f, 0, -1.2f), random.Range(0f, 90f))) b.Rock(0.7f, theme.StoneDark.Mix(theme.Stone, 0.5f));
    }

    /// <summary>A heap of fallen stones and a broken block, about three units across.</summary>
    public static void RubbleHeap(this MeshBuilder b, DungeonTheme theme)
    {
        var random = b.Random;
        using (b.Jitter(0.25f))
            b.Sphere(new Vector3(0, 0.15f, 0), new Vector3(2.6f, 1.2f, 2.2f), theme.StoneDark);
        for (var i = 0; i < 7; i++)
        {
            var angle = i * 0.9f;
            var at = new Vector3(MathF.Sin(angle) * random.Range(0.8f, 1.8f), 0, MathF.Cos(angle) * random.Range(0.7f, 1.6f));
            using (b.At(at, random.Range(0f, 360f))) b.Rock(random.Range(0.4f, 0.9f), theme.StoneDark.Mix(theme.Stone, random.Range(0.3f, 0.9f)));
        }
        using (b.At(new Vector3(0.6f, 0.5f, -0.3f), 25))
        using (b.Transform(Matrix4x4.CreateRotationZ(0.4f)))
            b.Box(Vector3.Zero, new Vector3(1.7f, 0.9f, 1), theme.Stone, 0.08f);
    }

    /// <summary>Bones scattered about a skull, a rib cage half sunk in the dust.</summary>
    public static void BoneScatter(this MeshBuilder b, DungeonTheme theme)
    {
        // Drawn at a man's size, then grown to go with the heroes' large heads and hands.
        using var grown = b.At(Vector3.Zero, 0, 1.6f);
        var random = b.Random;
        var bone = theme.Bone;
        b.Skull(Vector3.Zero, bone);
        for (var i = 0; i < 5; i++)
        {
            var angle = (i * 1.3f) + random.Range(-0.3f, 0.3f);
            var at = new Vector3(MathF.Sin(angle) * random.Range(0.9f, 1.8f), 0.1f, MathF.Cos(angle) * random.Range(0.9f, 1.8f));
            var along = new Vector3(MathF.Cos(angle * 2.1f), 0, MathF.Sin(angle * 2.1f)) * random.Range(0.5f, 0.8f);
            LongBone(b, at - along, at + along, bone.Times(random.Range(0.85f, 1f)));
        }
        // Ribs arching up from a spine lying along x.
        using (b.At(new Vector3(-1.3f, 0, -0.4f), 70))
        {
            b.Rod(new Vector3(0, 0.12f, -0.9f), new Vector3(0, 0.12f, 0.9f), 0.08f, 4, bone.Times(0.9f));
            for (var r = 0; r < 4; r++)
            {
                var z = -0.6f + (r * 0.4f);
                b.MirrorX(b =>
                {
                    b.Rod(new Vector3(0, 0.12f, z), new Vector3(0.35f, 0.42f, z + 0.05f), 0.05f, 4, bone);
                    b.Rod(new Vector3(0.35f, 0.42f, z + 0.05f), new Vector3(0.6f, 0.08f, z + 0.1f), 0.05f, 4, bone);
                });
            }
        }
    }

    /// <summary>A stone coffin with a carved lid pushed a little askew, four units long along z.</summary>
    public static void Coffin(this MeshBuilder b, DungeonTheme theme)
    {
        b.Block(Vector3.Zero, new Vector3(2.2f, 0.3f, 4.3f), theme.StoneDark, 0.06f);
        b.Block(new Vector3(0, 0.3f, 0), new Vector3(1.9f, 1.1f, 4f), theme.Stone, 0.08f);
        b.Block(new Vector3(0, 1.38f, 0), new Vector3(1.75f, 0.05f, 3.8f), theme.Grout);
        using (b.At(new Vector3(0.25f, 1.4f, 0.2f), 6))
        {
            b.Block(Vector3.Zero, new Vector3(2.1f, 0.3f, 4.2f), theme.Trim.Mix(theme.Stone, 0.4f), 0.1f);
            b.Block(new Vector3(0, 0.3f, 0.2f), new Vector3(0.3f, 0.12f, 2.8f), theme.Trim, 0.04f);
            b.Block(new Vector3(0, 0.3f, 0.9f), new Vector3(1.3f, 0.12f, 0.3f), theme.Trim, 0.04f);
        }
        using (b.At(new Vector3(-1.4f, 0, 1.6f))) b.Candles(theme, 3);
    }

    /// <summary>A bellied urn with a band of the theme's colour and a cracked lip.</summary>
    public static void Urn(this MeshBuilder b, DungeonTheme theme)
    {
        var clay = theme.Stone.Mix(theme.Bone, 0.3f);
        b.Turn([new(0.45f, 0), new(0.8f, 0.5f), new(0.85f, 0.9f), new(0.55f, 1.5f), new(0.42f, 1.75f), new(0.58f, 1.95f)], 8, clay);
        using (b.At(new Vector3(0, 0.82f, 0))) b.Turn([new(0.86f, 0), new(0.87f, 0.22f)], 8, theme.Accent);
        using (b.At(new Vector3(1.2f, 0, 0.4f), 40)) b.Turn([new(0.3f, 0), new(0.5f, 0.4f), new(0.34f, 0.85f), new(0.4f, 0.95f)], 7, clay.Times(0.9f));
    }

    /// <summary>A cluster of stub candles, their flames glowing.</summary>
    public static void Candles(this MeshBuilder b, DungeonTheme theme, int count)
    {
        var random = b.Random;
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(random.Range(-0.35f, 0.35f), 0, random.Range(-0.35f, 0.35f));
            var height = random.Range(0.25f, 0.7f);
            b.Cylinder(at, 0.1f, height, 5, theme.Bone);
            b.Flame(at + new Vector3(0, height, 0), 0.07f, 0.22f);
        }
    }

    /// <summary>
    /// A skull about 0.6 across resting on <paramref name="at"/>, looking along +z; at detail 0 a faceted one of a
    /// third the triangles, its eyes flat sockets, for the walls and heaps made of hundreds.
    /// </summary>
    public static void Skull(this MeshBuilder b, Vector3 at, Paint bone, int detail = 1)
    {
        b.Sphere(at + new Vector3(0, 0.32f, 0), new Vector3(0.62f, 0.56f, 0.7f), bone, detail);
        b.Box(at + new Vector3(0, 0.14f, 0.22f), new Vector3(0.4f, 0.2f, 0.3f), bone.Times(0.92f));
        if (detail > 0) b.MirrorX(b => b.Box(at + new Vector3(0.13f, 0.34f, 0.33f), new Vector3(0.14f, 0.12f, 0.06f), Palette.DungeonDeep));
        else b.MirrorX(b => b.Face(at + new Vector3(0.06f, 0.28f, 0.36f), at + new Vector3(0.21f, 0.28f, 0.35f), at + new Vector3(0.2f, 0.42f, 0.33f), at + new Vector3(0.06f, 0.41f, 0.34f), Palette.DungeonDeep, Vector3.UnitZ));
    }

    static void LongBone(MeshBuilder b, Vector3 from, Vector3 to, Paint bone)
    {
        b.Rod(from, to, 0.07f, 4, bone);
        b.Sphere(from, 0.13f, bone);
        b.Sphere(to, 0.13f, bone);
    }
}
