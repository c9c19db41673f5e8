using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village.Ground;

/// <summary>
/// Gathers everything still in the village into one mesh per square patch of ground, so that
/// thousands of trees and stones cost a few draw calls and the camera still culls by patch.
/// </summary>
sealed class Scenery(float patchSize)
{
    readonly Dictionary<(int X, int Z), MeshBuilder> patches = [];

    /// <summary>Places <paramref name="mesh"/> on the ground at <paramref name="at"/>, turned and scaled.</summary>
    public void Add(Mesh mesh, Vector3 at, float yaw = 0, float scale = 1) =>
        Add(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation(at));

    public void Add(Mesh mesh, Matrix4x4 placement)
    {
        var center = mesh.Bounds.Transform(placement).Center;
        Patch(new Vector2(center.X, center.Z)).Add(mesh, placement);
    }

    /// <summary>The builder of the patch that holds <paramref name="ground"/>, for drawing into it directly.</summary>
    public MeshBuilder Patch(Vector2 ground)
    {
        var key = ((int)MathF.Floor(ground.X / patchSize), (int)MathF.Floor(ground.Y / patchSize));
        if (!patches.TryGetValue(key, out var builder))
        {
            builder = new MeshBuilder((ulong)((key.Item1 * 7919) + (key.Item2 * 104729) + 1_000_003)) { GroundShade = 0 };
            patches[key] = builder;
        }
        return builder;
    }

    /// <summary>One still renderer a patch, under <paramref name="root"/>.</summary>
    public void Emit(SceneObject root, Material material)
    {
        foreach (var ((x, z), builder) in patches)
        {
            if (builder.TriangleCount == 0) continue;
            var holder = root.AddChild($"Patch {x},{z}");
            holder.Add(new MeshRenderer(builder.ToMesh($"Village patch {x},{z}"), material) { IsStatic = true });
        }
    }
}
