using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Where new particles appear and which way they set off, in the system's own axes.</summary>
public enum ShapeKind
{
    /// <summary>From the centre in every direction.</summary>
    Point,

    /// <summary>From inside a ball, outward.</summary>
    Sphere,

    /// <summary>From a disc of <see cref="ParticleShape.Radius"/> upward, spreading by up to <see cref="ParticleShape.Angle"/>.</summary>
    Cone,

    /// <summary>From inside a box, upward.</summary>
    Box,
}

/// <summary>The emitting shape of a particle system.</summary>
public readonly record struct ParticleShape(ShapeKind Kind, float Radius = 0, float Angle = 25, Vector3 Size = default)
{
    public static ParticleShape Point => new(ShapeKind.Point);

    public static ParticleShape Sphere(float radius) => new(ShapeKind.Sphere, radius);

    /// <summary>Up the local y axis, spreading by <paramref name="angle"/> degrees from it.</summary>
    public static ParticleShape Cone(float angle, float radius = 0) => new(ShapeKind.Cone, radius, angle);

    public static ParticleShape Box(Vector3 size) => new(ShapeKind.Box, Size: size);

    /// <summary>A start point and a unit direction in the system's own axes.</summary>
    public void Sample(Rng random, out Vector3 position, out Vector3 direction)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
                position = random.InsideUnitSphere * Radius;
                direction = position.NormalizedOrZero();
                if (direction == Vector3.Zero) direction = RandomDirection(random);
                break;
            case ShapeKind.Cone:
                var disc = random.InsideUnitCircle;
                position = new Vector3(disc.X, 0, disc.Y) * Radius;
                var spread = MathF.Tan(Math.Clamp(Angle, 0, 89) * MathF.PI / 180);
                direction = Vector3.Normalize(Vector3.UnitY + (new Vector3(disc.X, 0, disc.Y) * spread));
                break;
            case ShapeKind.Box:
                position = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * Size;
                direction = Vector3.UnitY;
                break;
            default:
                position = Vector3.Zero;
                direction = RandomDirection(random);
                break;
        }
    }

    static Vector3 RandomDirection(Rng random)
    {
        while (true)
        {
            var v = random.InsideUnitSphere;
            var length = v.Length();
            if (length > 0.01f) return v / length;
        }
    }
}
