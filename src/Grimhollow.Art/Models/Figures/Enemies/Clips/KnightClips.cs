using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The Undead knight's motions, at its double size: a heavy guard, a stamping run, a two-blow sword combo,
/// the leap that crashes down, the sword throw and the enraged roar.
/// </summary>
public static class KnightClips
{
    const float Size = BossModels.KnightScale;

    // The greatsword held up before the body in the right hand, the left fist clenched at the side.
    static readonly Stance Guard = new(UpperArmR: new(-20, 0, 14), LowerArmR: new(-30, 0, 0), WeaponR: new(-20, 0, 0), UpperArmL: new(-10, 0, -12), LowerArmL: new(-20, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Knight.Idle", 4.2f, 1.2f, Size, Guard);

    public static readonly Clip Run = Moves.Run("Knight.Run", 1.1f, stride: 40, lean: 10, bob: 0.1f, swing: 18, size: Size, stance: Guard);

    static Pose Scaled(Pose pose) => Keys.Scaled(pose, Size);

    /// <summary>Normalised time at which the first blow lands: bind <c>AttackPlayer</c> here.</summary>
    public const float ComboFirstHit = 0.32f;

    /// <summary>Normalised time at which the second blow lands: bind <c>AttackPlayer</c> here too.</summary>
    public const float ComboSecondHit = 0.64f;

    static readonly Pose Backhand = Scaled(Melee.SweepAcross.With(new() { { Chest, -4, -46, 0 }, { Head, 4, 40, 0 }, { "UpperArmR", -90, 0, -50 }, { "WeaponR", 140, 0, 0 } }));

    /// <summary>
    /// The combo: an overhead cleave into the floor, a turn that drags the blade back up across the body, and a
    /// backhand sweep out to the right. <c>AttackPlayer</c> at <see cref="ComboFirstHit"/> and
    /// <see cref="ComboSecondHit"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Combo = Keys.Whole("Knight.Combo", 2.4f, false,
        (0, Guard.Pose(), Ease.InOut),
        (0.24f, Scaled(Melee.OverheadUp), Ease.Out),
        (ComboFirstHit, Scaled(Melee.OverheadDown), Ease.In),
        (0.41f, Scaled(Melee.OverheadThrough), Ease.Out),
        (0.55f, Backhand, Ease.InOut),
        (ComboSecondHit, Scaled(Melee.SweepBack.With(new() { { Chest, 6, 44, 0 }, { "UpperArmR", -80, 0, 80 } })), Ease.In),
        (0.74f, Scaled(Melee.SweepBack.With(new() { { Chest, 8, 52, 0 }, { "UpperArmR", -70, 0, 95 } })), Ease.Out),
        (1, Guard.Pose(), Ease.InOut));

    /// <summary>Normalised time at which it springs: bind <c>StartJumping</c> here.</summary>
    public const float LeapTakeOff = 0.3f;

    /// <summary>
    /// Normalised time at which the pose is held for the flight: bind <c>FreezeAnim</c> here. The clip runs on
    /// from here when the code lets it go on landing, straight into the crash.
    /// </summary>
    public const float LeapFreeze = 0.38f;

    static readonly Pose Crouch = Scaled(new()
    {
        { Hips, Pose.Turn(20, 0, 0), Pose.Shift(0, -0.4f, -0.1f) },
        { Chest, 24, 0, 0 },
        { Head, -24, 0, 0 },
        { "UpperArmR", 20, 0, 30 },
        { "LowerArmR", -40, 0, 0 },
        { "WeaponR", 60, 0, 0 },
        { "UpperArmL", 30, 0, -30 },
        { "UpperLegR", -60, 0, 8 },
        { "LowerLegR", 90, 0, 0 },
        { "FootR", -30, 0, 0 },
        { "UpperLegL", -60, 0, -8 },
        { "LowerLegL", 90, 0, 0 },
        { "FootL", -30, 0, 0 },
    });

    // In the air, the sword raised in both fists above the head to drive it down.
    static readonly Pose Airborne = Scaled(new()
    {
        { Hips, Pose.Turn(-6, 0, 0), Pose.Shift(0, 0.2f, 0) },
        { Chest, -14, 0, 0 },
        { Head, 10, 0, 0 },
        { "UpperArmR", -170, 0, -6 },
        { "LowerArmR", -30, 0, 0 },
        { "WeaponR", 150, 0, 0 },
        { "UpperArmL", -170, 0, 10 },
        { "LowerArmL", -40, 0, 0 },
        { "UpperLegR", -30, 0, 0 },
        { "LowerLegR", 60, 0, 0 },
        { "UpperLegL", 10, 0, 0 },
        { "LowerLegL", 40, 0, 0 },
    });

    static readonly Pose Crash = Scaled(new()
    {
        { Hips, Pose.Turn(24, 0, 0), Pose.Shift(0, -0.55f, 0.1f) },
        { Spine, 12, 0, 0 },
        { Chest, 30, 0, 0 },
        { Head, -36, 0, 0 },
        { "UpperArmR", -50, 0, 4 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 185, 0, 0 },
        { "UpperArmL", -50, 0, -4 },
        { "LowerArmL", 0, 0, 0 },
        { "UpperLegR", -70, 0, 10 },
        { "LowerLegR", 100, 0, 0 },
        { "FootR", -30, 0, 0 },
        { "UpperLegL", 10, 0, -10 },
        { "LowerLegL", 110, 0, 0 },
        { "FootL", 30, 0, 0 },
    });

    /// <summary>
    /// The leap: a deep crouch, the spring, a held pose in the air (the code lifts it and drops it on the hero's
    /// spot), the crash with the sword driven into the floor, and the rise. <c>StartJumping</c> at
    /// <see cref="LeapTakeOff"/>, <c>FreezeAnim</c> at <see cref="LeapFreeze"/>, <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip Leap = Keys.Whole("Knight.Leap", 2.2f, false,
        (0, Guard.Pose(), Ease.InOut),
        (0.22f, Crouch, Ease.Out),
        (LeapTakeOff, Airborne.With(Scaled(new() { { Hips, Pose.Turn(-10, 0, 0), Pose.Shift(0, 0.3f, 0) } })), Ease.In),
        (LeapFreeze, Airborne, Ease.Out),
        (0.44f, Crash, Ease.In),
        (0.52f, Crash.With(Scaled(new() { { Hips, Pose.Turn(26, 0, 0), Pose.Shift(0, -0.62f, 0.1f) } })), Ease.Out),
        (0.76f, Crash, Ease.InOut),
        (1, Guard.Pose(), Ease.InOut));

