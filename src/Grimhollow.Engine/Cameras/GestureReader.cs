using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Turns the frame's touches into the moves of a view over flat ground: a touch is a tap until it rests, travels or
/// meets a zoom too long; then one finger pans (the ground follows it, and the pan glides on after the release) and
/// two pinch; the view stays over its bounds. Every release starts the next touch as a tap again. The owner steps it
/// each frame it has the touches, and hears what happened through the callbacks.
/// </summary>
public sealed class GestureReader(IGestureView view)
{
    /// <summary>How far a touch may move, in interface units, and still be a tap.</summary>
    public const float TapTravel = 30;

    /// <summary>Seconds a touch may last and still be a tap.</summary>
    public const float TapSeconds = 1;

    Vector2 firstTouchPos;
    Vector2 lastTouchPos;
    Vector2 previousTouchPosition0;
    Vector2 previousTouchPosition1;
    Vector3 lastVelocity;
    int activeTouch;
    int lastActiveTouch;
    float firstClickTime;
    float firstClickOrto;
    bool checkClick = true;
    // The interface has this touch: it moves nothing until it lifts.
    bool interfaceTouch;

    /// <summary>Ground units a pan moves for each unit the ground under the finger moved.</summary>
    public float MoveSpeed { get; init; } = 1;

    /// <summary>Size gained for each interface unit the pinching fingers close by.</summary>
    public required float ZoomSpeed { get; init; }

    /// <summary>The share of the way to the pinch's goal the size goes in a second.</summary>
    public required float ZoomRate { get; init; }

    public required float MinZoom { get; init; }

    /// <summary>The widest size; a view whose widest size depends on the window may change it.</summary>
    public required float MaxZoom { get; set; }

    /// <summary>The ground rectangle the view must stay over: x is the ground's x, y its z.</summary>
    public required Vector2 MinBounds { get; init; }

    public required Vector2 MaxBounds { get; init; }

    /// <summary>The interface takes only the touches that land on it; otherwise it takes one as soon as it passes over it.</summary>
    public bool ClaimOnPress { get; init; }

    /// <summary>A touch has stopped being a tap.</summary>
    public Action? TapLost { get; init; }

    /// <summary>A touch let go while still a tap, at this point of the screen.</summary>
    public Action<Vector2>? Tapped { get; init; }

    /// <summary>A pan frame moved the view.</summary>
    public Action? Panned { get; init; }

    /// <summary>A pinch frame looked at the size.</summary>
    public Action? Pinched { get; init; }

    /// <summary>The touch has lifted, tap or not.</summary>
    public Action? Released { get; init; }

    /// <summary>Stops the glide, for a view that jumps to a place.</summary>
    public void Halt() => lastVelocity = Vector3.Zero;

    public void Step(Input input)
    {
        if (input.PointerHeld)
        {
            activeTouch = input.TouchCount;
            if ((!ClaimOnPress || input.PointerPressedThisFrame) && Game.Instance.Interface.IsPointerOver()) interfaceTouch = true;
            if (interfaceTouch) return;
            if (checkClick) CheckCanClick(input);
            else if (activeTouch > 1) HandleZoom(input);
            else HandlePan(input);
            lastActiveTouch = activeTouch;
        }
        else Glide();
        HandleClamp();
        if (!input.PointerReleasedThisFrame) return;
        Released?.Invoke();
        lastActiveTouch = 0;
        previousTouchPosition0 = Vector2.Zero;
        if (checkClick && !interfaceTouch && !Game.Instance.Interface.IsPointerOver()) Tapped?.Invoke(input.PointerPosition);
        // Every release starts the next touch as a tap, one that ended over the interface too.
        checkClick = true;
        interfaceTouch = false;
    }

    void CheckCanClick(Input input)
    {
        if (input.PointerPressedThisFrame)
        {
            firstTouchPos = input.PointerPosition;
            firstClickTime = Time.Now;
            firstClickOrto = view.Camera.OrthographicSize;
        }
        lastTouchPos = input.PointerPosition;
        // A second finger makes a pinch at once: the wheel's closing pinch meets in fewer frames than the tap test takes.
        if (activeTouch > 1
            || Time.Now - firstClickTime > TapSeconds
            || Vector2.Distance(firstTouchPos, lastTouchPos) > TapTravel
            || MathF.Abs(view.Camera.OrthographicSize - firstClickOrto) > 0.1f)
        {
            checkClick = false;
            TapLost?.Invoke();
        }
    }

    void HandlePan(Input input)
    {
        var p = input.PointerPosition;
        var q = lastTouchPos;
        lastTouchPos = p;
        // The frame after a pinch only takes the finger's place, so that lifting one finger does not jump the camera.
        if (lastActiveTouch > 1) return;
        var moved = view.Ground(q) - view.Ground(p);
        lastVelocity = new Vector3(moved.X, 0, moved.Z) * MoveSpeed;
        view.Focus += lastVelocity;
        Panned?.Invoke();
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
            var size = view.Size;
            var goal = size + ((before - now) * ZoomSpeed);
            size += (goal - size) * Math.Clamp(Time.Delta * ZoomRate, 0, 1);
            view.Size = Math.Clamp(size, MinZoom, MathF.Max(MinZoom, MaxZoom));
        }
        previousTouchPosition0 = a;
        previousTouchPosition1 = b;
        Pinched?.Invoke();
    }

    // The glide after a pan: what the last frame moved, fading by a share of itself each frame.
    void Glide()
    {
        if (lastVelocity.Length() <= 0.01f) return;
        view.Focus += lastVelocity;
        lastVelocity -= lastVelocity * Math.Clamp(Time.Delta * 5, 0, 1);
    }

    // The view's half-width and half-height stay over the bounds; a view wider than them sits at their lower edge.
    void HandleClamp()
    {
        var h = view.Size;
        var w = h * view.Camera.Aspect;
        var focus = view.Focus;
        var x = Math.Max(MinBounds.X + w, Math.Min(focus.X, MaxBounds.X - w));
        var z = Math.Max(MinBounds.Y + h, Math.Min(focus.Z, MaxBounds.Y - h));
        if (x != focus.X || z != focus.Z) view.Focus = new Vector3(x, focus.Y, z);
    }
}
