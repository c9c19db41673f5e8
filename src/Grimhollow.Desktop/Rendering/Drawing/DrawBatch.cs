using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Rendering;

/// <summary>One instanced draw: a mesh in a material and the copies gathered for it.</summary>
sealed class DrawBatch
{
    public readonly List<MeshRenderer> Renderers = [];

    public Mesh Mesh = null!;

    public Material Material = null!;

    /// <summary>Copies from a source of many, in place of <see cref="Renderers"/>.</summary>
    public InstanceSource? Source;

    /// <summary>Distance along the view: near opaque draws go first, far see-through ones.</summary>
    public float Depth;

    /// <summary>Where the copies stand, for choosing the torches that reach them.</summary>
    public Bounds Bounds;

    /// <summary>Joint matrices per copy: 1 for rigid meshes.</summary>
    public int Joints = 1;

    /// <summary>First texel of this draw's copies in the instance buffer.</summary>
    public int Base;

    public int Count;

    public int Stride => 1 + (4 * Joints);

    /// <summary>One rigid copy: drawn with its placement in a uniform, which spares every vertex the buffer reads.</summary>
    public bool IsSingle => Source is null && Joints == 1 && Renderers.Count == 1;

    public void Reset(Mesh mesh, Material material, int joints)
    {
        Renderers.Clear();
        Source = null;
        Mesh = mesh;
        Material = material;
        Joints = joints;
        Depth = 0;
        Bounds = Bounds.Empty;
        Count = 0;
    }

    /// <summary>Lets go of what the last draw held, so that a scene left behind is not kept by a spare batch.</summary>
    public void Release()
    {
        Renderers.Clear();
        Source = null;
        Mesh = null!;
        Material = null!;
    }

    /// <summary>Writes every copy's tint and matrices.</summary>
    public void Write(InstanceBuffer buffer)
    {
        Base = buffer.Count;
        if (Source is { } source)
        {
            Count = source.Count;
            for (var i = 0; i < Count; i++)
            {
                source.GetInstance(i, out var world, out var tint);
                buffer.Add(tint);
                buffer.Add(world);
            }
            return;
        }
        Count = Renderers.Count;
        if (IsSingle) return;
        foreach (var renderer in Renderers)
        {
            buffer.Add(Vector4.One);
            if (renderer.Joints is { } joints)
            {
                for (var j = 0; j < Joints; j++) buffer.Add(joints[j].WorldMatrix);
            }
            else buffer.Add(renderer.Object.WorldMatrix);
        }
    }
}
