using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.World;

namespace Grimhollow.Workbench.Hands;

/// <summary>
/// Looks and taps on the world map as a player makes them, on whichever game runs the frames: <paramref name="frame"/>
/// runs one of <paramref name="frameSeconds"/>. The map is dragged onto a tile and the land around it waited for; a
/// city or camp is tapped where it shows, and a panel's control pressed once the panel has slid in.
/// </summary>
sealed class WorldHands(Game game, Action frame, float frameSeconds)
{
    readonly Fingers fingers = new(game, frame);

    // Pixels from the window's middle that count as there, the longest stroke, and the most strokes to get there.
    const float NearMiddle = 40;
    const float StrokeLength = 320;
    const int Strokes = 60;

    public WorldManager World => game.Scene.Find("World")!.Get<WorldManager>()!;

    public ChunkManager Streamer => World.chunkManager;

    public Grimhollow.World.CameraWorld Cam => World.worldCam;

    public void RunFor(float seconds) => fingers.Frames((int)MathF.Round(seconds / frameSeconds));

    public void RunUntil(Func<bool> done, string what) => fingers.RunUntil(done, () => what, 60);

    /// <summary>The map's own toggle, pressed while the village shows; the map opens at the own city.</summary>
    public void OpenMap()
    {
        if (World.MapShown) return;
        Press(Named("World"));
        RunUntil(() => World.MapShown, "the map");
        RunFor(0.4f);
    }

    /// <summary>The same toggle back to the village.</summary>
    public void CloseMap()
    {
        if (!World.MapShown) return;
        Press(Named("World"));
        RunUntil(() => !World.MapShown, "the village");
    }

    /// <summary>
    /// Drags the map in strokes until the tile stands in the middle of the window, and waits for the land around it.
    /// The ground under the finger follows it; each stroke ends with the finger held still, so that the map does not
    /// glide on.
    /// </summary>
    public void LookAt(int x, int z)
    {
        var middle = game.Screen.Size / 2;
        for (var stroke = 0; (OnScreen(new Vector3(x, 0, z)) - middle).Length() > NearMiddle; stroke++)
        {
            if (stroke == Strokes) throw new InvalidOperationException($"The map would not come round to {x},{z}.");
            var off = OnScreen(new Vector3(x, 0, z)) - middle;
            var reach = off.Length() > StrokeLength ? off * (StrokeLength / off.Length()) : off;
            var from = middle + reach;
            game.Input.PointerMove(from);
            game.Input.PointerDown(from);
            frame();
            for (var i = 1; i <= 10; i++)
            {
                game.Input.PointerMove(from - (reach * i / 10));
                frame();
            }
            frame();
            frame();
            game.Input.PointerUp(middle);
            frame();
        }
        RunUntil(() => Streamer.Replies >= Streamer.Requests, $"the land round {x},{z}");
        RunFor(1);
    }

    public Vector2 OnScreen(Vector3 local)
    {
        var map = game.Scene.Find("World Map")!;
        var seen = Cam.Cam.WorldToScreenPoint(map.TransformPoint(local));
        return new Vector2(seen.X, seen.Y);
    }

    /// <summary>Taps what stands on a tile of the map, a little above the ground where its model is.</summary>
    public void TapTile(Vector3 local) => Tap(OnScreen(local + new Vector3(0, 0.3f, 0)));

    public void Tap(Vector2 at) => fingers.Tap(at);

    /// <summary>Presses a control once the loading picture has gone and any panel round it has slid in.</summary>
    public void Press(Widget widget)
    {
        RunUntil(() => SingleInstance<LoadingScreen>.In(game) is not { IsShowing: true }, "the loading picture gone");
        RunFor(0.6f);
        if (!widget.IsShown) throw new InvalidOperationException($"{widget.Name} is not shown.");
        Tap(widget.Bounds.Center);
        RunFor(0.3f);
    }

    /// <summary>The control of <paramref name="name"/> wherever it hangs in the interface.</summary>
    public Widget Named(string name) =>
        Find(game.Interface.Roots, name) ?? throw new InvalidOperationException($"No widget {name}.");

    static Widget? Find(IEnumerable<Widget> widgets, string name)
    {
        foreach (var widget in widgets)
        {
            if (widget.Name == name) return widget;
            if (Find(widget.Children, name) is { } found) return found;
        }
        return null;
    }
}
