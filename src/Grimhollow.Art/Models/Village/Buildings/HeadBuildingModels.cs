/*
 * Draws the head building by handing the sketch to one of four methods, picked by tier. Each fills
 * the body with its own layout and flies at least one flag, and all but the castle also set where
 * smoke rises. The two stone tiers share `Gate` for their gatehouse, and all four take their roof
 * colour from `Roof`. Smoke and flags are given in the building's own coordinates, outside the
 * nested offsets used for the masonry, so they must be worked out again when a chimney or tower
 * moves.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// The head building, tier by tier: a timber keep, a hall with a stone tower, a stone keep between
/// towers, and a castle. Its roofs are the blue of the lord's house whatever the tier, so that it is found at a glance.
/// </summary>
static class HeadBuildingModels
{
    /// <summary>
    /// Banners use this paint as well as roofs, so a change here recolours both.
    /// </summary>
    static readonly Paint Roof = Palette.RoofBlue;

    internal static void Draw(BuildingSketch s)
    {
        switch (s.Tier)
        {
            case 0: TimberKeep(s); break;
            case 1: TimberHall(s); break;
            case 2: StoneKeep(s); break;
            // Tier 3 comes here, as would any tier without a case of its own.
            default: Castle(s); break;
        }
    }

    // Levels 1 to 4: a timber hall on a stone footing, with a square watchtower flying the flag.
    static void TimberKeep(BuildingSketch s)
    {
        var b = s.Body;
        b.Block(Vector3.Zero, new Vector3(7.6f, 0.5f, 4.0f), Palette.Stone, 0.08f);
        // The hall starts at 0.5, the top of the footing; everything inside this scope is measured
        // from there.
        using (b.At(new Vector3(1.0f, 0.5f, 0)))
        {
            b.TimberBody(new Vector2(5.0f, 3.4f), 2.8f, 1.6f, Palette.Plaster, Palette.Timber);
            using (b.At(new Vector3(0, 2.8f, 0))) b.TiledRoof(new Vector2(5.0f, 3.4f), 1.6f, Roof, 0.4f);
            // Doors and windows stand slightly proud of the wall so that it does not hide them:
            // 0.03 on timber, here 1.7 + 0.03, and 0.09 on the stone bodies of the later tiers.
            using (b.At(new Vector3(0.3f, 0, 1.73f))) b.Door(1.1f, 1.9f);
            foreach (var x in (ReadOnlySpan<float>)[-1.6f, 1.7f])
                using (b.At(new Vector3(x, 1.55f, 1.73f))) b.Window();
            using (b.At(new Vector3(-0.8f, 1.55f, -1.73f), 180)) b.Window();
            using (b.At(new Vector3(2.53f, 1.55f, 0), 90)) b.Window();
            using (b.At(new Vector3(1.6f, 3.3f, -0.9f))) b.Chimney(1.8f);
        }
        // The chimney's foot is at (1.0 + 1.6, 0.5 + 3.3, -0.9) and it is 1.8 tall, so it ends at
        // 5.6; the smoke starts 0.2 higher.
        s.Smoke = new Vector3(2.6f, 5.8f, -0.9f);
        using (b.At(new Vector3(-2.6f, 0.5f, -0.3f)))
        {
            b.TimberBody(new Vector2(2.2f, 2.2f), 5.4f, 0, Palette.Plaster.Times(0.96f), Palette.Timber);
            b.Block(new Vector3(0, 5.4f, 0), new Vector3(2.6f, 0.25f, 2.6f), Palette.Timber);
            foreach (var y in (ReadOnlySpan<float>)[2.1f, 4.2f])
                using (b.At(new Vector3(0, y, 1.13f))) b.Window(0.5f, 0.6f);
            using (b.At(new Vector3(1.13f, 4.2f, 0), 90)) b.Window(0.5f, 0.6f);
            // A cone of four sides turned by 45 degrees makes a pyramid square to the tower. Its
            // 1.95 reaches the corners, which is about 1.38 to the sides, just past the platform's
            // 1.3.
            using (b.At(new Vector3(0, 5.65f, 0))) b.ConeRoof(1.95f, 2.3f, Roof, 4, 45);
        }
        // The roof's point is at 0.5 + 5.65 + 2.3 = 8.45, so the pole's foot is hidden 0.25 below
        // it.
        s.FlyFlag(new Vector3(-2.6f, 8.2f, -0.3f), 1.4f, Palette.Gold);
        // The stairs climb the footing's 0.5 at its front edge, z = 2.0, and their x of 1.3 is the
        // door's: 1.0 + 0.3.
        using (b.At(new Vector3(1.3f, 0, 2.0f))) b.Stairs(1.7f, 0.5f, 2, 0.35f);
        using (b.At(new Vector3(-0.4f, 0, 2.4f))) b.Banner(2.4f, Roof, 0.6f);
        using (b.At(new Vector3(2.9f, 0, 2.4f))) b.Banner(2.4f, Roof, 0.6f);
        using (b.At(new Vector3(3.5f, 0, 2.4f))) b.Barrel(0.3f, 0.75f);
        using (b.At(new Vector3(-3.6f, 0, 2.2f), 15)) b.Crate(0.6f);
    }

    // Levels 5 to 9: a two-storey timber hall on a stone ground floor, and a round stone tower.
    static void TimberHall(BuildingSketch s)
    {
        var b = s.Body;
        b.Block(Vector3.Zero, new Vector3(8.0f, 0.45f, 4.2f), Palette.Stone, 0.08f);
        using (b.At(new Vector3(0.9f, 0.45f, -0.1f)))
        {
            b.StoneBody(new Vector2(5.2f, 3.4f), 1.6f, 0);
            using (b.At(new Vector3(0, 1.6f, 0)))
            {
                // The upper storey is wider than the stone one below, so it juts out by 0.1 at the
                // ends and 0.15 at front and back.
                b.TimberBody(new Vector2(5.4f, 3.7f), 2.2f, 1.7f, Palette.Plaster, Palette.Timber);
                using (b.At(new Vector3(0, 2.2f, 0))) b.TiledRoof(new Vector2(5.4f, 3.7f), 1.7f, Roof, 0.35f);
                foreach (var x in (ReadOnlySpan<float>)[-1.8f, 0, 1.8f])
                    using (b.At(new Vector3(x, 1.1f, 1.88f))) b.Window(0.5f, 0.65f);
                // The gilt point stands on the ridge: 2.2 of wall and 1.7 of roof make 3.9.
                using (b.At(new Vector3(0, 3.9f, 0))) b.Cone(Vector3.Zero, 0.12f, 0.6f, 5, Palette.Gold);
            }
            using (b.At(new Vector3(0.3f, 0, 1.79f))) b.Door(1.2f, 1.5f);
            foreach (var x in (ReadOnlySpan<float>)[-1.6f, 1.8f])
                using (b.At(new Vector3(x, 0.95f, 1.79f))) b.Window(0.5f, 0.5f);
            using (b.At(new Vector3(1.7f, 3.8f, -1.0f))) b.Chimney(1.8f);
        }
        // Worked out as for the timber keep: 0.45 + 3.8 + 1.8 puts the chimney's top at 6.05, and
        // the smoke starts 0.2 above it.
        s.Smoke = new Vector3(2.6f, 6.25f, -1.1f);
        using (b.At(new Vector3(-2.45f, 0.45f, -0.4f))) b.StoneTower(1.0f, 6.2f, 2.6f, Roof);
        using (b.At(new Vector3(-2.45f, 3.5f, 0.58f))) b.Window(0.4f, 0.6f);
        using (b.At(new Vector3(-2.45f, 5.3f, 0.58f))) b.Window(0.4f, 0.6f);
        s.FlyFlag(new Vector3(-2.45f, 9.55f, -0.4f), 1.4f, Palette.Gold);
        // As the footing is 0.45 high here, so are the stairs, again in line with the door at 0.9
        // + 0.3 = 1.2.
        using (b.At(new Vector3(1.2f, 0, 2.1f))) b.Stairs(1.8f, 0.45f, 2, 0.32f);
        using (b.At(new Vector3(-0.5f, 0, 2.5f))) b.Banner(2.6f, Roof, 0.6f);
        using (b.At(new Vector3(2.9f, 0, 2.5f))) b.Banner(2.6f, Roof, 0.6f);
        using (b.At(new Vector3(3.6f, 0, 2.3f))) b.Torch(1.6f);
        using (b.At(new Vector3(-3.7f, 0, 2.3f))) b.Barrel(0.3f, 0.75f);
    }

    // Levels 10 to 14: a keep of stone between two round towers, a gatehouse before it.
    static void StoneKeep(BuildingSketch s)
    {
        var b = s.Body;
        using (b.At(new Vector3(0, 0, -0.5f)))
        {
            b.StoneBody(new Vector2(5.0f, 3.2f), 4.2f, 1.8f);
            using (b.At(new Vector3(0, 4.2f, 0))) b.TiledRoof(new Vector2(5.0f, 3.2f), 1.8f, Roof, 0.3f);
            foreach (var x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
            {
                using (b.At(new Vector3(x, 1.6f, 1.69f))) b.Window(0.5f, 0.7f);
                using (b.At(new Vector3(x, 3.2f, 1.69f))) b.Window(0.5f, 0.7f);
            }
            using (b.At(new Vector3(1.3f, 5.0f, -1.0f))) b.Chimney(1.6f);
        }
        // The keep has no footing, so the chimney ends at 5.0 + 1.6 = 6.6; its z of -1.0 is added
        // to the keep's -0.5.
        s.Smoke = new Vector3(1.3f, 6.8f, -1.5f);
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            using (b.At(new Vector3(x, 0, 1.0f))) b.StoneTower(0.85f, 5.6f, 2.4f, Roof);
            using (b.At(new Vector3(x, 3.6f, 1.86f))) b.Window(0.35f, 0.55f);
        }
        Gate(b, new Vector3(0, 0, 1.2f), 2.4f, false);
        // The left tower's flag is flown first and so becomes the main flag; swapping these two
        // lines would move it to the right tower.
        s.FlyFlag(new Vector3(-2.6f, 8.6f, 1.0f), 1.4f, Palette.Gold);
        s.FlyFlag(new Vector3(2.6f, 8.6f, 1.0f), 1.4f, Palette.Gold);
        using (b.At(new Vector3(-1.5f, 0, 2.3f))) b.Torch(1.6f);
        using (b.At(new Vector3(1.5f, 0, 2.3f))) b.Torch(1.6f);
    }

    // Levels 15 and above: a castle of four towers round a great hall, a tall keep rising behind.
    static void Castle(BuildingSketch s)
    {
        var b = s.Body;
        using (b.At(new Vector3(0, 0, -0.95f))) b.StoneTower(1.1f, 8.4f, 3.4f, Roof, 10);
        // The hall's ridge is at 4.4 + 1.6 = 6.0 and crosses before the keep, so this window is
        // set above it.
        using (b.At(new Vector3(0, 6.2f, 0.1f))) b.Window(0.45f, 0.7f);
        using (b.At(new Vector3(0, 0, 0.1f)))
        {
            b.StoneBody(new Vector2(4.4f, 2.6f), 4.4f, 1.6f);
            using (b.At(new Vector3(0, 4.4f, 0))) b.TiledRoof(new Vector2(4.4f, 2.6f), 1.6f, Roof, 0.3f);
            foreach (var x in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            {
                using (b.At(new Vector3(x, 1.8f, 1.39f))) b.Window(0.5f, 0.75f);
                using (b.At(new Vector3(x, 3.4f, 1.39f))) b.Window(0.5f, 0.75f);
            }
            // The ridge ends at half the hall's width plus the roof's overhang, 2.2 + 0.3 = 2.5.
            // The gilt points stand there, sunk 0.2 into the ridge at 6.0.
            b.MirrorX(b => b.Cone(new Vector3(2.5f, 5.8f, 0), 0.12f, 0.6f, 5, Palette.Gold));
        }
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1.15f, 1.15f])
            {
                // The back towers are 0.8 taller, so they show over the front pair.
                var height = z > 0 ? 6.0f : 6.8f;
                using (b.At(new Vector3(x, 0, z))) b.StoneTower(0.85f, height, 2.4f, Roof);
                using (b.At(new Vector3(x, height - 0.2f, z))) b.Turn([new(1.0f, 0), new(1.08f, 0.18f)], 8, Palette.Gold);
            }
            // Outside the loop over z, so only the front towers get a window: 1.15 + 0.86 = 2.01
            // lies just past their radius of 0.85.
            using (b.At(new Vector3(x, 4.2f, 2.01f))) b.Window(0.35f, 0.55f);
        }
        Gate(b, new Vector3(0, 0, 1.45f), 2.6f, true);
        // Flown before the corner flags so that the tall keep carries the main flag.
        s.FlyFlag(new Vector3(0, 12.3f, -0.95f), 1.4f, Palette.Gold);
        s.FlyFlag(new Vector3(-2.6f, 8.9f, 1.15f), 1.4f, Palette.Gold);
        s.FlyFlag(new Vector3(2.6f, 8.9f, 1.15f), 1.4f, Palette.Gold);
        using (b.At(new Vector3(-1.55f, 0, 2.4f))) b.Banner(2.8f, Roof, 0.6f);
        using (b.At(new Vector3(1.55f, 0, 2.4f))) b.Banner(2.8f, Roof, 0.6f);
    }

    // A gatehouse of stone, its door under a pointed head, battlements above; the castle's is gilded.
    static void Gate(MeshBuilder b, Vector3 at, float height, bool gilded)
    {
        using (b.At(at))
        {
            b.StoneBody(new Vector2(2.2f, 1.4f), height, 0);
            using (b.At(new Vector3(0, height, 0))) b.Battlements(new Vector2(2.2f, 1.4f), null, 0.35f);
            using (b.At(new Vector3(0, 0, 0.79f))) b.Door(1.1f, 1.7f);
            b.Box(new Vector3(0, 2.0f, 0.76f), new Vector3(1.4f, 0.25f, 0.1f), gilded ? Palette.Gold : Palette.StoneDark);
            if (gilded) b.Box(new Vector3(0, height - 0.35f, 0.76f), new Vector3(0.5f, 0.4f, 0.06f), Palette.RoofBlue);
        }
        // The scope above has closed, so `at` is added again; 0.72 puts the steps just outside the
        // front wall at 0.7.
        using (b.At(at + new Vector3(0, 0, 0.72f))) b.Stairs(1.6f, 0.3f, 2, 0.25f);
    }
}
