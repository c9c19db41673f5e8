using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class EnemyModels
{
    /// <summary>
    /// The Striker: a lean ghoul in a blood-red hood and mantle, ash-blue skin, red eyes in the hood's dark,
    /// a heavy crossbow strapped to its right forearm and a bolt case on its hip.
    /// </summary>
    public static FigureModel Striker()
    {
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 1.36f, 0),
            Neck = new(0, 0.6f, 0.1f),
            RightArm = ArmStance.Holding,
            LeftArm = ArmStance.Hanging with { Wrist = new(0.06f, -0.46f, 0.1f) },
        };
        var skeleton = HumanRig.Skeleton(build).WithSlam(1.4f).WithMuzzle(WeaponR, new Vector3(0, 0.21f, 1.3f));
        var f = new FigureBuilder(skeleton, seed: 502);
        var b = f.Mesh;
        var skin = Paint.Hex("8C98A8");
        var red = Paint.Hex("8E2631");
        var leather = Paint.Hex("3E3036");
        f.Torso(leather, leather.Times(1.15f), leather, skin, bulk: 0.9f);
        f.Skirt(red.Times(0.8f), 0.7f, 0.62f, Paint.Hex("2A1E24"), bulk: 0.9f);
        f.Belt(Paint.Hex("2A1E24"), Paint.Hex("B4BCC8"), 0.9f);
        f.Limbs(leather.Times(1.2f), red.Times(0.7f), skin, Paint.Hex("4A3E44"), Paint.Hex("221C20"), bulk: 0.85f, shaft: 0.8f);
        f.Head(skin, Eyes, skin.Times(0.6f), 20);
        f.Hood(red, 1.1f);
        f.GlowingEyes(Paint.Hex("FF4A3A").Glowing(), 0.19f, 0.52f, 0.11f);
        using (f.On(Hips))
        {
            b.Box(new Vector3(-0.55f, -0.1f, 0.05f), new Vector3(0.2f, 0.5f, 0.3f), Paint.Hex("5B3A24"), 0.04f);
            for (var i = 0; i < 3; i++) b.Cone(new Vector3(-0.55f, 0.15f, -0.04f + (i * 0.08f)), 0.035f, 0.2f, 4, Palette.Spirit.Times(0.8f));
        }
        using (f.On(WeaponR)) b.Crossbow(Paint.Hex("3A2A22"), Paint.Hex("6E707A"));
        return f.Finish("Striker");
    }
}
