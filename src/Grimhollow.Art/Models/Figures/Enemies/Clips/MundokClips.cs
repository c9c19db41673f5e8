using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The Mundok's motions: a squat, throbbing crouch, a knuckling run, a raking claw, its leap and its bursting death.</summary>
public static class MundokClips
{
    // Long arms hang forward, knuckles near the floor.
    static readonly Stance Crouch = new(UpperArmR: new(-25, 0, 12), LowerArmR: new(-20, 0, 0), UpperArmL: new(-25, 0, -12), LowerArmL: new(-20, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Mundok.Idle", 1.8f, 1.8f, stance: Crouch, swell: 0.05f);

    public static readonly Clip Run = Moves.Run("Mundok.Run", 0.62f, stride: 40, lean: 16, bob: 0.14f, swing: 50, stance: Crouch);

    /// <summary>Normalised time at which the claws rake through: bind <c>AttackPlayer</c> here.</summary>
    public const float AttackHit = 0.44f;

    /// <summary>A rake of the right claw from high out to low across: <c>AttackPlayer</c> at <see cref="AttackHit"/>, <c>AttackFinished</c> at the end.</summary>
    public static readonly Clip Attack = Keys.Whole("Mundok.Attack", 1.0f, false,
        (0, Crouch.Pose(), Ease.InOut),
        (0.34f, Melee.SweepBack.With(new() { { "UpperArmR", -130, 0, 60 }, { "LowerArmR", -40, 0, 0 } }), Ease.Out),
        (AttackHit, Melee.SweepAcross.With(new() { { "UpperArmR", -60, 0, -40 } }), Ease.In),
        (0.62f, Melee.SweepAcross.With(new() { { Chest, 20, -50, 0 }, { "UpperArmR", -30, 0, -50 } }), Ease.Out),
        (1, Crouch.Pose(), Ease.InOut));

    /// <summary>Normalised time at which it leaves the ground: bind <c>StartUlti</c> here.</summary>
    public const float LeapTakeOff = 0.22f;

    /// <summary>Normalised time at which it lands, about 47 frames at 60 a second after take-off: bind <c>CheckUltiDamage</c> here.</summary>
    public const float LeapLanding = 0.66f;

    static readonly Pose Gather = new()
    {
        { Hips, Pose.Turn(24, 0, 0), Pose.Shift(0, -0.42f, -0.1f) },
        { Chest, 20, 0, 0 },
        { Head, -30, 0, 0 },
        { "UpperArmR", 40, 0, 30 },
        { "UpperArmL", 40, 0, -30 },
        { "UpperLegR", -60, 0, 10 },
        { "LowerLegR", 95, 0, 0 },
        { "FootR", -35, 0, 0 },
        { "UpperLegL", -60, 0, -10 },
        { "LowerLegL", 95, 0, 0 },
        { "FootL", -35, 0, 0 },
    };

    static readonly Pose Spring = new()
    {
        { Hips, Pose.Turn(-10, 0, 0), Pose.Shift(0, 0.9f, 0.2f) },
        { Chest, -16, 0, 0 },
        { Head, -10, 0, 0 },
        { "UpperArmR", -160, 0, 30 },
        { "UpperArmL", -160, 0, -30 },
        { "UpperLegR", 20, 0, 0 },
        { "LowerLegR", 10, 0, 0 },
        { "FootR", 40, 0, 0 },
        { "UpperLegL", 25, 0, 0 },
        { "LowerLegL", 15, 0, 0 },
        { "FootL", 40, 0, 0 },
    };

    static readonly Pose Tuck = new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, 1.5f, 0.1f) },
        { Chest, 16, 0, 0 },
        { Head, -26, 0, 0 },
        { "UpperArmR", -110, 0, 50 },
        { "LowerArmR", -30, 0, 0 },
        { "UpperArmL", -110, 0, -50 },
        { "LowerArmL", -30, 0, 0 },
        { "UpperLegR", -70, 0, 20 },
        { "LowerLegR", 80, 0, 0 },
        { "UpperLegL", -70, 0, -20 },
        { "LowerLegL", 80, 0, 0 },
    };

    static readonly Pose Land = Gather.With(new()
    {
        { Hips, Pose.Turn(30, 0, 0), Pose.Shift(0, -0.5f, 0.1f) },
        { Chest, 30, 0, 0 },
        { "UpperArmR", -50, 0, 40 },
        { "UpperArmL", -50, 0, -40 },
        { "LowerArmR", 0, 0, 0 },
        { "LowerArmL", 0, 0, 0 },
    });

    /// <summary>
    /// The leap: a deep crouch, a spring with arms flung up, a tuck through the air, a crash onto all fours and a
    /// rise. <c>StartUlti</c> at <see cref="LeapTakeOff"/>, <c>CheckUltiDamage</c> at <see cref="LeapLanding"/>,
    /// <c>FinishUlti</c> at the end.
    /// </summary>
    public static readonly Clip Leap = Keys.Whole("Mundok.Leap", 1.8f, false,
        (0, Crouch.Pose(), Ease.InOut),
        (0.16f, Gather, Ease.Out),
        (LeapTakeOff, Spring, Ease.In),
        (0.44f, Tuck, Ease.Out),
        (LeapLanding, Land, Ease.In),
        (0.8f, Land.With(new() { { Hips, Pose.Turn(22, 0, 0), Pose.Shift(0, -0.36f, 0.1f) } }), Ease.Out),
        (1, Crouch.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("Mundok.Hurt", 0.45f, stance: Crouch);

    static readonly Pose Swollen = new()
    {
        { Spine, new JointPose(Rotations.Euler(-10, 0, 0), Scale: new(1.2f, 1.15f, 1.2f)) },
        { Chest, new JointPose(Rotations.Euler(-14, 0, 0), Scale: new(1.15f, 1.12f, 1.15f)) },
        { Head, new JointPose(Rotations.Euler(-30, 0, 0), Scale: new(0.9f, 0.9f, 0.9f)) },
        { "UpperArmR", 10, 0, 60 },
        { "UpperArmL", 10, 0, -60 },
        { Hips, Pose.Turn(-6, 0, 0), Pose.Shift(0, 0.1f, 0) },
    };

    /// <summary>
    /// Its death: it reels, swells and shudders, then bursts; <c>PlayDeadFX</c> as it starts to swell at
    /// <see cref="DeathSwell"/>, and <c>DieFinishedBlow</c> at the end, when it bursts.
    /// </summary>
    public static readonly Clip Death = Keys.Whole("Mundok.Death", 1.3f, false,
        (0, Crouch.Pose(), Ease.InOut),
        (0.2f, Swollen.With(new() { { Spine, new JointPose(Rotations.Euler(-6, 0, 0), Scale: new(1.1f, 1.05f, 1.1f)) } }), Ease.Out),
        (0.45f, Swollen.With(new() { { Chest, new JointPose(Rotations.Euler(-10, 8, 5), Scale: new(1.15f, 1.1f, 1.15f)) } }), Ease.InOut),
        (0.7f, Swollen.With(new() { { Chest, new JointPose(Rotations.Euler(-16, -8, -5), Scale: new(1.2f, 1.15f, 1.2f)) } }), Ease.InOut),
        (1, Swollen, Ease.In));

    /// <summary>Normalised time of <see cref="Death"/> at which the body starts to swell.</summary>
    public const float DeathSwell = 0.2f;
}
