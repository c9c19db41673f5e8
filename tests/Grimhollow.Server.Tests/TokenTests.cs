/*
 * Checks for whom and for how long a login token is good: for its own account, across a restart
 * over the same data folder, and until a week has passed on the back-end's clock. Tests that need
 * a real token get it through SignUpAsync and then judge a later request by its HTTP status or by
 * the data it returns. Time moves only when a test advances the fake clock.
 */
using System.Net;
using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;

namespace Grimhollow.Server.Tests;

public class TokenTests
{
    [Fact]
    public async Task A_token_neither_reads_nor_renames_another_account()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var (_, token) = await client.SignUpAsync("device-1");
        var (other, otherToken) = await client.SignUpAsync("device-2");
        var name = (await client.InitialDataAsync(other, otherToken)).userName;

        // The text is sealed properly and the token is genuine, but they belong to different
        // accounts, so only that mismatch can cause the refusal.
        var read = await client.InitialDataReplyAsync(client.Seal(SealedText.InitialData(other, client.Now)), token);
        var renamed = await client.RenameAsync(other, token, "Usurper");

        Assert.Equal(HttpStatusCode.Unauthorized, read.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, renamed);
        // Read with the other player's own token, to show that the name really stayed.
        Assert.Equal(name, (await client.InitialDataAsync(other, otherToken)).userName);
    }

    /// <summary>
    /// Null sends no header and the empty text a header without a token; the other two send tokens
    /// that were not issued.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData(""), InlineData("forged.token"), InlineData("Bearer")]
    public async Task A_request_without_a_good_token_is_refused(string? token)
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var (player, _) = await client.SignUpAsync();

        var reply = await client.InitialDataReplyAsync(client.Seal(SealedText.InitialData(player, client.Now)), token!);

        Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
    }

    [Fact]
    public async Task Tokens_outlive_a_restart_of_the_back_end()
    {
        // A folder handed to StartAsync is left alone on disposal, so it survives the first
        // back-end and the test has to delete it itself.
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        try
        {
            // Shared by both back-ends, so the token does not age across the restart.
            var clock = TestServer.NewClock();
            Guid player;
            string token;
            // The block's end disposes the first back-end before the second opens the same folder.
            await using (var first = await TestServer.StartAsync(folder: folder, time: clock))
            {
                using var client = first.Client();
                (player, token) = await client.SignUpAsync();
                Assert.Equal(HttpStatusCode.NoContent, await client.RenameAsync(player, token, "Kept"));
            }
            // Disposed on leaving the try block, thus before the finally block deletes the folder
            // under it.
            await using var second = await TestServer.StartAsync(folder: folder, time: clock);
            using var again = second.Client();

            Assert.Equal("Kept", (await again.InitialDataAsync(player, token)).userName);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_token_expires_after_a_week()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();

        // At 604,799 seconds the token still works; one second later, at exactly seven days, it is
        // refused.
        server.Time.Advance(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1));
        var late = await client.InitialDataReplyAsync(client.Seal(SealedText.InitialData(player, client.Now)), token);
        server.Time.Advance(TimeSpan.FromSeconds(1));
        // Sealed anew with the current time, so the age of the sealed text cannot be what is
        // refused.
        var expired = await client.InitialDataReplyAsync(client.Seal(SealedText.InitialData(player, client.Now)), token);

        Assert.Equal(HttpStatusCode.OK, late.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, expired.StatusCode);
    }

    [Theory]
    [InlineData(null), InlineData("forged")]
    public async Task The_socket_refuses_a_missing_or_bad_token_before_the_upgrade(string? token)
    {
        await using var server = await TestServer.StartAsync();

        // ConnectAsync swallows the failed handshake, so a refusal is seen in the status and not
        // as an exception.
        using var socket = await GameSocket.ConnectAsync(server, token);

        Assert.Equal(HttpStatusCode.Unauthorized, socket.Socket.HttpStatusCode);
    }
}
