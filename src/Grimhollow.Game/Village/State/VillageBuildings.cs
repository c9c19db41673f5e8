using Grimhollow.Protocol;

namespace Grimhollow.Village;

/// <summary>
/// The village's building list as the server's records pair with it, position by position: kinds 0 to 9 at the
/// positions of their numbers, three arbalet towers, three catapult towers, then the wall, each numbered from 1
/// among those of its kind.
/// </summary>
public static class VillageBuildings
{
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

    /// <summary>Whether the server's list holds a record of the right kind at every position of the village.</summary>
    public static bool Fit(IReadOnlyList<BuildingModel?>? models)
    {
        if (models is null || models.Count < Positions.Length) return false;
        for (var i = 0; i < Positions.Length; i++)
            if (models[i] is not { } model || model.buildingType != Positions[i].Kind || !IsModelOf(model, model.buildingType)) return false;
        return true;
    }

    static bool IsModelOf(BuildingModel model, Enums.BuildingType kind) => kind switch
    {
        Enums.BuildingType.Head => model is HeadBuildingModel,
        <= Enums.BuildingType.Food => model is ResourceBuildingModel,
        <= Enums.BuildingType.Wizard => model is MilitaryBuildingModel,
        _ => model is DefenceBuildingModel,
    };
}
