using System.Numerics;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Engine;

/// <summary>
/// The interface layers: input to widgets, layout, and what the renderer draws over the scene.
/// Roots are added with a layer; the front-most widget under a finger takes it, and keys work the
/// buttons that show them through the same gates as a finger: shown, interactable, and in front.
/// </summary>
public sealed class InterfaceWorld
{
    readonly Game game;
    readonly Widget screen = new("Screen");
    readonly WidgetCanvas painter = new();
    readonly PointerRouter pointers;
    readonly List<Widget> ticking = [];
    readonly List<Widget> tickScratch = [];
    readonly List<Button> keyed = [];
    readonly List<Button> keyScratch = [];
    Looks looks = Interface.Looks.Plain;
    int screenVersion = -1;
    bool layoutDirty = true;
    bool changed = true;

    internal InterfaceWorld(Game game)
    {
        this.game = game;
        pointers = new PointerRouter(screen);
        screen.Attach(this);
        game.Input.WheelTaker = ScrollUnder;
    }

    /// <summary>Bumped whenever anything the interface shows has changed, so that the renderer may keep its last picture.</summary>
    public int Version { get; private set; }

    /// <summary>The looks widgets use when they are given none; a theme sets it once at start.</summary>
    public Looks Looks
    {
        get => looks;
        set
        {
            looks = value;
            MarkLayout();
        }
    }

    public Game Game => game;

    public IReadOnlyList<Widget> Roots => screen.Children;

    /// <summary>The text field that receives typing; the platform shows its text entry while there is one.</summary>
    public TextField? Focused { get; private set; }

    public bool WantsText => Focused is not null;

    /// <summary>The front-most widget under a pointer that hovers with no button held, for hover looks.</summary>
    internal Widget? Hovered { get; private set; }

    /// <summary>Shows a root widget over the scene; higher layers are drawn in front and asked first.</summary>
    public T Add<T>(T root, int layer = 0) where T : Widget
    {
        root.Layer = layer;
        screen.Add(root);
        return root;
    }

    public void Remove(Widget root) => screen.Remove(root);

    /// <summary>Whether <paramref name="point"/> falls on a shown widget that catches the pointer.</summary>
    public bool IsPointerOver(Vector2 point) => screen.FindAt(point, false) is not null;

    /// <summary>Whether the pointer is over the interface, or its press began there; the world ignores it then.</summary>
    public bool IsPointerOver() => pointers.Owns(0) || IsPointerOver(game.Input.PointerPosition);

    /// <summary>Whether the finger <paramref name="touchId"/> landed on the interface.</summary>
    public bool OwnsTouch(int touchId) => pointers.Owns(touchId);

    // A list under the pointer scrolls with the wheel; elsewhere the wheel is the view's pinch.
    bool ScrollUnder(Vector2 point, float notches)
    {
        LayOut();
        for (Widget? w = screen.FindAt(point, false); w is not null; w = w.Parent)
        {
            if (w is not ScrollList { MaxScroll: > 0 } list) continue;
            list.Wheel(notches);
            return true;
        }
        return false;
    }

    internal void HandleInput()
    {
        var input = game.Input;
        // Fingers find widgets where they are now, also those shown since the last frame was drawn.
        LayOut();
        pointers.Route(input, this);
        Hovered = input.PointerHeld ? null : screen.FindAt(input.PointerPosition, false);
        if (Focused is { } field)
        {
            if (!field.IsShown) Focus(null);
            else field.Type(input);
        }
        else PressKeys(input);
        tickScratch.Clear();
        tickScratch.AddRange(ticking);
        foreach (var widget in tickScratch) if (widget.IsShown) widget.ReadInput(input);
        // The copies are emptied once walked: kept to the next frame, widgets of a scene that a load has left
        // behind would keep that scene alive through the collection made for it.
        tickScratch.Clear();
    }

