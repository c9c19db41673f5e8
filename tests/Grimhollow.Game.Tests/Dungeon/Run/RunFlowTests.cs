/*
 * Plays dungeon runs and checks how rooms follow one another: waves, coins, doors, the progress
 * bar, the boss's entrance and the win. Tests build their own RunGame, reach later rooms with
 * ClearTo, kill mostly by setting hp to zero, and read the outcome from DungeonManager and the
 * layout. The time let pass between steps is part of what is checked, so changing a wait can
 * change what a test proves.
 */
using System.Numerics;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;

namespace Grimhollow.Game.Tests.Dungeon.Run;

public class RunFlowTests
{
    [Fact]
    public void The_first_wave_stands_until_the_hero_stirs()
    {
        var run = new RunGame();
        Assert.Equal(5, run.Run.spawnedEnemies.Count);
        // Waiting does not run out within this second: the five enemies are released by the hero's
        // movement in Stir.
        run.Seconds(1);
        Assert.All(run.Run.spawnedEnemies, enemy => Assert.True(enemy.wait));
        Assert.False(run.Run.roomStarted);
        run.Stir();
        Assert.True(run.Run.roomStarted);
        Assert.All(run.Run.spawnedEnemies, enemy => Assert.False(enemy.wait));
    }

    [Fact]
    public void A_queue_longer_than_the_spawn_points_comes_in_waves_each_when_the_last_is_dead()
    {
        var run = new RunGame();
        run.ClearTo(1);
        // Ten brawlers over five spawn points.
        Assert.Equal((5, 5), (run.Run.spawnedEnemies.Count, run.Run.readyEnemies.Count));
        // One death leaves four standing and the queue untouched at five, so the fallen are not
        // replaced one by one. The next five come out once KillWave has emptied the field.
        run.Run.spawnedEnemies[0].hp = 0;
        run.Frames(2);
        Assert.Equal((4, 5), (run.Run.spawnedEnemies.Count, run.Run.readyEnemies.Count));
        run.KillWave();
        Assert.Equal((5, 0), (run.Run.spawnedEnemies.Count, run.Run.readyEnemies.Count));
        // A later wave stands through its spawn pause, then acts by itself.
        Assert.True(run.Run.spawnedEnemies[0].wait);
        run.Seconds(2.1f);
        Assert.False(run.Run.spawnedEnemies[0].wait);
    }

    [Fact]
    public void A_destroyed_enemy_counts_as_killed_and_drops_at_least_two_coins()
    {
        var run = new RunGame();
        run.Stir();
        var enemy = run.Run.spawnedEnemies[0];
        // The object goes while its hp is left alone, so the run has to notice the missing enemy
        // itself and not only an hp of zero.
        enemy.Object.Destroy();
        run.Frames(2);
        Assert.Equal(4, run.Run.spawnedEnemies.Count);
        Assert.Equal(2, run.Run.coinList.Count);
    }

    [Fact]
    public void A_cleared_room_opens_its_door_and_its_next_start_closes_the_way_behind()
    {
        var run = new RunGame();
        var (first, second) = (run.Layout.roomData[0], run.Layout.roomData[1]);
        Assert.False(first.nextRoomDoor!.IsOpen);
        run.Stir();
        run.KillAll();
        Assert.True(first.nextRoomDoor.IsOpen);
        // In this layout a room is worth a third of the bar, given in two halves: 0.5 / 3 when it
        // is cleared, and the full 1 / 3 once the hero steps on the next start.
        Assert.Equal(0.5f / 3, run.Run.Hud.Fill, 4);
        // The coins fly to the hero a second after the clear.
        var coins = run.Run.coinList.ToArray();
        run.Seconds(1.1f);
        Assert.All(coins, coin => Assert.Same(run.Hero.Object, coin.playerPos));
        run.Drop(second.StartPoint!.Position);
        Assert.True(second.currentRoomEntrance!.Require<RoomEntrance>().IsShut);
        Assert.Equal(1f / 3, run.Run.Hud.Fill, 4);
        Assert.Equal(5, run.Run.spawnedEnemies.Count);
    }

