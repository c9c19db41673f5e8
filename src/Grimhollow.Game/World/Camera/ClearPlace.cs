using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>
/// The search that the tile's coordinates and the target panels share when every place they prefer covers something:
/// ring after ring round a point, and how much of the map's marks a place would cover.
/// </summary>
static class ClearPlace
{
    /// <summary>The places on the square rings round <paramref name="centre"/>, nearest first, out to
    /// <paramref name="rings"/> steps of <paramref name="step"/>.</summary>
    public static IEnumerable<Vector2> Round(Vector2 centre, Vector2 step, int rings)
    {
        for (var ring = 1; ring <= rings; ring++)
            for (var i = -ring; i <= ring; i++)
                for (var j = -ring; j <= ring; j++)
                    if (Math.Max(Math.Abs(i), Math.Abs(j)) == ring) yield return centre + new Vector2(i * step.X, j * step.Y);
    }

    /// <summary>The area of <paramref name="marks"/> that <paramref name="rect"/> covers.</summary>
    public static float Covered(Rect rect, IReadOnlyList<Rect> marks)
    {
        var covered = 0f;
        foreach (var mark in marks) covered += rect.SharedArea(mark);
        return covered;
    }
}
