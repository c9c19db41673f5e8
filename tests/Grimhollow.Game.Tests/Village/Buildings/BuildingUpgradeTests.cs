/*
 * Checks building upgrades from start to finish, and the countdowns and names that float over
 * buildings. Tests of state and time use BuildingVillage, which moves the device clock together
 * with the frames; tests of labels use ViewVillage, because they need the camera, dragging and a
 * window size. Upgrading puts a building in the middle of an upgrade before the state is restored,
 * with an end time set relative to the device clock.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Game.Tests.Village.View;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Game.Tests.Village.Buildings;

public class BuildingUpgradeTests
{
    const int Lumberjack = 1;

    /// <summary>
    /// The tiers cover levels 1 to 4, 5 to 9, 10 to 14 and from 15 on; the cases stand on both
    /// sides of each boundary.
    /// </summary>
    [Theory]
    [InlineData(1, "first"), InlineData(4, "first"), InlineData(5, "second"), InlineData(9, "second"), InlineData(10, "third")]
    [InlineData(14, "third"), InlineData(15, "fourth"), InlineData(30, "fourth")]
    public void A_level_shows_the_model_of_its_tier(int level, string tier)
    {
        var village = BuildingVillage.Restore(s => s.buildingModels![Lumberjack].level = level);
        Assert.Equal($"Lumberjack, {tier} tier", village.Shown(Lumberjack));
    }

    [Fact]
    public void An_unbuilt_site_shows_its_plot_until_its_first_upgrade_ends()
    {
        var village = BuildingVillage.Restore(s => s.buildingModels![Lumberjack].level = 0);
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        Assert.Equal("Plot", village.Shown(Lumberjack));
        // Marks the hub's builder as taken before the building starts; completion must clear the
        // mark again, as checked below.
        village.Hub.SetUpgradeInProgress();
        lumberjack.StartUpgrade();
        Assert.NotNull(lumberjack.Object.Find("Construction"));
        // The extra 5 seconds are only a limit. RunUntil also returns when time runs out, so the
        // next check is what proves the upgrade ended.
        village.RunUntil(() => !lumberjack.upgrading, lumberjack.upgradeTime + 5);
        Assert.Equal((1, "Lumberjack, first tier", false), (lumberjack.level, village.Shown(Lumberjack), village.Hub.UpgradeInProgress));
        // The construction model is switched off, not removed, so Find still returns it.
        Assert.False(lumberjack.Object.Find("Construction")!.ActiveSelf);
        Assert.NotNull(lumberjack.Object.Find("Upgrade Burst"));
    }

    [Fact]
    public void An_upgrade_completes_within_one_refresh_after_its_end_and_never_before()
    {
        var end = BuildingVillage.Device.AddSeconds(10);
        var village = BuildingVillage.Restore(s => Upgrading(s.buildingModels![Lumberjack], end));
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        var took = village.RunUntil(() => !lumberjack.upgrading, 20);
        // The lower bound catches an early finish. The upper one allows one refresh interval plus
        // the 0.1 second step in which RunUntil moves the clock.
        Assert.InRange(took.TotalSeconds, 10, 10 + Building.RefreshInterval + 0.1);
        Assert.Equal(2, lumberjack.level);
    }

    [Fact]
    public void A_restored_upgrade_past_its_end_completes_on_the_first_frame()
    {
        var village = BuildingVillage.Restore(s => Upgrading(s.buildingModels![7], BuildingVillage.Device.AddMinutes(-5)));
        var barracks = village.At<MilitaryBuilding>(7);
        Assert.True(village.Hub.UpgradeInProgress);
        // The length equals the step, so exactly one frame runs.
        village.Run(0.02, 0.02f);
        Assert.Equal((2, false, false), (barracks.level, barracks.upgrading, village.Hub.UpgradeInProgress));
    }

    [Fact]
    public void A_restored_upgrade_takes_the_builder_and_shows_the_construction_model()
    {
        var village = BuildingVillage.Restore(s => Upgrading(s.buildingModels![16], BuildingVillage.Device.AddHours(1)));
        var wall = village.At<DefenceBuilding>(16);
        // One running upgrade blocks the whole hub, not just the wall.
        Assert.False(village.Hub.CanUpgrade());
        Assert.True(wall.Object.Find("Construction")!.ActiveSelf);
        Assert.True(wall.Countdown.Shown);
        village.Run(1);
        Assert.Equal("00:59:59", wall.Countdown.LeftTimeText.Text);
    }

    [Fact]
    public void A_new_upgrade_is_measured_at_once_and_not_left_with_the_last_ones_countdown()
    {
        var village = BuildingVillage.Restore(s => Upgrading(s.buildingModels![Lumberjack], BuildingVillage.Device.AddSeconds(2)));
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        village.RunUntil(() => !lumberjack.upgrading, 10);
        // The finished upgrade leaves a negative time behind. No frame runs after the new start
        // below, so StartUpgrade itself must replace it, along with the percentage and the text.
        Assert.True(lumberjack.leftTime < TimeSpan.Zero);
        village.Hub.SetUpgradeInProgress();
        lumberjack.StartUpgrade();
        Assert.Equal(lumberjack.GetNeededTime(), lumberjack.GetLeftTimeSeconds());
        Assert.Equal(0, lumberjack.leftPercentage, 3);
        Assert.Equal(Building.FormatLeft(TimeSpan.FromSeconds(lumberjack.upgradeTime)), lumberjack.Countdown.LeftTimeText.Text);
    }

    /// <summary>
    /// Hours are not wrapped at 24: 93,784 seconds are 26 hours, 3 minutes and 4 seconds, and show
    /// as 26:03:04.
    /// </summary>
    [Theory]
    [InlineData(100 * 3600, "100:00:00"), InlineData((26 * 3600) + (3 * 60) + 4, "26:03:04"), InlineData(59, "00:00:59")]
    public void The_countdown_shows_whole_hours_past_a_day(int seconds, string text) =>
        Assert.Equal(text, Building.FormatLeft(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(1280, 720), InlineData(1024, 768), InlineData(1920, 1080), InlineData(2560, 1080)]
    public void A_countdown_and_a_name_over_a_building_under_the_header_slide_down_below_it(int width, int height)
    {
        var village = ViewVillage.Start(s => Upgrading(s.buildingModels![Lumberjack], BuildingVillage.Device.AddHours(1)));
        village.Game.Screen.Resize(width, height);
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        lumberjack.NameLabel.Opacity = 1;
        village.View.CamAnimator.FreeFocus = lumberjack.Position;
        village.Run(0.5f);
        // Dragged up until the lumberjack stands under the header.
        var countdown = (WorldPin)lumberjack.Countdown.Root;
        // The drag is the distance from the countdown's present height to 80 below the top of the
        // screen. It is spread over 60 frames, and a further second lets the view settle.
        village.Drag(village.ScreenMiddle, new Vector2(0, Screen.Height - 80 - countdown.ScreenPoint.Y), frames: 60);
        village.Run(1);
        Assert.True(lumberjack.Countdown.Shown);
        foreach (var pin in new[] { countdown, (WorldPin)lumberjack.NameLabel.Root })
        {
            // ScreenPoint is the place over the building and stays under the header, which proves
            // the case arises; the child's bounds are where the label is drawn, and those must end
            // below the header.
            Assert.InRange(pin.ScreenPoint.Y, Screen.Height - VillageHeader.Depth, Screen.Height);
            Assert.InRange(pin.ScreenPoint.X, 0, village.Game.Screen.Width);
            Assert.InRange(pin.Children[0].Bounds.Top, 0, Screen.Height - VillageHeader.Depth);
        }
    }

    [Fact]
    public void A_name_over_a_building_at_the_windows_edge_comes_wholly_inside()
    {
        var village = ViewVillage.Start();
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        lumberjack.NameLabel.Opacity = 1;
        village.View.CamAnimator.FreeFocus = lumberjack.Position;
        village.Run(0.5f);
        var name = (WorldPin)lumberjack.NameLabel.Root;
        // Dragged left in short strokes, which the view follows more closely than one long fling, until the point
        // lies just off the window's left edge.
        bool JustOff() => name.ScreenPoint.X > -name.Children[0].Bounds.Width / 2 && name.ScreenPoint.X < 0;
        // At most 12 strokes, ending once the point is off the edge by less than half the name's
        // width.
        for (var stroke = 0; stroke < 12 && !JustOff(); stroke++)
        {
            // Each stroke covers 40% of the way to a point 40 beyond the edge: from 360 it drags
            // by (-40 - 360) * 0.4 = -160.
            village.Drag(village.ScreenMiddle, new Vector2((-40 - name.ScreenPoint.X) * 0.4f, 0), frames: 30);
            village.Run(0.5f);
        }
        // The loop can also end by running out of strokes, and then the check below would prove
        // nothing.
        Assert.True(JustOff());
        Assert.InRange(name.Children[0].Bounds.X, 0, village.Game.Screen.Width);
    }

    /// <summary>
    /// Both fields are needed for a running upgrade; the end is in UTC, like the Device time the
    /// callers count from.
    /// </summary>
    static void Upgrading(BuildingModel model, DateTime end)
    {
        model.upgrading = true;
        model.upgradeEndTime = end;
    }
}
