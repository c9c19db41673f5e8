using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>A rounded length of colour with a light top edge: the fills of bars, tracks and sticks' knobs.</summary>
public sealed class BarSkin(SKColor color, float radius = 6, bool round = false) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var r = round ? rect.Height / 2 : MathF.Min(radius, rect.Height / 2);
        Paints.Gradient(canvas, rect, r, Paints.Mix(color, SKColors.White, 0.3f), color, Paints.Mix(color, SKColors.Black, 0.25f));
        var shine = new SKRect(rect.Left + r * 0.5f, rect.Top + (rect.Height * 0.12f), rect.Right - r * 0.5f, rect.Top + (rect.Height * 0.42f));
        Paints.Fill(canvas, shine, MathF.Max(1, r * 0.5f), new SKColor(255, 255, 255, 0x30));
    }
}
