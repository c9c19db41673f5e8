/*
 * Builds the two warrior figures, which ByRoster returns for roster indices 0 and 3. Each method
 * settles the joints in a HumanBuild, gets a FigureBuilder from Start, then layers body, clothing,
 * headgear and weapons onto that builder's one mesh before Finish. Nothing is cached here, so
 * every call models the figure afresh.
 */
using System.Numerics;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class HeroModels
{
    /// <summary>
    /// The first warrior: blue tabard over plate, a red-crested helm, a red cape, sword and heater shield.
    /// </summary>
    public static FigureModel Warrior()
    {
        var f = Start(HumanBuild.Hero with { RightArm = ArmStance.Holding, LeftArm = ArmStance.Holding }, seed: 601);
        var b = f.Mesh;
        var plate = Paint.Hex("B4BCC8");
        var blue = Palette.RoofBlue;
        var skin = Paint.Hex("F0C49A");
        f.Torso(plate, blue, blue, skin, bulk: 1.05f);
        f.Skirt(blue, 0.62f, 0.66f, Palette.Gold, bulk: 1.05f);
        f.Belt(Palette.Timber, Palette.Gold, bulk: 1.05f);
        // The shaft of 0.6 starts the boot at 0.4 of the way from knee to ankle, covering the
        // lower 60% of the shin.
        f.Limbs(Paint.Hex("8C8E96"), plate, Paint.Hex("6B4A2F"), Paint.Hex("3A4660"), plate, bulk: 1.05f, shaft: 0.6f);
        f.Pauldrons(plate, Palette.Gold, 1.05f);
        f.Cape(Palette.Cloth, 1.9f, 0.5f, 0.85f);
        f.Head(skin, Eyes, Paint.Hex("6B4A2F"), 10);
        f.Hair(Paint.Hex("8A5A32"), 0.05f);
        f.KnightHelm(plate, Palette.Gold, Palette.Cloth);
        // Both turns pivot on the fist at the socket's origin, so the grip stays in the hand while
        // the blade tips about 32 degrees forward, then leans sideways.
        using (f.On(WeaponR))
        using (b.Transform(Matrix4x4.CreateRotationX(0.55f) * Matrix4x4.CreateRotationZ(-0.3f)))
            b.Sword(Palette.Gold);
        // ToJoint gives the wrist as seen from the forearm, so the shield sits 55% down it and
        // follows its length if the build changes.
        using (f.On(LowerArm, Side.Left))
        using (b.At(f.ToJoint(HandL) * 0.55f + new Vector3(0.22f, 0, 0.05f), Rotations.Yaw(50), Vector3.One))
            b.HeaterShield(blue, Palette.Gold, Palette.Gold);
        return f.Finish("Warrior");
    }

    /// <summary>
    /// The second warrior: broad and bearded, leathers and red cloth, a horned helm and a great hammer.
    /// </summary>
    public static FigureModel HammerWarrior()
    {
        // Bulk thickens the drawn shapes but moves no joints, so the broad stance must be set
        // here, before Start makes the skeleton.
        var build = HumanBuild.Hero with
        {
            Hips = new(0, 1.22f, 0),
            RightArm = ArmStance.Hanging with { Shoulder = new(0.78f, 0.32f, 0), Wrist = new(0.08f, -0.42f, 0.14f) },
            LeftArm = ArmStance.Hanging with { Shoulder = new(0.78f, 0.32f, 0) },
            Leg = new(0.34f, -0.08f, 0),
            Knee = new(0, -0.58f, 0.03f),
        };
        var f = Start(build, seed: 604);
        var b = f.Mesh;
        var leather = Paint.Hex("7A5234");
        var red = Palette.Cloth;
        var skin = Paint.Hex("E3AE86");
        var iron = Paint.Hex("5A5C66");
        f.Torso(leather, red, leather, skin, bulk: 1.25f);
        f.Skirt(leather.Times(0.85f), 0.5f, 0.72f, bulk: 1.2f);
        // Bulk exceeds the torso's 1.25 so the belt stands proud: 0.53 * 1.28 is about 0.68,
        // against 0.625 for the pelvis.
        f.Belt(Palette.Timber.Times(0.8f), Palette.Gold, bulk: 1.28f);
        f.Limbs(red, leather, skin, Paint.Hex("4A3A2E"), Paint.Hex("3A2A20"), bulk: 1.25f, shaft: 0.55f);
        f.Pauldrons(Paint.Hex("D9C9A3"), leather.Times(0.8f), 1.2f);
        f.Head(skin, Eyes, Palette.AutumnDeep, 18);
        f.Beard(Palette.Autumn, 0.55f);
        f.HornedHelm(iron, Palette.Gold, Paint.Hex("EDE3C8"));
        // ThrownHammer draws the same GreatHammer, so reshaping it there changes the projectile
        // too.
        using (f.On(WeaponR)) b.GreatHammer(iron, Paint.Hex("8C8E96"));
        return f.Finish("Hammer warrior");
    }
}
