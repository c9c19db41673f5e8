/*
 * Finds nearest points on segments for the capsule and box tests in Shape and Sweeps. Closest and
 * ClosestBetween solve directly for a fraction from 0 to 1 along each segment, while Minimise
 * searches for it by sampling a shape's signed distance. Segments shorter than about a millionth
 * of a unit are treated as points, which keeps near-zero lengths out of the divisions.
 */
using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Nearest points on segments.</summary>
internal static class Segments
{
    public static Vector3 Closest(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var length = ab.LengthSquared();
        if (length < 1e-12f) return a;
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / length, 0, 1);
        return a + (ab * t);
    }

    /// <summary>The pair of nearest points between segment ab and segment cd.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestBetween(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var d1 = b - a;
        var d2 = d - c;
        var r = a - c;
        var e1 = d1.LengthSquared();
        var e2 = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (e1 < 1e-12f && e2 < 1e-12f) return (a, c);
        if (e1 < 1e-12f)
        {
            s = 0;
            t = Math.Clamp(f / e2, 0, 1);
        }
        else
        {
            var g = Vector3.Dot(d1, r);
            if (e2 < 1e-12f)
            {
                t = 0;
                s = Math.Clamp(-g / e1, 0, 1);
            }
            else
            {
                var k = Vector3.Dot(d1, d2);
                var denominator = (e1 * e2) - (k * k);
                // Parallel segments bring the denominator to zero; starting from s = 0 then
                // serves, as t is derived from it next.
                s = denominator > 1e-12f ? Math.Clamp(((k * f) - (g * e2)) / denominator, 0, 1) : 0;
                // This is the best t for the chosen s. If it falls outside 0 to 1 it is pinned to
                // that end and s is solved again for it, or the pair would not be nearest. With a
                // = (0,0,0), b = (2,0,0), c = (3,1,0), d = (3,5,0), s is 1 and t is -0.25, so t
                // becomes 0 and s stays 1.
                t = ((k * s) + f) / e2;
                if (t < 0)
                {
                    t = 0;
                    s = Math.Clamp(-g / e1, 0, 1);
                }
                else if (t > 1)
                {
                    t = 1;
                    s = Math.Clamp((k - g) / e1, 0, 1);
                }
            }
        }
        return (a + (d1 * s), c + (d2 * t));
    }

    /// <summary>
    /// The point of segment ab deepest in the shape. Signed distance to a convex shape is convex
    /// along a segment, so a golden-section search finds it.
    /// </summary>
    public static Vector3 Minimise(Vector3 a, Vector3 b, in Shape shape)
    {
        const float Golden = 0.618034f;
        if ((b - a).LengthSquared() < 1e-12f) return a;
        float low = 0, high = 1;
        var x1 = high - (Golden * (high - low));
        var x2 = low + (Golden * (high - low));
        var f1 = shape.SignedDistance(Vector3.Lerp(a, b, x1));
        var f2 = shape.SignedDistance(Vector3.Lerp(a, b, x2));
        // Each round keeps 0.618 of the interval and reuses one sample, so it costs one new
        // distance; 24 rounds leave about 0.00001 of the segment.
        for (var i = 0; i < 24; i++)
        {
            if (f1 <= f2)
            {
                high = x2;
                x2 = x1;
                f2 = f1;
                x1 = high - (Golden * (high - low));
                f1 = shape.SignedDistance(Vector3.Lerp(a, b, x1));
            }
            else
            {
                low = x1;
                x1 = x2;
                f1 = f2;
                x2 = low + (Golden * (high - low));
                f2 = shape.SignedDistance(Vector3.Lerp(a, b, x2));
            }
        }
        var best = Vector3.Lerp(a, b, (low + high) * 0.5f);
        // The search never quite reaches the ends, where a box's nearest point often is.
        var fa = shape.SignedDistance(a);
        var fb = shape.SignedDistance(b);
        var fBest = shape.SignedDistance(best);
        if (fa <= fBest && fa <= fb) return a;
        return fb < fBest ? b : best;
    }
}
