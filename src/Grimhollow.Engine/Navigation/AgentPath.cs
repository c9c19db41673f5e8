using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// The way an agent follows: an end point on the ground, a corridor of triangles to it, and how far
/// along the agent has come. A moving end that steps into a neighbouring triangle stretches the
/// corridor instead of searching again; the buffer is kept, so following and replanning allocate nothing.
/// </summary>
sealed class AgentPath
{
    // An agent pushed a few triangles ahead (or back) along its corridor is still on its way.
    const int Lookahead = 8;
    // A corridor stretched this often may have grown crooked, so the next change searches afresh.
    const int MaxStretch = 6;

    // An agent this near a corner stands on it and heads for the next.
    const float Turned = 0.01f * 0.01f;

    readonly List<int> corridor = new(64);
    int cursor;
    int stretched;
    // Corners are pulled again only when the corridor or the agent's place in it changes.
    int version;
    int pulledVersion = -1;
    int pulledIn = -1;
    Vector2 pulledCorner;
    Vector2 pulledAfter;
    bool headingForEnd;

    public bool HasEnd { get; private set; }

    /// <summary>Where the path ends: the destination, or the reachable point nearest to it.</summary>
    public Vector2 End { get; private set; }

    public int EndTriangle { get; private set; } = -1;

    public bool HasCorridor => corridor.Count > 0;

    /// <summary>Moves the end, keeping the corridor where it still leads there.</summary>
    public void SetEnd(NavSurface surface, Vector2 end, int endTriangle)
    {
        var previous = EndTriangle;
        (End, EndTriangle, HasEnd) = (end, endTriangle, true);
        if (corridor.Count == 0 || endTriangle == previous) return;
        version++;
        if (corridor.Count >= 2 && corridor[^2] == endTriangle && cursor < corridor.Count - 1)
            corridor.RemoveAt(corridor.Count - 1);
        else if (stretched < MaxStretch && surface.AreNeighbours(previous, endTriangle))
        {
            corridor.Add(endTriangle);
            stretched++;
        }
        else corridor.Clear();
    }

    public void Search(NavSurface surface, Vector2 from, int fromTriangle)
    {
        surface.Search(from, fromTriangle, EndTriangle, End, corridor);
        (cursor, stretched) = (0, 0);
        version++;
    }

    /// <summary>
    /// Notes which triangle of the corridor the agent stands in. An agent jostled into a triangle
    /// beside the corridor rejoins it from there; false, and the corridor dropped, once it has strayed further.
    /// </summary>
    public bool Follow(NavSurface surface, int triangle)
    {
        if (corridor.Count == 0) return false;
        if (corridor[cursor] == triangle) return true;
        version++;
        var first = Math.Max(0, cursor - 2);
        var last = Math.Min(corridor.Count - 1, cursor + Lookahead);
        for (var i = first; i <= last; i++)
        {
            if (corridor[i] != triangle) continue;
            cursor = i;
            return true;
        }
        for (var i = last; i >= first; i--)
        {
            if (!surface.AreNeighbours(triangle, corridor[i])) continue;
            // The triangles before i are behind the agent now, so one of them can be its way back in.
            if (i == 0) corridor.Insert(0, triangle);
            else corridor[--i] = triangle;
            cursor = i;
            return true;
        }
        corridor.Clear();
        return false;
    }

    /// <summary>
    /// The corner to head for from <paramref name="position"/> in <paramref name="triangle"/>, and the one
    /// after it; both are the end once the agent heads for it. The end may move with a chased target
    /// without a new pull, since a corner before it stays put.
    /// </summary>
    public (Vector2 Corner, Vector2 After, bool IsEnd) Next(NavSurface surface, Vector2 position, int triangle, List<Vector2> scratch)
    {
        var stale = pulledVersion != version || pulledIn != triangle
            || (!headingForEnd && Vector2.DistanceSquared(position, pulledCorner) < Turned);
        if (stale)
        {
            var complete = Corners(surface, position, scratch, 3);
            var next = scratch.Count > 1 && Vector2.DistanceSquared(position, scratch[0]) < Turned ? 1 : 0;
            (pulledCorner, headingForEnd) = (scratch[next], complete && next == scratch.Count - 1);
            pulledAfter = scratch[Math.Min(next + 1, scratch.Count - 1)];
            (pulledVersion, pulledIn) = (version, triangle);
        }
        return headingForEnd ? (End, End, true) : (pulledCorner, pulledAfter, false);
    }

    /// <summary>The next corners from <paramref name="position"/>, at most <paramref name="max"/> of them; true when they run to the end.</summary>
    public bool Corners(NavSurface surface, Vector2 position, List<Vector2> into, int max) =>
        Funnel.Pull(surface, position, corridor, cursor, End, into, max);

    public void Clear()
    {
        corridor.Clear();
        (HasEnd, EndTriangle, cursor, stretched) = (false, -1, 0, 0);
        version++;
    }
}
