/*
 * Covers this wizard's ember on Space and its beam on E, with enemies that mostly stand in the
 * line of fire. `AshFight` builds the fight, and `Of` and `Beam` fetch the hero and its beam in
 * their own types. E only begins the cast, so the beam tests wait for the beam's object to become
 * active before they measure anything. Where the frame rate matters, the tests step the game
 * themselves with frames of 1/fps.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;
using Grimhollow.Heroes.Wizard2;

namespace Grimhollow.Game.Tests.Heroes;

public class Wizard2Tests
{
    static Fight AshFight(float heroHp = 500) =>
        new(heroHp: heroHp, hero: arena => Wizard2Template.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls));

    static Wizard2 Of(Fight fight) => (Wizard2)fight.Hero;

    /// <summary>
    /// The beam is found by name under the hero even while it is inactive, so it can be fetched
    /// before the cast has brought it out.
    /// </summary>
    static Wizard2Ulti Beam(Fight fight) => fight.Hero.Object.Find("Ulti Beam")!.Require<Wizard2Ulti>();

    [Theory]
    [InlineData(60), InlineData(30)]
    public void An_ember_follows_its_mark_and_strikes_it_once(int fps)
    {
        var fight = AshFight();
        var target = fight.Add(MeleeTemplates.Brawler, new Vector3(-3, 0, 9), wait: false);
        fight.Game.Input.KeyDown(Key.Space);
        // The press lasts one frame of the tested length, so the cast starts at that rate too.
        fight.Frames(1, 1f / fps);
        fight.Game.Input.KeyUp(Key.Space);
        var bolts = new List<ProjectileWizard2>();
        for (var t = 0f; t < 1.5f; t += 1f / fps) fight.Game.Frame(1f / fps);
        // Inactive objects are included so that a spent ember is still counted; a single one in
        // the list means the press made no second.
        fight.Arena.Root.GetAllInChildren(bolts, includeInactive: true);
        Assert.Single(bolts);
        Assert.False(bolts[0].move);
        // One strike takes 40; a second would leave 920.
        Assert.Equal(1000 - 40, target.hp, 3);
    }

    [Fact]
    public void The_beam_holds_the_first_enemy_it_touches_burns_it_every_half_second_and_lets_it_go_at_the_end()
    {
        var fight = AshFight();
        var held = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8), wait: false);
        // Both enemies stand on one line, so this one would burn as well if the beam went on past
        // the first.
        var behind = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 12), wait: false);
        var wizard = Of(fight);
        fight.Tap(Key.E);
        var beam = Beam(fight);
        Assert.True(fight.RunUntil(() => beam.Object.ActiveSelf, 1));
        fight.Frames(1);
        // The first touch ticks at once, then one more for each half second of contact.
        Assert.Equal(1000 - wizard.ultiDamage, held.hp, 3);
        Assert.True(held.wait);
        // With ticks at 0, 0.5 and 1 s the count is three; the extra 0.05 s makes sure the last is
        // in.
        fight.Run(1.05f);
        Assert.Equal(1000 - (3 * wizard.ultiDamage), held.hp, 3);
        Assert.Equal(1000, behind.hp, 3);
        Assert.True(fight.RunUntil(() => !wizard.animator.GetBool("ulti"), 6));
        Assert.False(beam.Object.ActiveSelf);
        Assert.False(held.wait);
    }

    [Theory]
    [InlineData(60), InlineData(30)]
    public void The_beam_burns_every_half_second_whatever_the_frame_rate(int fps)
    {
        var fight = AshFight();
        // The health is far more than the beam can burn away, so the enemy's death cannot cut the
        // series short.
        var held = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8), wait: false, hp: 1_000_000);
        fight.Tap(Key.E);
        var frame = 1f / fps;
        var burns = new List<float>();
        var hp = held.hp;
        for (var t = 0f; t < 6; t += frame)
        {
            fight.Game.Frame(frame);
            // A burn is known by a drop in health since the last frame, and gets the time of the
            // frame that showed it.
            if (held.hp < hp) burns.Add(fight.Now);
            hp = held.hp;
        }
        Assert.True(burns.Count >= 4, $"{burns.Count} burns");
        // Burns have one gap fewer than their number: five of them must span 4 × 0.5 = 2 s. The
        // tolerance is one frame for the whole series, so a small delay at each burn would add up
        // and fail.
        Assert.Equal((burns.Count - 1) * 0.5f, burns[^1] - burns[0], frame);
    }

    [Fact]
    public void While_channelling_the_stick_turns_the_wizard_without_moving_it_and_hits_knock_downs_and_dashes_do_nothing()
    {
        var fight = AshFight(heroHp: 500);
        var wizard = Of(fight);
        fight.Tap(Key.E);
        Assert.True(fight.RunUntil(() => Beam(fight).Object.ActiveSelf, 1));
        var from = wizard.Position;
        fight.Press(Key.D);
        fight.Run(0.5f);
        // Above 0.9 is within about 26 degrees of the stick's direction, while the next check
        // holds the wizard to its spot.
        Assert.True(Vector3.Dot(wizard.Object.Forward, Vector3.UnitX) > 0.9f);
        Assert.True(Vector3.Distance(from, wizard.Position) < 0.01f);
        fight.Release(Key.D);
        wizard.GetDamage(80, false);
        wizard.FallDown();
        fight.Tap(Key.LeftShift);
        // The full 500 shows that the hit of 80 was dropped altogether, not just reduced.
        Assert.Equal(500, wizard.hp);
        Assert.False(wizard.dashing);
        Assert.Equal("Ulti", wizard.animator.CurrentAct);
    }
}
