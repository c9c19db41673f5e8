/*
 * Checks how marches move, fill their rows and end. A march comes in as a push through
 * HandleSoldierResponse or inside a state given to Hub.SetInitialValues; Run then moves the clock
 * on, and the tests read ActiveSoldiers, SoldiersOnMissions and the march rows. Times are built
 * from village.Now, so an expected position follows from the share of the time gone by. The own
 * city is at 40, 40 in both MapVillage.Start and Restored, which makes the default march a
 * straight line of 20 tiles along x.
 */
using System.Numerics;
using Grimhollow.Protocol;
using Grimhollow.World;

namespace Grimhollow.Game.Tests.World;

public class MarchTests
{
    /// <summary>
    /// For an outbound march, seconds is the length of one way: the way home takes as long again,
    /// so a march of 20 seconds is over after 40.
    /// </summary>
    static SoldiersOnMission March(DateTime start, double seconds, bool returning = false, int team = 11, int x = 60, int z = 40) =>
        new() { teamId = team, destinationX = x, destinationZ = z, startTime = start, arrivalTime = start.AddSeconds(seconds), returning = returning, heroes = [Enums.HeroType.Knight] };

    // A state of the own city at 40, 40 with these marches under way.
    static InitialData Restored(params SoldiersOnMission[] marches) => Village.State.HubScene.State(s =>
    {
        s.cityPosX = 40;
        s.cityPosZ = 40;
        s.soldiersOnMissions.AddRange(marches);
    });

    [Fact]
    public void An_outbound_march_is_halfway_at_half_time_fights_at_the_target_and_is_home_as_long_after()
    {
        var village = MapVillage.Start();
        village.World.HandleSoldierResponse(March(village.Now, 20));
        var team = village.World.ActiveSoldiers[0];
        village.Run(10);
        // Ten of 20 seconds are gone, so x is 40 + 20 * 0.5 = 50. The march covers one tile a
        // second, and the tolerance of 0.2 takes up the extra tenth of a second that the later
        // check at 50 includes.
        Assert.Equal(new Vector3(50, 0, 40), team.Object.LocalPosition, new Vector3Comparer(0.2f));
        Assert.False(team.Returning);
        // Brings the total to 20.1 seconds, just past the arrival, when the march has turned and
        // the battle stands on the map.
        village.Run(10.1f);
        Assert.True(team.Returning);
        Assert.NotNull(village.Game.Scene.Find("World Marches/Battle"));
        village.Run(10);
        Assert.Equal(new Vector3(50, 0, 40), team.Object.LocalPosition, new Vector3Comparer(0.2f));
        village.Run(10);
        Assert.Empty(village.World.ActiveSoldiers);
        Assert.False(team.Object.ActiveSelf);
    }

    [Fact]
    public void A_march_received_on_its_way_home_waits_at_the_target_for_the_second_half()
    {
        var village = MapVillage.Start();
        // A returning march uses only the second half of its 40 seconds for walking. It began 10
        // seconds ago, so after 5 more it is at 15, still short of the halfway point at 20, and
        // stands at the target. At 25 it has walked 5 of 20 seconds, a quarter of the way: 60 - 5
        // = 55.
        village.World.HandleSoldierResponse(March(village.Now.AddSeconds(-10), 40, returning: true));
        var team = village.World.ActiveSoldiers[0];
        village.Run(5);
        Assert.Equal(new Vector3(60, 0, 40), team.Object.LocalPosition, new Vector3Comparer(0.01f));
        village.Run(10);
        Assert.Equal(new Vector3(55, 0, 40), team.Object.LocalPosition, new Vector3Comparer(0.2f));
        Assert.Null(village.Game.Scene.Find("World Marches/Battle"));
    }

    [Fact]
    public void Time_left_reads_in_hours_minutes_and_seconds_and_never_below_zero()
    {
        var village = MapVillage.Start();
        // The extra half second keeps the reading at 100:05:00 after the short run below, as the
        // fraction is cut off. Hours run on past 24 and are not turned into days.
        village.World.HandleSoldierResponse(March(village.Now, (100 * 3600) + 300.5));
        // Begun three hours ago with a length of one minute, this march is long over, so it must
        // be gone from the list after the run.
        village.World.HandleSoldierResponse(March(village.Now.AddHours(-3), 60, returning: true, team: 12));
        village.Run(0.05f);
        Assert.Equal("100:05:00", village.World.ActiveSoldiers[0].GetLeftTime());
        Assert.Single(village.World.ActiveSoldiers);
    }

