using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The Striker's motions: a wary crouch, a low run, a snap shot from the arm and a kneeling aimed stun shot.</summary>
public static class StrikerClips
{
    // The crossbow arm held low across the body, the free hand near the bolt case.
    static readonly Stance Low = new(UpperArmR: new(-10, 0, 8), LowerArmR: new(20, 0, 0), WeaponR: new(-10, 0, 0), UpperArmL: new(-10, 0, -6));

    public static readonly Clip Idle = Moves.Idle("Striker.Idle", 2.8f, 1.0f, stance: Low);

    public static readonly Clip Run = Moves.Run("Striker.Run", 0.72f, stride: 46, lean: 16, bob: 0.1f, swing: 25, stance: Low);

    // Arm raised to the eye, forearm level, so that the crossbow points where the body faces.
    static readonly Pose Aim = new()
    {
        { Hips, Pose.Turn(0, 20, 0), Pose.Shift(0, -0.06f, 0) },
        { Chest, -4, -22, 0 },
        { Head, 6, 2, 0 },
        { "UpperArmR", -78, 0, 0 },
        { "LowerArmR", 8, 0, 0 },
        { "WeaponR", 70, 0, 0 },
        { "UpperArmL", -70, 0, -30 },
        { "LowerArmL", -60, 0, 0 },
        { "UpperLegL", -26, 0, 0 },
        { "LowerLegL", 16, 0, 0 },
        { "UpperLegR", 14, 0, 0 },
    };

    static readonly Pose Recoil = Aim.With(new()
    {
        { Hips, Pose.Turn(-4, 20, 0), Pose.Shift(0, -0.04f, -0.12f) },
        { Chest, -12, -22, 0 },
        { Head, -6, 2, 0 },
        { "UpperArmR", -104, 0, 0 },
        { "WeaponR", 76, 0, 0 },
    });

    /// <summary>Normalised time at which the bolt leaves the crossbow: bind <c>AttackPlayer</c> here.</summary>
    public const float AttackRelease = 0.5f;

    /// <summary>
    /// A snap shot: the crossbow up to the eye, a beat of aim, the shot and its kick. <c>AttackPlayer</c> at
    /// <see cref="AttackRelease"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Attack = Keys.Whole("Striker.Attack", 1.0f, false,
        (0, Low.Pose(), Ease.InOut),
        (0.3f, Aim, Ease.Out),
        (AttackRelease, Aim.With(new() { { Chest, -3, -24, 0 } }), Ease.InOut),
        (0.56f, Recoil, Ease.Out),
        (1, Low.Pose(), Ease.InOut));

    static readonly Pose Kneel = Aim.With(new()
    {
        { Hips, Pose.Turn(4, 20, 0), Pose.Shift(0, -0.5f, 0) },
        { "UpperLegL", -70, 0, 0 },
        { "LowerLegL", 70, 0, 0 },
        { "UpperLegR", 30, 0, 0 },
        { "LowerLegR", 100, 0, 0 },
        { "FootR", 30, 0, 0 },
    });

    /// <summary>Normalised time at which the stun bolt leaves: bind <c>AttackPlayerStun</c> here.</summary>
    public const float StunRelease = 0.66f;

    /// <summary>
    /// The stun shot: down on one knee, a long steady aim (the marker shows meanwhile), the shot and a heavy
    /// kick. <c>AttackPlayerStun</c> at <see cref="StunRelease"/>, <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip StunShot = Keys.Whole("Striker.StunShot", 1.9f, false,
        (0, Low.Pose(), Ease.InOut),
        (0.18f, Kneel, Ease.Out),
        (0.42f, Kneel.With(new() { { Chest, -2, -24, 0 } }), Ease.InOut),
        (StunRelease, Kneel.With(new() { { Chest, -4, -22, 0 } }), Ease.InOut),
        (0.72f, Kneel.With(new() { { Chest, -16, -22, 0 }, { "UpperArmR", -112, 0, 0 }, { Hips, Pose.Turn(-6, 20, 0), Pose.Shift(0, -0.48f, -0.16f) } }), Ease.Out),
        (1, Low.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("Striker.Hurt", 0.45f, stance: Low);

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Striker.Death", 1.3f, 1.36f, stance: Low);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
