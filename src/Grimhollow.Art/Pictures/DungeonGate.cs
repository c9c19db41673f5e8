/*
 * Paints one fixed scene from back to front: rock, opening, portcullis, arch and pillars, steps,
 * torches, rubble and a last veil of mist. The order of the calls is the depth of the picture, so
 * moving a block changes what hides what. Stonework takes its colour from Torchlit, which measures
 * the distance to the two torch points, and most of it is drawn by Stone. Heights mostly follow
 * the canvas, while widths and many sizes are fixed pixels from the middle, with rubble centred up
 * to 620 pixels out. Shades and rubble use the brushes' own generator.
 */
using SkiaSharp;
using static Grimhollow.Art.Brushes;

namespace Grimhollow.Art;

/// <summary>A dungeon's gate in the rock: a stone arch between two torches, steps going down and a cold light beyond.</summary>
static class DungeonGate
{
    public static void Paint(Brushes b, SKSize size)
    {
        var w = size.Width;
        var h = size.Height;
        var cx = w / 2;
        b.Vertical(new SKRect(0, 0, w, h), [Hex(0x0E0D16), Hex(0x1C1B28), Hex(0x2B2A3A)], [0, 0.6f, 1]);

        // The rock face, warmed by the two torches and lost in the dark away from them.
        SKPoint[] torches = [new(cx - 480, h * 0.46f), new(cx + 480, h * 0.46f)];
        b.Facets(new SKRect(0, 0, w, h), 96, Hex(0x3A394C), (p, c) => Torchlit(torches, p, c));
        // Beyond the gate: depth and a cold spirit light.
        var opening = new List<SKPoint> { new(cx - 270, h * 0.86f) };
        // From pi to two pi the angle runs from the left over the top to the right, because y
        // grows downward; step 8 is the crown at 292 above the centre. The two floor points close
        // the shape.
        for (var i = 0; i <= 16; i++) opening.Add(Arc(cx, h * 0.46f, 272, 292, MathF.PI + (i / 16f * MathF.PI)));
        opening.Add(new SKPoint(cx + 270, h * 0.86f));
        b.Polygon(Hex(0x07070C), [.. opening]);
        // The glows add light, so they have to follow the near-black opening they shine out of.
        b.Glow(cx, h * 0.62f, 330, Hex(0x6FE3E0), 0.55f);
        b.Glow(cx, h * 0.7f, 140, Hex(0xBFFFF8), 0.5f);

        // The portcullis, raised halfway.
        for (var i = 0; i < 7; i++) b.Rect(Hex(0x1A1A22), cx - 230 + (i * 74), h * 0.3f, 12, h * 0.3f);
        for (var i = 0; i < 3; i++) b.Rect(Hex(0x1A1A22), cx - 240, h * 0.36f + (i * 90), 480, 10);
        // Each spike hangs where a bar ends and is 16 wide to the bar's 12, centred on it: -224
        // against -230 plus 6.
        for (var i = 0; i < 7; i++) b.Polygon(Hex(0x2E2E3A), new(cx - 232 + (i * 74), h * 0.6f), new(cx - 216 + (i * 74), h * 0.6f), new(cx - 224 + (i * 74), h * 0.63f));

        // The arch's stones, lighter towards the torches.
        const int stones = 11;
        for (var i = 0; i < stones; i++)
        {
            var a0 = MathF.PI + (i / (float)stones * MathF.PI);
            var a1 = MathF.PI + ((i + 1) / (float)stones * MathF.PI);
            // The torches stand level with the arch's feet, so the end stones get about 0.95 and
            // the top one, where the cosine is zero, gets 0.7.
            var light = 0.7f + (0.25f * MathF.Abs(MathF.Cos((a0 + a1) / 2)));
            // With an odd number of stones both ends of the arch get the same tone.
            var stone = Shade(i % 2 == 0 ? Hex(0x55566B) : Hex(0x4A4B5E), light * b.Random.Range(0.95f, 1.05f));
            var color = Torchlit(torches, Arc(cx, h * 0.46f, 330, 345, (a0 + a1) / 2), stone);
            // The corners go round the wedge, inner, outer, outer, inner; another order would make
            // the outline cross itself.
            Stone(b, color, Arc(cx, h * 0.46f, 270, 290, a0), Arc(cx, h * 0.46f, 390, 400, a0), Arc(cx, h * 0.46f, 390, 400, a1), Arc(cx, h * 0.46f, 270, 290, a1));
        }
        // A step of two visits -1 and 1 only, the left pillar and the right.
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 4; i++)
            {
                // Half a width of 62 puts the pillar from 268 to 392, in line with the arch's 270
                // to 390. Stones of 96 at every 100 leave gaps of four pixels.
                var x = cx + (side * 330);
                var y = h * 0.46f + (i * 100);
                var stone = Torchlit(torches, new SKPoint(x, y + 48), Shade(Hex(0x4E4F63), (0.8f + (i * 0.04f)) * b.Random.Range(0.95f, 1.05f)));
                Stone(b, stone, new(x - 62, y), new(x + 62, y), new(x + 62, y + 96), new(x - 62, y + 96));
            }
        }

        // Steps down into the dark.
        for (var i = 0; i < 5; i++)
        {
            var y = h * 0.86f + (i * 32);
            var half = 260 + (i * 40);
            // Each step is wider and lighter than the one above. Its left corner can stand for the
            // whole step in Torchlit, as the torches are placed evenly about the middle.
            b.Polygon(Torchlit(torches, new SKPoint(cx - half, y), Shade(Hex(0x4A4B5E), 0.75f + (i * 0.06f))), new(cx - half, y), new(cx + half, y), new(cx + half + 20, y + 32), new(cx - half - 20, y + 32));
            b.Rect(Shade(Hex(0x2B2A3A), 0.9f), cx - half - 20, y + 28, (half + 20) * 2, 5);
        }

        // The bowls hang at 0.5 of the height, below the 0.46 the stones are lit from, so that the
        // light comes from the flame: 40 pixels up on a canvas of 1000.
        foreach (var side in (float[])[-1, 1]) Torch(b, cx + (side * 480), h * 0.5f);

        // Bones and rubble by the steps.
        for (var i = 0; i < 9; i++)
        {
            // Both ranges start 320 from the middle, so that even the largest piece, 34 to a side,
            // stays clear of the opening.
            var x = b.Random.Range(0, 1) < 0.5f ? b.Random.Range(cx - 620, cx - 320) : b.Random.Range(cx + 320, cx + 620);
            var y = b.Random.Range(h * 0.9f, h * 0.98f);
            var r = b.Random.Range(14, 34);
            b.Polygon(Shade(Hex(0x4A4B5E), b.Random.Range(0.7f, 1.1f)), new(x - r, y), new(x - (r * 0.3f), y - r), new(x + r, y - (r * 0.4f)), new(x + (r * 0.8f), y + 6), new(x - r, y + 6));
        }
        Skull(b, cx - 430, h * 0.93f);
        Skull(b, cx + 470, h * 0.95f);
        // Comes last so that the cold tint lies over everything in the lowest fifth.
        b.Vertical(new SKRect(0, h * 0.8f, w, h), [Hex(0x6FE3E0).WithAlpha(0), Hex(0x9ADAD8).WithAlpha(0x26)], [0, 1]);
    }

    // A dressed stone: dark mortar round it, a lit upper edge and a shaded lower one.
    static void Stone(Brushes b, SKColor color, params SKPoint[] corners)
    {
        b.Polygon(Hex(0x0E0D14), corners);
        var middle = new SKPoint(0, 0);
        foreach (var c in corners) middle = new SKPoint(middle.X + (c.X / corners.Length), middle.Y + (c.Y / corners.Length));
        var face = new SKPoint[corners.Length];
        // Shrinking to 0.9 about the average of the corners leaves a rim of mortar, 6.2 and 4.8
        // pixels on a pillar stone.
        for (var i = 0; i < corners.Length; i++) face[i] = new SKPoint(middle.X + ((corners[i].X - middle.X) * 0.9f), middle.Y + ((corners[i].Y - middle.Y) * 0.9f));
        b.Polygon(Shade(color, 1.18f), face);
        var inner = new SKPoint[corners.Length];
        // The same shape moved 3 right and 4 down uncovers the lighter face along the top and
        // left. The move has to stay within the mortar rim, or the stone spills over its outline.
        for (var i = 0; i < corners.Length; i++) inner[i] = new SKPoint(face[i].X + 3, face[i].Y + 4);
        b.Polygon(color, inner);
    }

    // Near a torch stone takes on its orange; far from both it sinks towards black.
    static SKColor Torchlit(SKPoint[] torches, SKPoint at, SKColor stone)
    {
        var near = float.MaxValue;
        foreach (var t in torches) near = MathF.Min(near, SKPoint.Distance(at, t));
        // Warmth falls from 1 at the nearest torch to 0 at 520 pixels. At 260 it is 0.5, which
        // gives a shade of 0.825 and 0.0875 of orange; squaring keeps the orange close to the
        // flame.
        var warmth = Math.Clamp(1 - (near / 520), 0, 1);
        var lit = Shade(stone, 0.45f + (0.75f * warmth));
        return Mix(lit, Hex(0xFF9A3C), warmth * warmth * 0.35f);
    }

    static SKPoint Arc(float cx, float cy, float rx, float ry, float angle) => new(cx + (MathF.Cos(angle) * rx), cy + (MathF.Sin(angle) * ry));

    static void Torch(Brushes b, float x, float y)
    {
        // The wide glow goes behind the torch and the small bright one over it, so that the flame
        // itself seems to shine. The y given is the bowl's rim.
        b.Glow(x, y - 40, 300, Hex(0xFF9A3C), 0.45f);
        b.Rect(Hex(0x2A1C14), x - 10, y, 20, 90);
        b.Polygon(Hex(0x1A1A22), new(x - 30, y), new(x + 30, y), new(x + 20, y + 20), new(x - 20, y + 20));
        b.Polygon(Hex(0xFF9A3C), new(x - 26, y), new(x - 6, y - 92), new(x + 4, y - 50), new(x + 18, y - 110), new(x + 28, y));
        b.Polygon(Hex(0xFFD27A), new(x - 14, y), new(x - 2, y - 58), new(x + 8, y - 30), new(x + 14, y - 70), new(x + 18, y));
        b.Glow(x, y - 30, 110, Hex(0xFFE0A0), 0.8f);
    }

    static void Skull(Brushes b, float x, float y)
    {
        var bone = Hex(0xCFC6B0);
        // The sockets must follow the skull and jaw, which would cover them.
        b.Circle(Shade(bone, 0.8f), x, y, 26);
        b.Rect(Shade(bone, 0.75f), x - 16, y + 10, 32, 20);
        b.Circle(Hex(0x15141C), x - 9, y, 7);
        b.Circle(Hex(0x15141C), x + 9, y, 7);
    }
}
