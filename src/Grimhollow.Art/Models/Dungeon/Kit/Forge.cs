using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The ember forges: basalt over fire, iron bands, braziers on the columns, anvils for cover, lava breaking through.</summary>
public static class Forge
{
    /// <summary>A coal still burning.</summary>
    public static readonly Paint Ember = Paint.Hex("FF5A1E").Glowing(0.8f);

    static readonly Paint Lava = Paint.Hex("FF7A22").Glowing();
    static readonly Paint LavaCore = Paint.Hex("FFD060").Glowing();
    static readonly Paint Crust = Paint.Hex("241A1A");
    static readonly Paint Iron = Palette.Iron.Times(1.15f);

    /// <summary>A band of riveted iron across a wall run's face at two thirds of its height, and glowing slag at its foot.</summary>
    public static void BandedWall(this MeshBuilder b, float length, float height)
    {
        var random = b.Random;
        var l = length / 2;
        var y = MathF.Max(0.6f, height * 0.62f);
        b.Block(new Vector3(1.28f, y, 0), new Vector3(0.1f, 0.45f, length), Iron);
        // Glowing slag run down into the joint at the wall's foot, flat so that it costs little.
        for (var z = -l + random.Range(0.5f, 2f); z < l - 1; z += random.Range(3f, 6f))
        {
            var run = random.Range(0.6f, 1.4f);
            b.Face(new Vector3(1.25f, 0.03f, z), new Vector3(1.25f, 0.03f, z + run), new Vector3(1.7f, 0.03f, z + (run * 0.7f)), new Vector3(1.6f, 0.03f, z + (run * 0.2f)), Ember, Vector3.UnitY);
        }
    }

    /// <summary>A square basalt column bound with iron, a brazier of coals burning on its top.</summary>
    public static void BrazierColumn(this MeshBuilder b, DungeonTheme theme, float height)
    {
        b.Block(Vector3.Zero, new Vector3(2.6f, 0.8f, 2.6f), theme.StoneDark, 0.1f);
        using (b.Jitter(0.03f))
            b.Block(new Vector3(0, 0.8f, 0), new Vector3(1.8f, height - 2.2f, 1.8f), theme.Stone, 0.12f);
        foreach (var y in (ReadOnlySpan<float>)[1.6f, height * 0.55f])
            b.Block(new Vector3(0, y, 0), new Vector3(1.95f, 0.35f, 1.95f), Iron, 0.03f);
        b.Block(new Vector3(0, height - 1.4f, 0), new Vector3(2.3f, 0.5f, 2.3f), theme.StoneDark, 0.08f);
        // The brazier: an iron bowl heaped with coals whose glow reads from above.
        using (b.At(new Vector3(0, height - 0.9f, 0)))
            b.Turn([new(0.7f, 0), new(1.25f, 0.5f), new(1.3f, 0.75f), new(1.15f, 0.8f)], 8, Iron, 22.5f);
        b.Sphere(new Vector3(0, height - 0.2f, 0), new Vector3(2.1f, 0.4f, 2.1f), Ember.Times(0.7f));
        for (var i = 0; i < 5; i++)
            using (b.At(new Vector3(MathF.Sin(i * 1.3f) * 0.5f, height - 0.05f, MathF.Cos(i * 1.3f) * 0.5f), i * 70)) b.Rock(0.35f, i % 2 == 0 ? Crust : Ember);
    }

    /// <summary>Two anvils on a low bench of basalt blocks, a quenching trough of molten iron between them.</summary>
    public static void Anvils(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        const float Depth = 1.6f;
        using (b.Jitter(0.04f))
            b.Block(Vector3.Zero, new Vector3(length, height - 0.9f, Depth), theme.Stone, 0.08f);
        b.Block(new Vector3(0, height - 0.92f, 0), new Vector3(length - 0.4f, 0.06f, Depth - 0.3f), Crust);
        foreach (var x in (ReadOnlySpan<float>)[-length / 2 + 1.3f, length / 2 - 1.3f])
        {
            using (b.At(new Vector3(x, height - 0.9f, 0)))
            {
                b.Block(Vector3.Zero, new Vector3(0.9f, 0.35f, 0.9f), Iron);
                b.Block(new Vector3(0, 0.35f, 0), new Vector3(0.5f, 0.2f, 0.5f), Iron.Times(0.9f));
                b.Block(new Vector3(0, 0.55f, 0), new Vector3(1.5f, 0.35f, 0.8f), Iron.Times(1.3f), 0.04f);
                b.Extrude(new Vector3(0.95f, 0.72f, 0), [new(-0.2f, -0.17f), new(0.45f, 0.1f), new(-0.2f, 0.17f)], 0.5f, Iron.Times(1.3f));
            }
        }
        b.Block(new Vector3(0, height - 0.9f, 0), new Vector3(2, 0.4f, 1.1f), Iron);
        b.Block(new Vector3(0, height - 0.5f, 0), new Vector3(1.7f, 0.05f, 0.8f), Paint.Hex("B8340E").Glowing(0.4f));
    }

