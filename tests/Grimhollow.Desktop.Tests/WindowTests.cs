/*
 * Renders small scenes in a real window and judges the pixels that come out. A test hands a scene
 * builder to a WindowHarness, takes a bitmap from Shoot, and finds the pixel of a world point
 * through the game's camera and screen. Colours are compared by ratio and brightness, not exact
 * value, so lighting can shift them without failing a test. Other tests read the renderer's upload
 * count or let the window's own loop run to its end. The class belongs to WindowCollection, which
 * keeps it from running beside other tests.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Grimhollow.Engine;
using SkiaSharp;

namespace Grimhollow.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class WindowTests
{
    [Fact]
    public void The_window_draws_a_lit_shadowed_scene()
    {
        using var harness = new WindowHarness(YardScene.Build);
        using var shot = harness.Shoot();
        var camera = harness.Game.Cameras.Main!;

        Assert.True(DistinctColors(shot) > 50, "The frame is nearly blank.");
        // One up and one towards negative Z from the crate's position lands on the face that looks
        // at the camera.
        var red = At(shot, harness.Game, camera, YardScene.RedCrate + new Vector3(0, 1, -1));
        var blue = At(shot, harness.Game, camera, YardScene.BlueCrate + new Vector3(0, 1, -1));
        // The ratio alone would pass a nearly black pixel such as red 3, blue 1, so the channel
        // must also exceed 80.
        Assert.True(red.Red > 2 * red.Blue && red.Red > 80, $"The red crate shows as {red}.");
        Assert.True(blue.Blue > 2 * blue.Red && blue.Blue > 80, $"The blue crate shows as {blue}.");
        var shade = Brightness(At(shot, harness.Game, camera, YardScene.InShadow));
        var sun = Brightness(At(shot, harness.Game, camera, YardScene.InSun));
        // The shadow has to take at least a fifth of the light: with 150 in the sun, the shade
        // must be below 120.
        Assert.True(shade < sun * 0.8f, $"The crate casts no shadow: {shade} in its shadow against {sun} in the sun.");
    }

    [Fact]
    public void The_crate_on_the_right_is_drawn_on_the_right()
    {
        using var harness = new WindowHarness(YardScene.Build);
        using var shot = harness.Shoot();
        var middle = shot.Width / 2;
        // A picture flipped left to right would still pass a test of colours alone, so the red
        // samples are counted on each side of the middle.
        var (redLeft, redRight) = (0, 0);
        for (var y = 0; y < shot.Height; y += 4)
        {
            for (var x = 0; x < shot.Width; x += 4)
            {
                var c = shot.GetPixel(x, y);
                if (c.Red > 120 && c.Red > 2 * c.Blue && c.Red > 2 * c.Green)
                {
                    if (x > middle) redRight++;
                    else redLeft++;
                }
            }
        }
        // Every fourth pixel is read both ways, so 100 samples stand for about 1,600 pixels of
        // red, while a single one on the left fails.
        Assert.True(redRight > 100 && redLeft == 0, $"Red pixels: {redLeft} left, {redRight} right.");
    }

    [Fact]
    public void A_mesh_shared_between_windows_is_drawn_in_the_second()
    {
        // Made outside Build, so both windows draw the very same mesh object, while each build
        // gets its own material.
        var crate = Boxes.Make("shared", new Vector3(4, 4, 4), 0x30C040);
        void Build(Scene scene)
        {
            YardScene.Build(scene);
            scene.Add("Shared").Add(new MeshRenderer(crate, new Material("shared")));
        }
        // The first window must draw the mesh and be gone before the second opens; only then does
        // the second shot show that nothing left from the first is relied on.
        using (var first = new WindowHarness(Build)) first.Shoot().Dispose();

        using var second = new WindowHarness(Build);
        using var shot = second.Shoot();
        var middle = At(shot, second.Game, second.Game.Cameras.Main!, new Vector3(0, 2, -2));

        // The mesh's colour has green 192 against red 48 and blue 64, so a factor of two leaves
        // room for the light.
        Assert.True(middle.Green > 2 * middle.Red && middle.Green > 2 * middle.Blue, $"The shared crate shows as {middle}.");
    }

    [Fact]
    public void A_see_through_mesh_that_blends_its_nearest_layer_alone_shows_what_is_behind_it_as_one_pane_does()
    {
        var behindOne = RedThrough(panes: 1, nearestOnly: false);
        var behindThree = RedThrough(panes: 3, nearestOnly: false);
        var behindThreeAsOne = RedThrough(panes: 3, nearestOnly: true);

        // With each pane letting half through, one leaves about 1/2 of the crate's red and three
        // about 1/8, so the ordinary blend must come out clearly darker.
        Assert.True(behindThree.Red < behindOne.Red - 20, $"Three panes let through {behindThree}, one {behindOne}.");
        Assert.InRange(behindThreeAsOne.Red - behindOne.Red, -6, 6);
    }

    // The red crate's face seen through dark half-clear panes one behind the other, fused into one mesh as a wall is.
    static SKColor RedThrough(int panes, bool nearestOnly)
    {
        void Build(Scene scene)
        {
            YardScene.Build(scene);
            // The panes cast no shadow, since a shadow on the crate would darken it by another way
            // than the blending under test.
            var glass = new Material("pane", Blend.Transparent) { Tint = new Vector4(1, 1, 1, 0.5f), CastsShadows = false, NearestLayerOnly = nearestOnly };
            var holder = scene.Add("Panes");
            for (var i = 0; i < panes; i++)
            {
                // The panes stand at 2, 2.4 and 2.8 before the crate's position and are 0.1 thick,
                // so they never touch and each is a layer of its own.
                var pane = holder.AddChild("Pane", YardScene.RedCrate + new Vector3(0, 1, -2 - (0.4f * i)));
                pane.Add(new MeshRenderer(Boxes.Make("pane", new Vector3(3, 3, 0.1f), 0x101010), glass));
            }
            // Fused only once all panes hang under the holder, so they become layers within one
            // mesh.
            StaticBatch.Fuse(holder);
        }
        using var harness = new WindowHarness(Build);
        using var shot = harness.Shoot();
        return At(shot, harness.Game, harness.Game.Cameras.Main!, YardScene.RedCrate + new Vector3(0, 1, -1));
    }

    [Fact]
    public void The_graphics_copies_of_meshes_that_left_with_their_objects_are_freed()
    {
        using var harness = new WindowHarness(YardScene.Build);
        harness.Shoot().Dispose();
        // Read after a first shot, so the yard's own meshes are already in the count and only the
        // crates change it.
        var before = harness.Window.Renderer.Figures.Uploads;
        AddCrates(harness.Game, 10);
        harness.Shoot().Dispose();
        // Each crate comes from its own Boxes.Make call, so ten meshes are uploaded although their
        // name, size and colour are equal.
        Assert.Equal(before + 10, harness.Window.Renderer.Figures.Uploads);

        // Drawn in the very frame that drops them: the renderer keeps nothing of a frame once it is drawn, and
        // frees what the collection took in the next.
        RemoveCrates(harness.Game);
        harness.Shoot(frames: 1).Dispose();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        harness.Shoot(frames: 1).Dispose();

        Assert.Equal(before, harness.Window.Renderer.Figures.Uploads);
    }

    // Made and removed apart, so that no reference to the meshes stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void AddCrates(Game game, int count)
    {
        for (var i = 0; i < count; i++)
            game.Scene.Add("Passing").Add(new MeshRenderer(Boxes.Make("passing", new Vector3(1, 1, 1), 0x805030), new Material("passing")));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void RemoveCrates(Game game)
    {
        // The matches are copied to a list first, so destroying crates cannot disturb the walk
        // over Roots.
        foreach (var crate in game.Scene.Roots.Where(o => o.Name == "Passing").ToList()) crate.Destroy();
    }

    [Fact]
    public void The_loop_ends_when_the_game_asks_to_quit()
    {
        using var harness = new WindowHarness(scene => scene.Add("Quitter").Add(new QuitAfter(frames: 5)));

        // Run returns only when the loop has ended, so a quit request that went unheeded would
        // hang here instead of failing an assertion.
        harness.Window.Run(harness.Game);

        Assert.True(harness.Game.Quit);
        // The request comes in the component's fifth step; the range allows the loop a few frames
        // around it to wind up.
        Assert.InRange(harness.Game.Clock.Frame, 6, 8);
    }

    sealed class QuitAfter(int frames) : Component
    {
        int seen;

        protected override void Step()
        {
            // Equality, not "at least", so the request is made once even if more steps follow.
            if (++seen == frames) Game.RequestQuit();
        }
    }

    /// <summary>
    /// Goes from world to screen units to bitmap pixels and cuts off the fraction; the point has to
    /// be in the camera's view.
    /// </summary>
    static SKColor At(SKBitmap shot, Game game, Camera camera, Vector3 world)
    {
        var pixel = game.Screen.ToPixels(ToVector2(camera.WorldToScreenPoint(world)));
        return shot.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// A plain mean of the three channels, enough to compare two points of the same ground.
    /// </summary>
    static float Brightness(SKColor c) => (c.Red + c.Green + c.Blue) / 3f;

    static int DistinctColors(SKBitmap shot)
    {
        var seen = new HashSet<uint>();
        for (var y = 0; y < shot.Height; y += 2)
            for (var x = 0; x < shot.Width; x += 2) seen.Add((uint)shot.GetPixel(x, y));
        return seen.Count;
    }
}
