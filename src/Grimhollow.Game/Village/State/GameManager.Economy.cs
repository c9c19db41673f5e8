/*
 * Keeps the village's running totals and the capacities of its six stocks, and changes them for
 * purchases, production ticks, mission rewards and battle results. Additions to a stock go through
 * Clamp, so they depend on the capacities that SetStorageCapacity writes, while spending and
 * battle totals bypass it. Displays learn of changes in two ways: gold and diamonds call their own
 * update methods, and the stocks raise OnAmountChanged, whose listeners read the amounts back from
 * here. For that reason each method writes its numbers before it notifies.
 */
using Grimhollow.Protocol;

namespace Grimhollow.Village;

// The stocks and what changes them. Spending does not check: callers check first, and a stock may go below 0.
public sealed partial class GameManager
{
    public int GoldAmount { get; private set; }

    public int SoldierAmount { get; private set; }

    public int DiamondAmount { get; private set; }

    public int Power { get; private set; }

    public int WoodAmount { get; private set; }

    public int StoneAmount { get; private set; }

    public int IronAmount { get; private set; }

    public int WheatAmount { get; private set; }

    public int MeatAmount { get; private set; }

    public int FoodAmount { get; private set; }

    /// <summary>
    /// Starts at 0 like the other capacities. Until SetStorageCapacity has run for a kind, Clamp
    /// turns any addition to its stock into 0, so capacities have to be in place before the first
    /// tick or reward.
    /// </summary>
    public int WoodCapacity { get; private set; }

    public int StoneCapacity { get; private set; }

    public int IronCapacity { get; private set; }

    public int WheatCapacity { get; private set; }

    public int MeatCapacity { get; private set; }

    public int FoodCapacity { get; private set; }

    /// <summary>The stock a producing building feeds: 1 wood to 6 food; any other kind has none.</summary>
    public int GetResourceAmount(Enums.BuildingType buildingType) => buildingType switch
    {
        Enums.BuildingType.Wood => WoodAmount,
        Enums.BuildingType.Stone => StoneAmount,
        Enums.BuildingType.Iron => IronAmount,
        Enums.BuildingType.Farm => WheatAmount,
        Enums.BuildingType.Hunter => MeatAmount,
        Enums.BuildingType.Food => FoodAmount,
        _ => 0,
    };

    /// <summary>
    /// Changes the number alone and raises no OnAmountChanged, as do the stone and iron versions;
    /// listeners read the new amount at the next raise.
    /// </summary>
    public void SpentWood(int amount) => WoodAmount -= amount;

    public void SpentStone(int amount) => StoneAmount -= amount;

    public void SpentIron(int amount) => IronAmount -= amount;

    public void SpentGold(int amount)
    {
        GoldAmount -= amount;
        UpdateGoldUI();
    }

    public void SpentFood(int amount)
    {
        FoodAmount -= amount;
        // The village's food counter is rewritten by this event.
        OnAmountChanged?.Invoke();
    }

    public void SpendDiamond(int amount)
    {
        DiamondAmount -= amount;
        UpdateDiamondUI();
    }

    /// <summary>A producer's tick: kinds 1 to 5 add to their stock up to its capacity; the diner turns wheat and meat into food.</summary>
    public void ProduceResource(Enums.BuildingType buildingType, int amount)
    {
        // A tick clamps just the stock it adds to, so wood above its capacity stays there until a
        // wood tick or wood reward.
        switch (buildingType)
        {
            case Enums.BuildingType.Wood: WoodAmount = Clamp(WoodAmount + amount, WoodCapacity); break;
            case Enums.BuildingType.Stone: StoneAmount = Clamp(StoneAmount + amount, StoneCapacity); break;
            case Enums.BuildingType.Iron: IronAmount = Clamp(IronAmount + amount, IronCapacity); break;
            case Enums.BuildingType.Farm: WheatAmount = Clamp(WheatAmount + amount, WheatCapacity); break;
            case Enums.BuildingType.Hunter: MeatAmount = Clamp(MeatAmount + amount, MeatCapacity); break;
            case Enums.BuildingType.Food:
                // What the full store cannot take is still used up.
                var used = Math.Min(Math.Min(WheatAmount, MeatAmount), amount);
                // Both ingredients fall by the same number, the scarcest of the three. With 30
                // wheat, 12 meat and an amount of 20, 12 are used: 18 wheat and no meat remain,
                // and food at 95 of 100 stops at 100.
                WheatAmount -= used;
                MeatAmount -= used;
                FoodAmount = Clamp(FoodAmount + used, FoodCapacity);
                break;
        }
        OnAmountChanged?.Invoke();
    }

