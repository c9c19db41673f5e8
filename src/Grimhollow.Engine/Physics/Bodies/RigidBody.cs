using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A loose object that falls, tumbles, bounces a little off solid colliders and the ground, slows
/// with friction and falls asleep once it lies still: coins, a training dummy. It moves the
/// object that carries it, whose own collider gives its shape and should sit centred on it, since
/// the body turns about the object's origin. Bodies pass through each other.
/// </summary>
public sealed class RigidBody : Component
{
    // Speeds below these, held this long while touching something, put the body to sleep.
    const float SleepSpeed = 0.08f;
    const float SleepSpin = 0.15f;
    const float SleepAfter = 0.4f;

    Vector3 velocity;
    Vector3 spin;
    Vector3 pendingForce;
    float stillFor;

    public float Mass { get; set; } = 1;

    /// <summary>The share of an impact's speed that it bounces back with.</summary>
    public float Bounce { get; set; } = 0.25f;

    /// <summary>Ratio of sliding grip to the push against a surface.</summary>
    public float Friction { get; set; } = 0.6f;

    public bool IsSleeping { get; private set; }

    public Vector3 Velocity => velocity;

    internal Collider? Collider { get; private set; }

    /// <summary>A push that changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        velocity += impulse / Mass;
        Wake();
    }

    /// <summary>A push spread over the next physics step.</summary>
    public void AddForce(Vector3 force)
    {
        pendingForce += force;
        Wake();
    }

    /// <summary>A twist that changes the turning speed at once.</summary>
    public void AddTorqueImpulse(Vector3 torque)
    {
        if (Collider is not null)
        {
            Collider.BringUpToDate();
            spin += BodyInertia.Of(Collider.Shape, Object.Rotation, Mass).Apply(torque);
        }
        Wake();
    }

    void Wake()
    {
        IsSleeping = false;
        stillFor = 0;
    }

    protected internal override void OnEnable()
    {
        velocity = spin = pendingForce = Vector3.Zero;
        Wake();
        Collider = Object.Get<Collider>();
        if (Collider is not null) Collider.Body = this;
        Game.Physics.Register(this);
    }

    protected internal override void OnDisable()
    {
        if (Collider?.Body == this) Collider.Body = null;
        Game.Physics.Unregister(this);
    }

    /// <summary>One fixed step: gravity and pushes, motion, then the contacts it ends in.</summary>
    internal void Advance(PhysicsWorld world, float step)
    {
        if (IsSleeping || Collider is not { World: not null } collider) return;
        velocity += (world.Gravity + (pendingForce / Mass)) * step;
        pendingForce = Vector3.Zero;
        var obj = Object;
        obj.Position += velocity * step;
        var turn = new Quaternion(spin * (0.5f * step), 0) * obj.Rotation;
        obj.Rotation = Quaternion.Normalize(obj.Rotation + turn);
        world.Sync(collider);

        var touching = world.Contacts(collider, out var contacts);
        if (touching)
        {
            var inertia = BodyInertia.Of(collider.Shape, obj.Rotation, Mass);
            ContactSolver.Solve(contacts, obj.Position, ref velocity, ref spin, Mass, inertia, Bounce, Friction);
            obj.Position += ContactSolver.PushOut(contacts);
            // Rolling and spinning in place lose a little speed to the surface as well.
            var drag = 1 / (1 + (2 * step));
            velocity *= drag;
            spin *= drag;
            world.Sync(collider);
        }
        FallAsleepIfStill(touching, step);
    }

    void FallAsleepIfStill(bool touching, float step)
    {
        if (!touching || velocity.Length() > SleepSpeed || spin.Length() > SleepSpin)
        {
            stillFor = 0;
            return;
        }
        stillFor += step;
        if (stillFor < SleepAfter) return;
        IsSleeping = true;
        velocity = spin = Vector3.Zero;
    }
}
