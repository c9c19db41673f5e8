/*
 * Pits melee enemies and a poison puddle against a hero in a simulated fight that each test steps
 * forward itself. An enemy test lays the ground, adds its enemy from a template and lets it loose
 * with StopWaiting; setting lastUltiTime far in the past then makes the special attack due.
 * RunUntil steps the fight until its condition holds and returns false once its time limit runs
 * out, so a wait wrapped in Assert.True also fails the test when nothing happens.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class MeleeEnemyTests
{
    [Fact]
    public void A_brawler_walks_up_marks_its_blow_and_the_blow_lands_at_its_clip_event()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        var brawler = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 12));
        var marker = brawler.Object.Find("Blow Marker")!;
        // A known damage makes the last health check exact: 1000 - 30 = 970 means one blow has
        // landed and no second.
        brawler.attack = 30;
        brawler.StopWaiting();
        Assert.True(fight.RunUntil(() => brawler.animator!.GetBool("Attack"), 5));
        Assert.True(marker.ActiveSelf);
        Assert.Equal(1000, fight.Warrior.hp);
        // The swing has begun but 0.4 s into it the hero is still whole: flag and marker come
        // first, the damage later in the clip.
        fight.Run(0.4f);
        Assert.True(marker.ActiveSelf);
        Assert.Equal(1000, fight.Warrior.hp);
        Assert.True(fight.RunUntil(() => fight.Warrior.hp < 1000, 3));
        Assert.Equal(970, fight.Warrior.hp);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void A_brawler_staggered_in_mid_swing_drops_its_blow_and_waits_a_full_pause_before_the_next()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        var brawler = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 3));
        var marker = brawler.Object.Find("Blow Marker")!;
        brawler.StopWaiting();
        Assert.True(fight.RunUntil(() => brawler.animator!.GetBool("Attack"), 5));
        // The marker is checked straight after this call with no frame run between, so the stagger
        // itself has to hide it.
        brawler.DamageReaction();
        Assert.False(marker.ActiveSelf);
        Assert.True(fight.RunUntil(() => !brawler.animator!.GetBool("TakeDamage"), 3));
        // Here the wait has to run out: no new swing may start within 0.6 s of the stagger's end.
        Assert.False(fight.RunUntil(() => brawler.animator!.GetBool("Attack"), 0.6f));
        Assert.Equal(1000, fight.Warrior.hp);
    }

    [Fact]
    public void A_hero_dashing_through_a_demonic_slam_takes_no_damage_but_is_knocked_down_out_of_its_dash()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        var demonic = fight.Add(MeleeTemplates.Demonic, new Vector3(0, 0, 6));
        demonic.ultiAttack = 50;
        fight.Frames(1);
        demonic.StopWaiting();
        demonic.lastUltiTime = -100;
        // The shards start to play as the slam comes down, which makes them the cue for the dash:
        // tapped then, it is under way when they reach the hero.
        var shards = fight.Game.Scene.Find("Demonic Ulti")!.Require<ParticleSystem>();
        Assert.True(fight.RunUntil(() => shards.IsPlaying, 4));
        fight.Tap(Key.LeftShift);
        // Fall is set while health stays at 1000, so the knock-down must not depend on damage
        // being dealt.
        Assert.True(fight.RunUntil(() => fight.Warrior.animator.GetBool("Fall"), 1));
        Assert.False(fight.Warrior.dashing);
        Assert.Equal(1000, fight.Warrior.hp);
    }

    [Fact]
    public void A_blow_swung_at_a_hero_who_has_dashed_away_misses()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        var brawler = fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 4));
        brawler.StopWaiting();
        Assert.True(fight.RunUntil(() => brawler.animator!.GetBool("Attack"), 5));
        // S is held while the dash is tapped to give it a direction, and let go afterwards so that
        // the hero does not walk on.
        fight.Press(Key.S);
        fight.Tap(Key.LeftShift);
        fight.Release(Key.S);
        fight.Run(1.5f);
        Assert.Equal(1000, fight.Warrior.hp);
    }

    [Fact]
    public void A_demonic_slam_is_marked_first_and_its_shards_striking_again_and_again_hurt_and_knock_down_once()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        var demonic = fight.Add(MeleeTemplates.Demonic, new Vector3(0, 0, 6));
        demonic.ultiAttack = 50;
        fight.Frames(1);
        demonic.StopWaiting();
        demonic.lastUltiTime = -100;
        var marker = demonic.Object.Find("Slam Marker")!;
        Assert.True(fight.RunUntil(() => marker.ActiveSelf, 4));
        Assert.Equal(1000, fight.Warrior.hp);
        Assert.True(fight.RunUntil(() => fight.Warrior.hp < 1000, 4));
        Assert.False(marker.ActiveSelf);
        // One more second leaves the shards time to strike again; a second hit counted would leave
        // 900, not 950.
        fight.Run(1);
        Assert.Equal(950, fight.Warrior.hp);
        Assert.True(fight.Warrior.animator.GetBool("Fall"));
    }

    [Fact]
    public void A_mundok_leaping_at_a_hero_beyond_the_walkable_ground_lands_on_it()
    {
        var fight = new Fight(heroHp: 1000);
        // Ground 20 across, centred on the origin, ends at z = 10, so the hero at z = 16 stands 6
        // beyond it and the leap cannot end on the hero.
        fight.Ground(20);
        fight.Warrior.Position = new Vector3(0, 0, 16);
        var mundok = fight.Add(MeleeTemplates.Mundok, new Vector3(0, 0, 0));
        fight.Frames(1);
        mundok.StopWaiting();
        mundok.lastUltiTime = -100;
        Assert.True(fight.RunUntil(() => mundok.Leaping, 3));
        var marker = fight.Arena.Root.Find("Leap Marker")!;
        Assert.True(marker.ActiveSelf);
        // Succeeds only if there is walkable surface within 0.05 of the marker, so the landing
        // spot has to be brought onto the ground before the leap is shown.
        Assert.True(fight.Game.Navigation.Surface.TryNearest(marker.Position, 0.05f, out _));
        Assert.True(fight.RunUntil(() => !mundok.Leaping, 3));
        Assert.False(marker.ActiveSelf);
        Assert.True(fight.Game.Navigation.Surface.TryNearest(mundok.Position, 0.05f, out _));
        Assert.InRange(mundok.Position.Z, 6, 10);
        // Hidden, the marker still holds its position, so the landing can be measured against it:
        // at most 2 short of it and not beyond.
        Assert.InRange(marker.Position.Z - mundok.Position.Z, 0, 2);
    }

    [Fact]
    public void A_mundok_killed_in_mid_leap_drops_where_it_is_and_bursts_into_a_puddle()
    {
        var fight = new Fight(heroHp: 1000);
        fight.Ground();
        fight.Warrior.Position = new Vector3(0, 0, 14);
        var mundok = fight.Add(MeleeTemplates.Mundok, new Vector3(0, 0, 0), hp: 10);
        fight.Frames(1);
        mundok.StopWaiting();
        mundok.lastUltiTime = -100;
        Assert.True(fight.RunUntil(() => mundok.Leaping, 3));
        fight.Frames(5);
        mundok.GetDamage(20);
        // Taken before another frame runs and compared without tolerance below, so a body that
        // goes on along its leap fails the test.
        var at = mundok.Position;
        Assert.False(mundok.Leaping);
        fight.Run(0.5f);
        Assert.Equal(at, mundok.Position);
        Assert.True(fight.RunUntil(() => !mundok.Object.IsAlive, 3));
        // Searched for from the arena's root, because the mundok's own object is gone by now and
        // the puddle has to outlast it.
        var puddle = fight.Arena.Root.Find("Pooled/Poison Pool")!;
        Assert.True(puddle.ActiveSelf);
    }

    [Fact]
    public void A_puddle_bites_at_once_then_each_second_the_hero_stays_and_dries_up_after_five()
    {
        var fight = new Fight(heroHp: 1000);
        var puddle = fight.Arena.Pools.GetMundokPoisonArea();
        // Damage and place are set before the puddle is switched on, since it bites at once.
        puddle.SetPoisonDamage(20);
        puddle.Position = new Vector3(0, 0, 0);
        puddle.Object.ActiveSelf = true;
        fight.Press(Key.D);
        fight.Release(Key.D);
        fight.Run(0.1f);
        Assert.Equal(980, fight.Warrior.hp);
        fight.Run(1);
        Assert.Equal(960, fight.Warrior.hp);
        // This brings the total to 5.1 s, just past the puddle's five.
        fight.Run(4);
        Assert.False(puddle.Object.ActiveSelf);
    }
}
