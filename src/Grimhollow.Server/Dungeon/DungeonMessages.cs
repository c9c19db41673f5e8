using Grimhollow.Protocol;
using Grimhollow.Server.Missions;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Village;

namespace Grimhollow.Server.Dungeon;

/// <summary>
/// A dungeon run's socket messages: 50 when it begins and 51 when it ends. A run is paid once for its id, whether or
/// not its beginning arrived, and only at a level and with a hero open to the player; the outcome is pushed as
/// "dungeon_response", a loss too, with the missions a win completed after it. The first run reported at level 1, won
/// or not, ends the first half of the village tutorial. The game never waits for an answer, so a head building the
/// game has just finished on its own clock counts as finished, as for the village's messages.
/// </summary>
sealed class DungeonMessages(RequestLedger ledger, PlayerSockets sockets, Func<int, int> buffGivers, TimeProvider time, Action<string>? debug)
{
    public MessageRouter Register(MessageRouter router) => router
        .On(Enums.WSSMessageType.DungeonEnter, EnterAsync)
        .On(Enums.WSSMessageType.DungeonFinished, FinishedAsync);

    DateTime Now => time.GetUtcNow().UtcDateTime;

    Task EnterAsync(ClientMessage message, CancellationToken cancel)
    {
        if (message.Read<MessageEnvelope<DungeonEnterRequest>>()?.data is not { } run) return Task.CompletedTask;
        var outcome = ledger.ApplyOnce(message.Player, message.RequestId, transaction =>
            RunRows.StandingOf(transaction, message.Player, Now, VillageMessages.Slack) is not { } standing ? null
            : DungeonRules.CheckStart(standing, run.dungeonLevel, run.heroId)
                ?? (RunRows.Begin(transaction, message.Player, run.roamId) ? "" : "the run has begun before"));
        Report(Enums.WSSMessageType.DungeonEnter, outcome);
        return Task.CompletedTask;
    }

    async Task FinishedAsync(ClientMessage message, CancellationToken cancel)
    {
        if (message.Read<MessageEnvelope<DungeonFinishedRequest>>()?.data is not { } run) return;
        var earned = new DungeonResponse();
        List<long> completed = [];
        var outcome = ledger.ApplyOnce(message.Player, message.RequestId, transaction =>
        {
            if (RunRows.StandingOf(transaction, message.Player, Now, VillageMessages.Slack) is not { } standing) return null;
            if (DungeonRules.CheckStart(standing, run.dungeonLevel, run.heroId) is { } refusal) return refusal;
            if (!RunRows.Finish(transaction, message.Player, run.roamId)) return "the run was paid before";
            earned = DungeonRules.Earned(run.dungeonLevel, run.isFinished, run.goldBuffAmount, buffGivers(run.dungeonLevel));
            if (run.isFinished)
            {
                RunRows.Pay(transaction, message.Player, earned, DungeonRules.HighestAfterWin(standing.HighestLevel, run.dungeonLevel));
                Deeds.Won(transaction, message.Player, run.dungeonLevel);
            }
            if (run.dungeonLevel == 1) TutorialFlags.EndFirstHalf(transaction, message.Player);
            completed = QuestProgress.Complete(transaction, message.Player);
            return "";
        });
        Report(Enums.WSSMessageType.DungeonFinished, outcome);
        if (outcome != "") return;
        await sockets.PushAsync(message.Player, PushType.DungeonResponse, earned, cancel);
        await QuestProgress.TellAsync(sockets, message.Player, completed, cancel);
    }

    // A message whose id was handled before, or of no account, leaves no line.
    void Report(Enums.WSSMessageType type, string? outcome)
    {
        if (outcome is null) return;
        debug?.Invoke(outcome.Length > 0 ? $"refused message {(int)type}: {outcome}" : $"applied message {(int)type}");
    }
}
