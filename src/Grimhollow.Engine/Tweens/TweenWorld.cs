using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Runs tweens of values, positions, scales, colours and paths, after the timed routines. A tween
/// belongs to a scene object and ends with it; records are reused, so running tweens allocate nothing.
/// </summary>
public sealed class TweenWorld
{
    readonly Game game;
    readonly List<TweenRecord> running = [];
    readonly Stack<TweenRecord> spare = new();

    internal TweenWorld(Game game) => this.game = game;

    /// <summary>Tweens running or waiting out a delay.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < running.Count; i++) if (running[i].Alive) count++;
            return count;
        }
    }

    internal TweenRecord Start(SceneObject owner, TweenKind kind, Vector4 to, float seconds)
    {
        var record = spare.Count > 0 ? spare.Pop() : new TweenRecord();
        record.Alive = true;
        record.Owner = owner;
        record.Kind = kind;
        record.To = to;
        record.Duration = Math.Max(0, seconds);
        running.Add(record);
        return record;
    }

    internal static void End(TweenRecord record)
    {
        record.Alive = false;
        record.Generation++;
    }

    internal void Update()
    {
        // Tweens started by a callback wait for the next frame.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (!r.Alive) continue;
            if (!r.Owner.IsAlive) { End(r); continue; }
            Advance(r);
        }
        Compact();
    }

    void Advance(TweenRecord r)
    {
        var delta = r.Unscaled ? game.Clock.RealDelta : game.Clock.Delta;
        if (r.Delay > 0)
        {
            r.Delay -= delta;
            if (r.Delay > 0) return;
            delta = -r.Delay;
            r.Delay = 0;
        }
        try
        {
            if (!r.Started) r.Begin();
            r.Elapsed += delta;
            var finished = r.Elapsed >= r.Duration;
            r.Apply(finished ? 1 : r.Ease.Apply(r.Elapsed / r.Duration));
            if (!finished) return;
            var done = r.Done;
            End(r);
            done?.Invoke();
        }
        catch (Exception error) when (!game.RethrowErrors)
        {
            End(r);
            game.ReportError($"{r.Owner.Path} (tween)", error);
        }
    }

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.Alive) running[kept++] = r;
            else
            {
                r.Reset();
                spare.Push(r);
            }
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
