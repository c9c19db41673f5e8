using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Bodies of log and of coursed stone, and battlements: the walls that tell how far a building has grown.</summary>
public static class Walls
{
    /// <summary>
    /// A hut's body of round logs on a footprint of <paramref name="size"/> (x, z), their ends crossing
    /// at the corners, with plank gables of <paramref name="gable"/> at both ends of x.
    /// </summary>
    public static void LogBody(this MeshBuilder b, Vector2 size, float height, float gable)
    {
        const float Radius = 0.14f;
        var hx = size.X / 2;
        var hz = size.Y / 2;
        b.Block(Vector3.Zero, new Vector3(size.X - 0.1f, height, size.Y - 0.1f), Palette.Timber.Times(0.8f));
        var rows = Math.Max(2, (int)(height / (Radius * 1.85f)));
        for (var row = 0; row < rows; row++)
        {
            var y = Radius + (row * (height - Radius) / (rows - 0.6f));
            // Alternate courses lie higher on one pair of walls, as notched logs do.
            var lift = row % 2 == 0 ? 0 : Radius * 0.5f;
            var bark = Palette.Bark.Times(0.92f + (0.05f * (row % 3)));
            foreach (var z in (ReadOnlySpan<float>)[-hz, hz])
                b.Rod(new Vector3(-hx - 0.12f, y + lift, z), new Vector3(hx + 0.12f, y + lift, z), Radius, 5, bark);
            foreach (var x in (ReadOnlySpan<float>)[-hx, hx])
                b.Rod(new Vector3(x, y + Radius - lift, -hz - 0.12f), new Vector3(x, y + Radius - lift, hz + 0.12f), Radius, 5, bark.Times(0.95f));
        }
        if (gable <= 0) return;
        using (b.At(new Vector3(0, height, 0), 90))
            b.Extrude(Vector3.Zero, [new(-hz, 0), new(hz, 0), new(0, gable)], size.X, Palette.TimberLight.Times(0.9f));
        // Vertical boards on the gables.
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = -2; i <= 2; i++)
            {
                var z = i * hz / 3;
                var top = gable * (1 - (MathF.Abs(z) / hz));
                if (top < 0.15f) continue;
                b.Block(new Vector3(side * (hx + 0.02f), height, z), new Vector3(0.05f, top, 0.08f), Palette.Timber);
            }
        }
    }

    /// <summary>
    /// A body of coursed stone with pale quoins at its corners, a darker plinth and, when
    /// <paramref name="gable"/> is above zero, stone gables at both ends of x.
    /// </summary>
    public static void StoneBody(this MeshBuilder b, Vector2 size, float height, float gable, Paint? stone = null)
    {
        var paint = stone ?? Palette.Stone;
        var hx = size.X / 2;
        var hz = size.Y / 2;
        b.Block(Vector3.Zero, new Vector3(size.X, height, size.Y), paint);
        b.Block(Vector3.Zero, new Vector3(size.X + 0.16f, 0.4f, size.Y + 0.16f), Palette.StoneDark, 0.04f);
        const float Course = 0.42f;
        var courses = (int)((height - 0.4f) / Course);
        for (var i = 0; i < courses; i++)
        {
            var y = 0.4f + (i * Course);
            var shade = paint.Times(1.12f - (0.05f * (i % 2)));
            var longX = i % 2 == 0;
            for (var sx = -1; sx <= 1; sx += 2)
            {
                for (var sz = -1; sz <= 1; sz += 2)
                {
                    var w = longX ? new Vector3(0.7f, Course - 0.04f, 0.4f) : new Vector3(0.4f, Course - 0.04f, 0.7f);
                    var at = new Vector3(sx * (hx - (w.X / 2) + 0.04f), y, sz * (hz - (w.Z / 2) + 0.04f));
                    b.Block(at, w, shade);
                }
            }
            // A few proud stones along the long walls, so that they read as laid courses.
            if (i % 2 == 1)
            {
                for (var sz = -1; sz <= 1; sz += 2)
                    b.Block(new Vector3(((i * 0.37f) % 1 - 0.5f) * hx, y, sz * (hz + 0.01f)), new Vector3(0.6f, Course - 0.06f, 0.06f), paint.Times(0.9f));
            }
        }
        b.Block(new Vector3(0, height - 0.1f, 0), new Vector3(size.X + 0.12f, 0.18f, size.Y + 0.12f), Palette.StoneDark.Times(1.1f));
        if (gable <= 0) return;
        using (b.At(new Vector3(0, height, 0), 90))
            b.Extrude(Vector3.Zero, [new(-hz, 0), new(hz, 0), new(0, gable)], size.X, paint.Times(0.96f));
    }

    /// <summary>Merlons round a rectangle of <paramref name="size"/> at the origin's height, with a walk behind them.</summary>
    public static void Battlements(this MeshBuilder b, Vector2 size, Paint? stone = null, float merlon = 0.45f)
    {
        var paint = stone ?? Palette.Stone;
        var hx = size.X / 2;
        var hz = size.Y / 2;
        b.Block(Vector3.Zero, new Vector3(size.X + 0.2f, 0.22f, size.Y + 0.2f), Palette.StoneDark, 0.03f);
        Row(b, new Vector3(-hx, 0.22f, hz), new Vector3(hx, 0.22f, hz), merlon, paint);
        Row(b, new Vector3(-hx, 0.22f, -hz), new Vector3(hx, 0.22f, -hz), merlon, paint);
        Row(b, new Vector3(-hx, 0.22f, -hz), new Vector3(-hx, 0.22f, hz), merlon, paint);
        Row(b, new Vector3(hx, 0.22f, -hz), new Vector3(hx, 0.22f, hz), merlon, paint);
    }

    /// <summary>Merlons standing every other step along a line.</summary>
    public static void Row(MeshBuilder b, Vector3 from, Vector3 to, float merlon, Paint paint)
    {
        var length = Vector3.Distance(from, to);
        var count = Math.Max(2, (int)MathF.Round(length / (merlon * 2)) + 1);
        b.Along(count, from, to, (b, i) => b.Block(Vector3.Zero, new Vector3(merlon, merlon * 1.1f, merlon), paint.Times(1 - (0.04f * (i % 2)))));
    }

    /// <summary>A round battlement of merlons on a corbelled ring, for the top of a round tower.</summary>
    public static void RoundBattlement(this MeshBuilder b, float radius, int merlons, Paint? stone = null)
    {
        var paint = stone ?? Palette.Stone;
        b.Turn([new(radius - 0.25f, -0.35f), new(radius + 0.1f, 0), new(radius + 0.1f, 0.22f)], merlons * 2, Palette.StoneDark);
        b.Around(merlons, radius, (b, i) => b.Block(new Vector3(0, 0.22f, -0.12f), new Vector3(0.42f, 0.5f, 0.3f), paint.Times(1 - (0.04f * (i % 2)))));
    }
}
