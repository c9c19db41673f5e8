namespace Grimhollow.Server.Village;

/// <summary>
/// Time with no socket open. Constructions go on finishing, but production is paid for the first six hours of it
/// only; what it made waits to be reported in the next initial state.
/// </summary>
static class Offline
{
    public static readonly TimeSpan PaidAtMost = TimeSpan.FromHours(6);

    /// <summary>Settles a village whose player was away until now, and keeps the report of it.</summary>
    public static void ComeBack(VillageBook book, DateTime now)
    {
        if (book.AwaySince is not { } away) return;
        Production.Settle(book, away);
        var made = new int[VillageBook.Stocks];
        Production.Settle(book, now, away + PaidAtMost, made);
        for (var i = 0; i < made.Length; i++) book.OfflineRewards[i] = (int)Math.Min(int.MaxValue, (long)book.OfflineRewards[i] + made[i]);
        var seconds = Math.Max(0, (now - away).TotalSeconds);
        book.OfflineSeconds = (int)Math.Min(int.MaxValue, book.OfflineSeconds + seconds);
        book.AwaySince = null;
    }
}
