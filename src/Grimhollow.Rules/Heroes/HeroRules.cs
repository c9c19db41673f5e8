namespace Grimhollow.Rules.Heroes;

/// <summary>The roster's prices and limits, the same for every hero.</summary>
public static class HeroRules
{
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
