/*
 * Feeds raw finger events to the game's input and checks what touches and pointer report. Events
 * are sent between frames and read after a frame has run, so each assertion speaks of the last
 * frame stepped.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Fingers;

public class FingerTests
{
    [Fact]
    public void Two_fingers_are_two_touches_with_the_first_as_the_primary_one()
    {
        var test = new TestGame();
        var input = test.Game.Input;
        input.FingerDown(11, new Vector2(400, 500));
        test.Frames(1);
        Assert.True(input.PointerPressedThisFrame);
        input.FingerDown(12, new Vector2(800, 500));
        input.FingerMove(11, new Vector2(380, 500));
        test.Frames(1);
        Assert.Equal(2, input.TouchCount);
        Assert.Equal(new Vector2(380, 500), input.PointerPosition);
        // The pointer follows finger 11, so finger 12 landing is no new press.
        Assert.False(input.PointerPressedThisFrame);

        input.FingerUp(11, new Vector2(380, 500));
        test.Frames(1);
        Assert.Equal(1, input.TouchCount);
        // The pointer counts as held until the last finger lifts, so finger 11 leaving first gives
        // no release.
        Assert.True(input.PointerHeld);
        Assert.False(input.PointerReleasedThisFrame);
        input.FingerUp(12, new Vector2(800, 500));
        test.Frames(1);
        Assert.True(input.PointerReleasedThisFrame);
        Assert.False(input.PointerHeld);
    }

    [Fact]
    public void A_tap_inside_one_frame_is_seen_down_and_then_up()
    {
        var test = new TestGame();
        var input = test.Game.Input;
        input.FingerDown(3, new Vector2(100, 100));
        input.FingerUp(3, new Vector2(100, 100));
        // Down and up arrive together, yet the up is held back to the next frame, so code that
        // polls once a frame sees both.
        test.Frames(1);
        Assert.True(input.PointerPressedThisFrame);
        Assert.True(input.PointerHeld);
        test.Frames(1);
        Assert.True(input.PointerReleasedThisFrame);
        Assert.Equal(0, input.TouchCount);
    }
}
