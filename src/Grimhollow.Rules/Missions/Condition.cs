using Grimhollow.Protocol;

namespace Grimhollow.Rules.Missions;

/// <summary>What a mission's target is a number of.</summary>
public enum Measure
{
    /// <summary>The highest dungeon level won.</summary>
    DungeonCleared,

    /// <summary>The level of a building kind: the highest of its towers for a kind that has several.</summary>
    BuildingLevel,

    /// <summary>Battles won against camps of one kind, any level.</summary>
    CampsBeaten,

    /// <summary>Attacks on cities that reached their target, won or lost.</summary>
    CitiesAttacked,

    /// <summary>The levels of every building of the village added up: one more for every construction finished.</summary>
    VillageLevels,
}

/// <summary>
/// What a quest type counts: a measure, and the building or camp kind it is taken of. Every question of what a
/// mission asks goes through here.
/// </summary>
public readonly record struct Condition(Measure Measure, Enums.BuildingType Building = Enums.BuildingType.Head, Enums.WorldTiles Camp = Enums.WorldTiles.NotUsable)
{
    public static Condition Of(QuestType type) => type switch
    {
        QuestType.Dungeon => new(Measure.DungeonCleared),
        QuestType.Head => Level(Enums.BuildingType.Head),
        QuestType.Lumberjack => Level(Enums.BuildingType.Wood),
        QuestType.Quarry => Level(Enums.BuildingType.Stone),
        QuestType.Iron => Level(Enums.BuildingType.Iron),
        QuestType.Hunter => Level(Enums.BuildingType.Hunter),
        QuestType.Farm => Level(Enums.BuildingType.Farm),
        QuestType.Diner => Level(Enums.BuildingType.Food),
        QuestType.Barracks => Level(Enums.BuildingType.Swordsman),
        QuestType.Archery => Level(Enums.BuildingType.Archer),
        QuestType.Wizard => Level(Enums.BuildingType.Wizard),
        QuestType.Wall => Level(Enums.BuildingType.Wall),
        QuestType.Arbalet => Level(Enums.BuildingType.Arbalet),
        QuestType.Catapult => Level(Enums.BuildingType.Catapult),
        QuestType.GoldMine => Camps(Enums.WorldTiles.GoldResource),
        QuestType.ResourceCamp => Camps(Enums.WorldTiles.MineResource),
        QuestType.FoodCamp => Camps(Enums.WorldTiles.FoodResource),
        QuestType.PlayerCity => new(Measure.CitiesAttacked),
        QuestType.Any => new(Measure.VillageLevels),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a quest type"),
    };

    /// <summary>The kind the measure is taken of, as the wire's condition key: a building, a camp, or nothing.</summary>
    public string Key => Measure switch
    {
        Measure.BuildingLevel => Building.ToString(),
        Measure.CampsBeaten => Camp.ToString(),
        _ => "",
    };

    /// <summary>Whether the measure is taken on the world map, which opens with the barracks.</summary>
    public bool OnTheMap => Measure is Measure.CampsBeaten or Measure.CitiesAttacked;

    static Condition Level(Enums.BuildingType building) => new(Measure.BuildingLevel, building);

    static Condition Camps(Enums.WorldTiles camp) => new(Measure.CampsBeaten, Camp: camp);
}
