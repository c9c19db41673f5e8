/*
 * Checks where a mission's go button and the missions bar lead: to a building's panel, the hero
 * roster, the dungeon entrance or the world map. The go tests start a village with a single quest
 * of the type in question, open the missions panel and press the first row. They then read which
 * of the map, panels and bar buttons are shown, since some buttons come and go with the place in
 * view.
 */
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.World;
using static Grimhollow.Game.Tests.Village.Missions.Chapter;

namespace Grimhollow.Game.Tests.Village.Missions;

public class MissionGoTests
{
    [Theory]
    [InlineData(QuestType.Head, 0), InlineData(QuestType.Lumberjack, 1), InlineData(QuestType.Quarry, 2), InlineData(QuestType.Iron, 3)]
    [InlineData(QuestType.Farm, 4), InlineData(QuestType.Hunter, 5), InlineData(QuestType.Diner, 6), InlineData(QuestType.Barracks, 7)]
    [InlineData(QuestType.Archery, 8), InlineData(QuestType.Wizard, 9), InlineData(QuestType.Arbalet, 10), InlineData(QuestType.Catapult, 13)]
    [InlineData(QuestType.Wall, 16), InlineData((QuestType)77, 0)]
    public void A_buildings_go_closes_the_map_and_the_panel_and_opens_that_buildings_panel(QuestType type, int position)
    {
        var village = Start([Quest(1, QuestState.AVAILABLE, type)]);
        // The map is opened first, so that the go has something to close on its way to the
        // building.
        village.World.OpenWorld();
        village.Run(0.1f);
        village.OpenPanel();
        village.PressShown(village.Row(0).GoButton);
        Assert.False(village.World.MapShown);
        Assert.False(village.Missions.Panel.Panel.Visible);
        // The quest type decides the position in the hub; a value without a building of its own,
        // such as 77, falls back to the head building at 0.
        Assert.Same(village.Hub.Buildings[position], village.View.lastClickedB);
    }

    [Fact]
    public void The_dungeons_go_and_the_way_down_button_lead_to_the_entrance_where_the_bar_gives_way()
    {
        var village = Start([Quest(1, QuestState.AVAILABLE, QuestType.Dungeon)]);
        village.OpenPanel();
        village.PressShown(village.Row(0).GoButton);
        Assert.True(village.View.EntranceBack.Visible);
        Assert.False(village.Missions.Bar.MissionsButton.IsShown);
        village.PressShown(village.View.EntranceBack);
        // The bar's own button is a second way to the entrance, within reach again once the
        // village is back.
        village.PressShown(village.Missions.Bar.DungeonButton);
        Assert.True(village.View.EntranceBack.Visible);
    }

    [Fact]
    public void The_heroes_button_puts_away_an_open_panel_and_opens_the_roster_alone_in_the_village_only()
    {
        var village = Start([Quest(1, QuestState.AVAILABLE)]);
        village.TapBuilding(1);
        village.Run(0.5f);
        Assert.True(village.View.ResourcePanel.IsOpen);
        village.PressShown(village.Missions.Bar.HeroesButton);
        var head = village.Hub.HeadBuilding.Panel;
        Assert.True(head.Panel.IsShown);
        // The roster shares the head building's panel, so the building's own controls must stay
        // hidden when it is opened this way.
        Assert.False(head.BuildingStaff.IsShown);
        Assert.False(village.View.ResourcePanel.IsOpen);
        Assert.Equal("", village.View.lastCamState);
        village.PressShown(head.Panel.CloseButton!);
        Assert.False(head.Panel.IsShown);
        village.OpenMap();
        Assert.False(village.Missions.Bar.HeroesButton.IsShown);
    }

    [Theory]
    [InlineData(QuestType.GoldMine, Enums.WorldTiles.GoldResource), InlineData(QuestType.FoodCamp, Enums.WorldTiles.FoodResource)]
    [InlineData(QuestType.ResourceCamp, Enums.WorldTiles.MineResource), InlineData(QuestType.PlayerCity, null), InlineData(QuestType.Any, null)]
    public void A_camps_go_opens_the_map_at_its_search_and_the_way_down_leaves_with_the_village(QuestType type, Enums.WorldTiles? search)
    {
        var village = Start([Quest(1, QuestState.AVAILABLE, type)]);
        village.OpenPanel();
        village.PressShown(village.Row(0).GoButton);
        // Any leaves the village in view, while PlayerCity opens the map but no search, hence the
        // null.
        Assert.Equal(type != QuestType.Any, village.World.MapShown);
        Assert.Equal(search is not null, village.World.SearchPanel.SearchPanel.Visible);
        if (search is { } kind) Assert.Equal((kind, 1), (village.World.SearchPanel.SelectedResource, village.World.SearchPanel.SelectedLevel));
        // The way down belongs to the village, so it shows exactly when the map does not; the
        // missions button stays in both.
        Assert.Equal(!village.World.MapShown, village.Missions.Bar.DungeonButton.IsShown);
        Assert.True(village.Missions.Bar.MissionsButton.IsShown);
    }

    [Fact]
    public void Before_the_barracks_a_go_to_the_map_gets_the_maps_refusal_and_the_panel_goes_all_the_same()
    {
        // The barracks carry the type Swordsman; at level 0 they make the map refuse to open.
        var village = Start([Quest(1, QuestState.AVAILABLE, QuestType.GoldMine)],
            state => state.buildingModels!.First(b => b.buildingType == Enums.BuildingType.Swordsman).level = 0);
        village.OpenPanel();
        village.PressShown(village.Row(0).GoButton);
        Assert.Equal(WorldManager.BuildBarracks, MessageShower.Instance!.Shown);
        Assert.False(village.World.MapShown);
        // The panel closes before or despite the refusal, so the player is left in the village
        // with no search open.
        Assert.False(village.Missions.Panel.Panel.Visible);
        Assert.False(village.World.SearchPanel.SearchPanel.Visible);
    }
}
