using System.Diagnostics;
using System.Numerics;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Tutorials;
using Grimhollow.Village;
using Grimhollow.Village.Entrance;

namespace Grimhollow.Workbench.Abuse;

/// <summary>
/// The way back to the village that a lost player takes from wherever the game stands: the controls that lead back
/// or close (return, restart, exit, back) and the map's toggle where nothing covers them, else in the village tutorial
/// its bubble or its pointing hand, else Esc, one at a time, through the game's input, until the village shows with nothing open
/// over it.
/// </summary>
sealed class WayHome(Game game, Action frame)
{
    // Pressed first when they show, in this order.
    static readonly string[] Ways = ["Return", "Restart", "Exit", "Back", "Back to the village", "Continue"];

    const int Moves = 30;

    // A load waits on the network and on work off the game thread, which keep the wall's time, however fast the
    // game's clock runs: longer than the sign-in and the state's requests take to fail and show the error panel.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    /// <summary>The village in play with its time running, neither loading nor on the map nor at the entrance, with no dialog open.</summary>
    public bool AtHome =>
        game.Scene.Index == 0 && !Loading && Hub is { InitialData: not null } && game.Clock.Scale > 0
        && game.Scene.Find("World Map") is not { ActiveSelf: true }
        && game.Scene.Find("Dungeon Lobby")?.Get<DungeonEntrance>() is not { IsOpen: true }
        && Shown(name: null) is null;

    /// <summary>Where the game stands, for a report: the scene and the front dialog.</summary>
    public string Where => string.Join(", ", new[]
    {
        $"scene {game.Scene.Name}",
        Loading ? "loading" : "",
        game.Clock.Scale == 0 ? "paused" : "",
        Hub is { InitialData: null } ? "no state" : "",
        SingleInstance<ConnectionManager>.In(game) is { } connection
            ? $"socket {(connection.IsConnected ? "open" : "closed")} after {connection.ReconnectAttemptCount} failures"
            : "no connection",
        game.Scene.Find("World Map") is { ActiveSelf: true } ? "on the map" : "",
        game.Scene.Find("Dungeon Lobby")?.Get<DungeonEntrance>() is { IsOpen: true } ? "at the entrance" : "",
        game.Scene.Find("Tutorial")?.Get<Tutorial>() is { Running: true } tutorial ? $"tutorial at step {tutorial.CurrentStep}" : "",
        Shown(name: null) is Panel { Title: var title } ? $"panel {title}" : "",
    }.Where(part => part.Length > 0));

    bool Loading => SingleInstance<LoadingScreen>.In(game) is { IsShowing: true } || !game.Scene.IsLoaded;

    GameManager? Hub => game.Scene.Find("GameManager")?.Get<GameManager>();

    /// <summary>Takes the way home; false when the village is still not reached after every move, or a load outlasts the patience with nothing in front of it.</summary>
    public bool Take()
    {
        for (var move = 0; move < Moves; move++)
        {
            if (!Settle()) return false;
            if (AtHome) return true;
            // On the map its toggle leads back too.
            var ways = game.Scene.Find("World Map") is { ActiveSelf: true } ? Ways.Append("World") : Ways;
            if (ways.Select(Shown).OfType<Button>().FirstOrDefault(way => way.Interactable && Uncovered(way)) is { } control) Press(control);
            // The village tutorial leads on rather than back, and hides the ways back meanwhile: its story is read on
            else if (game.Scene.Find("Tutorial")?.Get<Tutorial>() is { Running: true, BubbleText: { IsShown: true, Continue.Visible: true } bubble }) Tap(bubble.Bounds.Center);
            // and its hand followed, unless what it points at lies under a panel that has to be closed first.
            else if (game.Scene.Find("Tutorial")?.Get<Tutorial>() is { Running: true } && Pointed() is (var spot, var target) && (target is null || Uncovered(target)))
                Follow(spot, target is not null);
            else Escape();
        }
        return Settle() && AtHome;
    }

    // Loads end, or the error panel offers its restart in front of them, and panels finish sliding before the next move.
    bool Settle()
    {
        var waiting = Stopwatch.StartNew();
        while (Loading && Shown("Restart") is null)
        {
            if (waiting.Elapsed > Patience) return false;
            frame();
        }
        for (var i = 0; i < 10; i++) frame();
        return true;
    }

    // A control with something in front of it is no way out: the pointer over it lights it only when nothing is.
    bool Uncovered(Widget control)
    {
        game.Input.PointerMove(control.Bounds.Center);
        frame();
        return control is Button { IsHovered: true };
    }

    // Where a shown hand points: at its control, or at a point of the world.
    (Vector2 Spot, Widget? Control)? Pointed()
    {
        foreach (var root in game.Interface.Roots)
            if (Hand(root) is { } hand)
                return hand.Target is { IsShown: true } target ? (target.Bounds.Center, target) : hand.Spot?.Invoke() is { } spot ? (spot, null) : null;
        return null;
    }

    static PointingHand? Hand(Widget widget)
    {
        if (!widget.Visible) return null;
        if (widget is PointingHand hand && (hand.Target is { IsShown: true } || hand.Spot?.Invoke() is not null)) return hand;
        foreach (var child in widget.Children)
            if (Hand(child) is { } inner) return inner;
        return null;
    }

    // A control is tapped. A door the hero has walked away from may lie under the stick's ground, where a tap moves
    // the stick: the hero is walked towards it instead, and walking into an open door opens it as a tap does.
    void Follow(Vector2 spot, bool control)
    {
        if (control || !game.Interface.IsPointerOver(spot))
        {
            Tap(spot);
            return;
        }
        var toward = Vector2.Normalize(spot - (game.Screen.Size / 2));
        game.Input.PointerMove(spot);
        game.Input.PointerDown(spot);
        frame();
        for (var i = 0; i < 20; i++)
        {
            game.Input.PointerMove(spot + (toward * 80));
            frame();
        }
        game.Input.PointerUp(spot + (toward * 80));
        frame();
    }

    void Press(Widget control) => Tap(control.Bounds.Center);

    void Tap(Vector2 at)
    {
        game.Input.PointerMove(at);
        game.Input.PointerDown(at);
        frame();
        game.Input.PointerUp(at);
        frame();
    }

    void Escape()
    {
        game.Input.KeyDown(Key.Escape);
        frame();
        game.Input.KeyUp(Key.Escape);
        frame();
    }

    /// <summary>The front-most shown control of that name, or with none the front-most dialog: a panel with a title.</summary>
    public Widget? Shown(string? name)
    {
        for (var i = game.Interface.Roots.Count - 1; i >= 0; i--)
            if (Find(game.Interface.Roots[i], name) is { } found) return found;
        return null;
    }

    static Widget? Find(Widget widget, string? name)
    {
        if (!widget.Visible) return null;
        for (var i = widget.Children.Count - 1; i >= 0; i--)
            if (Find(widget.Children[i], name) is { } found) return found;
        var wanted = name is null ? widget is Panel { Title.Length: > 0 } : widget is Button && widget.Name == name;
        return wanted ? widget : null;
    }
}
