namespace Grimhollow.Art.Models;

/// <summary>
/// The dungeon's nine regular foes on the humanoid rig, about a hero's size, each known from above by
/// its outline and colours: a club-swinging brute, a hooded crossbowman, a horned fire sage, a bloated
/// corpse with a poison hand, a red demon, a skeleton with blade and shield, a squat leaping toad beast,
/// a hovering wraith and a blood witch in a crimson gown.
/// </summary>
public static partial class EnemyModels
{
    /// <summary>The figure of a regular enemy kind by its number: Brawler 1, Striker 2, FireSage 3, Cadaver 4, Demonic 5, Bones 6, Mundok 7, Spectral 8, Countess 9.</summary>
    public static FigureModel For(int soldierType) => soldierType switch
    {
        1 => Brawler(),
        2 => Striker(),
        3 => FireSage(),
        4 => Cadaver(),
        5 => Demonic(),
        6 => Bones(),
        7 => Mundok(),
        8 => Spectral(),
        9 => Countess(),
        _ => throw new ArgumentOutOfRangeException(nameof(soldierType), soldierType, "Regular enemy kinds with a figure are 1 to 9."),
    };

    /// <summary>The kinds <see cref="For"/> knows, 1 to this.</summary>
    public const int Count = 9;

    static readonly Paint Eyes = Paint.Hex("1E1820");
}
