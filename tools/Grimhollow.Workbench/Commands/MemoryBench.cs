using System.Diagnostics;
using Grimhollow.Art.Sound;
using Grimhollow.Desktop;
using Grimhollow.Desktop.Hosting;
using Grimhollow.Desktop.Storage;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.Workbench;

/// <summary>
/// The game's memory over many trips between the village and a dungeon, on a fresh account with its bundled
/// back-end, drawn in the bench's window. On the software renderer textures and buffers live in the process, so
/// its resident memory counts them: <c>peak_memory_mb</c> is the most it held, <c>memory_growth</c> what it holds
/// back in the village after fifty trips over what it held after five, which a leak per scene pushes above one.
/// </summary>
static class MemoryBench
{
    const int FirstCount = 5, LastCount = 50;
    // As long as a frame may count: each frame is drawn all the same, and fifty trips take minutes, not a quarter hour.
    const float FrameTime = 0.1f;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run(GameWindow window)
    {
        var home = Directory.CreateTempSubdirectory("grimhollow-memory-");
        try
        {
            var log = new ErrorLines();
            // The sounds as a first start makes them, which is when the game holds the most.
            var sounds = SoundBank.Start(Path.Combine(home.FullName, "cache"), log);
            using (var session = GameSession.Start(home.FullName, SettingsFile.Load(home.FullName, _ => null), "0.1.0", new GameSession.Outlets(log, 7) { Sounds = sounds }))
            {
                var game = session.Game;
                game.Renderer = window.Renderer;
                var trips = new Trips(window, game);
                trips.ToVillage();
                long first = 0;
                for (var trip = 1; trip <= LastCount; trip++)
                {
                    trips.ToDungeon();
                    trips.ToVillage();
                    if (trip == FirstCount) first = Resident();
                }
                var last = Resident();
                Console.WriteLine($"peak_memory_mb: {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)}");
                Console.WriteLine($"memory_growth: {(double)last / first:0.00}");
                Console.WriteLine($"memory_errors: {log.Errors}");
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    // What the process holds once the collector has given back what it can.
    static long Resident()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    // The village's own ways in and out of a run: the entrance's load and the result panel's way home.
    sealed class Trips(GameWindow window, Game game)
    {
        public void ToDungeon()
        {
            LoadingScreen.Instance!.LoadDungeon(1, 0, 1);
            RunUntil(() => game.Scene.Find("DungeonManager") is not null && !LoadingScreen.Instance!.IsShowing, "the dungeon");
            // Long enough for the run to start, the first enemies to come and their effects to play.
            for (var i = 0; i < 40; i++) Frame();
            game.Scene.Find("DungeonManager")!.Get<DungeonManager>()!.ReturnVillage();
        }

        public void ToVillage() => RunUntil(
            () => game.Scene.Find("GameManager")?.Get<GameManager>() is { InitialData: not null } && LoadingScreen.Instance is { IsShowing: false },
            "the village filled");

        void RunUntil(Func<bool> done, string what)
        {
            var deadline = DateTime.UtcNow + Patience;
            while (!done())
            {
                if (DateTime.UtcNow > deadline) throw new TimeoutException($"Gave up waiting for {what}.");
                Frame();
            }
        }

        void Frame()
        {
            window.Frame(game, FrameTime);
            window.Present();
        }
    }

    // The bench reads only whether the game went wrong; the rest of its log is of no interest here.
    sealed class ErrorLines : ILog
    {
        public int Errors { get; private set; }

        public void Info(string line) { }

        public void Warn(string line) { }

        public void Error(string line)
        {
            Errors++;
            Console.Error.WriteLine(line);
        }
    }
}
