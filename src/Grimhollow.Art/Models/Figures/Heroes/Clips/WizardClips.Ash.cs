using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

// The second wizard's motions: the ember flung from the left hand, and the beam channelled through the staff.
public static partial class WizardClips
{
    /// <summary>The ember leaves the open hand.</summary>
    public const float AshShoot = 0.42f;

    /// <summary>After the throw: an ash wizard that moves or has lost its mark stops here.</summary>
    public const float AshCheck = 0.64f;

    /// <summary>The staff levels and the beam starts.</summary>
    public const float BeamStart = 0.16f;

    // Hunched, the claw staff held slanting before the body, the coal cupped low in the left hand.
    static readonly Stance Coal = new(UpperArmR: new(-14, 0, 12), LowerArmR: new(-16, 0, 0), WeaponR: new(20, 0, 0), UpperArmL: new(-20, 0, -10), LowerArmL: new(-40, 0, 0));

    static readonly Pose Hunch = Coal.Pose().With(new() { { Spine, 8, 0, 0 }, { Head, 4, 0, 0 } });

    public static readonly Clip AshIdle = Keys.Whole("AshWizard.Idle", 3.2f, true,
        (0, Hunch, Ease.InOut),
        (0.5f, Hunch.With(new() { { Spine, Pose.Turn(4, 0, 0), Pose.Shift(0, 0.03f, 0) }, { "UpperArmL", -28, 0, -12 } }), Ease.InOut));

    public static readonly Clip AshRun = Moves.Run("AshWizard.Run", 0.66f, stride: 42, lean: 16, bob: 0.1f, swing: 18, stance: Coal);

    // The coal drawn back past the hip, the body wound away from the mark.
    static readonly Pose CoalBack = new()
    {
        { Hips, Pose.Turn(0, -22, 0), Pose.Shift(0, -0.08f, -0.1f) },
        { Spine, 6, 0, 0 },
        { Chest, -4, -30, 0 },
        { Head, 4, 30, 0 },
        { "UpperArmL", 40, 0, -30 },
        { "LowerArmL", -60, 0, 0 },
        { "UpperArmR", -30, 0, 24 },
        { "LowerArmR", -20, 0, 0 },
        { "WeaponR", 40, 0, 0 },
        { "UpperLegR", -22, 0, 0 },
        { "LowerLegR", 18, 0, 0 },
    };

    // The hand thrown open at the mark like a sling's release, the staff swept back for balance.
    static readonly Pose CoalThrown = new()
    {
        { Hips, Pose.Turn(8, 14, 0), Pose.Shift(0, -0.16f, 0.24f) },
        { Spine, 8, 0, 0 },
        { Chest, 12, 18, 0 },
        { Head, -10, -16, 0 },
        { "UpperArmL", -96, 0, 4 },
        { "LowerArmL", 0, 0, 0 },
        { "UpperArmR", 20, 0, 34 },
        { "LowerArmR", -24, 0, 0 },
        { "WeaponR", -10, 0, 0 },
        { "UpperLegR", -40, 0, 0 },
        { "LowerLegR", 36, 0, 0 },
        { "UpperLegL", 18, 0, 0 },
    };

    /// <summary>
    /// The ember's throw: <c>Shoot</c> at <see cref="AshShoot"/>, <c>CheckAttackFinish</c> at <see cref="AshCheck"/>,
    /// <c>FinishAttack</c> at the end.
    /// </summary>
    public static readonly Clip AshThrow = Keys.Whole("AshWizard.Throw", 0.6f, false,
        (0, Hunch, Ease.InOut),
        (0.28f, CoalBack, Ease.Out),
        (AshShoot, CoalThrown, Ease.In),
        (0.58f, CoalThrown.With(new() { { Chest, 16, 22, 0 } }), Ease.Out),
        (1, Hunch, Ease.InOut));

    // Low over the ground, the staff held back like a tail, the coal hand thrown out for balance.
    static readonly Pose Rush = new()
    {
        { Hips, Pose.Turn(30, 0, 0), Pose.Shift(0, -0.34f, 0.2f) },
        { Spine, 12, 0, 0 },
        { Head, -38, 0, 0 },
        { "UpperLegL", -74, 0, 0 },
        { "LowerLegL", 60, 0, 0 },
        { "UpperLegR", 12, 0, 0 },
        { "LowerLegR", 44, 0, 0 },
        { "UpperArmR", 46, 0, 20 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", -30, 0, 0 },
        { "UpperArmL", -30, 0, -50 },
        { "LowerArmL", -10, 0, 0 },
    };

    /// <summary>A crouched rush, cape flying; the hero's dash ends with it.</summary>
    public static readonly Clip AshDash = Keys.Whole("AshWizard.Dash", 0.36f, false,
        (0, Hunch, Ease.InOut),
        (0.15f, Rush, Ease.Out),
        (0.8f, Rush, Ease.InOut),
        (1, Hunch, Ease.InOut));

    // Feet set wide, the staff levelled at the mark in both hands, the claw first.
    static readonly Pose Brace = new()
    {
        { Hips, Pose.Turn(4, 0, 0), Pose.Shift(0, -0.24f, 0) },
        { Spine, 8, 0, 0 },
        { Chest, 8, 0, 0 },
        { Head, -10, 0, 0 },
        { "UpperArmR", -84, 0, -10 },
        { "LowerArmR", -6, 0, 0 },
        { "WeaponR", 172, 0, 0 },
        { "UpperArmL", -78, 0, 20 },
        { "LowerArmL", -14, 0, 0 },
        { "UpperLegL", -30, 0, -10 },
        { "LowerLegL", 30, 0, 0 },
        { "UpperLegR", 14, 0, 10 },
        { "LowerLegR", 16, 0, 0 },
    };

    // The beam pushing back: the shoulders shudder under it.
    static readonly Pose Strain = Brace.With(new()
    {
        { Hips, Pose.Turn(2, 0, 0), Pose.Shift(0, -0.28f, -0.04f) },
        { Chest, 4, 0, 0 },
        { "UpperArmR", -80, 0, -8 },
        { "UpperArmL", -74, 0, 18 },
    });

    /// <summary>
    /// The channel: the staff swung up and levelled, held against the beam's push, and lowered. <c>PlayUlti</c>
    /// at <see cref="BeamStart"/>, <c>FinishUlti</c> at the end; the beam slows the clip while it burns.
    /// </summary>
    public static readonly Clip Channel = Keys.Whole("AshWizard.Channel", 1.8f, false,
        (0, Hunch, Ease.InOut),
        (0.1f, CoalBack.With(new() { { "UpperArmR", -130, 0, 20 }, { "WeaponR", 150, 0, 0 } }), Ease.Out),
        (BeamStart, Brace, Ease.In),
        (0.35f, Strain, Ease.InOut),
        (0.5f, Brace, Ease.InOut),
        (0.65f, Strain, Ease.InOut),
        (0.85f, Brace, Ease.InOut),
        (1, Hunch, Ease.InOut));

    public static readonly Clip AshFall = KnockedDown("AshWizard.Fall", Hunch);

    public static readonly Clip AshDie = Moves.Death("AshWizard.Die", 1.6f, 1.3f, stance: Coal);
}
