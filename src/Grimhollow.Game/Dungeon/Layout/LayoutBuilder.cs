using System.Numerics;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// Builds a drawn layout into the scene: its stones and walls with their colliders, each room with its spawn
/// points, start, way in and door, the buff givers, the props and the traps, and the hero's and boss's places.
/// </summary>
public static class LayoutBuilder
{
    /// <summary>Height of every box that stops or notices the hero.</summary>
    public const float BoxHeight = 3;

    public static DungeonData Build(DungeonLayout layout, SceneObject root, Material material)
    {
        var data = root.Add(new DungeonData { bossType = (int)layout.BossType });
        root.AddChild("Ground").Add(new MeshRenderer(LayoutModels.Ground(layout), material) { IsStatic = true });
        Solids(layout, root.AddChild("Walls"));
        Torches(layout, root.AddChild("Torches"));
        var rooms = root.AddChild("Rooms");
        for (var k = 0; k < layout.Rooms.Count; k++) data.roomData.Add(Room(layout.Rooms[k], rooms.AddChild("Room " + k), data, material));
        data.playerSpawnPos = Place(root, "Hero Spawn", layout.HeroSpawn);
        data.bossSpawnPos = Place(root, "Boss Spawn", layout.BossSpawn);
        var givers = root.AddChild("Buff Givers");
        foreach (var place in layout.BuffGivers) PropBuilder.BuffGiver(givers, place, data, material);
        var props = root.AddChild("Props");
        var barrels = props.AddChild("Barrels");
        var crates = props.AddChild("Crates");
        foreach (var prop in layout.Props)
            if (prop.Kind == PropKind.Barrel) PropBuilder.Barrel(barrels, prop.Place, material);
            else PropBuilder.Crate(crates, prop.Place, material);
        var traps = props.AddChild("Traps");
        foreach (var trap in layout.Traps) PropBuilder.Trap(traps, trap, material);
        return data;
    }

    static RoomData Room(RoomLayout room, SceneObject parent, DungeonData data, Material material)
    {
        var record = new RoomData { roomPower = room.Budget };
        for (var i = 0; i < room.SpawnPoints.Count; i++) record.spawnPoints.Add(Place(parent, "Spawn " + i, room.SpawnPoints[i]));
        if (room.Start is { } start)
        {
            var trigger = Box(parent, "Start", start, trigger: true);
            trigger.Add(new StartPoint(data));
            record.StartPoint = trigger;
        }
        if (room.Entrance is { } way)
        {
            var entrance = Box(parent, "Entrance", way, trigger: true);
            var gate = entrance.AddChild("Gate");
            gate.Add(new MeshRenderer(LayoutModels.Gate(way.Size), material));
            gate.ActiveSelf = false;
            entrance.Add(new RoomEntrance(gate));
            record.currentRoomEntrance = entrance;
        }
        if (room.Door is { } door)
        {
            var frame = Box(parent, "Door", door, trigger: false);
            var leaves = frame.AddChild("Leaves");
            leaves.Add(new MeshRenderer(LayoutModels.DoorLeaves(door.Size), material));
            record.nextRoomDoor = frame.Add(new NextRoomDoor(leaves));
        }
        return record;
    }

    /// <summary>An object on the floor in the middle of <paramref name="box"/>, with a collider as tall as the hero can reach.</summary>
    public static SceneObject Box(SceneObject parent, string name, LayoutBox box, bool trigger)
    {
        var at = parent.AddChild(name, DungeonGround.Flat(box.Center));
        at.Add(new BoxCollider { Size = new Vector3(box.Size.X, BoxHeight, box.Size.Y), Center = new Vector3(0, BoxHeight / 2, 0), IsTrigger = trigger });
        return at;
    }

    static SceneObject Place(SceneObject parent, string name, LayoutPlace place)
    {
        var at = parent.AddChild(name, DungeonGround.Flat(place.Position));
        at.LocalRotation = Rotations.Yaw(place.Yaw);
        return at;
    }

    // Walls, pillars and cover stop the hero; a row's run of wall tiles is one box.
    static void Solids(DungeonLayout layout, SceneObject parent)
    {
        var tile = DungeonLayout.TileSize;
        for (var row = 0; row < layout.Rows; row++)
        {
            var start = -1;
            for (var column = 0; column <= layout.Columns; column++)
            {
                var kind = layout.Tile(column, row);
                if (kind is LayoutTile.Pillar or LayoutTile.Cover)
                    Box(parent, kind.ToString(), new LayoutBox(layout.Center(column, row), new Vector2(tile)), trigger: false);
                var wall = kind == LayoutTile.Wall;
                if (wall && start < 0) start = column;
                if (wall || start < 0) continue;
                var center = (layout.Center(start, row) + layout.Center(column - 1, row)) / 2;
                Box(parent, "Wall", new LayoutBox(center, new Vector2((column - start) * tile, tile)), trigger: false);
                start = -1;
            }
        }
    }

    // A torch on every few tiles of wall that faces the floor to its south, where the camera sees its glow.
    static void Torches(DungeonLayout layout, SceneObject parent)
    {
        var count = 0;
        for (var row = 0; row < layout.Rows; row++)
            for (var column = 0; column < layout.Columns; column++)
            {
                if (layout.Tile(column, row) != LayoutTile.Wall || layout.Tile(column, row + 1) != LayoutTile.Floor) continue;
                if (count++ % 5 != 2) continue;
                var c = layout.Center(column, row);
                var torch = parent.AddChild("Torch", new Vector3(c.X, LayoutModels.WallHeight + 0.6f, c.Y - 1.3f));
                torch.Add(new PointLight { Range = 9, Intensity = 1.7f });
            }
    }
}
