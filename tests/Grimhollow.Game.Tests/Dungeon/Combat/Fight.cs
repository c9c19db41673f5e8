using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes;
using Grimhollow.Heroes.Warrior;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Game.Tests.Dungeon.Combat;

/// <summary>A windowless game on the training floor: a hero worked by keys and fingers, the warrior unless told otherwise, and whatever the test sets against it.</summary>
sealed class Fight
{
    public const float FrameTime = 1f / 60;

    /// <summary>A fight for the warrior, or for the hero <paramref name="hero"/> makes from the arena's root, material and controls.</summary>
    public Fight(Action<Fight>? build = null, float heroHp = 500, float heroAttack = 40, Func<FightArena, Player>? hero = null)
    {
        var environment = new GameEnvironment
        {
            Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        };
        var catalog = new SceneCatalog().Add(1, () => new Built(scene =>
        {
            Arena = new FightArena(scene);
            Hero = hero?.Invoke(Arena) ?? WarriorTemplate.Create(Arena.Root, Vector3.Zero, Arena.Material, Arena.Controls);
            Hero.SetPlayer(null, Arena.Root, 1, heroHp, heroAttack, heroHp, 200, 8, 2);
            Arena.Follow(Hero.Object);
            build?.Invoke(this);
        }));
        Game = new Engine.Game(environment, catalog);
        Grimhollow.Art.Theme.Apply(Game);
        Game.LoadScene(1);
        Game.Frame(0);
        Frames(2);
    }

    public Engine.Game Game { get; }

    public FightArena Arena { get; private set; } = null!;

    public Player Hero { get; private set; } = null!;

    public Warrior Warrior => (Warrior)Hero;

    public float Now => Game.Clock.Now;

    /// <summary>Walkable ground: a square of <paramref name="side"/> round the middle of the floor.</summary>
    public void Ground(float side = 50) => Game.Navigation.Surface = new GroundPlan().Walk(Outline.Box(Vector3.Zero, side, side)).Build();

    /// <summary>An enemy from <paramref name="template"/> at dungeon level 1 with <paramref name="hp"/>, waiting until released unless told otherwise.</summary>
    public T Add<T>(Func<SceneObject, Vector3, Material, T> template, Vector3 at, bool wait = true, float hp = 1000) where T : Enemy
    {
        var enemy = template(Arena.Root, at, Arena.Material);
        Enums.BossType? boss = enemy switch
        {
            UndeadKnight => Enums.BossType.UndeadKnight,
            GiantZombie => Enums.BossType.GiantZombie,
            Grimhollow.Enemies.Death => Enums.BossType.Death,
            Lich => Enums.BossType.Lich,
            _ => null,
        };
        if (boss is { } type) enemy.SetInitialValues(Hero, wait, 1, Tables.Shipped.Boss(type));
        else enemy.SetInitialValues(Hero, wait, 1, Tables.Shipped.Soldier(Enums.SoldierType.Brawler));
        enemy.hp = enemy.maxHp = hp;
        return enemy;
    }

    public void Run(float seconds, float frameTime = FrameTime)
    {
        for (var t = 0f; t < seconds - 1e-5f; t += frameTime) Game.Frame(frameTime);
    }

    public void Frames(int count, float frameTime = FrameTime)
    {
        for (var i = 0; i < count; i++) Game.Frame(frameTime);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, for at most <paramref name="seconds"/>; false if it never did.</summary>
    public bool RunUntil(Func<bool> done, float seconds = 10)
    {
        for (var t = 0f; t < seconds; t += FrameTime)
        {
            if (done()) return true;
            Game.Frame(FrameTime);
        }
        return done();
    }

    public void Press(Key key)
    {
        Game.Input.KeyDown(key);
        Frames(1);
    }

    public void Release(Key key)
    {
        Game.Input.KeyUp(key);
        Frames(1);
    }

    /// <summary>A press and release of <paramref name="key"/> one frame apart.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    sealed class Built(Action<Scene> build) : SceneBuilder
    {
        public override string Name => "Fight";

        public override IEnumerable<object?> Build(Scene scene)
        {
            build(scene);
            yield return null;
        }
    }
}
