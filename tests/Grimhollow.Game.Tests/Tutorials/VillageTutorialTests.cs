/*
 * Plays the village tutorial by touch and checks which step it is on, what it shows and which
 * controls it holds back. Two finished flags choose the part: the first half starts at step 1 and
 * is followed here to step 6, the second starts at step 7. Begin sets up the village with its
 * quests and flags, Read finishes a text and taps on to the next step, and AssertPoints checks
 * where a hand stands. The steps build on each other, so the calls within a test must keep their
 * order.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;
using Grimhollow.Game.Tests.World;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Tutorials;
using Grimhollow.Village.Buildings;
using static Grimhollow.Game.Tests.Village.Missions.Chapter;

namespace Grimhollow.Game.Tests.Tutorials;

public class VillageTutorialTests
{
    /// <summary>
    /// Index of the lumberjack in both the state's buildingModels and the hub's Buildings.
    /// </summary>
    const int Lumberjack = 1;

    /// <summary>
    /// The first flag decides before the second: with only the second set, the tutorial still
    /// begins at 1. Step 0 means no tutorial, and only then are the missions button and the village
    /// view available.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1), InlineData(false, true, 1), InlineData(true, false, 7), InlineData(true, true, 0)]
    public void The_flags_choose_the_half_and_both_set_show_nothing(bool first, bool second, int step)
    {
        var village = Begin(first, second);
        Assert.Equal(step, village.Tutorial.CurrentStep);
        Assert.Equal(step != 0, village.Tutorial.Bubble1.IsShown);
        Assert.Equal(step == 0, village.Missions.Bar.MissionsButton.IsShown);
        Assert.Equal(step == 0, village.View.Enabled);
    }

    // Under the story's taps the welcome's Collect could not be pressed, and the camera turned to the way down behind it.
    [Fact]
    public void A_player_back_after_a_while_collects_the_welcome_before_the_steward_speaks()
    {
        var village = Start([Quest(1, QuestState.AVAILABLE, QuestType.Dungeon, 1, (QuestRewardType.Gold, 500))], state =>
        {
            (state.tutorial1Finished, state.tutorial2Finished) = (false, false);
            state.offlineTime = 600;
        });
        village.Run(2);
        // Single also demands that exactly one Collect button exists in the whole interface,
        // hidden ones included.
        var collect = village.Game.Interface.Roots.SelectMany(MapCameraTests.Flatten).OfType<Button>().Single(b => b.Name == "Collect");
        Assert.False(village.Tutorial.Bubble1.IsShown);
        village.PressShown(collect);
        village.Run(0.2f);
        Assert.False(collect.IsShown);
        Assert.True(village.Tutorial.Bubble1.IsShown);
        Assert.Equal(1, village.Tutorial.CurrentStep);
    }

    [Theory]
    [InlineData(60), InlineData(12)]
    public void The_typewriter_keeps_its_pace_when_frames_come_slowly(int framesPerSecond)
    {
        var village = Begin(false, false);
        var text = village.Tutorial.Bubble1.Text;
        // Begin has already run 1.2 seconds, so some letters are there and must be subtracted.
        var before = text.Text.Length;
        // One second of game time in 60 or in 12 frames. A writer adding a fixed number of letters
        // per frame would write five times as many in the first case. The text must be long enough
        // not to end within that second.
        for (var i = 0; i < framesPerSecond; i++) village.Game.Frame(1f / framesPerSecond);
        Assert.InRange(text.Text.Length - before, Typewriter.LettersPerSecond - 2, Typewriter.LettersPerSecond + 2);
    }

    [Fact]
    public void The_first_half_tells_the_story_turns_to_the_way_down_and_points_the_hero_at_the_first_door()
    {
        var village = Begin(false, false);
        var tutorial = village.Tutorial;
        // A touch while the text is written writes the rest; only the next goes on.
        village.Run(0.2f);
        village.Tap(tutorial.Bubble1.Bounds.Center);
        Assert.Equal((Tutorial.Text1, 1), (tutorial.Bubble1.Text.Text, tutorial.CurrentStep));
        Read(village, 2);
        Read(village, 3);
        Assert.True(tutorial.Bubble2.IsShown);
        // The camera needs TurnSeconds to come round, so its focus is compared only after that.
        village.Run(Tutorial.TurnSeconds + 0.1f);
        Assert.Equal(Tutorial.TargetPos1, village.View.CamAnimator.FreeFocus);
        Read(village, 4);

        // Step 4 waits for a touch on the way down itself; one near the corner of the screen must
        // not count.
        village.Tap(village.Game.Screen.Size * 0.15f);
        Assert.Equal(4, tutorial.CurrentStep);
        // The bubble stays while the hand points, but no longer asks for a tap that would not go on.
        Assert.False(tutorial.BubbleText.Continue.IsShown);
        // The way down stands in the world and has no widget bounds, so the place to tap is found
        // by projecting a point 2.8 above its position through the camera.
        var wayDown = village.View.Cam.WorldToScreenPoint(village.View.DungeonWayDown.Position + new Vector3(0, 2.8f, 0));
        village.Tap(new Vector2(wayDown.X, wayDown.Y));
        Assert.Equal(5, tutorial.CurrentStep);
        village.Run(1);
        Assert.False(village.View.EntranceBack.IsShown);
        Assert.True(tutorial.Bubble3.IsShown);
        Read(village, 6);
        Assert.False(tutorial.Bubble3.IsShown);
        var lobby = village.Game.Scene.Find("Dungeon Lobby")!.Get<Grimhollow.Village.Entrance.DungeonEntrance>()!;
        // The half ends inside the lobby with the stick ready to move the hero, while the button
        // down and the missions button are still held back.
        Assert.True(lobby.Panels.Stick.IsShown);
        Assert.False(lobby.Panels.DownButton.IsShown);
        Assert.False(village.Missions.Bar.MissionsButton.IsShown);
    }

    [Fact]
    public void The_second_half_leads_through_the_first_reward_and_the_lumberjack_and_gives_each_row_its_own_control()
    {
        var village = Begin(true, false);
        var tutorial = village.Tutorial;
        var missions = village.Missions;
        Read(village, 8);
        Read(village, 9);
        Assert.False(village.Missions.Bar.TextPanel.IsShown);
        Assert.Same(missions.Bar.MissionsButton, tutorial.Hand1.Target);
        village.PressShown(missions.Bar.MissionsButton);
        Assert.Equal(10, tutorial.CurrentStep);
        // With closing disabled and no row offering its Go button, the claim is the one control of
        // these left to the player.
        Assert.False(missions.Panel.Panel.CloseButton!.Interactable);
        Assert.All(missions.MissionList, row => Assert.False(row.GoButton.IsShown));
        Assert.Same(village.Row(0).ClaimButton, tutorial.Hand2.Target);
        // Taken before the claim, because the check is on the difference: Begin gives the first
        // quest a reward of 500 gold.
        var gold = village.Hub.GoldAmount;
        village.PressShown(village.Row(0).ClaimButton);
        Assert.Equal(gold + 500, village.Hub.GoldAmount);
        Read(village, 12);

        Assert.Same(village.Row(1).GoButton, tutorial.Hand3.Target);
        // Only the row the hand points at gets its Go button back; the third quest is available
        // too, but must wait.
        Assert.False(village.Row(2).GoButton.IsShown);
        village.PressShown(village.Row(1).GoButton);
        Assert.Equal(13, tutorial.CurrentStep);
        Assert.True(village.View.ResourcePanel.IsOpen);
        Assert.False(village.View.ResourcePanel.Panel.CloseButton!.Interactable);
        // Begin stocks 5000 each of wood, stone and iron for this upgrade. Pressing the button
        // moves the tutorial on, with no text to tap in between.
        village.PressShown(village.View.ResourcePanel.Requirements.UpgradeButton);
        Assert.True(((ResourceBuilding)village.Hub.Buildings[Lumberjack]).upgrading);
        Assert.Equal(14, tutorial.CurrentStep);
        Read(village, 15);
        village.Run(0.1f);

        Assert.False(tutorial.Running);
        Assert.True(missions.Bar.MissionsButton.IsShown);
        Assert.True(village.View.ResourcePanel.Panel.CloseButton!.Interactable);
        missions.OpenMissionsPanel();
        village.Run(0.7f);
        Assert.True(missions.Panel.Panel.CloseButton!.Interactable);
        // The first quest is claimed and has nowhere left to go; the other two have their buttons
        // again once the tutorial is over.
        Assert.Equal([false, true, true], missions.MissionList.Take(3).Select(row => row.GoButton.Visible));
        Assert.True(village.Row(0).DoneImage.Visible);
    }

    [Fact]
    public void The_missions_opened_again_while_the_steward_waits_for_the_build_close_again_and_leave_the_build_to_press()
    {
        var village = Begin(true, false);
        Read(village, 8);
        Read(village, 9);
        village.PressShown(village.Missions.Bar.MissionsButton);
        village.PressShown(village.Row(0).ClaimButton);
        Read(village, 12);
        village.PressShown(village.Row(1).GoButton);
        Assert.Equal(13, village.Tutorial.CurrentStep);

        var missions = village.Missions.Panel.Panel;
        village.PressShown(village.Missions.Bar.MissionsButton);
        Assert.True(missions.IsShown);
        // Unlike at step 10, where the close button is disabled, the panel must close here, or it
        // would stay over the upgrade button pressed next.
        village.PressShown(missions.CloseButton!);
        Assert.False(missions.IsShown);
        village.PressShown(village.View.ResourcePanel.Requirements.UpgradeButton);
        Assert.Equal(14, village.Tutorial.CurrentStep);
    }

    [Fact]
    public void A_missions_panel_already_open_when_the_steward_asks_for_it_leads_on_to_the_claim()
    {
        var village = Begin(true, false);
        Read(village, 8);
        // Opened by a call while step 8 is still being read, so step 9 never gets its press and
        // the next Read goes from 8 to 10.
        village.Missions.OpenMissionsPanel();
        // The step that waits for the missions button passes at once.
        Read(village, 10);
        village.Run(0.7f);

        Assert.Same(village.Row(0).ClaimButton, village.Tutorial.Hand2.Target);
        Assert.True(village.Row(0).ClaimButton.IsShown);
    }

    [Fact]
    public void Without_the_lumberjack_to_build_the_second_half_ends_after_the_reward_instead_of_waiting_for_a_build()
    {
        var village = Begin(true, false, lumberjackDone: true);
        Read(village, 8);
        Read(village, 9);
        village.PressShown(village.Missions.Bar.MissionsButton);
        village.PressShown(village.Row(0).ClaimButton);
        // With the lumberjack built, reading on after the claim leads to 14, where it leads to 12
        // when there is something to build.
        Read(village, 14);
        Read(village, 15);
        village.Run(0.1f);

        Assert.False(village.Tutorial.Running);
        Assert.True(village.Missions.Bar.MissionsButton.IsShown);
    }

    [Theory]
    [InlineData(1024, 768), InlineData(2520, 1080), InlineData(1280, 720)]
    public void The_hands_point_at_the_real_controls_and_cover_no_words_at_any_window_shape(int width, int height)
    {
        var village = Begin(true, false);
        // Resized after the tutorial has started, so the hands must follow a layout that changes
        // under them.
        village.Game.Screen.Resize(width, height);
        Read(village, 8);
        Read(village, 9);
        village.Run(0.1f);
        AssertPoints(village.Tutorial.Hand1, village.Missions.Bar.MissionsButton);
        village.PressShown(village.Missions.Bar.MissionsButton);
        village.Run(0.7f);
        AssertPoints(village.Tutorial.Hand2, village.Row(0).ClaimButton);
    }

    // The tip touches the middle of one of the control's edges; the hand stays on the screen and off every other text.
    static void AssertPoints(PointingHand hand, Widget control)
    {
        Assert.True(hand.IsShown);
        var (box, tip, room) = (control.Bounds, hand.Tip, hand.Room!.Value);
        // Y grows upward, so Y is the bottom edge and Top the upper one. The comparison is exact:
        // the tip must come from the same bounds the control has now.
        Assert.Contains(tip, (Vector2[])[new(box.Center.X, box.Top), new(box.Center.X, box.Y), new(box.Right, box.Center.Y), new(box.X, box.Center.Y)]);
        var screen = control.World!.Game.Screen;
        Assert.True(room.X >= 0 && room.Y >= 0 && room.Right <= screen.Width && room.Top <= Engine.Screen.Height, $"{room} leaves the screen");
        // The control's own words and those inside it may be covered. Widgets without text drop
        // out, so a failure lists the texts the hand hides.
        var words = control.World.Roots.SelectMany(Shown).Where(w => !Within(w, control) && Overlap(w.Bounds, room)).Select(w => w switch
        {
            Label label => label.Text,
            Button button => button.Text,
            _ => "",
        }).Where(text => text.Length > 0);
        Assert.Empty(words);
        Assert.InRange(control.Bounds.Right, 0, screen.Width);
    }

    /// <summary>
    /// A hidden widget ends its branch: neither it nor anything below it is returned.
    /// </summary>
    static IEnumerable<Widget> Shown(Widget widget) => widget.IsShown ? widget.Children.SelectMany(Shown).Prepend(widget) : [];

    /// <summary>
    /// Climbs the parents until it meets the control or runs out; the control counts as within
    /// itself.
    /// </summary>
    static bool Within(Widget widget, Widget control) => widget == control || (widget.Parent is { } parent && Within(parent, control));

    /// <summary>
    /// Strict comparisons, so boxes that only share an edge do not overlap: one ending at 100 and
    /// one starting at 100 are apart.
    /// </summary>
    static bool Overlap(Engine.Rect a, Engine.Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    // Waits for the text to be whole, then touches to go on to the next step.
    static void Read(MapVillage village, int next)
    {
        var tutorial = village.Tutorial;
        // The Continue mark becomes visible when the text is whole; a touch before that would only
        // finish the text. After 2000 steps it taps anyway, so a text that never ends fails the
        // check below and does not hang the run. Use it only for steps that a tap on the bubble
        // leads on from.
        for (var i = 0; i < 2000 && !tutorial.BubbleText.Continue.Visible; i++) village.Step();
        village.Tap(tutorial.BubbleText.Bounds.Center);
        village.Run(0.05f);
        Assert.Equal(next, tutorial.CurrentStep);
    }

    static MapVillage Begin(bool first, bool second, bool lumberjackDone = false)
    {
        // The first quest is completed but not yet claimed when the first half is done, which
        // gives the second half its reward to collect.
        var village = Start(
        [
            Quest(1, first ? QuestState.COMPLETED : QuestState.AVAILABLE, QuestType.Dungeon, 1, (QuestRewardType.Gold, 500)),
            Quest(2, lumberjackDone ? QuestState.COMPLETED : QuestState.AVAILABLE, QuestType.Lumberjack, 1, (QuestRewardType.Stone, 300)),
            Quest(3, QuestState.AVAILABLE, QuestType.Quarry, 1, (QuestRewardType.Wood, 300)),
        ], state =>
        {
            (state.tutorial1Finished, state.tutorial2Finished) = (first, second);
            (state.wood, state.stone, state.iron) = (5000, 5000, 5000);
            // Level 0 is an empty site that the second quest can have built; level 1 goes with
            // that quest being completed.
            state.buildingModels![Lumberjack].level = lumberjackDone ? 1 : 0;
        });
        // Lets the tutorial begin and its first text start before a test acts.
        village.Run(1.2f);
        return village;
    }
}
