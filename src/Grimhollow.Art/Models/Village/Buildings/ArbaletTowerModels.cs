/*
 * Builds the body of a tower in one of four tiers and, as a mesh of its own, the turret that goes
 * on it. Draw picks a branch by tier; each branch sets top, the height where the main structure
 * ends, and builds up to it in s.Body, with Platform finishing the two timber tiers and
 * RoundBattlement the two stone ones. The turret is made and placed after the switch, from top
 * alone, so a branch whose geometry changes must keep top in step.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The arbalet tower: a lookout on stilts, then a timber tower, then stone; its crossbow turret sits on top as a separate mesh.</summary>
static class ArbaletTowerModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        float top;
        switch (tier)
        {
            case 0:
                top = 2.4f;
                foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                    foreach (var z in (ReadOnlySpan<float>)[-1, 1])
                        b.Rod(new Vector3(x * 1.25f, 0, z * 1.25f), new Vector3(x * 0.85f, top, z * 0.85f), 0.09f, 5, Palette.Bark);
                // At 0.9 up, a leg has leaned in from 1.25 to 1.25 - 0.4 * 0.9 / 2.4 = 1.10, so
                // braces ending at 1.15 still meet the legs.
                b.Rod(new Vector3(-1.15f, 0.9f, 1.15f), new Vector3(1.15f, 0.9f, 1.15f), 0.05f, 4, Palette.Timber);
                b.Rod(new Vector3(-1.15f, 0.9f, -1.15f), new Vector3(1.15f, 0.9f, -1.15f), 0.05f, 4, Palette.Timber);
                Platform(b, top, 2.1f, Palette.TimberLight);
                Ladder(b, new Vector3(0.3f, 0, 1.45f), top);
                break;
            case 1:
                top = 3.4f;
                b.Block(Vector3.Zero, new Vector3(2.5f, 0.4f, 2.5f), Palette.Stone, 0.05f);
                b.Block(new Vector3(0, 0.4f, 0), new Vector3(2.0f, top - 0.4f, 2.0f), Palette.TimberLight.Times(0.9f));
                // One loop boards two walls: x runs from -0.9 to 0.9 and serves as z in the second
                // block. The walls' faces lie at 1.0, so 1.01 leaves the boards slightly proud of
                // them.
                for (var i = 0; i < 7; i++)
                {
                    var x = -0.9f + (i * 0.3f);
                    b.Block(new Vector3(x, 0.4f, 1.01f), new Vector3(0.04f, top - 0.4f, 0.03f), Palette.Timber);
                    b.Block(new Vector3(1.01f, 0.4f, x), new Vector3(0.03f, top - 0.4f, 0.04f), Palette.Timber);
                }
                b.MirrorX(b => b.Block(new Vector3(0.95f, 0.4f, 0.95f), new Vector3(0.2f, top - 0.4f, 0.2f), Palette.Timber));
                b.MirrorX(b => b.Block(new Vector3(0.95f, 0.4f, -0.95f), new Vector3(0.2f, top - 0.4f, 0.2f), Palette.Timber));
                using (b.At(new Vector3(0, 0.4f, 1.02f))) b.Door(0.7f, 1.3f);
                Platform(b, top, 2.7f, Palette.TimberLight);
                break;
            case 2:
                top = 4.2f;
                // The flare back to 1.45 matches the ring of RoundBattlement, which adds 0.1 to
                // the 1.35 it is given.
                b.Turn([new(1.45f, 0), new(1.35f, 0.5f), new(1.2f, top - 0.35f), new(1.45f, top - 0.1f), new(1.45f, top)], 9, Palette.Stone);
                // Nine sides span 40 degrees each, so a step of 20 turns each band half a side
                // from the one below. The radius shrinks with i to follow the taper.
                for (var i = 1; i < 4; i++) using (b.At(new Vector3(0, i * 0.95f, 0), i * 20)) b.Turn([new(1.38f - (0.05f * i), 0), new(1.36f - (0.05f * i), 0.12f)], 9, Palette.StoneDark, caps: false);
                using (b.At(new Vector3(0, top, 0))) b.RoundBattlement(1.35f, 9);
                using (b.At(new Vector3(0, 0, 1.33f))) b.Door(0.7f, 1.4f);
                using (b.At(new Vector3(0, 2.6f, 1.24f))) b.Window(0.3f, 0.45f);
                break;
            default:
                top = 4.9f;
                b.Turn([new(1.6f, 0), new(1.5f, 0.6f), new(1.3f, top - 0.45f), new(1.6f, top - 0.1f), new(1.6f, top)], 10, Palette.Stone.Times(1.05f));
                for (var i = 1; i < 5; i++) using (b.At(new Vector3(0, i * 0.9f, 0), i * 18)) b.Turn([new(1.52f - (0.045f * i), 0), new(1.5f - (0.045f * i), 0.12f)], 10, Palette.StoneDark, caps: false);
                // The gilt ring spans 4.3 to 4.44, just under the flare that starts at top - 0.45
                // = 4.45.
                using (b.At(new Vector3(0, top - 0.6f, 0))) b.Turn([new(1.4f, 0), new(1.48f, 0.14f)], 10, Palette.Gold, caps: false);
                using (b.At(new Vector3(0, top, 0))) b.RoundBattlement(1.5f, 10);
                using (b.At(new Vector3(0, 0, 1.47f))) b.Door(0.75f, 1.5f);
                using (b.At(new Vector3(0, 2.8f, 1.37f))) b.Window(0.3f, 0.5f);
                b.MirrorX(b =>
                {
                    using (b.At(new Vector3(1.05f, 3.6f, 1.05f), 45))
                    {
                        b.Box(new Vector3(0, 0, 0.05f), new Vector3(0.5f, 1.1f, 0.04f), Palette.RoofBlue);
                        b.Box(new Vector3(0, 0.3f, 0.08f), new Vector3(0.5f, 0.1f, 0.03f), Palette.Gold);
                    }
                });
                break;
        }
        s.Top = MeshBuilder.Build($"Crossbow turret, tier {tier + 1}", t => t.Ballista(tier, 1.4f + (0.12f * tier)), (ulong)(700 + tier));
        // The turret rests on the finished deck, not on top itself: the battlement's ring rises
        // 0.22 above it and the plank floor 0.15.
        s.TopPosition = new Vector3(0, top + (tier >= 2 ? 0.22f : 0.15f), 0);
    }

    // A square plank floor with a rail round it.
    static void Platform(MeshBuilder b, float height, float size, Paint wood)
    {
        b.Block(new Vector3(0, height, 0), new Vector3(size, 0.15f, size), wood, 0.02f);
        // Half a post's thickness is taken off, so the posts' outer faces are flush with the
        // floor's edge: a size of 2.1 gives 1.0 + 0.05 = 1.05.
        var h = (size / 2) - 0.05f;
        b.MirrorX(b =>
        {
            b.Block(new Vector3(h, height + 0.15f, h), new Vector3(0.1f, 0.7f, 0.1f), Palette.Timber);
            b.Block(new Vector3(h, height + 0.15f, -h), new Vector3(0.1f, 0.7f, 0.1f), Palette.Timber);
        });
        b.Box(new Vector3(0, height + 0.75f, h), new Vector3(size, 0.08f, 0.08f), Palette.Timber);
        b.Box(new Vector3(0, height + 0.75f, -h), new Vector3(size, 0.08f, 0.08f), Palette.Timber);
        b.Box(new Vector3(h, height + 0.75f, 0), new Vector3(0.08f, 0.08f, size), Palette.Timber);
        b.Box(new Vector3(-h, height + 0.75f, 0), new Vector3(0.08f, 0.08f, size), Palette.Timber);
    }

    static void Ladder(MeshBuilder b, Vector3 foot, float height)
    {
        // Both rails and the rungs share this slope. From a foot at z = 1.45 it ends at 1.10, just
        // clear of the tier 0 floor's edge at 1.05.
        var lean = new Vector3(0, height, -0.35f);
        b.Rod(foot + new Vector3(-0.25f, 0, 0), foot + new Vector3(-0.25f, 0, 0) + lean, 0.04f, 4, Palette.TimberLight);
        b.Rod(foot + new Vector3(0.25f, 0, 0), foot + new Vector3(0.25f, 0, 0) + lean, 0.04f, 4, Palette.TimberLight);
        var rungs = (int)(height / 0.4f);
        for (var i = 1; i < rungs; i++)
        {
            // The vector is multiplied before it is divided, so no integer division occurs. A
            // height of 2.4 gives 6 steps and rungs at 1 to 5, none at the ground or the very top.
            var p = foot + (lean * i / rungs);
            b.Box(p, new Vector3(0.5f, 0.05f, 0.05f), Palette.TimberLight);
        }
    }
}
