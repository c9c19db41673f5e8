using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>A plate sunk into a panel: one line of a list, a field, a track.</summary>
public sealed class InsetSkin(float radius = 10, SKColor? edge = null, float edgeWidth = 2) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var r = MathF.Min(radius, rect.Height / 2);
        Paints.Gradient(canvas, rect, r, new SKColor(0x1A, 0x13, 0x20), ThemeColors.Inset, new SKColor(0x2A, 0x20, 0x33));
        var e = edge ?? ThemeColors.InsetEdge;
        Paints.Edge(canvas, rect, r, edgeWidth, Paints.Mix(e, SKColors.Black, 0.25f), e, Paints.Mix(e, SKColors.White, 0.12f));
        // A dark line under the top edge sinks the plate into the one around it.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 0x50), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.Save();
        canvas.ClipRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + r + 2));
        canvas.DrawRoundRect(Paints.Inset(rect, edgeWidth + 1), r - edgeWidth, r - edgeWidth, paint);
        canvas.Restore();
    }
}
