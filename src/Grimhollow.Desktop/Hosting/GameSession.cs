using Grimhollow.Art.Sound;
using Grimhollow.Connection;
using Grimhollow.Desktop.Storage;
using Grimhollow.Engine;
using Grimhollow.Startup;

namespace Grimhollow.Desktop.Hosting;

/// <summary>
/// One run of the game on a data folder, without its window: the back-end it plays against, the preferences kept
/// for that back-end, the device's identity and the game put together from them.
/// </summary>
sealed class GameSession : IDisposable
{
    readonly Task<Backend> starting;

    GameSession(Task<Backend> starting, PreferenceFile preferences, Game game)
    {
        this.starting = starting;
        Preferences = preferences;
        Game = game;
    }

    /// <summary>The back-end, once it has started; waits for it until then.</summary>
    public Backend Backend => starting.GetAwaiter().GetResult();

    public PreferenceFile Preferences { get; }

    public Game Game { get; }

    /// <summary>What the platform hands the game besides its back-end and preferences.</summary>
    public sealed record Outlets(ILog Log, ulong Seed)
    {
        public SoundBank? Sounds { get; init; }

        public IVibrator? Vibrator { get; init; }

        public ILinkOpener? Links { get; init; }

        public bool RethrowErrors { get; init; }
    }

    /// <summary>Starts the back-end off the game thread, so that the window can open meanwhile.</summary>
    public static Task<Backend> StartBackend(string home, SettingsFile settings, ILog log) =>
        Task.Run(() => Backend.Start(home, settings, log.Info));

    public static GameSession Start(string home, SettingsFile settings, string version, Outlets outlets) =>
        Start(home, settings, StartBackend(home, settings, outlets.Log), version, outlets);

    /// <summary>The game is made at once, its start screen up while the back-end it plays against is still starting.</summary>
    public static GameSession Start(string home, SettingsFile settings, Task<Backend> starting, string version, Outlets outlets)
    {
        var log = outlets.Log;
        try
        {
            var preferences = PreferenceFile.Open(Path.Combine(home, "preferences", Backend.PreferenceNameFor(settings) + ".json"));
            if (preferences.Damage is { } damage) log.Warn(damage);
            var environment = new GameEnvironment
            {
                Wall = TimeProvider.System,
                Seed = outlets.Seed,
                Preferences = preferences,
                Device = DeviceIdentity.Read(home, version),
                Links = outlets.Links ?? new SystemLinks(log),
                Log = log,
                RethrowErrors = outlets.RethrowErrors,
                CollectOnSceneChange = true,
            };
            if (outlets.Vibrator is { } vibrator) environment = environment with { Vibrator = vibrator };
            var connection = starting.ContinueWith(started =>
            {
                // Where it plays, so that a developer can reach the back-end of a game that runs.
                log.Info($"back-end on {started.Result.Connection.Host}");
                return started.Result.Connection;
            }, TaskScheduler.Default);
            var game = GrimhollowGame.Create(environment, outlets.Sounds, connection);
            return new GameSession(starting, preferences, game);
        }
        catch
        {
            Abandon(starting);
            throw;
        }
    }

    /// <summary>Closes the game's socket, then stops the bundled back-end.</summary>
    public void Dispose()
    {
        Game.MakeCurrent();
        ConnectionManager.Instance?.CloseForQuit().Wait(TimeSpan.FromSeconds(3));
        Abandon(starting);
    }

    /// <summary>Stops a back-end that is starting or started, for a start that failed on the way.</summary>
    public static void Abandon(Task<Backend> starting)
    {
        // One that failed to start has nothing to stop; the start's own task carries its reason to the player.
        ((IAsyncResult)starting).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30));
        if (starting.IsCompletedSuccessfully) Stop(starting.Result);
    }

    static void Stop(Backend backend) => Task.Run(() => backend.DisposeAsync().AsTask()).Wait();
}
