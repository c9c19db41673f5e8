using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Turns in the engine's space: x right, y up, z forward; a positive turn about y is clockwise
/// seen from above.
/// </summary>
public static class Rotations
{
    const float Degrees = MathF.PI / 180;

    /// <summary>A turn from Euler angles in degrees, applied z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Degrees, x * Degrees, z * Degrees);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A turn about the vertical axis by <paramref name="degrees"/>, clockwise from above.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Degrees);

    /// <summary>The turn that points the forward axis along <paramref name="direction"/>, keeping up as near to y as it can.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vector3.UnitY);

    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var forward = Vector3.Normalize(direction);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f) right = Vector3.Cross(Vector3.UnitX, forward);
        right = Vector3.Normalize(right);
        var newUp = Vector3.Cross(forward, right);
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            newUp.X, newUp.Y, newUp.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>Turns from <paramref name="from"/> toward <paramref name="to"/> by at most <paramref name="maxDegrees"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        if (angle <= maxDegrees || angle < 1e-4f) return to;
        return Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The angle between two turns in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1);
        return 2 * MathF.Acos(dot) / Degrees;
    }

    /// <summary>The heading of a flat direction in degrees, clockwise from +z.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) / Degrees;
}
