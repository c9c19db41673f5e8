using Grimhollow.Protocol;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;

namespace Grimhollow.Server.Village;

/// <summary>
/// The developer control's message: in developer mode a generous bundle of gold and every stock, pushed as new
/// totals the way a battle's are; otherwise nothing at all.
/// </summary>
sealed class DeveloperGrant(RequestLedger ledger, PlayerSockets sockets, bool developer)
{
    public const int Amount = 100_000;

    public async Task HandleAsync(ClientMessage message, CancellationToken cancel)
    {
        if (!developer) return;
        var totals = ledger.ApplyOnce(message.Player, message.RequestId, transaction => VillageStore.Grant(transaction, message.Player, Amount));
        if (totals is not null) await sockets.PushAsync(message.Player, PushType.AttackFinished, totals, cancel);
    }
}
