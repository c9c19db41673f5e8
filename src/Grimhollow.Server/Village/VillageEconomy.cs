using Grimhollow.Protocol;
using Grimhollow.Server.Missions;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Village;

/// <summary>
/// A village's economy kept on the server clock: every change runs in one transaction that first brings the village
/// up to date and then completes the missions its new building levels meet, and a change of power and those missions are pushed after it
/// commits. While a construction runs and the player has a socket open, an alarm at its end brings the village up to
/// date, so that its power and its missions reach the game at once.
/// </summary>
sealed class VillageEconomy(Database database, PlayerSockets sockets, TimeProvider time, Action<string>? debug) : IDisposable
{
    readonly Dictionary<Guid, ITimer> alarms = [];
    readonly Lock alarming = new();

    public DateTime Now => time.GetUtcNow().UtcDateTime;

    public void Debug(string line) => debug?.Invoke(line);

    /// <summary>
    /// Runs a change on the player's village and commits it when the change accepts (answers null); a refusal saves
    /// nothing. Answers the refusal, "" when accepted, or null when there is no such village.
    /// </summary>
    public string? Try(SqliteTransaction transaction, Guid player, Func<VillageBook, string?> change, out Settled settled)
    {
        settled = default;
        if (VillageRows.Load(transaction, player) is not { } book) return null;
        var powerBefore = book.Power;
        if (change(book) is { } refusal) return refusal;
        // Of what the missions count, a village's change moves only its building levels.
        var raised = book.Sites.Exists(site => site.Stored?.Level != site.Level);
        VillageRows.Save(transaction, player, book);
        settled = new Settled(powerBefore != book.Power, book.Power, book.Upgrading()?.UpgradeEnd, raised ? QuestProgress.Complete(transaction, player, book) : null);
        return "";
    }

    /// <summary>A change outside a request: in a transaction of its own, then whatever follows from it.</summary>
    public async Task ChangeAsync(Guid player, Action<VillageBook> change, CancellationToken cancel)
    {
        var settled = default(Settled);
        var done = database.Write(transaction => Try(transaction, player, book =>
        {
            change(book);
            return null;
        }, out settled));
        if (done is not null) await AfterAsync(player, settled, cancel);
    }

    /// <summary>Pushes a changed power and the missions completed, and sets the alarm of the construction under way.</summary>
    public async Task AfterAsync(Guid player, Settled settled, CancellationToken cancel)
    {
        if (settled.PowerChanged) await sockets.PushAsync(player, PushType.PowerResponse, new PowerResponse { power = settled.Power }, cancel);
        await QuestProgress.TellAsync(sockets, player, settled.Completed, cancel);
        Alarm(player, settled.ConstructionEnd);
    }

    /// <summary>Stops the alarm of a player who has no socket open: the next visit settles the village anyway.</summary>
    public void Quiet(Guid player)
    {
        lock (alarming)
            if (alarms.Remove(player, out var alarm)) alarm.Dispose();
    }

    void Alarm(Guid player, DateTime? end)
    {
        lock (alarming)
        {
            if (alarms.Remove(player, out var old)) old.Dispose();
            if (end is not { } due || !sockets.IsOpen(player)) return;
            var wait = due - Now;
            if (wait < TimeSpan.Zero) wait = TimeSpan.Zero;
            alarms[player] = time.CreateTimer(_ => _ = Task.Run(() => RingAsync(player)), null, wait, Timeout.InfiniteTimeSpan);
        }
    }

    async Task RingAsync(Guid player)
    {
        try
        {
            await ChangeAsync(player, book => Production.Settle(book, Now), CancellationToken.None);
        }
        catch (Exception e) when (e is SqliteException or ObjectDisposedException or InvalidOperationException)
        {
            // A back-end stopping under the alarm: the next visit settles the village.
        }
    }

    /// <summary>Stops every alarm, as the back-end stops.</summary>
    public void Dispose()
    {
        lock (alarming)
        {
            foreach (var alarm in alarms.Values) alarm.Dispose();
            alarms.Clear();
        }
    }

    /// <summary>What a change left behind: whether the power moved, the end of the construction under way, and the missions it completed.</summary>
    public readonly record struct Settled(bool PowerChanged, int Power, DateTime? ConstructionEnd, IReadOnlyList<long>? Completed);
}
