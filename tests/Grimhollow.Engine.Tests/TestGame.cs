using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Engine.Tests;

/// <summary>A game without a window on a fake clock, with one scene built by the test.</summary>
sealed class TestGame
{
    public const float FrameTime = 1f / 60;

    public TestGame(Action<Scene>? build = null, ulong seed = 7)
    {
        Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        var catalog = new SceneCatalog().Add(0, () => new LambdaScene(build ?? (_ => { })));
        Game = new Game(Environment() with { Wall = Wall, Seed = seed }, catalog);
        Game.LoadScene(0);
        Game.Frame(0);
    }

    /// <summary>What a game under test is handed: a fake clock, preferences in memory, failures rethrown.</summary>
    public static GameEnvironment Environment(ILog? log = null, bool rethrow = true) => new()
    {
        Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
        Preferences = new MemoryPreferences(),
        Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
        Log = log ?? ConsoleLog.Instance,
        RethrowErrors = rethrow,
    };

    public Game Game { get; }

    public FakeTimeProvider Wall { get; }

    public Scene Scene => Game.Scene;

    /// <summary>Runs frames of <paramref name="frameTime"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(float seconds, float frameTime = FrameTime)
    {
        for (var t = 0f; t < seconds - 1e-6f; t += frameTime) Game.Frame(frameTime);
    }

    public void Frames(int count, float frameTime = FrameTime)
    {
        for (var i = 0; i < count; i++) Game.Frame(frameTime);
    }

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
