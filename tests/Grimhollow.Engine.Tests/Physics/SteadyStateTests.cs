/*
 * Steps the physics directly, without game frames, over enemies and bolts that circle in opposite
 * directions, and requires that it allocate nothing once warmed up. The first 200 steps may
 * allocate, and the next 200 are measured. The coin is the one rigid body here, dropped from y = 3
 * to a floor whose top is at y = 0.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Physics;

[Collection(AllocationCounts.Name)]
public class SteadyStateTests
{
    [Fact]
    public void Physics_steps_with_a_moving_crowd_and_its_bolts_allocate_nothing()
    {
        var movers = new List<SceneObject>();
        var test = new TestGame(scene =>
        {
            scene.Add("floor").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(100, 1, 100) });
            for (var i = 0; i < 60; i++)
            {
                var enemy = scene.Add($"enemy {i}");
                enemy.Add(new CapsuleCollider { Center = new Vector3(0, 1, 0) });
                movers.Add(enemy);
                var bolt = scene.Add($"bolt {i}");
                bolt.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
                movers.Add(bolt);
            }
            var coin = scene.Add("coin");
            coin.Position = new Vector3(0, 3, 0);
            coin.Add(new SphereCollider { Radius = 0.2f });
            coin.Add(new RigidBody());
        });
        var physics = test.Game.Physics;
        void Steps(int count, int from)
        {
            for (var step = from; step < from + count; step++)
            {
                // Enemies circle while bolts sweep through them, entering and leaving pairs.
                for (var i = 0; i < movers.Count; i++)
                {
                    // Even entries are enemies, which turn 0.05 rad a step, and odd ones are
                    // bolts, which turn 0.15 rad the other way. The closing factor scales height
                    // as well as radius, so y runs from 0.2 × 5 = 1 to 0.2 × 11 = 2.2.
                    var angle = (step * 0.05f * (i % 2 == 0 ? 1 : -3)) + i;
                    movers[i].Position = new Vector3(MathF.Cos(angle), 0.2f, MathF.Sin(angle)) * (5 + (i % 7));
                }
                physics.Simulate(FrameClock.PhysicsStep);
            }
        }
        Steps(200, 0);
        // Starting from step 200 carries on the warmed-up motion without a jump.
        Assert.Equal(0, AllocationCounts.During(() => Steps(200, 200)));
    }
}
