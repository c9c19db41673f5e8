using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The drowned vaults: standing water, reeds, slime to the flood line, drums of columns and troughs brimming over.</summary>
public static class Floodwater
{
    /// <summary>Still dark water with a little of the sky in it.</summary>
    public static readonly Paint Water = Paint.Hex("1E3C44").Glowing(0.05f);

    static readonly Paint Shallows = Paint.Hex("6E9EA4").Glowing(0.06f);

    public static readonly Paint Slime = Paint.Hex("4E7A2E");

    static readonly Paint Reed = Paint.Hex("9AAA48");

    /// <summary>A puddle standing on a sunken flagstone, about <paramref name="size"/> across, a pale ripple on it.</summary>
    public static void Puddle(this MeshBuilder b, float size)
    {
        var random = b.Random;
        Span<Vector3> outline = stackalloc Vector3[6];
        for (var i = 0; i < outline.Length; i++)
        {
            var angle = i * MathF.Tau / outline.Length;
            outline[i] = new Vector3(MathF.Sin(angle) * size * 0.5f * random.Range(0.7f, 1.05f), 0.06f, MathF.Cos(angle) * size * 0.4f * random.Range(0.7f, 1.05f));
        }
        b.Face(outline, Water, Vector3.UnitY);
        Ripple(b, new Vector3(random.Range(-0.2f, 0.2f) * size, 0.07f, 0), size * 0.22f);
    }

    // A thin pale ring on still water.
    static void Ripple(MeshBuilder b, Vector3 at, float radius)
    {
        const int Sides = 8;
        for (var i = 0; i < Sides; i++)
        {
            var a0 = i * MathF.Tau / Sides;
            var a1 = (i + 1) * MathF.Tau / Sides;
            Vector3 d0 = new(MathF.Sin(a0), 0, MathF.Cos(a0) * 0.75f), d1 = new(MathF.Sin(a1), 0, MathF.Cos(a1) * 0.75f);
            b.Face(at + (d0 * radius), at + (d1 * radius), at + (d1 * (radius + 0.08f)), at + (d0 * (radius + 0.08f)), Shallows, Vector3.UnitY);
        }
    }

    /// <summary>Slime along the flood line and green wet pilasters every few strides along a wall run.</summary>
    public static void SlimedWall(this MeshBuilder b, float length, float height)
    {
        var random = b.Random;
        var l = length / 2;
        // The low walls toward the camera are under the line all the way up.
        var flood = MathF.Min(2.05f, height * 0.5f);
        b.Block(new Vector3(1.26f, flood, 0), new Vector3(0.06f, 0.22f, length), Slime.Times(1.15f));
        for (var z = -l + 3; z < l - 1.5f; z += 6)
        {
            b.Block(new Vector3(1.2f, 0, z), new Vector3(0.44f, height - 0.6f, 1.2f), Slime.Mix(Paint.Hex("3A4A46"), 0.6f), 0.06f);
            // Slime runs down from the flood line in tongues.
            for (var i = 0; i < 2; i++)
            {
                var at = new Vector3(1.44f, flood, z + random.Range(-0.45f, 0.45f));
                b.Face(at + new Vector3(0, 0, -0.15f), at + new Vector3(0, 0, 0.15f), at + new Vector3(0, -random.Range(0.4f, 0.8f) * flood, 0), Slime, Vector3.UnitX);
            }
        }
    }

