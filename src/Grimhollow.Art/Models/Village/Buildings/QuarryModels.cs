using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The quarry: a grey rock face cut into blocks, a crane that lifts them, and the quarryman's house.</summary>
static class QuarryModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        // The rock face at the back, cut square where the blocks came out.
        using (b.Jitter(0.25f))
        {
            b.Sphere(new Vector3(1.0f, 0.8f, -1.4f), new Vector3(3.6f, 2.6f, 1.4f), Palette.Stone.Times(0.95f));
            b.Sphere(new Vector3(2.2f, 0.3f, -1.0f), new Vector3(1.4f, 1.6f, 1.3f), Palette.Stone.Times(0.9f));
        }
        b.Block(new Vector3(0.8f, 0, -1.0f), new Vector3(1.3f, 1.0f, 0.1f), Palette.Stone.Mix(Palette.Plaster, 0.3f));
        Vector2[] sizes = [new(2.0f, 1.8f), new(2.4f, 2.0f), new(2.4f, 2.1f), new(2.4f, 2.1f)];
        using (b.At(new Vector3(-1.25f, 0, -0.8f))) b.House(tier, sizes[tier], tier == 3 ? Palette.RoofBlue : Palette.RoofRed);
        s.Figure = new Vector3(0.3f, 0, 1.6f);
        using (b.At(new Vector3(1.0f, 0, 0.6f))) b.StoneStack(2 + Math.Min(tier, 2), 1 + Math.Min(tier, 2));
        using (b.At(new Vector3(0.6f, 0, 1.8f), 20)) b.Pickaxe();
        if (tier == 0)
        {
            using (b.At(new Vector3(2.3f, 0, 1.5f), 30)) b.Block(Vector3.Zero, new Vector3(0.55f, 0.4f, 0.45f), Palette.Stone.Mix(Palette.Plaster, 0.25f), 0.03f);
            return;
        }
        using (b.At(new Vector3(2.3f, 0, 0.2f), -100))
            b.JibCrane(2.6f + (0.5f * tier), 1.4f + (0.2f * tier), tier == 3 ? Palette.Timber.Times(0.8f) : null);
        if (tier >= 2)
        {
            using (b.At(new Vector3(-0.4f, 0, 1.9f), 90)) b.StoneStack(2, 2, 0.45f);
        }
        if (tier == 3)
        {
            b.Cylinder(new Vector3(2.3f, 2.2f, 0.2f), 0.2f, 0.14f, 6, Palette.Gold);
            using (b.At(new Vector3(-2.5f, 0, 0.9f))) b.Banner(2.6f, Palette.RoofBlue, 0.5f);
        }
    }

}
