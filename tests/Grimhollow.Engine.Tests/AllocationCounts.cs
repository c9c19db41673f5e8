namespace Grimhollow.Engine.Tests;

/// <summary>
/// Tests that count a thread's allocations run with the process to themselves: with the other tests running beside
/// them, a few hundred or thousand bytes now and then were counted that the code under test did not allocate.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounts
{
    public const string Name = "Allocation counts";
}
