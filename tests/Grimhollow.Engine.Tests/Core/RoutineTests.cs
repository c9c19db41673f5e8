/*
 * Checks when routines started on a component resume and when they stop. Each test builds a game
 * with one host object, starts an iterator that records into a list or counter, and steps the game
 * by seconds or frames before reading the record. After its first stretch an iterator moves on
 * only as the game is stepped, so the marks show when a wait ended.
 */
namespace Grimhollow.Engine.Tests.Core;

public class RoutineTests
{
    sealed class Host : Component;

    static IEnumerator<Wait> Count(List<float> marks, float every, int times)
    {
        for (var i = 0; i < times; i++)
        {
            yield return Wait.Seconds(every);
            marks.Add(Time.Now);
        }
    }

    [Fact]
    public void Waiting_on_game_time_holds_while_paused_and_frame_end_waits_do_not()
    {
        var test = new TestGame(scene => scene.Add("host").Add(new Host()));
        var host = test.Scene.Find("host")!.Get<Host>()!;
        var timed = new List<float>();
        var ends = 0;
        host.StartRoutine(Count(timed, 0.5f, 2));
        host.StartRoutine(FrameEnds());
        test.Game.Clock.Scale = 0;
        test.Run(2);
        Assert.Empty(timed);
        // With the scale at 0 the half-second wait must not end, yet frame ends keep coming, at
        // least 100 over the 2 seconds run.
        Assert.True(ends >= 100);
        test.Game.Clock.Scale = 1;
        test.Run(1.1f);
        Assert.Equal(2, timed.Count);
        // Paused time does not count, so the first mark falls at 0.5 of game time, at most about a
        // frame late, and not after 2.5.
        Assert.InRange(timed[0], 0.5f, 0.5f + TestGame.FrameTime + 1e-4f);

        IEnumerator<Wait> FrameEnds()
        {
            while (true)
            {
                yield return Wait.FrameEnd;
                ends++;
            }
        }
    }

    [Fact]
    public void Routines_end_with_their_object()
    {
        var test = new TestGame(scene => scene.Add("host").Add(new Host()));
        var obj = test.Scene.Find("host")!;
        var marks = new List<float>();
        var routine = obj.Get<Host>()!.StartRoutine(Count(marks, 0.1f, 100));
        test.Run(0.35f);
        obj.Destroy();
        test.Run(1);
        // Waits of 0.1 end near 0.1, 0.2 and 0.3 within the run of 0.35, but each may overshoot by
        // up to a frame, which can push the third one out.
        Assert.InRange(marks.Count, 2, 3);
        Assert.False(routine.Running);
        Assert.False(obj.IsAlive);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_a_next_frame_wait_resumes_in_a_later_frame()
    {
        var test = new TestGame(scene => scene.Add("host").Add(new Host()));
        var steps = new List<long>();
        test.Scene.Find("host")!.Get<Host>()!.StartRoutine(Steps());
        Assert.Single(steps);
        test.Frames(2);
        Assert.Equal(3, steps.Count);
        // One step at the start and one in each of two frames; distinct frame numbers show that no
        // wait ended in the frame it began.
        Assert.Equal(3, steps.Distinct().Count());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                steps.Add(Game.Instance.Clock.Frame);
                yield return Wait.NextFrame;
            }
        }
    }
}
