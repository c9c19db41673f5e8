using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>How hard a body is to turn about each world axis, from the solid its collider outlines.</summary>
internal readonly struct BodyInertia(Quaternion rotation, Vector3 inverse)
{
    /// <summary>The change of turning speed that a twist gives.</summary>
    public Vector3 Apply(Vector3 torque) =>
        Vector3.Transform(Vector3.Transform(torque, Quaternion.Conjugate(rotation)) * inverse, rotation);

    public static BodyInertia Of(in Shape shape, Quaternion rotation, float mass)
    {
        if (!shape.IsBox && shape.A == shape.B)
        {
            var sphere = 0.4f * mass * shape.Radius * shape.Radius;
            return new BodyInertia(rotation, new Vector3(1 / MathF.Max(sphere, 1e-6f)));
        }
        // A capsule turns about like the box around it.
        var half = shape.IsBox
            ? shape.Half
            : new Vector3(shape.Radius, (Vector3.Distance(shape.A, shape.B) * 0.5f) + shape.Radius, shape.Radius);
        var squared = half * half;
        var moments = new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * (mass / 3);
        return new BodyInertia(rotation, Vector3.One / Vector3.Max(moments, new Vector3(1e-6f)));
    }
}
