using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Small vector helpers that the game reaches for often.</summary>
public static class Vectors
{
    /// <summary>Moves toward <paramref name="target"/> by at most <paramref name="maxStep"/>, never past it.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxStep)
    {
        var delta = target - from;
        var distance = delta.Length();
        return distance <= maxStep || distance < 1e-9f ? target : from + (delta / distance * maxStep);
    }

    public static float MoveTowards(float from, float target, float maxStep) =>
        MathF.Abs(target - from) <= maxStep ? target : from + (MathF.Sign(target - from) * maxStep);

    /// <summary>The same vector with y set to 0.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>The vector scaled to length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    public static Vector2 NormalizedOrZero(this Vector2 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);
}
