using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The Countess's motions: a proud, upright stance, a gliding walk, a bolt flicked from the palm and a burst lobbed from over her head.</summary>
public static class CountessClips
{
    // The casting hand held before the waist, palm up; the orb hand low at her side.
    static readonly Stance Court = new(UpperArmR: new(-20, 0, 10), LowerArmR: new(-40, 0, 0), UpperArmL: new(6, 0, -8), LowerArmL: new(-10, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Countess.Idle", 3.8f, 0.7f, stance: Court);

    public static readonly Clip Run = Moves.Run("Countess.Run", 0.8f, stride: 30, lean: 8, bob: 0.06f, swing: 14, stance: Court);

    static readonly Pose PalmBack = new()
    {
        { Hips, Pose.Turn(0, 24, 0), Pose.Shift(0, -0.04f, -0.08f) },
        { Chest, -8, 28, 0 },
        { Head, 4, -26, 0 },
        { "UpperArmR", 10, 0, 56 },
        { "LowerArmR", -110, 0, 0 },
        { "UpperArmL", -20, 0, -24 },
        { "LowerArmL", -20, 0, 0 },
    };

    static readonly Pose PalmOut = new()
    {
        // Turned only a little through, so that the palm opens on the line she faces.
        { Hips, Pose.Turn(4, -6, 0), Pose.Shift(0, -0.08f, 0.18f) },
        { Chest, 8, -10, 0 },
        { Head, -8, 12, 0 },
        { "UpperArmR", -88, 0, 2 },
        { "LowerArmR", 0, 0, 0 },
        { "UpperArmL", 20, 0, -36 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegL", -30, 0, 0 },
        { "LowerLegL", 28, 0, 0 },
        { "UpperLegR", 14, 0, 0 },
    };

    /// <summary>Normalised time at which the bolt leaves her palm: bind <c>AttackPlayer</c> here.</summary>
    public const float AttackRelease = 0.44f;

    /// <summary>
    /// The bolt: the palm drawn back past her ear and flicked open at the hero. <c>AttackPlayer</c> at
    /// <see cref="AttackRelease"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Attack = Keys.Whole("Countess.Attack", 1.0f, false,
        (0, Court.Pose(), Ease.InOut),
        (0.3f, PalmBack, Ease.Out),
        (AttackRelease, PalmOut, Ease.In),
        (0.62f, PalmOut.With(new() { { Chest, 12, -14, 0 } }), Ease.Out),
        (1, Court.Pose(), Ease.InOut));

    // Both hands high over the tiara, the blood gathering between them; she rises onto her toes.
    static readonly Pose Gather = new()
    {
        { Hips, Pose.Turn(-6, 0, 0), Pose.Shift(0, 0.1f, -0.06f) },
        { Spine, -8, 0, 0 },
        { Chest, -14, 0, 0 },
        { Head, -26, 0, 0 },
        { "UpperArmR", -160, 0, 24 },
        { "LowerArmR", -40, 0, 0 },
        { "UpperArmL", -160, 0, -24 },
        { "LowerArmL", -40, 0, 0 },
    };

    // The burst thrown up and out at the hero: both arms swept forward and high.
    static readonly Pose Lob = new()
    {
        { Hips, Pose.Turn(8, 0, 0), Pose.Shift(0, -0.12f, 0.2f) },
        { Spine, 6, 0, 0 },
        { Chest, 12, 0, 0 },
        { Head, -14, 0, 0 },
        { "UpperArmR", -120, 0, 10 },
        { "LowerArmR", -6, 0, 0 },
        { "UpperArmL", -120, 0, -10 },
        { "LowerArmL", -6, 0, 0 },
        { "UpperLegL", -34, 0, 0 },
        { "LowerLegL", 30, 0, 0 },
        { "UpperLegR", 16, 0, 0 },
    };

    /// <summary>Normalised time at which the burst leaves her hands: bind <c>PlayUlti</c> here.</summary>
    public const float BurstRelease = 0.58f;

    /// <summary>
    /// The lobbed burst: both hands raised over her head while it gathers, a shiver, then thrown up and out at the
    /// hero. <c>PlayUlti</c> at <see cref="BurstRelease"/>, <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip Burst = Keys.Whole("Countess.Burst", 1.8f, false,
        (0, Court.Pose(), Ease.InOut),
        (0.22f, Gather, Ease.Out),
        (0.36f, Gather.With(new() { { "LowerArmR", -50, 0, 6 }, { "LowerArmL", -30, 0, -6 } }), Ease.InOut),
        (0.48f, Gather.With(new() { { Chest, -20, 0, 0 }, { "UpperArmR", -168, 0, 20 }, { "UpperArmL", -168, 0, -20 } }), Ease.InOut),
        (BurstRelease, Lob, Ease.In),
        (0.72f, Lob.With(new() { { Chest, 18, 0, 0 } }), Ease.Out),
        (1, Court.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("Countess.Hurt", 0.5f, stance: Court);

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Countess.Death", 1.5f, 1.46f, stance: Court);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
