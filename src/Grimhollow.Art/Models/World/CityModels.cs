using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// A city on the world map, on one tile: houses round a keep inside a wall that grows from timber to stone with the
/// city's level, and a white banner over the keep that its material colours, the player's own apart from the rest.
/// </summary>
public static class CityModels
{
    public const int Tiers = 3;

    const float Scale = 0.24f;

    static readonly Mesh?[] Made = new Mesh?[Tiers];

    /// <summary>The tier that shows a city's level: below 10, below 20, and the rest.</summary>
    public static int Tier(int level) => Math.Clamp(level / 10, 0, Tiers - 1);

    public static Mesh City(int tier) => Made[tier] ??= MeshBuilder.Build($"City {tier}", b =>
    {
        using (b.At(Vector3.Zero, 0, Scale)) b.City(tier);
    }, (ulong)(tier + 3));

    /// <summary>The banner over the keep; its cloth is white, so that the material's tint is its colour.</summary>
    public static readonly Mesh Banner = MeshBuilder.Build("City Banner", b =>
    {
        using (b.At(new Vector3(0.05f, 0, -0.05f), 0, Scale)) b.Flag(4.6f, Paint.Hex("F4F1EA"), 1.6f);
    });

    static void City(this MeshBuilder b, int tier)
    {
        b.Face(Ground(2.9f), Palette.Path, Vector3.UnitY);
        var roofs = new[] { Palette.RoofRed, Palette.RoofBlue, Palette.RoofStraw, Palette.RoofPurple };
        var random = b.Random;
        var houses = 5 + tier;
        for (var i = 0; i < houses; i++)
        {
            var angle = (i * 360f / houses) + random.Range(-8f, 8f);
            var reach = 1.65f + random.Range(-0.1f, 0.15f);
            var at = new Vector3(MathF.Sin(angle * MathF.PI / 180), 0, MathF.Cos(angle * MathF.PI / 180)) * reach;
            using (b.At(at, angle + 180, 0.55f)) Cottage(b, tier, roofs[i % roofs.Length]);
        }
        // The keep: a round tower of stone under a tall blue cone, a ring of gold at its eaves.
        b.Cylinder(Vector3.Zero, 0.75f, 2.2f + tier, 7, Palette.Stone);
        b.Cylinder(new Vector3(0, 2.1f + tier, 0), 0.85f, 0.15f, 7, Palette.Gold);
        b.Cone(new Vector3(0, 2.2f + tier, 0), 0.95f, 1.3f, 7, Palette.RoofBlue.Times(0.9f));
        b.Face(new Vector3(-0.18f, 1.2f, 0.76f), new Vector3(0.18f, 1.2f, 0.76f), new Vector3(0.18f, 1.6f, 0.76f), new Vector3(-0.18f, 1.6f, 0.76f), Palette.Window, Vector3.UnitZ);
        Wall(b, tier);
    }

    // A house seen from far above: plaster or stone walls, a gabled roof and a lit window; few faces, as a city
    // on the map is a dozen of them.
    static void Cottage(MeshBuilder b, int tier, Paint roof)
    {
        const float W = 0.7f, D = 0.6f, H = 0.9f, R = 0.6f;
        b.Block(Vector3.Zero, new Vector3(W * 2, H, D * 2), tier == 0 ? Palette.Plaster : Palette.Stone);
        b.Face(new Vector3(-W - 0.1f, H, -D - 0.1f), new Vector3(-W - 0.1f, H, D + 0.1f), new Vector3(0, H + R, D + 0.1f), new Vector3(0, H + R, -D - 0.1f), roof, new Vector3(-1, 1, 0));
        b.Face(new Vector3(W + 0.1f, H, -D - 0.1f), new Vector3(0, H + R, -D - 0.1f), new Vector3(0, H + R, D + 0.1f), new Vector3(W + 0.1f, H, D + 0.1f), roof.Times(0.85f), new Vector3(1, 1, 0));
        b.Face(new Vector3(-W, H, D), new Vector3(W, H, D), new Vector3(0, H + R, D), Palette.Timber, Vector3.UnitZ);
        b.Face(new Vector3(-0.15f, 0.35f, D + 0.01f), new Vector3(0.15f, 0.35f, D + 0.01f), new Vector3(0.15f, 0.65f, D + 0.01f), new Vector3(-0.15f, 0.65f, D + 0.01f), Palette.Window, Vector3.UnitZ);
    }

    static Vector3[] Ground(float radius)
    {
        var ring = new Vector3[12];
        for (var i = 0; i < ring.Length; i++)
        {
            var a = MathF.Tau * i / ring.Length;
            ring[i] = new Vector3(MathF.Sin(a) * radius, 0.02f, MathF.Cos(a) * radius);
        }
        return ring;
    }

    // A ring of wall in eight runs, with a gate gap at the front; stone with round corner towers from the second tier.
    static void Wall(MeshBuilder b, int tier)
    {
        const int Runs = 8;
        const float Radius = 2.7f;
        var stone = tier > 0;
        for (var i = 0; i < Runs; i++)
        {
            if (i == 0) continue;
            var a0 = MathF.Tau * (i - 0.5f) / Runs;
            var a1 = MathF.Tau * (i + 0.5f) / Runs;
            var from = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * Radius;
            var to = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * Radius;
            if (stone)
            {
                var middle = (from + to) / 2;
                var yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180 / MathF.PI;
                using (b.At(middle, yaw)) b.Block(Vector3.Zero, new Vector3(0.35f, 0.9f + (tier * 0.2f), Vector3.Distance(from, to)), Palette.Stone, 0.04f);
                b.Cylinder(to, 0.3f, 1.3f + (tier * 0.2f), 5, Palette.StoneDark);
                b.Cone(to + new Vector3(0, 1.3f + (tier * 0.2f), 0), 0.38f, 0.45f, 5, Palette.RoofRed);
            }
            else b.Fence(from, to, 0.8f, Palette.Timber);
        }
    }
}
