using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// A large mesh's triangles reordered so that neighbours on the ground lie together, cut into runs
/// with their own bounds: only the runs in view are drawn, and the processor skips the rest.
/// </summary>
sealed class MeshClusters
{
    /// <summary>Triangles per run; fewer would cull closer at the cost of more draws.</summary>
    public const int Triangles = 384;

    MeshClusters(int[] indices, Bounds[] bounds)
    {
        Indices = indices;
        Bounds = bounds;
    }

    /// <summary>The mesh's indices in the new order.</summary>
    public int[] Indices { get; }

    /// <summary>Each run's bounds, in the mesh's own space.</summary>
    public Bounds[] Bounds { get; }

    /// <summary>Runs for a mesh large enough to profit; none for small ones.</summary>
    public static MeshClusters? For(Mesh mesh)
    {
        var count = mesh.TriangleCount;
        if (count < Triangles * 3) return null;
        var positions = mesh.Positions;
        var source = mesh.Indices;
        var box = mesh.Bounds;
        var size = Vector3.Max(box.Size, new Vector3(1e-3f));
        var keys = new uint[count];
        var order = new int[count];
        for (var t = 0; t < count; t++)
        {
            var middle = (positions[source[t * 3]] + positions[source[(t * 3) + 1]] + positions[source[(t * 3) + 2]]) / 3;
            var x = (uint)Math.Clamp((middle.X - box.Min.X) / size.X * 65535, 0, 65535);
            var z = (uint)Math.Clamp((middle.Z - box.Min.Z) / size.Z * 65535, 0, 65535);
            keys[t] = Spread(x) | (Spread(z) << 1);
            order[t] = t;
        }
        // Along a Z-order curve over the ground, triangles close on the curve are close in space.
        Array.Sort(keys, order);
        var indices = new int[source.Length];
        var bounds = new Bounds[(count + Triangles - 1) / Triangles];
        for (var c = 0; c < bounds.Length; c++) bounds[c] = Engine.Bounds.Empty;
        for (var t = 0; t < count; t++)
        {
            var cluster = t / Triangles;
            for (var k = 0; k < 3; k++)
            {
                var index = source[(order[t] * 3) + k];
                indices[(t * 3) + k] = index;
                bounds[cluster] = bounds[cluster].Encapsulate(positions[index]);
            }
        }
        return new MeshClusters(indices, bounds);
    }

    // Puts a zero bit between each of the low sixteen bits.
    static uint Spread(uint v)
    {
        v = (v | (v << 8)) & 0x00FF00FF;
        v = (v | (v << 4)) & 0x0F0F0F0F;
        v = (v | (v << 2)) & 0x33333333;
        return (v | (v << 1)) & 0x55555555;
    }
}
