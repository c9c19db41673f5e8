/*
 * Supplies the key poses that WarriorClips places along its clips, as fixed data built once when
 * the class is first used. A stance is either written out joint by joint or laid over an earlier
 * one with With, which replaces the joints it names and keeps the rest, so an edit to Guard or to
 * a strike also reaches the poses built on it. Static fields initialise from top to bottom, so a
 * base pose must stand above whatever derives from it. The hammer warrior borrows the run, dash,
 * fall and death poses with its own arms, and the wizards' falls use Thrown, Down and Rising
 * unchanged.
 */
using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The first warrior's stances, relative to its rest with both forearms held forward. Turns are
/// Euler degrees: -x raises an arm forward, +z swings the right arm out, +y turns right.
/// </summary>
static class WarriorPoses
{
    /// <summary>Knees soft, shield before the chest, the blade up and ready.</summary>
    public static readonly Pose Guard = new()
    {
        { Hips, Pose.Turn(0, -10, 0), Pose.Shift(0, -0.12f, 0) },
        { Spine, 6, 0, 0 },
        { Chest, 4, 12, 0 },
        { Head, -6, -4, 0 },
        { "UpperLegR", -14, 0, 4 },
        { "LowerLegR", 24, 0, 0 },
        { "FootR", -10, 0, 0 },
        { "UpperLegL", -26, 0, -4 },
        { "LowerLegL", 22, 0, 0 },
        { "FootL", 4, 0, 0 },
        { "UpperArmR", -20, 0, 22 },
        { "LowerArmR", -30, 0, 0 },
        { "WeaponR", -30, 0, 0 },
        { "UpperArmL", -34, 0, -12 },
        { "LowerArmL", -20, 0, 0 },
    };

    /// <summary>Guard with the chest drawing in air: the idle's second breath.</summary>
    public static readonly Pose GuardBreathe = Guard.With(new()
    {
        { Spine, Pose.Turn(3, 0, 0), Pose.Shift(0, 0.03f, 0) },
        { Chest, 1, 14, 0 },
        { "UpperArmR", -24, 0, 24 },
        { "UpperArmL", -38, 0, -12 },
    });

    // Swing 1: a flat cut from right to left.
    public static readonly Pose WindUp1 = Guard.With(new()
    {
        { Hips, Pose.Turn(0, 20, 0), Pose.Shift(0, -0.16f, -0.05f) },
        { Chest, 6, 50, 0 },
        { Head, -4, -40, 0 },
        { "UpperArmR", -90, 0, 0 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 90, -30, -90 },
    });

    /// <summary>
    /// The trunk does most of the cutting: from WindUp1 the hips go from 20 to -25 and the chest
    /// from 50 to -50, 145 degrees of leftward yaw between them. The combo covers it in 0.05 of
    /// 2.12 seconds, about a tenth of a second. The head turns the other way, to 38, so that the
    /// face stays near the mark. Guard is the base, so the spine, feet and left forearm stay as
    /// they were on guard while the left leg steps forward.
    /// </summary>
    public static readonly Pose Strike1 = Guard.With(new()
    {
        { Hips, Pose.Turn(0, -25, 0), Pose.Shift(0, -0.22f, 0.18f) },
        { Chest, 10, -50, 0 },
        { Head, -6, 38, 0 },
        { "UpperLegL", -42, 0, -4 },
        { "LowerLegL", 34, 0, 0 },
        { "UpperLegR", 18, 0, 4 },
        { "LowerLegR", 14, 0, 0 },
        { "UpperArmR", -60, 0, 75 },
        { "LowerArmR", -30, 0, 0 },
        { "WeaponR", 90, -90, 0 },
        { "UpperArmL", -10, 0, -30 },
    });

    /// <summary>
    /// Hips, legs, head and left arm stay as Strike1 left them, so only the chest and sword arm
    /// carry on. The arm's z runs from 75 to -45, from out at the side to across the body, as the
    /// elbow straightens. The combo holds this pose from 0.20 to 0.30, and Swing1Check at 0.27
    /// falls inside that hold. WindUp2 sets the same upper arm and forearm again, so change both
    /// together or the arm will shift between the two.
    /// </summary>
    public static readonly Pose Follow1 = Strike1.With(new()
    {
        { Chest, 12, -55, 0 },
        { "UpperArmR", -75, 0, -45 },
        { "LowerArmR", 0, 0, 0 },
            { "WeaponR", 60, -60, -90 },
});

