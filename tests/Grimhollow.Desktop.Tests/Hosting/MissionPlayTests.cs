using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Protocol;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Desktop.Tests.Hosting;

/// <summary>
/// The first chapter of missions played by a new player's presses after the tutorial, against the real back-end that
/// counts them: each mission's go and the build it leads to, each claim once it is counted, then the chapter's own.
/// </summary>
public class MissionPlayTests
{

    [Fact]
    public void The_first_chapter_played_by_its_gos_and_claims_opens_the_second_which_the_next_start_finds()
    {
        using var home = new ScratchFolder();
        using var play = ClockedPlay.Start(home.Path, TimeSpan.Zero);
        play.Launch(home.Path);
        var hands = new TutorialHands(play);
        hands.PlayThrough();
        var missions = hands.Missions;
        var view = new VillageHands(play.Game, () => play.Frame(), ClockedPlay.FrameSeconds).View;

        Claim(play, hands, QuestType.Lumberjack);
        Go(play, hands, QuestType.Quarry);
        play.RunUntil(() => view.ResourcePanel.IsOpen, "the quarry's panel");
        Settle(play);
        hands.Press(view.ResourcePanel.Requirements.UpgradeButton);
        Claim(play, hands, QuestType.Quarry);
        Go(play, hands, QuestType.Head);
        var head = play.Hub!.HeadBuilding.Panel;
        play.RunUntil(() => head.UpgradeBuildingButton.IsShown, "the head building's panel");
        Settle(play);
        hands.Press(head.UpgradeBuildingButton);
        play.RunUntil(() => head.Requirements.UpgradeButton.IsShown, "the head building's requirements");
        hands.Press(head.Requirements.UpgradeButton);
        Assert.True(play.Hub.HeadBuilding.upgrading);
        // The head building's new level brings in a hero, who is welcomed first.
        play.RunUntil(() => head.Announcement.Shown, "the new hero's welcome");
        Settle(play);
        hands.Press(head.Announcement.WelcomeButton);
        Claim(play, hands, QuestType.Head);

        Assert.True(missions.Panel.ChapterButton.Interactable);
        Open(play, hands);
        hands.Press(missions.Panel.ChapterButton);
        play.RunUntil(() => missions.Quests.Count > 0 && missions.Quests[0].chapterId == 2, "the second chapter");
        Assert.False(missions.Panel.ChapterButton.Interactable);
        Assert.All(missions.MissionList.Where(row => row.Visible), row => Assert.NotEqual(QuestState.REWARDED, row.State));
        var (gold, diamonds) = (play.Hub.GoldAmount, play.Hub.DiamondAmount);
        play.Quit();

        play.Launch(home.Path);
        var state = play.Hub!.InitialData!;
        Assert.Equal(2, state.quests[0].chapterId);
        Assert.Equal((gold, diamonds), (state.gold, state.diamond));
        Assert.Empty(play.Refusals);
    }

    // Opens the panel once the back-end has counted the mission done, and claims it.
    static void Claim(ClockedPlay play, TutorialHands hands, QuestType type)
    {
        play.RunUntil(() => Row(hands, type).State == QuestState.COMPLETED, $"the {type} mission counted");
        var mission = Row(hands, type);
        Open(play, hands);
        hands.Press(mission.ClaimButton);
        Assert.Equal(QuestState.REWARDED, mission.State);
        hands.Press(hands.Missions.Panel.Panel.CloseButton!);
    }

    static void Go(ClockedPlay play, TutorialHands hands, QuestType type)
    {
        Open(play, hands);
        hands.Press(Row(hands, type).GoButton);
    }

    static Village.Missions.Mission Row(TutorialHands hands, QuestType type) =>
        hands.Missions.MissionList.First(row => row.Visible && row.Quest.questType == type);

    static void Open(ClockedPlay play, TutorialHands hands)
    {
        if (!hands.Missions.Panel.Panel.Visible) hands.Press(hands.Missions.Bar.MissionsButton);
        Settle(play);
    }

    // A panel slides in before it takes presses.
    static void Settle(ClockedPlay play)
    {
        for (var i = 0; i < 7; i++) play.Frame();
    }
}
