/*
 * Checks when the pointing hand of the missions line appears and hides, by running the village's
 * time up to and past MissionBoard.HandWait. Each test starts a village with one available quest,
 * in the last chapter that HandChapters covers or in the first one past it, then alternates idle
 * time with touches and reads hand.Visible.
 */
using Grimhollow.Protocol;
using static Grimhollow.Game.Tests.Village.Missions.Chapter;
using MissionBoard = Grimhollow.Village.Missions.Missions;

namespace Grimhollow.Game.Tests.Village.Missions;

public class MissionHandTests
{
    [Fact]
    public void In_the_early_chapters_the_hand_comes_back_after_each_touch_but_not_over_a_panel()
    {
        var village = Start([Quest(1, QuestState.AVAILABLE, chapter: MissionBoard.HandChapters)]);
        var hand = village.Missions.MissionHand;
        village.Run(MissionBoard.HandWait - 0.5f);
        Assert.False(hand.Visible);
        // Together the two runs make exactly HandWait, so the hand is hidden half a second early
        // and shown at the full wait.
        village.Run(0.5f);
        Assert.True(hand.Visible);
        Assert.Equal(village.Missions.Bar.TextPanelButton.Bounds.Center.X, hand.Tip.X, 0.01);

        // The touch that hides it opens the missions panel, under which it stays away.
        village.OpenPanel();
        Assert.False(hand.Visible);
        village.Run(MissionBoard.HandWait * 2);
        Assert.False(hand.Visible);

        village.PressShown(village.Missions.Panel.Panel.CloseButton!);
        village.Run(MissionBoard.HandWait);
        Assert.True(hand.Visible);
        // A second list does not start a second hand.
        village.Missions.SetMissions(village.Missions.Quests, village.Hub);
        // On the name plate, which opens nothing.
        village.Tap(new System.Numerics.Vector2(120, 1040));
        // The tap restarts the wait: the hand is still away 0.3 seconds short of it and back 0.2
        // seconds past it.
        village.Run(MissionBoard.HandWait - 0.3f);
        Assert.False(hand.Visible);
        village.Run(0.5f);
        Assert.True(hand.Visible);
    }

    [Fact]
    public void From_the_sixth_chapter_the_hand_shows_once()
    {
        var village = Start([Quest(1, QuestState.AVAILABLE, chapter: MissionBoard.HandChapters + 1)]);
        var hand = village.Missions.MissionHand;
        village.Run(MissionBoard.HandWait);
        Assert.True(hand.Visible);
        village.Tap(village.Game.Screen.Size / 2);
        village.Run(MissionBoard.HandWait * 3);
        Assert.False(hand.Visible);
    }
}
