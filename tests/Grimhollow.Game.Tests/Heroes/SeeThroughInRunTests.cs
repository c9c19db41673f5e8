using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Game.Tests.Dungeon;
using Grimhollow.Heroes.Controls;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Game.Tests.Heroes;

/// <summary>The run's camera keeps the hero in sight behind the layout's pillars, a room's near walls and their piers, and the boss in its close-up.</summary>
public class SeeThroughInRunTests
{
    public static TheoryData<string, Vector3, Vector3> Pieces => new()
    {
        // Behind a pillar, then well out of its line.
        { "pillar", new Vector3(0, 0, 3), new Vector3(8, 0, -4) },
        // Against the inner face of the low south wall nearest the hero's start, then back in the room.
        { "near wall", new Vector3(0, 0, 2), new Vector3(0, 0, 8) },
        // Tucked into the corner north of a tall pier where a room's east wall ends below a doorway, then out in the room.
        { "corner pier", new Vector3(-0.4f, 0, 2), new Vector3(-8, 0, 6) },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_between_the_camera_and_the_hero_fades_and_comes_back_when_the_hero_steps_out(string piece, Vector3 behind, Vector3 away)
    {
        var run = new RunGame();
        run.Stir();
        var start = run.Hero.Position;
        var layout = DungeonLayouts.Shipped.For(2);
        bool Floor(Vector3 at, float x, float z) => layout.Tile((int)((at.X + x) / DungeonLayout.TileSize),
            layout.Rows - 1 - (int)((at.Z + z) / DungeonLayout.TileSize)) is not (LayoutTile.Void or LayoutTile.Wall);
        var pieces = piece switch
        {
            "pillar" => Named(run.Layout.Object, "Pillar"),
            // A south wall runs west, with the room on its right.
            "near wall" => Named(run.Layout.Object, "Wall").Where(o => o.Forward.X < -0.9f),
            // Floor on three sides, wall to the south-east.
            _ => Named(run.Layout.Object, "Corner").Where(o => Floor(o.Position, -2, 2) && Floor(o.Position, 2, 2) && Floor(o.Position, -2, -2) && !Floor(o.Position, 2, -2)),
        };
        var standing = pieces.MinBy(o => Vector3.DistanceSquared(o.Position, start))!;
        var stone = standing.GetInParent<MeshRenderer>()!;
        var own = stone.Material;
        run.Drop(standing.Position + behind);
        run.Seconds(1.5f);
        Assert.Same(CameraRPG.Faded, stone.Material);
        run.Drop(standing.Position + away);
        run.Seconds(1.5f);
        Assert.Same(own, stone.Material);
    }

    [Theory]
    [MemberData(nameof(Dungeon.Run.RunFlowTests.Levels), MemberType = typeof(Dungeon.Run.RunFlowTests))]
    public void In_the_boss_close_up_nothing_fades_for_the_far_off_hero_and_afterwards_the_camera_keeps_the_hero_in_sight_again(int level)
    {
        var run = new RunGame(level, heroLevel: level);
        run.ClearTo(run.Layout.roomData.Count - 2);
        run.KillAll();
        // A second before the boss comes, then its close-up for two: what fades there stands in the way to the boss.
        run.Seconds(2.2f);
        var eye = run.Game.Cameras.Main!.Object.Position;
        var boss = run.Run.spawnedEnemies.Single(enemy => enemy.IsBoss).Position + new Vector3(0, 1.5f, 0);
        Assert.All(run.Game.Renderables.Meshes.Where(r => r.Material == CameraRPG.Faded),
            r => Assert.True(Crosses(r.Mesh.Bounds.Transform(r.Object.WorldMatrix), eye, boss), $"{r.Object.Name} fades out of the way to the boss."));
        run.Seconds(2);
        Assert.Same(run.Hero.Object, run.Game.Cameras.Main!.Object.Require<CameraRPG>().player);
    }

    // Whether the line between the two points passes through the box.
    static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        for (var t = 0f; t <= 1; t += 0.002f)
        {
            var p = Vector3.Lerp(from, to, t);
            if (Vector3.Clamp(p, box.Min, box.Max) == p) return true;
        }
        return false;
    }

    static IEnumerable<SceneObject> Named(SceneObject root, string name)
    {
        if (root.Name == name) yield return root;
        foreach (var child in root.Children)
            foreach (var found in Named(child, name)) yield return found;
    }
}
