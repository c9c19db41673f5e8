namespace Grimhollow.Rules.Heroes;

/// <summary>The roster's prices and limits, the same for every hero.</summary>
public static class HeroRules
{
    /// <summary>Heroes in the roster.</summary>
    public const int RosterSize = 6;

    // The head level that opens each roster index from 1 on; index 0 is always open.
    private static readonly int[] OpeningLevels = [2, 3, 5, 7, 10];

    /// <summary>The head level that opens a roster index.</summary>
    public static int HeadLevelToOpen(int index) => index == 0 ? 0 : OpeningLevels[index - 1];

    /// <summary>Whether a head building of this level has opened the hero at a roster index.</summary>
    public static bool IsOpen(int index, int headLevel) => index is >= 0 and < RosterSize && headLevel >= HeadLevelToOpen(index);

    /// <summary>Gold that raises a hero from this level to the next.</summary>
    public static int GetNeededGold(int level) => level switch
    {
        <= 4 => 1000 * level,
        <= 9 => 5000 + 2000 * (level - 5),
        <= 14 => 15000 + 5000 * (level - 10),
        _ => 10000 * level - 110000,
    };

    /// <summary>Troops a hero of this level can lead on the world map.</summary>
    public static int GetHeroCapacity(int level) => 130 + 20 * level;
}
