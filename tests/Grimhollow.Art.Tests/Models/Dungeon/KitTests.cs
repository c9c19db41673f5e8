/*
 * Checks the dungeon kit's meshes and themes: sound triangles, faces wound outwards, visible metal
 * on trap plates, distinct looks, and the theme each level gets. Meshes come from
 * DungeonKit.Sample, with no running game. The ray checks share FirstHit, which tries every
 * triangle and ignores its winding; Nearest turns that hit into a normal, and FrontFacesOnly sends
 * a fan of such rays at a piece.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models.Dungeon;

public class DungeonKitTests
{
    /// <summary>
    /// Rows carry the theme's name, and Theme looks it up again inside the test.
    /// </summary>
    public static TheoryData<string, DungeonPiece> ThemePieces()
    {
        var data = new TheoryData<string, DungeonPiece>();
        foreach (var theme in DungeonThemes.All)
            foreach (var piece in theme.Pieces) data.Add(theme.Name, piece);
        return data;
    }

    public static TheoryData<DungeonPiece> Solids =>
    [
        DungeonPiece.Wall, DungeonPiece.Corner, DungeonPiece.Pillar, DungeonPiece.Cover, DungeonPiece.Coffin,
        DungeonPiece.Door, DungeonPiece.Barrel, DungeonPiece.Crate, DungeonPiece.Urn,
    ];

    // Each theme shapes its own walls, columns and cover.
    public static TheoryData<string, DungeonPiece> ThemeSolids()
    {
        var data = new TheoryData<string, DungeonPiece>();
        foreach (var theme in DungeonThemes.All)
            foreach (var piece in (DungeonPiece[])[DungeonPiece.Wall, DungeonPiece.Pillar, DungeonPiece.Cover]) data.Add(theme.Name, piece);
        return data;
    }

    [Theory, MemberData(nameof(ThemePieces))]
    public void The_kit_builds_every_piece_a_theme_names(string theme, DungeonPiece piece)
    {
        var mesh = new DungeonKit(Theme(theme)).Sample(piece);
        Assert.True(mesh.TriangleCount > 0);
        Assert.Equal(0, MeshChecks.DegenerateTriangles(mesh));
    }

    [Theory, MemberData(nameof(Solids))]
    public void A_solid_piece_shows_only_front_faces_from_outside(DungeonPiece piece) => FrontFacesOnly(DungeonThemes.Crypt, piece);

    [Theory, MemberData(nameof(ThemeSolids))]
    public void A_themes_own_walls_columns_and_cover_show_only_front_faces_from_outside(string theme, DungeonPiece piece) => FrontFacesOnly(Theme(theme), piece);

    [Fact]
    public void Each_themes_own_dressing_is_its_own_and_what_lies_on_the_floor_stays_below_the_knee()
    {
        // With six themes this expects 12 different pieces. Distinct drops repeats, so the count
        // falls short if two themes share a dressing or one theme strews and hangs the same piece.
        Assert.Equal(DungeonThemes.All.Count * 2, DungeonThemes.All.SelectMany(t => (DungeonPiece[])[t.Strewn, t.Hung]).Distinct().Count());
        foreach (var theme in DungeonThemes.All)
        {
            Assert.Contains(theme.Strewn, theme.Pieces);
            Assert.Contains(theme.Hung, theme.Pieces);
            var floor = new DungeonKit(theme).Sample(theme.Strewn).Bounds;
            Assert.True(floor.Max.Y < 1.4f, $"{theme.Strewn} stands {floor.Max.Y} high on walkable floor.");
        }
    }

    /// <summary>
    /// Looks at the piece from 16 sides, at five heights and two downward tilts, 160 rays in all,
    /// and requires the first face each ray meets to be turned towards the viewer.
    /// </summary>
    static void FrontFacesOnly(DungeonTheme theme, DungeonPiece piece)
    {
        var mesh = new DungeonKit(theme).Sample(piece);
        var bounds = mesh.Bounds;
        // The box's diagonal plus 2 puts every ray's origin outside the box, since no point of the
        // box lies further than the diagonal from the target. A ray starting inside the mesh would
        // meet the backs of good faces.
        var reach = (bounds.Max - bounds.Min).Length() + 2;
        var hits = 0;
        for (var turn = 0; turn < 16; turn++)
        {
            // A step is 22.5 degrees and the shift of 0.37 steps is about 8.3, so no ray runs
            // along an axis or a 45 degree diagonal, where it could graze flat sides edge-on.
            var angle = (turn + 0.37f) * MathF.Tau / 16;
            var inward = -new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            for (var level = 0.137f; level < 1; level += 0.193f)
            {
                // Only the height is taken from the interpolation; the aim stays on the box's
                // vertical centre line.
                var target = Vector3.Lerp(bounds.Min, bounds.Max, level) with { X = bounds.Center.X, Z = bounds.Center.Z };
                foreach (var look in (ReadOnlySpan<Vector3>)[Vector3.Normalize(inward - (0.07f * Vector3.UnitY)), Vector3.Normalize(inward - (1.13f * Vector3.UnitY))])
                {
                    // A miss is allowed, since a piece need not fill its box. The count of hits at
                    // the end keeps a run of misses from passing.
                    if (!Nearest(mesh, target - (look * reach), look, out var winding)) continue;
                    hits++;
                    // A face wound counter-clockwise to the viewer has its normal pointing back at
                    // them, against the look. Looking along -Z at (0,0,0), (1,0,0), (0,1,0), the
                    // normal is +Z and the dot product is -1.
                    Assert.True(Vector3.Dot(winding, look) < 0, $"{piece}: a face seen from {target - (look * reach)} is turned inside out.");
                }
            }
        }
        Assert.True(hits > 50);
    }

    // Between the holes, the first thing seen from above is the plate's own metal and not the stone of its rim.
    [Fact]
    public void Every_themes_trap_plate_shows_its_metal_from_above()
    {
        foreach (var theme in DungeonThemes.All)
        {
            var mesh = new DungeonKit(theme).Sample(DungeonPiece.SpikeTrap);
            var triangle = FirstHit(mesh, new Vector3(0.1f, 5, -0.1f), -Vector3.UnitY);
            Assert.True(triangle >= 0, theme.Name);
            var seen = Paint.Unpack(mesh.Colors[mesh.Indices[triangle]]).Rgb;
            // Asks which of the two theme colours is nearer, so the painted colour need not equal
            // either exactly.
            Assert.True(Vector3.Distance(seen, theme.Props.Plate.Rgb) < Vector3.Distance(seen, theme.StoneDark.Rgb), $"{theme.Name}: the plate shows {seen}.");
        }
    }

    /// <summary>
    /// The rows take both ends of some bands, such as 1 and 5 or 6 and 10. Level 31 checks that
    /// levels past the last band keep the sixth theme and do not start over at the first.
    /// </summary>
    [Theory]
    [InlineData(1, "Crypt"), InlineData(5, "Crypt"), InlineData(6, "Drowned vaults"), InlineData(10, "Drowned vaults"), InlineData(11, "Ember forges")]
    [InlineData(16, "Frozen catacombs"), InlineData(21, "Crimson court"), InlineData(26, "Lich's sanctum"), InlineData(30, "Lich's sanctum"), InlineData(31, "Lich's sanctum")]
    public void Each_five_levels_share_a_theme(int level, string theme) => Assert.Equal(theme, DungeonThemes.ForLevel(level).Name);

    [Fact]
    public void Six_themes_each_have_their_own_floor_walls_light_colour_and_props()
    {
        Assert.Equal(6, DungeonThemes.All.Count);
        // Each selector picks one trait, and a value shared by two themes brings its distinct
        // count below six.
        foreach (var look in (Func<DungeonTheme, object>[])[t => t.Build, t => t.FloorLight, t => t.Stone, t => t.Accent, t => t.TorchLight, t => t.Flame, t => t.Deep, t => t.Mist, t => t.Props])
            Assert.Equal(DungeonThemes.All.Count, DungeonThemes.All.Select(look).Distinct().Count());
    }

    static DungeonTheme Theme(string name)
    {
        foreach (var theme in DungeonThemes.All) if (theme.Name == name) return theme;
        throw new KeyNotFoundException(name);
    }

    // The winding normal of the first triangle a ray meets, either side.
    static bool Nearest(Mesh mesh, Vector3 origin, Vector3 direction, out Vector3 winding)
    {
        var triangle = FirstHit(mesh, origin, direction);
        winding = default;
        if (triangle < 0) return false;
        var p = mesh.Positions;
        Vector3 a = p[mesh.Indices[triangle]], b = p[mesh.Indices[triangle + 1]], c = p[mesh.Indices[triangle + 2]];
        // The normal is not scaled to unit length, which is enough for callers that use only the
        // sign of a dot product.
        winding = Vector3.Cross(b - a, c - a);
        return true;
    }

    // The first index of the first triangle a ray meets, either side, or -1.
    static int FirstHit(Mesh mesh, Vector3 origin, Vector3 direction)
    {
        var best = float.PositiveInfinity;
        var first = -1;
        var p = mesh.Positions;
        var index = mesh.Indices;
        // Solves origin + t * direction = a + u * e1 + v * e2 for each triangle and keeps the
        // smallest positive t. The result is an offset into Indices, a multiple of three, and not
        // a triangle number.
        for (var i = 0; i < index.Length; i += 3)
        {
            Vector3 a = p[index[i]], b = p[index[i + 1]], c = p[index[i + 2]];
            var e1 = b - a;
            var e2 = c - a;
            var h = Vector3.Cross(direction, e2);
            var det = Vector3.Dot(e1, h);
            // A determinant near zero means the ray runs parallel to the triangle or the triangle
            // has no area, and dividing by it would give useless numbers. Taking the absolute
            // value lets back faces count as hits, which the winding check relies on.
            if (MathF.Abs(det) < 1e-9f) continue;
            var s = origin - a;
            var u = Vector3.Dot(s, h) / det;
            if (u is < 0 or > 1) continue;
            var q = Vector3.Cross(s, e1);
            var v = Vector3.Dot(direction, q) / det;
            // The point lies inside only if u and v are not negative and their sum is at most 1: u
            // = 0.7 with v = 0.5 is outside.
            if (v < 0 || u + v > 1) continue;
            var t = Vector3.Dot(e2, q) / det;
            // Drops hits behind the origin. On equal distances the earlier triangle stays.
            if (t <= 0 || t >= best) continue;
            best = t;
            first = i;
        }
        return first;
    }
}