    /// <summary>A round column of three stone drums, its foot green with slime, on a square plinth.</summary>
    public static void DrumColumn(this MeshBuilder b, DungeonTheme theme, float height)
    {
        b.Block(Vector3.Zero, new Vector3(2.6f, 0.6f, 2.6f), theme.StoneDark.Mix(Slime, 0.3f), 0.1f);
        using (b.At(new Vector3(0, 0.6f, 0))) b.Turn([new(1.1f, 0), new(1.05f, 0.3f), new(0.95f, 0.5f)], 12, Slime.Mix(theme.Stone, 0.5f));
        var shaft = height - 2.2f;
        for (var i = 0; i < 3; i++)
        {
            var y = 1.1f + (i * shaft / 3);
            var paint = i == 0 ? theme.Stone.Mix(Slime, 0.45f) : theme.Stone.Times(1 + (i * 0.05f));
            using (b.At(new Vector3(0, y, 0), i * 11))
                b.Turn([new(0.86f, 0.04f), new(0.9f, 0.12f), new(0.9f, (shaft / 3) - 0.12f), new(0.86f, (shaft / 3) - 0.04f)], 12, paint, caps: false);
        }
        using (b.At(new Vector3(0, height - 1.1f, 0)))
            b.Turn([new(0.86f, 0), new(1.2f, 0.45f), new(1.3f, 0.6f)], 12, theme.Stone);
        b.Block(new Vector3(0, height - 0.5f, 0), new Vector3(2.5f, 0.5f, 2.5f), theme.Trim.Mix(theme.Stone, 0.5f), 0.1f);
    }

    /// <summary>A long stone trough brimming with water, its rim worn and green, reeds at one end.</summary>
    public static void Trough(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        const float Depth = 1.6f;
        var wall = theme.Stone.Mix(Slime, 0.25f);
        b.Block(Vector3.Zero, new Vector3(length, 0.4f, Depth), theme.StoneDark, 0.06f);
        using (b.Jitter(0.04f))
        {
            b.MirrorX(b => b.Block(new Vector3((length / 2) - 0.2f, 0.4f, 0), new Vector3(0.4f, height - 0.4f, Depth), wall, 0.06f));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                b.Block(new Vector3(0, 0.4f, side * ((Depth / 2) - 0.18f)), new Vector3(length - 0.8f, height - 0.4f, 0.36f), wall.Times(side < 0 ? 0.9f : 1), 0.05f);
        }
        b.Block(new Vector3(0, 0.4f, 0), new Vector3(length - 0.8f, height - 0.6f, Depth - 0.72f), Water);
        b.Block(new Vector3(0, height - 0.06f, (Depth / 2) - 0.1f), new Vector3(length, 0.1f, 0.3f), Slime);
        using (b.At(new Vector3((length / 2) - 1.2f, height - 0.2f, 0))) Reeds(b, 4, 0.9f);
    }

    /// <summary>A shallow pool of standing water ringed by sunk stones, reeds at its edge; flat enough to wade through.</summary>
    public static void Pool(this MeshBuilder b, DungeonTheme theme)
    {
        var random = b.Random;
        const int Sides = 9;
        Span<Vector3> outline = stackalloc Vector3[Sides];
        Span<float> reach = stackalloc float[Sides];
        for (var i = 0; i < Sides; i++)
        {
            var angle = i * MathF.Tau / Sides;
            reach[i] = random.Range(2f, 3f);
            outline[i] = new Vector3(MathF.Sin(angle) * reach[i] * 1.3f, 0.04f, MathF.Cos(angle) * reach[i]);
        }
        b.Face(outline, Water, Vector3.UnitY);
        for (var i = 0; i < Sides; i++) outline[i] = (outline[i] * 0.55f) with { Y = 0.06f };
        b.Face(outline, Water.Times(0.7f), Vector3.UnitY);
        Ripple(b, new Vector3(-0.6f, 0.08f, 0.3f), 0.7f);
        Ripple(b, new Vector3(0.9f, 0.08f, -0.5f), 0.4f);
        for (var i = 0; i < Sides; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / Sides;
            if (random.Value < 0.4f) continue;
            var at = new Vector3(MathF.Sin(angle) * reach[i] * 1.35f, 0, MathF.Cos(angle) * reach[i]);
            using (b.At(at, random.Range(0f, 360f))) b.Rock(random.Range(0.3f, 0.5f), theme.Trim.Mix(Slime, 0.3f));
        }
        using (b.At(new Vector3(2.6f, 0, 1.2f))) Reeds(b, 7, 1);
        using (b.At(new Vector3(-2.2f, 0, -1.6f))) Reeds(b, 5, 0.8f);
        // Lily pads, flat on the water.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-0.8f, 0.08f, 0.9f), new(0.5f, 0.08f, -0.7f), new(1.4f, 0.08f, 0.2f)])
            b.Cylinder(at, random.Range(0.3f, 0.45f), 0.02f, 6, Slime.Times(1.2f));
    }