    [Fact]
    public void Rows_follow_the_marches_and_close_up_when_one_ends()
    {
        var village = MapVillage.Start();
        var rows = village.Game.Scene.Find("World")!;
        var first = rows.Find("March Row 0")!.Get<ActiveBattleInfo>()!;
        var second = rows.Find("March Row 1")!.Get<ActiveBattleInfo>()!;
        village.World.HandleSoldierResponse(March(village.Now, 4, team: 1));
        village.World.HandleSoldierResponse(March(village.Now, 40, team: 2));
        village.Run(0.1f);
        Assert.Equal(("Lv.1", true, true), (first.BattlesLevel.Text, first.Row.Visible, second.Row.Visible));
        // Team 1 needs 4 seconds each way and is done at 8; the total is now 8.3. Team 2 moves up
        // into row 0, and row 1 is hidden.
        village.Run(8.2f);
        Assert.Single(village.World.ActiveSoldiers);
        Assert.Same(village.World.ActiveSoldiers[0], first.Soldier);
        Assert.False(second.Row.Visible);
    }

    [Fact]
    public void Pushes_of_no_target_no_length_and_more_marches_than_rows_are_all_shown_withoutboundfault()
    {
        var village = MapVillage.Start();
        // Team 1 has equal start and arrival times, so its progress has no length to be measured
        // against. It ends within the run below, which leaves RowCount + 1 marches, still one more
        // than there are rows.
        for (var team = 1; team <= MarchList.RowCount + 2; team++) village.World.HandleSoldierResponse(March(village.Now, team == 1 ? 0 : 60, team: team));
        village.Run(0.2f);
        Assert.Equal(MarchList.RowCount + 1, village.World.ActiveSoldiers.Count);
        // A march already held keeps its motion and takes the new record.
        var held = village.World.ActiveSoldiers[0];
        village.World.HandleSoldierResponse(March(village.Now, 600, team: 2, x: 90));
        Assert.Equal(90, village.World.SoldiersOnMissions[0].destinationX);
        Assert.Same(held, village.World.ActiveSoldiers[0]);
    }

    [Fact]
    public void The_state_replaces_a_march_an_early_push_brought()
    {
        var village = MapVillage.Start();
        var start = village.Now;
        var state = Restored(March(start, 100, team: 5));
        village.World.HandleSoldierResponse(March(start, 50, team: 5));
        // Push and state name the same team but arrive after 50 and 100 seconds. A single record
        // must be left, with the state's arrival time.
        Assert.True(village.Hub.SetInitialValues(state));
        Assert.Single(village.World.SoldiersOnMissions);
        Assert.Equal(start.AddSeconds(100), village.World.SoldiersOnMissions[0].arrivalTime);
    }

    [Fact]
    public void A_march_the_state_brings_back_shows_its_target_once_the_map_shows_it_and_one_on_its_way_home_keeps_its_row()
    {
        var village = MapVillage.Start();
        var start = village.Now;
        var state = Restored(March(start, 100, team: 5, x: 44, z: 41), March(start, 100, returning: true, team: 6, x: 36, z: 40));
        Assert.True(village.Hub.SetInitialValues(state));
        var rows = village.Game.Scene.Find("World")!;
        var (outbound, home) = (rows.Find("March Row 0")!.Get<ActiveBattleInfo>()!, rows.Find("March Row 1")!.Get<ActiveBattleInfo>()!);
        village.Run(0.1f);
        // No tile has been received yet, so the row falls back to level 1 and the city emblem.
        Assert.Equal(("Lv.1", Art.Emblems.City), (outbound.BattlesLevel.Text, outbound.BattlesImage.Icon));
        village.OpenMap();
        village.Look(40, 40);
        // Both camps lie on the marches' targets. The outbound row takes level and emblem from its
        // tile, while the row of the march going home keeps the fallback although a level 4 camp
        // stands at 36, 40.
        village.Reply([MapVillage.Gold(1, 44, 41, level: 3), MapVillage.Food(2, 36, 40, level: 4)]);
        Assert.Equal(("Lv.3", Art.Emblems.GoldCamp), (outbound.BattlesLevel.Text, outbound.BattlesImage.Icon));
        Assert.Equal(("Lv.1", Art.Emblems.City), (home.BattlesLevel.Text, home.BattlesImage.Icon));
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equality within a tolerance cannot be matched by a hash of the position, as two close
        /// points could hash apart. One constant for all keeps equal points on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
