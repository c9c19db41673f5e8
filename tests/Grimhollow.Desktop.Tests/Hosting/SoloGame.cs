using System.Collections.Concurrent;
using Grimhollow.Connection;
using Grimhollow.Desktop.Hosting;
using Grimhollow.Desktop.Storage;
using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.Desktop.Tests.Hosting;

/// <summary>
/// The game as solo play puts it together, without a window: the bundled back-end in this process on a free port,
/// reached over real HTTPS and a real socket. Frames run on the test's thread with the game's own clock.
/// </summary>
sealed class SoloGame : IDisposable
{
    public const string Version = "0.1.0";

    readonly GameSession session;
    readonly GameWindow? window;

    /// <param name="window">The real window the game draws in and reads its events from; none draws nothing.</param>
    public SoloGame(ScratchFolder home, string version = Version, Dictionary<string, string>? environment = null, GameWindow? window = null)
    {
        Home = home;
        var settings = SettingsFile.Load(home.Path, name => environment?.GetValueOrDefault(name));
        session = GameSession.Start(home.Path, settings, version, new GameSession.Outlets(Log, 7) { RethrowErrors = true });
        this.window = window;
        if (window is not null) Game.Renderer = window.Renderer;
    }

    public ScratchFolder Home { get; }

    public Game Game => session.Game;

    public GameSession Session => session;

    public Lines Log { get; } = new();

    public ConnectionManager Connection => SingleInstance<ConnectionManager>.In(Game) ?? throw new InvalidOperationException("No connection manager.");

    public VillageHeader Header => Named<VillageHeader>("Header");

    public GameManager? Hub => Game.Scene.Find("GameManager")?.Get<GameManager>();

    public bool Shows(string name) => Find(Game.Interface.Roots, name) is { IsShown: true };

    public const float FrameSeconds = 0.02f;

    /// <summary>Runs frames of <paramref name="seconds"/> until <paramref name="done"/> holds; the network gets real time between them.</summary>
    public void RunUntil(Func<bool> done, string what, float seconds = FrameSeconds)
    {
        // Frames drawn in the real window come slower than bare ones.
        var deadline = DateTime.UtcNow.AddSeconds(window is null ? 30 : 60);
        while (!done())
        {
            // The log's last lines go with it: a wait that times out is most often a request the back-end refused or
            // never answered, and only the log says which.
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Gave up waiting for {what}. The log ends:\n{string.Join('\n', Log.Last(20))}");
            Frame(seconds);
        }
    }

    /// <summary>Told after every frame, for a test that looks at each as it comes.</summary>
    public Action? Framed { get; set; }

    /// <summary>One frame, then real time for the network.</summary>
    public void Frame() => Frame(FrameSeconds);

    void Frame(float seconds)
    {
        Game.MakeCurrent();
        if (window is null) Game.Frame(seconds);
        else
        {
            window.Frame(Game, seconds);
            window.Present();
        }
        Framed?.Invoke();
        Thread.Sleep(2);
    }

    /// <summary>A touch on <paramref name="widget"/>, down and up a frame apart.</summary>
    public void Press(Widget widget)
    {
        Assert.True(widget.IsShown, widget.Name);
        Game.Input.PointerMove(widget.Bounds.Center);
        Game.Input.PointerDown(widget.Bounds.Center);
        Frame();
        Game.Input.PointerUp(widget.Bounds.Center);
        Frame();
    }

    public void RunUntilVillageReady() => RunUntil(() => Hub?.InitialData is not null, "the village's state");

    public T Named<T>(string name) where T : Widget =>
        Find(Game.Interface.Roots, name) as T ?? throw new InvalidOperationException($"No widget {name}.");

    static Widget? Find(IEnumerable<Widget> widgets, string name)
    {
        foreach (var widget in widgets)
        {
            if (widget.Name == name) return widget;
            if (Find(widget.Children, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>Stops the bundled back-end under the running game, as a server that goes away.</summary>
    public void StopServer() => Task.Run(() => session.Backend.Server!.StopAsync()).Wait();

    public void Dispose() => session.Dispose();

    /// <summary>The game's log, where the bundled back-end also writes a line per request.</summary>
    public sealed class Lines : ILog
    {
        readonly ConcurrentQueue<string> lines = new();

        public int Count(string part) => lines.Count(line => line.Contains(part, StringComparison.Ordinal));

        public IEnumerable<string> Last(int count) => lines.TakeLast(count);

        public void Info(string line) => lines.Enqueue(line);

        public void Warn(string line) => lines.Enqueue(line);

        public void Error(string line) => lines.Enqueue(line);
    }
}
