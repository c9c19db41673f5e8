using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>
/// A raised button face in one colour: a glossy top, a darker lip below and a fine edge. Made in
/// four states from one colour, so every button family shows hover, press and disabled alike.
/// </summary>
public sealed class FaceSkin(SKColor color, float radius = 16, float lip = 5, SKColor? edge = null) : Skin
{
    public override float Bleed => 14;

    /// <summary>The four faces of a button of <paramref name="color"/>: normal, hover, pressed, disabled.</summary>
    public static (Skin Normal, Skin Hover, Skin Pressed, Skin Disabled) States(SKColor color, float radius = 16, SKColor? edge = null) => (
        new FaceSkin(color, radius, 5, edge),
        new FaceSkin(Paints.Mix(color, SKColors.White, 0.14f), radius, 5, edge),
        new FaceSkin(Paints.Mix(color, SKColors.Black, 0.18f), radius, 2, edge),
        new FaceSkin(Paints.Mix(Grey(color), ThemeColors.Plum, 0.45f), radius, 4, ThemeColors.InsetEdge));

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var r = MathF.Min(radius, rect.Height / 2);
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - lip);
        Paints.Shadow(canvas, rect, r, 4, 3, 130);
        var dark = Paints.Mix(color, SKColors.Black, 0.45f);
        Paints.Fill(canvas, rect, r, Paints.Mix(color, SKColors.Black, 0.7f));
        Paints.Fill(canvas, Paints.Inset(new SKRect(rect.Left, rect.Top + 2, rect.Right, rect.Bottom), 1.5f), r, dark);
        var body = Paints.Inset(face, 1.5f);
        Paints.Gradient(canvas, body, r - 1.5f, Paints.Mix(color, SKColors.White, 0.28f), color, Paints.Mix(color, SKColors.Black, 0.12f));
        var rim = edge ?? Paints.Mix(color, SKColors.White, 0.45f);
        Paints.Edge(canvas, body, r - 1.5f, 1.5f, rim.WithAlpha(0xD0), rim.WithAlpha(0x30));
        // The gloss: a soft light band over the upper half.
        var gloss = new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.MidY);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(Paints.Inset(body, 3), MathF.Max(1, r - 4.5f)), SKClipOperation.Intersect, true);
        Paints.Gradient(canvas, gloss, MathF.Max(2, r - 4), new SKColor(255, 255, 255, 0x38), new SKColor(255, 255, 255, 0x04));
        canvas.Restore();
    }

    static SKColor Grey(SKColor c)
    {
        var y = (byte)((c.Red * 0.3f) + (c.Green * 0.59f) + (c.Blue * 0.11f));
        return new SKColor(y, y, y, c.Alpha);
    }
}
