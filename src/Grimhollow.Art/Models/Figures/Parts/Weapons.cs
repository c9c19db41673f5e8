using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// Big weapons for big hands, drawn in a weapon socket's frame: the grip runs along y through the
/// fist at the origin, and the business end points up unless said otherwise.
/// </summary>
public static class Weapons
{
    static readonly Paint Steel = Paint.Hex("D5DBE4");
    static readonly Paint SteelEdge = Paint.Hex("F2F5F8");
    static readonly Paint Grip = Paint.Hex("4A2E1E");

    /// <summary>A broad sword: pommel, wrapped grip, crossguard and a blade with a bright edge.</summary>
    public static void Sword(this MeshBuilder b, Paint guard, float length = 1.75f)
    {
        b.Sphere(new Vector3(0, -0.3f, 0), 0.1f, guard);
        b.Cylinder(new Vector3(0, -0.24f, 0), 0.065f, 0.46f, 6, Grip);
        b.Box(new Vector3(0, 0.25f, 0), new Vector3(0.62f, 0.1f, 0.14f), guard, 0.03f);
        b.Box(new Vector3(0, 0.25f, 0), new Vector3(0.16f, 0.16f, 0.18f), guard.Times(0.85f), 0.03f);
        b.Extrude(new Vector3(0, 0.3f, 0), [new(-0.13f, 0), new(0.13f, 0), new(0.12f, length - 0.28f), new(0, length), new(-0.12f, length - 0.28f)], 0.05f, SteelEdge);
        b.Extrude(new Vector3(0, 0.3f, 0), [new(-0.07f, 0), new(0.07f, 0), new(0.06f, length - 0.3f), new(0, length - 0.12f), new(-0.06f, length - 0.3f)], 0.08f, Steel.Times(0.92f));
    }

    /// <summary>A short plain sword: a soldier's.</summary>
    public static void ShortSword(this MeshBuilder b) => b.Sword(Palette.Iron.Times(1.6f), 1.0f);

    /// <summary>A heater shield facing +z: a field, a rim and a boss, with a cross of <paramref name="emblem"/>.</summary>
    public static void HeaterShield(this MeshBuilder b, Paint field, Paint rim, Paint emblem, float size = 1)
    {
        using var scale = b.Transform(Matrix4x4.CreateScale(size));
        b.Extrude(Vector3.Zero, [new(-0.6f, 0.55f), new(-0.6f, -0.05f), new(-0.3f, -0.6f), new(0, -0.8f), new(0.3f, -0.6f), new(0.6f, -0.05f), new(0.6f, 0.55f)], 0.1f, rim);
        b.Extrude(new Vector3(0, 0, 0.03f), [new(-0.5f, 0.46f), new(-0.5f, -0.04f), new(-0.25f, -0.52f), new(0, -0.68f), new(0.25f, -0.52f), new(0.5f, -0.04f), new(0.5f, 0.46f)], 0.1f, field);
        b.Box(new Vector3(0, 0, 0.09f), new Vector3(0.16f, 1.0f, 0.03f), emblem);
        b.Box(new Vector3(0, 0.16f, 0.09f), new Vector3(0.82f, 0.16f, 0.03f), emblem);
        b.Sphere(new Vector3(0, 0.16f, 0.1f), new Vector3(0.26f, 0.26f, 0.14f), rim);
    }

