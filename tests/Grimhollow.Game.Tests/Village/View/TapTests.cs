/*
 * Plays real touches on the village and checks which panel opens and where the camera goes. Tests
 * put a place in view through the rig's FreeFocus, run a few frames so the camera follows, and
 * only then work out the screen point to touch. A building tap sets lastCamState and the rig flag
 * of the same name, while shortcuts and the dungeon entrance leave lastCamState empty. OpenPanel
 * turns the panels' separate open states into one name to compare.
 */
using System.Numerics;
using Grimhollow.Village;
using Grimhollow.Engine;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.Resources;

namespace Grimhollow.Game.Tests.Village.View;

public class TapTests
{
    [Theory]
    [InlineData(0, "Head", "Head"), InlineData(1, "Wood", "Producer"), InlineData(6, "Food", "Producer"), InlineData(7, "Swordsman", "Troops")]
    [InlineData(11, "Arbalet2", "Defence"), InlineData(14, "Catapult2", "Defence"), InlineData(16, "Wall", "Defence")]
    public void A_tap_on_a_building_opens_its_panel_and_turns_the_camera_to_its_view(int position, string focus, string panel)
    {
        var village = ViewVillage.Start();
        // Brings the building into view first, since a tap is aimed at its screen point and that
        // point must be on the screen.
        village.Rig.FreeFocus = village.Hub.Buildings[position].Position;
        village.Run(0.1f);
        village.TapBuilding(position);
        Assert.Equal(focus, village.View.lastCamState);
        Assert.True(village.Rig.GetBool(focus));
        Assert.Equal(panel, OpenPanel(village));
        village.Run(1);
        // The camera has come to the building, which stands clear of the panel on the right.
        var at = village.OnScreen(position);
        Assert.InRange(at.X, village.Game.Screen.Width * 0.15f, village.Game.Screen.Width * 0.45f);
    }

    [Fact]
    public void A_tap_on_the_diner_shows_what_it_uses_and_closing_lets_the_view_go_back_where_it_was()
    {
        var village = ViewVillage.Start();
        village.Rig.FreeFocus = village.Hub.Buildings[6].Position;
        village.Run(0.1f);
        // Read back after the frames have run, so the comparison at the end uses the position the
        // rig really holds.
        var free = village.Rig.FreeFocus;
        village.TapBuilding(6);
        Assert.True(village.View.ResourcePanel.ConsumptionArea.Visible);
        Assert.Equal("-" + village.At<Grimhollow.Village.Buildings.FoodBuilding>(6).GetWheatConsumption(), village.View.ResourcePanel.WheatConsumptionText.Text);
        village.Press(village.View.ResourcePanel.Panel.CloseButton!);
        village.Run(1.2f);
        Assert.Equal("", village.View.lastCamState);
        Assert.False(village.View.ResourcePanel.IsOpen);
        Assert.Equal(free, village.Rig.FreeFocus);
        // FreeFocus is only the free view's position; the rig object must also have come all the
        // way back to it.
        Assert.Equal(free, village.Rig.Object.LocalPosition);
    }

    [Fact]
    public void A_tap_on_a_shortcut_object_opens_its_panel_and_leaves_the_view_free()
    {
        var village = ViewVillage.Start();
        var panel = new Engine.Interface.Panel("Board") { Visible = false };
        village.Game.Interface.Add(panel, 100);
        var board = village.Game.Scene.Add("Board");
        // Set 12 units away from building 1, so the tap meets the board's own collider.
        board.LocalPosition = village.Hub.Buildings[1].Position + new Vector3(0, 0, 12);
        board.Add(new BoxCollider { Size = new Vector3(3, 3, 3), Center = new Vector3(0, 1.5f, 0) });
        board.Add(new ShortCut(panel));
        village.Rig.FreeFocus = board.LocalPosition;
        village.Run(0.1f);
        // Aims at the collider's centre, 1.5 above the object's origin.
        var point = village.View.Cam.WorldToScreenPoint(board.LocalPosition + new Vector3(0, 1.5f, 0));
        village.Tap(new Vector2(point.X, point.Y));
        Assert.True(panel.Visible);
        Assert.Equal("", village.View.lastCamState);
    }

