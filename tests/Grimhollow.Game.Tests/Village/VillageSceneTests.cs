/*
 * Checks the real village scene as it loads: its sites, the number of things drawn, the clearings
 * in the forest and the camera. The scene is loaded once and shared by all tests here, so a test
 * that moves something must put it back. Layout checks compare VillageLayout with the ground built
 * from it, and camera checks work from the projection itself.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Village;
using Grimhollow.Village.Ground;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Game.Tests.Village;

public class VillageSceneTests
{
    /// <summary>
    /// Built on first use and then kept, as loading the whole scene for each test would be slow.
    /// The frame of zero length lets the scene run once without time passing.
    /// </summary>
    static readonly Lazy<Engine.Game> Loaded = new(() =>
    {
        var game = new Engine.Game(new GameEnvironment
        {
            Wall = new FakeTimeProvider(),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, new SceneCatalog().Add(0, () => new VillageScene()));
        game.LoadScene(0);
        game.Frame(0);
        return game;
    });

    static Engine.Game Village
    {
        get
        {
            // Other tests start games of their own, so the shared one is made current again on
            // each read.
            Loaded.Value.MakeCurrent();
            return Loaded.Value;
        }
    }

    [Fact]
    public void The_seventeen_sites_stand_in_building_list_order_with_the_head_building_built()
    {
        var sites = Village.Find("Village/Sites")!.Children;
        Assert.Equal(17, sites.Count);
        // A site's place among the children is its index in the building list, so a changed order
        // would tie buildings to the wrong sites.
        for (var i = 0; i < sites.Count; i++) Assert.StartsWith($"Site {i} {VillageLayout.Sites[i].Name}", sites[i].Name, StringComparison.Ordinal);
        // Three kinds of site: the head building stands from the start, a producer begins as an
        // empty plot and the wall as a ruin.
        Assert.Equal("Head building, first tier", Mesh(sites[0]).Name);
        Assert.Equal("Plot", Mesh(sites[1]).Name);
        Assert.Equal("Ruin", Mesh(sites[16]).Name);
    }

    [Fact]
    public void Everything_is_drawn_in_fewer_than_150_calls()
    {
        var renderers = new List<MeshRenderer>();
        foreach (var root in Village.Scene.Roots) root.GetAllInChildren(renderers);
        // Each mesh renderer counts as one call. The lower bound keeps an empty scene from
        // passing.
        Assert.InRange(renderers.Count, 20, 149);
    }

    [Fact]
    public void Sites_paths_and_fields_are_kept_clear_of_forest()
    {
        // An openness of exactly 1 means no forest at all at that point. Paths are sampled at the
        // middle of each segment.
        foreach (var site in VillageLayout.Sites) Assert.Equal(1, VillageGround.Openness(site.Ground));
        foreach (var path in VillageLayout.Paths)
            for (var i = 0; i + 1 < path.Length; i++) Assert.Equal(1, VillageGround.Openness((path[i] + path[i + 1]) / 2));
        foreach (var (middle, _) in VillageLayout.Fields) Assert.Equal(1, VillageGround.Openness(middle));
    }

    [Fact]
    public void Winding_paths_still_meet_where_the_layout_joins_them()
    {
        // The drawn paths wind away from the straight layout lines, so both ends of each must
        // still lie within 0.01 of a path, or junctions would come apart.
        foreach (var path in VillageLayout.Paths)
        {
            Assert.InRange(VillageGround.PathDistance(path[0]), 0, 0.01f);
            Assert.InRange(VillageGround.PathDistance(path[^1]), 0, 0.01f);
        }
    }

    [Fact]
    public void The_camera_looks_down_at_45_degrees_on_the_head_building()
    {
        var camera = Village.Find("Village Camera/Camera")!.Get<Camera>()!;
        Assert.True(camera.Orthographic);
        // The downward part of a unit direction is the sine of the pitch: at 45 degrees it is
        // about 0.707. Five degrees either way are allowed.
        var pitch = MathF.Asin(-camera.Object.Forward.Y) * 180 / MathF.PI;
        Assert.InRange(pitch, 40, 50);
        var head = camera.WorldToScreenPoint(VillageLayout.Sites[0].Position);
        Assert.InRange(head.X, Village.Screen.Width * 0.3f, Village.Screen.Width * 0.7f);
        Assert.InRange(head.Y, Screen.Height * 0.3f, Screen.Height * 0.7f);
    }

    /// <summary>
    /// Puts the camera at the four extreme positions its limits allow and casts a ray through each
    /// screen corner, sixteen for each zoom size. Since these are the extremes, positions between
    /// them see no further out.
    /// </summary>
    [Theory]
    [InlineData(VillageCamera.MinSize), InlineData(VillageCamera.StartSize), InlineData(VillageCamera.MaxSize)]
    public void The_forest_reaches_past_every_corner_of_the_view_wherever_the_camera_may_go(float size)
    {
        var game = Village;
        var rig = game.Find("Village Camera")!;
        var camera = rig.Find("Camera")!.Get<Camera>()!;
        var start = rig.LocalPosition;
        camera.OrthographicSize = size;
        var reach = size * game.Screen.Aspect;
        // The forest is counted on only up to 3 units short of its full margin.
        var forestMin = VillageLayout.GroundMin - new Vector2(VillageLayout.ForestMargin - 3);
        var forestMax = VillageLayout.GroundMax + new Vector2(VillageLayout.ForestMargin - 3);
        foreach (var x in (float[])[VillageLayout.GroundMin.X + reach, VillageLayout.GroundMax.X - reach])
        {
            foreach (var z in (float[])[VillageLayout.GroundMin.Y + size, VillageLayout.GroundMax.Y - size])
            {
                rig.LocalPosition = new Vector3(x, 0, z);
                foreach (var corner in (Vector2[])[Vector2.Zero, new(game.Screen.Width, 0), new(0, Screen.Height), game.Screen.Size])
                {
                    var ray = camera.ScreenPointToRay(corner);
                    // Follows the ray down to height 0. From a height of 14 with a downward part
                    // of 0.7, that is 20 units along it.
                    var ground = ray.At(-ray.Origin.Y / ray.Direction.Y);
                    Assert.InRange(ground.X, forestMin.X, forestMax.X);
                    Assert.InRange(ground.Z, forestMin.Y, forestMax.Y);
                }
            }
        }
        // The game is shared, so the camera goes back to its start for the other tests.
        rig.LocalPosition = start;
        camera.OrthographicSize = VillageCamera.StartSize;
    }

    /// <summary>
    /// The name of the first mesh found under a site tells what stands there.
    /// </summary>
    static Mesh Mesh(SceneObject site) => site.GetInChildren<MeshRenderer>()!.Mesh;
}
