using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// The frame's input. The platform queues what happened since the last frame; the frame turns it
/// into states that stay fixed for the whole frame. Fingers on a touch screen are touches as they
/// are; the left mouse button is the primary finger, a press and release inside one frame still
/// counts as a press, and the wheel pinches.
/// </summary>
public sealed class Input
{
    const float PinchFingerGap = 120;
    const float PinchStepPerNotch = 36;
    const int PinchFrames = 4;

    readonly Queue<InputEvent> queue = new();
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];
    readonly HashSet<Key> released = [];
    readonly List<Touch> touches = [];
    // Fingers on a touch screen in the order they landed; the first is the primary one.
    readonly List<Touch> fingers = [];
    readonly List<long> liftNextFrame = [];
    readonly List<long> landedThisFrame = [];
    readonly System.Text.StringBuilder typed = new();
    bool mouseDown;
    Vector2 mousePosition;
    bool releaseNextFrame;
    float pinchNotches;
    int pinchFrame = -1;
    Vector2 pinchCenter;

    /// <summary>The primary finger is on the screen during this frame.</summary>
    public bool PointerHeld { get; private set; }

    public bool PointerPressedThisFrame { get; private set; }

    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>The primary finger's position in interface units, origin at the lower left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Fingers on the screen this frame; the primary one first.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    /// <summary>The window lost focus this frame: what was held has been let go, and nothing it held counts as a click.</summary>
    public bool FocusLostThisFrame { get; private set; }

    /// <summary>Text typed this frame, for a focused text field.</summary>
    public string TypedText { get; private set; } = "";

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    // ---- what the platform reports ----

    public void PointerDown(Vector2 position) => queue.Enqueue(new(InputEvent.Kind.Down, position));

    public void PointerUp(Vector2 position) => queue.Enqueue(new(InputEvent.Kind.Up, position));

    public void PointerMove(Vector2 position) => queue.Enqueue(new(InputEvent.Kind.Move, position));

    /// <summary>Wheel notches at a position: positive is away from the player, which zooms in.</summary>
    public void Wheel(float notches, Vector2 position) => queue.Enqueue(new(InputEvent.Kind.Wheel, position, notches));

    /// <summary>Offered each wheel turn first; when it takes the turn (a list scrolls under the pointer) no pinch is played.</summary>
    internal Func<Vector2, float, bool>? WheelTaker { get; set; }

    public void KeyDown(Key key) => queue.Enqueue(new(InputEvent.Kind.KeyDown, default, Key: key));

    public void KeyUp(Key key) => queue.Enqueue(new(InputEvent.Kind.KeyUp, default, Key: key));

    public void Text(string text) => queue.Enqueue(new(InputEvent.Kind.Text, default, Text: text));

    public void FingerDown(long id, Vector2 position) => queue.Enqueue(new(InputEvent.Kind.FingerDown, position, Finger: id));

    public void FingerMove(long id, Vector2 position) => queue.Enqueue(new(InputEvent.Kind.FingerMove, position, Finger: id));

    public void FingerUp(long id, Vector2 position) => queue.Enqueue(new(InputEvent.Kind.FingerUp, position, Finger: id));

    /// <summary>The window lost focus: whatever is held is let go.</summary>
    public void FocusLost() => queue.Enqueue(new(InputEvent.Kind.FocusLost, default));

    internal void BeginFrame(long frame)
    {
        _ = frame;
        pressed.Clear();
        released.Clear();
        typed.Clear();
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        FocusLostThisFrame = false;
        if (releaseNextFrame)
        {
            releaseNextFrame = false;
            mouseDown = false;
            PointerReleasedThisFrame = true;
        }
        var hadFingers = fingers.Count > 0;
        for (var i = 0; i < liftNextFrame.Count; i++) Lift(liftNextFrame[i]);
        liftNextFrame.Clear();
        landedThisFrame.Clear();
        var count = queue.Count;
        while (count-- > 0) Apply(queue.Dequeue());
        if (!hadFingers && fingers.Count > 0) PointerPressedThisFrame = true;
        if (hadFingers && fingers.Count == 0) PointerReleasedThisFrame = true;
        TypedText = typed.Length == 0 ? "" : typed.ToString();
        BuildTouches();
    }

    void Apply(InputEvent e)
    {
        switch (e.What)
        {
            case InputEvent.Kind.Down:
                mousePosition = e.Position;
                // Down again before a quick click's release was seen: the finger simply stays down.
                if (releaseNextFrame) { releaseNextFrame = false; break; }
                if (mouseDown) break;
                mouseDown = true;
                PointerPressedThisFrame = true;
                pinchFrame = -1;
                break;
            case InputEvent.Kind.Up:
                mousePosition = e.Position;
                if (!mouseDown) break;
                // A press and release inside one frame: the press is seen now, the release next frame.
                if (PointerPressedThisFrame) releaseNextFrame = true;
                else { mouseDown = false; PointerReleasedThisFrame = true; }
                break;
            case InputEvent.Kind.Move:
                mousePosition = e.Position;
                break;
            case InputEvent.Kind.Wheel:
                if (mouseDown || (pinchFrame < 0 && WheelTaker?.Invoke(e.Position, e.Amount) == true)) break;
                if (pinchFrame < 0) { pinchCenter = e.Position; pinchFrame = 0; }
                pinchNotches += e.Amount;
                break;
            case InputEvent.Kind.KeyDown:
                if (held.Add(e.Key)) pressed.Add(e.Key);
                break;
            case InputEvent.Kind.KeyUp:
                if (held.Remove(e.Key)) released.Add(e.Key);
                break;
            case InputEvent.Kind.Text:
                typed.Append(e.Text);
                break;
            case InputEvent.Kind.FingerDown:
                if (FingerIndex(e.Finger) >= 0) break;
                fingers.Add(new Touch((int)e.Finger, e.Position));
                landedThisFrame.Add(e.Finger);
                break;
            case InputEvent.Kind.FingerMove:
                if (FingerIndex(e.Finger) is >= 0 and var moved) fingers[moved] = new Touch((int)e.Finger, e.Position);
                break;
            case InputEvent.Kind.FingerUp:
                if (FingerIndex(e.Finger) is >= 0 and var lifted) fingers[lifted] = new Touch((int)e.Finger, e.Position);
                // A tap inside one frame: the finger is seen down now and lifts next frame.
                if (landedThisFrame.Contains(e.Finger)) liftNextFrame.Add(e.Finger);
                else Lift(e.Finger);
                break;
            case InputEvent.Kind.FocusLost:
                FocusLostThisFrame = true;
                fingers.Clear();
                liftNextFrame.Clear();
                foreach (var key in held) released.Add(key);
                held.Clear();
                if (mouseDown) { mouseDown = false; PointerReleasedThisFrame = true; }
                releaseNextFrame = false;
                break;
        }
    }

    int FingerIndex(long id)
    {
        for (var i = 0; i < fingers.Count; i++) if (fingers[i].Id == (int)id) return i;
        return -1;
    }

    void Lift(long id)
    {
        var index = FingerIndex(id);
        if (index >= 0) fingers.RemoveAt(index);
    }

    void BuildTouches()
    {
        touches.Clear();
        if (fingers.Count > 0)
        {
            touches.AddRange(fingers);
            PointerHeld = true;
            PointerPosition = fingers[0].Position;
            return;
        }
        if (pinchFrame >= 0 && !mouseDown)
        {
            StepPinch();
            return;
        }
        PointerHeld = mouseDown;
        PointerPosition = mousePosition;
        if (mouseDown) touches.Add(new Touch(0, mousePosition));
    }

    // The wheel plays a short two-finger pinch: the fingers land, spread or close, and lift.
    void StepPinch()
    {
        var half = PinchFingerGap / 2;
        if (pinchFrame == 0) PointerPressedThisFrame = true;
        if (pinchFrame > PinchFrames)
        {
            PointerReleasedThisFrame = true;
            PointerHeld = false;
            pinchFrame = -1;
            pinchNotches = 0;
            return;
        }
        if (pinchFrame > 1) half += PinchStepPerNotch * pinchNotches * (pinchFrame - 1);
        half = MathF.Max(half, 8);
        var a = pinchCenter - new Vector2(half, 0);
        var b = pinchCenter + new Vector2(half, 0);
        PointerHeld = true;
        PointerPosition = a;
        touches.Add(new Touch(0, a));
        touches.Add(new Touch(1, b));
        pinchFrame++;
    }

    readonly record struct InputEvent(InputEvent.Kind What, Vector2 Position, float Amount = 0, Key Key = Key.None, string? Text = null, long Finger = 0)
    {
        public enum Kind : byte { Down, Up, Move, Wheel, KeyDown, KeyUp, Text, FocusLost, FingerDown, FingerMove, FingerUp }
    }
}
