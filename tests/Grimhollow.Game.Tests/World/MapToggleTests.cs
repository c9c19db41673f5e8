/*
 * Drives the village and its world map through MapVillage and checks which panels stand on the
 * screen after each switch between the two. OpenMap and World.OpenWorld make the same call,
 * OpenMap only adding a tenth of a second of frames, so it is a toggle and what it does depends on
 * the calls before it. The Open helper brings up a gold camp's panel on an opened map, and the two
 * Find helpers look widgets up by name in the flattened interface tree.
 */
using Grimhollow.Engine.Interface;
using Grimhollow.Village;
using Grimhollow.Village.Entrance;

namespace Grimhollow.Game.Tests.World;

public class MapToggleTests
{
    [Fact]
    public void Opening_the_map_puts_the_village_panel_away_and_closing_it_puts_the_maps_away()
    {
        var village = MapVillage.Start();
        var head = village.Hub.HeadBuilding.Panel.Panel;
        village.TapBuilding(0);
        Assert.True(head.IsShown);
        village.OpenMap();
        Assert.False(head.Visible);
        Assert.Equal("", village.View.lastCamState);

        // The search, which puts the camp's panel and the tile marker away; the panel of a camp; then the troop panel,
        // which takes the camp's place.
        var gold = Find<Panel>(village, "Gold Panel");
        var search = Find<Panel>(village, "Search Panel");
        Open(village);
        village.Press(Find<Button>(village, "Map Search"));
        Assert.True(search.Visible && !gold.Visible);
        Assert.False(village.Game.Scene.Find("World Map/Tile Marker")!.ActiveSelf);
        village.World.OpenWorld();
        // Read with no frame run in between, so closing the map must hide the panel within the
        // call itself.
        Assert.False(search.Visible);
        village.OpenMap();
        Open(village);
        Assert.True(gold.Visible);
        village.World.OpenWorld();
        Assert.False(gold.Visible);
        village.OpenMap();
        Open(village);
        village.Press(Find<Button>(gold, "Gold Panel Attack"));
        Assert.True(village.World.Panel.IsOpen);
        village.World.OpenWorld();
        Assert.False(village.World.Panel.IsOpen);
    }

    [Theory]
    [InlineData(1024, 768), InlineData(1280, 720), InlineData(2560, 1080)]
    public void On_the_map_the_missions_join_the_maps_buttons_and_come_back_to_the_middle_in_the_village(int width, int height)
    {
        var village = MapVillage.Start();
        village.Game.Screen.Resize(width, height);
        var controls = village.Missions.Bar.Controls;
        village.Run(0.1f);
        var inVillage = controls.Bounds;
        village.OpenMap();
        var buttons = village.World.Buttons.Bounds;
        var bar = village.Missions.Bar;
        Assert.True(bar.MissionsButton.IsShown);
        // The widget at the right end of the bar changes: the text panel while the line is
        // visible, otherwise the missions button. That end must stop 8 to 24 units short of the
        // map's buttons.
        Widget last = bar.Line.Visible ? bar.TextPanel : bar.MissionsButton;
        Assert.Equal(buttons.Y, last.Bounds.Y, 0.01);
        Assert.InRange(buttons.X - last.Bounds.Right, 8, 24);
        Assert.InRange(controls.Bounds.X, 0, buttons.X);
        village.World.OpenWorld();
        // Runs as long as before the first reading, since the two rectangles must be equal without
        // any tolerance.
        village.Run(0.1f);
        Assert.Equal(inVillage, controls.Bounds);
    }

    [Fact]
    public void Opening_the_map_at_the_entrance_leaves_the_entrance_and_a_card_sliding_in_there_blocks_no_tap()
    {
        var village = MapVillage.Start();
        village.View.GoToDungeonEntrance();
        village.Run(0.8f);
        var lobby = village.Game.Scene.Find("Dungeon Lobby")!.Get<DungeonEntrance>()!;
        Assert.True(lobby.IsOpen && village.View.EntranceBack.IsShown);
        var door = village.View.Cam.WorldToScreenPoint(lobby.Doors[0].Position + new System.Numerics.Vector3(0, 1.4f, 0));
        village.Tap(new System.Numerics.Vector2(door.X, door.Y));
        Assert.True(lobby.Panels.EnterDungeonUI.Visible);
        // Before the card has slid in, as the map's key opens it.
        village.OpenMap();
        Assert.False(lobby.IsOpen || village.View.EntranceBack.Visible);
        Assert.False(village.View.CamAnimator.GetBool(VillageCamera.Entrance));
        village.Run(0.6f);
        village.Press(Find<Button>(village, "World"));
        // The map is open here, so a press that reaches the toggle closes it. Had something in
        // front taken the press, the map would still be shown.
        Assert.False(village.World.MapShown, "the toggle took the press");
    }

    static void Open(MapVillage village)
    {
        // The order counts: OnScreen projects through the camera that Look has just placed, and
        // the reply must have drawn the camp before the tap lands on its tile.
        village.Look(40, 40);
        village.Reply([MapVillage.Gold(1, 42, 40)]);
        village.Tap(village.OnScreen(42, 40));
        village.Run(0.6f);
    }

    /// <summary>
    /// First throws when no widget has the name and type, so a renamed widget fails the test here.
    /// </summary>
    static T Find<T>(MapVillage village, string name) where T : Widget =>
        village.Game.Interface.Roots.SelectMany(MapCameraTests.Flatten).OfType<T>().First(w => w.Name == name);

    static T Find<T>(Widget root, string name) where T : Widget => MapCameraTests.Flatten(root).OfType<T>().First(w => w.Name == name);
}
