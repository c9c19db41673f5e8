/*
 * Paints the daylight landscape from far to near in its broad layers, then sets the road, bridge,
 * marchers, city and tents on top. Paint fixes the layout and hands the repeated shapes to Peaks,
 * Forest, Rock and Banner, which draw through the same brushes. Anchors are fractions of the
 * canvas but most object sizes are pixels, so moving one thing often means moving what stands on
 * it. The helpers and loops share one random sequence, so an extra draw in one changes the scatter
 * in later ones.
 */
using SkiaSharp;
using static Grimhollow.Art.Brushes;

namespace Grimhollow.Art;

/// <summary>The world map's hills in daylight: snowy peaks, forests, a river, a city under banners and a column marching.</summary>
static class WorldHills
{
    public static void Paint(Brushes b, SKSize size)
    {
        var w = size.Width;
        var h = size.Height;
        b.Vertical(new SKRect(0, 0, w, h), [Hex(0x6C9BD0), Hex(0xA9CBE6), Hex(0xDCE4E0)], [0, 0.26f, 0.4f]);
        b.Glow(w * 0.22f, h * 0.12f, 420, Hex(0xFFF1C0), 0.6f);
        Peaks(b, w, h * 0.36f);
        b.Ridge(w, h * 0.38f, 26, 140, h, Hex(0x6E9A52), 60);
        for (var i = 0; i < 60; i++) b.Pine(b.Random.Range(0, w), h * 0.43f + b.Random.Range(-6, 20), b.Random.Range(30, 50), Hex(0x3E6B3A));
        b.Ridge(w, h * 0.5f, 22, 190, h, Hex(0x7AA84E), 80);
        // The meadows in front, a mesh of green facets brightening towards the viewer.
        b.Facets(new SKRect(0, h * 0.6f, w, h), 120, Hex(0x7AA84E), (p, c) => Shade(c, 0.8f + (0.3f * ((p.Y / h) - 0.6f) / 0.4f)));

        // A river winding from the hills to the front, between sandy banks.
        b.Polygon(Hex(0xB9B07A), new(w * 0.575f, h * 0.5f), new(w * 0.625f, h * 0.5f), new(w * 0.575f, h * 0.64f), new(w * 0.72f, h * 0.82f), new(w * 0.68f, h), new(w * 0.53f, h), new(w * 0.58f, h * 0.84f), new(w * 0.48f, h * 0.66f));
        // The water repeats the bank's outline slightly inside it, leaving sand on both sides.
        // Points run down the right bank and back up the left; keep that order, or the outline
        // crosses itself.
        b.Polygon(Hex(0x4F86B8), new(w * 0.58f, h * 0.5f), new(w * 0.61f, h * 0.5f), new(w * 0.56f, h * 0.64f), new(w * 0.7f, h * 0.82f), new(w * 0.66f, h), new(w * 0.55f, h), new(w * 0.6f, h * 0.84f), new(w * 0.5f, h * 0.66f));
        b.Polygon(Hex(0x8CC0E6), new(w * 0.585f, h * 0.55f), new(w * 0.575f, h * 0.6f), new(w * 0.54f, h * 0.65f), new(w * 0.56f, h * 0.64f));

        Forest(b, w * 0.12f, h * 0.7f, 260, 26);
        Forest(b, w * 0.86f, h * 0.66f, 220, 22);
        Forest(b, w * 0.36f, h * 0.9f, 200, 16);

        // Rocks come before the road and bridge, so one that lands there is covered instead of
        // blocking the way.
        for (var i = 0; i < 12; i++) Rock(b, b.Random.Range(0, w), b.Random.Range(h * 0.62f, h * 0.98f), b.Random.Range(14, 34));

        // The road from the city, and a column marching along it.
        var road = Hex(0xC9A873);
        // The road runs on to 1.05 of the width, so its end stays outside the picture.
        b.Polygon(road, new(w * 0.3f, h * 0.62f), new(w * 0.33f, h * 0.62f), new(w * 0.52f, h * 0.78f), new(w * 1.05f, h * 0.87f), new(w * 1.05f, h * 0.9f), new(w * 0.5f, h * 0.81f));
        // A bridge of planks where the road crosses the river.
        var deck = Hex(0x7A5232);
        b.Polygon(deck, new(w * 0.565f, h * 0.786f), new(w * 0.715f, h * 0.811f), new(w * 0.715f, h * 0.846f), new(w * 0.565f, h * 0.821f));
        // Seven posts, both ends included, follow the deck's upper edge: at i = 6 the steps add
        // 0.15 of the width and about 0.025 of the height, which reaches its right corner. Change
        // the deck and these steps together.
        for (var i = 0; i <= 6; i++)
        {
            var x = (w * 0.565f) + (i * w * 0.025f);
            var y = (h * 0.786f) + (i * h * 0.0042f);
            b.Rect(Shade(deck, 0.6f), x, y - 16, 5, 18);
        }
        // The rail is drawn after the posts so that it passes in front of them, and it has the
        // same slope as the deck.
        b.Polygon(Shade(deck, 1.2f), new(w * 0.565f, h * 0.773f), new(w * 0.715f, h * 0.798f), new(w * 0.715f, h * 0.804f), new(w * 0.565f, h * 0.779f));

        for (var i = 0; i < 6; i++)
        {
            // The float divisor matters, as whole-number division would put all six marchers in
            // one spot. Here t runs from 0 to 5/6, so the last stands at about 0.717 of the width,
            // behind the standard at 0.77.
            var t = i / 6f;
            var x = (w * 0.55f) + (t * w * 0.2f);
            var y = (h * 0.805f) + (t * h * 0.04f);
            b.Circle(Hex(0x3F6FB0), x, y - 12, 7);
            b.Rect(Hex(0x2B3550), x - 5, y - 6, 10, 14);
        }
        b.Rect(Hex(0x5B3A24), w * 0.77f, h * 0.8f, 4, 40);
        b.Polygon(Hex(0x3F6FB0), new(w * 0.772f, h * 0.8f), new(w * 0.8f, h * 0.81f), new(w * 0.772f, h * 0.825f));

        // The city on its hill, banners flying.
        var light = 1.1f;
        var window = Hex(0x5A3A24);
        b.Tower(w * 0.22f, h * 0.6f, 50, 160, Hex(0x3F6FB0), light, window);
        b.House(w * 0.255f, h * 0.61f, 140, 90, Hex(0xB5523B), light, window);
        b.House(w * 0.16f, h * 0.63f, 100, 70, Hex(0xD7AE55), light, window);
        b.Tower(w * 0.34f, h * 0.62f, 44, 130, Hex(0x3F6FB0), light, window);
        // Banner takes the top of the pole, so the offset is measured up from the tower's base:
        // 230 less the pole's 80 puts its foot 150 pixels above that base. Move it along with the
        // tower.
        Banner(b, w * 0.233f, h * 0.6f - 230, Hex(0xB5523B));
        Banner(b, w * 0.35f, h * 0.62f - 190, Hex(0xD7AE55));

        // A camp of tents in a clearing.
        for (var i = 0; i < 3; i++)
        {
            // Tents are 80 pixels wide but 70 apart, so neighbours overlap by 10, and the middle
            // one stands 24 pixels lower to break the row.
            var x = (w * 0.78f) + (i * 70);
            var y = h * 0.6f + ((i % 2) * 24);
            b.Polygon(Shade(Hex(0xEBDDBF), 1.05f), new(x, y - 60), new(x - 40, y), new(x, y));
            b.Polygon(Shade(Hex(0xEBDDBF), 0.75f), new(x, y - 60), new(x, y), new(x + 40, y));
        }
    }

