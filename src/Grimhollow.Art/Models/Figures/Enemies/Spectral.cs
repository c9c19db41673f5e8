using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// The Spectral: a hovering wraith in a tattered grey-teal shroud that trails to the floor in strips with no feet
    /// below, a peaked cowl with a veil and two cold glowing eyes, a spirit light burning in its chest behind a
    /// broken chain, and long skeletal hands; the right one holds its bolts before it throws them.
    /// </summary>
    public static FigureModel Spectral()
    {
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 1.6f, 0),
            Spine = new(0, 0.3f, 0.06f),
            Neck = new(0, 0.56f, 0.16f),
            RightArm = ArmStance.Holding,
            LeftArm = ArmStance.Holding with { Shoulder = new(0.66f, 0.34f, 0) },
        };
        var skeleton = HumanRig.Skeleton(build).WithSlam(1.4f).WithMuzzle(HandR, new Vector3(0, -0.2f, 0.32f));
        var f = new FigureBuilder(skeleton, seed: 508);
        var b = f.Mesh;
        var shroud = Paint.Hex("7A9CA4");
        var dark = Paint.Hex("2C4048");
        var bone = Paint.Hex("D8E4E0");
        var spirit = Palette.Spirit.Glowing(0.9f);
        f.Torso(shroud.Times(1.1f), shroud, shroud.Times(0.9f), bone, bulk: 0.9f);
        // A robe that stops short of the floor, its hem burning out into cold light, with torn strips trailing below it
        // and no feet: it hangs in the air.
        f.Skirt(shroud, 1.0f, 0.8f, Palette.Spirit.Times(0.85f).Glowing(0.6f), bulk: 1.0f);
        f.Rags(shroud.Times(0.7f), 1.45f, 1.08f, 8);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
        {
            f.BoneArm(side, bone);
            // Loose sleeves that hang from the shoulders and flare round the bony forearms.
            using (f.On(UpperArm, side))
            {
                b.Sphere(Vector3.Zero, 0.24f, shroud.Times(1.05f));
                b.Taper(Vector3.Zero, f.ToJoint(side.Of(LowerArm)), 0.2f, 0.28f, 6, shroud);
            }
            using (f.On(LowerArm, side)) b.Taper(Vector3.Zero, f.ToJoint(side.Of(Hand)) * 0.6f, 0.3f, 0.38f, 6, shroud.Times(0.85f));
            using (f.On(Hand, side)) b.Claw(bone, 1.05f);
        }
        using (f.On(Chest))
        {
            b.Oval([new(0.84f, 0.16f), new(0.68f, 0.5f), new(0.3f, 0.72f)], 0.82f, 8, shroud.Times(0.95f), 22.5f);
            b.Sphere(new Vector3(0, 0.3f, 0.44f), 0.22f, spirit);
            // A broken chain slung across the breast.
            for (var i = 0; i < 5; i++)
            {
                using (b.At(new Vector3(-0.4f + (i * 0.2f), 0.42f - (i * 0.1f), 0.42f), Quaternion.CreateFromYawPitchRoll(MathF.PI / 2 * (i % 2), 0, 0.45f), Vector3.One))
                    b.Ring(new Vector2(0.1f, 0.07f), 0.03f, 6, Palette.Iron.Times(1.6f));
            }
        }
        f.VeiledCowl(shroud.Times(0.9f), dark, spirit);
        using (f.On(Hand, Side.Right)) b.Sphere(new Vector3(0, -0.24f, 0.12f), 0.08f, spirit);
        return f.Finish("Spectral");
    }
}
