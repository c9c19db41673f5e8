using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The first archer's stances, relative to its rest with both forearms held forward, a crossbow in
/// each hand. Turns are Euler degrees: -x raises an arm forward, +z swings the right arm out, +y turns right.
/// </summary>
static class ArcherPoses
{
    /// <summary>Light on the feet, both crossbows low and pointing ahead.</summary>
    public static readonly Pose Ready = new()
    {
        { Hips, Pose.Turn(0, 0, 0), Pose.Shift(0, -0.08f, 0) },
        { Spine, 4, 0, 0 },
        { Head, -4, 0, 0 },
        { "UpperLegR", -10, 0, 6 },
        { "LowerLegR", 16, 0, 0 },
        { "FootR", -6, 0, 0 },
        { "UpperLegL", -16, 0, -6 },
        { "LowerLegL", 18, 0, 0 },
        { "FootL", -2, 0, 0 },
        { "UpperArmR", -10, 0, 12 },
        { "LowerArmR", 10, 0, 0 },
        { "UpperArmL", -10, 0, -12 },
        { "LowerArmL", 10, 0, 0 },
    };

    public static readonly Pose ReadyBreathe = Ready.With(new()
    {
        { Spine, Pose.Turn(2, 0, 0), Pose.Shift(0, 0.03f, 0) },
        { "UpperArmR", -14, 0, 14 },
        { "UpperArmL", -14, 0, -14 },
    });

    /// <summary>Both crossbows brought up level with the eyes, the body square to the mark.</summary>
    public static readonly Pose Aim = Ready.With(new()
    {
        { Chest, -4, 0, 0 },
        { Head, 0, 0, 0 },
        { "UpperArmR", -72, 0, -4 },
        { "LowerArmR", 58, 0, 0 },
        { "UpperArmL", -72, 0, 4 },
        { "LowerArmL", 58, 0, 0 },
    });

    /// <summary>The right crossbow kicks up and back as its bolt leaves; the chest gives with it.</summary>
    public static readonly Pose KickRight = Aim.With(new()
    {
        { Chest, -8, -10, 0 },
        { "UpperArmR", -84, 0, 2 },
        { "LowerArmR", 52, 0, 0 },
    });

    /// <summary>The left crossbow's kick.</summary>
    public static readonly Pose KickLeft = KickRight.Mirrored();

    /// <summary>Braced for the closing volley: the feet wide, both crossbows crossed before the face.</summary>
    public static readonly Pose Brace = Aim.With(new()
    {
        { Hips, Pose.Turn(0, 0, 0), Pose.Shift(0, -0.2f, -0.05f) },
        { Spine, 8, 0, 0 },
        { "UpperLegR", -24, 0, 14 },
        { "LowerLegR", 30, 0, 0 },
        { "UpperLegL", -28, 0, -14 },
        { "LowerLegL", 30, 0, 0 },
        { "UpperArmR", -80, -20, -14 },
        { "UpperArmL", -80, 20, 14 },
    });

    /// <summary>Both bolts away at once and the third after them: the whole body thrown back by the kick.</summary>
    public static readonly Pose Volley = Brace.With(new()
    {
        { Spine, -4, 0, 0 },
        { Chest, -10, 0, 0 },
        { Head, 6, 0, 0 },
        { "UpperArmR", -90, -10, -8 },
        { "LowerArmR", 50, 0, 0 },
        { "UpperArmL", -90, 10, 8 },
        { "LowerArmL", 50, 0, 0 },
    });

    /// <summary>A runner's stride with the crossbows held close and pumping.</summary>
    public static readonly Pose Stride = new()
    {
        { Hips, Pose.Turn(10, 6, 0), Pose.Shift(0, -0.05f, 0) },
        { Spine, 10, 0, 0 },
        { Chest, 2, -8, 0 },
        { Head, -14, 2, 0 },
        { "UpperLegR", -50, 0, 2 },
        { "LowerLegR", 22, 0, 0 },
        { "FootR", -10, 0, 0 },
        { "UpperLegL", 36, 0, -2 },
        { "LowerLegL", 54, 0, 0 },
        { "FootL", 20, 0, 0 },
        { "UpperArmR", 24, 0, 12 },
        { "LowerArmR", -20, 0, 0 },
        { "UpperArmL", -36, 0, -12 },
        { "LowerArmL", -10, 0, 0 },
    };