    // Swing 2: the backhand, rising from low left to high right.
    public static readonly Pose WindUp2 = Follow1.With(new()
    {
        { Chest, 14, -62, 0 },
        { "UpperArmR", -75, 0, -45 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 60, -75, -90 },
    });

    /// <summary>
    /// Unwinds to the right from WindUp2: the hips go from -25 to 15 and the chest from -62 to 20,
    /// 122 degrees in all. The right thigh now leads at -40 and the left trails at 16, the reverse
    /// of Strike1, while the hips' forward shift grows from 0.18 to 0.4, so the blow reads as a
    /// second step. The upper arm is still across the body here; it opens only in Follow2.
    /// </summary>
    public static readonly Pose Strike2 = Guard.With(new()
    {
        { Hips, Pose.Turn(0, 15, 0), Pose.Shift(0, -0.2f, 0.4f) },
        { Chest, 0, 20, 0 },
        { Head, -8, -38, 0 },
        { "UpperLegR", -40, 0, 4 },
        { "LowerLegR", 30, 0, 0 },
        { "UpperLegL", 16, 0, -4 },
        { "LowerLegL", 14, 0, 0 },
        { "UpperArmR", -75, 0, -60 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 60, 15, -45 },
        { "UpperArmL", -20, 0, -40 },
    });

    /// <summary>
    /// The arm finishes what the trunk began: its z opens by 75 degrees, from -60 to 15, and its x
    /// goes from -75 to -105, lifting the blade as the chest tips back. The combo holds this from
    /// 0.44 to 0.48, around Swing2Check at 0.46. WindUp3 starts again from Guard, so nothing set
    /// here carries into the third swing.
    /// </summary>
    public static readonly Pose Follow2 = Strike2.With(new()
    {
        { Chest, -4, 35, 0 },
            { "UpperArmR", -105, 0, 15 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 60, -30, -90 },
});

    // Swing 3: the blade raised high in both the body's reach, then brought down with the whole weight.
    public static readonly Pose WindUp3 = Guard.With(new()
    {
        { Hips, Pose.Turn(0, 5, 0), Pose.Shift(0, 0.05f, -0.1f) },
        { Spine, -12, 0, 0 },
        { Chest, -14, 10, 0 },
        { Head, -10, 0, 0 },
        { "UpperLegR", 8, 0, 4 },
        { "LowerLegR", 10, 0, 0 },
        { "UpperLegL", -20, 0, -4 },
        { "LowerLegL", 10, 0, 0 },
        { "UpperArmR", -120, 0, -30 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 45, 30, 45 },
        { "UpperArmL", -60, 0, -20 },
    });

    /// <summary>
    /// The weight comes from the body rather than the arm: from WindUp3 the hips drop by 0.5 and
    /// move 0.45 forward, and spine and chest together bend 68 degrees, while the upper arm's x
    /// changes by only 30. The left knee's 70 cancels the thigh's -70 and keeps the shin upright
    /// under the lunge, so alter those two together, and the hip drop with them.
    /// </summary>
    public static readonly Pose Strike3 = Guard.With(new()
    {
        { Hips, Pose.Turn(0, -5, 0), Pose.Shift(0, -0.45f, 0.35f) },
        { Spine, 24, 0, 0 },
        { Chest, 18, -6, 0 },
        { Head, -20, 0, 0 },
        { "UpperLegL", -70, 0, -6 },
        { "LowerLegL", 70, 0, 0 },
        { "FootL", -10, 0, 0 },
        { "UpperLegR", 30, 0, 6 },
        { "LowerLegR", 40, 0, 0 },
        { "UpperArmR", -90, 0, -15 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 60, -15, -90 },
        { "UpperArmL", -30, 0, -40 },
    });

