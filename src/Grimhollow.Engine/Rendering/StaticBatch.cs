using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Merges the still renderers under a root into one mesh per material, layer and patch of ground,
/// so that a scene of thousands of parts is drawn in a few calls and still culled by patch.
/// </summary>
public static class StaticBatch
{
    /// <summary>Merges every still, rigid renderer under <paramref name="root"/>; call it once the scene is built.</summary>
    /// <param name="patchSize">Side of the square patches of ground that are merged apart, in world units.</param>
    public static void Merge(SceneObject root, float patchSize = 40)
    {
        var renderers = new List<MeshRenderer>();
        root.GetAllInChildren(renderers, includeInactive: false);
        var groups = new Dictionary<(Material, bool, int, int, int), List<MeshRenderer>>();
        foreach (var r in renderers)
        {
            if (!r.IsStatic || r.Joints is not null || !r.Enabled) continue;
            var center = r.Mesh.Bounds.Transform(r.Object.WorldMatrix).Center;
            var key = (r.Material, r.CastsShadows, r.Object.Layer, (int)MathF.Floor(center.X / patchSize), (int)MathF.Floor(center.Z / patchSize));
            if (!groups.TryGetValue(key, out var group)) groups[key] = group = [];
            group.Add(r);
        }
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        var index = 0;
        foreach (var ((material, casts, layer, _, _), group) in groups)
        {
            if (group.Count < 2) continue;
            var holder = root.AddChild($"Batch {material.Name} {index++}");
            holder.Layer = layer;
            holder.Add(new MeshRenderer(Combine($"{material.Name} batch", group, toRoot), material) { IsStatic = true, CastsShadows = casts });
            foreach (var r in group) r.Remove();
        }
    }

    /// <summary>
    /// Merges the renderers under <paramref name="holder"/> into one renderer on the holder itself, which the batch
    /// then leaves alone: the group is drawn in one call and still changes its material as one, and whatever of it
    /// is hit finds that renderer above it.
    /// </summary>
    public static MeshRenderer Fuse(SceneObject holder)
    {
        var group = new List<MeshRenderer>();
        holder.GetAllInChildren(group, includeInactive: false);
        Matrix4x4.Invert(holder.WorldMatrix, out var toHolder);
        var fused = holder.Add(new MeshRenderer(Combine($"{holder.Name} fused", group, toHolder), group[0].Material) { CastsShadows = group[0].CastsShadows });
        foreach (var r in group) r.Remove();
        return fused;
    }

    static Mesh Combine(string name, List<MeshRenderer> group, Matrix4x4 toRoot)
    {
        int vertexCount = 0, indexCount = 0;
        foreach (var r in group)
        {
            vertexCount += r.Mesh.VertexCount;
            indexCount += r.Mesh.Indices.Length;
        }
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var colors = new uint[vertexCount];
        var indices = new int[indexCount];
        int v = 0, i = 0;
        foreach (var r in group)
        {
            var mesh = r.Mesh;
            var placement = r.Object.WorldMatrix * toRoot;
            // Normals follow the inverse transpose, so that squashed parts keep their faces' directions.
            Matrix4x4.Invert(placement, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var mirrored = placement.GetDeterminant() < 0;
            for (var k = 0; k < mesh.VertexCount; k++)
            {
                positions[v + k] = Vector3.Transform(mesh.Positions[k], placement);
                normals[v + k] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[k], normalMatrix));
                colors[v + k] = mesh.Colors[k];
            }
            for (var k = 0; k < mesh.Indices.Length; k += 3)
            {
                // A mirrored placement turns the triangles inside out; swapping two corners turns them back.
                indices[i + k] = v + mesh.Indices[k];
                indices[i + k + 1] = v + mesh.Indices[mirrored ? k + 2 : k + 1];
                indices[i + k + 2] = v + mesh.Indices[mirrored ? k + 1 : k + 2];
            }
            v += mesh.VertexCount;
            i += mesh.Indices.Length;
        }
        return new Mesh(name, positions, normals, colors, indices);
    }
}
