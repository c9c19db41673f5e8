using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The training dummy of the test bed: a straw man bound to a post that rises from a round, iron-banded weight, a
/// painted target on its chest and a dented pot for a helmet. About as tall as a hero, so blows land where they would.
/// </summary>
public static class DummyModel
{
    /// <summary>The weight's radius: the dummy rocks on it when it is shoved.</summary>
    public const float BaseRadius = 1.1f;

    public const float Height = 3.9f;

    static readonly Paint Straw = Palette.RoofStraw;
    static readonly Paint Sack = Paint.Hex("B99B6B");
    static readonly Paint Rope = Paint.Hex("8A6A3E");
    static readonly Paint Iron = Paint.Hex("4A4A55");
    static readonly Paint TargetRed = Paint.Hex("B5523B");
    static readonly Paint TargetCream = Paint.Hex("EBDDBF");

    /// <summary>The whole figure, its weight's floor at the origin and its target facing +z.</summary>
    public static Mesh Mesh { get; } = MeshBuilder.Build("Training dummy", Draw, 31);

    static void Draw(MeshBuilder b)
    {
        Weight(b);
        b.Cylinder(new Vector3(0, 0.7f, 0), 0.13f, 2.9f, 6, Palette.Timber);
        Body(b);
        Arms(b);
        Head(b);
    }

    // A squat drum of oak staves with two iron hoops, domed so that it can rock.
    static void Weight(MeshBuilder b)
    {
        b.Turn([new(0.7f, 0), new(BaseRadius, 0.14f), new(BaseRadius, 0.5f), new(0.85f, 0.72f), new(0.2f, 0.8f)], 12, Palette.TimberLight);
        foreach (var y in (ReadOnlySpan<float>)[0.16f, 0.44f]) b.Cylinder(new Vector3(0, y, 0), BaseRadius + 0.04f, 0.08f, 12, Iron);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6;
            b.Box(new Vector3(MathF.Sin(a) * (BaseRadius + 0.05f), 0.3f, MathF.Cos(a) * (BaseRadius + 0.05f)), new Vector3(0.08f, 0.08f, 0.08f), Iron.Times(1.4f));
        }
    }

    // A stuffed sack, waisted by a rope, with straw poking out at the hem and a target sewn on the front.
    static void Body(MeshBuilder b)
    {
        using (b.Jitter(0.03f))
            b.Turn([new(0.35f, 1.25f), new(0.62f, 1.45f), new(0.66f, 1.9f), new(0.58f, 2.1f), new(0.7f, 2.5f), new(0.62f, 2.85f), new(0.3f, 3.0f)], 9, Sack);
        b.Cylinder(new Vector3(0, 2.06f, 0), 0.6f, 0.1f, 9, Rope);
        for (var i = 0; i < 9; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / 9;
            var root = new Vector3(MathF.Sin(a) * 0.5f, 1.32f, MathF.Cos(a) * 0.5f);
            using (b.At(root)) b.Turn([new(0, -0.32f), new(0.1f, 0)], 4, Straw.Times(0.9f + (0.05f * (i % 3))));
        }
        using (b.At(new Vector3(0, 2.45f, 0.66f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), Vector3.One))
        {
            b.Cylinder(new Vector3(0, 0, 0), 0.44f, 0.03f, 14, TargetRed);
            b.Cylinder(new Vector3(0, 0.02f, 0), 0.31f, 0.03f, 14, TargetCream);
            b.Cylinder(new Vector3(0, 0.04f, 0), 0.17f, 0.03f, 14, TargetRed);
        }
    }

    // A crossbar through the shoulders, each end wound with straw like a fist.
    static void Arms(MeshBuilder b)
    {
        b.Rod(new Vector3(-1.35f, 2.62f, 0), new Vector3(1.35f, 2.62f, 0), 0.09f, 5, Palette.Timber);
        b.MirrorX(b =>
        {
            b.Sphere(new Vector3(1.32f, 2.62f, 0), new Vector3(0.5f, 0.44f, 0.44f), Straw, 1);
            b.Cylinder(new Vector3(0.95f, 2.5f, 0), 0.16f, 0.24f, 6, Rope);
        });
    }

    // A sack head tied off at the neck under a dented iron pot.
    static void Head(MeshBuilder b)
    {
        b.Cylinder(new Vector3(0, 2.95f, 0), 0.2f, 0.16f, 6, Rope);
        using (b.Jitter(0.025f)) b.Sphere(new Vector3(0, 3.38f, 0), new Vector3(0.84f, 0.8f, 0.8f), Sack.Times(1.08f), 1);
        b.MirrorX(b =>
        {
            b.Box(new Vector3(0.14f, 3.38f, 0.38f), new Vector3(0.12f, 0.035f, 0.03f), Rope.Times(0.5f));
            b.Box(new Vector3(0.14f, 3.38f, 0.38f), new Vector3(0.035f, 0.12f, 0.03f), Rope.Times(0.5f));
        });
        b.Box(new Vector3(0, 3.22f, 0.37f), new Vector3(0.2f, 0.03f, 0.03f), Rope.Times(0.5f));
        // Pushed back on the head, so that the face shows under its brim from above.
        using (b.At(new Vector3(0, 3.62f, -0.08f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.3f), Vector3.One))
        {
            b.Turn([new(0.36f, 0), new(0.34f, 0.16f), new(0.26f, 0.27f), new(0.01f, 0.33f)], 8, Iron.Times(1.3f));
            b.Cylinder(new Vector3(0, -0.02f, 0), 0.42f, 0.05f, 8, Iron);
        }
    }
}
