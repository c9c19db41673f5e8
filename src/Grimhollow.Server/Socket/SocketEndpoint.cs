using System.Net.WebSockets;
using Grimhollow.Server.Accounts;
using Grimhollow.Server.Hosting;
using Microsoft.AspNetCore.Http;

namespace Grimhollow.Server.Socket;

/// <summary>
/// The socket at "/ws?token=…": the token is checked before the upgrade, and the open socket is the player's until
/// it closes or the back-end stops. The player's first socket to open and last to close are told on, since time with
/// no socket open is time away.
/// </summary>
sealed class SocketEndpoint(TokenSigner tokens, PlayerSockets sockets, MessageRouter router, SocketEndpoint.Presence presence, Action<string>? log, CancellationToken stopping)
{
    public const string Path = "/ws";

    public async Task Accept(HttpContext context)
    {
        if (!tokens.TryRead(context.Request.Query["token"].ToString(), out var player))
        {
            await Http.RefuseAsync(context);
            return;
        }
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        using var webSocket = await context.WebSockets.AcceptWebSocketAsync();
        var socket = new PlayerSocket(webSocket, player);
        try
        {
            if (sockets.Add(socket)) await presence.Came(player, stopping);
            await socket.ReceiveAsync(text => router.RouteAsync(player, text, stopping), stopping);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            // One player's fault ends that player's socket alone.
            log?.Invoke($"A socket closed on a fault: {e.GetType().Name}: {e.Message}");
        }
        finally
        {
            if (sockets.Remove(socket)) await presence.Went(player, CancellationToken.None);
        }
    }

    /// <summary>What is told when a player's first socket opens and when the last one closes.</summary>
    public sealed record Presence(Func<Guid, CancellationToken, Task> Came, Func<Guid, CancellationToken, Task> Went);
}
