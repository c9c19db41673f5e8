using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes.Archer;
using Grimhollow.Heroes.Archer2;
using Grimhollow.Heroes.Warrior;
using Grimhollow.Heroes.Warrior2;
using Grimhollow.Heroes.Wizard;
using Grimhollow.Heroes.Wizard2;
using Grimhollow.Protocol;
using Grimhollow.Rules;

namespace Grimhollow.Workbench;

/// <summary>Heroes in the middle of a fight, worked by the keys a player presses, in a small arena under the dungeon light.</summary>
static class FightShots
{
    public static IEnumerable<Shot> All =>
    [
        new("hero-warrior-arena", () => new Arena(a => WarriorTemplate.Create(a.Root, Vector3.Zero, a.Material, a.Controls), Enums.HeroType.Knight)) { Setup = Fight, WarmFrames = 1 },
        new("hero-warrior-hammer-arena", () => new Arena(a => Warrior2Template.Create(a.Root, Vector3.Zero, a.Material, a.Controls), Enums.HeroType.Knight2)) { Setup = HammerFight, WarmFrames = 1 },
        new("hero-wizard-arena", () => new Arena(WizardHero, Enums.HeroType.Wizard)) { Setup = game => Cast(game, "Arena/Wizard/Meteor 3", 0.3f), WarmFrames = 1 },
        new("hero-ashwizard-arena", () => new Arena(AshWizardHero, Enums.HeroType.Wizard2)) { Setup = game => Cast(game, "Arena/Wizard2/Ulti Beam", 0.5f), WarmFrames = 1 },
        new("hero-archer-arena-shot", () => new Arena(a => ArcherTemplate.Create(a.Root, Vector3.Zero, a.Material, a.Controls), Enums.HeroType.Archer)) { Setup = g => Shoot(g, 0.75f), WarmFrames = 1 },
        new("hero-archer-arena-ulti", () => new Arena(a => ArcherTemplate.Create(a.Root, Vector3.Zero, a.Material, a.Controls), Enums.HeroType.Archer)) { Setup = g => Storm(g, 0.75f), WarmFrames = 1 },
        new("hero-archer2-arena-shot", () => new Arena(a => Archer2Template.Create(a.Root, Vector3.Zero, a.Material, a.Controls), Enums.HeroType.Archer2)) { Setup = g => Shoot(g, 0.45f), WarmFrames = 1 },
        new("hero-archer2-arena-ulti", () => new Arena(a => Archer2Template.Create(a.Root, Vector3.Zero, a.Material, a.Controls), Enums.HeroType.Archer2)) { Setup = g => Storm(g, 1.1f), WarmFrames = 1 },
    ];

