/*
 * Plays the warrior inside a whole run, sending key events and stepping frames, to check where its
 * sword trails appear and what a knock-down does to its ultimate and dash. Each test begins with
 * `Ready`, which stirs the run and lets half a second pass. `Until` then steps frame by frame up
 * to a condition or a time limit, and `SeenAfterFall` uses it to look for an act that starts over
 * after a fall. A key stays down until its `KeyUp`, so the tests decide how many frames a press
 * lasts.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Game.Tests.Dungeon;
using Grimhollow.Heroes.Warrior;

namespace Grimhollow.Game.Tests.Heroes;

/// <summary>The warrior as a run makes it, after its scene is live, through the keys.</summary>
public class WarriorInRunTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_third_trail_is_drawn_at_the_blade_of_the_warrior_also_when_the_combo_resumes_at_it(bool resumed)
    {
        var run = Ready();
        var trail = run.Game.Scene.Find("Sword FX 3")!;
        run.Game.Input.KeyDown(Key.Space);
        if (resumed)
        {
            // Released after swing 2, the attack ends at its check; pressed again at once, the clip resumes at swing 3.
            run.Seconds(0.7f);
            run.Game.Input.KeyUp(Key.Space);
            Assert.True(Until(run, () => !run.Hero.animator.GetBool("attack"), 1));
            Assert.Equal(2, ((Warrior)run.Hero).attackNumber);
            run.Frames(6);
            run.Game.Input.KeyDown(Key.Space);
        }
        // A parent other than the hero is taken as the sign that the trail has been drawn, so its
        // place is read in that very frame.
        Assert.True(Until(run, () => trail.Parent != run.Hero.Object, 3));
        run.Game.Input.KeyUp(Key.Space);
        // Turning the offset back by the hero's rotation gives the place in the hero's own axes,
        // so one expected point holds wherever the run has put and turned the hero.
        var local = Vector3.Transform(trail.Position - run.Hero.Position, Quaternion.Inverse(run.Hero.Rotation));
        Assert.InRange(Vector3.Distance(local, new Vector3(0.3f, 2.2f, 0.4f)), 0, 0.05f);
        // A rotation must be a quaternion of length 1; another length would distort the trail.
        Assert.InRange(trail.Rotation.Length(), 0.99f, 1.01f);
    }

    [Fact]
    public void Letting_go_after_the_first_swing_draws_no_second_trail()
    {
        var run = Ready();
        var second = run.Game.Scene.Find("Sword FX 2")!.Require<SwordTrail>();
        run.Game.Input.KeyDown(Key.Space);
        run.Frames(1);
        run.Game.Input.KeyUp(Key.Space);
        // False comes back only once the whole 1.2 s have passed without the second trail playing.
        Assert.False(Until(run, () => second.IsPlaying, 1.2f));
    }

    [Fact]
    public void Knocked_down_in_its_ultimate_the_warrior_gets_up_without_a_second_slam_and_can_be_hurt_once_its_shield_ends()
    {
        var run = Ready();
        run.Game.Input.KeyDown(Key.E);
        run.Frames(1);
        run.Game.Input.KeyUp(Key.E);
        run.Frames(5);
        run.Hero.FallDown();
        // The wait does two jobs: it watches for a second slam and lets the shield run out, so the
        // 10 damage below counts in full.
        Assert.False(SeenAfterFall(run, "Ulti", 3.5f));
        var hp = run.Hero.hp;
        run.Hero.GetDamage(10, false);
        Assert.Equal(hp - 10, run.Hero.hp);
    }

    [Fact]
    public void Knocked_down_in_a_dash_the_warrior_gets_up_where_it_fell_without_dashing_again()
    {
        var run = Ready();
        run.Game.Input.KeyDown(Key.LeftShift);
        run.Frames(1);
        run.Game.Input.KeyUp(Key.LeftShift);
        run.Frames(2);
        // Without a dash under way the fall would interrupt nothing, and the checks below would
        // pass for no reason.
        Assert.True(run.Hero.dashing);
        run.Hero.FallDown();
        run.Frames(2);
        // Taken two frames into the fall; the hero may drift at most one unit from here while it
        // gets up.
        var fell = run.Hero.Position;
        Assert.False(SeenAfterFall(run, "Dash", 2));
        Assert.False(run.Hero.dashing);
        Assert.InRange(Vector3.Distance(run.Hero.Position, fell), 0, 1);
    }

    static RunGame Ready()
    {
        var run = new RunGame();
        run.Stir();
        run.Seconds(0.5f);
        return run;
    }

    /// <summary>
    /// The condition is tested after each frame, so at least one frame passes even when it holds
    /// from the start.
    /// </summary>
    static bool Until(RunGame run, Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds; t += RunGame.FrameTime)
        {
            run.Frames(1);
            if (done()) return true;
        }
        return false;
    }

    // Whether the act plays again once the fall has begun, within the given time.
    static bool SeenAfterFall(RunGame run, string act, float seconds)
    {
        // Once set, the flag stays set, and it is updated before the act is compared. Dash, Fall,
        // Idle therefore gives false, and Dash, Fall, Dash gives true: the dash before the fall
        // does not count.
        var fallen = false;
        return Until(run, () => (fallen |= run.Hero.animator.CurrentAct == "Fall") && run.Hero.animator.CurrentAct == act, seconds);
    }
}
