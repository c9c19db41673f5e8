using System.Reflection;
using Grimhollow.Art.Sound;
using Grimhollow.Desktop.Audio;
using Grimhollow.Desktop.Haptics;
using Grimhollow.Desktop.Storage;
using Grimhollow.Engine;
using Grimhollow.Startup;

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
        try
        {
            Play();
            return 0;
        }
        catch (Exception e) when (e is StartupException or GraphicsUnavailableException)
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
        _ = SettingsFile.Load(home);
        using var log = new FileLog(Path.Combine(home, "grimhollow.log"));
        var preferences = PreferenceFile.Open(Path.Combine(home, "preferences.json"));
        if (preferences.Damage is { } damage) log.Warn(damage);
        using var window = GameWindow.Open();
        using var rumble = new GamepadRumble();
        var sounds = SoundBank.Start(Path.Combine(home, "cache"), log);
        var game = GrimhollowGame.Create(new GameEnvironment
        {
            Wall = TimeProvider.System,
            Seed = (ulong)Random.Shared.NextInt64(),
            Preferences = preferences,
            Device = DeviceIdentity.Read(home, Version),
            Links = new SystemLinks(log),
            Vibrator = rumble,
            Log = log,
        }, sounds);
        using var audio = AudioDevice.TryOpen(game.Audio, log);
        game.Renderer = window.Renderer;
        window.Run(game);
    }
}
