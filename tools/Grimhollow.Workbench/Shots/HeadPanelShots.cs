using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Workbench;

/// <summary>The head building's panel: its stats and roster just after a hero upgrade, its requirements, and the hero panel with a hero just announced.</summary>
static class HeadPanelShots
{
    // Long enough for the camera to finish its glide to the building's view.
    const int ViewFrames = 60;

    public static readonly Shot[] All =
    [
        new("village-panel-head", () => new VillageScene()) { Setup = HeroUpgraded, WarmFrames = ViewFrames },
        new("village-panel-head-requirements", () => new VillageScene()) { Setup = Requirements, WarmFrames = ViewFrames },
        new("village-panel-hero", () => new VillageScene()) { Setup = Announced, WarmFrames = ViewFrames },
    ];

    static Village.Head.HeadPanel Open(Game game, int headLevel = 6)
    {
        var hub = game.Find("GameManager")!.Require<GameManager>();
        var state = new InitialData
        {
            userName = "Mira of the Hollow",
            tutorial1Finished = true,
            tutorial2Finished = true,
            gold = 7400,
            diamond = 120,
            power = 3400,
            wood = 2600,
            stone = 1100,
            iron = 300,
            serverTime = game.Wall.GetUtcNow().UtcDateTime,
            buildingModels = [],
        };
        foreach (var (kind, index) in BuildingList.Positions)
        {
            BuildingModel model = kind switch
            {
                Enums.BuildingType.Head => new HeadBuildingModel { knightLevel = 6, archerLevel = 4, wizardLevel = 2, knight2Level = 1 },
                <= Enums.BuildingType.Food => new ResourceBuildingModel(),
                <= Enums.BuildingType.Wizard => new MilitaryBuildingModel(),
                _ => new DefenceBuildingModel(),
            };
            (model.buildingType, model.buildingIndex, model.level) = (kind, index, kind == Enums.BuildingType.Head ? headLevel : 2);
            state.buildingModels.Add(model);
        }
        hub.SetInitialValues(state);
        // Under the head building's own view, as a tap opens it, so that the shot shows what the panel leaves in sight.
        var view = game.Find("Village View")!.Require<Grimhollow.Village.View.Village>();
        view.lastClickedB = Head(hub);
        view.lastCamState = Grimhollow.Village.View.Village.FocusName(Head(hub));
        view.CamAnimator.SetBool(view.lastCamState, true);
        return Head(hub).Panel;
    }

    static HeadBuilding Head(GameManager hub) => (HeadBuilding)hub.Buildings[0];

    // The first hero has just been raised with the last of the gold: the burst in its preview, the next price in red.
    static void HeroUpgraded(Game game)
    {
        var panel = Open(game);
        panel.SetUI();
        Head(game.Find("GameManager")!.Require<GameManager>()).UpgradeHero();
    }

    static void Requirements(Game game)
    {
        var panel = Open(game);
        panel.SetUI();
        panel.SetSection2();
    }

    // One level short of opening the fourth hero, the upgrade finishes: the roster shows it open, the announcement shows it.
    static void Announced(Game game)
    {
        var panel = Open(game, headLevel: 4);
        var head = Head(game.Find("GameManager")!.Require<GameManager>());
        head.FinishUpgrade();
        panel.OpenHeroPanel();
    }
}
