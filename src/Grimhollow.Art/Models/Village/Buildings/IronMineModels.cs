/*
 * Draws the mine as a mound with a framed mouth, and adds a house at tier 1, a smelter at tier 2
 * and a winding tower at tier 3. The steps only add, so what a tier draws stays in the tiers above
 * it. The frame, rails and cart are all placed from `mouth` and move with it. The still pieces go
 * into the sketch's body; the wheel and the flag are moving parts with places of their own.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The iron mine: a timbered adit into a dark mound, rails and an ore cart, later a smelter and a winding tower.</summary>
static class IronMineModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        var rock = Palette.DungeonStone.Mix(Palette.Stone, 0.45f);
        using (b.Jitter(0.3f))
        {
            b.Sphere(new Vector3(-0.6f, 1.15f, -1.1f), new Vector3(4.4f, 3.4f, 2.4f), rock);
            b.Sphere(new Vector3(-2.1f, 0.45f, -0.6f), new Vector3(1.6f, 1.6f, 1.6f), rock.Times(1.1f));
            b.Sphere(new Vector3(0.9f, 0.45f, -1.0f), new Vector3(1.5f, 1.8f, 1.5f), rock.Times(0.95f));
        }
        using (b.At(new Vector3(-0.8f, 2.0f, -1.5f))) b.Bush(0.9f, Palette.GrassDark);
        // The adit: a black mouth held by a frame of squared timbers.
        var mouth = new Vector3(-0.6f, 0, -0.05f);
        using (b.At(mouth))
        {
            b.Face([new(-0.7f, 0, 0), new(0.7f, 0, 0), new(0.7f, 1.7f, 0), new(-0.7f, 1.7f, 0)], Palette.DungeonDeep.Times(0.4f), Vector3.UnitZ);
            var timber = tier >= 2 ? Palette.Timber.Times(0.85f) : Palette.Timber;
            b.MirrorX(b => b.Block(new Vector3(0.8f, 0, 0.1f), new Vector3(0.22f, 1.85f, 0.22f), timber));
            // The beam is centred at 1.95 and 0.26 high, so it starts at 1.82 and overlaps the
            // posts, which end at 1.85.
            b.Box(new Vector3(0, 1.95f, 0.1f), new Vector3(2.0f, 0.26f, 0.3f), timber);
            if (tier >= 1) b.Torch(1.4f);
            // The beam's front is at 0.1 + 0.15 = 0.25, and the plate, 0.04 thick about 0.27, lies
            // right against it.
            if (tier >= 2) b.Box(new Vector3(0, 1.95f, 0.27f), new Vector3(0.5f, 0.2f, 0.04f), Palette.Gold);
        }
        using (b.At(mouth + new Vector3(0, 0, 0.1f))) b.Rails(2.3f);
        using (b.At(mouth + new Vector3(0, 0, 1.5f), 90)) b.OreCart();
        s.Figure = new Vector3(0.9f, 0, 1.7f);
        if (tier >= 1)
        {
            Vector2 size = tier == 1 ? new(2.0f, 1.8f) : new(2.2f, 1.9f);
            // As the house's own tiers start from 0, the mine's tier 1 asks for 0. The turn of -90
            // faces it towards the rails.
            using (b.At(new Vector3(1.55f, 0, 0.9f), -90)) b.House(tier - 1, size, Palette.RoofRed, door: true);
        }
        if (tier >= 2)
        {
            // A smelter of stone, its mouth aglow, with its chimney smoking.
            using (b.At(new Vector3(2.2f, 0, -1.6f)))
            {
                b.Turn([new(0.75f, 0), new(0.7f, 1.2f), new(0.4f, 1.8f), new(0.3f, 2.8f), new(0.36f, 2.9f)], 7, Palette.StoneDark);
                // The upper edge is set back from 0.74 to 0.72 to follow the smelter's wall as it
                // narrows.
                b.Face([new(-0.3f, 0.1f, 0.74f), new(0.3f, 0.1f, 0.74f), new(0.2f, 0.6f, 0.72f), new(-0.2f, 0.6f, 0.72f)], Palette.Fire.Glowing(), Vector3.UnitZ);
            }
            // Equal to the last height of the smelter's outline, 2.9, so the two must change
            // together.
            s.Smoke = new Vector3(2.2f, 2.9f, -1.6f);
        }
        if (tier == 3)
        {
            // A winding tower over the shaft, its wheel turning.
            using (b.At(new Vector3(-2.3f, 0, 0.6f)))
            {
                // This leg and the next are each mirrored, which makes four. They lean in from
                // 0.45 to 0.15 and meet the crosspiece at 3.4.
                b.MirrorX(b => b.Rod(new Vector3(0.45f, 0, 0.4f), new Vector3(0.15f, 3.4f, 0), 0.08f, 4, Palette.Timber));
                b.MirrorX(b => b.Rod(new Vector3(0.45f, 0, -0.4f), new Vector3(0.15f, 3.4f, 0), 0.08f, 4, Palette.Timber));
                b.Box(new Vector3(0, 3.4f, 0), new Vector3(0.5f, 0.14f, 0.3f), Palette.Timber);
            }
            // The wheel is not drawn under the tower's offset, so its pivot repeats the tower's x
            // and z; 3.55 lifts the hub 0.15 over the crosspiece's middle.
            s.Part("Wheel", new Vector3(-2.3f, 3.55f, 0.6f), Vector3.UnitZ, PartMotion.Turn, 60, b => b.Wheel(0.55f));
            s.FlyFlag(new Vector3(1.0f, 3.8f, -1.3f), 1.4f, Palette.Gold);
        }
    }
}
