using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The hammer warrior's stances, relative to its rest with both arms hanging and the hammer upright in the fist.
/// An arm swept level is rolled out by z and then yawed: (0, -90, 90) holds the right arm straight ahead, and
/// a hammer turned (0, 0, 180) in the fist runs on past it.
/// </summary>
static class Warrior2Poses
{
    /// <summary>Feet planted wide, the hammer resting on the right shoulder.</summary>
    public static readonly Pose Guard = new()
    {
        { Hips, Pose.Turn(0, -8, 0), Pose.Shift(0, -0.1f, 0) },
        { Spine, 6, 0, 0 },
        { Chest, 2, 8, 0 },
        { Head, -6, -4, 0 },
        { "UpperLegR", -12, 0, 8 },
        { "LowerLegR", 20, 0, 0 },
        { "UpperLegL", -22, 0, -8 },
        { "LowerLegL", 18, 0, 0 },
        { "UpperArmR", -20, 0, 18 },
        { "LowerArmR", -100, 0, 0 },
        { "WeaponR", 75, 0, 0 },
        { "UpperArmL", -18, 0, -12 },
        { "LowerArmL", -30, 0, 0 },
    };

    public static readonly Pose GuardBreathe = Guard.With(new()
    {
        { Spine, Pose.Turn(3, 0, 0), Pose.Shift(0, 0.03f, 0) },
        { Chest, -1, 10, 0 },
        { "UpperArmL", -22, 0, -14 },
    });

    // Swing 1: the hammer swept level from right to left at the end of a straight arm.
    public static readonly Pose WindUp1 = Guard.With(new()
    {
        { Hips, Pose.Turn(0, 20, 0), Pose.Shift(0, -0.2f, -0.05f) },
        { Chest, 6, 45, 0 },
        { Head, -4, -45, 0 },
        { "UpperArmR", 0, 50, 80 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 0, 0, 180 },
        { "UpperArmL", 0, 70, -60 },
        { "LowerArmL", 0, 0, 0 },
    });

    public static readonly Pose Strike1 = WindUp1.With(new()
    {
        { Hips, Pose.Turn(0, -20, 0), Pose.Shift(0, -0.25f, 0.2f) },
        { Chest, 10, -40, 0 },
        { Head, -6, 40, 0 },
        { "UpperLegL", -40, 0, -8 },
        { "LowerLegL", 34, 0, 0 },
        { "UpperLegR", 16, 0, 8 },
        { "UpperArmR", 0, -60, 85 },
        { "UpperArmL", 0, 110, -75 },
    });

    public static readonly Pose Follow1 = Strike1.With(new()
    {
        { Chest, 12, -55, 0 },
        { "UpperArmR", 0, -110, 80 },
        { "UpperArmL", 0, 150, -70 },
    });

    // Swing 2: the backhand, carried back from left to right.
    public static readonly Pose WindUp2 = Follow1.With(new()
    {
        { Chest, 12, -65, 0 },
        { "UpperArmR", 0, -125, 78 },
    });

    public static readonly Pose Strike2 = WindUp2.With(new()
    {
        { Hips, Pose.Turn(0, 10, 0), Pose.Shift(0, -0.25f, 0.4f) },
        { Chest, 6, 20, 0 },
        { Head, -8, -40, 0 },
        { "UpperLegR", -38, 0, 8 },
        { "LowerLegR", 30, 0, 0 },
        { "UpperLegL", 14, 0, -8 },
        { "LowerLegL", 12, 0, 0 },
        { "UpperArmR", 0, -120, 85 },
        { "UpperArmL", 0, 60, -80 },
    });

    public static readonly Pose Follow2 = Strike2.With(new()
    {
        { Chest, 4, 50, 0 },
        { "UpperArmR", 0, -40, 80 },
        { "UpperArmL", 0, 30, -60 },
    });

    // Swing 3: raised high in both hands behind the head, then brought down on the floor ahead.
    public static readonly Pose WindUp3 = Guard.With(new()
    {
        { Hips, Pose.Turn(0, 0, 0), Pose.Shift(0, 0.05f, -0.15f) },
        { Spine, -14, 0, 0 },
        { Chest, -16, 0, 0 },
        { Head, -12, 0, 0 },
        { "UpperLegR", 8, 0, 8 },
        { "UpperLegL", -22, 0, -8 },
        { "UpperArmR", -185, 0, -10 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 90, 0, 0 },
        { "UpperArmL", -185, 0, 10 },
        { "LowerArmL", 0, 0, 0 },
    });

