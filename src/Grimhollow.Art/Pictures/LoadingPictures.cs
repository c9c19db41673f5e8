using Grimhollow.Engine;
using SkiaSharp;

namespace Grimhollow.Art;

/// <summary>The pictures of the game's world that the loading overlay and the start screen show.</summary>
public static class LoadingPictures
{
    public static Painting VillageAtDusk { get; } = Make("village-at-dusk", Art.VillageAtDusk.Paint, 11);

    public static Painting DungeonGate { get; } = Make("dungeon-gate", Art.DungeonGate.Paint, 23);

    public static Painting WorldHills { get; } = Make("world-hills", Art.WorldHills.Paint, 37);

    public static IReadOnlyList<Painting> All { get; } = [VillageAtDusk, DungeonGate, WorldHills];

    static Painting Make(string name, Action<Brushes, SKSize> paint, ulong seed) => new(name, (canvas, size) =>
    {
        using var brushes = new Brushes(canvas, new Rng(seed));
        paint(brushes, size);
        Vignette(canvas, size);
    });

    // Darker corners hold the eye on the middle, where the bar and the title are not.
    static void Vignette(SKCanvas canvas, SKSize size)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(size.Width / 2, size.Height * 0.45f), size.Width * 0.72f,
            [SKColors.Transparent, SKColors.Transparent, new SKColor(0x0A, 0x05, 0x0E, 0xA0)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, size.Width, size.Height, paint);
    }
}
