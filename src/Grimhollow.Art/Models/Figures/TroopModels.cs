/*
 * Builds a new FigureModel on each call for one of three soldiers. Each kind starts from Soldier,
 * which lays out a skeleton from two arm stances and draws the shared body, then adds its own
 * clothes and arms. Held items are drawn inside On scopes, which tie their vertices to a joint.
 * Finish comes last, as it takes the mesh drawn so far.
 */
using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

/// <summary>
/// The village's three kinds of soldier, smaller and plainer than the heroes, in the lord's blue
/// and gold: a swordsman with a buckler, an archer with a short bow, a wizard with a plain staff.
/// </summary>
public static class TroopModels
{
    /// <summary>A soldier's size against a hero's.</summary>
    public const float Scale = 0.72f;

    static readonly Paint Blue = Palette.RoofBlue;
    static readonly Paint Tan = Paint.Hex("C9A873");
    static readonly Paint Leather = Paint.Hex("6B4A2F");
    static readonly Paint Skin = Paint.Hex("E8B894");
    static readonly Paint Eyes = Paint.Hex("2A2230");

    /// <summary>The soldier of a troop class: 0 swordsman, 1 archer, 2 wizard.</summary>
    public static FigureModel ByClass(int troopClass) => troopClass switch
    {
        0 => Swordsman(),
        1 => Archer(),
        2 => Wizard(),
        _ => throw new ArgumentOutOfRangeException(nameof(troopClass), troopClass, "Troop classes are 0 to 2."),
    };

    public static FigureModel Swordsman()
    {
        var f = Soldier(ArmStance.Holding, ArmStance.Holding, seed: 701);
        var b = f.Mesh;
        f.Skirt(Blue, 0.5f, 0.6f);
        f.Belt(Leather, Palette.Gold);
        f.KettleHelm(Palette.Iron.Times(1.5f));
        using (f.On(WeaponR))
        using (b.Transform(Matrix4x4.CreateRotationX(0.3f)))
            b.ShortSword();
        // Hung on the elbow joint, so the shield follows the forearm. ToJoint gives the wrist as
        // (0.02, -0.26, 0.36), already turned to the right side; half of it plus 0.2 is (0.21,
        // -0.13, 0.18), and the mirrored frame carries that +x out to the left.
        using (f.On(LowerArm, Side.Left))
        using (b.At((f.ToJoint(HandL) * 0.5f) + new Vector3(0.2f, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f), Vector3.One))
            b.RoundShield(Palette.TimberLight, Palette.Iron.Times(1.4f));
        return f.Finish("Swordsman");
    }

    public static FigureModel Archer()
    {
        var f = Soldier(ArmStance.Hanging, ArmStance.Hanging with { Wrist = new(0.06f, -0.4f, 0.16f) }, seed: 702);
        var b = f.Mesh;
        f.Skirt(Blue, 0.5f, 0.6f);
        f.Belt(Leather, Palette.Gold);
        f.Quiver(Leather, Palette.Plaster, Tan);
        f.FeatherCap(Blue.Times(0.85f), Palette.Plaster);
        // The full joint name without a side leaves the frame unmirrored, unlike On(Weapon,
        // Side.Left).
        using (f.On(WeaponL)) b.ShortBow(Palette.TimberLight);
        return f.Finish("Archer soldier");
    }

    public static FigureModel Wizard()
    {
        var f = Soldier(ArmStance.Holding, ArmStance.Hanging, seed: 703);
        var b = f.Mesh;
        f.Skirt(Blue, 1.1f, 0.8f, Palette.Gold);
        f.Belt(Tan, Palette.Gold);
        f.PointedHat(Blue, Tan, 1.0f);
        using (f.On(WeaponR)) b.PlainStaff(Palette.Bark, Palette.Spirit.Glowing(0.5f));
        return f.Finish("Wizard soldier");
    }

    static FigureBuilder Soldier(ArmStance right, ArmStance left, ulong seed)
    {
        // The build's scale spaces the joints and the builder's sizes the parts; both must match
        // or the parts no longer meet at the joints.
        var build = HumanBuild.Hero with { Scale = Scale, RightArm = right, LeftArm = left };
        var f = new FigureBuilder(HumanRig.Skeleton(build), Scale, seed);
        f.Torso(Blue, Blue.Times(0.92f), Blue, Skin);
        f.Limbs(Blue.Times(1.06f), Tan, Skin, Tan.Times(0.8f), Leather);
        f.Head(Skin, Eyes, Leather, 4);
        return f;
    }
}
