using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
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
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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
        var host = $"127.0.0.1:{FreePort()}";
        var faults = 0;
        var listening = new TaskCompletionSource();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Game);
        start.ArgumentList.Add("server");
        start.Environment["GRIMHOLLOW_HOME"] = home;
        start.Environment["GRIMHOLLOW_LISTEN"] = host;
        start.Environment["GRIMHOLLOW_BODY_KEY"] = key;
        start.Environment.Remove("GRIMHOLLOW_DEVELOPER");
        using var server = Process.Start(start) ?? throw new InvalidOperationException("The back-end did not start.");
        server.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text) return;
            if (text.Contains("back-end on", StringComparison.Ordinal)) listening.TrySetResult();
            if (text.Contains("fault", StringComparison.Ordinal) || text.Contains(" 500", StringComparison.Ordinal) || text.Contains(" failed: ", StringComparison.Ordinal))
                Fault(text);
        };
        server.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) Fault(text);
        };
        void Fault(string line)
        {
            Interlocked.Increment(ref faults);
            Console.Error.WriteLine($"back-end: {line}");
        }
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        try
        {
            if (!listening.Task.Wait(Patience)) throw new TimeoutException("The back-end did not start listening.");
            using var certificate = X509Certificate2.CreateFromPem(File.ReadAllText(Path.Combine(home, "server.crt")));
            using var http = new HttpClient(new SocketsHttpHandler
            {
                MaxConnectionsPerServer = 64,
                SslOptions = new SslClientAuthenticationOptions
                {
                    RemoteCertificateValidationCallback = (_, presented, _, _) =>
                        presented is not null && presented.GetRawCertData().AsSpan().SequenceEqual(certificate.RawData),
                },
            })
            { BaseAddress = new Uri($"https://{host}") };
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
        finally
        {
            // Our own child, by its id: the figures are in.
            server.Kill(entireProcessTree: true);
            server.WaitForExit();
        }
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
