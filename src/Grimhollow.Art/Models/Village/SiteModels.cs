/*
 * Draws the two looks of an unbuilt site, each as a mesh built from a seed or as an extension
 * method that draws straight into a builder already in use. The mesh versions only wrap the
 * drawing ones. Sizes are full widths, X along x and Y along z, centred on the origin, and the
 * drawing works with their halves. Scatter comes from the builder's own random source, so the
 * order of draws is part of the look: a draw added or moved changes what follows it for the same
 * seed.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>What stands on a site before anything is built there: a plot staked out, or the ruin of an older building.</summary>
public static class SiteModels
{
    /// <summary>Cleared earth marked out by stakes and cord, with timber and stone waiting beside it.</summary>
    public static Mesh Plot(Vector2 size, ulong seed = 1) => MeshBuilder.Build("Plot", b => b.Plot(size), seed);

    /// <summary>Broken walls of coursed stone among fallen blocks and a charred beam.</summary>
    public static Mesh Ruin(Vector2 size, ulong seed = 1) => MeshBuilder.Build("Ruin", b => b.Ruin(size), seed);

    public static void Plot(this MeshBuilder b, Vector2 size)
    {
        var hx = size.X / 2;
        var hz = size.Y / 2;
        var random = b.Random;
        // The turf is lifted only where the footings will go, in a ragged patch; grass shows round it.
        var shade = b.GroundShade;
        // Shading near the ground is switched off for the flat patch alone; the old value goes
        // back right after it, as the builder is shared with the rest of the plot and with the
        // caller's later drawing.
        b.GroundShade = 0;
        const int Sides = 10;
        Span<Vector3> earth = stackalloc Vector3[Sides];
        for (var i = 0; i < Sides; i++)
        {
            var a = MathF.Tau * i / Sides;
            // A reach below 1 keeps the ragged edge inside the stakes, between 55 and 80 percent
            // of the way out.
            var reach = random.Range(0.55f, 0.8f);
            earth[i] = new Vector3(MathF.Sin(a) * hx * reach, 0.03f, MathF.Cos(a) * hz * reach);
        }
        b.Face(earth, Palette.Soil.Mix(Palette.Path, 0.5f), Vector3.UnitY);
        b.GroundShade = shade;
        using (b.Jitter(0.08f))
            b.Sphere(new Vector3(hx * 0.2f, 0, hz * 0.45f), new Vector3(1.1f, 0.55f, 0.9f), Palette.Soil.Times(1.05f));
        // The spade repeats the mound's centre with a small offset, so the two have to be moved
        // together.
        using (b.At(new Vector3((hx * 0.2f) + 0.45f, 0, (hz * 0.45f) - 0.25f), 30)) Spade(b);
        // Listed in order round the edge, so that each corner and the next one, wrapping from the
        // last to the first, make one side.
        Span<Vector3> corners = [new(-hx, 0, -hz), new(-hx, 0, hz), new(hx, 0, hz), new(hx, 0, -hz)];
        for (var i = 0; i < 4; i++)
        {
            var a = corners[i];
            var c = corners[(i + 1) % 4];
            var mid = (a + c) / 2;
            using (b.At(a)) b.Stake();
            using (b.At(mid)) b.Stake(0.6f);
            // The cord runs from 0.55 at the corner down to 0.48 at the shorter middle stake and
            // up again, which makes it sag.
            b.Rod(a + new Vector3(0, 0.55f, 0), mid + new Vector3(0, 0.48f, 0), 0.02f, 3, Palette.Plaster);
            b.Rod(mid + new Vector3(0, 0.48f, 0), c + new Vector3(0, 0.55f, 0), 0.02f, 3, Palette.Plaster);
            using (b.At(Vector3.Lerp(a, c, 0.3f) * 0.85f, random.Range(0f, 360f))) b.GrassTuft(0.4f);
        }
        // What waits to be built with: planks, stone, or both, with a crate or a barrel.
        var stock = random.Range(0, 3);
        // A stock of 0 leaves planks only, 1 leaves stone only, and any other value passes both
        // tests and leaves both.
        if (stock != 1)
        {
            using (b.At(new Vector3(-hx * 0.4f, 0.03f, random.Range(-0.3f, 0.3f) * hz), random.Range(-25f, 25f)))
            {
                // Each plank lies 0.12 above the last and is 0.1 shorter, from 1.6 down to 1.3.
                for (var i = 0; i < 4; i++)
                    b.Block(new Vector3(0, i * 0.12f, 0), new Vector3(1.6f - (i * 0.1f), 0.11f, 0.3f), Palette.TimberLight.Times(1.2f - (0.05f * i)));
                b.Block(new Vector3(0, 0, -0.4f), new Vector3(1.5f, 0.11f, 0.3f), Palette.TimberLight.Times(1.1f));
            }
        }
        if (stock != 0)
        {
            using (b.At(new Vector3(hx * 0.45f, 0.03f, random.Range(-0.4f, 0.2f) * hz), random.Range(0f, 90f)))
            {
                for (var i = 0; i < 5; i++)
                {
                    // The first three blocks lie on the ground and the last two at 0.35, one
                    // block's height, as a second layer.
                    var p = new Vector3(random.Range(-0.5f, 0.5f), i > 2 ? 0.35f : 0, random.Range(-0.4f, 0.4f));
                    b.Block(p, new Vector3(0.5f, 0.35f, 0.4f), Palette.Stone.Times(random.Range(0.9f, 1.05f)));
                }
            }
        }
        using (b.At(new Vector3(random.Range(-0.3f, 0.3f) * hx, 0.03f, -hz * 0.6f), random.Range(0f, 90f)))
        {
            if (random.Value < 0.5f) b.Crate(0.6f);
            else b.Barrel(0.3f, 0.75f);
        }
        using (b.At(new Vector3(hx - 0.4f, 0, hz + 0.5f), 15))
        {
            b.Block(Vector3.Zero, new Vector3(0.12f, 1.2f, 0.12f), Palette.Timber);
            b.Box(new Vector3(0, 1.05f, 0.08f), new Vector3(0.8f, 0.45f, 0.06f), Palette.TimberLight.Times(1.15f), 0.02f);
        }
    }

    // A spade left standing in the dug earth.
    static void Spade(MeshBuilder b)
    {
        b.Box(new Vector3(0, 0.12f, 0), new Vector3(0.26f, 0.3f, 0.04f), Palette.Iron.Times(1.6f), 0.01f);
        b.Rod(new Vector3(0, 0.25f, 0), new Vector3(0.05f, 1.05f, 0.08f), 0.035f, 4, Palette.TimberLight);
        b.Box(new Vector3(0.055f, 1.08f, 0.085f), new Vector3(0.22f, 0.05f, 0.05f), Palette.TimberLight);
    }

    public static void Ruin(this MeshBuilder b, Vector2 size)
    {
        var hx = size.X / 2;
        var hz = size.Y / 2;
        var random = b.Random;
        var stone = Palette.Stone.Times(0.92f);
        using (b.Jitter(0.06f))
        {
            // Two walls meeting at a corner, broken off at falling heights.
            Courses(b, new Vector3(-hx, 0, -hz), new Vector3(hx, 0, -hz), stone, 2.2f, 0.4f);
            // Starts from the same corner as the wall before it, so the high ends of both meet
            // there and the heights fall away from it.
            Courses(b, new Vector3(-hx, 0, -hz), new Vector3(-hx, 0, hz), stone, 2.6f, 0.6f);
            Courses(b, new Vector3(hx, 0, hz), new Vector3(hx * 0.2f, 0, hz), stone, 0.9f, 0.2f);
        }
        for (var i = 0; i < 7; i++)
        {
            var p = new Vector3(random.Range(-hx, hx), 0, random.Range(-hz, hz));
            using (b.At(p, random.Range(0f, 90f))) b.Block(Vector3.Zero, new Vector3(0.6f, 0.4f, 0.45f), stone.Times(random.Range(0.85f, 1f)), 0.06f);
        }
        var beam = Paint.Hex("3A2A22");
        b.Rod(new Vector3(-hx + 0.4f, 1.6f, -hz + 0.3f), new Vector3(hx * 0.3f, 0.15f, hz * 0.4f), 0.16f, 5, beam);
        using (b.At(new Vector3(hx * 0.5f, 0, 0))) b.Bush(0.9f);
        using (b.At(new Vector3(-hx + 0.6f, 0, hz * 0.6f))) b.GrassTuft(0.5f);
    }

    /// <summary>
    /// Lays a broken wall from one point to another as columns of blocks, each column's height set
    /// by its place along the wall. The two points must differ, since the direction between them is
    /// normalised.
    /// </summary>
    static void Courses(MeshBuilder b, Vector3 from, Vector3 to, Paint stone, float startHeight, float endHeight)
    {
        var length = Vector3.Distance(from, to);
        var along = Vector3.Normalize(to - from);
        // Rounding up keeps the spacing at 0.7 or less: a wall of 6 gets 9 columns 0.67 apart,
        // which blocks 0.68 wide just close.
        var blocks = (int)MathF.Ceiling(length / 0.7f);
        // The quarter turn lays the block's long x side along the wall.
        var yaw = Rotations.Heading(along) - 90;
        for (var i = 0; i < blocks; i++)
        {
            var t = (i + 0.5f) / blocks;
            // The factor runs 0.8, 1, 1.2 and repeats, so the top is jagged while it falls. From
            // 2.2 to 0.4 over 9 columns, the first is 2.1 × 0.8 = 1.68 high, or 4 rows, and the
            // second 1.9, or 5 rows.
            var height = float.Lerp(startHeight, endHeight, t) * (0.8f + (0.2f * ((i * 7) % 3)));
            var rows = Math.Max(1, (int)MathF.Round(height / 0.4f));
            for (var row = 0; row < rows; row++)
            {
                var offset = row % 2 == 0 ? 0 : 0.35f;
                // Odd rows shift by half a block to break the joints. The cap holds a block's
                // centre 0.3 short of the end, so the last one sticks out by no more than 0.04.
                var at = from + (along * MathF.Min(length - 0.3f, (t * length) + offset - 0.17f));
                using (b.At(at + new Vector3(0, row * 0.4f, 0), yaw))
                    b.Block(Vector3.Zero, new Vector3(0.68f, 0.38f, 0.5f), stone.Times(1 - (0.04f * ((i + row) % 3))), 0.04f);
            }
        }
    }
}
