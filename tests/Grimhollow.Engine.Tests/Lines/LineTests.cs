/*
 * Checks the mesh that a line component builds from a list of points. Points are set first and the
 * mesh is read after a frame. Each point yields two vertices, left then right of the direction of
 * travel.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Lines;

public class LineTests
{
    static Line Fixture(out TestGame test)
    {
        var made = new TestGame(scene => scene.Add("route").Add(new Line(new Material("route")) { Width = 2 }));
        test = made;
        return made.Scene.Find("route")!.Get<Line>()!;
    }

    [Fact]
    public void A_line_is_a_flat_ribbon_of_its_width_with_mitred_corners()
    {
        var line = Fixture(out var test);
        line.SetPoints([new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)]);
        test.Frames(1);

        var p = line.Mesh.Positions;
        Assert.Equal(6, p.Length);
        Assert.Equal(new Vector3(-1, 0, 0), p[0]);
        Assert.Equal(new Vector3(1, 0, 0), p[1]);
        // At the right-angle turn the outer corner sits on the diagonal, so both legs keep their width.
        Assert.Equal(new Vector3(-1, 0, 11), p[2], new Tolerance());
        Assert.Equal(new Vector3(1, 0, 9), p[3], new Tolerance());
        // Two stretches of two triangles each, at three indices a triangle, make 12.
        Assert.Equal(12, line.Mesh.Indices.Length);
        Assert.All(line.Mesh.Normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void A_line_keeps_its_arrays_while_its_number_of_points_holds()
    {
        var line = Fixture(out var test);
        line.SetPoints([new(0, 0, 0), new(0, 0, 5), new(5, 0, 5)]);
        test.Frames(1);
        // This holds the array itself and not a copy, so the later check proves that the same
        // array was refilled. The version is then the sign that its contents changed.
        var positions = line.Mesh.Positions;
        var version = line.Mesh.Version;

        line.SetPoints([new(0, 0, 0), new(0, 0, 6), new(6, 0, 6)]);
        test.Frames(1);

        Assert.Same(positions, line.Mesh.Positions);
        Assert.Equal(version + 1, line.Mesh.Version);
        // The last stretch runs along +X, so its right side is towards -Z: (6, 0, 6) moved by half
        // the width gives (6, 0, 5).
        Assert.Equal(new Vector3(6, 0, 5), line.Mesh.Positions[5], new Tolerance());
    }

    [Fact]
    public void A_line_of_fewer_than_two_points_draws_nothing()
    {
        var line = Fixture(out var test);
        line.SetPoints([new(1, 0, 1)]);
        test.Frames(1);

        Assert.False(line.Object.Get<MeshRenderer>()!.IsActive);
        Assert.Empty(line.Mesh.Positions);
    }

    /// <summary>
    /// Mitred corners come out of floating-point work, so they are compared by distance. Equal
    /// values must share a hash code, and a constant is the simple way to keep that rule here.
    /// </summary>
    sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
