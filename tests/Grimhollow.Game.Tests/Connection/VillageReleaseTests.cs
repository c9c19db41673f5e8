/*
 * Checks that leaving the village scene frees its GameManager although the connection lives on.
 * The game runs the Hub scene, keeps only a weak reference to the GameManager, switches to the
 * empty Elsewhere scene and forces garbage collection. A reference left in the connection would
 * keep the weak one alive.
 */
using System.Runtime.CompilerServices;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Game.Tests.Village.State;
using Grimhollow.Village;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Game.Tests.Connection;

public class VillageReleaseTests
{
    [Fact]
    public void A_village_left_for_another_scene_is_not_held_by_the_connection_that_outlives_it()
    {
        // Built here rather than through TestGame, whose catalog has a single scene.
        var game = new Engine.Game(new GameEnvironment
        {
            Wall = new FakeTimeProvider(HubScene.DeviceNow),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, new SceneCatalog().Add(0, () => new Hub()).Add(1, () => new Elsewhere()));
        game.LoadScene(0);
        game.Frame(0);
        game.Frame(0.02f);
        var village = Watch(game);

        game.LoadScene(1);
        game.Frame(0.02f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what became free only once the finalizers had run.
        GC.Collect();

        // Without a living connection the next check would prove nothing about what it holds.
        Assert.NotNull(ConnectionManager.Instance);
        Assert.False(village.IsAlive, "the village's state hub is still held after its scene went");
    }

    // Apart, so that no reference to the village stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Watch(Engine.Game game) => new(game.Find("GameManager")!.Require<GameManager>());

    // The state hub with its interface, and a connection that finds no server on port 9 of loopback.
    sealed class Hub : SceneBuilder
    {
        public override string Name => "Hub";

        public override IEnumerable<object?> Build(Scene scene)
        {
            scene.Add("ConnectionManager").Add(new ConnectionManager(new ConnectionSettings("127.0.0.1:9", new string('k', 32))));
            // The interface is built first because the GameManager takes it in its constructor.
            scene.Add("GameManager").Add(new GameManager(VillageInterface.Build(scene, null)));
            yield break;
        }
    }

    /// <summary>
    /// Adds no objects, so a connection found after the switch must have come from the Hub scene.
    /// </summary>
    sealed class Elsewhere : SceneBuilder
    {
        public override string Name => "Elsewhere";

        public override IEnumerable<object?> Build(Scene scene)
        {
            // Makes the method an iterator; without a yield it would have to return a sequence
            // itself.
            yield break;
        }
    }
}
