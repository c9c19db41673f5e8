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

    readonly List<int> corridor = [];
    int cursor;
    int stretched;

    public bool HasEnd { get; private set; }

    /// <summary>Where the path ends: the destination, or the reachable point nearest to it.</summary>
    public Vector2 End { get; private set; }

    public int EndTriangle { get; private set; } = -1;

    public bool HasCorridor => corridor.Count > 0;

    /// <summary>Bumped whenever the corridor or the agent's place in it changes, so pulled corners can be kept till then.</summary>
    public int Version { get; private set; }

    /// <summary>Moves the end, keeping the corridor where it still leads there.</summary>
    public void SetEnd(NavSurface surface, Vector2 end, int endTriangle)
    {
        var previous = EndTriangle;
        (End, EndTriangle, HasEnd) = (end, endTriangle, true);
        if (corridor.Count == 0 || endTriangle == previous) return;
        Version++;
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
        Version++;
    }

    /// <summary>
    /// Notes which triangle of the corridor the agent stands in. An agent jostled into a triangle
    /// beside the corridor rejoins it from there; false, and the corridor dropped, once it has strayed further.
    /// </summary>
    public bool Follow(NavSurface surface, int triangle)
    {
        if (corridor.Count == 0) return false;
        if (corridor[cursor] == triangle) return true;
        Version++;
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

    /// <summary>The next corners from <paramref name="position"/>, at most <paramref name="max"/> of them; true when they run to the end.</summary>
    public bool Corners(NavSurface surface, Vector2 position, List<Vector2> into, int max) =>
        Funnel.Pull(surface, position, corridor, cursor, End, into, max);

    public void Clear()
    {
        corridor.Clear();
        (HasEnd, EndTriangle, cursor, stretched) = (false, -1, 0, 0);
        Version++;
    }
}
