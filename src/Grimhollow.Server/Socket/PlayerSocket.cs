using System.Net.WebSockets;

namespace Grimhollow.Server.Socket;

/// <summary>
/// One player's open socket: reads whole text messages up to a size limit and hands each on, and sends pushes one
/// at a time, as a socket allows only one send at once.
/// </summary>
sealed class PlayerSocket(WebSocket socket, Guid player)
{
    /// <summary>The largest message read; a longer one closes this socket alone.</summary>
    public const int MaxMessageBytes = 64 * 1024;

    readonly SemaphoreSlim sending = new(1, 1);

    public Guid Player => player;

    public async Task ReceiveAsync(Func<ReadOnlyMemory<byte>, Task> handle, CancellationToken stopping)
    {
        var buffer = new byte[MaxMessageBytes];
        while (true)
        {
            var length = 0;
            ValueWebSocketReceiveResult result;
            do
            {
                if (length == buffer.Length)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.MessageTooBig, "Message too big", stopping);
                    return;
                }
                result = await socket.ReceiveAsync(buffer.AsMemory(length), stopping);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stopping);
                    return;
                }
                length += result.Count;
            }
            while (!result.EndOfMessage);
            if (result.MessageType == WebSocketMessageType.Text) await handle(buffer.AsMemory(0, length));
        }
    }

    /// <summary>Sends one text message; a socket that has gone away takes nothing and says nothing.</summary>
    public async Task SendAsync(ReadOnlyMemory<byte> text, CancellationToken cancel)
    {
        await sending.WaitAsync(cancel);
        try
        {
            if (socket.State == WebSocketState.Open) await socket.SendAsync(text, WebSocketMessageType.Text, true, cancel);
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException)
        {
        }
        finally
        {
            sending.Release();
        }
    }
}
