/*
 * Draws the farm in stages and leaves early once a tier has all its pieces. The wheat, the fence
 * and the figure's place come first, since every tier has them. Tier 0 then gets a small house and
 * returns, tier 1 gets the barn and returns, and the higher tiers go on to the windmill. The still
 * pieces go into the sketch's body, while the sails and the flag are added as moving parts.
 * Anything meant for all tiers must stand before the first return.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The farm: a barn with broad doors beside beds of wheat, later a windmill whose sails turn.</summary>
static class FarmModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        var bedDepth = tier == 0 ? 1.6f : 1.2f;
        using (b.At(new Vector3(-1.2f, 0, 1.6f))) b.WheatBed(new Vector2(3.2f, bedDepth));
        if (tier >= 2) using (b.At(new Vector3(-1.2f, 0, 0.1f))) b.WheatBed(new Vector2(3.2f, 1.0f), Palette.Wheat.Mix(Palette.Leaf, 0.3f));
        b.Fence(new Vector3(-2.9f, 0, 2.35f), new Vector3(0.5f, 0, 2.35f), 0.6f);
        s.Figure = new Vector3(1.0f, 0, 1.9f);
        if (tier == 0)
        {
            using (b.At(new Vector3(1.2f, 0, -0.9f))) b.House(0, new Vector2(2.6f, 2.2f), Palette.RoofStraw);
            using (b.At(new Vector3(-1.6f, 0, -1.3f))) b.Haystack(0.9f);
            return;
        }
        // The barn, its roof steep and its great doors to the yard.
        var barn = new Vector3(1.15f, 0, -0.8f);
        var size = new Vector2(2.4f, 2.6f + (0.1f * tier));
        // The full height of the wall, sill included: 2.5, 2.8 and 3.1 for tiers 1 to 3. The sill,
        // the boards and the roof all share it out or start from it.
        var height = 2.2f + (0.3f * tier);
        var roof = tier == 1 ? Palette.RoofStraw : tier == 2 ? Palette.Timber.Mix(Palette.RoofRed, 0.3f) : Palette.RoofBlue;
        using (b.At(barn, 90))
        {
            // Red planked walls on a stone sill, the gables boarded too.
            var sill = tier == 1 ? 0.3f : 0.8f;
            if (tier == 1) b.Block(Vector3.Zero, new Vector3(size.X + 0.1f, sill, size.Y + 0.1f), Palette.Stone, 0.04f);
            else b.StoneBody(size, sill, 0);
            using (b.At(new Vector3(0, sill, 0)))
            {
                // Taking the sill off keeps the wall's top at `height` whatever the sill: at tier
                // 1, 2.5 - 0.3 = 2.2, and at tier 2, 2.8 - 0.8 = 2.0.
                var upper = height - sill;
                var red = Palette.RoofRed.Times(0.9f);
                b.Block(Vector3.Zero, new Vector3(size.X - 0.05f, upper, size.Y - 0.05f), red);
                for (var i = 0; i < 9; i++)
                {
                    // Nine battens have eight gaps between them, hence the division by 8. With a
                    // width of 2.4 they run from x = -1.05 to 1.05, 0.2625 apart.
                    var x = (-size.X / 2) + 0.15f + (i * (size.X - 0.3f) / 8);
                    b.Block(new Vector3(x, 0, (size.Y / 2) - 0.02f), new Vector3(0.05f, upper, 0.06f), red.Times(0.75f));
                    b.Block(new Vector3(x, 0, (-size.Y / 2) + 0.02f), new Vector3(0.05f, upper, 0.06f), red.Times(0.75f));
                }
                foreach (var z in (ReadOnlySpan<float>)[-size.Y / 2, size.Y / 2])
                    foreach (var x in (ReadOnlySpan<float>)[-size.X / 2, size.X / 2])
                        b.Block(new Vector3(x, 0, z), new Vector3(0.16f, upper, 0.16f), Palette.Plaster);
                using (b.At(new Vector3(0, upper, 0))) b.Extrude(Vector3.Zero, [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, 1.1f)], size.Y, red);
            }
            // The roof is turned a quarter more and its two sizes are swapped to match, so its
            // ridge runs along the barn's length. Its rise of 1.1 must equal that of the boarded
            // gable above. It starts from `height` because the sill's offset has ended here.
            using (b.At(new Vector3(0, height, 0), 90)) b.TiledRoof(new Vector2(size.Y, size.X), 1.1f, roof, 0.3f, 0.5f);
        }
        using (b.At(barn + new Vector3(-1.24f, 0, 0), -90))
        {
            b.Block(new Vector3(0, 0, 0.03f), new Vector3(1.5f, 1.7f, 0.06f), Palette.TimberLight);
            b.Box(new Vector3(0, 0.85f, 0.08f), new Vector3(1.4f, 0.1f, 0.04f), Palette.Plaster);
            b.Rod(new Vector3(-0.7f, 0.1f, 0.08f), new Vector3(0.7f, 1.6f, 0.08f), 0.04f, 4, Palette.Plaster);
            b.Rod(new Vector3(0.7f, 0.1f, 0.08f), new Vector3(-0.7f, 1.6f, 0.08f), 0.04f, 4, Palette.Plaster);
            // The window climbs 0.3 a tier as the wall does, which keeps it 0.2 below the wall's
            // top: 2.3 under 2.5, then 2.6 under 2.8.
            using (b.At(new Vector3(0, 2.3f + (0.3f * (tier - 1)), 0.03f))) b.Window(0.4f, 0.4f);
        }
        using (b.At(new Vector3(0.2f, 0, 0.6f))) b.Haystack(0.55f);
        if (tier == 1)
        {
            using (b.At(new Vector3(-2.1f, 0, -1.3f))) b.Haystack(0.9f);
            return;
        }
        // The windmill, a post mill of timber at first and a tower of stone at last.
        var mill = new Vector3(-1.45f, 0, -1.3f);
        var millHeight = tier == 2 ? 3.4f : 4.4f;
        using (b.At(mill))
        {
            if (tier == 2)
            {
                b.Turn([new(0.9f, 0), new(0.8f, 0.5f), new(0.7f, millHeight)], 8, Palette.Plaster);
                b.Turn([new(0.92f, 0), new(0.92f, 0.3f)], 8, Palette.Stone);
            }
            else
            {
                b.Turn([new(1.0f, 0), new(0.95f, 0.4f), new(0.7f, millHeight)], 8, Palette.Stone);
                // Three bands at heights 1.1, 2.2 and 3.3. Their radius shrinks by 0.07 a step to
                // follow the tower's taper and stay just proud of it: 0.93 at the first, where the
                // wall is about 0.91.
                for (var i = 1; i < 4; i++) using (b.At(new Vector3(0, i * 1.1f, 0), i * 22.5f)) b.Turn([new(1.0f - (0.07f * i), 0), new(0.98f - (0.07f * i), 0.12f)], 8, Palette.StoneDark, caps: false);
            }
            using (b.At(new Vector3(0, 0, 0.82f))) b.Door(0.55f, 1.2f);
            using (b.At(new Vector3(0, millHeight * 0.6f, 0.78f))) b.Window(0.35f, 0.4f);
            using (b.At(new Vector3(0, millHeight, 0))) b.ConeRoof(0.95f, 1.1f, tier == 3 ? Palette.RoofBlue : Palette.RoofRed, 8);
        }
        // The axle ends at this point and the sails turn about it, so both move together when the
        // mill's height changes.
        var hub = mill + new Vector3(0, millHeight + 0.25f, 1.0f);
        b.Rod(mill + new Vector3(0, millHeight + 0.25f, 0.3f), hub, 0.1f, 5, Palette.Timber);
        s.Part("Sails", hub, Vector3.UnitZ, PartMotion.Turn, 45, b => b.Sails(tier == 2 ? 1.35f : 1.5f, Palette.Plaster));
        // The barn's ridge is at 3.1 + 1.1 = 4.2, so the pole starts 0.45 inside the roof. The
        // numbers are fixed and must follow any change to the barn.
        if (tier == 3) s.FlyFlag(new Vector3(1.5f, 3.75f, -0.8f), 1.4f, Palette.Gold);
    }
}
