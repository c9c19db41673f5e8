/*
 * Stages the missions of a village for pictures by loading a made-up player state and then working
 * the missions interface. Each Setup lets Chapter turn a few quest states into quests, and Start
 * loads them through the GameManager and returns the scene's Missions object. The shot then shows
 * the hand, opens the panel or claims a reward on that object, so the state is in place before the
 * interface is touched.
 */
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.Missions;

namespace Grimhollow.Workbench;

/// <summary>
/// The missions over a village in the middle of its growth: the bar with its dot and the hand, the panel with a row
/// in each state, a chapter ready to claim, and a claim with its rewards flying home.
/// </summary>
static class MissionShots
{
    /// <summary>
    /// WarmFrames count from the end of Setup, so the claim's 28, fewer than the others' 60, catch
    /// its rewards still on their way.
    /// </summary>
    public static readonly Shot[] All =
    [
        new("village-missions-bar", () => new VillageScene())
        {
            WarmFrames = 60,
            Setup = game => Start(game, Chapter(QuestState.COMPLETED, QuestState.AVAILABLE)).MissionHand.Visible = true,
        },
        new("village-missions-panel", () => new VillageScene())
        {
            WarmFrames = 60,
            Setup = game => Start(game, Chapter(QuestState.REWARDED, QuestState.COMPLETED, QuestState.AVAILABLE, QuestState.ACTIVE, QuestState.LOCKED)).OpenMissionsPanel(),
        },
        new("village-missions-chapter", () => new VillageScene())
        {
            WarmFrames = 60,
            Setup = game => Start(game, Chapter(QuestState.REWARDED, QuestState.REWARDED, QuestState.REWARDED, QuestState.REWARDED)).OpenMissionsPanel(),
        },
        new("village-missions-claim", () => new VillageScene())
        {
            WarmFrames = 28,
            Setup = game => Claim(game, Start(game, Chapter(QuestState.REWARDED, QuestState.COMPLETED, QuestState.AVAILABLE, QuestState.AVAILABLE))),
        },
    ];

    /// <summary>
    /// Chapter pairs these with its states by position, so reordering rows changes which quest
    /// appears in which state.
    /// </summary>
    static readonly (string Title, QuestType Type, (QuestRewardType, int)[] Rewards)[] Rows =
    [
        ("Clear the first dungeon", QuestType.Dungeon, [(QuestRewardType.Gold, 500), (QuestRewardType.Soldier, 50)]),
        ("Build the Lumberjack", QuestType.Lumberjack, [(QuestRewardType.Wood, 400), (QuestRewardType.Stone, 250), (QuestRewardType.Food, 1200)]),
        ("Raise the Head Building to Lv. 15", QuestType.Head, [(QuestRewardType.Iron, 12_500), (QuestRewardType.Diamond, 25), (QuestRewardType.Meat, 800), (QuestRewardType.Wheat, 900)]),
        ("Defeat a level 3 gold camp on the world map", QuestType.GoldMine, [(QuestRewardType.Empty, 0), (QuestRewardType.Gold, 1_250_000)]),
        ("Upgrade the Wall to Lv. 12", QuestType.Wall, [(QuestRewardType.Stone, 9_000)]),
    ];

    static Missions Start(Game game, List<Quest> quests)
    {
        var state = VillagePanelShots.Middle(game.Wall.GetUtcNow().UtcDateTime);
        state.quests = quests;
        game.Find("GameManager")!.Require<GameManager>().SetInitialValues(state);
        return game.Find("Missions")!.Require<Missions>();
    }

    /// <summary>
    /// Takes one state per quest, at most as many as Rows has entries, as a further one would index
    /// past its end. Chapter(COMPLETED, AVAILABLE) gives quest 20 completed and quest 21 available,
    /// with player ids 100 and 101.
    /// </summary>
    static List<Quest> Chapter(params QuestState[] states)
    {
        var quests = new List<Quest>();
        for (var i = 0; i < states.Length; i++)
        {
            var (title, type, rewards) = Rows[i];
            var quest = new Quest { chapterId = 3, playerQuestId = 100 + i, questId = 20 + i, questState = states[i], questTitle = title, questType = type };
            foreach (var (kind, amount) in rewards) quest.rewards.Add(new QuestRewards { rewardType = kind, amount = amount });
            quests.Add(quest);
        }
        return quests;
    }

    // The claim is pressed once the panel has slid in, so that the icons rise from the rewards where they show.
    static void Claim(Game game, Missions missions)
    {
        missions.OpenMissionsPanel();
        for (var i = 0; i < 40; i++) game.Frame(ShotGame.FrameTime);
        // Index 1 relies on the second state given to Chapter being the COMPLETED one, so the two
        // must change together.
        missions.MissionList[1].ClaimQuest();
    }
}
