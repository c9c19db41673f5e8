using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>A colour (red, green, blue, alpha) drawn between two for each new particle.</summary>
public readonly record struct ColorRange(Vector4 A, Vector4 B)
{
    public static implicit operator ColorRange(Vector4 color) => new(color, color);

    public Vector4 Sample(Rng random) => A == B ? A : Vector4.Lerp(A, B, random.Value);
}
