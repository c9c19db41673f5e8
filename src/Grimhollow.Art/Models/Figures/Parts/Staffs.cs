using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// Casters' staffs, drawn in a weapon socket's frame: the shaft runs along y through the fist, the head up.
/// </summary>
public static class Staffs
{
    /// <summary>A tall gnarled staff whose head holds a glowing crystal in three prongs.</summary>
    public static void CrystalStaff(this MeshBuilder b, Paint wood, Paint crystal, Paint prongs)
    {
        Gnarled(b, wood);
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.Tau / 3;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            b.Taper(new Vector3(0, 1.9f, 0), new Vector3(0, 2.1f, 0) + (d * 0.22f), 0.05f, 0.04f, 4, prongs);
            b.Taper(new Vector3(0, 2.1f, 0) + (d * 0.22f), new Vector3(0, 2.5f, 0) + (d * 0.12f), 0.04f, 0.02f, 4, prongs);
        }
        b.Sphere(new Vector3(0, 2.32f, 0), new Vector3(0.3f, 0.5f, 0.3f), crystal);
    }

    /// <summary>A charred staff ending in an iron claw that cradles a burning ember, with cinders round it.</summary>
    public static void EmberStaff(this MeshBuilder b, Paint wood, Paint iron, Paint ember)
    {
        Gnarled(b, wood);
        b.Turn([new(0.1f, 1.86f), new(0.14f, 1.94f), new(0.08f, 2.0f)], 6, iron);
        for (var i = 0; i < 4; i++)
        {
            var a = (i * MathF.Tau / 4) + 0.4f;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            b.Taper(new Vector3(0, 1.96f, 0) + (d * 0.08f), new Vector3(0, 2.2f, 0) + (d * 0.3f), 0.045f, 0.035f, 4, iron);
            b.Taper(new Vector3(0, 2.2f, 0) + (d * 0.3f), new Vector3(0, 2.52f, 0) + (d * 0.1f), 0.035f, 0.012f, 4, iron);
        }
        using (b.Jitter(0.04f)) b.Sphere(new Vector3(0, 2.28f, 0), 0.2f, ember);
        b.Sphere(new Vector3(0.28f, 2.64f, 0.05f), 0.045f, ember);
        b.Sphere(new Vector3(-0.18f, 2.8f, -0.1f), 0.035f, ember);
    }

    /// <summary>A plain staff with a small glowing tip: a soldier's.</summary>
    public static void PlainStaff(this MeshBuilder b, Paint wood, Paint tip)
    {
        b.Taper(new Vector3(0, -1.1f, 0), new Vector3(0, 1.6f, 0), 0.06f, 0.07f, 5, wood);
        b.Sphere(new Vector3(0, 1.74f, 0), 0.16f, tip);
    }

    // A staff of a few crooked pieces from below the fist to its head, thicker at the top.
    static void Gnarled(MeshBuilder b, Paint wood)
    {
        ReadOnlySpan<Vector3> knots = [new(0, -1.3f, 0), new(0.03f, -0.5f, 0.02f), new(-0.03f, 0.4f, -0.02f), new(0.04f, 1.2f, 0.03f), new(0, 1.92f, 0)];
        for (var i = 0; i + 1 < knots.Length; i++)
            b.Taper(knots[i], knots[i + 1], 0.06f + (i * 0.01f), 0.07f + (i * 0.01f), 5, wood);
        b.Sphere(knots[3], 0.1f, wood.Times(0.9f));
    }
}
