using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>Helmets, drawn on the head joint over the head.</summary>
public static class Helmets
{
    /// <summary>
    /// A round helm of plate with a nasal, cheek guards and a crest of <paramref name="crest"/> front to back.
    /// </summary>
    public static void KnightHelm(this FigureBuilder f, Paint plate, Paint rim, Paint crest)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        b.Turn([new(0.63f, 0.58f), new(0.65f, 0.78f), new(0.58f, 0.98f), new(0.38f, 1.12f), new(0, 1.17f)], 10, plate);
        b.Turn([new(0.66f, 0.56f), new(0.67f, 0.68f)], 10, rim);
        b.Box(new Vector3(0, 0.52f, 0.6f), new Vector3(0.12f, 0.38f, 0.08f), rim, 0.03f);
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            b.Box(new Vector3(x, 0.36f, 0.22f), new Vector3(0.12f, 0.42f, 0.48f), plate, 0.04f);
        for (var i = 0; i < 6; i++)
        {
            var a = -0.9f + (i * 0.38f);
            var at = new Vector3(0, 0.62f + (MathF.Cos(a) * 0.6f), MathF.Sin(a) * 0.6f);
            using (b.At(at, Quaternion.CreateFromAxisAngle(Vector3.UnitX, a), Vector3.One))
                b.Box(new Vector3(0, 0.14f - (MathF.Abs(i - 2.5f) * 0.02f), 0), new Vector3(0.14f, 0.32f, 0.26f), crest.Times(1 - (i * 0.03f)), 0.04f);
        }
    }

    /// <summary>An iron cap with a rim and two curled horns.</summary>
    public static void HornedHelm(this FigureBuilder f, Paint iron, Paint rim, Paint horn)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        b.Turn([new(0.62f, 0.62f), new(0.63f, 0.8f), new(0.5f, 1.0f), new(0.2f, 1.12f), new(0, 1.14f)], 8, iron);
        b.Turn([new(0.66f, 0.58f), new(0.66f, 0.7f)], 8, rim);
        b.Box(new Vector3(0, 1.02f, 0.2f), new Vector3(0.1f, 0.1f, 0.5f), rim);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var horns = b.Transform(Matrix4x4.CreateRotationZ(side * -1.25f) * Matrix4x4.CreateTranslation(side * 0.58f, 0.82f, 0.05f));
            b.BentCone(0.15f, 0.7f, 4, -16, 6, horn);
        }
    }

    /// <summary>A simple iron kettle hat with a wide brim: a soldier's.</summary>
    public static void KettleHelm(this FigureBuilder f, Paint iron)
    {
        var b = f.Mesh;
        using var head = f.On(Head);
        b.Turn([new(0.86f, 0.6f), new(0.84f, 0.66f), new(0.6f, 0.7f), new(0.6f, 0.86f), new(0.42f, 1.06f), new(0, 1.12f)], 8, iron);
    }
}
