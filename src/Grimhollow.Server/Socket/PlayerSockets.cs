using System.Text;
using Grimhollow.Protocol;

namespace Grimhollow.Server.Socket;

/// <summary>The open sockets of each player, and the one way a push reaches them.</summary>
sealed class PlayerSockets
{
    readonly Dictionary<Guid, List<SocketSession>> open = [];
    readonly Lock gate = new();

    public void Add(SocketSession session)
    {
        lock (gate)
        {
            if (!open.TryGetValue(session.Player, out var sessions)) open[session.Player] = sessions = [];
            sessions.Add(session);
        }
    }

    public void Remove(SocketSession session)
    {
        lock (gate)
        {
            if (!open.TryGetValue(session.Player, out var sessions)) return;
            sessions.Remove(session);
            if (sessions.Count == 0) open.Remove(session.Player);
        }
    }

    /// <summary>Sends a push, its "type" beside the record's keys, to every socket the player has open.</summary>
    public Task PushAsync<T>(Guid player, string type, T record, CancellationToken cancel) where T : class =>
        SendAsync(player, Encoding.UTF8.GetBytes(Push.Write(type, record)), cancel);

    async Task SendAsync(Guid player, ReadOnlyMemory<byte> text, CancellationToken cancel)
    {
        SocketSession[] sessions;
        lock (gate)
        {
            if (!open.TryGetValue(player, out var list)) return;
            sessions = [.. list];
        }
        foreach (var session in sessions) await session.SendAsync(text, cancel);
    }
}
