/*
 * Checks how fingers and the wheel move the free camera: dragging, gliding, zooming and the limits
 * of both. Input goes through the fake clock frame by frame, and results are read from the rig's
 * FreeFocus, the ground point looked at, and FreeSize, the zoom. Building names are tied to the
 * same drags.
 */
using System.Numerics;
using Grimhollow.Village;

namespace Grimhollow.Game.Tests.Village.View;

public class TouchCameraTests
{
    [Fact]
    public void A_drag_moves_the_ground_with_the_finger_and_the_camera_glides_on_after_the_release_until_it_stops()
    {
        var village = ViewVillage.Start();
        var start = village.Rig.FreeFocus;
        village.Drag(village.ScreenMiddle, new Vector2(-150, 0));
        var released = village.Rig.FreeFocus;
        // The finger went left, so the camera went right, by about the ground the finger crossed.
        Assert.InRange(released.X - start.X, 1.2f, 2.6f);
        Assert.Equal(start.Z, released.Z, 3);
        village.Run(0.3f);
        var gliding = village.Rig.FreeFocus;
        // The glide must carry the view at least 0.05 further within 0.3 seconds of the release.
        Assert.True(gliding.X > released.X + 0.05f);
        village.Run(3);
        var stopped = village.Rig.FreeFocus;
        village.Run(1);
        // Two readings a second apart must be exactly equal, so the glide has to end and not creep
        // on ever more slowly.
        Assert.Equal(stopped, village.Rig.FreeFocus);
        Assert.Equal(0, village.Rig.FreeFocus.Y);
    }

    [Theory]
    [InlineData(4000, 0), InlineData(-4000, 0), InlineData(0, 3000), InlineData(0, -3000)]
    public void The_view_never_leaves_the_ground(float dx, float dy)
    {
        var village = ViewVillage.Start();
        // The distance is split over six drags, each starting again from the middle of the screen.
        for (var i = 0; i < 6; i++) village.Drag(village.ScreenMiddle, new Vector2(dx, dy) / 6, 12);
        village.Run(2);
        var focus = village.Rig.FreeFocus;
        var s = village.Rig.FreeSize;
        var a = village.View.Cam.Aspect;
        // The view reaches size times aspect to each side and size up and down, so the focus must
        // stay that far inside the ground. A size of 9 at 16:9, for example, keeps it 16 units
        // from the left and right edges.
        Assert.InRange(focus.X, VillageLayout.GroundMin.X + (s * a) - 1e-3f, VillageLayout.GroundMax.X - (s * a) + 1e-3f);
        Assert.InRange(focus.Z, VillageLayout.GroundMin.Y + s - 1e-3f, VillageLayout.GroundMax.Y - s + 1e-3f);
        // A long drag reaches the edge it pulls toward.
        if (dx != 0) Assert.Equal(dx < 0 ? VillageLayout.GroundMax.X - (s * a) : VillageLayout.GroundMin.X + (s * a), focus.X, 2);
        else Assert.Equal(dy > 0 ? VillageLayout.GroundMin.Y + s : VillageLayout.GroundMax.Y - s, focus.Z, 2);
    }

    /// <summary>
    /// Positive notches zoom in, toward the smallest size; negative ones zoom out, toward the
    /// largest.
    /// </summary>
    [Theory]
    [InlineData(1, VillageCamera.MinSize), InlineData(-1, VillageCamera.MaxSize)]
    public void The_wheel_pinches_the_zoom_toward_its_limit_and_never_past_it(float notches, float limit)
    {
        var village = ViewVillage.Start();
        var before = village.Rig.FreeSize;
        village.Input.Wheel(notches, village.ScreenMiddle);
        village.Run(0.3f);
        var once = village.Rig.FreeSize;
        Assert.True(notches > 0 ? once < before : once > before, $"one notch moved the zoom from {before} to {once}");
        // 240 notches in all, enough to reach either limit and keep pushing against it.
        for (var i = 0; i < 80; i++)
        {
            village.Input.Wheel(notches * 3, village.ScreenMiddle);
            village.Run(0.15f);
        }
        Assert.Equal(limit, village.Rig.FreeSize, 3);
    }

    [Fact]
    public void Fingers_moving_apart_zoom_in_and_lifting_one_of_them_does_not_jump_the_camera()
    {
        var village = ViewVillage.Start();
        var middle = village.ScreenMiddle;
        var before = village.Rig.FreeSize;
        village.Input.FingerDown(1, middle - new Vector2(100, 0));
        village.Input.FingerDown(2, middle + new Vector2(100, 0));
        village.Step();
        for (var i = 1; i <= 20; i++)
        {
            // Each finger moves 15 units a frame, so the gap grows from 200 to 800.
            village.Input.FingerMove(1, middle - new Vector2(100 + (i * 15), 0));
            village.Input.FingerMove(2, middle + new Vector2(100 + (i * 15), 0));
            village.Step();
        }
        Assert.True(village.Rig.FreeSize < before - 0.5f);
        var focus = village.Rig.FreeFocus;
        // The finger lifts exactly where it last was, so any movement afterwards comes from the
        // change from two fingers to one.
        village.Input.FingerUp(2, middle + new Vector2(400, 0));
        village.Step();
        // The second frame is the first whole one with a single finger left, where a camera that
        // took the lost finger for a drag would jump.
        village.Step();
        Assert.Equal(focus, village.Rig.FreeFocus);
    }

    [Fact]
    public void Names_show_while_dragging_and_fade_out_after_the_release()
    {
        var village = ViewVillage.Start();
        var label = village.Hub.Buildings[0].NameLabel;
        Assert.Equal(0, label.Opacity);
        village.Input.PointerDown(village.ScreenMiddle);
        village.Step();
        for (var i = 1; i <= 10; i++)
        {
            village.Input.PointerMove(village.ScreenMiddle + new Vector2(i * 8, 0));
            village.Step();
        }
        Assert.True(label.Opacity > 0.5f);
        village.Input.PointerUp(village.ScreenMiddle + new Vector2(80, 0));
        // The name holds for a while before it fades: still over half visible after 0.9 seconds,
        // gone by 1.5.
        village.Run(0.9f);
        Assert.True(label.Opacity > 0.5f);
        village.Run(0.6f);
        Assert.Equal(0, label.Opacity);
    }
}
