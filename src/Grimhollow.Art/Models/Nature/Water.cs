using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Still water with its banks: the surface lies a little below the ground, which must dip to meet it.</summary>
public static class Water
{
    /// <summary>A pond of about <paramref name="radius"/>, its bank stones and reeds; the surface is at y = -0.25.</summary>
    public static void Pond(this MeshBuilder b, float radius)
    {
        const int Sides = 16;
        var random = b.Random;
        Span<Vector3> edge = stackalloc Vector3[Sides];
        Span<float> reach = stackalloc float[Sides];
        for (var i = 0; i < Sides; i++) reach[i] = radius * random.Range(0.85f, 1.12f);
        for (var i = 0; i < Sides; i++)
        {
            var a = MathF.Tau * i / Sides;
            edge[i] = new Vector3(MathF.Sin(a) * reach[i], -0.25f, MathF.Cos(a) * reach[i]);
        }
        var shade = b.GroundShade;
        b.GroundShade = 0;
        // Shallows round a deeper middle.
        Span<Vector3> deep = stackalloc Vector3[Sides];
        for (var i = 0; i < Sides; i++) deep[i] = new Vector3(edge[i].X * 0.62f, -0.25f, edge[i].Z * 0.62f);
        b.Face(deep, Palette.WaterDeep, Vector3.UnitY);
        for (var i = 0; i < Sides; i++)
        {
            var j = (i + 1) % Sides;
            b.Face(deep[i], deep[j], edge[j], edge[i], Palette.Water.Times(1.08f), Vector3.UnitY);
        }
        // The bank slopes from the water up to the grass, in wet earth.
        for (var i = 0; i < Sides; i++)
        {
            var j = (i + 1) % Sides;
            var o0 = Outer(edge[i], 1.1f);
            var o1 = Outer(edge[j], 1.1f);
            b.Face(edge[i], edge[j], o1, o0, Palette.Path.Times(0.78f), Vector3.UnitY);
        }
        b.GroundShade = shade;
        for (var i = 0; i < Sides; i += 2)
        {
            var at = Outer(edge[i], 0.7f) with { Y = 0 };
            using (b.At(at, random.Range(0f, 360f)))
            {
                if (i % 4 == 0) b.Rock(random.Range(0.35f, 0.6f));
                else b.Reeds(random.Range(1f, 1.4f));
            }
        }
    }

    static Vector3 Outer(Vector3 p, float by)
    {
        var flat = new Vector3(p.X, 0, p.Z);
        var d = flat.Length();
        return (flat * ((d + by) / d)) + new Vector3(0, 0.02f, 0);
    }
}
