using Grimhollow.Rules;

namespace Grimhollow.Server.Dungeon;

/// <summary>What decides which runs a player may start: the highest dungeon level open and the head building's level.</summary>
readonly record struct Standing(int HighestLevel, int HeadLevel)
{
    /// <summary>
    /// As the store holds it: the dungeon level kept within the levels that exist, and a head construction that ends
    /// within <paramref name="slack"/> of now counted as done, since the game finishes it on its own clock.
    /// </summary>
    public static Standing Of(int dungeonLevel, int headLevel, DateTime? headUpgradeEnd, DateTime now, TimeSpan slack) =>
        new(Math.Clamp(dungeonLevel, 1, Levels.Top), headUpgradeEnd <= now + slack ? headLevel + 1 : headLevel);
}
