/*
 * Draws the diner into the sketch's body and sets where its smoke rises. The house comes first,
 * and the chimney, the sign and the awning are placed from its position and size, so they follow
 * when a tier's house grows. The tables, barrels, crate and torch stand at fixed places in the
 * yard and must be moved by hand if the house moves. Higher tiers add pieces to those of the lower
 * ones.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The diner: a kitchen with a broad smoking chimney, tables in the yard, barrels and a hanging sign.</summary>
static class DinerModels
{
    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        var tier = s.Tier;
        // One size for each tier from 0 to 3; another tier would throw at the index below.
        Vector2[] sizes = [new(2.8f, 2.2f), new(3.4f, 2.4f), new(3.6f, 2.5f), new(3.6f, 2.5f)];
        var size = sizes[tier];
        var house = new Vector3(-0.7f, 0, -0.6f);
        using (b.At(house)) b.House(tier, size, tier >= 2 ? Palette.RoofRed.Times(1.05f) : tier == 1 ? Palette.RoofRed : Palette.RoofStraw);
        // The kitchen's chimney stands at the gable, broader than a house's.
        var chimneyHeight = tier switch { 0 => 3.0f, 1 => 4.6f, 2 => 4.9f, _ => 6.3f };
        // Half the house's width puts the chimney at its +X gable, and 0.15 more sets it partly
        // outside: at tier 0, x = -0.7 + 1.4 + 0.15 = 0.85.
        var chimney = house + new Vector3((size.X / 2) + 0.15f, 0, 0);
        using (b.At(chimney))
        {
            // An oven's breast of stone, stepping in to a broad stack with two pots.
            b.Block(Vector3.Zero, new Vector3(1.0f, chimneyHeight * 0.5f, 1.3f), Palette.Stone, 0.04f);
            b.Block(new Vector3(0, chimneyHeight * 0.5f, 0), new Vector3(0.9f, 0.2f, 1.0f), Palette.StoneDark);
            b.Block(new Vector3(0, chimneyHeight * 0.5f, 0), new Vector3(0.8f, chimneyHeight * 0.5f, 0.8f), Palette.Stone.Times(1.05f));
            b.Block(new Vector3(0, chimneyHeight, 0), new Vector3(0.95f, 0.18f, 0.95f), Palette.StoneDark, 0.03f);
            foreach (var z in (ReadOnlySpan<float>)[-0.2f, 0.2f])
                b.Cylinder(new Vector3(0, chimneyHeight + 0.18f, z), 0.14f, 0.35f, 6, Paint.Hex("B5704A"));
            b.Face([new(0.41f, 0.1f, -0.25f), new(0.41f, 0.1f, 0.25f), new(0.41f, 0.6f, 0.2f), new(0.41f, 0.6f, -0.2f)], Palette.Fire.Glowing(), Vector3.UnitX);
        }
        // The pots end 0.18 + 0.35 = 0.53 above the stack, so the smoke starts 0.02 over their
        // rims.
        s.Smoke = chimney + new Vector3(0, chimneyHeight + 0.55f, 0);
        using (b.At(new Vector3(-0.5f, 0, 1.5f))) b.TableWithBenches();
        if (tier >= 1) using (b.At(new Vector3(1.8f, 0, 1.5f), 90)) b.TableWithBenches();
        using (b.At(new Vector3(2.5f, 0, -0.4f))) b.Barrel(0.32f, 0.8f);
        using (b.At(new Vector3(2.5f, 0, 0.3f))) b.Barrel(0.32f, 0.8f);
        // The sign on a bracket, a loaf painted on it.
        var sign = house + new Vector3((-size.X / 2) + 0.2f, 2.0f, (size.Y / 2) + 0.45f);
        b.Box(sign + new Vector3(0, 0.35f, -0.25f), new Vector3(0.08f, 0.08f, 0.6f), Palette.Timber);
        b.Box(sign, new Vector3(0.06f, 0.5f, 0.55f), Palette.TimberLight.Times(1.2f));
        // The board is thin along X, so the loaf is drawn twice, once on either face, to be seen
        // from both sides.
        b.Sphere(sign + new Vector3(0.05f, 0, 0), new Vector3(0.06f, 0.2f, 0.3f), Paint.Hex("C98A45"));
        b.Sphere(sign + new Vector3(-0.05f, 0, 0), new Vector3(0.06f, 0.2f, 0.3f), Paint.Hex("C98A45"));
        if (tier >= 2)
        {
            using (b.At(new Vector3(2.6f, 0, -1.8f))) b.Crate(0.6f);
            using (b.At(new Vector3(-2.6f, 0, 0.7f))) b.Torch(1.7f);
        }
        if (tier == 3)
        {
            // An awning of striped cloth over the yard's door.
            using (b.At(house + new Vector3(0, 2.1f, (size.Y / 2) + 0.55f)))
            {
                for (var i = 0; i < 6; i++)
                {
                    var paint = i % 2 == 0 ? Palette.Cloth : Palette.Plaster;
                    // The strips are 0.5 wide and 0.5 apart, so they meet without gaps. They tilt
                    // about X and shift along X, which keeps all six in one slope; 0.35 radians,
                    // about 20 degrees, lowers the edge away from the house.
                    using (b.Transform(Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateTranslation(-1.25f + (i * 0.5f), 0, 0)))
                        b.Box(Vector3.Zero, new Vector3(0.5f, 0.05f, 1.0f), paint);
                }
            }
        }
    }
}
