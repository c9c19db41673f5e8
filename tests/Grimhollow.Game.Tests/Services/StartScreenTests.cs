/*
 * Checks the start screen's version and network error panels by tapping their buttons and counting
 * the events raised. Shown hosts the screen in a game's start layer and returns both.
 */
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using SkiaSharp;

namespace Grimhollow.Game.Tests.Services;

public class StartScreenTests
{
    static (ServiceGame Test, StartScreen Screen) Shown()
    {
        var screen = new StartScreen(new Painting("plain", (canvas, _) => canvas.Clear(SKColors.SlateBlue), 16, 9));
        var test = new ServiceGame(scene => scene.Add("Start").Add(new WidgetHost(screen, InterfaceLayers.Start)));
        return (test, screen);
    }

    [Theory]
    [InlineData("https://example.org/grimhollow", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_version_panel_offers_the_store_page_only_when_there_is_one(string? storeUrl, bool offered)
    {
        var (test, screen) = Shown();
        var opened = 0;
        screen.OpenUpdateUrl += () => opened++;
        screen.ShowVersionPanel(storeUrl);
        test.Frames(1);
        // Find also returns hidden widgets, so the button is there to be asked even when no page
        // is offered.
        var update = test.Find<Button>(button => button.Name == "Update")!;
        Assert.Equal(offered, update.IsShown);
        if (offered) test.Tap(update);
        Assert.Equal(offered ? 1 : 0, opened);
    }

    [Fact]
    public void The_network_error_panel_stands_above_the_loading_overlay_and_its_control_restarts()
    {
        var (test, screen) = Shown();
        var restarts = 0;
        screen.Restart += () => restarts++;
        screen.TitleShown = false;
        test.Game.Scene.Add("LoadingScreen").Add(new LoadingScreen([]));
        // The overlay is up before the error panel. The tap goes in by screen position, so a
        // restart is counted only if the touch reaches the button and not the overlay.
        LoadingScreen.Instance!.ShowLoadImage(2, false);
        screen.ShowNetworkError();
        test.Frames(1);
        test.Tap(test.Find<Button>(button => button.Name == "Restart")!);
        Assert.Equal(1, restarts);
    }
}
