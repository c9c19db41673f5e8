using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Grimhollow.Protocol;

namespace Grimhollow.Server.Tests.Running;

/// <summary>The game's socket to a test back-end, trusting exactly its certificate.</summary>
sealed class GameSocket(ClientWebSocket socket) : IDisposable
{
    // Only a guard against a hung test; no test waits on it to pass.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public ClientWebSocket Socket => socket;

    public static async Task<GameSocket> ConnectAsync(TestServer server, string? token)
    {
        var socket = new ClientWebSocket();
        socket.Options.CollectHttpResponseDetails = true;
        socket.Options.RemoteCertificateValidationCallback = (_, certificate, _, _) => Client.Pinned(server, certificate);
        var query = token is null ? "" : "?token=" + Uri.EscapeDataString(token);
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await socket.ConnectAsync(new Uri($"wss://{server.Server.Host}/ws{query}"), patience.Token);
        }
        catch (WebSocketException)
        {
            // The refusal's status stays readable on the socket.
        }
        return new GameSocket(socket);
    }

    public Task SendAsync(string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

    /// <summary>A bare message of the given type, as the game writes it.</summary>
    public static string Bare(int type, Guid requestId) =>
        $$"""{"type": {{type}}, "requestId": "{{requestId:D}}"}""";

    /// <summary>The next push, read as the game reads it.</summary>
    public async Task<Push> ReceivePushAsync()
    {
        var (type, text) = await ReceiveAsync();
        Assert.Equal(WebSocketMessageType.Text, type);
        return Push.Read(text) ?? throw new JsonException("Not a push: " + text);
    }

    public async Task<(WebSocketMessageType Type, string Text)> ReceiveAsync()
    {
        using var patience = new CancellationTokenSource(Patience);
        var buffer = new byte[1 << 20];
        var length = 0;
        WebSocketReceiveResult result;
        do
        {
            result = await socket.ReceiveAsync(new ArraySegment<byte>(buffer, length, buffer.Length - length), patience.Token);
            length += result.Count;
        }
        while (!result.EndOfMessage);
        return (result.MessageType, Encoding.UTF8.GetString(buffer, 0, length));
    }

    /// <summary>Closes from the game's side and waits for the back-end's answer, which comes after every earlier message was handled.</summary>
    public async Task CloseAsync()
    {
        using var patience = new CancellationTokenSource(Patience);
        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);
    }

    public void Dispose() => socket.Dispose();
}
