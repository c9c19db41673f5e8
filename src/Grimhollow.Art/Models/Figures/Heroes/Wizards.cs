using System.Numerics;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class HeroModels
{
    /// <summary>
    /// The first wizard: a purple robe and pointed hat trimmed in gold, grey hair, a staff with a spirit crystal.
    /// </summary>
    public static FigureModel Wizard()
    {
        var f = Start(HumanBuild.Hero with { RightArm = ArmStance.Holding }, seed: 603);
        var b = f.Mesh;
        var purple = Palette.RoofPurple;
        var skin = Paint.Hex("F2D6C2");
        f.Torso(purple, purple.Times(0.95f), purple, skin, bulk: 0.95f);
        f.Skirt(purple.Times(0.95f), 1.12f, 0.82f, Palette.Gold, bulk: 0.95f);
        f.Belt(Palette.Gold.Times(0.85f), Palette.Spirit.Glowing(0.6f), bulk: 0.95f);
        f.Limbs(purple.Times(1.08f), Palette.Gold, skin, Paint.Hex("3A2E48"), Paint.Hex("3A2E48"), bulk: 1.05f);
        f.Head(skin, Eyes, Paint.Hex("9A9DA6"), -10);
        f.Hair(Paint.Hex("B9BCC4"), 0.6f);
        f.PointedHat(purple, Palette.Gold);
        using (f.On(WeaponR)) b.CrystalStaff(Palette.Bark, Palette.Spirit.Glowing(0.5f), Palette.Gold);
        return f.Finish("Wizard");
    }

    /// <summary>
    /// The second wizard, of ash and ember: charcoal robes hemmed with embers, a veiled cowl with burning eyes, a
    /// claw staff holding a coal.
    /// </summary>
    public static FigureModel AshWizard()
    {
        var f = Start(HumanBuild.Hero with { RightArm = ArmStance.Holding, LeftArm = ArmStance.Hanging with { Wrist = new(0.1f, -0.36f, 0.2f) } }, seed: 606);
        var b = f.Mesh;
        var ash = Paint.Hex("4A4B55");
        var charcoal = Paint.Hex("2E2E36");
        var ember = Paint.Hex("F07A2A").Glowing(0.45f);
        var skin = Paint.Hex("8A8290");
        f.Torso(ash, charcoal, charcoal, skin, bulk: 0.95f);
        f.Skirt(charcoal, 1.12f, 0.86f, ember, bulk: 0.95f);
        f.Belt(Paint.Hex("7A2E1E"), ember, bulk: 0.95f);
        f.Limbs(ash, Paint.Hex("7A2E1E"), skin, charcoal, charcoal, bulk: 1.05f);
        f.Cape(charcoal.Times(1.1f), 1.8f, 0.5f, 0.8f, Paint.Hex("7A2E1E"));
        f.Head(skin, Eyes, Palette.DungeonDeep, 22);
        f.VeiledCowl(ash.Times(1.1f), Palette.DungeonDeep, Palette.Fire.Glowing());
        using (f.On(WeaponR)) b.EmberStaff(Paint.Hex("2E2623"), Palette.Iron, ember);
        using (f.On(HandL)) b.Sphere(new Vector3(0, 0.16f, 0.12f), 0.12f, ember);
        return f.Finish("Ash wizard");
    }
}
