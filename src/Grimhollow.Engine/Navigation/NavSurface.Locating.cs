using System.Numerics;

namespace Grimhollow.Engine;

// Finding points on the ground: the triangle under a point, the nearest walkable point, a step along it.
public sealed partial class NavSurface
{
    // A crowd chasing one target asks for the same nearest point many times a frame.
    (Vector2 Point, float MaxDistance, int Island, int Triangle, Vector2 Answer) asked = (new Vector2(float.NaN), 0, 0, -1, default);

    /// <summary>The triangle under <paramref name="p"/>, trying <paramref name="hint"/> and its neighbours first; -1 off the ground.</summary>
    internal int Locate(Vector2 p, int hint)
    {
        if (TriangleCount == 0) return -1;
        if (hint >= 0)
        {
            if (Contains(hint, p)) return hint;
            for (var k = 0; k < 3; k++)
            {
                var n = Neighbours[(hint * 3) + k];
                if (n >= 0 && Contains(n, p)) return n;
            }
        }
        foreach (var t in grid.Cell(grid.Column(p.X), grid.Row(p.Y))) if (Contains(t, p)) return t;
        return -1;
    }

    /// <summary>The nearest point on the ground (of one island, unless it is -1) within a distance; returns its triangle or -1.</summary>
    internal int Nearest(Vector2 p, float maxDistance, int island, int hint, out Vector2 point)
    {
        point = p;
        var inside = Locate(p, hint);
        if (inside >= 0 && (island < 0 || Islands[inside] == island)) return inside;
        if (TriangleCount == 0) return -1;
        if (p == asked.Point && maxDistance == asked.MaxDistance && island == asked.Island)
        {
            point = asked.Answer;
            return asked.Triangle;
        }
        var found = SearchNearest(p, maxDistance, island, out point);
        asked = (p, maxDistance, island, found, point);
        return found;
    }

    int SearchNearest(Vector2 p, float maxDistance, int island, out Vector2 point)
    {
        point = p;

        // Widen the search until the best point found is nearer than the searched square's edge.
        var best = -1;
        var bestDistance = maxDistance * maxDistance;
        for (var radius = grid.CellSize; ; radius *= 2)
        {
            var (c0, c1) = (grid.Column(p.X - radius), grid.Column(p.X + radius));
            var (r0, r1) = (grid.Row(p.Y - radius), grid.Row(p.Y + radius));
            for (var row = r0; row <= r1; row++)
            {
                for (var column = c0; column <= c1; column++)
                {
                    foreach (var t in grid.Cell(column, row))
                    {
                        if (island >= 0 && Islands[t] != island) continue;
                        var q = Closest(t, p);
                        var d = Vector2.DistanceSquared(p, q);
                        if (d > bestDistance) continue;
                        (best, bestDistance, point) = (t, d, q);
                    }
                }
            }
            var coversAll = c0 == 0 && r0 == 0 && c1 == grid.Columns - 1 && r1 == grid.Rows - 1;
            if ((best >= 0 && bestDistance <= radius * radius) || radius >= maxDistance || coversAll) return best;
        }
    }

    /// <summary>
    /// Walks from triangle <paramref name="t"/> toward <paramref name="target"/> across linked sides; at
    /// the edge of the ground the target slides along it. Returns the triangle reached.
    /// </summary>
    internal int Walk(int t, Vector2 target, out Vector2 reached)
    {
        var previous = -1;
        for (var steps = 0; steps < 32; steps++)
        {

            // Cross into a neighbour where the target lies beyond a linked side, even when it lies
            // beyond an edge of the ground too: round an inner corner the way on is through the link.
            int worst = -1, worstLinked = -1;
            float worstDistance = -1e-5f, worstLinkedDistance = -1e-5f;
            for (var k = 0; k < 3; k++)
            {
                var a = Vertices[Corners[(t * 3) + k]];
                var b = Vertices[Corners[(t * 3) + (k == 2 ? 0 : k + 1)]];
                var outside = SurfaceBuilder.Cross(b - a, target - a) / Vector2.Distance(a, b);
                if (outside < worstDistance) (worst, worstDistance) = (k, outside);
                // Never straight back: on a shared corner rounding errors could bounce the walk for ever.
                var link = Neighbours[(t * 3) + k];
                if (outside < worstLinkedDistance && link >= 0 && link != previous) (worstLinked, worstLinkedDistance) = (k, outside);
            }
            if (worst < 0) break;
            if (worstLinked >= 0)
            {
                (previous, t) = (t, Neighbours[(t * 3) + worstLinked]);
                continue;
            }
            // Beyond an edge of the ground, unless the target lies round a corner in a triangle that shares only that corner.
            var fan = Locate(target, -1);
            if (fan >= 0 && Islands[fan] == Islands[t])
            {
                reached = target;
                return fan;
            }
            var from = Vertices[Corners[(t * 3) + worst]];
            var to = Vertices[Corners[(t * 3) + (worst == 2 ? 0 : worst + 1)]];
            target = ClosestOnSide(from, to, target);
        }
        // A walk cut short still ends on the ground.
        reached = Closest(t, target);
        return t;
    }

    internal bool Contains(int t, Vector2 p)
    {
        var a = Vertices[Corners[t * 3]];
        var b = Vertices[Corners[(t * 3) + 1]];
        var c = Vertices[Corners[(t * 3) + 2]];
        const float Edge = -1e-5f;
        return SurfaceBuilder.Cross(b - a, p - a) >= Edge && SurfaceBuilder.Cross(c - b, p - b) >= Edge
            && SurfaceBuilder.Cross(a - c, p - c) >= Edge;
    }

    /// <summary>The point of triangle <paramref name="t"/> nearest to <paramref name="p"/>.</summary>
    internal Vector2 Closest(int t, Vector2 p)
    {
        if (Contains(t, p)) return p;
        var a = Vertices[Corners[t * 3]];
        var b = Vertices[Corners[(t * 3) + 1]];
        var c = Vertices[Corners[(t * 3) + 2]];
        var best = ClosestOnSide(a, b, p);
        var other = ClosestOnSide(b, c, p);
        if (Vector2.DistanceSquared(other, p) < Vector2.DistanceSquared(best, p)) best = other;
        other = ClosestOnSide(c, a, p);
        return Vector2.DistanceSquared(other, p) < Vector2.DistanceSquared(best, p) ? other : best;
    }

    static Vector2 ClosestOnSide(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        var along = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0, 1);
        return a + (ab * along);
    }
}
