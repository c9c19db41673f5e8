using System.Security.Cryptography;
using Grimhollow.Protocol;
using Grimhollow.Workbench.Load;

namespace Grimhollow.Workbench;

/// <summary>
/// The stand-alone back-end under load, as several players meet it: the built game's server in a process of its
/// own on a fresh data folder and a loopback port, a thousand players signed in, each sending one request a second
/// for half a minute. Prints the answered requests' 99th percentile of time to answer and the errors: requests not
/// answered, sockets lost and faults the back-end logged.
/// </summary>
static class ServerBench
{
    const int Players = 1000;
    static readonly TimeSpan Length = TimeSpan.FromSeconds(30);

    static readonly string Game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "game", "Grimhollow.dll"));

    public static void Run()
    {
        var home = Directory.CreateTempSubdirectory("grimhollow-load-");
        try
        {
            // Off the game's thread: the measured scenes before it left their synchronisation context there.
            var (p99, errors) = Task.Run(() => MeasureAsync(home.FullName)).GetAwaiter().GetResult();
            Console.WriteLine($"server_p99_ms: {p99:0.0}");
            Console.WriteLine($"server_errors: {errors}");
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static async Task<(double P99, int Errors)> MeasureAsync(string home)
    {
        var key = Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
        var host = BackendProcess.FreeHost();
        var faults = 0;
        using var server = BackendProcess.Start(Game, home, host, key, line =>
        {
            Interlocked.Increment(ref faults);
            Console.Error.WriteLine($"back-end: {line}");
        });
        var (http, certificate) = BackendProcess.Client(home, host, connections: 64);
        using (http)
        using (certificate)
        {
            var sealer = new EncryptionService(key);
            var players = new LoadPlayer[Players];
            for (var i = 0; i < Players; i++) players[i] = new LoadPlayer(http, sealer, host, certificate, $"load-{i}");
            // Signing in is not measured: only the half minute of play is.
            await Parallel.ForEachAsync(players, new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (player, _) => await player.SignInAsync());
            var random = new Random(7);
            await Task.WhenAll(players.Select((player, i) => player.PlayAsync(TimeSpan.FromMilliseconds(random.Next(1000)), Length, i)));
            var times = players.SelectMany(player => player.Milliseconds).Order().ToArray();
            var errors = players.Sum(player => player.Errors) + faults;
            return (times.Length == 0 ? double.NaN : times[(int)Math.Ceiling(times.Length * 0.99) - 1], errors);
        }
    }
}
