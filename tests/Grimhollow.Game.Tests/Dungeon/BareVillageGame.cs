using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Game.Tests.Dungeon;

/// <summary>
/// A scene that leads home to the village, without a window, over a bare village and behind a loading screen that
/// counts how often the village's state was asked for again; worked by the pointer and the keys.
/// </summary>
abstract class BareVillageGame
{
    public const float FrameTime = 1f / 60;

    protected BareVillageGame(int index, Func<SceneBuilder> scene)
    {
        Game = new Engine.Game(RunGame.Environment(), new SceneCatalog().Add(0, () => new BareVillage()).Add(index, scene));
        Theme.Apply(Game);
        Game.Persistent.Add("LoadingScreen").Add(new LoadingScreen([]) { StartOver = () => StartedOver++ });
        Game.LoadScene(index);
        Game.Frame(0);
        Frames(2);
    }

    public Engine.Game Game { get; }

    public int StartedOver { get; private set; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Game.Frame(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>A touch on <paramref name="widget"/>, down and up a frame apart.</summary>
    public void Press(Widget widget)
    {
        Assert.True(widget.IsShown, widget.Name);
        Game.Input.PointerMove(widget.Bounds.Center);
        Game.Input.PointerDown(widget.Bounds.Center);
        Frames(1);
        Game.Input.PointerUp(widget.Bounds.Center);
        Frames(1);
    }
}
