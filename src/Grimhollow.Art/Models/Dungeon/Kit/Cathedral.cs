using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The crimson court, a haunted cathedral: gilded shafts on tall ashlar, clustered columns, pews, candles and stained glass.</summary>
public static class Cathedral
{
    // The glass, each pane its own colour; the light it throws is the same, fainter.
    static readonly Paint[] Glass =
    [
        Paint.Hex("D8283C").Glowing(0.85f), Paint.Hex("3A6AE0").Glowing(0.85f), Paint.Hex("F2B632").Glowing(0.85f),
        Paint.Hex("7A3AC8").Glowing(0.85f), Paint.Hex("3AA870").Glowing(0.8f),
    ];

    static readonly Paint Pewwood = Paint.Hex("4A2A1E");

    /// <summary>The gold leaf on capitals, rails and the lozenges in the marble.</summary>
    public static readonly Paint Gilt = Paint.Hex("C49A52");

    /// <summary>A crimson dado along a wall run's foot and an engaged shaft with a gilded capital every six units.</summary>
    public static void ShaftedWall(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        var l = length / 2;
        var dado = MathF.Min(1.8f, height - 0.6f);
        b.Block(new Vector3(1.28f, 0.9f, 0), new Vector3(0.08f, dado - 0.9f, length), theme.Accent.Times(0.7f));
        b.Block(new Vector3(1.3f, dado, 0), new Vector3(0.14f, 0.12f, length), Gilt.Times(0.9f));
        if (height < 3) return;
        for (var z = -l + 3; z < l - 1.5f; z += 6)
        {
            using (b.At(new Vector3(1.25f, 0, z)))
            {
                b.Block(Vector3.Zero, new Vector3(0.7f, 0.9f, 0.9f), theme.StoneDark, 0.05f);
                b.Cylinder(new Vector3(0, 0.9f, 0), 0.3f, height - 2.2f, 6, theme.Stone.Times(1.12f));
                using (b.At(new Vector3(0, height - 1.3f, 0)))
                    b.Turn([new(0.3f, 0), new(0.55f, 0.5f), new(0.6f, 0.7f)], 6, Gilt);
            }
        }
    }

    /// <summary>A clustered column: four slender shafts round an octagonal core, on a stepped base under a gilded capital.</summary>
    public static void ClusteredColumn(this MeshBuilder b, DungeonTheme theme, float height)
    {
        b.Block(Vector3.Zero, new Vector3(2.6f, 0.5f, 2.6f), theme.StoneDark, 0.08f);
        using (b.At(new Vector3(0, 0.5f, 0))) b.Turn([new(1.2f, 0), new(1.2f, 0.3f), new(1f, 0.5f)], 8, theme.Stone, 22.5f);
        b.Cylinder(new Vector3(0, 1, 0), 0.7f, height - 2.4f, 8, theme.Stone.Times(0.95f));
        b.Around(4, 0.72f, (b, _) => b.Cylinder(new Vector3(0, 1, 0), 0.28f, height - 2.4f, 6, theme.Stone.Times(1.15f)), 45);
        b.Around(4, 0.72f, (b, _) => b.Cylinder(new Vector3(0, 1.4f, 0), 0.33f, 0.2f, 6, Gilt.Times(0.9f)), 45);
        using (b.At(new Vector3(0, height - 1.4f, 0)))
            b.Turn([new(0.95f, 0), new(1.2f, 0.4f), new(1.35f, 0.7f)], 8, Gilt, 22.5f);
        b.Block(new Vector3(0, height - 0.7f, 0), new Vector3(2.3f, 0.7f, 2.3f), theme.Stone.Mix(Gilt, 0.3f), 0.1f);
        b.Sphere(new Vector3(0, height, 0), new Vector3(0.9f, 0.4f, 0.9f), Gilt);
    }

    /// <summary>A pew along x: a seat on carved ends, its back as high as the cover stands.</summary>
    public static void Pew(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        var wood = Pewwood;
        // The ends are drawn in the x-y plane and turned to stand across the pew, the high back toward -z.
        b.MirrorX(b =>
        {
            using (b.At(new Vector3((length / 2) - 0.12f, 0, 0), 90))
                b.Extrude(Vector3.Zero, [new(-0.8f, 0), new(0.8f, 0), new(0.8f, 1.6f), new(0.6f, height), new(-0.3f, height), new(-0.8f, 1.2f)], 0.24f, wood.Times(1.2f));
        });
        b.Block(new Vector3(0, 0.95f, 0.15f), new Vector3(length - 0.3f, 0.18f, 1.1f), wood.Times(1.3f), 0.04f);
        b.Block(new Vector3(0, 0.1f, 0.15f), new Vector3(length - 0.3f, 0.85f, 0.12f), wood.Times(0.8f));
        b.Block(new Vector3(0, 1.13f, -0.5f), new Vector3(length - 0.3f, height - 1.25f, 0.16f), wood.Times(1.1f), 0.03f);
        b.Block(new Vector3(0, height - 0.12f, -0.5f), new Vector3(length - 0.2f, 0.14f, 0.3f), Gilt.Times(0.8f), 0.03f);
        // A dropped hymnal and a red cushion.
        b.Block(new Vector3(-1.2f, 1.13f, 0.2f), new Vector3(1.6f, 0.14f, 0.8f), theme.Accent, 0.05f);
        b.Box(new Vector3(1.3f, 1.18f, 0.3f), new Vector3(0.5f, 0.1f, 0.36f), theme.Bone.Times(0.8f));
    }

