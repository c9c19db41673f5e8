/*
 * Drops, throws and pushes rigid bodies, runs the game for some seconds, and checks that they
 * settle, fall asleep and wake again. Coin builds a flat box with a body, and Burst throws a list
 * of them using the game's own random source. The bodies are captured from the scene callback, and
 * their velocity, position and sleep state are read between or after frames.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Physics;

public class RigidBodyTests
{
    static RigidBody Coin(Scene scene, int i, Vector3 at)
    {
        var coin = scene.Add($"coin {i}");
        coin.Position = at;
        coin.Add(new BoxCollider { Size = new Vector3(0.5f, 0.1f, 0.5f) });
        return coin.Add(new RigidBody());
    }

    /// <summary>Bursts each coin as a broken crate does: a random upward throw and a random twist.</summary>
    static void Burst(Rng random, List<RigidBody> coins, float force)
    {
        foreach (var coin in coins)
        {
            // Draws come in the order x, y, z, then twist, so adding or moving one changes the
            // throws that follow.
            var x = random.Range(-1f, 1f);
            var y = random.Range(1f, 1.5f);
            var z = random.Range(-1f, 1f);
            coin.AddImpulse(new Vector3(x, y, z) * force);
            coin.AddTorqueImpulse(random.InsideUnitSphere * 0.5f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burst_of_coins_comes_to_rest_on_the_floor_and_falls_asleep(bool onATable)
    {
        var coins = new List<RigidBody>();
        var test = new TestGame(scene =>
        {
            if (onATable) scene.Add("table").Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(40, 1, 40) });
            for (var i = 0; i < 6; i++) coins.Add(Coin(scene, i, new Vector3(0, 3, 0)));
        });
        Burst(test.Game.Random, coins, 5);
        test.Run(8, 1f / 30);

        var floor = onATable ? 1 : 0;
        // The table's top is at 0.5 + 0.5 = 1, and it reaches 20 to each side so that scattered
        // coins stay on it.
        foreach (var coin in coins)
        {
            Assert.True(coin.IsSleeping, $"{coin} still moves at {coin.Velocity}");
            // Flat or on its rim, its lowest corner lies on the floor.
            Assert.InRange(coin.Object.Require<BoxCollider>().Bounds.Min.Y, floor - 0.01f, floor + 0.01f);
            Assert.True(coin.Position.Flat().Length() > 0.5f, $"{coin} never left the middle");
        }
    }

    [Fact]
    public void A_dropped_ball_bounces_a_little_and_settles()
    {
        RigidBody ball = null!;
        var test = new TestGame(scene =>
        {
            var obj = scene.Add("ball");
            obj.Position = new Vector3(0, 5, 0);
            obj.Add(new SphereCollider { Radius = 0.5f });
            ball = obj.Add(new RigidBody());
        });
        var landed = false;
        var highest = 0f;
        for (var i = 0; i < 300; i++)
        {
            test.Frames(1, 0.02f);
            // The ball starts by falling, so the first upward velocity marks the bounce. Tracking
            // the height only from then on keeps the drop from 5 out of the maximum.
            if (ball.Velocity.Y > 0) landed = true;
            if (landed) highest = MathF.Max(highest, ball.Position.Y);
        }

        // Subtracting the radius gives the rebound's height. Without a bounce, highest stays 0 and
        // the result of -0.5 fails the range.
        Assert.InRange(highest - 0.5f, 0.05f, 1.5f);
        Assert.True(ball.IsSleeping);
        Assert.Equal(0.5f, ball.Position.Y, 1);
    }

    [Fact]
    public void A_push_wakes_a_sleeping_body()
    {
        RigidBody coin = null!;
        // At half its thickness of 0.1, the coin starts out lying on the ground.
        var test = new TestGame(scene => coin = Coin(scene, 0, new Vector3(0, 0.05f, 0)));
        test.Run(1, 0.02f);
        // Sleep is checked first; otherwise the later movement wouldn't prove that the push woke
        // the coin.
        Assert.True(coin.IsSleeping);
        coin.AddForce(new Vector3(200, 0, 0));
        test.Run(1, 0.02f);

        Assert.True(coin.Position.X > 0.05f);
    }
}
