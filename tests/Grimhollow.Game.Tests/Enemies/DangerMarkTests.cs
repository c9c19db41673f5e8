/*
 * Checks that the marks enemies put on the floor before an attack disappear when that attack can
 * no longer come: the enemy is stopped, the enemy is killed, or the hero dies. Marking builds the
 * enemy for a named case, adjusts its timers so that the wanted attack is chosen, and runs the
 * fight until the mark is active. Two tests start from there, while the last uses a whole run with
 * several enemies.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Enemies;

public class DangerMarkTests
{
    /// <summary>An enemy of <paramref name="kind"/> brought to the point where its attack is marked on the floor, and that mark.</summary>
    static (Enemy Enemy, SceneObject Mark) Marking(Fight fight, string kind)
    {
        fight.Ground(80);
        (Enemy Enemy, string Mark) made = kind switch
        {
            "brawler blow" => (fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 4)), "Blow Marker"),
            "demonic slam" => (fight.Add(MeleeTemplates.Demonic, new Vector3(0, 0, 6)), "Slam Marker"),
            "mundok leap" => (fight.Add(MeleeTemplates.Mundok, new Vector3(0, 0, 14)), "Leap Marker"),
            "striker aim" => (fight.Add(RangedTemplates.Striker, new Vector3(0, 0, 14)), "Target Visualizer"),
            "knight leap" => (fight.Add(KnightTemplate.Create, new Vector3(0, 0, 20)), "Jump Area"),
            "knight blow" => (fight.Add(KnightTemplate.Create, new Vector3(0, 0, 5)), "Half Circle"),
            "knight throw" => (fight.Add(KnightTemplate.Create, new Vector3(0, 0, 20)), "Throw Lane"),
            "lich curse" => (fight.Add(LichTemplate.Create, new Vector3(0, 0, 10)), "Curse Area"),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        // The mark exists as an inactive child from the start, so it can be looked up before any
        // attack. The knight has one for each of its three cases, and the name picks the right
        // one.
        var (enemy, marker) = (made.Enemy, made.Enemy.Object.Find(made.Mark)!);
        fight.Frames(1);
        enemy.StopWaiting();
        // The special attack is made due at once by dating the last one far back.
        enemy.lastUltiTime = -100;
        // A chance of 100 leaves nothing to luck in whether the striker uses its marked shot.
        if (enemy is Striker striker) striker.ultiChance = 100;
        // The knight keeps a separate time for each special attack. Only the one for the wanted
        // case is moved back; a plain "knight blow" touches neither.
        if (enemy is UndeadKnight knight && kind == "knight leap") knight.lastUlti = -100;
        if (enemy is UndeadKnight thrower && kind == "knight throw") thrower.lastUlti2 = -100;
        // The lich's curse is made due while its other special attack is put 1000 seconds off, so
        // that it cannot come first.
        if (enemy is Lich lich) (lich.lastUlti, lich.lastUlti2) = (fight.Now + 1000, -100);
        Assert.True(fight.RunUntil(() => marker.ActiveSelf, 4), $"the {kind} was never marked");
        return (enemy, marker);
    }

    [Theory]
    [InlineData("brawler blow"), InlineData("demonic slam"), InlineData("mundok leap"), InlineData("striker aim"), InlineData("knight leap"), InlineData("knight blow"), InlineData("knight throw"), InlineData("lich curse")]
    public void A_stopped_enemy_takes_its_mark_off_the_floor_and_marks_nothing_more(string kind)
    {
        // The hero has hp to spare, so the fight cannot end by his death while the mark is
        // awaited.
        var fight = new Fight(heroHp: 100_000);
        var (enemy, marker) = Marking(fight, kind);
        enemy.StopAction();
        Assert.False(marker.ActiveSelf);
        // The clip it was in plays out its fade: no event of it may bring a mark back.
        Assert.False(fight.RunUntil(() => marker.ActiveSelf, 3));
    }

    [Theory]
    [InlineData("brawler blow"), InlineData("demonic slam"), InlineData("mundok leap"), InlineData("striker aim"), InlineData("knight blow"), InlineData("knight throw"), InlineData("lich curse")]
    public void A_killed_enemy_leaves_no_mark_behind(string kind)
    {
        var fight = new Fight(heroHp: 100_000);
        var (enemy, marker) = Marking(fight, kind);
        // One point more than the enemy has left kills it whatever its kind.
        enemy.GetDamage(enemy.hp + 1);
        // The mark may have gone together with its enemy, so it is asked whether it is alive
        // before its active state is read.
        Assert.True(!marker.IsAlive || !marker.ActiveSelf);
    }

    [Fact]
    public void A_hero_killed_while_blows_are_marked_loses_the_run_with_no_mark_left_on_the_floor()
    {
        var run = new RunGame();
        run.Stir();
        var enemies = run.Run.spawnedEnemies;
        // One marked blow among the enemies is enough to go on; the others may be at any stage of
        // their attack.
        Assert.True(run.RunUntil(() => enemies.Exists(enemy => enemy.Object.Find("Blow Marker") is { ActiveSelf: true }), 20));
        run.Hero.GetDamage(1_000_000, false);
        run.Frames(2);
        Assert.False(run.Run.success);
        run.Seconds(3);
        // The three seconds let blows already under way play out. Find's result is used without a
        // null check, so each enemy in this room must have a Blow Marker.
        Assert.All(enemies, enemy => Assert.False(enemy.Object.Find("Blow Marker")!.ActiveSelf));
    }
}
