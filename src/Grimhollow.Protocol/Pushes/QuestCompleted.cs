namespace Grimhollow.Protocol;

/// <summary>A mission whose condition is met.</summary>
public class QuestCompleted
{
    /// <summary>The mission's player quest id, whatever the key's name says.</summary>
    public long questId { get; set; }
}
