using System.Numerics;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Conversions between the linear light the shaders work in and display colour.</summary>
static class Colors
{
    public static Vector3 ToDisplay(Vector3 linear) => new(
        MathF.Pow(Math.Clamp(linear.X, 0, 1), 1 / 2.2f),
        MathF.Pow(Math.Clamp(linear.Y, 0, 1), 1 / 2.2f),
        MathF.Pow(Math.Clamp(linear.Z, 0, 1), 1 / 2.2f));
}
