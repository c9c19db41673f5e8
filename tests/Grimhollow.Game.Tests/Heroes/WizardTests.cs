/*
 * Follows the wizard's bolts and meteors from the key press to where they land. A projectile's
 * `move` is true while it flies, so the tests wait for that flag, keep hold of the bolt that
 * carries it and then watch it turn false. `Bolts` gathers the projectiles under the arena's root,
 * resting ones included, and so has to be filtered by that flag. `Until` steps at a chosen frame
 * rate; the fight's own `RunUntil` serves where the rate does not matter.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;
using Grimhollow.Heroes.Wizard;

namespace Grimhollow.Game.Tests.Heroes;

public class WizardTests
{
    static Fight WizardFight(float heroAttack = 40) =>
        new(heroAttack: heroAttack, hero: arena => WizardTemplate.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls));

    static Wizard Of(Fight fight) => (Wizard)fight.Hero;

    /// <summary>
    /// Each call walks the tree again and returns a new list, so bolts made since the last call are
    /// found.
    /// </summary>
    static List<ProjectileWizard> Bolts(Fight fight)
    {
        var bolts = new List<ProjectileWizard>();
        fight.Arena.Root.GetAllInChildren(bolts, includeInactive: true);
        return bolts;
    }

    /// <summary>Frames of <paramref name="fps"/> until <paramref name="done"/> holds, for at most <paramref name="seconds"/>.</summary>
    static bool Until(Fight fight, int fps, Func<bool> done, float seconds)
    {
        // The condition is tested before each frame, so no time passes if it already holds, and
        // once more at the end for the last frame.
        for (var t = 0f; t < seconds && !done(); t += 1f / fps) fight.Game.Frame(1f / fps);
        return done();
    }

    /// <summary>
    /// The distances differ by fractions of a unit, so the bolt's last step begins at a different
    /// gap from the mark each time. At 20 frames a second the steps are the longest, and the
    /// landing must still be noticed.
    /// </summary>
    [Theory]
    [InlineData(60, 9), InlineData(30, 9), InlineData(30, 9.15f), InlineData(30, 9.3f), InlineData(30, 9.45f), InlineData(20, 9.2f)]
    public void A_bolt_bows_out_and_lands_on_its_mark_at_any_frame_rate(int fps, float ahead)
    {
        var fight = WizardFight(heroAttack: 40);
        var target = fight.Add(MeleeTemplates.Brawler, new Vector3(2, 0, ahead));
        fight.Game.Input.KeyDown(Key.Space);
        fight.Frames(1, 1f / fps);
        Assert.Equal(target.Object, Of(fight).target);
        Assert.True(Until(fight, fps, () => Bolts(fight).Exists(b => b.move), 1));
        fight.Game.Input.KeyUp(Key.Space);
        var bolt = Bolts(fight).Find(b => b.move)!;
        // The bolt flies for one frame before its direction is read.
        fight.Frames(1, 1f / fps);
        // Bowed out to a side at first: its way is turned from the straight line to the mark.
        var straight = Vector3.Normalize((target.Position + bolt.targetOffset - bolt.Position).Flat());
        var flying = Vector3.Normalize(bolt.swervedDirection.Flat());
        // These bounds mean a turn of about 6 to 23 degrees: a bolt flying straight fails the
        // upper one, and one that swings too wide the lower.
        Assert.InRange(Vector3.Dot(straight, flying), 0.92f, 0.995f);
        Assert.True(Until(fight, fps, () => !bolt.move, 2));
        Assert.Equal(1000 - 40, target.hp, 3);
        // The flight ends first and the object goes inactive later, so the two are waited for
        // separately.
        Assert.True(fight.RunUntil(() => !bolt.Object.ActiveSelf, 2));
    }

    [Fact]
    public void Casts_take_turns_bowing_to_either_side_and_start_again_from_the_staff_after_a_pause()
    {
        var fight = WizardFight();
        fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8));
        var wizard = Of(fight);
        fight.Press(Key.Space);
        Assert.Equal("Attack", wizard.animator.CurrentAct);
        var acts = new List<string>();
        var angles = new List<float>();
        // The condition also keeps the record: each frame it notes an act not seen before and the
        // angle of a bolt newly in flight. A bolt is known by its angle, so it is noted once
        // however many frames it flies, and the wait ends at the second.
        Assert.True(fight.RunUntil(() =>
        {
            if (wizard.animator.CurrentAct != "Idle" && !acts.Contains(wizard.animator.CurrentAct)) acts.Add(wizard.animator.CurrentAct);
            foreach (var b in Bolts(fight)) if (b.move && !angles.Contains(b.randomSideAngle)) angles.Add(b.randomSideAngle);
            return angles.Count == 2;
        }, 3));
        Assert.Equal(["Attack", "AttackMirror"], acts);
        // The sign gives the side: the first cast bows 10 to 20 degrees one way, the second as
        // much the other way.
        Assert.InRange(angles[0], -20, -10);
        Assert.InRange(angles[1], 10, 20);
        fight.Release(Key.Space);
        Assert.True(fight.RunUntil(() => wizard.animator.CurrentAct == "Idle", 2));
        fight.Run(0.6f);
        fight.Press(Key.Space);
        Assert.Equal("Attack", wizard.animator.CurrentAct);
    }

    [Fact]
    public void With_nothing_in_reach_a_bolt_flies_twelve_units_ahead_and_vanishes_without_harm()
    {
        var fight = WizardFight();
        // At 18 units the brawler is beyond reach, so the cast has no target, and it is beyond the
        // bolt's end point too.
        var far = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 18));
        var wizard = Of(fight);
        fight.Press(Key.Space);
        fight.Release(Key.Space);
        Assert.Null(wizard.target);
        Assert.True(fight.RunUntil(() => Bolts(fight).Exists(b => b.move), 1));
        var bolt = Bolts(fight).Find(b => b.move)!;
        Assert.True(bolt.attackEmpty);
        Assert.True(fight.RunUntil(() => !bolt.Object.ActiveSelf, 2));
        // The two must be equal, so the bolt stops on its end point and does not overshoot by part
        // of a step.
        Assert.Equal(bolt.emptyPos, bolt.Position);
        // The two units of play leave room for a bolt that starts in front of the hero's centre.
        Assert.InRange(bolt.emptyPos.Z, 12, 14);
        Assert.Equal(1000, far.hp, 3);
    }

    [Fact]
    public void A_bolt_whose_mark_is_gone_goes_back_to_the_pool_without_a_burst()
    {
        var fight = WizardFight();
        var target = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 10));
        fight.Press(Key.Space);
        fight.Release(Key.Space);
        Assert.True(fight.RunUntil(() => Bolts(fight).Exists(b => b.move), 1));
        var bolt = Bolts(fight).Find(b => b.move)!;
        // The mark goes while the bolt is in the air, so the bolt has to notice on its way, not at
        // launch.
        target.Object.Destroy();
        fight.Frames(2);
        Assert.False(bolt.Object.ActiveSelf);
        // The burst's own flag is read, since the inactive bolt above it would hide it in any
        // case.
        Assert.False(bolt.Object.Find("Hit Burst")!.ActiveSelf);
    }

    [Fact]
    public void The_meteors_fall_one_after_another_along_the_row_strike_around_where_they_land_and_come_back_to_rest()
    {
        var fight = WizardFight();
        var near = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 2));
        var aside = fight.Add(MeleeTemplates.Brawler, new Vector3(12, 0, 5));
        var wizard = Of(fight);
        fight.Tap(Key.E);
        Assert.Equal("Ulti", wizard.animator.CurrentAct);
        var meteors = new List<WizardUlti>();
        // Gathered before the first one falls: the meteors rest inactive under the wizard, and a
        // search from there would miss those that have left their parent.
        wizard.Object.GetAllInChildren(meteors, includeInactive: true);
        Assert.Equal(4, meteors.Count);
        Assert.True(fight.RunUntil(() => meteors[0].move, 2));
        Assert.False(meteors[1].move);
        // The second must set off within 0.3 s of the first, which was seen flying alone.
        Assert.True(fight.RunUntil(() => meteors[1].move, 0.3f));
        // Not moving is also true of a meteor that has yet to start. Only together with the
        // missing parent does it mean that the last one has landed.
        Assert.True(fight.RunUntil(() => !meteors[^1].move && meteors[^1].Object.Parent is null, 3));
        // The first two land within reach of the near one; the one aside is out of reach of all.
        Assert.Equal(1000 - (2 * wizard.ultiDamage), near.hp, 3);
        Assert.Equal(1000, aside.hp, 3);
        // Inactive and under the wizard again is the state they began in.
        Assert.True(fight.RunUntil(() => meteors.TrueForAll(m => !m.Object.ActiveSelf && m.Object.Parent == wizard.Object), 3));
    }
}