    static void Peaks(Brushes b, float w, float baseY)
    {
        // Starts and ends beyond the canvas so that the range has no visible edge. The random step
        // makes the number of peaks, and so of draws, depend on the width.
        for (var x = -100f; x < w + 100; x += b.Random.Range(180, 280))
        {
            var height = b.Random.Range(120, 280);
            var half = height * b.Random.Range(0.7f, 1);
            var peak = new SKPoint(x + b.Random.Range(-20, 20), baseY - height);
            // Far peaks fade into the sky's haze.
            var rock = Mix(Hex(0x8C8E96), Hex(0xA9CBE6), b.Random.Range(0.2f, 0.45f));
            // The light left face and dark right face share the edge from the summit to x, which
            // gives the peak its ridge.
            b.Polygon(Shade(rock, 1.1f), peak, new(x - half, baseY), new(x, baseY));
            b.Polygon(Shade(rock, 0.78f), peak, new(x, baseY), new(x + half, baseY));
            var cap = 0.3f;
            // The snow's inner corner reaches only 0.8 as far down as the outer ones, for a jagged
            // edge: with height 200 and half 160, the outer corner is 48 across and 60 down, the
            // inner one 48 down.
            b.Polygon(Hex(0xF4F2EE), peak, new(peak.X - (half * cap), peak.Y + (height * cap)), new(peak.X, peak.Y + (height * cap * 0.8f)));
            b.Polygon(Hex(0xC9CCD6), peak, new(peak.X, peak.Y + (height * cap * 0.8f)), new(peak.X + (half * cap), peak.Y + (height * cap)));
        }
    }

    static void Forest(Brushes b, float x, float y, float spread, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The spread is the full width of the wood, and its depth is 0.3 of that: 260 scatters
            // trees 130 to each side and 39 up or down.
            var px = x + b.Random.Range(-spread / 2, spread / 2);
            var py = y + b.Random.Range(-spread * 0.15f, spread * 0.15f);
            // One tree in three is leafy, starting with the first, so a count of 26 gives 9 leafy
            // trees and 17 pines.
            if (i % 3 == 0) b.LeafyTree(px, py, b.Random.Range(50, 80), Hex(0x5E9144));
            else b.Pine(px, py, b.Random.Range(60, 100), Hex(0x3E6B3A));
        }
    }

    static void Rock(Brushes b, float x, float y, float r)
    {
        var stone = Hex(0x8C8E96);
        // The point (x, y) is the middle of the rock's foot and r both its half width and its
        // height; the two faces meet along a shared edge, so change its points in both.
        b.Polygon(Shade(stone, 1.1f), new(x - r, y), new(x - (r * 0.4f), y - r), new(x + (r * 0.2f), y - (r * 0.8f)), new(x, y));
        b.Polygon(Shade(stone, 0.75f), new(x, y), new(x + (r * 0.2f), y - (r * 0.8f)), new(x + r, y - (r * 0.2f)), new(x + (r * 0.8f), y));
    }

    static void Banner(Brushes b, float x, float y, SKColor color)
    {
        b.Rect(Hex(0x5B3A24), x, y, 5, 80);
        b.Polygon(color, new(x + 5, y), new(x + 60, y + 12), new(x + 5, y + 30));
    }
}
