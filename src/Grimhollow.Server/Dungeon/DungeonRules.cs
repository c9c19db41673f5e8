using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Dungeon.Layouts;
using Grimhollow.Rules.Heroes;

namespace Grimhollow.Server.Dungeon;

/// <summary>
/// Which runs a player may start, as the dungeon entrance offers them, and what a finished run pays. Each check
/// answers null when the run is open to the player, or why it is not.
/// </summary>
static class DungeonRules
{
    /// <summary>Soldiers a won run pays for each dungeon level, as the entrance's card promises.</summary>
    public const int SoldiersPerLevel = 100;

    // About what a run's fallen are worth by the enemy tables: four rooms of 1000 power at some 0.04 gold a power for
    // each dungeon level, and the boss's 40.
    public const int GoldPerLevel = 200;

    public static string? CheckStart(Standing standing, int level, int heroId)
    {
        if (level < 1 || level > standing.HighestLevel) return $"dungeon level {level} is not open";
        if (!HeroRules.IsOpen(heroId, standing.HeadLevel)) return $"hero {heroId} is locked";
        return null;
    }

    /// <summary>
    /// A win pays the soldiers and the gold of its level, the gold raised by the run's gold buffs as far as the
    /// layout's buff givers could have given them; a loss pays nothing.
    /// </summary>
    public static DungeonResponse Earned(int level, bool won, float goldBuff, int buffGivers)
    {
        if (!won) return new DungeonResponse();
        var bonus = DungeonLayout.CapGoldBuff(goldBuff, buffGivers);
        return new DungeonResponse
        {
            soldiersEarned = level * SoldiersPerLevel,
            goldEarned = (int)MathF.Round(level * GoldPerLevel * (1 + bonus)),
        };
    }

    /// <summary>The player's highest level after a win: a win at the highest opens the next, up to the top.</summary>
    public static int HighestAfterWin(int highest, int level) => level == highest && highest < Levels.Top ? highest + 1 : highest;
}