    /// <summary>
    /// Hips and legs are kept from Strike3, so the feet stay planted while the spine sinks 4
    /// degrees more and the arm drops from -90 to -60. The combo holds this from 0.74 to 0.88,
    /// about 0.3 seconds, then eases back to Guard at 1.00, the pose it opens with, so the loop
    /// closes without a jump.
    /// </summary>
    public static readonly Pose Follow3 = Strike3.With(new()
    {
        { Spine, 28, 0, 0 },
        { "UpperArmR", -60, 0, -30 },
        { "WeaponR", 60, -30, -90 },
            { "LowerArmR", 0, 0, 0 },
});

    // The run: the body leans into it, the blade trails low.
    public static readonly Pose Stride = new()
    {
        { Hips, Pose.Turn(8, 8, 0), Pose.Shift(0, -0.05f, 0) },
        { Spine, 10, 0, 0 },
        { Chest, 4, -10, 0 },
        { Head, -12, 2, 0 },
        { "UpperLegR", -48, 0, 2 },
        { "LowerLegR", 20, 0, 0 },
        { "FootR", -10, 0, 0 },
        { "UpperLegL", 36, 0, -2 },
        { "LowerLegL", 50, 0, 0 },
        { "FootL", 20, 0, 0 },
        { "UpperArmR", 30, 0, 18 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 40, 0, 0 },
        { "UpperArmL", -40, 0, -14 },
        { "LowerArmL", -20, 0, 0 },
    };

    /// <summary>
    /// The high point between footfalls: the hips shift up to 0.1 from Stride's -0.05, which gives
    /// the run its bob. The clip uses it at 0.25 and mirrored at 0.75, so one edit changes both
    /// halves. The hammer warrior replaces the right arm and weapon but keeps the legs, trunk and
    /// left arm given here.
    /// </summary>
    public static readonly Pose Passing = new()
    {
        { Hips, Pose.Turn(8, 0, 0), Pose.Shift(0, 0.1f, 0) },
        { Spine, 10, 0, 0 },
        { Head, -12, 0, 0 },
        { "UpperLegR", -10, 0, 2 },
        { "LowerLegR", 60, 0, 0 },
        { "UpperLegL", 0, 0, -2 },
        { "LowerLegL", 10, 0, 0 },
        { "UpperArmR", 10, 0, 18 },
        { "WeaponR", 40, 0, 0 },
        { "UpperArmL", -30, 0, -14 },
    };

    /// <summary>Low and long, the blade held back: a dash.</summary>
    public static readonly Pose Rush = new()
    {
        { Hips, Pose.Turn(30, 0, 0), Pose.Shift(0, -0.35f, 0.2f) },
        { Spine, 12, 0, 0 },
        { Chest, 6, 0, 0 },
        { Head, -40, 0, 0 },
        { "UpperLegL", -80, 0, -4 },
        { "LowerLegL", 60, 0, 0 },
        { "UpperLegR", 10, 0, 4 },
        { "LowerLegR", 40, 0, 0 },
        { "UpperArmR", 50, 0, 25 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 60, 0, 0 },
        { "UpperArmL", -60, 0, -10 },
    };

