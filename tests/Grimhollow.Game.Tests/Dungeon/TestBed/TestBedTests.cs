/*
 * Drives the test bed scene through its own panel and the keys, covering how waves are bought and
 * placed, the training dummy, pausing, leaving and changing heroes. BedGame supplies the controls:
 * Pick sets the enemy kind, SetBudget the budget, and Choose starts a test with a hero, so kind
 * and budget must be set before it. Kill and Stir then move the fight on, and the results are read
 * from the manager's lists, the scene and the clock.
 */
using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Enemies;
using Grimhollow.Engine;

namespace Grimhollow.Game.Tests.Dungeon.TestBed;

/// <summary>The test bed's waves, budget, pause, dummy and way home, all worked through its own controls.</summary>
public class TestBedTests
{
    [Fact]
    public void Waves_hold_half_the_ten_spawn_points_less_those_standing_come_once_two_or_fewer_stand_and_take_free_points()
    {
        var bed = new BedGame();
        var run = bed.Bed;
        var points = run.spawnPoints.Select(point => point.Position).ToList();
        // Where each enemy was put; until the hero stirs they all wait there, the fallen ones too.
        var placed = new Dictionary<Enemy, int>();
        // Called after each wave and before the hero stirs, while enemies still stand exactly
        // where they were put. TryAdd keeps the first place seen for each enemy, and IndexOf gives
        // -1 for one that is not on a spawn point.
        void Note()
        {
            foreach (var enemy in run.spawnedEnemies) placed.TryAdd(enemy, points.IndexOf(enemy.Position));
        }

        bed.Pick("Brawler");
        // A budget of 1000 buys nine brawlers of 100; five of them fill the first wave.
        bed.Choose(0);
        Note();
        Assert.Equal((5, 4), (run.spawnedEnemies.Count, run.readyEnemies.Count));
        bed.Kill(2);
        // Three standing is not fewer than 10 × 0.3.
        Assert.Equal((3, 4), (run.spawnedEnemies.Count, run.readyEnemies.Count));
        // A new test on top of three standing: its first wave may bring only 5 − 3.
        bed.Choose(0);
        Note();
        // The second test adds nine to the four still queued, and two of those 13 come out, which
        // leaves 11.
        Assert.Equal((5, 11), (run.spawnedEnemies.Count, run.readyEnemies.Count));
        // Two are left standing, fewer than three, so 5 − 2 = 3 come out and the queue falls from
        // 11 to 8.
        bed.Kill(3);
        Note();
        Assert.Equal((5, 8), (run.spawnedEnemies.Count, run.readyEnemies.Count));
        // Every wave found the points where an enemy stood taken: ten enemies, ten points.
        Assert.DoesNotContain(-1, placed.Values);
        Assert.Equal(10, placed.Values.Distinct().Count());

        // The eight queued come out as five and then three, so the loop runs twice and the last
        // Kill puts down those three.
        bed.Stir();
        while (run.readyEnemies.Count > 0) bed.Kill(5);
        bed.Kill(5);
        Assert.False(run.roomStarted);
    }

