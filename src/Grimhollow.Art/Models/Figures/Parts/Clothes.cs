using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>What a figure wears over its body: belts, skirts and robes, pauldrons.</summary>
public static class Clothes
{
    /// <summary>A belt round the hips with a buckle in front.</summary>
    public static void Belt(this FigureBuilder f, Paint leather, Paint buckle, float bulk = 1)
    {
        var b = f.Mesh;
        using var hips = f.On(Hips);
        b.Oval([new(0.53f * bulk, 0.02f), new(0.54f * bulk, 0.16f)], 0.8f, 8, leather, 22.5f);
        b.Box(new Vector3(0, 0.09f, 0.42f * bulk), new Vector3(0.2f, 0.17f, 0.06f), buckle, 0.02f);
    }

    /// <summary>A skirt from the hips, flaring to <paramref name="length"/> below them: a tabard's, a robe's.</summary>
    public static void Skirt(this FigureBuilder f, Paint cloth, float length, float flare = 0.7f, Paint? hem = null, float bulk = 1)
    {
        var b = f.Mesh;
        using var hips = f.On(Hips);
        b.Oval([new(flare * bulk, -length), new(0.54f * bulk, -0.2f), new(0.5f * bulk, 0.05f)], 0.82f, 8, cloth, 22.5f);
        if (hem is { } trim) b.Oval([new((flare + 0.02f) * bulk, -length - 0.01f), new((flare + 0.005f) * bulk, -length + 0.1f)], 0.82f, 8, trim, 22.5f);
    }

    /// <summary>A plate on each shoulder, layered like a pauldron, with a rim of <paramref name="rim"/>.</summary>
    public static void Pauldrons(this FigureBuilder f, Paint plate, Paint rim, float size = 1)
    {
        var b = f.Mesh;
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            using var arm = f.On(UpperArm, side);
            using (b.Transform(Matrix4x4.CreateRotationZ(-0.35f) * Matrix4x4.CreateTranslation(0.04f, 0.02f, 0)))
            {
                b.Turn([new(0.34f * size, -0.12f), new(0.33f * size, 0), new(0.26f * size, 0.14f), new(0.1f, 0.2f * size)], 8, plate);
                b.Turn([new(0.36f * size, -0.16f), new(0.36f * size, -0.1f)], 8, rim);
            }
        }
    }
}
