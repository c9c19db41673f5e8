using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The breakable props and the floor trap as meshes, each standing on the origin.</summary>
public static class PropModels
{
    /// <summary>The barrel's radius and height: about half a hero's height, fat enough to hit.</summary>
    public const float BarrelRadius = 1.05f;

    public const float BarrelHeight = 2.3f;

    public const float CrateSize = 2.1f;

    /// <summary>The trap's plate, square, and how far its spikes reach up when it fires.</summary>
    public const float TrapSize = 4.4f;

    public const float SpikeReach = 1.6f;

    /// <summary>A powder keg in the theme's paints: a fat hooped barrel with a painted band and a pale skull, its fuse on top.</summary>
    public static void PowderKeg(this MeshBuilder b, PropPaints paints)
    {
        b.Barrel(BarrelRadius, BarrelHeight, paints.Wood, paints.Binding);
        using (b.At(new Vector3(0, BarrelHeight * 0.42f, 0)))
            b.Turn([new(BarrelRadius * 1.005f, 0), new(BarrelRadius * 1.01f, BarrelHeight * 0.2f)], 8, paints.Band);
        var bone = Paint.Hex("E9DFC8");
        b.Around(2, BarrelRadius * 1.02f, (b, _) =>
        {
            b.Sphere(new Vector3(0, BarrelHeight * 0.52f, 0.02f), new Vector3(0.42f, 0.4f, 0.08f), bone);
            b.MirrorX(b => b.Box(new Vector3(0.1f, BarrelHeight * 0.53f, 0.07f), new Vector3(0.1f, 0.1f, 0.04f), Palette.DungeonDeep));
        }, 20);
        b.Cylinder(new Vector3(0, BarrelHeight, 0), BarrelRadius * 0.8f, 0.05f, 8, paints.Wood.Times(0.7f));
        b.Rod(new Vector3(0.2f, BarrelHeight, 0.1f), new Vector3(0.35f, BarrelHeight + 0.45f, 0.25f), 0.05f, 4, Palette.Iron);
    }

    /// <summary>A strong crate in the theme's paints, braced at the edges, a gold lock on its front, <see cref="CrateSize"/> across.</summary>
    public static void TreasureCrate(this MeshBuilder b, PropPaints paints)
    {
        b.Crate(CrateSize, paints.Wood.Times(1.1f), paints.Binding);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            b.Box(new Vector3(0, CrateSize * 0.55f, side * ((CrateSize / 2) + 0.03f)), new Vector3(0.42f, 0.5f, 0.08f), Palette.Gold, 0.04f);
        b.Box(new Vector3(0, CrateSize + 0.02f, 0), new Vector3(CrateSize * 1.02f, 0.1f, 0.3f), paints.Binding.Times(1.2f));
    }

    /// <summary>
    /// The trap's plate set in the floor, <see cref="TrapSize"/> across: holes in rows, a rim with glowing
    /// warning marks in the theme's paints, so it reads as danger before it fires.
    /// </summary>
    public static void TrapPlate(this MeshBuilder b, DungeonTheme theme)
    {
        b.GroundShade = 0;
        var h = TrapSize / 2;
        // The rim stays below the plate's top, or its dark stone would cover the metal and leave only the holes.
        b.Block(new Vector3(0, -0.1f, 0), new Vector3(TrapSize + 0.5f, 0.16f, TrapSize + 0.5f), theme.StoneDark, 0.06f);
        b.Block(new Vector3(0, -0.05f, 0), new Vector3(TrapSize, 0.14f, TrapSize), theme.Props.Plate, 0.04f);
        for (var x = 0; x < 4; x++)
        {
            for (var z = 0; z < 4; z++)
                b.Box(new Vector3(((x + 0.5f) * TrapSize / 4) - h, 0.1f, ((z + 0.5f) * TrapSize / 4) - h), new Vector3(0.46f, 0.02f, 0.46f), Palette.DungeonDeep);
        }
        var warning = theme.Props.Warning;
        b.Around(4, h + 0.12f, (b, _) =>
        {
            for (var i = -1; i <= 1; i++)
                b.Face(new Vector3((i * 1.2f) - 0.35f, 0.07f, -0.1f), new Vector3((i * 1.2f) + 0.35f, 0.07f, -0.1f), new Vector3(i * 1.2f, 0.07f, 0.12f), warning, Vector3.UnitY);
        });
    }

    /// <summary>The bed of spikes under the plate, drawn with their tips at y = 0; the trap raises it through the holes.</summary>
    public static void SpikeBed(this MeshBuilder b)
    {
        var h = TrapSize / 2;
        var steel = Paint.Hex("A8ACB8");
        for (var x = 0; x < 4; x++)
        {
            for (var z = 0; z < 4; z++)
            {
                var at = new Vector3(((x + 0.5f) * TrapSize / 4) - h, -SpikeReach, ((z + 0.5f) * TrapSize / 4) - h);
                b.Cone(at, 0.2f, SpikeReach, 4, steel, 45);
            }
        }
        b.Block(new Vector3(0, -SpikeReach - 0.1f, 0), new Vector3(TrapSize - 0.2f, 0.12f, TrapSize - 0.2f), Palette.Iron);
    }
}
