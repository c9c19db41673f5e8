/*
 * Adds a well, path pebbles and loose grass props to the Scenery patches, which Emit later turns
 * into renderers, so Build has to run before it. Build makes a few small meshes once and places
 * them repeatedly, each time with its own yaw and scale. Paths and the scatter loop draw from the
 * same Rng, Paths first, so an added or removed draw shifts the placement of what comes after it.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village.Ground;

/// <summary>The small things that make the village lived in: a well on the square, pebbles on the paths, tufts and stones in the grass.</summary>
static class VillageDressing
{
    public static void Build(Scenery scenery, Rng random)
    {
        var well = MeshBuilder.Build("Well", b => b.Well(Palette.RoofRed), 60);
        // Height 0 fits here because Openness is 1 at the square, which cancels the hills in
        // Height and leaves only the ripple; 20 is the yaw in degrees.
        scenery.Add(well, new Vector3(VillageLayout.Square.X, 0, VillageLayout.Square.Y), 20);

        var pebbles = new[]
        {
            // Low five-sided cones: from above a pebble shows only its top.
            MeshBuilder.Build("Pebble", b => b.Turn([new(0.14f, -0.02f), new(0, 0.1f)], 5, Palette.Stone.Mix(Palette.Plaster, 0.5f), caps: false), 61),
            MeshBuilder.Build("Pebble", b => b.Turn([new(0.11f, -0.02f), new(0, 0.08f)], 5, Palette.Plaster.Times(0.95f), caps: false), 62),
        };
        var tufts = new[]
        {
            MeshBuilder.Build("Tuft", b => b.GrassTuft(0.55f, Palette.GrassDark.Times(0.9f)), 63),
            MeshBuilder.Build("Tuft", b => b.GrassTuft(0.45f, Palette.GrassDark.Times(1.05f)), 64),
        };
        var flowers = MeshBuilder.Build("Flowers", b =>
        {
            b.GrassTuft(0.3f);
            b.Sphere(new Vector3(0.1f, 0.32f, 0), 0.07f, Palette.Gold);
            b.Sphere(new Vector3(-0.1f, 0.28f, 0.08f), 0.06f, Palette.Plaster);
        }, 65);
        var stones = new[]
        {
            MeshBuilder.Build("Stone", b => b.Rock(0.35f), 66),
            MeshBuilder.Build("Stone", b => b.Rock(0.5f, Palette.Stone.Times(0.95f)), 67),
        };
        Paths(scenery, random, pebbles);
        var min = VillageLayout.GroundMin;
        var max = VillageLayout.GroundMax;
        for (var i = 0; i < 3200; i++)
        {
            var p = new Vector2(random.Range(min.X, max.X), random.Range(min.Y, max.Y));
            var open = VillageGround.Openness(p);
            if (open < 0.3f || VillageGround.InField(p) || NearSite(p)) continue;
            if (VillageGround.PathDistance(p) < VillageLayout.PathHalfWidth + 0.3f) continue;
            var at = new Vector3(p.X, VillageGround.Height(p), p.Y);
            var yaw = random.Range(0f, 360f);
            // One roll picks by rising limits: 3% stones, 5% flowers, 32% tufts, and nothing from
            // 0.4 up. A roll of 0.05 fails the first test and gives flowers.
            var roll = random.Value;
            if (roll < 0.03f) scenery.Add(stones[random.Range(0, 2)], at, yaw, random.Range(0.7f, 1.4f));
            else if (roll < 0.08f) scenery.Add(flowers, at, yaw, random.Range(0.8f, 1.3f));
            else if (roll < 0.4f) scenery.Add(tufts[random.Range(0, 2)], at, yaw, random.Range(0.8f, 1.3f));
        }
    }

    // Pebbles kicked to the sides of the paths, more at the edges than in the middle.
    static void Paths(Scenery scenery, Rng random, Mesh[] pebbles)
    {
        foreach (var line in VillagePaths.Lines)
        {
            for (var i = 0; i + 1 < line.Length; i++)
            {
                if (random.Value < 0.45f) continue;
                var along = Vector2.Lerp(line[i], line[i + 1], random.Value);
                var tangent = Vector2.Normalize(line[i + 1] - line[i]);
                var side = random.Value < 0.5f ? -1 : 1;
                // Turning the tangent a quarter gives the sideways direction: (1, 0) becomes (0,
                // 1). The offset starts at 0.3 of the half width, which keeps the middle bare, and
                // ends just past the edge.
                var p = along + (new Vector2(-tangent.Y, tangent.X) * side * VillageLayout.PathHalfWidth * random.Range(0.3f, 1.05f));
                var at = new Vector3(p.X, VillageGround.Height(p) + 0.03f, p.Y);
                scenery.Add(pebbles[random.Range(0, 2)], at, random.Range(0f, 360f), random.Range(0.7f, 1.3f));
            }
        }
    }

    static bool NearSite(Vector2 p)
    {
        // Half the footprint's diagonal reaches its corners however the building is turned: 6 by 8
        // has length 10, so props stay 5.5 away.
        foreach (var site in VillageLayout.Sites)
            if (Vector2.Distance(p, site.Ground) < (site.Footprint.Length() / 2) + 0.5f) return true;
        return Vector2.Distance(p, VillageLayout.Square) < 1.8f;
    }
}
