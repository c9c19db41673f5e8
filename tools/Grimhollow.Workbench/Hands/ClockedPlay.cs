using System.Collections.Concurrent;
using System.Security.Cryptography.X509Certificates;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Server.Hosting;
using Grimhollow.Services;
using Grimhollow.Startup;
using Grimhollow.Village;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Workbench.Hands;

/// <summary>
/// The whole game against the bundled back-end on one fast fake clock, reached over real HTTPS and a real socket.
/// The device's clock is wrong by <see cref="DeviceError"/>, and the back-end judges each message
/// <see cref="Lag"/> after the moment the game sent it, which is what latency does to a game that never waits.
/// A frame lets the clock run on only once the back-end has judged every message sent so far.
/// </summary>
sealed class ClockedPlay : IDisposable
{
    readonly FakeTimeProvider time = new(DateTimeOffset.UtcNow);
    readonly ConcurrentQueue<string> judged = new();
    readonly MemoryPreferences preferences = new();
    GameServer server = null!;

    // Whether an error the game catches is thrown on, as a test wants, or only counted, as a long play wants.
    readonly bool rethrowErrors;

    // The game's seed at every launch: what the runs in the dungeon draw.
    readonly ulong seed;

    // Whether the game shows its developer controls and the back-end grants what they ask.
    readonly bool developer;

    ClockedPlay(TimeSpan deviceError, bool rethrowErrors, ulong seed, bool developer) =>
        (DeviceError, this.rethrowErrors, this.seed, this.developer) = (deviceError, rethrowErrors, seed, developer);

    public const float FrameSeconds = 0.1f;

    public TimeSpan DeviceError { get; }

    /// <summary>How far the clock runs on in a frame: a frame's time, or more while the player only waits.</summary>
    public TimeSpan Pace { get; set; } = TimeSpan.FromSeconds(FrameSeconds);

    /// <summary>How late the back-end hears the game; change it by less than a frame's time between frames.</summary>
    public TimeSpan Lag { get; set; }

    /// <summary>
    /// Whether a frame waits for the back-end's judgement of what the game sent. A player who presses at random sends
    /// what the back-end drops without a word, such as a request that is not open to the player; that play does not wait.
    /// </summary>
    public bool AwaitsJudgement { get; set; } = true;

    public Game Game { get; private set; } = null!;

    public GameManager? Hub => Game.Scene.Find("GameManager")?.Get<GameManager>();

    public ConnectionManager Connection => SingleInstance<ConnectionManager>.In(Game)!;

    /// <summary>How many messages of <paramref name="type"/> the back-end applied.</summary>
    public int Applied(Protocol.Enums.WSSMessageType type) => judged.Count(line => line == $"applied message {(int)type}");

    public IEnumerable<string> Refusals => judged.Where(line => line.StartsWith("refused", StringComparison.Ordinal));

    public static ClockedPlay Start(string home, TimeSpan deviceError, bool rethrowErrors = true, ulong seed = 1, bool developer = false)
    {
        var play = new ClockedPlay(deviceError, rethrowErrors, seed, developer);
        play.server = Task.Run(() => GameServer.StartAsync(new ServerOptions
        {
            DataFolder = home,
            Developer = developer,
            Time = new Judging(play),
            // One line for each socket message judged, and others for comings and goings.
            Debug = line =>
            {
                if (line.Contains(" message ", StringComparison.Ordinal)) play.judged.Enqueue(line);
            },
        })).GetAwaiter().GetResult();
        return play;
    }

    /// <summary>A new start of the game on this back-end: it signs in again and reads its state afresh.</summary>
    public void Launch(string home)
    {
        var connection = new ConnectionSettings(server.Host, server.BodyKey)
        {
            CertificateCheck = CertificatePin.Trust(X509CertificateLoader.LoadCertificate(server.Certificate.RawData)),
            Developer = developer,
        };
        var environment = new GameEnvironment
        {
            Wall = new Device(this),
            Preferences = preferences,
            Device = new DeviceFacts("0.1.0", "clocked-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = rethrowErrors,
            Seed = seed,
        };
        Game = GrimhollowGame.Create(environment, null, connection);
        // The clock stands while the game signs in over the real network, so that the village it reads is the one
        // the last game left, to the second.
        RunUntil(() => Hub?.InitialData is not null && Connection.IsConnected && !Loading, "the village in play", clockRuns: false);
    }

    /// <summary>
    /// One frame of play on the fake clock, once the back-end has judged all the game has sent. The clock stands while
    /// the loading picture covers the game: what it waits for behind it, a sign-in and the state, takes real time on
    /// the real network, and at the pace of these frames a second of that would pass for a minute away from the village.
    /// </summary>
    public void Frame(bool clockRuns = true) => Frame(FrameSeconds, clockRuns && !Loading ? Pace : TimeSpan.Zero);

    /// <summary>The loading picture covers the game.</summary>
    public bool Loading => SingleInstance<LoadingScreen>.In(Game) is { IsShowing: true };

    /// <summary>A shorter frame, its time and no more on the clock: a run in the dungeon is played at a real frame rate.</summary>
    public void Frame(float seconds) => Frame(seconds, TimeSpan.FromSeconds(seconds));

    void Frame(float seconds, TimeSpan clock)
    {
        Game.MakeCurrent();
        if (AwaitsJudgement) WaitForJudgement();
        time.Advance(clock);
        Game.Frame(seconds);
    }

    public void RunUntil(Func<bool> done, string what, bool clockRuns = true)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!done())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Gave up waiting for {what}.");
            Frame(clockRuns);
            Thread.Sleep(1);
        }
    }

    void WaitForJudgement()
    {
        if (Game.Scene.Find("GameManager") is null) return;
        var sent = SingleInstance<ConnectionManager>.In(Game)?.SentCount ?? 0;
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (Judged < sent)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"The back-end judged {Judged} of {sent} messages.");
            Thread.Sleep(1);
        }
    }

    public int Judged => judged.Count;

    /// <summary>The game quits; the back-end stays for the next launch.</summary>
    public void Quit()
    {
        Game.MakeCurrent();
        Connection.CloseForQuit().Wait(TimeSpan.FromSeconds(3));
        Game = null!;
    }

    public void Dispose()
    {
        if (Game is not null) Quit();
        // Waited for here and off the game's thread, whose awaited work waits for frames; the back-end's own timers run
        // on the fake clock, so it keeps running while the back-end stops.
        var stopping = Task.Run(server.StopAsync);
        while (!stopping.Wait(1)) time.Advance(TimeSpan.FromSeconds(FrameSeconds));
    }

    // The back-end's clock: the shared time and the lag of the message it is judging. Its alarms, such as a
    // construction's end, ring on the shared time too, or a long construction would end in real seconds.
    sealed class Judging(ClockedPlay play) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => play.time.GetUtcNow() + play.Lag;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            play.time.CreateTimer(callback, state, dueTime, period);
    }

    // The device's clock, wrong by minutes.
    sealed class Device(ClockedPlay play) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => play.time.GetUtcNow() + play.DeviceError;
    }
}
