using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Game.Tests.Village.State;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.View;
using Microsoft.Extensions.Time.Testing;
using VillageController = Grimhollow.Village.View.Village;

namespace Grimhollow.Game.Tests.Village.View;

/// <summary>
/// The village's hub, buildings, camera rig, entrance and view controller without the scenery, restored from a state
/// and driven by real presses, drags and wheel turns on the fake clock at 60 frames a second. A scene that needs more
/// of the village adds it in <see cref="BuildMore"/>.
/// </summary>
abstract class PressedVillage : SceneBuilder
{
    public const float Frame = 1 / 60f;

    public FakeTimeProvider Wall { get; } = new(HubScene.DeviceNow);

    public Engine.Game Game { get; private set; } = null!;

    public GameManager Hub { get; private set; } = null!;

    public VillageController View { get; private set; } = null!;

    protected VillageInterface Ui { get; private set; } = null!;

    public Input Input => Game.Input;

    public Vector2 ScreenMiddle => Game.Screen.Size / 2;

    /// <summary>Starts <paramref name="village"/> on the state as <paramref name="shape"/> leaves it, a tenth of a second on.</summary>
    protected static T Start<T>(T village, Action<InitialData> shape) where T : PressedVillage
    {
        village.Game = HubScene.Play(village, village.Wall);
        Assert.True(village.Hub.SetInitialValues(HubScene.State(shape)));
        village.Run(0.1f);
        return village;
    }

    public override IEnumerable<object?> Build(Scene scene)
    {
        Ui = VillageInterface.Build(scene, null);
        Hub = scene.Add("GameManager").Add(new GameManager(Ui));
        VillageCamera.Build(scene);
        var material = new Material("Village");
        var root = scene.Add("Village");
        VillageSites.Build(root.AddChild("Sites"), material, Hub);
        VillageSites.BuildDungeonEntrance(root, material);
        View = VillageView.Build(scene, Hub);
        BuildMore(scene);
        yield break;
    }

    protected virtual void BuildMore(Scene scene)
    {
    }

    public void Run(float seconds)
    {
        for (var i = (int)MathF.Round(seconds / Frame); i > 0; i--) Step();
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

    public void TapBuilding(int position)
    {
        Tap(OnScreen(position));
        // The panel slides in before it takes taps.
        Run(0.6f);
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

    public void Press(Widget widget) => Tap(Middle(widget));

    /// <summary>A press on a control that must be shown, and time for what it opens to slide in.</summary>
    public void PressShown(Widget widget)
    {
        Assert.True(widget.IsShown, $"{widget.Name} is shown");
        Press(widget);
        Run(0.7f);
    }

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
}
