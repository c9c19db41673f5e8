using Grimhollow.Protocol;

namespace Grimhollow.Village.Mail;

/// <summary>
/// Why a raid of the player's brought nothing home, said under the report's loot: it was beaten, or it won but the
/// storehouses for what the target holds are full, or the target had nothing left to take, having been raided and
/// not yet filled again.
/// </summary>
public static class LootReason
{
    public const string Full = "Your storehouses are full: there was no room for the loot.";

    public const string Empty = "There was nothing left to take.";

    public const string Beaten = "Your army was beaten: it brought nothing back.";

    /// <summary>The reason for an own battle without loot; none for any other report, whose loot says enough.</summary>
    public static string? For(BattleReportModel model, bool attacker, GameManager stores)
    {
        if (!attacker) return null;
        if (model.attackerGoldReward + model.attackerWoodReward + model.attackerStoneReward + model.attackerIronReward
            + model.attackerWheatReward + model.attackerMeatReward > 0) return null;
        if (!model.victory) return Beaten;
        // Gold has no store, so a gold camp's loot never finds it full; a city holds every kind.
        (int Amount, int Capacity)[] kept = model.defenderName switch
        {
            CampNames.Gold => [],
            CampNames.Food => [(stores.WheatAmount, stores.WheatCapacity), (stores.MeatAmount, stores.MeatCapacity)],
            CampNames.Mine => [(stores.WoodAmount, stores.WoodCapacity), (stores.StoneAmount, stores.StoneCapacity), (stores.IronAmount, stores.IronCapacity)],
            _ =>
            [
                (stores.WoodAmount, stores.WoodCapacity), (stores.StoneAmount, stores.StoneCapacity), (stores.IronAmount, stores.IronCapacity),
                (stores.WheatAmount, stores.WheatCapacity), (stores.MeatAmount, stores.MeatCapacity),
            ],
        };
        return kept.Length > 0 && Array.TrueForAll(kept, stock => stock.Amount >= stock.Capacity) ? Full : Empty;
    }
}
