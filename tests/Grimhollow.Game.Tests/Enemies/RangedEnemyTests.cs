/*
 * Covers ranged attacks from both ends. The striker and the fire sage are let loose to shoot by
 * themselves, while the other tests take a projectile from the arena's pool, or build a marker,
 * and drive it with no enemy present. A pooled projectile is placed and given its damage first and
 * switched on last; it switches itself off when it is done.
 */
using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class RangedEnemyTests
{
    [Fact]
    public void A_striker_shows_its_aim_before_the_stun_bolt_and_the_bolt_hurts_and_stuns()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        var striker = fight.Add(RangedTemplates.Striker, new Vector3(0, 0, 14));
        // 100 here, and 0 for the fire sage below, takes chance out of which attack is used.
        striker.ultiChance = 100;
        striker.attack = 25;
        fight.Frames(1);
        striker.StopWaiting();
        striker.lastAttackTime = -100;
        Assert.True(fight.RunUntil(() => striker.Aiming, 2));
        Assert.Equal(1000, fight.Warrior.hp);
        Assert.True(fight.RunUntil(() => fight.Warrior.hp < 1000, 4));
        Assert.False(striker.Aiming);
        Assert.Equal(975, fight.Warrior.hp);
        Assert.True(fight.Warrior.dontMove);
    }

    [Fact]
    public void A_bolt_that_meets_no_one_goes_back_to_its_pool_after_its_time()
    {
        var fight = new Fight();
        var bolt = fight.Arena.Pools.GetStrikerProjectile();
        bolt.Position = new Vector3(0, 2, 20);
        bolt.SetProjectile(10);
        bolt.Object.ActiveSelf = true;
        // The two runs bracket the bolt's life: still flying at 2.9 s, gone by 3.1 s.
        fight.Run(2.9f);
        Assert.True(bolt.Object.ActiveSelf);
        fight.Run(0.2f);
        Assert.False(bolt.Object.ActiveSelf);
        Assert.Same(bolt, fight.Arena.Pools.GetStrikerProjectile());
    }

    /// <summary>
    /// A hero who stays loses 60, three times the 20 handed to the strike.
    /// </summary>
    [Theory]
    [InlineData(false, 940), InlineData(true, 1000)]
    public void A_fire_strike_marks_the_heros_spot_and_hurts_only_a_hero_still_on_it(bool stepAway, float hp)
    {
        var fight = new Fight(heroHp: 1000);
        var strike = fight.Arena.Pools.GetFireMageProjectile();
        strike.Position = fight.Warrior.Position + new Vector3(0, 10, 0);
        // This call alone shows the marker; the strike is switched on only later, which leaves the
        // hero time to dash clear.
        strike.SetProjectile(fight.Warrior, 20);
        var marker = strike.Object.Find("Marker")!;
        Assert.True(marker.ActiveSelf);
        if (stepAway)
        {
            fight.Tap(Key.LeftShift);
            fight.Run(0.4f);
        }
        strike.Object.ActiveSelf = true;
        Assert.True(fight.RunUntil(() => !strike.Object.ActiveSelf, 3));
        Assert.False(marker.ActiveSelf);
        Assert.Equal(hp, fight.Warrior.hp);
    }

    [Fact]
    public void A_marker_hidden_with_the_hero_inside_starts_empty_when_shown_again()
    {
        var fight = new Fight();
        var area = CombatTemplates.Marker(fight.Arena.Root.AddChild("Mark"), 3);
        area.Object.ActiveSelf = true;
        fight.Frames(3);
        Assert.True(area.playerInside);
        area.Object.ActiveSelf = false;
        fight.Tap(Key.LeftShift);
        fight.Run(0.5f);
        area.Object.ActiveSelf = true;
        // Read before any frame has run, so the old true must already be cleared and not wait for
        // the next overlap check.
        Assert.False(area.playerInside);
        fight.Frames(3);
        Assert.False(area.playerInside);
    }

    [Fact]
    public void A_fire_sages_staff_bolts_burn_the_hero_they_reach()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        var sage = fight.Add(RangedTemplates.FireSage, new Vector3(0, 0, 12));
        sage.ultiChance = 0;
        sage.attack = 15;
        fight.Frames(1);
        sage.StopWaiting();
        sage.lastAttackTime = -100;
        Assert.True(fight.RunUntil(() => fight.Warrior.hp < 1000, 4));
        // More than one bolt may land before the check, so any multiple of 15 passes: 985 or 970,
        // but not 990.
        Assert.Equal(0, (1000 - fight.Warrior.hp) % 15);
    }
}
