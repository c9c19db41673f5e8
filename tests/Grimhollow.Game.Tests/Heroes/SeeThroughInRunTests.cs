using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Game.Tests.Dungeon;
using Grimhollow.Heroes.Controls;

namespace Grimhollow.Game.Tests.Heroes;

/// <summary>The run's camera keeps the hero in sight behind the layout's pillars and a room's near walls.</summary>
public class SeeThroughInRunTests
{
    public static TheoryData<string, Vector3, Vector3> Pieces => new()
    {
        // Behind a pillar, then well out of its line.
        { "pillar", new Vector3(0, 0, 3), new Vector3(8, 0, -4) },
        // Against the inner face of the low south wall of the room the hero starts in, then back in the room.
        { "near wall", new Vector3(0, 0, 2), new Vector3(0, 0, 8) },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_between_the_camera_and_the_hero_fades_and_comes_back_when_the_hero_steps_out(string piece, Vector3 behind, Vector3 away)
    {
        var run = new RunGame();
        run.Stir();
        var start = run.Hero.Position;
        var stone = Named(run.Layout.Object, piece == "pillar" ? "Pillar" : "Wall")
            .Where(o => piece == "pillar" || o.Forward.X < -0.9f)
            .Select(o => o.Get<MeshRenderer>())
            .OfType<MeshRenderer>()
            .MinBy(r => Vector3.DistanceSquared(r.Object.Position, start))!;
        var own = stone.Material;
        run.Drop(stone.Object.Position + behind);
        run.Seconds(1.5f);
        Assert.Same(CameraRPG.Faded, stone.Material);
        run.Drop(stone.Object.Position + away);
        run.Seconds(1.5f);
        Assert.Same(own, stone.Material);
    }

    static IEnumerable<SceneObject> Named(SceneObject root, string name)
    {
        if (root.Name == name) yield return root;
        foreach (var child in root.Children)
            foreach (var found in Named(child, name)) yield return found;
    }
}
