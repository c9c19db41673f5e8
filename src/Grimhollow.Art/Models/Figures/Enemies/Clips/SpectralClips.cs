using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The Spectral's motions: a slow hover, a leaning glide, a bolt drawn up from below and thrown, and a field called down onto the hero.</summary>
public static class SpectralClips
{
    // Both claws reaching forward a little, as if feeling for the hero.
    static readonly Stance Reach = new(UpperArmR: new(-40, 0, 14), LowerArmR: new(-24, 0, 0), UpperArmL: new(-34, 0, -14), LowerArmL: new(-30, 0, 0));

    /// <summary>It hangs in the air and bobs, the shroud's weight swinging under it; a loop.</summary>
    public static readonly Clip Idle = Keys.Whole("Spectral.Idle", 2.6f, true,
        (0, Reach.Pose().With(new() { { Hips, Pose.Turn(2, 4, 0), Pose.Shift(0, 0.12f, 0) }, { Chest, -3, -4, 0 }, { Head, 4, 10, 0 } }).With(Reach.Arms(new(-6, 0, 4))), Ease.InOut),
        (0.5f, Reach.Pose().With(new() { { Hips, Pose.Turn(-2, -4, 0), Pose.Shift(0, -0.1f, 0) }, { Chest, 4, 4, 0 }, { Head, -2, -10, 0 } }).With(Reach.Arms(new(6, 0, -2))), Ease.InOut));

    public static readonly Clip Run = Moves.Run("Spectral.Run", 1.1f, stride: 8, lean: 26, bob: 0.14f, swing: 8, stance: Reach);

    // The hand swept low behind, where the bolt forms out of the floor's cold.
    static readonly Pose Draw = new()
    {
        { Hips, Pose.Turn(10, 26, 0), Pose.Shift(0, -0.16f, -0.06f) },
        { Spine, 10, 0, 0 },
        { Chest, 10, 30, 0 },
        { Head, 10, -28, 0 },
        { "UpperArmR", 40, 0, 30 },
        { "LowerArmR", -20, 0, 0 },
        { "UpperArmL", -60, 0, -30 },
        { "LowerArmL", -30, 0, 0 },
    };

    // The bolt held up by the cowl, hand cocked back.
    static readonly Pose Cock = new()
    {
        { Hips, Pose.Turn(-4, 20, 0), Pose.Shift(0, 0.06f, -0.1f) },
        { Chest, -12, 26, 0 },
        { Head, 2, -24, 0 },
        { "UpperArmR", -150, 0, 40 },
        { "LowerArmR", -70, 0, 0 },
        { "UpperArmL", -50, 0, -20 },
        { "LowerArmL", -30, 0, 0 },
    };

    static readonly Pose Throw = new()
    {
        { Hips, Pose.Turn(10, -6, 0), Pose.Shift(0, -0.1f, 0.26f) },
        { Spine, 8, -4, 0 },
        { Chest, 14, -10, 0 },
        { Head, -14, 12, 0 },
        { "UpperArmR", -86, 0, 2 },
        { "LowerArmR", 0, 0, 0 },
        { "UpperArmL", 10, 0, -40 },
        { "LowerArmL", -20, 0, 0 },
    };

    /// <summary>Normalised time at which the bolt forms in its hand: bind <c>SetProjectile</c> here.</summary>
    public const float AttackTake = 0.2f;

    /// <summary>Normalised time at which the bolt leaves its hand: bind <c>AttackPlayer</c> here.</summary>
    public const float AttackRelease = 0.6f;

    /// <summary>
    /// The bolt: the hand swept low behind to take it, lifted by the cowl, then thrown at the hero. <c>SetProjectile</c>
    /// at <see cref="AttackTake"/>, <c>AttackPlayer</c> at <see cref="AttackRelease"/>, <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Attack = Keys.Whole("Spectral.Attack", 1.4f, false,
        (0, Reach.Pose(), Ease.InOut),
        (AttackTake, Draw, Ease.Out),
        (0.44f, Cock, Ease.InOut),
        (AttackRelease, Throw, Ease.In),
        (0.74f, Throw.With(new() { { Chest, 18, -14, 0 } }), Ease.Out),
        (1, Reach.Pose(), Ease.InOut));

    // Arms flung wide and up, the shroud rising.
    static readonly Pose Spread = new()
    {
        { Hips, Pose.Turn(-8, 0, 0), Pose.Shift(0, 0.3f, -0.08f) },
        { Spine, -10, 0, 0 },
        { Chest, -16, 0, 0 },
        { Head, -24, 0, 0 },
        { "UpperArmR", -110, 0, 70 },
        { "LowerArmR", -20, 0, 0 },
        { "UpperArmL", -110, 0, -70 },
        { "LowerArmL", -20, 0, 0 },
    };

    // Both claws driven down at the hero, the body dropping after them.
    static readonly Pose Press = new()
    {
        { Hips, Pose.Turn(14, 0, 0), Pose.Shift(0, -0.34f, 0.14f) },
        { Spine, 12, 0, 0 },
        { Chest, 22, 0, 0 },
        { Head, -10, 0, 0 },
        { "UpperArmR", -50, 0, 20 },
        { "LowerArmR", -10, 0, 0 },
        { "UpperArmL", -50, 0, -20 },
        { "LowerArmL", -10, 0, 0 },
    };

    /// <summary>Normalised time at which the claws come down and the field rises under the hero: bind <c>PlayUlti</c> here.</summary>
    public const float FieldCall = 0.56f;

    /// <summary>
    /// The field: arms flung wide as it rises into the air, held, then both claws driven down at the hero.
    /// <c>PlayUlti</c> at <see cref="FieldCall"/>, <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip Field = Keys.Whole("Spectral.Field", 1.7f, false,
        (0, Reach.Pose(), Ease.InOut),
        (0.26f, Spread, Ease.Out),
        (0.46f, Spread.With(new() { { Hips, Pose.Turn(-10, 0, 0), Pose.Shift(0, 0.38f, -0.1f) }, { Head, -30, 0, 0 } }), Ease.InOut),
        (FieldCall, Press, Ease.In),
        (0.74f, Press, Ease.Out),
        (1, Reach.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("Spectral.Hurt", 0.5f, stance: Reach);

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Spectral.Death", 1.4f, 1.6f, stance: Reach);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
