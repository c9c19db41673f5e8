using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Workbench;

/// <summary>
/// The scripted player's hands on the real input: a thumb on the movement stick, a second finger that aims and
/// lets go of the dash button, keys tapped or held, and taps on what the screen shows.
/// </summary>
sealed class PlayerHands(Game game, FloatingStick stick)
{
    const long Thumb = 1, Aimer = 2, Tapper = 3;

    // Far enough to push either stick to its rim, however large it is drawn.
    const float Reach = 320;

    readonly List<Key> releaseNext = [];
    Vector2 thumbAt, tapAt;
    bool thumbDown, thumbLifted, tapPending;
    Vector2 aimTo;
    int aimStage, tapRest;

    /// <summary>Where the thumb lands: low on the left, clear of the buttons on the right and the header above.</summary>
    Vector2 ThumbRest => new(game.Screen.Width * 0.22f, Screen.Height * 0.35f);

    /// <summary>Lets go of what was tapped last frame; call once before each frame's choices.</summary>
    public void BeginFrame()
    {
        foreach (var key in releaseNext) game.Input.KeyUp(key);
        releaseNext.Clear();
        thumbLifted = false;
        if (tapRest > 0) tapRest--;
        if (tapPending)
        {
            // A lift and a landing of one finger in one frame would read as neither: the next tap waits.
            tapRest = 10;
            game.Input.FingerUp(Tapper, tapAt);
            tapPending = false;
        }
        switch (aimStage)
        {
            case 1:
                game.Input.FingerMove(Aimer, aimTo);
                aimStage = 2;
                break;
            case 2:
                game.Input.FingerUp(Aimer, aimTo);
                aimStage = 3;
                break;
            case 3:
                // As with taps, the finger lifted last frame lands again no sooner than the next.
                aimStage = 0;
                break;
        }
    }

    /// <summary>Whether the dash finger is still on its way through an aimed dash.</summary>
    public bool Aiming => aimStage != 0;

    /// <summary>Pushes the movement stick toward a direction on the screen (x right, y up); zero lifts the thumb.</summary>
    public void Steer(Vector2 screen)
    {
        if (screen == Vector2.Zero)
        {
            if (!thumbDown) return;
            game.Input.FingerUp(Thumb, thumbAt);
            (thumbDown, thumbLifted) = (false, true);
            return;
        }
        var rest = ThumbRest;
        if (thumbDown && !stick.IsTouched)
        {
            // It landed on something in front of the stick, such as the boss's entrance: a player lifts and tries again.
            game.Input.FingerUp(Thumb, thumbAt);
            (thumbDown, thumbLifted) = (false, true);
            return;
        }
        if (thumbLifted) return;
        if (!thumbDown)
        {
            // A finger lands where it is at the frame's end: the push comes the frame after.
            thumbAt = rest;
            game.Input.FingerDown(Thumb, rest);
            thumbDown = true;
            return;
        }
        thumbAt = rest + (Vector2.Normalize(screen) * Reach);
        game.Input.FingerMove(Thumb, thumbAt);
    }

    public void Hold(Key key, bool held)
    {
        if (held) game.Input.KeyDown(key);
        else game.Input.KeyUp(key);
    }

    /// <summary>Presses a key this frame and lets it go the next.</summary>
    public void Tap(Key key)
    {
        game.Input.KeyDown(key);
        releaseNext.Add(key);
    }

    /// <summary>Drags from an action button toward a direction on the screen and lets go, over three frames.</summary>
    public void AimAndRelease(Widget button, Vector2 screen)
    {
        if (aimStage != 0) return;
        var from = button.Bounds.Center;
        aimTo = from + (Vector2.Normalize(screen) * Reach);
        game.Input.FingerDown(Aimer, from);
        aimStage = 1;
    }

    /// <summary>A finger's tap on a widget: down this frame, up the next.</summary>
    public void Touch(Widget widget)
    {
        if (tapPending || tapRest > 0) return;
        tapAt = widget.Bounds.Center;
        game.Input.FingerDown(Tapper, tapAt);
        tapPending = true;
    }
}