    /// <summary>A crack in the floor where the fire below breaks through: a glowing jagged seam with a dark crust.</summary>
    public static void LavaCrack(this MeshBuilder b)
    {
        var random = b.Random;
        var at = new Vector2(-3.2f, random.Range(-0.5f, 0.5f));
        for (var i = 0; i < 8; i++)
        {
            var next = new Vector2(at.X + random.Range(0.6f, 1.1f), Math.Clamp(at.Y + random.Range(-0.7f, 0.7f), -1.6f, 1.6f));
            var width = 0.28f * MathF.Sin((i + 0.5f) * MathF.PI / 8) + 0.06f;
            Seam(b, at, next, width + 0.25f, 0.03f, Crust);
            Seam(b, at, next, width, 0.05f, Lava);
            Seam(b, at, next, width * 0.4f, 0.06f, LavaCore);
            // A spur splits off here and there.
            if (i % 3 == 1)
            {
                var spur = next + new Vector2(random.Range(0.3f, 0.8f), random.Range(-1f, 1f));
                Seam(b, next, spur, 0.1f, 0.055f, Lava);
            }
            at = next;
        }
    }

    static void Seam(MeshBuilder b, Vector2 from, Vector2 to, float width, float y, Paint paint)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector3(-along.Y, 0, along.X) * width;
        Vector3 a = new(from.X, y, from.Y), c = new(to.X, y, to.Y);
        b.Face([a - side, c - (side * 0.7f), c + (side * 0.7f), a + side], paint, Vector3.UnitY);
    }

    /// <summary>
    /// A furnace's mouth in a wall face at z = 0 (reaching out along +z): a stone surround under an iron hood,
    /// coals glowing in the arch and a spill of embers on the floor before it.
    /// </summary>
    public static void Furnace(this MeshBuilder b, DungeonTheme theme)
    {
        var random = b.Random;
        b.Block(new Vector3(0, 0, 0.4f), new Vector3(3.4f, 0.5f, 0.8f), theme.StoneDark, 0.05f);
        b.MirrorX(b => b.Block(new Vector3(1.35f, 0.5f, 0.4f), new Vector3(0.7f, 2.2f, 0.8f), theme.Stone, 0.06f));
        b.Extrude(new Vector3(0, 2.7f, 0.4f), [new(-1.7f, 0), new(1.7f, 0), new(1.4f, 0.5f), new(0, 0.8f), new(-1.4f, 0.5f)], 0.8f, theme.Stone.Times(1.1f));
        b.Face(new Vector3(-1, 0.5f, 0.3f), new Vector3(1, 0.5f, 0.3f), new Vector3(1, 2.7f, 0.3f), new Vector3(-1, 2.7f, 0.3f), Ember.Times(0.6f), Vector3.UnitZ);
        b.Sphere(new Vector3(0, 0.55f, 0.45f), new Vector3(1.8f, 0.6f, 0.5f), Lava);
        b.Sphere(new Vector3(0.1f, 0.7f, 0.5f), new Vector3(0.9f, 0.4f, 0.3f), LavaCore);
        // The hood narrows up into the wall.
        b.Extrude(new Vector3(0, 3.5f, 0.35f), [new(-1.6f, 0), new(1.6f, 0), new(0.7f, 2.2f), new(-0.7f, 2.2f)], 0.7f, Iron);
        for (var i = 0; i < 6; i++)
            using (b.At(new Vector3(random.Range(-1.3f, 1.3f), 0, random.Range(0.9f, 1.8f)), random.Range(0f, 360f))) b.Rock(random.Range(0.15f, 0.3f), Ember);
    }
}
