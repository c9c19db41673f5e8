/*
 * Checks that a kit door blocks its doorway while closed and clears it once open, using physics
 * rays and the drawn leaves. Each test builds its piece inside a KitStage, whose constructor runs
 * the callback and a first frame, so the captured door is set and its collider can be hit as soon
 * as the stage exists. The swing test sets a bool on the door's Puppeteer, runs time on and reads
 * the leaves' vertices through LeafPoints.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models.Dungeon;

public class DoorTests
{
    // A hero walking through the middle of the doorway, at chest height.
    static readonly Ray Through = new(new Vector3(0, 2, -6), Vector3.UnitZ);

    [Fact]
    public void A_closed_door_blocks_its_doorway_with_a_solid_collider()
    {
        SceneObject door = null!;
        var stage = new KitStage((kit, room) => door = kit.Door(room, Vector3.Zero, 0));
        // The ray starts at z = -6 and is 12 long, so it ends at z = 6 and crosses the doorway at
        // the origin.
        Assert.True(stage.Game.Physics.CastRay(Through, out var hit, 12));
        Assert.Same(door, hit.Collider!.Object);
        Assert.False(hit.Collider.IsTrigger);
    }

    [Fact]
    public void An_arch_leaves_its_doorway_free()
    {
        var stage = new KitStage((kit, room) => kit.Arch(room, Vector3.Zero, 0));
        Assert.False(stage.Game.Physics.CastRay(Through, out _, 12));
    }

    [Fact]
    public void Opened_leaves_swing_clear_of_the_doorway_and_close_back_across_it()
    {
        SceneObject door = null!;
        var stage = new KitStage((kit, room) => door = kit.Door(room, Vector3.Zero, 0));
        var animator = door.Require<Puppeteer>();
        animator.SetBool(DoorClips.Open, true);
        stage.Run(1.5f);
        // A hero four units tall and two wide passes the middle of the doorway.
        var passage = DungeonKit.DoorWidth / 2 - 1;
        foreach (var p in LeafPoints(door)) Assert.False(MathF.Abs(p.X) < passage && MathF.Abs(p.Z) < DungeonKit.WallThickness / 2, $"A leaf still stands in the doorway at {p}.");
        animator.SetBool(DoorClips.Open, false);
        stage.Run(1.5f);
        foreach (var p in LeafPoints(door)) Assert.True(MathF.Abs(p.Z) < 0.5f, $"A leaf stayed open at {p}.");
    }

    static IEnumerable<Vector3> LeafPoints(SceneObject door)
    {
        foreach (var name in (string[])[DoorClips.LeftLeaf, DoorClips.RightLeaf])
        {
            var leaf = door.Find(name)!;
            var mesh = leaf.Require<MeshRenderer>().Mesh;
            // Mesh positions are relative to the leaf, so its world matrix adds the current swing.
            // The door stands at the origin, so the results measure straight from the doorway's
            // middle.
            foreach (var p in mesh.Positions) yield return Vector3.Transform(p, leaf.WorldMatrix);
        }
    }
}
