/*
 * Checks that labels pinned over a building stay readable when the building passes under the
 * header. A building with a running upgrade has both a countdown and a name, and a drag brings it
 * to the top of the screen at several screen shapes.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Game.Tests.Village.State;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Game.Tests.Village.View;

public class HeaderClearanceTests
{
    const int Lumberjack = 1;

    [Theory]
    [InlineData(1280, 720), InlineData(1024, 768), InlineData(1920, 1080), InlineData(2560, 1080)]
    public void A_countdown_and_a_name_over_a_building_under_the_header_slide_down_below_it(int width, int height)
    {
        var village = ViewVillage.Start(state =>
        {
            state.buildingModels![Lumberjack].upgrading = true;
            state.buildingModels![Lumberjack].upgradeEndTime = HubScene.DeviceNow.UtcDateTime.AddHours(1);
        });
        village.Game.Screen.Resize(width, height);
        var lumberjack = village.At<WoodBuilding>(Lumberjack);
        lumberjack.NameLabel.Opacity = 1;
        village.Run(0.2f);
        // Dragged up until the lumberjack stands under the header.
        var countdown = (WorldPin)lumberjack.Countdown.Root;
        // Screen Y grows upward and the ground follows the finger, so dragging by this difference
        // brings the pin to about 60 units below the top.
        village.Drag(village.ScreenMiddle, new Vector2(0, Screen.Height - 60 - countdown.ScreenPoint.Y));
        village.Run(1);
        Assert.True(lumberjack.Countdown.Shown);
        foreach (var pin in new[] { countdown, (WorldPin)lumberjack.NameLabel.Root })
        {
            // The pinned point itself stays inside the header's band; only the content hung on it
            // moves down, until its top is at or below the band's lower edge.
            Assert.InRange(pin.ScreenPoint.Y, Screen.Height - VillageHeader.Depth, Screen.Height);
            Assert.InRange(pin.Children[0].Bounds.Top, 0, Screen.Height - VillageHeader.Depth);
        }
    }
}
