using System.Text.Json;
using Grimhollow.Protocol;

namespace Grimhollow.Server.Socket;

/// <summary>
/// Hands each socket message to the handler of its "type". A text that is not an envelope, carries no request id or
/// has a type without a handler is dropped, and a handler that cannot read its data changes nothing.
/// </summary>
sealed class MessageRouter
{
    readonly Dictionary<Enums.WSSMessageType, Func<ClientMessage, CancellationToken, Task>> handlers = [];

    public MessageRouter On(Enums.WSSMessageType type, Func<ClientMessage, CancellationToken, Task> handler)
    {
        handlers.Add(type, handler);
        return this;
    }

    public async Task RouteAsync(Guid player, ReadOnlyMemory<byte> text, CancellationToken cancel)
    {
        try
        {
            // The envelope's "playerId", where there is one, is never read: the socket's token names the player.
            var envelope = JsonSerializer.Deserialize<BareMessage>(text.Span, WireJson.Options);
            if (envelope is null || envelope.requestId == Guid.Empty || !handlers.TryGetValue(envelope.type, out var handle)) return;
            await handle(new ClientMessage(player, envelope.requestId, text), cancel);
        }
        catch (JsonException)
        {
        }
    }
}
