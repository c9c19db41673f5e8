/*
 * Builds a themed game from fake surroundings and two scenes, and lets a test drive it by stepping
 * frames, tapping widgets and searching the interface. The constructor loads scene 0 and runs its
 * first frames, so the objects a test's delegate creates are there as soon as it returns. After
 * that, game time moves only when a test asks for frames; nothing here advances the wall clock.
 */
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Game.Tests.Services;

/// <summary>A themed game without a window whose village (scene 0) and dungeon (scene 1) each test builds.</summary>
sealed class ServiceGame
{
    public const float FrameTime = 1f / 60;

    public ServiceGame(Action<Scene> village, Action<Scene>? dungeon = null, IPreferenceStore? preferences = null, IVibrator? vibrator = null)
    {
        // Without a given store each game gets a new MemoryPreferences, so it begins with nothing
        // stored.
        var environment = new GameEnvironment
        {
            Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Preferences = preferences ?? new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        };
        if (vibrator is not null) environment = environment with { Vibrator = vibrator };
        var catalog = new SceneCatalog()
            .Add(0, () => new Built("Village", village))
            .Add(1, () => new Built("Dungeon", dungeon ?? (_ => { })));
        Game = new Engine.Game(environment, catalog);
        Theme.Apply(Game);
        Game.LoadScene(0);
        Game.Frame(0);
        Frames(1);
    }

    public Engine.Game Game { get; }

    /// <summary>Runs frames of <paramref name="frameTime"/> until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds, float frameTime = FrameTime)
    {
        // The 1e-5 absorbs the rounding of repeated additions: 1 second at 1/60 gives 60 frames,
        // not 61.
        for (var t = 0f; t < seconds - 1e-5f; t += frameTime) Game.Frame(frameTime);
    }

    public void Frames(int count, float frameTime = FrameTime)
    {
        for (var i = 0; i < count; i++) Game.Frame(frameTime);
    }

    /// <summary>A finger down and up on the middle of <paramref name="widget"/>.</summary>
    public void Tap(Widget widget)
    {
        var at = widget.Bounds.Center;
        Game.Input.PointerDown(at);
        Game.Input.PointerUp(at);
        // No frame runs between down and up; these two let the game react before the caller looks
        // at the result.
        Frames(2);
    }

    /// <summary>The first widget on screen of its kind that <paramref name="match"/> accepts.</summary>
    public T? Find<T>(Func<T, bool> match) where T : Widget
    {
        // Depth first, a parent before its children. Hidden widgets are not skipped, so a result
        // may have IsShown false.
        foreach (var root in Game.Interface.Roots)
            if (Search(root, match) is { } found) return found;
        return null;
    }

    static T? Search<T>(Widget widget, Func<T, bool> match) where T : Widget
    {
        if (widget is T t && match(t)) return t;
        foreach (var child in widget.Children)
            if (Search(child, match) is { } found) return found;
        return null;
    }

    sealed class Built(string name, Action<Scene> build) : SceneBuilder
    {
        public override string Name => name;

        public override IEnumerable<object?> Build(Scene scene)
        {
            build(scene);
            yield return null;
        }
    }
}
