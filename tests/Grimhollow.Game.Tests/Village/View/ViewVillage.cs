using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Game.Tests.Village.State;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.View;
using Microsoft.Extensions.Time.Testing;
using VillageController = Grimhollow.Village.View.Village;

namespace Grimhollow.Game.Tests.Village.View;

/// <summary>
/// The village's hub, buildings, camera rig, entrance and view controller without the scenery, restored from a state
/// and driven by real presses, drags and wheel turns on the fake clock at 60 frames a second.
/// </summary>
sealed class ViewVillage : SceneBuilder
{
    public const float Frame = 1 / 60f;

    public override string Name => "View";

    public FakeTimeProvider Wall { get; } = new(HubScene.DeviceNow);

    public Engine.Game Game { get; private set; } = null!;

    public GameManager Hub { get; private set; } = null!;

    public VillageController View { get; private set; } = null!;

    public VillageCameraRig Rig => View.CamAnimator;

    public Input Input => Game.Input;

    public static ViewVillage Start(Action<InitialData>? change = null)
    {
        var village = new ViewVillage();
        village.Game = new Engine.Game(new GameEnvironment
        {
            Wall = village.Wall,
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, new SceneCatalog().Add(0, () => village));
        village.Game.LoadScene(0);
        village.Game.Frame(0);
        Assert.True(village.Hub.SetInitialValues(HubScene.State(state =>
        {
            state.wood = state.stone = state.iron = 5000;
            state.diamond = 100;
            // Every item at the first step of level 1, as a new village has them.
            foreach (var model in state.buildingModels!)
            {
                if (model is ResourceBuildingModel producer) producer.toolLevel = producer.storageLevel = 1;
                if (model is MilitaryBuildingModel troops) troops.weaponLevel = troops.armorLevel = troops.helmetLevel = 1;
            }
            change?.Invoke(state);
        })));
        village.Run(0.1f);
        return village;
    }

    public override IEnumerable<object?> Build(Scene scene)
    {
        var ui = VillageInterface.Build(scene, null);
        Hub = scene.Add("GameManager").Add(new GameManager(ui));
        VillageCamera.Build(scene);
        var material = new Material("Village");
        var root = scene.Add("Village");
        VillageSites.Build(root.AddChild("Sites"), material, Hub);
        VillageSites.BuildDungeonEntrance(root, material);
        View = VillageView.Build(scene, Hub);
        yield break;
    }

    public T At<T>(int position) where T : Building => (T)Hub.Buildings[position];

    public void Run(float seconds)
    {
        for (var done = 0f; done < seconds - 1e-4f; done += Frame) Step();
    }

    public void Step()
    {
        Wall.Advance(TimeSpan.FromSeconds(Frame));
        Game.Frame(Frame);
    }

    /// <summary>Where a building stands on the screen, a little above its ground.</summary>
    public Vector2 OnScreen(int position)
    {
        var point = View.Cam.WorldToScreenPoint(Hub.Buildings[position].Position + new Vector3(0, 0.8f, 0));
        return new Vector2(point.X, point.Y);
    }

    public static Vector2 Middle(Widget widget) => new(widget.Bounds.X + (widget.Bounds.Width / 2), widget.Bounds.Y + (widget.Bounds.Height / 2));

    /// <summary>A press and release at one point, a frame apart.</summary>
    public void Tap(Vector2 at)
    {
        Input.PointerDown(at);
        Step();
        Input.PointerUp(at);
        Step();
    }

    public void TapBuilding(int position)
    {
        Tap(OnScreen(position));
        // The panel slides in before it takes taps.
        Run(0.6f);
    }

    public void Press(Widget widget) => Tap(Middle(widget));

    /// <summary>A press, a move of <paramref name="by"/> over <paramref name="frames"/> frames, and a release where it ends.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Input.PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.PointerMove(from + (by * i / frames));
            Step();
        }
        Input.PointerUp(from + by);
        Step();
    }

    public Vector2 ScreenMiddle => Game.Screen.Size / 2;
}
