/*
 * Builds the world map's camps on demand and keeps each mesh for reuse. A request is clamped to a
 * known level, turned into a slot, and drawn only if that slot is still empty. Drawing lays the
 * ground, then the pieces that belong to the kind, then tents, palisade, watchtower and banner as
 * the level allows. Everything is laid out at a larger size and shrunk by one scale at the end, so
 * measures in the drawing methods are not map units.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>The kinds of camp on the world map.</summary>
public enum CampKind { Gold, Food, Mine }

/// <summary>
/// Camps of the world map, one model for each kind and level from 1 to 8, each on one tile: a gold camp of chests
/// and yellow tents, a bandit camp of red tents, meat racks and a fire, a mine dug into a rock with carts of ore. A
/// higher level brings more tents, then a palisade, a watchtower and a banner.
/// </summary>
public static class CampModels
{
    public const int Levels = 8;

    const float Scale = 0.26f;

    /// <summary>
    /// One slot for each kind and level, kind by kind. The 3 is the number of kinds and has to grow
    /// with the enum, or a new kind would index past the end.
    /// </summary>
    static readonly Mesh?[] Made = new Mesh?[3 * Levels];

    /// <summary>The camp of a kind and level; levels outside 1 to 8 are drawn as the nearest of them. Made once.</summary>
    public static Mesh Camp(CampKind kind, int level)
    {
        // Clamped before the slot is worked out, since level 0 would otherwise land on the
        // previous kind's last slot.
        level = Math.Clamp(level, 1, Levels);
        // Food at level 3 gives 1 × 8 + 3 - 1 = slot 10, and so seed 21; the seed hangs on the
        // slot, so reordering the kinds changes it too.
        var slot = ((int)kind * Levels) + level - 1;
        return Made[slot] ??= MeshBuilder.Build($"{kind} Camp {level}", b =>
        {
            // The scale brings the ground's radius of 2.3 down to about 0.6.
            using (b.At(Vector3.Zero, 0, Scale)) b.Camp(kind, level);
        }, (ulong)(slot + 11));
    }

    static void Camp(this MeshBuilder b, CampKind kind, int level)
    {
        // The last arm covers the mine, as the default case does below.
        var cloth = kind switch { CampKind.Gold => Palette.RoofStraw, CampKind.Food => Palette.Cloth, _ => Palette.RoofBlue.Times(0.8f) };
        b.Face(Ring(2.3f, 0.02f), Palette.Path.Mix(Palette.Soil, 0.4f), Vector3.UnitY);
        switch (kind)
        {
            case CampKind.Gold:
                using (b.At(new Vector3(0.2f, 0, 0.1f))) b.Crate(0.7f);
                using (b.At(new Vector3(0.9f, 0, -0.2f), 20)) Chest(b);
                if (level >= 2) using (b.At(new Vector3(-0.4f, 0, 0.8f), -30)) Chest(b);
                break;
            case CampKind.Food:
                using (b.At(new Vector3(0.3f, 0, 0.2f))) Campfire(b);
                using (b.At(new Vector3(-0.8f, 0, 0.7f), 40, 0.7f)) b.MeatRack();
                if (level >= 2) using (b.At(new Vector3(1.1f, 0, 0.9f), 0, 0.6f)) b.Haystack();
                break;
            default:
                using (b.At(new Vector3(-0.2f, 0, 1.1f))) b.Rock(1.6f, Palette.StoneDark);
                using (b.At(new Vector3(-0.2f, 0, 0.35f))) MineMouth(b);
                using (b.At(new Vector3(0.9f, 0, -0.3f), 70, 0.8f)) b.OreCart();
                if (level >= 2) using (b.At(new Vector3(-1.2f, 0, -0.5f), 0, 0.8f)) b.Crystal(0.9f);
                break;
        }
        // Whole division adds a tent at each even level: 1 at level 1, 2 at levels 2 and 3, up to
        // 5 at level 8.
        var tents = 1 + (level / 2);
        for (var i = 0; i < tents; i++)
        {
            var angle = 200 + (i * 55f);
            // Angles are measured from +z towards +x, and a distance of 1.5 keeps the tents inside
            // the palisade at 2.2.
            var at = new Vector3(MathF.Sin(angle * MathF.PI / 180), 0, MathF.Cos(angle * MathF.PI / 180)) * 1.5f;
            // A tent opens towards its own +z, so the half turn makes it face the middle of the
            // camp.
            using (b.At(at, angle + 180, 0.8f + (level * 0.03f))) Tent(b, cloth.Times(0.94f + (0.04f * (i % 3))));
        }
        if (level >= 3) Palisade(b, level);
        if (level >= 5) using (b.At(new Vector3(1.6f, 0, 1.5f))) Watchtower(b, level);
        if (level >= 7) using (b.At(new Vector3(-1.7f, 0, 1.6f))) b.Banner(2.6f, cloth);
    }

    /// <summary>
    /// Ten points at equal angles, starting at +z, as the outline of a flat face.
    /// </summary>
    static Vector3[] Ring(float radius, float height)
    {
        var ring = new Vector3[10];
        for (var i = 0; i < ring.Length; i++)
        {
            var a = MathF.Tau * i / ring.Length;
            ring[i] = new Vector3(MathF.Sin(a) * radius, height, MathF.Cos(a) * radius);
        }
        return ring;
    }

    /// <summary>A ridge tent facing +z, with poles showing at its open front.</summary>
    static void Tent(MeshBuilder b, Paint cloth)
    {
        // W and D are half the width and depth, H the height of the ridge. The last argument of
        // each face below is the side it looks towards.
        const float W = 0.6f, H = 0.85f, D = 0.75f;
        b.Face(new Vector3(-W, 0, -D), new Vector3(-W, 0, D), new Vector3(0, H, D), new Vector3(0, H, -D), cloth, new Vector3(-1, 0.6f, 0));
        b.Face(new Vector3(W, 0, -D), new Vector3(0, H, -D), new Vector3(0, H, D), new Vector3(W, 0, D), cloth.Times(0.88f), new Vector3(1, 0.6f, 0));
        b.Face(new Vector3(-W, 0, -D), new Vector3(0, H, -D), new Vector3(W, 0, -D), cloth.Times(0.8f), -Vector3.UnitZ);
        // The front has no cloth; this smaller dark triangle, set just inside it, stands for the
        // opening.
        b.Face(new Vector3(-W * 0.4f, 0, D - 0.02f), new Vector3(0, H * 0.6f, D - 0.02f), new Vector3(W * 0.4f, 0, D - 0.02f), Palette.DungeonDeep, Vector3.UnitZ);
        b.Rod(new Vector3(0, 0, D + 0.05f), new Vector3(0, H + 0.15f, D + 0.05f), 0.04f, 4, Palette.Timber);
    }

    static void Chest(MeshBuilder b)
    {
        b.Block(Vector3.Zero, new Vector3(0.7f, 0.4f, 0.45f), Palette.Timber, 0.03f);
        b.Block(new Vector3(0, 0.4f, 0), new Vector3(0.72f, 0.12f, 0.47f), Palette.TimberLight, 0.03f);
        // Sunk 0.02 into the lid, whose top is at 0.52, so that no gap shows beneath the gold.
        b.Block(new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.14f, 0.3f), Palette.Gold.Glowing(0.3f));
        b.Sphere(new Vector3(0.15f, 0.62f, 0.05f), 0.1f, Palette.Gold.Glowing(0.3f));
    }

    static void Campfire(MeshBuilder b)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.Tau * i / 6;
            // Centred at half its radius above the ground, so each stone is partly buried.
            b.Sphere(new Vector3(MathF.Sin(a) * 0.35f, 0.06f, MathF.Cos(a) * 0.35f), 0.12f, Palette.Stone);
        }
        b.Rod(new Vector3(-0.25f, 0.05f, -0.1f), new Vector3(0.25f, 0.12f, 0.1f), 0.06f, 4, Palette.Timber);
        b.Flame(new Vector3(0, 0.08f, 0), 0.2f, 0.55f);
    }

    static void MineMouth(MeshBuilder b)
    {
        b.Block(new Vector3(0, 0, 0.05f), new Vector3(0.7f, 0.8f, 0.1f), Palette.DungeonDeep);
        b.Block(new Vector3(-0.42f, 0, 0.1f), new Vector3(0.14f, 1f, 0.14f), Palette.Timber);
        b.Block(new Vector3(0.42f, 0, 0.1f), new Vector3(0.14f, 1f, 0.14f), Palette.Timber);
        // The beam starts 0.05 below the tops of the posts and is a little wider than the pair, so
        // it rests on both.
        b.Block(new Vector3(0, 0.95f, 0.1f), new Vector3(1.05f, 0.14f, 0.18f), Palette.TimberLight);
        using (b.At(new Vector3(0, 0, 0.3f))) b.Rails(0.9f);
    }

    // Sharpened stakes round the camp, with a gap at the front for the way in.
    static void Palisade(MeshBuilder b, int level)
    {
        var height = 0.7f + (level * 0.05f);
        const int Stakes = 20;
        // Leaving out stakes 0, 1 and 19 opens a gap of 72 degrees. Z is negated below, unlike in
        // the ground ring, which puts that gap at −z.
        for (var i = 2; i < Stakes - 1; i++)
        {
            var a = MathF.Tau * i / Stakes;
            var foot = new Vector3(MathF.Sin(a), 0, -MathF.Cos(a)) * 2.2f;
            b.Cone(foot, 0.13f, height + 0.2f, 3, Palette.Timber.Times(0.9f + (0.1f * (i % 2))));
        }
    }

    static void Watchtower(MeshBuilder b, int level)
    {
        // Meant for level 5 and up: 1.6 high at level 5, 2.5 at level 8.
        var height = 1.6f + ((level - 5) * 0.3f);
        // Two legs are drawn on the +x side and mirrored to make four, each leaning in from 0.3 to
        // 0.22.
        b.MirrorX(b =>
        {
            b.Rod(new Vector3(0.3f, 0, 0.3f), new Vector3(0.22f, height, 0.22f), 0.06f, 4, Palette.Timber);
            b.Rod(new Vector3(0.3f, 0, -0.3f), new Vector3(0.22f, height, -0.22f), 0.06f, 4, Palette.Timber);
        });
        b.Block(new Vector3(0, height, 0), new Vector3(0.7f, 0.1f, 0.7f), Palette.TimberLight);
        b.Block(new Vector3(0, height + 0.1f, 0.32f), new Vector3(0.7f, 0.3f, 0.06f), Palette.Timber);
        // The roof starts at the top of the parapet: 0.1 of floor and 0.3 of board above the legs.
        using (b.At(new Vector3(0, height + 0.4f, 0))) b.ConeRoof(0.55f, 0.45f, Palette.RoofRed, 4, 45);
    }
}
