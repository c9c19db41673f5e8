using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Storage;

/// <summary>
/// Applies each socket request of a player once: the request's id is written in the same transaction as its change,
/// so a repeated id changes nothing, and a committed change is in the store's log, where a killed process cannot lose
/// it, before anyone hears of it.
/// </summary>
sealed class RequestLedger(Database database)
{
    /// <summary>Runs the change and commits it with the id; null, and no change, when the id was handled before.</summary>
    public T? ApplyOnce<T>(Guid player, Guid requestId, Func<SqliteTransaction, T?> change) where T : class =>
        database.Write(transaction =>
        {
            using var mark = Database.Command(transaction,
                "INSERT INTO handled_requests (player_id, request_id) VALUES ($player, $request) ON CONFLICT DO NOTHING;");
            mark.Parameters.AddWithValue("$player", PlayerKey.Of(player));
            mark.Parameters.AddWithValue("$request", requestId.ToString("D"));
            return mark.ExecuteNonQuery() == 0 ? null : change(transaction);
        });
}
