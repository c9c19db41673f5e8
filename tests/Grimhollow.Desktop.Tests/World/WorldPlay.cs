/*
 * Runs whole games against a back-end in the same process. Time moves only when code here advances
 * the fake clock: Frame moves it one step, then makes each player's game current and runs its
 * frame. RunUntil and RunFor are loops over Frame, and Join, Muster and Reload wait through them,
 * so every player's game goes on while one is being waited for. A server must be running when a
 * player joins, and code that calls into a game directly makes it current first, as several games
 * share the process.
 */
using System.Security.Cryptography.X509Certificates;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Server.Hosting;
using Grimhollow.Services;
using Grimhollow.Startup;
using Grimhollow.Village;
using Grimhollow.Village.Mail;
using Grimhollow.Workbench.Hands;
using Grimhollow.World;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Desktop.Tests.World;

/// <summary>
/// Players on one bundled back-end, all on one fast fake clock and reached over real HTTPS and real sockets: each
/// frame runs every player's game once. The back-end can be stopped and started again over its folder mid-play.
/// </summary>
sealed class WorldPlay : IDisposable
{
    public const float FrameSeconds = 0.1f;

    /// <summary>
    /// The back-end and every game's wall clock share this one provider, so they agree on the time.
    /// </summary>
    readonly FakeTimeProvider time = new(DateTimeOffset.UtcNow);
    readonly string home;
    readonly List<Player> players = [];
    /// <summary>
    /// Filled from the back-end's debug callback, which may run on its own threads, and read by
    /// RunUntil for its message.
    /// </summary>
    readonly System.Collections.Concurrent.ConcurrentQueue<string> refusals = new();
    GameServer? server;
    /// <summary>
    /// Port 0 lets the system pick a free port on the first start; StartServer then stores the
    /// address it got.
    /// </summary>
    string host = "127.0.0.1:0";

    public WorldPlay(string home)
    {
        this.home = home;
        StartServer();
    }

    public IReadOnlyList<Player> Players => players;

    public void StartServer()
    {
        // Started on the thread pool and waited for, so its awaits do not need the thread that is
        // blocked here.
        server = Task.Run(() => GameServer.StartAsync(new ServerOptions
        {
            DataFolder = home,
            Listen = host,
            Time = time,
            Developer = true,
            Debug = line =>
            {
                if (line.StartsWith("refused", StringComparison.Ordinal)) refusals.Enqueue(line);
            },
        })).GetAwaiter().GetResult();
        // A restart listens where the games already look.
        host = server.Host;
    }

    public void StopServer()
    {
        // Stopping may wait on timers of the fake clock, which would stand still while this thread
        // blocks, so the clock is moved on after each millisecond of waiting. No game runs a frame
        // meanwhile.
        var stopping = Task.Run(server!.StopAsync);
        while (!stopping.Wait(1)) time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        server = null;
    }

    /// <summary>A new player's game, signed in and in its village.</summary>
    public Player Join(string device)
    {
        var player = new Player(this, device);
        players.Add(player);
        // The player is already in the list, since Frame runs only listed games. The village's
        // data, the socket and a hidden loading screen are all required; a missing loading screen
        // does not count as hidden.
        RunUntil(() => player.Hub?.InitialData is not null && player.Connection.IsConnected && SingleInstance<LoadingScreen>.In(player.Game) is { IsShowing: false }, "the village of " + device);
        new TutorialHands(player.Game, Frame).PlayThrough();
        return player;
    }

    public void Frame()
    {
        // The clock moves once, before any game runs, so all players see the same moment within a
        // frame.
        time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        foreach (var player in players)
        {
            player.Game.MakeCurrent();
            player.Game.Frame(FrameSeconds);
        }
        // The sockets work in real time. A millisecond of sleep per 0.1 game seconds gives them a
        // chance to deliver, and lets the game run at up to about a hundred times real speed.
        Thread.Sleep(1);
    }

