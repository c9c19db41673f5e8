using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The skeleton warrior's motions: a rattling guard behind its shield, a jerky run and a sideways cut.</summary>
public static class BonesClips
{
    // Blade raised at the shoulder, shield before the chest.
    static readonly Stance Guard = new(UpperArmR: new(-30, 0, 25), LowerArmR: new(-40, 0, 0), WeaponR: new(-10, 0, 0), UpperArmL: new(-30, 0, -10), LowerArmL: new(-20, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Bones.Idle", 2.6f, 0.8f, stance: Guard);

    public static readonly Clip Run = Moves.Run("Bones.Run", 0.7f, stride: 50, lean: 8, bob: 0.1f, swing: 20, stance: Guard);

    /// <summary>Normalised time at which the blade crosses the front: bind <c>AttackPlayer</c> here.</summary>
    public const float AttackHit = 0.44f;

    /// <summary>
    /// A cut from the right, across the front and through: <c>AttackPlayer</c> at <see cref="AttackHit"/>,
    /// <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Attack = Keys.Whole("Bones.Attack", 1.1f, false,
        (0, Guard.Pose(), Ease.InOut),
        (0.34f, Melee.SweepBack, Ease.Out),
        (0.38f, Melee.SweepBack.With(new() { { Chest, -8, 46, 0 } }), Ease.InOut),
        (AttackHit, Melee.SweepAcross, Ease.In),
        (0.6f, Melee.SweepAcross.With(new() { { Chest, 14, -52, 0 }, { "UpperArmR", -70, 0, -45 } }), Ease.Out),
        (1, Guard.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("Bones.Hurt", 0.45f, stance: Guard);

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Bones.Death", 1.2f, 1.3f, stance: Guard);

    /// <summary>Normalised time of <see cref="Death"/> at which the bones meet the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
