using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class GiantZombieTests
{
    static GiantZombie Zombie(Fight fight, Vector3 at, float hp = 1000, float ground = 80)
    {
        fight.Ground(ground);
        var zombie = fight.Add(ZombieTemplate.Create, at, hp: hp);
        fight.Frames(1);
        zombie.StopWaiting();
        return zombie;
    }

    /// <summary>Only the charge is due: the spit waits its whole cool-down.</summary>
    static void ChargeNow(Fight fight, GiantZombie zombie)
    {
        zombie.lastUlti = fight.Now + 100;
        zombie.lastUlti2 = -100;
    }

    [Theory]
    // On open ground it aims 3 past the hero along its own facing.
    [InlineData(0, -3)]
    // With the hero by the edge that point is off the ground: it aims at the hero.
    [InlineData(-13.5f, -13.5f)]
    public void The_charge_aims_past_the_hero_where_the_ground_goes_on(float heroZ, float aimZ)
    {
        var fight = new Fight(heroHp: 5000);
        var zombie = Zombie(fight, new Vector3(0, 0, heroZ + 16), ground: 30);
        fight.Warrior.Position = new Vector3(0, 0, heroZ);
        fight.Frames(1);
        ChargeNow(fight, zombie);
        Assert.True(fight.RunUntil(() => zombie.animator!.GetBool("Ulti2"), 3));
        Assert.Equal(0, zombie.agent!.Destination.X, 1);
        Assert.Equal(aimZ, zombie.agent.Destination.Z, 1);
    }

    [Fact]
    public void The_charge_is_marked_while_it_winds_up_hurts_once_and_ends_at_its_own_pace_three_short()
    {
        var fight = new Fight(heroHp: 5000);
        var zombie = Zombie(fight, new Vector3(0, 0, 18));
        zombie.ultiAttack2 = 60;
        ChargeNow(fight, zombie);
        var lane = fight.Arena.Root.Find("GiantZombie")!.Find("Dash Lane")!;
        Assert.True(fight.RunUntil(() => zombie.preparingUlti2, 1));
        fight.Frames(2);
        Assert.True(lane.ActiveSelf);
        Assert.True(fight.RunUntil(() => zombie.animator!.GetBool("Ulti2"), 2));
        Assert.False(lane.ActiveSelf);
        Assert.Equal(12, zombie.agent!.Speed, 3);
        Assert.True(fight.RunUntil(() => !zombie.Dashing, 4));
        Assert.Equal(5000 - 60, fight.Warrior.hp);
        Assert.Equal(3, zombie.agent.StoppingDistance);
        Assert.Equal(6, zombie.agent.Speed, 3);
        Assert.Equal(fight.Now, zombie.lastUlti2, 1);
    }

    [Fact]
    public void A_charge_that_something_stands_in_the_way_of_ends_where_it_can_get_no_nearer()
    {
        var fight = new Fight(heroHp: 5000);
        var zombie = Zombie(fight, new Vector3(0, 0, 18));
        // A huddle of waiting brawlers on the charge's end: the zombie's walker can only circle round them.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(0, 0, -3), new(-1.2f, 0, -3.6f), new(1.2f, 0, -3.6f), new(0, 0, -4.4f)])
            fight.Add(MeleeTemplates.Brawler, at);
        ChargeNow(fight, zombie);
        Assert.True(fight.RunUntil(() => zombie.animator!.GetBool("Ulti2"), 3));
        Assert.True(fight.RunUntil(() => !zombie.Dashing, 4));
        Assert.Equal(3, zombie.agent!.StoppingDistance);
        // Free of the charge, it decides again: it comes back for the hero.
        Assert.True(fight.RunUntil(() => zombie.animator!.GetBool("Walk") || zombie.animator.GetBool("Attack"), 4));
    }

    [Fact]
    public void Killed_in_its_charge_the_zombie_leaves_no_lane_marked_and_stops_there()
    {
        var fight = new Fight(heroHp: 5000);
        var zombie = Zombie(fight, new Vector3(0, 0, 18), hp: 50);
        ChargeNow(fight, zombie);
        var lane = zombie.Object.Find("Dash Lane")!;
        Assert.True(fight.RunUntil(() => lane.ActiveSelf, 1));
        zombie.GetDamage(100);
        fight.Frames(2);
        Assert.False(lane.ActiveSelf);
        Assert.False(zombie.Dashing);
        var at = zombie.Position;
        fight.Run(1.5f);
        Assert.Equal(at.Z, zombie.Position.Z, 2);
    }

    [Fact]
    public void The_spit_lands_where_the_hero_stood_as_it_left_the_mouth_and_leaves_a_puddle()
    {
        var fight = new Fight(heroHp: 5000);
        var zombie = Zombie(fight, new Vector3(0, 0, 20));
        zombie.ultiAttack = 30;
        zombie.lastUlti = -100;
        var spit = zombie.Object.GetInChildren<GiantSpit>(includeInactive: true)!;
        Assert.True(fight.RunUntil(() => zombie.ultiPlayed, 4));
        var spot = fight.Warrior.Position;
        var marker = fight.Arena.Root.Find("Spit Area")!;
        Assert.True(marker.ActiveSelf);
        Assert.Equal(spot.X, marker.Position.X, 2);
        Assert.Equal(spot.Z, marker.Position.Z, 2);
        Assert.True(fight.RunUntil(() => spit.secondReached, 3));
        // The puddle bites at once on the hero still standing there, and again a second later.
        fight.Frames(3);
        Assert.Equal(5000 - 30, fight.Warrior.hp);
        fight.Run(1.05f);
        Assert.Equal(5000 - 60, fight.Warrior.hp);
        Assert.True(fight.RunUntil(() => !zombie.animator!.GetBool("Ulti"), 3));
        Assert.False(marker.ActiveSelf);
        // The ball is back in the mouth, out of sight, for the next spit.
        Assert.False(spit.Object.ActiveSelf);
        Assert.Equal(zombie.Object.Find(EnemySockets.Muzzle), spit.Object.Parent);
    }

    [Theory]
    // Behind it, within its range of the zombie but far from where the fists land: spared.
    [InlineData(5, false)]
    // Ahead, beyond its range of the zombie but within it of the crack: struck.
    [InlineData(-8.5f, true)]
    public void The_smash_reaches_from_where_the_fists_land(float heroZ, bool struck)
    {
        var fight = new Fight(heroHp: 5000);
        var zombie = Zombie(fight, new Vector3(0, 0, 0));
        zombie.attack = 50;
        fight.Warrior.Position = new Vector3(0, 0, -4);
        fight.Frames(1);
        zombie.lastAttackTime = -100;
        Assert.True(fight.RunUntil(() => zombie.animator!.GetBool("Attack"), 2));
        fight.Warrior.Position = new Vector3(0, 0, heroZ);
        var crack = zombie.Object.Find("Ground Crack")!;
        Assert.True(fight.RunUntil(() => !zombie.animator!.GetBool("Attack"), 3));
        Assert.Equal(struck ? 5000 - 50 : 5000, fight.Warrior.hp);
        // The crack stays where it struck, off the zombie.
        Assert.Equal(fight.Arena.Root, crack.Parent);
        Assert.True(crack.ActiveSelf);
        Assert.InRange(crack.Position.Z, -4, -2);
    }
}
