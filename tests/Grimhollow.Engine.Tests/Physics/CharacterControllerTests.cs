/*
 * Drives a CharacterController through walls, triggers, other figures, floors and layers, and
 * checks where it ends up. Hero and Box build the scene inside TestGame's callback, and the hero
 * is captured from there for the asserts. Tests of motion add a Walker, which calls Move once per
 * Step while frames run; tests of overlap call Move directly, without frames. Expected ranges come
 * from adding up radii and half thicknesses, mostly with up to 0.05 allowed for the gap the
 * controller keeps.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Physics;

public class CharacterControllerTests
{
    const float DashSpeed = 56;
    const float ThirtyFrames = 1f / 30;

    /// <summary>
    /// With a height of 2 centred at 1, the object's position is at the hero's feet, so Y = 0 means
    /// standing on the ground.
    /// </summary>
    static CharacterController Hero(Scene scene, Vector3 at)
    {
        var hero = scene.Add("hero");
        hero.Position = at;
        return hero.Add(new CharacterController { Radius = 0.5f, Height = 2, Center = new Vector3(0, 1, 0) });
    }

    static SceneObject Box(Scene scene, string name, Vector3 at, Vector3 size, bool trigger = false)
    {
        var box = scene.Add(name);
        box.Position = at;
        box.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return box;
    }

    /// <summary>
    /// A check of end positions alone would miss a plate: frames 4 and 5 put the hero at 7.47 and
    /// 9.33, so its body of radius 0.5 reaches up to 7.97 and then starts from 8.83. The plate at 8
    /// spans 7.975 to 8.025 and is crossed only in between.
    /// </summary>
    [Fact]
    public void A_dash_at_56_a_second_at_30_frames_a_second_passes_through_no_wall_and_misses_no_trigger()
    {
        var log = new List<string>();
        // Set by the callback, which has run by the time the TestGame constructor returns.
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            hero.Object.Add(new Walker(Vector3.UnitZ * DashSpeed));
            // Plates thinner than a frame's travel of 1.87, then a wall thinner still.
            for (var i = 0; i < 6; i++)
                Box(scene, $"plate {i}", new Vector3(0, 0.5f, 3.3f + (i * 2.35f)), new Vector3(4, 1, 0.05f), trigger: true).Add(new TriggerLog(log));
            // The near face is at 20 - 0.05 = 19.95, so a body of radius 0.5 must stop at 19.45 or
            // up to 0.05 short of it.
            Box(scene, "wall", new Vector3(0, 2, 20), new Vector3(10, 4, 0.1f));
        });
        test.Run(1, ThirtyFrames);

        Assert.InRange(hero.Position.Z, 20 - 0.05f - 0.5f - 0.05f, 20 - 0.05f - 0.5f);
        for (var i = 0; i < 6; i++)
        {
            Assert.Contains($"plate {i} enter hero", log);
            Assert.Contains($"plate {i} exit hero", log);
        }
    }

    /// <summary>
    /// The hero starts at -12 * cos(yaw) from the wall's plane, about -4.1 at 70 degrees. Yaws must
    /// stay within 90 either way, or it would start on the positive side and the final check would
    /// lose its meaning.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    [InlineData(70)]
    [InlineData(-50)]
    public void A_dash_stops_at_a_thin_wall_turned_any_way(float yaw)
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            hero.Object.Add(new Walker(new Vector3(0, -1, DashSpeed)));
            // Long enough that sliding along it for the whole second never reaches its end.
            var wall = Box(scene, "wall", new Vector3(0, 2, 12), new Vector3(160, 4, 0.1f));
            wall.Rotation = Rotations.Yaw(yaw);
        });
        test.Run(1, ThirtyFrames);

        var wall = test.Scene.Find("wall")!;
        // Signed distance from the wall's middle plane, negative on the side where the hero
        // starts. Touching the wall means -(0.5 + 0.05) = -0.55, and passing through would turn
        // the sign.
        var side = Vector3.Dot(hero.Position - wall.Position, wall.Forward);
        Assert.True(side < -0.5f, $"the hero ended {side} from the wall's middle");
    }

    [Fact]
    public void A_hero_that_something_moved_into_steps_out_on_its_next_move()
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            var enemy = scene.Add("enemy");
            enemy.Position = new Vector3(0.6f, 0, 0);
            enemy.Add(new CapsuleCollider { Center = new Vector3(0, 1, 0) });
        });
        // A move of zero still resolves overlaps. The hero is pushed away from the enemy until
        // their axes are 1 apart: 0.6 - 1 = -0.4.
        hero.Move(Vector3.Zero);

        Assert.InRange(hero.Position.X, -0.45f, -0.35f);
        Assert.Equal(0, hero.Position.Z, 3);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.3f, 0)]
    [InlineData(0, -3)]
    [InlineData(0.2f, 1.5f)]
    public void A_figure_that_lands_on_the_hero_or_rises_through_it_parts_it_sideways_and_never_lifts_it(float across, float height)
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            var giant = scene.Add("giant");
            giant.Position = new Vector3(across, height, 0);
            giant.Add(new CapsuleCollider { Radius = 1.6f, Height = 7.6f, Center = new Vector3(0, 3.8f, 0) });
        });
        hero.Move(Vector3.Zero);

        Assert.Equal(0, hero.Position.Y, 3);
        // The radii add up to 0.5 + 1.6 = 2.1, and that full distance is expected even where only
        // the rounded ends overlap, as at height 1.5. With across at 0 the axes coincide, so
        // either side along x is accepted.
        Assert.InRange(MathF.Abs(hero.Position.X - across), 2.1f - 0.02f, 2.1f + 0.02f);
    }

    [Theory]
    [InlineData(-6, 0.3f)]
    [InlineData(-6, 0.8f)]
    [InlineData(0, 0.5f)]
    public void Walking_or_dashing_into_a_shorter_figure_that_walks_into_it_never_climbs_onto_it(float down, float across)
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            // A down of 0 selects the dash case at 56 / 4 = 14 a second; the others walk at 6
            // while pressing down. With the skeleton coming at 4, they close at 18 or 10.
            hero.Object.Add(new Walker(new Vector3(down == 0 ? DashSpeed / 4 : 6, down, 0)));
            // Moved as an enemy's agent moves it, without regard to the hero.
            var skeleton = scene.Add("skeleton");
            // The sideways offsets are less than the radii's sum of 1, so the two meet off centre
            // instead of passing each other.
            skeleton.Position = new Vector3(3, 0, across);
            skeleton.Add(new CapsuleCollider { Radius = 0.5f, Height = 1.2f, Center = new Vector3(0, 0.6f, 0) });
            skeleton.Add(new Glider(new Vector3(-4, 0, 0)));
        });
        // Runs a single frame per turn so that the height is checked after each one; a brief climb
        // would be lost in a check at the end.
        for (var t = 0f; t < 1; t += ThirtyFrames)
        {
            test.Run(ThirtyFrames, ThirtyFrames);
            Assert.InRange(hero.Position.Y, 0, 0.05f);
        }
    }

    [Theory]
    [InlineData(0.05f), InlineData(0.4f)]
    public void A_figure_that_lands_on_a_hero_by_a_wall_parts_it_only_as_far_as_the_wall(float across)
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            var giant = scene.Add("giant");
            giant.Position = new Vector3(across, 0.5f, 0);
            giant.Add(new CapsuleCollider { Radius = 1.6f, Height = 7.6f, Center = new Vector3(0, 3.8f, 0) });
            // The wall spans x from -2.1 to -1.1, so the hero can go no further than -1.1 - 0.5 =
            // -0.6. Parting fully from the giant would need 0.05 - 2.1 = -2.05 or 0.4 - 2.1 =
            // -1.7, both inside the wall.
            Box(scene, "wall", new Vector3(-1.6f, 2, 0), new Vector3(1, 4, 10));
        });
        // Repeated moves show that the push doesn't creep into the wall a little at a time.
        for (var i = 0; i < 10; i++) hero.Move(new Vector3(0, -0.1f, 0));

        // Held at the wall's face, still under the giant's edge, rather than put out on the wall's far side.
        Assert.InRange(hero.Position.X, -0.65f, -0.55f);
        Assert.Equal(0, hero.Position.Y, 2);
    }

    [Fact]
    public void Walking_into_a_wall_at_an_angle_slides_along_it()
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            // Each axis gets 10 / sqrt(2) = 7.07 a second. The wall takes the z part, and x can
            // still reach about 7.07 without running past the wall's end at 10.
            hero.Object.Add(new Walker(Vector3.Normalize(new Vector3(1, 0, 1)) * 10));
            Box(scene, "wall", new Vector3(0, 2, 3), new Vector3(20, 4, 1));
        });
        test.Run(1, ThirtyFrames);

        Assert.InRange(hero.Position.Z, 2.5f - 0.5f - 0.05f, 2.5f - 0.5f);
        // Held by the wall, it keeps the part of its walk that runs along it.
        Assert.InRange(hero.Position.X, 6, 7.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Walking_pressed_down_rests_on_the_floor_and_reports_it(bool onTheGround)
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, new Vector3(0, 3, 0));
            // Falling at 12 from a height of 3 takes at most a quarter of the second, which leaves
            // time to walk on the floor.
            hero.Object.Add(new Walker(new Vector3(4, -12, 0)));
            if (!onTheGround) Box(scene, "floor", new Vector3(0, 0.5f, 0), new Vector3(40, 1, 40));
        });
        // Without the ground plane, only the box, whose top is at y = 1, can hold the hero up.
        if (!onTheGround) test.Game.Physics.Ground = null;
        Assert.False(hero.IsGrounded);
        test.Run(1, ThirtyFrames);

        var floor = onTheGround ? 0 : 1;
        Assert.True(hero.IsGrounded);
        Assert.InRange(hero.Position.Y, floor, floor + 0.05f);
        Assert.InRange(hero.Position.X, 3.5f, 4.1f);
    }

    [Fact]
    public void A_hero_on_a_layer_that_ignores_another_walks_through_it()
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            hero.Object.Layer = 8;
            hero.Object.Add(new Walker(Vector3.UnitZ * DashSpeed));
            var enemy = scene.Add("enemy");
            enemy.Layer = 9;
            enemy.Position = new Vector3(0, 0, 5);
            enemy.Add(new CapsuleCollider { Center = new Vector3(0, 1, 0) });
        });
        // The rule is for the pair of layers 8 and 9, so the hero still collides with others.
        // Unhindered it covers 56 * 0.3 = 16.8, well past the enemy at 5.
        test.Game.Physics.SetLayersCollide(8, 9, false);
        test.Run(0.3f, ThirtyFrames);

        Assert.True(hero.Position.Z > 10);
    }

    [Fact]
    public void Its_own_parts_and_loose_coins_do_not_block_it()
    {
        CharacterController hero = null!;
        var test = new TestGame(scene =>
        {
            hero = Hero(scene, Vector3.Zero);
            hero.Object.Add(new Walker(Vector3.UnitZ * 10));
            // The shield spans z from 0.5 to 0.7, right in front of the body, and would stop the
            // first step if the hero's own children counted.
            hero.Object.AddChild("shield", new Vector3(0, 1, 0.6f)).Add(new BoxCollider { Size = new Vector3(1, 1, 0.2f) });
            var coin = Box(scene, "coin", new Vector3(0, 0.05f, 3), new Vector3(0.5f, 0.1f, 0.5f));
            coin.Add(new RigidBody());
        });
        test.Run(1, ThirtyFrames);

        Assert.InRange(hero.Position.Z, 9.5f, 10.5f);
        // The walk has no downward part, so a climb onto the coin, 0.1 high, would still show in Y
        // at the end.
        Assert.InRange(hero.Position.Y, 0, 0.05f);
    }

    /// <summary>Moves its object at a fixed velocity each frame, through whatever stands in the way.</summary>
    sealed class Glider(Vector3 velocity) : Component
    {
        /// <summary>
        /// Sets the position directly instead of going through a controller, so it can end a frame
        /// overlapping the hero, and it falls to the hero's next move to part them.
        /// </summary>
        protected internal override void Step() => Object.Position += velocity * Time.Delta;
    }

    /// <summary>Moves its controller at a fixed velocity each frame.</summary>
    sealed class Walker(Vector3 velocity) : Component
    {
        /// <summary>
        /// Move takes a distance, not a velocity, hence the Time.Delta. The controller is looked up
        /// at each step, so it may be added before or after this component.
        /// </summary>
        protected internal override void Step() => Object.Require<CharacterController>().Move(velocity * Time.Delta);
    }
}
