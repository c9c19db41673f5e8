using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// The Brawler: a hulking grey-green dead thing, pot-bellied and stooped, in rags and an iron collar, with a
    /// spiked club as long as a hero.
    /// </summary>
    public static FigureModel Brawler()
    {
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 1.22f, 0),
            Neck = new(0, 0.56f, 0.16f),
            RightArm = ArmStance.Holding with { Shoulder = new(0.86f, 0.3f, 0) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.86f, 0.3f, 0), Elbow = new(0.16f, -0.56f, 0.02f), Wrist = new(0.04f, -0.5f, 0.1f) },
            Leg = new(0.36f, -0.08f, 0),
            Knee = new(0, -0.56f, 0.04f),
        };
        var f = new FigureBuilder(HumanRig.Skeleton(build).WithSlam(1.6f), seed: 501);
        var b = f.Mesh;
        var skin = Paint.Hex("7E9270");
        var rag = Paint.Hex("5E4A36");
        var iron = Paint.Hex("4A4B54");
        f.Torso(skin.Times(0.95f), skin.Times(1.05f), rag, skin, bulk: 1.35f);
        using (f.On(Spine)) b.Sphere(new Vector3(0, 0.1f, 0.2f), new Vector3(1.3f, 0.9f, 1.0f), skin.Times(1.08f), detail: 1);
        f.Rags(rag, 0.62f, 1.3f);
        f.Belt(Paint.Hex("3A2A20"), iron, 1.34f);
        f.Limbs(skin, rag.Times(0.8f), skin.Times(0.9f), skin.Times(0.85f), Paint.Hex("3A3030"), bulk: 1.45f, shaft: 0.3f);
        using (f.On(Chest))
        {
            b.Turn([new(0.5f, 0.5f), new(0.52f, 0.64f), new(0.42f, 0.68f)], 8, iron);
            // Stitches across the chest, the scar it died of.
            for (var i = 0; i < 4; i++) b.Box(new Vector3(-0.2f + (i * 0.13f), 0.26f + (i * 0.04f), 0.5f), new Vector3(0.04f, 0.18f, 0.04f), Paint.Hex("2E2428"));
        }
        f.Head(skin, Eyes, skin.Times(0.6f), 24);
        f.GlowingEyes(Paint.Hex("E8F27A").Glowing(), size: 0.13f);
        using (f.On(Head))
        {
            // A jutting lower jaw with two tusks.
            b.Box(new Vector3(0, 0.2f, 0.36f), new Vector3(0.62f, 0.2f, 0.3f), skin.Times(0.92f), 0.06f);
            foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f]) b.Cone(new Vector3(x, 0.26f, 0.48f), 0.05f, 0.2f, 4, Paint.Hex("E6DCC0"));
        }
        using (f.On(UpperArm, Side.Left))
        {
            // A shoulder plate nailed on, the only armour it ever found.
            using (b.Transform(Matrix4x4.CreateRotationZ(-0.4f) * Matrix4x4.CreateTranslation(0.06f, 0.06f, 0)))
                b.Turn([new(0.42f, -0.1f), new(0.4f, 0.04f), new(0.28f, 0.2f), new(0.1f, 0.26f)], 7, iron);
            foreach (var z in (ReadOnlySpan<float>)[-0.2f, 0.2f]) b.Sphere(new Vector3(0.26f, 0.16f, z), 0.05f, iron.Times(1.5f));
        }
        using (f.On(Head))
        {
            // A rusted bolt through the skull and a row of staples across the crown.
            b.Rod(new Vector3(-0.7f, 0.7f, 0), new Vector3(0.7f, 0.76f, 0), 0.05f, 5, iron.Times(1.3f));
            for (var i = 0; i < 4; i++) b.Box(new Vector3(0, 1.02f - (i * 0.03f), 0.3f - (i * 0.18f)), new Vector3(0.24f, 0.05f, 0.05f), Paint.Hex("2E2428"));
        }
        using (f.On(WeaponR))
        using (b.Transform(Matrix4x4.CreateRotationX(0.5f)))
            b.SpikedClub(Paint.Hex("6B4A2F"), iron, 1.9f);
        return f.Finish("Brawler");
    }
}
