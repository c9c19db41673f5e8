namespace Grimhollow.Protocol;

/// <summary>
/// The village's building list, which the server's building records pair with position by position: kinds 0 to 9
/// at the positions of their numbers, three arbalet towers, three catapult towers, then the wall, each numbered
/// from 1 among those of its kind.
/// </summary>
public static class BuildingList
{
    /// <summary>The wall's position, after the six towers.</summary>
    public const int WallPosition = 16;

    public static readonly (Enums.BuildingType Kind, int Index)[] Positions =
    [
        (Enums.BuildingType.Head, 1),
        (Enums.BuildingType.Wood, 1),
        (Enums.BuildingType.Stone, 1),
        (Enums.BuildingType.Iron, 1),
        (Enums.BuildingType.Farm, 1),
        (Enums.BuildingType.Hunter, 1),
        (Enums.BuildingType.Food, 1),
        (Enums.BuildingType.Swordsman, 1),
        (Enums.BuildingType.Archer, 1),
        (Enums.BuildingType.Wizard, 1),
        (Enums.BuildingType.Arbalet, 1),
        (Enums.BuildingType.Arbalet, 2),
        (Enums.BuildingType.Arbalet, 3),
        (Enums.BuildingType.Catapult, 1),
        (Enums.BuildingType.Catapult, 2),
        (Enums.BuildingType.Catapult, 3),
        (Enums.BuildingType.Wall, 1),
    ];

    /// <summary>A new record of the kind a building of <paramref name="kind"/> is described by.</summary>
    public static BuildingModel RecordFor(Enums.BuildingType kind) => kind switch
    {
        Enums.BuildingType.Head => new HeadBuildingModel(),
        <= Enums.BuildingType.Food => new ResourceBuildingModel(),
        <= Enums.BuildingType.Wizard => new MilitaryBuildingModel(),
        _ => new DefenceBuildingModel(),
    };

    /// <summary>Whether a list holds a record of the right kind at every position of the village.</summary>
    public static bool Fits(IReadOnlyList<BuildingModel?>? records)
    {
        if (records is null || records.Count < Positions.Length) return false;
        for (var i = 0; i < Positions.Length; i++)
            if (records[i] is not { } record || record.buildingType != Positions[i].Kind || !IsRecordOf(record, record.buildingType)) return false;
        return true;
    }

    static bool IsRecordOf(BuildingModel record, Enums.BuildingType kind) => kind switch
    {
        Enums.BuildingType.Head => record is HeadBuildingModel,
        <= Enums.BuildingType.Food => record is ResourceBuildingModel,
        <= Enums.BuildingType.Wizard => record is MilitaryBuildingModel,
        _ => record is DefenceBuildingModel,
    };
}
