/*
 * Checks how the hub charges for upgrades and guards its one builder. Each test starts a fresh
 * scene, and those that spend set the stocks through a state first.
 */
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.Game.Tests.Village.State;

public class UpgradeRequestTests
{
    [Fact]
    public void Exactly_enough_wood_stone_and_iron_pays_for_an_upgrade()
    {
        var scene = HubScene.Start();
        scene.Hub.SetInitialValues(HubScene.State(s => (s.wood, s.stone, s.iron) = (100, 50, 20)));
        Assert.True(scene.Hub.StartBuildingUpgrade(Enums.BuildingType.Wood, 1, 100, 50, 20));
        Assert.Equal((0, 0, 0), (scene.Hub.WoodAmount, scene.Hub.StoneAmount, scene.Hub.IronAmount));
        // Paying does not occupy the builder; SetUpgradeInProgress does that separately.
        Assert.False(scene.Hub.UpgradeInProgress);
    }

    [Fact]
    public void A_short_stock_refuses_the_upgrade_and_spends_nothing()
    {
        var scene = HubScene.Start();
        // Only iron is short, by one, so wood and stone show that nothing is taken before all
        // three are checked.
        scene.Hub.SetInitialValues(HubScene.State(s => (s.wood, s.stone, s.iron) = (100, 50, 19)));
        Assert.False(scene.Hub.StartBuildingUpgrade(Enums.BuildingType.Wood, 1, 100, 50, 20));
        Assert.Equal((100, 50, 19), (scene.Hub.WoodAmount, scene.Hub.StoneAmount, scene.Hub.IronAmount));
    }

    /// <summary>
    /// The price is the seconds left divided by 9, rounded down. 17 seconds cost 1 of 3 diamonds, 8
    /// seconds cost nothing even with none held, and 27 seconds cost 3, which 2 cannot pay.
    /// </summary>
    [Theory]
    [InlineData(17, 3, true, 2, "2")]
    [InlineData(8, 0, true, 0, "0")]
    [InlineData(27, 2, false, 2, "2")]
    public void Finishing_now_costs_a_diamond_for_each_whole_nine_seconds(int leftSeconds, int diamonds, bool done, int left, string label)
    {
        var scene = HubScene.Start();
        scene.Hub.SetInitialValues(HubScene.State(s => s.diamond = diamonds));
        Assert.Equal(done, scene.Hub.InstantFinishUpgrade(Enums.BuildingType.Head, 1, leftSeconds));
        Assert.Equal((left, label), (scene.Hub.DiamondAmount, scene.Header.DiamondText.Text));
    }

    [Fact]
    public void The_one_builder_takes_one_construction_at_a_time_and_says_so()
    {
        var scene = HubScene.Start();
        Assert.True(scene.Hub.CanUpgrade());
        scene.Hub.SetUpgradeInProgress();
        Assert.False(scene.Hub.CanUpgrade());
        // The refusal also puts up the message, so CanUpgrade is more than a silent question.
        Assert.Equal(GameManager.WorkerBusy, MessageShower.Instance!.Shown);
        scene.Hub.FinishUpgrade();
        Assert.True(scene.Hub.CanUpgrade());
    }
}