    internal void Update()
    {
        LayOut();
        tickScratch.Clear();
        tickScratch.AddRange(ticking);
        foreach (var widget in tickScratch) if (widget.IsShown && widget.Tick(game.Clock)) changed = true;
        tickScratch.Clear();
        if (!changed) return;
        changed = false;
        Version++;
    }

    void LayOut()
    {
        if (game.Screen.Version != screenVersion)
        {
            screenVersion = game.Screen.Version;
            layoutDirty = true;
        }
        if (!layoutDirty) return;
        layoutDirty = false;
        changed = true;
        screen.Arrange(new Rect(0, 0, game.Screen.Width, Screen.Height));
    }

    /// <summary>Draws every interface layer over the scene; the canvas is in window pixels, origin top left.</summary>
    public void Draw(SKCanvas canvas, ITextureImages? textures)
    {
        canvas.Save();
        canvas.Scale(game.Screen.Scale);
        painter.Begin(canvas, game.Screen.Scale, textures);
        // What lies wholly under an opaque full-screen root costs nothing to leave out, and its first drawing
        // (fonts, shaders) waits until it can be seen.
        var roots = screen.Children;
        var first = 0;
        for (var i = roots.Count - 1; i > 0 && first == 0; i--)
            if (roots[i] is { Visible: true, Opacity: >= 1, HidesBehind: true }) first = i;
        for (var i = first; i < roots.Count; i++) roots[i].DrawTree(painter);
        canvas.Restore();
    }

    internal void Focus(TextField? field)
    {
        if (Focused == field) return;
        var old = Focused;
        Focused = field;
        old?.FocusChanged();
        field?.FocusChanged();
    }

    void PressKeys(Input input)
    {
        // Esc closes the front panel first; only with no panel open does it reach a button of its own.
        var closing = input.WasPressed(Key.Escape) && TopClose(screen) is { } close && Close(close);
        keyScratch.Clear();
        keyScratch.AddRange(keyed);
        foreach (var button in keyScratch)
        {
            if (closing && button.Key == Key.Escape) continue;
            if (input.WasPressed(button.Key) && Reachable(button)) button.KeyDown();
            if (input.WasReleased(button.Key)) button.KeyUp(click: !input.FocusLostThisFrame);
        }
        keyScratch.Clear();
    }

    // A key reaches its control only where a finger could: nothing may lie in front of it.
    bool Reachable(Widget control)
    {
        for (var hit = screen.FindAt(control.Bounds.Center, false); hit is not null; hit = hit.Parent)
            if (hit == control) return true;
        return false;
    }

    /// <summary>Keys may work this control: no text field takes them and nothing covers it.</summary>
    internal bool KeysReach(Widget control) => Focused is null && Reachable(control);

    static bool Close(Button close)
    {
        close.Click();
        return true;
    }

    // The close control of the front-most shown dialog (the last one drawn); none when that dialog has none.
    // Untitled panels are plates of the screen (the name plate), never dialogs.
    static Button? TopClose(Widget widget) =>
        TopPanel(widget) is { CloseButton: { Visible: true, Interactable: true } close } ? close : null;

    static Panel? TopPanel(Widget widget)
    {
        if (!widget.Visible) return null;
        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            var inner = TopPanel(widget.Children[i]);
            if (inner is not null) return inner;
        }
        return widget is Panel { Title.Length: > 0 } panel ? panel : null;
    }

    internal void MarkChanged() => changed = true;

    internal void MarkLayout() => layoutDirty = true;

    internal void StartTicking(Widget widget) => ticking.Add(widget);

    internal void StopTicking(Widget widget) => ticking.Remove(widget);

    internal void AddKey(Button button) => keyed.Add(button);

    internal void RemoveKey(Button button) => keyed.Remove(button);

    internal void ReportError(Widget widget, Exception error)
    {
        if (game.RethrowErrors) throw new InvalidOperationException($"interface {widget}", error);
        game.ReportError($"interface {widget}", error);
    }
}
