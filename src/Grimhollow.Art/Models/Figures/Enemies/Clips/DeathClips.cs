using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// Death's motions, at its size: a still, swaying hover with the scythe upright, a gliding stride, a
/// reaping sweep, the blades flung out from spread arms, the revival and the last fall.
/// </summary>
public static class DeathClips
{
    const float Size = BossModels.DeathScale;

    // The scythe held upright before the right shoulder, the left hand reaching a little forward.
    static readonly Stance Upright = new(UpperArmR: new(-30, 0, 16), LowerArmR: new(-40, 0, 0), WeaponR: new(-30, 0, 0), UpperArmL: new(-24, 0, -10), LowerArmL: new(-30, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Death.Idle", 3.8f, 1.4f, Size, Upright);

    public static readonly Clip Run = Moves.Run("Death.Run", 1.3f, stride: 22, lean: 12, bob: 0.05f, swing: 10, size: Size, stance: Upright);

    static Pose Scaled(Pose pose) => Keys.Scaled(pose, Size);

    /// <summary>Normalised time at which the blade's sparks are struck, just before it lands: bind <c>PlayHitFX</c> here.</summary>
    public const float ReapFx = 0.44f;

    /// <summary>Normalised time at which the blade sweeps through: bind <c>AttackPlayer</c> here.</summary>
    public const float ReapHit = 0.5f;

    static readonly Pose ReapBack = Scaled(new()
    {
        { Hips, Pose.Turn(0, 36, 0), Pose.Shift(0, -0.06f, -0.12f) },
        { Chest, -10, 50, 0 },
        { Head, 6, -46, 0 },
        { "UpperArmR", -110, 0, 100 },
        { "LowerArmR", -30, 0, 0 },
        { "WeaponR", 60, 0, 0 },
        { "UpperArmL", -80, 0, 40 },
        { "LowerArmL", -40, 0, 0 },
        { "UpperLegL", -20, 0, 0 },
        { "LowerLegL", 16, 0, 0 },
    });

    static readonly Pose ReapThrough = Scaled(new()
    {
        { Hips, Pose.Turn(10, -30, 0), Pose.Shift(0, -0.2f, 0.2f) },
        { Chest, 14, -44, 0 },
        { Head, -10, 40, 0 },
        { "UpperArmR", -80, 0, -40 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 80, 0, 0 },
        { "UpperArmL", -60, 0, -40 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegL", -40, 0, 0 },
        { "LowerLegL", 36, 0, 0 },
        { "UpperLegR", 20, 0, 0 },
    });

    /// <summary>
    /// The reaping sweep: the scythe drawn far back over the right shoulder, a pause, then swept low across the
    /// front to the left, the body wheeling after it. <c>PlayHitFX</c> at <see cref="ReapFx"/>, <c>AttackPlayer</c>
    /// at <see cref="ReapHit"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Reap = Keys.Whole("Death.Reap", 1.8f, false,
        (0, Upright.Pose(), Ease.InOut),
        (0.3f, ReapBack, Ease.Out),
        (0.4f, ReapBack.With(Scaled(new() { { Chest, -12, 56, 0 } })), Ease.In),
        (ReapHit, ReapThrough, Ease.Out),
        (0.62f, ReapThrough.With(Scaled(new() { { Chest, 18, -56, 0 }, { "UpperArmR", -70, 0, -60 } })), Ease.InOut),
        (1, Upright.Pose(), Ease.InOut));

    /// <summary>Normalised time at which the blades fly from its hands: bind <c>PlayUlti</c> here.</summary>
    public const float CastRelease = 0.5f;

    static readonly Pose Gather = Scaled(new()
    {
        { Hips, Pose.Shift(0, -0.16f, 0) },
        { Chest, 14, 0, 0 },
        { Head, 20, 0, 0 },
        { "UpperArmR", -50, 0, -30 },
        { "LowerArmR", -90, 0, 0 },
        { "WeaponR", -40, 0, 0 },
        { "UpperArmL", -50, 0, 30 },
        { "LowerArmL", -90, 0, 0 },
    });

    static readonly Pose Fling = Scaled(new()
    {
        { Hips, Pose.Turn(-6, 0, 0), Pose.Shift(0, 0.12f, 0) },
        { Chest, -16, 0, 0 },
        { Head, -20, 0, 0 },
        { "UpperArmR", -60, 0, 90 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", -20, 0, 0 },
        { "UpperArmL", -60, 0, -90 },
        { "LowerArmL", -10, 0, 0 },
    });

    /// <summary>
    /// The blades: the arms drawn in across the chest as the body sinks, then flung wide as it rises, the blades
    /// flying out left, ahead and right. <c>PlayUlti</c> at <see cref="CastRelease"/>, <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip Cast = Keys.Whole("Death.Cast", 1.6f, false,
        (0, Upright.Pose(), Ease.InOut),
        (0.36f, Gather, Ease.Out),
        (0.44f, Gather.With(Scaled(new() { { Chest, 18, 0, 0 } })), Ease.In),
        (CastRelease, Fling, Ease.Out),
        (0.7f, Fling, Ease.InOut),
        (1, Upright.Pose(), Ease.InOut));

    static readonly Pose Kneel = Scaled(new()
    {
        { Hips, Pose.Turn(30, 0, 0), Pose.Shift(0, -0.8f, -0.1f) },
        { Chest, 34, 0, 0 },
        { Head, 30, 0, 0 },
        { "UpperArmR", 10, 0, 20 },
        { "LowerArmR", -20, 0, 0 },
        { "WeaponR", 40, 0, 0 },
        { "UpperArmL", 30, 0, -20 },
        { "UpperLegR", -90, 0, 6 },
        { "LowerLegR", 100, 0, 0 },
        { "UpperLegL", -20, 0, -6 },
        { "LowerLegL", 110, 0, 0 },
    });

    static readonly Pose Rise = Scaled(new()
    {
        { Hips, Pose.Turn(-10, 0, 0), Pose.Shift(0, 0.1f, 0) },
        { Spine, -8, 0, 0 },
        { Chest, -20, 0, 0 },
        { Head, -30, 0, 0 },
        { "UpperArmR", -160, 0, 30 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 20, 0, 0 },
        { "UpperArmL", -160, 0, -30 },
        { "LowerArmL", -10, 0, 0 },
    });

    /// <summary>
    /// The revival: struck down onto one knee, head bowed, a still moment, then rising with both arms and the
    /// scythe lifted high. <c>ReviveFinish</c> at the end.
    /// </summary>
    public static readonly Clip Revive = Keys.Whole("Death.Revive", 2.6f, false,
        (0, Upright.Pose(), Ease.InOut),
        (0.16f, Kneel, Ease.Out),
        (0.5f, Kneel.With(Scaled(new() { { Head, 40, 0, 0 } })), Ease.InOut),
        (0.72f, Rise, Ease.Out),
        (0.84f, Rise.With(Scaled(new() { { Chest, -26, 0, 0 } })), Ease.InOut),
        (1, Upright.Pose(), Ease.InOut));

    /// <summary>The last fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Death.Death", 2.4f, 1.36f * Size, Size, Upright);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
