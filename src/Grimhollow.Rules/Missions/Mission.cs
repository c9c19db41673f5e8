using Grimhollow.Protocol;

namespace Grimhollow.Rules.Missions;

/// <summary>One reward a mission pays when it is claimed.</summary>
public readonly record struct Reward(QuestRewardType Type, int Amount)
{
    /// <summary>The stock a reward fills, up to its store's capacity; null for gold, soldiers and diamonds, which have no cap.</summary>
    public Enums.ResourceType? Stock => Type switch
    {
        QuestRewardType.Meat => Enums.ResourceType.Meat,
        QuestRewardType.Wheat => Enums.ResourceType.Wheat,
        QuestRewardType.Wood => Enums.ResourceType.Wood,
        QuestRewardType.Stone => Enums.ResourceType.Stone,
        QuestRewardType.Iron => Enums.ResourceType.Iron,
        QuestRewardType.Food => Enums.ResourceType.Food,
        _ => null,
    };
}

/// <summary>
/// One row of the mission catalogue. Its id is its chapter times 100 plus its place in the chapter from 1, which is
/// how a player's progress names it.
/// </summary>
public sealed record Mission(long Id, string Title, QuestType Type, int Target, IReadOnlyList<Reward> Rewards)
{
    public Condition Condition => Condition.Of(Type);

    public static long IdOf(int chapter, int place) => (chapter * 100L) + place;
}
