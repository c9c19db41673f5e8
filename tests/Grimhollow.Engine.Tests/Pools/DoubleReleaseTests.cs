namespace Grimhollow.Engine.Tests.Pools;

public class DoubleReleaseTests
{
    sealed class Shot : Component;

    [Fact]
    public void Returning_an_object_twice_does_not_hand_it_out_twice()
    {
        var test = new TestGame();
        var pool = new Pool<Shot>(() => test.Scene.Add("shot").Add(new Shot()));
        var a = pool.Get();
        pool.Release(a);
        pool.Release(a); // e.g. its effect stopped and its timer ran out in one frame
        var first = pool.Get();
        var second = pool.Get();
        Assert.NotSame(first, second);
    }
}
