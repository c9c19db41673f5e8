using System.Numerics;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The motions every humanoid foe shares, each tuned by a few numbers so that every kind keeps its own
/// gait and bearing: breathing, a weighted run, a stagger, a fall. A size above 1 scales the
/// shifts for a figure built larger than a hero.
/// </summary>
static class Moves
{
    /// <summary>
    /// Breathing with a slump on each breath out and a slow look about; a loop. A <paramref name="swell"/> above 0
    /// puffs the chest up by that fraction on each breath in, as a bloated thing breathes.
    /// </summary>
    public static Clip Idle(string name, float seconds, float depth = 1, float size = 1, Stance stance = default, float swell = 0)
    {
        var rest = stance.Pose();
        var breatheIn = rest.With(new()
        {
            { Spine, Pose.Turn(-2 * depth, 0, 0), Pose.Shift(0, 0.03f * size * depth, 0) },
            { Chest, new JointPose(Rotations.Euler(-3 * depth, 3, 0), Scale: swell > 0 ? new Vector3(1 + swell, 1 + (swell * 0.5f), 1 + swell) : null) },
            { Head, -2 * depth, 8, 0 },
        }).With(stance.Arms(new(2 * depth, 0, 4 * depth)));
        var breatheOut = rest.With(new()
        {
            { Spine, Pose.Turn(3 * depth, 0, 0), Pose.Shift(0, -0.03f * size * depth, 0) },
            { Chest, new JointPose(Rotations.Euler(4 * depth, -3, 0), Scale: swell > 0 ? Vector3.One : null) },
            { Head, 3 * depth, -8, 0 },
        }).With(stance.Arms(new(-1.5f * depth, 0, -3 * depth)));
        return Keys.Whole(name, seconds, true, (0, breatheIn, Ease.InOut), (0.5f, breatheOut, Ease.InOut));
    }

    /// <summary>
    /// A run with weight: the body drops onto each foot and rises as the other passes, leaning
    /// <paramref name="lean"/> into it, arms pumping by <paramref name="swing"/>; a loop of two strides.
    /// </summary>
    public static Clip Run(string name, float seconds, float stride = 45, float lean = 10, float bob = 0.12f, float swing = 40, float size = 1, Stance stance = default)
    {
        var contact = new Pose
        {
            { Hips, Pose.Turn(lean * 0.5f, 10, 0), Pose.Shift(0, -bob * size, 0) },
            { Spine, lean * 0.3f, 0, 0 },
            { Chest, lean * 0.5f, -12, 0 },
            { Head, -lean * 0.8f, 2, 0 },
            { "UpperLegR", -stride, 0, 0 },
            { "LowerLegR", 12, 0, 0 },
            { "FootR", -12, 0, 0 },
            { "UpperLegL", stride * 0.7f, 0, 0 },
            { "LowerLegL", 40, 0, 0 },
            { "FootL", 20, 0, 0 },
        };
        var passing = new Pose
        {
            { Hips, Pose.Turn(lean * 0.5f, 0, 0), Pose.Shift(0, bob * 0.5f * size, 0) },
            { Spine, lean * 0.3f, 0, 0 },
            { Chest, lean * 0.6f, 0, 0 },
            { Head, -lean * 0.8f, 0, 0 },
            { "UpperLegR", stride * 0.2f, 0, 0 },
            { "LowerLegR", 20, 0, 0 },
            { "UpperLegL", -stride * 0.5f, 0, 0 },
            { "LowerLegL", 85, 0, 0 },
            { "FootL", 10, 0, 0 },
        };
        // The legs mirror from stride to stride; the arms keep their own hands and swing against the legs.
        Pose Arms(float x) => stance.Arms(new(x, 0, 6), new(-35, 0, 0), opposed: true);
        return Keys.Whole(name, seconds, true,
            (0, contact.With(Arms(swing)), Ease.InOut),
            (0.25f, passing.With(Arms(0)), Ease.Out),
            (0.5f, contact.Mirrored().With(Arms(-swing)), Ease.In),
            (0.75f, passing.Mirrored().With(Arms(0)), Ease.Out));
    }

    /// <summary>Knocked back by a blow: the head and chest snap back, the arms fly out, and it recovers.</summary>
    public static Clip Hurt(string name, float seconds, float size = 1, Stance stance = default)
    {
        var rest = stance.Pose();
        var recoil = rest.With(new()
        {
            { Hips, Pose.Turn(-6, -8, 0), Pose.Shift(0, -0.06f * size, -0.18f * size) },
            { Spine, -10, 0, 0 },
            { Chest, -18, -10, 4 },
            { Head, -25, 10, 0 },
            { "UpperArmR", 25, 0, 35 },
            { "UpperArmL", 25, 0, -35 },
            { "UpperLegR", -12, 0, 0 },
            { "LowerLegR", 18, 0, 0 },
        });
        return Keys.Whole(name, seconds, false, (0, rest, Ease.InOut), (0.18f, recoil, Ease.Out), (1, rest, Ease.InOut));
    }

    /// <summary>Normalised time of <see cref="Death"/> at which the body hits the ground.</summary>
    public const float DeathFall = 0.62f;

    /// <summary>
    /// A death: a recoil, the knees buckling, a fall onto the back and a last bounce; the body lies still at the end.
    /// <paramref name="hips"/> is the figure's hip height, so that it lies on the floor.
    /// </summary>
    public static Clip Death(string name, float seconds, float hips, float size = 1, Stance stance = default)
    {
        var rest = stance.Pose();
        var recoil = rest.With(new()
        {
            { Hips, Pose.Turn(-8, 0, 0), Pose.Shift(0, 0, -0.15f * size) },
            { Chest, -22, 0, 0 },
            { Head, -30, 0, 0 },
            { "UpperArmR", 30, 0, 40 },
            { "UpperArmL", 30, 0, -40 },
        });
        var buckle = rest.With(new()
        {
            { Hips, Pose.Turn(-20, 10, 0), Pose.Shift(0, -0.45f * hips, -0.3f * size) },
            { Chest, 10, 0, 8 },
            { Head, 20, 0, 10 },
            { "UpperArmR", 10, 0, 50 },
            { "UpperArmL", 20, 0, -30 },
            { "UpperLegR", -50, 0, 10 },
            { "LowerLegR", 80, 0, 0 },
            { "UpperLegL", -30, 0, -10 },
            { "LowerLegL", 70, 0, 0 },
        });
        var down = rest.With(new()
        {
            { Hips, Pose.Turn(-88, 6, 0), Pose.Shift(0, -(hips - (0.42f * size)), -0.6f * size) },
            { Chest, -6, 0, 0 },
            { Head, -10, 0, 25 },
            { "UpperArmR", -10, 0, 75 },
            { "UpperArmL", 10, 0, -60 },
            { "LowerArmR", -30, 0, 0 },
            { "UpperLegR", -20, 0, 10 },
            { "LowerLegR", 30, 0, 0 },
            { "UpperLegL", 0, 0, -14 },
        });
        var bounce = down.With(new() { { Hips, Pose.Turn(-82, 6, 0), Pose.Shift(0, -(hips - (0.5f * size)), -0.62f * size) }, { Head, -20, 0, 20 } });
        return Keys.Whole(name, seconds, false,
            (0, rest, Ease.InOut), (0.14f, recoil, Ease.Out), (0.4f, buckle, Ease.InOut), (DeathFall, down, Ease.In), (0.72f, bounce, Ease.Out), (0.84f, down, Ease.In), (1, down, Ease.InOut));
    }
}
