/*
 * Draws flat shapes and soft gradients straight onto a canvas it is given, and supplies the colour
 * helpers that go with them. One paint and one path builder serve all strokes, so each stroke
 * resets the paint before setting what it needs, and an instance can't be used by two threads at
 * once. Rect and Facets end in Polygon, while Vertical, Glow and Puff lay a gradient shader that
 * lives only for the call. Dispose ends the use of the instance but leaves the canvas to its
 * owner.
 */
using Grimhollow.Engine;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>
/// The strokes the loading pictures are painted with, in the game's faceted look: flat-shaded
/// facets lit from one side, glows for fire and windows, and a few shapes the world is made of.
/// </summary>
sealed partial class Brushes(SKCanvas canvas, Rng random) : IDisposable
{
    /// <summary>
    /// Reset also clears antialiasing, which is why strokes with hard edges switch it on again
    /// after it.
    /// </summary>
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPathBuilder path = new();

    public SKCanvas Canvas => canvas;

    /// <summary>
    /// The same generator that jitters the facets, so a caller's draws and the strokes' own advance
    /// one sequence.
    /// </summary>
    public Rng Random => random;

    /// <summary>
    /// Takes 0xRRGGBB and gives an opaque colour: 0xFF9A3C becomes 255, 154, 60. The casts keep the
    /// low eight bits, so anything above the red byte is dropped.
    /// </summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Darker below 1, lighter above it.</summary>
    public static SKColor Shade(SKColor c, float f) => f < 1 ? Paints.Mix(SKColors.Black.WithAlpha(c.Alpha), c, Math.Max(0, f)) : Paints.Mix(c, SKColors.White.WithAlpha(c.Alpha), Math.Min(1, f - 1));

    public static SKColor Mix(SKColor a, SKColor b, float t) => Paints.Mix(a, b, t);

    /// <summary>
    /// Stops pair with colours by index and run from 0 at the rectangle's top to 1 at its bottom.
    /// </summary>
    public void Vertical(SKRect rect, SKColor[] colors, float[] stops)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors, stops, SKShaderTileMode.Clamp);
        paint.Reset();
        paint.Shader = shader;
        canvas.DrawRect(rect, paint);
        // Let go of the shader before the using disposes it, as the paint lives on.
        paint.Shader = null;
    }

    /// <summary>Light that fades out from its middle: the sun, a torch, a window at night.</summary>
    public void Glow(float x, float y, float radius, SKColor color, float strength = 1)
    {
        // An opaque colour at strength 0.45 has alpha 114 in the middle, 40 at 0.35 of the radius
        // and 0 at the rim. The product is cast to a byte, so alpha times strength must not pass
        // 255.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            [color.WithAlpha((byte)(color.Alpha * strength)), color.WithAlpha((byte)(color.Alpha * strength * 0.35f)), color.WithAlpha(0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        paint.Reset();
        paint.Shader = shader;
        // Plus adds the colour to what lies beneath, so glows only brighten, and overlapping ones
        // build up.
        paint.BlendMode = SKBlendMode.Plus;
        canvas.DrawCircle(x, y, radius, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Shader = null;
    }

    /// <summary>
    /// Needs at least one point, as the first is read without a check. The outline is closed here,
    /// so callers don't repeat it.
    /// </summary>
    public void Polygon(SKColor color, params SKPoint[] points)
    {
        path.Reset();
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++) path.LineTo(points[i]);
        path.Close();
        // Detach hands over the finished path and leaves the builder empty for the next shape; the
        // path itself is released after drawing.
        using var shape = path.Detach();
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        canvas.DrawPath(shape, paint);
    }

    public void Rect(SKColor color, float x, float y, float width, float height) => Polygon(color, new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height));

    public void Circle(SKColor color, float x, float y, float radius)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Puff(float x, float y, float radius, SKColor color)
    {
        // Unlike Glow this blends normally, so a dark colour can darken what is behind it.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, color.WithAlpha((byte)(color.Alpha / 2)), color.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        paint.Reset();
        paint.Shader = shader;
        canvas.DrawCircle(x, y, radius, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Fills <paramref name="area"/> with a mesh of triangles on a jittered grid, each shaded by
    /// <paramref name="light"/> at its middle and a little at random: rock faces, meadows.
    /// </summary>
    public void Facets(SKRect area, float cell, SKColor color, Func<SKPoint, SKColor, SKColor> light)
    {
        // Rounding up and adding one carries the mesh past the right and bottom edges: a width of
        // 1000 with cells of 96 gives 12 columns, ending at 1152. Nothing clips the surplus.
        var columns = (int)MathF.Ceiling(area.Width / cell) + 1;
        var rows = (int)MathF.Ceiling(area.Height / cell) + 1;
        var points = new SKPoint[columns + 1, rows + 1];
        for (var c = 0; c <= columns; c++)
        {
            for (var r = 0; r <= rows; r++)
            {
                var edge = c == 0 || r == 0 || c == columns || r == rows;
                // Below half a cell, so neighbouring points keep their order and at least 0.24 of
                // a cell between them. The border stays straight.
                var jitter = edge ? 0 : cell * 0.38f;
                points[c, r] = new SKPoint(area.Left + (c * cell) + random.Range(-jitter, jitter), area.Top + (r * cell) + random.Range(-jitter, jitter));
            }
        }
        for (var c = 0; c < columns; c++)
        {
            for (var r = 0; r < rows; r++)
            {
                var a = points[c, r];
                var b = points[c + 1, r];
                var d = points[c, r + 1];
                var e = points[c + 1, r + 1];
                // Both triangles share the diagonal from a to e; the different tilts make it show
                // as a crease.
                Facet(light, color, a, b, e, 1.04f);
                Facet(light, color, a, e, d, 0.94f);
            }
        }
    }

    void Facet(Func<SKPoint, SKColor, SKColor> light, SKColor color, SKPoint a, SKPoint b, SKPoint c, float tilt)
    {
        // The light is asked once, at the middle, so the whole triangle gets one flat colour.
        var middle = new SKPoint((a.X + b.X + c.X) / 3, (a.Y + b.Y + c.Y) / 3);
        Polygon(light(middle, Shade(color, tilt * random.Range(0.9f, 1.08f))), a, b, c);
    }

    public void Dispose()
    {
        paint.Dispose();
        path.Dispose();
    }
}
