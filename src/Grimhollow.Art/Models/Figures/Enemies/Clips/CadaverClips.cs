using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The Cadaver's motions: a swaying slump, a dragging run, a flung bolt and a long-gathered stun bolt.</summary>
public static class CadaverClips
{
    // The heavy hand hangs forward, the bony one limp.
    static readonly Stance Slump = new(UpperArmR: new(-15, 0, 14), LowerArmR: new(-10, 0, 0), UpperArmL: new(10, 0, -6));

    public static readonly Clip Idle = Moves.Idle("Cadaver.Idle", 3.6f, 1.8f, stance: Slump, swell: 0.03f);

    public static readonly Clip Run = Moves.Run("Cadaver.Run", 1.0f, stride: 32, lean: 20, bob: 0.14f, swing: 15, stance: Slump);

    static readonly Pose HandBack = new()
    {
        { Hips, Pose.Turn(0, 22, 0), Pose.Shift(0, -0.06f, -0.1f) },
        { Chest, -10, 32, 0 },
        { Head, 6, -30, 0 },
        { "UpperArmR", 30, 0, 50 },
        { "LowerArmR", -80, 0, 0 },
        { "UpperArmL", -40, 0, -20 },
        { "UpperLegL", -24, 0, 0 },
        { "LowerLegL", 18, 0, 0 },
    };

    static readonly Pose HandOut = new()
    {
        // Turned only a little through, so that the hand opens on the line it faces.
        { Hips, Pose.Turn(6, -6, 0), Pose.Shift(0, -0.16f, 0.22f) },
        { Spine, 8, -4, 0 },
        { Chest, 12, -10, 0 },
        { Head, -12, 14, 0 },
        { "UpperArmR", -90, 0, 2 },
        { "LowerArmR", 4, 0, 0 },
        { "UpperArmL", 20, 0, -30 },
        { "UpperLegL", -42, 0, 0 },
        { "LowerLegL", 40, 0, 0 },
        { "UpperLegR", 20, 0, 0 },
    };

    /// <summary>Normalised time at which the bolt leaves the hand: bind <c>AttackPlayer</c> here.</summary>
    public const float AttackRelease = 0.46f;

    /// <summary>
    /// The hand drawn back and flung open at the hero: <c>AttackPlayer</c> at <see cref="AttackRelease"/>,
    /// <c>AttackFinished</c> at the end.
    /// </summary>
    public static readonly Clip Attack = Keys.Whole("Cadaver.Attack", 1.1f, false,
        (0, Slump.Pose(), Ease.InOut),
        (0.34f, HandBack, Ease.Out),
        (AttackRelease, HandOut, Ease.In),
        (0.62f, HandOut.With(new() { { Chest, 18, -16, 0 }, { "UpperArmR", -80, 0, -6 } }), Ease.Out),
        (1, Slump.Pose(), Ease.InOut));

    // The hand raised high, fingers spread, the poison gathering in it.
    static readonly Pose Gathering = HandBack.With(new()
    {
        { Chest, -16, 20, 0 },
        { Head, -10, -20, 0 },
        { "UpperArmR", -150, 0, 30 },
        { "LowerArmR", -30, 0, 0 },
    });

    /// <summary>Normalised time at which its aim stops following the hero: bind <c>QuitFollowTarget</c> here.</summary>
    public const float StunLock = 0.58f;

    /// <summary>Normalised time at which the stun bolt leaves: bind <c>AttackPlayerStun</c> here.</summary>
    public const float StunRelease = 0.7f;

    /// <summary>
    /// The stun bolt: the hand raised and shaking as the poison gathers, a lock of aim, then thrown down at the
    /// hero. <c>QuitFollowTarget</c> at <see cref="StunLock"/>, <c>AttackPlayerStun</c> at <see cref="StunRelease"/>,
    /// <c>UltiFinished</c> at the end.
    /// </summary>
    public static readonly Clip StunShot = Keys.Whole("Cadaver.StunShot", 2.2f, false,
        (0, Slump.Pose(), Ease.InOut),
        (0.18f, Gathering, Ease.Out),
        (0.3f, Gathering.With(new() { { "LowerArmR", -40, 0, 8 } }), Ease.InOut),
        (0.42f, Gathering.With(new() { { "LowerArmR", -24, 0, -8 } }), Ease.InOut),
        (StunLock, Gathering.With(new() { { Chest, -20, 20, 0 }, { "UpperArmR", -160, 0, 26 } }), Ease.InOut),
        (StunRelease, HandOut, Ease.In),
        (0.8f, HandOut.With(new() { { Chest, 20, -14, 0 } }), Ease.Out),
        (1, Slump.Pose(), Ease.InOut));

    /// <summary>The stagger; <c>FinishTakeDamage</c> at the end.</summary>
    public static readonly Clip Hurt = Moves.Hurt("Cadaver.Hurt", 0.55f, stance: Slump);

    /// <summary>The fall; <c>PlayDeadFX</c> at <see cref="DeathFall"/>.</summary>
    public static readonly Clip Death = Moves.Death("Cadaver.Death", 1.6f, 1.18f, stance: Slump);

    /// <summary>Normalised time of <see cref="Death"/> at which the body meets the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
