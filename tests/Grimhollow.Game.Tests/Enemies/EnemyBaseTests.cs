/*
 * Covers behaviour shared by enemies: critical hits, misses, death and removal, poison, the pause
 * before walking and a boss's resistance to stagger and push. Mostly a brawler stands in for the
 * regular kinds and the knight for the bosses. The tests call the damage methods directly and let
 * the fight run only where time matters.
 */
using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class EnemyBaseTests
{
    [Theory]
    [InlineData(0, 40), InlineData(100, 60)]
    public void A_hit_is_critical_by_the_heros_chance(int chance, float loss)
    {
        var fight = new Fight();
        var enemy = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 10));
        fight.Warrior.CriticalChance(chance);
        enemy.GetDamage(40);
        // A critical hit deals half as much again, so 40 becomes 60 and the enemy keeps 940 of
        // 1000.
        Assert.Equal(1000 - loss, enemy.hp, 3);
    }

    [Fact]
    public void A_hit_below_one_shows_miss_yet_still_wears_the_enemy_down_and_one_equal_to_what_is_left_kills()
    {
        var fight = new Fight();
        var enemy = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 10), hp: 10.6f);
        enemy.GetDamage(0.6f);
        Assert.Equal("Miss", fight.Arena.Root.Find("Pooled/Damage Text")!.Require<DamageText>().Shown);
        // 10.6 less 0.6 leaves 10, so the next hit of exactly 10 tests the case where damage
        // equals the hp left.
        Assert.Equal(10, enemy.hp, 3);
        enemy.GetDamage(10);
        Assert.True(enemy.dead);
        // The collider goes off at once, while the body stays a while and is gone after 5.1
        // seconds.
        Assert.False(enemy.Object.Require<CapsuleCollider>().Enabled);
        fight.Run(5.1f);
        Assert.False(enemy.Object.IsAlive);
    }

    [Fact]
    public void Poison_deals_a_third_each_second_three_times_and_stops_once_the_enemy_is_dead()
    {
        var fight = new Fight();
        var enemy = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 10), hp: 25);
        // The poison runs as a routine of the warrior, not of the enemy. Each tick takes 30 / 3 =
        // 10, so 25 falls to 15 and then 5.
        fight.Warrior.StartRoutine(enemy.GetPoison(30));
        fight.Run(1.05f);
        Assert.Equal(15, enemy.hp, 3);
        fight.Run(1);
        Assert.Equal(5, enemy.hp, 3);
        enemy.GetDamage(5);
        // The third tick would fall in this second; hp staying at 0 instead of -10 shows it was
        // skipped.
        fight.Run(1);
        Assert.Equal(0, enemy.hp, 3);
    }

    [Fact]
    public void An_enemy_of_a_later_wave_stands_two_seconds_and_then_comes_for_the_hero()
    {
        var fight = new Fight();
        fight.Ground();
        var enemy = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 20), wait: false);
        // 1.9 seconds is just inside the two-second stand, so the enemy must still be where it was
        // placed.
        fight.Run(1.9f);
        Assert.Equal(20, enemy.Position.Z, 1);
        fight.Run(1.5f);
        Assert.True(enemy.Position.Z < 18);
    }

    [Fact]
    public void A_boss_is_neither_staggered_nor_pushed_back()
    {
        var fight = new Fight();
        var knight = fight.Add(KnightTemplate.Create, new Vector3(0, 0, 10));
        fight.Frames(1);
        var lastAttack = knight.lastAttackTime;
        // The clock moves on one frame after the time is noted, so a stagger that reset the last
        // attack to now would show as a difference.
        fight.Frames(1);
        knight.DamageReaction();
        knight.KnockBack(1);
        Assert.Equal(lastAttack, knight.lastAttackTime);
        Assert.False(knight.knockingBack);
    }
}
