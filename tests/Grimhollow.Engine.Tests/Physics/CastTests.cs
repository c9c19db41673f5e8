/*
 * Checks ray, sphere and particle casts against small scenes whose hit distances can be worked out
 * by hand. Each test gives TestGame a callback that fills the scene, then queries the physics
 * straight away with no frame run in between. Place builds the named shapes for the two theories,
 * which look along +z from the origin, so one set of expected numbers serves each shape. The later
 * tests arrange colliders of their own to pin down masks, reach, starts inside a collider, order
 * and triggers.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Physics;

public class CastTests
{
    // Each shape's near face sits at z = 9, seen from the origin along +z.
    public static TheoryData<string> Shapes => ["sphere", "box", "capsule", "turned box", "scaled sphere"];

    /// <summary>
    /// The string both picks the case and names the object, which is how tests tell what was hit. A
    /// string without a case of its own, as "capsule", gets the capsule.
    /// </summary>
    static Collider Place(Scene scene, string shape, int layer = 0)
    {
        var obj = scene.Add(shape);
        obj.Layer = layer;
        switch (shape)
        {
            case "sphere":
                obj.Position = new Vector3(0, 0, 10);
                return obj.Add(new SphereCollider { Radius = 1 });
            case "scaled sphere":
                obj.Position = new Vector3(0, 0, 11);
                // The scale reaches the radius: 0.5 * 4 = 2, so the near face is at 11 - 2 = 9.
                obj.LocalScale = new Vector3(4);
                return obj.Add(new SphereCollider { Radius = 0.5f });
            case "box":
                obj.Position = new Vector3(0, 0, 10);
                return obj.Add(new BoxCollider { Size = new Vector3(2) });
            case "turned box":
                // Its offset centre and long side turn with it.
                obj.Position = new Vector3(0, 0, 10.5f);
                obj.Rotation = Rotations.Yaw(90);
                // The quarter turn carries the centre's offset to -z, 10.5 - 0.5 = 10, and lays
                // the side of 2 along the ray, so the near face is at 10 - 1 = 9.
                return obj.Add(new BoxCollider { Size = new Vector3(2, 2, 3), Center = new Vector3(0.5f, 0, 0) });
            default:
                // Standing across the ray, met on its side.
                obj.Position = new Vector3(0, 0, 10);
                return obj.Add(new CapsuleCollider { Radius = 1, Height = 4 });
        }
    }

    [Theory, MemberData(nameof(Shapes))]
    public void A_ray_stops_at_the_near_face_of_each_shape(string shape)
    {
        var test = new TestGame(scene => Place(scene, shape));
        var hit = test.Game.Physics.CastRay(new Ray(Vector3.Zero, Vector3.UnitZ), out var found);

        Assert.True(hit);
        Assert.Equal(9, found.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 9), found.Point, new Vector3Comparer(1e-3f));
        Assert.Equal(-Vector3.UnitZ, found.Normal, new Vector3Comparer(1e-3f));
        Assert.Equal(shape, found.Collider!.Object.Name);
    }

    [Theory, MemberData(nameof(Shapes))]
    public void A_sphere_cast_touches_each_shape_one_radius_sooner(string shape)
    {
        var test = new TestGame(scene => Place(scene, shape));
        var hit = test.Game.Physics.CastSphere(new Ray(Vector3.Zero, Vector3.UnitZ), 0.5f, out var found);

        Assert.True(hit);
        // Distance is how far the ball's centre travels, 9 - 0.5 = 8.5, while Point lies on the
        // struck surface, still at z = 9.
        Assert.Equal(8.5f, found.Distance, 2);
        Assert.Equal(9, found.Point.Z, 2);
    }

    [Fact]
    public void A_sphere_cast_finds_the_rounded_edge_of_a_box_it_would_miss_as_a_ray()
    {
        var test = new TestGame(scene => Place(scene, "box"));
        // Passing 1.3 to the side of the box's edge at x = 1: a ray misses, a ball of 0.5 grazes the edge.
        var ray = new Ray(new Vector3(1.3f, 0, 0), Vector3.UnitZ);

        Assert.False(test.Game.Physics.CastRay(ray, out _));
        Assert.True(test.Game.Physics.CastSphere(ray, 0.5f, out var found));
        // The edge is 0.3 to the side and the ball's radius is 0.5, which leaves sqrt(0.25 - 0.09)
        // = 0.4 along the ray: 9 - 0.4 = 8.6.
        Assert.Equal(8.6f, found.Distance, 2);
        Assert.Equal(new Vector3(1, 0, 9), found.Point, new Vector3Comparer(1e-2f));
    }

    [Fact]
    public void Casts_see_only_the_layers_of_their_mask_and_not_beyond_their_length()
    {
        var test = new TestGame(scene => Place(scene, "box", layer: 3));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        var physics = test.Game.Physics;

        // The Engine prefix is needed: inside this namespace, plain Physics would name the test
        // namespace.
        Assert.False(physics.CastRay(ray, out _, mask: Engine.Physics.Layer(2)));
        Assert.True(physics.CastRay(ray, out _, mask: Engine.Physics.Layer(3) | Engine.Physics.Layer(5)));
        Assert.False(physics.CastRay(ray, out _, maxDistance: 8.9f));
        Assert.True(physics.CastRay(ray, out _, maxDistance: 9.1f));
    }

    [Fact]
    public void An_endless_ray_across_the_world_finds_a_far_collider()
    {
        var test = new TestGame(scene => scene.Add("far").Add(new SphereCollider { Center = new Vector3(3000, 3000, 3000), Radius = 2 }));

        // No maxDistance is passed, and the sphere's centre lies about 5196 away.
        Assert.True(test.Game.Physics.CastRay(new Ray(Vector3.Zero, Vector3.Normalize(Vector3.One)), out var found));
        Assert.Equal("far", found.Collider!.Object.Name);
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_meets_the_next_one()
    {
        var test = new TestGame(scene =>
        {
            Place(scene, "box");
            // The ray starts at this sphere's centre, so neither its near nor its far side counts
            // as a hit.
            scene.Add("around").Add(new SphereCollider { Radius = 3 });
        });

        Assert.True(test.Game.Physics.CastRay(new Ray(Vector3.Zero, Vector3.UnitZ), out var found));
        Assert.Equal("box", found.Collider!.Object.Name);
    }

    [Fact]
    public void The_nearer_of_two_colliders_is_hit_whatever_their_order()
    {
        var test = new TestGame(scene =>
        {
            // The farther sphere is registered first, so a cast that kept its first match would
            // name the wrong one.
            scene.Add("far").Add(new SphereCollider { Radius = 1, Center = new Vector3(0, 0, 20) });
            scene.Add("near").Add(new SphereCollider { Radius = 1, Center = new Vector3(0, 0, 5) });
        });

        Assert.True(Engine.Physics.CastRay(new Ray(Vector3.Zero, Vector3.UnitZ), out var found));
        Assert.Equal("near", found.Collider!.Object.Name);
    }

    [Fact]
    public void A_particle_strikes_a_solid_collider_or_else_the_ground_but_not_a_trigger()
    {
        var test = new TestGame(scene =>
        {
            scene.Add("marker").Add(new BoxCollider { Size = new Vector3(4, 0.2f, 4), IsTrigger = true });
            scene.Add("pillar").Add(new BoxCollider { Center = new Vector3(5, 1, 0), Size = new Vector3(1, 2, 1) });
        });
        var physics = test.Game.Physics;

        Assert.True(physics.CastParticle(new Vector3(0, 5, 0), new Vector3(0, -1, 0), 0.1f, out var ground));
        // A strike on the ground returns true with a null Collider, so a caller must check for
        // null before reading the object.
        Assert.Null(ground.Collider);
        Assert.Equal(0, ground.Point.Y, 3);
        Assert.True(physics.CastParticle(new Vector3(5, 5, 0), new Vector3(5, -1, 0), 0.1f, out var pillar));
        Assert.Equal("pillar", pillar.Collider!.Object.Name);
        Assert.Equal(2, pillar.Point.Y, 3);
        // This path ends at y = 1, above both the marker's top at 0.1 and the ground.
        Assert.False(physics.CastParticle(new Vector3(0, 5, 0), new Vector3(0, 1, 0), 0.1f, out _));
    }
}
