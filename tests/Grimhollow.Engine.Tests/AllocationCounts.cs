namespace Grimhollow.Engine.Tests;

/// <summary>
/// Tests that count a thread's allocations run with the process to themselves: with the other tests running beside
/// them, a few hundred or thousand bytes now and then were counted that the code under test did not allocate.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounts
{
    public const string Name = "Allocation counts";

    /// <summary>
    /// The bytes this thread allocates in <paramref name="work"/>, with no collection allowed to start meanwhile: one
    /// started by another thread was seen to add a few thousand bytes that nothing here allocated.
    /// </summary>
    public static long During(Action work)
    {
        Assert.True(GC.TryStartNoGCRegion(16 << 20));
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        var after = GC.GetAllocatedBytesForCurrentThread();
        GC.EndNoGCRegion();
        return after - before;
    }
}
