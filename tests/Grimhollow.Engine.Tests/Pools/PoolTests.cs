/*
 * Checks the order in which a pool hands objects out, their hidden state and its size limit.
 * Fixture builds a pool whose factory adds each new bolt to a list, so tests can tell a reused
 * object from a new one.
 */
namespace Grimhollow.Engine.Tests.Pools;

public class PoolTests
{
    sealed class Bolt : Component;

    static (TestGame Test, Pool<Bolt> Pool, List<Bolt> Made) Fixture(int maxSize = 10_000)
    {
        var test = new TestGame(scene => scene.Add("holder"));
        var holder = test.Scene.Find("holder")!;
        var made = new List<Bolt>();
        var pool = new Pool<Bolt>(() =>
        {
            // The name uses the count before the bolt is added, so names run bolt0, bolt1 and so
            // on.
            var bolt = holder.AddChild($"bolt{made.Count}").Add(new Bolt());
            made.Add(bolt);
            return bolt;
        }, maxSize: maxSize);
        return (test, pool, made);
    }

    [Fact]
    public void The_oldest_returned_object_comes_back_first_and_new_ones_are_made_only_when_none_waits()
    {
        var (_, pool, made) = Fixture();
        var a = pool.Get();
        var b = pool.Get();
        pool.Release(a);
        pool.Release(b);

        Assert.Same(a, pool.Get());
        Assert.Same(b, pool.Get());
        // Both returned bolts are out again, so this call has to run the factory, which brings the
        // count to 3.
        Assert.NotSame(a, pool.Get());
        Assert.Equal(3, made.Count);
        Assert.Equal(3, pool.CountAll);
    }

    [Fact]
    public void Returning_hides_the_object_and_taking_leaves_it_hidden_for_the_caller_to_place()
    {
        var (_, pool, _) = Fixture();
        var bolt = pool.Get();
        pool.Release(bolt);
        Assert.False(bolt.Object.ActiveSelf);
        Assert.False(bolt.IsActive);

        // The caller must show the object itself, which lets it set the position first.
        var again = pool.Get();
        Assert.False(again.Object.ActiveSelf);
        again.Object.ActiveSelf = true;
        Assert.True(again.IsActive);
    }

    [Fact]
    public void Past_its_maximum_size_a_pool_destroys_what_is_returned()
    {
        var (test, pool, _) = Fixture(maxSize: 2);
        // Three are out at once with a maximum of 2, so the limit applies to the objects waiting
        // in the pool and not to those handed out.
        var bolts = new[] { pool.Get(), pool.Get(), pool.Get() };
        foreach (var bolt in bolts) pool.Release(bolt);
        // Destroy takes effect at the end of a frame, so IsAlive is read only after one has run.
        test.Frames(1);

        Assert.Equal(2, pool.CountInactive);
        Assert.Equal(2, pool.CountAll);
        Assert.True(bolts[0].Object.IsAlive);
        Assert.False(bolts[2].Object.IsAlive);
    }
}
