/*
 * Checks what the player sees when the first contact with the server fails, and how the token is
 * written into the socket address. The first test runs a real connection attempt and the second
 * only builds an address.
 */
using Grimhollow.Connection;
using Grimhollow.Game.Tests.Village.State;

namespace Grimhollow.Game.Tests.Connection;

public class StartupFailureTests
{
    [Fact]
    public void A_version_check_that_finds_no_server_says_so_and_offers_the_restart()
    {
        var scene = HubScene.Start(withConnection: true);
        var screen = scene.Connection.Screen;
        // The attempt runs in real time, so the loop alternates frames with short sleeps. If no
        // message comes within 30 s the loop ends and the text comparison fails instead of
        // hanging.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (screen.LogText.Text.Length == 0 && DateTime.UtcNow < deadline)
        {
            scene.Game.Frame(0.02f);
            Thread.Sleep(2);
        }
        Assert.Equal(ConnectionManager.NoConnection, screen.LogText.Text);
        Assert.True(FindShown(screen, "Connection Lost"));
        Assert.False(FindShown(screen, "Network signal"));
    }

    /// <summary>
    /// Unescaped, the &amp; in the second row would begin a separate query parameter named admin.
    /// </summary>
    [Theory]
    [InlineData("eyJhbGciOi.J9+x/y==", "wss://127.0.0.1:7443/ws?token=eyJhbGciOi.J9%2Bx%2Fy%3D%3D")]
    [InlineData("a&admin=1", "wss://127.0.0.1:7443/ws?token=a%26admin%3D1")]
    public void The_token_travels_in_the_socket_address_as_one_encoded_value(string token, string address) =>
        Assert.Equal(address, ConnectionManager.SocketAddress("127.0.0.1:7443", token).AbsoluteUri);

    /// <summary>
    /// Searches depth first and does not look below a widget with the right name. A hidden match
    /// and a missing one both give false.
    /// </summary>
    static bool FindShown(Engine.Interface.Widget widget, string name)
    {
        if (widget.Name == name) return widget.IsShown;
        foreach (var child in widget.Children)
            if (FindShown(child, name)) return true;
        return false;
    }
}
