using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The marks of the run in stone: the ring where a room starts, the buff shrine and the boss's dais.</summary>
public static class Shrines
{
    /// <summary>A ring of pale stones set in the floor round glowing runes, about seven units across.</summary>
    public static void StartCircle(this MeshBuilder b, DungeonTheme theme)
    {
        b.GroundShade = 0;
        const int Stones = 12;
        b.Around(Stones, 3.2f, (b, i) =>
        {
            b.Block(new Vector3(0, -0.1f, 0), new Vector3(1.55f, 0.16f, 0.6f), theme.Trim.Mix(theme.Stone, i % 2 * 0.3f), 0.05f);
            b.Block(new Vector3(0, 0.06f, 0.02f), new Vector3(0.35f, 0.03f, 0.2f), theme.Rune);
        }, 15);
        b.Cylinder(new Vector3(0, -0.1f, 0), 2.85f, 0.13f, 12, theme.Grout.Mix(theme.FloorDark, 0.4f));
        Ring(b, 2.3f, 0.16f, 24, theme.Rune, 0.04f);
        // Four arrows point inward: step in here.
        b.Around(4, 1.5f, (b, _) =>
            b.Face(new Vector3(0, 0.05f, -0.6f), new Vector3(0.45f, 0.05f, 0.15f), new Vector3(-0.45f, 0.05f, 0.15f), theme.Rune, Vector3.UnitY), 45);
    }

    /// <summary>An altar of stacked stone with a glowing bowl and candles; the crystal that floats above is apart.</summary>
    public static void Shrine(this MeshBuilder b, DungeonTheme theme)
    {
        b.Block(Vector3.Zero, new Vector3(3.6f, 0.35f, 3.6f), theme.StoneDark, 0.08f);
        b.Block(new Vector3(0, 0.35f, 0), new Vector3(2.8f, 0.35f, 2.8f), theme.Props.Altar.Times(0.85f), 0.08f);
        using (b.At(new Vector3(0, 0.7f, 0)))
            b.Turn([new(0.75f, 0), new(0.55f, 0.3f), new(0.5f, 1.3f), new(0.9f, 1.7f), new(1.1f, 1.85f)], 8, theme.Props.Altar, 22.5f);
        b.Cylinder(new Vector3(0, 2.5f, 0), 0.9f, 0.06f, 8, theme.Rune.Times(0.7f));
        b.Around(4, 1.55f, (b, _) => b.Candles(theme, 2), 45);
        b.Around(4, 1.4f, (b, _) => b.Block(new Vector3(0, 0.7f, 0), new Vector3(0.3f, 0.03f, 0.5f), theme.Rune), 0);
    }

    /// <summary>The shrine's crystal: a long glowing double point, centred on the origin.</summary>
    public static void ShrineCrystal(this MeshBuilder b, DungeonTheme theme)
    {
        b.GroundShade = 0;
        // Dimmer than the runes: a large glowing thing blooms to white.
        var glow = theme.Rune with { Glow = 0.55f };
        b.Turn([new(0, -0.9f), new(0.45f, 0), new(0.3f, 0.5f), new(0, 1.2f)], 5, glow.Times(0.8f));
    }

    /// <summary>A round dais seven units across in two low steps, ringed with runes and candles.</summary>
    public static void BossDais(this MeshBuilder b, DungeonTheme theme)
    {
        var random = b.Random;
        const int Segments = 16;
        b.Around(Segments, 6.6f, (b, i) =>
            b.Block(new Vector3(0, -0.05f, 0), new Vector3(2.5f, 0.27f, 1.3f), theme.StoneDark.Mix(theme.Stone, 0.3f + (i % 3 * 0.15f)), 0.06f));
        b.Cylinder(new Vector3(0, -0.05f, 0), 6, 0.27f, Segments, theme.FloorDark);
        b.Around(Segments, 4.9f, (b, i) =>
            b.Block(new Vector3(0, 0.2f, 0), new Vector3(1.9f, 0.24f, 1.2f), theme.Trim.Mix(theme.Stone, 0.2f + (i % 2 * 0.2f)), 0.06f));
        b.Cylinder(new Vector3(0, 0.2f, 0), 4.4f, 0.22f, Segments, theme.FloorLight.Times(0.9f));
        Ring(b, 3.4f, 0.18f, 32, theme.Rune.Times(0.85f), 0.43f);
        Ring(b, 2.2f, 0.12f, 24, theme.Rune.Times(0.7f), 0.43f);
        b.Around(6, 2.8f, (b, _) =>
            b.Face(new Vector3(0, 0.44f, -0.5f), new Vector3(0.35f, 0.44f, 0), new Vector3(0, 0.44f, 0.5f), new Vector3(-0.35f, 0.44f, 0), theme.Rune, Vector3.UnitY));
        b.Around(8, 6.6f, (b, _) => { using (b.At(new Vector3(0, 0.22f, 0))) b.Candles(theme, random.Range(2, 4)); }, 11);
    }

    // A flat band of glowing inlay in the floor at height y.
    static void Ring(MeshBuilder b, float radius, float width, int segments, Paint paint, float y)
    {
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            var up = new Vector3(0, y, 0);
            b.Face(up + (d0 * (radius - width)), up + (d0 * (radius + width)), up + (d1 * (radius + width)), up + (d1 * (radius - width)), paint, Vector3.UnitY);
        }
    }
}