    /// <summary>A low iron stand of candles burning in a pool of old wax, no higher than a hero's knee.</summary>
    public static void CandleStand(this MeshBuilder b, DungeonTheme theme)
    {
        b.Cylinder(Vector3.Zero, 1.1f, 0.08f, 8, theme.Bone.Times(0.75f));
        b.Cylinder(Vector3.Zero, 0.7f, 0.3f, 6, Palette.Iron.Times(1.2f), topRadius: 0.8f);
        using (b.At(new Vector3(0, 0.3f, 0))) b.Candles(theme, 5);
        b.Around(3, 0.95f, (b, _) => b.Candles(theme, 2), 30);
    }

    /// <summary>
    /// A tall pointed window of stained glass in a wall face at z = 0 (reaching out along +z), its panes glowing,
    /// and the coloured light it throws on the floor before it, flat to walk through.
    /// </summary>
    public static void StainedWindow(this MeshBuilder b, DungeonTheme theme)
    {
        const float Sill = 2.3f;
        const float Width = 2.2f;
        const float Tall = 3.4f;
        var frame = theme.Stone.Times(1.15f);
        b.Box(new Vector3(0, Sill - 0.15f, 0.3f), new Vector3(Width + 0.9f, 0.3f, 0.6f), Gilt.Times(0.9f), 0.04f);
        b.MirrorX(b => b.Box(new Vector3((Width / 2) + 0.2f, Sill + (Tall / 2), 0.3f), new Vector3(0.4f, Tall, 0.6f), frame, 0.04f));
        b.Extrude(new Vector3(0, Sill + Tall, 0.3f), [new(-(Width / 2) - 0.45f, 0), new((Width / 2) + 0.45f, 0), new(0.3f, 1.5f), new(-0.3f, 1.5f)], 0.6f, frame);
        // Panes in a lattice of lead, three across, four up, a pointed light at the top.
        const int Across = 3;
        const int Up = 4;
        var pane = new Vector2(Width / Across, Tall / Up);
        for (var r = 0; r < Up; r++)
        {
            for (var c = 0; c < Across; c++)
            {
                var x = (-Width / 2) + (c * pane.X);
                var y = Sill + (r * pane.Y);
                var glass = Glass[((r * 2) + c) % Glass.Length];
                b.Face(new Vector3(x + 0.05f, y + 0.05f, 0.35f), new Vector3(x + pane.X - 0.05f, y + 0.05f, 0.35f), new Vector3(x + pane.X - 0.05f, y + pane.Y - 0.05f, 0.35f), new Vector3(x + 0.05f, y + pane.Y - 0.05f, 0.35f), glass, Vector3.UnitZ);
            }
        }
        b.Face(new Vector3(-Width / 2, Sill + Tall, 0.35f), new Vector3(Width / 2, Sill + Tall, 0.35f), new Vector3(0, Sill + Tall + 1.1f, 0.35f), Glass[2], Vector3.UnitZ);
        b.Face(new Vector3(-Width / 2, Sill, 0.3f), new Vector3(Width / 2, Sill, 0.3f), new Vector3(Width / 2, Sill + Tall, 0.3f), new Vector3(-Width / 2, Sill + Tall, 0.3f), Palette.Iron, Vector3.UnitZ);
        // The light falls slanting into the room and spreads: the lattice thrown wide and faint across the floor.
        for (var r = 0; r < 2; r++)
        {
            for (var c = 0; c < Across; c++)
            {
                var x0 = ((-Width / 2) + (c * pane.X)) * 1.3f;
                var x1 = x0 + (pane.X * 1.3f);
                var z0 = 1.4f + ((1 - r) * 2.5f);
                var glass = Glass[((r * 2) + c) % Glass.Length];
                var light = glass with { Rgb = glass.Rgb * 0.45f, Glow = 0.25f };
                b.Face(new Vector3(x0 + 0.08f, 0.04f, z0 + 0.08f), new Vector3(x1 - 0.08f, 0.04f, z0 + 0.08f), new Vector3(x1 + 0.25f, 0.04f, z0 + 2.4f), new Vector3(x0 + 0.4f, 0.04f, z0 + 2.4f), light, Vector3.UnitY);
            }
        }
    }
}
