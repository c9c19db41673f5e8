/*
 * Paints landscape pieces as flat polygons through Rect, Polygon, Glow and Puff, which the rest of
 * the class defines over one canvas and one paint. Coordinates are canvas pixels with y growing
 * downward, so heights are subtracted from baseY, the line a shape stands on. Nothing is sorted or
 * kept: what is drawn later covers what came before, so callers paint from far to near, and each
 * method orders its own parts the same way. Ridge and LeafyTree also draw from the shared random
 * generator, so adding or moving such a call changes the random shapes that follow it.
 */
using SkiaSharp;

namespace Grimhollow.Art;

// The shapes the world is made of, each built from the plain strokes: hills, trees, houses, towers and smoke.
sealed partial class Brushes
{
    /// <summary>
    /// A range of hills from its ridge down to <paramref name="bottom"/>, broken into facets that the
    /// light from the left brightens where they face it.
    /// </summary>
    public void Ridge(float width, float baseY, float amplitude, float step, float bottom, SKColor color, float depth = 80)
    {
        // The three extra points start the range one step left of zero and, before the sideways
        // shift, carry it past the right edge.
        var count = (int)(width / step) + 3;
        var ridge = new SKPoint[count];
        var under = new SKPoint[count];
        var y = baseY;
        for (var i = 0; i < count; i++)
        {
            // Each height starts from the one before, so the ridge wanders instead of jumping. The
            // clamp lets it climb further than it sinks: with baseY 500 and amplitude 50 it stays
            // between 390 and 550.
            y = Math.Clamp(y + random.Range(-amplitude, amplitude), baseY - (amplitude * 2.2f), baseY + amplitude);
            // A shift of at most 0.3 of a step leaves neighbours at least 0.4 of a step apart, so
            // the ridge never folds back on itself.
            ridge[i] = new SKPoint((i - 1) * step + random.Range(-step * 0.3f, step * 0.3f), y);
            under[i] = new SKPoint(ridge[i].X + random.Range(-step * 0.4f, step * 0.4f), y + depth + random.Range(0, depth * 0.6f));
        }
        // The plain body goes down first, so that the facets are painted over it.
        Rect(Shade(color, 0.8f), -10, baseY, width + 20, bottom - baseY);
        for (var i = 0; i + 1 < count; i++)
        {
            // Positive when the next point is higher. Such a slope climbs to the right and so
            // faces the light on the left.
            var rise = ridge[i].Y - ridge[i + 1].Y;
            // Slope becomes brightness between 0.72 and 1.28: a rise of 20 over a step of 40 gives
            // 1 + 0.5 * 0.35 = 1.175.
            var lit = 1 + Math.Clamp(rise / step, -0.8f, 0.8f) * 0.35f;
            // Two triangles fill the band between ridge and under, and a darker quad runs from
            // there to the bottom. They share their corners, so the random shades differ but the
            // outlines meet.
            Polygon(Shade(color, lit * random.Range(0.95f, 1.05f)), ridge[i], ridge[i + 1], under[i]);
            Polygon(Shade(color, (lit * 0.9f) * random.Range(0.93f, 1.02f)), under[i], ridge[i + 1], under[i + 1]);
            Polygon(Shade(color, 0.82f * random.Range(0.95f, 1.04f)), under[i], under[i + 1], new SKPoint(under[i + 1].X, bottom), new SKPoint(under[i].X, bottom));
        }
    }

    /// <summary>A pine of stacked cones, each split into a lit and a shaded half.</summary>
    public void Pine(float x, float baseY, float height, SKColor color, float light = 1)
    {
        // The trunk reaches 0.12 of the height, just into the lowest cone, which starts at 0.1.
        Rect(Hex(0x3A2616), x - (height * 0.03f), baseY - (height * 0.12f), height * 0.06f, height * 0.12f);
        for (var tier = 0; tier < 3; tier++)
        {
            // The cones span 0.1 to 0.52, 0.34 to 0.76 and 0.58 to 1 of the height, so each
            // overlaps the one below and the tip stands exactly at the full height. A change to
            // one factor has to keep both.
            var bottom = baseY - (height * (0.1f + (tier * 0.24f)));
            var top = bottom - (height * 0.42f);
            var half = height * (0.3f - (tier * 0.07f));
            var shade = 1 - (tier * 0.04f);
            Polygon(Shade(color, 1.12f * light * shade), new(x, top), new(x, bottom + (half * 0.12f)), new(x - half, bottom));
            Polygon(Shade(color, 0.78f * light * shade), new(x, top), new(x + half, bottom), new(x, bottom + (half * 0.12f)));
        }
    }

