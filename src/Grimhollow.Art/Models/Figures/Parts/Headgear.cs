using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>What goes on a figure's head, drawn on the head joint over <see cref="Body.Head"/>: hair, beards, helmets, hoods and hats.</summary>
public static class Headgear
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

    /// <summary>A round helm of plate with a nasal, cheek guards and a crest of <paramref name="crest"/> front to back.</summary>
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

    /// <summary>A leather cap with a long feather leaning back; a <paramref name="brim"/> above 0 turns it into a hat, cocked to one side.</summary>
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
