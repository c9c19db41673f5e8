using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>
/// A picture of the game's world painted in code at its full size, once, and kept. Painting one
/// takes a good part of a second, so it may be started early on a worker thread.
/// </summary>
public sealed class Painting(string name, Action<SKCanvas, SKSize> paint, int width = 1920, int height = 1080)
{
    Task<SKImage>? making;

    public string Name { get; } = name;

    /// <summary>The picture; painted now if it was not started before, else waited for.</summary>
    public SKImage Image => (making ??= Task.FromResult(Render())).Result;

    /// <summary>Starts painting on a worker thread, so that the picture is ready by the time it is shown.</summary>
    public void Prepare() => making ??= Task.Run(Render);

    SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        paint(surface.Canvas, new SKSize(width, height));
        return surface.Snapshot();
    }

    public override string ToString() => Name;
}
