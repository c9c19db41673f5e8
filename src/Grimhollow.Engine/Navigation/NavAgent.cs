using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Walks its object over the game's walkable ground: toward a destination, round obstacles, apart
/// from other agents, and never off the ground. The object may be moved by others too (a leap, a
/// knock-back); the agent then takes it to the nearest walkable point.
/// </summary>
public sealed partial class NavAgent : Component
{
    readonly AgentPath path = new();
    readonly Arrival arrival = new();
    Vector3 requested;
    bool hasDestination;
    bool endPending;
    Vector2 ground;
    int triangle = -1;
    Vector2 velocity;
    int placedVersion;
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

    /// <summary>
    /// Whether it has got to the end of its way: within its stopping distance, or as near as others
    /// crowding the same end let it come.
    /// </summary>
    public bool HasArrived => arrival.IsThere;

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
}
