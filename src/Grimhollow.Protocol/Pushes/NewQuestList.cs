namespace Grimhollow.Protocol;

/// <summary>The missions that replace the current ones.</summary>
public class NewQuestList
{
    public List<Quest> newQuests { get; set => field = value ?? []; } = [];
}
