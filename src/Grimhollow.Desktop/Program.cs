using System.Diagnostics;
using System.Reflection;
using Grimhollow.Art;
using Grimhollow.Art.Sound;
using Grimhollow.Desktop.Audio;
using Grimhollow.Desktop.Haptics;
using Grimhollow.Desktop.Hosting;
using Grimhollow.Desktop.Storage;

namespace Grimhollow.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        if (args is ["--version"])
        {
            Console.WriteLine(Version);
            return 0;
        }
        if (args is ["server"]) return ServerCommand.Run(Version);
        if (args.Length > 0)
        {
            Console.Error.WriteLine($"Unknown command \"{string.Join(' ', args)}\". Use ./run, ./run server or ./run --version.");
            return 2;
        }
        return InOneLine(() =>
        {
            Play();
            return 0;
        }, e => e is StartupException or GraphicsUnavailableException);
    }

    /// <summary>
    /// Runs a command; a fault the player can mend, one that <paramref name="explained"/> knows or a data folder it
    /// cannot use, ends it with one line and exit code 1 instead of a stack.
    /// </summary>
    internal static int InOneLine(Func<int> run, Func<Exception, bool> explained)
    {
        try
        {
            return run();
        }
        catch (Exception e) when (explained(e))
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Grimhollow cannot use its data folder: {e.Message}");
            return 1;
        }
    }

    static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0";

    static void Play()
    {
        var home = DataFolder.Locate();
        Directory.CreateDirectory(home);
        // Before anything is written: a second game on the same folder stops here and leaves the first one's files be.
        using var held = InstanceLock.Take(home);
        var settings = SettingsFile.Load(home);
        using var log = new FileLog(Path.Combine(home, "grimhollow.log"));
        var starting = GameSession.StartBackend(home, settings, log);
        // The back-end starts beside the window and the game; the start screen shows before it listens. The start
        // screen's painting takes a while: it is painted while the window opens.
        LoadingPictures.VillageAtDusk.Prepare();
        GameWindow window;
        try
        {
            window = GameWindow.Open();
        }
        catch
        {
            GameSession.Abandon(starting);
            throw;
        }
        using var shown = window;
        using var rumble = new GamepadRumble();
        var sounds = SoundBank.Start(Path.Combine(home, "cache"), log);
        using var session = GameSession.Start(home, settings, starting, Version, new GameSession.Outlets(log, (ulong)Random.Shared.NextInt64())
        {
            Sounds = sounds,
            Vibrator = rumble,
        });
        var game = session.Game;
        using var audio = AudioDevice.TryOpen(game.Audio, log);
        game.Renderer = window.Renderer;
        var milestones = new StartupMilestones(log, Process.GetCurrentProcess().StartTime);
        using var quit = new QuitSignal();
        window.Run(game, () =>
        {
            milestones.Presented(game);
            // A bundled back-end that cannot start (its port taken, a bad key) ends the game with its reason.
            if (quit.Asked || starting.IsFaulted) game.RequestQuit();
        });
        starting.GetAwaiter().GetResult();
    }
}
