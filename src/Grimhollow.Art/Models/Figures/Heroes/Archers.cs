/*
 * Builds the two archer figures. Each method passes a rest build to Start, dresses the returned
 * builder from torso to head, adds the weapon through its mesh while a weapon joint is open, and
 * ends with Finish. The rest stance reaches beyond looks, because the clip poses are turns
 * relative to it.
 */
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Art.Models;

public static partial class HeroModels
{
    /// <summary>
    /// The first archer: black leathers and a crimson cape, a feathered cap, a bolt bandolier and a crossbow in
    /// each hand.
    /// </summary>
    public static FigureModel Archer()
    {
        // Both arms rest in Holding because ArcherPoses counts its arm turns from there; another
        // stance would shift every one of this archer's clips.
        var f = Start(HumanBuild.Hero with { RightArm = ArmStance.Holding, LeftArm = ArmStance.Holding }, seed: 602);
        var b = f.Mesh;
        var black = Paint.Hex("34303A");
        var crimson = Paint.Hex("A8323A");
        var brown = Paint.Hex("6B4A2F");
        var skin = Paint.Hex("D9A27A");
        f.Torso(black, black.Times(1.12f), black, skin);
        f.Skirt(black.Times(0.95f), 0.55f, 0.62f, crimson);
        f.Belt(brown, Paint.Hex("B4BCC8"));
        f.Bandolier(brown, Paint.Hex("B4BCC8"));
        f.Limbs(black.Times(1.15f), brown, brown.Times(0.8f), Paint.Hex("5B4636"), Paint.Hex("26232A"), shaft: 0.85f);
        f.Cape(crimson, 1.2f, 0.46f, 0.6f);
        f.Head(skin, Eyes, Paint.Hex("3B2A22"), 14);
        f.Hair(Paint.Hex("3B2A22"), 0.1f);
        f.FeatherCap(black.Times(1.2f), crimson.Times(1.15f), brim: 0.34f);
        // The mesh call must stay inside the using scope, which ties each crossbow to that side's
        // weapon joint.
        foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left])
            using (f.On(Weapon, side))
                b.Crossbow(Paint.Hex("7A3A2A"), Paint.Hex("8C8E96"));
        return f.Finish("Archer");
    }

    /// <summary>
    /// The second archer: a green hood and cloak, a quiver on the back and a longbow as tall as she is.
    /// </summary>
    public static FigureModel StormArcher()
    {
        var f = Start(HumanBuild.Hero with { LeftArm = ArmStance.Hanging with { Wrist = new(0.06f, -0.4f, 0.16f) } }, seed: 605);
        var b = f.Mesh;
        var green = Paint.Hex("3E8A47");
        var tunic = Paint.Hex("6E9A44");
        var brown = Paint.Hex("7A5234");
        var skin = Paint.Hex("F3D2B0");
        // Torso, skirt and belt share bulk 0.95, so change them together to keep the layers
        // fitting.
        f.Torso(tunic, tunic.Times(0.94f), tunic, skin, bulk: 0.95f);
        f.Skirt(tunic.Times(0.92f), 0.62f, 0.62f, Paint.Hex("D9B47E"), bulk: 0.95f);
        f.Belt(brown, Palette.Gold, bulk: 0.95f);
        f.Limbs(tunic.Times(1.05f), brown, skin, Paint.Hex("9C7A55"), Palette.Timber, bulk: 0.92f, shaft: 0.75f);
        f.Quiver(brown, Palette.Plaster, Palette.Gold);
        f.Cape(green.Times(0.85f), 2.0f, 0.5f, 0.8f);
        f.Head(skin, Eyes, Paint.Hex("8A4B2A"), -8);
        f.Hood(green);
        // The bow must hang on WeaponL: Nock pitches the left upper arm -88 and this joint +88,
        // which cancel to keep the bow upright.
        using (f.On(WeaponL)) b.Longbow(Palette.TimberLight.Times(1.1f), Palette.Gold);
        return f.Finish("Storm archer");
    }
}
