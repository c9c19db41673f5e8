using Grimhollow.Connection;
using Grimhollow.Protocol;

namespace Grimhollow.Dungeon.Run;

/// <summary>What a run needs of the back-end: who plays, whether the first tutorial is done, and the socket.</summary>
public interface IRunLink
{
    Guid PlayerUid { get; }

    /// <summary>The server's first tutorial flag; until it is set, the first dungeon always counts as won.</summary>
    bool TutorialFinished { get; }

    void Send<T>(MessageEnvelope<T> message);

    /// <summary>Makes <paramref name="run"/> the one that the result push reaches; none lets go of the last.</summary>
    void AwaitResult(IDungeonReceiver? run);
}

/// <summary>The run's link through the game's one connection manager; with none, messages go nowhere.</summary>
public sealed class ConnectionRunLink : IRunLink
{
    public Guid PlayerUid => ConnectionManager.Instance?.PlayerId ?? Guid.Empty;

    public bool TutorialFinished => ConnectionManager.Instance?.TutorialFinished ?? true;

    public void Send<T>(MessageEnvelope<T> message) => ConnectionManager.Instance?.SendJson(message);

    public void AwaitResult(IDungeonReceiver? run)
    {
        if (ConnectionManager.Instance is { } connection) connection.DungeonManager = run;
    }
}
