using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Village.View;

// The touch camera: a touch is a tap until it rests or moves too long, then one finger pans and two pinch; a pan
// glides on after the release, and the free view never leaves the ground.
public sealed partial class Village
{
    protected override void Step()
    {
        var input = Game.Input;
        if (input.PointerHeld)
        {
            activeTouch = input.TouchCount;
            if (Game.Interface.IsPointerOver())
            {
                uiOpen = true;
                return;
            }
            if (uiOpen) return;
            if (checkClick) CheckCanClick(input);
            else if (activeTouch > 1) HandleZoom(input);
            else HandlePan(input);
            lastActiveTouch = activeTouch;
        }
        else Glide();
        HandleClamp();
        if (!input.PointerReleasedThisFrame) return;
        if (namesOpened && fade is null) fade = StartRoutine(CloseNames());
        lastActiveTouch = 0;
        previousTouchPosition0 = Vector2.Zero;
        if (!uiOpen) HandleClick(input);
        // Every release starts the next touch as a tap, also one that ended over the interface.
        checkClick = true;
        uiOpen = false;
    }

    void CheckCanClick(Input input)
    {
        var position = input.PointerPosition;
        if (input.PointerPressedThisFrame)
        {
            firstTouchPos = position;
            firstClickTime = Time.Now;
            firstClickOrto = Cam.OrthographicSize;
        }
        lastTouchPos = position;
        // A second finger makes a pinch at once: the wheel's closing pinch meets in fewer frames than the tap test takes.
        if (activeTouch > 1
            || Time.Now - firstClickTime > TapSeconds
            || Vector2.Distance(lastTouchPos, firstTouchPos) > TapTravel
            || MathF.Abs(Cam.OrthographicSize - firstClickOrto) > 0.1f)
            checkClick = false;
    }

    void HandlePan(Input input)
    {
        var p = input.PointerPosition;
        var q = lastTouchPos;
        lastTouchPos = p;
        // The frame after a pinch only takes the finger's place, so that lifting one finger does not jump the camera.
        if (lastActiveTouch > 1) return;
        var moved = Ground(q) - Ground(p);
        lastVelocity = new Vector3(moved.X * moveSpeed, 0, moved.Z * moveSpeed);
        camAnimator.FreeFocus += lastVelocity;
        if (!namesOpened) OpenNames();
    }

    void HandleZoom(Input input)
    {
        var touches = input.Touches;
        if (touches.Count < 2) return;
        var a = touches[0].Position;
        var b = touches[1].Position;
        if (lastActiveTouch > 1 && previousTouchPosition0.LengthSquared() >= 1e-10f && previousTouchPosition1.LengthSquared() >= 1e-10f)
        {
            var before = Vector2.Distance(previousTouchPosition0, previousTouchPosition1);
            var now = Vector2.Distance(a, b);
            var size = camAnimator.FreeSize;
            var goal = size + ((before - now) * zoomSpeed);
            size += (goal - size) * Math.Clamp(Time.Delta * 5, 0, 1);
            camAnimator.FreeSize = Math.Clamp(size, minZoom, maxZoom);
        }
        previousTouchPosition0 = a;
        previousTouchPosition1 = b;
    }

    // The glide after a pan: what the last frame moved, fading by a share of itself each frame.
    void Glide()
    {
        if (lastVelocity.Length() <= 0.01f) return;
        camAnimator.FreeFocus += lastVelocity;
        lastVelocity -= lastVelocity * Math.Clamp(Time.Delta * 5, 0, 1);
    }

    // The free view's visible half-width and half-height stay over the ground; a view wider than it sits at the lower edge.
    void HandleClamp()
    {
        var s = camAnimator.FreeSize;
        var a = Cam.Aspect;
        var focus = camAnimator.FreeFocus;
        var x = focus.X;
        var z = focus.Z;
        if (x < minCameraBounds.X + (s * a)) x = minCameraBounds.X + (s * a);
        else if (x > maxCameraBounds.X - (s * a)) x = maxCameraBounds.X - (s * a);
        if (z < minCameraBounds.Y + s) z = minCameraBounds.Y + s;
        else if (z > maxCameraBounds.Y - s) z = maxCameraBounds.Y - s;
        if (x != focus.X || z != focus.Z) camAnimator.FreeFocus = new Vector3(x, focus.Y, z);
    }

    // Where a point of the screen meets the ground, so that the ground follows the finger.
    Vector3 Ground(Vector2 point)
    {
        var ray = Cam.ScreenPointToRay(point);
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
