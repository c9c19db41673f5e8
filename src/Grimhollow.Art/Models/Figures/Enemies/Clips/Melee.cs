using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>The key poses of the right-handed blows several kinds share: overhead, sideways, a punch.</summary>
static class Melee
{
    /// <summary>The weapon heaved up behind the head, the body coiled back over the rear foot.</summary>
    public static readonly Pose OverheadUp = new()
    {
        { Hips, Pose.Turn(-4, 14, 0), Pose.Shift(0, 0.04f, -0.1f) },
        { Spine, -8, 8, 0 },
        { Chest, -20, 24, 0 },
        { Head, 12, -28, 0 },
        { "UpperArmR", -160, 0, 30 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 140, 0, 0 },
        { "UpperArmL", -50, 0, -25 },
        { "LowerArmL", -40, 0, 0 },
        { "UpperLegL", -28, 0, 0 },
        { "LowerLegL", 18, 0, 0 },
        { "UpperLegR", 12, 0, 0 },
    };

    /// <summary>The weapon down in front, where it meets what it was swung at.</summary>
    public static readonly Pose OverheadDown = new()
    {
        { Hips, Pose.Turn(12, -14, 0), Pose.Shift(0, -0.26f, 0.26f) },
        { Spine, 10, -8, 0 },
        { Chest, 18, -18, 0 },
        { Head, -22, 18, 0 },
        { "UpperArmR", -78, 0, 6 },
        { "LowerArmR", -8, 0, 0 },
        { "WeaponR", 150, 0, 0 },
        { "UpperArmL", 30, 0, -30 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegL", -55, 0, 0 },
        { "LowerLegL", 55, 0, 0 },
        { "UpperLegR", 25, 0, 0 },
        { "LowerLegR", 20, 0, 0 },
    };

    /// <summary>Carried on past the blow, the weapon's head on the floor, the body bent over it.</summary>
    public static readonly Pose OverheadThrough = OverheadDown.With(new()
    {
        { Hips, Pose.Turn(16, -18, 0), Pose.Shift(0, -0.32f, 0.3f) },
        { Chest, 28, -22, 0 },
        { "UpperArmR", -50, 0, 8 },
        { "WeaponR", 158, 0, 0 },
    });

    /// <summary>A sideways cut wound up: the arm out and back, the chest turned away.</summary>
    public static readonly Pose SweepBack = new()
    {
        { Hips, Pose.Turn(0, 20, 0), Pose.Shift(0, -0.06f, -0.05f) },
        { Chest, -6, 40, 0 },
        { Head, 0, -38, 0 },
        { "UpperArmR", -70, 0, 85 },
        { "LowerArmR", -30, 0, 0 },
        { "WeaponR", 120, 0, 0 },
        { "UpperArmL", -55, 0, -20 },
        { "LowerArmL", -30, 0, 0 },
        { "UpperLegL", -30, 0, 0 },
        { "LowerLegL", 22, 0, 0 },
    };

    /// <summary>The cut carried across the front, the chest turned through, the weight on the front foot.</summary>
    public static readonly Pose SweepAcross = new()
    {
        { Hips, Pose.Turn(6, -22, 0), Pose.Shift(0, -0.18f, 0.2f) },
        { Chest, 10, -42, 0 },
        { Head, -8, 36, 0 },
        { "UpperArmR", -80, 0, -30 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 150, 0, 0 },
        { "UpperArmL", 20, 0, -35 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegL", -45, 0, 0 },
        { "LowerLegL", 45, 0, 0 },
        { "UpperLegR", 20, 0, 0 },
    };

    /// <summary>A right fist drawn back to the ear, the left guarding.</summary>
    public static readonly Pose PunchBack = new()
    {
        { Hips, Pose.Turn(0, 24, 0), Pose.Shift(0, -0.1f, -0.1f) },
        { Chest, -6, 30, 0 },
        { Head, 4, -30, 0 },
        { "UpperArmR", 30, 0, 45 },
        { "LowerArmR", -110, 0, 0 },
        { "UpperArmL", -60, 0, -15 },
        { "LowerArmL", -60, 0, 0 },
        { "UpperLegL", -32, 0, 0 },
        { "LowerLegL", 25, 0, 0 },
    };

    /// <summary>The punch thrown: the right arm straight out, the body behind it.</summary>
    public static readonly Pose PunchOut = new()
    {
        { Hips, Pose.Turn(8, -22, 0), Pose.Shift(0, -0.2f, 0.28f) },
        { Spine, 8, -10, 0 },
        { Chest, 14, -30, 0 },
        { Head, -14, 30, 0 },
        { "UpperArmR", -88, 0, 4 },
        { "LowerArmR", -4, 0, 0 },
        { "UpperArmL", 25, 0, -30 },
        { "LowerArmL", -70, 0, 0 },
        { "UpperLegL", -50, 0, 0 },
        { "LowerLegL", 45, 0, 0 },
        { "UpperLegR", 24, 0, 0 },
    };
}
