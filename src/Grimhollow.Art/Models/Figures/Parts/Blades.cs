using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// Big blades and hammers for big hands, drawn in a weapon socket's frame: the grip runs along y through the fist
/// at the origin, the business end up.
/// </summary>
public static class Blades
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
}
