using Grimhollow.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Missions;

/// <summary>
/// The village tutorial's two flags, which only the back-end sets, each at the step after which the tutorial's
/// control is gone: a player who quits before it starts that half again, and one who quits after it goes on.
/// </summary>
static class TutorialFlags
{
    /// <summary>The first half ends when the first run at dungeon level 1 is reported, won or lost.</summary>
    public static void EndFirstHalf(SqliteTransaction transaction, Guid player) => PlayerRow.Set(transaction, player, "tutorial1_finished", 1);

    /// <summary>The second half ends when the first mission's reward is claimed.</summary>
    public static void EndSecondHalf(SqliteTransaction transaction, Guid player) => PlayerRow.Set(transaction, player, "tutorial2_finished", 1);
}
