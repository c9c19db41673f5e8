using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models;

/// <summary>Facts about a finished mesh that every model must hold.</summary>
static class MeshChecks
{
    public static int DegenerateTriangles(Mesh mesh)
    {
        var bad = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = Corners(mesh, i);
            if (Vector3.Cross(b - a, c - a).Length() < 1e-7f) bad++;
        }
        return bad;
    }

    /// <summary>Asserts that every vertex of a figure hangs on a joint of its rig and every face on one joint.</summary>
    public static void OnItsJoints(FigureModel model)
    {
        var mesh = model.Mesh;
        var joints = mesh.Joints!;
        Assert.Equal(mesh.VertexCount, joints.Length);
        Assert.All(joints, joint => Assert.InRange(joint, 0, model.Skeleton.Count - 1));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var joint = joints[mesh.Indices[i]];
            Assert.True(joint == joints[mesh.Indices[i + 1]] && joint == joints[mesh.Indices[i + 2]], $"Triangle {i / 3} spans two joints.");
        }
    }

    /// <summary>Triangles whose front looks towards <paramref name="center"/> instead of away from it.</summary>
    public static int FacesTurnedInward(Mesh mesh, Vector3 center)
    {
        var bad = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = Corners(mesh, i);
            var winding = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(winding, ((a + b + c) / 3) - center) <= 0) bad++;
            if (Vector3.Dot(winding, mesh.Normals[mesh.Indices[i]]) <= 0) bad++;
        }
        return bad;
    }

    /// <summary>Edges that do not meet exactly one other triangle going the other way: cracks in a closed surface.</summary>
    public static int OpenEdges(Mesh mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = Corners(mesh, i);
            Count(edges, a, b);
            Count(edges, b, c);
            Count(edges, c, a);
        }
        var open = 0;
        foreach (var (edge, n) in edges)
        {
            edges.TryGetValue((edge.Item2, edge.Item1), out var back);
            if (n != back) open++;
        }
        return open;
    }

    static void Count(Dictionary<(Vector3, Vector3), int> edges, Vector3 a, Vector3 b)
    {
        edges.TryGetValue((a, b), out var n);
        edges[(a, b)] = n + 1;
    }

    static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int i) =>
        (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
}
