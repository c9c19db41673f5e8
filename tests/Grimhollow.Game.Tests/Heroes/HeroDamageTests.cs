/*
 * Checks what a hit does to the hero, from armour, shields and death to the floating numbers,
 * along with life steal, attack speed and stuns. Most tests call the warrior's own methods, such
 * as GetDamage, instead of waiting for an enemy to strike, so the amount and the moment are exact.
 * The second argument of GetDamage marks a trap hit. Damage numbers are read from the children of
 * the Pooled object, where they stay, hidden, after they fade.
 */
using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Heroes;

public class HeroDamageTests
{
    /// <summary>
    /// A quarter of armour turns 40 into 30, leaving 270 of 300. Armour of 1.5 would work out at a
    /// loss of -20, and a damage of -30 is negative from the start; both must come to 0 and not
    /// raise the hit points.
    /// </summary>
    [Theory]
    [InlineData(0f, 40, 40)]
    [InlineData(0.25f, 40, 30)]
    [InlineData(1f, 40, 0)]
    [InlineData(1.5f, 40, 0)]
    [InlineData(0f, -30, 0)]
    public void Armour_takes_its_share_of_a_hit_but_never_turns_it_into_healing(float armour, int damage, int loss)
    {
        var fight = new Fight(heroHp: 300);
        fight.Warrior.GiveArmor(armour);
        fight.Warrior.GetDamage(damage, false);
        Assert.Equal(300 - loss, fight.Warrior.hp);
    }

    [Fact]
    public void Life_steal_heals_up_to_the_ceiling_and_no_further()
    {
        var fight = new Fight(heroHp: 300, heroAttack: 100);
        var enemy = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 3));
        fight.Warrior.LifeStealBuff(0.5f);
        fight.Warrior.hp = 280;
        // Half of the attack of 100 would heal 50 and bring 280 to 330, so the expected 300 shows
        // the cut at the maximum.
        fight.Warrior.Attack1Finished();
        Assert.Equal(900, enemy.hp, 3);
        Assert.Equal(300, fight.Warrior.hp);
    }

    [Fact]
    public void A_hit_that_leaves_exactly_nothing_does_not_kill_and_the_next_does_once()
    {
        var fight = new Fight(heroHp: 100);
        // Exactly 0 hit points still counts as alive; death needs a value below zero. The later
        // hit of 50 must change nothing, which is why -1 remains.
        fight.Warrior.GetDamage(100, false);
        Assert.False(fight.Warrior.dead);
        fight.Warrior.GetDamage(1, false);
        Assert.True(fight.Warrior.dead);
        Assert.True(fight.Warrior.animator.GetBool("die"));
        fight.Warrior.GetDamage(50, false);
        Assert.Equal(-1, fight.Warrior.hp);
    }

    [Fact]
    public void A_trap_hit_with_trap_resistance_spares_the_shield_and_the_next_hit_spends_it()
    {
        var fight = new Fight(heroHp: 300);
        var warrior = fight.Warrior;
        warrior.SetTrapResistance();
        warrior.FirstAttackShield();
        // The shield is read only after both FirstAttackShield and CloseFollowArrow have run, and
        // the order of the two is kept the same in the test of the shown numbers.
        warrior.CloseFollowArrow();
        Assert.True(warrior.oneTimeShield);
        warrior.GetDamage(40, true);
        Assert.True(warrior.oneTimeShield);
        warrior.GetDamage(40, false);
        Assert.False(warrior.oneTimeShield);
        // Two hits of 40 have cost nothing, one through the resistance and one through the shield.
        // With the shield spent, the third brings 300 down to 260.
        Assert.Equal(300, warrior.hp);
        warrior.GetDamage(40, false);
        Assert.Equal(260, warrior.hp);
    }

    [Fact]
    public void A_hit_shows_its_number_over_the_hero_and_a_shielded_one_shows_miss()
    {
        var fight = new Fight();
        fight.Warrior.GetDamage(25, false);
        fight.Warrior.FirstAttackShield();
        fight.Warrior.CloseFollowArrow();
        fight.Warrior.GetDamage(25, false);
        var shown = new List<string>();
        foreach (var text in fight.Arena.Root.Find("Pooled")!.Children) shown.Add(text.Require<DamageText>().Shown);
        Assert.Equal(["25", "Miss"], shown);
        // Numbers go back to their pool once they have risen and faded.
        fight.Run(1.2f);
        Assert.All(fight.Arena.Root.Find("Pooled")!.Children, text => Assert.False(text.ActiveSelf));
    }

    [Fact]
    public void The_numbers_of_hits_in_one_instant_rise_apart()
    {
        var fight = new Fight();
        fight.Warrior.CloseFollowArrow();
        // No frame runs between the three hits, so the numbers all begin at the same instant and
        // place unless something spreads them.
        for (var i = 0; i < 3; i++) fight.Warrior.GetDamage(17, false);
        fight.Run(0.5f);
        var xs = fight.Arena.Root.Find("Pooled")!.Children.Where(text => text.ActiveSelf).Select(text => text.Position.X).Order().ToList();
        Assert.Equal(3, xs.Count);
        // Sorting by X and pairing each value with the next gives two neighbouring pairs from
        // three numbers; checking neighbours is enough to keep all of them apart.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(pair.Second - pair.First > 1, $"{pair.First} and {pair.Second} overlap"));
    }

    [Fact]
    public void The_attack_speed_buff_speeds_the_combo_clip_at_once()
    {
        var fight = new Fight();
        fight.Press(Key.Space);
        fight.Run(0.1f);
        var before = fight.Warrior.animator.NormalizedTime;
        fight.Run(0.1f);
        var normal = fight.Warrior.animator.NormalizedTime - before;
        fight.Warrior.IncreaseFireSpeed(0.5f);
        // One frame lets the new speed reach the animator before the second baseline is read, so
        // the whole 0.1 seconds measured runs at 1.5 times the normal rate.
        fight.Frames(1);
        before = fight.Warrior.animator.NormalizedTime;
        fight.Run(0.1f);
        Assert.Equal(normal * 1.5f, fight.Warrior.animator.NormalizedTime - before, 2);
    }

    [Fact]
    public void A_second_stun_half_way_through_the_first_keeps_the_hero_still_a_full_second_longer()
    {
        var fight = new Fight();
        fight.Warrior.Stun();
        fight.Run(0.5f);
        fight.Warrior.Stun();
        // This check comes 1.4 seconds after the first stun and 0.9 after the second. If the first
        // stun's end freed the hero, it would already be moving; the second holds it until 1.5, so
        // it is free at 1.55.
        fight.Run(0.9f);
        Assert.True(fight.Warrior.dontMove);
        fight.Run(0.15f);
        Assert.False(fight.Warrior.dontMove);
    }
}
