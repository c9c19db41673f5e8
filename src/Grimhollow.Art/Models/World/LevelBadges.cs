using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The level badge that stands over a camp or city on the world map: a plum shield with a gold rim, and figures of
/// cream bars to set on it, one mesh for each digit, so that every badge on the map is drawn from the same few meshes.
/// Both face −z, toward the map's camera.
/// </summary>
public static class LevelBadges
{
    /// <summary>The width of one figure on the badge.</summary>
    public const float DigitWidth = 0.13f;

    public static readonly Mesh Plate = MeshBuilder.Build("Level Badge", b =>
    {
        b.GroundShade = 0;
        b.Variation = 0;
        Span<Vector2> rim = [new(-0.2f, 0.14f), new(0.2f, 0.14f), new(0.2f, -0.06f), new(0, -0.17f), new(-0.2f, -0.06f)];
        Span<Vector2> face = [new(-0.17f, 0.115f), new(0.17f, 0.115f), new(0.17f, -0.05f), new(0, -0.14f), new(-0.17f, -0.05f)];
        b.Extrude(new Vector3(0, 0, 0.02f), rim, 0.03f, Palette.Gold);
        b.Extrude(new Vector3(0, 0, -0.005f), face, 0.02f, Paint.Hex("3C2448"));
    });

    static readonly Mesh?[] Digits = new Mesh?[10];

    // Which of the seven bars each figure lights: top, top right, bottom right, bottom, bottom left, top left, middle.
    static readonly byte[] Bars = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    public static Mesh Digit(int digit) => Digits[digit] ??= MeshBuilder.Build($"Badge Figure {digit}", b =>
    {
        b.GroundShade = 0;
        b.Variation = 0;
        var cream = Paint.Hex("F6EBD2").Glowing(0.25f);
        const float W = 0.09f, H = 0.08f, T = 0.022f;
        Span<(Vector3 At, Vector3 Size)> bars =
        [
            (new(0, H, 0), new(W, T, 0.01f)), (new(W / 2, H / 2, 0), new(T, H, 0.01f)), (new(W / 2, -H / 2, 0), new(T, H, 0.01f)),
            (new(0, -H, 0), new(W, T, 0.01f)), (new(-W / 2, -H / 2, 0), new(T, H, 0.01f)), (new(-W / 2, H / 2, 0), new(T, H, 0.01f)),
            (new(0, 0, 0), new(W, T, 0.01f)),
        ];
        for (var i = 0; i < bars.Length; i++)
        {
            if ((Bars[digit] & (1 << i)) == 0) continue;
            // A flat bar over the shield's face: only its front is ever seen.
            var (at, size) = (bars[i].At + new Vector3(0, 0.01f, -0.021f), bars[i].Size / 2);
            b.Face(at + new Vector3(-size.X, -size.Y, 0), at + new Vector3(-size.X, size.Y, 0), at + new Vector3(size.X, size.Y, 0), at + new Vector3(size.X, -size.Y, 0), cream, -Vector3.UnitZ);
        }
    });
}
