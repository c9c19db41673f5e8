/*
 * Checks the props that a run's layout places: barrels, spike traps and gold crates. Each test
 * makes its own RunGame, finds a prop by its path, sets it off by hits or by moving an enemy onto
 * it, and then steps time to just before and just after the effect is due. The level matters,
 * because damage and coin counts depend on it.
 */
using System.Numerics;
using Grimhollow.Dungeon.Props;

namespace Grimhollow.Game.Tests.Dungeon.Props;

public class PropTests
{
    /// <summary>
    /// T can also be a base class: asking for Interactives lets one test serve both the barrel and
    /// the crate.
    /// </summary>
    static T Prop<T>(RunGame run, string path) where T : class => run.Layout.Object.Find(path)!.Require<T>();

    /// <summary>
    /// The expected numbers fit a steady rise per level from 20: 15 for barrels, so 20 + 9 × 15 =
    /// 155 at level 10, and 10 for traps, so 20 + 9 × 10 = 110. The level 2 tests below expect 35
    /// and 30 accordingly.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 20), InlineData(10, 155, 110)]
    public void Barrels_and_traps_hit_harder_with_the_dungeon_level(int level, int barrel, int trap)
    {
        var run = new RunGame(level);
        Assert.Equal(barrel, Prop<Barrel>(run, "Props/Barrels/Barrel").damage);
        Assert.Equal(trap, Prop<Trap>(run, "Props/Traps/Spike Trap").damage);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_barrel_hit_twice_blows_up_at_the_end_of_its_fuse_hurting_enemies_and_a_hero_without_trap_resistance(bool resistant)
    {
        var run = new RunGame(level: 2);
        var barrel = Prop<Barrel>(run, "Props/Barrels/Barrel");
        var enemy = run.Run.spawnedEnemies[0];
        // Enemy and hero stand two units from the barrel on opposite sides, so the same blast has
        // to reach both.
        enemy.Position = barrel.Position + new Vector3(2, 0, 0);
        run.Drop(barrel.Position + new Vector3(-2, 0, 0));
        run.Hero.trapResistance = resistant;
        var (enemyHp, heroHp) = (enemy.hp, run.Hero.hp);
        barrel.GetHit(run.Hero);
        run.Frames(2);
        Assert.False(barrel.finished);
        barrel.GetHit(run.Hero);
        var fuse = Grimhollow.Art.Models.PropClips.Fuse.Length;
        // Stops 0.2 s short of the fuse's end, when nobody may be hurt yet; the next step ends 0.2
        // s past it.
        run.Seconds(fuse - 0.2f);
        Assert.Equal(enemyHp, enemy.hp);
        run.Seconds(0.4f);
        Assert.False(barrel.Object.IsAlive);
        Assert.Equal(enemyHp - 35, enemy.hp);
        Assert.Equal(resistant ? heroHp : heroHp - 35, run.Hero.hp);
    }

    [Theory]
    [InlineData("Props/Barrels/Barrel"), InlineData("Props/Crates/Gold Crate")]
    public void No_path_crosses_a_standing_prop_and_once_broken_its_ground_is_walked_again(string path)
    {
        var run = new RunGame(level: 2);
        var prop = Prop<Interactives>(run, path);
        // Reads the navigation surface afresh on each call, since breaking a prop changes the
        // ground.
        bool Walkable() => run.Game.Navigation.Surface.TryNearest(prop.Position, 0.1f, out _);
        Assert.False(Walkable());
        prop.GetHit(run.Hero);
        prop.GetHit(run.Hero);
        // No frame has run since the second hit, so the ground must open at once and not when a
        // barrel's fuse ends.
        Assert.True(Walkable());
    }

    [Fact]
    public void A_trap_an_enemy_steps_on_hurts_whatever_stands_on_it_0_8_s_later()
    {
        var run = new RunGame(level: 2);
        var trap = Prop<Trap>(run, "Props/Traps/Spike Trap");
        var enemy = run.Run.spawnedEnemies[0];
        run.Drop(trap.Position + new Vector3(0.4f, 0, 0));
        var (enemyHp, heroHp) = (enemy.hp, run.Hero.hp);
        // The enemy spends a frame far above the trap, so that putting it down counts as stepping
        // on.
        enemy.Position = trap.Position + new Vector3(0, 40, 0);
        run.Frames(1);
        enemy.Position = trap.Position;
        run.Seconds(0.7f);
        Assert.Equal((enemyHp, heroHp), (enemy.hp, run.Hero.hp));
        run.Seconds(0.2f);
        Assert.Equal((enemyHp - 30, heroHp - 30), (enemy.hp, run.Hero.hp));
        Assert.False(trap.finished);
        // The trap is finished only some time after it strikes: not yet at 0.9 s, but by 1.2 s.
        run.Seconds(0.3f);
        Assert.True(trap.finished);
    }

    /// <summary>
    /// The count rises from 2 at level 1 to 6 at level 3, and is still 6 at level 5.
    /// </summary>
    [Theory]
    [InlineData(1, 2), InlineData(3, 6), InlineData(5, 6)]
    public void A_gold_crate_bursts_into_coins_that_fly_to_the_hero_3_s_later(int level, int coins)
    {
        var run = new RunGame(level);
        var crate = Prop<GoldCrast>(run, "Props/Crates/Gold Crate");
        crate.GetHit(run.Hero);
        crate.GetHit(run.Hero);
        // Copied so that the coins can still be checked after the crate is gone.
        var dropped = crate.coinList.ToArray();
        Assert.Equal(coins, dropped.Length);
        run.Seconds(3.1f);
        Assert.All(dropped, coin => Assert.Same(run.Hero.Object, coin.playerPos));
        Assert.False(crate.Object.IsAlive);
    }
}
