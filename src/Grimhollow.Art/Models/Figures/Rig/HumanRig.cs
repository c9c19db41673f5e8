using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// The standard chunky humanoid: hips, spine, chest, neck and head; shoulders, elbows and hands;
/// hips, knees and feet; sockets for a weapon in either hand and one on the back. Names of the
/// two sides end in L and R, so that a pose can be mirrored.
/// </summary>
public static class HumanRig
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";

    /// <summary>The side joints, without their L or R.</summary>
    public const string UpperArm = "UpperArm", LowerArm = "LowerArm", Hand = "Hand", Weapon = "Weapon";

    public const string UpperLeg = "UpperLeg", LowerLeg = "LowerLeg", Foot = "Foot";

    /// <summary>The socket between the shoulder blades: quivers, sheathed blades, a cape's top.</summary>
    public const string Back = "Back";

    public const string HandR = "HandR", HandL = "HandL", WeaponR = "WeaponR", WeaponL = "WeaponL";

    /// <summary>Joints laid out by <paramref name="build"/>, at its scale.</summary>
    public static Skeleton Skeleton(HumanBuild build)
    {
        var s = build.Scale;
        var skeleton = new Skeleton();
        skeleton.Add(Hips, null, build.Hips * s);
        skeleton.Add(Spine, Hips, build.Spine * s);
        skeleton.Add(Chest, Spine, build.Chest * s);
        skeleton.Add(Neck, Chest, build.Neck * s);
        skeleton.Add(Head, Neck, build.Head * s);
        skeleton.Add(Back, Chest, build.Back * s);
        AddArm(skeleton, "R", build.RightArm, s, 1);
        AddArm(skeleton, "L", build.LeftArm, s, -1);
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("R", 1), ("L", -1)])
        {
            skeleton.Add(UpperLeg + side, Hips, Flip(build.Leg, sign) * s);
            skeleton.Add(LowerLeg + side, UpperLeg + side, Flip(build.Knee, sign) * s);
            skeleton.Add(Foot + side, LowerLeg + side, Flip(build.Ankle, sign) * s);
        }
        return skeleton;
    }

    static void AddArm(Skeleton skeleton, string side, ArmStance arm, float s, float sign)
    {
        skeleton.Add(UpperArm + side, Chest, Flip(arm.Shoulder, sign) * s);
        skeleton.Add(LowerArm + side, UpperArm + side, Flip(arm.Elbow, sign) * s);
        skeleton.Add(Hand + side, LowerArm + side, Flip(arm.Wrist, sign) * s);
        skeleton.Add(Weapon + side, Hand + side, Flip(arm.Grip, sign) * s);
    }

    static Vector3 Flip(Vector3 v, float sign) => v with { X = v.X * sign };
}
