using System.Net.WebSockets;
using System.Text;

namespace Grimhollow.Workbench.Load;

/// <summary>Whole texts from a socket, however many parts each comes in.</summary>
static class SocketTexts
{
    /// <summary>The next whole text into <paramref name="buffer"/>, or null once the other side closes.</summary>
    public static async Task<string?> ReceiveTextAsync(this ClientWebSocket socket, byte[] buffer, CancellationToken cancel = default)
    {
        var length = 0;
        WebSocketReceiveResult result;
        do
        {
            result = await socket.ReceiveAsync(new ArraySegment<byte>(buffer, length, buffer.Length - length), cancel);
            length += result.Count;
        }
        while (!result.EndOfMessage);
        return result.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, length);
    }

    public static Task SendTextAsync(this ClientWebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
}
