using System.Numerics;

namespace Grimhollow.Engine.Tests.Animation;

/// <summary>A figure of hips and one arm in a headless game, moved by the puppeteer a test writes.</summary>
sealed class Stage
{
    public static readonly Pose ArmDown = new() { { "Arm", 0, 0, 0 } };

    public static readonly Pose ArmUp = new() { { "Arm", 90, 0, 0 } };

    public Stage(Puppeteer puppeteer)
    {
        Test = new TestGame(scene =>
        {
            var figure = scene.Add("Figure");
            var hips = figure.AddChild("Hips", new Vector3(0, 1, 0));
            hips.AddChild("Arm", new Vector3(0.4f, 0.5f, 0));
            figure.Add(puppeteer);
        });
        Puppeteer = puppeteer;
        Arm = Test.Scene.Find("Figure/Hips/Arm")!;
    }

    public TestGame Test { get; }

    public Puppeteer Puppeteer { get; }

    public SceneObject Arm { get; }

    /// <summary>How far the arm is turned from its rest, in degrees.</summary>
    public float ArmAngle => Rotations.Angle(Arm.LocalRotation, Quaternion.Identity);

    /// <summary>A clip that holds one pose.</summary>
    public static Clip Hold(Pose pose, float seconds = 1, bool loops = false) => new("Hold", seconds, loops) { { 0, pose } };

    /// <summary>A clip that raises the arm evenly from 0° to 90°.</summary>
    public static Clip Raise(float seconds = 1) => new("Raise", seconds) { { 0, ArmDown }, { 1, ArmUp, Ease.Linear } };
}
