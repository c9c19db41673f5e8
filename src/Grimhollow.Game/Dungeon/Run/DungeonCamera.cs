using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Run;

/// <summary>
/// The run's camera: a view that follows the hero from above and behind, and the boss's view that the switch
/// "Boss" blends to while the boss is introduced.
/// </summary>
public sealed class DungeonCamera
{
    public const string Boss = "Boss";

    /// <summary>From the hero to the follow view.</summary>
    public static readonly Vector3 FollowOffset = new(0, 24, -15);

    public DungeonCamera(SceneObject parent)
    {
        var eye = parent.AddChild("Main Camera");
        Camera = eye.Add(new Camera { FieldOfView = 42, Near = 0.5f, Far = 220 });
        SeeThrough = eye.Add(new Heroes.Controls.CameraRPG { transparentMat = Heroes.Controls.CameraRPG.Faded, collisionMask = Physics.Layer(Combat.CombatLayers.Stone) });
        Follow = parent.AddChild("Follow View").Add(new CameraView { FollowOffset = FollowOffset, Damping = 0.12f, FieldOfView = 42 });
        Follow.Object.LocalRotation = Rotations.Look(-FollowOffset);
        BossView = parent.AddChild("Boss View").Add(new CameraView { FieldOfView = 38 });
        Rig = parent.Add(new CameraRig(Camera, Follow).When(Boss, BossView));
    }

    public Camera Camera { get; }

    /// <summary>What fades the stone between the camera and whom it keeps in sight.</summary>
    public Heroes.Controls.CameraRPG SeeThrough { get; }

    public CameraRig Rig { get; }

    /// <summary>The follow view, whose follow and look-at targets become the hero.</summary>
    public CameraView Follow { get; }

    public CameraView BossView { get; }
}
