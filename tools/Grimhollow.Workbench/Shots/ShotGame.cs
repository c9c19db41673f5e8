/*
 * Builds a game around one shot's scene, with a fixed seed and preferences kept in memory, and
 * runs it in the given window up to the moment the shot shows.
 */
using Grimhollow.Art;
using Grimhollow.Desktop;
using Grimhollow.Engine;

namespace Grimhollow.Workbench;

/// <summary>A game that shows one shot's scene in the workbench's window.</summary>
static class ShotGame
{
    public const float FrameTime = 1f / 60;

    public static Game Start(GameWindow window, Shot shot)
    {
        var game = new Game(new GameEnvironment
        {
            Wall = TimeProvider.System,
            Seed = 1,
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "workbench", "Workbench", "Workbench", "Desktop", "Linux", "en"),
        }, new SceneCatalog().Add(0, shot.Scene));
        Theme.Apply(game);
        game.Renderer = window.Renderer;
        game.LoadScene(0);
        // Setup looks up objects of the loaded scene by name, so it comes after the load and this
        // frame of no time.
        window.Frame(game, 0);
        shot.Setup?.Invoke(game);
        // These frames come after Setup, so 60 of them give what it opened one second to move.
        for (var i = 0; i < shot.WarmFrames; i++)
        {
            window.Frame(game, FrameTime);
            window.Present();
        }
        return game;
    }
}
