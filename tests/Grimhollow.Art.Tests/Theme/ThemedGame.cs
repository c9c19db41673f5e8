/*
 * Builds an engine game with in-memory preferences, a fake wall clock and an empty scene catalog,
 * then sizes its screen, applies the theme and runs one frame, so a test gets it ready to inspect
 * and moves it on with Frames.
 */
using Grimhollow.Engine;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Art.Tests.Theme;

/// <summary>A game without a window that wears the theme, at a chosen window size and safe area.</summary>
sealed class ThemedGame
{
    public ThemedGame(int width = 1280, int height = 720, Rect? safeArea = null)
    {
        Game = new Game(new GameEnvironment
        {
            Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, new SceneCatalog());
        Game.Screen.Resize(width, height, safeArea);
        Art.Theme.Apply(Game);
        // No game time passes in this frame; it only runs the game once with the size and theme in
        // place.
        Game.Frame(0);
    }

    public Game Game { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Game.Frame(1f / 60);
    }
}