    /// <summary>
    /// Buying goes on while more than 100 is left: 250 buys one, 150 buys a second, and the
    /// remaining 50 buys none. Exactly 100 is not enough, and without a kind even 1000 buys
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(null, 1000, 0)]
    [InlineData("Brawler", 100, 0)]
    [InlineData("Brawler", 250, 2)]
    public void A_test_buys_enemies_only_with_a_kind_picked_and_more_than_100_of_budget(string? kind, int budget, int bought)
    {
        var bed = new BedGame();
        if (kind is not null) bed.Pick(kind);
        bed.SetBudget(budget);
        // The knob is dragged to a computed position, so the reading may fall one short of the
        // budget; the expected purchases are the same either way.
        Assert.InRange(int.Parse(bed.Panel.SliderText.Text, System.Globalization.CultureInfo.InvariantCulture), budget - 1, budget);
        bed.Choose(3);
        Assert.Equal(bought, bed.Bed.spawnedEnemies.Count + bed.Bed.readyEnemies.Count);
        // This runs for an empty test too, where Kill(0) only lets two frames pass: a test that
        // bought nothing must also come to its end.
        bed.Stir();
        bed.Kill(bought);
        Assert.False(bed.Bed.roomStarted);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void Every_hero_can_try_its_blows_on_the_dummy_which_shows_their_numbers_and_stays_on_its_spot(int hero)
    {
        var bed = new BedGame();
        bed.Choose(hero);
        var dummy = bed.Game.Find("Dummy/Dummy Figure")!;
        var spot = dummy.Position;
        // A short walk brings the hero towards the dummy, then the attack key stays down for four
        // seconds of blows.
        bed.Game.Input.KeyDown(Key.W);
        bed.Seconds(0.35f);
        bed.Game.Input.KeyUp(Key.W);
        bed.Game.Input.KeyDown(Key.Space);
        // A number stays up over many frames; the set counts each text object once.
        var numbers = new HashSet<DamageText>();
        var farthest = 0f;
        for (var t = 0f; t < 4; t += BedGame.FrameTime)
        {
            bed.Frames(1);
            // The greatest distance over all frames is kept, so a dummy that is shoved far off and
            // swings back is still caught.
            farthest = MathF.Max(farthest, Vector3.Distance(dummy.Position, spot));
            foreach (var text in Shown(bed.Game))
                if (Vector3.Distance(text.Position.Flat(), spot.Flat()) < 1) numbers.Add(text);
        }
        bed.Game.Input.KeyUp(Key.Space);
        Assert.NotEmpty(numbers);
        Assert.True(farthest < 1.5f, $"shoved {farthest} away");
        // No kind was picked, so there are no enemies whose numbers could be mistaken for the
        // dummy's.
        Assert.Empty(bed.Bed.spawnedEnemies);
    }

    [Theory]
    [InlineData(0), InlineData(3)]
    public void A_swing_from_the_dummys_own_spot_strikes_it_without_throwing_it_nowhere(int hero)
    {
        var bed = new BedGame();
        bed.Choose(hero);
        // The cast fails for a hero of another class, so an index added to the cases must belong
        // to a Warrior.
        var warrior = (Grimhollow.Heroes.Warrior.Warrior)bed.Bed.currentPlayer!;
        var weight = bed.Game.Find("Dummy Weight")!;
        // An object where the warrior stands counts as inside every swing's cone, and its way from the warrior is none.
        warrior.Position = bed.Game.Find("Training Dummy")!.Position;
        // The end of the swing is called directly, as walking and attacking would move the warrior
        // off the spot. Normalising a way of zero length gives NaN, which would spread into the
        // weight's position; the frames after it give such a push time to show.
        warrior.Attack3Finished();
        bed.Frames(3);
        Assert.True(float.IsFinite(weight.Position.X) && float.IsFinite(weight.Position.Z), $"the weight stands at {weight.Position}");
    }

    [Fact]
    public void The_pause_button_pressed_twice_resumes_the_test_and_the_back_control_leaves_even_a_paused_one_for_a_village_asked_anew()
    {
        var bed = new BedGame();
        bed.Choose(1);
        bed.Press(bed.Panel.PauseButton);
        Assert.Equal(0, bed.Game.Clock.Scale);
        // The settings panel slides in while the test stands still; the button stays within reach beside it.
        bed.Seconds(0.6f);
        bed.Press(bed.Panel.PauseButton);
        Assert.Equal(1, bed.Game.Clock.Scale);
        // Paused a second time, so that leaving is tried with time stopped: the way out must also
        // set the scale back to 1.
        bed.Press(bed.Panel.PauseButton);
        bed.Seconds(0.6f);
        bed.Press(bed.Panel.BackButton);
        Assert.Equal((0, 1, 1f), (bed.Game.Scene.Index, bed.StartedOver, bed.Game.Clock.Scale));
    }

    [Fact]
    public void A_hero_that_fell_in_one_test_stands_again_for_the_next()
    {
        var bed = new BedGame();
        bed.Choose(5);
        var fallen = bed.Bed.currentPlayer!;
        fallen.GetDamage(1_000_000, false);
        bed.Seconds(1);
        Assert.True(fallen.dead);
        bed.Choose(5);
        var hero = bed.Bed.currentPlayer!;
        // Choosing again, even the same hero, destroys the fallen one's object and makes a new
        // hero with full hp. The walk below shows that the keys move the new one.
        Assert.False(fallen.Object.IsAlive);
        Assert.False(hero.dead);
        Assert.Equal(hero.maxHp, hero.hp);
        bed.Game.Input.KeyDown(Key.W);
        bed.Seconds(0.3f);
        Assert.True(hero.animator.GetBool("running"));
    }

    [Fact]
    public void A_hero_chosen_after_another_takes_none_of_the_presses_made_for_the_one_before()
    {
        var bed = new BedGame();
        bed.Choose(1);
        bed.Game.Input.KeyDown(Key.E);
        bed.Frames(2);
        // The key is let go before the next hero is chosen, so only a press carried over from the
        // first could set off the second one's ulti.
        bed.Game.Input.KeyUp(Key.E);
        bed.Frames(2);
        Assert.True(bed.Bed.currentPlayer!.animator.GetBool("ulti"));
        bed.Seconds(3);
        bed.Choose(2);
        bed.Frames(5);
        Assert.False(bed.Bed.currentPlayer!.animator.GetBool("ulti"));
    }

    /// <summary>
    /// The pool also holds texts that are not in use, so only active ones with something written on
    /// them count as shown.
    /// </summary>
    static IEnumerable<DamageText> Shown(Engine.Game game)
    {
        var all = new List<DamageText>();
        game.Find("Combat/Pooled")!.GetAllInChildren(all);
        return all.Where(text => text.Object.ActiveInHierarchy && text.Shown.Length > 0);
    }
}