    /// <summary>
    /// Each case breaks one limit and keeps the other: 40 units of travel in a short touch, then no
    /// travel in a touch of 1.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(40, 0.1f), InlineData(0, 1.2f)]
    public void A_touch_that_moves_too_far_or_rests_too_long_is_no_tap(float travel, float rest)
    {
        var village = ViewVillage.Start();
        village.Rig.FreeFocus = village.Hub.Buildings[1].Position;
        village.Run(0.1f);
        var at = village.OnScreen(1);
        village.Input.PointerDown(at);
        village.Step();
        village.Input.PointerMove(at + new Vector2(travel, 0));
        village.Run(rest);
        village.Input.PointerUp(at + new Vector2(travel, 0));
        // Leaves the time a panel takes to slide in, so that finding none open means something.
        village.Run(0.6f);
        Assert.Equal("", village.View.lastCamState);
        Assert.Null(OpenPanel(village));
    }

    [Fact]
    public void A_tap_while_a_building_is_focused_does_nothing_until_its_panel_is_closed()
    {
        var village = ViewVillage.Start();
        village.Rig.FreeFocus = village.Hub.Buildings[0].Position;
        village.Run(0.1f);
        village.TapBuilding(7);
        // The camera must settle on building 7 before the screen point of building 9 is worked
        // out.
        village.Run(1);
        village.Tap(village.OnScreen(9));
        village.Run(0.6f);
        Assert.Equal("Swordsman", village.View.lastCamState);
        Assert.False(village.Rig.GetBool("Wizard"));
    }

    [Fact]
    public void A_drag_that_ends_over_the_interface_does_not_swallow_the_next_tap()
    {
        var village = ViewVillage.Start();
        village.Rig.FreeFocus = village.Hub.Buildings[1].Position;
        village.Run(0.1f);
        // From the ground up onto the header at the top left, where the finger lifts.
        var from = village.ScreenMiddle;
        var onto = new Vector2(120, 1040);
        // Makes sure the release point lies on the interface; on open ground the test would prove
        // nothing.
        Assert.True(village.Game.Interface.IsPointerOver(onto));
        village.Drag(from, onto - from, 20);
        village.Run(0.5f);
        // The drag moved the view, so the building is brought back under the camera before the
        // tap.
        village.Rig.FreeFocus = village.Hub.Buildings[1].Position;
        village.Run(0.1f);
        village.TapBuilding(1);
        Assert.Equal("Wood", village.View.lastCamState);
        Assert.Equal("Producer", OpenPanel(village));
    }

    [Fact]
    public void A_tap_on_the_way_down_shows_the_entrance_and_its_back_control_returns()
    {
        var village = ViewVillage.Start();
        var entrance = VillageLayout.DungeonEntrance;
        // The layout is flat, so its Y is the world's Z.
        village.Rig.FreeFocus = new Vector3(entrance.X, 0, entrance.Y);
        village.Run(0.1f);
        var at = village.View.Cam.WorldToScreenPoint(new Vector3(entrance.X, 1, entrance.Y));
        village.Tap(new Vector2(at.X, at.Y));
        Assert.True(village.Rig.GetBool(VillageCamera.Entrance));
        // The entrance is a rig flag of its own and not a building focus, so lastCamState stays
        // empty.
        Assert.Equal("", village.View.lastCamState);
        village.Run(1);
        // A building seen at the lobby's edge opens nothing over it.
        for (var position = 0; position < village.Hub.Buildings.Count; position++)
        {
            var point = village.OnScreen(position);
            // Buildings outside the screen cannot be touched and are skipped.
            if (point.X < 0 || point.Y < 0 || point.X > village.Game.Screen.Width || point.Y > Screen.Height) continue;
            village.Tap(point);
        }
        // Gives any panel those taps had opened the time to appear.
        village.Run(0.6f);
        Assert.Null(OpenPanel(village));
        village.Press(village.View.EntranceBack);
        Assert.False(village.Rig.GetBool(VillageCamera.Entrance));
        Assert.False(village.View.EntranceBack.Visible);
    }

    /// <summary>
    /// Gives the first open panel in this order, or null when none is open. The head building's
    /// panel belongs to the building itself, so it is reached through position 0 and not through
    /// the view.
    /// </summary>
    internal static string? OpenPanel(ViewVillage village) =>
        village.View.ResourcePanel.IsOpen ? "Producer"
        : village.View.MilitaryUI.IsOpen ? "Troops"
        : village.View.DefencePanel.IsOpen ? "Defence"
        : village.View.UpgradingUI.IsOpen ? "Upgrading"
        : village.At<HeadBuilding>(0).Panel.Panel.Visible ? "Head"
        : null;
}
