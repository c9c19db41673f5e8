using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes.Warrior;
using Grimhollow.Protocol;
using Grimhollow.Rules;

namespace Grimhollow.Workbench;

/// <summary>
/// The Giant zombie, Death and the Lich fighting the warrior on the training floor, each taken in the middle of one of its
/// specials, from the game's own camera: the markers, balls, blades and bursts as a player sees them.
/// </summary>
static class BossFightShots
{
    public static IEnumerable<Shot> All =>
    [
        Taken("boss-zombie-spit-fight", Enums.BossType.GiantZombie, boss => ((GiantZombie)boss).lastUlti = -100, boss => ((GiantZombie)boss).ultiPlayed, 0.3f),
        Taken("boss-zombie-charge-fight", Enums.BossType.GiantZombie, Charge, boss => ((GiantZombie)boss).preparingUlti2, 0.6f),
        Taken("boss-zombie-smash-fight", Enums.BossType.GiantZombie, Smash, boss => boss.Object.Find("Ground Crack") is null, 0.1f),
        Taken("boss-death-blades-fight", Enums.BossType.Death, boss => ((Death)boss).lastUlti = -100, Out, 0.8f),
        Taken("boss-death-teleport-fight", Enums.BossType.Death, Teleport, boss => ((Death)boss).teleporting, 0.6f),
        Taken("boss-lich-graves-fight", Enums.BossType.Lich, boss => ((Lich)boss).lastUlti = -100, boss => boss.Object.Parent!.Find("Tombstone") is not null, 3.8f, LichAt),
        Taken("boss-lich-curse-fight", Enums.BossType.Lich, Curse, boss => boss.animator!.GetBool("Ulti2"), 1.2f, LichAt),
        Taken("boss-lich-burst-fight", Enums.BossType.Lich, Curse, boss => boss.Object.Find("Curse Burst") is null, 0.25f, LichAt),
        Taken("boss-lich-bolt-fight", Enums.BossType.Lich, Bolt, boss => boss.animator!.GetBool("Attack"), 0.9f, LichAt),
    ];

    // The bosses that close in stand ahead of the warrior. The Lich fights from afar, and that far ahead the view cuts
    // off its crown, so it stands off to the side, where the wide view holds it whole with its graves and circles.
    static readonly Vector3 Ahead = new(2, 0, 13), LichAt = new(8, 0, -3);

    static Shot Taken(string name, Enums.BossType type, Action<Enemy> start, Func<Enemy, bool> when, float after) =>
        Taken(name, type, start, when, after, Ahead);

    static Shot Taken(string name, Enums.BossType type, Action<Enemy> start, Func<Enemy, bool> when, float after, Vector3 at) =>
        new(name, () => new Floor(type, at)) { Setup = game => Play(game, start, when, after), WarmFrames = 1 };

    static void Charge(Enemy boss)
    {
        var zombie = (GiantZombie)boss;
        zombie.lastUlti = zombie.Game.Clock.Now + 100;
        zombie.lastUlti2 = -100;
    }

    static void Smash(Enemy boss)
    {
        var zombie = (GiantZombie)boss;
        zombie.lastUlti = zombie.lastUlti2 = zombie.Game.Clock.Now + 100;
        zombie.lastAttackTime = -100;
    }

    static void Teleport(Enemy boss)
    {
        var death = (Death)boss;
        death.lastUlti = death.Game.Clock.Now + 100;
        death.lastTeleport = -100;
    }

    static void Curse(Enemy boss)
    {
        var lich = (Lich)boss;
        lich.lastUlti = lich.Game.Clock.Now + 100;
        lich.lastUlti2 = -100;
    }

    static void Bolt(Enemy boss)
    {
        var lich = (Lich)boss;
        lich.lastUlti = lich.lastUlti2 = lich.Game.Clock.Now + 100;
        lich.lastAttackTime = -100;
    }

    static bool Out(Enemy boss) => !boss.animator!.GetBool("Ulti") && ((Death)boss).lastUlti > 0;

    static void Play(Game game, Action<Enemy> start, Func<Enemy, bool> when, float after)
    {
        var boss = game.Find("Arena/Boss")!.Require<Enemy>();
        boss.StopWaiting();
        game.Frame(ShotGame.FrameTime);
        start(boss);
        for (var i = 0; i < 600 && !when(boss); i++) game.Frame(ShotGame.FrameTime);
        for (var t = 0f; t < after; t += ShotGame.FrameTime) game.Frame(ShotGame.FrameTime);
    }

    /// <summary>The warrior on the floor, the boss a little way off facing it, the camera where the run keeps it.</summary>
    sealed class Floor(Enums.BossType type, Vector3 at) : SceneBuilder
    {
        public override string Name => "Boss fight";

        public override IEnumerable<object?> Build(Scene scene)
        {
            var arena = new FightArena(scene);
            var warrior = WarriorTemplate.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls);
            var hero = Tables.Shipped.Hero(Enums.HeroType.Knight);
            warrior.SetPlayer(null, arena.Root, 1, hero.Hp[5] * 20, hero.Attack[5], hero.Hp[5] * 20, hero.UltiDamage[5], hero.UltiCoolDown[5], hero.DefSkillCooldown[5]);
            warrior.SetLevelText(5);
            arena.Follow(warrior.Object);
            scene.Game.Navigation.Surface = new GroundPlan().Walk(Outline.Box(Vector3.Zero, 58, 58)).Build();
            var boss = EnemyTemplates.Boss(type, arena.Root, at, arena.Material);
            boss.Object.Name = "Boss";
            boss.SetInitialValues(warrior, true, 1, Tables.Shipped.Boss(type));
            boss.SetLevelText(1);
            boss.Rotation = Rotations.Look(-at);
            yield break;
        }
    }
}
