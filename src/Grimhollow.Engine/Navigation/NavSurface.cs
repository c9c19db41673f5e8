using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Walkable ground as linked triangles, each flat at its own height, built by a <see cref="GroundPlan"/>.
/// Answers where the nearest walkable point is, whether one point can be reached from another and
/// by which way. Distances here are measured across the ground; heights are the surface's own.
/// A surface belongs to one game, since its queries reuse their buffers.
/// </summary>
public sealed partial class NavSurface
{
    readonly TriangleGrid grid;
    readonly PathPlanner planner;
    readonly List<int> wayCorridor = [];
    readonly List<Vector2> wayCorners = [];

    internal NavSurface(Vector2[] vertices, int[] corners, int[] neighbours, float[] heights, int[] islands)
    {
        Vertices = vertices;
        Corners = corners;
        Neighbours = neighbours;
        Heights = heights;
        Islands = islands;
        grid = new TriangleGrid(vertices, corners);
        planner = new PathPlanner(heights.Length);
    }

    /// <summary>No ground at all: every query fails and agents stand where they are.</summary>
    public static NavSurface Empty { get; } = new([], [], [], [], []);

    public int TriangleCount => Heights.Length;

    internal Vector2[] Vertices { get; }

    internal int[] Corners { get; }

    /// <summary>Per triangle side: the triangle across it, or -1 at the edge of the ground.</summary>
    internal int[] Neighbours { get; }

    internal float[] Heights { get; }

    /// <summary>Per triangle: which connected piece of ground it belongs to.</summary>
    internal int[] Islands { get; }

    /// <summary>The walkable point nearest to <paramref name="point"/>, if one lies within <paramref name="maxDistance"/>.</summary>
    public bool TryNearest(Vector3 point, float maxDistance, out Vector3 onSurface)
    {
        var t = Nearest(Flat(point), maxDistance, -1, -1, out var ground);
        onSurface = t < 0 ? point : OnSurface(ground, t);
        return t >= 0;
    }

    /// <summary>Whether an agent could walk between two points, each taken to the ground within <paramref name="snap"/>.</summary>
    public bool CanReach(Vector3 from, Vector3 to, float snap = 0.5f)
    {
        var start = Nearest(Flat(from), snap, -1, -1, out _);
        return start >= 0 && Nearest(Flat(to), snap, Islands[start], -1, out _) >= 0;
    }

    /// <summary>
    /// The corners of the shortest way from <paramref name="from"/> toward <paramref name="to"/>, both
    /// ends included. False when <paramref name="to"/> cannot be reached: the way then ends at the
    /// reachable point nearest to it.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var start = Nearest(Flat(from), float.MaxValue, -1, -1, out var origin);
        if (start < 0) return false;
        var goal = Nearest(Flat(to), float.MaxValue, Islands[start], -1, out var end);
        Search(origin, start, goal, end, wayCorridor);
        Funnel.Pull(this, origin, wayCorridor, 0, end, wayCorners, int.MaxValue);
        corners.Add(OnSurface(origin, start));
        for (var i = 0; i < wayCorners.Count; i++)
            corners.Add(OnSurface(wayCorners[i], i == wayCorners.Count - 1 ? goal : Locate(wayCorners[i], -1)));
        return Vector2.DistanceSquared(end, Flat(to)) < 1e-6f;
    }

    /// <summary>Fills <paramref name="corridor"/> with the triangles from one point to another of the same island.</summary>
    internal void Search(Vector2 from, int fromTriangle, int toTriangle, Vector2 to, List<int> corridor) =>
        planner.Search(this, from, fromTriangle, toTriangle, to, corridor);

    internal bool AreNeighbours(int a, int b) =>
        Neighbours[a * 3] == b || Neighbours[(a * 3) + 1] == b || Neighbours[(a * 3) + 2] == b;

    /// <summary>The side from triangle <paramref name="from"/> into its neighbour <paramref name="to"/>, as seen walking across it.</summary>
    internal void Portal(int from, int to, out Vector2 left, out Vector2 right)
    {
        var k = Neighbours[from * 3] == to ? 0 : Neighbours[(from * 3) + 1] == to ? 1 : 2;
        right = Vertices[Corners[(from * 3) + k]];
        left = Vertices[Corners[(from * 3) + (k == 2 ? 0 : k + 1)]];
    }

    internal Vector3 OnSurface(Vector2 ground, int t) => new(ground.X, t >= 0 ? Heights[t] : 0, ground.Y);

    internal static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
