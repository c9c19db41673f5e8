/*
 * Draws the quarry for one tier, all of it fixed geometry in the sketch's body, the crane
 * included. The rock face, house, stone stack and pickaxe are drawn at every tier. Tier 0 then
 * adds two loose blocks and returns, while higher tiers get the crane and further pieces. Face
 * builds the stepped rock and takes the tier only to decide how steeply the steps fall.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The quarry: a pale rock face cut in steps, stacks of squared blocks, and a crane that swings them out.</summary>
static class QuarryModels
{
    static readonly Paint Cut = Palette.Stone.Mix(Palette.Plaster, 0.35f);

    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        Face(b, tier);
        Vector2[] sizes = [new(1.8f, 1.6f), new(2.0f, 1.8f), new(2.0f, 1.8f), new(2.1f, 1.8f)];
        using (b.At(new Vector3(-1.35f, 0, -0.9f))) b.House(tier, sizes[tier], tier == 3 ? Palette.RoofBlue : Palette.RoofRed);
        s.Figure = new Vector3(-0.5f, 0, 1.5f);
        // The arguments grow from 2 and 1 at tier 0 to 4 and 3 at tier 2, and the cap keeps tier 3
        // the same.
        using (b.At(new Vector3(0.5f, 0, 1.2f))) b.StoneStack(2 + Math.Min(tier, 2), 1 + Math.Min(tier, 2));
        using (b.At(new Vector3(-0.2f, 0, 0.2f), 20)) b.Pickaxe();
        if (tier == 0)
        {
            using (b.At(new Vector3(2.0f, 0, 1.3f), 30)) b.Block(Vector3.Zero, new Vector3(0.55f, 0.4f, 0.45f), Cut, 0.03f);
            using (b.At(new Vector3(2.4f, 0, 0.3f), -10)) b.Block(Vector3.Zero, new Vector3(0.5f, 0.35f, 0.45f), Cut.Times(0.92f), 0.03f);
            return;
        }
        using (b.At(new Vector3(2.2f, 0, 1.2f), 180))
            b.JibCrane(2.6f + (0.5f * tier), 1.3f + (0.15f * tier), tier == 3 ? Palette.Timber.Times(0.8f) : null);
        if (tier >= 2)
        {
            using (b.At(new Vector3(-1.6f, 0, 1.7f))) b.StoneStack(2, 2, 0.45f);
            using (b.At(new Vector3(1.0f, 0, -0.3f), 90)) b.Rails(1.4f);
        }
        if (tier == 3)
        {
            // Shares the crane's x and z, so it must be moved along with the crane.
            b.Cylinder(new Vector3(2.2f, 2.6f, 1.2f), 0.19f, 0.14f, 6, Palette.Gold);
            using (b.At(new Vector3(-2.6f, 0, 0.6f))) b.Banner(2.6f, Palette.RoofBlue, 0.5f);
        }
    }

    // Steps of squared stone cut back into the hill, the hill's rough grey rock above them.
    static void Face(MeshBuilder b, int tier)
    {
        var depth = 1 + Math.Min(tier, 2);
        for (var step = 0; step < 3; step++)
        {
            var z = -1.9f + (step * 0.45f);
            // Each step towards the front is lower. At tier 0 the heights are 2.2, 1.6 and 1.0,
            // and from tier 2 on they are 2.2, 1.5 and 0.8.
            var height = 2.2f - (step * (0.55f + (0.05f * depth)));
            var blocks = 4;
            for (var i = 0; i < blocks; i++)
            {
                // Blocks 0.78 wide every 0.8 leave thin joints, and the shift of 0.1 per step
                // keeps the joints from lining up.
                var x = -0.35f + (i * 0.8f) + (step * 0.1f);
                var shade = Cut.Times(0.9f + (0.06f * ((i + step) % 3)));
                // The remainders vary the heights without random numbers: the back row is lowered
                // by 0, 0.16, 0.08 and 0. The depth of 0.5 exceeds the 0.45 between steps, so no
                // gap opens behind a row.
                b.Block(new Vector3(x, 0, z), new Vector3(0.78f, height - (0.08f * ((i * 5 + step) % 3)), 0.5f), shade);
            }
        }
        // The jitter covers just the hill's rock, so the cut blocks keep their square edges.
        using (b.Jitter(0.18f))
        {
            b.Sphere(new Vector3(0.9f, 2.0f, -1.9f), new Vector3(3.8f, 1.4f, 0.7f), Palette.Stone.Times(0.92f));
            b.Sphere(new Vector3(2.55f, 0.9f, -1.6f), new Vector3(0.8f, 2.0f, 1.4f), Palette.Stone.Times(0.88f));
        }
        using (b.At(new Vector3(0.3f, 2.45f, -1.9f))) b.Bush(0.7f, Palette.GrassDark);
        using (b.At(new Vector3(1.3f, 0, -0.2f), 25)) b.Block(Vector3.Zero, new Vector3(0.55f, 0.4f, 0.45f), Cut, 0.03f);
    }
}