    // Blades of reed from a clump, the tallest no higher than a hero's knee.
    static void Reeds(MeshBuilder b, int count, float height)
    {
        var random = b.Random;
        for (var i = 0; i < count; i++)
        {
            var foot = new Vector3(random.Range(-0.4f, 0.4f), 0, random.Range(-0.4f, 0.4f));
            var lean = new Vector3(random.Range(-0.3f, 0.3f), 0, random.Range(-0.3f, 0.3f));
            var tip = foot + lean + new Vector3(0, height * random.Range(0.7f, 1.1f), 0);
            var side = Vector3.Normalize(Vector3.Cross(tip - foot, Vector3.UnitX + (Vector3.UnitZ * 0.5f))) * 0.07f;
            b.Leaf(foot, tip - foot, side, Reed.Times(random.Range(0.8f, 1.1f)));
            if (i % 3 == 0) b.Cylinder(tip - new Vector3(0, 0.2f, 0), 0.06f, 0.3f, 4, Paint.Hex("6A4A2E"));
        }
    }

    /// <summary>
    /// An outlet in a wall face at z = 0 (reaching out along +z): an arched mouth behind iron bars, slime running
    /// from it to the floor and a puddle where it drips.
    /// </summary>
    public static void Drain(this MeshBuilder b, DungeonTheme theme)
    {
        const float Sill = 1.4f;
        b.Box(new Vector3(0, Sill - 0.15f, 0.45f), new Vector3(2.6f, 0.3f, 0.5f), theme.Trim.Mix(theme.Stone, 0.5f), 0.05f);
        b.MirrorX(b => b.Box(new Vector3(1.1f, Sill + 0.75f, 0.42f), new Vector3(0.45f, 1.5f, 0.45f), theme.Stone, 0.05f));
        b.Extrude(new Vector3(0, Sill + 1.5f, 0.42f), [new(-1.35f, 0), new(1.35f, 0), new(1f, 0.6f), new(0, 0.85f), new(-1f, 0.6f)], 0.45f, theme.Stone.Times(1.08f));
        b.Face(new Vector3(-0.88f, Sill, 0.3f), new Vector3(0.88f, Sill, 0.3f), new Vector3(0.88f, Sill + 1.5f, 0.3f), new Vector3(-0.88f, Sill + 1.5f, 0.3f), theme.Grout.Times(0.5f), Vector3.UnitZ);
        for (var x = -0.6f; x < 0.7f; x += 0.4f)
            b.Rod(new Vector3(x, Sill, 0.5f), new Vector3(x, Sill + 1.6f, 0.5f), 0.06f, 4, Palette.Iron.Times(1.2f));
        b.Face(new Vector3(-0.5f, Sill - 0.3f, 0.72f), new Vector3(0.5f, Sill - 0.3f, 0.72f), new Vector3(0.3f, 0.05f, 0.72f), new Vector3(-0.3f, 0.05f, 0.72f), Slime, Vector3.UnitZ);
        b.Face(new Vector3(-0.4f, Sill - 0.28f, 0.7f), new Vector3(0.4f, Sill - 0.28f, 0.7f), new Vector3(0.15f, 0.05f, 0.74f), new Vector3(-0.15f, 0.05f, 0.74f), Shallows, Vector3.UnitZ);
        b.Face([new(-1.2f, 0.05f, 0.7f), new(1.2f, 0.05f, 0.7f), new(1.5f, 0.05f, 1.8f), new(0.3f, 0.05f, 2.6f), new(-1.1f, 0.05f, 2.1f)], Water, Vector3.UnitY);
    }
}
