using Grimhollow.Protocol;

namespace Grimhollow.Server.Village;

/// <summary>
/// A player's economy at one moment, read whole from the store inside a transaction, changed by the rules and
/// written back in the same transaction.
/// </summary>
sealed class VillageBook
{
    public const int Stocks = 6;

    /// <summary>Wood, stone, iron, wheat, meat and food, by <see cref="Enums.ResourceType"/>.</summary>
    public int[] Stock { get; } = new int[Stocks];

    public int Gold { get; set; }

    public int Diamond { get; set; }

    public int Power { get; set; }

    public required List<Site> Sites { get; init; }

    /// <summary>Hero levels by roster index.</summary>
    public int[] Heroes { get; } = new int[6];

    /// <summary>The hero levels as the store held them when read, so that unchanged ones are not written back.</summary>
    public int[] StoredHeroes { get; } = new int[6];

    /// <summary>When the player's last socket closed; null while one is open or the player has just come back.</summary>
    public DateTime? AwaySince { get; set; }

    /// <summary>The last moment the village was brought up to date.</summary>
    public DateTime SettledAt { get; set; }

    /// <summary>What the buildings made while the player was away, not yet reported.</summary>
    public int[] OfflineRewards { get; } = new int[Stocks];

    public int OfflineSeconds { get; set; }

    public Site Head => Sites[0];

    public Site? Find(Enums.BuildingType kind, int number)
    {
        foreach (var site in Sites)
            if (site.Kind == kind && site.Number == number) return site;
        return null;
    }

    public Site? Upgrading()
    {
        foreach (var site in Sites)
            if (site.Upgrading) return site;
        return null;
    }

    /// <summary>The cap of a stock: the storage of the producer that fills it.</summary>
    public int Capacity(Enums.ResourceType resource) => Sites[(int)resource + 1].StorageCapacity;
}
