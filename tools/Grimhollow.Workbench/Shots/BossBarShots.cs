using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Protocol;
using Grimhollow.Rules;

namespace Grimhollow.Workbench;

/// <summary>
/// Two bosses at a time either side of the warrior, each caught in its tallest pose just after a blow, from the game's
/// own camera: their bars over the raised weapons, the trailing part still sliding, beside the warrior's own.
/// </summary>
static class BossBarShots
{
    public static IEnumerable<Shot> All =>
    [
        Taken("boss-bars-knight-zombie-fight", (Enums.BossType.UndeadKnight, "Attack", 0.14f), (Enums.BossType.GiantZombie, "Attack", 0f)),
        Taken("boss-bars-death-lich-fight", (Enums.BossType.Death, "Attack", 0.3f), (Enums.BossType.Lich, "Wake", 0.2f)),
    ];

    static Shot Taken(string name, params (Enums.BossType Type, string Act, float At)[] bosses) =>
        new(name, () => new Pair(bosses)) { Setup = game => Strike(game, bosses), WarmFrames = 8 };

    static void Strike(Game game, (Enums.BossType Type, string Act, float At)[] bosses)
    {
        for (var i = 0; i < bosses.Length; i++)
        {
            var boss = game.Find($"Arena/Boss {i}")!.Require<Enemy>();
            var (_, act, at) = bosses[i];
            // The blows are held on, or their cue would fade them back to standing; the Lich's waking plays to its end.
            if (act == "Attack") boss.animator!.SetBool("Attack", true);
            boss.animator!.Play(act, at);
            boss.GetDamage(boss.maxHp * (0.25f + (0.15f * i)));
        }
    }

    sealed class Pair((Enums.BossType Type, string Act, float At)[] bosses) : SceneBuilder
    {
        public override string Name => "Boss bars";

        public override IEnumerable<object?> Build(Scene scene)
        {
            var arena = new FightArena(scene);
            var warrior = FightShots.Warrior(arena);
            for (var i = 0; i < bosses.Length; i++)
            {
                var type = bosses[i].Type;
                var boss = EnemyTemplates.Boss(type, arena.Root, new Vector3(i == 0 ? -8.5f : 8.5f, 0, -1), arena.Material);
                boss.Object.Name = $"Boss {i}";
                boss.SetInitialValues(warrior, true, 12, Tables.Shipped.Boss(type));
                boss.SetLevelText(12);
                boss.Rotation = Rotations.Look(-Vector3.UnitZ);
            }
            yield break;
        }
    }
}
