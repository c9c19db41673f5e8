using Grimhollow.Protocol;
using Grimhollow.Server.Storage;

namespace Grimhollow.Server.Village;

/// <summary>
/// The player's comings and goings: the first socket to open ends time away, the last to close starts it, and an
/// entry to the village reports what was made meanwhile. The game starts its production units afresh at every
/// entry, and so does the back-end, so that both count from the same moment.
/// </summary>
sealed class Visits(Database database, VillageEconomy economy)
{
    public async Task CameAsync(Guid player, CancellationToken cancel)
    {
        var now = economy.Now;
        await economy.ChangeAsync(player, book =>
        {
            Offline.ComeBack(book, now);
            Production.Settle(book, now);
        }, cancel);
        economy.Debug("a player came");
    }

    public async Task WentAsync(Guid player, CancellationToken cancel)
    {
        economy.Quiet(player);
        var now = economy.Now;
        await economy.ChangeAsync(player, book =>
        {
            Production.Settle(book, now);
            book.AwaySince = now;
        }, cancel);
        economy.Debug("a player went");
    }

    /// <summary>Brings the village up to the entry and hands over the report of time away, which is then cleared.</summary>
    public async Task<(int Seconds, Dictionary<Enums.ResourceType, int> Made)> EnterAsync(Guid player, CancellationToken cancel)
    {
        var now = economy.Now;
        var seconds = 0;
        var made = new Dictionary<Enums.ResourceType, int>();
        await economy.ChangeAsync(player, book =>
        {
            // The state is fetched beside the socket's opening, so whichever comes first ends the time away.
            Offline.ComeBack(book, now);
            Production.Settle(book, now);
            foreach (var site in book.Sites)
                if (site.Produces && !site.Upgrading) site.LastClaim = now;
            seconds = book.OfflineSeconds;
            for (var i = 0; i < VillageBook.Stocks; i++)
            {
                if (seconds > 0) made[(Enums.ResourceType)i] = book.OfflineRewards[i];
                book.OfflineRewards[i] = 0;
            }
            book.OfflineSeconds = 0;
        }, cancel);
        return (seconds, made);
    }

    /// <summary>After a stop that closed no socket cleanly, everyone counts as away from the last moment they were seen.</summary>
    public void Recover()
    {
        var now = UnixTime.Of(economy.Now);
        database.Write(transaction =>
        {
            using var command = Database.Command(transaction, """
                UPDATE players SET away_since = CASE WHEN settled_at > 0 THEN settled_at ELSE $now END WHERE away_since IS NULL;
                """);
            command.Parameters.AddWithValue("$now", now);
            return command.ExecuteNonQuery();
        });
    }
}
