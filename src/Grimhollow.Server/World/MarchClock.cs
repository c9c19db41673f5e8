using Grimhollow.Protocol;
using Grimhollow.Server.Missions;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Village;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.World;

/// <summary>
/// Resolves the marches as they fall due, one at a time and in the order of their moments, whoever is away: the
/// battle when a march reaches its target, the homecoming when it is back. Each is one transaction that changes the
/// march only from the phase before, so nothing happens twice; at start every march not yet home is taken up again
/// from the store, and whatever fell due while the back-end was down is resolved at once, in order.
/// </summary>
sealed partial class MarchClock(Database database, WorldMap map, MarchBoard board, VillageEconomy economy, PlayerSockets sockets, TimeProvider time) : IDisposable
{
    readonly PriorityQueue<(int Id, bool Home), (DateTime Due, int Id)> due = new();
    readonly Lock gate = new();
    readonly SemaphoreSlim resolving = new(1, 1);
    ITimer? alarm;
    bool stopped;

    DateTime Now => time.GetUtcNow().UtcDateTime;

    public void Start()
    {
        List<(March March, int Phase)> marches;
        using (var connection = database.Connect()) marches = MarchRows.UnderWay(connection, player => map.CityOf(player).Id);
        foreach (var (march, phase) in marches) Follow(march, phase == MarchRows.Back);
        // What fell due while the back-end was down is settled before it answers anyone, or a player signing in at
        // once would read the marches as still under way. Nothing else holds the gate yet, so this does not wait.
        ResolveDueAsync().GetAwaiter().GetResult();
    }

    /// <summary>Follows a march that has just set out.</summary>
    public void Add(March march)
    {
        Follow(march, false);
        Wake();
    }

    void Follow(March march, bool home)
    {
        board.Set(march, home);
        lock (gate) due.Enqueue((march.Id, home), (home ? march.Home : march.Arrive, march.Id));
    }

    void Wake()
    {
        lock (gate)
        {
            alarm?.Dispose();
            alarm = null;
            if (stopped || !due.TryPeek(out _, out var next)) return;
            var wait = next.Due - Now;
            alarm = time.CreateTimer(_ => _ = Task.Run(ResolveDueAsync), null, wait < TimeSpan.Zero ? TimeSpan.Zero : wait, Timeout.InfiniteTimeSpan);
        }
    }

    async Task ResolveDueAsync()
    {
        await resolving.WaitAsync();
        try
        {
            while (true)
            {
                (int Id, bool Home) next;
                DateTime at;
                lock (gate)
                {
                    if (stopped || !due.TryPeek(out next, out var moment) || moment.Due > Now) break;
                    due.Dequeue();
                    at = moment.Due;
                }
                if (next.Home) ComeHome(next.Id, at);
                else Arrive(next.Id, at);
            }
        }
        catch (Exception e) when (e is SqliteException or ObjectDisposedException or InvalidOperationException)
        {
            // A back-end stopping under the clock: the next start takes the march up again from the store.
        }
        finally
        {
            resolving.Release();
            Wake();
        }
    }

    // The battle and the homecoming are dated at their own moments, however late the back-end comes to them; the
    // villages are brought up to the present.
    void Arrive(int id, DateTime at)
    {
        var fought = database.Write(transaction => Fight(transaction, id, at, Now));
        if (fought is not { } done) return;
        Follow(done.March, true);
        // Not awaited: one player's slow socket must not hold up everyone's marches.
        if (done.Defender is { } defender)
            _ = TellAsync(defender.Player, PushType.DefenderAttackResponse, defender.Totals, defender.Completed);
    }

    void ComeHome(int id, DateTime at)
    {
        var now = Now;
        var back = database.Write<(Guid Player, MissionFinished Totals, IReadOnlyList<long>? Completed)?>(transaction =>
        {
            if (MarchRows.ComeHome(transaction, id) is not { } home) return null;
            MarchRows.AddSoldiers(transaction, home.Player, home.Survivors.Total);
            var report = WireJson.Read<BattleReportModel>(home.Report)!;
            // The missions count a battle when its report comes home with the march.
            var counted = map.Find(home.Target) is { } target && Deeds.Fought(transaction, home.Player, target.Kind, report.victory);
            economy.Try(transaction, home.Player, book =>
            {
                Production.Settle(book, now);
                for (var i = 0; i < Loot.Kinds; i++)
                    if (Loot.Stocks[i] is { } stock) book.Stock[(int)stock] = (int)Math.Min(int.MaxValue, (long)book.Stock[(int)stock] + home.Loot[i]);
                book.Gold = (int)Math.Min(int.MaxValue, (long)book.Gold + home.Loot[Loot.Gold]);
                return null;
            }, out var settled);
            ReportRows.Add(transaction, home.Player, report, at);
            IReadOnlyList<long>? completed = counted ? [.. settled.Completed ?? [], .. QuestProgress.Complete(transaction, home.Player)] : settled.Completed;
            return (home.Player, MarchRows.Totals(transaction, home.Player, id, report), completed);
        });
        board.Remove(id);
        if (back is { } arrived) _ = TellAsync(arrived.Player, PushType.AttackFinished, arrived.Totals, arrived.Completed);
    }

    // The totals first, then the missions the battle completed, in the order the game should hear of them.
    async Task TellAsync(Guid player, string type, MissionFinished totals, IReadOnlyList<long>? completed)
    {
        await sockets.PushAsync(player, type, totals, CancellationToken.None);
        await QuestProgress.TellAsync(sockets, player, completed, CancellationToken.None);
    }

    /// <summary>Stops the clock as the back-end stops, letting a resolution under way finish first.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            alarm?.Dispose();
            alarm = null;
        }
        if (resolving.Wait(TimeSpan.FromSeconds(5))) resolving.Release();
    }
}
