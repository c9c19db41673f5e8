using Grimhollow.Protocol;
using Grimhollow.Rules.World;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Village;

namespace Grimhollow.Server.World;

/// <summary>
/// An expedition (20): checked as the troop panel checks it, then paid for in soldiers and food, stored and followed
/// by the clock, and answered as "attack_response". The game has already spent what it sent, so a refusal is
/// answered with the player's true totals as "attack_finished", without a report, which gives them back.
/// </summary>
sealed class AttackMessages(RequestLedger ledger, WorldMap map, MarchClock clock, VillageEconomy economy, PlayerSockets sockets)
{
    public MessageRouter Register(MessageRouter router) => router.On(Enums.WSSMessageType.AttackCity, AttackAsync);

    async Task AttackAsync(ClientMessage message, CancellationToken cancel)
    {
        if (message.Read<PlayerMessageEnvelope<AttackRequest>>()?.data is not { } request) return;
        var player = message.Player;
        var city = map.CityOf(player);
        var target = map.Find(request.mapObjectId);
        March? sent = null;
        MissionFinished? totals = null;
        var settled = default(VillageEconomy.Settled);
        var outcome = ledger.ApplyOnce(player, message.RequestId, transaction =>
        {
            var now = economy.Now;
            var soldiers = MarchRows.Soldiers(transaction, player);
            var underWay = MarchRows.UnderWay(transaction, player).ConvertAll(row => row.March);
            string? Send(VillageBook book, DateTime settleTo, DateTime? stocksAt)
            {
                Production.Settle(book, settleTo);
                if (stocksAt is { } ahead) Production.ProduceAhead(book, settleTo, ahead);
                if (ExpeditionRules.Check(request, book, soldiers, underWay, target, city) is { } refusal) return refusal;
                var company = new Company(request.meleeCount, request.archerCount, request.wizardCount);
                book.Stock[(int)Enums.ResourceType.Food] -= Expeditions.FoodPerSoldier * company.Total;
                var leg = TimeSpan.FromSeconds(Expeditions.TravelSeconds(MathF.Sqrt(((target!.X - city.X) * (target.X - city.X)) + ((target.Y - city.Y) * (target.Y - city.Y)))));
                sent = MarchRows.Add(transaction, new March(0, player, MarchRows.NameOf(transaction, player), city.Id, target.Id, city.Region,
                    city.X, city.Y, target.X, target.Y, [.. request.heroes], company.Melee, company.Archer, company.Wizard, now, now + leg, now + leg + leg));
                MarchRows.AddSoldiers(transaction, player, -company.Total);
                return null;
            }
            // As for the village's messages: judged again a little later, for what the game finished on its own clock.
            var refusal = economy.Try(transaction, player, book => Send(book, now, null), out settled);
            if (refusal is { Length: > 0 })
                refusal = economy.Try(transaction, player, book => Send(book, now + VillageMessages.Slack, now + VillageMessages.StockSlack), out settled);
            if (refusal is { Length: > 0 }) totals = MarchRows.Totals(transaction, player);
            return refusal;
        });
        if (outcome is null) return;
        if (outcome.Length > 0)
        {
            economy.Debug($"refused message {(int)Enums.WSSMessageType.AttackCity}: {outcome}");
            await sockets.PushAsync(player, PushType.AttackFinished, totals!, cancel);
            return;
        }
        economy.Debug($"applied message {(int)Enums.WSSMessageType.AttackCity}");
        clock.Add(sent!);
        await sockets.PushAsync(player, PushType.AttackResponse, sent!.Mission(false), cancel);
        await economy.AfterAsync(player, settled, cancel);
    }
}
