namespace Grimhollow.Protocol;

/// <summary>One mission of the player's current chapter.</summary>
public class Quest
{
    public long chapterId { get; set; }
    public ChapterState chapterState { get; set; }

    /// <summary>This player's instance of the mission: the id that claims and completions name.</summary>
    public long playerQuestId { get; set; }

    /// <summary>The mission's catalogue id.</summary>
    public long questId { get; set; }

    public QuestState questState { get; set; }
    public string? questTitle { get; set; }
    public string? questDesc { get; set; }
    public string? conditionType { get; set; }
    public string? conditionKey { get; set; }
    public int conditionTarget { get; set; }
    public List<QuestRewards> rewards { get; set => field = value ?? []; } = [];
    public QuestType questType { get; set; }
}
