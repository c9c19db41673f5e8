using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Banners, flags and torches: what hangs, flies and burns.</summary>
public static class Signs
{
    /// <summary>A pole topped by a gold knob, standing on the origin.</summary>
    public static void Pole(this MeshBuilder b, float height, float radius = 0.07f)
    {
        b.Cylinder(Vector3.Zero, radius, height, 5, Palette.Timber);
        b.Sphere(new Vector3(0, height + 0.08f, 0), 0.12f, Palette.Gold);
    }

    /// <summary>A flag flying along +x from the top of a pole, with a kink as if caught by the wind.</summary>
    public static void Flag(this MeshBuilder b, float height, Paint cloth, float length = 0.9f)
    {
        b.Pole(height);
        var top = height - 0.05f;
        var drop = length * 0.55f;
        var half = length / 2;
        var kink = new Vector3(half, 0, 0.12f);
        using (b.At(new Vector3(0.06f, top - drop, 0)))
        {
            b.Face(new Vector3(0, 0, 0), kink, kink + new Vector3(0, drop, 0), new Vector3(0, drop, 0), cloth, -Vector3.UnitZ);
            b.Face(new Vector3(0, 0, 0), kink, kink + new Vector3(0, drop, 0), new Vector3(0, drop, 0), cloth.Times(0.85f), Vector3.UnitZ);
            var end = new Vector3(length, 0.05f, -0.02f);
            b.Face(kink, end, end + new Vector3(0, drop, 0), kink + new Vector3(0, drop, 0), cloth.Times(1.05f), -Vector3.UnitZ);
            b.Face(kink, end, end + new Vector3(0, drop, 0), kink + new Vector3(0, drop, 0), cloth.Times(0.85f), Vector3.UnitZ);
        }
    }

    /// <summary>A banner hanging from a crossbar along +x, facing +z, its foot cut in a swallowtail, with a gold stripe.</summary>
    public static void Banner(this MeshBuilder b, float height, Paint cloth, float width = 0.7f)
    {
        b.Pole(height);
        var top = height - 0.2f;
        b.Rod(new Vector3(-0.08f, top, 0.06f), new Vector3(width + 0.12f, top, 0.06f), 0.04f, 4, Palette.Timber);
        var length = height * 0.45f;
        using (b.At(new Vector3((width / 2) + 0.04f, top - 0.04f, 0.08f)))
        {
            Cloth(b, width, length, cloth);
            using (b.At(new Vector3(0, -length * 0.18f, 0.01f))) Cloth(b, width * 0.9f, 0.09f, Palette.Gold, tail: false);
        }
    }

    /// <summary>A torch on a post: an iron cup holding a glowing flame.</summary>
    public static void Torch(this MeshBuilder b, float height = 1.6f)
    {
        b.Cylinder(Vector3.Zero, 0.07f, height, 5, Palette.Timber);
        using (b.At(new Vector3(0, height, 0)))
        {
            b.Turn([new(0.06f, -0.05f), new(0.2f, 0.12f), new(0.2f, 0.16f)], 6, Palette.Iron);
            b.Flame(new Vector3(0, 0.12f, 0), 0.19f, 0.55f);
        }
    }

    /// <summary>A flame: a glowing faceted core inside a paler tip.</summary>
    public static void Flame(this MeshBuilder b, Vector3 bottom, float radius, float height) =>
        b.Flame(bottom, radius, height, Palette.Flame, FlameCore);

    /// <summary>A flame of other colours: <paramref name="outer"/> round a taller, paler <paramref name="core"/>.</summary>
    public static void Flame(this MeshBuilder b, Vector3 bottom, float radius, float height, Paint outer, Paint core)
    {
        using (b.At(bottom))
        {
            b.Turn([new(radius * 0.6f, 0), new(radius, height * 0.3f), new(0, height)], 5, outer);
            b.Turn([new(radius * 0.5f, height * 0.2f), new(radius * 0.7f, height * 0.45f), new(0, height * 1.2f)], 4, core, 45);
        }
    }

    /// <summary>The pale heart of a fire's flame.</summary>
    public static readonly Paint FlameCore = Paint.Hex("FFD36B").Glowing();

    static void Cloth(MeshBuilder b, float width, float length, Paint cloth, bool tail = true)
    {
        var h = width / 2;
        Vector3[] front = tail
            ? [new(-h, 0, 0), new(h, 0, 0), new(h, -length, 0), new(0, -length * 0.82f, 0), new(-h, -length, 0)]
            : [new(-h, 0, 0), new(h, 0, 0), new(h, -length, 0), new(-h, -length, 0)];
        b.Face(front, cloth, Vector3.UnitZ);
        b.Face(front, cloth.Times(0.8f), -Vector3.UnitZ);
    }
}
