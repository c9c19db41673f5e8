using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;
using Grimhollow.Protocol;
using Grimhollow.Rules;

namespace Grimhollow.Game.Tests.Enemies;

public class FightThroughTests
{
    [Fact]
    public void A_warrior_hacking_through_every_kind_and_the_knight_kills_them_all_without_a_fault()
    {
        var fight = new Fight(heroHp: 1_000_000, heroAttack: 300);
        fight.Ground(60);
        var enemies = new List<Enemy>();
        var kinds = new[] { Enums.SoldierType.Brawler, Enums.SoldierType.Striker, Enums.SoldierType.FireSage, Enums.SoldierType.Cadaver, Enums.SoldierType.Demonic, Enums.SoldierType.Bones, Enums.SoldierType.Mundok, Enums.SoldierType.Spectral, Enums.SoldierType.Countess };
        for (var i = 0; i < kinds.Length; i++)
        {
            var enemy = EnemyTemplates.Regular(kinds[i], fight.Arena.Root, new Vector3((i - 4) * 5, 0, 14), fight.Arena.Material);
            enemy.SetInitialValues(fight.Warrior, false, 3, Tables.Shipped.Soldier(kinds[i]));
            enemies.Add(enemy);
        }
        var knight = EnemyTemplates.Boss(Enums.BossType.UndeadKnight, fight.Arena.Root, new Vector3(0, 0, 24), fight.Arena.Material);
        knight.SetInitialValues(fight.Warrior, true, 3, Tables.Shipped.Boss(Enums.BossType.UndeadKnight));
        knight.hp = knight.maxHp = 6000;
        enemies.Add(knight);
        fight.Frames(1);
        knight.StopWaiting();
        fight.Press(Key.Space);
        // Walk at whoever is nearest, swinging all the while, and slam or dash when they are ready.
        for (var t = 0f; t < 90 && enemies.Exists(e => e.hp > 0); t += 0.25f)
        {
            var target = Nearest(enemies, fight.Warrior.Position);
            if (target is null) break;
            var to = target.Position - fight.Warrior.Position;
            fight.Game.Input.KeyUp(Key.W);
            fight.Game.Input.KeyUp(Key.S);
            fight.Game.Input.KeyUp(Key.A);
            fight.Game.Input.KeyUp(Key.D);
            if (to.Length() > 4)
            {
                fight.Game.Input.KeyDown(MathF.Abs(to.X) > MathF.Abs(to.Z) ? (to.X > 0 ? Key.D : Key.A) : (to.Z > 0 ? Key.W : Key.S));
            }
            if (fight.Arena.Controls.ultiButton.Interactable) fight.Tap(Key.E);
            fight.Run(0.25f);
        }
        Assert.All(enemies, e => Assert.True(e.hp <= 0, $"{e.Object.Name} has {e.hp} left"));
        Assert.True(fight.Warrior.hp < 1_000_000, "nobody fought back");
        Assert.Equal(0, fight.Game.ErrorCount);
    }

    static Enemy? Nearest(List<Enemy> enemies, Vector3 from)
    {
        Enemy? best = null;
        foreach (var e in enemies)
            if (e.hp > 0 && (best is null || Vector3.Distance(e.Position, from) < Vector3.Distance(best.Position, from))) best = e;
        return best;
    }
}
