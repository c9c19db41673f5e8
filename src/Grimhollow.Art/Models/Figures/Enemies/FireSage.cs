/*
 * Builds the figure for kind 3 in `EnemyModels.For`, a robed caster made mostly from shared torso,
 * skirt, limb, skull and horn helpers. The slam and muzzle sockets are added to the skeleton
 * before the builder receives it. The staff is drawn in the frame of `WeaponR`, the joint that
 * also carries the muzzle, so the two move together.
 */
using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// The FireSage: a tall skull-faced caster in a charred robe hemmed with embers, great back-swept horns,
    /// burning eyes and an ember staff whose coal is the bolts' muzzle.
    /// </summary>
    public static FigureModel FireSage()
    {
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 1.42f, 0),
            Chest = new(0, 0.42f, 0),
            RightArm = ArmStance.Holding,
            LeftArm = ArmStance.Hanging,
        };
        // The muzzle lies 2.28 up the weapon joint; a change to the staff's length or position
        // needs this offset changed too.
        var skeleton = HumanRig.Skeleton(build).WithSlam(1.4f).WithMuzzle(WeaponR, new Vector3(0, 2.28f, 0));
        var f = new FigureBuilder(skeleton, seed: 503);
        var b = f.Mesh;
        var robe = Paint.Hex("522630");
        var ember = Palette.Fire.Glowing(0.9f);
        var hem = Palette.Fire.Times(0.8f).Glowing(0.35f);
        var bone = Paint.Hex("D8CCB0");
        f.Torso(robe.Times(1.15f), robe, robe, bone, bulk: 0.95f);
        f.Skirt(robe, 1.32f, 0.86f, hem, bulk: 0.95f);
        f.Belt(Paint.Hex("6E2A1A"), Palette.Gold, 0.95f);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            f.Arm(side, robe.Times(1.1f), Paint.Hex("6E2A1A"), bone.Times(0.85f), 1.05f);
            f.Leg(side, robe, Paint.Hex("1E1618"), 0.6f);
        }
        using (f.On(Chest))
        {
            b.Oval([new(0.86f, 0.22f), new(0.7f, 0.52f), new(0.3f, 0.72f)], 0.82f, 8, Paint.Hex("5A2A22"), 22.5f);
            b.Box(new Vector3(0, 0.24f, 0.46f), new Vector3(0.2f, 0.26f, 0.06f), ember, 0.03f);
        }
        // A jaw of 0.04 lowers the jawbone from 0.12 to 0.08 and the teeth by half as much.
        f.Skull(bone, Paint.Hex("FFD24A").Glowing(), 0.04f);
        f.Horns(Paint.Hex("2A2226"), 1.1f, 0.44f, -30, 0.18f);
        using (f.On(WeaponR)) b.EmberStaff(Paint.Hex("2E2224"), Paint.Hex("4A4B54"), ember);
        return f.Finish("Fire sage");
    }
}
