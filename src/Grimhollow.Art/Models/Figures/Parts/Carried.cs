using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>What a figure carries on its body: a quiver, a bandolier.</summary>
public static class Carried
{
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

    /// <summary>
    /// A strap across the chest from the right shoulder to the left hip, with pouches or bolts along it.
    /// </summary>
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
