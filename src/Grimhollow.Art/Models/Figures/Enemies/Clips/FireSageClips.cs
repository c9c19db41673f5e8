using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The FireSage's motions: a tall, still stance on its staff, a gliding run, a thrust bolt and a called-down strike.</summary>
public static class FireSageClips
{
    // The staff planted upright at its side.
    static readonly Stance Staff = new(UpperArmR: new(-10, 0, 12), LowerArmR: new(10, 0, 0), WeaponR: new(-20, 0, 0), UpperArmL: new(-30, 0, -10), LowerArmL: new(-60, 0, 0));

    public static readonly Clip Idle = Moves.Idle("FireSage.Idle", 4.0f, 0.8f, stance: Staff);

    public static readonly Clip Run = Moves.Run("FireSage.Run", 0.85f, stride: 36, lean: 12, bob: 0.08f, swing: 20, stance: Staff);

    static readonly Pose StaffBack = new()
    {
        { Hips, Pose.Turn(0, 20, 0), Pose.Shift(0, -0.05f, -0.1f) },
        { Chest, -10, 26, 0 },
        { Head, 6, -24, 0 },
        { "UpperArmR", 20, 0, 30 },
        { "LowerArmR", -60, 0, 0 },
        { "WeaponR", -40, 0, 0 },
        { "UpperArmL", -70, 0, -10 },
        { "LowerArmL", -30, 0, 0 },
        { "UpperLegL", -24, 0, 0 },
        { "LowerLegL", 18, 0, 0 },
    };

    static readonly Pose StaffThrust = new()
    {
        // Turned only a little through, so that the staff's head points down the line it faces.
        { Hips, Pose.Turn(6, -6, 0), Pose.Shift(0, -0.14f, 0.22f) },
        { Chest, 10, -8, 0 },
        { Head, -10, 12, 0 },
        { "UpperArmR", -82, 0, 4 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 170, 0, 0 },
        { "UpperArmL", 20, 0, -40 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegL", -40, 0, 0 },
        { "LowerLegL", 36, 0, 0 },
        { "UpperLegR", 18, 0, 0 },
    };

    /// <summary>Normalised time at which the staff's head points at the hero and the bolts leave it: bind <c>AttackPlayerStraight</c> here.</summary>
    public const float AttackRelease = 0.44f;

    /// <summary>
    /// The straight bolt: the staff drawn back and thrust out level at the hero. <c>AttackPlayerStraight</c> at
    /// <see cref="AttackRelease"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Attack = Keys.Whole("FireSage.Attack", 1.1f, false,
        (0, Staff.Pose(), Ease.InOut),
        (0.32f, StaffBack, Ease.Out),
        (AttackRelease, StaffThrust, Ease.In),
        (0.6f, StaffThrust.With(new() { { Chest, 14, -12, 0 } }), Ease.Out),
        (1, Staff.Pose(), Ease.InOut));

    static readonly Pose Raise = new()
    {
        { Hips, Pose.Turn(-6, 0, 0), Pose.Shift(0, 0.08f, -0.04f) },
        { Spine, -8, 0, 0 },
        { Chest, -16, 0, 0 },
        { Head, -30, 0, 0 },
        { "UpperArmR", -172, 0, 8 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 180, 0, 0 },
        { "UpperArmL", -150, 0, -30 },
        { "LowerArmL", -20, 0, 0 },
    };

    static readonly Pose CallDown = new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, -0.24f, 0.16f) },
        { Spine, 10, 0, 0 },
        { Chest, 20, 0, 0 },
        { Head, -20, 0, 0 },
        { "UpperArmR", -70, 0, 6 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 190, 0, 0 },
        { "UpperArmL", -80, 0, -10 },
        { "LowerArmL", 0, 0, 0 },
        { "UpperLegL", -36, 0, 0 },
        { "LowerLegL", 36, 0, 0 },
        { "UpperLegR", 10, 0, 0 },
    };

    /// <summary>Normalised time at which the staff swings down at the hero's spot and the strike is called: bind <c>AttackPlayer</c> here.</summary>
    public const float StrikeCall = 0.56f;

    /// <summary>
    /// The called-down strike: staff and free hand raised to the ceiling, a held summons, then the staff
    /// brought down at the hero. <c>AttackPlayer</c> at <see cref="StrikeCall"/>, <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip CallStrike = Keys.Whole("FireSage.CallStrike", 1.9f, false,
        (0, Staff.Pose(), Ease.InOut),
        (0.24f, Raise, Ease.Out),
        (0.48f, Raise.With(new() { { Chest, -20, 0, 0 }, { Hips, Pose.Turn(-8, 0, 0), Pose.Shift(0, 0.12f, -0.04f) } }), Ease.InOut),
        (StrikeCall, CallDown, Ease.In),
        (0.72f, CallDown, Ease.Out),
        (1, Staff.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("FireSage.Hurt", 0.5f, stance: Staff);

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("FireSage.Death", 1.5f, 1.42f, stance: Staff);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
