using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class WorldPinTests
{
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 0, -30, false)]
    public void A_pin_follows_its_object_through_the_main_camera_and_hides_behind_it(float x, float y, float z, bool inView)
    {
        SceneObject enemy = null!;
        var test = new TestGame(scene =>
        {
            var eye = scene.Add("Camera");
            eye.Position = new Vector3(0, 10, -10);
            eye.LookAt(Vector3.Zero);
            eye.Add(new Camera());
            enemy = scene.Add("Enemy");
            enemy.Position = new Vector3(x, y, z);
        });
        var bar = new Bar { Size = new Vector2(120, 16) };
        var pin = test.Game.Interface.Add(new WorldPin(enemy) { bar });
        test.Frames(2);
        Assert.Equal(inView, pin.InView);
        if (!inView) return;
        Assert.Equal(test.Game.Screen.Width / 2, pin.ScreenPoint.X, 1);
        Assert.Equal(Screen.Height / 2, pin.ScreenPoint.Y, 1);
        Assert.Equal(pin.ScreenPoint, bar.Bounds.Center);
    }

    [Fact]
    public void A_health_bar_drops_at_once_and_its_trail_follows_within_a_second()
    {
        var test = new TestGame();
        var bar = test.Game.Interface.Add(new Bar(1));
        test.Frames(1);
        bar.ReduceTo(0.4f);
        test.Frames(1);
        Assert.Equal(0.4f, bar.Value);
        Assert.True(bar.Trail > 0.9f);
        test.Run(1.05f);
        Assert.Equal(0.4f, bar.Trail, 3);
        bar.IncreaseTo(0.8f);
        Assert.Equal(0.8f, bar.Trail);
        Assert.Equal(0.4f, bar.Value, 3);
    }
}
