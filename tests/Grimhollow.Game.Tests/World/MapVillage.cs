using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Game.Tests.Village.View;
using Grimhollow.Protocol;
using Grimhollow.Village.Mail;
using Grimhollow.Village.Missions;
using Grimhollow.Village.Resources;
using Grimhollow.World;

namespace Grimhollow.Game.Tests.World;

/// <summary>
/// The pressed village with the world map layer and the missions over it, restored from a state with the three troop houses and every
/// hero open. Pushes are handed to their receivers as the connection's dispatch hands them.
/// </summary>
sealed class MapVillage : PressedVillage
{
    public const int OwnCity = 500;

    public override string Name => "Map";

    public WorldManager World { get; private set; } = null!;

    public ChunkManager Streamer => World.chunkManager;

    public Grimhollow.World.CameraWorld Cam => World.worldCam;

    public MailBox Mail => (MailBox)Hub.MailBox!;

    public Missions Missions { get; private set; } = null!;

    public Grimhollow.Tutorials.Tutorial Tutorial { get; private set; } = null!;

    /// <summary>A village whose heroes are at <paramref name="heroLevels"/> (0 keeps one closed), with <paramref name="soldiers"/> soldiers.</summary>
    public static MapVillage Start(int soldiers = 300, int[]? heroLevels = null, Action<InitialData>? change = null)
    {
        var levels = heroLevels ?? [1, 1, 1, 0, 0, 0];
        return Start(new MapVillage(), state =>
        {
            // A player past the tutorial, unless the change says otherwise.
            state.tutorial1Finished = state.tutorial2Finished = true;
            state.soldierCount = soldiers;
            state.food = 100_000;
            state.cityId = OwnCity;
            state.cityPosX = 40;
            state.cityPosZ = 40;
            foreach (var model in state.buildingModels!)
            {
                if (model is MilitaryBuildingModel troops) troops.weaponLevel = troops.armorLevel = troops.helmetLevel = 1;
                if (model is HeadBuildingModel head)
                {
                    head.level = 30;
                    (head.knightLevel, head.archerLevel, head.wizardLevel, head.knight2Level, head.archer2Level, head.wizard2Level) =
                        (levels[0], levels[1], levels[2], levels[3], levels[4], levels[5]);
                }
            }
            change?.Invoke(state);
        });
    }

    protected override void BuildMore(Scene scene)
    {
        var resources = Hub.Object.Add(new ResourcePanel(Hub));
        Hub.Object.Add(new VillageAnimations(resources.FoodCounterPoint));
        World = WorldMap.Build(scene, Hub);
        Missions = Grimhollow.Village.Missions.Missions.Build(scene, Hub, View, World);
        Tutorial = Grimhollow.Tutorials.Tutorial.Build(scene, Hub, View, Missions, [Ui.Header, World.Bar, Missions.Bar.DungeonButton, Missions.Bar.HeroesButton, Missions.Bar.MissionsButton, Missions.Bar.TextPanel]);
    }

    /// <summary>The server's clock as the village has it.</summary>
    public DateTime Now => Hub.GetUtcNow();

    public void OpenMap()
    {
        World.OpenWorld();
        Run(0.1f);
    }

    /// <summary>A reply of these objects, and of these teams, as the server pushes it.</summary>
    public void Reply(IEnumerable<WorldData> objects, params ChunkSoldier[] teams)
    {
        Streamer.RenderResponse(new ChunkResponse { data = [.. objects], teams = [.. teams] });
        Run(Frame);
    }

    public static GoldData Gold(int id, int x, int y, int level = 1, int gold = 1200) =>
        new() { mapObjectId = id, x = x, y = y, objectType = Enums.WorldTiles.GoldResource, level = level, goldAmount = gold };

    public static FoodData Food(int id, int x, int y, int level = 1) =>
        new() { mapObjectId = id, x = x, y = y, objectType = Enums.WorldTiles.FoodResource, level = level, meatAmount = 300, wheatAmount = 400 };

    public static MineData Mine(int id, int x, int y, int level = 1) =>
        new() { mapObjectId = id, x = x, y = y, objectType = Enums.WorldTiles.MineResource, level = level, woodAmount = 10, stoneAmount = 20, ironAmount = 30 };

    public static CityData City(int id, int x, int y, string name = "South", int level = 3) =>
        new() { mapObjectId = id, x = x, y = y, objectType = Enums.WorldTiles.City, level = level, name = name, power = 4500 };

    public static WorldData Plain(Enums.WorldTiles kind, int x, int y) => new() { mapObjectId = 1000 + x, x = x, y = y, objectType = kind };

    /// <summary>Where a tile's ground shows on the screen.</summary>
    public Vector2 OnScreen(float x, float z, float height = 0)
    {
        var map = Game.Scene.Find("World Map")!;
        var seen = Cam.Cam.WorldToScreenPoint(map.TransformPoint(new Vector3(x, height, z)));
        return new Vector2(seen.X, seen.Y);
    }

    /// <summary>Points the map's camera at a tile, at a size.</summary>
    public void Look(float x, float z, float size = 5)
    {
        Cam.Object.LocalPosition = new Vector3(x, 0, z) + MapCamera.OffSetPos;
        Cam.Cam.OrthographicSize = size;
        Run(Frame);
    }
}
