using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The iron and timber a dungeon is fitted with: torch sconces and door leaves.</summary>
public static class Fittings
{
    /// <summary>
    /// A torch in an iron sconce on a wall face at z = 0, reaching out along +z, with the soot it has
    /// left on the stone; the flame is apart (<see cref="TorchFlame"/>) so it can flicker.
    /// </summary>
    public static void Sconce(this MeshBuilder b, DungeonTheme theme)
    {
        var flame = DungeonKit.FlameOffset;
        var iron = Palette.Iron;
        b.Box(new Vector3(0, flame.Y - 0.9f, 0.06f), new Vector3(0.55f, 0.9f, 0.12f), iron, 0.03f);
        b.Rod(new Vector3(0, flame.Y - 0.9f, 0.1f), new Vector3(0, flame.Y - 0.6f, flame.Z - 0.1f), 0.07f, 4, iron);
        b.Rod(new Vector3(0, flame.Y - 1.2f, 0.1f), new Vector3(0, flame.Y - 0.45f, flame.Z), 0.06f, 4, iron);
        using (b.At(flame + new Vector3(0, -0.95f, 0)))
        {
            b.Cylinder(Vector3.Zero, 0.09f, 0.8f, 5, Palette.Timber, topRadius: 0.13f);
            using (b.At(new Vector3(0, 0.65f, 0))) b.Turn([new(0.1f, 0), new(0.26f, 0.28f), new(0.28f, 0.32f)], 6, iron);
        }
        // Soot licks up the wall above the flame.
        b.Face(new Vector3(-0.55f, flame.Y, 0.02f), new Vector3(0.55f, flame.Y, 0.02f), new Vector3(0.3f, flame.Y + 1.8f, 0.02f), new Vector3(-0.3f, flame.Y + 1.8f, 0.02f), theme.Grout.Times(0.7f), Vector3.UnitZ);
    }

    /// <summary>A long banner of the theme's colour hung from an iron rod on a wall face at z = 0, its emblem in gold.</summary>
    public static void WallBanner(this MeshBuilder b, DungeonTheme theme)
    {
        const float Top = 6.1f;
        const float Length = 3.6f;
        const float Width = 1.8f;
        b.Rod(new Vector3(-1.15f, Top, 0.18f), new Vector3(1.15f, Top, 0.18f), 0.07f, 5, Palette.Iron);
        b.MirrorX(b => b.Sphere(new Vector3(1.2f, Top, 0.18f), 0.12f, Palette.Gold.Times(0.8f)));
        var cloth = theme.Accent;
        Vector3[] outline = [new(-Width / 2, Top, 0.25f), new(Width / 2, Top, 0.25f), new(Width / 2, Top - Length, 0.3f), new(0, Top - Length + 0.5f, 0.3f), new(-Width / 2, Top - Length, 0.3f)];
        b.Face(outline, cloth, Vector3.UnitZ);
        b.Face(outline, cloth.Times(0.6f), -Vector3.UnitZ);
        b.Face(new Vector3(-Width / 2, Top - 0.25f, 0.27f), new Vector3(Width / 2, Top - 0.25f, 0.27f), new Vector3(Width / 2, Top - 0.45f, 0.27f), new Vector3(-Width / 2, Top - 0.45f, 0.27f), Palette.Gold.Times(0.8f), Vector3.UnitZ);
        // A gold skull-and-crown emblem, the crypt's sign.
        b.Face([new(0, Top - 1.0f, 0.31f), new(0.5f, Top - 1.6f, 0.31f), new(0, Top - 2.3f, 0.31f), new(-0.5f, Top - 1.6f, 0.31f)], Palette.Gold.Times(0.85f), Vector3.UnitZ);
        b.Face([new(0, Top - 1.25f, 0.32f), new(0.28f, Top - 1.6f, 0.32f), new(0, Top - 2.0f, 0.32f), new(-0.28f, Top - 1.6f, 0.32f)], cloth.Times(0.7f), Vector3.UnitZ);
    }

    /// <summary>A torch's flame standing on the origin, glowing, for a renderer of its own.</summary>
    public static void TorchFlame(this MeshBuilder b, DungeonTheme theme)
    {
        b.GroundShade = 0;
        b.Flame(new Vector3(0, -0.45f, 0), 0.42f, 1.35f, theme.Flame, theme.FlameCore);
    }

    /// <summary>One leaf of a double door, hung at x = 0 and reaching to x = <paramref name="width"/>: planks, iron bands, studs and a ring.</summary>
    public static void DoorLeaf(this MeshBuilder b, DungeonTheme theme, float width, float height)
    {
        var random = b.Random;
        const int Planks = 4;
        const float Thick = 0.35f;
        var plank = width / Planks;
        for (var i = 0; i < Planks; i++)
        {
            var paint = Palette.Timber.Mix(Palette.TimberLight, random.Range(0f, 0.5f)).Times(0.85f);
            var top = height - random.Range(0f, 0.12f);
            b.Block(new Vector3((i + 0.5f) * plank, 0.05f, 0), new Vector3(plank - 0.06f, top - 0.05f, Thick), paint, 0.03f);
        }
        var iron = Palette.Iron.Times(1.3f);
        foreach (var y in (ReadOnlySpan<float>)[0.9f, height - 1.1f])
        {
            b.Box(new Vector3(width / 2, y, 0), new Vector3(width - 0.1f, 0.32f, Thick + 0.1f), iron, 0.03f);
            for (var i = 0; i < Planks; i++)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    b.Box(new Vector3((i + 0.5f) * plank, y, side * ((Thick / 2) + 0.07f)), new Vector3(0.12f, 0.12f, 0.06f), Palette.Iron.Times(2));
            }
        }
        // The ring to pull by, near the meeting edge, on both faces.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using (b.At(new Vector3(width - 0.55f, height * 0.48f, side * ((Thick / 2) + 0.1f))))
            using (b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2)))
                b.Turn([new(0.26f, -0.05f), new(0.26f, 0.05f)], 8, Palette.Gold.Times(0.7f));
        }
    }
}
