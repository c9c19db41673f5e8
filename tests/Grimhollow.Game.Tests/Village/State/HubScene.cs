using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Game.Tests.Village.State;

/// <summary>
/// A scene with the village's state hub, its buildings, header and services and, when asked, a connection manager
/// that finds no server: enough to apply states and pushes without the village's scenery.
/// </summary>
sealed class HubScene : SceneBuilder
{
    public static readonly DateTimeOffset DeviceNow = new(2026, 12, 29, 12, 0, 0, TimeSpan.Zero);

    HubScene(bool withConnection) => WithConnection = withConnection;

    bool WithConnection { get; }

    public override string Name => "Hub";

    public VillageHeader Header { get; private set; } = null!;

    public GameManager Hub { get; private set; } = null!;

    public FakeTimeProvider Wall { get; } = new(DeviceNow);

    public Engine.Game Game { get; private set; } = null!;

    public ConnectionManager Connection => ConnectionManager.Instance!;

    public static HubScene Start(bool withConnection = false)
    {
        var scene = new HubScene(withConnection);
        scene.Game = Play(scene, scene.Wall);
        scene.Game.Frame(0.02f);
        return scene;
    }

    /// <summary>A test game on <paramref name="wall"/> whose one scene <paramref name="scene"/> is loaded and has run its first frame.</summary>
    public static Engine.Game Play(SceneBuilder scene, FakeTimeProvider wall)
    {
        var game = new Engine.Game(new GameEnvironment
        {
            Wall = wall,
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, new SceneCatalog().Add(0, () => scene));
        game.LoadScene(0);
        game.Frame(0);
        return game;
    }

    public override IEnumerable<object?> Build(Scene scene)
    {
        // Port 9 on loopback: nothing listens, so start-up stops at its first request.
        if (WithConnection) scene.Add("ConnectionManager").Add(new ConnectionManager(new ConnectionSettings("127.0.0.1:9", new string('k', 32))));
        var ui = VillageInterface.Build(scene, null);
        Header = ui.Header;
        Hub = scene.Add("GameManager").Add(new GameManager(ui));
        VillageSites.Build(scene.Add("Sites"), new Material("Village"), Hub);
        yield break;
    }

    /// <summary>A state that fits the village: every building of its kind at level 1.</summary>
    public static InitialData State(Action<InitialData>? change = null)
    {
        var state = new InitialData { serverTime = DeviceNow.UtcDateTime, buildingModels = [] };
        foreach (var (kind, index) in BuildingList.Positions)
        {
            BuildingModel model = kind switch
            {
                Enums.BuildingType.Head => new HeadBuildingModel(),
                <= Enums.BuildingType.Food => new ResourceBuildingModel(),
                <= Enums.BuildingType.Wizard => new MilitaryBuildingModel(),
                _ => new DefenceBuildingModel(),
            };
            model.buildingType = kind;
            model.buildingIndex = index;
            model.level = 1;
            state.buildingModels.Add(model);
        }
        change?.Invoke(state);
        return state;
    }
}
