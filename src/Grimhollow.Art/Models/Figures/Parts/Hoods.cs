using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>Hoods and cowls round the face, drawn on the head joint.</summary>
public static class Hoods
{
    /// <summary>
    /// A hood round the face, its point falling behind, and a short mantle on the shoulders; the
    /// face shows through because the hood's shell sits further back than the head.
    /// </summary>
    public static void Hood(this FigureBuilder f, Paint cloth, float mantle = 1)
    {
        var b = f.Mesh;
        using (f.On(Head))
        {
            b.Sphere(new Vector3(0, 0.6f, -0.2f), new Vector3(1.38f, 1.36f, 1.3f), cloth, detail: 1);
            // A hem where the shell meets the head hides the seam and frames the face.
            using (b.At(new Vector3(0, 0.44f, 0.22f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f), Vector3.One))
                b.Ring(new Vector2(0.46f, 0.5f), 0.075f, 12, cloth.Times(0.88f));
            using (b.Transform(Matrix4x4.CreateRotationX(-2.1f) * Matrix4x4.CreateTranslation(0, 0.7f, -0.62f)))
                b.BentCone(0.32f, 0.8f, 3, -20, 6, cloth.Times(0.94f));
        }
        if (mantle <= 0) return;
        using (f.On(Chest))
            b.Oval([new(0.82f * mantle, 0.14f), new(0.66f, 0.5f), new(0.3f, 0.72f)], 0.82f, 8, cloth.Times(0.96f), 22.5f);
    }

    /// <summary>A deep cowl whose veil hides the mouth, and two eyes that glow in its shadow.</summary>
    public static void VeiledCowl(this FigureBuilder f, Paint cloth, Paint veil, Paint glow)
    {
        f.Hood(cloth, mantle: 0);
        var b = f.Mesh;
        using var head = f.On(Head);
        // The cowl rises to a peak like a guttering flame.
        using (b.Transform(Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0, 1.02f, -0.3f)))
            b.BentCone(0.42f, 1.0f, 4, -14, 7, cloth);
        b.Oval([new(0.5f, 0.08f), new(0.58f, 0.3f), new(0.56f, 0.44f)], 1.05f, 8, veil, 22.5f);
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            b.Box(new Vector3(x, 0.56f, 0.53f), new Vector3(0.14f, 0.08f, 0.06f), glow, 0.02f);
    }
}
