/*
 * Runs the server in the console and blocks until a signal ends it. Run turns the asynchronous
 * Serve into an exit code and picks which exceptions go to Program.InOneLine's handling. Serve
 * loads the settings, starts the server from them and then waits on one completion source, which
 * the signal handler Stop completes.
 */
using System.Runtime.InteropServices;
using Grimhollow.Desktop.Storage;
using Grimhollow.Server.Hosting;

namespace Grimhollow.Desktop;

/// <summary><c>./run server</c>: the back-end alone, for several players, until Ctrl-C or SIGTERM.</summary>
static class ServerCommand
{
    public static int Run(string version) =>
        Program.InOneLine(() => Serve(version).GetAwaiter().GetResult(), e => e is StartupException or ServerStartException);

    static async Task<int> Serve(string version)
    {
        var home = DataFolder.Locate();
        Directory.CreateDirectory(home);
        var settings = SettingsFile.Load(home);
        // Made before the handlers and the server, so a signal during start-up is remembered: the
        // wait below then ends at once.
        var stop = new TaskCompletionSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // Declared after the signal registrations and so disposed before them: a second Ctrl-C
        // during shutdown still reaches Stop.
        await using var server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = home,
            Listen = settings.Listen,
            BodyKey = settings.BodyKey,
            CertificatePath = settings.Certificate,
            CertificateKeyPath = settings.CertificateKey,
            Developer = settings.Developer,
            Time = TimeProvider.System,
            Log = line => Console.WriteLine($"{DateTimeOffset.UtcNow:HH:mm:ss} {line}"),
        });
        Console.WriteLine($"Grimhollow {version} back-end on {server.Host}, data in {home}{(settings.Developer ? ", developer mode" : "")}. Ctrl-C stops it.");
        if (settings.Certificate is null) Console.WriteLine($"Players trust its certificate with GRIMHOLLOW_TRUST={Path.Combine(home, "server.crt")}.");
        if (settings.BodyKey is null) Console.WriteLine($"Players set GRIMHOLLOW_BODY_KEY to the text of {Path.Combine(home, "body.key")}.");
        await stop.Task;
        Console.WriteLine("Stopping.");
        return 0;

        // The stop is ours to make: finish the requests under way and close every socket first.
        void Stop(PosixSignalContext context)
        {
            // Cancelling the signal's default action keeps the process alive for Serve to dispose
            // the server; TrySetResult lets a repeated signal pass without throwing.
            context.Cancel = true;
            stop.TrySetResult();
        }
    }
}
