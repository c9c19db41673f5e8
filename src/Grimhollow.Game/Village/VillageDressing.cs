/*
 * Sets the well on the square, then tries 1600 random points of the ground rectangle, strewing
 * pebbles along the paths and tufts or flowers over the open grass. The generator is the one
 * handed to the forest before, so every placement hangs on the order of the draws.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village;

/// <summary>The small things that make the village lived in: a well on the square, pebbles on the paths, tufts in the grass.</summary>
static class VillageDressing
{
    /// <summary>
    /// Runs off the game thread, so it only fills the scenery and leaves the scene alone.
    /// </summary>
    public static void Build(Scenery scenery, Rng random)
    {
        var well = MeshBuilder.Build("Well", b => b.Well(Palette.RoofRed), 60);
        scenery.Add(well, new Vector3(VillageLayout.Square.X, 0, VillageLayout.Square.Y), 20);

        var pebbles = new[]
        {
            MeshBuilder.Build("Pebble", b => b.Sphere(new Vector3(0, 0.05f, 0), new Vector3(0.3f, 0.18f, 0.25f), Palette.Stone.Times(1.1f)), 61),
            MeshBuilder.Build("Pebble", b => b.Sphere(new Vector3(0, 0.04f, 0), new Vector3(0.22f, 0.14f, 0.2f), Palette.Plaster.Times(0.85f)), 62),
        };
        var tufts = new[]
        {
            MeshBuilder.Build("Tuft", b => b.GrassTuft(0.45f), 63),
            MeshBuilder.Build("Tuft", b => b.GrassTuft(0.35f, Palette.GrassDark.Times(1.1f)), 64),
        };
        var flowers = MeshBuilder.Build("Flowers", b =>
        {
            b.GrassTuft(0.3f);
            b.Sphere(new Vector3(0.1f, 0.32f, 0), 0.07f, Palette.Gold);
            b.Sphere(new Vector3(-0.1f, 0.28f, 0.08f), 0.06f, Palette.Plaster);
        }, 65);
        var min = VillageLayout.GroundMin;
        var max = VillageLayout.GroundMax;
        for (var i = 0; i < 1600; i++)
        {
            var p = new Vector2(random.Range(min.X, max.X), random.Range(min.Y, max.Y));
            var open = VillageGround.Openness(p);
            // Openness fades with distance: round a site it falls below 0.3 about 1.4 units past
            // the clearing.
            if (open < 0.3f || VillageGround.InField(p) || NearSite(p)) continue;
            var at = new Vector3(p.X, VillageGround.Height(p), p.Y);
            var yaw = random.Range(0f, 360f);
            var pathDistance = VillageGround.PathDistance(p);
            if (pathDistance < VillageLayout.PathHalfWidth + 0.3f)
            {
                // A path point that misses this draw stays bare; it gets no grass instead.
                if (random.Value < 0.25f) scenery.Add(pebbles[random.Range(0, 2)], at, yaw, random.Range(0.7f, 1.3f));
            }
            else if (random.Value < 0.4f)
            {
                // Of the grass points about 6 in 100 get flowers (0.4 × 0.15) and 34 a tuft.
                scenery.Add(random.Value < 0.15f ? flowers : tufts[random.Range(0, 2)], at, yaw, random.Range(0.8f, 1.3f));
            }
        }
    }

    static bool NearSite(Vector2 p)
    {
        // Half the footprint's diagonal covers the building at any yaw: 8.4 by 5.6 gives about
        // 5.05, so 5.55 with the margin.
        foreach (var site in VillageLayout.Sites)
            if (Vector2.Distance(p, site.Ground) < (site.Footprint.Length() / 2) + 0.5f) return true;
        // Keeps the clutter out of the well.
        return Vector2.Distance(p, VillageLayout.Square) < 1.8f;
    }
}
