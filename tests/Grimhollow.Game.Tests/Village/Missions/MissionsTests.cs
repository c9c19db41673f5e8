/*
 * Checks the missions board from quest list to screen: which control a row shows, what a claim
 * pays and draws, when the chapter can be claimed, and where the mission line leads. Each test
 * starts a village from a list of quests, presses the same buttons a player would, and compares
 * the rows, the bar and the hub's stocks. Row indexes start at 0 while the quest ids here start at
 * 1, so quest 4 sits in row 3.
 */
using Grimhollow.Protocol;
using Grimhollow.Village.Missions;
using Grimhollow.Village.Resources;
using static Grimhollow.Game.Tests.Village.Missions.Chapter;

namespace Grimhollow.Game.Tests.Village.Missions;

public class MissionsTests
{
    [Fact]
    public void Each_row_shows_the_control_of_its_own_state()
    {
        var village = Start([
            Quest(1, QuestState.AVAILABLE), Quest(2, QuestState.COMPLETED), Quest(3, QuestState.REWARDED),
            Quest(4, QuestState.LOCKED), Quest(5, QuestState.ACTIVE),
        ]);
        village.OpenPanel();
        string[] shown = [.. Enumerable.Range(0, 5).Select(i => Control(village.Row(i)))];
        Assert.Equal(["go", "claim", "done", "none", "none"], shown);
        // Five quests fill rows 0 to 4, so row 5 has nothing to show. The dot is lit by the one
        // COMPLETED quest.
        Assert.False(village.Row(5).IsShown);
        Assert.True(village.Missions.Bar.RedDot.Visible);
    }

    [Fact]
    public void Only_the_first_rows_are_bound_and_only_they_light_the_dot()
    {
        // Rewarded quests take up every row, which pushes the only claimable one, 99, past the
        // last row.
        var quests = Enumerable.Range(1, Grimhollow.Village.Missions.Missions.Rows).Select(i => Quest(i, QuestState.REWARDED)).ToList();
        quests.Add(Quest(99, QuestState.COMPLETED));
        var village = Start(quests);
        Assert.All(village.Missions.MissionList, row => Assert.True(row.Visible));
        Assert.False(village.Missions.Bar.RedDot.Visible);
        // The hidden ninth is not claimable here, so the chapter cannot be claimed either.
        Assert.False(village.Missions.Panel.ChapterButton.Interactable);
    }

    [Fact]
    public void A_claim_pays_at_once_flies_the_icons_home_and_moves_the_line_on()
    {
        // The wood reward is meant to exceed the storage, so the claim must stop at WoodCapacity,
        // while gold and soldiers rise by their full amounts.
        var village = Start([
            Quest(1, QuestState.COMPLETED, QuestType.Dungeon, 1, (QuestRewardType.Wood, 500_000), (QuestRewardType.Gold, 700), (QuestRewardType.Soldier, 40)),
            Quest(2, QuestState.AVAILABLE, QuestType.Lumberjack),
        ]);
        var hub = village.Hub;
        // Read before the claim, because the press changes both stocks at once.
        var (gold, soldiers) = (hub.GoldAmount, hub.SoldierAmount);
        Assert.Equal("Mission 1", village.Missions.Bar.TextPanelText.Text);
        village.OpenPanel();
        village.PressShown(village.Row(0).ClaimButton);
        Assert.Equal((hub.WoodCapacity, gold + 700, soldiers + 40), (hub.WoodAmount, hub.GoldAmount, hub.SoldierAmount));
        // IconCount is the size of the pool, which may hold spare icons, so it is only bounded
        // from below: three rewards need three full sets.
        Assert.True(VillageAnimations.Instance!.IconCount >= 3 * VillageAnimations.IconsPerReward);
        Assert.Equal("done", Control(village.Row(0)));
        Assert.False(village.Missions.Bar.RedDot.Visible);
        Assert.Equal("Mission 2", village.Missions.Bar.TextPanelText.Text);
    }

