/*
 * Shows that marches outlive a stop of the back-end. One data folder and one clock are handed to
 * three servers in turn: the first sends two marches, the second settles them, and the third must
 * find the same reports and totals. Each server's block has to end, which disposes it, before the
 * clock moves on or the next server opens the folder.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.Tests.Village;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.World;

public class RestartTests
{
    [Fact]
    public async Task Marches_under_way_when_the_back_end_stops_are_resolved_once_and_in_order_after_it_starts_again()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        var time = TestServer.NewClock();
        try
        {
            Guid player;
            InitialData sent;
            TimeSpan leg;
            await using (var server = await TestServer.StartAsync(developer: true, folder: folder, time: time))
            {
                await using var session = await VillageSession.StartAsync(server);
                player = session.Player;
                await Expedition.ArmAsync(server, session, wins: 2);
                var state = await session.StateAsync();
                var camp = await Expedition.CampAsync(session, WorldTiles.GoldResource, 1);
                leg = Expedition.Leg(state, camp);
                await session.SendAsync(Expedition.Attack(player, camp.mapObjectId, 151, heroes: [HeroType.Knight]));
                // Puts the two arrivals half a leg apart, so that the order of the battles can be
                // told.
                time.Advance(leg / 2);
                await session.SendAsync(Expedition.Attack(player, camp.mapObjectId, 1));
                sent = await session.StateAsync();
                Assert.Equal([false, false], sent.soldiersOnMissions.Select(march => march.returning));
            }
            // No server runs while the clock moves to 3.5 legs after the first departure. The
            // first march was due home at 2 legs and the second at 2.5, so both are overdue when
            // the next server starts.
            time.Advance(3 * leg);

            InitialData after;
            await using (var server = await TestServer.StartAsync(folder: folder, time: time))
            {
                await using var session = await VillageSession.SignInAsync(server, player);
                after = await session.StateAsync();
            }
            await using (var server = await TestServer.StartAsync(folder: folder, time: time))
            {
                // A second start finds nothing left to do.
                await using var session = await VillageSession.SignInAsync(server, player);
                var again = await session.StateAsync();
                Assert.Equal(WireJson.Write(after.battleReports), WireJson.Write(again.battleReports));
                Assert.Equal((after.soldierCount, after.gold), (again.soldierCount, again.gold));
            }

            var (won, lost) = (after.battleReports[1], after.battleReports[0]);
            Assert.Empty(after.soldiersOnMissions);
            Assert.Equal([sent.soldiersOnMissions[1].teamId, sent.soldiersOnMissions[0].teamId], after.battleReports.Select(report => report.teamId));
            // Strictly earlier: battles dated by the moment of the restart would share one date
            // and fail here.
            Assert.True(won.date < lost.date);
            Assert.Equal((true, false), (won.victory, lost.victory));
            // The sent state was read with 151 + 1 soldiers away, so those 152 are added back
            // before the losses come off.
            Assert.Equal(sent.soldierCount + 152 - won.attackerMeleeLoss - lost.attackerMeleeLoss, after.soldierCount);
            Assert.Equal(sent.gold + won.attackerGoldReward, after.gold);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
