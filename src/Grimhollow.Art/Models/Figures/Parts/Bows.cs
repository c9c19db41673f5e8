using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Bows and crossbows, drawn in a weapon socket's frame with the fist at the origin.</summary>
public static class Bows
{
    /// <summary>A longbow held upright at its grip, limbs curving forward to horn tips, and its string.</summary>
    public static void Longbow(this MeshBuilder b, Paint wood, Paint wrap, float half = 1.35f)
    {
        const int Pieces = 5;
        Span<Vector3> arc = stackalloc Vector3[Pieces + 1];
        foreach (var up in (ReadOnlySpan<float>)[1, -1])
        {
            for (var i = 0; i <= Pieces; i++)
            {
                var t = (float)i / Pieces;
                arc[i] = new Vector3(0, up * t * half, (0.32f * t) - (0.5f * t * t * t) - 0.05f);
            }
            for (var i = 0; i < Pieces; i++)
                b.Taper(arc[i], arc[i + 1], 0.075f * (1 - (i * 0.13f)), 0.075f * (1 - ((i + 1) * 0.13f)), 5, wood);
            b.Sphere(arc[Pieces], 0.06f, wrap);
        }
        b.Cylinder(new Vector3(0, -0.16f, -0.05f), 0.09f, 0.32f, 6, wrap);
        b.Taper(new Vector3(0, half, -0.23f), new Vector3(0, -half, -0.23f), 0.014f, 0.014f, 3, Palette.Plaster);
    }

    /// <summary>A short bow: a soldier's.</summary>
    public static void ShortBow(this MeshBuilder b, Paint wood) => b.Longbow(wood, Palette.Iron.Times(1.4f), 0.85f);

    /// <summary>A hand crossbow pointing along +z: stock, prod, string and a loaded bolt.</summary>
    public static void Crossbow(this MeshBuilder b, Paint wood, Paint metal)
    {
        using var size = b.Transform(Matrix4x4.CreateScale(1.4f));
        b.Box(new Vector3(0, 0.06f, 0.22f), new Vector3(0.16f, 0.14f, 0.9f), wood, 0.04f);
        b.Box(new Vector3(0, -0.12f, -0.04f), new Vector3(0.13f, 0.32f, 0.16f), wood.Times(0.9f), 0.04f);
        b.Box(new Vector3(0, 0.06f, 0.66f), new Vector3(0.22f, 0.18f, 0.1f), metal, 0.03f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Taper(new Vector3(side * 0.08f, 0.08f, 0.64f), new Vector3(side * 0.42f, 0.08f, 0.56f), 0.065f, 0.055f, 5, metal);
            b.Taper(new Vector3(side * 0.42f, 0.08f, 0.56f), new Vector3(side * 0.6f, 0.08f, 0.38f), 0.055f, 0.04f, 5, metal);
            b.Sphere(new Vector3(side * 0.6f, 0.08f, 0.38f), 0.06f, metal.Times(0.8f));
            b.Taper(new Vector3(side * 0.6f, 0.08f, 0.38f), new Vector3(0, 0.1f, 0.08f), 0.012f, 0.012f, 3, Palette.Plaster);
        }
        b.Taper(new Vector3(0, 0.15f, 0.1f), new Vector3(0, 0.15f, 0.86f), 0.025f, 0.025f, 4, Palette.TimberLight);
        b.Cone(new Vector3(0, 0.15f, 0.86f), 0.05f, 0.14f, 4, metal, 45);
    }
}