    [Fact]
    public void Rewards_without_an_icon_or_past_the_slots_are_not_drawn_but_all_that_can_be_paid_is_paid()
    {
        var village = Start([
            Quest(1, QuestState.COMPLETED, QuestType.Head, 1, (QuestRewardType.Empty, 5), (QuestRewardType.Gold, 10), (QuestRewardType.Diamond, 3),
                (QuestRewardType.Food, 20), (QuestRewardType.Gold, 100)),
        ]);
        village.OpenPanel();
        var row = village.Row(0);
        var hub = village.Hub;
        var (gold, diamonds, food) = (hub.GoldAmount, hub.DiamondAmount, hub.FoodAmount);
        // Empty gets no slot and the second gold comes after the slots are full, which leaves 10,
        // 3 and 20. The index counts visible slots only, so it matches AmountTexts as long as the
        // visible slots come first.
        Assert.Equal(["10", "3", "20"], row.Rewards.Where(slot => slot.Visible).Select((_, i) => row.AmountTexts[i].Text));
        village.PressShown(row.ClaimButton);
        // Gold rises by 10 + 100 = 110 although the 100 was never drawn. Food is capped at its
        // capacity.
        Assert.Equal((gold + 110, diamonds + 3, Math.Min(food + 20, hub.FoodCapacity)), (hub.GoldAmount, hub.DiamondAmount, hub.FoodAmount));
        // Only the drawn rewards send icons; the second gold is paid without any.
        Assert.Equal(Mission.Slots * VillageAnimations.IconsPerReward, VillageAnimations.Instance!.IconsInFlight);
    }

    [Fact]
    public void The_chapter_can_be_claimed_only_once_every_mission_of_it_is_claimed_and_without_missions_never()
    {
        var village = Start([Quest(1, QuestState.REWARDED), Quest(2, QuestState.COMPLETED)]);
        var chapter = village.Missions.Panel.ChapterButton;
        village.OpenPanel();
        Assert.False(chapter.Interactable);
        village.PressShown(village.Row(1).ClaimButton);
        Assert.True(chapter.Interactable);
        Assert.Equal(Grimhollow.Village.Missions.Missions.ChapterReady, village.Missions.Bar.TextPanelText.Text);
        village.PressShown(chapter);
        Assert.False(chapter.Interactable);

        // With no missions, a plain "are all claimed" test would hold, so the empty list needs its
        // own check. ClaimChapter is called directly because the button cannot be pressed in this
        // state.
        village.Missions.SetMissions([], village.Hub);
        Assert.False(chapter.Interactable);
        village.Missions.ClaimChapter();
        Assert.False(village.Missions.Bar.RedDot.Visible);
    }

    [Fact]
    public void The_line_passes_over_finished_locked_and_running_missions_and_leads_to_the_first_open_or_done_one()
    {
        // Quests 1 to 3 are passed over, and 4 comes before 5, so list order decides between an
        // open mission and a done one.
        var village = Start([Quest(1, QuestState.REWARDED), Quest(2, QuestState.LOCKED), Quest(3, QuestState.ACTIVE), Quest(4, QuestState.AVAILABLE, QuestType.Lumberjack), Quest(5, QuestState.COMPLETED)]);
        var bar = village.Missions.Bar;
        Assert.Equal("Mission 4", bar.TextPanelText.Text);
        village.PressShown(bar.TextPanelButton);
        Assert.True(village.View.ResourcePanel.IsOpen);
        Assert.Same(village.Hub.Buildings[1], village.View.lastClickedB);

        // The same line now opens the missions panel instead of the lumberjack, since mission 4
        // waits to be claimed rather than worked on.
        village.Missions.CompleteQuest(4);
        Assert.Equal("claim", Control(village.Row(3)));
        village.PressShown(village.View.ResourcePanel.Panel.CloseButton!);
        village.PressShown(bar.TextPanelButton);
        Assert.True(village.Missions.Panel.Panel.Visible);
    }

    [Fact]
    public void The_line_shows_only_once_there_is_a_mission_to_name()
    {
        var village = Start([]);
        Assert.False(village.Missions.Bar.Line.IsShown);
        village.Missions.SetMissions([Quest(1, QuestState.AVAILABLE)], village.Hub);
        Assert.True(village.Missions.Bar.Line.IsShown);
    }

    [Fact]
    public void A_completion_pushed_for_no_row_changes_nothing()
    {
        var village = Start([Quest(1, QuestState.AVAILABLE)]);
        village.Missions.CompleteQuest(77);
        Assert.Equal("go", Control(village.Row(0)));
        Assert.False(village.Missions.Bar.RedDot.Visible);
    }

    /// <summary>
    /// Names the first visible control in the order go, claim, done. Locked and active rows show
    /// none of the three, so both give "none".
    /// </summary>
    static string Control(Mission row) =>
        row.GoButton.Visible ? "go" : row.ClaimButton.Visible ? "claim" : row.DoneImage.Visible ? "done" : "none";
}
