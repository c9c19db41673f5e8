using Grimhollow.Protocol;

namespace Grimhollow.Village;

/// <summary>The village's missions list, filled from the state and from pushes.</summary>
public interface IMissionBoard
{
    void SetMissions(IReadOnlyList<Quest> quests, GameManager gameManager);

    void CompleteQuest(long playerQuestId);
}
