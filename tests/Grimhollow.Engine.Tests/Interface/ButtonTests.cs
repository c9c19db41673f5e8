/*
 * Checks when a Button presses, releases and clicks, by pointer and by key, and what keeps it from
 * doing so. Most tests build a Fixture, whose button writes its events into Log, then send input,
 * step frames and compare the whole log, so order and repeats count too. The Escape test works
 * with panels alone and keeps a list of its own.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class ButtonTests
{
    /// <summary>
    /// A point on the fixture's button, which is given no anchor or offset and lies in the middle
    /// of the interface.
    /// </summary>
    static readonly Vector2 Inside = new(960, 540);

    sealed class Fixture
    {
        public Fixture(bool interactable = true)
        {
            Button = new Button("Upgrade") { Size = new Vector2(300, 90), Key = Key.E, Interactable = interactable };
            Button.Pressed += () => Log.Add("press");
            Button.Released += () => Log.Add("release");
            Button.Clicked += () => Log.Add("click");
            Test.Game.Interface.Add(Button);
            // One frame lets the interface take in the new button before a test sends input at it.
            Test.Frames(1);
        }

        public TestGame Test { get; } = new();

        public Button Button { get; }

        public List<string> Log { get; } = [];

        public Input Input => Test.Game.Input;

        /// <summary>Presses and lets go of the button's key, a frame each.</summary>
        public void TapKey()
        {
            Input.KeyDown(Key.E);
            Test.Frames(1);
            Input.KeyUp(Key.E);
            Test.Frames(1);
        }
    }

    [Fact]
    public void A_click_shorter_than_a_frame_presses_and_clicks_the_button()
    {
        var f = new Fixture();
        // Both events arrive before the frame, but input gives out the press first and the release
        // a frame later, so the click lands in the second.
        f.Input.PointerDown(Inside);
        f.Input.PointerUp(Inside);
        f.Test.Frames(1);
        Assert.Equal(["press"], f.Log);
        f.Test.Frames(1);
        Assert.Equal(["press", "release", "click"], f.Log);
    }

    [Fact]
    public void A_press_that_slides_off_the_button_releases_without_a_click()
    {
        var f = new Fixture();
        f.Input.PointerDown(Inside);
        f.Test.Frames(1);
        f.Input.PointerMove(new Vector2(100, 100));
        // The release point decides: the press began on the button but ends at (100, 100), outside
        // its 300 by 90, so no click follows.
        f.Input.PointerUp(new Vector2(100, 100));
        f.Test.Frames(2);
        Assert.Equal(["press", "release"], f.Log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_focus_lets_go_of_a_held_button_without_a_click(bool byKey)
    {
        var f = new Fixture();
        if (byKey) f.Input.KeyDown(Key.E);
        else f.Input.PointerDown(Inside);
        f.Test.Frames(1);
        // No up event is sent, so the loss of focus alone must end the press, or the button would
        // stay held.
        f.Input.FocusLost();
        f.Test.Frames(2);
        Assert.Equal(["press", "release"], f.Log);
        Assert.False(f.Button.IsHeld);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disabled_button_ignores_click_and_key(bool byKey)
    {
        var f = new Fixture(interactable: false);
        if (byKey) { f.Input.KeyDown(Key.E); f.Test.Frames(1); f.Input.KeyUp(Key.E); }
        else { f.Input.PointerDown(Inside); f.Test.Frames(1); f.Input.PointerUp(Inside); }
        f.Test.Frames(2);
        Assert.Empty(f.Log);
        Assert.True(f.Test.Game.Interface.IsPointerOver(Inside), "a disabled button still catches the pointer");
    }

    [Fact]
    public void The_key_works_the_button_only_while_it_is_shown()
    {
        var f = new Fixture();
        f.TapKey();
        Assert.Equal(["press", "release", "click"], f.Log);
        // The first tap proves that the key works, so an empty log after the second can only come
        // from hiding the button.
        f.Log.Clear();
        f.Button.Visible = false;
        f.TapKey();
        Assert.Empty(f.Log);
    }

    [Fact]
    public void A_panel_in_front_of_a_button_keeps_its_key_from_it()
    {
        var f = new Fixture();
        // At 800 by 600 on layer 5 the panel covers the whole button, and covering blocks the key
        // as well as the pointer.
        f.Test.Game.Interface.Add(new Panel("Paused") { Size = new Vector2(800, 600) }, layer: 5);
        f.Test.Frames(1);
        f.TapKey();
        Assert.Empty(f.Log);
    }

    [Fact]
    public void A_button_shows_hover_only_when_nothing_lies_in_front_of_it()
    {
        var f = new Fixture();
        f.Input.PointerMove(Inside);
        f.Test.Frames(1);
        Assert.True(f.Button.IsHovered);
        var cover = f.Test.Game.Interface.Add(new Panel { Size = new Vector2(600, 600) }, layer: 5);
        // The pointer does not move again, so hover has to be worked out anew from what lies in
        // front, both when the cover appears and when it hides.
        f.Test.Frames(2);
        Assert.False(f.Button.IsHovered);
        cover.Visible = false;
        f.Test.Frames(2);
        Assert.True(f.Button.IsHovered);
    }

    [Fact]
    public void Escape_presses_the_close_control_of_the_front_panel_only()
    {
        var test = new TestGame();
        var closed = new List<string>();
        test.Game.Interface.Add(new Panel("Back", () => closed.Add("back")), layer: 1);
        test.Game.Interface.Add(new Panel("Front", () => closed.Add("front")), layer: 2);
        // This topmost panel has neither title nor close action, and Escape passes it by. Front,
        // the highest one with a close action, takes the key and keeps it from Back.
        test.Game.Interface.Add(new Panel() { Size = new System.Numerics.Vector2(300, 80) }, layer: 3);
        test.Frames(1);
        test.Game.Input.KeyDown(Key.Escape);
        test.Frames(1);
        Assert.Equal(["front"], closed);
    }
}
