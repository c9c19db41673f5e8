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

    /// <summary>Distance along the view, for drawing see-through surfaces back to front.</summary>
    public float Depth;

    /// <summary>Joint matrices per copy: 1 for rigid meshes.</summary>
    public int Joints = 1;

    /// <summary>First texel of this draw's copies in the instance buffer.</summary>
    public int Base;

    public int Count;

    public int Stride => 1 + (4 * Joints);

    public void Reset(Mesh mesh, Material material, int joints)
    {
        Renderers.Clear();
        Source = null;
        Mesh = mesh;
        Material = material;
        Joints = joints;
        Depth = 0;
        Count = 0;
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