    /// <summary>A leafy tree: a faceted crown on a short trunk.</summary>
    public void LeafyTree(float x, float baseY, float size, SKColor color, float light = 1)
    {
        Rect(Hex(0x4A3020), x - (size * 0.05f), baseY - (size * 0.4f), size * 0.1f, size * 0.4f);
        var cy = baseY - (size * 0.72f);
        var r = size * 0.42f;
        var corners = new SKPoint[7];
        for (var i = 0; i < corners.Length; i++)
        {
            var a = (i / (float)corners.Length * MathF.Tau) - 1.2f;
            // The corners are fixed before any facet is drawn, because neighbouring facets share
            // them.
            corners[i] = new SKPoint(x + (MathF.Cos(a) * r * random.Range(0.85f, 1.05f)), cy + (MathF.Sin(a) * r * 0.9f * random.Range(0.85f, 1.05f)));
        }
        // Moving the hub up and to the left makes the lit facets smaller and the crown look round.
        var center = new SKPoint(x - (r * 0.15f), cy - (r * 0.15f));
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            // Measured from the edge's middle to the crown's: an edge one radius to the left gains
            // 0.3, one radius above gains 0.25, and the opposite sides lose as much.
            var facing = -((a.X + b.X) / 2 - x) / r * 0.3f - (((a.Y + b.Y) / 2) - cy) / r * 0.25f;
            Polygon(Shade(color, (1 + facing) * light * random.Range(0.95f, 1.05f)), center, a, b);
        }
    }

    /// <summary>A timber house seen at an angle: a plastered front, a shaded side, a roof of two planes and lit windows.</summary>
    public void House(float x, float baseY, float width, float height, SKColor roof, float light, SKColor window)
    {
        // Here x is the front's left corner. The side wall adds 0.45 of the width to the right and
        // its far end is lifted by 0.35 of that, so a front of 100 takes 45 more pixels and rises
        // 15.75.
        var wall = Hex(0xEBDDBF);
        var side = width * 0.45f;
        var ridge = height * 0.75f;
        // Front gable wall, then the side wall going back to the right.
        Polygon(Shade(wall, 0.95f * light), new(x, baseY), new(x + width, baseY), new(x + width, baseY - height), new(x + (width / 2), baseY - height - ridge), new(x, baseY - height));
        Polygon(Shade(wall, 0.62f * light), new(x + width, baseY), new(x + width + side, baseY - (side * 0.35f)), new(x + width + side, baseY - height - (side * 0.35f)), new(x + width, baseY - height));
        var timber = Shade(Hex(0x5B3A24), light);
        Rect(timber, x, baseY - height - 4, width, 7);
        Rect(timber, x - 2, baseY - height, 6, height);
        Rect(timber, x + width - 4, baseY - height, 6, height);
        // The side plane comes before the front one, which overlaps it along the slope they share.
        Polygon(Shade(roof, 0.75f * light), new(x + (width / 2), baseY - height - ridge), new(x + (width / 2) + side, baseY - height - ridge - (side * 0.35f)),
            new(x + width + side + 8, baseY - height - (side * 0.35f) + 4), new(x + width + 8, baseY - height + 4));
        Polygon(Shade(roof, 1.05f * light), new(x - 8, baseY - height + 4), new(x + (width / 2), baseY - height - ridge - 6), new(x + width + 8, baseY - height + 4));
        Polygon(Shade(roof, 0.55f * light), new(x - 8, baseY - height + 4), new(x + width + 8, baseY - height + 4), new(x + width + 8, baseY - height + 12), new(x - 8, baseY - height + 12));
        var w = width * 0.2f;
        // With a width of 100 the panes cover 18 to 38 and 62 to 82, and the door drawn below fits
        // between them from 39 to 61. The window colour is not scaled by light, so panes stay
        // bright on a dim house.
        Window(x + (width * 0.18f), baseY - (height * 0.62f), w, w * 1.2f, window);
        Window(x + width - (width * 0.18f) - w, baseY - (height * 0.62f), w, w * 1.2f, window);
        Rect(Shade(Hex(0x5B3A24), 0.8f * light), x + (width / 2) - (w * 0.55f), baseY - (height * 0.5f), w * 1.1f, height * 0.5f);
    }

    public void Window(float x, float y, float width, float height, SKColor glow)
    {
        // The frame is a larger rectangle under the pane and shows as a border of two pixels.
        Rect(Hex(0x2A1A10), x - 2, y - 2, width + 4, height + 4);
        Rect(glow, x, y, width, height);
        // Only a visible colour with strong red gets a halo. The alpha test is needed because the
        // halo sets its own alpha and would show even round a transparent pane.
        if (glow.Alpha > 0 && glow.Red > 200) Glow(x + (width / 2), y + (height / 2), width * 2.6f, glow.WithAlpha(0x70));
    }

    /// <summary>A round stone tower with a faceted cone roof.</summary>
    public void Tower(float x, float baseY, float width, float height, SKColor roof, float light, SKColor window)
    {
        var stone = Hex(0x8C8E96);
        float[] bands = [0.75f, 0.95f, 1.08f, 0.9f, 0.68f];
        var band = width / bands.Length;
        // One extra pixel of width lets each band run under the next, so no seam shows between
        // them.
        for (var i = 0; i < bands.Length; i++) Rect(Shade(stone, bands[i] * light), x + (i * band), baseY - height, band + 1, height);
        var top = baseY - height;
        var cone = width * 1.3f;
        var peak = new SKPoint(x + (width / 2), top - cone);
        var rim = width * 0.14f;
        float[] slices = [0.7f, 0.95f, 1.12f, 0.85f, 0.6f];
        // The roof overhangs by 0.14 of the width on both sides: a tower of 100 gets five slices
        // of 25.6, from -14 to 114, all meeting at the peak.
        var slice = (width + (2 * rim)) / slices.Length;
        for (var i = 0; i < slices.Length; i++)
            Polygon(Shade(roof, slices[i] * light), peak, new(x - rim + (i * slice), top + 6), new(x - rim + ((i + 1) * slice), top + 6));
        Window(x + (width * 0.4f), baseY - (height * 0.65f), width * 0.2f, width * 0.3f, window);
    }

    /// <summary>A faint column of smoke leaning with the wind, in soft puffs.</summary>
    public void Smoke(float x, float y, SKColor color)
    {
        for (var i = 0; i < 8; i++)
        {
            // The lean grows with the square of the index while the rise is even, so the column
            // bends. The last puff sits 107.8 right and 210 up, with radius 77 and alpha 20; more
            // than ten puffs would take the alpha below zero.
            var r = 14 + (i * 9);
            Puff(x + (i * i * 2.2f), y - (i * 30), r, color.WithAlpha((byte)(90 - (i * 10))));
        }
    }
}
