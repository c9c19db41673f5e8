using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// The way an agent follows: a corridor of triangles to an end point, and how far along it the agent
/// has come. The corridor buffer is kept between paths, so following and replanning allocate nothing.
/// </summary>
sealed class AgentPath
{
    // An agent pushed a few triangles ahead (or back) along its corridor is still on its way.
    const int Lookahead = 8;

    readonly List<int> corridor = [];
    int cursor;

    public bool Exists { get; private set; }

    /// <summary>Where the path ends: the destination, or the reachable point nearest to it.</summary>
    public Vector2 End { get; private set; }

    public int EndTriangle { get; private set; } = -1;

    public void Plan(NavSurface surface, Vector2 from, int fromTriangle, Vector2 destination)
    {
        surface.Plan(from, fromTriangle, destination, EndTriangle, corridor, out var end, out var endTriangle);
        (End, EndTriangle, cursor) = (end, endTriangle, 0);
        Exists = corridor.Count > 0;
    }

    /// <summary>Moves the end to a destination inside the last triangle without a new search; false when a search is needed.</summary>
    public bool TryShiftEnd(NavSurface surface, Vector2 destination)
    {
        if (!Exists || !surface.Contains(EndTriangle, destination)) return false;
        End = destination;
        return true;
    }

    /// <summary>Notes which triangle of the corridor the agent stands in; false once it has strayed off it.</summary>
    public bool Follow(int triangle)
    {
        if (corridor[cursor] == triangle) return true;
        var last = Math.Min(corridor.Count - 1, cursor + Lookahead);
        for (var i = Math.Max(0, cursor - 2); i <= last; i++)
        {
            if (corridor[i] != triangle) continue;
            cursor = i;
            return true;
        }
        return false;
    }

    /// <summary>The next corners from <paramref name="position"/>, at most <paramref name="max"/> of them.</summary>
    public void Corners(NavSurface surface, Vector2 position, List<Vector2> into, int max) =>
        Funnel.Pull(surface, position, corridor, cursor, End, into, max);

    public void Clear()
    {
        corridor.Clear();
        (Exists, EndTriangle, cursor) = (false, -1, 0);
    }
}
