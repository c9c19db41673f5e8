using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The Demonic's motions: a hunched, heaving stance, a bounding run, a hook of its fist and its ground slam.</summary>
public static class DemonicClips
{
    // Fists forward and low, elbows out, ready to swing.
    static readonly Stance Fists = new(UpperArmR: new(-20, 0, 18), LowerArmR: new(-35, 0, 0), UpperArmL: new(-20, 0, -18), LowerArmL: new(-35, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Demonic.Idle", 2.4f, 1.6f, stance: Fists);

    public static readonly Clip Run = Moves.Run("Demonic.Run", 0.8f, stride: 48, lean: 18, bob: 0.18f, swing: 45, stance: Fists);

    /// <summary>Normalised time at which the fist lands: bind <c>AttackPlayer</c> here.</summary>
    public const float AttackHit = 0.42f;

    /// <summary>A hook of the right fist: <c>AttackPlayer</c> at <see cref="AttackHit"/>, <c>AttackFinished</c> at the end.</summary>
    public static readonly Clip Attack = Keys.Whole("Demonic.Attack", 1.1f, false,
        (0, Fists.Pose(), Ease.InOut),
        (0.32f, Melee.PunchBack, Ease.Out),
        (AttackHit, Melee.PunchOut, Ease.In),
        (0.58f, Melee.PunchOut.With(new() { { Chest, 20, -36, 0 }, { Hips, Pose.Turn(10, -26, 0), Pose.Shift(0, -0.24f, 0.34f) } }), Ease.Out),
        (1, Fists.Pose(), Ease.InOut));

    /// <summary>Normalised time at which both fists strike the floor: bind <c>PlayUlti</c> here.</summary>
    public const float SlamHit = 0.5f;

    static readonly Pose SlamUp = new()
    {
        { Hips, Pose.Turn(-10, 0, 0), Pose.Shift(0, 0.22f, -0.1f) },
        { Spine, -10, 0, 0 },
        { Chest, -20, 0, 0 },
        { Head, -20, 0, 0 },
        { "UpperArmR", -172, 0, 14 },
        { "LowerArmR", -30, 0, 0 },
        { "UpperArmL", -172, 0, -14 },
        { "LowerArmL", -30, 0, 0 },
        { "UpperLegR", 8, 0, 0 },
        { "UpperLegL", 8, 0, 0 },
        { "FootR", 25, 0, 0 },
        { "FootL", 25, 0, 0 },
    };

    static readonly Pose SlamDown = new()
    {
        { Hips, Pose.Turn(20, 0, 0), Pose.Shift(0, -0.5f, 0.2f) },
        { Spine, 20, 0, 0 },
        { Chest, 38, 0, 0 },
        { Head, -40, 0, 0 },
        { "UpperArmR", -40, 0, 12 },
        { "LowerArmR", -10, 0, 0 },
        { "UpperArmL", -40, 0, -12 },
        { "LowerArmL", -10, 0, 0 },
        { "UpperLegR", -40, 0, 12 },
        { "LowerLegR", 70, 0, 0 },
        { "UpperLegL", -40, 0, -12 },
        { "LowerLegL", 70, 0, 0 },
        { "FootR", -30, 0, 0 },
        { "FootL", -30, 0, 0 },
    };

    /// <summary>
    /// The ground slam: both fists raised high on its toes, then brought down into the floor, a crouch over the
    /// crack and a slow rise. <c>PlayUlti</c> at <see cref="SlamHit"/>, <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip Slam = Keys.Whole("Demonic.Slam", 1.7f, false,
        (0, Fists.Pose(), Ease.InOut),
        (0.36f, SlamUp, Ease.Out),
        (0.42f, SlamUp.With(new() { { Chest, -24, 0, 0 } }), Ease.InOut),
        (SlamHit, SlamDown, Ease.In),
        (0.56f, SlamDown.With(new() { { Hips, Pose.Turn(22, 0, 0), Pose.Shift(0, -0.56f, 0.2f) } }), Ease.Out),
        (0.74f, SlamDown, Ease.InOut),
        (1, Fists.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("Demonic.Hurt", 0.5f, stance: Fists);

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Demonic.Death", 1.4f, 1.26f, stance: Fists);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
