/*
 * Checks the way of a pushed text from HandleMessage to the component that shows or stores it.
 * HubScene supplies a village with its header and a connection, and each test hands texts to the
 * connection directly. Results are read from the hub's numbers and the header's formatted text, or
 * from WaitingRun, which stands on the receiving end of a dungeon result.
 */
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Game.Tests.Village.State;
using Grimhollow.Protocol;

namespace Grimhollow.Game.Tests.Connection;

public class PushDispatchTests
{
    /// <summary>
    /// Only the first row may change the header, which shortens 1234 to "1,2K". The others fail by
    /// the case of one letter, a missing type, an array at the root and a power that is not a
    /// number, and leave it at "0".
    /// </summary>
    [Theory]
    [InlineData("""{"type": "power_response", "power": 1234}""", "1,2K")]
    [InlineData("""{"type": "Power_response", "power": 1234}""", "0")]
    [InlineData("""{"power": 5}""", "0")]
    [InlineData("""["power_response", 5]""", "0")]
    [InlineData("""{"type": "power_response", "power": "many"}""", "0")]
    public void A_push_reaches_its_receiver_by_its_exact_type(string text, string power)
    {
        var scene = HubScene.Start(withConnection: true);
        scene.Connection.HandleMessage(text);
        Assert.Equal(power, scene.Header.PowerText.Text);
    }

    [Fact]
    public void A_push_before_the_state_is_applied_and_then_overwritten_by_it()
    {
        var scene = HubScene.Start(withConnection: true);
        scene.Connection.HandleMessage("""{"type": "power_response", "power": 1234}""");
        Assert.Equal((1234, "1,2K"), (scene.Hub.Power, scene.Header.PowerText.Text));
        // The state is lower than the pushed value and still wins, so it replaces the power rather
        // than keeping the larger one.
        scene.Hub.SetInitialValues(HubScene.State(s => s.power = 50));
        Assert.Equal((50, "50"), (scene.Hub.Power, scene.Header.PowerText.Text));
    }

    [Fact]
    public void Pushed_totals_stand_above_capacity_until_the_next_tick_of_that_stock()
    {
        var scene = HubScene.Start(withConnection: true);
        scene.Hub.SetInitialValues(HubScene.State());
        scene.Hub.SetStorageCapacity(Enums.BuildingType.Wood, 10_000);
        scene.Connection.HandleMessage("""{"type": "attack_finished", "wood": 20000, "gold": 1500, "soldierCount": 40}""");
        Assert.Equal((20_000, "1,5K", "40"), (scene.Hub.WoodAmount, scene.Header.GoldText.Text, scene.Header.SoldierText.Text));
        // The push left 20,000 in place over a capacity of 10,000. Producing 10 more brings the
        // stock down to the capacity, not up to 20,010.
        scene.Hub.ProduceResource(Enums.BuildingType.Wood, 10);
        Assert.Equal(10_000, scene.Hub.WoodAmount);
    }

    [Fact]
    public void The_dungeon_result_reaches_a_run_that_waits_for_it_as_plain_numbers()
    {
        var scene = HubScene.Start(withConnection: true);
        var run = scene.Game.Scene.Add("DungeonManager").Add(new WaitingRun());
        scene.Connection.DungeonManager = run;
        scene.Connection.HandleMessage("""{"type": "dungeon_response", "soldiersEarned": 12, "goldEarned": 3400}""");
        // The panel gets "3400" in full, where the header would shorten such a number.
        Assert.Equal(("12", "3400"), run.Earned);
    }

    [Fact]
    public void A_push_for_a_receiver_destroyed_with_its_scene_is_dropped()
    {
        var scene = HubScene.Start(withConnection: true);
        var run = scene.Game.Scene.Add("DungeonManager").Add(new WaitingRun());
        scene.Connection.DungeonManager = run;
        run.Object.Destroy();
        // The frame completes the destruction. The test does not clear DungeonManager itself, so
        // the connection has to cope with a receiver that is gone.
        scene.Game.Frame(0.02f);
        scene.Connection.HandleMessage("""{"type": "dungeon_response", "soldiersEarned": 12, "goldEarned": 3400}""");
        Assert.Null(run.Earned);
    }

    sealed class WaitingRun : Component, IDungeonReceiver
    {
        /// <summary>
        /// Null until the panel call arrives, which lets a test tell a dropped push from one with
        /// empty numbers.
        /// </summary>
        public (string, string)? Earned { get; private set; }

        public void SetVictoryPanel(string soldiersEarned, string goldEarned) => Earned = (soldiersEarned, goldEarned);
    }
}
