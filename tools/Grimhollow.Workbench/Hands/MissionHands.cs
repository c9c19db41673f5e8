using Grimhollow.Protocol;
using Grimhollow.Village.Missions;

namespace Grimhollow.Workbench.Hands;

/// <summary>
/// Presses on the missions panel as a player makes them: the bar's button opens it, a row's go leads off, a counted
/// row's claim pays it, and the chapter's control asks for the next chapter.
/// </summary>
sealed class MissionHands(ClockedPlay play, TutorialHands hands)
{
    public Missions Missions => hands.Missions;

    /// <summary>The shown row of the open chapter whose quest is of <paramref name="type"/>.</summary>
    public Mission Row(QuestType type) => Missions.MissionList.First(row => row.Visible && row.Quest.questType == type);

    public void Open()
    {
        if (!Missions.Panel.Panel.Visible) hands.Press(Missions.Bar.MissionsButton);
        Settle();
    }

    public void Close()
    {
        if (Missions.Panel.Panel.Visible) hands.Press(Missions.Panel.Panel.CloseButton!);
    }

    /// <summary>The row's go; a row the back-end has counted meanwhile shows its claim instead, and the panel closes.</summary>
    public void Go(Mission row)
    {
        Open();
        if (row.State == QuestState.AVAILABLE) hands.Press(row.GoButton);
        else Close();
    }

    /// <summary>Waits for the back-end to count the row done, and claims it.</summary>
    public void Claim(Mission row)
    {
        play.RunUntil(() => row.State == QuestState.COMPLETED, $"the mission \"{row.Quest.questTitle}\" counted");
        Online();
        Open();
        hands.Press(row.ClaimButton);
        Close();
    }

    /// <summary>The finished chapter's claim, and the next chapter's list it brings.</summary>
    public void ClaimChapter()
    {
        var chapter = Missions.Quests[0].chapterId;
        Online();
        Open();
        hands.Press(Missions.Panel.ChapterButton);
        play.RunUntil(() => Missions.Quests.Count == 0 || Missions.Quests[0].chapterId != chapter, $"the chapter after {chapter}");
        Close();
    }

    // A claim waits for the network signal to go: the village reads its state before its socket opens again.
    void Online() => play.RunUntil(() => play.Connection.IsConnected, "the connection");

    /// <summary>A panel slides in before it takes presses.</summary>
    public void Settle()
    {
        for (var i = 0; i < 7; i++) play.Frame();
    }
}
