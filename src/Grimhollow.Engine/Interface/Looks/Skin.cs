using SkiaSharp;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// The painted background of a widget: a plate, a button face, a bar. Skins are drawn once per size
/// into a picture and reused, so they may be as rich as they like.
/// </summary>
public abstract class Skin
{
    /// <summary>How far the painting reaches outside the widget, for shadows and glows.</summary>
    public virtual float Bleed => 0;

    /// <summary>Paints into <paramref name="rect"/>, in interface units with y pointing down.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect rect);
}