    public static readonly Pose Strike3 = WindUp3.With(new()
    {
        { Hips, Pose.Turn(0, 0, 0), Pose.Shift(0, -0.5f, 0.35f) },
        { Spine, 26, 0, 0 },
        { Chest, 18, 0, 0 },
        { Head, -22, 0, 0 },
        { "UpperLegL", -70, 0, -8 },
        { "LowerLegL", 70, 0, 0 },
        { "FootL", -10, 0, 0 },
        { "UpperLegR", 30, 0, 8 },
        { "LowerLegR", 40, 0, 0 },
        { "UpperArmR", -105, 0, -8 },
        { "WeaponR", 0, 0, 180 },
        { "UpperArmL", -105, 0, 8 },
    });

    public static readonly Pose Follow3 = Strike3.With(new()
    {
        { Spine, 30, 0, 0 },
        { "UpperArmR", -95, 0, -8 },
        { "UpperArmL", -95, 0, 8 },
    });

    // The run and the dash: the first warrior's legs, the hammer kept on the shoulder.
    static readonly Pose ShoulderArms = new()
    {
        { "UpperArmR", -20, 0, 18 },
        { "LowerArmR", -100, 0, 0 },
        { "WeaponR", 75, 0, 0 },
    };

    public static readonly Pose Stride = WarriorPoses.Stride.With(ShoulderArms).With(new() { { "UpperArmL", 30, 0, -12 } });

    public static readonly Pose StrideOther = WarriorPoses.Stride.Mirrored().With(ShoulderArms).With(new() { { "UpperArmL", -40, 0, -12 } });

    public static readonly Pose Passing = WarriorPoses.Passing.With(ShoulderArms);

    /// <summary>Low and long, the hammer held out behind.</summary>
    public static readonly Pose Rush = WarriorPoses.Rush.With(new()
    {
        { "UpperArmR", 55, 0, 25 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 0, 0, 180 },
        { "UpperArmL", 40, 0, -25 },
    });

    // The ultimate: wound up low, a full turn with the arms flung wide, and the hammers let go.
    public static readonly Pose Gather = Guard.With(new()
    {
        { Hips, Pose.Turn(10, -60, 0), Pose.Shift(0, -0.45f, 0) },
        { Spine, 14, 0, 0 },
        { "UpperLegR", -60, 0, 10 },
        { "LowerLegR", 80, 0, 0 },
        { "UpperLegL", -60, 0, -10 },
        { "LowerLegL", 80, 0, 0 },
        { "UpperArmR", 0, 60, 70 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 0, 0, 180 },
        { "UpperArmL", 0, -60, -70 },
        { "LowerArmL", 0, 0, 0 },
    });

    public static readonly Pose Spin1 = Gather.With(new()
    {
        { Hips, Pose.Turn(0, 60, 0), Pose.Shift(0, -0.2f, 0) },
        { Spine, 4, 0, 0 },
        { "UpperArmR", 0, 0, 90 },
        { "UpperArmL", 0, 0, -90 },
    });

    public static readonly Pose Spin2 = Spin1.With(new() { { Hips, Pose.Turn(0, 180, 0), Pose.Shift(0, -0.15f, 0) } });

    public static readonly Pose Spin3 = Spin1.With(new() { { Hips, Pose.Turn(0, 300, 0), Pose.Shift(0, -0.15f, 0) } });

    /// <summary>Stood tall, chest open and arms thrown wide as the hammers fly.</summary>
    public static readonly Pose Release = Guard.With(new()
    {
        { Hips, Pose.Turn(-6, 0, 0), Pose.Shift(0, 0.05f, 0) },
        { Spine, -10, 0, 0 },
        { Chest, -8, 0, 0 },
        { Head, -18, 0, 0 },
        { "UpperLegR", -10, 0, 14 },
        { "UpperLegL", -10, 0, -14 },
        { "UpperArmR", 0, -20, 110 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 0, 0, 180 },
        { "UpperArmL", 0, 20, -110 },
        { "LowerArmL", 0, 0, 0 },
    });

    // Knocked down and dying: the first warrior's falls, the hammer let hang.
    static readonly Pose Loose = new()
    {
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 60, 0, 0 },
    };

    public static readonly Pose Thrown = WarriorPoses.Thrown.With(Loose);

    public static readonly Pose Down = WarriorPoses.Down.With(Loose);

    public static readonly Pose Rising = WarriorPoses.Rising.With(Loose);

    public static readonly Pose Kneel = WarriorPoses.Kneel.With(Loose).With(new() { { "WeaponR", 100, 0, 0 } });

    public static readonly Pose Fallen = WarriorPoses.Fallen.With(Loose);
}
