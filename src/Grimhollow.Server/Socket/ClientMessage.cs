using System.Text.Json;
using Grimhollow.Protocol;

namespace Grimhollow.Server.Socket;

/// <summary>
/// One message from a socket: the player its token names, the message's id, and its whole text, which lives only
/// while its handler runs.
/// </summary>
readonly record struct ClientMessage(Guid Player, Guid RequestId, ReadOnlyMemory<byte> Text)
{
    /// <summary>The whole message as its envelope record, for a handler whose message carries data.</summary>
    public T? Read<T>() => JsonSerializer.Deserialize<T>(Text.Span, WireJson.Options);
}
