/*
 * Starts the solo game on a scratch data folder and checks where each kind of start leads:
 * registration, login, a halt at a panel, or a second pass through the version gate. Each test
 * runs frames until a named condition holds, then reads the outcome from the screen, the stored
 * preferences and the request counts in the log. The folder carries the account from one game to
 * the next.
 */
using Grimhollow.Connection;
using Grimhollow.Desktop.Hosting;
using Grimhollow.Desktop.Storage;
using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Village;

namespace Grimhollow.Desktop.Tests.Hosting;

public class SoloStartTests
{
    [Fact]
    public void The_first_start_registers_and_the_next_finds_the_same_account_and_its_new_name_by_logging_in()
    {
        using var home = new ScratchFolder();
        Guid player;
        string name;
        // This block disposes the first game before the second opens, so the second can know the
        // player only from what the folder holds.
        using (var first = new SoloGame(home))
        {
            first.RunUntilVillageReady();
            first.RunUntil(() => first.Connection.IsConnected, "the socket");
            var hub = first.Hub!;
            Assert.Equal(1, first.Log.Count("POST " + ConnectionManager.RegisterPath + " 200"));
            player = first.Connection.PlayerId;
            Assert.NotEqual("", first.Header.PlayerNameText.Text);
            Assert.Equal((GameManager.AmountToTextConverter(hub.GoldAmount), GameManager.AmountToTextConverter(hub.Power)),
                (first.Header.GoldText.Text, first.Header.PowerText.Text));
            Assert.True(hub.GoldAmount > 0);
            Assert.Equal(player.ToString("D"), first.Session.Preferences.GetString(ConnectionManager.PlayerIdKey));
            Assert.False(first.Shows("Connection Lost"));
            hub.SetName("Mira of the Hollow");
            Assert.Equal("Mira of the Hollow", first.Header.PlayerNameText.Text);
            // The header shows the new name at once, while the request may still be under way.
            // Waiting for the 204 keeps the game from closing before the back-end has answered, or
            // the second start could find the old name.
            first.RunUntil(() => first.Log.Count("POST " + ConnectionManager.ChangeNamePath + " 204") == 1, "the rename");
            name = "Mira of the Hollow";
        }
        using var second = new SoloGame(home);
        second.RunUntilVillageReady();
        Assert.Equal(0, second.Log.Count(ConnectionManager.RegisterPath));
        Assert.Equal(1, second.Log.Count("POST " + ConnectionManager.LoginPath + " 200"));
        Assert.Equal((player, name), (second.Connection.PlayerId, second.Header.PlayerNameText.Text));
    }

    [Fact]
    public void A_stored_id_that_is_no_id_stops_the_start_and_is_kept()
    {
        using var home = new ScratchFolder();
        // The bad id must be in the file before the game is created, because the start reads it
        // from there.
        PreferenceFile.Open(Path.Combine(home.Path, "preferences", "solo.json")).SetString(ConnectionManager.PlayerIdKey, "player-one");
        using var game = new SoloGame(home);
        game.RunUntil(() => game.Shows("Connection Lost"), "the network-error panel");
        Assert.Equal(0, game.Log.Count("/api/Login/"));
        Assert.Equal("player-one", game.Session.Preferences.GetString(ConnectionManager.PlayerIdKey));
    }

    [Theory]
    [InlineData("0.1.0 ")]
    [InlineData("0.1.01")]
    [InlineData("0.0.9")]
    public void A_game_of_another_version_stops_at_the_version_panel(string version)
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home, version);
        game.RunUntil(() => game.Shows("New Version"), "the version panel");
        game.RunUntil(() => game.Log.Count("GET " + ConnectionManager.VersionPath) == 1, "the version request's log line");
        // Twenty frames of 0.1 give a login 2 seconds of game time to appear. Without them the
        // zero below could merely mean that it was checked too early.
        for (var i = 0; i < 20; i++) game.Game.Frame(0.1f);
        Assert.Equal(0, game.Log.Count("/api/Login/"));
        Assert.False(game.Shows("Connection Lost"));
    }

    [Fact]
    public void The_restart_scene_makes_a_fresh_manager_that_passes_the_version_gate_again()
    {
        using var home = new ScratchFolder();
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        var old = game.Connection;
        old.LoadBootstrapScene();
        // The old manager may still be the instance for some frames, so the wait asks for a
        // different one as well as a filled village.
        game.RunUntil(() => ConnectionManager.Instance is { } fresh && fresh != old && game.Hub?.InitialData is not null, "the restarted village");
        Assert.False(old.Object.IsAlive);
        // One request comes from the first start and one from the restart.
        Assert.Equal(2, game.Log.Count("GET " + ConnectionManager.VersionPath));
        Assert.Equal(old.PlayerId, game.Connection.PlayerId);
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_in_one_line_and_the_first_plays_on()
    {
        using var home = new ScratchFolder();
        // The test holds the folder's lock itself, so the second Take is refused even within one
        // process.
        using var held = InstanceLock.Take(home.Path);
        using var game = new SoloGame(home);
        game.RunUntilVillageReady();
        var refused = Assert.Throws<StartupException>(() => InstanceLock.Take(home.Path));
        Assert.Equal($"Grimhollow is already running with the data folder {home.Path}.", refused.Message);
        game.RunUntil(() => game.Connection.IsConnected, "the first game's socket");
    }
}
