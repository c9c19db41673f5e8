/*
 * Draws a hall with a fenced training yard before it, and from tier 2 a stone turret whose height
 * hangs on the ridge that House returns. The hall must therefore be drawn first. Yard pieces are
 * placed in the building's space, and higher tiers add to the same layout.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The barracks: a hall for swordsmen beside a fenced yard with weapon racks and a straw man to strike.</summary>
static class BarracksModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        Vector2[] sizes = [new(3.2f, 2.0f), new(3.4f, 2.2f), new(3.4f, 2.2f), new(3.4f, 2.2f)];
        var size = sizes[tier];
        var hall = new Vector3(-0.6f, 0, -0.8f);
        using (b.At(hall))
        {
            var ridge = b.House(tier, size, Palette.RoofRed);
            if (tier >= 2)
            {
                // The turret's centre is 0.3 past the hall's end and its half width is 0.5, so it
                // sinks 0.2 into the wall and leaves no gap.
                using (b.At(new Vector3((size.X / 2) + 0.3f, 0, 0)))
                {
                    // The body ends at ridge - 0.3 at tier 2 and ridge + 0.3 at tier 3. The
                    // battlements repeat this sum and the flag stands 0.4 above it, so change all
                    // three together.
                    b.StoneBody(new Vector2(1.0f, 1.0f), ridge - 0.3f + (0.6f * (tier - 2)), 0);
                    using (b.At(new Vector3(0, ridge - 0.3f + (0.6f * (tier - 2)), 0))) b.Battlements(new Vector2(1.0f, 1.0f), null, 0.3f);
                }
                s.FlyFlag(hall + new Vector3((size.X / 2) + 0.3f, ridge + 0.1f + (0.6f * (tier - 2)), 0), 1.4f, Palette.Cloth);
            }
        }
        // The yard: trodden earth, fenced, with the racks along its side.
        var yard = new Vector3(0.2f, 0, 1.25f);
        var shade = b.GroundShade;
        // The setting lives on the builder, so it is saved and restored round the flat earth slab
        // alone.
        b.GroundShade = 0;
        b.Block(yard - new Vector3(0, 0.02f, 0), new Vector3(5.2f, 0.05f, 2.1f), Palette.Path.Times(0.9f));
        b.GroundShade = shade;
        using (b.At(new Vector3(-1.0f, 0, 1.3f))) b.Dummy();
        using (b.At(new Vector3(2.0f, 0, 0.4f), -90)) b.WeaponRack(1.4f);
        if (tier >= 1) using (b.At(new Vector3(0.6f, 0, 1.7f))) b.Dummy();
        if (tier >= 2) using (b.At(new Vector3(2.75f, 0, 1.6f), -90)) b.WeaponRack(1.2f);
        var fence = tier >= 2 ? Palette.Timber : Palette.TimberLight;
        // The two runs leave a gate from x = -0.3 to 1.3; the tier 3 banners stand at those ends
        // and the figure at its middle, 0.5.
        b.Fence(new Vector3(-2.8f, 0, 2.35f), new Vector3(-0.3f, 0, 2.35f), 0.7f, fence);
        b.Fence(new Vector3(1.3f, 0, 2.35f), new Vector3(2.9f, 0, 2.35f), 0.7f, fence);
        s.Figure = new Vector3(0.5f, 0, 0.7f);
        if (tier == 3)
        {
            using (b.At(new Vector3(-0.3f, 0, 2.3f))) b.Banner(2.6f, Palette.Cloth, 0.55f);
            using (b.At(new Vector3(1.3f, 0, 2.3f))) b.Banner(2.6f, Palette.Cloth, 0.55f);
        }
    }
}
