using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Village;

/// <summary>
/// The village's camera rig: a focus point on the ground that pans and is kept over the village
/// ground, and under it an orthographic camera looking down at it at 45 degrees.
/// </summary>
public static class VillageCamera
{
    public const float Distance = 90;

    /// <summary>Half the visible height at the start, in world units; zoom moves it between the limits.</summary>
    public const float StartSize = 11;

    public const float MinSize = 7;

    public const float MaxSize = 24;

    public static readonly Vector3 StartFocus = new(0, 0, 3);

    public static SceneObject Build(Scene scene)
    {
        var rig = scene.Add("Village Camera");
        rig.LocalPosition = StartFocus;
        var forward = Vector3.Normalize(new Vector3(0, -1, 1));
        var eye = rig.AddChild("Camera", -forward * Distance);
        eye.LocalRotation = Rotations.Look(forward);
        eye.Add(new Camera { Orthographic = true, OrthographicSize = StartSize, Near = 1, Far = Distance * 2.5f });
        return rig;
    }
}
