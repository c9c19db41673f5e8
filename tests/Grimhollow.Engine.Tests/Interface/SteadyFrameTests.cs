/*
 * Checks that a settled interface allocates nothing and, if nothing changes, keeps its version.
 * Each test builds a mixed interface, steps a few frames, then calls the interface's input, update
 * and draw steps directly, so the rest of the game's frame stays out of the count. Both compare
 * the thread's allocated bytes before and after the measured rounds, so anything added to the
 * loops must not allocate either.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Engine.Tests.Interface;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other, which keeps their
/// measurements apart.
/// </summary>
[Collection(AllocationCounts.Name)]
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
            // The enemy stays at the origin, where the camera looks, so the pin over it has a
            // point in view.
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
        var before = 0L;
        // Steady play is measured after a few frames, once caches and the runtime's first-call work are done.
        for (var i = 0; i < 80; i++)
        {
            // Rounds 0 to 19 warm up; the 60 rounds from 20 to 79 are counted.
            if (i == 20) before = GC.GetAllocatedBytesForCurrentThread();
            ui.HandleInput();
            ui.Update();
            ui.Draw(surface.Canvas, null);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(version, ui.Version);
        Assert.Equal(0, allocated);
        // A visible change has to move the version, which shows that the equal versions above were
        // not just a number standing still.
        stone.Color = SKColors.Green;
        ui.Update();
        Assert.NotEqual(version, ui.Version);
    }

    [Fact]
    public void Steering_the_stick_and_holding_a_button_allocate_nothing_in_the_interface()
    {
        var test = new TestGame();
        var ui = test.Game.Interface;
        var zone = ui.Add(new Widget { Anchor = Anchor.BottomLeft, Size = new Vector2(900, 700) });
        var stick = new FloatingStick();
        zone.Add(stick);
        ui.Add(new Button("Attack") { Anchor = Anchor.BottomRight, Size = new Vector2(200, 200), Key = Key.Space, Aim = new AimStick() });
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        // The press lands in the zone and is not let go, so the stick stays touched to the end;
        // the key holds the attack button in the same way.
        test.Game.Input.PointerDown(new Vector2(300, 300));
        test.Game.Input.KeyDown(Key.Space);
        test.Frames(3);
        var before = 0L;
        for (var i = 0; i < 80; i++)
        {
            if (i == 20) before = GC.GetAllocatedBytesForCurrentThread();
            // x sweeps from 300 to 417 in steps of 3 and starts over after 40 rounds, while y
            // wanders from 300 to 306, so the pointer moves in each round. The last round ends at
            // (417, 302), well off the press point, which leaves the stick's value other than
            // zero.
            test.Game.Input.PointerMove(new Vector2(300 + (i % 40 * 3), 300 + (i % 7)));
            // Frames is not used in this loop, so it opens each input frame itself, after the move
            // and before the interface reads it.
            test.Game.Input.BeginFrame(i);
            ui.HandleInput();
            ui.Update();
            ui.Draw(surface.Canvas, null);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(stick.IsTouched);
        Assert.NotEqual(System.Numerics.Vector2.Zero, stick.Value);
    }
}
