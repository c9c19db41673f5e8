using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Game.Tests.Dungeon;
using Grimhollow.Heroes.Controls;

namespace Grimhollow.Game.Tests.Heroes;

/// <summary>The run's camera keeps the hero in sight behind the layout's pillars.</summary>
public class SeeThroughInRunTests
{
    [Fact]
    public void A_pillar_between_the_camera_and_the_hero_fades_and_comes_back_when_the_hero_steps_out()
    {
        var run = new RunGame();
        run.Stir();
        var pillar = Pillars(run.Layout.Object).First().Require<MeshRenderer>();
        var stone = pillar.Material;
        run.Drop(pillar.Object.Position + new Vector3(0, 0, 3));
        run.Seconds(1.5f);
        Assert.Same(CameraRPG.Faded, pillar.Material);
        run.Drop(pillar.Object.Position + new Vector3(8, 0, -4));
        run.Seconds(1.5f);
        Assert.Same(stone, pillar.Material);
    }

    static IEnumerable<SceneObject> Pillars(SceneObject root)
    {
        if (root.Name == "Pillar") yield return root;
        foreach (var child in root.Children)
            foreach (var found in Pillars(child)) yield return found;
    }
}
