using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Workbench;

/// <summary>
/// Each page of the building panels, opened over a village in the middle of its growth and with large stocks, so that
/// the longest names and the widest figures show: requirements, the running upgrade, the tool and storage steps,
/// the troops with their soldier and a tower.
/// </summary>
static class VillagePanelShots
{
    const int WarmFrames = 60;

    public static readonly Shot[] All =
    [
        new("village-panel-building", () => new VillageScene())
        {
            WarmFrames = WarmFrames,
            Setup = game => Open(game, 3, (view, b) =>
            {
                view.ResourcePanel.SetResourceBuildingUI((ResourceBuilding)b);
                view.ResourcePanel.UpgradeBuildingClick();
            }),
        },
        new("village-panel-timer", () => new VillageScene())
        {
            WarmFrames = WarmFrames,
            Setup = game => Open(game, 14, (view, b) => view.UpgradingBuildingUI(b)),
        },
        new("village-panel-tool-storage", () => new VillageScene())
        {
            WarmFrames = WarmFrames,
            Setup = game => Open(game, 6, (view, b) => view.ResourcePanel.SetResourceBuildingUI((ResourceBuilding)b)),
        },
        new("village-panel-troop", () => new VillageScene())
        {
            WarmFrames = WarmFrames,
            Setup = game => Open(game, 9, (view, b) => view.MilitaryUI.SetMilitaryBuildingUI((MilitaryBuilding)b)),
        },
        new("village-panel-defence", () => new VillageScene())
        {
            WarmFrames = WarmFrames,
            Setup = game => Open(game, 13, (view, b) => view.DefencePanel.SetUI((DefenceBuilding)b)),
        },
    ];

    // Restores the village, focuses the building at `position` and opens its page as a tap would.
    static void Open(Game game, int position, Action<Grimhollow.Village.View.Village, Building> open)
    {
        var hub = game.Find("GameManager")!.Require<GameManager>();
        hub.SetInitialValues(Middle(game.Wall.GetUtcNow().UtcDateTime));
        var view = game.Find("Village View")!.Require<Grimhollow.Village.View.Village>();
        var building = hub.Buildings[position];
        view.lastClickedB = building;
        view.lastCamState = Grimhollow.Village.View.Village.FocusName(building);
        view.CamAnimator.SetBool(view.lastCamState, true);
        open(view, building);
    }

    // A village some weeks old: the head building at 14, the rest between 9 and 13, the second catapult tower under way.
    internal static InitialData Middle(DateTime now)
    {
        var state = new InitialData
        {
            userName = "Mira of the Hollow",
            serverTime = now,
            // A player past the tutorial.
            tutorial1Finished = true,
            tutorial2Finished = true,
            gold = 1_284_500,
            diamond = 1_250,
            power = 98_400,
            soldierCount = 3_420,
            // Below what each store holds at its level, as play keeps them.
            wood = 8_640,
            stone = 7_450,
            iron = 6_900,
            wheat = 8_300,
            meat = 5_750,
            food = 12_900,
            buildingModels = [],
        };
        for (var i = 0; i < BuildingList.Positions.Length; i++)
        {
            var (kind, index) = BuildingList.Positions[i];
            var level = i == 0 ? 14 : 9 + (i % 5);
            BuildingModel model = kind switch
            {
                Enums.BuildingType.Head => new HeadBuildingModel(),
                <= Enums.BuildingType.Food => new ResourceBuildingModel
                {
                    toolLevel = Rules.Buildings.Equipment.BaseOfLevel(level) + 3,
                    storageLevel = Rules.Buildings.Equipment.BaseOfLevel(level) + 1,
                    lastClaimTime = now,
                },
                <= Enums.BuildingType.Wizard => new MilitaryBuildingModel
                {
                    weaponLevel = Rules.Buildings.Equipment.BaseOfLevel(level) + 4,
                    armorLevel = Rules.Buildings.Equipment.BaseOfLevel(level) + 2,
                    helmetLevel = Rules.Buildings.Equipment.BaseOfLevel(level) + 1,
                },
                _ => new DefenceBuildingModel(),
            };
            model.buildingType = kind;
            model.buildingIndex = index;
            model.level = level;
            if (i == 14)
            {
                model.upgrading = true;
                model.upgradeEndTime = now.AddSeconds((3 * 3600) + (27 * 60) + 41);
            }
            state.buildingModels.Add(model);
        }
        return state;
    }
}
