using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Roofs laid course by course with overlapping tiles, whose facets catch the light one by one.</summary>
public static class Roofs
{
    /// <summary>
    /// A gable roof whose ridge runs along x, its eaves at y = 0 and its ridge at <paramref name="height"/>;
    /// <paramref name="size"/> is the walls' footprint, which the roof overhangs on every side.
    /// </summary>
    public static void TiledRoof(this MeshBuilder b, Vector2 size, float height, Paint tiles, float overhang = 0.45f, float tile = 0.62f)
    {
        var halfWidth = (size.X / 2) + overhang;
        var run = (size.Y / 2) + overhang;
        // Steepen the pitch by the overhang, so that the roof still meets the ridge above the walls.
        var rise = height * run / (size.Y / 2);
        var slope = MathF.Sqrt((run * run) + (rise * rise));
        var angle = MathF.Atan2(rise, run);
        var board = tiles.Times(0.62f);
        for (var side = -1; side <= 1; side += 2)
        {
            // A frame in which the slope runs from the eave (s = 0) up to the ridge (s = slope) along +z.
            var frame = Matrix4x4.CreateRotationX(-angle) * Matrix4x4.CreateTranslation(0, height - rise, -run);
            if (side > 0) frame *= Matrix4x4.CreateScale(1, 1, -1);
            using (b.Transform(frame))
            {
                b.Box(new Vector3(0, -0.09f, slope / 2), new Vector3(halfWidth * 2, 0.16f, slope + 0.05f), board);
                Courses(b, halfWidth, slope, tiles, tile);
            }
        }
        b.Rod(new Vector3(-halfWidth - 0.05f, height + 0.06f, 0), new Vector3(halfWidth + 0.05f, height + 0.06f, 0), 0.16f, 5, tiles.Times(0.7f));
    }

    /// <summary>A cone roof of tile rings for round towers: a lathe whose rings step out like courses.</summary>
    public static void ConeRoof(this MeshBuilder b, float radius, float height, Paint tiles, int segments = 8, float startDegrees = 0)
    {
        const int Rings = 5;
        Span<Vector2> ring = stackalloc Vector2[3];
        for (var i = 0; i < Rings; i++)
        {
            var t0 = (float)i / Rings;
            var t1 = (float)(i + 1) / Rings;
            var r0 = radius * (1 - t0);
            var r1 = radius * (1 - t1);
            var lip = i == 0 ? 0.12f : 0.08f;
            ring[0] = new Vector2(r0 + lip, (height * t0) - lip);
            ring[1] = new Vector2(r0 + (lip * 0.4f), height * t0);
            ring[2] = new Vector2(r1, height * t1);
            // Round roofs stagger their rings like laid courses; square ones keep their hips straight.
            // A ring's ends lie under the next ring or face the ground, where the camera never looks.
            using (b.At(Vector3.Zero, startDegrees + (i % 2 == 0 || segments < 6 ? 0 : 180f / segments)))
                b.Turn(ring, segments, tiles.Times(1 - (0.04f * i)), caps: false);
        }
        b.Cone(new Vector3(0, height - 0.1f, 0), 0.14f, 0.55f, 5, Palette.Gold);
    }

    static void Courses(MeshBuilder b, float halfWidth, float slope, Paint tiles, float tile)
    {
        var rows = Math.Max(2, (int)MathF.Round(slope / tile));
        var rowLength = slope / rows;
        var across = Math.Max(2, (int)MathF.Round(halfWidth * 2 / tile));
        var tileWidth = halfWidth * 2 / across;
        const float Lift = 0.13f;
        for (var row = 0; row < rows; row++)
        {
            var s0 = row * rowLength;
            var s1 = MathF.Min(slope, s0 + rowLength + 0.06f);
            // Alternate courses are shifted by half a tile, as a roofer lays them.
            var shift = row % 2 == 0 ? 0 : tileWidth / 2;
            for (var i = -1; i < across; i++)
            {
                var x0 = MathF.Max(-halfWidth, -halfWidth + shift + (i * tileWidth));
                var x1 = MathF.Min(halfWidth, -halfWidth + shift + ((i + 1) * tileWidth));
                if (x1 - x0 < 0.05f) continue;
                var shade = tiles.Times(1 + (0.07f * ((((row * 7) + (i * 5) + 9) % 3) - 1)));
                var lowLeft = new Vector3(x0, Lift, s0);
                var lowRight = new Vector3(x1, Lift, s0);
                b.Face(lowLeft, lowRight, new Vector3(x1, 0, s1), new Vector3(x0, 0, s1), shade, Vector3.UnitY);
                b.Face(lowLeft, lowRight, new Vector3(x1, 0, s0), new Vector3(x0, 0, s0), shade.Times(0.45f), -Vector3.UnitZ);
            }
        }
    }
}
