using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Walks its object over the game's walkable ground: toward a destination, round obstacles, apart
/// from other agents, and never off the ground. The object may be moved by others too (a leap, a
/// knock-back); the agent then takes it to the nearest walkable point.
/// </summary>
public sealed class NavAgent : Component
{
    readonly AgentPath path = new();
    Vector3 requested;
    bool hasDestination;
    bool needsPlan;
    Vector2 ground;
    int triangle = -1;
    Vector2 velocity;
    Vector3 written;
    NavSurface? surface;

    /// <summary>Top speed in units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast the speed changes, in units per second per second, speeding up and braking.</summary>
    public float Acceleration { get; set; } = 12;

    /// <summary>How fast the object turns to face where it goes, in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>Whether the agent turns its object to its movement; off when the owner aims it itself.</summary>
    public bool TurnToMovement { get; set; } = true;

    /// <summary>The agent stops this far (along its way) short of its destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The agent's half-width, for keeping apart from others.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far the object's origin sits above the ground it stands on.</summary>
    public float BaseOffset { get; set; }

    /// <summary>A stopped agent brakes and stays, keeping its destination for when it is resumed.</summary>
    public bool IsStopped { get; set; }

    /// <summary>
    /// Where the agent is going. Reads back as the end of its way, which is the reachable point
    /// nearest to what was asked when that cannot be reached.
    /// </summary>
    public Vector3 Destination
    {
        get => path.Exists ? surface!.OnSurface(path.End, path.EndTriangle) : requested;
        set
        {
            var moved = !hasDestination || Vector2.DistanceSquared(NavSurface.Flat(value), NavSurface.Flat(requested)) > 1e-8f;
            requested = value;
            hasDestination = true;
            if (moved && !(surface is not null && path.TryShiftEnd(surface, NavSurface.Flat(value)))) needsPlan = true;
        }
    }

    /// <summary>The agent's own movement, in units per second across the ground; written, it carries on from there.</summary>
    public Vector3 Velocity
    {
        get => Spatial(velocity);
        set => velocity = NavSurface.Flat(value);
    }

    /// <summary>Where the agent stands on the ground (its object sits <see cref="BaseOffset"/> above).</summary>
    public Vector3 NextPosition => surface is null || triangle < 0 ? Position : surface.OnSurface(ground, triangle);

