/*
 * Checks how long the loading overlay stays up and what takes it down: its own timer, a call to
 * close it, or the end of a scene change. The tests reach it through the static
 * `LoadingScreen.Instance`, so each first builds a game with `WithOverlay`. `ShowLoadImage` takes
 * the seconds the bar needs to fill and whether it may close itself when full. A `Counter` placed
 * after the overlay shows whether the rest of its scene still comes alive.
 */
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using SkiaSharp;

namespace Grimhollow.Game.Tests.Services;

public class LoadingScreenTests
{
    static readonly Painting[] Pictures = [new("plain", (canvas, _) => canvas.Clear(SKColors.SlateBlue), 16, 9)];

    /// <summary>
    /// The second scene is the one `LoadDungeon` brings in. Tests that stay in the first, or go
    /// back to it, can leave it out.
    /// </summary>
    static ServiceGame WithOverlay(Action<Scene>? dungeon = null, Counter? after = null) => new(scene =>
    {
        scene.Add("LoadingScreen").Add(new LoadingScreen(Pictures));
        scene.Add("After").Add(after ?? new Counter());
    }, dungeon);

    static LoadingScreen Overlay => LoadingScreen.Instance!;

    [Fact]
    public void A_self_closing_bar_fills_in_its_time_ends_at_100_and_hides_on_the_first_frame_past_it()
    {
        var test = WithOverlay();
        Overlay.ShowLoadImage(0.6f, true);
        var elapsed = 0f;
        // The limit of 2 s ends the loop if the overlay never hides; the range below then fails.
        while (Overlay.IsShowing && elapsed < 2)
        {
            test.Frames(1, 0.05f);
            elapsed += 0.05f;
        }
        // Frames of 0.05 s pass 0.6 s at 0.65 at the latest. The small extra allows for rounding
        // in the repeated sum.
        Assert.InRange(elapsed, 0.6f, 0.65f + 1e-4f);
        Assert.Equal("%100", test.Find<Label>(label => label.Text.StartsWith('%'))?.Text);
    }

    [Fact]
    public void Closing_a_bar_before_it_is_full_waits_until_it_is()
    {
        var test = WithOverlay();
        Overlay.ShowLoadImage(2, false);
        test.Run(0.5f);
        Overlay.CloseLoadImage();
        // This makes 1.95 s of the 2, so the bar is not yet full; the next 0.1 s take it to 2.05.
        test.Run(1.45f);
        Assert.True(Overlay.IsShowing);
        test.Run(0.1f);
        Assert.False(Overlay.IsShowing);
    }

    [Fact]
    public void A_full_bar_that_may_not_close_itself_stays_up_and_goes_on_the_frame_after_it_is_let_go()
    {
        var test = WithOverlay();
        Overlay.ShowLoadImage(2, false);
        // One second longer than the bar needs, so only the missing permission keeps the overlay
        // up.
        test.Run(3);
        Assert.True(Overlay.IsShowing);
        Overlay.CloseLoadImage();
        test.Frames(1);
        Assert.False(Overlay.IsShowing);
    }

    [Fact]
    public void A_second_overlay_in_a_newly_loaded_scene_destroys_itself_and_the_first_keeps_counting()
    {
        LoadingScreen? copy = null;
        // Each scene has its own counter, so steps in the first cannot pass for life in the
        // second.
        var villageAfter = new Counter();
        var dungeonAfter = new Counter();
        var test = WithOverlay(scene =>
        {
            // Runs only when the dungeon's scene is built, so the copy is still null until the
            // load below.
            copy = scene.Add("LoadingScreen").Add(new LoadingScreen(Pictures));
            scene.Add("After").Add(dungeonAfter);
        }, villageAfter);
        Assert.True(villageAfter.Steps > 0, "the root after the overlay that kept itself came alive");
        var first = Overlay;
        first.ShowLoadImage(2, false);
        test.Run(0.5f);
        first.LoadDungeon(3, 1, 7);
        test.Run(0.5f);
        Assert.Same(first, LoadingScreen.Instance);
        // The newcomer gives way: the instance stays the one from the first scene, still showing
        // its bar.
        Assert.False(copy!.Object.IsAlive);
        Assert.True(first.IsShowing);
        Assert.True(dungeonAfter.Steps > 0, "the root after the copy came alive");
    }

    [Fact]
    public void The_dungeon_is_set_up_once_its_scene_is_in_and_the_overlay_lets_go_after_two_seconds()
    {
        var test = WithOverlay(scene => scene.Add("DungeonManager"));
        (string Name, int Level, int Hero, int HeroLevel)? setUp = null;
        // Takes the place of the real set-up and keeps its arguments, so it must be assigned
        // before the load starts. While the result is null, the set-up has not run.
        Overlay.SetUpDungeon = (manager, level, hero, heroLevel) => setUp = (manager!.Name, level, hero, heroLevel);
        Overlay.LoadDungeon(4, 2, 9);
        test.Run(0.5f);
        Assert.Equal(("DungeonManager", 4, 2, 9), setUp);
        Assert.True(Overlay.IsShowing);
        // 2.1 s have now passed since the load began, just over the two the overlay stays.
        test.Run(1.6f);
        Assert.False(Overlay.IsShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_paused_dungeon_unpauses_starts_over_and_covers_the_village_until_its_state_lets_the_overlay_go(bool atOnce)
    {
        var test = WithOverlay();
        var startedOver = 0;
        Overlay.StartOver = () => startedOver++;
        test.Game.Clock.Scale = 0;
        if (atOnce) Overlay.LoadVillageAtOnce();
        else Overlay.LoadVillage();
        // The clock must run again as soon as the call returns, before a frame is stepped.
        Assert.Equal(1, test.Game.Clock.Scale);
        test.Run(0.5f);
        // The game was started over exactly once, and the scene is the village at index 0.
        Assert.Equal((1, 0), (startedOver, test.Game.Scene.Index));
        // A village without its state has nothing behind its controls, however slow the back-end.
        test.Run(3);
        Assert.True(Overlay.IsShowing);
        Overlay.CloseLoadImage();
        test.Frames(1);
        Assert.False(Overlay.IsShowing);
    }

    /// <summary>
    /// Counts its own steps; a count still at zero means its root never came alive.
    /// </summary>
    sealed class Counter : Component
    {
        public int Steps { get; private set; }

        protected override void Step() => Steps++;
    }
}
