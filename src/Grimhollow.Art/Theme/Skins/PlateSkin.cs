/*
 * Stacks nested rounded rectangles from back to front, each fill leaving a border of the layer
 * beneath in view, so the order of the calls matters. Every inset is matched by a smaller radius,
 * which keeps the corners concentric.
 */
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>The panel plate: dark plum under a gold edge with a dark rim, lifted off the scene by a soft shadow.</summary>
public sealed class PlateSkin(float radius = 16, bool shadow = true, float edge = 3.5f) : Skin
{
    public override float Bleed => shadow ? 30 : 0;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var r = MathF.Min(radius, rect.Height / 2);
        if (shadow) Paints.Shadow(canvas, rect, r, 7, 6, 120);
        Paints.Fill(canvas, rect, r, new SKColor(0x10, 0x0A, 0x13));
        var gold = Paints.Inset(rect, 1.5f);
        Paints.Edge(canvas, gold, r - 1.5f, edge, ThemeColors.GoldLight, ThemeColors.Gold, ThemeColors.GoldDark);
        var body = Paints.Inset(gold, edge);
        // With the default radius and edge this is 16 - 1.5 - 3.5 = 11. The floor of 2 keeps the
        // last edge's radius, inner - 2, from going negative.
        var inner = MathF.Max(2, r - 1.5f - edge);
        Paints.Gradient(canvas, body, inner, ThemeColors.PlumLight, ThemeColors.Plum, ThemeColors.PlumDeep);
        Paints.Edge(canvas, body, inner, 1.5f, new SKColor(0, 0, 0, 0x90), new SKColor(0, 0, 0, 0x40));
        Paints.Edge(canvas, Paints.Inset(body, 2), inner - 2, 1, new SKColor(255, 240, 220, 0x1C), new SKColor(255, 240, 220, 0x06));
    }
}
