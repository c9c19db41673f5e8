using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The Brawler's motions: a slow stoop, a lumbering run, and one great overhead blow of its club.</summary>
public static class BrawlerClips
{
    // The club rides on the right shoulder between blows.
    static readonly Stance Carry = new(UpperArmR: new(-35, 0, 20), LowerArmR: new(-70, 0, 0), WeaponR: new(50, 0, 0));

    public static readonly Clip Idle = Moves.Idle("Brawler.Idle", 3.4f, 1.4f, stance: Carry);

    public static readonly Clip Run = Moves.Run("Brawler.Run", 0.9f, stride: 46, lean: 22, bob: 0.18f, swing: 30, stance: Carry);

    /// <summary>Normalised time at which the club lands: bind the enemy's <c>AttackPlayer</c> here.</summary>
    public const float AttackHit = 0.46f;

    /// <summary>
    /// The overhead blow: the club heaved up behind the head, a held breath, then down into the floor with the
    /// whole body behind it. <c>AttackPlayer</c> at <see cref="AttackHit"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Attack = Keys.Whole("Brawler.Attack", 1.4f, false,
        (0, Carry.Pose(), Ease.InOut),
        (0.36f, Melee.OverheadUp, Ease.Out),
        (0.4f, Melee.OverheadUp.With(new() { { Chest, -16, 24, 0 } }), Ease.InOut),
        (AttackHit, Melee.OverheadDown, Ease.In),
        (0.62f, Melee.OverheadThrough, Ease.Out),
        (1, Carry.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("Brawler.Hurt", 0.55f, stance: Carry);

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="Moves.DeathFall"/>, when the body meets the floor.</summary>
    public static readonly Clip Death = Moves.Death("Brawler.Death", 1.5f, 1.22f, stance: Carry);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
