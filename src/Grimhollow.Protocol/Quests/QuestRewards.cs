namespace Grimhollow.Protocol;

/// <summary>One reward a mission pays.</summary>
public class QuestRewards
{
    public QuestRewardType rewardType { get; set; }
    public int amount { get; set; }
}