    /// <summary>Length of the rest of the way, round corners; 0 without a destination.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!path.Exists || surface is null) return 0;
            var corners = Game.Navigation.Scratch;
            path.Corners(surface, ground, corners, int.MaxValue);
            var length = 0f;
            var from = ground;
            foreach (var corner in corners) (length, from) = (length + Vector2.Distance(from, corner), corner);
            return length;
        }
    }

    /// <summary>Whether it stands within its stopping distance of the end of its way.</summary>
    public bool HasArrived { get; private set; }

    /// <summary>Moves the agent at once to the walkable point nearest to <paramref name="position"/>; false when there is no ground.</summary>
    public bool Warp(Vector3 position)
    {
        Position = position;
        return Snap();
    }

    // Bookkeeping of the crowd step.
    internal int Slot { get; set; }

    internal Vector2 Ground => ground;

    internal Vector2 Push { get; set; }

    internal bool BlockedNearEnd { get; set; }

    internal bool IsIdle => !path.Exists || HasArrived || IsStopped;

    internal Vector2 PathEnd => path.End;

    protected internal override void OnEnable()
    {
        Game.Navigation.Add(this);
        Snap();
    }

    protected internal override void OnDisable()
    {
        Game.Navigation.Remove(this);
        velocity = Vector2.Zero;
    }

    /// <summary>Takes up a position someone else gave the object, and a new surface.</summary>
    internal void Sense(NavSurface current)
    {
        if (surface != current || triangle < 0) Snap();
        else if (Vector2.DistanceSquared(NavSurface.Flat(Position), NavSurface.Flat(written)) > 1e-8f) Snap();
    }

    internal void Move(float dt, List<Vector2> corners)
    {
        if (triangle < 0) return;
        var desired = Vector2.Zero;
        var toGo = float.MaxValue;
        if (hasDestination && !IsStopped) desired = Steer(corners, dt, out toGo);
        velocity = Approach(velocity, desired, Acceleration * dt);
        var from = ground;
        var step = velocity * dt;
        // The last stride lands on the stopping point rather than past it.
        if (step.LengthSquared() >= toGo * toGo)
        {
            step = toGo > 1e-6f ? step / step.Length() * toGo : Vector2.Zero;
            velocity = Vector2.Zero;
        }
        var target = ground + step;
        Slide(target);
        // Sliding along an edge keeps only the part of the velocity that the ground allowed.
        if (ground != target) velocity = (ground - from) / dt;
        if (Push != Vector2.Zero) Slide(ground + Push);
        if (TurnToMovement && velocity.LengthSquared() > 0.01f)
            Rotation = Rotations.RotateTowards(Rotation, Rotations.Look(Spatial(velocity)), AngularSpeed * dt);
        Place();
    }

    /// <summary>The velocity the agent wants; <paramref name="toGo"/> is how far it may still go on the last leg.</summary>
    Vector2 Steer(List<Vector2> corners, float dt, out float toGo)
    {
        toGo = float.MaxValue;
        if (needsPlan || (path.Exists && !path.Follow(triangle)))
        {
            path.Plan(surface!, ground, triangle, NavSurface.Flat(requested));
            needsPlan = false;
            HasArrived = false;
        }
        if (!path.Exists) return Vector2.Zero;
        path.Corners(surface!, ground, corners, 2);
        var corner = corners[0];
        var toCorner = corner - ground;
        var remaining = toCorner.Length() + (corners.Count > 1 ? Vector2.Distance(corner, corners[1]) : 0);
        // Once there, a little slack keeps a jostled agent from stepping back and forth.
        var slack = HasArrived ? Radius * 0.5f : 1e-3f;
        HasArrived = remaining <= StoppingDistance + slack
            || (BlockedNearEnd && remaining <= StoppingDistance + (Radius * 4));
        if (HasArrived) return Vector2.Zero;
        if (corners.Count == 1) toGo = remaining - StoppingDistance;
        // Braking at half the agent's acceleration leaves room for the lag of a frame.
        var braking = MathF.Sqrt(Acceleration * (remaining - StoppingDistance));
        return toCorner / toCorner.Length() * MathF.Min(Speed, braking);
    }

    bool Snap()
    {
        var current = Game.Navigation.Surface;
        var hint = current == surface ? triangle : -1;
        surface = current;
        var found = surface.Nearest(NavSurface.Flat(Position), float.MaxValue, -1, hint, out var point);
        triangle = found;
        if (found < 0) return false;
        ground = point;
        if (hasDestination) needsPlan = true;
        path.Clear();
        Place();
        return true;
    }

    void Slide(Vector2 target)
    {
        var inside = surface!.Locate(target, triangle);
        if (inside >= 0)
        {
            (ground, triangle) = (target, inside);
            return;
        }
        var reach = Vector2.Distance(ground, target) + Radius;
        var t = surface.Nearest(target, reach, surface.Islands[triangle], triangle, out var point);
        if (t >= 0) (ground, triangle) = (point, t);
    }

    void Place()
    {
        Position = new Vector3(ground.X, surface!.Heights[triangle] + BaseOffset, ground.Y);
        written = Position;
    }

    static Vector3 Spatial(Vector2 flat) => new(flat.X, 0, flat.Y);

    static Vector2 Approach(Vector2 from, Vector2 to, float step)
    {
        var delta = to - from;
        var length = delta.Length();
        return length <= step ? to : from + (delta / length * step);
    }
}
