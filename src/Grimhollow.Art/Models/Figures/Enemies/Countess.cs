using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// The Countess: a tall, pale blood witch in a floor-length crimson gown under a black cape lined with red, a high
    /// fanned collar behind her head, black hair under a thin gold tiara with a blood stone, and a casting hand
    /// ringed with a glowing red gem, where her bolts come from; a blood orb hangs in her other hand.
    /// </summary>
    public static FigureModel Countess()
    {
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 1.46f, 0),
            Chest = new(0, 0.44f, 0),
            RightArm = ArmStance.Holding,
            LeftArm = ArmStance.Hanging with { Wrist = new(0.04f, -0.44f, 0.14f) },
        };
        var skeleton = HumanRig.Skeleton(build).WithSlam(1.4f).WithMuzzle(HandR, new Vector3(0, -0.12f, 0.34f));
        var f = new FigureBuilder(skeleton, seed: 509);
        var b = f.Mesh;
        var skin = Paint.Hex("E6D4DA");
        var gown = Paint.Hex("8A1C2E");
        var black = Paint.Hex("1E1620");
        var blood = Paint.Hex("E0283C").Glowing(0.8f);
        f.Torso(gown.Times(1.1f), gown, gown.Times(0.9f), skin, bulk: 0.82f);
        f.Skirt(gown, 1.44f, 1.0f, Palette.Gold.Times(0.8f), bulk: 0.88f);
        f.Belt(black, Palette.Gold, 0.82f);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            f.Arm(side, black, gown.Times(1.2f), skin, 0.86f);
            f.Leg(side, black, black.Times(0.8f), 0.6f, 0.85f);
        }
        f.Cape(black, 2.3f, 0.5f, 1.0f, gown.Times(0.7f));
        using (f.On(Chest))
        {
            // The bodice's gold lacing and the high collar fanned behind the head, red within.
            for (var i = 0; i < 3; i++) b.Box(new Vector3(0, 0.1f + (i * 0.14f), 0.38f), new Vector3(0.26f - (i * 0.04f), 0.04f, 0.04f), Palette.Gold, 0.01f);
            for (var i = -3; i <= 3; i++)
            {
                using (b.At(new Vector3(i * 0.13f, 0.8f, -0.12f), Quaternion.CreateFromYawPitchRoll(0, -0.25f, -i * 0.22f), new Vector3(1, 1.5f, 1)))
                {
                    b.Box(new Vector3(0, 0.26f, 0), new Vector3(0.14f, 0.56f, 0.04f), black, 0.02f);
                    b.Box(new Vector3(0, 0.24f, 0.03f), new Vector3(0.1f, 0.48f, 0.02f), gown.Times(1.2f));
                }
            }
        }
        f.Head(skin, Paint.Hex("2A0E14"), black, 12);
        f.Hair(black, 0.7f);
        f.GlowingEyes(blood, 0.19f, 0.53f, 0.1f);
        using (f.On(Head))
        {
            // Dark lips and the tiara: a thin gold band rising to five points, a blood stone in the middle.
            b.Box(new Vector3(0, 0.26f, 0.52f), new Vector3(0.16f, 0.05f, 0.04f), Paint.Hex("5A0A18"), 0.01f);
            using (b.At(new Vector3(0, 0.98f, 0.04f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2 + 0.25f), Vector3.One))
                b.Ring(new Vector2(0.46f, 0.44f), 0.04f, 12, Palette.Gold);
            for (var i = -2; i <= 2; i++)
                b.Cone(new Vector3(i * 0.16f, 1.02f - (MathF.Abs(i) * 0.03f), 0.42f - (MathF.Abs(i) * 0.06f)), 0.05f, 0.24f - (MathF.Abs(i) * 0.05f), 4, Palette.Gold);
            b.Sphere(new Vector3(0, 1.08f, 0.46f), 0.08f, blood);
        }
        using (f.On(Hand, Side.Right)) b.Sphere(new Vector3(0, -0.12f, 0.12f), 0.09f, blood);
        using (f.On(Hand, Side.Left))
        {
            b.Sphere(new Vector3(0, -0.3f, 0.08f), 0.2f, blood.Times(0.9f));
            b.Sphere(new Vector3(0, -0.3f, 0.08f), new Vector3(0.14f, 0.14f, 0.14f), Paint.Hex("FFB0B8").Glowing());
        }
        return f.Finish("Countess");
    }
}
