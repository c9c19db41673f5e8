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
    bool endPending;
    Vector2 ground;
    int triangle = -1;
    Vector2 velocity;
    int placedVersion;
    Vector2 watchedEnd;
    float watchedRemaining = float.MaxValue;
    float watchTime;
    bool slow;
    Vector2 settledEnd;
    Vector2 pulledCorner;
    Vector2 pulledAfter;
    bool headingForEnd;
    int pulledVersion = -1;
    int pulledIn = -1;
    NavSurface surface = NavSurface.Empty;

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
        get
        {
            if (endPending) ResolveEnd();
            return path.HasEnd ? surface.OnSurface(path.End, path.EndTriangle) : requested;
        }
        set
        {
            if (hasDestination && Vector2.DistanceSquared(NavSurface.Flat(value), NavSurface.Flat(requested)) < 1e-8f) return;
            requested = value;
            hasDestination = true;
            endPending = true;
        }
    }

    /// <summary>The agent's own movement, in units per second across the ground; written, it carries on from there.</summary>
    public Vector3 Velocity
    {
        get => Spatial(velocity);
        set => velocity = NavSurface.Flat(value);
    }

    /// <summary>Where the agent stands on the ground (its object sits <see cref="BaseOffset"/> above).</summary>
    public Vector3 NextPosition => triangle < 0 ? Position : surface.OnSurface(ground, triangle);

    /// <summary>Length of the rest of the way, round corners; 0 without a destination.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!FindWay()) return 0;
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

    /// <summary>Which way to lean to get past neighbours ahead.</summary>
    internal Vector2 Avoid { get; set; }

    internal Vector2 FlatVelocity => velocity;

    /// <summary>How far the agent still had to go at its last step, round the next corners; for ordering a crowd.</summary>
    internal float ToGo { get; private set; } = float.MaxValue;

    /// <summary>Touching another agent that stands nearer to this one's end.</summary>
    internal bool HeldBack { get; set; }

    internal bool IsSettled => HasArrived || IsStopped;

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
        // Anyone who moved or turned the object since the agent placed it bumped its version.
        else if (Object.PlacementVersion != placedVersion)
        {
            if (Vector2.DistanceSquared(NavSurface.Flat(Position), ground) > 1e-8f) Snap();
            else placedVersion = Object.PlacementVersion;
        }
    }

    internal void Move(float dt, List<Vector2> corners)
    {
        if (triangle < 0) return;
        var desired = Vector2.Zero;
        var lastLeg = float.MaxValue;
        if (hasDestination && !IsStopped) desired = Steer(corners, dt, out lastLeg);
        velocity = Approach(velocity, desired, Acceleration * dt);
        var from = ground;
        var step = velocity * dt;
        // The last stride lands on the stopping point rather than past it.
        if (step.LengthSquared() >= lastLeg * lastLeg)
        {
            step = lastLeg > 1e-6f ? step / step.Length() * lastLeg : Vector2.Zero;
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

    /// <summary>The velocity the agent wants; <paramref name="lastLeg"/> is how far it may still go when heading for the end.</summary>
    Vector2 Steer(List<Vector2> corners, float dt, out float lastLeg)
    {
        lastLeg = float.MaxValue;
        if (!FindWay())
        {
            ToGo = float.MaxValue;
            return Vector2.Zero;
        }
        var (corner, after) = NextCorners(corners);
        var toCorner = corner - ground;
        var remaining = toCorner.Length() + Vector2.Distance(corner, after);
        ToGo = remaining;
        var wasThere = HasArrived;
        HasArrived = remaining <= StoppingDistance + Slack() || (HeldBack && Stalled(remaining, dt));
        if (HasArrived && !wasThere) settledEnd = path.End;
        if (HasArrived) return Vector2.Zero;
        if (headingForEnd) lastLeg = remaining - StoppingDistance;
        // Braking at half the agent's acceleration leaves room for the lag of a frame.
        var braking = MathF.Sqrt(Acceleration * (remaining - StoppingDistance));
        var heading = (toCorner / toCorner.Length()) + Avoid;
        return heading.NormalizedOrZero() * MathF.Min(Speed, braking);
    }

    /// <summary>
    /// The corner to head for and the one after it (the end itself when there is none), pulled again
    /// only when the corridor changes, the agent crosses into another triangle or reaches the corner.
    /// </summary>
    (Vector2 Corner, Vector2 After) NextCorners(List<Vector2> corners)
    {
        // A corner this near counts as turned: stepping onto it exactly would push the agent into the wall it rounds.
        const float Turned = 0.1f * 0.1f;
        var stale = pulledVersion != path.Version || pulledIn != triangle
            || (!headingForEnd && Vector2.DistanceSquared(ground, pulledCorner) < Turned);
        if (stale)
        {
            var complete = path.Corners(surface, ground, corners, 3);
            var next = corners.Count > 1 && Vector2.DistanceSquared(ground, corners[0]) < Turned ? 1 : 0;
            (pulledCorner, headingForEnd) = (corners[next], complete && next == corners.Count - 1);
            pulledAfter = corners[Math.Min(next + 1, corners.Count - 1)];
            (pulledVersion, pulledIn) = (path.Version, triangle);
        }
        // The end moves with a chased target without a new pull; a corner before it stays put.
        return headingForEnd ? (path.End, path.End) : (pulledCorner, pulledAfter);
    }

    /// <summary>
    /// How far past its stopping distance an agent counts as there. Once there, jostling by others
    /// does not send it walking back for a body's width, but an end that moves does, after a little.
    /// </summary>
    float Slack()
    {
        if (!HasArrived) return 1e-3f;
        return Vector2.DistanceSquared(settledEnd, path.End) < 1e-4f ? Radius * 2 : Radius * 0.5f;
    }

    /// <summary>
    /// Whether the agent has lately come nearer its end at less than a third of its speed. One held
    /// back by others that crowd the same end then settles where it is, instead of pushing them about for ever.
    /// </summary>
    bool Stalled(float remaining, float dt)
    {
        const float Window = 0.25f;
        if (Vector2.DistanceSquared(watchedEnd, path.End) > Radius * Radius)
            (watchedEnd, watchedRemaining, watchTime, slow) = (path.End, remaining, 0, false);
        watchTime += dt;
        if (watchTime < Window) return slow;
        slow = watchedRemaining - remaining < Speed * Window / 3;
        (watchedRemaining, watchTime) = (remaining, 0);
        return slow;
    }

    bool Snap()
    {
        var current = Game.Navigation.Surface;
        var same = current == surface;
        var found = current.Nearest(NavSurface.Flat(Position), float.MaxValue, -1, same ? triangle : -1, out var point);
        // The way on can be kept unless the ground changed or the agent landed where its end cannot be reached.
        if (!same || found < 0 || (path.HasEnd && current.Islands[found] != current.Islands[path.EndTriangle]))
        {
            path.Clear();
            endPending = hasDestination;
        }
        (surface, triangle) = (current, found);
        if (found < 0) return false;
        ground = point;
        Place();
        return true;
    }

    /// <summary>Makes sure there is a corridor from where the agent stands to its end; false when there is none.</summary>
    bool FindWay()
    {
        if (endPending) ResolveEnd();
        if (!path.HasEnd) return false;
        if (path.Follow(surface, triangle)) return true;
        path.Search(surface, ground, triangle);
        HasArrived = false;
        return path.HasCorridor;
    }

    /// <summary>Takes the destination to the nearest point of the ground this agent can reach.</summary>
    void ResolveEnd()
    {
        if (triangle < 0) return;
        endPending = false;
        var end = surface.Nearest(NavSurface.Flat(requested), float.MaxValue, surface.Islands[triangle], path.EndTriangle, out var point);
        path.SetEnd(surface, point, end);
    }

    void Slide(Vector2 target) => triangle = surface.Walk(triangle, target, out ground);

    void Place()
    {
        Position = new Vector3(ground.X, surface.Heights[triangle] + BaseOffset, ground.Y);
        placedVersion = Object.PlacementVersion;
    }

    static Vector3 Spatial(Vector2 flat) => new(flat.X, 0, flat.Y);

    static Vector2 Approach(Vector2 from, Vector2 to, float step)
    {
        var delta = to - from;
        var length = delta.Length();
        return length <= step ? to : from + (delta / length * step);
    }
}
