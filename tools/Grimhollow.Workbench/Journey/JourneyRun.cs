using Grimhollow.Protocol;
using Grimhollow.Rules.Missions;
using Grimhollow.Village.Missions;
using Mission = Grimhollow.Village.Missions.Mission;
using Grimhollow.Workbench.Hands;

namespace Grimhollow.Workbench;

/// <summary>
/// How far a journey came: chapters claimed, the head building's level and the dungeon level, the requests the
/// back-end refused, the errors the game logged, and where it stopped short when it did. The dungeon level is the
/// highest open to the player, one past the highest won.
/// </summary>
sealed record JourneyResult(int Chapters, int HeadLevel, int DungeonLevel, int Refused, int Errors, string? Stuck);

/// <summary>
/// A new player on a fresh data folder with the bundled back-end, on the fast clock, played by presses alone: the
/// village tutorial, then each chapter's missions by their gos and what they lead to, each claim, and the chapter's.
/// </summary>
sealed class JourneyRun
{
    readonly ClockedPlay play;
    readonly TutorialHands tutorial;
    readonly MissionHands missions;
    readonly VillageHands village;
    readonly Builder builder;
    readonly Delver delver;
    readonly Marcher marcher;

    // The mission played or claimed, which a stop names.
    string playing = "the chapter's claim";

    JourneyRun(ClockedPlay play)
    {
        this.play = play;
        tutorial = new TutorialHands(play);
        missions = new MissionHands(play, tutorial);
        village = new VillageHands(play.Game, () => play.Frame(), ClockedPlay.FrameSeconds);
        builder = new Builder(play, village);
        delver = new Delver(play, village, missions, builder);
        marcher = new Marcher(play, new WorldHands(play.Game, () => play.Frame(), ClockedPlay.FrameSeconds), missions, builder);
    }

    public static JourneyResult Play(int chapters, int seed = 1)
    {
        var home = Directory.CreateTempSubdirectory("grimhollow-journey-");
        try
        {
            using var play = ClockedPlay.Start(home.FullName, TimeSpan.Zero, rethrowErrors: false, (ulong)seed);
            play.Launch(home.FullName);
            new TutorialHands(play).PlayThrough();
            var journey = new JourneyRun(play);
            var (claimed, stuck) = (0, (string?)null);
            try
            {
                for (; claimed < chapters && journey.Missions.Quests.Count > 0; claimed++) journey.PlayChapter();
            }
            catch (Exception error) when (error is JourneyStuck or TimeoutException or InvalidOperationException)
            {
                // The open rows as the panel shows them tell where the play and the back-end parted.
                var rows = journey.Missions.MissionList.Where(row => row.Visible).Select(row => $"{row.Quest.questTitle}: {row.State}");
                var chapter = journey.Missions.Quests.Count > 0 ? journey.Missions.Quests[0].chapterId : claimed + 1;
                stuck = $"stuck at chapter {chapter}: {journey.playing}: {error.Message} ({string.Join(", ", rows)})";
            }
            var hub = play.Hub!;
            return new JourneyResult(claimed, hub.GetHeadBuildingLevel(), hub.DungeonLevel, play.Refusals.Count(), play.Game.ErrorCount, stuck);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    Missions Missions => missions.Missions;

    /// <summary>Every mission of the open chapter done and claimed, then the chapter's claim.</summary>
    void PlayChapter()
    {
        while (!Missions.ChapterDone)
        {
            var open = Missions.MissionList.Where(row => row.Visible && row.State != QuestState.REWARDED).ToList();
            if (open.FirstOrDefault(row => row.State == QuestState.COMPLETED) is { } done)
            {
                playing = $"the claim of \"{done.Quest.questTitle}\"";
                missions.Claim(done);
                continue;
            }
            var next = open[0];
            var id = next.Quest.playerQuestId;
            playing = $"\"{next.Quest.questTitle}\"";
            Work(next);
            // A run in the dungeon comes back to a panel built anew.
            play.RunUntil(() => Row(id).State is QuestState.COMPLETED or QuestState.REWARDED, $"\"{next.Quest.questTitle}\" counted");
        }
        playing = "the chapter's claim";
        missions.ClaimChapter();
    }

    Mission Row(long playerQuestId) => Missions.MissionList.First(row => row.Visible && row.Quest.playerQuestId == playerQuestId);

    // What the mission's go leads to, done there.
    void Work(Mission row)
    {
        var quest = row.Quest;
        var condition = Condition.Of(quest.questType);
        switch (condition.Measure)
        {
            case Measure.BuildingLevel:
                builder.WaitForBuilder();
                // The builder's last job may have been this very building, still going up when the row was chosen.
                if (row.State == QuestState.COMPLETED) break;
                missions.Go(row);
                village.RunFor(1.2f);
                var building = play.Hub!.Buildings.Where(b => b.buildingType == condition.Building).MaxBy(b => b.level)!;
                builder.Raise(building, quest.conditionTarget);
                break;
            case Measure.DungeonCleared:
                delver.Clear(() => Row(quest.playerQuestId), quest.conditionTarget);
                break;
            case Measure.VillageLevels:
                missions.Go(row);
                // The lowest building first: its next level is the cheapest and the quickest.
                var buildings = play.Hub!.Buildings;
                while (buildings.Sum(b => b.level) < quest.conditionTarget)
                {
                    var lowest = buildings.Where(b => b is not Village.Buildings.HeadBuilding).MinBy(b => b.level)!;
                    builder.Raise(lowest, lowest.level + 1);
                }
                break;
            default:
                marcher.Beat(() => Row(quest.playerQuestId));
                break;
        }
    }
}
