/*
 * Measures the memory that navigation allocates while sixty agents chase a moving target. The
 * first 600 frames let buffers grow to their working size; the next 600 are counted. The seeded
 * dice give the same starts on each run.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Navigation;

[Collection(AllocationCounts.Name)]
public class CrowdTests
{
    [Fact]
    public void A_crowd_chasing_a_moving_target_allocates_nothing_once_under_way()
    {
        var dungeon = Grounds.Dungeon().Build();
        var dice = new Rng(5);
        var starts = new Vector3[60];
        for (var i = 0; i < starts.Length; i++)
            dungeon.TryNearest(new Vector3(dice.Range(-8f, 37f), 0, dice.Range(-10f, 34f)), 50, out starts[i]);
        var (test, agents) = Grounds.WithAgents(dungeon, starts);
        var time = 0f;
        void Chase()
        {
            // Round the crates of the middle room, in and out of them.
            time += TestGame.FrameTime;
            var target = new Vector3(28 + (5 * MathF.Cos(time)), 0, 4 * MathF.Sin(time));
            foreach (var agent in agents) agent.Destination = target;
        }
        for (var frame = 0; frame < 600; frame++)
        {
            Chase();
            test.Frames(1);
        }

        // The counter covers this thread alone. Calling the navigation update directly keeps the
        // rest of the frame out of the count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            Chase();
            test.Game.Navigation.Update();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
