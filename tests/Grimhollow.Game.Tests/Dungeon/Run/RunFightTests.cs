/*
 * Plays two fights in a fresh RunGame through key presses alone. Each test taps a key for one
 * frame, lets time pass for the blow to land, then checks the scene; Barrels walks the layout's
 * object tree, parents before children, to find something to strike.
 */
using System.Numerics;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;

namespace Grimhollow.Game.Tests.Dungeon.Run;

/// <summary>The hero made by a run after its scene is live, fighting what the layout put there through the keys.</summary>
public class RunFightTests
{
    [Fact]
    public void The_first_slam_of_a_run_lands_where_the_warrior_stands()
    {
        var run = new RunGame();
        run.Stir();
        run.Seconds(0.5f);
        var at = run.Hero.Position;
        run.Game.Input.KeyDown(Key.E);
        run.Frames(1);
        run.Game.Input.KeyUp(Key.E);
        run.Seconds(0.6f);
        var slam = run.Game.Scene.Find("Ulti FX")!;
        Assert.InRange(Vector3.Distance(slam.Position, at), 0, 5);
    }

    [Fact]
    public void A_sword_blow_breaks_a_barrel_of_the_layout()
    {
        var run = new RunGame();
        var barrel = Barrels(run.Layout.Object).First().Require<Barrel>();
        run.Drop(barrel.Position - new Vector3(0, 0, 2.5f));
        // Up to six swings are tried, half a second apart, and the loop ends as soon as hitCount
        // leaves 2. It relies on a barrel starting at 2: with another count no blow would be
        // struck.
        for (var i = 0; i < 6 && barrel.hitCount == 2; i++)
        {
            run.Game.Input.KeyDown(Key.Space);
            run.Frames(1);
            run.Game.Input.KeyUp(Key.Space);
            run.Seconds(0.5f);
        }
        Assert.True(barrel.hitCount < 2, "No blow reached the barrel.");
    }

    static IEnumerable<SceneObject> Barrels(SceneObject root)
    {
        if (root.Get<Barrel>() is not null) yield return root;
        foreach (var child in root.Children)
            foreach (var found in Barrels(child)) yield return found;
    }
}
