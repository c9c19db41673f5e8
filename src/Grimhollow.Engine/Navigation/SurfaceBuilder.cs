/*
 * Collects loose triangles and turns them into a linked NavSurface. AddTriangle fills the shared
 * lists, and Build then pairs sides by their corner indices. The pairing relies on Vertex giving
 * equal points one index and on AddTriangle giving each triangle the same winding.
 */
using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Welds triangles that share corners, links those that share sides and labels the islands.</summary>
sealed class SurfaceBuilder
{
    readonly List<Vector2> vertices = [];
    readonly Dictionary<Vector2, int> vertexIndex = [];
    readonly List<int> corners = [];
    readonly List<float> heights = [];

    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, float height)
    {
        var turn = Cross(b - a, c - a);
        // Slivers have no dependable winding, so they are dropped before their corners are stored.
        if (MathF.Abs(turn) < 1e-7f) return;
        // One winding for all, so that a side's left and right are known when crossing it.
        if (turn < 0) (b, c) = (c, b);
        corners.Add(Vertex(a));
        corners.Add(Vertex(b));
        corners.Add(Vertex(c));
        heights.Add(height);
    }

    public NavSurface Build()
    {
        var count = heights.Count;
        var neighbours = new int[count * 3];
        Array.Fill(neighbours, -1);
        // Sides still waiting for a partner, keyed by direction. Side 7 is side 1 of triangle 2 (7
        // / 3); sides left unpaired keep -1.
        var open = new Dictionary<long, int>();
        for (var side = 0; side < count * 3; side++)
        {
            var from = corners[side];
            var to = corners[Next(side)];
            // The neighbour walks the shared side the other way round.
            if (open.Remove(Key(to, from), out var other))
            {
                neighbours[side] = other / 3;
                neighbours[other] = side / 3;
            }
            else open[Key(from, to)] = side;
        }
        return new NavSurface([.. vertices], [.. corners], neighbours, [.. heights], Islands(neighbours, count));
    }

    /// <summary>
    /// Flood fill over the links, with its own stack so that large ground cannot exhaust the call
    /// stack.
    /// </summary>
    static int[] Islands(int[] neighbours, int count)
    {
        var island = new int[count];
        Array.Fill(island, -1);
        var stack = new Stack<int>();
        var next = 0;
        for (var seed = 0; seed < count; seed++)
        {
            if (island[seed] >= 0) continue;
            island[seed] = next;
            stack.Push(seed);
            while (stack.Count > 0)
            {
                var t = stack.Pop();
                for (var k = 0; k < 3; k++)
                {
                    var n = neighbours[(t * 3) + k];
                    if (n < 0 || island[n] >= 0) continue;
                    island[n] = next;
                    stack.Push(n);
                }
            }
            next++;
        }
        return island;
    }

    int Vertex(Vector2 p)
    {
        // Equality is exact: corners that differ by a rounding error get separate indices, and
        // their sides stay unlinked.
        if (vertexIndex.TryGetValue(p, out var index)) return index;
        index = vertices.Count;
        vertices.Add(p);
        vertexIndex[p] = index;
        return index;
    }

    /// <summary>
    /// Stays within the triangle: 3, 4, 5, then 3 again.
    /// </summary>
    static int Next(int side) => (side % 3) == 2 ? side - 2 : side + 1;

    /// <summary>
    /// Order counts: (1, 2) and (2, 1) give different keys.
    /// </summary>
    static long Key(int from, int to) => ((long)from << 32) | (uint)to;

    internal static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
