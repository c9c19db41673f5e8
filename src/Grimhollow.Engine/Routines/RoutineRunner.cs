/*
 * Starts step routines and carries them from one wait to the next. Start runs the first step at
 * once; after that the timed pass or the frame-end pass resumes a routine, at most one step per
 * pass, when its wait is due. Advance stores the new wait, its deadline and its frame on the
 * routine, and Due reads them in later passes. Stopping or finishing only clears Running; Sweep
 * then unlists the routine and disposes its steps.
 */
namespace Grimhollow.Engine;

/// <summary>Advances step routines at the two points of the frame where they may resume.</summary>
public sealed class RoutineRunner
{
    readonly Game game;
    readonly List<Routine> running = [];
    readonly List<Routine> batch = [];

    internal RoutineRunner(Game game) => this.game = game;

    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Live)
        {
            var error = new InvalidOperationException("A routine can start only on a component that is enabled on an active object, after its creation.");
            if (game.RethrowErrors) throw error;
            game.ReportError(owner.ToString(), error);
            routine.Running = false;
            return routine;
        }
        // Listed before its first step, so that a StopAll from inside that step reaches it and a
        // sweep disposes it even if it ends there.
        running.Add(routine);
        (owner.Routines ??= []).Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine routine) => routine.Running = false;

    internal void StopAll(Component owner)
    {
        if (owner.Routines is not { } own) return;
        for (var i = 0; i < own.Count; i++) own[i].Running = false;
    }

    /// <summary>Resumes routines waiting on time, a condition or the next frame.</summary>
    internal void RunTimed() => Run(frameEnd: false);

    /// <summary>Resumes routines waiting for the end of the frame.</summary>
    internal void RunFrameEnd() => Run(frameEnd: true);

    void Run(bool frameEnd)
    {
        // A step may start routines and so grow the running list; walking a copy leaves the
        // newcomers, which have already taken their first step, for a later pass.
        batch.AddRange(running);
        for (var i = 0; i < batch.Count; i++)
        {
            var r = batch[i];
            if (r.Running && Ready(r, frameEnd)) Advance(r);
        }
        batch.Clear();
        Sweep();
    }

    /// <summary>Lets the routines that have ended leave now: at a scene change, those of the scene just left would hold it.</summary>
    internal void DropEnded() => Sweep();

    // Ended routines leave the list; disposing them runs their finally blocks.
    void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            // Survivors slide down in order: of A, B, C with B ended, C moves to index 1 and the
            // last slot is cut off after the loop.
            if (r.Running) { running[kept++] = r; continue; }
            r.Owner.Routines!.Remove(r);
            try
            {
                r.Steps.Dispose();
            }
            catch (Exception error) when (!game.RethrowErrors)
            {
                game.ReportError(r.Owner.ToString(), error);
            }
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    bool Ready(Routine r, bool frameEnd)
    {
        try
        {
            return Due(r, frameEnd);
        }
        catch (Exception error) when (!game.RethrowErrors)
        {
            game.ReportError(r.Owner.ToString(), error);
            r.Running = false;
            return false;
        }
    }

    bool Due(Routine r, bool frameEnd)
    {
        var wait = r.Current;
        if (frameEnd) return wait.What == Wait.Kind.FrameEnd;
        var clock = game.Clock;
        // A wait begun in frame 12 is first looked at in frame 13, even one of zero seconds or one
        // whose condition already holds.
        if (r.Frame >= clock.Frame) return false;
        return wait.What switch
        {
            Wait.Kind.NextFrame => true,
            Wait.Kind.Seconds => clock.Now >= r.Deadline,
            Wait.Kind.RealSeconds => clock.RealNow >= r.Deadline,
            Wait.Kind.Until => wait.Condition!(),
            Wait.Kind.While => !wait.Condition!(),
            _ => false,
        };
    }

    void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception error) when (!game.RethrowErrors)
        {
            game.ReportError(r.Owner.ToString(), error);
            more = false;
        }
        // A routine stopped during its own step ends here, and the wait it yielded is ignored.
        if (!more || !r.Running) { r.Running = false; return; }
        var wait = r.Steps.Current;
        r.Current = wait;
        r.Frame = game.Clock.Frame;
        // Counted from the resuming step: a 0.5 second wait due at 10.5 but resumed at 10.6 puts
        // the next deadline at 11.1.
        r.Deadline = wait.What switch
        {
            Wait.Kind.Seconds => game.Clock.Now + wait.Amount,
            Wait.Kind.RealSeconds => game.Clock.RealNow + wait.Amount,
            _ => 0,
        };
    }
}
