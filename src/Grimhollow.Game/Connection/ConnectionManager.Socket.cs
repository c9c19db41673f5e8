using Grimhollow.Engine;
using Grimhollow.Protocol;

namespace Grimhollow.Connection;

// The socket: opened after every login, its messages pumped once a frame, and reopened after a failure every 2 s
// of game time until 15 failures in a row give up and show the network-error panel.
public sealed partial class ConnectionManager
{
    public const string SocketPath = "/ws";

    /// <summary>The failure that gives up.</summary>
    public const int MaxAttempts = 15;

    public const float ReconnectSeconds = 2;

    SocketChannel? websocket;
    Routine? reconnect;
    int reconnectAttemptCount;
    Action<string>? handleMessage;

    /// <summary>Failed connection attempts since the last successful open.</summary>
    public int ReconnectAttemptCount => reconnectAttemptCount;

    /// <summary>The socket is open, so <see cref="SendJson{T}"/> sends.</summary>
    public bool IsConnected => websocket is { IsOpen: true };

    /// <summary>Messages handed to an open socket since the start; a scripted player waits on the server's count of them.</summary>
    public long SentCount { get; private set; }

    /// <summary>Sends any record as one indented JSON text while the socket is open; otherwise drops it. True when sent.</summary>
    public bool SendJson<T>(T data)
    {
        if (websocket is not { IsOpen: true } open) return false;
        open.Send(WireJson.Write(data));
        SentCount++;
        return true;
    }

    void StartConnect() => _ = Connect();

    async Task Connect()
    {
        websocket?.CloseWithoutWaiting();
        var address = SocketAddress(Link.Settings.Host, accessToken);
        var channel = new SocketChannel(Link.Settings);
        websocket = channel;
        channel.Opened += Opened;
        channel.Closed += TryReconnect;
        try
        {
            await channel.Open(address, Link.Settings.Timeout);
        }
        catch (Exception e) when (e is System.Net.WebSockets.WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // A socket replaced or let go while it was opening fails quietly.
            if (websocket == channel && claimed && Object.IsAlive) TryReconnect();
        }
    }

    /// <summary>The socket's address: the token is its only credential, and travels as a query value encoded as one.</summary>
    internal static Uri SocketAddress(string host, string token) => new($"wss://{host}{SocketPath}?token={Uri.EscapeDataString(token)}");

    void Opened()
    {
        reconnectAttemptCount = 0;
        screen.NetworkSignal.Visible = false;
    }

    void TryReconnect()
    {
        reconnectAttemptCount++;
        screen.NetworkSignal.Visible = true;
        // At most one attempt is ever pending.
        StopRoutine(reconnect);
        reconnect = null;
        if (reconnectAttemptCount < MaxAttempts)
        {
            reconnect = StartRoutine(AttemptReconnect());
            return;
        }
        ShowNetworkError();
    }

    IEnumerator<Wait> AttemptReconnect()
    {
        yield return Wait.Seconds(ReconnectSeconds);
        reconnect = null;
        StartConnect();
    }
}
