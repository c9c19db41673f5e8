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

    static bool FindShown(Engine.Interface.Widget widget, string name)
    {
        if (widget.Name == name) return widget.IsShown;
        foreach (var child in widget.Children)
            if (FindShown(child, name)) return true;
        return false;
    }
}
