using System.Globalization;
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>A vertex colour in sRGB with its glow: 0 is lit by the lights, 1 shines by itself.</summary>
public readonly record struct Paint(Vector3 Rgb, float Glow = 0)
{
    /// <summary>A paint from six hex digits, "5E9144".</summary>
    public static Paint Hex(string rrggbb)
    {
        var v = uint.Parse(rrggbb, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Paint(new Vector3((v >> 16) & 0xFF, (v >> 8) & 0xFF, v & 0xFF) / 255f);
    }

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    /// <summary>Brighter above 1, darker below.</summary>
    public Paint Times(float factor) => this with { Rgb = Vector3.Clamp(Rgb * factor, Vector3.Zero, Vector3.One) };

    public Paint Mix(Paint other, float t) => new(Vector3.Lerp(Rgb, other.Rgb, t), float.Lerp(Glow, other.Glow, t));

    /// <summary>Packed for <see cref="Engine.Mesh.Colors"/>: red in the lowest byte, glow in the highest.</summary>
    public uint Pack(float shade = 1)
    {
        var c = Vector3.Clamp(Rgb * shade, Vector3.Zero, Vector3.One) * 255 + new Vector3(0.5f);
        var a = (uint)(Math.Clamp(Glow, 0, 1) * 255 + 0.5f);
        return (uint)c.X | ((uint)c.Y << 8) | ((uint)c.Z << 16) | (a << 24);
    }

    public static Paint Unpack(uint packed) => new(
        new Vector3(packed & 0xFF, (packed >> 8) & 0xFF, (packed >> 16) & 0xFF) / 255f,
        (packed >> 24) / 255f);
}
