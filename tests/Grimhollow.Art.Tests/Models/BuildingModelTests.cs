/*
 * Checks the geometry of building and construction models against limits: meshes and moving parts
 * within the footprint, decorations in reach of the model, triangle counts within budget, levels
 * mapped to tiers. The theories fed by EveryTier run for each kind at each tier and fetch their
 * model through BuildingModels.For. Moving pieces are first swept or posed into a box, which
 * AssertInside then compares with half the footprint around the origin. The class holds no state,
 * so its tests need no order.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models;

public class BuildingModelTests
{
    public static TheoryData<BuildingKind, int> EveryTier()
    {
        // Built from the enum and the tier count, so a new kind or tier is tested without touching
        // this class.
        var data = new TheoryData<BuildingKind, int>();
        foreach (var kind in Enum.GetValues<BuildingKind>())
            for (var tier = 0; tier < BuildingModels.Tiers; tier++) data.Add(kind, tier);
        return data;
    }

    [Theory, MemberData(nameof(EveryTier))]
    public void Every_tier_stands_inside_its_footprint_on_the_ground(BuildingKind kind, int tier)
    {
        var model = BuildingModels.For(kind, tier);
        var half = new Vector3(model.Footprint.X / 2, 0, model.Footprint.Y / 2);
        AssertInside(model.Mesh.Bounds, half);
        foreach (var part in model.Parts) AssertInside(Swept(part), half);
        // The top's mesh is measured about its own origin, so it is moved to its mounting point
        // before the comparison.
        if (model.Top is { } top) AssertInside(top.Bounds.Transform(Matrix4x4.CreateTranslation(model.TopPosition)), half);
        // The lowest vertex may sink up to 0.6 below the ground or start up to 0.3 above it;
        // beyond that the building would look buried or afloat.
        Assert.InRange(model.Mesh.Bounds.Min.Y, -0.6f, 0.3f);
        Assert.Equal(0, MeshChecks.DegenerateTriangles(model.Mesh));
    }

    [Theory, MemberData(nameof(EveryTier))]
    public void Decorations_stand_on_the_model_and_its_site(BuildingKind kind, int tier)
    {
        var model = BuildingModels.For(kind, tier);
        var bounds = model.Mesh.Bounds;
        // Both anchors are optional here; the kinds that must have one are named in
        // Every_kind_has_what_its_decorations_need.
        foreach (var anchor in (ReadOnlySpan<Vector3?>)[model.Flag, model.Smoke])
        {
            if (anchor is not { } at) continue;
            Assert.InRange(at.X, bounds.Min.X, bounds.Max.X);
            Assert.InRange(at.Y, bounds.Min.Y, bounds.Max.Y + 0.5f);
            Assert.InRange(at.Z, bounds.Min.Z, bounds.Max.Z);
        }
        if (model.Figure is { } figure)
        {
            // The villager, half a unit round, stands on the ground inside the site.
            Assert.Equal(0, figure.Y);
            // The margin keeps the body inside as well as its centre: on a footprint 4 wide, X may
            // go to 1.6 either way.
            Assert.InRange(MathF.Abs(figure.X), 0, (model.Footprint.X / 2) - 0.4f);
            Assert.InRange(MathF.Abs(figure.Z), 0, (model.Footprint.Y / 2) - 0.4f);
        }
        if (model.Top is not null) Assert.InRange(model.TopPosition.Y, 0.3f, bounds.Max.Y + 0.5f);
    }

    [Fact]
    public void Every_kind_has_what_its_decorations_need()
    {
        Assert.All(Tiers(BuildingKind.Head), m => Assert.NotNull(m.Flag));
        Assert.All(Tiers(BuildingKind.Diner), m => Assert.NotNull(m.Smoke));
        foreach (var kind in (ReadOnlySpan<BuildingKind>)[BuildingKind.ArbaletTower, BuildingKind.CatapultTower])
            Assert.All(Tiers(kind), m => Assert.NotNull(m.Top));
        foreach (var kind in (ReadOnlySpan<BuildingKind>)[BuildingKind.Lumberjack, BuildingKind.Quarry, BuildingKind.IronMine, BuildingKind.Farm,
            BuildingKind.Hunter, BuildingKind.Barracks, BuildingKind.Archery, BuildingKind.MageTower])
            Assert.All(Tiers(kind), m => Assert.NotNull(m.Figure));
    }

    /// <summary>
    /// Counts body, top and moving parts together. The floor of 300 fails a model that came out
    /// nearly empty, as the ceiling fails one too heavy.
    /// </summary>
    [Theory, MemberData(nameof(EveryTier))]
    public void A_tier_keeps_to_its_triangle_budget(BuildingKind kind, int tier)
    {
        var model = BuildingModels.For(kind, tier);
        var triangles = model.Mesh.TriangleCount + (model.Top?.TriangleCount ?? 0);
        foreach (var part in model.Parts) triangles += part.Mesh.TriangleCount;
        var budget = kind == BuildingKind.Head ? 6000 : 4000;
        Assert.InRange(triangles, 300, budget);
    }

    [Fact]
    public void The_village_built_to_the_third_tier_keeps_to_its_budget()
    {
        // Seventeen sites: the three towers of each kind share their models.
        var triangles = 0;
        foreach (var kind in Enum.GetValues<BuildingKind>())
        {
            var copies = kind is BuildingKind.ArbaletTower or BuildingKind.CatapultTower ? 3 : 1;
            // Tiers count from zero, so index 3 is the one that levels from 15 up show.
            var model = BuildingModels.For(kind, 3);
            // A kind without a top or probes adds nothing for it; the head building, for one, has
            // no probes.
            triangles += copies * (model.StillMesh().TriangleCount + (model.Top?.TriangleCount ?? 0) + (BuildingModels.Probes(kind)?.TriangleCount ?? 0));
        }
        Assert.InRange(triangles, 10_000, 45_000);
    }

    /// <summary>
    /// The pairs sit on both sides of each step: level 4 is still tier 0 and 5 begins tier 1, 9 and
    /// 10 part tiers 1 and 2, 14 and 15 part 2 and 3, and 30 stays at 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0), InlineData(4, 0), InlineData(5, 1), InlineData(9, 1), InlineData(10, 2), InlineData(14, 2), InlineData(15, 3), InlineData(30, 3)]
    public void A_level_shows_its_tier(int level, int tier) => Assert.Equal(tier, BuildingModels.TierOf(level));

    /// <summary>
    /// Compares references, so building an equal model anew on each call would fail.
    /// </summary>
    [Fact]
    public void Towers_of_a_kind_share_one_model()
    {
        Assert.Same(BuildingModels.For(BuildingKind.ArbaletTower, 2), BuildingModels.For(BuildingKind.ArbaletTower, 2));
        Assert.Same(BuildingModels.ZeroMesh(BuildingKind.Wall), BuildingModels.ZeroMesh(BuildingKind.Wall));
    }

    [Theory]
    [InlineData(BuildingKind.Lumberjack), InlineData(BuildingKind.Hunter), InlineData(BuildingKind.MageTower), InlineData(BuildingKind.ArbaletTower), InlineData(BuildingKind.Wall)]
    public void The_unbuilt_site_and_the_trade_clutter_stay_on_the_site(BuildingKind kind)
    {
        var half = new Vector3(BuildingModels.Footprint(kind).X / 2, 0, BuildingModels.Footprint(kind).Y / 2);
        // The unbuilt site may overhang by 0.7 in depth, front and back alike, while the probes
        // get no such allowance.
        AssertInside(BuildingModels.ZeroMesh(kind)!.Bounds, half + new Vector3(0, 0, 0.7f));
        AssertInside(BuildingModels.Probes(kind)!.Bounds, half);
    }

    [Fact]
    public void The_head_building_always_stands()
    {
        Assert.Null(BuildingModels.ZeroMesh(BuildingKind.Head));
        Assert.Null(BuildingModels.Probes(BuildingKind.Head));
    }

    [Theory]
    [InlineData(BuildingKind.Head), InlineData(BuildingKind.Barracks), InlineData(BuildingKind.Hunter), InlineData(BuildingKind.ArbaletTower), InlineData(BuildingKind.Wall)]
    public void The_construction_stays_on_the_site_however_its_jib_swings(BuildingKind kind)
    {
        var footprint = BuildingModels.Footprint(kind);
        var half = new Vector3(footprint.X / 2, 0, footprint.Y / 2);
        var model = ConstructionModels.For(footprint);
        AssertInside(model.Mesh.Bounds, half);
        // Tries the jib at rest and at both ends of its swing.
        foreach (var degrees in (ReadOnlySpan<float>)[-model.Jib.Degrees, 0, model.Jib.Degrees])
        {
            // System.Numerics applies the left matrix first, so the jib turns about its own origin
            // and only then moves to the pivot; swapped, it would circle the model's origin.
            var turn = Matrix4x4.CreateFromAxisAngle(model.Jib.Axis, degrees * MathF.PI / 180) * Matrix4x4.CreateTranslation(model.Jib.Pivot);
            var swung = Bounds.Empty;
            // Turns each vertex instead of the resting box, whose turned corners would reach
            // further than the mesh does.
            foreach (var p in model.Jib.Mesh.Positions) swung = swung.Encapsulate(Vector3.Transform(p, turn));
            AssertInside(swung, half);
        }
    }

    static IEnumerable<BuildingModel> Tiers(BuildingKind kind)
    {
        for (var tier = 0; tier < BuildingModels.Tiers; tier++) yield return BuildingModels.For(kind, tier);
    }

    // Where a part reaches as it moves: a turning part sweeps a disc about its axis.
    static Bounds Swept(MovingPart part)
    {
        var bounds = part.Mesh.Bounds;
        if (part.Motion == PartMotion.Turn)
        {
            var reach = 0f;
            // Taking away the share along the axis leaves a vertex's distance from it, which holds
            // for an axis of unit length. The farthest vertex sets the radius.
            foreach (var p in part.Mesh.Positions) reach = MathF.Max(reach, (p - (Vector3.Dot(p, part.Axis) * part.Axis)).Length());
            // For an upright axis (0, 1, 0) and a reach of 2 this is (2, 0, 2), so the box grows
            // to 2 either way in X and Z.
            var across = (Vector3.One - Vector3.Abs(part.Axis)) * reach;
            bounds = bounds.Encapsulate(across).Encapsulate(-across);
        }
        // The sweep was measured about the part's own origin, so the shift to the pivot comes
        // last.
        return bounds.Transform(Matrix4x4.CreateTranslation(part.Pivot));
    }

    static void AssertInside(Bounds bounds, Vector3 half)
    {
        // Absorbs rounding and hairline overhangs: a footprint 4 wide passes up to 2.02 from the
        // centre. Height is not compared.
        const float Slack = 0.02f;
        Assert.True(bounds.Min.X >= -half.X - Slack && bounds.Max.X <= half.X + Slack
            && bounds.Min.Z >= -half.Z - Slack && bounds.Max.Z <= half.Z + Slack,
            $"{bounds.Min} to {bounds.Max} leaves the footprint of {half.X * 2} by {half.Z * 2}");
    }
}
