/*
 * Checks the life of particle systems: emission, death, stopping, pooling, movement with the
 * emitter, drawing order, collisions and memory use. Most tests start from one small effect,
 * change a few settings before the first frame, run the game for a set time and then count or
 * inspect the particles. Timing matters throughout, since a system goes on playing after its
 * emission ends, until its last particle is gone.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Particles;

/// <summary>
/// Tests that share a collection do not run in parallel with one another, which matters for the
/// allocation count at the end.
/// </summary>
[Collection(AllocationCounts.Name)]
public class ParticleSystemTests
{
    /// <summary>
    /// The effect emits ten particles at time 0 and lasts 0.2 seconds, but each particle lives 0.5.
    /// An inactive object lets a pool make the effect without it starting to play.
    /// </summary>
    static ParticleSystem Effect(TestGame test, string name = "effect", bool active = true)
    {
        var obj = new SceneObject(name) { ActiveSelf = active };
        test.Scene.Add(obj);
        return obj.Add(new ParticleSystem(ParticleMeshes.Facet(), ParticleMaterials.Glowing("sparks"))
        {
            Duration = 0.2f,
            Bursts = [new Burst(0, 10)],
            Lifetime = 0.5f,
            Speed = 3,
        });
    }

    [Fact]
    public void A_one_shot_system_stops_and_says_so_once_its_last_particle_has_died()
    {
        var test = new TestGame();
        var sparks = Effect(test);
        var stops = 0;
        sparks.Stopped = () => stops++;

        test.Run(0.1f);
        Assert.Equal(10, sparks.Count);
        Assert.True(sparks.IsPlaying);
        // At 0.4 seconds the duration of 0.2 is over but the particles are alive, so the system
        // still plays. By 0.7 they have died at 0.5, and the callback has come once.
        test.Run(0.3f);
        Assert.True(sparks.IsPlaying);
        Assert.Equal(0, stops);
        test.Run(0.3f);

        Assert.Equal(0, sparks.Count);
        Assert.False(sparks.IsPlaying);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void A_looping_system_emits_at_its_rate_until_stopped_and_then_lets_its_particles_run_out()
    {
        var test = new TestGame();
        var smoke = Effect(test);
        smoke.Looping = true;
        smoke.Bursts = [];
        smoke.Rate = 40;
        smoke.Lifetime = 10;
        var stops = 0;
        smoke.Stopped = () => stops++;

        test.Run(1.5f, 0.05f);
        // 40 a second for 1.5 seconds makes 60; one fewer is allowed for rounding in the time
        // steps.
        Assert.InRange(smoke.Count, 59, 60);
        smoke.Stop();
        // Particles keep the lifetime they were born with. Those already out have 10 seconds, so
        // the new value of 1 does not end them during the next five, and the system has not yet
        // stopped.
        smoke.Lifetime = 1;
        test.Run(5);
        Assert.Equal(0, stops);
        smoke.Clear();
        // The stop is noticed in an update, so clearing the particles needs one more frame before
        // the callback comes.
        test.Frames(1);

        Assert.Equal(1, stops);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void A_pooled_effect_returns_itself_when_its_particles_stop_and_plays_again_when_shown()
    {
        var test = new TestGame();
        var made = 0;
        // The variable is declared before the pool is made because the factory's callback refers
        // to it; by the time an effect stops, it is set.
        Pool<ParticleSystem>? pool = null;
        pool = new Pool<ParticleSystem>(() =>
        {
            made++;
            var effect = Effect(test, "death", active: false);
            effect.Stopped = () => pool!.Release(effect);
            return effect;
        });

        var first = pool.Get();
        first.Object.ActiveSelf = true;
        test.Run(1);
        Assert.False(first.Object.ActiveSelf);
        Assert.Equal(1, pool.CountInactive);

        var second = pool.Get();
        // Showing the object again restarts the effect from time 0, so the burst of ten comes
        // anew.
        second.Object.ActiveSelf = true;
        test.Frames(1);

        Assert.Same(first, second);
        Assert.Equal(1, made);
        Assert.Equal(10, second.Count);
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0f)]
    [InlineData(ParticleSpace.Local, 5f)]
    public void World_particles_stay_behind_a_moving_emitter_and_local_ones_go_with_it(ParticleSpace space, float shift)
    {
        var test = new TestGame();
        var trail = Effect(test);
        trail.Space = space;
        // With no speed of their own, the particles show just the emitter's influence: world ones
        // stay at x = 0, and local ones move to 5 with it.
        trail.Speed = 0;
        test.Frames(1);
        trail.Object.Position = new Vector3(5, 0, 0);
        test.Frames(1);

        for (var i = 0; i < trail.Count; i++)
        {
            trail.GetInstance(i, out var world, out _);
            Assert.Equal(shift, world.Translation.X, 4);
        }
    }

    [Fact]
    public void A_fast_emitter_leaves_a_trail_without_gaps_between_frames()
    {
        var test = new TestGame();
        var trail = Effect(test);
        trail.Looping = true;
        trail.Bursts = [];
        trail.Rate = 100;
        trail.Speed = 0;
        trail.Lifetime = 10;
        var xs = new List<float>();
        for (var frame = 0; frame < 5; frame++)
        {
            trail.Object.Position = new Vector3(frame, 0, 0);
            // Each frame emits ten particles while the emitter moves one unit. Spread along the
            // move they lie 0.1 apart; placed at the frame's end they would leave gaps of 1.
            test.Frames(1, 0.1f);
        }
        for (var i = 0; i < trail.Count; i++)
        {
            trail.GetInstance(i, out var world, out _);
            xs.Add(world.Translation.X);
        }
        // The order of the copies is not relied on, so the places are sorted before gaps are
        // measured.
        xs.Sort();

        var widest = 0f;
        for (var i = 1; i < xs.Count; i++) widest = MathF.Max(widest, xs[i] - xs[i - 1]);
        Assert.InRange(xs.Count, 48, 50);
        Assert.True(widest < 0.15f, $"a gap of {widest}");
    }

    [Fact]
    public void See_through_particles_are_handed_to_the_renderer_farthest_first()
    {
        var test = new TestGame(scene => scene.Add("camera").Add(new Camera()));
        var camera = test.Scene.Find("camera")!;
        camera.Position = new Vector3(0, 0, -10);
        var smoke = test.Scene.Add("smoke").Add(new ParticleSystem(ParticleMeshes.Puff(), ParticleMaterials.Smoke("smoke"))
        {
            Bursts = [new Burst(0, 30)],
            Shape = ParticleShape.Sphere(4),
            Lifetime = 5,
        });
        test.Frames(3);

        // The camera looks along +Z from z = -10, so farther means a greater Z, and Z may not rise
        // from one copy to the next. The starting value lets the first copy pass.
        var last = float.MaxValue;
        for (var i = 0; i < smoke.Count; i++)
        {
            smoke.GetInstance(i, out var world, out _);
            Assert.True(world.Translation.Z <= last, $"copy {i} is nearer than the one before");
            last = world.Translation.Z;
        }
    }

    sealed class Target : Component
    {
        public List<SceneObject> HitBy { get; } = [];

        protected internal override void OnParticleHit(SceneObject source) => HitBy.Add(source);
    }

    [Fact]
    public void Particles_that_strike_a_collider_are_spent_and_both_sides_are_told()
    {
        var test = new TestGame(scene =>
        {
            var wall = scene.Add(new SceneObject("enemy") { LocalPosition = new Vector3(1.5f, 0, 0) });
            wall.Add(new Target());
            wall.Add(new BoxCollider { Size = new Vector3(1, 20, 20) });
        });
        // Without the ground, the wall is the one thing left for the particles to strike.
        test.Game.Physics.Ground = null;
        var enemy = test.Scene.Find("enemy")!;
        var tornado = Effect(test);
        // A cone of no width sends the particles all one way, and the turn of -90 about Z points
        // that way from +Y to +X, at the wall.
        tornado.Shape = ParticleShape.Cone(0);
        tornado.Object.Rotation = Rotations.Euler(0, 0, -90);
        tornado.HitMask = 1;
        var struck = new List<SceneObject>();
        tornado.Struck = struck.Add;

        // The wall's near face is at x = 1, reached at speed 3 after about 0.33 seconds. Ending at
        // 0.45, before the lifetime of 0.5, shows that the particles were spent by the hit and not
        // by age.
        test.Run(0.45f);

        Assert.Equal(0, tornado.Count);
        Assert.Equal(10, struck.Count);
        Assert.All(struck, s => Assert.Same(enemy, s));
        Assert.Equal(10, enemy.Get<Target>()!.HitBy.Count);
        Assert.All(enemy.Get<Target>()!.HitBy, s => Assert.Same(tornado.Object, s));
    }

    [Fact]
    public void No_more_than_the_maximum_live_at_once()
    {
        var test = new TestGame();
        var obj = test.Scene.Add("fountain");
        var fountain = obj.Add(new ParticleSystem(ParticleMeshes.Spark(), ParticleMaterials.Glowing("sparks"))
        {
            MaxParticles = 25,
            Bursts = [new Burst(0, 100)],
            Lifetime = 5,
        });
        test.Frames(2);

        // The burst asks for 100, and what exceeds the maximum is not emitted.
        Assert.Equal(25, fountain.Count);
    }

    [Fact]
    public void A_steady_emitter_allocates_nothing_from_frame_to_frame()
    {
        var test = new TestGame();
        var smoke = Effect(test);
        smoke.Looping = true;
        smoke.Bursts = [];
        smoke.Rate = 60;
        smoke.Gravity = -0.2f;
        smoke.Drag = 0.5f;
        smoke.Shape = ParticleShape.Sphere(1);
        smoke.Space = ParticleSpace.Local;
        // These frames let the system reach its steady count before measuring starts.
        test.Frames(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Frames(60);
        for (var i = 0; i < smoke.Count; i++) smoke.GetInstance(i, out _, out _);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;

        // 60 a second, each living 0.5 seconds, settles at about 30.
        Assert.InRange(smoke.Count, 20, 40);
        // Whole game frames are measured here, not the particles alone, and the limit is under 64
        // bytes a frame on average.
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
