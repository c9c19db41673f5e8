/*
 * Exercises the socket between a solo game and its bundled back-end: totals pushed to the header,
 * the developer grant's control, the sign-in on returning to the village, and a request made while
 * the socket is down. Each test waits for the village's state, and those that use the socket also
 * wait for the connection, which comes separately.
 */
using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.Desktop.Tests.Hosting;

public class PushTests
{
    [Fact]
    public void The_developer_grant_comes_back_as_pushed_totals_that_fill_the_header()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home, environment: new() { ["GRIMHOLLOW_DEVELOPER"] = "true" });
        game.RunUntilVillageReady();
        game.RunUntil(() => game.Connection.IsConnected, "the socket");
        Assert.True(game.Shows("BanaParaVer"));
        var gold = game.Hub!.GoldAmount;
        game.Connection.BanaParaVer();
        game.RunUntil(() => game.Hub!.GoldAmount > gold, "the pushed totals");
        Assert.Equal(GameManager.AmountToTextConverter(game.Hub!.GoldAmount), game.Header.GoldText.Text);
    }

    [Fact]
    public void Without_developer_mode_there_is_no_grant_control_and_no_way_into_the_test_bed()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        Assert.False(game.Shows("BanaParaVer"));
        Assert.False(game.Shows("Test bed"));
    }

    [Fact]
    public void Back_in_the_village_the_manager_signs_in_again_and_replaces_its_socket_without_a_reconnect()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        game.RunUntil(() => game.Connection.IsConnected, "the socket");
        var manager = game.Connection;
        // Kept to tell the new village from the old one, whose hub already has its InitialData and
        // would satisfy the wait at once.
        var hub = game.Hub;
        LoadingScreen.Instance!.LoadVillage();
        game.RunUntil(() => game.Hub is { InitialData: not null } fresh && fresh != hub && game.Connection.IsConnected, "the village again");
        // A socket's request is logged when it ends, so the single line belongs to the old socket
        // while the new one is still open.
        game.RunUntil(() => game.Log.Count("GET /ws 101") == 1, "the old socket's close");
        Assert.Same(manager, game.Connection);
        // Two logins against one version check show that the return signs in again without
        // repeating the whole start.
        Assert.Equal(2, game.Log.Count("POST /api/Login/Login 200"));
        Assert.Equal(1, game.Log.Count("GET /api/Versions/latest/android"));
        Assert.Equal(0, game.Connection.ReconnectAttemptCount);
        Assert.False(game.Shows("Network signal"));
    }

    [Fact]
    public void A_request_while_the_socket_is_down_is_dropped_and_the_local_payment_stays()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        game.RunUntil(() => game.Connection.IsConnected, "the socket");
        game.StopServer();
        game.RunUntil(() => !game.Connection.IsConnected, "the socket's end");
        var wood = game.Hub!.WoodAmount;
        // The 10 is the wood cost. The upgrade starts and the wood is taken in the village
        // although no socket can carry the request, so 500 would become 490 and stay there.
        Assert.True(game.Hub.StartBuildingUpgrade(Enums.BuildingType.Wood, 1, 10, 0, 0));
        Assert.Equal(wood - 10, game.Hub.WoodAmount);
    }
}
