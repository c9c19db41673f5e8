using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// Builds a drawn layout into the scene from the dungeon kit: its floors, walls and columns, each room with its
/// spawn points, start, way in and door, the buff givers, the boss's dais, the props and the traps; and the
/// walking surface, which its doors, ways in and props keep cut to match.
/// </summary>
public static class LayoutBuilder
{
    public static DungeonData Build(DungeonLayout layout, int level, SceneObject root)
    {
        var kit = new DungeonKit(DungeonThemes.ForLevel(level));
        kit.Theme.Relight(root.Scene!);
        var data = root.Add(new DungeonData { bossType = (int)layout.BossType });
        var ground = new RunGround(layout, root.Scene!.Game.Navigation);
        var structure = root.AddChild("Structure");
        LayoutWalls.Build(layout, level, kit, structure);
        var rooms = root.AddChild("Rooms");
        for (var k = 0; k < layout.Rooms.Count; k++)
        {
            var beyond = k + 1 < layout.Rooms.Count ? layout.Rooms[k + 1].Entrance : null;
            data.roomData.Add(Room(layout.Rooms[k], beyond, rooms.AddChild("Room " + k), data, kit, ground));
        }
        data.playerSpawnPos = Place(root, "Hero Spawn", layout.HeroSpawn);
        data.bossSpawnPos = Place(root, "Boss Spawn", layout.BossSpawn);
        kit.Dais(structure, data.bossSpawnPos.Position);
        var givers = root.AddChild("Buff Givers");
        foreach (var place in layout.BuffGivers) Unbatched(kit.BuffGiver(givers, Flat(place.Position))).Add(new BuffGiver(data));
        var props = root.AddChild("Props");
        var barrels = props.AddChild("Barrels");
        var crates = props.AddChild("Crates");
        foreach (var prop in layout.Props)
        {
            var standing = prop;
            var piece = prop.Kind == PropKind.Barrel ? PropBuilder.Barrel(kit, barrels, Flat(prop.Place.Position)) : PropBuilder.Crate(kit, crates, Flat(prop.Place.Position));
            piece.broken = () => ground.Broken(standing);
        }
        var traps = props.AddChild("Traps");
        foreach (var trap in layout.Traps) PropBuilder.Trap(kit, traps, Flat(trap.Center));
        StaticBatch.Merge(root);
        return data;
    }

    static RoomData Room(RoomLayout room, LayoutBox? beyond, SceneObject parent, DungeonData data, DungeonKit kit, RunGround ground)
    {
        var record = new RoomData { roomPower = room.Budget };
        for (var i = 0; i < room.SpawnPoints.Count; i++) record.spawnPoints.Add(Place(parent, "Spawn " + i, room.SpawnPoints[i]));
        if (room.Start is { } start)
        {
            var marker = Unbatched(kit.StartMarker(parent, Flat(start.Center)));
            marker.Add(new StartPoint(data));
            record.StartPoint = marker;
        }
        if (room.Entrance is { } way)
        {
            var entrance = kit.Entrance(parent, Flat(way.Center), Across(way, room.Start));
            var gate = entrance.AddChild("Gate");
            gate.Add(new MeshRenderer(LayoutModels.Gate(DungeonKit.DoorWidth), kit.Material));
            gate.ActiveSelf = false;
            entrance.Add(new RoomEntrance(gate, ground, way));
            record.currentRoomEntrance = entrance;
        }
        if (room.Door is { } door)
        {
            // The leaves swing open toward the way into the next room.
            var frame = kit.Door(parent, Flat(door.Center), Across(door, beyond));
            record.nextRoomDoor = frame.Add(new NextRoomDoor { animator = frame.Get<Puppeteer>(), way = (ground, door) });
        }
        return record;
    }

    /// <summary>
    /// Keeps a piece out of the still batch, as a shrine that goes once used and a ring that shrinks once stepped
    /// on must: merged, their meshes would stay drawn whatever becomes of their objects.
    /// </summary>
    public static SceneObject Unbatched(SceneObject piece)
    {
        var still = piece.Require<MeshRenderer>();
        piece.Add(new MeshRenderer(still.Mesh, still.Material) { CastsShadows = still.CastsShadows });
        still.Remove();
        return piece;
    }

    /// <summary>The facing of a door or a way in across its strip of tiles, toward <paramref name="toward"/>.</summary>
    static float Across(LayoutBox box, LayoutBox? toward)
    {
        var alongX = box.Size.X >= box.Size.Y;
        var way = toward is { } t ? t.Center - box.Center : Vector2.One;
        return alongX ? (way.Y >= 0 ? 0 : 180) : (way.X >= 0 ? 90 : 270);
    }

    static SceneObject Place(SceneObject parent, string name, LayoutPlace place)
    {
        var at = parent.AddChild(name, Flat(place.Position));
        at.LocalRotation = Rotations.Yaw(place.Yaw);
        return at;
    }

    public static Vector3 Flat(Vector2 ground) => DungeonGround.Flat(ground);
}
