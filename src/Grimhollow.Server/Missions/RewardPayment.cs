using Grimhollow.Protocol;
using Grimhollow.Rules.Missions;
using Grimhollow.Server.Village;

namespace Grimhollow.Server.Missions;

/// <summary>
/// A claimed mission's rewards, paid where the game pays them on its side the moment it claims: gold and diamonds
/// without limit, each stock up to its store's capacity, soldiers to the player's soldiers.
/// </summary>
static class RewardPayment
{
    /// <summary>Pays the rewards into the village; answers the soldiers to add, which the village does not keep.</summary>
    public static int Pay(VillageBook book, IReadOnlyList<Reward> rewards)
    {
        var soldiers = 0;
        foreach (var reward in rewards)
        {
            if (reward.Stock is { } stock)
            {
                var sum = (long)book.Stock[(int)stock] + reward.Amount;
                book.Stock[(int)stock] = (int)Math.Clamp(sum, 0, Math.Max(0, book.Capacity(stock)));
            }
            else if (reward.Type == QuestRewardType.Gold) book.Gold = Add(book.Gold, reward.Amount);
            else if (reward.Type == QuestRewardType.Diamond) book.Diamond = Add(book.Diamond, reward.Amount);
            else if (reward.Type == QuestRewardType.Soldier) soldiers = Add(soldiers, reward.Amount);
        }
        return soldiers;
    }

    static int Add(int total, int amount) => (int)Math.Min(int.MaxValue, (long)total + amount);
}
