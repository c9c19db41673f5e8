/*
 * Draws the mage tower for one tier. Tier 0 is a separate small hut and returns early. From tier 1
 * on, a radius and a height picked by tier drive the walls, roof, door and windows, so changing
 * either moves them together. Tier 1 is built here from turned profiles, while tiers 2 and 3 use
 * the shared stone tower with a spire length from Spire, which also places the flag at tier 3.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The mage tower: a round tower under a purple spire, taller and brighter with each tier, a crystal of spirit light at its door.</summary>
static class MageTowerModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        var purple = Palette.RoofPurple;
        // Set before the tier 0 return, so that the hut has its figure position too.
        s.Figure = new Vector3(1.1f, 0, 1.5f);
        if (tier == 0)
        {
            // A round hut of wattle under a tall purple cone.
            using (b.At(new Vector3(-0.2f, 0, -0.3f)))
            {
                b.Turn([new(1.15f, 0), new(1.1f, 1.6f)], 9, Palette.Plaster.Times(0.95f));
                for (var i = 0; i < 3; i++) using (b.At(new Vector3(0, 0.3f + (i * 0.55f), 0))) b.Turn([new(1.13f, 0), new(1.13f, 0.07f)], 9, Palette.TimberLight);
                using (b.At(new Vector3(0, 0, 1.08f))) b.Door(0.6f, 1.2f);
                using (b.At(new Vector3(0, 1.6f, 0))) b.ConeRoof(1.35f, 2.6f, purple, 9);
            }
            using (b.At(new Vector3(1.2f, 0, 0.9f))) b.Crystal(0.6f);
            return;
        }
        var radius = tier == 1 ? 1.0f : 1.1f;
        var height = tier switch { 1 => 4.2f, 2 => 6.0f, _ => 7.2f };
        var at = new Vector3(0, 0, -0.1f);
        using (b.At(at))
        {
            if (tier == 1)
            {
                b.Turn([new(radius + 0.1f, 0), new(radius, height)], 8, Palette.Plaster);
                b.Turn([new(radius + 0.2f, 0), new(radius + 0.15f, 0.5f)], 8, Palette.Stone);
                for (var i = 1; i < 4; i++) using (b.At(new Vector3(0, i * height / 4, 0))) b.Turn([new(radius + 0.04f, 0), new(radius + 0.04f, 0.16f)], 8, Palette.Timber, caps: false);
                using (b.At(new Vector3(0, height, 0))) b.ConeRoof(radius + 0.3f, 3.4f, purple, 8);
            }
            else
            {
                b.StoneTower(radius, height, Spire(tier), purple, 8, 0.35f);
                if (tier == 3)
                {
                    // A gilded balcony ring round the tower's top.
                    using (b.At(new Vector3(0, height - 1.6f, 0))) b.Turn([new(radius + 0.05f, 0), new(radius + 0.35f, 0.12f), new(radius + 0.35f, 0.2f)], 8, Palette.Gold);
                }
            }
            // The stone towers need the door set further out than the plaster one, 0.15 against
            // 0.05 beyond the radius.
            using (b.At(new Vector3(0, 0, radius + (tier >= 2 ? 0.15f : 0.05f)))) b.Door(0.7f, 1.5f);
            // Three, four or five windows wind up the tower, 100 degrees apart from a start of 20,
            // so none lands straight above the door at 0 degrees. At tier 2 they sit at about 2.2,
            // 3.06, 3.91 and 4.77. The divisor is always half a step more than the last index,
            // which keeps the top window lower than 0.8 below the wall's top.
            for (var i = 0; i < 2 + tier; i++)
            {
                var a = 20f + (i * 100f);
                var y = 2.2f + (i * (height - 3.0f) / (1.5f + tier));
                var r = radius * 0.96f;
                // Sine goes to x and cosine to z because angle 0 faces +z, and the same angle in
                // degrees turns the window outwards.
                using (b.At(new Vector3(MathF.Sin(a * MathF.PI / 180) * r, y, MathF.Cos(a * MathF.PI / 180) * r), a)) b.Window(0.35f, 0.55f);
            }
        }
        // Standing stones round the crystal, glowing at the tower's foot.
        using (b.At(new Vector3(1.2f, 0, 1.0f)))
        {
            b.Cylinder(Vector3.Zero, 0.35f, 0.25f, 6, Palette.StoneDark);
            using (b.At(new Vector3(0, 0.25f, 0))) b.Crystal(0.7f + (0.2f * tier));
        }
        if (tier >= 2)
        {
            using (b.At(new Vector3(-1.5f, 0, 1.3f))) b.Crystal(0.5f, Palette.RoofPurple.Times(1.4f));
            using (b.At(new Vector3(1.5f, 0, -1.3f))) b.Rock(0.5f, Palette.StoneDark);
        }
        if (tier == 3)
        {
            // A small turret against the tower, its own spire purple too.
            using (b.At(new Vector3(0.8f, 0, -0.8f))) b.StoneTower(0.45f, 3.6f, 2.0f, purple, 6, 0.25f);
            // The tower's At scope is closed, so its offset is added again. At tier 3 the height
            // is 7.2 + 5.0 + 0.1 = 12.3, just over the spire's tip.
            s.FlyFlag(at + new Vector3(0, height + Spire(tier) + 0.1f, 0), 1.4f, Palette.Gold);
        }
    }

    /// <summary>
    /// Used for both the roof and the flag, so that the two stay in step. Any tier other than 2
    /// gets 5.0.
    /// </summary>
    static float Spire(int tier) => tier == 2 ? 4.2f : 5.0f;
}
