using System.Numerics;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Conversions between the linear light the shaders work in and display colour.</summary>
static class Colors
{
    /// <summary>Gamma 2, as the shaders use it.</summary>
    public static Vector3 ToDisplay(Vector3 linear) => new(
        MathF.Sqrt(Math.Clamp(linear.X, 0, 1)), MathF.Sqrt(Math.Clamp(linear.Y, 0, 1)), MathF.Sqrt(Math.Clamp(linear.Z, 0, 1)));
}
