/*
 * Draws the lumberjack's building for one tier into the sketch's body mesh. Tier 0 returns early
 * with the house and some loose wood. The higher tiers share one saw, whose blade and shed grow
 * with the tier, and tiers 2 and 3 add more around it. The blade is handed over as a separate part
 * so that it can turn, while Shed adds fixed geometry to the body.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The lumberjack: a woodcutter's hut by a chopping block, growing into a sawmill whose round blade turns.</summary>
static class LumberjackModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        // One house size per tier, indexed directly, so the tier must lie between 0 and 3.
        Vector2[] sizes = [new(2.4f, 2.0f), new(2.8f, 2.2f), new(2.8f, 2.3f), new(2.8f, 2.3f)];
        using (b.At(new Vector3(-1.0f, 0, -0.75f))) b.House(tier, sizes[tier], tier == 3 ? Palette.RoofBlue : Palette.RoofRed);
        s.Figure = new Vector3(0.5f, 0, 1.7f);
        if (tier == 0)
        {
            using (b.At(new Vector3(1.4f, 0, 0.8f))) b.ChoppingBlock();
            using (b.At(new Vector3(1.9f, 0, -1.2f), 90)) b.LogPile(1.8f, 2, 0.2f);
            using (b.At(new Vector3(2.4f, 0, 1.6f))) b.Cylinder(Vector3.Zero, 0.3f, 0.3f, 7, Palette.Bark);
            return;
        }
        // The saw: a bench before the shed with a log fed along x, the blade standing through it.
        var radius = 0.5f + (0.1f * tier);
        Shed(b, new Vector3(2.0f, 0, -0.7f), tier);
        using (b.At(new Vector3(2.0f, 0, -0.7f), 90)) b.LogPile(1.8f, tier == 1 ? 2 : 3, 0.22f);
        var bench = new Vector3(1.85f, 0, 1.45f);
        using (b.At(bench))
        {
            b.Block(Vector3.Zero, new Vector3(1.9f, 0.7f, 0.6f), Palette.TimberLight, 0.03f);
            b.MirrorX(b => b.Block(new Vector3(0.8f, 0, 0), new Vector3(0.16f, 0.75f, 0.7f), Palette.Timber));
            b.Rod(new Vector3(-0.05f, 0.9f, -0.05f), new Vector3(0.95f, 0.9f, -0.05f), 0.2f, 6, Palette.Bark);
            b.Block(new Vector3(-0.65f, 0.7f, 0), new Vector3(0.5f, 0.06f, 0.3f), Paint.Hex("D9B47E"));
        }
        // The bench's At scope has closed, so the bench position is added by hand to put the pivot
        // in the building's own space. At 240 degrees per second the blade makes a full turn in
        // 1.5 seconds.
        s.Part("Blade", bench + new Vector3(-0.25f, 0.75f, 0.1f), Vector3.UnitZ, PartMotion.Turn, 240, b => b.SawBlade(radius));
        if (tier >= 2)
        {
            using (b.At(new Vector3(-0.3f, 0, 1.25f)))
                for (var i = 0; i < 4; i++) b.Block(new Vector3(0, i * 0.1f, 0), new Vector3(1.3f, 0.09f, 0.45f), Paint.Hex("D9B47E").Times(1 - (0.04f * i)));
        }
        if (tier == 3)
        {
            using (b.At(new Vector3(-2.7f, 0, 1.0f))) b.Banner(2.6f, Palette.Cloth, 0.55f);
            using (b.At(new Vector3(0.6f, 0, -2.0f))) b.Barrel(0.3f, 0.75f);
        }
    }

    // Four posts under a plank roof sloping back, over the saw.
    static void Shed(MeshBuilder b, Vector3 at, int tier)
    {
        var height = 2.0f + (0.2f * tier);
        using (b.At(at))
        {
            // The two back posts, at negative z, are 0.3 shorter to follow the slope of the roof.
            foreach (var x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
                foreach (var z in (ReadOnlySpan<float>)[-1.05f, 1.05f])
                    b.Block(new Vector3(x, 0, z), new Vector3(0.16f, height - (z < 0 ? 0.3f : 0), 0.16f), Palette.Timber);
            var roof = tier >= 2 ? Palette.RoofRed : Palette.TimberLight.Times(0.9f);
            // Tilt first, then lift: the other order would swing the roof about the ground. A tilt
            // of 0.14 radians raises the front posts' line by about 0.15 and lowers the back one
            // as much, which matches the 0.3 difference between the posts.
            using (b.Transform(Matrix4x4.CreateRotationX(-0.14f) * Matrix4x4.CreateTranslation(0, height - 0.1f, 0)))
            {
                b.Box(Vector3.Zero, new Vector3(1.8f, 0.1f, 2.5f), roof.Times(0.7f));
                // Planks 0.28 wide every 0.3 leave narrow gaps where the darker slab beneath shows
                // through.
                for (var i = 0; i < 6; i++)
                    b.Box(new Vector3(-0.75f + (i * 0.3f), 0.08f, 0), new Vector3(0.28f, 0.06f, 2.5f), roof.Times(0.95f + (0.05f * (i % 2))));
            }
        }
    }
}
