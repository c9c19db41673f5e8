using System.Diagnostics;
using Grimhollow.Art;
using Grimhollow.Connection;
using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;

namespace Grimhollow.Workbench;

/// <summary>What one run is played with: the hero and its level, the dungeon level, the seed and the frame rate.</summary>
sealed record FightSetup(int Hero, int HeroLevel, int Level, int Seed, int Fps = 60, bool FightsBack = true);

/// <summary>
/// How a run ended: "won", "lost" or "stuck", after how many game seconds, with what share of the hero's life left and
/// how many errors, in how long, and the kinds of foe (bosses too) that came into it.
/// </summary>
sealed record FightResult(string Outcome, float Seconds, float HealthLeft, int Errors, double RealSeconds, IReadOnlySet<string> Met);

/// <summary>
/// One dungeon run without a window, frame after frame on the game's own clock as fast as the machine goes, played
/// by a scripted player. It is stuck when a long while passes with no room won and no blow landed.
/// </summary>
static class FightRun
{
    /// <summary>Longer than any walk from a cleared room to the next start.</summary>
    const float Patience = 60;

    const float Longest = 30 * 60;

    public static FightResult Play(FightSetup setup)
    {
        var game = new Game(Environment(setup.Seed), new SceneCatalog().Add(1, () => new DungeonScene(null, new SilentRunLink())));
        Theme.Apply(game);
        game.LoadScene(1);
        game.Frame(0);
        var step = 1f / setup.Fps;
        game.Frame(step);
        game.Frame(step);
        var run = game.Find(DungeonScene.ManagerName)!.Require<DungeonManager>();
        run.SetUpDungeon(setup.Level, setup.Hero, setup.HeroLevel);
        var player = new ScriptedPlayer(game, run, game.Find("Buff Chooser")!.Require<BuffChooser>(), setup.FightsBack);
        var watch = new ProgressWatch(run, setup.FightsBack);
        var start = game.Clock.Now;
        // The run's own pace, from its first frame of play: loading the scene is not part of it.
        var clock = Stopwatch.StartNew();
        var met = new SortedSet<string>(StringComparer.Ordinal);
        while (!run.Finished && game.Clock.Now - start < Longest && game.Clock.Now - watch.LastProgress < Patience)
        {
            player.Act();
            game.Frame(step);
            watch.Look(game.Clock.Now);
            foreach (var enemy in run.spawnedEnemies) met.Add(enemy.Object.Name);
        }
        var outcome = !run.Finished ? "stuck" : run.success ? "won" : "lost";
        var left = run.currentPlayer is { maxHp: > 0 } hero ? Math.Max(0, hero.hp) / hero.maxHp : 0;
        return new FightResult(outcome, game.Clock.Now - start, left, game.ErrorCount, clock.Elapsed.TotalSeconds, met);
    }

    /// <summary>A windowless game's surroundings: the machine's wall clock, kept preferences in memory, the given seed.</summary>
    public static GameEnvironment Environment(int seed) => new()
    {
        Wall = TimeProvider.System,
        Seed = (ulong)seed,
        Preferences = new MemoryPreferences(),
        Device = new DeviceFacts("0.1.0", "workbench", "Workbench", "Workbench", "Desktop", "Linux", "en"),
    };

    /// <summary>A back-end that hears nothing: a windowless run needs none, and its outcome is the run's own.</summary>
    sealed class SilentRunLink : IRunLink
    {
        public Guid PlayerUid { get; } = new("7d2e4f10-3b5a-4c6d-9e8f-1a2b3c4d5e6f");

        public bool TutorialFinished => true;

        public void Send<T>(Protocol.MessageEnvelope<T> message) { }

        public void AwaitResult(IDungeonReceiver? run) { }
    }
}
