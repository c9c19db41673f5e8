namespace Grimhollow.Art.Models;

/// <summary>
/// The six heroes on the humanoid rig, about four units tall, each known by its outline: plumed
/// helm and shield, horns and hammer, twin crossbows, hood and longbow, pointed hat, veiled cowl.
/// </summary>
public static partial class HeroModels
{
    /// <summary>The heroes in roster order: first warrior, archer and wizard, then the second of each.</summary>
    public static FigureModel ByRoster(int index) => index switch
    {
        0 => Warrior(),
        1 => Archer(),
        2 => Wizard(),
        3 => HammerWarrior(),
        4 => StormArcher(),
        5 => AshWizard(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "The roster holds six heroes, 0 to 5."),
    };

    public const int Count = 6;

    static readonly Paint Eyes = Paint.Hex("2A2230");

    static FigureBuilder Start(HumanBuild build, ulong seed) => new(HumanRig.Skeleton(build), build.Scale, seed);
}
