using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The second archer's stances, relative to its rest with both arms hanging and the longbow in the
/// left hand. Turns are Euler degrees: -x raises an arm forward, +z swings the right arm out, +y turns right.
/// </summary>
static class ArcherPoses2
{
    /// <summary>At ease, the bow held low at the left side.</summary>
    public static readonly Pose Ready = new()
    {
        { Hips, Pose.Turn(0, 10, 0), Pose.Shift(0, -0.06f, 0) },
        { Spine, 4, 0, 0 },
        { Chest, 0, -6, 0 },
        { Head, -4, -6, 0 },
        { "UpperLegR", -8, 0, 6 },
        { "LowerLegR", 12, 0, 0 },
        { "UpperLegL", -16, 0, -6 },
        { "LowerLegL", 16, 0, 0 },
        { "UpperArmR", 0, 0, 10 },
        { "LowerArmR", -16, 0, 0 },
        { "UpperArmL", -16, 0, -10 },
        { "LowerArmL", -20, 0, 0 },
    };

    public static readonly Pose ReadyBreathe = Ready.With(new()
    {
        { Spine, Pose.Turn(2, 0, 0), Pose.Shift(0, 0.03f, 0) },
        { "UpperArmR", -4, 0, 12 },
        { "UpperArmL", -20, 0, -12 },
    });

    /// <summary>Side on to the mark, the bow arm out straight and the right hand on the string before it draws.</summary>
    public static readonly Pose Nock = new()
    {
        { Hips, Pose.Turn(0, 55, 0), Pose.Shift(0, -0.1f, 0) },
        { Spine, 2, 0, 0 },
        { Chest, -2, 0, 0 },
        { Head, 0, -55, 0 },
        { "UpperLegR", 10, 0, 14 },
        { "LowerLegR", 10, 0, 0 },
        { "UpperLegL", -22, 0, -14 },
        { "LowerLegL", 18, 0, 0 },
        { "UpperArmL", -88, -55, 0 },
        { "LowerArmL", 0, 0, 0 },
        { "WeaponL", 88, 0, 0 },
        { "UpperArmR", -88, -40, 0 },
        { "LowerArmR", -60, 0, 0 },
    };

    /// <summary>Full draw: the string at the cheek, the right elbow high behind.</summary>
    public static readonly Pose Drawn = Nock.With(new()
    {
        { Chest, -4, 4, 0 },
        { "UpperArmR", -92, 10, 0 },
        { "LowerArmR", -150, 0, 0 },
    });

    /// <summary>Loosed: the right hand flies back past the ear, the bow arm holds.</summary>
    public static readonly Pose Loosed = Nock.With(new()
    {
        { Chest, -6, 8, 0 },
        { "UpperArmR", -96, 30, 0 },
        { "LowerArmR", -110, 0, 0 },
    });

    /// <summary>A runner's stride, the bow held low and the free arm pumping.</summary>
    public static readonly Pose Stride = ArcherPoses.Stride.With(new()
    {
        { "UpperArmR", 34, 0, 10 },
        { "LowerArmR", -30, 0, 0 },
        { "UpperArmL", -30, 0, -10 },
        { "LowerArmL", -20, 0, 0 },
    });

    public static readonly Pose Passing = ArcherPoses.Passing.With(new()
    {
        { "UpperArmR", 4, 0, 10 },
        { "LowerArmR", -20, 0, 0 },
        { "UpperArmL", -6, 0, -10 },
        { "LowerArmL", -20, 0, 0 },
    });

    /// <summary>A long low leap, the cloak streaming: the dash.</summary>
    public static readonly Pose Leap = new()
    {
        { Hips, Pose.Turn(28, 0, 0), Pose.Shift(0, -0.3f, 0.2f) },
        { Spine, 12, 0, 0 },
        { Head, -36, 0, 0 },
        { "UpperLegL", -80, 0, -4 },
        { "LowerLegL", 50, 0, 0 },
        { "UpperLegR", 24, 0, 4 },
        { "LowerLegR", 50, 0, 0 },
        { "UpperArmR", 50, 0, 20 },
        { "LowerArmR", -10, 0, 0 },
        { "UpperArmL", 40, 0, -20 },
        { "LowerArmL", -10, 0, 0 },
    };

    /// <summary>Landed, bent low with a hand to the floor.</summary>
    public static readonly Pose Landed = new()
    {
        { Hips, Pose.Turn(14, 0, 0), Pose.Shift(0, -0.5f, 0.1f) },
        { Spine, 20, 0, 0 },
        { Head, -20, 0, 0 },
        { "UpperLegL", -76, 0, -8 },
        { "LowerLegL", 80, 0, 0 },
        { "UpperLegR", 10, 0, 8 },
        { "LowerLegR", 90, 0, 0 },
        { "FootR", -30, 0, 0 },
        { "UpperArmR", -40, 0, 20 },
        { "UpperArmL", -30, 0, -30 },
        { "LowerArmL", -30, 0, 0 },
    };

    /// <summary>The bow raised high and drawn at the sky, calling the wind.</summary>
    public static readonly Pose SkyDraw = Nock.With(new()
    {
        { Spine, -10, 0, 0 },
        { Chest, -14, 0, 0 },
        { Head, 20, -55, 0 },
        { "UpperArmL", -140, -55, 0 },
        { "UpperArmR", -140, -40, 0 },
        { "LowerArmR", -130, 0, 0 },
    });

    /// <summary>The storm loosed: the bow swept down and forward, the free hand thrown wide.</summary>
    public static readonly Pose Release = Nock.With(new()
    {
        { Hips, Pose.Turn(10, 30, 0), Pose.Shift(0, -0.28f, 0.15f) },
        { Spine, 16, 0, 0 },
        { Head, -10, -30, 0 },
        { "UpperLegL", -50, 0, -14 },
        { "LowerLegL", 50, 0, 0 },
        { "UpperArmL", -80, -30, 0 },
        { "UpperArmR", -20, 30, 70 },
        { "LowerArmR", -20, 0, 0 },
    });

    /// <summary>Thrown back by a blow.</summary>
    public static readonly Pose Thrown = ArcherPoses.Thrown.With(new()
    {
        { "UpperArmR", -50, 0, 70 },
        { "UpperArmL", -50, 0, -70 },
    });

    /// <summary>Flat on the back, the bow beside her.</summary>
    public static readonly Pose Down = ArcherPoses.Down.With(new()
    {
        { "UpperArmR", 20, 0, 70 },
        { "UpperArmL", 10, 0, -60 },
    });

    /// <summary>Up on one knee, leaning on the bow.</summary>
    public static readonly Pose Rising = Landed.With(new()
    {
        { Spine, 30, 0, 0 },
        { "UpperArmL", -50, 0, -10 },
    });

    /// <summary>Sunk to the knees.</summary>
    public static readonly Pose Kneel = WarriorPoses.Kneel.With(new()
    {
        { "UpperArmR", 10, 0, 14 },
        { "UpperArmL", 6, 0, -14 },
    });

    /// <summary>Fallen forward, the bow flung ahead.</summary>
    public static readonly Pose Fallen = WarriorPoses.Fallen.With(new()
    {
        { Hips, Pose.Turn(88, -10, 0), Pose.Shift(0, -0.95f, 0.5f) },
        { Head, -30, -30, 0 },
        { "UpperArmR", -20, 0, 50 },
        { "UpperArmL", -150, 0, -40 },
    });
}
