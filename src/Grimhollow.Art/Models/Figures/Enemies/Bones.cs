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
        var f = Start(HumanRig.Skeleton(build).WithSlam(1.4f), 1, 506);
        var b = f.Mesh;
        var bone = Paint.Hex("E2D8BE");
        var rust = Paint.Hex("8A4E2E");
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
        f.Pauldrons(rust.Times(0.8f), rust, 0.8f);
        f.Skull(bone, Palette.Spirit.Glowing(), 0.1f);
        using (f.On(Head))
        {
            b.Turn([new(0.62f, 0.68f), new(0.64f, 0.86f), new(0.5f, 1.06f), new(0.2f, 1.16f), new(0, 1.18f)], 8, rust.Times(0.7f));
            b.Turn([new(0.68f, 0.64f), new(0.68f, 0.74f)], 8, rust);
            b.Box(new Vector3(0, 1.14f, -0.05f), new Vector3(0.1f, 0.2f, 0.8f), rust.Times(1.15f), 0.03f);
        }
        using (f.On(WeaponR))
        using (b.Transform(Matrix4x4.CreateRotationX(0.5f)))
            b.RustyBlade(Paint.Hex("A8AEB8"), rust, 1.5f);
        using (f.On(LowerArm, Side.Left))
        using (b.At((f.ToJoint(HandL) * 0.55f) + new Vector3(0.18f, 0, 0), Rotations.Yaw(60), Vector3.One))
            b.RoundShield(Paint.Hex("5B3A24"), rust, 0.62f);
        return f.Finish("Bones");
    }
}
