/*
 * Tests the boss Death: its one revival, its teleport to the hero and its three spinning blades.
 * Reaper sets it on the floor and releases it, and Hold then decides which of its special attacks
 * may come, by dating the last use far back or ahead of the fight's clock. Hold has to be called
 * again once an attack has begun, or the same one would soon be due again. Blades and Out follow
 * the blades, which are children of Death and inactive while at home.
 */
using System.Numerics;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class DeathTests
{
    static Death Reaper(Fight fight, Vector3 at, float hp = 1000, float ground = 80)
    {
        fight.Ground(ground);
        var death = fight.Add(DeathTemplate.Create, at, hp: hp);
        fight.Frames(1);
        death.StopWaiting();
        return death;
    }

    /// <summary>Only what the test asks for is due: the other cool-downs wait.</summary>
    static void Hold(Fight fight, Death death, bool blades = false, bool teleport = false)
    {
        // A last use at -100 is long over; one dated 100 seconds ahead keeps the attack from
        // coming due during the test.
        death.lastUlti = blades ? -100 : fight.Now + 100;
        death.lastTeleport = teleport ? -100 : fight.Now + 100;
    }

    [Fact]
    public void The_first_killing_blow_revives_it_the_revival_shrugs_off_hits_and_the_next_killing_blow_kills()
    {
        var fight = new Fight();
        var death = Reaper(fight, new Vector3(0, 0, 30), hp: 200);
        Hold(fight, death);
        // A blow of 500 against 200 hp would kill, but it starts the revival with 100 hp, half of
        // what it began with.
        death.GetDamage(500);
        Assert.False(death.dead);
        Assert.Equal(100, death.hp);
        Assert.True(death.reviving);
        // The same blow during the revival must change nothing; only the one after it has ended
        // kills.
        death.GetDamage(500);
        Assert.Equal(100, death.hp);
        Assert.True(fight.RunUntil(() => !death.reviving, 4));
        Assert.False(fight.Arena.Root.Find("Death")!.Find("Heal")!.ActiveSelf);
        death.GetDamage(500);
        Assert.True(death.dead);
    }

    [Fact]
    public void A_blow_that_kills_only_by_being_critical_revives_it_as_well()
    {
        var fight = new Fight();
        var death = Reaper(fight, new Vector3(0, 0, 30), hp: 200);
        Hold(fight, death);
        fight.Warrior.criticalChance = 100;
        // 150 is less than the 200 hp left, but a certain critical hit makes it 225, so the
        // revival must be decided on the final damage.
        death.GetDamage(150);
        Assert.False(death.dead);
        Assert.True(death.reviving);
        Assert.Equal(100, death.hp);
    }

    [Theory]
    // In the open it stands 3 units on the world's −z side of the hero.
    [InlineData(0, -3)]
    // With the hero's back to the wall that spot is inside it: the nearest walkable point instead.
    [InlineData(-14, -14.5f)]
    public void A_teleport_lands_beside_the_hero_on_walkable_ground_and_stands_there(float heroZ, float arrivalZ)
    {
        var fight = new Fight(heroHp: 5000);
        var death = Reaper(fight, new Vector3(0, 0, 12), ground: 30);
        // The hero stands off the centre line at x = 2, so an arrival that ignored his x would be
        // caught. For z = -14 the usual spot would be -17, and -14.5 is expected instead.
        fight.Warrior.Position = new Vector3(2, 0, heroZ);
        fight.Frames(1);
        Hold(fight, death, teleport: true);
        Assert.True(fight.RunUntil(() => death.teleporting, 1));
        fight.Frames(2);
        // While away it is kept high above the floor, over 40 units up.
        Assert.True(death.Position.Y > 40);
        Assert.True(fight.RunUntil(() => !death.teleporting, 2));
        Assert.Equal(2, death.Position.X, 1);
        Assert.Equal(arrivalZ, death.Position.Z, 1);
        Assert.Equal(0, death.Position.Y, 2);
        // The arrival point must lie within 0.05 of the navigation surface, and the agent must be
        // stopped so that it does not walk off.
        Assert.True(fight.Game.Navigation.Surface.TryNearest(death.Position, 0.05f, out _));
        Assert.True(death.agent!.IsStopped);
    }

    [Fact]
    public void Struck_down_while_away_it_falls_where_it_would_have_come_back()
    {
        var fight = new Fight(heroHp: 5000);
        var death = Reaper(fight, new Vector3(0, 0, 12), hp: 50);
        // Without a revival left, the next killing blow is final.
        death.canRevive = false;
        Hold(fight, death, teleport: true);
        Assert.True(fight.RunUntil(() => death.teleporting, 1));
        fight.Frames(3);
        death.GetDamage(100);
        fight.Frames(1);
        Assert.True(death.dead);
        Assert.False(death.teleporting);
        // It was high overhead when struck, yet the body must be on the floor, 3 units on the −z
        // side of the hero, one frame later.
        Assert.Equal(0, death.Position.Y, 2);
        Assert.Equal(-3, death.Position.Z, 1);
    }

    static List<SpinningWeapon> Blades(Death death)
    {
        var blades = new List<SpinningWeapon>();
        // Blades at home are inactive, so they have to be included to get all three.
        death.Object.GetAllInChildren(blades, includeInactive: true);
        return blades;
    }

    static int Out(List<SpinningWeapon> blades) => blades.Count(blade => blade.Object.ActiveSelf);

    [Fact]
    public void A_blade_cuts_the_hero_once_and_goes_home_and_the_next_attack_sends_only_the_blades_that_are_back()
    {
        var fight = new Fight(heroHp: 5000);
        var death = Reaper(fight, new Vector3(0, 0, 0));
        death.ultiAttack = 70;
        // With its plain attack at zero, only a blade's 70 can lower the hero's hp.
        death.attack = 0;
        fight.Warrior.Position = new Vector3(0, 0, 16);
        fight.Frames(1);
        var blades = Blades(death);
        Hold(fight, death, blades: true);
        Assert.True(fight.RunUntil(() => Out(blades) == 3, 3));
        // Putting the blades off again stops a second volley from disturbing the count while the
        // first is still flying.
        Hold(fight, death);
        // The middle one meets the hero and is home again; the two that flew wide are still out.
        Assert.True(fight.RunUntil(() => Out(blades) == 2, 6));
        Assert.Equal(5000 - 70, fight.Warrior.hp);
        // Exactly one blade is inactive, and it must hang under Death again.
        var home = blades.Single(blade => !blade.Object.ActiveSelf);
        Assert.Equal(death.Object, home.Object.Parent);
        Hold(fight, death, blades: true);
        Assert.True(fight.RunUntil(() => Out(blades) == 3, 3));
        // The count is back to three because the returned blade flew again, detached from Death,
        // while the other two had not come home.
        Assert.True(home.Object.ActiveSelf);
        Assert.NotEqual(death.Object, home.Object.Parent);
    }

    [Fact]
    public void A_blade_that_meets_nothing_slides_at_most_seventy_five_units_and_is_home_after_fifteen_seconds()
    {
        var fight = new Fight(heroHp: 50000);
        var death = Reaper(fight, new Vector3(0, 0, 0), ground: 200);
        fight.Warrior.Position = new Vector3(0, 0, -40);
        fight.Frames(1);
        var blades = Blades(death);
        Hold(fight, death, blades: true);
        Assert.True(fight.RunUntil(() => Out(blades) == 3, 3));
        Hold(fight, death);
        // The starting points are noted as soon as all three are out, since the slide is measured
        // from there.
        var starts = blades.Select(blade => blade.Position).ToArray();
        // 14.8 seconds and then 0.4 more put the checks on either side of the fifteen-second
        // limit.
        fight.Run(14.8f);
        Assert.Equal(3, Out(blades));
        for (var i = 0; i < blades.Count; i++)
            Assert.InRange(Vector3.Distance(starts[i], blades[i].Position), 55, 75);
        fight.Run(0.4f);
        Assert.Equal(0, Out(blades));
        Assert.All(blades, blade => Assert.Equal(death.Object, blade.Object.Parent));
    }
}
