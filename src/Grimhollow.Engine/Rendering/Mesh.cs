using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Triangles with a colour in every vertex. Flat shading keeps vertices apart between faces. The
/// colour's alpha is glow: 0 is lit by the lights, 255 shines by itself (windows, flames). Meshes of
/// jointed figures tag each vertex with the joint that carries it. A triangle's front is the side
/// that (b - a) × (c - a) points to; the back is not drawn unless the material is double-sided.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, uint[] colors, int[] indices, byte[]? joints = null)
    {
        Name = name;
        Replace(positions, normals, colors, indices, joints);
    }

    public string Name { get; }

    public Vector3[] Positions { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    /// <summary>Packed RGBA, red in the lowest byte, sRGB; alpha is glow.</summary>
    public uint[] Colors { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    /// <summary>Per vertex, the index of the joint in <see cref="MeshRenderer.Joints"/>; none for rigid meshes.</summary>
    public byte[]? Joints { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>Bumped by <see cref="Replace"/>, so that the renderer uploads the mesh again.</summary>
    public int Version { get; private set; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The renderer's upload of this mesh; owned by the renderer.</summary>
    public object? GpuHandle { get; set; }

    /// <summary>Swaps in new geometry (lines and trails that change shape).</summary>
    public void Replace(Vector3[] positions, Vector3[] normals, uint[] colors, int[] indices, byte[]? joints = null)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length || (joints is not null && joints.Length != positions.Length))
            throw new ArgumentException($"Mesh {Name}: vertex lists differ in length.");
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Joints = joints;
        Bounds = ComputeBounds(positions);
        Version++;
    }

    static Bounds ComputeBounds(Vector3[] positions)
    {
        var b = Bounds.Empty;
        foreach (var p in positions) b = b.Encapsulate(p);
        return b;
    }
}
