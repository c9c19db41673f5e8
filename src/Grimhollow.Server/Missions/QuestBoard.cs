using Grimhollow.Protocol;
using Grimhollow.Server.Storage;

namespace Grimhollow.Server.Missions;

/// <summary>The missions' part of the initial state: the current chapter, opened at the player's first entry.</summary>
sealed class QuestBoard(Database database)
{
    /// <summary>
    /// The current chapter's missions, each already met completed first, so that what was done before the chapter
    /// opened or while the player was away counts.
    /// </summary>
    public List<Quest> Enter(Guid player) => database.Write(transaction =>
    {
        QuestProgress.Complete(transaction, player);
        return QuestProgress.Current(transaction, player);
    });
}
