using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Heroes.Warrior;
using Grimhollow.Protocol;
using Grimhollow.Rules;

namespace Grimhollow.Workbench;

/// <summary>
/// The training floor with an unkillable warrior standing in the middle of a crowd of every enemy kind in turn,
/// all let loose on it at once: what the enemies' steps cost as their number grows.
/// </summary>
sealed class CrowdScene(int count) : SceneBuilder
{
    public override string Name => "Crowd";

    public override IEnumerable<object?> Build(Scene scene)
    {
        var arena = new FightArena(scene);
        var warrior = WarriorTemplate.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls);
        warrior.SetPlayer(null, arena.Root, 1, 1e9f, 40, 1e9f, 200, 8, 2);
        arena.Follow(warrior.Object);
        scene.Game.Navigation.Surface = new GroundPlan().Walk(Outline.Box(Vector3.Zero, 200, 200)).Build();
        var kinds = 0;
        while (EnemyTemplates.Has(Enums.SoldierType.Brawler + kinds)) kinds++;
        for (var i = 0; i < count; i++)
        {
            // Rings of twenty round the warrior, each a few steps further out.
            var angle = i % 20 * MathF.Tau / 20;
            var distance = 12 + (i / 20 * 4);
            var at = new Vector3(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance);
            var kind = Enums.SoldierType.Brawler + (i % kinds);
            var enemy = EnemyTemplates.Regular(kind, arena.Root, at, arena.Material);
            enemy.SetInitialValues(warrior, false, 1, Tables.Shipped.Soldier(kind));
        }
        yield break;
    }
}
