using Grimhollow.Protocol;
using Grimhollow.Rules.Content;
using Grimhollow.Rules.Heroes;
using Grimhollow.Rules.World;

namespace Grimhollow.Rules.Missions;

/// <summary>
/// Reads one chapter file and checks that a player who has done every chapter before it can do each of its missions:
/// a building's level needs the head building at that level, and camps and cities lie on the world map, which the
/// barracks open; a dungeon's level wants a hero trained to it, which only gold pays for, and the missions before
/// pay that gold. A mission must also ask for more than the chapters before already made sure of, and pay what its
/// store can hold by then.
/// </summary>
internal static class ChapterReader
{
    /// <summary>Rows a chapter may hold: as many as the missions panel shows, or its last ones could never be claimed.</summary>
    public const int MaxMissions = 5;

    /// <summary>Rewards a mission may pay: as many as a row has slots.</summary>
    public const int MaxRewards = 3;

    /// <summary>Characters a title may have, so that it reads in one glance on its row.</summary>
    public const int MaxTitle = 32;

    /// <summary>The most battles a mission may ask for.</summary>
    public const int MaxBattles = 100;

    public static Mission[] Read(TableFile file, int chapter, Reach reach)
    {
        var node = file.Parse();
        var rows = node.Nodes("Quests", 1);
        node.Done();
        if (rows.Length > MaxMissions) throw node.Fault("Quests", $"a chapter holds at most {MaxMissions} missions");
        var missions = new Mission[rows.Length];
        for (var i = 0; i < rows.Length; i++) missions[i] = ReadMission(rows[i], chapter, i + 1, reach);
        foreach (var mission in missions)
        {
            reach.Raise(mission.Condition, mission.Target);
            reach.Pay(mission.Rewards);
        }
        return missions;
    }

    static Mission ReadMission(TableNode row, int chapter, int place, Reach reach)
    {
        var title = row.Text("Title").Trim();
        if (title.Length is 0 or > MaxTitle) throw row.Fault("Title", $"a title has 1 to {MaxTitle} characters");
        var type = row.Enum<QuestType>("Type");
        var target = row.Int("Target");
        var condition = Condition.Of(type);
        if (target < 1 || target > Highest(condition)) throw row.Fault("Target", $"a {type} mission's target lies from 1 to {Highest(condition)}");
        if (CannotBeDone(condition, target, reach) is { } why) throw row.Fault("Target", why);
        var rewards = ReadRewards(row, reach);
        row.Done();
        return new Mission(Mission.IdOf(chapter, place), title, type, target, rewards);
    }

    static int Highest(Condition condition) => condition.Measure switch
    {
        Measure.DungeonCleared or Measure.BuildingLevel => Levels.Top,
        Measure.VillageLevels => BuildingList.Positions.Length * Levels.Top,
        _ => MaxBattles,
    };

    // Why a player who has done the chapters before cannot do this, or null when they can.
    static string? CannotBeDone(Condition condition, int target, Reach reach)
    {
        var before = reach.Count(condition);
        if (target <= before) return $"the chapters before already ask for {before}, so this would be done before it opens";
        if (condition.Measure == Measure.BuildingLevel && condition.Building != Enums.BuildingType.Head && target > reach.Head)
            return $"{condition.Building} at level {target} needs the head building at {target}, and the chapters before raise it to {reach.Head}";
        if (condition.Measure == Measure.VillageLevels && target > BuildingList.Positions.Length * reach.Head)
            return $"with the head building at {reach.Head}, the village's buildings add up to {BuildingList.Positions.Length * reach.Head} levels at most";
        if (condition.Measure == Measure.DungeonCleared && TrainingGold(target) is var gold && gold > reach.Gold)
            return $"a hero at dungeon {target}'s recommended level takes {gold} gold to train, and the chapters before pay {reach.Gold}";
        if (condition.OnTheMap && reach.Level(Enums.BuildingType.Swordsman) < 1)
            return "the world map opens with the barracks, and the chapters before do not build them";
        if (condition.Measure == Measure.CampsBeaten && FoodToBeatAFirstCamp(reach) is var food && food > FoodStore(reach))
            return $"a company that beats a first camp eats {food} food, and the diner the chapters before build holds {FoodStore(reach)}";
        return null;
    }

    // A new hero stands at level 1: the gold of every level up to this one.
    static long TrainingGold(int level)
    {
        long gold = 0;
        for (var from = 1; from < level; from++) gold += HeroRules.GetNeededGold(from);
        return gold;
    }

    // The smallest company of the strongest troops built by then, at their first item level.
    static int FoodToBeatAFirstCamp(Reach reach)
    {
        var attack = 0;
        foreach (var house in (ReadOnlySpan<Enums.BuildingType>)[Enums.BuildingType.Swordsman, Enums.BuildingType.Archer, Enums.BuildingType.Wizard])
            if (reach.Level(house) >= 1) attack = Math.Max(attack, Tables.Shipped.Military(house).GetAttack(1));
        var soldiers = (Expeditions.CampDefence(1) + attack - 1) / attack;
        return soldiers * Expeditions.FoodPerSoldier;
    }

    static int FoodStore(Reach reach) => Store(reach, Enums.ResourceType.Food);

    // A stock's cap with its producer at the level reached and its storage step at the level's start.
    static int Store(Reach reach, Enums.ResourceType stock)
    {
        var producer = (Enums.BuildingType)((int)stock + 1);
        return Tables.Shipped.Resource(producer).GetStorageCapacity(reach.Level(producer), 0);
    }

    static Reward[] ReadRewards(TableNode row, Reach reach)
    {
        var node = row.Node("Rewards");
        var rewards = new List<Reward>();
        foreach (var type in Enum.GetValues<QuestRewardType>())
        {
            if (type == QuestRewardType.Empty || !node.Has(type.ToString())) continue;
            var reward = new Reward(type, node.Int(type.ToString()));
            if (reward.Amount < 1) throw node.Fault(type.ToString(), "a reward pays at least 1");
            if (reward.Stock is { } stock && reward.Amount > Store(reach, stock))
                throw node.Fault(type.ToString(), $"{reward.Amount} {type} is more than its store holds by then, {Store(reach, stock)}");
            rewards.Add(reward);
        }
        node.Done();
        if (rewards.Count is 0 or > MaxRewards) throw row.Fault("Rewards", $"a mission pays 1 to {MaxRewards} rewards, each of {string.Join(", ", Enum.GetNames<QuestRewardType>()[1..])}");
        return [.. rewards];
    }
}
