using System.Text;
using Grimhollow.Protocol;

namespace Grimhollow.Server.Socket;

/// <summary>The open sockets of each player, and the one way a push reaches them.</summary>
sealed class PlayerSockets
{
    readonly Dictionary<Guid, List<PlayerSocket>> open = [];
    readonly Lock gate = new();

    public void Add(PlayerSocket socket)
    {
        lock (gate)
        {
            if (!open.TryGetValue(socket.Player, out var sockets)) open[socket.Player] = sockets = [];
            sockets.Add(socket);
        }
    }

    public void Remove(PlayerSocket socket)
    {
        lock (gate)
        {
            if (!open.TryGetValue(socket.Player, out var sockets)) return;
            sockets.Remove(socket);
            if (sockets.Count == 0) open.Remove(socket.Player);
        }
    }

    /// <summary>Sends a push, its "type" beside the record's keys, to every socket the player has open.</summary>
    public Task PushAsync<T>(Guid player, string type, T record, CancellationToken cancel) where T : class =>
        SendAsync(player, Encoding.UTF8.GetBytes(Push.Write(type, record)), cancel);

    async Task SendAsync(Guid player, ReadOnlyMemory<byte> text, CancellationToken cancel)
    {
        PlayerSocket[] sockets;
        lock (gate)
        {
            if (!open.TryGetValue(player, out var list)) return;
            sockets = [.. list];
        }
        foreach (var socket in sockets) await socket.SendAsync(text, cancel);
    }
}
