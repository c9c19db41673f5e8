using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>Hats and caps, drawn on the head joint.</summary>
public static class Hats
{
    /// <summary>A wizard's hat: a wide brim and a tall cone that bends back, with a band.</summary>
    public static void PointedHat(this FigureBuilder f, Paint cloth, Paint band, float height = 1.5f)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        using var tilt = b.Transform(Matrix4x4.CreateRotationX(-0.12f) * Matrix4x4.CreateTranslation(0, 0.82f, -0.04f));
        b.Turn([new(1.02f, -0.02f), new(1.0f, 0.04f), new(0.6f, 0.1f)], 10, cloth.Times(0.9f));
        b.Turn([new(0.62f, 0.06f), new(0.6f, 0.24f)], 10, band);
        using (b.At(new Vector3(0, 0.2f, 0)))
            b.BentCone(0.58f, height, 5, 13, 10, cloth);
    }

    /// <summary>
    /// A leather cap with a long feather leaning back; a <paramref name="brim"/> above 0 turns it into a hat,
    /// cocked to one side.
    /// </summary>
    public static void FeatherCap(this FigureBuilder f, Paint leather, Paint feather, float brim = 0)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        b.Turn([new(0.64f, 0.6f), new(0.62f, 0.84f), new(0.44f, 1.04f), new(0, 1.12f)], 8, leather);
        b.Turn([new(0.68f, 0.56f), new(0.67f, 0.68f)], 8, leather.Times(0.8f));
        if (brim > 0)
        {
            using var cocked = b.Transform(Matrix4x4.CreateRotationZ(0.12f) * Matrix4x4.CreateRotationX(-0.1f) * Matrix4x4.CreateTranslation(0, 0.64f, 0));
            b.Turn([new(0.66f + brim, -0.02f), new(0.66f + brim, 0.03f), new(0.6f, 0.08f)], 10, leather.Times(0.9f));
        }
        using var quill = b.Transform(Matrix4x4.CreateRotationX(-0.9f) * Matrix4x4.CreateRotationZ(-0.35f) * Matrix4x4.CreateTranslation(0.48f, 0.86f, -0.1f));
        b.Extrude(new Vector3(0, 0, 0), [new(-0.02f, 0), new(0.09f, 0.25f), new(0.07f, 1.0f), new(0, 1.15f), new(-0.06f, 0.6f)], 0.03f, feather);
    }
}
