using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Triangles with a colour in every vertex. Flat shading keeps vertices apart between faces. The
/// colour's alpha is glow: 0 is lit by the lights, 255 shines by itself (windows, flames). Meshes of
/// jointed figures tag each vertex with the joint that carries it.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, uint[] colors, int[] indices, byte[]? joints = null)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length || (joints is not null && joints.Length != positions.Length))
            throw new ArgumentException($"Mesh {name}: vertex lists differ in length.");
        Name = name;
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Joints = joints;
        Bounds = ComputeBounds(positions);
    }

    public string Name { get; }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Packed RGBA, red in the lowest byte, sRGB; alpha is glow.</summary>
    public uint[] Colors { get; }

    public int[] Indices { get; }

    /// <summary>Per vertex, the index of the joint in <see cref="MeshRenderer.Joints"/>; none for rigid meshes.</summary>
    public byte[]? Joints { get; }

    public Bounds Bounds { get; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The renderer's upload of this mesh; owned by the renderer.</summary>
    public object? GpuHandle { get; set; }

    static Bounds ComputeBounds(Vector3[] positions)
    {
        var b = Bounds.Empty;
        foreach (var p in positions) b = b.Encapsulate(p);
        return b;
    }
}
