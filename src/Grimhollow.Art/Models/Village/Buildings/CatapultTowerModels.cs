/*
 * Draws the base of a catapult into the sketch's body, in one of four forms picked by tier, and
 * builds the catapult as a mesh apart from it. The cases of the switch set `top`, the nominal deck
 * height, and measure their upper pieces from it. The lines after the switch use the same `top` to
 * seat the catapult, so a deck and its `top` must change together. Tiers outside 0 to 2 fall to
 * the default, the bastion.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The catapult tower: a platform that grows from a timber deck to a stone bastion; the catapult sits on it as a separate mesh.</summary>
static class CatapultTowerModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        float top;
        switch (tier)
        {
            case 0:
                top = 0.5f;
                using (b.Jitter(0.08f)) b.Turn([new(1.9f, 0), new(1.7f, 0.3f), new(1.5f, 0.4f)], 9, Palette.Soil.Mix(Palette.GrassDark, 0.3f));
                // Six planks set 0.5 apart and 0.46 wide leave gaps of 0.04. Their base at 0.35
                // plus their thickness of 0.15 gives the 0.5 held in `top`.
                for (var i = 0; i < 6; i++)
                    b.Block(new Vector3(-1.25f + (i * 0.5f), 0.35f, 0), new Vector3(0.46f, 0.15f, 2.6f), Palette.TimberLight.Times(0.95f + (0.05f * (i % 2))));
                using (b.At(new Vector3(-1.6f, 0, 1.4f))) Stones(b);
                break;
            case 1:
                top = 1.3f;
                foreach (var x in (ReadOnlySpan<float>)[-1.4f, 1.4f])
                    foreach (var z in (ReadOnlySpan<float>)[-1.4f, 1.4f])
                        b.Block(new Vector3(x, 0, z), new Vector3(0.25f, top, 0.25f), Palette.Timber);
                b.Block(new Vector3(0, top - 0.9f, 0), new Vector3(3.0f, 0.9f, 3.0f), Palette.TimberLight.Times(0.85f));
                for (var i = 0; i < 7; i++)
                    b.Block(new Vector3(-1.35f + (i * 0.45f), top - 0.9f, 1.51f), new Vector3(0.05f, 0.9f, 0.03f), Palette.Timber);
                // The deck starts 0.05 under `top` and is 0.15 thick, so its surface lies at `top`
                // + 0.1 = 1.4. The fences start at that height and close the back and both sides;
                // the +Z side stays open.
                b.Block(new Vector3(0, top - 0.05f, 0), new Vector3(3.3f, 0.15f, 3.3f), Palette.TimberLight, 0.02f);
                b.Fence(new Vector3(-1.55f, top + 0.1f, -1.55f), new Vector3(1.55f, top + 0.1f, -1.55f), 0.6f);
                b.Fence(new Vector3(-1.55f, top + 0.1f, -1.55f), new Vector3(-1.55f, top + 0.1f, 1.55f), 0.6f);
                b.Fence(new Vector3(1.55f, top + 0.1f, -1.55f), new Vector3(1.55f, top + 0.1f, 1.55f), 0.6f);
                break;
            case 2:
                top = 1.8f;
                b.StoneBody(new Vector2(3.5f, 3.5f), top, 0);
                using (b.At(new Vector3(0, top, 0))) b.Battlements(new Vector2(3.4f, 3.4f), null, 0.38f);
                using (b.At(new Vector3(0, 0, 1.84f))) b.Door(0.7f, 1.2f);
                break;
            default:
                top = 2.2f;
                b.StoneBody(new Vector2(3.6f, 3.6f), top, 0, Palette.Stone.Times(1.05f));
                using (b.At(new Vector3(0, top, 0))) b.Battlements(new Vector2(3.5f, 3.5f), null, 0.38f);
                b.Box(new Vector3(0, top - 0.55f, 1.83f), new Vector3(3.0f, 0.12f, 0.06f), Palette.Gold);
                using (b.At(new Vector3(0, 0, 1.8f))) b.Door(0.75f, 1.3f);
                b.MirrorX(b =>
                {
                    using (b.At(new Vector3(1.45f, 0, 1.45f)))
                    {
                        b.Cylinder(Vector3.Zero, 0.42f, top + 0.9f, 8, Palette.Stone);
                        using (b.At(new Vector3(0, top + 0.9f, 0))) b.Cone(Vector3.Zero, 0.5f, 0.9f, 8, Palette.RoofBlue);
                        // The cone's point is at `top` + 1.8, so the gilt tip starts 0.05 below it
                        // and leaves no gap.
                        b.Cone(new Vector3(0, top + 1.75f, 0), 0.08f, 0.3f, 5, Palette.Gold);
                    }
                });
                break;
        }
        s.Top = MeshBuilder.Build($"Catapult, tier {tier + 1}", t => t.Catapult(tier), (ulong)(720 + tier));
        // The seat is raised by 0.1 on timber and by 0.22 on stone: tier 1 gives 1.3 + 0.1 = 1.4,
        // tier 2 gives 1.8 + 0.22 = 2.02.
        s.TopPosition = new Vector3(0, top + (tier >= 2 ? 0.22f : 0.1f), 0);
    }

    // A heap of round stones for the catapult to throw.
    static void Stones(MeshBuilder b)
    {
        using (b.Jitter(0.04f))
        {
            b.Sphere(new Vector3(0, 0.2f, 0), 0.22f, Palette.StoneDark);
            b.Sphere(new Vector3(0.35f, 0.2f, 0.1f), 0.22f, Palette.StoneDark.Times(1.1f));
            b.Sphere(new Vector3(0.17f, 0.5f, 0.05f), 0.22f, Palette.StoneDark);
        }
    }
}
