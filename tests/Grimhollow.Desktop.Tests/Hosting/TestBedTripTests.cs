/*
 * Follows one round trip between scenes: the village is played through its tutorial, the test bed
 * is opened by its button, and Back returns to a village that must be loaded anew. The developer
 * setting is passed in the game's environment, and each scene change is awaited by running frames
 * before anything is pressed or checked.
 */
using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Desktop.Tests.Hosting;

/// <summary>The developer's way from the village into the test bed and back, on the solo game with its real back-end.</summary>
public class TestBedTripTests
{
    [Fact]
    public void In_developer_mode_the_village_opens_the_test_bed_whose_back_control_ends_in_a_filled_village_and_the_grant_stays_in_the_village()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home, environment: new() { ["GRIMHOLLOW_DEVELOPER"] = "true" });
        game.RunUntilVillageReady();
        var loading = SingleInstance<LoadingScreen>.In(game.Game)!;
        game.RunUntil(() => game.Connection.IsConnected && !loading.IsShowing, "the village in play");
        new TutorialHands(game.Game, game.Frame).PlayThrough();
        Assert.True(game.Shows("Test bed"));
        // Kept so that the last wait can tell the new village's hub from this one; a filled hub
        // alone would not prove that the village was loaded again.
        var hub = game.Hub;
        game.Press(game.Named<Button>("Test bed"));
        game.RunUntil(() => game.Game.Scene.Name == "Test Bed" && !loading.IsShowing, "the test bed");
        // The village's grant would only sit on the movement stick here.
        Assert.False(game.Shows("BanaParaVer"));
        game.Press(game.Named<Button>("Back"));
        game.RunUntil(() => game.Hub is { InitialData: not null } fresh && fresh != hub, "the village filled again");
        Assert.Equal(GameManager.AmountToTextConverter(game.Hub!.GoldAmount), game.Header.GoldText.Text);
        Assert.NotEqual("", game.Header.PlayerNameText.Text);
        Assert.True(game.Shows("Test bed"));
        Assert.True(game.Shows("BanaParaVer"));
    }
}
