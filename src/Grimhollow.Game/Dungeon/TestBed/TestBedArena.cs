using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Dungeon.TestBed;

/// <summary>The places of the arena a test needs: its ring of spawn points, where the hero starts and where the dummy stands.</summary>
public sealed record ArenaPlaces(IReadOnlyList<SceneObject> SpawnPoints, SceneObject HeroSpawn, Vector3 DummySpot);

/// <summary>
/// The test bed's one room: a square crypt hall with four columns, torches on the three far walls and a low wall
/// towards the camera, its spawn points in a ring round the middle, far enough apart that each one's probe is its own.
/// </summary>
public static class TestBedArena
{
    /// <summary>From the middle to the foot of each wall.</summary>
    public const float HalfSide = 24;

    public const int SpawnCount = 10;

    /// <summary>The ring of spawn points round the middle; neighbours stand more than a probe's reach and a body apart.</summary>
    public const float SpawnRing = 18;

    const float LowWall = 1.6f;
    static readonly Vector3[] Columns = [new(-10, 0, -10), new(10, 0, -10), new(-10, 0, 10), new(10, 0, 10)];

    public static ArenaPlaces Build(SceneObject root)
    {
        var kit = new DungeonKit(DungeonThemes.Crypt);
        var structure = root.AddChild("Structure");
        kit.Floor(structure, new Rect(-HalfSide, -HalfSide, 2 * HalfSide, 2 * HalfSide));
        Walls(kit, structure);
        foreach (var at in Columns) kit.Pillar(structure, at);
        foreach (var x in (ReadOnlySpan<float>)[-14, 0, 14]) kit.Torch(structure, new Vector3(x, 0, HalfSide), 180);
        foreach (var z in (ReadOnlySpan<float>)[-8, 8])
        {
            kit.Torch(structure, new Vector3(HalfSide, 0, z), 270);
            kit.Torch(structure, new Vector3(-HalfSide, 0, z), 90);
        }
        kit.Dressing(structure, DungeonPiece.Rubble, new Vector3(-20, 0, 21), 30);
        kit.Dressing(structure, DungeonPiece.Bones, new Vector3(19, 0, 20), 200);
        kit.Dressing(structure, DungeonPiece.Urn, new Vector3(21, 0, -18));
        StaticBatch.Merge(root);

        var plan = new GroundPlan(HeroParts.BodyRadius).Walk(Outline.Box(Vector3.Zero, 2 * HalfSide, 2 * HalfSide));
        foreach (var at in Columns) plan.Block(Outline.Box(at, 2.6f, 2.6f));
        root.Scene!.Game.Navigation.Surface = plan.Build();

        var points = root.AddChild("Spawn Points");
        var spawns = new List<SceneObject>(SpawnCount);
        for (var i = 0; i < SpawnCount; i++)
        {
            var angle = (i + 0.5f) * 360f / SpawnCount;
            var at = Vector3.Transform(new Vector3(0, 0, SpawnRing), Rotations.Yaw(angle));
            var point = points.AddChild("Spawn " + i, at);
            point.Rotation = Rotations.Look(-at);
            spawns.Add(point);
        }
        var hero = root.AddChild("Hero Spawn", new Vector3(0, 0, -8));
        return new ArenaPlaces(spawns, hero, new Vector3(0, 0, 2));
    }

    // The room lies on each run's right, so the runs go clockwise seen from above; the one towards the camera is low,
    // and it and the east one keep their own renderers, so that the camera can fade the one the hero stands against.
    static void Walls(DungeonKit kit, SceneObject parent)
    {
        const float Line = HalfSide + (DungeonKit.WallThickness / 2);
        Vector3 nw = new(-Line, 0, Line), ne = new(Line, 0, Line), se = new(Line, 0, -Line), sw = new(-Line, 0, -Line);
        kit.Wall(parent, nw, ne);
        LayoutBuilder.Unbatched(kit.Wall(parent, ne, se));
        LayoutBuilder.Unbatched(kit.Wall(parent, se, sw, LowWall));
        kit.Wall(parent, sw, nw);
        kit.Corner(parent, nw);
        kit.Corner(parent, ne);
        kit.Corner(parent, se, LowWall);
        kit.Corner(parent, sw, LowWall);
    }
}
