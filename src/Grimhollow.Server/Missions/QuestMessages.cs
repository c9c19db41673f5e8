using Grimhollow.Protocol;
using Grimhollow.Rules.Missions;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Village;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.Missions;

/// <summary>
/// The missions' socket messages: 40 claims a completed mission's rewards, once, and sets the second tutorial flag;
/// 41 claims a chapter whose every mission has been claimed, which opens the next and is answered with its missions as
/// "new_quests". The game pays a claim on its side as it sends it, so a refused claim is answered with the player's
/// true totals as "attack_finished" and missions as "new_quests", which undo it there.
/// </summary>
sealed class QuestMessages(RequestLedger ledger, VillageEconomy economy, PlayerSockets sockets)
{
    public MessageRouter Register(MessageRouter router) => router
        .On(Enums.WSSMessageType.ClaimQuest, ClaimAsync)
        .On(Enums.WSSMessageType.ClaimChapter, ChapterAsync);

    async Task ClaimAsync(ClientMessage message, CancellationToken cancel)
    {
        if (message.Read<MessageEnvelope<ClaimQuestRequest>>()?.data is not { } request) return;
        var player = message.Player;
        var settled = default(VillageEconomy.Settled);
        MissionFinished? totals = null;
        List<Quest>? quests = null;
        var outcome = ledger.ApplyOnce(player, message.RequestId, transaction =>
        {
            var refusal = Claim(transaction, player, request.playerQuestId, out settled);
            if (refusal is { Length: > 0 }) (totals, quests) = (MarchRows.Totals(transaction, player), QuestProgress.Current(transaction, player));
            return refusal;
        });
        if (!Judged(Enums.WSSMessageType.ClaimQuest, outcome)) return;
        if (outcome!.Length > 0)
        {
            await sockets.PushAsync(player, PushType.AttackFinished, totals!, cancel);
            await sockets.PushAsync(player, PushType.NewQuests, new NewQuestList { newQuests = quests! }, cancel);
            return;
        }
        await economy.AfterAsync(player, settled, cancel);
    }

    string? Claim(SqliteTransaction transaction, Guid player, long id, out VillageEconomy.Settled settled)
    {
        settled = default;
        if (QuestRows.Find(transaction, player, id) is not { } row) return $"the player has no quest {id}";
        if (row.State != QuestState.COMPLETED) return $"quest {id} is {row.State}";
        if (MissionCatalogue.Shipped.Find(row.QuestId) is not { } mission) return $"quest {id} is no longer in the catalogue";
        var now = economy.Now;
        var soldiers = 0;
        var paid = economy.Try(transaction, player, book =>
        {
            Production.Settle(book, now);
            soldiers = RewardPayment.Pay(book, mission.Rewards);
            return null;
        }, out settled);
        if (paid is null) return null;
        MarchRows.AddSoldiers(transaction, player, soldiers);
        QuestRows.Move(transaction, row.Id, QuestState.COMPLETED, QuestState.REWARDED);
        TutorialFlags.EndSecondHalf(transaction, player);
        return "";
    }

    async Task ChapterAsync(ClientMessage message, CancellationToken cancel)
    {
        if (message.Read<MessageEnvelope<ClaimChapterRequest>>()?.data is not { } request) return;
        var player = message.Player;
        List<Quest>? quests = null;
        var outcome = ledger.ApplyOnce(player, message.RequestId, transaction =>
        {
            var chapter = QuestRows.ChapterOf(transaction, player);
            if (request.chapterId != chapter) return $"chapter {request.chapterId} is not the player's, {chapter}";
            // The missions the player is shown: one a later catalogue dropped no longer holds the chapter back.
            var rows = QuestRows.OfChapter(transaction, player, chapter).FindAll(row => MissionCatalogue.Shipped.Find(row.QuestId) is not null);
            if (rows.Count == 0 || !rows.TrueForAll(row => row.State == QuestState.REWARDED)) return $"chapter {chapter} has missions not claimed";
            QuestRows.SetChapter(transaction, player, chapter + 1);
            quests = QuestProgress.Current(transaction, player);
            return "";
        });
        if (Judged(Enums.WSSMessageType.ClaimChapter, outcome) && outcome!.Length == 0)
            await sockets.PushAsync(player, PushType.NewQuests, new NewQuestList { newQuests = quests! }, cancel);
    }

    // A message whose id was handled before, or of no account, leaves no line.
    bool Judged(Enums.WSSMessageType type, string? outcome)
    {
        if (outcome is null) return false;
        economy.Debug(outcome.Length > 0 ? $"refused message {(int)type}: {outcome}" : $"applied message {(int)type}");
        return true;
    }
}
