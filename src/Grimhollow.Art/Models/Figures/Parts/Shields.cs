using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Shields facing +z, to be placed on a forearm.</summary>
public static class Shields
{
    /// <summary>
    /// A heater shield facing +z: a field, a rim and a boss, with a cross of <paramref name="emblem"/>.
    /// </summary>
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
}
