/*
 * Checks the panel that counts down a running upgrade and sells its immediate end for diamonds.
 * Upgrading starts a village whose lumberjack is under construction, and Opened also taps it and
 * confirms that the timer panel came up. The tests then press the finish button, navigate away or
 * let time run out, and read the diamonds, the level and the panel. The price depends on the time
 * left, so how long a test runs before the press matters.
 */
using Grimhollow.Game.Tests.Village.State;
using Grimhollow.Game.Tests.Village.View;
using Grimhollow.Services;
using Grimhollow.Village;
using VillageController = Grimhollow.Village.View.Village;

namespace Grimhollow.Game.Tests.Village.Panels;

public class UpgradeTimerTests
{
    // The lumberjack is half way through a 15-minute upgrade.
    static ViewVillage Upgrading(int diamonds) => ViewVillage.Start(state =>
    {
        state.diamond = diamonds;
        state.buildingModels![1].upgrading = true;
        // The upgrade ends 900 seconds after the device's starting time, so the price begins at
        // about 900 / 9 = 100 diamonds.
        state.buildingModels[1].upgradeEndTime = HubScene.DeviceNow.UtcDateTime.AddSeconds(900);
    });

    static ViewVillage Opened(int diamonds)
    {
        var village = Upgrading(diamonds);
        village.Rig.FreeFocus = village.Hub.Buildings[1].Position;
        village.Run(0.1f);
        village.TapBuilding(1);
        Assert.Equal("Upgrading", TapTests.OpenPanel(village));
        Assert.Equal("Wood", village.View.lastCamState);
        return village;
    }

    [Fact]
    public void Finishing_now_charges_the_diamonds_of_the_time_left_at_the_press_and_gives_the_level()
    {
        var village = Opened(100);
        var shown = village.View.UpgradingUI.NeededDiamondText.Text;
        // Nothing runs between the opening and this line, so the time left is still the one the
        // panel took its price from.
        Assert.Equal(GameManager.AmountToTextConverter(GameManager.GetNeededDiamond(village.Hub.Buildings[1].GetLeftTimeSeconds())), shown);
        village.Run(30);
        var left = village.Hub.Buildings[1].GetLeftTimeSeconds();
        // 30 seconds have run, plus the short time spent on opening the panel.
        Assert.InRange(left, 860, 875);
        // The price shown stays the one of the opening.
        Assert.Equal(shown, village.View.UpgradingUI.NeededDiamondText.Text);
        village.Press(village.View.UpgradingUI.FinishButton);
        // The charge follows the time left at the press, not the price shown. At 864 seconds, for
        // example, it is 96 and 4 diamonds stay.
        Assert.Equal(100 - (left / 9), village.Hub.DiamondAmount);
        Assert.Equal(2, village.Hub.Buildings[1].level);
        Assert.False(village.Hub.Buildings[1].upgrading);
        Assert.False(village.Hub.UpgradeInProgress);
        Assert.False(village.View.UpgradingUI.IsOpen);
        Assert.Equal("", village.View.lastCamState);
        Assert.False(village.Rig.GetBool("Wood"));
    }

    [Fact]
    public void Too_few_diamonds_leave_the_upgrade_running_and_the_panel_open_with_a_toast()
    {
        // 20 diamonds buy only about 180 seconds, far fewer than the time left.
        var village = Opened(20);
        village.Press(village.View.UpgradingUI.FinishButton);
        village.Step();
        Assert.Equal(VillageController.NotEnoughDiamond, MessageShower.Instance!.Shown);
        Assert.Equal(20, village.Hub.DiamondAmount);
        Assert.Equal(1, village.Hub.Buildings[1].level);
        Assert.True(village.View.UpgradingUI.IsOpen);
    }

    [Fact]
    public void Navigation_from_the_timer_panel_closes_it_under_the_next_building_panel()
    {
        var village = Opened(100);
        village.View.GoStone();
        village.Run(0.8f);
        Assert.False(village.View.UpgradingUI.IsOpen);
        Assert.True(village.View.ResourcePanel.IsOpen);
        Assert.Same(village.Hub.Buildings[2], village.View.lastClickedB);
        Assert.Equal("Stone", village.View.lastCamState);
    }

    [Fact]
    public void Finishing_now_a_building_that_has_just_finished_only_closes_the_panel()
    {
        var village = Opened(100);
        // The building is finished directly, without running the village, so the panel is still
        // open for the press. That press must neither charge diamonds nor add a second level.
        village.Hub.Buildings[1].FinishUpgrade();
        village.Press(village.View.UpgradingUI.FinishButton);
        Assert.Equal(2, village.Hub.Buildings[1].level);
        Assert.Equal(100, village.Hub.DiamondAmount);
        Assert.False(village.View.UpgradingUI.IsOpen);
    }

    [Fact]
    public void The_panel_follows_the_countdown_and_closes_itself_when_the_upgrade_ends()
    {
        var village = ViewVillage.Start(state =>
        {
            state.buildingModels![7].upgrading = true;
            state.buildingModels[7].upgradeEndTime = HubScene.DeviceNow.UtcDateTime.AddSeconds(5);
        });
        village.Rig.FreeFocus = village.Hub.Buildings[7].Position;
        village.Run(0.1f);
        village.TapBuilding(7);
        Assert.Equal("Upgrading", TapTests.OpenPanel(village));
        Assert.Equal("Swordsman", village.View.lastCamState);
        var before = village.View.UpgradingUI.LeftTimeText.Text;
        village.Run(2);
        Assert.NotEqual(before, village.View.UpgradingUI.LeftTimeText.Text);
        // With the 2 seconds before, this passes the 5-second end, so the building finishes and
        // the panel closes without a press.
        village.Run(5);
        Assert.False(village.View.UpgradingUI.IsOpen);
        Assert.Equal(2, village.Hub.Buildings[7].level);
        Assert.Equal("", village.View.lastCamState);
    }
}
