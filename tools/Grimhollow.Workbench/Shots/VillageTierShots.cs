using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Village;
using Grimhollow.Village.Resources;

namespace Grimhollow.Workbench;

/// <summary>
/// The real village at three ages: newly founded, halfway grown with an upgrade under way, and finished with
/// every building at its last tier; and the details of the stocks over the middle one.
/// </summary>
static class VillageTierShots
{
    // New: the head building and a few huts; the rest staked out or in ruins.
    static readonly int[] NewLevels = [2, 1, 1, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    // Middle: timber and stone, the towers coming back, the barracks rebuilding.
    static readonly int[] MiddleLevels = [10, 9, 7, 5, 10, 6, 8, 6, 5, 3, 5, 2, 0, 4, 0, 0, 6];

    static readonly int[] FinishedLevels = [30, 20, 18, 16, 22, 15, 19, 17, 16, 15, 15, 16, 15, 15, 18, 15, 20];

    public static readonly Shot[] All =
    [
        new("village-new", () => new VillageScene()) { Setup = game => Apply(game, NewLevels) },
        new("village-middle", () => new VillageScene()) { Setup = game => Apply(game, MiddleLevels, upgrading: 6), WarmFrames = 40 },
        new("village-resources", () => new VillageScene())
        {
            Setup = game =>
            {
                Apply(game, MiddleLevels);
                game.Find("GameManager")!.Require<ResourcePanel>().OpenPanel();
            },
        },
    ];

    /// <summary>Every building at its last tier, as the finished village shows it.</summary>
    public static void Finished(Game game) => Apply(game, FinishedLevels);

    static void Apply(Game game, int[] levels, int upgrading = -1)
    {
        var now = game.Wall.GetUtcNow().UtcDateTime;
        var state = new InitialData { serverTime = now, tutorial1Finished = true, tutorial2Finished = true, userName = "Mira of the Hollow", gold = 48250, diamond = 120, power = 3400, soldierCount = 85, wood = 5200, stone = 3100, iron = 900, wheat = 2400, meat = 1300, food = 860, buildingModels = [] };
        for (var i = 0; i < BuildingList.Positions.Length; i++)
        {
            var (kind, index) = BuildingList.Positions[i];
            BuildingModel model = kind switch
            {
                Enums.BuildingType.Head => new HeadBuildingModel(),
                <= Enums.BuildingType.Food => new ResourceBuildingModel { toolLevel = 1, storageLevel = 1 },
                <= Enums.BuildingType.Wizard => new MilitaryBuildingModel { weaponLevel = 1, armorLevel = 1, helmetLevel = 1 },
                _ => new DefenceBuildingModel(),
            };
            model.buildingType = kind;
            model.buildingIndex = index;
            model.level = levels[i];
            // Two thirds done, so that the bar shows how far it has come.
            if (i == upgrading) (model.upgrading, model.upgradeEndTime) = (true, now.AddSeconds(Tables.Shipped.Building(kind).GetUpgradeNeededTime(levels[i]) / 3));
            state.buildingModels.Add(model);
        }
        game.Find("GameManager")!.Require<GameManager>().SetInitialValues(state);
    }
}
