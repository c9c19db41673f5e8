/*
 * Draws a stretch of village wall along x with its gate in the middle, in a different construction
 * for each tier. Draw picks the method by tier, and the top tier builds on the stone wall by
 * calling Stone with a greater height and adding towers, flags and trim. The lengths are taken
 * from Half, and the gate openings are set by numbers repeated within each method, which have to
 * agree with one another. GateLeaves draws the gate itself for all of them.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The wall round the village, shown by its gate: a palisade of stakes, a timber wall with a walk, a stone wall, and a towered gatehouse.</summary>
static class WallModels
{
    /// <summary>
    /// Half the wall's length, so the wall runs from x -3.8 to 3.8. The end towers of the top tier
    /// have their own fixed positions and do not follow it.
    /// </summary>
    const float Half = 3.8f;

    public static void Draw(BuildingSketch s)
    {
        var b = s.Body;
        // Tier 3 and anything outside 0 to 2 falls to the towered wall.
        switch (s.Tier)
        {
            case 0: Palisade(b); break;
            case 1: Timber(b); break;
            case 2: Stone(b, 2.8f); break;
            default: Towered(s); break;
        }
    }

    // Sharpened logs side by side, braced from behind, with a plank gate in the middle.
    static void Palisade(MeshBuilder b)
    {
        for (var x = -Half + 0.15f; x < Half; x += 0.3f)
        {
            // Leaves the middle open for the gate; the rails below stop at the same 0.8.
            if (MathF.Abs(x) < 0.8f) continue;
            // A sine of the position gives uneven heights between 1.85 and 2.15 that come out the
            // same on every build. The cone below starts at this height to form the point.
            var h = 2.0f + (0.15f * MathF.Sin(x * 7.3f));
            b.Cylinder(new Vector3(x, 0, 0), 0.15f, h, 5, Palette.Bark.Times(0.95f + (0.05f * MathF.Sin(x * 3))));
            b.Cone(new Vector3(x, h, 0), 0.15f, 0.35f, 5, Paint.Hex("D9B47E"));
        }
        b.Rod(new Vector3(-Half, 1.4f, 0.17f), new Vector3(-0.8f, 1.4f, 0.17f), 0.06f, 4, Palette.Timber);
        b.Rod(new Vector3(0.8f, 1.4f, 0.17f), new Vector3(Half, 1.4f, 0.17f), 0.06f, 4, Palette.Timber);
        // Each brace runs from the ground 1.1 behind the wall up to the back of the stakes at 1.6.
        foreach (var x in (ReadOnlySpan<float>)[-3.0f, -1.5f, 1.5f, 3.0f])
            b.Rod(new Vector3(x, 0, -1.1f), new Vector3(x, 1.6f, -0.12f), 0.07f, 4, Palette.Timber);
        b.MirrorX(b => b.Cylinder(new Vector3(0.85f, 0, 0), 0.2f, 2.6f, 6, Palette.Timber));
        // The leaves reach 0.75 to each side, and the gate posts, centred at 0.85 with radius 0.2,
        // overlap their edges.
        using (b.At(new Vector3(0, 0, 0.05f))) GateLeaves(b, 1.5f, 1.9f, Palette.TimberLight);
        b.MirrorX(b => { using (b.At(new Vector3(1.3f, 0, 1.0f))) b.Rock(0.35f); });
    }

    // A plank wall on posts with a walk behind it and a gate under a lookout roof.
    static void Timber(MeshBuilder b)
    {
        const float Height = 2.4f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // On the left side the run goes from -1.0 to -3.8, so from is the greater number. That
            // is why the loops below start from the smaller of the two and the length is taken as
            // an absolute value.
            var from = side * 1.0f;
            var to = side * Half;
            var mid = (from + to) / 2;
            var length = MathF.Abs(to - from);
            b.Block(new Vector3(mid, 0, 0), new Vector3(length, Height, 0.3f), Palette.TimberLight.Times(0.85f));
            for (var x = MathF.Min(from, to) + 0.2f; x < MathF.Max(from, to); x += 0.35f)
                b.Block(new Vector3(x, 0, 0.16f), new Vector3(0.05f, Height, 0.03f), Palette.Timber);
            b.Box(new Vector3(mid, 0.7f, 0.2f), new Vector3(length, 0.14f, 0.08f), Palette.Timber);
            b.Box(new Vector3(mid, Height - 0.5f, 0.2f), new Vector3(length, 0.14f, 0.08f), Palette.Timber);
            for (var k = 0; k < 5; k++)
            {
                // Five places, 0.625 apart for a length of 2.8, each with a spike on top of the
                // wall and a post behind it for the walk.
                var x = MathF.Min(from, to) + 0.25f + (k * (length - 0.3f) / 4);
                b.Cone(new Vector3(x, Height, 0), 0.14f, 0.3f, 4, Paint.Hex("D9B47E"));
                b.Block(new Vector3(x, 0, -0.9f), new Vector3(0.15f, Height - 0.7f, 0.15f), Palette.Timber);
            }
            // The walk is 0.9 deep about z -0.6, so its front edge meets the wall's back face at
            // -0.15. The posts are 1.7 tall and reach just into its underside at 1.65.
            b.Block(new Vector3(mid, Height - 0.75f, -0.6f), new Vector3(length, 0.12f, 0.9f), Palette.TimberLight, 0.02f);
        }
        b.MirrorX(b => b.Block(new Vector3(1.0f, 0, 0), new Vector3(0.35f, 3.6f, 0.4f), Palette.Timber));
        b.Box(new Vector3(0, 3.0f, 0), new Vector3(2.5f, 0.3f, 0.5f), Palette.Timber);
        // 3.15 is the top of the beam: its centre at 3.0 plus half of its 0.3 thickness.
        using (b.At(new Vector3(0, 3.15f, 0))) b.TiledRoof(new Vector2(2.2f, 0.9f), 0.7f, Palette.RoofRed, 0.25f, 0.45f);
        // A width of 1.65 just fills the opening, since the posts at 1.0 are 0.35 wide and their
        // inner faces stand at 0.825.
        using (b.At(new Vector3(0, 0, 0.05f))) GateLeaves(b, 1.65f, 2.4f, Palette.TimberLight);
        using (b.At(new Vector3(-1.6f, 0, 0.4f))) b.Torch(1.7f);
        using (b.At(new Vector3(1.6f, 0, 0.4f))) b.Torch(1.7f);
    }

    // Coursed stone with a walk of merlons and a gate under a stone arch head.
    static void Stone(MeshBuilder b, float height)
    {
        using (b.At(new Vector3(0, 0, -0.1f)))
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // The 1.1 is half the gatehouse's 2.2 width. Each wing is centred at 2.45 and is
                // 2.7 wide, so it runs from the gatehouse's side to the wall's end at 3.8. Change
                // the gatehouse width and these numbers must follow.
                var mid = side * (Half + 1.1f) / 2;
                using (b.At(new Vector3(mid, 0, 0))) b.StoneBody(new Vector2(Half - 1.1f, 1.1f), height, 0);
                using (b.At(new Vector3(mid, height, 0))) Walls.Row(b, new Vector3(-(Half - 1.2f) / 2, 0, 0.45f), new Vector3((Half - 1.2f) / 2, 0, 0.45f), 0.4f, Palette.Stone);
            }
            b.StoneBody(new Vector2(2.2f, 1.6f), height + 0.8f, 0, Palette.Stone.Times(1.05f));
            using (b.At(new Vector3(0, height + 0.8f, 0))) b.Battlements(new Vector2(2.2f, 1.6f), null, 0.38f);
            // The gatehouse is 1.6 deep, so its front is at 0.8 in this scope. The leaves stand
            // just before it, because no opening is cut in the stone.
            using (b.At(new Vector3(0, 0, 0.89f))) GateLeaves(b, 1.3f, 2.0f, Palette.Timber.Times(1.2f));
            b.Box(new Vector3(0, 2.2f, 0.86f), new Vector3(1.7f, 0.3f, 0.12f), Palette.StoneDark);
            using (b.At(new Vector3(-1.35f, 1.6f, 0.9f))) b.Torch(0.6f);
            using (b.At(new Vector3(1.35f, 1.6f, 0.9f))) b.Torch(0.6f);
        }
    }

    // The stone wall raised, with a round tower at each end and a gilded gatehouse between.
    static void Towered(BuildingSketch s)
    {
        var b = s.Body;
        Stone(b, 3.0f);
        foreach (var x in (ReadOnlySpan<float>)[-3.05f, 3.05f])
        {
            using (b.At(new Vector3(x, 0, 0)))
            {
                // The profile narrows up to 4.1 and then flares to carry the battlement, which is
                // placed at the profile's last height, 4.4.
                b.Turn([new(0.95f, 0), new(0.9f, 0.5f), new(0.8f, 4.1f), new(0.95f, 4.3f), new(0.95f, 4.4f)], 9, Palette.Stone);
                for (var i = 1; i < 4; i++) using (b.At(new Vector3(0, i * 1.0f, 0), i * 20)) b.Turn([new(0.9f - (0.03f * i), 0), new(0.88f - (0.03f * i), 0.12f)], 9, Palette.StoneDark, caps: false);
                using (b.At(new Vector3(0, 4.4f, 0))) b.RoundBattlement(0.85f, 8);
                using (b.At(new Vector3(0, 2.6f, 0.82f))) b.Window(0.28f, 0.45f);
            }
            // Called outside the tower's At scope, so it takes the tower's x in the building's own
            // space.
            s.FlyFlag(new Vector3(x, 4.6f, 0), 1.4f, Palette.RoofBlue);
        }
        // Stone shifts its work back by 0.1, which puts the gatehouse front at z 0.7 here. The
        // gold band lies on that face, and the blue panel sits slightly further out so that it
        // shows in front of the band.
        b.Box(new Vector3(0, 3.2f, 0.72f), new Vector3(1.6f, 0.16f, 0.06f), Palette.Gold);
        b.Box(new Vector3(0, 3.35f, 0.75f), new Vector3(0.6f, 0.5f, 0.04f), Palette.RoofBlue);
    }

    // Two plank leaves of a gate, with iron straps, standing on the origin and facing +z.
    static void GateLeaves(MeshBuilder b, float width, float height, Paint wood)
    {
        for (var i = 0; i < 6; i++)
        {
            // Centres of six equal planks across the width: for 1.5 they run from -0.625 to 0.625
            // in steps of 0.25. Each plank is 0.03 narrower than its share, which leaves a visible
            // gap.
            var x = (-width / 2) + ((i + 0.5f) * width / 6);
            b.Block(new Vector3(x, 0, 0), new Vector3((width / 6) - 0.03f, height - (0.04f * (i % 2)), 0.1f), wood.Times(0.95f + (0.05f * (i % 3))));
        }
        // The upper strap is measured from the top, so the height must be more than 0.8 for it to
        // stay above the lower one.
        foreach (var y in (ReadOnlySpan<float>)[0.35f, height - 0.45f])
            b.Box(new Vector3(0, y, 0.06f), new Vector3(width, 0.1f, 0.03f), Palette.Iron);
        // This upright strip in the middle is what makes the single row of planks read as two
        // leaves.
        b.Box(new Vector3(0, height * 0.5f, 0.06f), new Vector3(0.04f, height, 0.04f), Palette.Iron);
    }
}
