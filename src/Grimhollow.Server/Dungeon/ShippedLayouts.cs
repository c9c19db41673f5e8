using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Server.Dungeon;

/// <summary>What the back-end knows of the shipped dungeon layouts.</summary>
static class ShippedLayouts
{
    /// <summary>How many buff givers the layout of a dungeon level holds, read from the same layouts the game builds.</summary>
    public static readonly Func<int, int> BuffGivers = level => DungeonLayouts.Shipped.For(level).BuffGivers.Count;
}
