/*
 * Checks sliders, toggles and images, the first two through pointer input and their listeners,
 * images by drawing them and reading pixels back. Each test adds a control and runs a frame before
 * it uses the control's bounds or draws it. The image tests resize the screen to 1920 by 1080 and
 * draw to a surface of that size, so one interface unit is one pixel and the expected points can
 * be worked out by hand.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Engine.Tests.Interface;

public class ControlTests
{
    /// <summary>
    /// Steps two frames because a press and a release sent together are handed out over two.
    /// </summary>
    static void Tap(TestGame test, Vector2 at)
    {
        test.Game.Input.PointerDown(at);
        test.Game.Input.PointerUp(at);
        test.Frames(2);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.2f, 1f)]
    public void Dragging_a_slider_sets_its_value_and_tells_the_listener(float along, float value)
    {
        var test = new TestGame();
        var heard = new List<float>();
        var slider = test.Game.Interface.Add(new Slider(0.25f, heard.Add) { Size = new Vector2(444, 56) });
        test.Frames(1);
        var look = Looks.Plain.Slider;
        // The knob's centre travels from half a knob inside the left edge to half a knob inside
        // the right, so the run is the width less one knob. At 0.5 the knob size cancels out and x
        // is the middle of the slider; at 1.2 x lies past the end of the run and the value stops
        // at 1.
        var run = slider.Bounds.Width - look.KnobSize;
        var x = slider.Bounds.X + (look.KnobSize / 2) + (run * along);
        test.Game.Input.PointerDown(slider.Bounds.Center);
        test.Frames(1);
        test.Game.Input.PointerMove(new Vector2(x, slider.Bounds.Center.Y));
        test.Frames(1);
        Assert.Equal(value, slider.Value, 3);
        // The press in the middle may already have reported a value, so only the last one heard is
        // compared.
        Assert.Equal(value, heard[^1], 3);
    }

    [Fact]
    public void A_tap_flips_a_toggle_and_setting_it_in_code_stays_quiet()
    {
        var test = new TestGame();
        var heard = new List<bool>();
        var toggle = test.Game.Interface.Add(new Toggle(true, heard.Add));
        test.Frames(1);
        Tap(test, toggle.Bounds.Center);
        Assert.False(toggle.IsOn);
        toggle.IsOn = true;
        // Only the tap is heard, with false; the assignment back to true adds nothing.
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// The 1000 by 800 image is centred, covering x 460 to 1460 and y 140 to 940. A radial quarter
    /// shows the upper right, so (1400, 300) is white while the points at the upper left and lower
    /// right stay black. A horizontal quarter ends at 460 + 250 = 710, between 520 and 1000.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Radial, 0.25f, 1400, 300, true)]
    [InlineData(FillMode.Radial, 0.25f, 520, 300, false)]
    [InlineData(FillMode.Radial, 0.25f, 1400, 780, false)]
    [InlineData(FillMode.Horizontal, 0.25f, 520, 540, true)]
    [InlineData(FillMode.Horizontal, 0.25f, 1000, 540, false)]
    public void A_partly_filled_image_shows_only_its_filled_part(FillMode mode, float fill, int x, int y, bool shown)
    {
        var test = new TestGame();
        test.Game.Screen.Resize(1920, 1080);
        test.Game.Interface.Add(new Image(new FlatSkin(SKColors.White, 0)) { Size = new Vector2(1000, 800), FillMode = mode, Fill = fill });
        test.Frames(1);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        surface.Canvas.Clear(SKColors.Black);
        test.Game.Interface.Draw(surface.Canvas, null);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        Assert.Equal(shown ? SKColors.White : SKColors.Black, pixels.GetPixelColor(x, y));
    }

    [Fact]
    public void A_picture_covers_its_image_and_keeps_its_shape()
    {
        var test = new TestGame();
        test.Game.Screen.Resize(1920, 1080);
        using var stripes = SKSurface.Create(new SKImageInfo(200, 100));
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];
        using (var paint = new SKPaint())
            for (var i = 0; i < 4; i++) { paint.Color = colors[i]; stripes.Canvas.DrawRect(i * 50, 0, 50, 100, paint); }
        using var picture = stripes.Snapshot();
        test.Game.Interface.Add(new Image { Picture = picture, Size = new Vector2(400, 400) });
        test.Frames(1);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        test.Game.Interface.Draw(surface.Canvas, null);
        using var shot = surface.Snapshot();
        using var pixels = shot.PeekPixels();
        // Covering 400 by 400 scales the 200 by 100 picture by 4 to 800 by 400 and crops 200 from
        // each side. Red and yellow fall away, lime runs from 760 to 960 and blue from 960 to
        // 1160. Squeezing the picture instead would put red at 810.
        Assert.Equal(SKColors.Lime, pixels.GetPixelColor(960 - 150, 540));
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(960 + 150, 540));
        // This point is 10 below the image's top edge at 340 and would be bare if the picture were
        // fitted inside instead of covering.
        Assert.Equal(SKColors.Lime, pixels.GetPixelColor(960 - 150, 540 - 190));
    }
}
