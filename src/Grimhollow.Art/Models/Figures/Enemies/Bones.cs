/*
 * Builds one enemy figure in a single pass: arm stances and skeleton first, then a FigureBuilder
 * that gathers body, rags, armour and gear. Whole parts such as the ribs and skull come from the
 * builder's own methods, while single shapes go to its mesh inside a using scope that names their
 * joint. Finish comes last and returns the model.
 */
using System.Numerics;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// Bones: a skeleton warrior, bone-white and see-through, in a rusted helm, with a notched blade and a
    /// battered round shield; its eyes burn spirit-blue.
    /// </summary>
    public static FigureModel Bones()
    {
        var build = HumanBuild.Hero with { RightArm = ArmStance.Holding, LeftArm = ArmStance.Holding };
        var f = new FigureBuilder(HumanRig.Skeleton(build).WithSlam(1.4f), seed: 506);
        // The builder's own mesh, so what b draws lands on the joint the enclosing f.On scope has
        // chosen.
        var b = f.Mesh;
        var bone = Paint.Hex("E2D8BE");
        var rust = Paint.Hex("8A4E2E");
        var iron = Paint.Hex("6A6C78");
        using (f.On(Hips))
        {
            b.Oval([new(0.36f, -0.2f), new(0.42f, -0.04f), new(0.3f, 0.1f)], 0.7f, 6, bone.Times(0.9f), 30);
        }
        f.Ribs(bone);
        using (f.On(Neck)) b.Cylinder(new Vector3(0, -0.14f, 0), 0.09f, 0.34f, 5, bone.Times(0.9f));
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            f.BoneArm(side, bone);
            f.BoneLeg(side, bone);
        }
        f.Rags(Paint.Hex("4A3F52"), 0.5f, 0.85f, 7);
        f.Belt(Paint.Hex("3A2A20"), rust, 0.85f);
        f.Pauldrons(iron, rust, 0.8f);
        f.Skull(bone, Palette.Spirit.Glowing(), 0.1f);
        using (f.On(Head))
        {
            // A dented iron cap, rust on its rim, and a nasal that splits the skull's stare.
            b.Turn([new(0.6f, 0.72f), new(0.62f, 0.88f), new(0.48f, 1.06f), new(0.2f, 1.15f), new(0, 1.17f)], 8, iron);
            // Wider than the cap (0.66 against 0.62) and overlapping its lower edge, so the rust
            // shows outside the iron.
            b.Turn([new(0.66f, 0.68f), new(0.66f, 0.78f)], 8, rust);
            b.Box(new Vector3(0, 0.6f, 0.56f), new Vector3(0.1f, 0.34f, 0.06f), iron, 0.02f);
            foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f]) b.Cone(new Vector3(x, 0.88f, 0), 0.09f, 0.34f, 4, bone.Times(0.85f));
        }
        // Half a radian, about 29 degrees, tips the upright blade towards +z, the side the face is
        // on.
        using (f.On(WeaponR))
        using (b.Transform(Matrix4x4.CreateRotationX(0.5f)))
            b.RustyBlade(Paint.Hex("A8AEB8"), rust, 1.5f);
        // The shield's place is 55% of the way from elbow to hand, so it follows the forearm's
        // length if the build changes.
        using (f.On(LowerArm, Side.Left))
        using (b.At((f.ToJoint(HandL) * 0.55f) + new Vector3(0.18f, 0, 0), Rotations.Yaw(60), Vector3.One))
            b.RoundShield(Paint.Hex("5B3A24"), rust, 0.62f);
        return f.Finish("Bones");
    }
}
