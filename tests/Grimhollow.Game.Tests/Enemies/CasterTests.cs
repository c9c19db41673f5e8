/*
 * Tests the two casters, Spectral and Countess, against a hero in a small arena: the bolt's way
 * from pool to hand to hero and back, the Spectral's damaging field, the Countess's marked burst,
 * the wait before a first special attack and the single retreat. Released and BoltInHand bring a
 * caster to a known moment by overwriting its timers and damage, after which the tests run the
 * fight until a state appears. Damage is read from a hero who starts at 1000 hp, so the attack
 * under test is given a value and others are kept at zero.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class CasterTests
{
    /// <summary>A caster <paramref name="distance"/> before the hero, released and ready to attack, its bolts harmless.</summary>
    static T Released<T>(Fight fight, Func<SceneObject, Vector3, Material, T> template, float distance = 12) where T : Caster
    {
        var caster = fight.Add(template, new Vector3(0, 0, distance));
        caster.attack = 0;
        // The caster gets one frame in the scene before it is released.
        fight.Frames(1);
        caster.StopWaiting();
        // A last attack dated far in the past makes the next one due at once, even though the
        // fight's clock has barely started.
        caster.lastAttackTime = -100;
        return caster;
    }

    static Fight Arena()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        return fight;
    }

    /// <summary>A Spectral whose bolts deal 25, at the moment it has taken one into its hand.</summary>
    static (Spectral Spectral, SpectralProjectile Bolt) BoltInHand(Fight fight)
    {
        var spectral = Released(fight, CasterTemplates.Spectral);
        // The damage is set before the bolt is taken up, undoing the zero that Released gave.
        spectral.attack = 25;
        Assert.True(fight.RunUntil(() => spectral.Held is not null, 3));
        return (spectral, spectral.Held!);
    }

    [Fact]
    public void A_spectral_carries_its_bolt_in_hand_until_the_throw_and_the_thrown_bolt_hurts_the_hero()
    {
        var fight = Arena();
        var (spectral, bolt) = BoltInHand(fight);
        // A short run with the bolt still in hand shows that holding it neither launches it nor
        // hurts the hero.
        fight.Run(0.2f);
        Assert.Same(bolt, spectral.Held);
        Assert.False(bolt.Flying);
        Assert.Equal(1000, fight.Warrior.hp);
        Assert.True(fight.RunUntil(() => bolt.Flying, 2));
        Assert.Null(spectral.Held);
        Assert.True(fight.RunUntil(() => fight.Warrior.hp < 1000, 2));
        // One hit of 25 from 1000, after which the bolt has to be switched off again.
        Assert.Equal(975, fight.Warrior.hp);
        Assert.False(bolt.Object.ActiveSelf);
    }

    // A throw cut short by a stagger, by death or by a hold gives its bolt back, and a release with no bolt in hand throws nothing.
    [Theory]
    [InlineData("staggered"), InlineData("killed"), InlineData("held")]
    public void A_spectral_whose_throw_is_cut_short_gives_its_bolt_back_to_the_pool(string cut)
    {
        var fight = Arena();
        var (spectral, bolt) = BoltInHand(fight);
        var killed = cut == "killed";
        if (killed) spectral.GetDamage(5000);
        else if (cut == "held") spectral.StopAction();
        else spectral.DamageReaction();

        Assert.Null(spectral.Held);
        Assert.False(bolt.Object.ActiveSelf);
        Assert.Same(fight.Arena.Root.Find("Pooled"), bolt.Object.Parent);
        // The release is called directly, as the cut-short clip might still do, now that no bolt
        // is in hand.
        spectral.AttackPlayer();
        fight.Run(1.5f);
        Assert.Equal(1000, fight.Warrior.hp);
        Assert.False(bolt.Object.ActiveSelf);
        // Once its body is gone, the bolt it held is still there to be used again.
        fight.Run(killed ? 5 : 0);
        Assert.True(bolt.Object.IsAlive);
        // Getting the very same bolt from the pool proves it was returned rather than lost with
        // the caster.
        Assert.Same(bolt, fight.Arena.Pools.GetSpectralProjectile());
    }

    [Fact]
    public void A_hero_who_stays_three_and_a_half_seconds_in_a_spectrals_first_field_is_bitten_four_times()
    {
        var fight = Arena();
        var spectral = Released(fight, CasterTemplates.Spectral);
        spectral.ultiAttack = 20;
        spectral.lastUltiTime = -100;
        var field = spectral.Object.Find("Spectral Ulti")!;
        Assert.True(fight.RunUntil(() => field.ActiveSelf, 3));
        // The first bite must come within a tenth of a second of the field's appearance, so the
        // 3.5 seconds are counted from that bite.
        Assert.True(fight.RunUntil(() => fight.Warrior.hp < 1000, 0.1f));
        fight.Run(3.5f);
        // Four bites of 20 take 80 from 1000; a missed or additional bite would give 940 or 900.
        Assert.Equal(920, fight.Warrior.hp);
        Assert.True(fight.RunUntil(() => !field.ActiveSelf, 3));
        Assert.Same(spectral.Object, field.Parent);
    }

    // A burst lands as far ahead as the hero stood and hurts the hero still in its marker once, however many drops fall.
    [Theory]
    [InlineData(false, 955), InlineData(true, 1000)]
    public void A_countess_burst_comes_down_on_a_marker_at_the_heros_distance(bool stepAway, float hp)
    {
        var fight = Arena();
        var countess = Released(fight, CasterTemplates.Countess, 8);
        countess.ultiAttack = 45;
        // Clearing the flag turns off the retreat, so the countess stays at the 8 units the speed
        // check relies on.
        countess.runAway = false;
        countess.lastUltiTime = -100;
        // Taking a burst and returning it straight away gives the test a reference to the pooled
        // object the countess will draw later.
        var burst = fight.Arena.Pools.GetCountessUlti();
        fight.Arena.Pools.ReturnCountessUlti(burst);
        var drops = burst.Object.Find("Drops")!.Require<ParticleSystem>();
        Assert.True(fight.RunUntil(() => drops.IsPlaying, 4));

        // The drops' speed scales with the distance to the hero: 8 units give 9.4.
        Assert.Equal(8 * 1.175f, drops.Speed.Min, 0.01f);
        var marker = fight.Game.Scene.Find("Marker")!;
        Assert.True(marker.ActiveSelf);
        Assert.InRange(Vector3.Distance(marker.Position.Flat(), fight.Warrior.Position.Flat()), 0, 0.3f);
        if (stepAway) fight.Press(Key.A);
        // The key stays down until the marker goes, so the hero keeps walking out of it for as
        // long as the burst is pending.
        Assert.True(fight.RunUntil(() => !marker.ActiveSelf, 2));
        if (stepAway) fight.Release(Key.A);
        // Later drops get half a second to fall, so a second hit of 45 would show as 910 instead
        // of 955.
        fight.Run(0.5f);
        Assert.Equal(hp, fight.Warrior.hp);
        Assert.True(fight.RunUntil(() => !burst.Object.ActiveSelf, 3));
    }

    // Counted from its release, each caster's first special attack waits out a whole cool-down.
    [Theory]
    [InlineData(false, 10), InlineData(true, 12)]
    public void A_casters_first_special_attack_comes_a_whole_cool_down_after_its_release(bool countess, float coolDown)
    {
        var fight = Arena();
        Enemy caster = countess
            ? fight.Add(CasterTemplates.Countess, new Vector3(0, 0, 12))
            : fight.Add(CasterTemplates.Spectral, new Vector3(0, 0, 12));
        caster.attack = 0;
        caster.ultiAttack = 0;
        // Three seconds pass before the release. A cool-down counted from the caster's arrival
        // would then end three seconds early, at 7 instead of 10 for the Spectral, and miss the
        // lower bound below.
        fight.Run(3);
        var released = fight.Now;
        caster.StopWaiting();
        Assert.True(fight.RunUntil(() => caster.animator!.GetBool("Ulti"), coolDown + 4));
        Assert.InRange(fight.Now - released, coolDown, coolDown + 4);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_caster_backs_away_from_a_close_hero_once_in_its_life(bool countess)
    {
        var fight = Arena();
        Caster caster = countess
            ? fight.Add(CasterTemplates.Countess, new Vector3(0, 0, 4))
            : fight.Add(CasterTemplates.Spectral, new Vector3(0, 0, 4));
        caster.attack = 0;
        fight.Frames(1);
        caster.StopWaiting();
        // Dating the last attack to now holds the next one back, so the retreat is what happens
        // first.
        caster.lastAttackTime = fight.Now;
        fight.Run(0.5f);
        Assert.False(caster.runAway);
        Assert.True(caster.Position.Z > 5, $"It stood at {caster.Position.Z:0.0}.");
        Assert.True(fight.RunUntil(() => caster.animator!.GetBool("Attack"), 4));
        // A whole attack is waited out before measuring, so the short distance below shows that
        // the still close hero causes no second retreat.
        Assert.True(fight.RunUntil(() => !caster.animator!.GetBool("Attack"), 3));
        var stood = caster.Position;
        fight.Run(0.5f);
        Assert.True(Vector3.Distance(stood, caster.Position) < 0.2f);
    }
}
