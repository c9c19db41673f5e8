using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Protocol;
using Grimhollow.Village.Buildings;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Desktop.Tests.Hosting;

/// <summary>
/// The village tutorial played by a new player's presses against the real back-end, whose two flags decide at each
/// start which half runs: a player who quits at any step and starts again is led on.
/// </summary>
public class TutorialPlayTests
{
    const int Lumberjack = 1;

    [Fact]
    public void Both_halves_played_through_leave_the_reward_claimed_the_lumberjack_building_and_no_tutorial_at_the_next_start()
    {
        using var home = new ScratchFolder();
        using var play = ClockedPlay.Start(home.Path, TimeSpan.Zero);
        play.Launch(home.Path);
        var hands = new TutorialHands(play);
        hands.OpenTheWayDown();
        hands.Read(5);
        hands.PlayTheFirstDungeon();
        Assert.Equal(7, hands.Tutorial.CurrentStep);
        hands.Read(7);
        hands.Read(8);
        var gold = play.Hub!.GoldAmount;
        hands.ClaimTheFirstReward();
        Assert.True(play.Hub.GoldAmount > gold);
        hands.Read(11);
        hands.BuildTheLumberjack();
        Assert.True(((ResourceBuilding)play.Hub.Buildings[Lumberjack]).upgrading);
        hands.Read(14);
        play.RunUntil(() => !hands.Tutorial.Running, "the village handed back");
        Assert.True(hands.Missions.Bar.TextPanel.IsShown);
        Assert.True(hands.Missions.MissionList[0].DoneImage.Visible);
        Assert.All(hands.Missions.MissionList.Where(row => row.Visible), row => Assert.Equal(row.State == QuestState.AVAILABLE, row.GoButton.Visible));
        play.Quit();

        play.Launch(home.Path);
        Assert.False(new TutorialHands(play).Tutorial.Running);
        Assert.Equal(QuestState.REWARDED, play.Hub!.InitialData!.quests[0].questState);
        var lumberjack = play.Hub.InitialData.buildingModels![Lumberjack];
        Assert.True(lumberjack.level == 1 || lumberjack.upgrading, $"the lumberjack at {lumberjack.level}");
        Assert.Empty(play.Refusals);
    }

    [Fact]
    public void Quitting_at_any_step_and_starting_again_leads_on_from_the_flags_the_back_end_keeps()
    {
        using var home = new ScratchFolder();
        using var play = ClockedPlay.Start(home.Path, TimeSpan.Zero);
        var seen = new List<int>();
        // The first half starts over at its first step, whichever step was left.
        for (var quitAt = 1; quitAt <= 6; quitAt++)
        {
            play.Launch(home.Path);
            var hands = new TutorialHands(play);
            seen.Add(FirstStep(play, hands));
            if (quitAt <= 4)
                for (var step = 1; step < quitAt; step++) hands.Read(step);
            else hands.OpenTheWayDown();
            if (quitAt == 6) hands.Read(5);
            play.Quit();
        }
        play.Launch(home.Path);
        var first = new TutorialHands(play);
        first.OpenTheWayDown();
        first.Read(5);
        first.PlayTheFirstDungeon();
        play.Quit();
        // After the first dungeon the second half starts over at its first step until the first reward is claimed.
        for (var quitAt = 7; quitAt <= 10; quitAt++)
        {
            play.Launch(home.Path);
            var hands = new TutorialHands(play);
            seen.Add(FirstStep(play, hands));
            for (var step = 7; step < Math.Min(quitAt, 9); step++) hands.Read(step);
            if (quitAt == 10) play.RunUntil(() => hands.Tutorial.CurrentStep == 9, "step 9");
            if (quitAt == 10) hands.Press(hands.Missions.Bar.MissionsButton);
            play.Quit();
        }
        play.Launch(home.Path);
        var second = new TutorialHands(play);
        second.Read(7);
        second.Read(8);
        second.ClaimTheFirstReward();
        play.RunUntil(() => second.Tutorial.CurrentStep == 11, "step 11");
        play.Quit();

        // Past the first claim no tutorial runs: the missions lead on, the lumberjack's go first.
        play.Launch(home.Path);
        var after = new TutorialHands(play);
        play.RunUntil(() => after.Missions.Bar.TextPanel.IsShown, "the village");
        Assert.False(after.Tutorial.Running);
        Assert.Equal("Build the Lumberjack", after.Missions.Bar.TextPanelText.Text);
        Assert.Equal([1, 1, 1, 1, 1, 1, 7, 7, 7, 7], seen);
        Assert.Empty(play.Refusals);
    }

    static int FirstStep(ClockedPlay play, TutorialHands hands)
    {
        play.RunUntil(() => hands.Tutorial.Bubble1.IsShown, "the first bubble");
        return hands.Tutorial.CurrentStep;
    }
}
