using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Grimhollow.Workbench.Load;

/// <summary>
/// The built game's back-end in a process of its own, as <c>./run server</c> runs it: on a data folder, a loopback
/// port and a body key. Every line it writes that tells of a fault is handed to <c>fault</c>.
/// </summary>
sealed class BackendProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;

    BackendProcess(Process process) => this.process = process;

    /// <summary>Starts the back-end of the game at <paramref name="game"/> and waits until it listens.</summary>
    public static BackendProcess Start(string game, string home, string host, string key, Action<string> fault)
    {
        var listening = new TaskCompletionSource();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(game);
        start.ArgumentList.Add("server");
        start.Environment["GRIMHOLLOW_HOME"] = home;
        start.Environment["GRIMHOLLOW_LISTEN"] = host;
        start.Environment["GRIMHOLLOW_BODY_KEY"] = key;
        start.Environment.Remove("GRIMHOLLOW_DEVELOPER");
        var process = Process.Start(start) ?? throw new InvalidOperationException("The back-end did not start.");
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text) return;
            if (text.Contains("back-end on", StringComparison.Ordinal)) listening.TrySetResult();
            if (text.Contains("fault", StringComparison.Ordinal) || text.Contains(" 500", StringComparison.Ordinal) || text.Contains(" failed: ", StringComparison.Ordinal))
                fault(text);
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) fault(text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var backend = new BackendProcess(process);
        if (!listening.Task.Wait(Patience))
        {
            backend.Kill();
            throw new TimeoutException("The back-end did not start listening.");
        }
        return backend;
    }

    /// <summary>A free loopback address for a back-end to listen on.</summary>
    public static string FreeHost()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
    }

    /// <summary>An HTTP client of the back-end at <paramref name="host"/> that trusts exactly the certificate it made in <paramref name="home"/>.</summary>
    public static (HttpClient Http, X509Certificate2 Certificate) Client(string home, string host, int connections)
    {
        var certificate = X509Certificate2.CreateFromPem(File.ReadAllText(Path.Combine(home, "server.crt")));
        var http = new HttpClient(new SocketsHttpHandler
        {
            MaxConnectionsPerServer = connections,
            SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = (_, presented, _, _) => Trusts(certificate, presented) },
        })
        { BaseAddress = new Uri($"https://{host}") };
        return (http, certificate);
    }

    public static bool Trusts(X509Certificate2 certificate, X509Certificate? presented) =>
        presented is not null && presented.GetRawCertData().AsSpan().SequenceEqual(certificate.RawData);

    /// <summary>Ends it at once, as a power cut or SIGKILL does: nothing of its own runs on the way out.</summary>
    public void Kill()
    {
        // Our own child, by its id.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }
}
