using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// Dungeon floors, their tops at y = 0: worn flagstones in running courses over dark grout, each theme's own way,
/// or a hall's chequered marble.
/// </summary>
public static class Floors
{
    const float Depth = 0.14f;
    const float Gap = 0.2f;

    /// <summary>The theme's floor over a rectangle of <paramref name="size"/> (x, z) centred on the origin.</summary>
    public static void Flagstones(this MeshBuilder b, DungeonTheme theme, Vector2 size)
    {
        b.GroundShade = 0;
        if (theme.Build == DungeonBuild.Cathedral)
        {
            b.Marble(theme, size);
            return;
        }
        var random = b.Random;
        var h = size / 2;
        b.Face(new Vector3(-h.X, -Depth, -h.Y), new Vector3(h.X, -Depth, -h.Y), new Vector3(h.X, -Depth, h.Y), new Vector3(-h.X, -Depth, h.Y), theme.Grout, Vector3.UnitY);
        // Standing water fills every joint and covers the stones that have sunk.
        if (theme.Build == DungeonBuild.Flooded)
            b.Face(new Vector3(-h.X, -0.05f, -h.Y), new Vector3(h.X, -0.05f, -h.Y), new Vector3(h.X, -0.05f, h.Y), new Vector3(-h.X, -0.05f, h.Y), Floodwater.Water, Vector3.UnitY);
        // Drowned slabs are broad, the forge's basalt small and many.
        var (rows, lengths) = theme.Build switch
        {
            DungeonBuild.Flooded => (new Vector2(2.6f, 4.6f), new Vector2(2.6f, 5.2f)),
            DungeonBuild.Forge => (new Vector2(1.8f, 3.2f), new Vector2(1.6f, 3.8f)),
            _ => (new Vector2(1.8f, 3.8f), new Vector2(1.6f, 4.6f)),
        };
        // Stones sink and tilt a little with age.
        using var settle = b.Jitter(0.09f, 0.05f);
        for (var z = -h.Y; z < h.Y - 0.3f;)
        {
            var row = MathF.Min(random.Range(rows.X, rows.Y), h.Y - z);
            for (var x = -h.X; x < h.X - 0.3f;)
            {
                var length = MathF.Min(random.Range(lengths.X, lengths.Y), h.X - x);
                if (h.X - x - length < 1.2f) length = h.X - x;
                var worn = random.Range(0f, 1f);
                // Dirt gathers toward the walls, so the middle of a room stands out.
                var edge = MathF.Min(MathF.Min(x + length / 2 + h.X, h.X - x - length / 2), MathF.Min(z + row / 2 + h.Y, h.Y - z - row / 2));
                var shade = theme.FloorDark.Mix(theme.FloorLight, worn * worn).Times(0.7f + (0.3f * Math.Clamp(edge / 7, 0, 1)));
                var corner = new Vector2(x, z);
                var roll = random.Value;
                // A few stones are old and dark, a few were set again with small squares.
                if (roll < 0.08f) shade = shade.Times(0.7f);
                if (roll > 0.9f && length > 2.4f && row > 2.4f)
                {
                    var cell = new Vector2(length, row) / 2;
                    for (var i = 0; i < 4; i++)
                        Slab(b, corner + new Vector2(i % 2 * cell.X, i / 2 * cell.Y), cell, random.Range(-0.06f, 0f), shade.Times(random.Range(0.85f, 1.05f)));
                }
                // Now and then a stone has cracked in two along its length.
                else if (random.Value < 0.12f && length > 3)
                {
                    var split = length * random.Range(0.35f, 0.65f);
                    Slab(b, corner, new Vector2(split, row), random.Range(-0.05f, 0.01f), shade);
                    Slab(b, corner + new Vector2(split, 0), new Vector2(length - split, row), random.Range(-0.07f, 0f), shade.Times(0.92f));
                }
                else Slab(b, corner, new Vector2(length, row), random.Range(-0.04f, 0.02f), shade);
                Mark(b, theme, corner, new Vector2(length, row));
                x += length;
            }
            z += row;
        }
        // Grit and fallen chips gather along the walls.
        for (var i = 0; i < (int)(size.X + size.Y) / 3; i++)
        {
            var along = random.Range(-1f, 1f);
            var side = random.Range(0, 4);
            var inset = random.Range(0.6f, 2.5f);
            var at = side switch
            {
                0 => new Vector3(along * h.X, 0, -h.Y + inset),
                1 => new Vector3(along * h.X, 0, h.Y - inset),
                2 => new Vector3(-h.X + inset, 0, along * h.Y),
                _ => new Vector3(h.X - inset, 0, along * h.Y),
            };
            using (b.At(at, random.Range(0f, 360f))) Litter(b, theme);
        }
    }

    // What marks a stone now and then: moss over a corner, a sheet of ice, a rune cut and glowing.
    static void Mark(MeshBuilder b, DungeonTheme theme, Vector2 corner, Vector2 size)
    {
        var random = b.Random;
        var roll = random.Value;
        var middle = new Vector3(corner.X + (size.X / 2), 0, corner.Y + (size.Y / 2));
        switch (theme.Build)
        {
            case DungeonBuild.Overgrown when roll < 0.07f:
                using (b.At(middle + new Vector3(random.Range(-0.4f, 0.4f) * size.X, 0, random.Range(-0.4f, 0.4f) * size.Y), random.Range(0f, 360f)))
                    b.MossPatch(random.Range(1.2f, 2f));
                break;
            case DungeonBuild.Flooded when roll < 0.14f:
                using (b.At(middle, random.Range(0f, 360f))) b.Puddle(MathF.Min(size.X, size.Y) * random.Range(0.7f, 1.1f));
                break;
            case DungeonBuild.Frozen when roll < 0.07f:
                using (b.At(middle, random.Range(-8f, 8f))) b.IceSheet(size * random.Range(0.8f, 1.3f));
                break;
            case DungeonBuild.Ossuary when roll < 0.035f:
                using (b.At(middle, random.Range(0, 4) * 90f)) b.RuneMark(theme, MathF.Min(size.X, size.Y) * 0.32f);
                break;
        }
    }

