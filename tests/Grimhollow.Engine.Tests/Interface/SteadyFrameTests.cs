using System.Numerics;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Engine.Tests.Interface;

public class SteadyFrameTests
{
    [Fact]
    public void A_steady_interface_keeps_its_version_and_allocates_nothing_to_handle_lay_out_and_draw()
    {
        SceneObject enemy = null!;
        var test = new TestGame(scene =>
        {
            var eye = scene.Add("Camera");
            eye.Position = new Vector3(0, 10, -10);
            eye.LookAt(Vector3.Zero);
            eye.Add(new Camera());
            enemy = scene.Add("Enemy");
        });
        var ui = test.Game.Interface;
        var stone = new Label("Stone") { Color = SKColors.Red };
        ui.Add(new Panel("Lumberjack LV. 4", () => { }) { Anchor = Anchor.BottomRight, Size = new Vector2(500, 0) })
            .Add(new Column(12)
            {
                new Row(12) { new Label("Wood") { Grow = 1 }, new Label("1840/1200") },
                new Row(12) { stone, new Button("Go") },
                new Button("Upgrade") { Key = Key.E },
                new Slider(0.5f),
            });
        ui.Add(new WorldPin(enemy, 4) { new Bar(0.6f) { Size = new Vector2(120, 14) }, new Label("12") });
        ui.Add(new FloatingStick());
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        test.Frames(3);
        ui.Draw(surface.Canvas, null);
        var version = ui.Version;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            ui.HandleInput();
            ui.Update();
            ui.Draw(surface.Canvas, null);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(version, ui.Version);
        Assert.Equal(0, allocated);
        stone.Color = SKColors.Green;
        ui.Update();
        Assert.NotEqual(version, ui.Version);
    }
}
