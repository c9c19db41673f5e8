using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The clutter that tells a trade: crates, barrels, log piles, stairs and chimneys.</summary>
public static class Props
{
    /// <summary>A crate of planks standing on the origin, braced on every side.</summary>
    public static void Crate(this MeshBuilder b, float size = 0.8f) => b.Crate(size, Palette.TimberLight.Times(1.25f), Palette.Timber.Times(1.2f));

    /// <summary>A crate of <paramref name="wood"/> planks braced with <paramref name="edge"/>.</summary>
    public static void Crate(this MeshBuilder b, float size, Paint wood, Paint edge)
    {
        b.Block(Vector3.Zero, new Vector3(size * 0.96f), wood);
        var h = size / 2;
        var e = size * 0.12f;
        for (var x = -1; x <= 1; x += 2)
        {
            for (var z = -1; z <= 1; z += 2)
                b.Block(new Vector3(x * (h - (e / 2)), 0, z * (h - (e / 2))), new Vector3(e, size, e), edge);
            b.Box(new Vector3(x * (h - (e / 2)), size - (e / 2), 0), new Vector3(e, e, size), edge);
            b.Box(new Vector3(0, size - (e / 2), x * (h - (e / 2))), new Vector3(size, e, e), edge);
        }
    }

    /// <summary>A bellied barrel with two iron hoops, standing on the origin.</summary>
    public static void Barrel(this MeshBuilder b, float radius = 0.4f, float height = 1f) => b.Barrel(radius, height, Palette.TimberLight.Times(1.1f), Palette.Iron);

    /// <summary>A barrel of <paramref name="wood"/> staves with two hoops of <paramref name="hoop"/>.</summary>
    public static void Barrel(this MeshBuilder b, float radius, float height, Paint wood, Paint hoop)
    {
        b.Turn([new(radius * 0.85f, 0), new(radius, height * 0.5f), new(radius * 0.85f, height)], 8, wood);
        for (var i = 0; i < 2; i++)
        {
            var y = height * (i == 0 ? 0.18f : 0.74f);
            b.Turn([new(radius * 0.94f, y), new(radius * 0.96f, y + 0.08f)], 8, hoop);
        }
    }

    /// <summary>Logs stacked in a pyramid along x, their cut ends pale.</summary>
    public static void LogPile(this MeshBuilder b, float length = 2.4f, int rows = 3, float radius = 0.22f)
    {
        var bark = Palette.Bark;
        var cut = Paint.Hex("D9B47E");
        for (var row = 0; row < rows; row++)
        {
            var count = rows - row;
            for (var i = 0; i < count; i++)
            {
                var z = ((i - ((count - 1) / 2f)) * radius * 2.05f);
                var y = radius + (row * radius * 1.8f);
                var l = length * (1 - (0.06f * ((i + row) % 3)));
                b.Rod(new Vector3(-l / 2, y, z), new Vector3(l / 2, y, z), radius, 6, bark);
                b.Rod(new Vector3(l / 2, y, z), new Vector3((l / 2) + 0.02f, y, z), radius * 0.82f, 6, cut);
                b.Rod(new Vector3(-l / 2, y, z), new Vector3((-l / 2) - 0.02f, y, z), radius * 0.82f, 6, cut);
            }
        }
    }

    /// <summary>Steps up to a door along +z, the top step at <paramref name="height"/>.</summary>
    public static void Stairs(this MeshBuilder b, float width, float height, int steps = 3, float run = 0.35f, Paint? paint = null)
    {
        var stone = paint ?? Palette.Stone;
        for (var i = 0; i < steps; i++)
        {
            var top = height * (steps - i) / steps;
            b.Block(new Vector3(0, 0, i * run), new Vector3(width, top, run + 0.02f), stone.Times(1 - (0.03f * i)), 0.03f);
        }
    }

    /// <summary>A stone chimney stack standing on the origin, with a capping slab.</summary>
    public static void Chimney(this MeshBuilder b, float height = 1.6f)
    {
        b.Block(Vector3.Zero, new Vector3(0.6f, height, 0.6f), Palette.Stone, 0.03f);
        b.Block(new Vector3(0, height * 0.45f, 0), new Vector3(0.68f, 0.12f, 0.68f), Palette.StoneDark);
        b.Block(new Vector3(0, height, 0), new Vector3(0.76f, 0.16f, 0.76f), Palette.StoneDark, 0.03f);
        b.Block(new Vector3(0, height + 0.16f, 0), new Vector3(0.36f, 0.04f, 0.36f), Palette.DungeonDeep);
    }

    /// <summary>A well of coursed stone under a small tiled roof, with a crank and a bucket.</summary>
    public static void Well(this MeshBuilder b, Paint roof)
    {
        b.Turn([new(0.95f, 0), new(1f, 0.5f), new(0.98f, 0.9f), new(0.7f, 0.9f), new(0.7f, 0.3f)], 9, Palette.Stone);
        using (b.At(new Vector3(0, 0.45f, 0))) b.Turn([new(0.94f, 0), new(1.04f, 0.1f)], 9, Palette.StoneDark);
        b.Cylinder(new Vector3(0, 0.55f, 0), 0.7f, 0.05f, 9, Palette.Water);
        b.Around(9, 0.86f, (b, _) => b.Block(new Vector3(0, 0.9f, 0), new Vector3(0.5f, 0.1f, 0.3f), Palette.StoneDark, 0.03f), 20);
        b.MirrorX(b => b.Block(new Vector3(0.85f, 0.8f, 0), new Vector3(0.14f, 1.4f, 0.14f), Palette.Timber));
        b.Rod(new Vector3(-1f, 1.85f, 0), new Vector3(1f, 1.85f, 0), 0.07f, 5, Palette.Timber);
        b.Block(new Vector3(0.25f, 1.2f, 0), new Vector3(0.3f, 0.3f, 0.3f), Palette.TimberLight);
        using (b.At(new Vector3(0, 2.15f, 0)))
            b.TiledRoof(new Vector2(1.9f, 1.1f), 0.75f, roof, 0.2f, 0.4f);
    }
}
