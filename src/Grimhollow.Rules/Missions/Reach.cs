using Grimhollow.Protocol;

namespace Grimhollow.Rules.Missions;

/// <summary>
/// What a player is sure to have once the chapters read so far are done: every target they asked for, on the way
/// to the head building's level the buildings its upgrades required, and the gold their missions paid.
/// </summary>
internal sealed class Reach
{
    /// <summary>A new village's head building stands at level 1 and nothing else is built.</summary>
    public const int StartingHead = 1;

    private readonly int[] levels = new int[Enum.GetValues<Enums.BuildingType>().Length];
    private readonly Dictionary<Enums.WorldTiles, int> camps = [];
    private int cleared;
    private int cities;
    private int villageLevels;

    public Reach() => levels[(int)Enums.BuildingType.Head] = StartingHead;

    public int Head => levels[(int)Enums.BuildingType.Head];

    public long Gold { get; private set; }

    public int Level(Enums.BuildingType kind) => levels[(int)kind];

    public int Count(Condition condition) => condition.Measure switch
    {
        Measure.DungeonCleared => cleared,
        Measure.BuildingLevel => levels[(int)condition.Building],
        Measure.CampsBeaten => camps.GetValueOrDefault(condition.Camp),
        Measure.CitiesAttacked => cities,
        _ => Math.Max(villageLevels, levels.Sum()),
    };

    public void Raise(Condition condition, int target)
    {
        switch (condition.Measure)
        {
            case Measure.DungeonCleared: cleared = Math.Max(cleared, target); break;
            case Measure.BuildingLevel: RaiseBuilding(condition.Building, target); break;
            case Measure.CampsBeaten: camps[condition.Camp] = Math.Max(camps.GetValueOrDefault(condition.Camp), target); break;
            case Measure.CitiesAttacked: cities = Math.Max(cities, target); break;
            default: villageLevels = Math.Max(villageLevels, target); break;
        }
    }

    public void Pay(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            if (reward.Type == QuestRewardType.Gold) Gold += reward.Amount;
    }

    private void RaiseBuilding(Enums.BuildingType kind, int level)
    {
        if (kind == Enums.BuildingType.Head)
            for (var from = Head; from < level; from++)
                if (Tables.Shipped.Head.GetRequirement(from) is { } needed)
                    levels[(int)needed.Building] = Math.Max(levels[(int)needed.Building], needed.Level);
        levels[(int)kind] = Math.Max(levels[(int)kind], level);
    }
}
