/*
 * Builds the scenery models by name and checks the finished meshes: footing, size, triangle
 * budget, glow and repeatability. Model is the single way from a name to a mesh. It calls the
 * builders that return a whole mesh itself, and passes the remaining names to Draw, which adds one
 * piece to an open MeshBuilder. The theories share these names, so a new model needs an entry in
 * Models and a case in Model or Draw.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models;

public class ModelTests
{
    public static TheoryData<string> Models =>
    [
        "head building", "plot", "ruin", "dungeon entrance", "pine", "round tree", "rock", "bush", "tuft", "reeds", "pond",
        "roof", "cone roof", "timber body", "tower", "fence", "crate", "barrel", "log pile", "stairs", "chimney", "well",
        "flag", "banner", "torch", "door", "window",
    ];

    static Mesh Model(string name) => name switch
    {
        "head building" => BuildingModels.For(BuildingKind.Head, 0).StillMesh(),
        "plot" => SiteModels.Plot(new Vector2(6, 5)),
        "ruin" => SiteModels.Ruin(new Vector2(4, 4)),
        "dungeon entrance" => DungeonEntranceModel.Build(),
        _ => MeshBuilder.Build(name, b => Draw(b, name)),
    };

    /// <summary>
    /// There is no default case: a misspelt name draws nothing, and the check for at least one
    /// triangle fails on it.
    /// </summary>
    static void Draw(MeshBuilder b, string name)
    {
        switch (name)
        {
            case "pine": b.Pine(5, Palette.Pine); break;
            case "round tree": b.RoundTree(4, Palette.Leaf); break;
            case "rock": b.Rock(1.2f); break;
            case "bush": b.Bush(1); break;
            case "tuft": b.GrassTuft(); break;
            case "reeds": b.Reeds(); break;
            case "pond": b.Pond(3); break;
            case "roof": b.TiledRoof(new Vector2(5, 4), 1.6f, Palette.RoofRed); break;
            case "cone roof": b.ConeRoof(2, 2.5f, Palette.RoofPurple); break;
            case "timber body": b.TimberBody(new Vector2(5, 4), 2.6f, 1.5f, Palette.Plaster, Palette.Timber); break;
            case "tower": b.StoneTower(1.6f, 6, 3, Palette.RoofPurple); break;
            case "fence": b.Fence(Vector3.Zero, new Vector3(5, 0, 0)); break;
            case "crate": b.Crate(); break;
            case "barrel": b.Barrel(); break;
            case "log pile": b.LogPile(); break;
            case "stairs": b.Stairs(1.5f, 0.6f); break;
            case "chimney": b.Chimney(); break;
            case "well": b.Well(Palette.RoofRed); break;
            case "flag": b.Flag(2, Palette.Gold); break;
            case "banner": b.Banner(2.4f, Palette.RoofBlue); break;
            case "torch": b.Torch(); break;
            case "door": b.Door(); break;
            case "window": b.Window(); break;
        }
    }

    [Theory, MemberData(nameof(Models))]
    public void Every_model_stands_on_the_ground_with_no_degenerate_triangles(string name)
    {
        var mesh = Model(name);
        Assert.True(mesh.TriangleCount > 0);
        Assert.Equal(0, MeshChecks.DegenerateTriangles(mesh));
        // Rocks and roots sink a little into the ground; the entrance's steps and the pond go down further.
        var floor = name is "pond" or "dungeon entrance" or "window" ? -2.5f : -0.6f;
        // The upper bound catches a model that floats: its lowest point may hang no more than 0.5
        // above the ground.
        Assert.InRange(mesh.Bounds.Min.Y, floor, 0.5f);
    }

    [Theory]
    [InlineData("head building", 7.5f, 10, 9.5f, 1000, 9000)]
    [InlineData("dungeon entrance", 8, 16, 9, 300, 6000)]
    [InlineData("pine", 2, 4, 5.5f, 40, 120)]
    [InlineData("round tree", 2, 4, 4.5f, 40, 400)]
    public void Landmarks_and_forest_keep_their_size_and_triangle_budget(string name, float minWidth, float maxWidth, float maxHeight, int minTriangles, int maxTriangles)
    {
        var mesh = Model(name);
        var size = mesh.Bounds.Size;
        // The longer of the two ground sides is measured, so turning a model by a quarter does not
        // change the result.
        Assert.InRange(MathF.Max(size.X, size.Z), minWidth, maxWidth);
        // One unit of slack on top of the row's figure: the pine, listed at 5.5, may be up to 6.5
        // tall. The size runs from the lowest point, so parts sunk into the ground count too.
        Assert.InRange(size.Y, 1, maxHeight + 1);
        Assert.InRange(mesh.TriangleCount, minTriangles, maxTriangles);
    }

    [Theory]
    [InlineData("head building"), InlineData("dungeon entrance"), InlineData("torch"), InlineData("window")]
    public void Windows_and_flames_glow(string name)
    {
        var mesh = Model(name);
        var glowing = 0;
        foreach (var c in mesh.Colors) if (c >> 24 > 100) glowing++;
        // At least one triangle's worth of vertices must glow, and at most half of the mesh, so a
        // glow spread over the whole model fails as well.
        Assert.InRange(glowing, 3, mesh.VertexCount / 2);
    }

    [Fact]
    public void A_model_comes_out_the_same_for_the_same_seed()
    {
        // The last argument is the seed. The third ruin shows that it has an effect; without it, a
        // builder that ignored the seed would pass.
        var a = SiteModels.Ruin(new Vector2(4, 4), 5);
        var b = SiteModels.Ruin(new Vector2(4, 4), 5);
        var c = SiteModels.Ruin(new Vector2(4, 4), 6);
        Assert.Equal(a.Positions, b.Positions);
        Assert.Equal(a.Colors, b.Colors);
        Assert.NotEqual(a.Positions, c.Positions);
    }
}