    [Fact]
    public void A_start_stepped_on_again_or_by_an_enemy_starts_nothing()
    {
        var run = new RunGame();
        run.ClearTo(1);
        var start = run.Layout.roomData[1].StartPoint!.Position;
        var enemy = run.Run.spawnedEnemies[0];
        var queued = run.Run.readyEnemies.Count;
        // ClearTo has already stepped on this start, so the hero is set down six units off and
        // brought back to enter it a second time. A start that fired again would change the
        // standing or the queued count.
        run.Drop(start + new System.Numerics.Vector3(0, 0, 6));
        run.Drop(start);
        enemy.Position = start;
        run.Frames(3);
        Assert.Equal((5, queued), (run.Run.spawnedEnemies.Count, run.Run.readyEnemies.Count));
    }

    [Fact]
    public void The_boss_appears_a_second_after_the_room_before_is_cleared_and_the_camera_goes_to_it_and_back()
    {
        var run = new RunGame();
        run.ClearTo(2);
        run.KillAll();
        // This ends just past the boss's one-second delay, early enough to catch it alone and
        // still waiting, with input blocked and the camera not yet back.
        run.Seconds(1.05f);
        Assert.Single(run.Run.spawnedEnemies);
        Assert.True(run.Run.spawnedEnemies[0].wait);
        Assert.True(run.Run.Hud.InputBlocker.Visible);
        run.Frames(2);
        Assert.True(run.Hero.dontMove);
        run.Seconds(3);
        Assert.False(run.Hero.dontMove);
        Assert.False(run.Run.Hud.InputBlocker.Visible);
        // The boss room's queue is filled by now, although the hero has not been put on that
        // room's start.
        Assert.Equal(4, run.Run.readyEnemies.Count);
    }

    [Fact]
    public void The_boss_camera_looks_at_the_bosss_spawn_and_leaves_it_at_once_on_the_way_back()
    {
        var run = new RunGame();
        run.ClearTo(2);
        run.KillAll();
        var rig = run.Game.Find("Camera Rig")!.Require<CameraRig>();
        var boss = run.Game.Find("Boss View")!.Require<CameraView>();
        while (rig.Active != boss) run.Frames(1);
        var spawn = run.Layout.bossSpawnPos.Position;
        Assert.Equal(1, Vector3.Dot(boss.Object.Forward, Vector3.Normalize(spawn - boss.Object.Position)), 4);
        while (rig.Active == boss) run.Frames(1);
        // Frames are stepped singly up to here, so both ends are taken right as the rig leaves the
        // boss's view. The share covered is then measured from the very start of the move back.
        var (from, to) = (rig.Camera.Position, rig.Active.ShotPosition);
        run.Seconds(0.25f);
        // A quarter of the way in time, well over half of it in distance: a hard ease into the hero's view.
        var covered = Vector3.Distance(from, rig.Camera.Position) / Vector3.Distance(from, to);
        Assert.InRange(covered, 0.5f, 0.7f);
    }

    [Fact]
    public void A_boss_room_reached_during_the_bosss_entrance_shuts_its_way_in_at_once_and_starts_when_the_entrance_is_over()
    {
        var run = new RunGame();
        run.ClearTo(2);
        run.KillAll();
        // Drop takes four frames, so the hero stands on the start well before the boss appears, a
        // second after the clear.
        run.Drop(run.Layout.roomData[3].StartPoint!.Position);
        // Left open until the room starts, it would let the hero walk back out and be shut out.
        Assert.True(run.Layout.roomData[3].currentRoomEntrance!.Require<RoomEntrance>().IsShut);
        run.Seconds(2);
        Assert.False(run.Run.Finished);
        Assert.Empty(run.Run.readyEnemies);
        Assert.Single(run.Run.spawnedEnemies);
        run.Seconds(3);
        // The boss and the room's three brawlers: the boss is not beaten by an empty room.
        Assert.Equal(4, run.Run.spawnedEnemies.Count);
        run.Stir();
        Assert.True(run.Run.roomStarted);
        Assert.False(run.Run.Finished);
    }

    /// <summary>
    /// Runs from 1 to the number of shipped layouts, so a layout added to that list gets its own
    /// case without a change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, Grimhollow.Rules.Dungeon.Layouts.DungeonLayouts.Shipped.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_shipped_level_can_be_played_through_to_the_boss_and_won(int level)
    {
        var run = new RunGame(level, heroLevel: level);
        // The last index is the boss's room whatever the length of the layout, and the hero's
        // level rises with the dungeon's.
        run.ClearTo(run.Layout.roomData.Count - 1);
        Assert.Contains(run.Run.spawnedEnemies, enemy => enemy.IsBoss);
        run.KillAll();
        Assert.True(run.Run.Finished);
        Assert.True(run.Run.success);
        Assert.Equal(1, run.Run.Hud.Fill, 3);
    }
}
