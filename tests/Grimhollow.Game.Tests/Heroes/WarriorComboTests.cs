/*
 * Drives the warrior's three-swing combo in a small fight, either with the attack key or by
 * calling the handlers that end each swing. `attackNumber` tells how far the combo has come: it
 * goes 0, 1, 2 and back to 0 after the third blow. Enemies start at 1000 health and lose the
 * hero's attack value with each blow, so the health left shows how many have landed.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Heroes;

public class WarriorComboTests
{
    [Fact]
    public void The_attack_key_starts_the_swing_in_the_frame_it_is_pressed()
    {
        var fight = new Fight();
        fight.Press(Key.Space);
        Assert.Equal("Attack", fight.Warrior.animator.CurrentAct);
    }

    [Fact]
    public void Holding_the_attack_key_runs_the_combo_and_the_third_blow_lands_only_at_its_clip_event()
    {
        var fight = new Fight(heroAttack: 40);
        var target = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 3.2f));
        fight.Press(Key.Space);
        Assert.True(fight.RunUntil(() => fight.Warrior.attackNumber == 2, 3));
        // Two blows of 40 are in by the time the number reads 2, which leaves 920.
        Assert.Equal(1000 - 80, target.hp, 3);
        // Up to the third swing's event the blow has not landed, however far the sword has come down.
        var animator = fight.Warrior.animator;
        // The remainder by 1 is the place within the clip, whatever whole rounds the time has
        // counted. The wait ends just short of the hit event, so the checks below see the moment
        // before the blow.
        Assert.True(fight.RunUntil(() => animator.NormalizedTime % 1 > WarriorClips.Swing3Hit - 0.03f, 3));
        Assert.Equal(1000 - 80, target.hp, 3);
        Assert.False(target.knockingBack);
        // The number falls back to 0 with the third blow: 1000 - 3 × 40 = 880, and this blow is
        // the one that knocks back.
        Assert.True(fight.RunUntil(() => fight.Warrior.attackNumber == 0, 1));
        Assert.Equal(1000 - 120, target.hp, 3);
        Assert.True(target.knockingBack);
    }

    [Fact]
    public void Letting_go_of_the_attack_key_ends_the_combo_at_the_next_check_and_a_quick_press_resumes_it()
    {
        var fight = new Fight();
        fight.Press(Key.Space);
        Assert.True(fight.RunUntil(() => fight.Warrior.attackNumber == 1, 2));
        fight.Release(Key.Space);
        // The release takes effect only when the animator's flag drops. The number must still be 1
        // then, or the next tap would have no second swing to resume.
        Assert.True(fight.RunUntil(() => !fight.Warrior.animator.GetBool("attack"), 1));
        Assert.Equal(1, fight.Warrior.attackNumber);
        fight.Tap(Key.Space);
        // Resumed within half a second: straight into the second swing.
        Assert.InRange(fight.Warrior.animator.NormalizedTime, Grimhollow.Heroes.Warrior.Warrior.ResumeAfterSwing1, Grimhollow.Heroes.Warrior.Warrior.ResumeAfterSwing2);
    }

    [Theory]
    [InlineData(0, false), InlineData(1, true), InlineData(2, false)]
    public void An_enemy_right_beside_the_warrior_is_cut_only_by_the_wide_second_swing(int swing, bool hit)
    {
        var fight = new Fight(heroAttack: 40);
        var beside = fight.Add(MeleeTemplates.Brawler, new Vector3(3, 0, 0));
        fight.Frames(1);
        var warrior = fight.Warrior;
        warrior.Rotation = Quaternion.Identity;
        // Calling the handler directly leaves out the clip, so the hit depends on the shape of
        // that swing alone. The rotation is set just before, to keep the brawler at the warrior's
        // side.
        if (swing == 0) warrior.Attack1Finished();
        else if (swing == 1) warrior.Attack2Finished();
        else warrior.Attack3Finished();
        Assert.Equal(hit ? 960 : 1000, beside.hp, 3);
        // Swing 0 leads to 1, swing 1 to 2, and swing 2 wraps round to 0.
        Assert.Equal((swing + 1) % 3, warrior.attackNumber);
    }

    [Fact]
    public void With_nothing_in_reach_an_attack_turns_to_the_nearest_enemy_within_twice_the_range_and_keeps_no_target()
    {
        var fight = new Fight();
        // One and a half times the range is too far to hit but still inside the doubled range for
        // turning.
        var far = fight.Add(MeleeTemplates.Brawler, new Vector3(fight.Warrior.range * 1.5f, 0, 0));
        fight.Press(Key.Space);
        Assert.Null(fight.Warrior.target);
        var facing = fight.Warrior.Object.Forward;
        // A dot product above 0.99 allows about 8 degrees off the line to the enemy.
        Assert.True(Vector3.Dot(facing, Vector3.Normalize(far.Position - fight.Warrior.Position)) > 0.99f);
    }
}