    /// <summary>
    /// Checks first, so a condition that already holds runs no frame. It gives up after 60 real
    /// seconds or the given game time, whichever comes first; the default 3600 game seconds are
    /// 36,000 frames. The exception names what was awaited and what the back-end refused.
    /// </summary>
    public void RunUntil(Func<bool> done, string what, float gameSeconds = 3600)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        for (var frames = 0; !done(); frames++)
        {
            if (DateTime.UtcNow > deadline || frames * FrameSeconds > gameSeconds) throw new TimeoutException($"Gave up waiting for {what}; refused: {string.Join("; ", refusals)}");
            Frame();
        }
    }

    public void RunFor(float seconds)
    {
        // Rounds to whole frames: 1 second is 10 frames, and 0.04 seconds is none.
        for (var i = (int)MathF.Round(seconds / FrameSeconds); i > 0; i--) Frame();
    }

    public void Dispose()
    {
        // The games close their connections while the back-end still answers, each given up to 3
        // real seconds; the back-end stops last, unless a test has already stopped it.
        foreach (var player in players)
        {
            player.Game.MakeCurrent();
            player.Connection.CloseForQuit().Wait(TimeSpan.FromSeconds(3));
        }
        if (server is not null) StopServer();
    }

    /// <summary>One player's game, with the hands that press on it.</summary>
    public sealed class Player
    {
        readonly WorldPlay play;

        internal Player(WorldPlay play, string device)
        {
            this.play = play;
            var server = play.server!;
            // The game is told to accept the certificate this back-end holds; the raw data it is
            // loaded from carries no private key.
            var connection = new ConnectionSettings(server.Host, server.BodyKey)
            {
                CertificateCheck = CertificatePin.Trust(X509CertificateLoader.LoadCertificate(server.Certificate.RawData)),
            };
            // Preferences live in memory, so nothing carries over from one test to another, and
            // the device name tells the players apart.
            Game = GrimhollowGame.Create(new GameEnvironment
            {
                Wall = play.time,
                Preferences = new MemoryPreferences(),
                Device = new DeviceFacts("0.1.0", device, "Test", "Test", "Desktop", "Test", "en"),
                RethrowErrors = true,
            }, null, connection);
            Hands = new WorldHands(Game, play.Frame, FrameSeconds);
        }

        public WorldHands Hands { get; }

        public Game Game { get; }

        /// <summary>
        /// Looked up anew on each read, because loading the village replaces the GameManager; null
        /// while the scene has none. A reference kept across Reload is to the old one.
        /// </summary>
        public GameManager? Hub => Game.Scene.Find("GameManager")?.Get<GameManager>();

        public ConnectionManager Connection => SingleInstance<ConnectionManager>.In(Game)!;

        public WorldManager World => Hands.World;

        public MailBox Mail => Game.Scene.Find("World")!.Get<MailBox>()!;

        public ChunkManager Streamer => Hands.Streamer;

        public Grimhollow.World.CameraWorld Cam => Hands.Cam;

        public void Send<T>(Enums.WSSMessageType type, T data)
        {
            Game.MakeCurrent();
            Connection.SendJson(new MessageEnvelope<T>(type, data));
        }

        /// <summary>
        /// Takes the developer's grant of stocks, wins the first dungeon level <paramref name="runs"/> times for the
        /// soldiers each win brings, and builds the barracks.
        /// </summary>
        public void Muster(int runs)
        {
            Game.MakeCurrent();
            Connection.BanaParaVer();
            for (var i = 0; i < runs; i++)
            {
                // Both messages of a run carry the same fresh id, which ties the win to its entry.
                // No frame runs between them, so they rely on the socket keeping their order.
                var roam = Guid.NewGuid();
                Send(Enums.WSSMessageType.DungeonEnter, new DungeonEnterRequest { playerUid = Connection.PlayerId, roamId = roam, dungeonLevel = 1, heroId = 0 });
                Send(Enums.WSSMessageType.DungeonFinished, new DungeonFinishedRequest { playerUid = Connection.PlayerId, roamId = roam, dungeonLevel = 1, heroId = 0, isFinished = true });
            }
            var barracks = Hub!.Buildings[7];
            Game.MakeCurrent();
            // The request must be accepted before the building's own countdown and the hub's flag
            // are set by the next two calls.
            Assert.True(Hub.StartBuildingUpgrade(Enums.BuildingType.Swordsman, barracks.buildingIndex, barracks.GetNeededWood(), barracks.GetNeededStone(), barracks.GetNeededIron()));
            barracks.StartUpgrade();
            Hub.SetUpgradeInProgress();
            // Two game seconds beyond the building time, 20 frames, leave room for the back-end to
            // finish the upgrade.
            play.RunFor(barracks.GetNeededTime() + 2);
            Reload();
            // Asked of the hub loaded afresh, so the level is the one the back-end stored and not
            // one the game counted for itself.
            Assert.Equal(1, Hub!.GetBuildingLevel(7));
        }

        /// <summary>The village again from the back-end's state, as at every entry.</summary>
        public void Reload()
        {
            // The old hub still has its data and would satisfy the wait at once, so the wait asks
            // for a different instance.
            var before = Hub;
            Game.MakeCurrent();
            LoadingScreen.Instance!.LoadVillage();
            play.RunUntil(() => Hub is { InitialData: not null } fresh && fresh != before && Connection.IsConnected, "the village again");
        }

        /// <summary>The map opened by its toggle.</summary>
        public void OpenMap() => Hands.OpenMap();
    }
}