    /// <summary>
    /// Leaves the stock itself alone: an amount above a lowered capacity is cut at the next
    /// addition. Kinds without a stock are ignored.
    /// </summary>
    public void SetStorageCapacity(Enums.BuildingType buildingType, int capacity)
    {
        switch (buildingType)
        {
            case Enums.BuildingType.Wood: WoodCapacity = capacity; break;
            case Enums.BuildingType.Stone: StoneCapacity = capacity; break;
            case Enums.BuildingType.Iron: IronCapacity = capacity; break;
            case Enums.BuildingType.Farm: WheatCapacity = capacity; break;
            case Enums.BuildingType.Hunter: MeatCapacity = capacity; break;
            case Enums.BuildingType.Food: FoodCapacity = capacity; break;
        }
    }

    /// <summary>A claimed mission's reward: gold and diamonds without limit, stocks up to their capacity.</summary>
    public void GiveQuestReward(QuestRewards questReward)
    {
        var amount = questReward.amount;
        switch (questReward.rewardType)
        {
            case QuestRewardType.Gold:
                GoldAmount += amount;
                UpdateGoldUI();
                break;
            case QuestRewardType.Meat: MeatAmount = Clamp(MeatAmount + amount, MeatCapacity); break;
            case QuestRewardType.Wheat: WheatAmount = Clamp(WheatAmount + amount, WheatCapacity); break;
            case QuestRewardType.Wood: WoodAmount = Clamp(WoodAmount + amount, WoodCapacity); break;
            case QuestRewardType.Stone: StoneAmount = Clamp(StoneAmount + amount, StoneCapacity); break;
            case QuestRewardType.Iron: IronAmount = Clamp(IronAmount + amount, IronCapacity); break;
            case QuestRewardType.Food: FoodAmount = Clamp(FoodAmount + amount, FoodCapacity); break;
            // RefreshSoldierCount takes the new total, not the gain: 40 soldiers and a reward of
            // 10 pass 50.
            case QuestRewardType.Soldier: RefreshSoldierCount(SoldierAmount + amount); break;
            case QuestRewardType.Diamond:
                DiamondAmount += amount;
                UpdateDiamondUI();
                break;
        }
        OnAmountChanged?.Invoke();
    }

    /// <summary>The new totals after a battle, taken as they are, even above capacity; the next tick clamps.</summary>
    public void RefreshData(MissionFinished mf)
    {
        // Every stock is written before the event below, so a listener that reads several of them
        // never sees old and new totals mixed.
        WoodAmount = mf.wood;
        StoneAmount = mf.stone;
        IronAmount = mf.iron;
        WheatAmount = mf.wheat;
        MeatAmount = mf.meat;
        FoodAmount = mf.food;
        GoldAmount = mf.gold;
        RefreshSoldierCount(mf.soldierCount);
        UpdateGoldUI();
        OnAmountChanged?.Invoke();
        // A missing report or one with team id 0 adds no mail, and without a MailBox the report is
        // dropped.
        if (mf.battleReport is { teamId: not 0 } report) MailBox?.AddNewReport(report);
    }

    public void RefreshQuests(NewQuestList newQuests) => Missions?.SetMissions(newQuests.newQuests, this);

    public void CompleteQuest(QuestCompleted qc) => Missions?.CompleteQuest(qc.questId);

    /// <summary>
    /// The inner Max keeps the upper bound from falling below 0, where Math.Clamp would throw. The
    /// lower bound lifts an overspent stock: -30 plus 10 gives 0, not -20.
    /// </summary>
    static int Clamp(int amount, int capacity) => Math.Clamp(amount, 0, Math.Max(0, capacity));
}
