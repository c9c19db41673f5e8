/*
 * Drives a back-end through real web sockets and checks what a message of type 101, the developer
 * grant, does to a player's stock. Each test starts its own back-end, signs up one or two players
 * over HTTPS, connects with a token and sends messages. It then looks at the pushes, at freshly
 * read initial data or at the state of the socket. Where data is read over HTTPS after a message,
 * a push or a completed close comes first, as otherwise the message might not have been handled
 * yet.
 */
using System.Net.WebSockets;
using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;

namespace Grimhollow.Server.Tests;

public class SocketTests
{
    /// <summary>
    /// What one applied grant adds to gold, to wood and to food alike.
    /// </summary>
    const int Grant = 100_000;

    [Fact]
    public async Task In_developer_mode_the_grant_is_pushed_as_new_totals_and_kept()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();
        var before = await client.InitialDataAsync(player, token);
        using var socket = await GameSocket.ConnectAsync(server, token);

        await socket.SendAsync(GameSocket.Bare(101, Guid.NewGuid()));
        var push = await socket.ReceivePushAsync();

        Assert.Equal(PushType.AttackFinished, push.Type);
        // The new totals travel in the record of a finished mission, told apart here by its
        // missing battle report.
        var totals = Assert.IsType<MissionFinished>(push.Record);
        Assert.Null(totals.battleReport);
        // Read over HTTPS after the push, so equal numbers show that the grant was stored and not
        // only announced.
        var after = await client.InitialDataAsync(player, token);
        Assert.Equal((before.gold + Grant, before.wood + Grant, before.food + Grant), (totals.gold, totals.wood, totals.food));
        // Stone, iron, wheat and meat are not part of the grant, but the push must still carry
        // their stored values.
        Assert.Equal((totals.gold, totals.wood, totals.stone, totals.iron, totals.wheat, totals.meat, totals.food),
            (after.gold, after.wood, after.stone, after.iron, after.wheat, after.meat, after.food));
    }

    [Fact]
    public async Task Outside_developer_mode_the_grant_changes_nothing()
    {
        await using var server = await TestServer.StartAsync(developer: false);
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();
        var before = await client.InitialDataAsync(player, token);
        using (var socket = await GameSocket.ConnectAsync(server, token))
        {
            await socket.SendAsync(GameSocket.Bare(101, Guid.NewGuid()));
            // No push is awaited here, so the closing handshake serves as the signal that the
            // message before it was handled. Reading the data without it could pass merely by
            // being too early.
            await socket.CloseAsync();
        }

        var after = await client.InitialDataAsync(player, token);

        Assert.Equal((before.gold, before.wood), (after.gold, after.wood));
    }

    [Fact]
    public async Task A_repeated_request_id_is_applied_once()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();
        var gold = (await client.InitialDataAsync(player, token)).gold;
        using var socket = await GameSocket.ConnectAsync(server, token);
        var repeated = Guid.NewGuid();

        await socket.SendAsync(GameSocket.Bare(101, repeated));
        await socket.SendAsync(GameSocket.Bare(101, repeated));
        await socket.SendAsync(GameSocket.Bare(101, Guid.NewGuid()));

        Assert.Equal(gold + Grant, ((MissionFinished)(await socket.ReceivePushAsync()).Record).gold);
        Assert.Equal(gold + 2 * Grant, ((MissionFinished)(await socket.ReceivePushAsync()).Record).gold);
    }

    [Fact]
    public async Task Bad_json_unknown_types_and_missing_ids_change_nothing_and_keep_the_socket()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();
        var gold = (await client.InitialDataAsync(player, token)).gold;
        using var socket = await GameSocket.ConnectAsync(server, token);

        // Five messages that must not count: JSON that is cut off, an array in place of an object,
        // an unknown type, a missing request id and an id that is no GUID.
        await socket.SendAsync("{\"type\": 101, \"requestId\": ");
        await socket.SendAsync("[101]");
        await socket.SendAsync(GameSocket.Bare(999, Guid.NewGuid()));
        await socket.SendAsync("{\"type\": 101}");
        await socket.SendAsync("{\"type\": 101, \"requestId\": \"not-a-guid\"}");
        // Sent last over the same socket, so it can only be answered if the messages before it
        // left the socket open.
        await socket.SendAsync(GameSocket.Bare(101, Guid.NewGuid()));

        Assert.Equal(gold + Grant, ((MissionFinished)(await socket.ReceivePushAsync()).Record).gold);
    }

    [Fact]
    public async Task A_push_reaches_every_socket_its_player_has_open()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        using var client = server.Client();
        var (_, token) = await client.SignUpAsync();
        using var first = await GameSocket.ConnectAsync(server, token);
        // A socket that hears the answer to its own message is surely registered.
        await first.SendAsync(GameSocket.Bare(101, Guid.NewGuid()));
        // Reading this push also takes it off the first socket, so the next one read there is the
        // push caused by the second socket's message.
        await first.ReceivePushAsync();
        using var second = await GameSocket.ConnectAsync(server, token);

        await second.SendAsync(GameSocket.Bare(101, Guid.NewGuid()));

        // One grant gives one total, so both sockets must show the same gold.
        Assert.Equal(((MissionFinished)(await second.ReceivePushAsync()).Record).gold, ((MissionFinished)(await first.ReceivePushAsync()).Record).gold);
    }

    [Fact]
    public async Task A_player_id_inside_a_message_never_selects_another_account()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync("device-1");
        var (other, otherToken) = await client.SignUpAsync("device-2");
        var otherGold = (await client.InitialDataAsync(other, otherToken)).gold;
        // The socket belongs to the first player through its token; the message below names the
        // other player in an extra field.
        using var socket = await GameSocket.ConnectAsync(server, token);

        await socket.SendAsync($$"""{"type": 101, "requestId": "{{Guid.NewGuid():D}}", "playerId": "{{other:D}}"}""");
        // Waits until the message was handled, so the accounts are not read too early.
        await socket.ReceivePushAsync();

        Assert.Equal(otherGold, (await client.InitialDataAsync(other, otherToken)).gold);
        // The grant still went somewhere: to the player whose token opened the socket.
        Assert.True((await client.InitialDataAsync(player, token)).gold > otherGold);
    }

    [Fact]
    public async Task An_oversized_message_closes_its_own_socket_and_no_other()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        using var client = server.Client();
        var (_, token) = await client.SignUpAsync("device-1");
        var (_, otherToken) = await client.SignUpAsync("device-2");
        using var socket = await GameSocket.ConnectAsync(server, token);
        using var other = await GameSocket.ConnectAsync(server, otherToken);

        // Each space is one byte in UTF-8, so this is 65,537 bytes, one more than 64 KiB.
        await socket.SendAsync(new string(' ', 64 * 1024 + 1));
        // CloseStatus is filled in only once the close frame has been received, so this read must
        // come before the assertion on it.
        var (type, _) = await socket.ReceiveAsync();
        // Sent after the first socket was closed, to show that the other player's socket still
        // works.
        await other.SendAsync(GameSocket.Bare(101, Guid.NewGuid()));

        Assert.Equal(WebSocketMessageType.Close, type);
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, socket.Socket.CloseStatus);
        Assert.Equal(PushType.AttackFinished, (await other.ReceivePushAsync()).Type);
    }
}
