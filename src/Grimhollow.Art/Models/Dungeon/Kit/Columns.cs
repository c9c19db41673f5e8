using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The dungeon's upright stone: free-standing columns, corner piers and the arches over doorways.</summary>
public static class Columns
{
    /// <summary>The theme's free-standing column, standing on the origin, about 2.6 units across at its foot.</summary>
    public static void Column(this MeshBuilder b, DungeonTheme theme, float height)
    {
        switch (theme.Build)
        {
            case DungeonBuild.Overgrown: b.Octagonal(theme, height); b.OvergrownFoot(height); break;
            case DungeonBuild.Flooded: b.DrumColumn(theme, height); break;
            case DungeonBuild.Forge: b.BrazierColumn(theme, height); break;
            case DungeonBuild.Frozen: b.Octagonal(theme, height); b.FrozenColumn(height); break;
            case DungeonBuild.Cathedral: b.ClusteredColumn(theme, height); break;
            case DungeonBuild.Ossuary: b.Obelisk(theme, height); break;
        }
    }

    /// <summary>An octagonal column on a square foot under a square capital, standing on the origin.</summary>
    public static void Octagonal(this MeshBuilder b, DungeonTheme theme, float height)
    {
        b.Block(Vector3.Zero, new Vector3(2.6f, 0.7f, 2.6f), theme.StoneDark, 0.1f);
        using (b.At(new Vector3(0, 0.7f, 0)))
            b.Turn([new(1.15f, 0), new(1.15f, 0.25f), new(0.95f, 0.45f)], 8, theme.Stone, 22.5f);
        using (b.Jitter(0.03f))
        {
            using (b.At(new Vector3(0, 1.15f, 0)))
                b.Turn([new(0.88f, 0), new(0.84f, height - 2.9f)], 8, theme.Stone.Times(1.05f), 22.5f, caps: false);
        }
        using (b.At(new Vector3(0, height - 1.75f, 0)))
            b.Turn([new(0.84f, 0), new(0.95f, 0.2f), new(1.2f, 0.6f)], 8, theme.Stone, 22.5f);
        b.Block(new Vector3(0, height - 1.15f, 0), new Vector3(2.3f, 0.5f, 2.3f), theme.StoneDark.Mix(theme.Stone, 0.6f), 0.1f);
        // The abacus's top is the one pale square seen from above: smaller than the foot, so the column reads as round.
        using (b.At(new Vector3(0, height - 0.65f, 0), 45))
            b.Turn([new(1.45f, 0), new(1.45f, 0.35f), new(1.2f, 0.6f)], 8, theme.Trim.Mix(theme.Stone, 0.45f), 22.5f);
    }

    /// <summary>A square pier of coursed blocks with a pale cap, <paramref name="width"/> across.</summary>
    public static void Pier(this MeshBuilder b, DungeonTheme theme, float width, float height)
    {
        var random = b.Random;
        const float Cap = 0.6f;
        b.Block(Vector3.Zero, new Vector3(width - 0.2f, height - Cap, width - 0.2f), theme.StoneDark.Mix(theme.Grout, 0.5f));
        using (b.Jitter(0.04f))
        {
            var rows = (int)MathF.Round((height - Cap) / 1.15f);
            var course = (height - Cap) / rows;
            for (var row = 0; row < rows; row++)
            {
                var grow = row % 2 == 0 ? 0.12f : 0;
                var paint = theme.StoneDark.Mix(theme.Stone, random.Range(0.5f, 1f));
                b.Block(new Vector3(0, (row * course) + 0.04f, 0), new Vector3(width + grow, course - 0.08f, width + grow), paint, 0.05f);
            }
        }
        b.Block(new Vector3(0, height - Cap, 0), new Vector3(width + 0.4f, Cap, width + 0.4f), theme.Trim, 0.1f);
    }

    /// <summary>
    /// The frame of a doorway <paramref name="width"/> wide and <paramref name="height"/> high in a wall
    /// <paramref name="depth"/> thick, the opening along x: two jambs and a shallow arch of wedge stones.
    /// </summary>
    public static void ArchTop(this MeshBuilder b, DungeonTheme theme, float width, float height, float depth)
    {
        var jamb = 1.4f;
        var top = DungeonKit.WallHeight;
        b.MirrorX(b =>
        {
            using (b.At(new Vector3((width / 2) + (jamb / 2), 0, 0))) b.Pier(theme, jamb, top - 0.2f);
        });
        // A shallow arch from the jambs' inner faces at the door's height up into the wall's cap.
        const int Stones = 9;
        const float Rise = 1;
        var radius = ((width * width / 4) + (Rise * Rise)) / (2 * Rise);
        var centre = new Vector3(0, height + Rise - radius, 0);
        var spread = MathF.Asin(width / 2 / radius);
        for (var i = 0; i < Stones; i++)
        {
            var t = (i + 0.5f) / Stones;
            var angle = -spread + (t * 2 * spread);
            var at = centre + new Vector3(MathF.Sin(angle) * (radius + 0.45f), MathF.Cos(angle) * (radius + 0.45f), 0);
            var key = i == Stones / 2;
            var size = new Vector3((2 * spread * radius / Stones) - 0.08f, key ? 1.3f : 1f, depth + (key ? 0.5f : 0.3f));
            using (b.Transform(Matrix4x4.CreateRotationZ(-angle) * Matrix4x4.CreateTranslation(at)))
                b.Box(Vector3.Zero, size, key ? theme.Trim : theme.Stone.Times(1 + (0.06f * (i % 2))), 0.06f);
        }
        // The dark under the arch, above the leaves.
        Span<Vector3> tympanum = stackalloc Vector3[Stones + 1];
        for (var i = 0; i <= Stones; i++)
        {
            var angle = -spread + ((float)i / Stones * 2 * spread);
            tympanum[i] = centre + new Vector3(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius, 0);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using (b.At(new Vector3(0, 0, side * 0.3f))) b.Face(tympanum, theme.Grout.Times(0.6f), new Vector3(0, 0, side));
        }
        // Stone fills the haunches between the arch and the jambs' tops.
        b.MirrorX(b => b.Block(new Vector3((width / 2) - 0.8f, height + 0.3f, 0), new Vector3(1.6f, top - height - 0.4f, depth * 0.8f), theme.StoneDark));
        b.Block(new Vector3(0, height - 0.05f, 0), new Vector3(width, 0.1f, depth * 0.6f), theme.Grout);
        b.Block(new Vector3(0, 0, 0), new Vector3(width + 0.4f, 0.08f, depth + 0.2f), theme.Trim.Times(0.85f));
    }
}
