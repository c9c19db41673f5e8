using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// Named joints that an enemy's code hangs things on, besides the rig's own hands and weapon sockets
/// (<see cref="HumanRig.WeaponR"/> holds each enemy's weapon).
/// </summary>
public static class EnemySockets
{
    /// <summary>
    /// Where bolts appear: the tip of a crossbow, a casting hand, a staff's head. It moves with the hand,
    /// so take its position and the figure's facing for a bolt's flight.
    /// </summary>
    public const string Muzzle = "Muzzle";

    /// <summary>
    /// On the ground in front of the figure, where a slam, a landing or a crack starts; it does not move
    /// with the body, so an effect placed there once stays right.
    /// </summary>
    public const string Slam = "Slam";

    /// <summary>The object under the knight's <see cref="HumanRig.WeaponR"/> that carries its sword, which flies on its own.</summary>
    public const string Sword = "Sword";

    /// <summary>Adds the slam point <paramref name="ahead"/> units in front of the feet.</summary>
    internal static Skeleton WithSlam(this Skeleton skeleton, float ahead)
    {
        skeleton.Add(Slam, null, new Vector3(0, 0, ahead));
        return skeleton;
    }

    /// <summary>Adds the muzzle on <paramref name="joint"/>, <paramref name="offset"/> from it.</summary>
    internal static Skeleton WithMuzzle(this Skeleton skeleton, string joint, Vector3 offset)
    {
        skeleton.Add(Muzzle, joint, offset);
        return skeleton;
    }
}
