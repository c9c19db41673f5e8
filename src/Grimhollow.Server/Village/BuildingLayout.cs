using Grimhollow.Protocol;

namespace Grimhollow.Server.Village;

/// <summary>
/// The seventeen buildings of a village in the order the game pairs them with its own: kinds 0 to 9 at the
/// positions of their numbers, three arbalet towers, three catapult towers, then the wall. Each building is
/// numbered from 1 among those of its kind.
/// </summary>
static class BuildingLayout
{
    public static readonly (Enums.BuildingType Kind, int Number)[] Positions =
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

    /// <summary>The record kind the game expects for a building of this kind.</summary>
    public static BuildingModel Model(Enums.BuildingType kind) => kind switch
    {
        Enums.BuildingType.Head => new HeadBuildingModel(),
        <= Enums.BuildingType.Food => new ResourceBuildingModel(),
        <= Enums.BuildingType.Wizard => new MilitaryBuildingModel(),
        _ => new DefenceBuildingModel(),
    };
}
