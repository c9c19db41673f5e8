/*
 * Checks that the lists of meshes and lights to draw follow objects as they are switched off and
 * on, and keep their order. The drawn names are compared after four switches.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests;

public sealed class RenderableSetTests
{
    [Fact]
    public void What_is_switched_off_leaves_the_drawn_set_and_comes_back_once_at_its_end()
    {
        var mesh = new Mesh("dot", [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [0, 0, 0], [0, 1, 2]);
        var material = new Material("plain");
        var game = new TestGame(scene =>
        {
            foreach (var name in (string[])["a", "b", "c", "d"])
            {
                var part = scene.Add(name);
                part.Add(new MeshRenderer(mesh, material));
                part.Add(new PointLight());
            }
        }).Game;
        // The first leaves, then the last, then the first comes back, then a middle one leaves.
        game.Find("a")!.ActiveSelf = false;
        game.Find("d")!.ActiveSelf = false;
        game.Find("a")!.ActiveSelf = true;
        game.Find("c")!.ActiveSelf = false;

        Assert.Equal(["b", "a"], game.Renderables.Meshes.Select(r => r.Object.Name));
        Assert.Equal(["b", "a"], game.Renderables.PointLights.Select(l => l.Object.Name));
    }
}
