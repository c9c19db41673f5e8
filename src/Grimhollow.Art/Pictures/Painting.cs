using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>A picture of the game's world painted in code, made at its full size on first use and kept.</summary>
public sealed class Painting(string name, Action<SKCanvas, SKSize> paint, int width = 1920, int height = 1080)
{
    SKImage? image;

    public string Name { get; } = name;

    public SKImage Image => image ??= Render();

    SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        paint(surface.Canvas, new SKSize(width, height));
        return surface.Snapshot();
    }

    public override string ToString() => Name;
}
