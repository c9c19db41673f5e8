using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>A skeleton called up by the Lich: it claws its way out of the floor before it fights as the skeleton warrior does.</summary>
public static class RisenClips
{
    // The skeleton warrior's guard, blade at the shoulder and shield before the chest, that the rise ends in.
    static readonly Stance Guard = new(UpperArmR: new(-30, 0, 25), LowerArmR: new(-40, 0, 0), WeaponR: new(-10, 0, 0), UpperArmL: new(-30, 0, -10), LowerArmL: new(-20, 0, 0));

    static readonly Pose Buried = new()
    {
        { Hips, Pose.Turn(30, 0, 0), Pose.Shift(0, -2.9f, 0.2f) },
        { Chest, 20, 0, 0 },
        { Head, -30, 0, 0 },
        { "UpperArmR", -170, 0, 10 },
        { "LowerArmR", -10, 0, 0 },
        { "UpperArmL", -170, 0, -10 },
        { "LowerArmL", -10, 0, 0 },
        { "UpperLegR", -40, 0, 0 },
        { "LowerLegR", 90, 0, 0 },
        { "UpperLegL", -40, 0, 0 },
        { "LowerLegL", 90, 0, 0 },
    };

    static readonly Pose Clawing = new()
    {
        { Hips, Pose.Turn(50, 0, 0), Pose.Shift(0, -1.5f, 0.1f) },
        { Chest, 20, 0, 0 },
        { Head, -40, 0, 0 },
        { "UpperArmR", -90, 0, 30 },
        { "LowerArmR", -30, 0, 0 },
        { "UpperArmL", -90, 0, -30 },
        { "LowerArmL", -30, 0, 0 },
        { "UpperLegR", -80, 0, 0 },
        { "LowerLegR", 110, 0, 0 },
        { "UpperLegL", -60, 0, 0 },
        { "LowerLegL", 100, 0, 0 },
    };

    static readonly Pose Kneeling = new()
    {
        { Hips, Pose.Turn(16, 0, 0), Pose.Shift(0, -0.7f, 0) },
        { Chest, 14, 0, 0 },
        { Head, -10, 10, 0 },
        { "UpperArmR", -40, 0, 40 },
        { "LowerArmR", -40, 0, 0 },
        { "UpperArmL", -20, 0, -30 },
        { "LowerArmL", -30, 0, 0 },
        { "UpperLegR", -90, 0, 0 },
        { "LowerLegR", 90, 0, 0 },
        { "UpperLegL", -30, 0, 0 },
        { "LowerLegL", 100, 0, 0 },
    };

    /// <summary>
    /// The rise: hands first out of the floor, then the skull and ribs as it hauls itself up, onto one knee, and
    /// up into its guard with a shake. <c>StartSkeleton</c> at the end.
    /// </summary>
    public static readonly Clip Rise = Keys.Whole("Risen.Rise", 1.6f, false,
        (0, Buried, Ease.InOut),
        (0.3f, Buried.With(new() { { Hips, Pose.Turn(30, 0, 0), Pose.Shift(0, -2.2f, 0.2f) } }), Ease.Out),
        (0.55f, Clawing, Ease.InOut),
        (0.8f, Kneeling, Ease.InOut),
        (0.9f, Guard.Pose().With(new() { { Head, 0, -14, 6 } }), Ease.Out),
        (1, Guard.Pose(), Ease.InOut));

    /// <summary>The fall that ends with its bones back in the pile; <c>PlayDeadFX</c> at <see cref="DeathFall"/>, <c>DieFinished</c> at the end.</summary>
    public static readonly Clip Collapse = Moves.Death("Risen.Collapse", 1.2f, 1.3f, stance: Guard);

    /// <summary>Normalised time of <see cref="Collapse"/> at which the bones meet the floor.</summary>
    public const float DeathFall = Moves.DeathFall;
}
