using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Dungeon floors: worn flagstones in running courses over dark grout, their tops at y = 0.</summary>
public static class Floors
{
    const float Depth = 0.14f;
    const float Gap = 0.2f;

    /// <summary>Flagstones over a rectangle of <paramref name="size"/> (x, z) centred on the origin.</summary>
    public static void Flagstones(this MeshBuilder b, DungeonTheme theme, Vector2 size)
    {
        b.GroundShade = 0;
        var random = b.Random;
        var h = size / 2;
        b.Face(new Vector3(-h.X, -Depth, -h.Y), new Vector3(h.X, -Depth, -h.Y), new Vector3(h.X, -Depth, h.Y), new Vector3(-h.X, -Depth, h.Y), theme.Grout, Vector3.UnitY);
        // Stones sink and tilt a little with age.
        using var settle = b.Jitter(0.09f, 0.05f);
        for (var z = -h.Y; z < h.Y - 0.3f;)
        {
            var row = MathF.Min(random.Range(1.8f, 3.8f), h.Y - z);
            for (var x = -h.X; x < h.X - 0.3f;)
            {
                var length = MathF.Min(random.Range(1.6f, 4.6f), h.X - x);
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
            using (b.At(at, random.Range(0f, 360f))) b.Rock(random.Range(0.2f, 0.45f), theme.StoneDark.Mix(theme.FloorDark, 0.5f));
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
