/*
 * Opens a real window, hands its renderer to a game whose only scene is filled by the test's
 * delegate, and captures what gets drawn. The constructor loads the scene, Shoot runs frames
 * through the window, and Dispose closes the window.
 */
using Grimhollow.Engine;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Grimhollow.Desktop.Tests;

/// <summary>The real window drawing a game with one scene built by the test.</summary>
sealed class WindowHarness : IDisposable
{
    public WindowHarness(Action<Scene> build)
    {
        Window = GameWindow.Open();
        var catalog = new SceneCatalog().Add(0, () => new LambdaScene(build));
        Game = new Game(new GameEnvironment
        {
            Wall = new FakeTimeProvider(),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, catalog);
        Game.Renderer = Window.Renderer;
        Game.LoadScene(0);
    }

    public GameWindow Window { get; }

    public Game Game { get; }

    /// <summary>Runs a few frames and captures the last.</summary>
    public SKBitmap Shoot(int frames = 3)
    {
        // Starts at 1 because the captured frame follows the loop: of 3 frames, two are presented
        // here and the third is captured. A count of 0 or 1 still draws one.
        for (var i = 1; i < frames; i++)
        {
            Window.Frame(Game, 1f / 60);
            Window.Present();
        }
        Window.Frame(Game, 1f / 60);
        // Captured before Present, since a back buffer's content is not guaranteed after a swap.
        var shot = Window.Capture();
        Window.Present();
        return shot;
    }

    public void Dispose() => Window.Dispose();

    sealed class LambdaScene(Action<Scene> build) : SceneBuilder
    {
        public override string Name => "Test";

        public override IEnumerable<object?> Build(Scene scene)
        {
            build(scene);
            yield break;
        }
    }
}
