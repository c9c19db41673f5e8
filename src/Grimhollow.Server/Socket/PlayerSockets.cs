using System.Text;
using Grimhollow.Protocol;

namespace Grimhollow.Server.Socket;

/// <summary>The open sockets of each player, and the one way a push reaches them.</summary>
sealed class PlayerSockets
{
    readonly Dictionary<Guid, List<PlayerSocket>> open = [];
    readonly Lock gate = new();

    /// <summary>Adds a socket; true when it is the player's only one, so the player has just come.</summary>
    public bool Add(PlayerSocket socket)
    {
        lock (gate)
        {
            if (!open.TryGetValue(socket.Player, out var sockets)) open[socket.Player] = sockets = [];
            sockets.Add(socket);
            return sockets.Count == 1;
        }
    }

    /// <summary>Removes a socket; true when it was the player's last one, so the player has gone.</summary>
    public bool Remove(PlayerSocket socket)
    {
        lock (gate)
        {
            if (!open.TryGetValue(socket.Player, out var sockets) || !sockets.Remove(socket)) return false;
            if (sockets.Count > 0) return false;
            open.Remove(socket.Player);
            return true;
        }
    }

    public bool IsOpen(Guid player)
    {
        lock (gate) return open.ContainsKey(player);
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
