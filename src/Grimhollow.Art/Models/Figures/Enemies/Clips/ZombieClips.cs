using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The Giant zombie's motions, at its size: a swaying slump, a lumbering run, a two-fisted smash into the
/// floor, a spit heaved up from the belly, a pawing wind-up and a head-down charge.
/// </summary>
public static class ZombieClips
{
    const float Size = BossModels.ZombieScale;

    // Both arms hang forward and a little out, the heavy right fist lowest.
    static readonly Stance Slump = new(UpperArmR: new(-18, 0, 10), LowerArmR: new(-16, 0, 0), UpperArmL: new(-14, 0, -12), LowerArmL: new(-22, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Zombie.Idle", 3.6f, 1.6f, Size, Slump, swell: 0.04f);

    public static readonly Clip Run = Moves.Run("Zombie.Run", 1.2f, stride: 34, lean: 14, bob: 0.12f, swing: 22, size: Size, stance: Slump);

    static Pose Scaled(Pose pose) => Keys.Scaled(pose, Size);

    /// <summary>Normalised time at which the fists meet the floor: bind <c>AttackPlayer</c> here.</summary>
    public const float SmashHit = 0.5f;

    /// <summary>Normalised time at which the wind-up starts, the crack put back: bind <c>PrepareAttack</c> here.</summary>
    public const float SmashPrepare = 0.04f;

    static readonly Pose FistsUp = Scaled(new()
    {
        { Hips, Pose.Turn(-6, 0, 0), Pose.Shift(0, 0.06f, -0.1f) },
        { Spine, -10, 0, 0 },
        { Chest, -18, 0, 0 },
        { Head, 10, 0, 0 },
        { "UpperArmR", -170, 0, -14 },
        { "LowerArmR", -40, 0, 0 },
        { "UpperArmL", -170, 0, 14 },
        { "LowerArmL", -40, 0, 0 },
        { "UpperLegL", -20, 0, 0 },
        { "LowerLegL", 16, 0, 0 },
    });

    static readonly Pose FistsDown = Scaled(new()
    {
        { Hips, Pose.Turn(12, 0, 0), Pose.Shift(0, -0.36f, 0.12f) },
        { Spine, 8, 0, 0 },
        { Chest, 16, 0, 0 },
        { Head, -22, 0, 0 },
        { "UpperArmR", -70, 0, -8 },
        { "LowerArmR", -4, 0, 0 },
        { "UpperArmL", -70, 0, 8 },
        { "LowerArmL", -4, 0, 0 },
        { "UpperLegR", -50, 0, 8 },
        { "LowerLegR", 70, 0, 0 },
        { "FootR", -20, 0, 0 },
        { "UpperLegL", -50, 0, -8 },
        { "LowerLegL", 70, 0, 0 },
        { "FootL", -20, 0, 0 },
    });

    /// <summary>
    /// The smash: both fists heaved high over the head, brought down together into the floor before it, a
    /// shudder there and the slow straightening. <c>PrepareAttack</c> at <see cref="SmashPrepare"/>,
    /// <c>AttackPlayer</c> at <see cref="SmashHit"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Smash = Keys.Whole("Zombie.Smash", 2.0f, false,
        (0, Slump.Pose(), Ease.InOut),
        (0.36f, FistsUp, Ease.Out),
        (0.42f, FistsUp.With(Scaled(new() { { Chest, -22, 0, 0 } })), Ease.In),
        (SmashHit, FistsDown, Ease.Out),
        (0.6f, FistsDown.With(Scaled(new() { { Hips, Pose.Turn(14, 0, 0), Pose.Shift(0, -0.4f, 0.12f) } })), Ease.InOut),
        (0.76f, FistsDown, Ease.InOut),
        (1, Slump.Pose(), Ease.InOut));

    /// <summary>Normalised time at which the ball leaves the mouth: bind <c>PlayUlti</c> here.</summary>
    public const float SpitRelease = 0.46f;

    static readonly Pose Gulp = Scaled(new()
    {
        { Hips, Pose.Turn(-10, 0, 0), Pose.Shift(0, -0.1f, -0.16f) },
        { Spine, new JointPose(Rotations.Euler(-14, 0, 0), Scale: new(1.12f, 1.06f, 1.12f)) },
        { Chest, -22, 0, 0 },
        { Head, -34, 0, 0 },
        { "UpperArmR", -30, 0, 40 },
        { "LowerArmR", -50, 0, 0 },
        { "UpperArmL", -30, 0, -40 },
        { "LowerArmL", -50, 0, 0 },
    });

    static readonly Pose Retch = Scaled(new()
    {
        { Hips, Pose.Turn(14, 0, 0), Pose.Shift(0, -0.2f, 0.16f) },
        { Spine, new JointPose(Rotations.Euler(12, 0, 0), Scale: new(0.96f, 1, 0.96f)) },
        { Chest, 22, 0, 0 },
        { Head, 6, 0, 0 },
        { "UpperArmR", 10, 0, 30 },
        { "LowerArmR", -20, 0, 0 },
        { "UpperArmL", 10, 0, -30 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegL", -30, 0, 0 },
        { "LowerLegL", 24, 0, 0 },
    });

    /// <summary>
    /// The spit: the belly swells as the head rears back, then the whole body lurches forward and the ball is
    /// thrown up out of the mouth; it wipes its jaw and settles. <c>PlayUlti</c> at <see cref="SpitRelease"/>,
    /// <c>UltiFinished</c> at the end, by which time the ball has come down.
    /// </summary>
    public static readonly Clip Spit = Keys.Whole("Zombie.Spit", 2.2f, false,
        (0, Slump.Pose(), Ease.InOut),
        (0.3f, Gulp, Ease.Out),
        (0.4f, Gulp.With(Scaled(new() { { Head, -40, 0, 0 } })), Ease.In),
        (SpitRelease, Retch, Ease.Out),
        (0.62f, Retch.With(Scaled(new() { { Head, 14, 0, 0 } })), Ease.InOut),
        (0.8f, Slump.Pose().With(Scaled(new() { { "UpperArmL", -80, 0, 20 }, { "LowerArmL", -90, 0, 0 } })), Ease.InOut),
        (1, Slump.Pose(), Ease.InOut));

    static readonly Pose Brace = Scaled(new()
    {
        { Hips, Pose.Turn(18, 0, 0), Pose.Shift(0, -0.3f, -0.08f) },
        { Spine, 10, 0, 0 },
        { Chest, 16, 0, 0 },
        { Head, -26, 0, 0 },
        { "UpperArmR", 30, 0, 40 },
        { "LowerArmR", -30, 0, 0 },
        { "UpperArmL", 30, 0, -40 },
        { "LowerArmL", -30, 0, 0 },
        { "UpperLegR", 20, 0, 6 },
        { "LowerLegR", 30, 0, 0 },
        { "UpperLegL", -60, 0, -6 },
        { "LowerLegL", 70, 0, 0 },
        { "FootL", -10, 0, 0 },
    });

    /// <summary>
    /// The charge's wind-up, a loop while it turns to the hero: braced low with the head down and the arms thrown
    /// back, pawing the floor with the rear foot like a bull.
    /// </summary>
    public static readonly Clip WindUp = Keys.Whole("Zombie.WindUp", 0.5f, true,
        (0, Brace, Ease.InOut),
        (0.5f, Brace.With(Scaled(new() { { "UpperLegR", 40, 0, 6 }, { "LowerLegR", 60, 0, 0 }, { Chest, 20, 0, 0 } })), Ease.InOut));

    static readonly Pose ChargeLeft = Scaled(new()
    {
        { Hips, Pose.Turn(26, 0, 0), Pose.Shift(0, -0.2f, 0.1f) },
        { Chest, 20, 0, 0 },
        { Head, -30, 0, 0 },
        { "UpperArmR", 40, 0, 30 },
        { "UpperArmL", -20, 0, -30 },
        { "UpperLegR", 40, 0, 0 },
        { "LowerLegR", 50, 0, 0 },
        { "UpperLegL", -60, 0, 0 },
        { "LowerLegL", 30, 0, 0 },
    });

    static readonly Pose ChargeRight = Scaled(new()
    {
        { Hips, Pose.Turn(26, 0, 0), Pose.Shift(0, -0.08f, 0.1f) },
        { Chest, 20, 0, 0 },
        { Head, -30, 0, 0 },
        { "UpperArmR", -20, 0, 30 },
        { "UpperArmL", 40, 0, -30 },
        { "UpperLegR", -60, 0, 0 },
        { "LowerLegR", 30, 0, 0 },
        { "UpperLegL", 40, 0, 0 },
        { "LowerLegL", 50, 0, 0 },
    });

    /// <summary>The charge, a loop: leaning far into it, shoulder first, with long pounding strides.</summary>
    public static readonly Clip Charge = Keys.Whole("Zombie.Charge", 0.6f, true,
        (0, ChargeLeft, Ease.InOut),
        (0.5f, ChargeRight, Ease.InOut));

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Zombie.Death", 2.4f, 1.2f * Size, Size, Slump);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
