/*
 * Resolves one march's arrival inside the caller's transaction. Fight loads the march and its
 * sender's village, settles production, then takes one of two paths: a player's city is fought and
 * looted through the economy's callback, while a camp or unowned city is changed under the map's
 * own guard and saved. Both paths go through Resolve and fill the same report, survivors and loot,
 * which TurnHome then stores with the march. The loot leaves the target here but is not added to
 * the attacker's stock here.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Village;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Server.World;

// The battle at a march's target: the two sides' strength, the losses, the loot, and the report each side keeps.
sealed partial class MarchClock
{
    (March March, (Guid Player, MissionFinished Totals, IReadOnlyList<long>? Completed)? Defender)? Fight(SqliteTransaction transaction, int id, DateTime at, DateTime now)
    {
        if (MarchRows.Outbound(transaction, id) is not { } march || VillageRows.Load(transaction, march.Player) is not { } attackerBook) return null;
        // Settled so that the free room below is measured against current stock; this method only
        // reads the attacker's book and does not write it back.
        Production.Settle(attackerBook, now);
        var target = map.Find(march.Target)!;
        var sent = new Company(march.Melee, march.Archer, march.Wizard);
        var attack = sent.Attack(attackerBook);
        var report = new BattleReportModel
        {
            teamId = id,
            date = at,
            attackerPlayerId = march.Player,
            attackerName = march.PlayerName,
            attackerX = march.FromX,
            attackerY = march.FromY,
            attackerAttackPoint = Clamp(attack),
            attackerDefencePoint = Clamp(sent.Defence(attackerBook)),
            attackerHpPoint = Clamp(sent.Health(attackerBook)),
            attackerMeleeCount = sent.Melee,
            attackerArcherCount = sent.Archer,
            attackerWizardCount = sent.Wizard,
            defenderX = target.X,
            defenderY = target.Y,
        };
        var room = new long[Loot.Kinds];
        // Gold has no store and so no limit. A store already over capacity, say 1200 of 1000,
        // gives room 0 rather than a negative number.
        for (var i = 0; i < Loot.Kinds; i++)
            room[i] = Loot.Stocks[i] is { } stock ? Math.Max(0, attackerBook.Capacity(stock) - attackerBook.Stock[(int)stock]) : long.MaxValue;

        Company survivors = default;
        var taken = new int[Loot.Kinds];
        (Guid, MissionFinished, IReadOnlyList<long>?)? defender = null;
        IReadOnlyList<long>? defenderCompleted = null;
        if (target.Owner is { } owner)
        {
            // The callback sets survivors and taken for the code after it, and settles first so
            // that goods produced up to now can be looted. Returning null accepts the changes.
            economy.Try(transaction, owner, book =>
            {
                Production.Settle(book, now);
                var defence = Battle.CityDefence(book);
                var works = Battle.Works(book);
                (report.defenderAttackPoint, report.defenderDefencePoint, report.defenderHpPoint) = (Clamp(works.Attack), Clamp(works.Defence), Clamp(works.Health));
                survivors = Resolve(report, sent, attack, defence);
                // A city keeps half of each stock out of reach.
                var there = new int[Loot.Kinds];
                there[Loot.Gold] = book.Gold / 2;
                // Starts at 1 because index 0 is gold, whose entry in Stocks is null and cannot
                // index the stock.
                for (var i = 1; i < Loot.Kinds; i++) there[i] = book.Stock[(int)Loot.Stocks[i]!] / 2;
                // The carry is that of the survivors, so losses shrink the loot. After a defeat
                // taken stays all zeros and the subtractions change nothing.
                if (report.victory) taken = Loot.Take(survivors.Carry(attackerBook), there, room);
                book.Gold -= taken[Loot.Gold];
                for (var i = 1; i < Loot.Kinds; i++) book.Stock[(int)Loot.Stocks[i]!] -= taken[i];
                return null;
            }, out var settled);
            defenderCompleted = settled.Completed;
            report.defenderPlayerId = owner;
            report.defenderName = MarchRows.NameOf(transaction, owner);
        }
        else
        {
            // Only the defence decides the outcome; the other two figures are derived for the
            // report, so 300 shows as 150, 300 and 600.
            var defence = target.Kind == Enums.WorldTiles.City ? Battle.CityDefence(target.Level) : Rules.World.Expeditions.CampDefence(target.Level);
            (report.defenderAttackPoint, report.defenderDefencePoint, report.defenderHpPoint) = (defence / 2, defence, defence * 2);
            report.defenderName = target.Name ?? target.Kind switch
            {
                Enums.WorldTiles.GoldResource => CampNames.Gold,
                Enums.WorldTiles.FoodResource => CampNames.Food,
                _ => CampNames.Mine,
            };
            survivors = Resolve(report, sent, attack, defence);
            if (report.victory)
            {
                map.Change(() =>
                {
                    // A refill already due must land before the loot is counted, or the company
                    // would find the old, depleted holds.
                    target.RefillBy(now);
                    taken = Loot.Take(survivors.Carry(attackerBook), target.Holds, room);
                    for (var i = 0; i < Loot.Kinds; i++) target.Holds[i] -= taken[i];
                    // A pending refill keeps its time: looted at 12:00 and again at 12:05, the
                    // target still fills at 12:10.
                    target.RefillAt ??= now + Loot.Refill;
                    return true;
                });
                MapRows.SaveHolds(transaction, target);
            }
        }
        (report.attackerGoldReward, report.attackerWoodReward, report.attackerStoneReward) = (taken[Loot.Gold], taken[Loot.Wood], taken[Loot.Stone]);
        (report.attackerIronReward, report.attackerWheatReward, report.attackerMeatReward) = (taken[Loot.Iron], taken[Loot.Wheat], taken[Loot.Meat]);
        // Stops before the defender's report is stored when the march could not be turned.
        if (!MarchRows.TurnHome(transaction, id, survivors, taken, WireJson.Write(report))) return null;
        if (target.Owner is { } defending)
        {
            ReportRows.Add(transaction, defending, report, at);
            defender = (defending, MarchRows.Totals(transaction, defending, id, report), defenderCompleted);
        }
        return (march, defender);
    }

    static Company Resolve(BattleReportModel report, Company sent, long attack, long defence)
    {
        // Attack 400 against defence 200 wins with a loss share of 0.25, so 100 warriors lose 25;
        // reversed, the share is 0.75 and 75 fall.
        report.victory = Battle.Won(attack, defence);
        var survivors = Battle.Survivors(sent, Battle.LossShare(attack, defence));
        report.attackerMeleeLoss = sent.Melee - survivors.Melee;
        report.attackerArcherLoss = sent.Archer - survivors.Archer;
        report.attackerWizardLoss = sent.Wizard - survivors.Wizard;
        return survivors;
    }

    static int Clamp(long value) => (int)Math.Min(int.MaxValue, value);
}
