namespace Grimhollow.Server.Dungeon;

/// <summary>What the back-end knows of the shipped dungeon layouts.</summary>
static class ShippedLayouts
{
    /// <summary>How many buff givers the layout of a dungeon level holds.</summary>
    // Stand-in until the layouts join the rules, and then: level => the buff givers of DungeonLayouts.Shipped.For(level).
    public static readonly Func<int, int> BuffGivers = _ => 0;
}
