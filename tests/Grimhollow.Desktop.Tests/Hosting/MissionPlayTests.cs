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
        var board = new MissionHands(play, hands);
        var view = new VillageHands(play.Game, () => play.Frame(), ClockedPlay.FrameSeconds).View;

        Claim(board, QuestType.Lumberjack);
        board.Go(board.Row(QuestType.Quarry));
        play.RunUntil(() => view.ResourcePanel.IsOpen, "the quarry's panel");
        board.Settle();
        hands.Press(view.ResourcePanel.Requirements.UpgradeButton);
        Claim(board, QuestType.Quarry);
        // The back-end counts the quarry done at its end; the village's own clock frees the builder at its next refresh.
        play.RunUntil(() => !play.Hub!.UpgradeInProgress, "the builder free again");
        board.Go(board.Row(QuestType.Head));
        var head = play.Hub!.HeadBuilding.Panel;
        play.RunUntil(() => head.UpgradeBuildingButton.IsShown, "the head building's panel");
        board.Settle();
        hands.Press(head.UpgradeBuildingButton);
        play.RunUntil(() => head.Requirements.UpgradeButton.IsShown, "the head building's requirements");
        var pressed = Pressing(play, head.Requirements);
        hands.Press(head.Requirements.UpgradeButton);
        Assert.True(play.Hub.HeadBuilding.upgrading, pressed);
        // The head building's new level brings in a hero, who is welcomed first.
        play.RunUntil(() => head.Announcement.Shown, "the new hero's welcome");
        board.Settle();
        hands.Press(head.Announcement.WelcomeButton);
        Claim(board, QuestType.Head);

        Assert.True(missions.Panel.ChapterButton.Interactable);
        board.Open();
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

    // What stood around the head building's Upgrade as it was pressed, for a press that did not start it.
    static string Pressing(ClockedPlay play, Grimhollow.Village.Head.RequirementSection requirements)
    {
        var (hub, head) = (play.Hub!, play.Hub!.HeadBuilding);
        return $"builder busy {hub.UpgradeInProgress}, button interactable {requirements.UpgradeButton.Interactable} at {requirements.UpgradeButton.Bounds}, "
            + $"stocks {hub.WoodAmount}/{hub.StoneAmount}/{hub.IronAmount} of {head.GetNeededWood()}/{head.GetNeededStone()}/{head.GetNeededIron()}, "
            + $"connected {play.Connection.IsConnected}, level {head.level}";
    }

    // Claimed once the back-end has counted it, and paid at once.
    static void Claim(MissionHands board, QuestType type)
    {
        var mission = board.Row(type);
        board.Claim(mission);
        Assert.Equal(QuestState.REWARDED, mission.State);
    }
}
