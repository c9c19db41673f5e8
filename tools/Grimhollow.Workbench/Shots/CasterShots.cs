using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules;

namespace Grimhollow.Workbench;

/// <summary>
/// The casters at work on the training floor, from the game's camera: the Countess's burst in the air over its
/// marker, a Spectral's field of cold under the hero, and a Spectral with a bolt in its hand.
/// </summary>
static class CasterShots
{
    public static IEnumerable<Shot> All => [new("enemy-casters-spells", () => new Spells()) { Setup = Cast, WarmFrames = 1 }];

    // The Countess and the first Spectral cast their specials at once; the second Spectral is let go later, so
    // that it is caught with its bolt still in hand.
    static void Cast(Game game)
    {
        // A first frame wakes them, and with it their attack pause, which is then waived.
        game.Frame(ShotGame.FrameTime);
        foreach (var name in (ReadOnlySpan<string>)["Arena/Countess", "Arena/Spectral"])
        {
            var caster = game.Find(name)!.Get<Caster>()!;
            caster.StopWaiting();
            caster.lastUltiTime = caster.lastAttackTime = -100;
        }
        var holder = game.Find("Arena/Holder")!.Get<Spectral>()!;
        // The burst is caught in the air over its marker and the field just risen, the bolt between take and throw.
        for (var i = 0; i < 110; i++)
        {
            if (i == 64)
            {
                holder.StopWaiting();
                holder.lastAttackTime = -100;
            }
            game.Frame(ShotGame.FrameTime);
        }
    }

    sealed class Spells : SceneBuilder
    {
        public override string Name => "Caster spells";

        public override IEnumerable<object?> Build(Scene scene)
        {
            var arena = new FightArena(scene);
            var warrior = FightShots.Warrior(arena);
            Place(warrior, CasterTemplates.Countess(arena.Root, new Vector3(-6, 0, 6), arena.Material), Enums.SoldierType.Countess);
            Place(warrior, CasterTemplates.Spectral(arena.Root, new Vector3(7, 0, 5), arena.Material), Enums.SoldierType.Spectral);
            var holder = CasterTemplates.Spectral(arena.Root, new Vector3(1, 0, 8), arena.Material);
            holder.Object.Name = "Holder";
            Place(warrior, holder, Enums.SoldierType.Spectral);
            yield break;
        }

        static void Place(Grimhollow.Heroes.Player hero, Enemy enemy, Enums.SoldierType kind)
        {
            enemy.SetInitialValues(hero, true, 1, Tables.Shipped.Soldier(kind));
            enemy.SetLevelText(1);
        }
    }
}
