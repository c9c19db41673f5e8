/*
 * Checks that a key does not reach a control when something else has the better claim: a focused
 * text field, a covering panel or a dialog in front. Those tests put two widgets on different
 * layers, send the key and check that the one behind did not react. HeldButtonTests covers a
 * neighbouring case, a button that is switched off during a press.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class KeyGateTests
{
    [Fact]
    public void Typing_W_into_a_focused_field_does_not_walk_the_stick()
    {
        var test = new TestGame();
        var stick = test.Game.Interface.Add(new FloatingStick());
        var field = test.Game.Interface.Add(new TextField("Lord", 16) { Size = new Vector2(400, 80) }, layer: 1);
        test.Frames(1);
        test.Game.Input.PointerDown(new Vector2(960, 540));
        test.Game.Input.PointerUp(new Vector2(960, 540));
        // The tap in the middle gives the field its focus; its press and release need a frame
        // each.
        test.Frames(2);
        Assert.True(field.IsFocused);
        test.Game.Input.KeyDown(Key.W);
        // One keystroke comes in both as a key event and as text, so the key event would drive the
        // stick if the focused field did not hold it back.
        test.Game.Input.Text("w");
        test.Frames(1);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void Keys_do_not_drive_a_stick_covered_by_a_panel()
    {
        var test = new TestGame();
        var stick = test.Game.Interface.Add(new FloatingStick());
        // Stretch spreads the panel over the whole interface, so the stick is covered wherever it
        // lies.
        test.Game.Interface.Add(new Panel("Shop") { Anchor = Anchor.Stretch }, layer: 5);
        test.Frames(1);
        test.Game.Input.KeyDown(Key.W);
        test.Frames(1);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void Esc_does_not_close_a_panel_behind_a_dialog_that_has_no_close_control()
    {
        var test = new TestGame();
        var closed = 0;
        test.Game.Interface.Add(new Panel("Shop", () => closed++) { Size = new Vector2(800, 600) }, layer: 1);
        // The dialog has no close action and is larger than the shop's 800 by 600, so Escape must
        // stop at it and do nothing.
        test.Game.Interface.Add(new Panel("Confirm") { Size = new Vector2(1000, 700) }, layer: 2);
        test.Frames(1);
        test.Game.Input.KeyDown(Key.Escape);
        test.Frames(2);
        Assert.Equal(0, closed);
    }
}

public class HeldButtonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_button_switched_off_tells_its_listener_it_was_let_go(bool byKey)
    {
        var test = new TestGame();
        var log = new List<string>();
        var button = new Button("Attack") { Size = new Vector2(300, 90), Key = Key.Space };
        button.Pressed += () => log.Add("press");
        button.Released += () => log.Add("release");
        test.Game.Interface.Add(button);
        test.Frames(1);
        if (byKey) test.Game.Input.KeyDown(Key.Space);
        else test.Game.Input.PointerDown(new Vector2(960, 540));
        test.Frames(1);
        button.Interactable = false; // the dash or ultimate starts and gates its button
        if (byKey) test.Game.Input.KeyUp(Key.Space);
        else test.Game.Input.PointerUp(new Vector2(960, 540));
        test.Frames(2);
        // No frame runs between switching off and letting go, so the button meets both in one
        // frame. The listener must still hear one release, or it would go on acting as if the
        // button were held.
        Assert.Equal(["press", "release"], log);
    }
}
