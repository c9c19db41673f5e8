using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Dungeon.Tutorial.Rooms;

/// <summary>How one hall is furnished: its columns, its broken walls and what lies about.</summary>
public sealed record HallPlan(string Name, Vector3[] Pillars, (Vector3 At, float Facing)[] Covers, (DungeonPiece Piece, Vector3 At, float Yaw)[] Dressing, bool Dais = false);

/// <summary>
/// Builds a tutorial hall from the dungeon kit: a walled crypt floor with torches, the hall's own columns and cover,
/// a ring of spawn points, a door in the far wall and the alcove behind it; and sets the ground its foes walk on.
/// Every hall stands on the same site, with the hero's start near its low near wall.
/// </summary>
public static class TutorialHall
{
    /// <summary>From the middle to the foot of the side walls and of the near and far walls.</summary>
    public const float HalfWidth = 22, HalfDepth = 20;

    /// <summary>The alcove behind the far door, where the pick or the chest waits.</summary>
    public const float AlcoveHalfWidth = 8, AlcoveDepth = 18;

    public const int SpawnCount = 8;

    const float SpawnRing = 13;
    const float LowWall = 1.6f;
    static readonly Vector3 RingMiddle = new(0, 0, 3);

    /// <summary>Where the hero starts in every hall, looking to the far door.</summary>
    public static readonly Vector3 Start = new(0, 0, -13);

    /// <summary>The pick's or chest's place at the back of the alcove, far enough past the door's arch for the camera to see the hero there.</summary>
    public static readonly Vector3 Beyond = new(0, 0, HalfDepth + AlcoveDepth - 3);

    /// <summary>Where the boss of the last hall stands: near enough to the start to be seen below the progress at once.</summary>
    public static readonly Vector3 BossAt = new(0, 0, 4);

    public static TutorialRoom Build(DungeonKit kit, SceneObject root, HallPlan plan)
    {
        var room = root.Add(new TutorialRoom());
        var structure = root.AddChild("Structure");
        kit.Floor(structure, new Rect(-HalfWidth, -HalfDepth, 2 * HalfWidth, 2 * HalfDepth));
        kit.Floor(structure, new Rect(-AlcoveHalfWidth, HalfDepth, 2 * AlcoveHalfWidth, AlcoveDepth + 1));
        Walls(kit, structure);
        foreach (var x in (ReadOnlySpan<float>)[-15, 15]) kit.Torch(structure, new Vector3(x, 0, HalfDepth), 180);
        foreach (var z in (ReadOnlySpan<float>)[-8, 8])
        {
            kit.Torch(structure, new Vector3(HalfWidth, 0, z), 270);
            kit.Torch(structure, new Vector3(-HalfWidth, 0, z), 90);
        }
        kit.Torch(structure, new Vector3(0, 0, HalfDepth + AlcoveDepth), 180);
        foreach (var at in plan.Pillars) kit.Pillar(structure, at);
        foreach (var (at, facing) in plan.Covers) kit.Cover(structure, at, facing);
        foreach (var (piece, at, yaw) in plan.Dressing) kit.Dressing(structure, piece, at, yaw);
        if (plan.Dais) kit.Dais(structure, BossAt);
        var frame = kit.Door(structure, new Vector3(0, 0, HalfDepth), 0);
        room.door = frame.Add(new NextRoomDoor { animator = frame.Get<Puppeteer>() });

        var points = root.AddChild("Spawn Points");
        for (var i = 0; i < SpawnCount; i++)
        {
            var at = RingMiddle + Vector3.Transform(new Vector3(0, 0, SpawnRing), Rotations.Yaw((i + 0.5f) * 360f / SpawnCount));
            var point = points.AddChild("Spawn " + i, at);
            point.Rotation = Rotations.Look((Start - at).Flat());
            room.spawnPoints.Add(point);
        }
        StaticBatch.Merge(root);

        var ground = new GroundPlan(HeroParts.BodyRadius).Walk(Outline.Box(Vector3.Zero, 2 * HalfWidth, 2 * HalfDepth));
        foreach (var at in plan.Pillars) ground.Block(Outline.Box(at, 2.6f, 2.6f));
        foreach (var (at, facing) in plan.Covers) ground.Block(Outline.Box(at, 6.4f, 1.6f, facing));
        root.Scene!.Game.Navigation.Surface = ground.Build();
        return room;
    }

    // The hall lies on each run's right, so the runs go clockwise seen from above; the far wall leaves the doorway
    // open and the alcove closes round it; the near wall is low for the camera, and it and the east wall keep their
    // own renderers, so that the camera can fade the one the hero stands against.
    static void Walls(DungeonKit kit, SceneObject parent)
    {
        const float X = HalfWidth + (DungeonKit.WallThickness / 2), Z = HalfDepth + (DungeonKit.WallThickness / 2);
        const float Jamb = (DungeonKit.DoorWidth / 2) + 1.4f, Ax = AlcoveHalfWidth + (DungeonKit.WallThickness / 2), Az = Z + AlcoveDepth;
        Vector3 nw = new(-X, 0, Z), ne = new(X, 0, Z), se = new(X, 0, -Z), sw = new(-X, 0, -Z);
        kit.Wall(parent, sw, nw);
        kit.Wall(parent, nw, new Vector3(-Jamb, 0, Z));
        kit.Wall(parent, new Vector3(Jamb, 0, Z), ne);
        LayoutBuilder.Unbatched(kit.Wall(parent, ne, se));
        LayoutBuilder.Unbatched(kit.Wall(parent, se, sw, LowWall));
        kit.Wall(parent, new Vector3(-Ax, 0, Z), new Vector3(-Ax, 0, Az));
        kit.Wall(parent, new Vector3(-Ax, 0, Az), new Vector3(Ax, 0, Az));
        kit.Wall(parent, new Vector3(Ax, 0, Az), new Vector3(Ax, 0, Z));
        kit.Corner(parent, nw);
        kit.Corner(parent, ne);
        kit.Corner(parent, se, LowWall);
        kit.Corner(parent, sw, LowWall);
        kit.Corner(parent, new Vector3(-Ax, 0, Az));
        kit.Corner(parent, new Vector3(Ax, 0, Az));
    }
}
