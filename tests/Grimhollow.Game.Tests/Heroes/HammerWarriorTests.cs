using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;
using Grimhollow.Heroes.Warrior2;

namespace Grimhollow.Game.Tests.Heroes;

public class HammerWarriorTests
{
    static Fight HammerFight(float heroAttack = 40) =>
        new(heroAttack: heroAttack, hero: arena => Warrior2Template.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls));

    [Theory]
    // Swing, where the enemy stands, the hit points it keeps of 1000, and whether it is thrown back.
    [InlineData(0, 0, 3, 960, false), InlineData(1, 0, 3, 955, false), InlineData(2, 0, 3, 950, true)]
    [InlineData(0, 3, 0, 1000, false), InlineData(1, 3, 0, 1000, false), InlineData(2, 3, 0, 950, true)]
    [InlineData(2, 0, 8, 1000, false)]
    public void Each_swing_reaches_six_units_in_its_own_cone_and_strikes_harder_than_the_last(int swing, float x, float z, float hpLeft, bool thrown)
    {
        var fight = HammerFight();
        var enemy = fight.Add(MeleeTemplates.Brawler, new Vector3(x, 0, z));
        fight.Frames(1);
        var hero = (Warrior2)fight.Warrior;
        // However far the hero could search, the hammer reaches no farther.
        hero.range = 10;
        hero.Rotation = Quaternion.Identity;
        if (swing == 0) hero.Attack1Finished();
        else if (swing == 1) hero.Attack2Finished();
        else hero.Attack3Finished();
        Assert.Equal(hpLeft, enemy.hp, 3);
        Assert.Equal(thrown, enemy.knockingBack);
        Assert.Equal((swing + 1) % 3, hero.attackNumber);
    }

    [Theory]
    // Where a wall stands ahead of the hero, if anywhere, and how far ahead the dust's centre rises.
    [InlineData(null, Warrior2.SmashAhead), InlineData(20f, Warrior2.SmashAhead), InlineData(5.5f, 2.9f), InlineData(1.5f, 0f)]
    public void The_third_swing_raises_its_dust_on_this_side_of_a_wall(float? wallAt, float ahead)
    {
        var fight = HammerFight();
        if (wallAt is { } z)
        {
            // A slab two units deep whose near face stands where the case says.
            var wall = fight.Arena.Root.AddChild("Wall", new Vector3(0, 2, z + 1));
            wall.Layer = CombatLayers.Stone;
            wall.Add(new BoxCollider { Size = new Vector3(10, 4, 2) });
        }
        fight.Run(0.1f);
        var hero = fight.Warrior;
        hero.Rotation = Quaternion.Identity;
        hero.Attack3Finished();
        var dust = hero.Object.Find("Smash FX")!;
        Assert.True(dust.ActiveSelf);
        Assert.Equal(ahead, dust.LocalPosition.Z, 2);
    }

    [Fact]
    public void A_life_stealing_swing_heals_from_the_attack_not_from_the_harder_blow()
    {
        var fight = HammerFight();
        fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 3));
        fight.Frames(1);
        var hero = fight.Warrior;
        hero.Rotation = Quaternion.Identity;
        hero.hp = 100;
        hero.lifeSteal = true;
        hero.lifeStealAmount = 0.5f;
        hero.Attack2Finished();
        Assert.Equal(120, hero.hp, 3);
    }

    [Fact]
    public void Letting_go_after_the_first_blow_and_pressing_again_resumes_the_combo_at_the_second()
    {
        var fight = HammerFight();
        fight.Press(Key.Space);
        Assert.True(fight.RunUntil(() => fight.Warrior.attackNumber == 1, 2));
        fight.Release(Key.Space);
        Assert.True(fight.RunUntil(() => !fight.Warrior.animator.GetBool("attack"), 1));
        fight.Tap(Key.Space);
        Assert.InRange(fight.Warrior.animator.NormalizedTime, Warrior2.ResumeAfterSwing1, Warrior2.ResumeAfterSwing2);
    }

    [Fact]
    public void The_ultimate_throws_hammers_that_stop_at_the_first_enemy_they_strike_and_come_home_hidden()
    {
        // An attack that the ultimate's own damage of 200 is no multiple of.
        var fight = HammerFight(heroAttack: 30);
        var near = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 7));
        var behind = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 12));
        fight.Frames(1);
        var hero = fight.Warrior;
        hero.hp = 100;
        hero.lifeSteal = true;
        hero.lifeStealAmount = 0.5f;
        fight.Tap(Key.E);
        Assert.Equal("Ulti", hero.animator.CurrentAct);
        var hammers = hero.Object.Find("Hammers")!;
        Assert.True(fight.RunUntil(() => near.hp < 1000, 2));
        // The hammers strike with the plain attack, and neither stagger the enemy back, heal the hero nor fill the ultimate.
        Assert.Equal(0, (1000 - near.hp) % 30, 3);
        Assert.False(near.knockingBack);
        Assert.Equal(100, hero.hp, 3);
        Assert.Equal(0, hero.ultiExtraFill, 3);
        fight.Run(3.2f);
        // Those that struck nothing flew on for their three seconds; every one is back, hidden, where it hung.
        Assert.Equal(1000, behind.hp, 3);
        Assert.Equal(Warrior2Template.HammerCount, hammers.Children.Count);
        foreach (var socket in hammers.Children)
        {
            var hammer = Assert.Single(socket.Children);
            Assert.False(hammer.ActiveSelf);
            Assert.Equal(Vector3.Zero, hammer.LocalPosition);
        }
    }

    [Fact]
    public void A_hammer_knocks_open_a_crate_in_passing_and_flies_on_to_the_enemy_behind_it()
    {
        var fight = HammerFight();
        PropBuilder.Crate(new DungeonKit(DungeonThemes.Crypt), fight.Arena.Root, new Vector3(0, 0, 5));
        var behind = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 10));
        fight.Frames(1);
        var crate = fight.Arena.Root.GetInChildren<GoldCrast>()!;
        fight.Warrior.Rotation = Quaternion.Identity;
        // The middle hammer alone, which flies straight ahead.
        var hammer = fight.Warrior.Object.Find($"Hammers/Hammer Socket {Warrior2Template.HammerCount / 2}")!.Children[0];
        hammer.ActiveSelf = true;
        hammer.Require<HammerUlti>().SetUlti(40);
        Assert.True(fight.RunUntil(() => behind.hp < 1000, 1.5f));
        Assert.True(crate.finished);
        Assert.Equal(960, behind.hp, 3);
        Assert.False(hammer.ActiveSelf);
    }
}