    /// <summary>Crouched before the leap, the sword drawn back over the shoulder in both hands.</summary>
    public static readonly Pose Gather = new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, -0.5f, -0.1f) },
        { Spine, 16, 0, 0 },
        { Chest, -10, 0, 0 },
        { "UpperLegR", -60, 0, 6 },
        { "LowerLegR", 90, 0, 0 },
        { "FootR", -20, 0, 0 },
        { "UpperLegL", -60, 0, -6 },
        { "LowerLegL", 90, 0, 0 },
        { "FootL", -20, 0, 0 },
        { "UpperArmR", -160, 0, 20 },
        { "LowerArmR", -80, 0, 0 },
        { "WeaponR", -30, 0, 0 },
        { "UpperArmL", -150, 0, -20 },
        { "LowerArmL", -60, 0, 0 },
    };

    /// <summary>At the top of the leap, stretched, the blade high.</summary>
    public static readonly Pose Leap = new()
    {
        { Hips, Pose.Turn(-6, 0, 0), Pose.Shift(0, 1.4f, 0.3f) },
        { Spine, -12, 0, 0 },
        { Chest, -12, 0, 0 },
        { Head, -8, 0, 0 },
        { "UpperLegR", -20, 0, 4 },
        { "LowerLegR", 60, 0, 0 },
        { "UpperLegL", -50, 0, -4 },
        { "LowerLegL", 40, 0, 0 },
        { "UpperArmR", -185, 0, 10 },
        { "LowerArmR", -40, 0, 0 },
        { "WeaponR", -20, 0, 0 },
        { "UpperArmL", -175, 0, -10 },
        { "LowerArmL", -40, 0, 0 },
    };

    /// <summary>Landed on one knee with the blade driven into the ground.</summary>
    public static readonly Pose Slammed = new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, -0.75f, 0.5f) },
        { Spine, 30, 0, 0 },
        { Chest, 16, 0, 0 },
        { Head, -30, 0, 0 },
        { "UpperLegL", -90, 0, -8 },
        { "LowerLegL", 90, 0, 0 },
        { "UpperLegR", 20, 0, 8 },
        { "LowerLegR", 110, 0, 0 },
        { "FootR", -30, 0, 0 },
        { "UpperArmR", -70, 0, -5 },
        { "LowerArmR", 0, 0, 0 },
        { "WeaponR", 60, 0, 0 },
        { "UpperArmL", -70, 0, 5 },
        { "LowerArmL", 0, 0, 0 },
    };

    /// <summary>Thrown back by a blow.</summary>
    public static readonly Pose Thrown = new()
    {
        { Hips, Pose.Turn(-35, 0, 0), Pose.Shift(0, -0.3f, -0.4f) },
        { Spine, -14, 0, 0 },
        { Head, 20, 0, 0 },
        { "UpperLegR", -50, 0, 10 },
        { "LowerLegR", 30, 0, 0 },
        { "UpperLegL", -30, 0, -10 },
        { "UpperArmR", -60, 0, 70 },
        { "UpperArmL", -60, 0, -70 },
    };

    /// <summary>Flat on the back.</summary>
    public static readonly Pose Down = new()
    {
        { Hips, Pose.Turn(-85, 0, 0), Pose.Shift(0, -0.95f, -0.6f) },
        { Spine, -4, 0, 0 },
        { Head, 30, 0, 0 },
        { "UpperLegR", -20, 0, 10 },
        { "LowerLegR", 20, 0, 0 },
        { "UpperLegL", -4, 0, -10 },
        { "UpperArmR", 20, 0, 80 },
        { "UpperArmL", 10, 0, -70 },
    };

    /// <summary>Pushing up from the ground on one knee.</summary>
    public static readonly Pose Rising = new()
    {
        { Hips, Pose.Turn(10, 0, 0), Pose.Shift(0, -0.7f, 0) },
        { Spine, 30, 0, 0 },
        { Head, -20, 0, 0 },
        { "UpperLegL", -90, 0, -8 },
        { "LowerLegL", 90, 0, 0 },
        { "UpperLegR", 10, 0, 8 },
        { "LowerLegR", 100, 0, 0 },
        { "UpperArmR", -40, 0, 20 },
        { "UpperArmL", -50, 0, -10 },
    };

    /// <summary>Sunk to the knees, the blade slipping.</summary>
    public static readonly Pose Kneel = new()
    {
        { Hips, Pose.Turn(0, 0, 0), Pose.Shift(0, -0.85f, 0) },
        { Spine, 25, 0, 0 },
        { Chest, 10, 0, 0 },
        { Head, 25, 0, 0 },
        { "UpperLegR", -80, 0, 6 },
        { "LowerLegR", 120, 0, 0 },
        { "UpperLegL", -80, 0, -6 },
        { "LowerLegL", 120, 0, 0 },
        { "UpperArmR", 10, 0, 15 },
        { "WeaponR", 70, 0, 0 },
        { "UpperArmL", 5, 0, -15 },
    };

    /// <summary>Fallen forward on the face.</summary>
    public static readonly Pose Fallen = new()
    {
        { Hips, Pose.Turn(88, 10, 0), Pose.Shift(0, -0.95f, 0.5f) },
        { Spine, 4, 0, 0 },
        { Head, -30, 30, 0 },
        { "UpperLegR", 6, 0, 8 },
        { "LowerLegR", 15, 0, 0 },
        { "UpperLegL", 0, 0, -6 },
        { "UpperArmR", -150, 0, 40 },
        { "WeaponR", 80, 0, 0 },
        { "UpperArmL", -20, 0, -50 },
    };
}
