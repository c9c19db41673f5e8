using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes;
using Grimhollow.Services;
using Grimhollow.Village;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Desktop.Tests.Hosting;

/// <summary>The dungeon tutorial opened from the village's settings panel and left again, on the solo game with its real back-end.</summary>
public class TutorialTripTests
{
    [Fact]
    public void The_settings_panel_opens_the_tutorial_whose_way_home_ends_in_a_filled_village()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        var loading = SingleInstance<LoadingScreen>.In(game.Game)!;
        game.RunUntil(() => game.Connection.IsConnected && !loading.IsShowing, "the village in play");
        // The village's own tutorial keeps its settings out of reach until it ends.
        new TutorialHands(game.Game, game.Frame).PlayThrough();
        var hub = game.Hub;
        game.Press(game.Named<Button>("Settings"));
        // The panel slides in before it takes a tap.
        for (var i = 0; i < 40; i++) game.Frame();
        game.Press(game.Named<Button>("Dungeon tutorial"));
        game.RunUntil(() => game.Game.Scene.Name == "Dungeon Tutorial" && game.Shows("Hint"), "the tutorial's welcome");
        Assert.Null(game.Hub);

        // The hero falls to one blow past the heal rule; the defeat panel's way home is the one taken here.
        game.Game.Scene.Find("Scene Holder")!.GetInChildren<Player>()!.GetDamage(100_000, false);
        game.RunUntil(() => game.Shows("Return"), "the defeat panel");
        for (var i = 0; i < 40; i++) game.Frame();
        game.Press(game.Named<Button>("Return"));
        game.RunUntil(() => game.Hub is { InitialData: not null } fresh && fresh != hub, "the village filled again");
        Assert.Equal(GameManager.AmountToTextConverter(game.Hub!.GoldAmount), game.Header.GoldText.Text);
        Assert.NotEqual("", game.Header.PlayerNameText.Text);
    }
}
