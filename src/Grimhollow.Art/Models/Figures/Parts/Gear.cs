using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>What a figure wears over its body: belts, skirts and robes, capes, pauldrons, quivers.</summary>
public static class Gear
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

    /// <summary>
    /// A cape hanging from the back socket to <paramref name="length"/> below it, wider at the hem,
    /// in a few soft folds; it has thickness, so both sides are drawn.
    /// </summary>
    public static void Cape(this FigureBuilder f, Paint cloth, float length, float top = 0.5f, float hem = 0.8f, Paint? lining = null)
    {
        var b = f.Mesh;
        using var back = f.On(Back);
        const int Rows = 4, Columns = 6;
        Span<Vector3> outer = stackalloc Vector3[(Rows + 1) * (Columns + 1)];
        for (var r = 0; r <= Rows; r++)
        {
            var t = (float)r / Rows;
            var half = float.Lerp(top, hem, t);
            for (var c = 0; c <= Columns; c++)
            {
                var u = ((float)c / Columns * 2) - 1;
                var fold = MathF.Cos(u * MathF.PI * 1.5f) * 0.06f * t;
                var wrap = (1 - (u * u)) * 0.12f;
                outer[(r * (Columns + 1)) + c] = new Vector3(u * half, -t * length, -wrap - fold - (t * 0.25f) + (u * u * 0.22f * (1 - t)));
            }
        }
        var inner = lining ?? cloth.Times(0.75f);
        var thick = new Vector3(0, 0, 0.05f);
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var p00 = outer[(r * (Columns + 1)) + c];
                var p01 = outer[(r * (Columns + 1)) + c + 1];
                var p10 = outer[((r + 1) * (Columns + 1)) + c];
                var p11 = outer[((r + 1) * (Columns + 1)) + c + 1];
                b.Face(p00, p01, p11, p10, cloth, -Vector3.UnitZ);
                b.Face(p00 + thick, p01 + thick, p11 + thick, p10 + thick, inner, Vector3.UnitZ);
            }
        }
        // The edges that close the slab: the hem and both sides.
        for (var c = 0; c < Columns; c++)
        {
            var a = outer[(Rows * (Columns + 1)) + c];
            var d = outer[(Rows * (Columns + 1)) + c + 1];
            b.Face(a, d, d + thick, a + thick, inner, -Vector3.UnitY);
        }
        for (var r = 0; r < Rows; r++)
        {
            foreach (var c in (ReadOnlySpan<int>)[0, Columns])
            {
                var a = outer[(r * (Columns + 1)) + c];
                var d = outer[((r + 1) * (Columns + 1)) + c];
                b.Face(a, d, d + thick, a + thick, inner, new Vector3(c == 0 ? -1 : 1, 0, 0));
            }
        }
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

    /// <summary>A quiver slung on the back, leaning, its fletchings showing over the shoulder.</summary>
    public static void Quiver(this FigureBuilder f, Paint leather, Paint fletching, Paint band)
    {
        var b = f.Mesh;
        using var back = f.On(Back);
        using var lean = b.Transform(Matrix4x4.CreateRotationZ(-0.45f) * Matrix4x4.CreateTranslation(0, -0.5f, 0.02f));
        b.Cylinder(Vector3.Zero, 0.2f, 1.2f, 7, leather, 0.23f);
        b.Cylinder(new Vector3(0, 1.0f, 0), 0.245f, 0.12f, 7, band);
        b.Cylinder(new Vector3(0, 0.12f, 0), 0.215f, 0.1f, 7, band);
        for (var i = 0; i < 5; i++)
        {
            var x = (i - 2) * 0.075f;
            var z = (i % 2 == 0 ? 0.05f : -0.05f);
            b.Taper(new Vector3(x, 1.1f, z), new Vector3(x, 1.5f, z), 0.02f, 0.02f, 4, Palette.TimberLight);
            b.Box(new Vector3(x, 1.42f, z), new Vector3(0.02f, 0.2f, 0.12f), fletching);
        }
    }

    /// <summary>A strap across the chest from the right shoulder to the left hip, with pouches or bolts along it.</summary>
    public static void Bandolier(this FigureBuilder f, Paint strap, Paint studs, float bulk = 1)
    {
        var b = f.Mesh;
        using var chest = f.On(Chest);
        foreach (var z in (ReadOnlySpan<float>)[1, -1])
        {
            using var across = b.Transform(Matrix4x4.CreateRotationZ(-0.75f) * Matrix4x4.CreateTranslation(0, 0.2f, 0.4f * z * bulk));
            b.Box(Vector3.Zero, new Vector3(0.16f, 1.3f * bulk, 0.06f), strap);
            if (z < 0) continue;
            for (var i = -2; i <= 2; i++) b.Box(new Vector3(0, i * 0.2f, 0.04f), new Vector3(0.12f, 0.1f, 0.08f), studs, 0.02f);
        }
    }
}
