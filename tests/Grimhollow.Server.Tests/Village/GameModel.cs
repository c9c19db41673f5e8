/*
 * Plays a village forward in memory with the shared rule tables. Restore must come first, as it
 * fills the buildings and sets the clock offset; Frame then lets time pass, and Act carries out
 * one random affordable action. Act gathers closures and runs one of them, which pays, changes the
 * state and returns the wire message. The closures do not check prices again, so nothing may
 * change between gathering and running. Buildings must keep the order of the restored state, with
 * the head first and the six producers after it, because several rules look buildings up by
 * position.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;
using Grimhollow.Rules.Heroes;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.Village;

/// <summary>
/// The game's side of the village, kept as the game keeps it and with the same rules code: production checked
/// once a second on the server-aligned clock, constructions finished at the first 0.9 s refresh after their end,
/// one builder, mission rewards added as the game adds them, and every action paid locally before its message goes
/// out. It picks random legal actions.
/// </summary>
sealed class GameModel(Random random)
{
    public sealed class Building
    {
        public required BuildingType Kind { get; init; }
        public required int Number { get; init; }
        /// <summary>
        /// The item levels count against Level through CalculatePercent; those that do not fit the
        /// building's kind stay at zero.
        /// </summary>
        public int Level, Tool, Storage, Weapon, Armor, Helmet;
        public bool Upgrading;
        public DateTime UpgradeEnd, LastClaim;
        /// <summary>
        /// Set when an upgrade starts and at each refresh in Frame, so between refreshes it lags
        /// behind the clock.
        /// </summary>
        public TimeSpan LeftTime;
        /// <summary>
        /// UpdateTimer starts above the 0.9 s mark, so a building restored in mid-upgrade is
        /// refreshed in the very first frame.
        /// </summary>
        public float ProductionTimer, UpdateTimer = 1;

        /// <summary>
        /// This range and the next rest on the numeric order of BuildingType.
        /// </summary>
        public bool Produces => Kind is >= BuildingType.Wood and <= BuildingType.Food;
        public bool HasTroops => Kind is >= BuildingType.Swordsman and <= BuildingType.Wizard;
        public BuildingData Table => Tables.Shipped.Building(Kind);
        public int Rate => Tables.Shipped.Resource(Kind).GetProductionRate(Level, Equipment.CalculatePercent(Level, Tool));
        public int Capacity => Tables.Shipped.Resource(Kind).GetStorageCapacity(Level, Equipment.CalculatePercent(Level, Storage));
    }

    /// <summary>
    /// Holds wood, stone, iron, wheat, meat and food in that order, so a producer's stock sits at
    /// its kind's number minus one.
    /// </summary>
    public int[] Stock { get; } = new int[6];
    public int Gold, Diamond;
    /// <summary>
    /// Levels in the order knight, archer, wizard, knight2, archer2, wizard2, as Restore copies
    /// them.
    /// </summary>
    public int[] Heroes { get; } = new int[6];
    public List<Building> Buildings { get; } = [];
    readonly List<Quest> quests = [];
    /// <summary>
    /// One flag for the whole village: Upgrade sets it, Finish clears it, and CanUpgrade refuses
    /// while it is set.
    /// </summary>
    bool builderBusy;
    TimeSpan offset;

    /// <summary>The device's own clock, wrong by minutes.</summary>
    public required Func<DateTime> Device { get; init; }

    public DateTime Now => Device() + offset;

    public void Restore(InitialData state)
    {
        // Makes Now equal the server's time at this moment. A device showing 12:05 when the server
        // says 12:00 gets an offset of minus five minutes.
        offset = state.serverTime - Device();
        int[] stocks = [state.wood, state.stone, state.iron, state.wheat, state.meat, state.food];
        stocks.CopyTo(Stock, 0);
        (Gold, Diamond) = (state.gold, state.diamond);
        quests.Clear();
        quests.AddRange(state.quests);
        Buildings.Clear();
        builderBusy = false;
        foreach (var record in state.buildingModels!)
        {
            // LastClaim starts at the restore, so time before it yields nothing in this model.
            var b = new Building { Kind = record.buildingType, Number = record.buildingIndex, Level = record.level, Upgrading = record.upgrading, UpgradeEnd = record.upgradeEndTime, LastClaim = Now };
            builderBusy |= b.Upgrading;
            if (record is ResourceBuildingModel producer) (b.Tool, b.Storage) = (producer.toolLevel, producer.storageLevel);
            if (record is MilitaryBuildingModel troops) (b.Weapon, b.Armor, b.Helmet) = (troops.weaponLevel, troops.armorLevel, troops.helmetLevel);
            if (record is HeadBuildingModel head)
                new[] { head.knightLevel, head.archerLevel, head.wizardLevel, head.knight2Level, head.archer2Level, head.wizard2Level }.CopyTo(Heroes, 0);
            Buildings.Add(b);
        }
    }

    public void Frame(float delta)
    {
        foreach (var b in Buildings)
        {
            if (b.Produces && !b.Upgrading && (b.ProductionTimer += delta) >= 1)
            {
                // Dropping the overshoot loses no output, because LastClaim and not this timer
                // measures the time produced.
                b.ProductionTimer = 0;
                // While the store is full or the inputs are short, the claim time moves along, so
                // blocked time is not made up later.
                if (!CanProduce(b)) b.LastClaim = Now;
                else
                {
                    // Only whole ten-second units pay out. After 27 seconds there are 2 units,
                    // LastClaim moves on by 20 seconds, and the other 7 count towards the next
                    // unit.
                    var units = (int)(Now - b.LastClaim).TotalSeconds / 10;
                    b.LastClaim = b.LastClaim.AddSeconds(units * 10);
                    Produce(b, units * b.Rate);
                }
            }
            if (b.Upgrading && (b.UpdateTimer += delta) >= 0.9f)
            {
                b.UpdateTimer = 0;
                b.LeftTime = b.UpgradeEnd - Now;
                // The end must have passed: with exactly zero left, the building waits for the
                // next refresh.
                if (b.LeftTime.TotalSeconds < 0) Finish(b);
            }
        }
    }

    /// <summary>
    /// Food needs room in its store and enough wheat and meat for one unit's rate; Produce trims
    /// larger amounts to what is there.
    /// </summary>
    bool CanProduce(Building b) => b.Kind != BuildingType.Food
        ? Stock[(int)b.Kind - 1] < b.Capacity
        : Stock[5] < b.Capacity && Stock[3] >= b.Rate && Stock[4] >= b.Rate;

    void Produce(Building b, int amount)
    {
        if (b.Kind != BuildingType.Food)
        {
            Stock[(int)b.Kind - 1] = Math.Clamp(Stock[(int)b.Kind - 1] + amount, 0, b.Capacity);
            return;
        }
        // Each food takes one wheat and one meat, so the scarcer one sets the limit. An amount of
        // 30 with 50 wheat and 20 meat makes 20 food and leaves 30 wheat.
        var used = Math.Min(amount, Math.Min(Stock[3], Stock[4]));
        Stock[3] -= used;
        Stock[4] -= used;
        Stock[5] = Math.Clamp(Stock[5] + used, 0, b.Capacity);
    }

    void Finish(Building b)
    {
        b.Level++;
        b.Upgrading = false;
        // Production starts anew here, so the time spent building pays nothing.
        if (b.Produces) b.LastClaim = Now;
        builderBusy = false;
    }

    /// <summary>One random legal action, applied here at once; its message, or null when none was legal.</summary>
    public string? Act()
    {
        // An action's chance is its share of the entries: a wood upgrade with 30 entries beside a
        // single tool step is picked 30 times in 31.
        var choices = new List<Func<string>>();
        foreach (var b in Buildings)
        {
            // A player who means to grow: producers first, as a village without a lumberjack is stuck.
            if (CanUpgrade(b))
                for (var weight = b.Kind == BuildingType.Wood ? 30 : b.Produces ? 8 : 2; weight > 0; weight--) choices.Add(() => Upgrade(b));
            if (b.Level > 0 && !b.Upgrading)
            {
                if (b.Produces)
                {
                    AddStep(choices, b, b.Tool, WSSMessageType.UpgradeTool, () => b.Tool++);
                    AddStep(choices, b, b.Storage, WSSMessageType.UpgradeStorage, () => b.Storage++);
                }
                if (b.HasTroops)
                {
                    AddStep(choices, b, b.Weapon, WSSMessageType.UpgradeWeapon, () => b.Weapon++);
                    AddStep(choices, b, b.Armor, WSSMessageType.UpgradeArmor, () => b.Armor++);
                    AddStep(choices, b, b.Helmet, WSSMessageType.UpgradeHelmet, () => b.Helmet++);
                }
            }
            // Uses the same LeftTime that FinishNow pays by, so the price checked is the price
            // taken.
            if (b.Upgrading && Diamond >= Construction.GetNeededDiamond((int)b.LeftTime.TotalSeconds)) choices.Add(() => FinishNow(b));
        }
        for (var i = 0; i < 6; i++)
        {
            // A for loop's variable is shared by its closures; without this copy they would see 6
            // once the loop is over.
            var hero = i;
            if (HeroRules.IsOpen(hero, Buildings[0].Level) && Heroes[hero] < Levels.Top && Gold >= HeroRules.GetNeededGold(Heroes[hero]))
                choices.Add(() => UpgradeHero(hero));
        }
        foreach (var quest in quests)
            if (quest.questState == QuestState.COMPLETED) choices.Add(() => Claim(quest));
        // The list is built in a fixed order, so the same seed and the same state lead to the same
        // choice.
        return choices.Count == 0 ? null : choices[random.Next(choices.Count)]();
    }

    bool CanUpgrade(Building b)
    {
        if (builderBusy || b.Upgrading || b.Level >= Levels.Top) return false;
        var head = Buildings[0];
        // The head may rise when it has no requirement or when the building it names is high
        // enough. Any other building needs a head at least as high as its next level: going from 2
        // to 3 takes a head of level 3.
        var allowed = b.Kind == BuildingType.Head
            ? Tables.Shipped.Head.GetRequirement(head.Level) is not { } need || Buildings[HeadBuildingData.PositionOf(need.Building)].Level >= need.Level
            : head.Level >= b.Level + 1;
        // Equipment must be finished before the next level: both items at 100 percent for a
        // producer, three adding up to 300 for a troop building. Level 0 and the other kinds need
        // none.
        var complete = b.Level == 0
            || (b.Produces && Equipment.CalculatePercent(b.Level, b.Tool) == 100 && Equipment.CalculatePercent(b.Level, b.Storage) == 100)
            || (b.HasTroops && Equipment.CalculatePercent(b.Level, b.Weapon) + Equipment.CalculatePercent(b.Level, b.Armor) + Equipment.CalculatePercent(b.Level, b.Helmet) == 300)
            || (!b.Produces && !b.HasTroops);
        return allowed && complete && Stock[0] >= b.Table.GetUpgradeNeededWood(b.Level)
            && Stock[1] >= b.Table.GetUpgradeNeededStone(b.Level) && Stock[2] >= b.Table.GetUpgradeNeededIron(b.Level);
    }

    string Upgrade(Building b)
    {
        // The prices and the time are read for the current level, which rises only in Finish.
        Stock[0] -= b.Table.GetUpgradeNeededWood(b.Level);
        Stock[1] -= b.Table.GetUpgradeNeededStone(b.Level);
        Stock[2] -= b.Table.GetUpgradeNeededIron(b.Level);
        b.Upgrading = true;
        b.UpgradeEnd = Now.AddSeconds(b.Table.GetUpgradeNeededTime(b.Level));
        b.LeftTime = b.UpgradeEnd - Now;
        builderBusy = true;
        return Message(WSSMessageType.UpgradeBuilding, b);
    }

    /// <summary>
    /// Offers one equipment step if it is still open at this building level and can be paid; rise
    /// raises the matching field.
    /// </summary>
    void AddStep(List<Func<string>> choices, Building b, int itemLevel, WSSMessageType type, Action rise)
    {
        if (Equipment.CalculatePercent(b.Level, itemLevel) == 100) return;
        // The resource's number serves directly as an index into Stock.
        var paying = (int)Equipment.GetToolResource(b.Level, itemLevel);
        var price = Equipment.GetStepPrice(b.Table, b.Level, itemLevel);
        if (Stock[paying] < price) return;
        choices.Add(() =>
        {
            Stock[paying] -= price;
            rise();
            return Message(type, b);
        });
    }

    string FinishNow(Building b)
    {
        Diamond -= Construction.GetNeededDiamond((int)b.LeftTime.TotalSeconds);
        Finish(b);
        return Message(WSSMessageType.InstantFinishForUpgrade, b);
    }

    string UpgradeHero(int index)
    {
        // Pay before raising the level, since the price depends on it.
        Gold -= HeroRules.GetNeededGold(Heroes[index]);
        Heroes[index]++;
        // HeroType counts from one, the Heroes array from zero.
        return WireJson.Write(new MessageEnvelope<UpgradeHeroRequest>(WSSMessageType.UpgradeHero, new UpgradeHeroRequest { heroType = (HeroType)(index + 1) }));
    }

    // Gold and diamonds without limit, each stock up to its producer's store; the model keeps no soldiers.
    string Claim(Quest quest)
    {
        // Act offers only completed quests, so this mark keeps the reward from being claimed
        // twice.
        quest.questState = QuestState.REWARDED;
        foreach (var reward in quest.rewards)
        {
            var stock = reward.rewardType switch
            {
                QuestRewardType.Wood => 0,
                QuestRewardType.Stone => 1,
                QuestRewardType.Iron => 2,
                QuestRewardType.Wheat => 3,
                QuestRewardType.Meat => 4,
                QuestRewardType.Food => 5,
                _ => -1,
            };
            // Stock 0 belongs to the producer at position 1, after the head. What exceeds its
            // store is lost: 95 plus 20 with room for 100 gives 100.
            if (stock >= 0) Stock[stock] = Math.Clamp(Stock[stock] + reward.amount, 0, Buildings[stock + 1].Capacity);
            else if (reward.rewardType == QuestRewardType.Gold) Gold += reward.amount;
            else if (reward.rewardType == QuestRewardType.Diamond) Diamond += reward.amount;
        }
        return WireJson.Write(new MessageEnvelope<ClaimQuestRequest>(WSSMessageType.ClaimQuest, new ClaimQuestRequest { playerQuestId = quest.playerQuestId }));
    }

    /// <summary>
    /// Carries only the building's kind and number, no price or level.
    /// </summary>
    static string Message(WSSMessageType type, Building b) =>
        WireJson.Write(new MessageEnvelope<BuildingRequest>(type, new BuildingRequest { buildingType = b.Kind, buildingIndex = b.Number }));

    public bool AnyUpgrading => Buildings.Exists(b => b.Upgrading);
}
