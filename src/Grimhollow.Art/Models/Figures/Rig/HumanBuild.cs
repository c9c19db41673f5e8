using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// Where a humanoid's joints stand, each from its parent, written for a hero of about four units
/// and the right side; the left mirrors the right unless told otherwise. Big head, short legs.
/// </summary>
public sealed record HumanBuild
{
    /// <summary>A hero's build: the hips at 1.3, the crown of the head near 3.8.</summary>
    public static readonly HumanBuild Hero = new();

    public float Scale { get; init; } = 1;

    public Vector3 Hips { get; init; } = new(0, 1.3f, 0);

    public Vector3 Spine { get; init; } = new(0, 0.3f, 0);

    public Vector3 Chest { get; init; } = new(0, 0.38f, 0);

    public Vector3 Neck { get; init; } = new(0, 0.62f, 0);

    public Vector3 Head { get; init; } = new(0, 0.12f, 0);

    public Vector3 Back { get; init; } = new(0, 0.3f, -0.42f);

    public ArmStance RightArm { get; init; } = ArmStance.Hanging;

    public ArmStance LeftArm { get; init; } = ArmStance.Hanging;

    public Vector3 Leg { get; init; } = new(0.28f, -0.08f, 0);

    public Vector3 Knee { get; init; } = new(0, -0.62f, 0.03f);

    public Vector3 Ankle { get; init; } = new(0, -0.5f, -0.03f);
}

/// <summary>
/// How an arm hangs at rest: the shoulder from the chest, the elbow, the wrist and the weapon's grip in the hand.
/// </summary>
public readonly record struct ArmStance(Vector3 Shoulder, Vector3 Elbow, Vector3 Wrist, Vector3 Grip)
{
    /// <summary>Hanging loose, a little out from the body, the elbow soft.</summary>
    public static readonly ArmStance Hanging = new(new(0.66f, 0.34f, 0), new(0.12f, -0.5f, -0.02f), new(0.04f, -0.44f, 0.08f), new(0, -0.04f, 0.02f));

    /// <summary>Forearm brought forward, as a hand holds a weapon or a shield before the body.</summary>
    public static readonly ArmStance Holding = new(new(0.66f, 0.34f, 0), new(0.1f, -0.48f, -0.04f), new(0.02f, -0.26f, 0.36f), new(0, -0.02f, 0.04f));
}
