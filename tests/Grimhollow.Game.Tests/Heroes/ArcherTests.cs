/*
 * Plays out short fights with the two bow heroes and checks their bolts, bounces and ultimates by
 * the hit points, speeds and scene objects left behind. A test builds its own fight through
 * Crossbow or Longbow, places brawlers, sends keys or calls the hero directly, then steps time
 * with Frames, Run or RunUntil before it asserts. Foes start at 1000 hit points unless a test
 * passes hp, so expected values are 1000 less a number of hits. The bouncing-card theory goes
 * through RunGame and its skill chooser instead.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon;
using Grimhollow.Game.Tests.Dungeon.Combat;
using Grimhollow.Heroes.Archer;
using Grimhollow.Heroes.Archer2;

namespace Grimhollow.Game.Tests.Heroes;

/// <summary>The two archers on the training floor, worked by the keys, against brawlers that wait where they are put.</summary>
public class ArcherTests
{
    /// <summary>
    /// Attack is passed into the fight, so changing it moves both the blows and the expected
    /// values. UltiDamage is only an expected figure and has to match what the ultimates deal.
    /// </summary>
    const float Attack = 40, UltiDamage = 200;

    /// <summary>
    /// The hero factory decides which type fight.Hero holds, so tests that cast it to Archer must
    /// start from here, and those that cast to Archer2 from Longbow.
    /// </summary>
    static Fight Crossbow() => new(heroAttack: Attack, hero: arena => ArcherTemplate.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls));

    static Fight Longbow() => new(heroAttack: Attack, hero: arena => Archer2Template.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls));

    [Fact]
    public void Holding_the_attack_key_the_first_archer_looses_a_left_and_a_right_bolt_then_a_volley_of_three_and_every_bolt_lands()
    {
        var fight = Crossbow();
        var target = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8));
        var archer = (Archer)fight.Hero;
        fight.Press(Key.Space);
        // The attack number steps 1, 2 and wraps to 0 once the volley is loosed. Holding the key
        // until the wrap gives 1 + 1 + 3 = 5 bolts, so the target keeps 1000 - 5 * 40 = 800.
        foreach (var next in (ReadOnlySpan<int>)[1, 2, 0]) Assert.True(fight.RunUntil(() => archer.attackNumber == next, 2));
        fight.Release(Key.Space);
        // The key is already up, so this wait lets the last bolts cross the eight units without a
        // new attack adding harm.
        fight.Run(0.6f);
        Assert.Equal(1000 - (5 * Attack), target.hp, 3);
        Assert.Equal(0.45f, archer.ultiExtraFill, 3);
    }

    [Fact]
    public void A_bolt_loosed_at_nothing_flies_twelve_units_ahead_and_goes_back_to_the_quiver_and_the_attack_ends_at_the_check_after_it()
    {
        var fight = Crossbow();
        var archer = (Archer)fight.Hero;
        fight.Tap(Key.Space);
        SceneObject? bolt = null;
        // The condition stores the bolt as it polls; the pattern fails both for a missing bolt and
        // for a hidden one, so the wait ends only when one is in flight.
        Assert.True(fight.RunUntil(() => (bolt = fight.Arena.Root.Find("Archer Bolt")) is { ActiveSelf: true }, 1));
        var from = bolt!.Position;
        var farthest = 0f;
        // Each poll records the greatest distance so far, which keeps the reading even if the bolt
        // is moved once hidden. The test for more than zero stops the wait from ending before the
        // bolt has flown at all.
        Assert.True(fight.RunUntil(() => (farthest = Math.Max(farthest, Vector3.Distance(from, bolt.Position))) > 0 && !bolt.ActiveSelf, 1.5f));
        Assert.InRange(farthest, 11.5f, 12.1f);
        Assert.True(fight.RunUntil(() => !archer.animator.GetBool("attack"), 1.5f));
        Assert.Equal(1, archer.attackNumber);
    }

    [Fact]
    public void A_bolt_that_strikes_stays_shown_where_it_struck_until_its_burst_has_played_out_and_then_goes_back_to_the_quiver()
    {
        var fight = Crossbow();
        var target = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8));
        fight.Tap(Key.Space);
        Assert.True(fight.RunUntil(() => target.hp < 1000, 2));
        var bolt = fight.Arena.Root.Find("Archer Bolt")!;
        var struck = bolt.Position;
        // A few frames after the hit, the model must still be showing and the bolt must not have
        // moved on, which tells a bolt that stopped from one still in flight.
        fight.Frames(3);
        Assert.True(bolt.Find("Bolt Model")!.ActiveInHierarchy);
        Assert.Equal(struck, bolt.Position);
        Assert.True(fight.RunUntil(() => !bolt.ActiveSelf, 1.5f));
    }

    [Fact]
    public void Of_a_volley_that_lands_together_only_the_killing_bolt_draws_life_from_the_foe()
    {
        var fight = Crossbow();
        // With hit points equal to one attack, the first bolt to land kills, and the rest of the
        // volley strikes a foe with nothing left.
        fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8), hp: Attack);
        var archer = (Archer)fight.Hero;
        archer.LifeStealBuff(1);
        // Lowering the hero's hit points leaves room to heal. At a share of 1 the killing bolt
        // gives 40, so 140 is expected; three healing bolts would give 220.
        archer.hp = 100;
        fight.Frames(1);
        archer.animator.SetBool("attack", true);
        archer.ShootDouble();
        fight.Run(1);
        Assert.Equal(100 + Attack, archer.hp, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bouncing_arrow_leaps_on_to_the_next_foe_for_half_the_harm(bool bounce)
    {
        var fight = Longbow();
        var first = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8));
        // The second foe stands about 6.3 units from the first and off the line of fire, so only a
        // leap can hurt it: 1000 - 20 = 980 with the bounce, 1000 without.
        var second = fight.Add(MeleeTemplates.Brawler, new Vector3(6, 0, 10));
        var archer = (Archer2)fight.Hero;
        if (bounce) archer.BounceBuff();
        fight.Press(Key.Space);
        Assert.True(fight.RunUntil(() => first.hp < 1000, 2));
        // Letting go at the first hit keeps a further arrow from adding to the count, and the run
        // after it gives the arrow time to leap.
        fight.Release(Key.Space);
        fight.Run(0.8f);
        Assert.Equal(1000 - Attack, first.hp, 3);
        Assert.Equal(bounce ? 1000 - (Attack / 2) : 1000, second.hp, 3);
    }

    /// <summary>
    /// The four rows pair hero numbers 1 and 4 with skill rows 7 and 17. Both numbers must build a
    /// BowHero, or the cast in the assertion throws.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(1, 17)]
    [InlineData(4, 17)]
    [InlineData(4, 7)]
    public void Either_archer_takes_the_bounce_from_either_bouncing_card(int hero, int row)
    {
        var run = new RunGame(hero: hero);
        run.Chooser.OpenSkills(run.Hero);
        run.Chooser.ChooseSkill(row);
        run.Frames(2);
        Assert.True(((BowHero)run.Hero).bounce);
    }

    [Fact]
    public void The_bolt_storm_strikes_all_within_fifteen_units_while_the_archer_walks_on_at_half_speed()
    {
        var fight = Crossbow();
        // This foe starts ten units away, inside the storm's fifteen. The other is twenty units
        // off along Z, and walking along X cannot bring it any closer than that.
        var near = fight.Add(MeleeTemplates.Brawler, new Vector3(-6, 0, 8));
        var far = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, -20));
        var archer = (Archer)fight.Hero;
        fight.Tap(Key.E);
        Assert.Equal(6, archer.moveSpeed);
        var start = archer.Position;
        fight.Press(Key.D);
        Assert.True(fight.RunUntil(() => near.hp < 1000, 2));
        Assert.True(Vector3.Distance(start, archer.Position) > 1);
        Assert.True(fight.RunUntil(() => !archer.animator.GetBool("ulti"), 2));
        fight.Release(Key.D);
        Assert.Equal(1000 - UltiDamage, near.hp, 3);
        Assert.Equal(1000, far.hp);
        Assert.Equal(12, archer.moveSpeed);
    }

    [Fact]
    public void Knocked_down_in_its_storm_the_first_archer_gets_up_at_full_speed_with_the_storm_put_away_and_no_second_strike()
    {
        var fight = Crossbow();
        var near = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8));
        var archer = (Archer)fight.Hero;
        fight.Tap(Key.E);
        fight.Frames(5);
        archer.FallDown();
        Assert.True(fight.RunUntil(() => !archer.dontMove, 3));
        // The extra time would let a strike still pending from the broken storm land, so an
        // untouched 1000 afterwards shows that none did.
        fight.Run(1.5f);
        Assert.Equal(12, archer.moveSpeed);
        Assert.False(fight.Arena.Root.Find("Archer/Ulti Particle")!.ActiveSelf);
        Assert.Equal(1000, near.hp);
    }

    [Fact]
    public void The_tornadoes_stand_the_archer_still_hit_what_is_before_it_again_and_again_and_come_home_hidden_two_seconds_after_the_storm()
    {
        var fight = Longbow();
        var before = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 7));
        var archer = (Archer2)fight.Hero;
        // The reference is taken while the storm hangs under the archer, because it changes parent
        // during the ultimate and this path would then no longer lead to it.
        var storm = fight.Arena.Root.Find("Archer2/Ulti Particle")!;
        fight.Tap(Key.E);
        var start = archer.Position;
        fight.Press(Key.D);
        Assert.True(fight.RunUntil(() => storm.Parent != archer.Object, 2));
        Assert.True(fight.RunUntil(() => !archer.animator.GetBool("ulti"), 2));
        Assert.InRange(Vector3.Distance(start, archer.Position), 0, 0.05f);
        fight.Release(Key.D);
        var ended = fight.Now;
        Assert.True(before.hp <= 1000 - (2 * UltiDamage));
        // Since 1000 is itself a multiple of 200, a remainder of zero means the foe lost only
        // whole strikes, however many landed.
        Assert.Equal(0, before.hp % UltiDamage, 3);
        Assert.True(fight.RunUntil(() => storm.Parent == archer.Object, 2.5f));
        Assert.InRange(fight.Now - ended, 1.95f, 2.1f);
        Assert.False(storm.ActiveSelf);
    }
}
