/*
 * Checks the mesh builder on small shapes whose triangle counts, bounds and directions can be
 * worked out by hand. Shape builds a named solid, and MeshChecks counts the faults in it, so a
 * sound mesh gives 0. Other tests build their own meshes to check shading, glow, merging, repeats
 * and mirroring. Several of them walk the vertices three at a time, which relies on the builder
 * storing the three corners of a triangle next to each other.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models;

public class KitTests
{
    static readonly Paint Grey = Palette.Stone;

    public static TheoryData<string> Shapes => ["bevelled box", "box", "lathe", "cone", "prism", "ball", "mirrored ball", "jittered ball"];

    /// <summary>
    /// Each name in Shapes needs a case here: an unknown name builds an empty mesh, which the
    /// triangle count check then rejects.
    /// </summary>
    static Mesh Shape(string name) => MeshBuilder.Build(name, b =>
    {
        switch (name)
        {
            case "bevelled box": b.Box(new Vector3(0, 2, 0), new Vector3(2, 1, 3), Grey, bevel: 0.2f); break;
            case "box": b.Box(new Vector3(0, 2, 0), new Vector3(2, 1, 3), Grey); break;
            case "lathe": b.Turn([new(1, 1), new(1.5f, 2), new(0.8f, 3), new(0.5f, 4)], 7, Grey); break;
            case "cone": b.Cone(new Vector3(0, 1, 0), 1.2f, 3, 6, Grey); break;
            case "prism": b.Extrude(new Vector3(0, 2, 0), [new(-1, -1), new(1, -1), new(0.2f, 1)], 2, Grey); break;
            case "ball": b.Sphere(new Vector3(0, 2, 0), 1.5f, Grey, detail: 1); break;
            case "mirrored ball":
                using (b.Transform(Matrix4x4.CreateScale(-1, 1, 1))) b.Sphere(new Vector3(0, 2, 0), 1.5f, Grey);
                break;
            case "jittered ball":
                using (b.Jitter(0.3f)) b.Sphere(new Vector3(0, 2, 0), 1.5f, Grey, detail: 1);
                break;
        }
    });

    /// <summary>
    /// FacesTurnedInward needs a point within the solid. The lathe's profile runs from y 1 to y 4,
    /// so its middle is 2.5; the cone starts at y 1 and narrows, so a low point is taken.
    /// </summary>
    static Vector3 Inside(string name) => name is "lathe" ? new Vector3(0, 2.5f, 0) : name is "cone" ? new Vector3(0, 1.5f, 0) : new Vector3(0, 2, 0);

    [Theory, MemberData(nameof(Shapes))]
    public void Shapes_are_closed_face_outward_and_have_no_degenerate_triangles(string name)
    {
        var mesh = Shape(name);
        Assert.True(mesh.TriangleCount > 0);
        Assert.Equal(0, MeshChecks.DegenerateTriangles(mesh));
        Assert.Equal(0, MeshChecks.OpenEdges(mesh));
        // The jittered ball skips only this check. It must still be closed, and OpenEdges matches
        // corners by exact position, so jitter has to move a shared corner alike in each triangle
        // that uses it.
        if (name != "jittered ball") Assert.Equal(0, MeshChecks.FacesTurnedInward(mesh, Inside(name)));
    }

    [Fact]
    public void A_bevelled_box_keeps_its_size_and_cuts_every_edge_and_corner()
    {
        var mesh = Shape("bevelled box");
        Assert.Equal(new Vector3(2, 1, 3), mesh.Bounds.Size);
        // Two triangles for each of 6 sides, two for each of 12 cut edges and one for each of 8
        // cut corners: 44.
        Assert.Equal((6 * 2) + (12 * 2) + 8, mesh.TriangleCount);
    }

    [Fact]
    public void Faces_darken_towards_the_ground_and_vary_by_a_few_per_cent()
    {
        var b = new MeshBuilder(seed: 3);
        for (var i = 0; i < 40; i++) b.Box(new Vector3(i * 2, 0.05f, 0), new Vector3(1, 0.1f, 1), Grey);
        for (var i = 0; i < 40; i++) b.Box(new Vector3(i * 2, 5, 0), new Vector3(1, 0.1f, 1), Grey);
        var mesh = b.ToMesh("test");
        // The sums can be compared without dividing, because both rows hold 40 equal boxes. The
        // spread is taken from the high row alone, where the darkening near the ground does not
        // blur it.
        float low = 0, high = 0, min = 9, max = 0;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var red = Paint.Unpack(mesh.Colors[i]).Rgb.X;
            if (mesh.Positions[i].Y < 1) low += red;
            else
            {
                high += red;
                min = MathF.Min(min, red);
                max = MathF.Max(max, red);
            }
        }
        Assert.True(low < high * 0.8f, "faces at the ground are darker");
        Assert.InRange(min, Grey.Rgb.X * 0.95f, Grey.Rgb.X);
        Assert.InRange(max, Grey.Rgb.X, Grey.Rgb.X * 1.05f);
        Assert.True(max - min > 0.01f, "faces vary");
    }

    [Fact]
    public void Glow_is_carried_in_the_alpha_of_every_vertex()
    {
        var mesh = MeshBuilder.Build("window", b => b.Box(Vector3.One, Vector3.One, Palette.Window));
        // The top byte of a packed colour is its alpha; 255 is the most it can hold.
        Assert.All(mesh.Colors, c => Assert.Equal(255u, c >> 24));
    }

    [Fact]
    public void A_finished_mesh_added_in_place_keeps_its_colours_and_faces()
    {
        var part = Shape("bevelled box");
        var b = new MeshBuilder();
        // Scaling by -1 reverses the winding of each triangle, so Add has to turn them back or the
        // faces would look inward. The box's middle moves from (0, 2, 0) to (10, 2, 0), the point
        // tested below.
        b.Add(part, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(10, 0, 0));
        var merged = b.ToMesh("merged");
        Assert.Equal(part.TriangleCount, merged.TriangleCount);
        Assert.Equal(0, MeshChecks.FacesTurnedInward(merged, new Vector3(10, 2, 0)));
        // Sorted first, so that only the set of colours counts and not the order of the vertices.
        Assert.Equal(part.Colors.Order(), merged.Colors.Order());
    }

    [Fact]
    public void Repeats_place_copies_from_end_to_end_and_round_a_ring_looking_outward()
    {
        var row = MeshBuilder.Build("row", b => b.Along(3, new Vector3(-4, 0, 0), new Vector3(4, 0, 0), (b, _) => b.Block(Vector3.Zero, Vector3.One, Grey)));
        // Blocks one unit wide at x -4, 0 and 4 reach from -4.5 to 4.5, with 12 triangles each.
        Assert.Equal(new Bounds(new Vector3(-4.5f, 0, -0.5f), new Vector3(4.5f, 1, 0.5f)), row.Bounds);
        Assert.Equal(36, row.TriangleCount);

        // A wedge whose point is at +z: round a ring, every point must face away from the middle.
        var ring = MeshBuilder.Build("ring", b => b.Around(6, 5, (b, _) => b.Face(new Vector3(-0.3f, 0, 0), new Vector3(0.3f, 0, 0), new Vector3(0, 0, 1), Grey, Vector3.UnitY)));
        for (var i = 0; i < ring.VertexCount; i += 3)
        {
            var reach = 0f;
            for (var k = 0; k < 3; k++) reach = MathF.Max(reach, new Vector2(ring.Positions[i + k].X, ring.Positions[i + k].Z).Length());
            // Radius 5 plus a point 1 long gives 6. A wedge turned inward would reach only about
            // 5.01, at the corners of its base.
            Assert.Equal(6, reach, 3);
        }
    }

    [Fact]
    public void A_mirrored_copy_lands_across_the_plane_and_still_faces_outward()
    {
        var pair = MeshBuilder.Build("pair", b => b.MirrorX(b => b.Sphere(new Vector3(3, 2, 0), 1, Grey)));
        Assert.Equal(40, pair.TriangleCount);
        Assert.Equal(-pair.Bounds.Max.X, pair.Bounds.Min.X, 3);
        var left = 0;
        for (var i = 0; i < pair.VertexCount; i += 3)
        {
            // The balls span x 2 to 4 and -4 to -2, so the sign of one corner tells which copy a
            // triangle belongs to.
            var center = pair.Positions[i].X < 0 ? new Vector3(-3, 2, 0) : new Vector3(3, 2, 0);
            if (pair.Positions[i].X < 0) left++;
            Assert.True(Vector3.Dot(pair.Normals[i], pair.Positions[i] - center) > 0);
        }
        Assert.Equal(20, left);
    }
}
