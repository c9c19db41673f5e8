using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>A rounded rectangle of one colour with an optional edge; the plain look and a building block for themes.</summary>
public sealed class FlatSkin(SKColor fill, float radius = 8, SKColor edge = default, float edgeWidth = 0) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        canvas.DrawRoundRect(rect, radius, radius, paint);
        if (edgeWidth <= 0) return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = edgeWidth;
        paint.Color = edge;
        var inset = rect;
        inset.Inflate(-edgeWidth / 2, -edgeWidth / 2);
        canvas.DrawRoundRect(inset, radius, radius, paint);
    }
}
