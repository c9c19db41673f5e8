using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// Motions of the humanoid rig, relative to each figure's rest. Turns are Euler degrees in the
/// figure's axes: +x tips a joint forward (a hanging arm back), +z swings a right arm out.
/// </summary>
public static class HumanClips
{
    // Two breaths to one sway of the weight, so that the loop never looks like a metronome.
    static readonly Pose BreatheIn = new()
    {
        { Spine, Pose.Turn(-2, 0, 0), Pose.Shift(0, 0.025f, 0) },
        { Chest, -3.5f, 0, 0 },
        { Neck, 2, 0, 0 },
        { "UpperArmR", 3, 0, 4 },
        { "UpperArmL", 3, 0, -4 },
        { "LowerArmR", -3, 0, 0 },
        { "LowerArmL", -3, 0, 0 },
    };

    static readonly Pose BreatheOut = new()
    {
        { Spine, Pose.Turn(1, 0, 0), Pose.Shift(0, -0.01f, 0) },
        { Chest, 1.5f, 0, 0 },
        { Neck, -1, 0, 0 },
        { "UpperArmR", -1, 0, 1 },
        { "UpperArmL", -1, 0, -1 },
        { "LowerArmR", 1, 0, 0 },
        { "LowerArmL", 1, 0, 0 },
    };

    // The weight on the right foot: hips over it and tipped, the body leaning back to balance, the weapons swaying after.
    static readonly Pose WeightRight = new()
    {
        { Hips, Pose.Turn(0, 4, 2.5f), Pose.Shift(0.045f, -0.02f, 0) },
        { "UpperLegR", 0, 0, -2 },
        { "UpperLegL", -3, 0, -2 },
        { "LowerLegL", 5, 0, 0 },
        { Chest, 0, -4, -2.5f },
        { Head, 2, 7, 2 },
        { "WeaponR", 4, 0, 3 },
        { "WeaponL", 4, 0, 3 },
    };

    /// <summary>
    /// Standing at ease: breathing, a slow shift of the weight from foot to foot, the weapons swaying a little; a
    /// loop.
    /// </summary>
    public static readonly Clip Idle = new("Human.Idle", seconds: 5.2f, loops: true)
    {
        { 0.00f, BreatheIn },
        { 0.00f, WeightRight },
        { 0.25f, BreatheOut },
        { 0.50f, BreatheIn },
        { 0.50f, WeightRight.Mirrored() },
        { 0.75f, BreatheOut },
    };
}
