/*
 * Checks the sphere, box and nearest searches, and that they stay right after colliders move,
 * switch off and on, or change layer. Row lays out three shapes for the geometric cases, and Names
 * turns a result array and its count into one string, so a single comparison covers both the
 * members and their order. The tests of movement search once before the change and again after it,
 * so that a collider left behind at its old place or layer would show up. The last test counts
 * allocations over repeated queries.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Physics;

/// <summary>
/// xUnit runs the classes of one collection one after another, so classes sharing this name don't
/// run alongside the allocation count below.
/// </summary>
[Collection(AllocationCounts.Name)]
public class OverlapTests
{
    static void Row(Scene scene)
    {
        // A sphere, a box and a capsule in a row along x, 4 apart, on layers 1, 2 and 3.
        var sphere = scene.Add("sphere");
        sphere.Layer = 1;
        sphere.Add(new SphereCollider { Radius = 1 });
        var box = scene.Add("box");
        box.Layer = 2;
        box.Position = new Vector3(4, 0, 0);
        box.Add(new BoxCollider { Size = new Vector3(2) });
        var capsule = scene.Add("capsule");
        capsule.Layer = 3;
        capsule.Position = new Vector3(8, 0, 0);
        capsule.Add(new CapsuleCollider { Radius = 1, Height = 4 });
    }

    /// <summary>
    /// The gap between the sphere and the box runs from x = 1 to x = 3, so from its middle a radius
    /// of 1.1 touches both and 0.9 touches neither. At (6.6, 1.2) the capsule's rounded end is met:
    /// its centre (8, 1) is 1.41 away, within 1 + 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, "sphere")]
    [InlineData(2.6f, 0, 0.5f, "box")]
    [InlineData(6.6f, 1.2f, 0.5f, "capsule")]
    [InlineData(2, 0, 1.1f, "sphere box")]
    [InlineData(2, 0, 0.9f, "")]
    [InlineData(6.2f, -2.5f, 0.5f, "")]
    public void A_sphere_finds_the_shapes_it_touches(float x, float y, float radius, string expected)
    {
        var test = new TestGame(Row);
        var results = new Collider[10];
        var count = test.Game.Physics.FindInSphere(new Vector3(x, y, 0), radius, results);

        Assert.Equal(expected, Names(results, count));
    }

    /// <summary>
    /// At x = 4 the unturned rod spans 0.4 to 7.6 and reaches all three shapes; at x = 2 it ends at
    /// 5.6, short of the capsule at 7. Turned by 90 it points along z or y and meets only the shape
    /// at its centre.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, "sphere box capsule")]
    [InlineData(2, 0, 0, "sphere box")]
    [InlineData(4, 90, 0, "box")]
    [InlineData(4, 0, 90, "box")]
    [InlineData(8, 0, 90, "capsule")]
    public void A_turned_box_finds_the_shapes_it_touches(float x, float yaw, float roll, string expected)
    {
        var test = new TestGame(Row);
        var results = new Collider[10];
        // A long thin rod, 7.2 from end to end, turned about its centre.
        var count = test.Game.Physics.FindInBox(new Vector3(x, 0, 0), new Vector3(3.6f, 0.2f, 0.2f), Rotations.Euler(0, yaw, roll), results);

        Assert.Equal(expected, Names(results, count));
    }

    [Fact]
    public void Overlaps_see_only_the_layers_of_their_mask()
    {
        var test = new TestGame(Row);
        var results = new Collider[10];
        // The sphere covers x from -1 to 9 and so the whole row; the mask alone leaves out the box
        // on layer 2.
        var count = test.Game.Physics.FindInSphere(new Vector3(4, 0, 0), 5, results, Engine.Physics.Layer(1) | Engine.Physics.Layer(3));

        Assert.Equal("sphere capsule", Names(results, count));
    }

    [Fact]
    public void Results_come_in_registration_order_and_fill_the_array_at_most()
    {
        var test = new TestGame(scene =>
        {
            // Registered far to near, and spread over several grid cells.
            for (var i = 11; i >= 0; i--) scene.Add($"{i}").Add(new SphereCollider { Center = new Vector3(i * 1.5f, 0, 0) });
        });
        var results = new Collider[10];
        var count = test.Game.Physics.FindInSphere(Vector3.Zero, 30, results);

        Assert.Equal(10, count);
        // All twelve lie within 30, but the array holds ten. The two registered last, 1 and 0, are
        // dropped although they are nearest, and the count is what was written, not what matched.
        Assert.Equal("11 10 9 8 7 6 5 4 3 2", Names(results, count));
    }

    [Fact]
    public void The_nearest_search_takes_the_first_listed_of_equally_near_objects()
    {
        var test = new TestGame(scene =>
        {
            // Registered first yet farther away, so it shows that distance decides before order
            // does.
            scene.Add("far").Add(new SphereCollider()).Object.Position = new Vector3(0, 0, 5);
            scene.Add("left").Add(new SphereCollider()).Object.Position = new Vector3(-3, 0, 0);
            scene.Add("right").Add(new SphereCollider()).Object.Position = new Vector3(3, 0, 0);
        });

        Assert.Equal("left", Engine.Physics.Nearest(Vector3.Zero, 10, PhysicsWorld.AllLayers)!.Object.Name);
        // With left excepted, the tie is gone and right, also 3 away, is the answer.
        Assert.Equal("right", Engine.Physics.Nearest(Vector3.Zero, 10, PhysicsWorld.AllLayers, except: test.Scene.Find("left"))!.Object.Name);
        Assert.Null(Engine.Physics.Nearest(Vector3.Zero, 2, PhysicsWorld.AllLayers));
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("its parent")]
    [InlineData("its grandparent")]
    [InlineData("its grandparent, twice, found between")]
    [InlineData("its grandparent, twice, its parent read between")]
    [InlineData("its centre")]
    [InlineData("a new parent")]
    public void A_collider_moved_many_cells_away_is_found_there_and_no_longer_where_it_was(string moving)
    {
        var test = new TestGame(scene =>
        {
            var hand = scene.Add("body").AddChild("arm").AddChild("hand");
            hand.Add(new SphereCollider());
            scene.Add("cart").Position = new Vector3(40, 0, 0);
        });
        var physics = test.Game.Physics;
        var hand = test.Scene.Find("body/arm/hand")!;
        var (arm, body) = (hand.Parent!, hand.Parent!.Parent!);
        var results = new Collider[4];
        // This search has to come before the move: it makes sure the collider has been found at
        // the origin, so an entry left there would be noticed below.
        Assert.Equal(1, physics.FindInSphere(Vector3.Zero, 1, results));

        var far = new Vector3(40, 0, 0);
        switch (moving)
        {
            case "itself": hand.Position = far; break;
            case "its parent": arm.Position = far; break;
            case "its grandparent": body.Position = far; break;
            case "its grandparent, twice, found between":
                body.Position = far / 2;
                // Searches at the halfway point, so the second move starts from a collider already
                // found at its new place.
                Assert.Equal(1, physics.FindInSphere(far / 2, 1, results));
                body.Position = far;
                break;
            case "its grandparent, twice, its parent read between":
                body.Position = far / 2;
                // The value is dropped, but the read is the point of the case: the arm has been
                // read since the first move and the hand has not, and the second move must still
                // reach the hand.
                _ = arm.Position;
                body.Position = far;
                break;
            case "its centre": hand.Require<SphereCollider>().Center = far; break;
            // The hand keeps its local offset of zero under the new parent, which puts it at the
            // cart's place, 40 along x.
            case "a new parent": hand.SetParent(test.Scene.Find("cart")); break;
        }

        Assert.Equal(0, physics.FindInSphere(Vector3.Zero, 1, results));
        Assert.Equal(1, physics.FindInSphere(far, 1, results));
        Assert.True(physics.CastRay(new Ray(far - new Vector3(0, 0, 5), Vector3.UnitZ), out var hit, 10));
        Assert.Same(hand, hit.Collider!.Object);
    }

    [Fact]
    public void Every_collider_of_an_object_follows_it_after_one_of_them_was_switched_off_and_on()
    {
        var test = new TestGame(scene =>
        {
            var cart = scene.Add("cart");
            cart.Add(new SphereCollider());
            cart.Add(new SphereCollider { Center = new Vector3(0, 0, 3) });
        });
        var physics = test.Game.Physics;
        var cart = test.Scene.Find("cart")!;
        // Require returns the first of the two, the one at the object's centre; the search at z =
        // 3 below relies on the other staying enabled.
        var first = cart.Require<SphereCollider>();
        var results = new Collider[4];
        first.Enabled = false;
        cart.Position = new Vector3(40, 0, 0);
        Assert.Equal(1, physics.FindInSphere(new Vector3(40, 0, 3), 1, results));
        // Switching on happens at x = 40 and the next move follows without a search in between, so
        // both colliders must take part in it.
        first.Enabled = true;
        cart.Position = new Vector3(-40, 0, 0);

        // The two centres are 3 apart, so each search of radius 1 sees one collider, and each must
        // have followed on its own.
        Assert.Equal(1, physics.FindInSphere(new Vector3(-40, 0, 0), 1, results));
        Assert.Equal(1, physics.FindInSphere(new Vector3(-40, 0, 3), 1, results));
        Assert.Equal(0, physics.FindInSphere(new Vector3(40, 0, 3), 1, results));
    }

    [Fact]
    public void An_object_that_changes_layer_is_found_on_its_new_layer_at_once_and_not_on_its_old()
    {
        var test = new TestGame(scene => scene.Add("dasher").Add(new SphereCollider()));
        var physics = test.Game.Physics;
        var dasher = test.Scene.Find("dasher")!;
        var results = new Collider[4];
        var (walking, dashing) = (Engine.Physics.Layer(0), Engine.Physics.Layer(5));
        // Found on the old layer first, so the zero below shows that the change took effect and
        // not that the search never worked.
        Assert.Equal(1, physics.FindInSphere(Vector3.Zero, 1, results, walking));

        dasher.Layer = 5;

        Assert.Equal(0, physics.FindInSphere(Vector3.Zero, 1, results, walking));
        Assert.Equal(1, physics.FindInSphere(Vector3.Zero, 1, results, dashing));
        Assert.True(physics.CastRay(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ), out _, 10, dashing));
        Assert.False(physics.CastRay(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ), out _, 10, walking));
    }

    [Fact]
    public void Queries_allocate_nothing_in_steady_use()
    {
        var test = new TestGame(Row);
        var physics = test.Game.Physics;
        var results = new Collider[10];
        void Query()
        {
            physics.FindInSphere(new Vector3(4, 0, 0), 5, results);
            physics.FindInBox(new Vector3(4, 0, 0), Vector3.One, Quaternion.Identity, results);
            physics.CastRay(new Ray(new Vector3(-5, 0, 0), Vector3.UnitX), out _);
            physics.CastSphere(new Ray(new Vector3(-5, 0, 0), Vector3.UnitX), 0.5f, out _, 30);
            physics.Nearest(Vector3.Zero, 10, PhysicsWorld.AllLayers);
        }
        // Runs once beforehand so that allocations made on first use stay out of the count.
        Query();
        // The delegate is created before During is called, and the result array is shared, so what
        // remains to be counted is the queries' own work, 100 rounds of it.
        var allocated = AllocationCounts.During(() =>
        {
            for (var i = 0; i < 100; i++) Query();
        });

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Reads only the first count entries, since the rest of the array may be null.
    /// </summary>
    static string Names(Collider[] results, int count)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++) names[i] = results[i].Object.Name;
        return string.Join(' ', names);
    }
}
