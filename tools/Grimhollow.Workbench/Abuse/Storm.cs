using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Workbench.Abuse;

/// <summary>
/// A player who presses anything: taps, long presses and drags anywhere in the window, two-finger pinches, the wheel,
/// typed text and every key the window passes on, fed to the game's input as the window feeds it, a frame apart
/// (<paramref name="frame"/> runs one). Each act lets go of what it held, so the next begins with nothing down.
/// </summary>
sealed class Storm(Game game, Action frame, int seed)
{
    static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.E, Key.Q, Key.R, Key.F, Key.M, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space,
        Key.LeftShift, Key.Escape, Key.Enter, Key.Backspace, Key.Delete, Key.Tab, Key.Home, Key.End, Key.F1, Key.F2, Key.F3, Key.F4,
    ];

    static readonly string[] Texts = ["a", "Zed", "7", "||", " ", "ünïcödé", "🙂", "x\ny", new string('w', 40), "'; --"];

    // How many of the latest acts a report names.
    const int Remembered = 12;

    readonly Random random = new(seed);
    readonly List<Widget> controls = [];
    readonly Queue<string> recent = new();

    /// <summary>The latest acts, oldest first, as a report names them to replay them.</summary>
    public string Recent => string.Join("; ", recent);

    /// <summary>One press, drag, key or the like.</summary>
    public void Act()
    {
        switch (random.Next(100))
        {
            case < 38: Press(); break;
            case < 56: Drag(); break;
            case < 86: Type(Keys[random.Next(Keys.Length)]); break;
            case < 91: Wheel(); break;
            case < 95: Text(); break;
            case < 98: Pinch(); break;
            default: LoseFocus(); break;
        }
    }

    void Note(string act)
    {
        if (recent.Count == Remembered) recent.Dequeue();
        recent.Enqueue(act);
    }

    static string At(Vector2 at) => $"({at.X:0},{at.Y:0})";

    void Frames(int count)
    {
        for (var i = 0; i < count; i++) frame();
    }

    void Press()
    {
        var at = Target();
        game.Input.PointerMove(at);
        game.Input.PointerDown(at);
        // Mostly a tap; now and then a press that rests long enough to stop being one.
        var held = random.Next(8) == 0 ? random.Next(8, 16) : random.Next(1, 3);
        Note($"press {At(at)} {held} frames");
        Frames(held);
        game.Input.PointerUp(at);
        Frames(random.Next(1, 3));
    }

    void Drag()
    {
        var (from, to) = (Target(), Anywhere());
        game.Input.PointerMove(from);
        game.Input.PointerDown(from);
        frame();
        var steps = random.Next(2, 9);
        Note($"drag {At(from)} to {At(to)} in {steps}");
        for (var i = 1; i <= steps; i++)
        {
            game.Input.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
            frame();
        }
        game.Input.PointerUp(to);
        frame();
    }

    void Type(Key key)
    {
        game.Input.KeyDown(key);
        // The keys that walk are held a while, as a player walks.
        var walks = key is Key.W or Key.A or Key.S or Key.D or Key.Up or Key.Down or Key.Left or Key.Right;
        var held = walks ? random.Next(2, 20) : random.Next(1, 3);
        Note($"key {key} {held} frames");
        Frames(held);
        game.Input.KeyUp(key);
        frame();
    }

    void Wheel()
    {
        var (turn, at) = (random.Next(-3, 4), Anywhere());
        Note($"wheel {turn} at {At(at)}");
        game.Input.Wheel(turn, at);
        frame();
    }

    void Text()
    {
        var text = Texts[random.Next(Texts.Length)];
        Note($"text \"{text.ReplaceLineEndings("\\n")}\"");
        game.Input.Text(text);
        frame();
    }

    void Pinch()
    {
        var (a, b) = (Anywhere(), Anywhere());
        game.Input.FingerDown(1, a);
        game.Input.FingerDown(2, b);
        frame();
        var middle = (a + b) / 2;
        var spread = random.Next(2) == 0 ? 0.5f : 1.5f;
        Note($"pinch {At(a)} {At(b)} by {spread}");
        for (var i = 1; i <= 3; i++)
        {
            var scale = 1 + ((spread - 1) * i / 3);
            game.Input.FingerMove(1, middle + ((a - middle) * scale));
            game.Input.FingerMove(2, middle + ((b - middle) * scale));
            frame();
        }
        game.Input.FingerUp(1, middle + ((a - middle) * spread));
        game.Input.FingerUp(2, middle + ((b - middle) * spread));
        frame();
    }

    void LoseFocus()
    {
        var at = Anywhere();
        Note($"focus lost holding W and {At(at)}");
        game.Input.KeyDown(Key.W);
        game.Input.PointerDown(at);
        frame();
        game.Input.FocusLost();
        frame();
        game.Input.KeyUp(Key.W);
        game.Input.PointerUp(Anywhere());
        frame();
    }

    Vector2 Anywhere() => new(random.NextSingle() * game.Screen.Width, random.NextSingle() * Screen.Height);

    // Half the presses land on or about a control that shows, since a point at random seldom meets the small ones.
    Vector2 Target()
    {
        if (random.Next(2) == 0) return Anywhere();
        controls.Clear();
        foreach (var root in game.Interface.Roots) Collect(root);
        if (controls.Count == 0) return Anywhere();
        var bounds = controls[random.Next(controls.Count)].Bounds;
        return new Vector2(bounds.X + (random.NextSingle() * bounds.Width), bounds.Y + (random.NextSingle() * bounds.Height));
    }

    void Collect(Widget widget)
    {
        if (!widget.Visible) return;
        if (widget is Button or Slider or TextField) controls.Add(widget);
        foreach (var child in widget.Children) Collect(child);
    }
}
