using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Workbench.Hands;

/// <summary>
/// What every pair of hands does on whichever game runs the frames (<paramref name="frame"/> runs one): a touch down and
/// up a frame apart where the window would have moved the mouse first, and waits by frames or for a condition.
/// </summary>
sealed class Fingers(Game game, Action frame)
{
    public void Tap(Vector2 at)
    {
        game.Input.PointerMove(at);
        game.Input.PointerDown(at);
        frame();
        game.Input.PointerUp(at);
        frame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) frame();
    }

    /// <summary>Frames until <paramref name="done"/> holds; past <paramref name="patienceSeconds"/> of the wall clock, says what it waited for.</summary>
    public void RunUntil(Func<bool> done, Func<string> what, int patienceSeconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(patienceSeconds);
        while (!done())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Gave up waiting for {what()}.");
            frame();
        }
    }
}
