/*
 * Ends what At, Transform and Jitter begin: disposing a scope either restores the earlier
 * placement or displaces the vertices added since it opened. Nested scopes must close innermost
 * first, and a jitter scope only once, as each call moves its vertices again.
 */
using System.Numerics;

namespace Grimhollow.Art.Models;

public sealed partial class MeshBuilder
{
    /// <summary>Undoes a change of placement, or applies a jitter, when the drawing inside it is done.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly Matrix4x4 previous;
        /// <summary>
        /// First vertex to jitter, or -1 for a scope that restores the placement.
        /// </summary>
        readonly int jitterFrom;
        readonly Vector3 jitter;

        internal Scope(MeshBuilder builder, Matrix4x4 previous, int jitterFrom, Vector3 jitter)
        {
            this.builder = builder;
            this.previous = previous;
            this.jitterFrom = jitterFrom;
            this.jitter = jitter;
        }

        public void Dispose()
        {
            if (jitterFrom >= 0) builder.ApplyJitter(jitterFrom, jitter);
            else builder.SetPlacement(previous);
        }
    }

    void ApplyJitter(int from, Vector3 amount)
    {
        // Positions are already placed, so the amount is not scaled by the placement.
        for (var i = from; i < positions.Count; i++) positions[i] += Offset(positions[i]) * amount;
        for (var i = from; i + 2 < positions.Count; i += 3)
        {
            var n = Vector3.Cross(positions[i + 1] - positions[i], positions[i + 2] - positions[i]);
            // A triangle squashed flat has no direction to normalise, so it gets straight up
            // instead of NaN.
            n = n.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(n);
            normals[i] = normals[i + 1] = normals[i + 2] = n;
        }
    }

    // A hash of the place, so that vertices that meet move together.
    static Vector3 Offset(Vector3 p)
    {
        // Rounding to 1/512 of a unit gives corners with tiny float differences the same hash.
        var x = (int)MathF.Round(p.X * 512);
        var y = (int)MathF.Round(p.Y * 512);
        var z = (int)MathF.Round(p.Z * 512);
        var h = (uint)((x * 73856093) ^ (y * 19349663) ^ (z * 83492791));
        return new Vector3(Unit(ref h), Unit(ref h), Unit(ref h));

        static float Unit(ref uint s)
        {
            s ^= s << 13;
            s ^= s >> 17;
            s ^= s << 5;
            // Maps the low 16 bits, 0 to 65535, onto -1 to 1.
            return ((s & 0xFFFF) / 32767.5f) - 1;
        }
    }
}
