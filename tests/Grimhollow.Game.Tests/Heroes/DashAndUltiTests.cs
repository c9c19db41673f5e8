/*
 * Follows the warrior's dash and ultimate from the key press until the hero is back to normal,
 * including when a freeze cuts them short. The tests read the state a dash or ultimate leaves on
 * the hero: the dashing flag, the collision layer, the current clip, the dash charges and the hit
 * points on either side. Time moves only through the fight's Tap, Frames, Run and RunUntil, so the
 * order of those calls sets the moment each check is made.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Heroes;

public class DashAndUltiTests
{
    [Fact]
    public void A_dash_runs_through_enemies_cutting_each_for_a_third_of_the_attack_and_ends_with_its_clip()
    {
        // An attack of 60 makes a third come to 20, so each enemy cut once keeps 980; a second cut
        // on the same enemy would leave 960.
        var fight = new Fight(heroAttack: 60);
        var first = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 5));
        var second = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 9));
        fight.Tap(Key.LeftShift);
        Assert.True(fight.Warrior.dashing);
        Assert.Equal(CombatLayers.HeroDash, fight.Warrior.Object.Layer);
        Assert.True(fight.RunUntil(() => !fight.Warrior.dashing, 1));
        Assert.Equal(980, first.hp, 3);
        Assert.Equal(980, second.hp, 3);
        // The farther enemy stands at Z 9, so ending beyond 10 shows that the hero passed through
        // both rather than stopping against one.
        Assert.True(fight.Warrior.Position.Z > 10);
        Assert.Equal(CombatLayers.Hero, fight.Warrior.Object.Layer);
        Assert.False(fight.Arena.Controls.dashButton.Interactable);
    }

    [Fact]
    public void A_freeze_in_mid_dash_ends_it_as_its_clip_would_and_the_charge_still_comes_back()
    {
        var fight = new Fight();
        fight.Tap(Key.LeftShift);
        Assert.True(fight.Warrior.dashing);
        fight.Warrior.SetDontMove(true);
        fight.Frames(2);
        var warrior = fight.Warrior;
        Assert.False(warrior.dashing);
        // The layer must return to Hero even though the clip was cut off, or the hero would stay
        // on the layer that the dash uses.
        Assert.Equal(CombatLayers.Hero, warrior.Object.Layer);
        Assert.Equal("Idle", warrior.animator.CurrentAct);
        fight.Run(1);
        Assert.False(warrior.Object.Find("Dash Dust")!.Require<Effect>().IsPlaying);
        warrior.SetDontMove(false);
        // The hero is freed first, and then a whole cool-down passes with a tenth of a second to
        // spare, so the charge must be back whether or not it was recharging during the freeze.
        fight.Run(warrior.defenseCoolDown + 0.1f);
        Assert.True(fight.Arena.Controls.dashButton.Interactable);
        fight.Tap(Key.LeftShift);
        Assert.True(warrior.dashing);
    }

    [Fact]
    public void A_freeze_in_mid_ultimate_ends_it_so_the_hero_walks_again_when_freed()
    {
        var fight = new Fight();
        fight.Tap(Key.E);
        Assert.Equal("Ulti", fight.Warrior.animator.CurrentAct);
        fight.Run(0.2f);
        fight.Warrior.SetDontMove(true);
        fight.Frames(2);
        fight.Warrior.SetDontMove(false);
        // The starting point is taken after the freeze, so only walking done since then counts
        // toward the three units.
        var from = fight.Warrior.Position;
        fight.Press(Key.W);
        fight.Run(0.5f);
        Assert.True(fight.Warrior.Position.Z > from.Z + 3);
        Assert.Equal("Run", fight.Warrior.animator.CurrentAct);
    }

    [Fact]
    public void With_two_charges_two_dashes_follow_and_each_charge_returns_a_cool_down_apart()
    {
        var fight = new Fight();
        var warrior = fight.Warrior;
        warrior.SecondDash();
        fight.Tap(Key.LeftShift);
        fight.RunUntil(() => !warrior.dashing, 1);
        fight.Tap(Key.LeftShift);
        Assert.True(warrior.dashing);
        fight.RunUntil(() => !warrior.dashing, 1);
        Assert.Equal(0, warrior.dashCount);
        // The charges return one after the other: one cool-down brings the count to 1 and another
        // brings it to 2. Recharging side by side would already show 2 at the first check.
        fight.Run(warrior.defenseCoolDown);
        Assert.Equal(1, warrior.dashCount);
        fight.Run(warrior.defenseCoolDown);
        Assert.Equal(2, warrior.dashCount);
    }

    [Fact]
    public void The_slam_lands_after_its_delay_on_an_enemy_already_standing_there_and_goes_back_under_the_warrior()
    {
        var fight = new Fight();
        var enemy = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 5));
        fight.Tap(Key.E);
        // The slam is looked up before it shows, so the last assertion checks the parent of this
        // same object.
        var slam = fight.Warrior.Object.Find("Ulti FX")!;
        Assert.True(fight.RunUntil(() => slam.ActiveSelf, 1));
        // Half a second after the slam appears the enemy must be unhurt, and by 0.8 seconds it
        // must have lost 200, which brackets the delay between the two.
        fight.Run(0.5f);
        Assert.Equal(1000, enemy.hp, 3);
        fight.Run(0.3f);
        Assert.Equal(1000 - 200, enemy.hp, 3);
        Assert.True(fight.RunUntil(() => !slam.ActiveSelf, 3));
        Assert.Equal(fight.Warrior.Object, slam.Parent);
    }

    /// <summary>
    /// The rows sit on either side of three seconds, counted from the moment the ulti flag clears:
    /// at 2.9 the hit of 50 costs nothing, at 3.05 it leaves 450.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0), InlineData(3.05f, 50)]
    public void The_warrior_takes_no_damage_during_its_ultimate_and_for_three_seconds_after(float after, int loss)
    {
        var fight = new Fight(heroHp: 500);
        fight.Tap(Key.E);
        Assert.True(fight.RunUntil(() => !fight.Warrior.animator.GetBool("ulti"), 3));
        fight.Warrior.GetDamage(50, false);
        Assert.Equal(500, fight.Warrior.hp);
        fight.Run(after);
        fight.Warrior.GetDamage(50, false);
        Assert.Equal(500 - loss, fight.Warrior.hp);
    }
}
