using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A place to look from, which a <see cref="CameraRig"/> puts its camera at. The view's own object
/// is the placement: it follows a target with damping, turns to a look-at target, and its noise
/// shakes the shot without moving the object.
/// </summary>
public sealed class CameraView : Component
{
    SceneObject? follow;
    bool snap = true;
    Vector3 shakeOffset;
    Quaternion shakeTurn = Quaternion.Identity;

    /// <summary>The object the view keeps at <see cref="FollowOffset"/> from; none leaves the view where it is placed. A new target is joined at once.</summary>
    public SceneObject? Follow
    {
        get => follow;
        set
        {
            follow = value;
            snap = true;
        }
    }

    /// <summary>From the followed object to the view, in world axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The object the view turns to face; none keeps the view's own turn.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>About the seconds the view takes to catch up with its target; 0 keeps it fixed to the target.</summary>
    public float Damping { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the visible height in world units, for an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 10;

    public CameraNoise Noise { get; } = new();

    /// <summary>Where the camera stands for this view this frame, shake included.</summary>
    public Vector3 ShotPosition => Object.Position + Vector3.Transform(shakeOffset, Object.Rotation);

    public Quaternion ShotRotation => Quaternion.Normalize(shakeTurn * Object.Rotation);

    internal CameraLens Lens => new(Orthographic, FieldOfView, OrthographicSize);

    protected internal override void OnCreate() => Noise.Seed(Game.Random);

    protected internal override void OnEnable() => Game.Cameras.Add(this);

    protected internal override void OnDisable() => Game.Cameras.Remove(this);

    /// <summary>After the late steps: follow, look, shake.</summary>
    internal void Place(float delta)
    {
        if (follow is { IsAlive: true })
        {
            var goal = follow.Position + FollowOffset;
            var keep = snap || Damping <= 0 ? 0 : MathF.Exp(-delta / Damping);
            Position = Vector3.Lerp(goal, Position, keep);
            snap = false;
        }
        if (LookAt is { IsAlive: true } target) Rotation = Rotations.Look(target.Position - Position);
        Noise.Sample(delta, out shakeOffset, out shakeTurn);
    }
}
