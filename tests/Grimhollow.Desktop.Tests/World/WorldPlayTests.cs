/*
 * Plays marches from the first tap to the battle report, with real games on a real back-end.
 * Players join through WorldPlay, muster soldiers, open the map and press the same panels a player
 * would; RunUntil then waits for each stage, as answers come over sockets in no fixed number of
 * frames. The folder is declared before the play, so the play is disposed first and the back-end
 * stops before its data is deleted.
 */
using System.Numerics;
using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Engine.Interface;
using Grimhollow.World;

namespace Grimhollow.Desktop.Tests.World;

public class WorldPlayTests
{
    /// <summary>Taps the city of <paramref name="target"/> on <paramref name="player"/>'s map, presses Attack in its panel and then in the troop panel.</summary>
    static void Attack(WorldPlay.Player player, WorldPlay.Player target)
    {
        // The position comes from the target's own village state, and the attacker's map must show
        // a city there: the lookup below throws if that tile is not drawn.
        var state = target.Hub!.InitialData!;
        player.Hands.LookAt(state.cityPosX, state.cityPosZ);
        var city = Assert.IsType<WorldCity>(player.Streamer.ActiveTiles[(state.cityPosX, state.cityPosZ)]);
        Assert.False(city.owned);
        player.Hands.TapTile(new Vector3(state.cityPosX, 0, state.cityPosZ));
        var panel = Assert.IsType<Panel>(player.Hands.Named("City Panel"));
        Assert.True(panel.IsShown);
        // The title shows that the tap hit the target's city and not a neighbour.
        Assert.Equal(state.userName, panel.Title);
        player.Hands.Press(player.Hands.Named("City Panel Attack"));
        Assert.True(player.World.Panel.IsOpen);
        player.Hands.Press(player.World.Panel.AttackButton);
    }

    [Fact]
    public void Two_players_on_one_back_end_see_each_others_cities_and_an_attack_reaches_both_mailboxes()
    {
        using var home = new ScratchFolder();
        using var play = new WorldPlay(home.Path);
        var north = play.Join("north-device");
        var south = play.Join("south-device");
        north.Muster(3);
        south.Muster(1);
        north.OpenMap();
        // Kept from before the attack, to show further down that the march takes soldiers out of
        // the village.
        var soldiers = north.Hub!.SoldierAmount;
        Assert.True(soldiers >= 300);
        Attack(north, south);
        play.RunUntil(() => north.World.ActiveSoldiers.Count == 1, "the march setting out");
        var march = north.World.ActiveSoldiers[0];
        Assert.True(north.Hub.SoldierAmount < soldiers);
        // The same march object turns from going out to coming back, so this waits for the battle
        // without needing its length.
        play.RunUntil(() => march.Returning, "the battle at the city");
        // The team walks home on the game's reckoning of the server's clock, which may trail the report's push a little.
        play.RunUntil(() => north.Mail.BattleReports.Count == 1 && south.Mail.BattleReports.Count == 1 && north.World.ActiveSoldiers.Count == 0,
            "both reports and the team home");
        var attackerRow = north.Mail.BattleReports[0];
        var defenderRow = south.Mail.BattleReports[0];
        // One team id in both rows shows they report the same battle, seen from two sides.
        Assert.Equal(attackerRow.Model.teamId, defenderRow.Model.teamId);
        Assert.Equal(Art.Emblems.Attacker, attackerRow.StateImage.Icon);
        Assert.Equal(Art.Emblems.Defender, defenderRow.StateImage.Icon);
        Assert.True(north.Mail.NotReadIcon.Visible && south.Mail.NotReadIcon.Visible);
        // The defender opens its report: its side shows no soldiers of its own, and the read flag outlives a reload.
        south.Game.MakeCurrent();
        defenderRow.SetReportUI();
        Assert.Equal("-", south.Mail.Detail.PlayerSoldiers.Text);
        // A second of game time lets the read flag reach the back-end before the village is loaded
        // again.
        play.RunFor(1);
        south.Reload();
        // Mail is looked up again after the reload; defenderRow belongs to the mailbox from before
        // it.
        Assert.True(south.Mail.BattleReports[0].ReportReaded());
        Assert.False(south.Mail.NotReadIcon.Visible);
    }

    [Fact]
    public void A_march_under_way_when_the_back_end_goes_down_comes_home_once_after_it_is_back()
    {
        using var home = new ScratchFolder();
        using var play = new WorldPlay(home.Path);
        var north = play.Join("north-device");
        north.Muster(3);
        north.OpenMap();
        var state = north.Hub!.InitialData!;
        // The nearest level-1 bandit camp, as the search finds it.
        north.Game.MakeCurrent();
        var search = north.Hands.Named("Search Panel");
        north.Hands.Press(north.Hands.Named("Map Search"));
        Assert.True(search.IsShown);
        north.Hands.Press(north.Hands.Named("Bandits Slot"));
        north.Hands.Press(north.World.SearchPanel.SearchButton);
        // The view rests on the player's city until the answer moves it, so a focus more than half
        // a tile away means that the answer is in.
        play.RunUntil(() => Vector3.Distance(north.Cam.Focus, new Vector3(state.cityPosX, 0, state.cityPosZ)) > 0.5f, "the search's answer");
        play.RunFor(1);
        // The camp must be of level 1 and within one tile of where the search left the camera;
        // First throws if none is.
        var camp = north.Streamer.ActiveTiles.Values.OfType<WorldFoodResource>().First(c => c.level == 1 && Vector3.Distance(c.Object.LocalPosition, north.Cam.Focus) < 1);
        north.Hands.TapTile(camp.Object.LocalPosition);
        north.Hands.Press(north.Hands.Named("Food Panel Attack"));
        north.Hands.Press(north.World.Panel.AttackButton);
        play.RunUntil(() => north.World.ActiveSoldiers.Count == 1, "the march setting out");
        play.RunFor(1);
        play.StopServer();
        // The clock runs on without a back-end, so the march's time passes while nobody is there
        // to settle it.
        play.RunFor(3);
        // The map stays open under the signal while the socket is down.
        Assert.True(north.Hands.Named("Network signal").IsShown);
        Assert.True(north.Game.Scene.Find("World Map")!.ActiveSelf);
        // Starts over the same folder and at the same address, so the stored march is there and
        // the game can reconnect by itself.
        play.StartServer();
        play.RunUntil(() => north.Connection.IsConnected && north.Connection.ReconnectAttemptCount == 0, "the socket again");
        Assert.False(north.Hands.Named("Network signal").IsShown);
        // Waits for at least one report, not exactly one, so that a double report fails the clear
        // check below and not as a timeout.
        play.RunUntil(() => north.Mail.BattleReports.Count >= 1 && north.World.ActiveSoldiers.Count == 0, "the march home and its report");
        // Thirty game seconds, 300 frames, give a second homecoming or report time to show itself.
        play.RunFor(30);
        Assert.Single(north.Mail.BattleReports);
        Assert.True(north.Mail.BattleReports[0].Model.victory);
        north.Reload();
        // Repeated after a reload, since a duplicate could be stored in the back-end without
        // having been pushed to the open game.
        Assert.Single(north.Mail.BattleReports);
        Assert.Empty(north.World.SoldiersOnMissions);
    }
}
