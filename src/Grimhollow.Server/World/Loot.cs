using Grimhollow.Protocol;

namespace Grimhollow.Server.World;

/// <summary>
/// The six things a battle can take, in the order a battle report lists them, what a camp or an unowned city holds
/// when full, and how a winning company's carry is shared out over what it finds.
/// </summary>
static class Loot
{
    public const int Kinds = 6;

    public const int Gold = 0, Wood = 1, Stone = 2, Iron = 3, Wheat = 4, Meat = 5;

    /// <summary>The stock each kind of loot goes into, or null for gold, which has no store.</summary>
    public static readonly Enums.ResourceType?[] Stocks =
        [null, Enums.ResourceType.Wood, Enums.ResourceType.Stone, Enums.ResourceType.Iron, Enums.ResourceType.Wheat, Enums.ResourceType.Meat];

    /// <summary>How long a looted camp or city takes to fill again.</summary>
    public static readonly TimeSpan Refill = TimeSpan.FromMinutes(10);

    // About what the first hero's full company carries at level 1, growing by the camp defence's own factor.
    const float FirstAmount = 1500f;

    public static int[] Full(Enums.WorldTiles kind, int level)
    {
        var amount = (int)(FirstAmount * MathF.Pow(1.8f, level - 1));
        var holds = new int[Kinds];
        int[] kinds = kind switch
        {
            Enums.WorldTiles.GoldResource => [Gold],
            Enums.WorldTiles.FoodResource => [Wheat, Meat],
            Enums.WorldTiles.MineResource => [Wood, Stone, Iron],
            Enums.WorldTiles.City => [Gold, Wood, Stone, Iron, Wheat, Meat],
            _ => [],
        };
        foreach (var k in kinds) holds[k] = amount;
        return holds;
    }

    /// <summary>
    /// What a carry of <paramref name="carry"/> takes from what is there, each kind also kept within its room:
    /// everything when it all fits, else a share of each kind in proportion to what there is of it.
    /// </summary>
    public static int[] Take(long carry, int[] there, long[] room)
    {
        var open = new long[Kinds];
        long total = 0;
        for (var i = 0; i < Kinds; i++) total += open[i] = Math.Max(0, Math.Min(there[i], room[i]));
        var taken = new int[Kinds];
        for (var i = 0; i < Kinds; i++) taken[i] = (int)(total <= carry ? open[i] : open[i] * carry / total);
        return taken;
    }
}
