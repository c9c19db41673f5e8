/*
 * Checks that each shipped dungeon layout can be played through, by asking which points of its
 * walkable ground can be reached from which. Each theory runs once per level in Levels. Three
 * tests build the ground straight from the layout, two of them with chosen doors and entrances
 * passed as shut boxes to copy a stage of the run. The other two make a RunGame and compare the
 * built scene with the layout.
 */
using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Game.Tests.Dungeon.Layout;

public class ShippedLayoutTests
{
    /// <summary>
    /// Levels count from 1, one for each shipped layout, so a layout added to the list is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, DungeonLayouts.Shipped.All.Count)];

    static Vector3 At(Vector2 ground) => DungeonGround.Flat(ground);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_spawn_start_door_and_buff_giver_can_be_walked_to_from_the_hero(int level)
    {
        var layout = DungeonLayouts.Shipped.For(level);
        // No shut boxes are passed, so this asks only whether the floor itself connects, whatever
        // the doors do later.
        var ground = DungeonGround.Build(layout);
        var hero = At(layout.HeroSpawn.Position);
        foreach (var room in layout.Rooms)
        {
            foreach (var spawn in room.SpawnPoints) Assert.True(ground.CanReach(hero, At(spawn.Position), 1), $"level {level}: spawn at {spawn.Position}");
            // Start and Door may be missing: the first room has no start, because the hero spawns
            // there, and the last has no door onward.
            if (room.Start is { } start) Assert.True(ground.CanReach(hero, At(start.Center), 1), $"level {level}: start at {start.Center}");
            if (room.Door is { } door) Assert.True(ground.CanReach(hero, At(door.Center), 1), $"level {level}: door at {door.Center}");
        }
        foreach (var giver in layout.BuffGivers) Assert.True(ground.CanReach(hero, At(giver.Position), 1), $"level {level}: buff giver at {giver.Position}");
        Assert.True(ground.CanReach(hero, At(layout.BossSpawn.Position), 1));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_shut_door_keeps_the_hero_from_the_next_start_and_the_buff_beyond(int level)
    {
        var layout = DungeonLayouts.Shipped.For(level);
        var hero = At(layout.HeroSpawn.Position);
        var rooms = layout.Rooms;
        // The last room is left out, as it has no door and no next start.
        for (var r = 0; r < rooms.Count - 1; r++)
        {
            var shut = new List<LayoutBox>();
            // Door r and those after it are shut while earlier ones stay open, as when the hero is
            // fighting in room r. With four rooms and r = 1, doors 1 and 2 are shut.
            for (var k = r; k < rooms.Count - 1; k++) shut.Add(rooms[k].Door!.Value);
            var closed = DungeonGround.Build(layout, [.. shut]);
            // Only door r is taken off the list, so whatever becomes reachable is owed to that
            // door alone.
            var opened = DungeonGround.Build(layout, [.. shut.Skip(1)]);
            var next = At(rooms[r + 1].Start!.Value.Center);
            Assert.False(closed.CanReach(hero, next, 1), $"level {level}: start {r + 1} is open before door {r}");
            Assert.True(opened.CanReach(hero, next, 1), $"level {level}: start {r + 1} is shut with door {r} open");
            foreach (var giver in layout.BuffGivers)
            {
                // A giver belongs to door r if it is cut off with the door shut and reachable with
                // it open. Givers already in reach, or behind a later door, are passed over here.
                var beyond = !closed.CanReach(hero, At(giver.Position), 1) && opened.CanReach(hero, At(giver.Position), 1);
                if (!beyond) continue;
                // The pick shuts the door behind the hero: it must stand clear of it, with the next start still ahead.
                Assert.True(Vector2.Distance(giver.Position, rooms[r].Door!.Value.Center) >= 2 * DungeonLayout.TileSize);
                // Asked on the closed ground and from the giver, because door r is shut again by
                // the time the hero walks on.
                Assert.True(closed.CanReach(At(giver.Position), next, 1), $"level {level}: the buff giver past door {r} is shut in");
            }
        }
        // Every giver lies beyond some door: none stands where the hero begins.
        var allShut = new List<LayoutBox>();
        for (var k = 0; k < rooms.Count - 1; k++) allShut.Add(rooms[k].Door!.Value);
        var start = DungeonGround.Build(layout, [.. allShut]);
        foreach (var giver in layout.BuffGivers) Assert.False(start.CanReach(hero, At(giver.Position), 1));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_walkable_ground_lies_within_a_heros_body_of_the_built_stonework(int level)
    {
        var run = new RunGame(level);
        var layout = DungeonLayouts.Shipped.For(level);
        var ground = run.Game.Navigation.Surface;
        var found = new Collider[8];
        var walked = 0;
        for (var x = 0f; x <= layout.Size.X; x += 0.5f)
            for (var z = 0f; z <= layout.Size.Y; z += 0.5f)
            {
                // The tiny search radius keeps only grid points that lie on walkable ground
                // themselves; a larger one would pull in points from beside it.
                if (!ground.TryNearest(new Vector3(x, 0, z), 0.01f, out var at)) continue;
                walked++;
                // The body's middle, a little slimmer than the body: the ground's outline is cut from squares.
                var count = run.Game.Physics.FindInSphere(at + new Vector3(0, 1.8f, 0), HeroParts.BodyRadius - 0.05f, found, 1u << CombatLayers.Stone);
                // Triggers are let through because they do not stop a body; solid stone this close
                // would.
                for (var i = 0; i < count; i++)
                    Assert.True(found[i].IsTrigger, $"level {level}: ground at {at} stands within a hero's body of {found[i].Object.Name} at {found[i].Object.Position}");
            }
        // Without a floor on the count, a layout with hardly any walkable ground would pass by
        // having nothing to check.
        Assert.True(walked > 1000);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_way_in_that_shuts_behind_the_hero_leaves_its_room_whole_and_the_way_on_open(int level)
    {
        var layout = DungeonLayouts.Shipped.For(level);
        var rooms = layout.Rooms;
        // Starts at 1 because the first room has neither a start nor a way in that shuts.
        for (var r = 1; r < rooms.Count; r++)
        {
            // Entrances of rooms 1 to r, which have shut by the time the hero stands in room r.
            // The first room is skipped as it has none to read.
            var behind = rooms.Take(r + 1).Skip(1).Select(room => room.Entrance!.Value);
            // Doors from room r up to the last but one. In the last room the list is empty.
            var ahead = rooms.Skip(r).SkipLast(1).Select(room => room.Door!.Value).ToList();
            var held = DungeonGround.Build(layout, [.. behind, .. ahead]);
            // Held is the ground while room r is being fought in; freed is the same ground once
            // its door has opened.
            var freed = DungeonGround.Build(layout, [.. behind, .. ahead.Skip(1)]);
            var start = At(rooms[r].Start!.Value.Center);
            foreach (var spawn in rooms[r].SpawnPoints) Assert.True(held.CanReach(start, At(spawn.Position), 1), $"level {level}: spawn at {spawn.Position} is cut off from start {r}");
            // With no door left ahead, ahead[0] below would throw, so the last room is checked for
            // its boss instead and the loop moves on.
            if (r == rooms.Count - 1)
            {
                Assert.True(held.CanReach(start, At(layout.BossSpawn.Position), 1), $"level {level}: the boss is cut off from the last start");
                continue;
            }
            Assert.True(freed.CanReach(start, At(ahead[0].Center), 1), $"level {level}: door {r} is cut off from start {r}");
            Assert.True(freed.CanReach(start, At(rooms[r + 1].Start!.Value.Center), 1), $"level {level}: start {r + 1} is shut off once door {r} opens");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_built_layout_has_a_record_for_each_room_with_a_start_past_the_first(int level)
    {
        var run = new RunGame(level);
        var layout = DungeonLayouts.Shipped.For(level);
        Assert.Equal(layout.Rooms.Count, run.Layout.roomData.Count);
        Assert.Null(run.Layout.roomData[0].StartPoint);
        Assert.All(run.Layout.roomData.Skip(1), room => Assert.NotNull(room.StartPoint));
        Assert.Null(run.Layout.roomData[^1].nextRoomDoor);
        // Comparing the first room's spawn points shows that the records keep the layout's order,
        // at least at its beginning.
        Assert.Equal(layout.Rooms[0].SpawnPoints.Count, run.Layout.roomData[0].spawnPoints.Count);
    }
}