    /// <summary>Normalised time at which the sword leaves the hand: bind <c>ThrowSword</c>, then <c>SetUlti2</c>, here.</summary>
    public const float ThrowRelease = 0.27f;

    static readonly Pose ThrowBack = Scaled(new()
    {
        { Hips, Pose.Turn(0, 30, 0), Pose.Shift(0, -0.12f, -0.14f) },
        { Chest, -8, 50, 0 },
        { Head, 4, -44, 0 },
        { "UpperArmR", -100, 0, 90 },
        { "LowerArmR", -60, 0, 0 },
        { "WeaponR", 120, 0, 0 },
        { "UpperArmL", -70, 0, -30 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegL", -30, 0, 0 },
        { "LowerLegL", 24, 0, 0 },
    });

    static readonly Pose ThrowOut = Scaled(new()
    {
        { Hips, Pose.Turn(8, -24, 0), Pose.Shift(0, -0.22f, 0.26f) },
        { Chest, 14, -40, 0 },
        { Head, -10, 36, 0 },
        { "UpperArmR", -88, 0, -20 },
        { "LowerArmR", 0, 0, 0 },
        { "UpperArmL", 20, 0, -40 },
        { "UpperLegL", -44, 0, 0 },
        { "LowerLegL", 40, 0, 0 },
        { "UpperLegR", 22, 0, 0 },
    });

    // Empty-handed, the right arm held out open to call the blade back.
    static readonly Pose Beckon = Scaled(new()
    {
        { Hips, Pose.Shift(0, -0.08f, 0) },
        { Chest, -6, -10, 0 },
        { Head, -6, 8, 0 },
        { "UpperArmR", -80, 0, 20 },
        { "LowerArmR", -20, 0, 0 },
        { "UpperArmL", -20, 0, -20 },
        { "LowerArmL", -40, 0, 0 },
    });

    /// <summary>
    /// The throw: the sword swung far back to the right and flung out spinning, an open hand held out while it
    /// flies, and the catch as it comes back. <c>ThrowSword</c> and <c>SetUlti2</c> at <see cref="ThrowRelease"/>,
    /// <c>Ulti2Finished</c> at the end; it lasts about as long as the sword's flight.
    /// </summary>
    public static readonly Clip Throw = Keys.Whole("Knight.Throw", 2.7f, false,
        (0, Guard.Pose(), Ease.InOut),
        (0.2f, ThrowBack, Ease.Out),
        (ThrowRelease, ThrowOut, Ease.In),
        (0.36f, ThrowOut.With(Scaled(new() { { Chest, 18, -46, 0 } })), Ease.Out),
        (0.51f, Beckon, Ease.InOut),
        (0.86f, Beckon.With(Scaled(new() { { "UpperArmR", -86, 0, 16 } })), Ease.InOut),
        (0.93f, Beckon.With(Scaled(new() { { "UpperArmR", -60, 0, 24 }, { Chest, -12, 6, 0 } })), Ease.In),
        (1, Guard.Pose(), Ease.InOut));

    static readonly Pose Roar = Scaled(new()
    {
        { Hips, Pose.Turn(-8, 0, 0), Pose.Shift(0, -0.1f, -0.06f) },
        { Spine, -10, 0, 0 },
        { Chest, -22, 0, 0 },
        { Head, -36, 0, 0 },
        { "UpperArmR", -40, 0, 70 },
        { "LowerArmR", -30, 0, 0 },
        { "WeaponR", 20, 0, 0 },
        { "UpperArmL", -40, 0, -70 },
        { "LowerArmL", -50, 0, 0 },
        { "UpperLegR", -10, 0, 14 },
        { "UpperLegL", -10, 0, -14 },
    });

    /// <summary>
    /// The rage: a hunch that gathers, then a roar with arms flung wide and the head thrown back, shaking. It
    /// calls nothing: the rage starts in the code that triggers it.
    /// </summary>
    public static readonly Clip Rage = Keys.Whole("Knight.Rage", 1.6f, false,
        (0, Guard.Pose(), Ease.InOut),
        (0.2f, Crouch.With(Scaled(new() { { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, -0.2f, 0) } })), Ease.Out),
        (0.34f, Roar, Ease.In),
        (0.46f, Roar.With(Scaled(new() { { Chest, -26, 4, 0 } })), Ease.InOut),
        (0.58f, Roar.With(Scaled(new() { { Chest, -20, -4, 0 } })), Ease.InOut),
        (0.7f, Roar, Ease.InOut),
        (1, Guard.Pose(), Ease.InOut));

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Knight.Death", 2.2f, 1.34f * Size, Size, Guard);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
