/*
 * Checks what StaticBatch.Merge leaves in the set of drawn meshes. Each scene puts copies of one
 * triangle under a root and merges them while the scene is still being built, after the last part
 * is added. The tests then read the merged geometry back: its place in the world, and the side its
 * triangles face.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests;

public sealed class StaticBatchTests
{
    // One triangle whose winding, (b - a) × (c - a), points along its normal, -z.
    static Mesh Triangle() => new("triangle",
        [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ], [0xFF0000FF, 0xFF0000FF, 0xFF0000FF], [0, 1, 2]);

    [Fact]
    public void Still_parts_of_one_material_become_one_renderer_where_they_stood()
    {
        var stone = new Material("stone");
        var wood = new Material("wood");
        var mesh = Triangle();
        var game = new TestGame(scene =>
        {
            var root = scene.Add("Village");
            Part(root, mesh, stone, new Vector3(1, 0, 2), isStatic: true);
            Part(root, mesh, stone, new Vector3(5, 1, 3), isStatic: true);
            Part(root, mesh, wood, new Vector3(7, 0, 0), isStatic: true);
            Part(root, mesh, stone, new Vector3(9, 0, 0), isStatic: false);
            StaticBatch.Merge(root);
        }).Game;

        var meshes = game.Renderables.Meshes;
        // The two still stone parts become one, while the wood part and the stone part that is not
        // static stay apart.
        Assert.Equal(3, meshes.Count);
        var merged = Assert.Single(meshes, r => r.Material == stone && r.IsStatic);
        Assert.Equal(2, merged.Mesh.TriangleCount);
        // Taking the bounds through the object's matrix gives world space, wherever the merged
        // object has its origin. The triangle spans 0 to 1 in x and y, so the parts cover (1, 0,
        // 2) to (2, 1, 2) and (5, 1, 3) to (6, 2, 3), and the union is the box expected below.
        var placed = merged.Mesh.Bounds.Transform(merged.Object.WorldMatrix);
        Assert.Equal(new Vector3(1, 0, 2), placed.Min);
        Assert.Equal(new Vector3(6, 2, 3), placed.Max);
    }

    [Fact]
    public void A_mirrored_part_keeps_its_front_facing_out()
    {
        var material = new Material("stone");
        var mesh = Triangle();
        var game = new TestGame(scene =>
        {
            var root = scene.Add("Village");
            Part(root, mesh, material, Vector3.Zero, isStatic: true);
            // Mirroring x turns the cross product from -z to +z while the normal stays -z, so
            // their dot product would go from 1 to -1. The merge has to reverse the index order of
            // such a part to keep it positive.
            Part(root, mesh, material, new Vector3(3, 0, 0), isStatic: true).LocalScale = new Vector3(-1, 1, 1);
            StaticBatch.Merge(root);
        }).Game;

        var merged = Assert.Single(game.Renderables.Meshes).Mesh;
        for (var t = 0; t < merged.Indices.Length; t += 3)
        {
            var a = merged.Positions[merged.Indices[t]];
            var b = merged.Positions[merged.Indices[t + 1]];
            var c = merged.Positions[merged.Indices[t + 2]];
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), merged.Normals[merged.Indices[t]]) > 0, $"Triangle {t / 3} faces inward.");
        }
    }

    static SceneObject Part(SceneObject root, Mesh mesh, Material material, Vector3 at, bool isStatic)
    {
        var part = root.AddChild("Part", at);
        part.Add(new MeshRenderer(mesh, material) { IsStatic = isStatic });
        return part;
    }
}
