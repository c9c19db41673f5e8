/*
 * Paints the scene from back to front, so the order of the calls decides what hides what: sky and
 * stars, ridges, path, buildings, then the dark pines nearest the viewer. Places are mostly
 * fractions of the canvas, while building and tree sizes are plain pixels, so another canvas size
 * changes how tightly things sit. The scatter comes from the brushes' generator, which starts from
 * a fixed seed; adding or moving a random draw changes the ones after it.
 */
using SkiaSharp;
using static Grimhollow.Art.Brushes;

namespace Grimhollow.Art;

/// <summary>The village at dusk: the head building and its houses under a rose sky, windows lit, pines closing in.</summary>
static class VillageAtDusk
{
    public static void Paint(Brushes b, SKSize size)
    {
        var w = size.Width;
        var h = size.Height;
        b.Vertical(new SKRect(0, 0, w, h), [Hex(0x1B1230), Hex(0x43294F), Hex(0xB4536A), Hex(0xF0934A), Hex(0xF7B965)], [0, 0.3f, 0.52f, 0.64f, 0.7f]);
        // Stars keep to the top 34 percent, clear of the bright horizon; the alpha range must stay
        // below 256 to survive the byte cast.
        for (var i = 0; i < 90; i++) b.Circle(SKColors.White.WithAlpha((byte)b.Random.Range(40, 170)), b.Random.Range(0, w), b.Random.Range(0, h * 0.34f), b.Random.Range(0.8f, 2.2f));
        b.Glow(w * 0.7f, h * 0.6f, 620, Hex(0xFFB060), 0.8f);
        b.Circle(Hex(0xFFD89A), w * 0.7f, h * 0.6f, 70);
        b.Ridge(w, h * 0.55f, 34, 130, h, Hex(0x5B4A7A), 70);
        b.Ridge(w, h * 0.62f, 22, 170, h, Hex(0x3D5048), 60);
        for (var i = 0; i < 40; i++) b.Pine(b.Random.Range(-20, w + 20), h * 0.66f + b.Random.Range(-8, 14), b.Random.Range(50, 90), Hex(0x2C4436), 0.8f);
        b.Ridge(w, h * 0.7f, 10, 150, h, Hex(0x4D6A38), 90);

        // The path up to the head building.
        b.Polygon(Shade(Hex(0xC9A873), 0.72f), new(w * 0.42f, h), new(w * 0.6f, h), new(w * 0.53f, h * 0.84f), new(w * 0.5f, h * 0.74f), new(w * 0.47f, h * 0.74f), new(w * 0.46f, h * 0.84f));
        // The lighter strip lies within the darker path and narrows with it, so the path looks
        // worn along its middle.
        b.Polygon(Shade(Hex(0xC9A873), 0.86f), new(w * 0.46f, h), new(w * 0.52f, h), new(w * 0.5f, h * 0.8f), new(w * 0.485f, h * 0.74f));

        var window = Hex(0xFFB347);
        var light = 0.78f;
        b.Tower(w * 0.37f, h * 0.73f, 70, 230, Hex(0x3F6FB0), light, window);
        b.Tower(w * 0.58f, h * 0.73f, 70, 230, Hex(0x3F6FB0), light, window);
        // The keep rises behind the hall, so the hall is drawn over its foot.
        b.Tower(w * 0.455f, h * 0.62f, 64, 190, Hex(0x3F6FB0), light * 0.9f, window);
        b.House(w * 0.405f, h * 0.74f, 250, 150, Hex(0x3F6FB0), light, window);
        b.Smoke(w * 0.46f, h * 0.47f, Hex(0xD8C8D0));

        b.House(w * 0.17f, h * 0.79f, 160, 100, Hex(0xB5523B), light, window);
        b.House(w * 0.27f, h * 0.84f, 130, 88, Hex(0xD7AE55), light * 1.05f, window);
        b.Tower(w * 0.74f, h * 0.8f, 66, 210, Hex(0x7753B0), light, window);
        b.House(w * 0.8f, h * 0.82f, 170, 105, Hex(0xB5523B), light, window);
        b.House(w * 0.64f, h * 0.88f, 140, 92, Hex(0xB5523B), light * 1.05f, window);
        b.Smoke(w * 0.2f, h * 0.62f, Hex(0xD8C8D0));
        b.Smoke(w * 0.84f, h * 0.65f, Hex(0xD8C8D0));

        b.Ridge(w, h * 0.93f, 14, 120, h, Hex(0x2B3A24), 50);
        // The feet stand 30 pixels below the canvas, so the trunks are cut off by its edge, and
        // only the outer 12 percent on each side is planted, which leaves the village in view.
        for (var i = 0; i < 7; i++)
        {
            b.Pine(b.Random.Range(-60, w * 0.12f), h + 30, b.Random.Range(280, 420), Hex(0x1E2E24), 0.75f);
            b.Pine(b.Random.Range(w * 0.88f, w + 60), h + 30, b.Random.Range(280, 420), Hex(0x1E2E24), 0.75f);
        }
    }
}
