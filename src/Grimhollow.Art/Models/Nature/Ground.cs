using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>What grows and lies on the ground: rocks, bushes, grass tufts and reeds.</summary>
public static class Ground
{
    /// <summary>A boulder sunk a little into the ground, with a smaller stone beside it.</summary>
    public static void Rock(this MeshBuilder b, float size, Paint? paint = null)
    {
        var stone = paint ?? Palette.Stone;
        var random = b.Random;
        using (b.Jitter(size * 0.12f))
        {
            b.Sphere(new Vector3(0, size * 0.25f, 0), new Vector3(size * 1.3f, size * 0.95f, size), stone);
            if (size > 0.6f)
            {
                var angle = random.Range(0f, MathF.Tau);
                b.Sphere(new Vector3(MathF.Sin(angle) * size * 0.8f, size * 0.1f, MathF.Cos(angle) * size * 0.75f), new Vector3(size * 0.5f, size * 0.4f, size * 0.45f), stone.Times(0.92f));
            }
        }
    }

    /// <summary>A low bush of two or three faceted lumps.</summary>
    public static void Bush(this MeshBuilder b, float size, Paint? paint = null)
    {
        var leaves = paint ?? Palette.Leaf.Times(0.85f);
        using (b.Jitter(size * 0.1f))
        {
            b.Sphere(new Vector3(0, size * 0.35f, 0), new Vector3(size, size * 0.8f, size), leaves);
            b.Sphere(new Vector3(size * 0.45f, size * 0.22f, size * 0.15f), new Vector3(size * 0.65f, size * 0.5f, size * 0.6f), leaves.Times(1.06f));
            b.Sphere(new Vector3(-size * 0.35f, size * 0.2f, -size * 0.2f), new Vector3(size * 0.55f, size * 0.45f, size * 0.55f), leaves.Times(0.94f));
        }
    }

    /// <summary>A tuft of leaning blades, seen from both sides.</summary>
    public static void GrassTuft(this MeshBuilder b, float height = 0.45f, Paint? paint = null)
    {
        var grass = paint ?? Palette.GrassLight.Times(0.95f);
        var random = b.Random;
        for (var i = 0; i < 4; i++)
        {
            var angle = (i * 1.6f) + random.Range(0f, 0.6f);
            var out2 = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var across = new Vector3(out2.Z, 0, -out2.X) * 0.06f;
            var tip = (out2 * height * 0.45f) + new Vector3(0, height * random.Range(0.7f, 1.1f), 0);
            b.Face(-across, across, tip, grass, out2);
            b.Face(-across, across, tip, grass.Times(0.9f), -out2);
        }
    }

    /// <summary>A clump of reeds with brown heads, for the water's edge.</summary>
    public static void Reeds(this MeshBuilder b, float height = 1.3f)
    {
        var random = b.Random;
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector3(random.Range(-0.3f, 0.3f), 0, random.Range(-0.3f, 0.3f));
            var h = height * random.Range(0.7f, 1.1f);
            var top = at + new Vector3(random.Range(-0.15f, 0.15f), h, random.Range(-0.15f, 0.15f));
            b.Rod(at, top, 0.03f, 3, Palette.GrassDark.Times(0.9f));
            if (i % 2 == 0) b.Rod(top - new Vector3(0, 0.3f, 0), top + new Vector3(0, 0.02f, 0), 0.06f, 4, Palette.Bark);
        }
    }
}
