/*
 * Checks the dungeon lobby's doors, paging, hero locks, walking and tapping. Except for the tap on
 * the cave, tests enter through Open, which sets the dungeon and head levels in the state, goes to
 * the entrance and returns the village with the lobby's component. They then call the lobby
 * directly or feed keys and taps to the village, and run time where a slide or a walk must take
 * effect before the result is read. The dungeon level decides which doors are open, the head
 * building's level which heroes are.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Game.Tests.Village.View;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.Entrance;

namespace Grimhollow.Game.Tests.Village.Entrance;

public class DungeonEntranceTests
{
    /// <summary>
    /// With the defaults only the first door and the first hero are open.
    /// </summary>
    static (ViewVillage Village, DungeonEntrance Entrance) Open(int dungeonLevel = 1, int headLevel = 1)
    {
        var village = ViewVillage.Start(state =>
        {
            state.dungeonLevel = dungeonLevel;
            foreach (var model in state.buildingModels!)
                if (model.buildingType == Enums.BuildingType.Head) model.level = headLevel;
        });
        village.View.GoToDungeonEntrance();
        // Past the loading overlay that hides the change of view.
        village.Run(0.8f);
        return (village, village.Game.Find("Dungeon Lobby")!.Require<DungeonEntrance>());
    }

    [Theory]
    [InlineData(0, 1, 1), InlineData(5, 1, 5), InlineData(6, 6, 6), InlineData(31, 26, 30)]
    public void The_lobby_opens_on_the_page_of_the_players_level_with_the_doors_beyond_it_shut(int dungeonLevel, int first, int current)
    {
        var (_, entrance) = Open(dungeonLevel);
        // A page holds five doors, so level 6 starts the second page. Level 0 counts as 1, and 31
        // is held at 30, the last door of the page from 26.
        for (var i = 0; i < DungeonEntrance.DoorCount; i++)
        {
            Assert.Equal(first + i, entrance.Doors[i].level);
            Assert.Equal(first + i <= current, entrance.Doors[i].IsOpen);
        }
        Assert.Equal("Level " + first, entrance.Doors[0].LevelText.Text);
    }

    [Fact]
    public void The_pages_stop_at_both_ends_and_the_buttons_rest_while_the_doors_slide()
    {
        var (village, entrance) = Open(12);
        // Level 12 opens the page from 11, so this leads to 6.
        entrance.DecreaseDoorLevels();
        Assert.False(entrance.Panels.UpButton.Interactable);
        village.Run(1.5f);
        Assert.True(entrance.Panels.UpButton.Interactable);
        Assert.Equal(6, entrance.Doors[0].level);
        entrance.DecreaseDoorLevels();
        village.Run(1.5f);
        // Already on the first page, where a further step down must leave the level at 1.
        entrance.DecreaseDoorLevels();
        Assert.Equal(1, entrance.firstDoorLevel);
        // Five pages up from 1 reach 26; the two presses left over push against the end.
        for (var page = 0; page < 7; page++)
        {
            entrance.IncreaseDoorLevels();
            village.Run(1.5f);
        }
        Assert.Equal((26, 30), (entrance.firstDoorLevel, entrance.Doors[4].level));
        Assert.False(entrance.Doors[0].IsOpen);
    }

    [Theory]
    [InlineData(1, 1), InlineData(3, 3), InlineData(4, 3), InlineData(10, 6)]
    public void The_head_building_opens_the_heroes_in_turn(int headLevel, int open)
    {
        var (_, entrance) = Open(headLevel: headLevel);
        for (var i = 0; i < 6; i++)
        {
            // Both sets of hero cards must agree. Head level 4 still opens three heroes, as the
            // fourth waits for level 5.
            Assert.Equal(i >= open, entrance.Panels.PanelHeroes[i].Locked);
            Assert.Equal(i >= open, entrance.Panels.CardHeroes[i].Locked);
        }
    }

    [Theory]
    [InlineData(0, 2), InlineData(-5, 4), InlineData(5, 4.5f)]
    public void A_tap_on_the_caves_rocks_from_the_widest_view_opens_the_lobby(float across, float up)
    {
        var village = ViewVillage.Start();
        village.Rig.FreeSize = VillageCamera.MaxSize;
        // Panned as far up as the village goes: the cave sits at the top, under the header.
        village.Rig.FreeFocus = new Vector3(0, 0, 100);
        // The camera needs time to reach the new size and focus, since the screen point is worked
        // out from where it stands.
        village.Run(0.5f);
        var cave = VillageLayout.DungeonEntrance;
        // The layout is flat: its Y is the world's Z, and the height is added by the test.
        var at = village.View.Cam.WorldToScreenPoint(new Vector3(cave.X + across, up, cave.Y));
        village.Tap(new Vector2(at.X, at.Y));
        Assert.True(village.Rig.GetBool(VillageCamera.Entrance));
    }

    [Fact]
    public void A_lock_taken_off_stays_off_though_the_hero_is_offered_no_more()
    {
        var (village, entrance) = Open(headLevel: 3);
        // The head drops from level 3 to 1, below what hero 2 needs. Its visible lock is not put
        // back, yet its button stops responding, so the two are checked apart.
        village.Hub.Buildings[0].level = 1;
        entrance.SetLockHeroes();
        var card = entrance.Panels.PanelHeroes[2];
        Assert.False(card.LockButton.Visible);
        Assert.False(card.Button.Interactable);
        Assert.True(entrance.Panels.PanelHeroes[3].LockButton.Visible);
    }

    [Fact]
    public void The_hero_walked_with_the_keys_into_an_open_door_shows_its_card()
    {
        var (village, entrance) = Open(dungeonLevel: 9);
        // No door is named here: walking ahead for 1.5 seconds must bring the hero into the door
        // at index 2, level 6 + 2.
        village.Input.KeyDown(Key.W);
        village.Run(1.5f);
        village.Input.KeyUp(Key.W);
        village.Run(0.1f);
        // The middle door of the page 6 to 10.
        Assert.Equal(8, entrance.selectedDungeonLevel);
        Assert.True(entrance.Panels.EnterDungeonUI.Visible);
        Assert.Equal(("DUNGEON LV.8", "Recommended Hero Level : 8", "Soldier Reward : 800"),
            (entrance.Panels.HeaderText, entrance.Panels.RecommendedLevelText.Text, entrance.Panels.SoldierRewardText.Text));
    }

    [Fact]
    public void The_lobbys_view_walks_along_with_the_hero_the_player_chose()
    {
        var (village, entrance) = Open(headLevel: 3);
        ChooseOnPanel(village, entrance, 1);
        entrance.CloseChooseHeroPanel();
        var hero = entrance.Heroes[1];
        // Taken before the walk. The hero must move more than 3 units along X while its screen
        // point shifts by less than 2, which holds only if the camera moves along.
        var (from, seen) = (hero.Position, village.View.Cam.WorldToScreenPoint(hero.Position));
        village.Input.KeyDown(Key.D);
        village.Run(0.6f);
        village.Input.KeyUp(Key.D);
        village.Run(0.1f);
        Assert.True(hero.Position.X - from.X > 3);
        Assert.True(Vector3.Distance(seen, village.View.Cam.WorldToScreenPoint(hero.Position)) < 2, "the hero walked off the middle of the view");
    }

    [Theory]
    [InlineData(3, true), InlineData(4, false)]
    public void A_tap_on_an_open_door_chooses_it_and_one_on_a_shut_door_does_nothing(int door, bool chosen)
    {
        var (village, entrance) = Open(dungeonLevel: 4);
        var at = village.View.Cam.WorldToScreenPoint(entrance.Doors[door].Position + new System.Numerics.Vector3(0, 1.4f, 0));
        village.Tap(new System.Numerics.Vector2(at.X, at.Y));
        Assert.Equal(chosen, entrance.Panels.EnterDungeonUI.Visible);
        // Index 3 is the door of level 4, the player's own; index 4 is level 5 and still shut. A
        // tap without effect leaves the selection at 1.
        Assert.Equal(chosen ? 4 : 1, entrance.selectedDungeonLevel);
    }

    [Fact]
    public void A_hero_chosen_on_the_panel_takes_the_place_of_the_one_shown_and_is_kept_by_the_head_building()
    {
        var (village, entrance) = Open(headLevel: 3);
        ChooseOnPanel(village, entrance, 2);
        Assert.Equal(2, entrance.lastSelectedHero);
        // The choice must reach the head building too, not only the lobby's own field.
        Assert.Equal(2, village.Hub.HeadBuilding.GetlastSelectedHero());
        Assert.True(entrance.Heroes[2].Object.ActiveSelf);
        Assert.False(entrance.Heroes[0].Object.ActiveSelf);
        Assert.True(entrance.Panels.PanelHeroes[2].SelectedFrame.Visible);
        Assert.False(entrance.Panels.PanelHeroes[3].Button.Interactable);
    }

    /// <summary>
    /// Picks a hero by pressing its card once the panel has had time to open. The head level must
    /// already have opened that hero, as a locked card does not respond.
    /// </summary>
    static void ChooseOnPanel(ViewVillage village, DungeonEntrance entrance, int hero)
    {
        entrance.OpenChooseHeroPanel();
        village.Run(0.6f);
        village.Press(entrance.Panels.PanelHeroes[hero].Button);
    }

    [Fact]
    public void Going_back_to_the_village_puts_the_lobby_away()
    {
        var (village, entrance) = Open();
        village.Press(village.View.EntranceBack);
        Assert.False(entrance.IsOpen);
        Assert.False(entrance.Object.ActiveSelf);
    }
}
