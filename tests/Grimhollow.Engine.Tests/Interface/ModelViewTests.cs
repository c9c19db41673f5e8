/*
 * Checks that a ModelView shows nothing until its render texture has an image, then draws that
 * image inside its bounds. The test plays the renderer's part through Textures and reads pixels
 * back from the surface.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Engine.Tests.Interface;

public class ModelViewTests
{
    sealed class Textures : ITextureImages
    {
        public SKImage? Drawn { get; set; }

        /// <summary>
        /// Returns the same image whichever texture is asked for; null means that the camera has
        /// not drawn yet.
        /// </summary>
        public SKImage? Image(RenderTexture texture) => Drawn;
    }

    [Fact]
    public void A_model_view_shows_its_texture_once_the_camera_has_drawn_it()
    {
        var test = new TestGame();
        test.Game.Screen.Resize(1920, 1080);
        var texture = new RenderTexture(256, 256);
        test.Game.Interface.Add(new ModelView(texture) { Size = new Vector2(540, 540) });
        test.Frames(1);
        var textures = new Textures();
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        surface.Canvas.Clear(SKColors.Black);
        test.Game.Interface.Draw(surface.Canvas, textures);
        Assert.Equal(SKColors.Black, Pixel(surface, 960, 540));

        using var red = SKSurface.Create(new SKImageInfo(256, 256));
        red.Canvas.Clear(SKColors.Red);
        textures.Drawn = red.Snapshot();
        test.Game.Interface.Draw(surface.Canvas, textures);
        Assert.Equal(SKColors.Red, Pixel(surface, 960, 540));
        // The view is 540 wide around 960 and so starts at 690; 660 lies outside and keeps the
        // black cleared earlier.
        Assert.Equal(SKColors.Black, Pixel(surface, 960 - 300, 540));
        // Nothing on the widget changes here, yet a frame must move the version on: the picture
        // behind the texture can be new without any widget being touched.
        var version = test.Game.Interface.Version;
        test.Frames(1);
        Assert.NotEqual(version, test.Game.Interface.Version);
    }

    static SKColor Pixel(SKSurface surface, int x, int y)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }
}
