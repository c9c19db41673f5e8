using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village.Ground;

/// <summary>
/// Fills everything the village leaves open with forest, out past the edge of what any zoom shows:
/// mostly pines, leafy and autumn trees in groves, rocks and bushes, thinning into the meadow.
/// </summary>
static class VillageForest
{
    const float Spacing = 2.7f;

    static readonly Vector2 VillageCore = new(0, 3);

    public static void Build(Scenery scenery, Rng random)
    {
        var pines = Variants(5, i => MeshBuilder.Build("Pine", b => b.Pine(3.8f + (i * 0.55f), (i % 2 == 0 ? Palette.Pine : Palette.PineLight).Times(0.95f + (0.03f * i))), (ulong)(10 + i)));
        var leafy = Variants(3, i => MeshBuilder.Build("Tree", b => b.RoundTree(3.3f + (i * 0.5f), Palette.Leaf.Times(0.9f + (0.06f * i))), (ulong)(20 + i)));
        var autumn = Variants(3, i => MeshBuilder.Build("Autumn tree", b => b.RoundTree(3.2f + (i * 0.5f), i == 1 ? Palette.AutumnDeep : Palette.Autumn), (ulong)(30 + i)));
        var rocks = Variants(4, i => MeshBuilder.Build("Rock", b => b.Rock(0.8f + (i * 0.45f)), (ulong)(40 + i)));
        var bushes = Variants(3, i => MeshBuilder.Build("Bush", b => b.Bush(0.9f + (i * 0.3f)), (ulong)(50 + i)));

        var min = VillageLayout.GroundMin - new Vector2(VillageLayout.ForestMargin);
        var max = VillageLayout.GroundMax + new Vector2(VillageLayout.ForestMargin);
        for (var z = min.Y; z < max.Y; z += Spacing)
        {
            for (var x = min.X; x < max.X; x += Spacing)
            {
                var p = new Vector2(x + random.Range(0f, Spacing), z + random.Range(0f, Spacing));
                var open = VillageGround.Openness(p);
                // The forest's edge frays: fewer, smaller trees, then bushes, then meadow.
                if (open > 0.75f || random.Value < open * 1.2f) continue;
                var at = new Vector3(p.X, VillageGround.Height(p) - 0.05f, p.Y);
                var yaw = random.Range(0f, 360f);
                // Trees among the houses stay smaller than the houses; the deep forest grows tall.
                var inward = Vectors.Clamp01((Vector2.Distance(p, VillageCore) - 8) / 20);
                var scale = random.Range(1f, 1.35f) * (1 - (open * 0.35f)) * float.Lerp(0.6f, 1f, inward);
                var roll = random.Value;
                // Mostly pines; leafy and autumn trees dot them everywhere and gather where the grove noise says.
                var grove = GroundNoise.At(p, 11, 12);
                var kind = random.Value;
                var autumnShare = 0.06f + (0.3f * Vectors.Clamp01((grove - 0.6f) * 3));
                var leafyShare = 0.1f + (0.3f * Vectors.Clamp01((0.4f - grove) * 3));
                if (roll < 0.06f) scenery.Add(rocks[random.Range(0, rocks.Length)], at, yaw, scale);
                else if (roll < 0.1f || (open > 0.4f && roll < 0.3f)) scenery.Add(bushes[random.Range(0, bushes.Length)], at, yaw, scale);
                else if (kind < autumnShare) scenery.Add(autumn[random.Range(0, autumn.Length)], at, yaw, scale);
                else if (kind < autumnShare + leafyShare) scenery.Add(leafy[random.Range(0, leafy.Length)], at, yaw, scale);
                else scenery.Add(pines[random.Range(0, pines.Length)], at, yaw, scale);
            }
        }
    }

    static Mesh[] Variants(int count, Func<int, Mesh> make)
    {
        var meshes = new Mesh[count];
        for (var i = 0; i < count; i++) meshes[i] = make(i);
        return meshes;
    }
}
