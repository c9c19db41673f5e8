using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Game.Tests.Dungeon.Layout;

public class LayoutInPlayTests
{
    [Fact]
    public void A_used_shrine_takes_its_altar_along_and_a_stepped_on_ring_shrinks_whole()
    {
        var run = new RunGame();
        var ring = run.Layout.roomData[1].StartPoint!;
        var shrine = ShrineBefore(run, ring.Position);
        // Left in the still batch, their stones would stay drawn whatever became of them.
        Assert.NotNull(shrine.Get<MeshRenderer>());
        Assert.NotNull(ring.Get<MeshRenderer>());
        run.ClearTo(1);
        run.Drop(shrine.Position);
        Assert.False(shrine.ActiveInHierarchy);
        run.Seconds(1);
        Assert.True(ring.LocalScale.X < 0.05f);
    }

    [Fact]
    public void Enemies_find_no_way_through_a_door_while_it_is_solid()
    {
        var run = new RunGame();
        var heroSpawn = run.Layout.playerSpawnPos.Position;
        var next = run.Layout.roomData[1].StartPoint!.Position;
        var shrine = ShrineBefore(run, next).Position;
        NavSurface Ground() => run.Game.Navigation.Surface;
        Assert.False(Ground().CanReach(heroSpawn, next, 1));
        run.Stir();
        run.KillAll();
        Assert.True(Ground().CanReach(heroSpawn, next, 1));
        run.Seconds(1.1f);
        // The pick shuts the door behind the hero.
        run.Drop(shrine);
        run.Seconds(1.5f);
        run.Chooser.ChooseSkill(run.Chooser.View.Cards[0].Row);
        run.Frames(2);
        Assert.False(Ground().CanReach(shrine, heroSpawn, 1));
        Assert.True(Ground().CanReach(shrine, next, 1));
        // And the room's way in once the room begins.
        run.Drop(next);
        Assert.False(Ground().CanReach(next, shrine, 1));
    }

    [Fact]
    public void A_hero_dashing_from_above_the_floor_stops_at_a_low_south_wall()
    {
        var run = new RunGame();
        run.Stir();
        // The first room's floor ends at z = 4, where its low south wall begins. The hero stands raised, as if on
        // a shorter figure's head, and dashes south.
        run.Drop(new Vector3(22, 1.7f, 7));
        run.Hero.Rotation = Rotations.Look(-Vector3.UnitZ);
        run.Game.Input.KeyDown(Key.LeftShift);
        run.Frames(1);
        run.Game.Input.KeyUp(Key.LeftShift);
        run.Seconds(1);
        Assert.True(run.Hero.Position.Z > 4, $"the hero went over the wall to {run.Hero.Position}");
    }

    /// <summary>The shrine on the way to <paramref name="start"/>: the nearest to it.</summary>
    static SceneObject ShrineBefore(RunGame run, Vector3 start)
    {
        SceneObject? nearest = null;
        foreach (var shrine in run.Game.Find("Buff Givers")!.Children)
            if (nearest is null || Vector3.Distance(shrine.Position, start) < Vector3.Distance(nearest.Position, start))
                nearest = shrine;
        return nearest!;
    }
}
