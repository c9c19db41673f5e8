/*
 * Draws the hunter's camp at tier 0 and returns, or else draws a lodge that gains pieces as the
 * tier rises. The figure's place is set before that return, so all tiers have it. Smoke is set
 * only from tier 2, with the smokehouse it rises from. The hides share one paint, which the last
 * frame darkens.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The hunter: a lodge with antlers over its door, hides stretched to dry and meat on the rack.</summary>
static class HunterModels
{
    static readonly Paint Hide = Paint.Hex("A8764A");

    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        s.Figure = new Vector3(0.1f, 0, 1.1f);
        if (tier == 0)
        {
            // A tent of hides on crossed poles.
            using (b.At(new Vector3(-0.7f, 0, -0.5f)))
            {
                b.Extrude(new Vector3(0, 0, 0), [new(-1.1f, 0), new(1.1f, 0), new(0, 1.7f)], 2.2f, Hide);
                // The pole and its mirror image cross at x = 0, y = 1.75, just over the tent's
                // ridge at 1.7. They stand at z = 1.15, clear of the tent's front at 1.1.
                b.MirrorX(b => b.Rod(new Vector3(0.3f, 1.4f, 1.15f), new Vector3(-0.3f, 2.1f, 1.15f), 0.05f, 4, Palette.Timber));
                b.Face([new(-0.4f, 0, 1.12f), new(0.4f, 0, 1.12f), new(0, 1.0f, 1.12f)], Palette.DungeonDeep.Times(0.6f), Vector3.UnitZ);
            }
            using (b.At(new Vector3(1.5f, 0, -0.6f), -20)) b.HideFrame(Hide);
            using (b.At(new Vector3(1.2f, 0, 0.9f))) b.Cylinder(Vector3.Zero, 0.5f, 0.12f, 8, Palette.StoneDark);
            b.Flame(new Vector3(1.2f, 0.1f, 0.9f), 0.22f, 0.5f);
            using (b.At(new Vector3(-0.2f, 0, 1.0f), 90)) b.MeatRack();
            using (b.At(new Vector3(1.9f, 0, 1.4f))) b.LogPile(0.9f, 2, 0.14f);
            return;
        }
        Vector2 size = tier == 1 ? new(2.6f, 2.0f) : new(2.6f, 2.1f);
        var lodge = new Vector3(-0.8f, 0, -0.45f);
        // A lodge of logs under bark shingles, later timber and stone under the forest's green.
        using (b.At(lodge)) b.House(tier == 1 ? 0 : tier - 1, size, Palette.Pine.Mix(Palette.PineLight, 0.5f), thatch: Palette.Bark.Times(1.25f));
        var doorTop = tier == 1 ? 1.45f : 1.85f;
        // Placed from the lodge's front wall, so the antlers follow its depth. They hang 0.25 over
        // the door's top, at 1.7 for tier 1 and 2.1 above; null leaves the colour to `Antlers`.
        using (b.At(lodge + new Vector3(0, doorTop + 0.25f, (size.Y / 2) + 0.2f))) b.Antlers(tier == 3 ? 1.3f : 1.1f, tier == 3 ? Palette.Gold : null);
        using (b.At(new Vector3(1.5f, 0, 0.9f), -10)) b.HideFrame(Hide);
        using (b.At(new Vector3(-1.5f, 0, 0.9f), 5)) b.MeatRack();
        if (tier >= 2)
        {
            // The smokehouse, where the meat is cured.
            using (b.At(new Vector3(1.75f, 0, -1.15f)))
            {
                b.Block(Vector3.Zero, new Vector3(0.9f, 1.1f, 0.9f), Palette.StoneDark, 0.05f);
                // Four sides turned by 45 degrees lie square to the walls, and 0.7 to the corners
                // is about 0.495 to the sides, a small overhang past 0.45.
                b.Cone(new Vector3(0, 1.1f, 0), 0.7f, 0.55f, 4, Palette.TimberLight, 45);
                using (b.At(new Vector3(0, 0, 0.46f))) b.Door(0.4f, 0.7f);
            }
            s.Smoke = new Vector3(1.75f, 1.6f, -1.15f);
        }
        if (tier == 3)
        {
            using (b.At(new Vector3(2.15f, 0, 0.0f), -80)) b.HideFrame(Hide.Times(0.8f));
            using (b.At(new Vector3(-2.2f, 0, -0.2f))) b.Banner(2.4f, Palette.Pine, 0.45f);
        }
    }
}
