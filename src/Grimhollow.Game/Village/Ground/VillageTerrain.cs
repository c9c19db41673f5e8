/*
 * Sweeps a nudged lattice over the ground and its forest margin, row by row, and writes two
 * painted triangles for each cell into the Scenery patch that holds it. Fields, path ribbons and
 * the pond then go into the same patch builders, so Build must finish before Scenery.Emit makes
 * meshes of them. Heights and colours come from VillageGround, which the props also ask for their
 * height, so ground and props agree.
 */
using System.Numerics;
using Grimhollow.Art.Models;

namespace Grimhollow.Village.Ground;

/// <summary>Lays the ground as faceted triangles, each painted for where it lies, then the fields and the pond on it.</summary>
static class VillageTerrain
{
    const float Cell = 1f;

    public static void Build(Scenery scenery)
    {
        var min = VillageLayout.GroundMin - new Vector2(VillageLayout.ForestMargin);
        var max = VillageLayout.GroundMax + new Vector2(VillageLayout.ForestMargin);
        // Rounding up covers the whole area: a width of 50.4 gives 51 cells and 52 corners, the
        // last a little past the edge.
        var columns = (int)MathF.Ceiling((max.X - min.X) / Cell);
        var rows = (int)MathF.Ceiling((max.Y - min.Y) / Cell);
        // Each lattice point is worked out once and shared by the four cells around it.
        var below = new Vector3[columns + 1];
        var above = new Vector3[columns + 1];
        // Cells of a row lie between two corner rows. The first is filled here; after each pass
        // the swap turns the upper row into the next lower one.
        for (var column = 0; column <= columns; column++) below[column] = Corner(min, column, 0);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column <= columns; column++) above[column] = Corner(min, column, row + 1);
            for (var column = 0; column < columns; column++)
            {
                var p00 = below[column];
                var p10 = below[column + 1];
                var p01 = above[column];
                var p11 = above[column + 1];
                // Both triangles go to one patch, and cells in neighbouring patches still meet
                // because they share the same corner values.
                var b = scenery.Patch(new Vector2(p00.X + (Cell / 2), p00.Z + (Cell / 2)));
                // Alternate the diagonal, so that the facets do not line up in stripes.
                if (((row + column) & 1) == 0)
                {
                    // The triangles of both cuts wind the same way round, facing up; keep that
                    // when reordering corners.
                    Triangle(b, p00, p01, p11);
                    Triangle(b, p00, p11, p10);
                }
                else
                {
                    Triangle(b, p00, p01, p10);
                    Triangle(b, p10, p01, p11);
                }
            }
            (below, above) = (above, below);
        }
        foreach (var (middle, size) in VillageLayout.Fields)
        {
            var b = scenery.Patch(middle);
            using (b.At(new Vector3(middle.X, 0, middle.Y))) Field(b, size);
        }
        PathRibbons.Build(scenery);
        var pond = scenery.Patch(VillageLayout.Pond);
        // The pond is placed at height 0, while Height sinks to -0.75 at its middle and returns to
        // ordinary ground at PondRadius + 1.2.
        using (pond.At(new Vector3(VillageLayout.Pond.X, 0, VillageLayout.Pond.Y))) pond.Pond(VillageLayout.PondRadius);
    }

    static Vector3 Corner(Vector2 min, int column, int row)
    {
        var p = min + new Vector2(column * Cell, row * Cell);
        // Nudge the lattice, so that the ground reads as facets rather than a grid.
        p += new Vector2(GroundNoise.Hash(column, row, 21) - 0.5f, GroundNoise.Hash(column, row, 22) - 0.5f) * Cell * 0.5f;
        return new Vector3(p.X, VillageGround.Height(p), p.Y);
    }

    static void Triangle(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d)
    {
        var middle = (a + c + d) / 3;
        b.Face(a, c, d, VillageGround.Color(new Vector2(middle.X, middle.Z)), Vector3.UnitY);
    }

    // Rows of ripe wheat on ridged earth, inside a rail fence.
    static void Field(MeshBuilder b, Vector2 size)
    {
        var hx = size.X / 2;
        var hz = size.Y / 2;
        var random = b.Random;
        // Rounds down, then spreads the rows evenly: a depth of 5 gives 6 rows about 0.83 apart,
        // and a depth under 0.75 gives only the fence.
        var rows = (int)(size.Y / 0.75f);
        // The builder is shared with the rest of the patch, so the wheat's shade must be put back
        // before anything else is drawn.
        var shade = b.GroundShade;
        b.GroundShade = 0.35f;
        b.GroundShadeHeight = 0.8f;
        for (var r = 0; r < rows; r++)
        {
            var z = -hz + ((r + 0.5f) * size.Y / rows);
            b.Box(new Vector3(0, 0.06f, z), new Vector3(size.X - 0.4f, 0.16f, 0.42f), Palette.Soil.Times(1.1f), 0.05f);
            for (var x = -hx + 0.45f; x < hx - 0.3f; x += 0.55f)
            {
                var at = new Vector3(x + random.Range(-0.08f, 0.08f), 0.1f, z + random.Range(-0.08f, 0.08f));
                var h = random.Range(0.75f, 1f);
                var wheat = Palette.Wheat.Times(random.Range(0.88f, 1.08f));
                // A four-sided shape repeats every quarter turn, so 0 to 90 degrees covers every
                // facing.
                using (b.At(at, random.Range(0f, 90f)))
                    b.Turn([new(0.2f, 0), new(0.26f, h * 0.55f), new(0, h)], 4, wheat, caps: false);
            }
        }
        b.GroundShade = shade;
        b.GroundShadeHeight = 1.4f;
        var c0 = new Vector3(-hx - 0.3f, 0, -hz - 0.3f);
        var c1 = new Vector3(hx + 0.3f, 0, -hz - 0.3f);
        var c2 = new Vector3(hx + 0.3f, 0, hz + 0.3f);
        var c3 = new Vector3(-hx - 0.3f, 0, hz + 0.3f);
        b.Fence(c0, c1);
        b.Fence(c1, c2);
        b.Fence(c2, c3);
        // The last side stops at 60% of its length, leaving an opening next to c0.
        b.Fence(c3, Vector3.Lerp(c3, c0, 0.6f));
    }
}
