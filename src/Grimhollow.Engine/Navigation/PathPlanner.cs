using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Best-first search over the triangles of one surface. Each triangle is entered at the middle of
/// the side it was reached through; the buffers live as long as the surface, so a search allocates nothing.
/// </summary>
sealed class PathPlanner
{
    readonly float[] cost;
    readonly int[] cameFrom;
    readonly int[] seen;
    readonly int[] closed;
    readonly Vector2[] entry;
    readonly int[] heapTriangle;
    readonly float[] heapKey;
    int heapCount;
    int search;

    public PathPlanner(int triangles)
    {
        cost = new float[triangles];
        cameFrom = new int[triangles];
        seen = new int[triangles];
        closed = new int[triangles];
        entry = new Vector2[triangles];
        // A triangle is pushed again whenever a cheaper way to it turns up; three sides bound that.
        heapTriangle = new int[(triangles * 3) + 1];
        heapKey = new float[(triangles * 3) + 1];
    }

    /// <summary>Fills <paramref name="corridor"/> with the triangles from start to goal; both must lie on one island.</summary>
    public void Search(NavSurface surface, Vector2 from, int start, int goal, Vector2 to, List<int> corridor)
    {
        corridor.Clear();
        search++;
        heapCount = 0;
        Open(start, -1, 0, from, Vector2.Distance(from, to));
        while (heapCount > 0)
        {
            var t = Pop();
            if (closed[t] == search) continue;
            closed[t] = search;
            if (t == goal) break;
            for (var k = 0; k < 3; k++)
            {
                var n = surface.Neighbours[(t * 3) + k];
                if (n < 0 || closed[n] == search) continue;
                surface.Portal(t, n, out var left, out var right);
                var door = (left + right) / 2;
                var g = cost[t] + Vector2.Distance(entry[t], door);
                if (seen[n] == search && g >= cost[n]) continue;
                Open(n, t, g, door, g + Vector2.Distance(door, to));
            }
        }
        if (closed[goal] != search) return;
        for (var t = goal; t >= 0; t = cameFrom[t]) corridor.Add(t);
        corridor.Reverse();
    }

    void Open(int t, int parent, float g, Vector2 at, float key)
    {
        seen[t] = search;
        cost[t] = g;
        cameFrom[t] = parent;
        entry[t] = at;
        var i = heapCount++;
        while (i > 0)
        {
            var up = (i - 1) / 2;
            if (heapKey[up] <= key) break;
            heapKey[i] = heapKey[up];
            heapTriangle[i] = heapTriangle[up];
            i = up;
        }
        heapKey[i] = key;
        heapTriangle[i] = t;
    }

    int Pop()
    {
        var top = heapTriangle[0];
        var lastKey = heapKey[--heapCount];
        var lastTriangle = heapTriangle[heapCount];
        var i = 0;
        while (true)
        {
            var child = (i * 2) + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heapKey[child + 1] < heapKey[child]) child++;
            if (heapKey[child] >= lastKey) break;
            heapKey[i] = heapKey[child];
            heapTriangle[i] = heapTriangle[child];
            i = child;
        }
        heapKey[i] = lastKey;
        heapTriangle[i] = lastTriangle;
        return top;
    }
}
