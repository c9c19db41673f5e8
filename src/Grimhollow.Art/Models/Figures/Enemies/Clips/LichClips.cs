using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The Lich's motions, at its size: its waking as the hero first sees it, a slow, lordly hover with the staff
/// planted, a gliding walk, a bolt thrust from the staff, the staff struck into the floor to raise the graves, both
/// arms lifted through a long curse, and its fall.
/// </summary>
public static class LichClips
{
    const float Size = BossModels.LichScale;

    // The staff held upright at its side, the free hand half raised and clawed.
    static readonly Stance Staff = new(UpperArmR: new(-24, 0, 14), LowerArmR: new(-44, 0, 0), WeaponR: new(60, 0, 0), UpperArmL: new(-30, 0, -16), LowerArmL: new(-50, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Lich.Idle", 4.2f, 1.2f, Size, Staff);

    public static readonly Clip Run = Moves.Run("Lich.Run", 1.4f, stride: 18, lean: 8, bob: 0.04f, swing: 8, size: Size, stance: Staff);

    static Pose Scaled(Pose pose) => Keys.Scaled(pose, Size);

    /// <summary>Normalised time at which the bolt leaves the phylactery: bind <c>AttackPlayer</c> here.</summary>
    public const float BoltRelease = 0.52f;

    static readonly Pose Draw = Scaled(new()
    {
        { Hips, Pose.Turn(0, 24, 0), Pose.Shift(0, -0.04f, -0.1f) },
        { Chest, -8, 30, 0 },
        { Head, 0, -26, 0 },
        { "UpperArmR", -70, 0, 60 },
        { "LowerArmR", -70, 0, 0 },
        { "WeaponR", 170, 0, 0 },
        { "UpperArmL", -90, 0, -10 },
        { "LowerArmL", -30, 0, 0 },
    });

    static readonly Pose Thrust = Scaled(new()
    {
        { Hips, Pose.Turn(6, -16, 0), Pose.Shift(0, -0.06f, 0.16f) },
        { Chest, 10, -20, 0 },
        { Head, -6, 16, 0 },
        { "UpperArmR", -100, 0, -6 },
        { "LowerArmR", -6, 0, 0 },
        { "WeaponR", 30, 0, 0 },
        { "UpperArmL", -40, 0, -30 },
        { "LowerArmL", -60, 0, 0 },
    });

    /// <summary>
    /// The bolt: the staff drawn back beside the head, then thrust at the hero so that its head points ahead.
    /// <c>AttackPlayer</c> at <see cref="BoltRelease"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Bolt = Keys.Whole("Lich.Bolt", 1.2f, false,
        (0, Staff.Pose(), Ease.InOut),
        (0.36f, Draw, Ease.Out),
        (0.44f, Draw.With(Scaled(new() { { Chest, -12, 36, 0 } })), Ease.In),
        (BoltRelease, Thrust, Ease.Out),
        (0.7f, Thrust, Ease.InOut),
        (1, Staff.Pose(), Ease.InOut));

    /// <summary>Normalised time at which the staff strikes the floor and the graves open: bind <c>PlayUlti</c> here.</summary>
    public const float RaiseStrike = 0.5f;

    static readonly Pose Lift = Scaled(new()
    {
        { Hips, Pose.Shift(0, 0.14f, 0) },
        { Spine, -6, 0, 0 },
        { Chest, -14, 0, 0 },
        { Head, -24, 0, 0 },
        { "UpperArmR", -150, 0, 10 },
        { "LowerArmR", -20, 0, 0 },
        { "WeaponR", 150, 0, 0 },
        { "UpperArmL", -120, 0, -40 },
        { "LowerArmL", -20, 0, 0 },
    });

    static readonly Pose Strike = Scaled(new()
    {
        { Hips, Pose.Turn(8, 0, 0), Pose.Shift(0, -0.22f, 0.1f) },
        { Spine, 4, 0, 0 },
        { Chest, 10, 0, 0 },
        { Head, 4, 0, 0 },
        { "UpperArmR", -50, 0, 10 },
        { "LowerArmR", -30, 0, 0 },
        { "WeaponR", 80, 0, 0 },
        { "UpperArmL", -10, 0, -60 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegR", -24, 0, 0 },
        { "LowerLegR", 30, 0, 0 },
    });

    /// <summary>
    /// The graves: the staff lifted high over the crown as the body rises, then driven into the floor, the free hand
    /// thrown wide. <c>PlayUlti</c> at <see cref="RaiseStrike"/>, <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip Raise = Keys.Whole("Lich.Raise", 1.8f, false,
        (0, Staff.Pose(), Ease.InOut),
        (0.36f, Lift, Ease.Out),
        (0.44f, Lift.With(Scaled(new() { { Chest, -18, 0, 0 } })), Ease.In),
        (RaiseStrike, Strike, Ease.Out),
        (0.74f, Strike, Ease.InOut),
        (1, Staff.Pose(), Ease.InOut));

    /// <summary>Normalised time at which the marked circles burst: bind <c>PlayUlti2</c> here.</summary>
    public const float CurseStrike = 0.74f;

    static readonly Pose Chant = Scaled(new()
    {
        { Hips, Pose.Shift(0, 0.2f, 0) },
        { Spine, -6, 0, 0 },
        { Chest, -10, 0, 0 },
        { Head, -20, 0, 0 },
        { "UpperArmR", -120, 0, 50 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 120, 0, 0 },
        { "UpperArmL", -120, 0, -50 },
        { "LowerArmL", -10, 0, 0 },
    });

    static readonly Pose Unleash = Scaled(new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, -0.14f, 0) },
        { Chest, 18, 0, 0 },
        { Head, 10, 0, 0 },
        { "UpperArmR", -60, 0, 90 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 70, 0, 0 },
        { "UpperArmL", -60, 0, -90 },
        { "LowerArmL", -10, 0, 0 },
    });

    /// <summary>
    /// The curse: both arms rise slowly and hold, the body lifted and trembling while the circles turn round it,
    /// then flung down and wide as they burst. <c>PlayUlti2</c> at <see cref="CurseStrike"/>, <c>Ulti2Finished</c> at the end.
    /// </summary>
    public static readonly Clip Curse = Keys.Whole("Lich.Curse", 2.6f, false,
        (0, Staff.Pose(), Ease.InOut),
        (0.22f, Chant, Ease.Out),
        (0.42f, Chant.With(Scaled(new() { { Chest, -14, 6, 0 }, { Head, -26, 8, 0 } })), Ease.InOut),
        (0.6f, Chant.With(Scaled(new() { { Chest, -14, -6, 0 }, { Head, -26, -8, 0 } })), Ease.InOut),
        (0.7f, Chant.With(Scaled(new() { { Chest, -18, 0, 0 }, { "UpperArmR", -140, 0, 40 }, { "UpperArmL", -140, 0, -40 } })), Ease.In),
        (CurseStrike, Unleash, Ease.Out),
        (0.88f, Unleash, Ease.InOut),
        (1, Staff.Pose(), Ease.InOut));

    /// <summary>Normalised time at which it throws its head back and laughs at the hero: bind <c>Greet</c> here.</summary>
    public const float WakeCall = 0.4f;

    /// <summary>Normalised time at which the staff meets the floor and grave-light flares round it: bind <c>Flare</c> here.</summary>
    public const float WakeStrike = 0.74f;

    // Folded in on itself low over the floor, crown bowed and the staff held across the body, as if it slept below.
    static readonly Pose Dormant = Scaled(new()
    {
        { Hips, Pose.Turn(8, 0, 0), Pose.Shift(0, -0.3f, -0.04f) },
        { Spine, 12, 0, 0 },
        { Chest, 20, 0, 0 },
        { Head, 32, 0, 0 },
        { "UpperArmR", -40, 0, -24 },
        { "LowerArmR", -86, 0, 0 },
        { "WeaponR", 100, 0, 0 },
        { "UpperArmL", -30, 0, 24 },
        { "LowerArmL", -96, 0, 0 },
        { "UpperLegR", -28, 0, 0 },
        { "LowerLegR", 50, 0, 0 },
        { "UpperLegL", -28, 0, 0 },
        { "LowerLegL", 50, 0, 0 },
    });

    // Risen past its height, the staff thrust at the sky, the free hand clawed wide and the head thrown back.
    static readonly Pose Call = Scaled(new()
    {
        { Hips, Pose.Shift(0, 0.26f, 0) },
        { Spine, -8, 0, 0 },
        { Chest, -18, 0, 0 },
        { Head, -34, 0, 0 },
        { "UpperArmR", -164, 0, 12 },
        { "LowerArmR", -8, 0, 0 },
        { "WeaponR", 170, 0, 0 },
        { "UpperArmL", -96, 0, -70 },
        { "LowerArmL", -34, 0, 0 },
    });

    /// <summary>
    /// Its waking while the camera is on it: folded low and still, it unfolds and rises past its height with the staff
    /// thrust at the sky and laughs, shaking, then drives the staff into the floor. <c>Greet</c> at
    /// <see cref="WakeCall"/>, <c>Flare</c> at <see cref="WakeStrike"/>.
    /// </summary>
    public static readonly Clip Wake = Keys.Whole("Lich.Wake", 2.8f, false,
        (0, Dormant, Ease.InOut),
        (0.12f, Dormant.With(Scaled(new() { { Head, 28, 0, 0 } })), Ease.InOut),
        (0.3f, Call.With(Scaled(new() { { Head, -14, 0, 0 }, { "UpperArmR", -120, 0, 20 } })), Ease.Out),
        (WakeCall, Call, Ease.Out),
        (0.48f, Call.With(Scaled(new() { { Chest, -22, 6, 0 }, { Head, -38, 8, 0 } })), Ease.InOut),
        (0.56f, Call.With(Scaled(new() { { Chest, -22, -6, 0 }, { Head, -38, -8, 0 } })), Ease.InOut),
        (0.66f, Lift, Ease.InOut),
        (WakeStrike, Strike, Ease.In),
        (0.88f, Strike, Ease.InOut),
        (1, Staff.Pose(), Ease.InOut));

    /// <summary>The last fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Lich.Death", 2.4f, 1.4f * Size, Size, Staff);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
