using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>Hair and beards, drawn on the head joint round the face.</summary>
public static class HairAndBeards
{
    /// <summary>Hair over the crown and down the back, leaving the brow and the face clear.</summary>
    public static void Hair(this FigureBuilder f, Paint hair, float length = 0.3f)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        b.Turn([new(0.6f, 0.66f), new(0.56f, 0.86f), new(0.36f, 1.04f), new(0, 1.1f)], 8, hair);
        b.Sphere(new Vector3(0, 0.5f - (length * 0.5f), -0.2f), new Vector3(1.12f, 0.7f + length, 0.8f), hair.Times(0.95f));
    }

    /// <summary>A full beard under the mouth and along the jaw, and a moustache.</summary>
    public static void Beard(this FigureBuilder f, Paint hair, float length = 0.5f)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        using (b.Jitter(0.03f))
        {
            b.Sphere(new Vector3(0, 0.2f, 0.3f), new Vector3(0.95f, 0.45f + length, 0.55f), hair, detail: 1);
            b.Sphere(new Vector3(0, 0.3f - length, 0.36f), new Vector3(0.55f, 0.5f, 0.4f), hair.Times(0.96f));
        }
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            b.Taper(new Vector3(0, 0.32f, 0.58f), new Vector3(side * 0.3f, 0.24f, 0.5f), 0.07f, 0.04f, 5, hair.Times(1.05f));
    }
}