    // The grit along the walls: chips of stone, and each theme's own.
    static void Litter(MeshBuilder b, DungeonTheme theme)
    {
        var random = b.Random;
        var grit = theme.StoneDark.Mix(theme.FloorDark, 0.5f);
        switch (theme.Build)
        {
            case DungeonBuild.Overgrown when random.Value < 0.12f: b.MossPatch(random.Range(0.5f, 0.9f)); break;
            case DungeonBuild.Forge when random.Value < 0.45f: b.Rock(random.Range(0.18f, 0.32f), Forge.Ember); break;
            case DungeonBuild.Frozen: b.Sphere(new Vector3(0, 0, 0), new Vector3(random.Range(1.2f, 2.4f), random.Range(0.4f, 0.8f), random.Range(1f, 1.8f)), Frost.Snow); break;
            case DungeonBuild.Ossuary when random.Value < 0.4f: b.Rod(new Vector3(-0.35f, 0.06f, 0), new Vector3(0.35f, 0.06f, 0.1f), 0.07f, 4, theme.Bone.Times(0.85f)); break;
            default: b.Rock(random.Range(0.2f, 0.45f), grit); break;
        }
    }

    /// <summary>
    /// A hall's floor of polished marble in a chequer of two-unit squares, lined up on the world's tiles, with a
    /// small gilded lozenge where four tiles meet.
    /// </summary>
    public static void Marble(this MeshBuilder b, DungeonTheme theme, Vector2 size)
    {
        b.GroundShade = 0;
        var random = b.Random;
        var h = size / 2;
        const float Square = 2;
        // Fine dark joints between the squares.
        b.Face(new Vector3(-h.X, -0.02f, -h.Y), new Vector3(h.X, -0.02f, -h.Y), new Vector3(h.X, -0.02f, h.Y), new Vector3(-h.X, -0.02f, h.Y), theme.Grout, Vector3.UnitY);
        const float Joint = 0.05f;
        var columns = (int)MathF.Ceiling(size.X / Square);
        var rows = (int)MathF.Ceiling(size.Y / Square);
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var x0 = -h.X + (c * Square);
                var z0 = -h.Y + (r * Square);
                var x1 = MathF.Min(x0 + Square, h.X);
                var z1 = MathF.Min(z0 + Square, h.Y);
                var light = (c + r) % 2 == 0;
                var paint = (light ? theme.FloorLight : theme.FloorDark).Times(random.Range(0.92f, 1.05f));
                // A few of the pale squares are veined and stained with age.
                if (light && random.Value < 0.1f) paint = paint.Mix(theme.Stone, 0.4f);
                b.Face(new Vector3(x0 + Joint, 0, z0 + Joint), new Vector3(x1 - Joint, 0, z0 + Joint), new Vector3(x1 - Joint, 0, z1 - Joint), new Vector3(x0 + Joint, 0, z1 - Joint), paint, Vector3.UnitY);
            }
        }
        var gilt = Cathedral.Gilt.Times(0.85f);
        for (var z = -h.Y + 4; z < h.Y - 0.5f; z += 4)
        {
            for (var x = -h.X + 4; x < h.X - 0.5f; x += 4)
                b.Face([new(x, 0.02f, z - 0.45f), new(x + 0.45f, 0.02f, z), new(x, 0.02f, z + 0.45f), new(x - 0.45f, 0.02f, z)], gilt, Vector3.UnitY);
        }
    }

    // One stone: a flat top, chamfered down on every side into the grout.
    static void Slab(MeshBuilder b, Vector2 corner, Vector2 size, float top, Paint paint)
    {
        var x0 = corner.X + (Gap / 2);
        var z0 = corner.Y + (Gap / 2);
        var x1 = corner.X + size.X - (Gap / 2);
        var z1 = corner.Y + size.Y - (Gap / 2);
        const float Chamfer = 0.16f;
        var low = -Depth;
        Vector3 a = new(x0, low, z0), bq = new(x1, low, z0), c = new(x1, low, z1), d = new(x0, low, z1);
        Vector3 ta = new(x0 + Chamfer, top, z0 + Chamfer), tb = new(x1 - Chamfer, top, z0 + Chamfer);
        Vector3 tc = new(x1 - Chamfer, top, z1 - Chamfer), td = new(x0 + Chamfer, top, z1 - Chamfer);
        b.Face(ta, tb, tc, td, paint, Vector3.UnitY);
        var edge = paint.Times(0.62f);
        b.Face(a, bq, tb, ta, edge, -Vector3.UnitZ + Vector3.UnitY);
        b.Face(bq, c, tc, tb, edge.Times(0.95f), Vector3.UnitX + Vector3.UnitY);
        b.Face(c, d, td, tc, edge.Times(1.08f), Vector3.UnitZ + Vector3.UnitY);
        b.Face(d, a, ta, td, edge, -Vector3.UnitX + Vector3.UnitY);
    }
}