    public static readonly Pose Passing = new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, 0.1f, 0) },
        { Spine, 10, 0, 0 },
        { Head, -14, 0, 0 },
        { "UpperLegR", -10, 0, 2 },
        { "LowerLegR", 62, 0, 0 },
        { "UpperLegL", 0, 0, -2 },
        { "LowerLegL", 10, 0, 0 },
        { "UpperArmR", -6, 0, 12 },
        { "UpperArmL", -6, 0, -12 },
    };

    /// <summary>Tucked into a forward roll: the dash.</summary>
    public static readonly Pose Tuck = new()
    {
        { Hips, Pose.Turn(60, 0, 0), Pose.Shift(0, -0.7f, 0.3f) },
        { Spine, 30, 0, 0 },
        { Chest, 20, 0, 0 },
        { Head, 20, 0, 0 },
        { "UpperLegR", -110, 0, 6 },
        { "LowerLegR", 120, 0, 0 },
        { "UpperLegL", -100, 0, -6 },
        { "LowerLegL", 120, 0, 0 },
        { "UpperArmR", -40, 0, 20 },
        { "LowerArmR", -30, 0, 0 },
        { "UpperArmL", -40, 0, -20 },
        { "LowerArmL", -30, 0, 0 },
    };

    /// <summary>Coming out of the roll low on one knee, crossbows already up.</summary>
    public static readonly Pose Crouch = new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, -0.55f, 0.1f) },
        { Spine, 16, 0, 0 },
        { Head, -14, 0, 0 },
        { "UpperLegL", -80, 0, -8 },
        { "LowerLegL", 80, 0, 0 },
        { "UpperLegR", 16, 0, 8 },
        { "LowerLegR", 100, 0, 0 },
        { "FootR", -30, 0, 0 },
        { "UpperArmR", -60, 0, 10 },
        { "LowerArmR", 30, 0, 0 },
        { "UpperArmL", -60, 0, -10 },
        { "LowerArmL", 30, 0, 0 },
    };

    /// <summary>Both crossbows raised to the sky, the call that brings the bolts down all round.</summary>
    public static readonly Pose SkyCall = Ready.With(new()
    {
        { Spine, -8, 0, 0 },
        { Chest, -12, 0, 0 },
        { Head, 24, 0, 0 },
        { "UpperArmR", -165, 0, 20 },
        { "LowerArmR", 30, 0, 0 },
        { "UpperArmL", -165, 0, -20 },
        { "LowerArmL", 30, 0, 0 },
    });

    /// <summary>The crossbows swept wide and low as the storm of bolts lands.</summary>
    public static readonly Pose Sweep = Ready.With(new()
    {
        { Hips, Pose.Turn(0, 0, 0), Pose.Shift(0, -0.25f, 0) },
        { Spine, 14, 0, 0 },
        { "UpperLegR", -30, 0, 16 },
        { "LowerLegR", 36, 0, 0 },
        { "UpperLegL", -30, 0, -16 },
        { "LowerLegL", 36, 0, 0 },
        { "UpperArmR", -60, 0, 70 },
        { "LowerArmR", 20, 0, 0 },
        { "UpperArmL", -60, 0, -70 },
        { "LowerArmL", 20, 0, 0 },
    });

    /// <summary>Thrown back by a blow, the crossbows flung wide.</summary>
    public static readonly Pose Thrown = WarriorPoses.Thrown.With(new()
    {
        { "UpperArmR", -40, 0, 80 },
        { "UpperArmL", -40, 0, -80 },
    });

    /// <summary>Flat on the back.</summary>
    public static readonly Pose Down = WarriorPoses.Down.With(new()
    {
        { "UpperLegR", -24, 0, 10 },
        { "LowerLegR", 24, 0, 0 },
        { "UpperArmR", 10, 0, 70 },
    });

    /// <summary>Up on one knee, a crossbow propped on the ground.</summary>
    public static readonly Pose Rising = Crouch.With(new()
    {
        { Spine, 30, 0, 0 },
        { "UpperArmR", -20, 0, 20 },
        { "LowerArmR", -20, 0, 0 },
    });

    /// <summary>Slumped to the knees, the crossbows hanging.</summary>
    public static readonly Pose Kneel = WarriorPoses.Kneel.With(new()
    {
        { "UpperArmR", 10, 0, 10 },
        { "LowerArmR", 40, 0, 0 },
        { "UpperArmL", 10, 0, -10 },
        { "LowerArmL", 40, 0, 0 },
    });

    /// <summary>Fallen on the face, a crossbow flung ahead.</summary>
    public static readonly Pose Fallen = WarriorPoses.Fallen.With(new()
    {
        { "UpperArmR", -150, 0, 30 },
        { "LowerArmR", 20, 0, 0 },
        { "UpperArmL", -30, 0, -50 },
    });
}
