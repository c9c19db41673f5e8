using System.Collections.Concurrent;

namespace Grimhollow.Engine;

/// <summary>
/// The game thread's synchronisation context: awaited network work continues here, at the point
/// of the frame reserved for it, and never on another thread.
/// </summary>
sealed class MainThreadQueue : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> queue = new();

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The game thread is never blocked on.");

    public override SynchronizationContext CreateCopy() => this;

    public void Pump(Game game)
    {
        // Only what was queued before this frame's pump; work it queues waits for the next frame.
        var count = queue.Count;
        while (count-- > 0 && queue.TryDequeue(out var item))
        {
            try
            {
                item.Work(item.State);
            }
            catch (Exception error) when (!game.Environment.RethrowErrors)
            {
                game.ReportError("network work", error);
            }
        }
    }
}
