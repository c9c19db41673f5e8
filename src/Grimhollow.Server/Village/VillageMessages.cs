using Grimhollow.Protocol;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;

namespace Grimhollow.Server.Village;

/// <summary>
/// The village's socket messages 10 to 17, each applied once, in one transaction, by the rules the game applied
/// before it sent it. The game never waits for an answer, so an honest one must never be turned away: a request
/// the rules forbid at this moment is judged again as the village will stand a little later: constructions finished
/// a few seconds on, for the latency and the game's 0.9 s refresh, and stocks a production unit further still, for
/// the phase of a unit, which the game starts on its own clock.
/// </summary>
sealed class VillageMessages(RequestLedger ledger, VillageEconomy economy)
{
    public static readonly TimeSpan Slack = TimeSpan.FromSeconds(5);

    public static readonly TimeSpan StockSlack = Slack + Production.Unit;

    public MessageRouter Register(MessageRouter router) => router
        .On(Enums.WSSMessageType.UpgradeStorage, (m, c) => BuildingAsync(m, Step(Enums.WSSMessageType.UpgradeStorage), c))
        .On(Enums.WSSMessageType.UpgradeTool, (m, c) => BuildingAsync(m, Step(Enums.WSSMessageType.UpgradeTool), c))
        .On(Enums.WSSMessageType.UpgradeBuilding, (m, c) => BuildingAsync(m, VillageRules.UpgradeBuilding, c))
        .On(Enums.WSSMessageType.UpgradeWeapon, (m, c) => BuildingAsync(m, Step(Enums.WSSMessageType.UpgradeWeapon), c))
        .On(Enums.WSSMessageType.UpgradeArmor, (m, c) => BuildingAsync(m, Step(Enums.WSSMessageType.UpgradeArmor), c))
        .On(Enums.WSSMessageType.UpgradeHelmet, (m, c) => BuildingAsync(m, Step(Enums.WSSMessageType.UpgradeHelmet), c))
        .On(Enums.WSSMessageType.InstantFinishForUpgrade, (m, c) => BuildingAsync(m, FinishNow(m.Read<MessageEnvelope<FinishRequest>>()?.data?.diamonds ?? 0), c))
        .On(Enums.WSSMessageType.UpgradeHero, HeroAsync);

    static Func<VillageBook, Site, DateTime, string?> Step(Enums.WSSMessageType item) =>
        (book, site, _) => VillageRules.BuyStep(book, site, item);

    // A construction the back-end saw finish a moment ago is one the game finished for diamonds on its own clock.
    static Func<VillageBook, Site, DateTime, string?> FinishNow(int paid) => (book, site, at) =>
        VillageRules.FinishNow(book, site, at, paid, Slack) is { } refusal && (site.Upgrading || !(site.FinishedAt >= at - 2 * Slack)) ? refusal : null;

    Task BuildingAsync(ClientMessage message, Func<VillageBook, Site, DateTime, string?> rule, CancellationToken cancel)
    {
        var request = message.Read<MessageEnvelope<BuildingRequest>>()?.data;
        if (request is null) return Task.CompletedTask;
        return ApplyAsync(message, (book, at) =>
            book.Find(request.buildingType, request.buildingIndex) is not { } site ? "no such building"
                : rule(book, site, at) is { } refusal ? $"{site.Kind} {site.Number} at level {site.Level}: {refusal}" : null, cancel);
    }

    Task HeroAsync(ClientMessage message, CancellationToken cancel)
    {
        var request = message.Read<MessageEnvelope<UpgradeHeroRequest>>()?.data;
        return request is null ? Task.CompletedTask : ApplyAsync(message, (book, _) => VillageRules.UpgradeHero(book, request.heroType), cancel);
    }

    async Task ApplyAsync(ClientMessage message, Func<VillageBook, DateTime, string?> rule, CancellationToken cancel)
    {
        var settled = default(VillageEconomy.Settled);
        var outcome = ledger.ApplyOnce(message.Player, message.RequestId, transaction =>
        {
            var now = economy.Now;
            var refusal = economy.Try(transaction, message.Player, book => Judge(book, now, now, rule, null), out settled);
            return refusal is { Length: > 0 }
                ? economy.Try(transaction, message.Player, book => Judge(book, now + Slack, now, rule, now + StockSlack), out settled)
                : refusal;
        });
        if (outcome is null) return;
        var type = (int?)message.Read<BareMessage>()?.type;
        if (outcome.Length > 0)
        {
            economy.Debug($"refused message {type}: {outcome}");
            return;
        }
        economy.Debug($"applied message {type}");
        await economy.AfterAsync(message.Player, settled, cancel);
    }

    // The village brought up to a moment, its stocks perhaps to a later one, then the rule applied at the present.
    static string? Judge(VillageBook book, DateTime settleTo, DateTime now, Func<VillageBook, DateTime, string?> rule, DateTime? stocksAt)
    {
        Production.Settle(book, settleTo);
        if (stocksAt is { } ahead) Production.ProduceAhead(book, settleTo, ahead);
        return rule(book, now);
    }
}