    /// <summary>A round wooden buckler facing +z, with an iron rim and boss.</summary>
    public static void RoundShield(this MeshBuilder b, Paint wood, Paint iron, float radius = 0.55f)
    {
        using var face = b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2));
        b.Turn([new(radius, -0.06f), new(radius, 0.04f)], 10, iron);
        b.Turn([new(radius * 0.88f, 0.02f), new(radius * 0.86f, 0.07f)], 10, wood);
        b.Cone(new Vector3(0, 0.06f, 0), radius * 0.28f, 0.12f, 8, iron);
    }

    /// <summary>A great two-handed hammer: a long haft held near its middle, a banded head with a spike.</summary>
    public static void GreatHammer(this MeshBuilder b, Paint head, Paint bands)
    {
        b.Taper(new Vector3(0, -1.2f, 0), new Vector3(0, 1.5f, 0), 0.08f, 0.075f, 6, Palette.TimberLight);
        b.Cylinder(new Vector3(0, -0.28f, 0), 0.095f, 0.5f, 6, Grip);
        b.Sphere(new Vector3(0, -1.24f, 0), 0.12f, bands);
        b.Box(new Vector3(0, 1.72f, 0), new Vector3(0.56f, 0.6f, 1.05f), head, 0.09f);
        foreach (var z in (ReadOnlySpan<float>)[-0.36f, 0.36f])
            b.Box(new Vector3(0, 1.72f, z), new Vector3(0.62f, 0.66f, 0.1f), bands, 0.03f);
        b.Box(new Vector3(0, 1.72f, 0), new Vector3(0.6f, 0.3f, 0.3f), bands.Times(0.9f), 0.03f);
        b.Cone(new Vector3(0, 2.0f, 0), 0.14f, 0.35f, 5, bands);
        b.Box(new Vector3(0, 1.72f, 0.56f), new Vector3(0.44f, 0.46f, 0.08f), head.Times(1.12f), 0.04f);
        b.Box(new Vector3(0, 1.72f, -0.56f), new Vector3(0.44f, 0.46f, 0.08f), head.Times(1.12f), 0.04f);
    }

    /// <summary>A longbow held upright at its grip, limbs curving forward to horn tips, and its string.</summary>
    public static void Longbow(this MeshBuilder b, Paint wood, Paint wrap, float half = 1.35f)
    {
        const int Pieces = 5;
        Span<Vector3> arc = stackalloc Vector3[Pieces + 1];
        foreach (var up in (ReadOnlySpan<float>)[1, -1])
        {
            for (var i = 0; i <= Pieces; i++)
            {
                var t = (float)i / Pieces;
                arc[i] = new Vector3(0, up * t * half, (0.32f * t) - (0.5f * t * t * t) - 0.05f);
            }
            for (var i = 0; i < Pieces; i++)
                b.Taper(arc[i], arc[i + 1], 0.075f * (1 - (i * 0.13f)), 0.075f * (1 - ((i + 1) * 0.13f)), 5, wood);
            b.Sphere(arc[Pieces], 0.06f, wrap);
        }
        b.Cylinder(new Vector3(0, -0.16f, -0.05f), 0.09f, 0.32f, 6, wrap);
        b.Taper(new Vector3(0, half, -0.23f), new Vector3(0, -half, -0.23f), 0.014f, 0.014f, 3, Palette.Plaster);
    }

    /// <summary>A short bow: a soldier's.</summary>
    public static void ShortBow(this MeshBuilder b, Paint wood) => b.Longbow(wood, Palette.Iron.Times(1.4f), 0.85f);

    /// <summary>A hand crossbow pointing along +z: stock, prod, string and a loaded bolt.</summary>
    public static void Crossbow(this MeshBuilder b, Paint wood, Paint metal)
    {
        using var size = b.Transform(Matrix4x4.CreateScale(1.4f));
        b.Box(new Vector3(0, 0.06f, 0.22f), new Vector3(0.16f, 0.14f, 0.9f), wood, 0.04f);
        b.Box(new Vector3(0, -0.12f, -0.04f), new Vector3(0.13f, 0.32f, 0.16f), wood.Times(0.9f), 0.04f);
        b.Box(new Vector3(0, 0.06f, 0.66f), new Vector3(0.22f, 0.18f, 0.1f), metal, 0.03f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Taper(new Vector3(side * 0.08f, 0.08f, 0.64f), new Vector3(side * 0.42f, 0.08f, 0.56f), 0.065f, 0.055f, 5, metal);
            b.Taper(new Vector3(side * 0.42f, 0.08f, 0.56f), new Vector3(side * 0.6f, 0.08f, 0.38f), 0.055f, 0.04f, 5, metal);
            b.Sphere(new Vector3(side * 0.6f, 0.08f, 0.38f), 0.06f, metal.Times(0.8f));
            b.Taper(new Vector3(side * 0.6f, 0.08f, 0.38f), new Vector3(0, 0.1f, 0.08f), 0.012f, 0.012f, 3, Palette.Plaster);
        }
        b.Taper(new Vector3(0, 0.15f, 0.1f), new Vector3(0, 0.15f, 0.86f), 0.025f, 0.025f, 4, Palette.TimberLight);
        b.Cone(new Vector3(0, 0.15f, 0.86f), 0.05f, 0.14f, 4, metal, 45);
    }

    /// <summary>A tall gnarled staff whose head holds a glowing crystal in three prongs.</summary>
    public static void CrystalStaff(this MeshBuilder b, Paint wood, Paint crystal, Paint prongs)
    {
        Gnarled(b, wood);
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.Tau / 3;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            b.Taper(new Vector3(0, 1.9f, 0), new Vector3(0, 2.1f, 0) + (d * 0.22f), 0.05f, 0.04f, 4, prongs);
            b.Taper(new Vector3(0, 2.1f, 0) + (d * 0.22f), new Vector3(0, 2.5f, 0) + (d * 0.12f), 0.04f, 0.02f, 4, prongs);
        }
        b.Sphere(new Vector3(0, 2.32f, 0), new Vector3(0.3f, 0.5f, 0.3f), crystal);
    }

    /// <summary>A charred staff ending in an iron claw that cradles a burning ember, with cinders round it.</summary>
    public static void EmberStaff(this MeshBuilder b, Paint wood, Paint iron, Paint ember)
    {
        Gnarled(b, wood);
        b.Turn([new(0.1f, 1.86f), new(0.14f, 1.94f), new(0.08f, 2.0f)], 6, iron);
        for (var i = 0; i < 4; i++)
        {
            var a = (i * MathF.Tau / 4) + 0.4f;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            b.Taper(new Vector3(0, 1.96f, 0) + (d * 0.08f), new Vector3(0, 2.2f, 0) + (d * 0.3f), 0.045f, 0.035f, 4, iron);
            b.Taper(new Vector3(0, 2.2f, 0) + (d * 0.3f), new Vector3(0, 2.52f, 0) + (d * 0.1f), 0.035f, 0.012f, 4, iron);
        }
        using (b.Jitter(0.04f)) b.Sphere(new Vector3(0, 2.28f, 0), 0.2f, ember);
        b.Sphere(new Vector3(0.28f, 2.64f, 0.05f), 0.045f, ember);
        b.Sphere(new Vector3(-0.18f, 2.8f, -0.1f), 0.035f, ember);
    }

    /// <summary>A plain staff with a small glowing tip: a soldier's.</summary>
    public static void PlainStaff(this MeshBuilder b, Paint wood, Paint tip)
    {
        b.Taper(new Vector3(0, -1.1f, 0), new Vector3(0, 1.6f, 0), 0.06f, 0.07f, 5, wood);
        b.Sphere(new Vector3(0, 1.74f, 0), 0.16f, tip);
    }

    // A staff of a few crooked pieces from below the fist to its head, thicker at the top.
    static void Gnarled(MeshBuilder b, Paint wood)
    {
        ReadOnlySpan<Vector3> knots = [new(0, -1.3f, 0), new(0.03f, -0.5f, 0.02f), new(-0.03f, 0.4f, -0.02f), new(0.04f, 1.2f, 0.03f), new(0, 1.92f, 0)];
        for (var i = 0; i + 1 < knots.Length; i++)
            b.Taper(knots[i], knots[i + 1], 0.06f + (i * 0.01f), 0.07f + (i * 0.01f), 5, wood);
        b.Sphere(knots[3], 0.1f, wood.Times(0.9f));
    }
}
