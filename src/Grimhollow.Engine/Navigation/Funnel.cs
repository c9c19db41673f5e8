using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Pulls a corridor of triangles tight like a string: the corners of the shortest line from a start
/// through the corridor's sides to its end.
/// </summary>
static class Funnel
{
    /// <summary>
    /// Adds up to <paramref name="maxCorners"/> corners after <paramref name="start"/> to <paramref name="corners"/>;
    /// true when the last is <paramref name="end"/>, false when the list was cut short. The corridor is read from <paramref name="first"/> on.
    /// </summary>
    public static bool Pull(NavSurface surface, Vector2 start, List<int> corridor, int first, Vector2 end, List<Vector2> corners, int maxCorners)
    {
        corners.Clear();
        var apex = start;
        var left = start;
        var right = start;
        int apexAt = 0, leftAt = 0, rightAt = 0;
        var portals = corridor.Count - first;
        for (var i = 1; i <= portals && corners.Count < maxCorners; i++)
        {
            Vector2 nextLeft, nextRight;
            if (i < portals) surface.Portal(corridor[first + i - 1], corridor[first + i], out nextLeft, out nextRight);
            else nextLeft = nextRight = end;

            // The right side may swing inward, unless it crosses the left: then the left is a corner.
            if (Cross(right - apex, nextRight - apex) >= 0)
            {
                if (Same(apex, right) || Cross(left - apex, nextRight - apex) < 0) (right, rightAt) = (nextRight, i);
                else
                {
                    AddCorner(corners, start, left);
                    (apex, apexAt) = (left, leftAt);
                    (left, right, leftAt, rightAt) = (apex, apex, apexAt, apexAt);
                    i = apexAt;
                    continue;
                }
            }
            if (Cross(left - apex, nextLeft - apex) <= 0)
            {
                if (Same(apex, left) || Cross(right - apex, nextLeft - apex) > 0) (left, leftAt) = (nextLeft, i);
                else
                {
                    AddCorner(corners, start, right);
                    (apex, apexAt) = (right, rightAt);
                    (left, right, leftAt, rightAt) = (apex, apex, apexAt, apexAt);
                    i = apexAt;
                }
            }
        }
        if (corners.Count >= maxCorners) return false;
        AddCorner(corners, start, end);
        if (corners.Count == 0) corners.Add(end);
        return true;
    }

    // A side that ends on the apex yields it again; the way needs each point once.
    static void AddCorner(List<Vector2> corners, Vector2 start, Vector2 corner)
    {
        if (!Same(corner, corners.Count == 0 ? start : corners[^1])) corners.Add(corner);
    }

    static float Cross(Vector2 a, Vector2 b) => SurfaceBuilder.Cross(a, b);

    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-8f;
}
