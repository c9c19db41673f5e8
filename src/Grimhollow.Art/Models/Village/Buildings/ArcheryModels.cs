/*
 * Lays out a shooting range beside a hall in s.Body, adding targets as the tier rises and a
 * lookout from tier 2. Pieces are drawn in local space inside At scopes, while the villager's
 * place and the flag are handed to the sketch in the building's own space. The builder's
 * GroundShade is changed for the ground markings only and must be put back before the upright
 * pieces that follow.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The archery: a range of ringed targets before the bowyers' hall, with a lookout at the higher tiers.</summary>
static class ArcheryModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        // Indexed by tier, so there must be an entry for each of the four tiers, even where sizes
        // repeat.
        Vector2[] sizes = [new(2.4f, 2.0f), new(2.8f, 2.2f), new(2.8f, 2.2f), new(2.8f, 2.2f)];
        var size = sizes[tier];
        var hall = new Vector3(0.95f, 0, -0.7f);
        using (b.At(hall)) b.House(tier, size, tier >= 2 ? Palette.PineLight.Mix(Palette.RoofRed, 0.2f) : Palette.RoofRed);
        // The targets stand in a row at the back of the range, the archers shoot from the front.
        var targets = 1 + Math.Min(tier, 2);
        // Tiers 0 to 3 give 1, 2, 3 and 3 targets, since the tier's share is capped at 2.
        for (var i = 0; i < targets; i++)
            using (b.At(new Vector3(-2.3f + (i * 1.2f), 0, -1.3f + (0.15f * i)), 10)) b.Target();
        var shade = b.GroundShade;
        b.GroundShade = 0;
        // The strips start 0.02 below the ground and are 0.04 high, so they show 0.02 above it
        // instead of lying level with it.
        for (var i = 0; i < 3; i++)
            b.Block(new Vector3(-1.3f, -0.02f, -0.2f + (i * 0.9f)), new Vector3(2.8f, 0.04f, 0.08f), Palette.Plaster.Times(0.9f));
        b.GroundShade = shade;
        // A rack of bows and a barrel of arrows at the shooting line.
        using (b.At(new Vector3(-1.2f, 0, 1.9f)))
        {
            b.Barrel(0.28f, 0.7f);
            // The shafts start at 0.5, below the barrel's 0.7, and fan out because their tops are
            // spaced 0.08 apart and their feet 0.05.
            for (var i = 0; i < 5; i++)
                b.Rod(new Vector3(-0.1f + (i * 0.05f), 0.5f, -0.05f + ((i % 2) * 0.08f)), new Vector3(-0.15f + (i * 0.08f), 1.15f, 0), 0.015f, 3, Palette.TimberLight.Times(1.2f));
        }
        using (b.At(new Vector3(0.4f, 0, 1.9f)))
        {
            b.Block(new Vector3(-0.55f, 0, 0), new Vector3(0.08f, 1.2f, 0.08f), Palette.Timber);
            b.Block(new Vector3(0.55f, 0, 0), new Vector3(0.08f, 1.2f, 0.08f), Palette.Timber);
            b.Box(new Vector3(0, 1.1f, 0), new Vector3(1.2f, 0.06f, 0.08f), Palette.Timber);
            for (var i = 0; i < 3; i++)
            {
                // Each bow is two rods meeting at a bend 0.12 to the side, with a thin straight
                // string joining their outer ends; the three must share those end points.
                var x = -0.3f + (i * 0.3f);
                b.Rod(new Vector3(x, 1.1f, 0.05f), new Vector3(x + 0.12f, 0.55f, 0.08f), 0.03f, 4, Palette.TimberLight.Times(1.1f));
                b.Rod(new Vector3(x + 0.12f, 0.55f, 0.08f), new Vector3(x, 0.1f, 0.05f), 0.03f, 4, Palette.TimberLight.Times(1.1f));
                b.Rod(new Vector3(x, 1.1f, 0.05f), new Vector3(x, 0.1f, 0.05f), 0.008f, 3, Palette.Plaster);
            }
        }
        s.Figure = new Vector3(-0.4f, 0, 1.3f);
        if (tier >= 2)
        {
            // A lookout on four legs, where the range master watches.
            var look = new Vector3(2.0f, 0, 1.2f);
            var height = tier == 2 ? 2.4f : 3.0f;
            using (b.At(look))
            {
                foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
                    foreach (var z in (ReadOnlySpan<float>)[-0.45f, 0.45f])
                        b.Rod(new Vector3(x * 1.2f, 0, z * 1.2f), new Vector3(x, height, z), 0.07f, 4, Palette.Timber);
                b.Block(new Vector3(0, height, 0), new Vector3(1.2f, 0.15f, 1.2f), Palette.TimberLight);
                b.Block(new Vector3(0, height + 0.15f, 0.55f), new Vector3(1.2f, 0.5f, 0.08f), Palette.TimberLight.Times(0.9f));
                b.Block(new Vector3(0.55f, height + 0.15f, 0), new Vector3(0.08f, 0.5f, 1.2f), Palette.TimberLight.Times(0.9f));
                // The roof starts where the corner posts end, 0.15 of floor plus 1.15 of post. Its
                // four sides are turned 45 degrees to run parallel to the square floor.
                using (b.At(new Vector3(0, height + 1.3f, 0))) b.ConeRoof(0.95f, 0.9f, Palette.PineLight, 4, 45);
                foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
                    foreach (var z in (ReadOnlySpan<float>)[-0.5f, 0.5f])
                        b.Block(new Vector3(x, height + 0.15f, z), new Vector3(0.08f, 1.15f, 0.08f), Palette.Timber);
            }
            // The roof's peak is at height + 1.3 + 0.9, which is the 2.2 used here; look is added
            // because its scope has closed.
            if (tier == 3) s.FlyFlag(look + new Vector3(0, height + 2.2f, 0), 1.2f, Palette.Leaf);
        }
    }
}
