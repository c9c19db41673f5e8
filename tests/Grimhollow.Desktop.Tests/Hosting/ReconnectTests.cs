/*
 * Follows the connection manager through a lost socket: attempts that count up while the network
 * signal shows, a success that resets the count, and a final failure that brings up the error
 * panel. The tests stop the bundled server under a running game and, where the game should
 * recover, start another on the same folder and address. Waits are driven by game frames, often of
 * 0.1 seconds so that the pauses between attempts take fewer of them. The last test checks that a
 * mission's claim is not paid while the socket is down.
 */
using Grimhollow.Connection;
using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Desktop.Tests.World;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Server.Hosting;
using Grimhollow.Services;
using Grimhollow.Village.Entrance;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Desktop.Tests.Hosting;

public class ReconnectTests
{
    [Theory]
    [InlineData("village")]
    [InlineData("dungeon")]
    public void A_socket_the_server_closes_shows_the_signal_and_is_opened_again_with_a_fresh_count(string place)
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        var loading = SingleInstance<LoadingScreen>.In(game.Game)!;
        // The loading screen must be gone as well, because the tutorial's presses come next and
        // need the village's controls.
        game.RunUntil(() => game.Connection.IsConnected && !loading.IsShowing, "the village in play");
        new TutorialHands(game.Game, game.Frame).PlayThrough();
        var hands = new VillageHands(game.Game, game.Frame, SoloGame.FrameSeconds);
        // The village's controls come back with a slide before they take a tap.
        hands.RunFor(1);
        Go(game, hands, place);
        // Read while the first server is still there; its replacement must listen on this same
        // address for the game's attempts to reach it.
        var host = game.Session.Backend.Server!.Host;
        game.StopServer();
        game.RunUntil(() => game.Connection.ReconnectAttemptCount >= 2, "two failed attempts", 0.1f);
        Assert.True(game.Shows("Network signal"));
        // The same folder's certificate, key and token secret, on the same port: the old token still opens it.
        var again = Start(home, host);
        // The session knows nothing of the second server, so the finally block stops it even when
        // an assertion fails.
        try
        {
            game.RunUntil(() => game.Connection.IsConnected && game.Connection.ReconnectAttemptCount == 0, "the socket again", 0.1f);
            Assert.False(game.Shows("Network signal"));
            Assert.False(game.Shows("Connection Lost"));
            // Reconnecting must leave the player where they were: scene 1 for the dungeon, scene 0
            // for the village.
            Assert.Equal(place == "dungeon" ? 1 : 0, game.Game.Scene.Index);
            // The run goes on over the new socket and leads home to a village filled again.
            if (place == "dungeon") LeaveTheRun(game);
        }
        finally
        {
            Stop(again);
        }
    }

    /// <summary>
    /// Takes the game to the place the test names. The village needs no step, as the game is
    /// already there; the dungeon is entered through its lobby, with a wait at each change of
    /// screen.
    /// </summary>
    static void Go(SoloGame game, VillageHands hands, string place)
    {
        if (place != "dungeon") return;
        var loading = SingleInstance<LoadingScreen>.In(game.Game)!;
        game.Press(game.Named<Button>("Dungeon"));
        var entrance = game.Game.Scene.Find("Dungeon Lobby")!.Require<DungeonEntrance>();
        game.RunUntil(() => entrance.IsOpen && !loading.IsShowing, "the entrance");
        hands.EnterDungeon(entrance, 1, 0);
        // The manager is looked up afresh on each frame because it does not exist until the
        // dungeon's scene is built. The pattern is simply false while it is null.
        game.RunUntil(() => game.Game.Scene.Find("DungeonManager")?.Get<DungeonManager>() is { Hud.ExitButton.IsShown: true } && !loading.IsShowing, "the run");
    }

    static void LeaveTheRun(SoloGame game)
    {
        var run = game.Game.Scene.Find("DungeonManager")!.Require<DungeonManager>();
        game.Press(run.Hud.ExitButton);
        // The hub is searched for in the current scene, so its InitialData, the socket and the
        // hidden loading screen together show that the village is back and filled.
        game.RunUntil(() => game.Hub is { InitialData: not null } && game.Connection.IsConnected && !SingleInstance<LoadingScreen>.In(game.Game)!.IsShowing,
            "the village filled again");
    }

    [Fact]
    public void The_fifteenth_failure_gives_up_and_shows_the_network_error_panel()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        game.RunUntil(() => game.Connection.IsConnected, "the socket");
        game.StopServer();
        game.RunUntil(() => game.Shows("Network signal"), "the network signal");
        // Taken once the first failure has raised the signal, so the time before it does not count
        // towards the waits measured below.
        var started = game.Game.Clock.Now;
        game.RunUntil(() => game.Connection.ReconnectAttemptCount == ConnectionManager.MaxAttempts, "the last failure", 0.1f);
        // Fourteen waits of two seconds of game time lie between the first failure and the fifteenth.
        Assert.True(game.Game.Clock.Now - started >= 14 * ConnectionManager.ReconnectSeconds);
        Assert.True(game.Shows("Connection Lost"));
        Assert.False(game.Shows("Network signal"));
        // Fifty frames of 0.1 seconds are 5 seconds of game time, more than two of the 2-second
        // waits, so any further attempt would show in the count.
        for (var i = 0; i < 50; i++) game.Game.Frame(0.1f);
        Assert.Equal(ConnectionManager.MaxAttempts, game.Connection.ReconnectAttemptCount);
    }

    [Fact]
    public void A_restart_while_an_attempt_is_pending_cancels_it_and_starts_afresh()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        game.RunUntil(() => game.Connection.IsConnected, "the socket");
        var host = game.Session.Backend.Server!.Host;
        game.StopServer();
        // The restart brings a new manager, so the old one is held here to check later that its
        // count stayed at 1.
        var old = game.Connection;
        // At a count of 1 the next attempt is still waiting out its pause, which is the state the
        // restart has to cancel.
        game.RunUntil(() => old.ReconnectAttemptCount == 1, "the first failure");
        // Started before the restart, so that the new sign-in finds a server to answer it.
        var again = Start(home, host);
        try
        {
            old.LoadBootstrapScene();
            game.RunUntil(() => game.Connection != old && game.Connection.IsConnected && game.Hub?.InitialData is not null, "the restarted game", 0.1f);
            // These 5 seconds outlast the old manager's pending pause; had it survived the
            // restart, its count would have moved past 1.
            for (var i = 0; i < 50; i++) game.Game.Frame(0.1f);
            Assert.Equal(1, old.ReconnectAttemptCount);
            Assert.Equal(0, game.Connection.ReconnectAttemptCount);
            Assert.False(game.Shows("Network signal"));
        }
        finally
        {
            Stop(again);
        }
    }

    /// <summary>
    /// Task.Run starts the server away from the test's synchronization context, so blocking here
    /// cannot hold up a continuation that needs this thread.
    /// </summary>
    static GameServer Start(ScratchFolder home, string host) =>
        Task.Run(() => GameServer.StartAsync(new ServerOptions { DataFolder = home.Path, Listen = host, Time = TimeProvider.System })).GetAwaiter().GetResult();

    static void Stop(GameServer server) => Task.Run(() => server.StopAsync()).Wait();

    /// <summary>
    /// A claim pressed while the socket is down would be paid in the village alone and never reach the back-end: the
    /// row keeps its claim and pays nothing, and the same press once the socket is back is paid there too.
    /// </summary>
    [Fact]
    public void A_claim_pressed_while_the_socket_is_down_keeps_its_control_and_is_paid_by_a_press_once_it_is_back()
    {
        using var home = new ScratchFolder();
        using var play = new WorldPlay(home.Path);
        var player = play.Join("device");
        var hands = new TutorialHands(player.Game, play.Frame);
        Grimhollow.Village.Missions.Mission Lumberjack() => hands.Missions.MissionList.First(row => row.Visible && row.Quest.questType == QuestType.Lumberjack);
        // The tutorial's lumberjack counts once it stands.
        play.RunUntil(() => Lumberjack().State == QuestState.COMPLETED, "the lumberjack counted");
        play.StopServer();
        play.RunUntil(() => !player.Connection.IsConnected, "the socket down");
        // Read only after the socket is down, so no pushed total can change the stocks before they
        // are compared.
        var stocks = (player.Hub!.WoodAmount, player.Hub.StoneAmount, player.Hub.GoldAmount);
        player.Hands.Press(hands.Missions.Bar.MissionsButton);
        player.Hands.Press(Lumberjack().ClaimButton);
        Assert.Equal(QuestState.COMPLETED, Lumberjack().State);
        Assert.True(Lumberjack().ClaimButton.IsShown);
        Assert.Equal(stocks, (player.Hub.WoodAmount, player.Hub.StoneAmount, player.Hub.GoldAmount));

        play.StartServer();
        play.RunUntil(() => player.Connection.IsConnected, "the socket again");
        player.Hands.Press(Lumberjack().ClaimButton);
        // Checked straight after the press, with no wait for an answer: the village marks the row
        // as rewarded itself.
        Assert.Equal(QuestState.REWARDED, Lumberjack().State);
        // The row must still be rewarded after a reload, which checks that the claim reached the
        // back-end and was not paid in the village alone. Lumberjack() searches the list on each
        // call, so no old row is kept.
        player.Reload();
        Assert.Equal(QuestState.REWARDED, Lumberjack().State);
    }
}
