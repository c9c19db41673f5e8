/*
 * Checks that the interface paints a skin once and reuses the result, and paints anew when the
 * window size changes. CountingSkin draws nothing and only counts the calls.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Engine.Tests.Interface;

public class SkinCacheTests
{
    sealed class CountingSkin : Skin
    {
        public int Painted { get; private set; }

        public override void Paint(SKCanvas canvas, SKRect rect) => Painted++;
    }

    [Fact]
    public void A_skin_is_painted_once_per_size_and_again_when_the_window_changes()
    {
        var test = new TestGame();
        var skin = new CountingSkin();
        test.Game.Interface.Add(new Image(skin) { Size = new Vector2(400, 200) });
        test.Frames(1);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        for (var i = 0; i < 10; i++) test.Game.Interface.Draw(surface.Canvas, null);
        Assert.Equal(1, skin.Painted);
        test.Game.Screen.Resize(1920, 1080);
        test.Frames(1);
        using var larger = SKSurface.Create(new SKImageInfo(1920, 1080));
        for (var i = 0; i < 10; i++) test.Game.Interface.Draw(larger.Canvas, null);
        // The count runs on across both loops: twenty draws make two paints, one per window size.
        Assert.Equal(2, skin.Painted);
    }
}
