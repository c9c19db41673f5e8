/*
 * Advances one system by a frame: Advance lets Emission add particles, then Move ages and moves
 * them, and calls Stopped once emission is over and none are left alive. Live particles fill the
 * first count slots of the array; Spawn appends after them and Kill moves the last one into the
 * gap, so order is not kept. Space decides whether positions and velocities are held in world axes
 * or the object's own.
 */
using System.Numerics;

namespace Grimhollow.Engine;

public sealed partial class ParticleSystem
{
    const float Pull = 9.81f;
    int count;
    Vector3 lastOrigin;
    bool hasOrigin;

    /// <summary>One frame: emission, then motion, hits and deaths.</summary>
    internal void Advance(float delta)
    {
        if (!playing || delta <= 0) return;
        if (emitting) Emission(delta);
        Move(delta);
        if (emitting || count > 0) return;
        // Cleared before the callback, so that a Play called from Stopped is not undone here.
        playing = false;
        Stopped?.Invoke();
    }

    void Emission(float delta)
    {
        var toWorld = Object.WorldMatrix;
        var turn = Object.Rotation;
        var origin = toWorld.Translation;
        // Spread this frame's particles back along the way the emitter came, so that trails have no gaps.
        var travel = hasOrigin && Space == ParticleSpace.World ? lastOrigin - origin : Vector3.Zero;
        lastOrigin = origin;
        hasOrigin = true;
        var start = cycleTime;
        cycleTime += delta;
        var end = Math.Min(cycleTime, Duration);
        // Fractions of a particle carry over: at Rate 30 and a delta of 0.016 the debt runs 0.48,
        // 0.96, 1.44, so the third frame spawns one and keeps 0.44. Without looping, time past
        // Duration earns nothing.
        emitDebt += Rate * (Looping ? delta : end - start);
        var due = (int)emitDebt;
        emitDebt -= due;
        for (var i = 0; i < due; i++)
        {
            // With four due, back runs 0.75, 0.5, 0.25, 0, so the last one starts where the
            // emitter is now.
            var back = (float)(due - 1 - i) / due;
            Spawn(toWorld, turn, travel * back, delta * back);
        }
        while (nextBurst < Bursts.Length && Bursts[nextBurst].Time <= end)
        {
            for (var i = 0; i < Bursts[nextBurst].Count; i++) Spawn(toWorld, turn, Vector3.Zero, 0);
            nextBurst++;
        }
        if (cycleTime < Duration) return;
        if (Looping)
        {
            // Keeps the overshoot: a cycle of 1 second passed at 1.01 resumes at 0.01.
            cycleTime -= Duration;
            nextBurst = 0;
        }
        else emitting = false;
    }

    void Spawn(Matrix4x4 toWorld, Quaternion turn, Vector3 shift, float age)
    {
        if (count >= particles.Length) return;
        var random = Game.Random;
        Shape.Sample(random, out var position, out var direction);
        var velocity = direction * Speed.Sample(random);
        if (Space == ParticleSpace.World)
        {
            position = Vector3.Transform(position, toWorld) + shift;
            velocity = Vector3.Transform(velocity, turn);
        }
        ref var p = ref particles[count++];
        p.Position = position;
        p.Velocity = velocity;
        p.Age = age;
        // GetInstance divides age by this, so it must stay above zero.
        p.Lifetime = MathF.Max(Lifetime.Sample(random), 1e-3f);
        p.Size = Size.Sample(random);
        p.Color = Color.Sample(random);
        p.Angle = random.Range(0, 2 * MathF.PI);
        p.Spin = Spin.Sample(random) * (MathF.PI / 180) * (random.Value < 0.5f ? -1 : 1);
        p.Axis = FaceCamera ? Vector3.UnitZ : Vector3.Normalize(random.InsideUnitSphere + new Vector3(0, 0, 1e-3f));
    }

    void Move(float delta)
    {
        var fall = new Vector3(0, -Pull * Gravity * delta, 0);
        if (Space == ParticleSpace.Local) fall = Vector3.TransformNormal(fall, InverseTurn());
        // Held at zero so that strong drag over a long frame stops a particle instead of reversing
        // it.
        var keep = MathF.Max(0, 1 - (Drag * delta));
        var hits = HitMask != 0;
        // Runs backwards because Kill fills slot i with the last particle, which has already had
        // its move this frame.
        for (var i = count - 1; i >= 0; i--)
        {
            // A hit callback may clear the system; stop once the particle is gone.
            if (i >= count) continue;
            ref var p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime) { Kill(i); continue; }
            p.Velocity = (p.Velocity + fall) * keep;
            var from = p.Position;
            p.Position += p.Velocity * delta;
            p.Angle += p.Spin * delta;
            if (hits && Strikes(from, p.Position)) Kill(i);
        }
    }

    bool Strikes(Vector3 from, Vector3 to)
    {
        if (Space == ParticleSpace.Local)
        {
            var toWorld = Object.WorldMatrix;
            from = Vector3.Transform(from, toWorld);
            to = Vector3.Transform(to, toWorld);
        }
        if (!Game.Physics.CastParticle(from, to, HitRadius, out var hit, HitMask)) return false;
        // A hit on the ground has no collider: the particle is spent there.
        var struck = hit.Collider?.Object;
        // Particles pass through the collider of the object that emits them.
        if (struck == Object) return false;
        if (struck is null) return true;
        Struck?.Invoke(struck);
        Game.Particles.Deliver(Object, struck);
        return true;
    }

    void Kill(int i)
    {
        if (i >= count) return;
        particles[i] = particles[--count];
    }

    Matrix4x4 InverseTurn()
    {
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Object.Rotation), out var inverse);
        return inverse;
    }
}
