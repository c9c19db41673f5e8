/*
 * Checks path finding, nearest-point lookup and reachability on surfaces built from the small test
 * layouts, without running a game. The surface describes where an agent's centre may be, so walls
 * and pillars appear grown by the agent radius. Paths come back as a list of corners, and the
 * tests sample the stretches between them, because corners on the ground do not prove that the
 * line between them is.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Navigation;

public class NavSurfaceTests
{
    readonly NavSurface surface = Grounds.HallAndSideRoom().Build();

    [Theory]
    [InlineData(-6, 0, 6, 0)]
    [InlineData(-6, 0.3f, 6, -0.3f)]
    [InlineData(-4, -4, 4, 4)]
    [InlineData(0, -8, 0, 8)]
    public void A_path_round_a_pillar_never_enters_it(float x0, float z0, float x1, float z1)
    {
        var corners = new List<Vector3>();
        Assert.True(surface.FindPath(new Vector3(x0, 0, z0), new Vector3(x1, 0, z1), corners));

        Assert.Equal(new Vector3(x1, 0, z1), corners[^1]);
        var length = 0f;
        for (var i = 1; i < corners.Count; i++)
        {
            length += Vector3.Distance(corners[i - 1], corners[i]);
            // No stretch of the way may cut inside the pillar.
            for (var s = 0f; s <= 1; s += 0.01f)
            {
                var p = Vector3.Lerp(corners[i - 1], corners[i], s);
                Assert.False(Grounds.InPillar(p), $"{p} is inside the pillar");
            }
        }
        // Hugging the pillar's corners, not wandering round the hall.
        var straight = Vector2.Distance(new(x0, z0), new(x1, z1));
        // From (-6, 0) to (6, 0) the way by two pillar corners is about 12.49 against 12 straight,
        // well inside the 2.5 allowed.
        Assert.InRange(length, straight, straight + 2.5f);
    }

    [Theory]
    [InlineData(25, 0, 9.5f, 0)]     // the side room, which nothing joins to the hall
    [InlineData(1, 0.2f, 1.5f, 0.2f)] // inside the pillar
    [InlineData(15, 3, 9.5f, 3)]     // off the ground
    public void An_unreachable_point_gives_the_nearest_reachable_end(float x, float z, float endX, float endZ)
    {
        var corners = new List<Vector3>();
        // A false result still fills the list with a way to the nearest reachable point, so
        // callers can walk as far as possible.
        Assert.False(surface.FindPath(new Vector3(-6, 0, 0), new Vector3(x, 0, z), corners));

        Assert.Equal(endX, corners[^1].X, 3);
        Assert.Equal(endZ, corners[^1].Z, 3);
    }

    /// <summary>
    /// The distance is measured flat: the raised room is found within 1 although its floor is 1.5
    /// above the point asked for. From x = 12 the hall's edge at 9.5 is 2.5 away, so 3 finds it and
    /// 2 does not, and the point then comes back as it was given.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f, 2, true, 1.5f, 0, 0.2f)]  // from inside the pillar to its nearest side
    [InlineData(12, -2, 3, true, 9.5f, 0, -2)]       // from outside the hall back onto it
    [InlineData(12, -2, 2, false, 12, 0, -2)]        // too far out for the distance allowed
    [InlineData(26, 1, 1, true, 26, 1.5f, 1)]        // on the raised room, at its height
    public void The_nearest_walkable_point_is_found_within_a_distance(
        float x, float z, float within, bool found, float nx, float ny, float nz)
    {
        Assert.Equal(found, surface.TryNearest(new Vector3(x, 0, z), within, out var point));
        Assert.True(Vector3.Distance(new Vector3(nx, ny, nz), point) < 1e-4f, $"{point}");
    }

    [Fact]
    public void An_opened_door_joins_two_rooms()
    {
        var plan = Grounds.HallAndSideRoom();
        var hall = new Vector3(-5, 0, 5);
        var room = new Vector3(27, 0, -2);
        Assert.False(plan.Build().CanReach(hall, room));

        var opened = plan.Walk(Outline.Box(new Vector3(15, 0, 0), 12, 3)).Build();

        Assert.True(opened.CanReach(hall, room));
        Assert.True(opened.CanReach(room, hall));
        // The hall's centre is inside the pillar, and reachability does not move a point to the
        // nearest ground first.
        Assert.False(opened.CanReach(hall, new Vector3(0, 0, 0)));
    }

    [Fact]
    public void Every_stretch_of_a_way_through_the_rooms_lies_on_walkable_ground()
    {
        var dungeon = Grounds.Dungeon().Build();
        var dice = new Rng(11);
        var corners = new List<Vector3>();
        for (var pair = 0; pair < 100; pair++)
        {
            // The random point may miss the rooms; a reach of 50 brings it onto the ground from
            // anywhere in this range.
            dungeon.TryNearest(new Vector3(dice.Range(-8f, 37f), 0, dice.Range(-10f, 34f)), 50, out var from);
            dungeon.TryNearest(new Vector3(dice.Range(-8f, 37f), 0, dice.Range(-10f, 34f)), 50, out var to);

            Assert.True(dungeon.CanReach(from, to), $"{from} to {to}");
            Assert.True(dungeon.FindPath(from, to, corners));
            for (var i = 1; i < corners.Count; i++)
            {
                var stretch = Vector3.Distance(corners[i - 1], corners[i]);
                for (var s = 0f; s <= stretch; s += 0.1f)
                {
                    var p = Vector3.Lerp(corners[i - 1], corners[i], s / stretch);
                    // A lookup with a reach of 0.01 serves as a test for standing on the ground,
                    // with a little room for rounding.
                    Assert.True(dungeon.TryNearest(p, 0.01f, out _), $"{p} on the way from {from} to {to} is off the ground");
                }
            }
        }
    }
}
