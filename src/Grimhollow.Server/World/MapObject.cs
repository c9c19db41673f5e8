using Grimhollow.Protocol;

namespace Grimhollow.Server.World;

/// <summary>
/// One object on a region of the map as the back-end keeps it: a decoration, a camp, or a city, which names its
/// owner unless it is one of the region's own. Camps and unowned cities hold loot, which refills in place.
/// </summary>
sealed record MapObject
{
    public int Id { get; set; }

    public required int Region { get; init; }

    public required int X { get; init; }

    public required int Y { get; init; }

    public required Enums.WorldTiles Kind { get; init; }

    public required int Level { get; init; }

    /// <summary>The player whose city this is; null for the region's own cities and everything else.</summary>
    public Guid? Owner { get; init; }

    /// <summary>An unowned city's name.</summary>
    public string? Name { get; init; }

    /// <summary>What it holds now, by <see cref="Loot"/> index.</summary>
    public int[] Holds { get; init; } = new int[Loot.Kinds];

    /// <summary>When what was taken from it has grown back; null while it is full.</summary>
    public DateTime? RefillAt { get; set; }

    public bool IsCamp => Kind is Enums.WorldTiles.GoldResource or Enums.WorldTiles.FoodResource or Enums.WorldTiles.MineResource;

    public bool IsTarget => IsCamp || Kind == Enums.WorldTiles.City;

    /// <summary>Fills it again once its time has come.</summary>
    public void RefillBy(DateTime now)
    {
        if (RefillAt is not { } due || due > now) return;
        Loot.Full(Kind, Level).CopyTo(Holds, 0);
        RefillAt = null;
    }
}
