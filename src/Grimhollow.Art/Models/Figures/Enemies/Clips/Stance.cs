using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// How a kind carries its arms and weapon between blows, in Euler degrees from its rest: a club on the
/// shoulder, a crossbow held low. Its shared motions move from there.
/// </summary>
readonly record struct Stance(Vector3 UpperArmR = default, Vector3 LowerArmR = default, Vector3 UpperArmL = default, Vector3 LowerArmL = default, Vector3 WeaponR = default)
{
    Vector3 Upper(string side) => side == "R" ? UpperArmR : UpperArmL;

    Vector3 Lower(string side) => side == "R" ? LowerArmR : LowerArmL;

    /// <summary>The stance as a pose, with the arms moved by <paramref name="upper"/> and <paramref name="lower"/> (right side; the left mirrors, and swings the other way if <paramref name="opposed"/>).</summary>
    public Pose Arms(Vector3 upper = default, Vector3 lower = default, bool opposed = false)
    {
        var pose = new Pose();
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("R", 1), ("L", -1)])
        {
            var u = Upper(side) + new Vector3(upper.X * (opposed ? sign : 1), upper.Y * sign, upper.Z * sign);
            var l = Lower(side) + lower;
            pose.Add("UpperArm" + side, u.X, u.Y, u.Z);
            pose.Add("LowerArm" + side, l.X, l.Y, l.Z);
        }
        pose.Add("WeaponR", WeaponR.X, WeaponR.Y, WeaponR.Z);
        return pose;
    }

    /// <summary>The stance as it stands.</summary>
    public Pose Pose() => Arms();
}