    /// <summary>The warrior of level 5 in the middle of a walkable training floor, the camera following it.</summary>
    internal static Grimhollow.Heroes.Player Warrior(FightArena arena) =>
        Ready(arena, WarriorTemplate.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls), Enums.HeroType.Knight);

    /// <summary>A hero of level 5 with its table's stats, on a walkable training floor, the camera following it.</summary>
    static T Ready<T>(FightArena arena, T hero, Enums.HeroType type)
        where T : Grimhollow.Heroes.Player
    {
        var stats = Tables.Shipped.Hero(type);
        hero.SetPlayer(null, arena.Root, 1, stats.Hp[5], stats.Attack[5], stats.Hp[5], stats.UltiDamage[5], stats.UltiCoolDown[5], stats.DefSkillCooldown[5]);
        hero.SetLevelText(5);
        arena.Follow(hero.Object);
        arena.Root.Scene!.Game.Navigation.Surface = new GroundPlan().Walk(Outline.Box(Vector3.Zero, 58, 58)).Build();
        return hero;
    }

    static Grimhollow.Heroes.Player WizardHero(FightArena arena) => WizardTemplate.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls);

    static Grimhollow.Heroes.Player AshWizardHero(FightArena arena) => Wizard2Template.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls);

    /// <summary>A hero made by <paramref name="make"/> on the training floor among the first enemies and the knight.</summary>
    sealed class Arena(Func<FightArena, Grimhollow.Heroes.Player> make, Enums.HeroType type) : SceneBuilder
    {
        public override string Name => "Fight arena";

        public override IEnumerable<object?> Build(Scene scene)
        {
            var arena = new FightArena(scene);
            var warrior = Ready(arena, make(arena), type);
            Place(warrior, EnemyTemplates.Regular(Enums.SoldierType.Brawler, arena.Root, new Vector3(-3, 0, 7), arena.Material), Enums.SoldierType.Brawler);
            Place(warrior, EnemyTemplates.Regular(Enums.SoldierType.Demonic, arena.Root, new Vector3(5, 0, 6), arena.Material), Enums.SoldierType.Demonic);
            Place(warrior, EnemyTemplates.Regular(Enums.SoldierType.Striker, arena.Root, new Vector3(-10, 0, 15), arena.Material), Enums.SoldierType.Striker);
            var knight = EnemyTemplates.Boss(Enums.BossType.UndeadKnight, arena.Root, new Vector3(7, 0, 19), arena.Material);
            knight.SetInitialValues(warrior, true, 1, Tables.Shipped.Boss(Enums.BossType.UndeadKnight));
            knight.SetLevelText(1);
            knight.Rotation = Rotations.Yaw(200);
            yield break;
        }

        static void Place(Grimhollow.Heroes.Player hero, Enemy enemy, Enums.SoldierType kind)
        {
            enemy.SetInitialValues(hero, false, 1, Tables.Shipped.Soldier(kind));
            enemy.SetLevelText(1);
        }
    }

    // Into the fight by the keys a player presses: walk up, swing, and slam, taken as the shock rolls out.
    static void Fight(Game game)
    {
        var slam = game.Find("Arena/Warrior/Ulti FX")!;
        Engage(game);
        for (var i = 0; i < 120 && !slam.ActiveSelf; i++) game.Frame(ShotGame.FrameTime);
        for (var i = 0; i < 42; i++) game.Frame(ShotGame.FrameTime);
    }

    // The same by the hammer warrior, taken as its hammers fly out.
    static void HammerFight(Game game)
    {
        var socket = game.Find("Arena/Warrior2/Hammers/Hammer Socket 7")!;
        Engage(game);
        for (var i = 0; i < 120 && socket.Children.Count > 0; i++) game.Frame(ShotGame.FrameTime);
        for (var i = 0; i < 14; i++) game.Frame(ShotGame.FrameTime);
    }

    // A caster's fight: a few casts at the nearest, then the ultimate, taken a while after its effect shows.
    static void Cast(Game game, string shown, float after)
    {
        var ulti = game.Find(shown)!;
        Engage(game, walk: 0.3f, attack: 1.55f);
        for (var i = 0; i < 180 && !ulti.ActiveSelf; i++) game.Frame(ShotGame.FrameTime);
        for (var t = 0f; t < after - 1e-4f; t += ShotGame.FrameTime) game.Frame(ShotGame.FrameTime);
    }

    static void Engage(Game game, float walk = 0.5f, float attack = 0.9f)
    {
        Hold(game, Key.W, walk);
        Hold(game, Key.Space, attack);
        Hold(game, Key.E, ShotGame.FrameTime);
    }

    // An archer holds the attack key and is taken as its shots fly.
    static void Shoot(Game game, float seconds) => Hold(game, Key.Space, seconds);

    // An archer's ultimate, taken as it strikes.
    static void Storm(Game game, float seconds)
    {
        game.Input.KeyDown(Key.E);
        game.Frame(ShotGame.FrameTime);
        game.Input.KeyUp(Key.E);
        for (var t = 0f; t < seconds; t += ShotGame.FrameTime) game.Frame(ShotGame.FrameTime);
    }

    static void Hold(Game game, Key key, float seconds)
    {
        game.Input.KeyDown(key);
        for (var t = 0f; t < seconds; t += ShotGame.FrameTime) game.Frame(ShotGame.FrameTime);
        game.Input.KeyUp(key);
    }
}
