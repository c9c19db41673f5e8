/*
 * Handles a player's request to mark a battle report as read: Register hooks ReadAsync to the
 * message type, and a message that parses goes through the ledger under the player and request id.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;

namespace Grimhollow.Server.World;

/// <summary>A report opened in the mailbox (31), named by its march's team id: marked read once.</summary>
sealed class ReportMessages(RequestLedger ledger, Action<string>? debug)
{
    public MessageRouter Register(MessageRouter router) => router.On(Enums.WSSMessageType.ReadBattleReport, ReadAsync);

    Task ReadAsync(ClientMessage message, CancellationToken cancel)
    {
        if (message.Read<PlayerMessageEnvelope<int>>() is not { data: var teamId }) return Task.CompletedTask;
        // MarkRead takes the sending player beside the team id; its false answer becomes the
        // refusal text.
        var outcome = ledger.ApplyOnce(message.Player, message.RequestId, transaction =>
            ReportRows.MarkRead(transaction, message.Player, teamId) ? "" : "no such report");
        if (outcome is not null)
            debug?.Invoke(outcome.Length > 0 ? $"refused message {(int)Enums.WSSMessageType.ReadBattleReport}: {outcome}" : $"applied message {(int)Enums.WSSMessageType.ReadBattleReport}");
        return Task.CompletedTask;
    }
}
