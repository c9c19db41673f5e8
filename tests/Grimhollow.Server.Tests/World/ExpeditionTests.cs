/*
 * Sends expeditions through a running test server and judges them by the pushes and state
 * snapshots that come back over the session's socket. Each test arms a player first and reads its
 * baseline state afterwards, since arming itself changes soldiers, stocks and the clock. RunAsync
 * takes a march out and home in one call, while the city raid advances the clock one leg at a time
 * to tell the arrival from the return. A refusal comes as the same AttackFinished push as a
 * homecoming, only without a battle report.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.World;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.Tests.Village;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.World;

public class ExpeditionTests
{
    // An armed player: the Barracks at level 1, the first hero (a warrior of level 1, leading 150) and 200 soldiers.
    const int Soldiers = 200, Lead = 150;

    /// <summary>
    /// Columns are the refusal text, the soldiers sent, their heroes, the target key read by the
    /// test, and the marches sent first. The limits sit one above what gets through elsewhere: 151
    /// soldiers march with the Knight, so 152 (Lead + 2) is refused, and one soldier marches
    /// without a hero, so 2 are refused. In the last two rows the earlier marches cause the
    /// refusal: one takes the Knight away, two use up the marches allowed.
    /// </summary>
    public static TheoryData<string, int, HeroType[], string, int> Refused => new()
    {
        { "no soldier sent", 0, [HeroType.Knight], "camp", 0 },
        { "more soldiers than their heroes lead", Lead + 2, [HeroType.Knight], "camp", 0 },
        { "more soldiers than their heroes lead", 2, [], "camp", 0 },
        { "hero 1 cannot lead", 10, [HeroType.Archer], "camp", 0 },
        { "two heroes lead one class", 10, [HeroType.Knight, HeroType.Knight2], "camp", 0 },
        { "short of soldiers", Soldiers + 1, [HeroType.Knight], "camp", 0 },
        { "short of food", Lead, [HeroType.Knight], "camp, no grant", 0 },
        { "the player's own city", 10, [HeroType.Knight], "own city", 0 },
        { "no such target", 10, [HeroType.Knight], "nothing", 0 },
        { "no such target", 10, [HeroType.Knight], "another region", 0 },
        { "hero 0 is away", 10, [HeroType.Knight], "camp", 1 },
        { "two marches under way", 1, [], "camp", 2 },
    };

    // Marches sent before the refused one carry one soldier each, the first led by the warrior hero.
    [Theory]
    [MemberData(nameof(Refused))]
    public async Task A_refused_expedition_changes_nothing_and_gives_back_the_true_totals(string why, int melee, HeroType[] heroes, string target, int marches)
    {
        // False for the food row alone, which then runs outside developer mode and without the
        // granted stocks. Its key falls to the default arm of the switch below, so it still aims
        // at the camp.
        var grant = target != "camp, no grant";
        await using var server = await TestServer.StartAsync(developer: grant);
        await using var session = await VillageSession.StartAsync(server);
        await Expedition.ArmAsync(server, session, wins: 2, grant);
        var state = await session.StateAsync();
        var camp = await Expedition.CampAsync(session, WorldTiles.GoldResource, 1);
        // Waiting for each answer makes sure a march is under way before the next step. The clock
        // is not advanced afterwards, so these marches are still out when the refused one arrives.
        for (var i = 0; i < marches; i++)
        {
            await session.SendAsync(Expedition.Attack(session.Player, camp.mapObjectId, 1, heroes: i == 0 ? [HeroType.Knight] : []));
            await Expedition.NextAsync<SoldiersOnMission>(session, PushType.AttackResponse);
        }
        // Taken after the earlier marches, so the soldiers and food they cost are not counted
        // against the refused one.
        var before = await session.StateAsync();

        // The camp in another region is a real object with a valid id, yet it must get the same
        // answer as an id that matches nothing.
        var id = target switch
        {
            "own city" => state.cityId,
            "nothing" => int.MaxValue,
            "another region" => await CampElsewhereAsync(server, session),
            _ => camp.mapObjectId,
        };
        await session.SendAsync(Expedition.Attack(session.Player, id, melee, heroes: heroes));
        var totals = await Expedition.NextAsync<MissionFinished>(session, PushType.AttackFinished);
        var after = await session.StateAsync();

        Assert.Equal($"debug: refused message 20: {why}", session.Refusals().Last());
        Assert.Null(totals.battleReport);
        Assert.Equal((after.soldierCount, after.gold, after.food, after.wood), (totals.soldierCount, totals.gold, totals.food, totals.wood));
        // With marches at 2, a count of 3 here would mean the refused expedition had left after
        // all.
        Assert.Equal((before.soldierCount, before.food, marches), (after.soldierCount, after.food, after.soldiersOnMissions.Count));
    }

    [Fact]
    public async Task The_first_company_beats_a_first_camp_and_one_soldier_loses_as_the_hint_says()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        await using var session = await VillageSession.StartAsync(server);
        await Expedition.ArmAsync(server, session, wins: 2);
        var state = await session.StateAsync();
        // Read before either march, so its goldAmount is the baseline for the loot, for what is
        // left and for the refill.
        var camp = (GoldData)await Expedition.CampAsync(session, WorldTiles.GoldResource, 1);
        var attack = Rules.Tables.Shipped.Military(BuildingType.Swordsman).GetAttack(1);

        var (march, won) = await Expedition.RunAsync(server, session, state, camp, Lead + 1, HeroType.Knight);
        var (_, lost) = await Expedition.RunAsync(server, session, state, camp, 1);
        var after = await session.StateAsync();

        // Holds the hint against the two real outcomes: 151 times the level 1 attack rates High
        // and won, one soldier's attack rates Low and lost.
        Assert.Equal(Expeditions.Chance.High, Expeditions.ChanceOf(attack * (Lead + 1), Expeditions.CampDefence(1)));
        Assert.Equal(Expeditions.Chance.Low, Expeditions.ChanceOf(attack, Expeditions.CampDefence(1)));
        Assert.Equal(state.cityPosX, won.battleReport!.attackerX);
        Assert.Equal((true, march.teamId, camp.x, camp.y), (won.battleReport.victory, won.battleReport.teamId, camp.x, camp.y));
        Assert.InRange(won.battleReport.attackerGoldReward, 1, camp.goldAmount);
        Assert.Equal(state.gold + won.battleReport.attackerGoldReward, won.gold);
        Assert.Equal(state.soldierCount - won.battleReport.attackerMeleeLoss - lost.battleReport!.attackerMeleeLoss, after.soldierCount);
        Assert.Equal((false, 1, 0), (lost.battleReport.victory, lost.battleReport.attackerMeleeLoss, lost.battleReport.attackerGoldReward));
        // Winner and loser are both charged: 151 + 1 soldiers make Lead + 2, or 152 portions, and
        // nothing is refunded on the way home.
        Assert.Equal(state.food - (Expeditions.FoodPerSoldier * (Lead + 2)), after.food);
        Assert.Empty(after.soldiersOnMissions);
        // The mailbox lists both, newest first, unread until one is opened.
        Assert.Equal([lost.battleReport.teamId, won.battleReport.teamId], after.battleReports.Select(report => report.teamId));
        await session.SendAsync(Expedition.Read(session.Player, won.battleReport.teamId));
        Assert.Equal([false, true], (await session.StateAsync()).battleReports.Select(report => report.isRead));
        // The camp holds what was left, and fills again in place.
        Assert.Equal(camp.goldAmount - won.battleReport.attackerGoldReward, ((GoldData)await Expedition.AtAsync(session, camp.x, camp.y)).goldAmount);
        // The travel time of the second march was not enough to refill the camp; ten minutes more
        // bring back the full amount under the same id.
        server.Time.Advance(TimeSpan.FromMinutes(10));
        var refilled = (GoldData)await Expedition.AtAsync(session, camp.x, camp.y);
        Assert.Equal((camp.mapObjectId, camp.goldAmount), (refilled.mapObjectId, refilled.goldAmount));
    }

    [Fact]
    public async Task The_mailbox_keeps_the_ten_newest_reports()
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        await Expedition.ArmAsync(server, session, wins: 1, grant: false);
        var state = await session.StateAsync();
        var camp = await Expedition.CampAsync(session, WorldTiles.FoodResource, 1);
        var teams = new List<int>();
        // Each run is home before the next leaves, so the limit of two marches is not met. Eleven
        // reports are one more than the mailbox keeps.
        for (var i = 0; i < 11; i++) teams.Add((await Expedition.RunAsync(server, session, state, camp, 1)).March.teamId);

        // Called through Enumerable because teams.Reverse() can bind to the List method, which
        // reverses in place and returns nothing. Of the 11 team ids, the first sent is the one
        // dropped.
        Assert.Equal(Enumerable.Reverse(teams).Take(10), (await session.StateAsync()).battleReports.Select(report => report.teamId));
    }

    [Fact]
    public async Task What_a_city_loses_its_attacker_brings_home_and_both_hear_of_it()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        await using var attacker = await VillageSession.StartAsync(server);
        await using var defender = await VillageSession.StartAsync(server, "device-2");
        var defenderState = await defender.StateAsync();
        await Expedition.ArmAsync(server, attacker, wins: 2);
        var state = await attacker.StateAsync();
        var city = await Expedition.AtAsync(attacker, defenderState.cityPosX, defenderState.cityPosZ);
        var before = await defender.StateAsync();

        await attacker.SendAsync(Expedition.Attack(attacker.Player, city.mapObjectId, Lead + 1, heroes: [HeroType.Knight]));
        var march = await Expedition.NextAsync<SoldiersOnMission>(attacker, PushType.AttackResponse);
        // The defender sees it coming.
        var coming = (await Expedition.AreaAsync(defender, city.x - 2, city.y - 2, city.x + 2, city.y + 2)).teams!.Single();
        Assert.Equal((march.teamId, state.cityPosX, city.x, march.arrivalTime, false), (coming.id, coming.startX, coming.endX, coming.endTime, coming.returning));
        // One leg brings the company to the city, and the defender is told then; the attacker's
        // totals follow only after the second leg.
        server.Time.Advance(Expedition.Leg(state, city));
        var robbed = await Expedition.NextAsync<MissionFinished>(defender, PushType.DefenderAttackResponse);
        server.Time.Advance(Expedition.Leg(state, city));
        var home = await Expedition.NextAsync<MissionFinished>(attacker, PushType.AttackFinished);
        var report = home.battleReport!;

        Assert.True(report.victory);
        // Comparing the written JSON covers each field that is sent, whatever equality the report
        // type has.
        Assert.Equal(WireJson.Write(report), WireJson.Write(robbed.battleReport));
        Assert.Equal((attacker.Player, defender.Player, before.userName), (report.attackerPlayerId, report.defenderPlayerId, report.defenderName));
        // Must keep the order of both Stocks overloads, since Zip pairs the values by position.
        int[] taken = [report.attackerGoldReward, report.attackerWoodReward, report.attackerStoneReward, report.attackerIronReward,
            report.attackerWheatReward, report.attackerMeatReward];
        // Without this, a raid that took nothing would pass the comparisons below with zeros on
        // both sides.
        Assert.True(taken.Sum() > 0);
        Assert.Equal(taken, Stocks(before).Zip(Stocks(robbed), (was, now) => was - now));
        var after = await attacker.StateAsync();
        Assert.Equal(taken, Stocks(after).Zip(Stocks(state), (now, was) => now - was));
        Assert.Single((await defender.StateAsync()).battleReports);
    }

    // A first camp beside the first city of the second region, which the signing up of other players opens.
    static async Task<int> CampElsewhereAsync(TestServer server, VillageSession session)
    {
        var city = (await Expedition.FillFirstRegionAsync(server))[^1];
        // Guards the setup: signing up stops at 200 players even if no second region has opened,
        // and the last city would then still be in region 1.
        Assert.Equal(2, city.regionId);
        var around = await Expedition.AreaAsync(session, city.cityPosX - 5, city.cityPosZ - 5, city.cityPosX + 5, city.cityPosZ + 5, region: 2);
        return around.data!.First(item => item.objectType == WorldTiles.GoldResource).mapObjectId;
    }

    static int[] Stocks(InitialData state) => [state.gold, state.wood, state.stone, state.iron, state.wheat, state.meat];

    static int[] Stocks(MissionFinished totals) => [totals.gold, totals.wood, totals.stone, totals.iron, totals.wheat, totals.meat];
}
