/*
 * Lets a very sturdy warrior fight whole groups to the end and checks that the enemies fall, that
 * they hurt him, and that the game logs no error. One test sets nine regular kinds and the knight
 * against him, the other the Lich with whatever it calls up. HackThrough plays the warrior through
 * the keyboard, asking for the current foes each round and heading for the one Nearest returns. It
 * stops when no foe is left or the time runs out, so the tests check the result themselves.
 */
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
            // The nine kinds stand in a row 5 units apart, from x = -20 to x = 20, with the knight
            // behind them.
            var enemy = EnemyTemplates.Regular(kinds[i], fight.Arena.Root, new Vector3((i - 4) * 5, 0, 14), fight.Arena.Material);
            enemy.SetInitialValues(fight.Warrior, false, 3, Tables.Shipped.Soldier(kinds[i]));
            enemies.Add(enemy);
        }
        var knight = EnemyTemplates.Boss(Enums.BossType.UndeadKnight, fight.Arena.Root, new Vector3(0, 0, 24), fight.Arena.Material);
        knight.SetInitialValues(fight.Warrior, true, 3, Tables.Shipped.Boss(Enums.BossType.UndeadKnight));
        // Both values are replaced together, so the knight starts at full health with an amount
        // that can be worn down in the time given.
        knight.hp = knight.maxHp = 6000;
        enemies.Add(knight);
        fight.Frames(1);
        // Only the knight is released by hand here; the regular enemies are set up with false and
        // need no such call.
        knight.StopWaiting();
        HackThrough(fight, () => enemies, 90);
        Assert.All(enemies, e => Assert.True(e.hp <= 0, $"{e.Object.Name} has {e.hp} left"));
        Assert.True(fight.Warrior.hp < 1_000_000, "nobody fought back");
        Assert.Equal(0, fight.Game.ErrorCount);
    }

    [Fact]
    public void A_warrior_hacking_at_the_lich_through_its_graves_and_skeletons_brings_it_down_without_a_fault()
    {
        var fight = new Fight(heroHp: 1_000_000, heroAttack: 120);
        fight.Ground(60);
        var lich = EnemyTemplates.Boss(Enums.BossType.Lich, fight.Arena.Root, new Vector3(0, 0, 16), fight.Arena.Material);
        lich.SetInitialValues(fight.Warrior, true, 12, Tables.Shipped.Boss(Enums.BossType.Lich));
        lich.hp = lich.maxHp = 5000;
        fight.Frames(1);
        lich.StopWaiting();
        // Everything met is remembered, because a grave or skeleton may be gone from the arena by
        // the end of the fight.
        var seen = new HashSet<Enemy>();
        // Whatever stands on the floor is fair game: the Lich, its graves and what they call up.
        HackThrough(fight, () =>
        {
            var all = new List<Enemy>();
            // The list is gathered afresh each round, so enemies called up since the last one
            // become targets too.
            fight.Arena.Root.GetAllInChildren(all);
            seen.UnionWith(all);
            return all;
        }, 120);
        Assert.True(lich.dead, $"The Lich has {lich.hp} left");
        Assert.Contains(seen, e => e is LichTombstone);
        Assert.Contains(seen, e => e is BasicSkeleton);
        Assert.True(fight.Warrior.hp < 1_000_000, "nobody fought back");
        Assert.Equal(0, fight.Game.ErrorCount);
    }

    /// <summary>Walks at whoever of <paramref name="foes"/> is nearest, swinging all the while, and slams when it can.</summary>
    static void HackThrough(Fight fight, Func<List<Enemy>> foes, float seconds)
    {
        fight.Press(Key.Space);
        // Each round steers once and then runs a quarter of a second; 90 seconds therefore allow
        // at most 360 rounds. Space stays down throughout.
        for (var t = 0f; t < seconds; t += 0.25f)
        {
            var enemies = foes();
            if (!enemies.Exists(e => e.hp > 0 && !e.dead)) break;
            var target = Nearest(enemies, fight.Warrior.Position);
            if (target is null) break;
            var to = target.Position - fight.Warrior.Position;
            // All four direction keys are let go first, or the last round's direction would mix
            // with the new one.
            fight.Game.Input.KeyUp(Key.W);
            fight.Game.Input.KeyUp(Key.S);
            fight.Game.Input.KeyUp(Key.A);
            fight.Game.Input.KeyUp(Key.D);
            if (to.Length() > 4)
            {
                // Movement follows the longer axis only: an offset of x 6, z -9 presses S. Within
                // 4 units no key is pressed, and he stands and swings.
                fight.Game.Input.KeyDown(MathF.Abs(to.X) > MathF.Abs(to.Z) ? (to.X > 0 ? Key.D : Key.A) : (to.Z > 0 ? Key.W : Key.S));
            }
            if (fight.Arena.Controls.ultiButton.Interactable) fight.Tap(Key.E);
            fight.Run(0.25f);
        }
    }

    /// <summary>
    /// Returns the closest living enemy, or null when there is none. Because the comparison is
    /// strict, the earlier one in the list wins a tie.
    /// </summary>
    static Enemy? Nearest(List<Enemy> enemies, Vector3 from)
    {
        Enemy? best = null;
        foreach (var e in enemies)
            if (e.hp > 0 && !e.dead && (best is null || Vector3.Distance(e.Position, from) < Vector3.Distance(best.Position, from))) best = e;
        return best;
    }
}
