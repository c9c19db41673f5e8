using System.Numerics;
using System.Text.Json.Nodes;
using Grimhollow.Art;
using Grimhollow.Connection;
using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Heroes.Controls;
using Grimhollow.Protocol;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Game.Tests.Dungeon;

/// <summary>
/// A dungeon run without a window: the real dungeon scene with a back-end that only listens, and rooms filled with
/// brawlers alone (100 of budget each), so that every room's queue is known.
/// </summary>
sealed class RunGame
{
    public const float FrameTime = 1f / 60;

    public RunGame(int level = 2, int hero = 0, bool tutorialFinished = true, int heroLevel = 5)
    {
        Link = new ListeningLink { TutorialFinished = tutorialFinished };
        Game = new Engine.Game(Environment(), new SceneCatalog().Add(1, () => new DungeonScene(null, Link, BrawlersOnly)));
        Theme.Apply(Game);
        Game.LoadScene(1);
        Game.Frame(0);
        Frames(2);
        Run = Game.Find(DungeonScene.ManagerName)!.Require<DungeonManager>();
        Run.SetUpDungeon(level, hero, heroLevel);
        Frames(2);
    }

    public Engine.Game Game { get; }

    /// <summary>A game's surroundings under test: a stopped wall clock, a fixed seed, preferences in memory, errors thrown.</summary>
    public static GameEnvironment Environment() => new()
    {
        Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
        Seed = 7,
        Preferences = new MemoryPreferences(),
        Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
        RethrowErrors = true,
    };

    public ListeningLink Link { get; }

    public DungeonManager Run { get; }

    public Player Hero => Run.currentPlayer!;

    public DungeonData Layout => Run.currentDungeonData!;

    public BuffChooser Chooser => Game.Find("Buff Chooser")!.Require<BuffChooser>();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Game.Frame(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Runs frames until <paramref name="done"/> holds, for at most <paramref name="seconds"/>; false if it never did.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds && !done(); t += FrameTime) Game.Frame(FrameTime);
        return done();
    }

    /// <summary>The hero leaves its idle state: the player holds a movement key for a few frames.</summary>
    public void Stir()
    {
        Game.Input.KeyDown(Key.W);
        Frames(3);
        Game.Input.KeyUp(Key.W);
        Frames(1);
    }

    /// <summary>Kills every enemy of the room, wave after wave, and lets the run see it.</summary>
    public void KillAll()
    {
        do
        {
            foreach (var enemy in Run.spawnedEnemies) enemy.hp = 0;
            Frames(2);
        }
        while (Run.roomStarted);
    }

    /// <summary>Kills the enemies standing now, and lets the run see it.</summary>
    public void KillWave()
    {
        foreach (var enemy in Run.spawnedEnemies) enemy.hp = 0;
        Frames(2);
    }

    /// <summary>Puts the hero down at <paramref name="to"/> from straight above, so that it sweeps through nothing on the way.</summary>
    public void Drop(Vector3 to)
    {
        Hero.Position = Hero.Position + new Vector3(0, 60, 0);
        Frames(1);
        Hero.Position = to + new Vector3(0, 60, 0);
        Frames(1);
        Hero.Position = to;
        Frames(2);
    }

    /// <summary>Clears rooms until <paramref name="room"/> is the one to play, stepping on each start.</summary>
    public void ClearTo(int room)
    {
        Stir();
        while (Run.roomIndex < room)
        {
            KillAll();
            Seconds(4.5f);
            Drop(Layout.roomData[Run.roomIndex].StartPoint!.Position);
            Frames(3);
            Stir();
        }
    }

    static DungeonRoster BrawlersOnly(Material material, HeroControls controls)
    {
        var shipped = Roster.Build(material, controls);
        return shipped with { Enemies = [shipped.Enemies[0]] };
    }

    /// <summary>A back-end that keeps what it is sent.</summary>
    public sealed class ListeningLink : IRunLink
    {
        public Guid PlayerUid { get; } = new("4f1c2d3e-5a6b-4c7d-8e9f-a0b1c2d3e4f5");

        public bool TutorialFinished { get; set; }

        public List<JsonObject> Sent { get; } = [];

        public IDungeonReceiver? Waiting { get; private set; }

        public void Send<T>(MessageEnvelope<T> message) => Sent.Add(JsonNode.Parse(WireJson.Write(message))!.AsObject());

        public void AwaitResult(IDungeonReceiver? run) => Waiting = run;
    }
}
