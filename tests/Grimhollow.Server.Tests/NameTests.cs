/*
 * Signs up a new player, asks for a rename and reads the initial data again, so the reply's status
 * and the stored name are checked together.
 */
using System.Net;
using Grimhollow.Server.Tests.Running;

namespace Grimhollow.Server.Tests;

public class NameTests
{
    /// <summary>
    /// The third and fourth names have 24 and 25 letters, one on each side of the limit.
    /// </summary>
    [Theory]
    [InlineData("Lady || Grey", true)]
    [InlineData("Äthelred the Ünready 天", true)]
    [InlineData("abcdefghijklmnopqrstuvwx", true)]
    [InlineData("abcdefghijklmnopqrstuvwxy", false)]
    [InlineData("", false)]
    [InlineData("Tab\there", false)]
    public async Task A_name_is_one_to_24_characters_without_control_characters(string name, bool taken)
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();
        // Kept because a refused rename must leave this name in place.
        var before = (await client.InitialDataAsync(player, token)).userName;

        var status = await client.RenameAsync(player, token, name);

        Assert.Equal(taken ? HttpStatusCode.NoContent : HttpStatusCode.BadRequest, status);
        Assert.Equal(taken ? name : before, (await client.InitialDataAsync(player, token)).userName);
    }
}
