using System.Net.WebSockets;
using System.Text;

namespace Grimhollow.Connection;

/// <summary>
/// One socket to the back-end. Its work continues on the game thread; what arrives waits in a queue until the
/// frame pumps it, in arrival order. <see cref="Closed"/> is raised once, when an open connection ends.
/// </summary>
sealed class SocketChannel
{
    const int ChunkBytes = 16 * 1024;

    readonly ClientWebSocket socket = new();
    readonly Queue<string> received = new();
    readonly Queue<string> outgoing = new();
    bool sending;
    bool detached;

    public SocketChannel(ConnectionSettings settings)
    {
        if (settings.CertificateCheck is { } check) socket.Options.RemoteCertificateValidationCallback = check;
    }

    public event Action? Opened;

    public event Action? Closed;

    public bool IsOpen => socket.State == WebSocketState.Open;

    /// <summary>Connects; throws when the connection cannot be made in <paramref name="timeout"/>.</summary>
    public async Task Open(Uri address, TimeSpan timeout)
    {
        using (var limit = new CancellationTokenSource(timeout)) await socket.ConnectAsync(address, limit.Token);
        if (detached) return;
        Opened?.Invoke();
        _ = Receive();
    }

    /// <summary>Hands each text received since the last pump to <paramref name="handle"/>.</summary>
    public void Pump(Action<string> handle)
    {
        while (!detached && received.TryDequeue(out var text)) handle(text);
    }

    /// <summary>Sends one text after those before it; the socket takes one send at a time.</summary>
    public void Send(string text)
    {
        outgoing.Enqueue(text);
        if (!sending) _ = SendQueued();
    }

    /// <summary>Lets the socket go without waiting: no event is raised from here on.</summary>
    public void CloseWithoutWaiting()
    {
        detached = true;
        Opened = null;
        Closed = null;
        received.Clear();
        outgoing.Clear();
        if (socket.State == WebSocketState.Open) _ = CloseQuietly();
        else socket.Abort();
    }

    /// <summary>Closes an open socket and waits for the other side to agree, for the game's end.</summary>
    public async Task Close(TimeSpan timeout)
    {
        detached = true;
        if (socket.State != WebSocketState.Open) return;
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            // The game thread waits on this at the end, so it must not continue there.
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, limit.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
        }
    }

    async Task Receive()
    {
        var buffer = new byte[ChunkBytes];
        var message = new MemoryStream();
        try
        {
            while (!detached)
            {
                var part = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (part.MessageType == WebSocketMessageType.Close) break;
                message.Write(buffer, 0, part.Count);
                if (!part.EndOfMessage) continue;
                if (part.MessageType == WebSocketMessageType.Text && !detached)
                    received.Enqueue(Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
                message.SetLength(0);
            }
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
        if (detached) return;
        socket.Abort();
        Closed?.Invoke();
    }

    async Task SendQueued()
    {
        sending = true;
        try
        {
            while (!detached && outgoing.TryDequeue(out var text) && socket.State == WebSocketState.Open)
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            // The receiving side notices the same fault and raises the close.
        }
        finally
        {
            sending = false;
        }
    }

    async Task CloseQuietly()
    {
        try
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, limit.Token);
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
        socket.Dispose();
    }
}
