using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The first wizard's motions in the dungeon, with the moments its events belong to as fractions of
/// each clip: a staff thrust and a flung left hand that take turns, a dash, and the meteor call.
/// </summary>
public static partial class WizardClips
{
    /// <summary>The bolt leaves the staff's crystal, or the flung hand, in either cast.</summary>
    public const float CastShoot = 0.4f;

    /// <summary>After the follow-through: a wizard that moves or has lost its mark stops here.</summary>
    public const float CastCheck = 0.62f;

    /// <summary>The staff comes down and the meteors begin to fall.</summary>
    public const float MeteorCall = 0.5f;

    /// <summary>The run's two footfalls.</summary>
    public const float FootfallRight = 0.0f, FootfallLeft = 0.5f;

    // The staff held upright at the side, the free hand loose before the belt.
    static readonly Stance Staff = new(UpperArmR: new(-6, 0, 10), LowerArmR: new(-10, 0, 0), WeaponR: new(8, 0, 0), UpperArmL: new(-12, 0, -8), LowerArmL: new(-30, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Wizard.Idle", 3.6f, 0.9f, stance: Staff);

    public static readonly Clip Run = Moves.Run("Wizard.Run", 0.7f, stride: 40, lean: 12, bob: 0.1f, swing: 24, stance: Staff);

    static readonly Pose Ready = Staff.Pose();

    // Staff drawn back over the right shoulder, the body wound to the right.
    static readonly Pose StaffBack = new()
    {
        { Hips, Pose.Turn(0, 18, 0), Pose.Shift(0, -0.06f, -0.08f) },
        { Chest, -8, 28, 0 },
        { Head, 4, -26, 0 },
        { "UpperArmR", -60, 0, 50 },
        { "LowerArmR", -50, 0, 0 },
        { "WeaponR", 120, 0, 0 },
        { "UpperArmL", -50, 0, -20 },
        { "LowerArmL", -30, 0, 0 },
        { "UpperLegL", -20, 0, 0 },
        { "LowerLegL", 16, 0, 0 },
    };

    // The crystal thrust out level before the face, the weight on the front foot.
    static readonly Pose StaffThrust = new()
    {
        { Hips, Pose.Turn(6, -10, 0), Pose.Shift(0, -0.14f, 0.2f) },
        { Chest, 10, -12, 0 },
        { Head, -8, 14, 0 },
        { "UpperArmR", -88, 0, -6 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 168, 0, 0 },
        { "UpperArmL", 20, 0, -34 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegL", -38, 0, 0 },
        { "LowerLegL", 34, 0, 0 },
        { "UpperLegR", 16, 0, 0 },
    };

    /// <summary>
    /// The staff's cast: drawn back, thrust at the mark as the bolt leaves, held, and back to the ready.
    /// <c>Shoot</c> at <see cref="CastShoot"/>, <c>CheckAttackFinish</c> at <see cref="CastCheck"/>, <c>FinishAttack</c> at the end.
    /// </summary>
    public static readonly Clip Cast = Keys.Whole("Wizard.Cast", 0.65f, false,
        (0, Ready, Ease.InOut),
        (0.26f, StaffBack, Ease.Out),
        (CastShoot, StaffThrust, Ease.In),
        (0.56f, StaffThrust.With(new() { { Chest, 14, -16, 0 } }), Ease.Out),
        (1, Ready, Ease.InOut));

    // The free hand drawn back by the left hip, palm up, gathering the bolt; the staff kept out of its way.
    static readonly Pose HandBack = new()
    {
        { Hips, Pose.Turn(0, -18, 0), Pose.Shift(0, -0.06f, -0.08f) },
        { Chest, -6, -30, 0 },
        { Head, 4, 26, 0 },
        { "UpperArmL", 30, 0, -40 },
        { "LowerArmL", -70, 0, 0 },
        { "UpperArmR", -16, 0, 16 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 12, 0, 0 },
        { "UpperLegR", -20, 0, 0 },
        { "LowerLegR", 16, 0, 0 },
    };

    // The left hand flung open at the mark.
    static readonly Pose HandFlung = new()
    {
        { Hips, Pose.Turn(6, 12, 0), Pose.Shift(0, -0.14f, 0.2f) },
        { Chest, 10, 16, 0 },
        { Head, -8, -14, 0 },
        { "UpperArmL", -92, 0, 6 },
        { "LowerArmL", -4, 0, 0 },
        { "UpperArmR", 0, 0, 18 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 6, 0, 0 },
        { "UpperLegR", -38, 0, 0 },
        { "LowerLegR", 34, 0, 0 },
        { "UpperLegL", 16, 0, 0 },
    };

    /// <summary>The other cast, with the free hand: the bolt thrown from the left, with the same events as <see cref="Cast"/>.</summary>
    public static readonly Clip CastMirror = Keys.Whole("Wizard.CastMirror", 0.65f, false,
        (0, Ready, Ease.InOut),
        (0.26f, HandBack, Ease.Out),
        (CastShoot, HandFlung, Ease.In),
        (0.56f, HandFlung.With(new() { { Chest, 14, 20, 0 } }), Ease.Out),
        (1, Ready, Ease.InOut));

    // Bent low, the robe streaming, the staff trailed behind.
    static readonly Pose Glide = new()
    {
        { Hips, Pose.Turn(26, 0, 0), Pose.Shift(0, -0.3f, 0.2f) },
        { Spine, 10, 0, 0 },
        { Chest, 6, 0, 0 },
        { Head, -34, 0, 0 },
        { "UpperLegL", -70, 0, 0 },
        { "LowerLegL", 60, 0, 0 },
        { "UpperLegR", 14, 0, 0 },
        { "LowerLegR", 40, 0, 0 },
        { "UpperArmR", 40, 0, 24 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", -20, 0, 0 },
        { "UpperArmL", 40, 0, -24 },
        { "LowerArmL", -10, 0, 0 },
    };

    /// <summary>A low glide forward; the hero's dash ends with it.</summary>
    public static readonly Clip Dash = Keys.Whole("Wizard.Dash", 0.36f, false,
        (0, Ready, Ease.InOut),
        (0.15f, Glide, Ease.Out),
        (0.8f, Glide, Ease.InOut),
        (1, Ready, Ease.InOut));

    // Staff and free hand raised to the vault, the body stretched up, the head tipped back. The lean stays within
    // a third of a right angle from the hips to the head: any deeper, and from above the wizard reads as falling.
    static readonly Pose Summon = new()
    {
        { Hips, Pose.Turn(-3, 0, 0), Pose.Shift(0, 0.1f, -0.03f) },
        { Spine, -4, 0, 0 },
        { Chest, -8, 0, 0 },
        { Head, -12, 0, 0 },
        { "UpperArmR", -170, 0, 10 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 175, 0, 0 },
        { "UpperArmL", -160, 0, -26 },
        { "LowerArmL", -20, 0, 0 },
    };

    // The staff brought down to point along the row the meteors fall on.
    static readonly Pose Command = new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, -0.26f, 0.18f) },
        { Spine, 10, 0, 0 },
        { Chest, 16, 0, 0 },
        { Head, -16, 0, 0 },
        { "UpperArmR", -80, 0, 0 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 185, 0, 0 },
        { "UpperArmL", -60, 0, -40 },
        { "LowerArmL", -10, 0, 0 },
        { "UpperLegL", -40, 0, 0 },
        { "LowerLegL", 40, 0, 0 },
        { "UpperLegR", 12, 0, 0 },
    };

    /// <summary>
    /// The meteor call: arms raised, a held summons, then the staff brought down along the row.
    /// <c>PlayUlti</c> at <see cref="MeteorCall"/>, <c>FinishUlti</c> at the end.
    /// </summary>
    public static readonly Clip Meteors = Keys.Whole("Wizard.Meteors", 1.7f, false,
        (0, Ready, Ease.InOut),
        (0.22f, Summon, Ease.Out),
        (0.42f, Summon.With(new() { { Chest, -10, 0, 0 }, { Hips, Pose.Turn(-4, 0, 0), Pose.Shift(0, 0.16f, -0.03f) } }), Ease.InOut),
        (MeteorCall, Command, Ease.In),
        (0.8f, Command, Ease.Out),
        (1, Ready, Ease.InOut));

    /// <summary>Knocked down by a heavy blow and up again; the hero acts again at its end.</summary>
    public static readonly Clip Fall = KnockedDown("Wizard.Fall", Ready);

    public static readonly Clip Die = Moves.Death("Wizard.Die", 1.6f, 1.3f, stance: Staff);

    // Thrown onto the back and up again the way every hero falls, from and back to the wizard's own ready.
    static Clip KnockedDown(string name, Pose ready) => Keys.Whole(name, 1.4f, false,
        (0, ready, Ease.InOut),
        (0.1f, WarriorPoses.Thrown, Ease.Out),
        (0.28f, WarriorPoses.Down, Ease.In),
        (0.62f, WarriorPoses.Down, Ease.InOut),
        (0.82f, WarriorPoses.Rising, Ease.InOut),
        (1, ready, Ease.InOut));
}
