/*
 * Runs a game with a single scene so that kit pieces can be tested with working physics, animation
 * and time. The constructor loads the scene, whose builder hands the test's callback a crypt kit
 * and a fresh "Room" object, then runs a frame of zero seconds. Tests capture what the callback
 * makes and move time on through Run.
 */
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Art.Tests.Models.Dungeon;

/// <summary>A game without a window holding what a test builds with the crypt's kit.</summary>
sealed class KitStage
{
    public KitStage(Action<DungeonKit, SceneObject> build)
    {
        Game = new Game(new GameEnvironment
        {
            Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, new SceneCatalog().Add(0, () => new Room(build)));
        Game.LoadScene(0);
        Game.Frame(0);
    }

    public Game Game { get; }

    public void Run(float seconds)
    {
        // Time is rounded up to whole frames: 0.01 seconds gives one, 0 gives none.
        for (var t = 0f; t < seconds; t += 1f / 60) Game.Frame(1f / 60);
    }

    sealed class Room(Action<DungeonKit, SceneObject> build) : SceneBuilder
    {
        public override string Name => "Kit";

        public override IEnumerable<object?> Build(Scene scene)
        {
            build(new DungeonKit(DungeonThemes.Crypt), scene.Add("Room"));
            yield break;
        }
    }
}
